using Game.Staff;
using Game.UI;
using RedDot;

namespace Game.Save;

/// <summary>
/// Where the player record, the shop counters and the battle template pool reach the services of
/// other subsystems: the event bus, the configuration store, the language, the badges, the tasks,
/// analytics, the main screen and the battle scene. Start-up points each link at its service; until
/// then a link does nothing (or answers a neutral value), so the record works on its own.
/// </summary>
internal static class SaveLinks
{
    // ---- core services ----

    /// <summary>The game-wide event bus (`Global.Inst.GameEvent`), or null before it exists.</summary>
    internal static Func<GameEvent?> GameEventBus = () => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>The loaded table of a class (the configuration store); by default the table file "Config/" + class name.</summary>
    internal static Func<Type, ScriptableObject?> TableOf = DefaultTable;

    /// <summary>The ids of the hotel contest levels (`GameParamConfig.HotelSelectionRandomRule`), in table order.</summary>
    internal static Func<IEnumerable<int>> HotelRuleIds = () => Table<GameParamConfig>()?.HotelSelectionRandomRule.Select(r => r.ID) ?? Array.Empty<int>();

    /// <summary>The ids of the debt chain (`GameParamConfig.DebtCollectionData`), in table order.</summary>
    internal static Func<IEnumerable<int>> DebtIds = () => Table<GameParamConfig>()?.DebtCollectionData.Select(d => d.ID) ?? Array.Empty<int>();

    /// <summary>The gun price factor `GameInfoConfig.times`.</summary>
    internal static Func<float> GunPriceTimes = () => Table<GameInfoConfig>()?.times ?? 1f;

    /// <summary>`GameInfoConfig.GetGunToPeople` (tier): the arrival shortening of a gun tier, 0 for a negative tier.</summary>
    internal static Func<int, int> GunToPeople = n => Table<GameInfoConfig>()?.GetGunToPeople(n) ?? 0;

    /// <summary>The game's current text language (`GlobalLanguageConfig.GetLanguageType`).</summary>
    internal static Func<LanguageType> CurrentLanguage = () => GlobalLanguageConfig.Instance.GetLanguageType;

    /// <summary>Sets the game's current text language.</summary>
    internal static Action<LanguageType> SetCurrentLanguage = language => GlobalLanguageConfig.Instance.GetLanguageType = language;

    /// <summary>Loads a template by path (`Assets.LoadPrefab`).</summary>
    internal static Func<string, GameObject?> LoadPrefab = path => Resources.Load<GameObject>(path);

    /// <summary>The player made on first use of <see cref="Player.Instance"/> becomes the game manager's `GamePlayer`.</summary>
    internal static Action<Player> GamePlayerCreated = player => { if (GameManager.Instance != null) GameManager.Instance.GamePlayer = player; };

    // ---- customers, clerks, tasks and analytics ----

    /// <summary>The daily quota of a timed special customer (10 or 15).</summary>
    internal static Func<int, int> TimedCustomerQuota = _ => 0;

    /// <summary>Achievement progress (`TaskUIModel.SendEvent` with an `AchieveType` kind and an amount).</summary>
    internal static Action<int, int> AchievementProgress = (_, _) => { };

    /// <summary>Daily task progress (`TaskUIModel.SendEvent` with a `DailyTaskType` kind and an amount).</summary>
    internal static Action<int, int> DailyTaskProgress = (_, _) => { };


    /// <summary>A counted analytics event (name, amount).</summary>
    internal static Action<string, int> AnalyticsCount = (_, _) => { };

    /// <summary>An analytics event with parameters.</summary>
    internal static Action<string, IReadOnlyDictionary<string, string>> AnalyticsEvent = (_, _) => { };

    // ---- badges and screens ----

    /// <summary>A flat badge kind changed: copy it into the main badge flags and notify its badges (type, shown, key).</summary>
    internal static Action<RedDotType, bool, string> RedDotChanged = (type, show, key) =>
    {
        MainRedDotManager.Instance.SetRedDotOfType(type, show);
        RedDotManager.Instance.NotifyAll(type, key);
    };

    /// <summary>Sets a leaf of the counting badge tree (`RedPointSystems.SetInvoke`).</summary>
    internal static Action<ERedPoint, int> SetRedPoint = (key, count) => { if (GameManager.Instance != null) GameManager.Instance.rps?.SetInvoke(key, count); };

    /// <summary>The gold bar count changed: the card-draw screen, when open, shows it as its ticket count.</summary>
    internal static Action<int> GoldBarTicketShown = _ => { };

    /// <summary>The memorial model's first collection flag.</summary>
    internal static Action<bool> MemorialFirstCollection = _ => { };

    /// <summary>Whether the main screen exists.</summary>
    internal static Func<bool> MainScreenExists = () => false;

    /// <summary>The main screen's check counter refreshes from `serviceNum` (`MainUI.UpdateCheakNum`).</summary>
    internal static Action UpdateCheakNum = () => { };

    /// <summary>The role registry creates the buy-gun game's check role (`RolesController.CreatCheckRole`).</summary>
    internal static Action CreatCheckRole = () => { };

    /// <summary>The main screen's automatic flyer counter: shown with the count while it is positive, hidden otherwise.</summary>
    internal static Action<int> ShowFlyerCounter = _ => { };

    /// <summary>Adds seconds to the automatic pick-up boost (`AutoADUIController.AutoPickUpAddTime`).</summary>
    internal static Action<int> AutoPickUpAddTime = _ => { };

    /// <summary>The main screen's pick-up timer: shown as minutes and seconds while positive, hidden otherwise.</summary>
    internal static Action<int> ShowAutoPickUp = _ => { };

    /// <summary>The main screen's gun selection counter: shown as minutes and seconds while positive, hidden otherwise.</summary>
    internal static Action<int> ShowAutoBuy = _ => { };



    /// <summary>The battle scene's holder for parked objects (`AppMgr.Ins.mRecycle`).</summary>
    internal static Func<Transform?> RecycleHolder = () => null;

    /// <summary>The loaded table of class <typeparamref name="T"/>, or null.</summary>
    internal static T? Table<T>() where T : ScriptableObject => TableOf(typeof(T)) as T;

    /// <summary>The store's table of a class once start-up filled it; before that the table file itself.</summary>
    private static ScriptableObject? DefaultTable(Type type) =>
        ConfigManager.configDic != null && ConfigManager.configDic.TryGetValue(type, out var table)
            ? table
            : Resources.Load("Config/" + type.Name, type) as ScriptableObject;
}
