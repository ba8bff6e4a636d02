namespace Game.Save;

/// <summary>
/// Where the store-level panel and the level-up popup reach features not in the game yet: the
/// furniture of a level, the fit-out and storefront windows, the world's city entry and
/// the guide. A link does nothing (no furniture, no guide running) until its feature is built.
/// </summary>
internal static class StoreLevelLinks
{

    /// <summary>Opens the storefront window.</summary>
    internal static Action OpenStorefront = () => { };

    /// <summary>Opens the fit-out window scrolled to a furniture row.</summary>
    internal static Action<int> OpenFitAt = _ => { };

    /// <summary>Shows or hides the world's city entry.</summary>
    internal static Action<bool> ShowCityEntry = _ => { };

    /// <summary>Registers a tappable target of the guide under its guide event.</summary>
    internal static Action<string, Transform?> RegisterGuideTarget = (_, _) => { };

    /// <summary>The guide engine's current guide id (0 when no guide runs).</summary>
    internal static Func<int> CurrentGuideId = () => 0;
}
