namespace Game.Save;

/// <summary>
/// Where the goods service, the cash box and the store level reach features not in the game yet: the
/// new-player package, subordinates and their work, the ad boosts, the city and the clerks'
/// powers. A link does nothing and answers what the game holds without the feature; each goes when its
/// feature is built.
/// </summary>
internal static class GoodsLinks
{
    // ---- the city ----

    /// <summary>The id of the building the player has for a city venue, or null when there is none.</summary>
    internal static Func<ECity, int?> CommunityBuildingId = _ => null;

    /// <summary>Cost and charm needed of a city building row, or null when the row does not exist.</summary>
    internal static Func<int, (int cost, int charmNeed)?> CityBuildRow = _ => null;

}
