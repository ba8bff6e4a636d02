using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// Where the guide's finger is drawn and what it points at, in the 1080x1920 units of the design screen
/// (origin at the bottom left): the hand's drawn box over its whole swing, the tip of its finger, and the
/// hole the tap goes to. The hand is read from the frame's draw list, as the player sees it (a turned or
/// mirrored hand included).
/// </summary>
public sealed record FingerPlacement(int Step, int Direction, Rect Hand, Vector2 Tip, Rect Hole, Rect? Control, bool WholeScreen, bool ControlHidden = false, string? TapReaches = null)
{
    public const float DesignWidth = 1080, DesignHeight = 1920;
    /// <summary>How far the tip may stand from its target's edge: the hand rests a little short of its tip's goal and swings.</summary>
    public const float Near = 40;

    /// <summary>What a player would find wrong, or null.</summary>
    public string? Problem()
    {
        if (WholeScreen) return $"{Step}: the finger points at nothing (the hole is the whole screen)";
        if (ControlHidden) return $"{Step}: the finger points at a control that is not on show, at {Show(Hole)}";
        if (Hand.xMin < -0.5f || Hand.yMin < -0.5f || Hand.xMax > DesignWidth + 0.5f || Hand.yMax > DesignHeight + 0.5f)
            return $"{Step}: the hand (direction {Direction}) stands off the screen at {Show(Hand)}, pointing at {Show(Hole)}";
        if (TapReaches != null) return $"{Step}: a tap at the tip ({Tip.x:0},{Tip.y:0}) reaches {TapReaches}, laid over what the finger points at {Show(Control ?? Hole)}";
        var target = Control ?? Hole;
        if (Distance(Tip, target) > Near) return $"{Step}: the tip at ({Tip.x:0},{Tip.y:0}) is far from its target {Show(target)}";
        if (Control is { } c && Distance(Hole.center, c) > Near) return $"{Step}: the hole {Show(Hole)} lies beside its control {Show(c)}";
        return null;
    }

    private static float Distance(Vector2 p, Rect r)
    {
        var dx = MathF.Max(0, MathF.Max(r.xMin - p.x, p.x - r.xMax));
        var dy = MathF.Max(0, MathF.Max(r.yMin - p.y, p.y - r.yMax));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    private static string Show(Rect r) => $"[{r.xMin:0},{r.yMin:0} .. {r.xMax:0},{r.yMax:0}]";

    /// <summary>The placement of the step on screen, or null while it shows no finger or no hole to tap.</summary>
    public static FingerPlacement? Read(GuideView? view)
    {
        if (view?.data is not { } row || view.finger is not { } finger || !finger.gameObject.activeInHierarchy) return null;
        if (view.btn_Event is not { } catcher || !catcher.gameObject.activeInHierarchy) return null;
        if (finger.childCount == 0 || finger.GetChild(0) is not RectTransform hand || hand.GetComponent<Image>()?.sprite is not { } sprite) return null;
        var k = DesignWidth / Renderer.ScreenWidth;
        // The hand at both ends of its swing.
        var bob = hand.GetComponent<FingerBob>();
        var rest = hand.localPosition;
        var home = bob?.Home ?? rest;
        var box = default(Rect?);
        var tip = Vector2.zero;
        foreach (var swing in new[] { 0f, bob?.distance ?? 0f })
        {
            hand.localPosition = new Vector3(home.x, home.y - swing, home.z);
            if (Drawn(sprite, hand, k, out var drawn, out var at) is false) continue;
            box = box is { } b ? Union(b, drawn) : drawn;
            if (swing == 0) tip = at;
        }
        hand.localPosition = rest;
        if (box == null) return null;
        var hole = Design((RectTransform)catcher.transform, k);
        // A control of the interface the step registered; a mark in the shop's world (a stand's repair icon)
        // is taken into the interface by the step itself, so only the hole tells where it went.
        var ui = Global.Inst.mUIRoot;
        var registered = GuideModel.ToEvent(row.eventName) is { } e && view.Model.GetTf(e) is RectTransform r && ui != null && r.IsChildOf(ui) ? r : null;
        var control = registered != null && registered.gameObject.activeInHierarchy ? Design(registered, k) : (Rect?)null;
        var whole = hole.width >= DesignWidth - 1 && hole.height >= DesignHeight - 1;
        // What the step points at: the control registered for its event, else the one the step took as its
        // target (a gift slot, a card's close button).
        var target = GuideModel.ToEvent(row.eventName) is { } te && view.Model.GetTf(te) is RectTransform rt && rt.gameObject.activeInHierarchy ? rt
            : view.Model.guideTf is RectTransform taken && taken.gameObject.activeInHierarchy ? taken : null;
        var reaches = whole ? null : CoverAt(tip / k, target);
        return new FingerPlacement(row.id, row.direction, box.Value, tip, hole, control, whole, registered != null && control == null && !whole, reaches);
    }

    /// <summary>
    /// What a tap at a screen point reaches under the guide's veil when another screen lies over what the
    /// finger points at: with a target control, a part of another screen topmost there; without one (a
    /// mark in the shop's world), something that takes no tap (a screen's panel, picture or shade). Null
    /// when the tap reaches its target.
    /// </summary>
    private static string? CoverAt(Vector2 at, RectTransform? control)
    {
        var events = EventSystem.current;
        if (events == null) return null;
        var hits = new List<RaycastResult>();
        events.RaycastAll(new PointerEventData(events) { position = at }, hits);
        foreach (var hit in hits)
        {
            if (hit.gameObject is not { } go || go.GetComponentInParent<GuideView>() != null) continue;
            // A see-through layer (a spin's input lock) hides nothing from the player.
            if (hit.graphic is { } seen && seen.color.a < SeeThrough) continue;
            var t = go.transform;
            // The control's own screen may take the ray under it (a picture of the control that lets taps
            // through): only another screen lies over it.
            if (control != null) return t.IsChildOf(control) || control.IsChildOf(t) || ScreenOf(t) == ScreenOf(control) ? null : Path(t);
            // Without a registered control the tap must reach something that takes it, not a screen's
            // panel, picture or shade laid over the mark.
            var taker = ExecuteEvents.GetEventHandler<IPointerClickHandler>(go) ?? ExecuteEvents.GetEventHandler<IPointerDownHandler>(go);
            return taker != null && taker.name != ShadeName ? null : Path(t);
        }
        return null;
    }

    /// <summary>The screen a part belongs to: its nearest ancestor that is a screen, else its root.</summary>
    private static Transform ScreenOf(Transform t)
    {
        for (var c = t; c != null; c = c.parent)
            if (c.GetComponent<OwnFramework.Runtime.UIFormLogic>() != null || c.GetComponent<Game.UI.BaseView>() != null) return c;
        return t.root;
    }

    /// <summary>Below this opacity a layer is not seen.</summary>
    private const float SeeThrough = 0.05f;

    /// <summary>The name of the layer a popup lays over what is behind it.</summary>
    private const string ShadeName = "Shade";

    private static string Path(Transform t)
    {
        var names = new List<string>();
        for (var c = t; c != null && names.Count < 4; c = c.parent) names.Add(c.name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>The hand's drawn box and its pivot (the fingertip) from this frame's draw list.</summary>
    private static bool Drawn(Sprite sprite, RectTransform hand, float k, out Rect box, out Vector2 tip)
    {
        box = default;
        tip = default;
        var found = false;
        DrawCommand cmd = default;
        foreach (var c in Renderer.BuildFrame().Commands)
            if (c.Kind == DrawKind.Sprite && c.Texture == sprite.texture && c.Source.Equals(sprite.rect)) { cmd = c; found = true; }
        if (!found) return false;
        float h = Renderer.ScreenHeight;
        var d = cmd.Dest;
        // The turn is about the origin, which is the element's pivot; an unturned picture has none, and its pivot is the transform's.
        var o = cmd.Rotation != 0 ? new Vector2(d.x + cmd.Origin.x * d.width, d.y + cmd.Origin.y * d.height) : new Vector2(hand.position.x, h - hand.position.y);
        var th = cmd.Rotation * Mathf.Deg2Rad;
        var corners = new[] { new Vector2(d.xMin, d.yMin), new Vector2(d.xMax, d.yMin), new Vector2(d.xMax, d.yMax), new Vector2(d.xMin, d.yMax) }
            .Select(q =>
            {
                var r = q - o;
                var p = o + new Vector2(r.x * MathF.Cos(th) - r.y * MathF.Sin(th), r.x * MathF.Sin(th) + r.y * MathF.Cos(th));
                return new Vector2(p.x * k, (h - p.y) * k);
            }).ToArray();
        box = MinMax(corners.Min(q => q.x), corners.Min(q => q.y), corners.Max(q => q.x), corners.Max(q => q.y));
        tip = new Vector2(o.x * k, (h - o.y) * k);
        return true;
    }

    private static Rect Design(RectTransform rt, float k)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        return MinMax(c.Min(p => p.x) * k, c.Min(p => p.y) * k, c.Max(p => p.x) * k, c.Max(p => p.y) * k);
    }

    private static Rect MinMax(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    private static Rect Union(Rect a, Rect b) => MinMax(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));
}
