/*
 * Buys furniture through the map manager in a fully started shop and follows what changes: the
 * facility object and its picture, the cells taken from the walk map, and the record on disk. A
 * first purchase does all three; a level-up swaps the picture and leaves the walk map alone. One
 * test starts a second game on copied saves to see the pieces placed again, and the last follows
 * the clerk through a level-up.
 */
using ShopWorld = Game.Tests.World.Scene.WorldFixture;

namespace Game.Tests.World;

/// <summary>Placing bought furniture in the shop: its object and level picture, its footprint out of the walk map, the record on disk at once.</summary>
public sealed class FurniturePlacementTests : IDisposable
{
    private readonly ShopWorld f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private static DecorationData Row(int id) => ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id)!;

    /// <summary>
    /// The map tiles are looked up with the id of the furniture's first level; later levels have no
    /// footprint of their own here.
    /// </summary>
    private List<Vector3Int> Footprint(int kind) => f.Map.mapTileConfig!.GetMapTileById(kind)!;

    /// <summary>The map record as the file holds it (read as a later start would).</summary>
    private static MapSaveData Stored() => Game.Tests.Save.StoredRecord.Read<MapSaveData>(MapManager.MapFile);

    [Fact]
    public void AFirstPurchaseShowsTheFacilityTakesItsFootprintOutAndIsOnDiskAtOnce()
    {
        var counter = f.World.facilityDic["guitai"];
        Assert.False(counter.activeSelf);
        // Every cell must be walkable beforehand, or the check after the purchase would prove
        // nothing.
        Assert.All(Footprint(31), c => Assert.True(f.Map.WalkMap.Contains(c)));

        f.Map.BuyGoodsToSetTile(Row(31), false);
        f.Frames();

        Assert.True(counter.activeSelf);
        Assert.Equal("guitai_31", counter.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.All(Footprint(31), c => Assert.False(f.Map.WalkMap.Contains(c)));
        // Nothing here asks for a save, so the purchase itself must have written the file.
        Assert.Contains(31, Stored().FurnitureIdList);
        Assert.NotNull(counter.transform.Find("point/lvup(Clone)"));
    }

    [Fact]
    public void ALevelUpChangesThePictureAndLeavesTheWalkMapAsItWas()
    {
        f.Map.BuyGoodsToSetTile(Row(1), false);
        // Counted after the first level took its footprint, so the level-up must take no further
        // cells.
        var walkable = f.Map.WalkMap.Count;
        f.Map.BuyGoodsToSetTile(Row(2), false);
        f.Frames();

        Assert.Equal(walkable, f.Map.WalkMap.Count);
        Assert.Equal("shejitai1_2", f.World.facilityDic["shejitai1"].GetComponent<SpriteRenderer>()!.sprite!.name);
        // The list keeps every id bought, while the dictionary keeps one entry per piece, under
        // its first id, holding the current level: key 1 now holds row 2.
        Assert.Equal(new[] { 1, 2 }, Stored().FurnitureIdList);
        Assert.Equal(2, f.Map.MapData!.FurnitureDataDic[1].id);
    }

    [Fact]
    public void SavedPiecesArePlacedAgainAtStartWithoutALevelUpEffect()
    {
        var map = f.Map;
        map.BuyGoodsToSetTile(Row(66), false);
        f.Frames();
        var dataDir = f.Game.DataDir;

        // The saves must be in the second game's folder before it boots, because the placing under
        // test happens during start-up.
        using var again = new ShopWorld(openMainScreen: true, beforeBoot: g => CopySaves(dataDir, g.DataDir));
        var shelf = again.World.facilityDic["shujia"];
        Assert.True(shelf.activeSelf);
        // The effect belongs to a purchase; placing a saved piece must not play it.
        Assert.Null(shelf.transform.Find("point/lvup(Clone)"));
        Assert.All(again.Map.mapTileConfig!.GetMapTileById(66)!, c => Assert.False(again.Map.WalkMap.Contains(c)));
    }

    [Fact]
    public void AMovingTargetAboveItsFirstLevelShowsBothRails()
    {
        // Row 71 is the first level and shows one rail; row 72 brings in the second object.
        f.Map.BuyGoodsToSetTile(Row(71), false);
        Assert.False(f.World.facilityDic["yidongba2"].activeSelf);
        f.Map.BuyGoodsToSetTile(Row(72), false);
        Assert.True(f.World.facilityDic["yidongba"].activeSelf);
        Assert.True(f.World.facilityDic["yidongba2"].activeSelf);
    }

    [Fact]
    public void ParkingLevelThreeShowsThreePlaces()
    {
        f.Map.BuyGoodsToSetTile(Row(133), false);
        var parking = f.World.facilityDic["tingchewei"].transform;
        // The parking object has a child for each place, and level three turns on the first three
        // of the four.
        Assert.Equal(new[] { true, true, true, false }, Enumerable.Range(0, 4).Select(i => parking.GetChild(i).gameObject.activeSelf));
    }

    private static void CopySaves(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so each file lands where the second game
            // looks for it.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Overwriting lets the copied save win over a file that is already there.
            File.Copy(file, target, true);
        }
    }

    [Theory]
    [InlineData(31, 32)]
    [InlineData(111, 112)]
    public void ACounterOrBarShowsItsClerkUprightAndInViewThroughALevelUp(int first, int next)
    {
        var furniture = f.World.facilityDic[first == 31 ? "guitai" : "jiujia"];
        foreach (var id in new[] { first, next })
        {
            f.Map.BuyGoodsToSetTile(Row(id), false);
            // The clerk is checked after a few frames, once the purchase has had time to take
            // effect.
            f.Frames(3);
            var art = furniture.GetComponent<SpriteRenderer>()!;
            // Exactly one clerk after the level-up too: a second one left from the level before
            // would fail here.
            var clerk = Assert.Single(furniture.GetComponentsInChildren<GuiTaiClerkController>());
            var figure = Assert.Single(clerk.GetComponentsInChildren<SpriteRenderer>());
            Assert.True(figure.isActiveAndEnabled, $"level {id}: the clerk is hidden");
            Assert.NotNull(figure.sprite);
            Assert.False(figure.sprite!.IsPlaceholder, $"level {id}: the clerk has no picture");
            // World angles are compared, so a rotation inherited from a parent would also show.
            Assert.Equal(Vector3.zero, figure.transform.eulerAngles);
            // In front of the furniture, beside it, or behind it with the head and shoulders above it.
            var inFront = figure.transform.position.y < furniture.transform.position.y;
            // Beside means the two pictures do not overlap in x, give or take 0.01.
            var beside = figure.bounds.max.x <= art.bounds.min.x + 0.01f || figure.bounds.min.x >= art.bounds.max.x - 0.01f;
            Assert.True(inFront || beside || figure.bounds.max.y > art.bounds.max.y + 0.25f,
                $"level {id}: the clerk at {figure.bounds} is hidden behind {art.bounds}");
        }
    }
}
