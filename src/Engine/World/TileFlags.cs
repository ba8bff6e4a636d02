namespace Engine;

/// <summary>Whether a tile map may change the colour or transform its tile gave a cell.</summary>
[Flags]
public enum TileFlags
{
    None = 0,
    LockColor = 1,
    LockTransform = 2,
    LockAll = LockColor | LockTransform,
}
