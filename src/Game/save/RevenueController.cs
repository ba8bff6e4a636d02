namespace Game.Save;

/// <summary>The cash box: online income and offline earnings.</summary>
public static class RevenueController
{
    /// <summary>Stores the cash box's current reward time; the game manager calls it on quit.</summary>
    public static void SaveCurRewardsTime() { }
}
