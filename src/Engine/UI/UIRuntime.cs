using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The UI's part of the frame. In the input phase it lays the canvases out and hands the pointer to
/// the event system; when the frame is drawn it lays them out again (updates may have changed them)
/// and walks every canvas, lowest sorting order first, adding draw commands and remembering which
/// graphics the pointer can hit. World-space canvases draw before screen canvases.
/// </summary>
internal static class UIRuntime
{
    /// <summary>Input-phase order of the UI pass; world picking should run after it.</summary>
    public const int InputOrder = 0;
    /// <summary>Producer order of the canvases; the world's cameras draw below it.</summary>
    public const int ProducerOrder = 1000;

    private static bool s_installed;
    private static long s_sequence;
    private static readonly List<Canvas> s_canvases = new();
    private static readonly List<Canvas> s_units = new();
    private static readonly List<UIBehaviour> s_layoutControllers = new();
    private static readonly List<(UIBehaviour c, int depth, int self, long seq)> s_layoutPass = new();
    private static readonly Dictionary<UIBehaviour, long> s_layoutSeq = new(ReferenceEqualityComparer.Instance);
    private static readonly UIDrawContext s_ctx = new();
    private static readonly List<Transform> s_viewports = new();
    private static readonly Comparison<Canvas> s_unitOrder = CompareUnits;
    private static readonly Comparison<(UIBehaviour c, int depth, int self, long seq)> s_layoutOrder =
        (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.self != b.self ? a.self.CompareTo(b.self) : a.seq.CompareTo(b.seq);

    /// <summary>The hit-testable graphics of the last walk, in draw order (last is top-most).</summary>
    internal static readonly List<UIHitEntry> Entries = new();

    internal static void Reset()
    {
        s_installed = false;
        s_canvases.Clear();
        s_units.Clear();
        s_layoutControllers.Clear();
        s_layoutSeq.Clear();
        Entries.Clear();
        EventSystem.ResetCurrent();
    }

    /// <summary>Hooks the UI into the frame once per engine run.</summary>
    internal static void EnsureInstalled()
    {
        if (s_installed) return;
        s_installed = true;
        EngineLoop.AddSystem(FramePhase.Input, InputOrder, InputTick);
        Renderer.AddProducer(ProducerOrder, Produce);
    }

    internal static void RegisterCanvas(Canvas c)
    {
        EnsureInstalled();
        if (s_canvases.Contains(c)) return;
        c.EnableSequence = ++s_sequence;
        s_canvases.Add(c);
    }

    internal static void UnregisterCanvas(Canvas c) => s_canvases.Remove(c);

    internal static void RegisterLayout(UIBehaviour c)
    {
        EnsureInstalled();
        if (s_layoutSeq.ContainsKey(c)) return;
        s_layoutSeq[c] = ++s_sequence;
        s_layoutControllers.Add(c);
    }

    internal static void UnregisterLayout(UIBehaviour c)
    {
        if (s_layoutSeq.Remove(c)) s_layoutControllers.Remove(c);
    }

    private static void InputTick()
    {
        if (s_canvases.Count == 0 && !EventSystem.HasInstance) return;
        Refresh(null);
        EventSystem.current.Process();
    }

    private static void Produce(DrawList list, int width, int height) => Refresh(list);

    /// <summary>Places root canvases, runs layout and walks every canvas (adding draw commands when given a list).</summary>
    internal static void Refresh(DrawList? list)
    {
        var w = Renderer.ScreenWidth;
        var h = Renderer.ScreenHeight;
        s_canvases.RemoveAll(c => c.IsDestroyed);
        for (var i = 0; i < s_canvases.Count; i++)
        {
            var c = s_canvases[i];
            if (!c.isActiveAndEnabled || !c.isRootCanvas || c.renderMode == RenderMode.WorldSpace || HiddenByDisabledCanvas(c)) continue;
            c.DriveScreenRect(w, h);
        }
        LayoutPass();
        s_units.Clear();
        for (var i = 0; i < s_canvases.Count; i++)
        {
            var c = s_canvases[i];
            if (!c.isActiveAndEnabled) continue;
            if (c.isRootCanvas || c.overrideSorting)
                if (!HiddenByDisabledCanvas(c) && !c.HiddenFromItsCamera) s_units.Add(c);
        }
        s_units.Sort(s_unitOrder);
        Entries.Clear();
        for (var i = 0; i < s_units.Count; i++) WalkUnit(s_units[i], list, h);
    }

    private static int CompareUnits(Canvas a, Canvas b)
    {
        var wa = a.EffectiveRenderMode == RenderMode.WorldSpace ? 0 : 1;
        var wb = b.EffectiveRenderMode == RenderMode.WorldSpace ? 0 : 1;
        if (wa != wb) return wa.CompareTo(wb);
        var oa = a.renderOrder; var ob = b.renderOrder;
        if (oa != ob) return oa.CompareTo(ob);
        var da = Depth(a.transform); var db = Depth(b.transform);
        if (da != db) return da.CompareTo(db);
        return a.EnableSequence.CompareTo(b.EnableSequence);
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.parent; p != null; p = p.parent) d++;
        return d;
    }

    private static bool HiddenByDisabledCanvas(Canvas c)
    {
        for (var t = c.transform.parent; t != null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas pc && !pc.IsDestroyed && !pc.enabled) return true;
        }
        return false;
    }

    // ---- layout ----

    /// <summary>
    /// Sizes first, then placement, per axis: every group gathers its children's sizes deepest first,
    /// then fitters and groups set rectangles from the top down; horizontal before vertical, so wrapped
    /// text knows its width before its height is asked.
    /// </summary>
    internal static void LayoutPass()
    {
        if (s_layoutControllers.Count == 0) return;
        s_layoutPass.Clear();
        for (var i = 0; i < s_layoutControllers.Count; i++)
        {
            var c = s_layoutControllers[i];
            if (c.IsDestroyed || !c.isActiveAndEnabled) continue;
            s_layoutPass.Add((c, Depth(c.transform), c is ILayoutSelfController ? 0 : 1, s_layoutSeq[c]));
        }
        if (s_layoutPass.Count == 0) return;
        s_layoutPass.Sort(s_layoutOrder);
        for (var i = s_layoutPass.Count - 1; i >= 0; i--)
            if (s_layoutPass[i].c is ILayoutElement e) e.CalculateLayoutInputHorizontal();
        for (var i = 0; i < s_layoutPass.Count; i++) ((ILayoutController)s_layoutPass[i].c).SetLayoutHorizontal();
        for (var i = s_layoutPass.Count - 1; i >= 0; i--)
            if (s_layoutPass[i].c is ILayoutElement e) e.CalculateLayoutInputVertical();
        for (var i = 0; i < s_layoutPass.Count; i++) ((ILayoutController)s_layoutPass[i].c).SetLayoutVertical();
    }

    // ---- the walk ----

    private static void WalkUnit(Canvas unit, DrawList? list, float screenHeight)
    {
        var t = unit.rectTransform;
        Vector2 pos, scale;
        float rot;
        var worldPos = t.position;
        t.GetPlacement(out var lossy, out rot);
        if (unit.EffectiveRenderMode == RenderMode.WorldSpace && unit.rootCanvas.EffectiveWorldCamera is { } cam)
        {
            var sp = cam.WorldToScreenPoint(worldPos);
            var sx = cam.WorldToScreenPoint(worldPos + Vector3.right);
            var sy = cam.WorldToScreenPoint(worldPos + Vector3.up);
            var kx = new Vector2(sx.x - sp.x, sx.y - sp.y).magnitude;
            var ky = new Vector2(sy.x - sp.x, sy.y - sp.y).magnitude;
            pos = new Vector2(sp.x, sp.y);
            scale = new Vector2(lossy.x * kx, lossy.y * ky);
        }
        else
        {
            pos = new Vector2(worldPos.x, worldPos.y);
            scale = new Vector2(lossy.x, lossy.y);
        }
        InheritedGroups(t.parent, out var alpha, out var blocks);
        s_viewports.Clear();
        var state = new WalkState { List = list, ScreenHeight = screenHeight, SortingOrder = unit.renderOrder, Viewports = s_viewports };
        Visit(t, pos, scale, rot, t.rect, alpha, blocks, false, default, default, HasRaycaster(unit), true, ref state);
    }

    private struct WalkState
    {
        public DrawList? List;
        public float ScreenHeight;
        public int SortingOrder;
        /// <summary>Viewports of the scroll views above the element that lie further down the tree.</summary>
        public List<Transform> Viewports;
    }

    /// <summary>
    /// The innermost mask around an element (its screen rectangle) and the clip outside it, for
    /// graphics that draw outside their mask (a veil with a hole).
    /// </summary>
    private struct HoleState
    {
        public bool HasHole;
        public Rect Hole;
        public bool HasOuter;
        public Rect Outer;
    }

    private static void InheritedGroups(Transform? from, out float alpha, out bool blocks)
    {
        alpha = 1f;
        blocks = true;
        for (var t = from; t != null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || g.IsDestroyed || !g.enabled) continue;
                alpha *= g.alpha;
                blocks &= g.blocksRaycasts;
                if (g.ignoreParentGroups) return;
            }
        }
    }

    private static bool HasRaycaster(Canvas c)
    {
        var comps = c.gameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is GraphicRaycaster r && !r.IsDestroyed && r.enabled) return true;
        return false;
    }

    /// <summary>The kinds of component the walk looks for on each element; a component is at most one of them.</summary>
    private enum WalkRole : byte { Unknown, Other, ScrollRect, Canvas, CanvasGroup, Graphic, Mask, RectMask2D }

    /// <summary>
    /// What the walk takes a component for, found from its type once and kept on it: a walk asks it of
    /// every component of every element twice a frame, and its type never changes.
    /// </summary>
    private static WalkRole RoleOf(Component c)
    {
        var role = (WalkRole)c.UIWalkRole;
        if (role != WalkRole.Unknown) return role;
        role = c switch
        {
            ScrollRect => WalkRole.ScrollRect,
            Canvas => WalkRole.Canvas,
            CanvasGroup => WalkRole.CanvasGroup,
            Graphic => WalkRole.Graphic,
            Mask => WalkRole.Mask,
            RectMask2D => WalkRole.RectMask2D,
            _ => WalkRole.Other,
        };
        c.UIWalkRole = (byte)role;
        return role;
    }

    /// <summary>Keeps a live, enabled component of the kind its role says in an empty slot (the element's first one counts).</summary>
    private static void TakeFirst<T>(Component comp, ref T? slot) where T : Behaviour
    {
        var found = Unsafe.As<T>(comp);
        if (slot == null && !found.IsDestroyed && found.enabled) slot = found;
    }

    private static void Visit(Transform t, Vector2 pos, Vector2 scale, float rot, Rect rect, float alpha, bool blocks,
        bool hasClip, Rect clip, HoleState hole, bool raycastable, bool isUnitRoot, ref WalkState state)
    {
        var comps = t.gameObject.Components;
        Graphic? graphic = null;
        CanvasGroup? group = null;
        Mask? mask = null;
        RectMask2D? rectMask = null;
        ScrollRect? scroll = null;
        for (var i = 0; i < comps.Count; i++)
        {
            // The role stands for the component's type (the six kinds are unrelated), so each cast below holds.
            var comp = comps[i];
            switch (RoleOf(comp))
            {
                case WalkRole.ScrollRect: TakeFirst(comp, ref scroll); break;
                case WalkRole.Canvas:
                    var c = Unsafe.As<Canvas>(comp);
                    if (isUnitRoot || c.IsDestroyed) break;
                    if (!c.enabled) return;
                    if (c.overrideSorting) return;
                    raycastable = HasRaycaster(c);
                    break;
                case WalkRole.CanvasGroup: TakeFirst(comp, ref group); break;
                case WalkRole.Graphic: TakeFirst(comp, ref graphic); break;
                case WalkRole.Mask: TakeFirst(comp, ref mask); break;
                case WalkRole.RectMask2D: TakeFirst(comp, ref rectMask); break;
            }
        }
        if (group != null)
        {
            if (group.ignoreParentGroups) { alpha = group.alpha; blocks = group.blocksRaycasts; }
            else { alpha *= group.alpha; blocks &= group.blocksRaycasts; }
        }
        var hittable = raycastable && blocks;
        if (alpha <= 0 && !hittable) return;

        if (graphic is MaskableGraphic { drawOutsideMask: true, maskable: true } && hole.HasHole && mask == null && rectMask == null)
        {
            VisitOutsideMask(graphic, pos, scale, rot, rect, alpha, hittable, hole, ref state);
        }
        else if (graphic != null)
        {
            var visible = !hasClip || clip.Overlaps(ScreenBounds(pos, scale, rot, rect));
            if (visible)
            {
                if (state.List != null && (mask == null || mask.showMaskGraphic))
                {
                    var c = graphic.color * graphic.CurrentTint();
                    c.a *= alpha;
                    if (c.a > 0)
                    {
                        s_ctx.Begin(state.List, state.ScreenHeight, pos, scale, rot, rect, c);
                        try { graphic.OnPopulateDraw(s_ctx); }
                        catch (Exception e) { Debug.LogException(e); }
                    }
                }
                if (hittable && graphic.raycastTarget)
                    Entries.Add(new UIHitEntry { Graphic = graphic, Pos = pos, Scale = scale, Rot = rot, Rect = rect, HasClip = hasClip, Clip = clip, SortingOrder = state.SortingOrder });
            }
        }

        // A scroll view shows its content only inside its viewport (its own rectangle when it names
        // none), with or without a mask: what scrolls out of view is neither drawn nor hit.
        var viewport = scroll?.viewport;
        var isViewport = (scroll != null && (viewport == null || viewport == t)) || state.Viewports.Count > 0 && state.Viewports.Contains(t);
        var pendingViewport = scroll != null && viewport != null && viewport != t;
        var pushed = false;
        if ((mask != null && mask.graphic != null) || rectMask != null || isViewport)
        {
            var clipRect = rect;
            if (rectMask != null && mask == null)
            {
                var p = rectMask.padding;
                clipRect = new Rect(rect.x + p.x, rect.y + p.y, rect.width - p.x - p.z, rect.height - p.y - p.w);
            }
            var bounds = ScreenBounds(pos, scale, rot, clipRect);
            hole = new HoleState { HasHole = true, Hole = bounds, HasOuter = hasClip, Outer = clip };
            clip = hasClip ? Intersect(clip, bounds) : bounds;
            hasClip = true;
            if (clip.width <= 0 || clip.height <= 0) return;
            if (state.List != null)
            {
                state.List.PushClip(new Rect(clip.x, state.ScreenHeight - clip.yMax, clip.width, clip.height));
                pushed = true;
            }
        }

        if (pendingViewport) state.Viewports.Add(viewport!);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var go = child.gameObject;
            if (go.IsDestroyed || !go.activeSelf) continue;
            Vector2 lp;
            Rect childRect;
            if (child is RectTransform rt)
            {
                rt.ComputeLocal(rect, out lp, out var size);
                var pv = rt.pivot;
                childRect = new Rect(-pv.x * size.x, -pv.y * size.y, size.x, size.y);
            }
            else
            {
                var l = child.localPosition;
                lp = new Vector2(l.x, l.y);
                childRect = default;
            }
            var ls = child.localScale;
            var ox = scale.x * lp.x;
            var oy = scale.y * lp.y;
            Vector2 cpos;
            if (rot != 0)
            {
                var r = rot * Mathf.Deg2Rad;
                var cs = MathF.Cos(r); var sn = MathF.Sin(r);
                cpos = new Vector2(pos.x + ox * cs - oy * sn, pos.y + ox * sn + oy * cs);
            }
            else cpos = new Vector2(pos.x + ox, pos.y + oy);
            // A turn of half a circle about the y (or x) axis shows the child mirrored left to right (or top to
            // bottom), and a mirrored child's own turn goes the other way round on the screen.
            var le = child.localEulerAngles;
            var fx = MathF.Cos(le.y * Mathf.Deg2Rad) < 0 ? -1f : 1f;
            var fy = MathF.Cos(le.x * Mathf.Deg2Rad) < 0 ? -1f : 1f;
            Visit(child, cpos, new Vector2(scale.x * ls.x * fx, scale.y * ls.y * fy), rot + le.z * fx * fy, childRect,
                alpha, blocks, hasClip, clip, hole, raycastable, false, ref state);
        }
        if (pendingViewport) state.Viewports.RemoveAt(state.Viewports.Count - 1);
        if (pushed) state.List!.PopClip();
    }

    /// <summary>
    /// A graphic that draws outside its innermost mask: drawn (and hit) only in the part of the
    /// mask's surroundings (the outer clip, or the screen) that the mask does not cover.
    /// </summary>
    private static void VisitOutsideMask(Graphic graphic, Vector2 pos, Vector2 scale, float rot, Rect rect, float alpha, bool hittable,
        HoleState hole, ref WalkState state)
    {
        var outer = hole.HasOuter ? hole.Outer : new Rect(0, 0, Renderer.ScreenWidth, Renderer.ScreenHeight);
        var own = ScreenBounds(pos, scale, rot, rect);
        if (!own.Overlaps(outer)) return;
        if (state.List != null)
        {
            var c = graphic.color * graphic.CurrentTint();
            c.a *= alpha;
            if (c.a > 0)
            {
                // Step out of the mask's clip, draw each band around the hole, then step back in.
                state.List.PopClip();
                foreach (var band in Around(outer, hole.Hole))
                {
                    state.List.PushClip(new Rect(band.x, state.ScreenHeight - band.yMax, band.width, band.height));
                    s_ctx.Begin(state.List, state.ScreenHeight, pos, scale, rot, rect, c);
                    try { graphic.OnPopulateDraw(s_ctx); }
                    catch (Exception e) { Debug.LogException(e); }
                    state.List.PopClip();
                }
                var inner = hole.HasOuter ? Intersect(hole.Outer, hole.Hole) : hole.Hole;
                state.List.PushClip(new Rect(inner.x, state.ScreenHeight - inner.yMax, inner.width, inner.height));
            }
        }
        if (hittable && graphic.raycastTarget)
            Entries.Add(new UIHitEntry
            {
                Graphic = graphic, Pos = pos, Scale = scale, Rot = rot, Rect = rect, HasClip = hole.HasOuter, Clip = hole.Outer,
                HasHole = true, Hole = hole.Hole, SortingOrder = state.SortingOrder,
            });
    }

    /// <summary>The parts of a rectangle outside a hole: the bands above and below it, and left and right of it.</summary>
    private static IEnumerable<Rect> Around(Rect outer, Rect hole)
    {
        var h = Intersect(outer, hole);
        if (h.width <= 0 || h.height <= 0)
        {
            yield return outer;
            yield break;
        }
        if (outer.yMax > h.yMax) yield return new Rect(outer.x, h.yMax, outer.width, outer.yMax - h.yMax);
        if (h.y > outer.y) yield return new Rect(outer.x, outer.y, outer.width, h.y - outer.y);
        if (h.x > outer.x) yield return new Rect(outer.x, h.y, h.x - outer.x, h.height);
        if (outer.xMax > h.xMax) yield return new Rect(h.xMax, h.y, outer.xMax - h.xMax, h.height);
    }

    /// <summary>The screen-space box around a local rectangle of an element.</summary>
    internal static Rect ScreenBounds(Vector2 pos, Vector2 scale, float rot, Rect r)
    {
        if (rot == 0)
        {
            var x0 = pos.x + scale.x * r.xMin; var x1 = pos.x + scale.x * r.xMax;
            var y0 = pos.y + scale.y * r.yMin; var y1 = pos.y + scale.y * r.yMax;
            return new Rect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
        }
        var rad = rot * Mathf.Deg2Rad;
        var c = MathF.Cos(rad); var s = MathF.Sin(rad);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var k = 0; k < 4; k++)
        {
            var lx = (k & 1) == 0 ? r.xMin : r.xMax;
            var ly = (k & 2) == 0 ? r.yMin : r.yMax;
            var x = scale.x * lx; var y = scale.y * ly;
            var wx = pos.x + x * c - y * s; var wy = pos.y + x * s + y * c;
            minX = MathF.Min(minX, wx); maxX = MathF.Max(maxX, wx);
            minY = MathF.Min(minY, wy); maxY = MathF.Max(maxY, wy);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.xMin, b.xMin); var y0 = MathF.Max(a.yMin, b.yMin);
        var x1 = MathF.Min(a.xMax, b.xMax); var y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>Every hit-testable graphic under a screen point, top-most first.</summary>
    internal static void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            var e = Entries[i];
            if (e.Graphic.IsDestroyed || !e.Contains(screenPoint, out var world)) continue;
            if (!e.Graphic.Raycast(screenPoint, null)) continue;
            results.Add(new RaycastResult
            {
                gameObject = e.Graphic.gameObject, graphic = e.Graphic, depth = i, sortingOrder = e.SortingOrder,
                screenPosition = screenPoint, worldPosition = world,
            });
        }
    }

    /// <summary>The top-most hit-testable graphic's object under a screen point, or null.</summary>
    internal static GameObject? RaycastTop(Vector2 screenPoint)
    {
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            var e = Entries[i];
            if (e.Graphic.IsDestroyed || !e.Contains(screenPoint, out _)) continue;
            if (!e.Graphic.Raycast(screenPoint, null)) continue;
            return e.Graphic.gameObject;
        }
        return null;
    }
}
