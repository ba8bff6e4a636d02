namespace SpriteGen;

/// <summary>
/// One generated sprite: its name, picture, nine-slice border (left, bottom, right, top), pivot
/// (fractions; null for the centre) and named points (pixels from the top-left, then the drawing
/// order +1/−1, the turn in degrees and 1 when mirrored; null for none).
/// </summary>
public sealed record SpriteArt(string Name, Bitmap Image, int[]? Border = null, float[]? Pivot = null,
    IReadOnlyList<(string name, float[] values)>? Points = null);
