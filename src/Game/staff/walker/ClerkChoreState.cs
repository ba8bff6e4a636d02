namespace Game.Staff;

/// <summary>
/// What the chores share: the map, and the block of cells around the clerk that a chore searches,
/// rebuilt only when the clerk stands on another cell.
/// </summary>
public abstract class ClerkChoreState : ClerkNpcState
{
    public MapManager? map;
    /// <summary>The clerk's cell when <see cref="searchArea"/> was last built.</summary>
    public Vector3Int lastCell = NoCell;
    /// <summary>The (2r + 1) × (2r + 1) cells around <see cref="lastCell"/>.</summary>
    public List<Vector3Int> searchArea = new();

    /// <summary>Half the side of the searched block.</summary>
    protected abstract int SearchRadius { get; }

    /// <summary>Rebuilds the block around the clerk when it stands on another cell.</summary>
    public void Area(ClerkNpcController npc)
    {
        var cell = npc.curCell;
        if (cell == lastCell) return;
        lastCell = cell;
        searchArea = CommonFunction.GetV3ints(cell, SearchRadius);
    }

    /// <summary>
    /// The pieces of <paramref name="group"/> lying in the shop, with the block around the clerk rebuilt;
    /// null while the clerk is busy, or (sending it wandering) when there are none.
    /// </summary>
    protected List<GameObject>? LyingPieces(ClerkNpcController npc, string group, out WorldController world)
    {
        world = null!;
        if (!Free(npc)) return null;
        var found = map?.worldController;
        var pieces = found?.GetEffects(group);
        if (found == null || pieces == null || pieces.Count == 0)
        {
            Wander(npc);
            return null;
        }
        world = found;
        Area(npc);
        return pieces;
    }

    /// <summary>Whether the clerk's act holder is free for a new action.</summary>
    protected static bool Free(ClerkNpcController npc) => npc.gunController == null || npc.gunController.animationOver;

    /// <summary>The cell (z 0) a pick-up or person stands on.</summary>
    protected Vector3Int CellOf(Vector3 position)
    {
        var world = map?.worldController;
        var cell = world != null ? world.WorldToCell(position) : Vector3Int.zero;
        cell.z = 0;
        return cell;
    }
}
