namespace Game.Save;

/// <summary>
/// Where the player record, the shop counters and the battle template pool reach features not in the
/// game yet (the customers' timed quotas).
/// A link to a missing feature does nothing and answers what the game holds without it; each goes
/// when its feature is built.
/// </summary>
internal static class SaveLinks
{
    // ---- customers, clerks and tasks ----

    /// <summary>
    /// The daily quota of a timed special customer (10 or 15) as the player record reads it when it loads:
    /// customer 15 comes once a day; customer 10's quota is set only when that customer starts, after the
    /// record has loaded, so it reads 0 here.
    /// </summary>
    internal static Func<int, int> TimedCustomerQuota = id => id == 15 ? 1 : 0;
}
