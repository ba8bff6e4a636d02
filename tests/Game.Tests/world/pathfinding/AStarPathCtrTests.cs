/*
 * Checks the path finder on small maps drawn as rows of text, where '.' is floor, '#' is blocked
 * and the last row is y 0. Most tests go through Search, which runs one search and then follows
 * the came table back from the end, so paths list the end first and leave out the start. The
 * expected routes depend on the fixed order of neighbours and on how equal scores are resolved, so
 * changing either can alter them without any route getting longer. The last test calls the
 * finder's steps directly, in the order init, search, clear.
 */
namespace Game.Tests.World;

/// <summary>The shop's grid path finder: its routes, directions and tie-breaks.</summary>
public class AStarPathCtrTests
{
    private static (bool found, List<Vector3Int> path, List<EDirType> dirs, HashSet<Vector3Int> discovered) Search(
        Vector3Int start, Vector3Int end, params string[] rows)
    {
        using var f = new WorldFixture(rows);
        var finder = AStarPathCtr.Instance;
        var (came, discovered) = PathSearch.Run(start, end);
        var path = new List<Vector3Int>();
        var dirs = new List<EDirType>();
        // GetPath runs only when the end was reached; otherwise path and dirs stay empty.
        var found = came.ContainsKey(end);
        if (found) finder.GetPath(came, path, dirs);
        return (found, path, dirs, new HashSet<Vector3Int>(discovered));
    }

    private static Vector3Int C(int x, int y, int z = 0) => new(x, y, z);

    [Fact]
    public void TiedScoresGoToTheCellThatTookTheFreedSlotSoTheRouteHugsTheWall()
    {
        // With the open scores in slot order the first neighbour of each taken cell reuses its slot and
        // wins the ties: the route climbs the left wall and runs along the top. An open list kept in
        // insertion order (or a heap) would cut across diagonally: (1,0) (2,1) (3,2) (4,3).
        var (found, path, dirs, _) = Search(C(0, 0), C(4, 3),
            ".....",
            ".#...",
            ".#...",
            ".....");
        Assert.True(found);
        Assert.Equal(new[] { C(4, 3), C(3, 3), C(2, 3), C(1, 3), C(0, 2), C(0, 1) }, path);
        // Entry i is the move into path[i], also from the end backwards. The rightUp in the middle
        // is the step from (0, 2) to (1, 3), past the top of the wall.
        Assert.Equal(new[] { EDirType.right, EDirType.right, EDirType.right, EDirType.rightUp, EDirType.up, EDirType.up }, dirs);
    }

    /// <summary>
    /// The "above the floor" case starts at height 2 while the path runs at height 0, so its first
    /// step matches no direction and gives none. In "down and left" the walk goes (2, 2), (2, 1),
    /// (1, 0), (0, 0), and the expected lists show it reversed.
    /// </summary>
    public static TheoryData<string, Vector3Int, Vector3Int, string[], Vector3Int[], EDirType[]> Routes() => new()
    {
        { "a straight row", C(0, 0), C(3, 0), new[] { "...." }, new[] { C(3, 0), C(2, 0), C(1, 0) },
            new[] { EDirType.right, EDirType.right, EDirType.right } },
        { "start equals end", C(1, 0), C(1, 0), new[] { "..." }, Array.Empty<Vector3Int>(), Array.Empty<EDirType>() },
        { "a diagonal between two blocked side cells", C(0, 0), C(1, 1), new[] { "#.", ".#" }, new[] { C(1, 1) },
            new[] { EDirType.rightUp } },
        { "a start above the floor steps off without a direction", C(0, 0, 2), C(2, 0), new[] { "..." },
            new[] { C(2, 0), C(1, 0) }, new[] { EDirType.right, EDirType.none } },
        { "down and left", C(2, 2), C(0, 0), new[] { "...", "##.", "..." }, new[] { C(0, 0), C(1, 0), C(2, 1) },
            new[] { EDirType.left, EDirType.leftDown, EDirType.down } },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void RoutesAndDirectionsRunFromTheEndBackToTheFirstStep(string _, Vector3Int start, Vector3Int end, string[] rows,
        Vector3Int[] path, EDirType[] dirs)
    {
        var result = Search(start, end, rows);
        Assert.True(result.found);
        Assert.Equal(path, result.path);
        Assert.Equal(dirs, result.dirs);
    }

    [Fact]
    public void AnEnclosedEndIsNotReachedAfterEveryReachableCellWasVisited()
    {
        var (found, _, _, discovered) = Search(C(0, 0), C(4, 1),
            "..###",
            "..#.#",
            "..###");
        Assert.False(found);
        // The two left columns of three rows are all that can be reached, and the start counts as
        // one of the six.
        Assert.Equal(6, discovered.Count);
        Assert.DoesNotContain(C(4, 1), discovered);
    }

    [Fact]
    public void AnEndOffTheWalkMapIsNeverDiscovered()
    {
        var (found, _, _, discovered) = Search(C(0, 0), C(9, 9), "...", "...");
        Assert.False(found);
        // All 2 * 3 cells are visited before the search gives up, as nothing tells it beforehand
        // that the end is off the map.
        Assert.Equal(6, discovered.Count);
    }

    [Fact]
    public void NeighboursComeInTheirFixedOrderWithZeroHeight()
    {
        using var f = new WorldFixture("...", "...", "...");
        // The height 3 passed in must not carry over to the neighbours. The order is up, right,
        // left, down, then right-up, left-up, right-down, left-down.
        var n = AStarPathCtr.Instance.GetNeighbors(C(1, 1, 3));
        Assert.Equal(new[] { C(1, 2), C(2, 1), C(0, 1), C(1, 0), C(2, 2), C(0, 2), C(2, 0), C(0, 0) }, n);
    }

    [Fact]
    public void ASearchThatVisitsTheWholeMapGrowsNoneOfItsTablesAfterTheFirstSearch()
    {
        // A shop full of people sends some walks to ends they cannot reach; such a search visits every cell.
        var rows = Enumerable.Repeat(new string('.', 40), 40).ToArray();
        using var f = new WorldFixture(rows);
        var finder = AStarPathCtr.Instance;
        var open = new SlotOrderedMap<Vector3Int, int>();
        var steps = new Dictionary<Vector3Int, int>();
        var came = new Dictionary<Vector3Int, Vector3Int>();
        var discovered = new HashSet<Vector3Int>();
        // Clearing is part of every run, since the next search reuses the same four tables and
        // needs them empty.
        void SearchOnce(Vector3Int end)
        {
            finder.InitStartAndEndPoint(C(0, 0), end);
            finder.InitAStar(open, steps, came, discovered);
            finder.AStarSearchPath(open, steps, came, discovered);
            finder.ClearData(open, steps, came, discovered);
        }
        // This search needs only one step, yet it must already size the tables for all 40 * 40 =
        // 1600 cells.
        SearchOnce(C(1, 0));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The end lies off the map, so this search visits every cell. Any table that had to grow
        // would show up as allocated bytes on this thread.
        SearchOnce(C(99, 99));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, open.Count);
    }
}
