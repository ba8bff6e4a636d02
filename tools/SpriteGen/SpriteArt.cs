namespace SpriteGen;

/// <summary>One generated sprite: its name, picture, nine-slice border (left, bottom, right, top) and pivot (fractions; null for the centre).</summary>
public sealed record SpriteArt(string Name, Bitmap Image, int[]? Border = null, float[]? Pivot = null);
