namespace SpriteGen;

/// <summary>
/// One generated sprite: its name, picture, nine-slice border (left, bottom, right, top), pivot
/// (fractions; null for the centre) and named points (pixels from the top-left, then the drawing
/// order +1/−1, the turn in degrees and 1 when mirrored; null for none), and its own scale in pixels
/// per unit when it differs from its sheet's (null for the sheet's). A sprite whose picture is another
/// sprite of its sheet mirrored left to right names that one (<see cref="MirrorOf"/>): the sheet keeps
/// one picture for both, and this one is drawn flipped.
/// </summary>
public sealed record SpriteArt(string Name, Bitmap Image, int[]? Border = null, float[]? Pivot = null,
    IReadOnlyList<(string name, float[] values)>? Points = null, int? PixelsPerUnit = null, string? MirrorOf = null)
{
    /// <summary>
    /// The sprite redrawn at another scale for the size it is drawn at: drawn at
    /// <paramref name="pixelsPerUnit"/> where it was drawn at <paramref name="from"/>, so it keeps its
    /// size in the world. The picture is resampled with its bottom edge kept in place (sprites stand on
    /// their feet), and the border and the points follow it.
    /// </summary>
    public SpriteArt At(int from, int pixelsPerUnit)
    {
        if (from == pixelsPerUnit) return this;
        var f = pixelsPerUnit / (float)from;
        var image = Image.Scale(f);
        var lift = image.Height - Image.Height * f;
        return this with
        {
            Image = image,
            Border = Border?.Select(b => (int)MathF.Round(b * f)).ToArray(),
            Points = Points?.Select(p => (p.name, p.values.Select((v, i) => i switch { 0 => v * f, 1 => v * f + lift, _ => v }).ToArray())).ToList(),
            PixelsPerUnit = pixelsPerUnit,
        };
    }
}
