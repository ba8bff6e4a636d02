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

    /// <summary>
    /// Whether the schedule's reservation 1013, which opens the new-store tasks, has been carried out and
    /// paid. While the shop has no schedule there is no reservation to wait for, so the tasks are open.
    /// </summary>
    internal static Func<bool> NewStoreReservationDone = () => true;

    // ---- tips ----

    /// <summary>The tip of a locked feature (text and the kind of lock).</summary>
    internal static Action<string, string> ShowUnlockTips = (text, _) => UIManager.Instance.ShowTips(text);
}
