using System.Reflection;
using Engine;
using Game.Core;
using Game.Save;
using Game.Shop;
using Game.UI;
using Game.Venues;

namespace Game.Tests.Save;

/// <summary>
/// A loaded player on a headless engine (see <see cref="PlayerFixture"/>) with the goods service's links
/// to other subsystems recorded instead of reaching them: the counters shown, flying icons, tips, the
/// roster, the slot machine and the other features, analytics, ads and the shop world's furniture. Every
/// link is put back when the fixture is disposed.
/// </summary>
public sealed class GoodsFixture : IDisposable
{
    private static readonly FieldInfo[] goodsLinkFields = typeof(GoodsLinks).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType))
        .ToArray();

    private readonly Dictionary<FieldInfo, object?> savedGoodsLinks;
    private readonly Func<int, int, int> savedRandom = DataManager.RandomRange;
    private readonly bool savedLogEnabled = Debug.logEnabled;

    public GoodsFixture(DateTime? localNow = null)
    {
        savedGoodsLinks = goodsLinkFields.ToDictionary(f => f, f => f.GetValue(null));
        Debug.logEnabled = true;
        Inner = new PlayerFixture(localNow);
        Link();
        Player = Inner.StartPlayer();
    }

    public PlayerFixture Inner { get; }
    public Player Player { get; private set; }
    public DataManager Data => DataManager.Instance;
    public FakeClock Clock => Inner.Clock;
    public EngineHost Host => Inner.Host;

    /// <summary>Every call that left for another subsystem, in order, as "Name:argument".</summary>
    public List<string> Calls { get; } = new();
    public List<(EGoodsType kind, double value)> Shown { get; } = new();
    public List<(Vector3 from, int count, EGoodsType kind)> Flights { get; } = new();
    public List<string> Tips { get; } = new();
    public List<string> Reports { get; } = new();
    public List<(int kind, int amount)> Achievements { get; } = new();
    public List<(string name, int amount)> Counted { get; } = new();
    public List<(ERedPoint key, int count)> Badges { get; } = new();
    public List<(double levelExp, double levelSpan, int level)> LevelBars { get; } = new();
    public List<List<int>> LevelUpPopups { get; } = new();
    public List<float> RankPosts { get; } = new();
    public HashSet<int> Roster { get; } = new();
    /// <summary>The coins the furniture dropped on the shop floor (their values), taken off the floor as they are read.</summary>
    public List<int> TakeCoins()
    {
        var coins = new List<int>();
        foreach (var go in World.effect!.GetChildren().ToList())
        {
            if (!go.gameObject.activeSelf || go.GetComponent<GoldData>() is not { } gold) continue;
            coins.Add(gold.Gold);
            PoolManager.Instance.Release(go.gameObject);
        }
        return coins;
    }

    /// <summary>The rubbish on the shop floor (kind, value).</summary>
    public List<(int kind, int value)> FloorDrops =>
        World.GetEffects(WorldController.RubbishGroup)?.Select(r => r.GetComponent<Game.World.RubbishController>()!)
            .Select(r => ((int)r.eRubbish, r.money)).ToList() ?? new List<(int, int)>();

    private WorldController? world;

    /// <summary>
    /// A small shop world for the cash box and the furniture: a camera, the counter, one rubbish area of
    /// one walkable cell, and money facilities standing at cell (1, 1).
    /// </summary>
    public WorldController World => world ??= MakeWorld();

    private static WorldController MakeWorld()
    {
        EffectManager.Instance.Init();
        var go = new GameObject("3d");
        go.SetActive(false);
        var w = go.AddComponent<WorldController>();
        var camera = new GameObject("Camera3D");
        camera.transform.SetParent(go.transform);
        camera.transform.position = new Vector3(0, 0, 10);
        w.m_Camera = camera.AddComponent<Camera>();
        w.m_Camera.orthographicSize = 12;
        w.effect = new GameObject("effect").transform;
        w.effect.SetParent(go.transform);
        w.canvas = new GameObject("canvas", typeof(Engine.UI.RectTransform)).transform;
        w.canvas.SetParent(go.transform);
        w.facility = new GameObject("facility").transform;
        w.facility.SetParent(go.transform);
        var counter = new GameObject("guitai");
        counter.transform.SetParent(w.facility);
        counter.transform.position = new Vector3(-2, -3, 0);
        w.towards = new GameObject("towards").transform;
        w.towards.SetParent(go.transform);
        for (var n = 1; n <= 4; n++)
        {
            var marker = new GameObject("Rubbish" + n);
            marker.transform.SetParent(w.towards);
            marker.transform.position = new Vector3(3.5f, 3.5f, 0);
            marker.AddComponent<Game.World.RubbishPointController>().row = 0;
        }
        go.SetActive(true);
        var map = MapManager.Instance;
        map.worldController = w;
        map.WalkMap.MapSizeAdd(new Vector3Int(3, 3, 0));
        map.WalkMap.MapSizeAdd(new Vector3Int(1, 1, 0));
        var table = new FacilityDataConfig();
        foreach (var id in new[] { 11, 13, 25 })
            table.facilityDatas.Add(new FacilityData { efacility = (Efacility)id, v3IntList = new List<Vector3Int> { new(1, 1, 0) }, peopleNum = 1 });
        map.rolesController.facilityDataConfig = table;
        return w;
    }
    public bool MainScreen;
    public bool AdWatched = true;
    public StoreLevelConfig? StoreLevels;
    public GameInfoConfig? Settings;
    public GameObject? Marker;

    /// <summary>Makes the main screen exist (true) or not.</summary>
    public void ShowMainScreen(bool exists) => MainScreen = exists;

    /// <summary>Uses a store level table with these rows (ids 0, 1, 2 … in order).</summary>
    public StoreLevelConfig UseStoreLevels(params StoreLevelData[] rows)
    {
        StoreLevels = new StoreLevelConfig();
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].id = i;
            StoreLevels.datas.Add(rows[i]);
        }
        return StoreLevels;
    }

    public static StoreLevelData Level(double needExp, EGoodsType prize = EGoodsType.None, int tag = 0, int clerk = 0) =>
        new() { needExp = needExp, subID = clerk, prize = new CommonPrizes { type = prize, tag = tag } };

    /// <summary>Places a piece of furniture (chain id = its id) with the given skills (id, value).</summary>
    public DecorationData Place(int id, params (int skill, int value)[] skills)
    {
        var record = new DecorationData { id = id, initialId = id };
        foreach (var (skill, value) in skills) record.skillList.Add(new DecorationSkillData { id = skill, value = value });
        var map = MapManager.Instance;
        map.MapData ??= new MapSaveData();
        map.MapData.FurnitureIdList.Add(id);
        map.MapData.FurnitureDataDic[record.initialId] = record;
        return record;
    }

    /// <summary>A cash box marker with its two children, the first holding the amount text.</summary>
    public GameObject MakeMarker()
    {
        Marker = new GameObject("ShowGold");
        var amount = new GameObject("Amount");
        amount.AddComponent<Engine.UI.Text>();
        amount.transform.SetParent(Marker.transform);
        var prompt = new GameObject("AdPrompt");
        prompt.transform.SetParent(Marker.transform);
        prompt.SetActive(false);
        return Marker;
    }

    /// <summary>The next draws of the data manager's random numbers, in order (then the real draw).</summary>
    public void ScriptRandom(params int[] draws)
    {
        var queue = new Queue<int>(draws);
        DataManager.RandomRange = (min, max) => queue.Count > 0 ? queue.Dequeue() : savedRandom(min, max);
    }

    /// <summary>Runs frames for that many seconds of game time.</summary>
    public void Run(double seconds) => Host.RunSeconds(seconds, 0.1);

    /// <summary>How often the bus dispatched the event, with each dispatch's arguments.</summary>
    public List<object[]> Record(EGameEvent evt)
    {
        var seen = new List<object[]>();
        Inner.Bus.AddEvent(evt, args => seen.Add(args));
        return seen;
    }

    public IEnumerable<string> Errors => Inner.Errors;
    public bool Logged(string text) => Inner.Log.Any(l => l.Text.Contains(text, StringComparison.Ordinal));

    private void Link()
    {
        var tables = SaveLinks.TableOf;
        SaveLinks.TableOf = type =>
            type == typeof(StoreLevelConfig) && StoreLevels != null ? StoreLevels
            : type == typeof(GameInfoConfig) && Settings != null ? Settings
            : tables(type);
        SaveLinks.MainScreenExists = () => MainScreen;
        SaveLinks.AchievementProgress = (kind, amount) => Achievements.Add((kind, amount));
        SaveLinks.AnalyticsCount = (name, amount) => Counted.Add((name, amount));
        SaveLinks.AnalyticsEvent = (name, _) => Reports.Add(name);
        SaveLinks.SetRedPoint = (key, count) => Badges.Add((key, count));

        GoodsLinks.CounterShown = (kind, value) => Shown.Add((kind, value));
        GoodsLinks.StoreLevelShown = (exp, span, level) => LevelBars.Add((exp, span, level));
        GoodsLinks.ShowGardenBtn = () => Calls.Add("ShowGardenBtn");
        GoodsLinks.EnableEmployeeButton = () => Calls.Add("EnableEmployeeButton");
        GoodsLinks.ShowTips = text => Tips.Add(text);
        GoodsLinks.ClearView = () => Calls.Add("ClearView");
        GoodsLinks.ClearGardenButtonFlag = () => Calls.Add("ClearGardenButtonFlag");
        GoodsLinks.OpenGarden = () => Calls.Add("OpenGarden");
        GoodsLinks.FlyIcons = (from, count, kind) => Flights.Add((from, count, kind));
        GoodsLinks.OpenRevenueUI = () => Calls.Add("OpenRevenueUI");
        GoodsLinks.OpenOfflineEarnings = () => Calls.Add("OpenOfflineEarnings");
        GoodsLinks.OpenTipCabinetWidget = () => Calls.Add("OpenTipCabinetWidget");
        GoodsLinks.CloseScreen = screen => Calls.Add("CloseScreen:" + screen.name);
        GoodsLinks.OpenStoreLevelUpWidget = clerks => LevelUpPopups.Add(clerks.ToList());
        GoodsLinks.HasNewPlayerPackageTime = () => false;
        GoodsLinks.OpenNewPlayerPackage = () => Calls.Add("OpenNewPlayerPackage");
        GoodsLinks.PlaySound = sound => Calls.Add("Sound:" + sound);
        GoodsLinks.AddSubmissve = id => Calls.Add("AddSubmissve:" + id);
        GoodsLinks.AddClerk = id =>
        {
            Calls.Add("AddClerk:" + id);
            Roster.Add(id);
        };
        GoodsLinks.HasClerk = id => Roster.Contains(id);
        GoodsLinks.HaveSubWork = () => Calls.Add("HaveSubWork");
        GoodsLinks.AddSlotSTA = n => Calls.Add("AddSlotSTA:" + n);
        GoodsLinks.OpenCollectBoxes = n => Calls.Add("OpenCollectBoxes:" + n);
        GoodsLinks.AutoIncome2Time = s => Calls.Add("AutoIncome2Time:" + s);
        GoodsLinks.PostReputationRank = value => RankPosts.Add(value);
        GoodsLinks.CommunityBuildingId = _ => null;
        GoodsLinks.CityBuildRow = _ => null;
        GoodsLinks.ClerkMoneyTipEffect = () => 0f;
        GoodsLinks.ShowRewardAd = (label, onWatched, onFailed) =>
        {
            Calls.Add("Ad:" + label);
            if (AdWatched) onWatched();
            else onFailed?.Invoke();
        };
        GoodsLinks.SetAdEventName = name => Calls.Add("AdEventName:" + name);
        GoodsLinks.ReportEvent = name => Reports.Add(name);
        GoodsLinks.ReportAdEvent = (name, stage) => Reports.Add(name + ":" + stage);
        GoodsLinks.ReportUnlockModule = module => Reports.Add("Unlock:" + module);
    }

    public void Dispose()
    {
        DataManager.RandomRange = savedRandom;
        Debug.logEnabled = savedLogEnabled;
        foreach (var (field, value) in savedGoodsLinks) field.SetValue(null, value);
        Inner.Dispose();
    }
}
