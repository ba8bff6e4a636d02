namespace Game.Services;

/// <summary>
/// One of the shop's two daily ad supplies: where its ad plays, the ad event it reports under, its
/// daily cap and the diamonds it gives (the second adds the gift money). The shop window and the
/// money-short pop-up both offer them.
/// </summary>
/// <param name="Number">1 or 2: which of the player's counters it counts on.</param>
/// <param name="DiamondFly">The fly-in style of the diamonds it gives.</param>
/// <param name="GivesMoney">Whether it also gives <see cref="ShopPayUIModel.EveryADFreeGet"/> money.</param>
public sealed record ShopDailySupply(int Number, string Placement, string AdvEvent, int Limit, int Diamonds, int DiamondFly, bool GivesMoney)
{
    public static readonly ShopDailySupply First = new(1, "ShopSupply1", "Event_ShopDiamondAdv", ShopPayUIModel.Supply1Limit, 50, 6, false);
    public static readonly ShopDailySupply Second = new(2, "ShopSupply2", "Event_ShopCurrencyAdv", ShopPayUIModel.Supply2Limit, 30, 5, true);

    /// <summary>Its ads watched today (the player's counter of this supply).</summary>
    public int Used
    {
        get => Number == 1 ? Player.Instance.AdTimes_1 : Player.Instance.AdTimes_2;
        set
        {
            if (Number == 1) Player.Instance.AdTimes_1 = value;
            else Player.Instance.AdTimes_2 = value;
        }
    }

    /// <summary>Reports its ad: offered (the tap) or watched to the end.</summary>
    public void ReportAd(bool watched)
    {
        UmManager.Instance.Event(watched ? "Event_DailyRewardSeeAdSuccess" : "Event_DailyRewardSeeAd");
        UmManager.Instance.EventAdv(AdvEvent, watched ? EAdvEvent.成功 : EAdvEvent.点击);
    }

    /// <summary>Gives its diamonds (and money), flying in from the given places.</summary>
    public void Give(Transform? diamondsFrom, Transform? moneyFrom)
    {
        DataManager.Instance.AddGoods(EGoodsType.Diamond, Diamonds, diamondsFrom != null ? diamondsFrom.position : null, DiamondFly, true);
        if (GivesMoney)
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, ShopPayUIModel.EveryADFreeGet, moneyFrom != null ? moneyFrom.position : null, 6, true);
    }
}
