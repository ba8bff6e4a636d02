namespace Engine;

/// <summary>
/// Base of the tiles a <see cref="Tilemap"/> holds. A tile map asks a cell's tile how to draw it
/// (<see cref="GetTileData"/>) whenever the cell was refreshed, and asks the tile which cells to
/// refresh when it is placed or removed (<see cref="RefreshTile"/>: by default just its own).
/// </summary>
public abstract class TileBase : ScriptableObject
{
    /// <summary>Fills in how the tile draws at a cell of a tile map.</summary>
    public virtual void GetTileData(Vector3Int position, Tilemap tilemap, ref TileData tileData) { }

    /// <summary>Asks the tile map to redraw the cells that depend on this tile at a cell.</summary>
    public virtual void RefreshTile(Vector3Int position, Tilemap tilemap) => tilemap.RefreshTile(position);
}
