namespace Game.Services;

/// <summary>The offer to double a reward by watching a rewarded ad.</summary>
public static class DoublleToRewardController
{
    static DoublleToRewardController()
    {
        EngineHost.ResetHooks += () => { LastOffer = 0; };
    }

    /// <summary>The amount last offered for doubling.</summary>
    public static int LastOffer { get; private set; }

    public static void Open(int amount)
    {
        LastOffer = amount;
        SDKManager.Instance?.ShowRewardAd("DoubleReward", () => DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount));
    }
}
