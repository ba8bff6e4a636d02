/*
 * Runs the map record through a player fixture with no scene. Tests store or hand-write a map
 * file, load it through MapManager, change it by buying furniture, guns or skins, then read the
 * JSON back from disk. The constructor starts the player, sets the save directory and registers a
 * small furniture table before a record is loaded. A purchase reaches the disk at the end of a
 * frame, so Frame has to run between a purchase and the file check. Several tests delete the file
 * first, so that its return or absence shows whether a write took place.
 */
using Game.Tests.Progression;
using System.Text.Json;
using Game.Tests.Save;

namespace Game.Tests.World;

/// <summary>The map record "/Mapssss.json": its keys, its reload, and when it is written.</summary>
public sealed class MapSaveDataTests : IDisposable
{
    private readonly PlayerFixture _fx = new();
    private readonly List<(int kind, int amount)> _achievements;
    private int _forecasts;

    public MapSaveDataTests()
    {
        _fx.StartPlayer();
        DataManager.SetDirectoryPath();
        ConfigManager.init(new ScriptableObject[] { Furniture() });
        _achievements = new TaskReportProbe().Achievements;
        // xUnit builds a new instance of the class for each test, so this count starts at zero
        // every time.
        _fx.Bus.AddEvent("ForecastGain", _ => _forecasts++);
    }

    public void Dispose() => _fx.Dispose();

    private string MapFile => DataManager.directorypath + MapManager.MapFile;

    /// <summary>
    /// Rows that share an initialId are the levels of one facility, and the id tells the levels
    /// apart. The id is also appended to the sprite name: Row(2, 1, "shejitai1") gets the path
    /// "shejitai1_2".
    /// </summary>
    private static DecorationData Row(int id, int initialId, string sprite, params (int id, int value)[] skills) => new()
    {
        id = id,
        initialId = initialId,
        spritPath = sprite + "_" + id,
        skillList = skills.Select(s => new DecorationSkillData { id = s.id, value = s.value }).ToList(),
    };

    /// <summary>
    /// The chains are 1 to 2, 31 to 32, 41 to 42 and 166 to 168, while 6 and 101 stand alone. Only
    /// the counter rows 31 and 32 carry a skill, whose values the cash box test expects as the
    /// capacity. Changing an id or initialId here shifts the expected numbers in nearly every test
    /// below.
    /// </summary>
    private static DecorationDataConfig Furniture() => new()
    {
        infos =
        {
            Row(1, 1, "shejitai1"), Row(2, 1, "shejitai1"), Row(6, 6, "shejitai2"),
            Row(31, 31, "guitai", (5, 20000)), Row(32, 31, "guitai", (5, 40000)),
            Row(101, 101, "ditan"),
            Row(41, 41, "xiaofeigui"), Row(42, 41, "xiaofeigui"),
            Row(166, 166, "menmian"), Row(167, 166, "menmian"), Row(168, 166, "menmian"),
        },
    };

    private static DecorationData Get(int id) => ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id)!;

    /// <summary>
    /// A second call in the same test loads again from the file, which the renumbering test relies
    /// on to see what was really stored.
    /// </summary>
    private MapSaveData Load()
    {
        var map = MapManager.Instance;
        map.LoadData();
        return map.MapData!;
    }

    /// <summary>One frame: milestone writes happen at its end.</summary>
    private void Frame() => _fx.Host.Step(1.0 / 60);

    /// <summary>
    /// Clone detaches the element from its JsonDocument, so callers can keep it after the document
    /// goes out of reach.
    /// </summary>
    private JsonElement ReadFile() => JsonDocument.Parse(File.ReadAllText(MapFile)).RootElement.Clone();

    [Fact]
    public void TheFileHoldsTheStoredFieldsInTheirOrderAndNoIndexes()
    {
        var record = Load();
        record.AddFurnitureId(Get(1));
        Frame();
        Assert.True(File.Exists(MapFile));
        var keys = ReadFile().EnumerateObject().Select(p => p.Name);
        // The comparison covers order as well as names, so a moved key fails, and so does an index
        // such as FurnitureDataDic if it gets serialized.
        Assert.Equal(new[] { "FurnitureIdList", "shootingMars", "badShoots", "communityIds", "skins", "curSkin", "shootingStandList", "pickGunDatas", "furnitureIdsVersion" }, keys);
        var file = ReadFile();
        Assert.Equal(1, file.GetProperty("shootingStandList")[0].GetInt32());
        // No skin was added here, so the 0 (ESkin.Default) must come from the record's own setup.
        Assert.Equal(0, file.GetProperty("skins")[0].GetInt32());
        Assert.Equal(1, file.GetProperty("pickGunDatas")[0].GetProperty("gunId").GetInt32());
    }

    [Fact]
    public void AReloadIndexesEachKindByItsLaterIdAndKeepsTheStandsGun()
    {
        // shootingStandList is not set here, yet stand 1 is expected exactly once after the load
        // although both 1 and 2 belong to it. The default skin is not set either, but must come
        // first in the loaded list.
        var stored = new MapSaveData
        {
            FurnitureIdList = { 1, 31, 2 },
            pickGunDatas = { new PickGunData { shootId = 1, gunId = 7 } },
            skins = { ESkin.MerryChristmas },
            curSkin = ESkin.MerryChristmas,
        };
        DataManager.Instance.SaveData(stored, MapManager.MapFile, true);

        var record = Load();
        // The index is keyed by initialId. Ids 1 and 2 both fall under key 1, and 2 comes later in
        // the stored list, so it is the one kept.
        Assert.Equal(2, record.FurnitureDataDic[1].id);
        Assert.Equal(31, record.FurnitureDataDic[31].id);
        Assert.Equal(new[] { Efacility.shejitai1 }, record.shootingStandList);
        Assert.Equal(7, Assert.Single(record.pickGunDatas).gunId);
        Assert.Equal(new[] { ESkin.Default, ESkin.MerryChristmas }, record.skins);
        Assert.Equal(ESkin.MerryChristmas, record.curSkin);
    }

    [Fact]
    public void PlacedFurnitureListsEachFacilitysCurrentLevelInOrderOfFirstPurchase()
    {
        // Chain 31 is bought first, then chain 1, then 101. Each keeps that place but shows its
        // latest level, which gives 32, 2, 101 and not the order of the last purchases.
        DataManager.Instance.SaveData(new MapSaveData { FurnitureIdList = { 31, 1, 32, 2, 101 } }, MapManager.MapFile, true);
        Load();
        var map = MapManager.Instance;
        Assert.Equal(new[] { 32, 2, 101 }, map.PlacedFurniture().Select(r => r.id));
        // The same into a kept list, whatever it held before.
        var kept = new List<DecorationData> { map.GetFurnitureData(1)! };
        map.PlacedFurniture(kept);
        Assert.Equal(new[] { 32, 2, 101 }, kept.Select(r => r.id));
        // 31 still counts as owned after 32 replaced it as the current level, whereas
        // GetFurnitureData(1) takes the chain's first id and answers with level 2.
        Assert.True(map.HasFurniture(31));
        Assert.False(map.HasFurniture(6));
        Assert.Equal(2, map.GetFurnitureData(1)!.id);
        Assert.Null(map.GetFurnitureData(6));
    }

    [Fact]
    public void AFirstStandIsWrittenAtOnceWithGunOneAndItsNextLevelAddsNoGun()
    {
        var record = Load();
        record.AddFurnitureId(Get(1));
        Frame();
        Assert.Equal(1, _forecasts);
        Assert.Equal((int)AchieveType.射击台1升级, Assert.Single(_achievements).kind);
        Assert.Equal(new[] { 1 }, ReadFile().GetProperty("FurnitureIdList").EnumerateArray().Select(e => e.GetInt32()));

        // Id 2 continues chain 1, so the forecast count stays at 1 and the stand keeps its single
        // gun. The file keeps both ids, as the list records purchases and not just current levels.
        record.AddFurnitureId(Get(2));
        Frame();
        Assert.Equal(1, _forecasts);
        Assert.Single(record.pickGunDatas);
        Assert.Equal(new[] { 1, 2 }, ReadFile().GetProperty("FurnitureIdList").EnumerateArray().Select(e => e.GetInt32()));

        // Id 6 opens a chain of its own and so brings a second stand with gun 1. Only memory is
        // checked, hence no Frame.
        record.AddFurnitureId(Get(6));
        Assert.Equal(new[] { (1, 1), (2, 1) }, record.pickGunDatas.Select(p => (p.shootId, p.gunId)));
        Assert.Equal(new[] { Efacility.shejitai1, Efacility.shejitai2 }, record.shootingStandList);
    }

    [Fact]
    public void BuyingAnIdAlreadyRecordedChangesAndReportsNothing()
    {
        var record = Load();
        record.AddFurnitureId(Get(101));
        Frame();
        // The first purchase has been written and reported by now. Removing both traces means that
        // whatever appears afterwards comes from the repeated purchase.
        File.Delete(MapFile);
        _achievements.Clear();
        record.AddFurnitureId(Get(101));
        Frame();
        Assert.Equal(new[] { 101 }, record.FurnitureIdList);
        Assert.Empty(_achievements);
        Assert.False(File.Exists(MapFile));
    }

    [Fact]
    public void TheCounterSetsTheCashBoxCapacityFromItsCurrentLevel()
    {
        var record = Load();
        record.AddFurnitureId(Get(31));
        Assert.Equal(20000, Player.Instance.MaxRewardsNum);
        // The new level's value replaces the old one: the capacity becomes 40000, not 20000 +
        // 40000.
        record.AddFurnitureId(Get(32));
        Assert.Equal(40000, Player.Instance.MaxRewardsNum);
    }

    [Fact]
    public void AStandsGunChangesOnlyWhenOverwritten()
    {
        var record = Load();
        record.AddFurnitureId(Get(1));
        Frame();
        File.Delete(MapFile);
        // The last argument decides whether an existing gun may be replaced. With false, the stand
        // keeps the gun 1 it got on purchase and no file is written.
        record.AddShootGun(1, 9, false);
        Assert.False(File.Exists(MapFile));
        Assert.Equal(1, record.pickGunDatas[0].gunId);
        record.AddShootGun(1, 9, true);
        // No Frame runs before this read, so an overwriting AddShootGun must write the file within
        // the call itself.
        Assert.Equal(9, ReadFile().GetProperty("pickGunDatas")[0].GetProperty("gunId").GetInt32());
    }

    [Fact]
    public void AChangeMadeInPlaceReachesTheDiskWithinTheWriteDelay()
    {
        var record = Load();
        // Lets a write due this frame finish before the delete, so that the file found later stems
        // from AddSkin.
        Frame();
        File.Delete(MapFile);
        record.AddSkin(ESkin.ThanksgivingDay);
        // Allows 8 * 60 = 480 frames, or 8 simulated seconds, and stops as soon as the file is
        // there. If it never comes, ReadFile throws and the test fails.
        for (var i = 0; i < 8 * 60 && !File.Exists(MapFile); i++) Frame();
        Assert.Equal(new[] { 0, 1 }, ReadFile().GetProperty("skins").EnumerateArray().Select(e => e.GetInt32()));
    }

    [Fact]
    public void ARecordFromBeforeTheTipCabinetKeepsItsStorefrontLevelAndIsRenumberedOnce()
    {
        // Written while the storefront levels 1 and 2 were furniture 41 and 42.
        File.WriteAllText(MapFile, "{\"FurnitureIdList\":[1,41,31,42,2],\"shootingMars\":[],\"badShoots\":[6],\"communityIds\":[{\"id\":3,\"money\":70}],"
            + "\"skins\":[0,2],\"curSkin\":2,\"shootingStandList\":[1],\"pickGunDatas\":[{\"shootId\":1,\"gunId\":7}]}");
        var lines = new List<string>();
        void Capture(LogType type, string text) => lines.Add(text);
        // The sink must be in place before the load, because the renumbering is logged while
        // loading. The finally block takes it off again even when the load throws, since Debug is
        // shared by other tests.
        Debug.AddSink(Capture);
        MapSaveData record;
        try
        {
            record = Load();
            Frame();
        }
        finally
        {
            Debug.RemoveSink(Capture);
        }

        // The stored file has no furnitureIdsVersion key. Its list 1, 41, 31, 42, 2 has 41 and 42
        // replaced where they stand, so the order of purchase survives.
        Assert.Equal(new[] { 1, 167, 31, 168, 2 }, record.FurnitureIdList);
        Assert.Equal(168, record.GetFurnitureData(DecorationDataConfig.StorefrontChainId)!.id);
        Assert.Null(record.GetFurnitureData((int)Efacility.xiaofeigui));
        Assert.False(MapManager.Instance.HasFurniture((int)Efacility.xiaofeigui));
        Assert.Equal(new[] { Efacility.shejitai2 }, record.badShoots);
        Assert.Equal(70, Assert.Single(record.communityIds).money);
        Assert.Equal(ESkin.MerryChristmas, record.curSkin);
        Assert.Equal(7, Assert.Single(record.pickGunDatas).gunId);
        Assert.Single(lines, l => l.Contains("41→167, 42→168", StringComparison.Ordinal));
        var file = ReadFile();
        Assert.Equal(new[] { 1, 167, 31, 168, 2 }, file.GetProperty("FurnitureIdList").EnumerateArray().Select(e => e.GetInt32()));

        // Written since: 41 is the tip cabinet and stays.
        record.AddFurnitureId(Get(41));
        Frame();
        // The file now carries the version, so this load must leave the ids alone. Renumbering a
        // second time would turn the newly bought 41 into 167.
        var again = Load();
        Assert.Equal(new[] { 1, 167, 31, 168, 2, 41 }, again.FurnitureIdList);
        Assert.False(again.WasMigrated);
        Assert.Equal(41, again.GetFurnitureData((int)Efacility.xiaofeigui)!.id);
    }

    /// <summary>
    /// The cases are an empty file, broken JSON, and valid JSON whose first id has no furniture
    /// row. In the last one the known id 1 after the unknown one must still be indexed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"FurnitureIdList\":[424242, 1]}")]
    public void AnEmptyUnreadableOrUnknownRecordStillSetsUpTheMap(string text)
    {
        File.WriteAllText(MapFile, text);
        var record = Load();
        Assert.True(record.IsInited);
        Assert.NotNull(record.shootingStandList);
        Assert.DoesNotContain(424242, record.FurnitureDataDic.Keys);
        if (text.Contains("424242")) Assert.Equal(Get(1), record.FurnitureDataDic[1]);
    }

    [Fact]
    public void PlacingBoughtFurnitureTakesItsFootprintOutAndIsOnDiskAtTheEndOfThatFrame()
    {
        var map = MapManager.Instance;
        map.LoadData();
        map.mapTileConfig = new MapTileConfig
        {
            mapTileList = { new FacilityMapTile { id = 101, name = "ditan", vector3Ints = { new(1, 0, 0) } } },
        };
        map.mapTileConfig.Init();
        map.aStar = AStarPathCtr.Instance;
        // Both cells start out walkable, so the absence of (1, 0, 0) at the end can only come from
        // the carpet's footprint.
        map.WalkMap.MapSizeAdd(new Vector3Int(0, 0, 0));
        map.WalkMap.MapSizeAdd(new Vector3Int(1, 0, 0));
        var world = new GameObject("3d").AddComponent<WorldController>();
        var carpet = new GameObject("ditan");
        // Starts hidden, so that being active after the purchase proves the purchase showed it.
        // The facilityDic key has to equal the tile's name, "ditan".
        carpet.SetActive(false);
        world.facilityDic["ditan"] = carpet;
        map.worldController = world;

        map.BuyGoodsToSetTile(Get(101), false);
        Frame();

        Assert.True(carpet.activeSelf);
        Assert.False(map.WalkMap.Contains(new Vector3Int(1, 0, 0)));
        Assert.Equal(new[] { 101 }, ReadFile().GetProperty("FurnitureIdList").EnumerateArray().Select(e => e.GetInt32()));
    }
}
