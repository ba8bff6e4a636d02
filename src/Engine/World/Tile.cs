namespace Engine;

/// <summary>A plain tile: one sprite, a colour and a transform, the same on every cell.</summary>
public class Tile : TileBase
{
    /// <summary>Which collision shape the tile gives its cell.</summary>
    public enum ColliderType
    {
        None = 0,
        Sprite = 1,
        Grid = 2,
    }

    public Sprite? sprite;
    public Color color = Color.white;
    public Matrix4x4 transform = Matrix4x4.identity;
    public TileFlags flags = TileFlags.LockColor;
    public ColliderType colliderType = ColliderType.Sprite;

    public override void GetTileData(Vector3Int position, Tilemap tilemap, ref TileData tileData)
    {
        tileData.sprite = sprite;
        tileData.color = color;
        tileData.transform = transform;
        tileData.flags = flags;
        tileData.colliderType = colliderType;
    }
}
