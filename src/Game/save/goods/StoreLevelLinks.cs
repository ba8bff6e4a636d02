namespace Game.Save;

/// <summary>
/// Where the store-level panel and the level-up popup reach features not in the game yet: the
/// world's city entry. A link does nothing until its feature is built.
/// </summary>
internal static class StoreLevelLinks
{
    /// <summary>Shows or hides the world's city entry.</summary>
    internal static Action<bool> ShowCityEntry = _ => { };
}
