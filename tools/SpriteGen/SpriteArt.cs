namespace SpriteGen;

/// <summary>One generated sprite: its name, picture, nine-slice border (left, bottom, right, top) and pivot.</summary>
public sealed record SpriteArt(string Name, Bitmap Image, int[]? Border = null);
