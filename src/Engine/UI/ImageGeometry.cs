using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The pieces of an image: each piece is a part of the sprite drawn into a part of the rectangle.
/// Sprite-relative coordinates (u, v) run 0..1 from the sprite's left and bottom.
/// </summary>
internal static class ImageGeometry
{
    /// <summary>Columns used to approximate a radial fill with upright pieces.</summary>
    internal const int RadialColumns = 32;

    private static readonly Color PlaceholderGrey = new(0.55f, 0.55f, 0.58f, 1f);
    private static readonly Color PlaceholderInk = new(0.1f, 0.1f, 0.12f, 1f);

    public static void Simple(UIDrawContext ctx, Sprite s, Rect r) => Part(ctx, s, r, 0, 0, 1, 1);

    /// <summary>Nine pieces: corners keep their size, edges stretch one way, the centre both.</summary>
    public static void Sliced(UIDrawContext ctx, Sprite s, Rect r, float pixelsPerUnit, bool fillCenter)
    {
        var b = s.border;
        var l = b.x / pixelsPerUnit; var bo = b.y / pixelsPerUnit; var rr = b.z / pixelsPerUnit; var t = b.w / pixelsPerUnit;
        // Borders wider than the rectangle shrink together.
        if (l + rr > r.width && l + rr > 0) { var k = r.width / (l + rr); l *= k; rr *= k; }
        if (bo + t > r.height && bo + t > 0) { var k = r.height / (bo + t); bo *= k; t *= k; }

        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l, r.xMax - rr, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bo, r.yMax - t, r.yMax };
        var sw = s.rect.width; var sh = s.rect.height;
        Span<float> us = stackalloc float[] { 0, sw > 0 ? b.x / sw : 0, sw > 0 ? 1 - b.z / sw : 1, 1 };
        Span<float> vs = stackalloc float[] { 0, sh > 0 ? b.y / sh : 0, sh > 0 ? 1 - b.w / sh : 1, 1 };
        for (var yi = 0; yi < 3; yi++)
            for (var xi = 0; xi < 3; xi++)
            {
                if (xi == 1 && yi == 1 && !fillCenter) continue;
                Part(ctx, s, new Rect(xs[xi], ys[yi], xs[xi + 1] - xs[xi], ys[yi + 1] - ys[yi]), us[xi], vs[yi], us[xi + 1], vs[yi + 1]);
            }
    }

    /// <summary>The sprite repeated at its native size from the bottom-left corner, cut at the far edges.</summary>
    public static void Tiled(UIDrawContext ctx, Sprite s, Rect r, float pixelsPerUnit)
    {
        var tw = s.rect.width / pixelsPerUnit;
        var th = s.rect.height / pixelsPerUnit;
        if (tw <= 0 || th <= 0) return;
        // Very small tiles over a big area would flood the draw list; stretch instead.
        if (r.width / tw * (r.height / th) > 1024) { Simple(ctx, s, r); return; }
        for (var y = r.yMin; y < r.yMax - 1e-4f; y += th)
        {
            var h = MathF.Min(th, r.yMax - y);
            for (var x = r.xMin; x < r.xMax - 1e-4f; x += tw)
            {
                var w = MathF.Min(tw, r.xMax - x);
                Part(ctx, s, new Rect(x, y, w, h), 0, 0, w / tw, h / th);
            }
        }
    }

    public static void Filled(UIDrawContext ctx, Sprite s, Rect r, Image.FillMethod method, float amount, int origin, bool clockwise)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case Image.FillMethod.Horizontal:
                if (origin == (int)Image.OriginHorizontal.Right)
                    Part(ctx, s, new Rect(r.xMax - r.width * amount, r.y, r.width * amount, r.height), 1 - amount, 0, 1, 1);
                else
                    Part(ctx, s, new Rect(r.x, r.y, r.width * amount, r.height), 0, 0, amount, 1);
                break;
            case Image.FillMethod.Vertical:
                if (origin == (int)Image.OriginVertical.Top)
                    Part(ctx, s, new Rect(r.x, r.yMax - r.height * amount, r.width, r.height * amount), 0, 1 - amount, 1, 1);
                else
                    Part(ctx, s, new Rect(r.x, r.y, r.width, r.height * amount), 0, 0, 1, amount);
                break;
            case Image.FillMethod.Radial90:
            {
                // Centre at a corner; the quarter's angles run from span start to span end.
                var (cx, cy, lo) = (origin & 3) switch
                {
                    (int)Image.Origin90.TopLeft => (0f, 1f, -90f),
                    (int)Image.Origin90.TopRight => (1f, 1f, 180f),
                    (int)Image.Origin90.BottomRight => (1f, 0f, 90f),
                    _ => (0f, 0f, 0f),
                };
                Radial(ctx, s, r, amount, cx, cy, lo, 90f, clockwise);
                break;
            }
            case Image.FillMethod.Radial180:
            {
                var (cx, cy, lo) = (origin & 3) switch
                {
                    (int)Image.Origin180.Left => (0f, 0.5f, -90f),
                    (int)Image.Origin180.Top => (0.5f, 1f, 180f),
                    (int)Image.Origin180.Right => (1f, 0.5f, 90f),
                    _ => (0.5f, 0f, 0f),
                };
                Radial(ctx, s, r, amount, cx, cy, lo, 180f, clockwise);
                break;
            }
            default:
            {
                // The fill starts pointing at the origin side and turns from there.
                var start = (origin & 3) switch
                {
                    (int)Image.Origin360.Right => 0f,
                    (int)Image.Origin360.Top => 90f,
                    (int)Image.Origin360.Left => 180f,
                    _ => 270f,
                };
                if (amount >= 1) { Simple(ctx, s, r); break; }
                var a0 = clockwise ? start - amount * 360f : start;
                RadialArc(ctx, s, r, 0.5f, 0.5f, a0, a0 + amount * 360f);
                break;
            }
        }
    }

    /// <summary>A fill over a span of angles [lo, lo + span]; clockwise starts at the span's far end.</summary>
    private static void Radial(UIDrawContext ctx, Sprite s, Rect r, float amount, float cx, float cy, float lo, float span, bool clockwise)
    {
        if (amount >= 1) { Simple(ctx, s, r); return; }
        var sweep = amount * span;
        if (clockwise) RadialArc(ctx, s, r, cx, cy, lo + span - sweep, lo + span);
        else RadialArc(ctx, s, r, cx, cy, lo, lo + sweep);
    }

    /// <summary>
    /// The part of the rectangle seen from centre (cx, cy) (in 0..1 of the rectangle) between two
    /// angles (degrees, counter-clockwise from the right), as upright column pieces. Each column is
    /// cut at the angles where its centre line leaves the arc; runs of equal columns are merged.
    /// </summary>
    internal static void RadialArc(UIDrawContext ctx, Sprite s, Rect r, float cx, float cy, float a0, float a1)
    {
        Span<float> cut = stackalloc float[4];
        float runU0 = 0, runV0 = 0, runV1 = 0;
        var runOpen = false;
        for (var k = 0; k < RadialColumns; k++)
        {
            var u0 = (float)k / RadialColumns;
            var u1 = (float)(k + 1) / RadialColumns;
            var dx = (u0 + u1) / 2 - cx;
            if (MathF.Abs(dx) < 1e-6f) dx = 1e-6f;
            var n = ColumnIntervals(dx, cy, a0, a1, cut);
            // A single interval can join the run of the previous column.
            if (n == 1 && runOpen && MathF.Abs(cut[0] - runV0) < 1e-5f && MathF.Abs(cut[1] - runV1) < 1e-5f) continue;
            if (runOpen) { Part(ctx, s, Sub(r, runU0, runV0, u0, runV1), runU0, runV0, u0, runV1); runOpen = false; }
            if (n == 1) { runU0 = u0; runV0 = cut[0]; runV1 = cut[1]; runOpen = true; }
            else
                for (var i = 0; i < n; i++)
                    Part(ctx, s, Sub(r, u0, cut[2 * i], u1, cut[2 * i + 1]), u0, cut[2 * i], u1, cut[2 * i + 1]);
        }
        if (runOpen) Part(ctx, s, Sub(r, runU0, runV0, 1, runV1), runU0, runV0, 1, runV1);
    }

    /// <summary>The v ranges (up to two) of the vertical line at dx from the centre that lie in the arc.</summary>
    private static int ColumnIntervals(float dx, float cy, float a0, float a1, Span<float> outV)
    {
        var thBottom = MathF.Atan2(-cy, dx) * Mathf.Rad2Deg;
        var thTop = MathF.Atan2(1 - cy, dx) * Mathf.Rad2Deg;
        float lo, hi;
        if (dx > 0) { lo = thBottom; hi = thTop; }
        else
        {
            if (thBottom < 0) thBottom += 360;
            if (thTop < 0) thTop += 360;
            lo = thTop; hi = thBottom;
        }
        var n = 0;
        for (var shift = -720f; shift <= 720f; shift += 360f)
        {
            var s0 = MathF.Max(lo, a0 + shift);
            var s1 = MathF.Min(hi, a1 + shift);
            if (s1 - s0 <= 1e-4f) continue;
            var v0 = cy + dx * MathF.Tan(s0 * Mathf.Deg2Rad);
            var v1 = cy + dx * MathF.Tan(s1 * Mathf.Deg2Rad);
            if (v1 < v0) (v0, v1) = (v1, v0);
            v0 = Mathf.Clamp01(v0); v1 = Mathf.Clamp01(v1);
            if (v1 - v0 <= 1e-5f) continue;
            if (n < 2) { outV[2 * n] = v0; outV[2 * n + 1] = v1; n++; }
        }
        if (n == 2 && outV[0] > outV[2])
        {
            (outV[0], outV[2]) = (outV[2], outV[0]);
            (outV[1], outV[3]) = (outV[3], outV[1]);
        }
        if (n == 2 && outV[1] >= outV[2] - 1e-5f) { outV[1] = outV[3]; n = 1; }
        return n;
    }

    /// <summary>A grey box with the missing sprite's name.</summary>
    public static void Placeholder(UIDrawContext ctx, Sprite s, Rect r)
    {
        var a = ctx.color.a;
        ctx.AddFill(r, new Color(PlaceholderGrey.r, PlaceholderGrey.g, PlaceholderGrey.b, a));
        var label = s.name;
        if (string.IsNullOrEmpty(label) || r.width <= 0 || r.height <= 0) return;
        var size = Mathf.Clamp(r.height * 0.25f, 6f, 16f);
        var m = TextMetrics.Measure(label, size);
        var box = new Rect(r.center.x - m.x / 2, r.center.y - m.y / 2, m.x, m.y);
        ctx.AddText(label, box, size, new Color(PlaceholderInk.r, PlaceholderInk.g, PlaceholderInk.b, a));
    }

    private static Rect Sub(Rect r, float u0, float v0, float u1, float v1) =>
        new(r.x + r.width * u0, r.y + r.height * v0, r.width * (u1 - u0), r.height * (v1 - v0));

    /// <summary>Draws the sprite's (u0, v0)–(u1, v1) part into a local rectangle.</summary>
    private static void Part(UIDrawContext ctx, Sprite s, Rect local, float u0, float v0, float u1, float v1)
    {
        var sr = s.rect;
        // A mirrored picture's part u0–u1 lies at 1 − u1 to 1 − u0 of the texture's rectangle, drawn flipped back.
        var left = s.mirrored ? 1 - u1 : u0;
        var src = new Rect(sr.x + left * sr.width, sr.y + (1 - v1) * sr.height, (u1 - u0) * sr.width, (v1 - v0) * sr.height);
        ctx.AddSprite(s.texture, src, local, ctx.color, flipX: s.mirrored);
    }
}
