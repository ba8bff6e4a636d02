namespace Engine;

/// <summary>How a tile draws at one cell: what its tile's <see cref="TileBase.GetTileData"/> filled in.</summary>
public struct TileData
{
    public Sprite? sprite;
    public Color color;
    /// <summary>Placement of the sprite about the cell's anchor (turns, mirrors, offsets).</summary>
    public Matrix4x4 transform;
    public TileFlags flags;
    public Tile.ColliderType colliderType;

    /// <summary>The starting data a tile fills in: no sprite, white, no transform.</summary>
    public static TileData Default => new() { color = Color.white, transform = Matrix4x4.identity, flags = TileFlags.LockColor };
}
