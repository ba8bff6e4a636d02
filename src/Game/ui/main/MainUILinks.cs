namespace Game.UI;

/// <summary>
/// Where the main screen reaches features not in the game yet: the shop world, the locked-feature tips and the feature windows that
/// are not built. A link answers what the game holds without the feature (nothing placed, no progress)
/// or does nothing; each goes when its feature is built.
/// </summary>
internal static class MainUILinks
{
    // ---- the shop world ----

    /// <summary>The bonus customers waiting to come in.</summary>
    internal static Func<int> WaitingBonusCustomers = () => 0;

    // ---- progress kept by other features ----

    /// <summary>The season pass's start (a date and time text) and length in days, or null without a pass table.</summary>
    internal static Func<(string startTime, int duration)?> PassConfig = () => null;

    /// <summary>
    /// Whether the schedule's reservation 1013, which opens the new-store tasks, has been carried out and
    /// paid. While the shop has no schedule there is no reservation to wait for, so the tasks are open.
    /// </summary>
    internal static Func<bool> NewStoreReservationDone = () => true;

    // ---- tips ----

    /// <summary>The tip of a locked feature (text and the kind of lock).</summary>
    internal static Action<string, string> ShowUnlockTips = (text, _) => UIManager.Instance.ShowTips(text);

    // ---- feature screens without a screen-manager controller ----

    /// <summary>Opens the hotel contest window.</summary>
    internal static Action OpenHotelSelection = () => { };

    /// <summary>Draws the strip from the godfather chain (true: from the main screen's first enable).</summary>
    internal static Action<bool> NewGodFather = _ => { };

    /// <summary>The godfather collect flow of the strip's button.</summary>
    internal static Action OpenGodFatherView = () => UIManager.Instance.ShowTips(Localization.Get("Text_ComingGodFather"), "Text_ComingGodFather");

    /// <summary>Whether the godfather chain's current pair of tasks is finished.</summary>
    internal static Func<bool> GodTasksFinished = () => false;

    /// <summary>Shows the godfather tip.</summary>
    internal static Action ShowGodTips = () => { };
}
