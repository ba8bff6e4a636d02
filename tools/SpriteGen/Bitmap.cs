namespace SpriteGen;

/// <summary>
/// An RGBA picture (straight alpha, float channels) with the few painting operations the art needs:
/// anti-aliased shapes filled with a paint, soft shadows, and the game's standard styled shape
/// (shadow, 2-px outline, vertical gradient, top gloss).
/// </summary>
public sealed class Bitmap
{
    private readonly Rgba[] _px;

    public Bitmap(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new Rgba[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public Rgba this[int x, int y]
    {
        get => _px[y * Width + x];
        set => _px[y * Width + x] = value;
    }

    /// <summary>Lays a colour over a pixel with the given coverage (source-over).</summary>
    public void Blend(int x, int y, Rgba c, float coverage)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        var a = c.A * Math.Clamp(coverage, 0, 1);
        if (a <= 0) return;
        var d = _px[y * Width + x];
        var outA = a + d.A * (1 - a);
        if (outA <= 0) return;
        _px[y * Width + x] = new Rgba(
            (c.R * a + d.R * d.A * (1 - a)) / outA,
            (c.G * a + d.G * d.A * (1 - a)) / outA,
            (c.B * a + d.B * d.A * (1 - a)) / outA,
            outA);
    }

    /// <summary>Fills a shape (anti-aliased over one pixel) with a paint given per pixel centre.</summary>
    public void Fill(Sdf.Shape shape, Func<float, float, Rgba> paint)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var cx = x + 0.5f;
                var cy = y + 0.5f;
                var d = shape(cx, cy);
                if (d >= 0.5f) continue;
                Blend(x, y, paint(cx, cy), 0.5f - d);
            }
    }

    public void Fill(Sdf.Shape shape, Rgba colour) => Fill(shape, (_, _) => colour);

    /// <summary>A vertical gradient from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static Func<float, float, Rgba> Vertical(Rgba top, Rgba bottom, float y0, float y1) =>
        (_, y) => top.Mix(bottom, Math.Clamp((y - y0) / MathF.Max(1, y1 - y0), 0, 1));

    /// <summary>A radial gradient from the centre colour to the edge colour.</summary>
    public static Func<float, float, Rgba> Radial(Rgba centre, Rgba edge, float cx, float cy, float r) =>
        (x, y) => centre.Mix(edge, Math.Clamp(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r, 0, 1));

    /// <summary>A soft shadow of a shape: dark, offset downward, faded over the blur distance.</summary>
    public void Shadow(Sdf.Shape shape, float offsetY, float blur, float strength)
    {
        var dark = new Rgba(0.03f, 0.03f, 0.07f, strength);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var d = shape(x + 0.5f, y + 0.5f - offsetY);
                if (d >= blur) continue;
                var t = Math.Clamp((blur - d) / (2 * blur), 0, 1);
                Blend(x, y, dark, t * t * (3 - 2 * t));
            }
    }

    /// <summary>
    /// The house style: a soft shadow, a 2-px outline of the darker shade, a top-to-bottom gradient
    /// inside, and a gloss on the upper part.
    /// </summary>
    public void Styled(Sdf.Shape shape, Rgba top, Rgba bottom, float y0, float y1, Rgba? outline = null,
        float shadow = 1f, bool gloss = true, float outlineWidth = 2f)
    {
        if (shadow > 0) Shadow(shape, 3 * shadow, 3 * shadow + 1, 0.45f);
        Fill(shape, outline ?? bottom.Darker(0.55f));
        var inner = Sdf.Grow(shape, -outlineWidth);
        Fill(inner, Vertical(top, bottom, y0, y1));
        if (!gloss) return;
        var mid = y0 + (y1 - y0) * 0.45f;
        var glossShape = Sdf.Intersect(Sdf.Grow(inner, -2), (_, y) => y - mid);
        Fill(glossShape, (_, y) => new Rgba(1, 1, 0.96f, 0.28f * (1 - Math.Clamp((y - y0) / MathF.Max(1, mid - y0), 0, 1)) + 0.06f));
    }

    /// <summary>Copies another picture in at a place (over what is there).</summary>
    public void Draw(Bitmap src, int ox, int oy)
    {
        for (var y = 0; y < src.Height; y++)
            for (var x = 0; x < src.Width; x++)
            {
                var c = src[x, y];
                if (c.A > 0) Blend(ox + x, oy + y, c, 1);
            }
    }

    /// <summary>A copy scaled down by a whole factor (box filter, alpha weighted).</summary>
    public Bitmap Downsample(int factor)
    {
        var result = new Bitmap(Width / factor, Height / factor);
        for (var y = 0; y < result.Height; y++)
            for (var x = 0; x < result.Width; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (var j = 0; j < factor; j++)
                    for (var i = 0; i < factor; i++)
                    {
                        var c = this[x * factor + i, y * factor + j];
                        r += c.R * c.A; g += c.G * c.A; b += c.B * c.A; a += c.A;
                    }
                result[x, y] = a > 0 ? new Rgba(r / a, g / a, b / a, a / (factor * factor)) : default;
            }
        return result;
    }

    /// <summary>
    /// A copy scaled by <paramref name="factor"/> (below 1) with an area filter, alpha weighted: each new
    /// pixel averages the old pixels it covers, by how much of each it covers. Sizes round up; the bottom
    /// edge stays where it was, so the part row left over is at the top.
    /// </summary>
    public Bitmap Scale(float factor)
    {
        var result = new Bitmap((int)MathF.Ceiling(Width * factor - 1e-3f), (int)MathF.Ceiling(Height * factor - 1e-3f));
        var lift = result.Height - Height * factor;
        var step = 1 / factor;
        for (var y = 0; y < result.Height; y++)
        {
            var y0 = (y - lift) * step;
            var y1 = (y + 1 - lift) * step;
            for (var x = 0; x < result.Width; x++)
            {
                var x0 = x * step;
                var x1 = (x + 1) * step;
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = Math.Max(0, (int)MathF.Floor(y0)); sy < Math.Min(Height, (int)MathF.Ceiling(y1)); sy++)
                {
                    var wy = MathF.Min(y1, sy + 1) - MathF.Max(y0, sy);
                    if (wy <= 0) continue;
                    for (var sx = Math.Max(0, (int)MathF.Floor(x0)); sx < Math.Min(Width, (int)MathF.Ceiling(x1)); sx++)
                    {
                        var w = (MathF.Min(x1, sx + 1) - MathF.Max(x0, sx)) * wy;
                        if (w <= 0) continue;
                        var c = this[sx, sy];
                        var ca = c.A * w;
                        r += c.R * ca; g += c.G * ca; b += c.B * ca; a += ca;
                    }
                }
                result[x, y] = a > 0 ? new Rgba(r / a, g / a, b / a, MathF.Min(1, a * factor * factor)) : default;
            }
        }
        return result;
    }

    /// <summary>The pixels as 8-bit RGBA bytes, rows top to bottom; fully clear pixels are written as zero.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < _px.Length; i++)
        {
            var c = _px[i];
            var a = (byte)MathF.Round(Math.Clamp(c.A, 0, 1) * 255);
            if (a == 0) continue;
            bytes[i * 4] = (byte)MathF.Round(Math.Clamp(c.R, 0, 1) * 255);
            bytes[i * 4 + 1] = (byte)MathF.Round(Math.Clamp(c.G, 0, 1) * 255);
            bytes[i * 4 + 2] = (byte)MathF.Round(Math.Clamp(c.B, 0, 1) * 255);
            bytes[i * 4 + 3] = a;
        }
        return bytes;
    }
}
