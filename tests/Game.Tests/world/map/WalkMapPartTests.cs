namespace Game.Tests.World;

/// <summary>Whether taking a cell out of the walk map parts floor that hangs together.</summary>
public class WalkMapPartTests
{
    /// <summary>
    /// A walk map from rows of text, the last row y 0: '.' walkable, '#' not, 'o' walkable but closed
    /// already, 'X' the walkable cell asked about.
    /// </summary>
    private static (InStoreModel walk, HashSet<Vector3Int> closed, Vector3Int cell) Draw(string[] rows)
    {
        var walk = new InStoreModel();
        var closed = new HashSet<Vector3Int>();
        var cell = new Vector3Int(-1, -1, 0);
        for (var r = 0; r < rows.Length; r++)
        {
            var y = rows.Length - 1 - r;
            for (var x = 0; x < rows[r].Length; x++)
            {
                var c = new Vector3Int(x, y, 0);
                var ch = rows[r][x];
                if (ch == '#') continue;
                walk.MapSizeAdd(c);
                if (ch == 'o') closed.Add(c);
                if (ch == 'X') cell = c;
            }
        }
        return (walk, closed, cell);
    }

    /// <summary>A wide room whose bottom right corner is a one-cell pocket behind a doorway.</summary>
    private static string[] RoomWithPocket()
    {
        var rows = Enumerable.Repeat(new string('.', 40), 30).ToList();
        rows.Add(new string('.', 37) + "#X#");
        rows.Add(new string('#', 38) + ".#");
        return rows.ToArray();
    }

    public static TheoryData<string, string[], bool> Cases() => new()
    {
        { "open floor", new[] { "...", ".X.", "..." }, false },
        { "the end of a dead end", new[] { "###", "#X#", "#.#" }, false },
        { "a cell on its own", new[] { "###", "#X#", "###" }, false },
        { "a corridor", new[] { "#.#", "#X#", "#.#" }, true },
        { "a corridor whose other side is closed already", new[] { "#..#", "#oX#", "#..#" }, true },
        { "the same two-wide corridor with its other side open", new[] { "#..#", "#.X#", "#..#" }, false },
        { "a ring round a pillar: the way round stays", new[] { "...", ".#.", ".X." }, false },
        { "a ring round a pillar with the way round closed", new[] { "...", "o#.", ".X." }, true },
        { "neighbours that touch across a corner", new[] { "#.#", ".X#", "###" }, false },
        { "two cells that touch only through it", new[] { "#.", "X#", ".#" }, true },
        { "the way round goes by diagonal steps", new[] { "#.#", ".#.", ".X.", "###" }, false },
        { "no way round", new[] { "###", ".#.", ".X.", "###" }, true },
        { "a doorway to a pocket in a wide room", RoomWithPocket(), true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TakingACellOutPartsTheFloorOnlyWhenNoOtherWayJoinsItsNeighbours(string _, string[] rows, bool parts)
    {
        var (walk, closed, cell) = Draw(rows);
        Assert.True(walk.Contains(cell));
        Assert.Equal(parts, walk.WouldPart(cell, closed));
    }

    public static TheoryData<string, string[], bool> ReachCases() => new()
    {
        // 'S' the start (walkable), 'X' the goal.
        { "an open room", new[] { "S..", "...", "..X" }, true },
        { "round a wall by a diagonal step", new[] { "S#.", "#.#", "..X" }, true },
        { "walled in", new[] { "S.#..", "..#.X", "..#.." }, false },
        { "the goal is no floor", new[] { "S..", "..#" }, false },
    };

    [Theory]
    [MemberData(nameof(ReachCases))]
    public void AWalkReachesACellOnlyOverFloorThatJoinsThem(string _, string[] rows, bool reaches)
    {
        var start = new Vector3Int(-1, -1, 0);
        var goal = new Vector3Int(-1, -1, 0);
        for (var r = 0; r < rows.Length; r++)
            for (var x = 0; x < rows[r].Length; x++)
            {
                var c = new Vector3Int(x, rows.Length - 1 - r, 0);
                if (rows[r][x] == 'S') start = c;
                if (rows[r][x] == 'X' || (rows[r][x] == '#' && goal.x < 0 && r == rows.Length - 1 && x == rows[r].Length - 1)) goal = c;
            }
        var (walk, _, _) = Draw(rows.Select(row => row.Replace('S', '.')).ToArray());
        Assert.Equal(reaches, walk.Reaches(start, goal));
    }

    [Fact]
    public void SearchesOneAfterAnotherOnAMapEachAnswerForThemselvesAndMakeNoGarbage()
    {
        // Two rooms apart: the left one (x 0 to 2) and the right one (x 4 to 6).
        var (walk, _, _) = Draw(new[] { "...#...", "...#...", "...#..." });
        var left = new Vector3Int(0, 0, 0);
        var right = new Vector3Int(6, 2, 0);
        var leftCorner = new Vector3Int(2, 2, 0);
        var searches = new[] { (left, right, false), (left, leftCorner, true), (right, new Vector3Int(4, 0, 0), true), (leftCorner, right, false), (right, right, true) };
        foreach (var (from, to, reaches) in searches) Assert.Equal(reaches, walk.Reaches(from, to));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var answers = 0;
        for (var round = 0; round < 3; round++)
            foreach (var (from, to, reaches) in searches)
                if (walk.Reaches(from, to) == reaches) answers++;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3 * searches.Length, answers);
    }
    /// <summary>
    /// Two lanes join the left end to the right one through column 2: a person standing by the top lane
    /// holds its cell (which leaves the bottom lane as the way round), then a new piece of furniture
    /// covers the bottom lane's cell. The held cells open again so the ends stay joined; a held cell
    /// under the new piece stays out even once its holder gives it back.
    /// </summary>
    [Theory]
    [InlineData("the held cell beside the new piece opens again", 2, 1, 2, 0, true)]
    [InlineData("the held cell under the new piece stays out", 2, 0, 2, 0, false)]
    public void FurniturePlacedWhilePeopleHoldCellsLeavesTheFloorJoined(string _, int heldX, int heldY, int pieceX, int pieceY, bool heldCellOpen)
    {
        var (walk, _, _) = Draw(new[] { ".....", "....." });
        var held = new Vector3Int(heldX, heldY, 0);
        var piece = new Vector3Int(pieceX, pieceY, 0);
        var left = new Vector3Int(0, 1, 0);
        var right = new Vector3Int(4, 1, 0);
        walk.HoldCell(held);
        Assert.False(walk.Contains(held));

        walk.RemoveFootprint(new List<Vector3Int> { piece });
        Assert.False(walk.Contains(piece));
        Assert.Equal(heldCellOpen, walk.Contains(held));
        Assert.True(walk.Reaches(left, right));

        walk.ReleaseCells(new List<Vector3Int> { held });
        Assert.Equal(heldCellOpen, walk.Contains(held));
        Assert.False(walk.Contains(piece));
    }
}
