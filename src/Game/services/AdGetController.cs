namespace Game.Services;

/// <summary>
/// The ad-reward offer of a special customer: watching a rewarded ad pays the offered gold. However
/// the offer ends, the customer who made it is told to leave.
/// </summary>
public static class AdGetController
{
    static AdGetController()
    {
        EngineHost.ResetHooks += () => { Current = null; };
    }

    /// <summary>The offer on show: the customer id and the gold, or null.</summary>
    public static (int id, int amount)? Current { get; private set; }

    public static void Open(int id, int amount)
    {
        Current = (id, amount);
        var sdk = SDKManager.Instance;
        if (sdk == null)
        {
            Close();
            return;
        }
        sdk.ShowRewardAd("AdGet", () =>
        {
            if (amount > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount);
            Close();
        }, Close);
    }

    /// <summary>Ends the offer: the customer leaves.</summary>
    public static void Close()
    {
        if (Current is not { } offer) return;
        Current = null;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, offer.id);
    }
}
