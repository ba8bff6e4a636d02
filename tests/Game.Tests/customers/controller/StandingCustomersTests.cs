using Game.Tests.World.Scene;

namespace Game.Tests.Customers;

/// <summary>Customers standing at the shop's points close the cells around them, and still leave every place reachable.</summary>
public sealed class StandingCustomersTests : IDisposable
{
    /// <summary>The points where a customer stands and closes the square of two cells around it.</summary>
    private static readonly string[] Blockers = { "AddPeople", "AdGet", "GameGet", "ClickGet", "StealGold", "ScareAway", "DebtCollection", "Rush", "SignPop", "MainLine" };

    private readonly WorldFixture f = new();

    public void Dispose() => f.Dispose();

    private Vector3Int CellOf(string marker)
    {
        var c = f.World.WorldToCell(f.World.towardsDic[marker].transform.position);
        c.z = 0;
        return c;
    }

    /// <summary>Every point but the standing customers' own is reachable from the door, and the exit from it.</summary>
    private void AssertEveryPlaceIsReachable(ICollection<string> standing, string what)
    {
        var door = CellOf("门口");
        var exit = CellOf("离开");
        var own = standing.Select(CellOf).ToHashSet();
        foreach (var marker in f.World.towardsDic.Keys.Where(m => !standing.Contains(m)))
        {
            var cell = CellOf(marker);
            if (own.Contains(cell) || !f.Map.WalkMap.Contains(cell)) continue;
            Assert.True(Game.Tests.World.PathSearch.Reaches(door, cell), $"{what}: no way from the door to {marker} {cell}");
            Assert.True(Game.Tests.World.PathSearch.Reaches(cell, exit), $"{what}: no way from {marker} {cell} out of the door");
        }
    }

    [Fact]
    public void WithEveryPieceBoughtCustomersStandingAtThePointsCutNoPlaceOffTheDoorAloneOrAllTogether()
    {
        var footprints = Resources.Load<MapTileConfig>(MapTileConfig.AssetPath)!.mapTileList.SelectMany(t => t.vector3Ints).ToList();
        f.Map.WalkMap.RemoveMapSize(footprints);
        var before = f.Map.WalkMap.Count;

        var closed = new List<Vector3Int>();
        foreach (var point in Blockers)
        {
            NpcController.BlockCells(CellOf(point), 2, closed);
            Assert.NotEmpty(closed);
            AssertEveryPlaceIsReachable(new[] { point }, point);
            var first = closed.ToList();
            NpcController.UnblockCells(closed);
            // The work sets are kept from one call to the next: the same place closes the same cells again.
            NpcController.BlockCells(CellOf(point), 2, closed);
            Assert.Equal(first, closed);
            NpcController.UnblockCells(closed);
        }
        Assert.Equal(before, f.Map.WalkMap.Count);

        var all = new List<Vector3Int>();
        foreach (var point in Blockers) NpcController.BlockCells(CellOf(point), 2, all);
        AssertEveryPlaceIsReachable(Blockers, "all of them");
        NpcController.UnblockCells(all);
        Assert.Equal(before, f.Map.WalkMap.Count);
    }

    [Theory]
    [InlineData("ClickGet", 1)]
    [InlineData("SignPop", 2)]
    [InlineData("MainLine", 2)]
    public void AStandingCustomersFirstStandFillsItsListWithoutGrowingIt(string point, int radius)
    {
        // The work sets are warmed by another customer's stand; this customer's list is new, as a kept customer's is.
        var warm = new List<Vector3Int>();
        NpcController.BlockCells(CellOf(point), radius, warm);
        var count = warm.Count;
        NpcController.UnblockCells(warm);

        var closed = NpcController.BlockedCellsList(radius);
        var before = GC.GetAllocatedBytesForCurrentThread();
        NpcController.BlockCells(CellOf(point), radius, closed);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.NotEmpty(closed);
        Assert.Equal(count, closed.Count);
        NpcController.UnblockCells(closed);
        Assert.Equal(0, made);
    }
}
