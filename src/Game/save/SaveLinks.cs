using Game.Staff;
using Game.UI;
using RedDot;

namespace Game.Save;

/// <summary>
/// Where the player record, the shop counters and the battle template pool reach what they need of
/// other subsystems: the configuration store's tables (read before start-up fills the store too), the
/// counting badges, and the features not in the game yet (tasks, analytics reports, customers, the
/// slot and card screens, the ad boosts, the battle scene). A link to a missing feature does nothing
/// and answers what the game holds without it; each goes when its feature is built.
/// </summary>
internal static class SaveLinks
{
    // ---- core services ----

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

    // ---- customers, clerks, tasks and analytics ----

    /// <summary>
    /// The daily quota of a timed special customer (10 or 15) as the player record reads it when it loads:
    /// customer 15 comes once a day; customer 10's quota is set only when that customer starts, after the
    /// record has loaded, so it reads 0 here.
    /// </summary>
    internal static Func<int, int> TimedCustomerQuota = id => id == 15 ? 1 : 0;

    /// <summary>Achievement progress (`TaskUIModel.SendEvent` with an `AchieveType` kind and an amount).</summary>
    internal static Action<int, int> AchievementProgress = (_, _) => { };

    /// <summary>Daily task progress (`TaskUIModel.SendEvent` with a `DailyTaskType` kind and an amount).</summary>
    internal static Action<int, int> DailyTaskProgress = (_, _) => { };

    /// <summary>An analytics event with parameters.</summary>
    internal static Action<string, IReadOnlyDictionary<string, string>> AnalyticsEvent = (_, _) => { };

    // ---- badges and screens ----

    /// <summary>Sets a leaf of the counting badge tree (`RedPointSystems.SetInvoke`).</summary>
    internal static Action<ERedPoint, int> SetRedPoint = (key, count) => { if (GameManager.Instance != null) GameManager.Instance.rps?.SetInvoke(key, count); };

    /// <summary>The gold bar count changed: the card-draw screen, when open, shows it as its ticket count.</summary>
    internal static Action<int> GoldBarTicketShown = _ => { };

    /// <summary>The memorial model's first collection flag.</summary>
    internal static Action<bool> MemorialFirstCollection = _ => { };

    /// <summary>Adds seconds to the automatic pick-up boost (`AutoADUIController.AutoPickUpAddTime`).</summary>
    internal static Action<int> AutoPickUpAddTime = _ => { };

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
