namespace Game.Save;

/// <summary>
/// Where the goods service, the cash box and the store level reach the screens, the shop world and the
/// services of other subsystems: counters and tips on screen, flying icons, the roster, the slot machine,
/// the city, the furniture of the map, ads, analytics and the leaderboard. Start-up points each link at
/// its service; until then a link does nothing (or answers a neutral value), so credits and costs still
/// reach the player record on their own.
/// </summary>
internal static class GoodsLinks
{
    // ---- screens ----

    /// <summary>
    /// A step of a counter animation: the shown total of money, reputation, charm, tobacco or diamonds,
    /// for every open screen that shows that counter (the main screen, the boxing hall, the city and the
    /// market and shooting-stand screens).
    /// </summary>
    internal static Action<EGoodsType, double> CounterShown = (_, _) => { };

    /// <summary>The main screen shows the store level bar: experience inside the level, the level's span, the level.</summary>
    internal static Action<double, double, int> StoreLevelShown = (_, _, _) => { };

    /// <summary>The main screen, when its object is active, refreshes its garden button.</summary>
    internal static Action ShowGardenBtn = () => { };

    /// <summary>Enables the main screen's clerk button.</summary>
    internal static Action EnableEmployeeButton = () => { };

    /// <summary>A short tip with an already localized text (the older view manager's tips, no key, no parent).</summary>
    internal static Action<string> ShowTips = text => Game.UI.UIManager.Instance.ShowTips(text);

    /// <summary>Closes the older-layer views.</summary>
    internal static Action ClearView = () => Game.UI.UIManager.Instance.ClearView();

    /// <summary>Clears the garden screen's button flag, so the garden screen shows its hint.</summary>
    internal static Action ClearGardenButtonFlag = () => { };

    /// <summary>Opens the garden screen.</summary>
    internal static Action OpenGarden = () => { };

    /// <summary>Flying icons of a kind from a world position towards its counter (count, kind).</summary>
    internal static Action<Vector3, int, EGoodsType> FlyIcons = (start, count, kind) => EffectManager.Instance.GetFlutterEffect(start, count, kind);

    /// <summary>Opens the money reward screen "RevenueUI".</summary>
    internal static Action OpenRevenueUI = () => { };

    /// <summary>Opens the offline-earnings popup "OfflineEarningsView".</summary>
    internal static Action OpenOfflineEarnings = () => { };

    /// <summary>Opens the cash box widget "TipCabinetWidget".</summary>
    internal static Action OpenTipCabinetWidget = () => { };

    /// <summary>Closes a screen of the money reward family.</summary>
    internal static Action<GameObject> CloseScreen = screen => screen.SetActive(false);

    /// <summary>Opens the store level-up popup "StoreLevelUpWidget" with the clerks granted on the way.</summary>
    internal static Action<List<int>> OpenStoreLevelUpWidget = _ => { };

    /// <summary>Whether the new-player package timer "newPlayerPackageDelayTime" exists.</summary>
    internal static Func<bool> HasNewPlayerPackageTime = () => TimeManager.Instance.JudgeIsHavingTimeAction("newPlayerPackageDelayTime");

    /// <summary>Opens the new-player package window.</summary>
    internal static Action OpenNewPlayerPackage = () => { };

    /// <summary>Plays a sound of the main scene.</summary>
    internal static Action<EAudioClipName> PlaySound = sound => AudioBridge.PlayClip(EScene.Main, sound);

    // ---- goods owned by other features ----

    /// <summary>Adds a subordinate to the roster (`CustomerSaver.AddSubmissve`).</summary>
    internal static Action<int> AddSubmissve = id => MapManager.Instance.rolesController.customerSaver.AddSubmissve(id);

    /// <summary>Adds a clerk to the roster (`CustomerSaver.AddClerk`).</summary>
    internal static Action<int> AddClerk = id => MapManager.Instance.rolesController.customerSaver.AddClerk(id);

    /// <summary>Whether the clerk roster holds a clerk of that id.</summary>
    internal static Func<int, bool> HasClerk = id =>
        MapManager.Instance.rolesController.customerSaver.listClerkData.Exists(c => c != null && c.id == id);

    /// <summary>Recomputes the subordinate work badge (`SubmissiveUIController.HaveSubWork`).</summary>
    internal static Action HaveSubWork = () => { };

    /// <summary>Adds stamina to the slot machine (`SlotMachineController.AddSTA`).</summary>
    internal static Action<int> AddSlotSTA = _ => { };

    /// <summary>Opens collection boxes without a result list (`DataManager.GetCollectBox`).</summary>
    internal static Action<int> OpenCollectBoxes = _ => { };

    /// <summary>Adds seconds to the automatic income boost (`DynamicADUIController.AutoIncome2Time`).</summary>
    internal static Action<float> AutoIncome2Time = _ => { };

    /// <summary>Posts the reputation total to the reputation leaderboard.</summary>
    internal static Action<float> PostReputationRank = _ => { };

    // ---- the city ----

    /// <summary>The id of the building the player has for a city venue, or null when there is none.</summary>
    internal static Func<ECity, int?> CommunityBuildingId = _ => null;

    /// <summary>Cost and charm needed of a city building row, or null when the row does not exist.</summary>
    internal static Func<int, (int cost, int charmNeed)?> CityBuildRow = _ => null;

    // ---- the shop world ----

    /// <summary>The clerks' summed power of the kind extra money tips.</summary>
    internal static Func<float> ClerkMoneyTipEffect = () => 0f;

    // ---- ads and analytics ----

    /// <summary>A rewarded ad (placement, on watched, on failed).</summary>
    internal static Action<string, Action, Action?> ShowRewardAd = (label, onWatched, onFailed) =>
    {
        if (SDKManager.Instance != null) SDKManager.Instance.ShowRewardAd(label, onWatched, onFailed);
        else onWatched();
    };

    /// <summary>The analytics name under which the ad host reports the next rewarded ad.</summary>
    internal static Action<string> SetAdEventName = _ => { };

    /// <summary>A named analytics event.</summary>
    internal static Action<string> ReportEvent = name => UmManager.Instance.Event(name);

    /// <summary>An ad analytics event at a stage.</summary>
    internal static Action<string, EAdvEvent> ReportAdEvent = (name, stage) => UmManager.Instance.EventAdv(name, stage);

    /// <summary>A module became available.</summary>
    internal static Action<string> ReportUnlockModule = module => UmManager.Instance.EventUnlockModule(module);
}
