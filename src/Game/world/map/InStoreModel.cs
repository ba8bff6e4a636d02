namespace Game.World;

/// <summary>
/// The walk map: the walkable cells of the shop in slot order (a removed cell frees its slot, an added
/// cell takes the most recently freed one). Its 0-th cell is where new customers appear. People
/// standing still take their cell out and put it back when they leave it.
/// </summary>
public class InStoreModel
{
    /// <summary>Cell to walkable cell, in slot order.</summary>
    public readonly SlotOrderedMap<Vector3Int, MapCube> walkCells = new();
    /// <summary>The cells in order of addition.</summary>
    public readonly List<Vector3Int> walkCellList = new();
    /// <summary>Filled only by <see cref="AddObstacle"/>; path finding does not read it.</summary>
    public readonly HashSet<Vector3Int> obstacles = new();

    /// <summary>How many cells are walkable.</summary>
    public int Count => walkCells.Count;

    /// <summary>Whether people can walk on the cell.</summary>
    public bool Contains(Vector3Int cell) => walkCells.ContainsKey(cell);

    /// <summary>Adds a walkable cell unless it is one already.</summary>
    public void MapSizeAdd(Vector3Int cell)
    {
        if (!walkCells.Add(cell, new MapCube(cell))) return;
        walkCellList.Add(cell);
    }

    /// <summary>Adds each cell, then repaints the walk overlay when it is shown.</summary>
    public void MapSizeAddList(IEnumerable<Vector3Int> cells)
    {
        foreach (var c in cells) MapSizeAdd(c);
        MapManager.Instance.CreatWalk();
    }

    /// <summary>Takes a cell out of the walk map when it is in it.</summary>
    public void RemoveMapSize(Vector3Int cell)
    {
        if (walkCells.Remove(cell)) walkCellList.Remove(cell);
    }

    /// <summary>Takes each present cell out of the walk map.</summary>
    public void RemoveMapSize(IEnumerable<Vector3Int> cells)
    {
        foreach (var c in cells) RemoveMapSize(c);
    }

    /// <summary>The i-th walkable cell in slot order; an index outside 0 to count-1 is the caller's fault.</summary>
    public Vector3Int GetMapSizeV3ByIndex(int index) => walkCells.KeyAt(index);

    public void AddObstacle(Vector3Int cell) => obstacles.Add(cell);
}
