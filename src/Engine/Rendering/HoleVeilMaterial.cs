namespace Engine;

/// <summary>
/// A dark veil over the graphic's rectangle with a clear, soft-edged rounded window in it, as a
/// tutorial uses to point at one control. Parameters, in the graphic's local units (a full-screen
/// veil's local units are the canvas's): "_Center" (x, y: the window's middle), "_SliderX" and
/// "_SliderY" (the window's size parameters; the clear area is one and a half times them, so writing
/// two thirds of a control's size clears exactly the control). Sizes of 0 draw no veil at all; sizes
/// that reach the rectangle's own size veil it evenly with no window.
/// </summary>
public sealed class HoleVeilMaterial : Material
{
    public const string ShaderName = "UI/HoleVeil";
    public const string Center = "_Center";
    public const string SliderX = "_SliderX";
    public const string SliderY = "_SliderY";

    /// <summary>The clear area's size for one unit of the size parameters.</summary>
    public const float ClearPerSlider = 1.5f;
    /// <summary>How far the soft edge reaches out of the clear area, in local units.</summary>
    public const float Softness = 14f;
    /// <summary>Rounding of the window's corners, in local units.</summary>
    public const float CornerRadius = 22f;
    /// <summary>The veil's darkness.</summary>
    public const float VeilAlpha = 0.7f;

    private const int EdgeSize = 64;
    private const int EdgeHalf = EdgeSize / 2;
    private static Texture2D? s_edge;

    public HoleVeilMaterial() : base(ShaderName) { }

    /// <summary>The veil's colour: black at <see cref="VeilAlpha"/>, times the graphic's alpha.</summary>
    public static Color VeilColour(Color graphic) => new(0, 0, 0, VeilAlpha * graphic.a);

    /// <summary>The clear rectangle for the parameters, or null when the veil has no window (or no veil).</summary>
    public Rect? ClearArea(Rect bounds)
    {
        var w = GetFloat(SliderX);
        var h = GetFloat(SliderY);
        if (w <= 0 && h <= 0) return null;
        if (w >= bounds.width || h >= bounds.height) return null;
        var c = GetVector(Center);
        var cw = w * ClearPerSlider;
        var ch = h * ClearPerSlider;
        return new Rect(c.x - cw / 2, c.y - ch / 2, cw, ch);
    }

    /// <summary>Whether the parameters draw anything.</summary>
    public bool DrawsVeil => GetFloat(SliderX) > 0 || GetFloat(SliderY) > 0;

    public override bool PopulateDraw(UI.UIDrawContext ctx)
    {
        if (!DrawsVeil) return true;
        var bounds = ctx.rect;
        var veil = VeilColour(ctx.color);
        if (ClearArea(bounds) is not { } clear)
        {
            ctx.AddFill(bounds, veil);
            return true;
        }
        // The soft frame: the clear area grown by the soft edge, drawn in nine pieces of the edge picture.
        var frame = new Rect(clear.x - Softness, clear.y - Softness, clear.width + 2 * Softness, clear.height + 2 * Softness);
        var edge = Edge();
        var k = MathF.Min(EdgeHalf, MathF.Min(frame.width, frame.height) / 2);
        ReadOnlySpan<float> xs = stackalloc float[] { frame.xMin, frame.xMin + k, frame.xMax - k, frame.xMax };
        ReadOnlySpan<float> ys = stackalloc float[] { frame.yMin, frame.yMin + k, frame.yMax - k, frame.yMax };
        // Source columns and rows in picture pixels (origin top-left): corner, a one-pixel stretch, corner.
        ReadOnlySpan<float> sx = [0, EdgeHalf, EdgeHalf, EdgeSize];
        ReadOnlySpan<float> sy = [EdgeSize, EdgeHalf, EdgeHalf, 0];
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            if (i == 1 && j == 1) continue; // the clear middle
            var dest = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
            var srcX = i == 1 ? EdgeHalf - 0.5f : sx[i];
            var srcW = i == 1 ? 1f : sx[i + 1] - sx[i];
            var srcTop = j == 1 ? EdgeHalf - 0.5f : sy[j + 1];
            var srcH = j == 1 ? 1f : sy[j] - sy[j + 1];
            ctx.AddSprite(edge, new Rect(srcX, srcTop, srcW, srcH), dest, veil);
        }
        // Plain veil around the frame.
        Band(ctx, new Rect(bounds.xMin, frame.yMax, bounds.width, bounds.yMax - frame.yMax), veil);
        Band(ctx, new Rect(bounds.xMin, bounds.yMin, bounds.width, frame.yMin - bounds.yMin), veil);
        Band(ctx, new Rect(bounds.xMin, frame.yMin, frame.xMin - bounds.xMin, frame.height), veil);
        Band(ctx, new Rect(frame.xMax, frame.yMin, bounds.xMax - frame.xMax, frame.height), veil);
        return true;
    }

    private static void Band(UI.UIDrawContext ctx, Rect r, Color c)
    {
        if (r.width > 0 && r.height > 0) ctx.AddFill(r, c);
    }

    /// <summary>
    /// The frame picture: white, clear inside a rounded square inset by the soft edge and rising to
    /// full strength over the soft edge outside it (premultiplied alpha).
    /// </summary>
    internal static Texture2D Edge()
    {
        if (s_edge != null) return s_edge;
        var pixels = new byte[EdgeSize * EdgeSize * 4];
        const float inset = Softness;
        const float r = CornerRadius;
        for (var y = 0; y < EdgeSize; y++)
        for (var x = 0; x < EdgeSize; x++)
        {
            // Signed distance outside the rounded square [inset, size - inset].
            var px = x + 0.5f;
            var py = y + 0.5f;
            var qx = MathF.Abs(px - EdgeHalf) - (EdgeHalf - inset - r);
            var qy = MathF.Abs(py - EdgeHalf) - (EdgeHalf - inset - r);
            var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - r;
            var t = Math.Clamp(outside / Softness, 0f, 1f);
            var a = t * t * (3 - 2 * t);
            var v = (byte)MathF.Round(a * 255);
            var i = (y * EdgeSize + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = v;
        }
        s_edge = new Texture2D(EdgeSize, EdgeSize) { name = "HoleVeilEdge", Pixels = pixels };
        return s_edge;
    }
}
