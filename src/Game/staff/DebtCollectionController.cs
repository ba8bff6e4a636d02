namespace Game.Staff;

/// <summary>
/// The debt a collector comes for: the current debt (its <see cref="Nums"/>, "principal,instalment"),
/// the unpaid mark set when a collector left unpaid, and the repayment that sends the collector off.
/// </summary>
public static class DebtCollectionController
{
    static DebtCollectionController()
    {
        EngineHost.ResetHooks += () => { Nums = "5000,1000"; isNotPay = false; };
    }

    /// <summary>The debt collector's customer id.</summary>
    public const int CollectorId = 142;

    /// <summary>The current debt, "principal,instalment".</summary>
    public static string Nums = "5000,1000";
    /// <summary>A collector left without being paid.</summary>
    public static bool isNotPay;

    /// <summary>The instalment a collector takes (the second number of <see cref="Nums"/>; 0 when unreadable).</summary>
    public static int Instalment()
    {
        var parts = Nums.Split(',');
        return parts.Length > 1 && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? Math.Max(0, v) : 0;
    }

    /// <summary>Takes up to <paramref name="wanted"/> from the player, never more than the player has; answers what was taken.</summary>
    public static int TakeMoney(double wanted)
    {
        var have = Math.Max(0, Player.Instance.totalMoney);
        var take = (int)Math.Min(Math.Max(0, wanted), have);
        if (take > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, -take);
        return take;
    }

    /// <summary>The debt screen: until it is built, opening it repays the instalment at once (as much as the player has).</summary>
    public static void Open()
    {
        TakeMoney(Instalment());
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, CollectorId);
    }
}
