namespace Game.Save;

/// <summary>
/// Where the store-level panel and the level-up popup reach features not in the game yet: the
/// clerk card and the world's city entry. A link does nothing until its feature is built.
/// </summary>
internal static class StoreLevelLinks
{

    /// <summary>Opens the clerk card widget "StoreClerkCardWidget" with a clerk's card.</summary>
    internal static Action<int> ShowClerkCard = _ => { };

    /// <summary>Shows or hides the world's city entry.</summary>
    internal static Action<bool> ShowCityEntry = _ => { };
}
