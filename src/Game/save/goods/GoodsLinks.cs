namespace Game.Save;

/// <summary>
/// Where the goods service, the cash box and the store level reach features not in the game yet: the
/// garden, the new-player package, subordinates and their work, the ad boosts and the clerks'
/// powers. A link does nothing and answers what the game holds without the feature; each goes when its
/// feature is built.
/// </summary>
internal static class GoodsLinks
{
    // ---- screens ----

    /// <summary>Clears the garden screen's button flag, so the garden screen shows its hint.</summary>
    internal static Action ClearGardenButtonFlag = () => { };

    /// <summary>Opens the garden screen.</summary>
    internal static Action OpenGarden = () => { };

}
