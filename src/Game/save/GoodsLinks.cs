namespace Game.Save;

/// <summary>
/// Where the goods service, the cash box and the store level reach features not in the game yet: the
/// garden, the new-player package, subordinates and their work, the ad boosts, the city, the clerks'
/// powers, and the ad host's and analytics' reports. A link does nothing and answers what the game holds without the
/// feature; each goes when its feature is built.
/// </summary>
internal static class GoodsLinks
{
    // ---- screens ----

    /// <summary>Clears the garden screen's button flag, so the garden screen shows its hint.</summary>
    internal static Action ClearGardenButtonFlag = () => { };

    /// <summary>Opens the garden screen.</summary>
    internal static Action OpenGarden = () => { };

    /// <summary>Opens the new-player package window.</summary>
    internal static Action OpenNewPlayerPackage = () => { };

    // ---- goods owned by other features ----

    /// <summary>Adds seconds to the automatic income boost (`DynamicADUIController.AutoIncome2Time`).</summary>
    internal static Action<float> AutoIncome2Time = seconds => DynamicADUIController.Current?.AutoIncome2Time(seconds);

    // ---- the city ----

    /// <summary>The id of the building the player has for a city venue, or null when there is none.</summary>
    internal static Func<ECity, int?> CommunityBuildingId = _ => null;

    /// <summary>Cost and charm needed of a city building row, or null when the row does not exist.</summary>
    internal static Func<int, (int cost, int charmNeed)?> CityBuildRow = _ => null;

    // ---- ads and analytics ----

    /// <summary>A rewarded ad (placement, on watched, on failed).</summary>
    internal static Action<string, Action, Action?> ShowRewardAd = (label, onWatched, onFailed) =>
    {
        if (SDKManager.Instance != null) SDKManager.Instance.ShowRewardAd(label, onWatched, onFailed, false, false, 1);
        else Debug.LogError("no ad host: the rewarded ad " + label + " is not shown and pays nothing");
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
