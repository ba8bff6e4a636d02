using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// Where the guide's finger is drawn and what it points at, in the 1080x1920 units of the design screen
/// (origin at the bottom left): the hand's drawn box over its whole swing, the tip of its finger, and the
/// hole the tap goes to. The hand is read from the frame's draw list, as the player sees it (a turned or
/// mirrored hand included).
/// </summary>
public sealed record FingerPlacement(int Step, int Direction, Rect Hand, Vector2 Tip, Rect Hole, Rect? Control, bool WholeScreen, bool ControlHidden = false)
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
        return new FingerPlacement(row.id, row.direction, box.Value, tip, hole, control, whole, registered != null && control == null && !whole);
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
