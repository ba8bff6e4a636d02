namespace Game.Battle;

/// <summary>
/// What the gang's battle is worth, from the shop's base income G: refusing costs max(3G, 1000), a win
/// pays max(5G, 1000) and 20 reputation, a loss costs max(2G, 1000).
/// </summary>
public static class FpsMoney
{
    public const double Floor = 1000;
    public const int WinReputation = 20;

    /// <summary>The money change of refusing (a loss).</summary>
    public static double Flee(double giveRewards) => Math.Min(-3 * giveRewards, -Floor);
    public static double Win(double giveRewards) => Math.Max(5 * giveRewards, Floor);
    /// <summary>The money change of a lost battle (a loss).</summary>
    public static double Lose(double giveRewards) => Math.Min(-2 * giveRewards, -Floor);

    /// <summary>The first-time flags of the offer are set once and saved at once.</summary>
    public static void MarkOnce(ref bool flag)
    {
        if (flag) return;
        flag = true;
        GameManager.Instance?.SaveAllData();
    }

    /// <summary>The war-zone guide starts once, after the first offer has been answered either way.</summary>
    public static void StartWarZoneGuide()
    {
        var player = Player.Instance;
        if (player.nonMandatorys.Contains(WarZoneView.FpsWarGuideId)) return;
        player.isFristFPS = false;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideFpsWar);
    }
}
