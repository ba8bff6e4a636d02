/*
 * Covers the map manager at two scales: a full boot with the shop's own tables, checked for a walk
 * map and facility cells that agree with them, and small text-drawn maps for the walk overlay and
 * the wander-cell query. The small maps make the expected cells easy to work out by hand.
 */
namespace Game.Tests.World;

/// <summary>The map manager's start-up with the shop's own tables, and its wander-cell query.</summary>
public class MapManagerTests
{
    private static Vector3Int C(int x, int y) => new(x, y, 0);

    [Fact]
    public void StartUpBuildsTheWalkMapWithoutTheFacilitiesThatStandFromTheStart()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);

        var map = MapManager.Instance;
        var tiles = map.mapTileConfig!;
        // Standing from the start: the tiles that do, and the new player's free first stand.
        var bought = map.MapData!.FurnitureDataDic.Keys.ToHashSet();
        Assert.Contains(1, bought);
        // A set, so a cell shared by two standing tiles is taken off once in the count below.
        var standing = tiles.mapTileList.Where(t => t.isExist || bought.Contains(t.id)).SelectMany(t => t.vector3Ints).ToHashSet();
        Assert.NotEmpty(standing);
        Assert.Equal(tiles.V3intByETileWalkList.Count - standing.Count, map.WalkMap.Count);
        Assert.All(standing, c => Assert.False(map.WalkMap.Contains(c)));
        // Taking cells out must not disturb the order: the first walkable tile keeps index 0.
        Assert.Equal(tiles.V3intByETileWalkList[0], map.WalkMap.GetMapSizeV3ByIndex(0));
        Assert.Equal(11, map.rolesController.GetFacilityNpcData(Efacility.zhangui)!.peopleNum);
        Assert.NotNull(map.worldController);
        Assert.True(map.MapData!.IsInited);
        Assert.True(LongTimeNoOperation.Instance!.isChecking);
        Assert.DoesNotContain(g.Errors, e => e.Contains("点位不在可行走点里面") || e.Contains("相同id"));
        // Every facility finds its standing cells from the scene's markers.
        var facilities = map.rolesController.facilityDataConfig!;
        Assert.All(facilities.facilityDatas, row => Assert.NotEmpty(row.v3IntList2));
        Assert.Equal(8, facilities.GetFacilityData(Efacility.zhangui)!.v3IntList2.Count);
        // The door answers with its authored cells, although the check above shows that it has
        // marker cells too.
        Assert.Equal(facilities.GetFacilityData(Efacility.门口)!.v3IntList, facilities.GetFacilityData(Efacility.门口)!.GetVector3Ints());
    }

    [Fact]
    public void TheWalkOverlayShowsEveryWalkableCellOnlyWhileSwitchedOn()
    {
        // The last row is y 0, so only (1, 0) is blocked and five cells are walkable.
        using var f = new WorldFixture("...", ".#.");
        f.World.pathTilemap = new GameObject("pathTilemap").AddComponent<Tilemap>();
        f.Map.CreatWalk();
        Assert.Equal(0, f.World.pathTilemap.GetUsedTilesCount());

        f.Map.IsOpenShowMap(true);
        // Both sides are sorted because only the set of cells matters, not the order each
        // collection gives.
        Assert.Equal(f.Walk.walkCells.Keys.OrderBy(c => (c.x, c.y)), f.World.pathTilemap.GetUsedPositions().OrderBy(c => (c.x, c.y)));
        Assert.NotNull(f.World.pathTilemap.GetSprite(C(0, 0)));
        f.Map.IsOpenShowMap(false);
        Assert.Equal(0, f.World.pathTilemap.GetUsedTilesCount());
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void AWanderCellLiesFiveColumnsRightOfTheDoorAndBehindTheLeavePoint()
    {
        using var f = new WorldFixture(
            "..........",
            "..........",
            "..........");
        f.Marker("门口", 1, 0);
        f.Marker("离开1", 2, 0);
        // The cell is drawn at random, so many draws are checked, not one.
        for (var i = 0; i < 200; i++)
        {
            var cell = f.Map.HuangOut();
            // The door at x 1 plus five columns gives 6, and the leave point at y 0 makes 1 the
            // lowest row.
            Assert.True(cell.x >= 6 && cell.y >= 1, cell.ToString());
        }
        Assert.Equal(1, f.Map.doorCellX);
        Assert.Equal(0, f.Map.leaveCellY);
    }

    [Fact]
    public void AWalkMapWithoutWanderCellsAnswersAfterBoundedTries()
    {
        // No cell can qualify: x would have to be at least 5 and y at least 1, but the map has
        // only x 0 to 3 on y 0.
        using var f = new WorldFixture("....");
        f.Marker("门口", 0, 0);
        f.Marker("离开1", 0, 0);
        Assert.Equal(C(3, 0), f.Map.HuangOut());
        Assert.Contains(f.Game.Errors, e => e.StartsWith("没有可闲逛的点"));

        // With no walkable cell left at all, the answer is the zero cell.
        f.Walk.RemoveMapSize(Enumerable.Range(0, 4).Select(x => C(x, 0)));
        Assert.Equal(C(0, 0), f.Map.HuangOut());
    }
}
