namespace Game.Tests.World;

/// <summary>One search of the shop's path finder on its current walk map, with the containers it leaves behind.</summary>
public static class PathSearch
{
    public static (Dictionary<Vector3Int, Vector3Int> cameFrom, HashSet<Vector3Int> discovered) Run(Vector3Int start, Vector3Int end)
    {
        var finder = AStarPathCtr.Instance;
        var open = new SlotOrderedMap<Vector3Int, int>();
        var steps = new Dictionary<Vector3Int, int>();
        var came = new Dictionary<Vector3Int, Vector3Int>();
        var discovered = new HashSet<Vector3Int>();
        finder.InitStartAndEndPoint(start, end);
        finder.InitAStar(open, steps, came, discovered);
        finder.AStarSearchPath(open, steps, came, discovered);
        return (came, discovered);
    }

    /// <summary>Whether people can walk from one cell to the other.</summary>
    public static bool Reaches(Vector3Int start, Vector3Int end) => Run(start, end).cameFrom.ContainsKey(end);
}
