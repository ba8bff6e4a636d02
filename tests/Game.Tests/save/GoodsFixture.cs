using System.Reflection;
using Engine;
using Game.Core;
using Game.Save;
using Game.Shop;
using Game.UI;
using Game.Venues;

namespace Game.Tests.Save;

/// <summary>
/// A loaded player on a headless engine (see <see cref="PlayerFixture"/>) with the goods service's reach
/// to other subsystems recorded instead of reaching them: the counters shown, flying icons, tips, the
/// roster, the slot machine and the other features, analytics, ads and the shop world's furniture. Every
/// link is put back when the fixture is disposed.
/// </summary>
public sealed class GoodsFixture : IDisposable
{
    private readonly bool savedLogEnabled = Debug.logEnabled;

    public GoodsFixture(DateTime? localNow = null)
    {
        Debug.logEnabled = true;
        Inner = new PlayerFixture(localNow);
        Link();
        Player = Inner.StartPlayer();
        Badges = Inner.RecordBadges();
        // The goods service opens the save screens (money reward, level-up popup) through the screen manager,
        // under the scene's roots.
        Global.Inst.mEffectRoot = new GameObject("EffectRoot").transform;
        OwnFramework.UI.UIManager.Instance.Init();
        GameSession.Current.Effects.Init();
        if (GameSession.Current.DelayActions == null) DelayActionManager.CreateInstance();
        // The clerk roster takes only clerks of the clerk table, which it asks the table store for.
        ConfigManager.GetConfig<ClerkConfig>();
        Calls.Clear();
        Analytics.Clear();
        Badges.Clear();
    }

    public PlayerFixture Inner { get; }
    public Player Player { get; private set; }
    public DataManager Data => DataManager.Instance;
    public FakeClock Clock => Inner.Clock;
    public EngineHost Host => Inner.Host;

    /// <summary>Every call that left for another subsystem, in order, as "Name:argument".</summary>
    public List<string> Calls { get; } = new();
    /// <summary>Every value a main screen counter showed at the end of a frame, in order (see <see cref="OpenMainScreen"/>).</summary>
    public List<(EGoodsType kind, double value)> Shown { get; } = new();
    /// <summary>The reward icons flying now (they set off within 0.3 s of a credit).</summary>
    public List<FlutterView> IconsInFlight() =>
        EngineObject.FindObjectsOfType<FlutterView>().Where(v => v.gameObject.activeInHierarchy).ToList();

    /// <summary>
    /// Waits for the icons of the last credits to set off and checks them: between <paramref name="count"/>
    /// and twice that less one, all of the kind (none for a count of 0). The main screen must be open for
    /// icons to have a counter to fly to.
    /// </summary>
    public void AssertIconsFlew(int count, EGoodsType kind = EGoodsType.None)
    {
        Run(0.35);
        var icons = IconsInFlight();
        if (count == 0)
        {
            Assert.Empty(icons);
            return;
        }
        Assert.InRange(icons.Count, count, 2 * count - 1);
        Assert.All(icons, icon => Assert.Equal(kind, icon.type));
    }
    /// <summary>The short tips shown or waiting behind the one on screen.</summary>
    public int Tips => OwnFramework.UI.UIManager.Instance.PendingTipCount;
    /// <summary>Every analytics event reported since the fixture started, with its parameters.</summary>
    public Game.Tests.services.AnalyticsRecord Analytics { get; } = new();
    /// <summary>The names of the analytics events reported, in order.</summary>
    public List<string> Reports => Analytics.Names.ToList();
    private Game.Tests.Progression.TaskReportProbe? _tasks;
    /// <summary>The achievement reports (kind, amount) that reached the task model.</summary>
    public List<(int kind, int amount)> Achievements => (_tasks ??= new Game.Tests.Progression.TaskReportProbe()).Achievements;
    /// <summary>The player record's analytics counters (name, total).</summary>
    public List<(string name, int amount)> Counted => Player.umEventList.Select(c => (c.eventId, c.num)).ToList();
    /// <summary>Every count set on a leaf of the run's badge tree, in order.</summary>
    public List<(ERedPoint key, int count)> Badges { get; }
    /// <summary>The level-up popup while it is open, else null.</summary>
    public StoreLevelUpView? LevelUpPopup =>
        OwnFramework.UI.UIManager.Instance.HasUIForm(StoreLevelUpView.AssetName) ? OwnFramework.UI.ScreenLookup.Live<StoreLevelUpView>() : null;
    /// <summary>The scores posted to the reputation board.</summary>
    public List<float> RankPosts => Game.Services.RankNet.Instance.posted.Where(p => p.type == Game.Services.RankType.声望).Select(p => (float)p.request.score).ToList();
    /// <summary>The ids of the player's clerk roster, in order.</summary>
    public IEnumerable<int> Roster => MapManager.Instance.rolesController.customerSaver.clerkSaveDatas.Select(c => c.id);

    /// <summary>Puts a clerk in the roster as if it had been granted earlier.</summary>
    public void GiveClerk(int id) => MapManager.Instance.rolesController.customerSaver.clerkSaveDatas.Add(new Game.Staff.ClerkSaveData(id));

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
        GameSession.Current.Effects.Init();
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
        var cabinet = new GameObject(WorldController.TipCabinetName);
        cabinet.transform.SetParent(w.facility);
        cabinet.transform.position = new Vector3(0, -2, 0);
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
    /// <summary>
    /// Gets the real rewarded-ad path ready: the ad SDK switched on for the run, the host bridge made and the
    /// desktop ad host's first video loaded, so a rewarded ad shows the host's overlay until the test watches
    /// it (<see cref="WatchAd"/>) or closes it (<see cref="CloseAd"/>).
    /// </summary>
    public void ReadyAds()
    {
        // The game manager only carries the ad switch here: it is never woken, so it boots nothing.
        var holder = new GameObject("GameManager");
        holder.SetActive(false);
        GameSession.Current.Set(holder.AddComponent<GameManager>());
        GameManager.Instance.isUseSDK = true;
        SDKManager.CreateInstance(null, SDKManager.SDKPlatformEnum.Android);
        Game.Tests.services.AdHost.Ready(Host);
    }

    /// <summary>The rewarded ad showing now, or null.</summary>
    public Game.Services.RewardAdOverlay? AdShowing => OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>();

    /// <summary>Watches the showing ad to its end and closes it.</summary>
    public void WatchAd()
    {
        Assert.NotNull(AdShowing);
        Game.Tests.services.AdHost.WatchToTheEnd(Host);
        if (AdShowing != null) Game.Tests.services.AdHost.Close(Host);
    }

    /// <summary>Closes the showing ad before its end.</summary>
    public void CloseAd()
    {
        Assert.NotNull(AdShowing);
        Game.Tests.services.AdHost.Close(Host);
    }
    /// <summary>The store level table in the configuration store in place of the game's own.</summary>
    public StoreLevelConfig? StoreLevels
    {
        get => ConfigManager.GetConfig<StoreLevelConfig>();
        set { if (value != null) Inner.UseTables(value); }
    }

    /// <summary>The settings table in the configuration store in place of the game's own.</summary>
    public GameInfoConfig? Settings
    {
        get => ConfigManager.GetConfig<GameInfoConfig>();
        set { if (value != null) Inner.UseTables(value); }
    }
    public GameObject? Marker;

    /// <summary>
    /// A bare main screen with its counters, store-level bar and clerk button, so what the goods service
    /// shows there can be read; a recorder writes each counter's value into <see cref="Shown"/> whenever it
    /// changes at the end of a frame.
    /// </summary>
    public MainUI OpenMainScreen()
    {
        if (MainUI.instance != null) return MainUI.instance;
        var go = new GameObject("MainUI");
        var main = go.AddComponent<MainUI>();
        Engine.UI.Text Label(string name) => new GameObject(name).AddComponent<Engine.UI.Text>();
        main.MoneyTxT = Label("MoneyTxT");
        main.PopTxT = Label("PopTxT");
        main.CannabisTxT = Label("CannabisTxT");
        main.charmTxt = Label("charmTxt");
        main.DiamondTxT = Label("DiamondTxT");
        main.m_StoreLvText = Label("m_StoreLvText");
        main.expNumImg = new GameObject("expNumImg").AddComponent<Engine.UI.Image>();
        main.btnEmployee = new GameObject("btnEmployee").AddComponent<Engine.UI.Button>();
        main.btnEmployee.interactable = false;
        var recorder = go.AddComponent<CounterRecorder>();
        recorder.Watch(this, (EGoodsType.NumMoney, main.MoneyTxT), (EGoodsType.Reputation, main.PopTxT), (EGoodsType.Tobacco, main.CannabisTxT),
            (EGoodsType.Charm, main.charmTxt), (EGoodsType.Diamond, main.DiamondTxT));
        return main;
    }

    /// <summary>Reads the main screen's counters at the end of every frame.</summary>
    private sealed class CounterRecorder : MonoBehaviour
    {
        private GoodsFixture? m_Fixture;
        private (EGoodsType kind, Engine.UI.Text text)[] m_Counters = Array.Empty<(EGoodsType, Engine.UI.Text)>();
        private readonly Dictionary<EGoodsType, string> m_Last = new();

        public void Watch(GoodsFixture fixture, params (EGoodsType kind, Engine.UI.Text text)[] counters)
        {
            m_Fixture = fixture;
            m_Counters = counters;
        }

        private readonly HashSet<EGoodsType> m_Baseline = new();

        protected internal override void LateUpdate()
        {
            if (m_Fixture == null) return;
            foreach (var (kind, text) in m_Counters)
            {
                if (string.IsNullOrEmpty(text.text) || (m_Last.TryGetValue(kind, out var last) && last == text.text)) continue;
                m_Last[kind] = text.text;
                // The first value of a counter is what the screen showed when it opened, not a step.
                if (m_Baseline.Add(kind)) continue;
                m_Fixture.Shown.Add((kind, double.Parse(text.text, System.Globalization.NumberStyles.Number, System.Globalization.CultureInfo.InvariantCulture)));
            }
        }
    }

    /// <summary>Uses a store level table with these rows (ids 0, 1, 2 … in order).</summary>
    public StoreLevelConfig UseStoreLevels(params StoreLevelData[] rows)
    {
        var table = new StoreLevelConfig();
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].id = i;
            table.datas.Add(rows[i]);
        }
        StoreLevels = table;
        return table;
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
        GameSession.Current.GoodsRandom = new GivenDraws((min, max) => queue.Count > 0 ? queue.Dequeue() : RandomSource.Generator.Next(min, max));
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
        _tasks = new Game.Tests.Progression.TaskReportProbe();

        GoodsEvents.Current.NewPlayerPackageOffered += () => Calls.Add("OpenNewPlayerPackage");
        Game.Venues.CityBuildModel.instance.cityBuildConfig = new Game.Venues.CityBuildConfig();
        MapManager.Instance.MapData = new MapSaveData();
    }

    public void Dispose()
    {
        Debug.logEnabled = savedLogEnabled;
        Analytics.Dispose();
        Inner.Dispose();
    }
}
