using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The membership: its state, the daily claim (money, stamina, diamonds and three free flyer ads), and
/// the membership page "ShopMonthUI" where it is bought.
/// </summary>
public class ShopMonthUIController : BaseUIController<ShopMonthUIModel>
{
    public const string UIName = "ShopMonthUI";
    public const float Price = CPayParamter.monthPrice;

    public ShopMonthUIController() : base(UIName) { }

    public ShopMonthUIView? View => UIView as ShopMonthUIView;

    /// <summary>The membership state; without the controller the player has none.</summary>
    public static EMonthCardState GetCurrentState()
    {
        var player = Player.Instance;
        if (player.remainingTime < 1 || !player.buyMonth) return EMonthCardState.unpurchased;
        var todayTicks = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.model.todayTicks ?? Time.LocalNow.Date.Ticks;
        return player.clikGetDay >= todayTicks ? EMonthCardState.ReceivedToday : EMonthCardState.notReceivedToday;
    }

    /// <summary>The daily claim, its icons flying from <paramref name="from"/>.</summary>
    public void OnMonthRewarad(Vector3 from)
    {
        var player = Player.Instance;
        var forecast = OwnFramework.UI.UIManager.Instance.GetController<GraphUIController>()?.GetForecastGain() ?? 0;
        player.monthMoney = (int)Math.Min(int.MaxValue, forecast * ShopMonthUIModel.monthMoneyDays);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, player.monthMoney, from, 6, true);
        model.FlyersFreeAdCount = ShopMonthUIModel.monthFreeFlyerAds;
        DataManager.Instance.AddGoods(EGoodsType.STA, ShopMonthUIModel.monthStamina, from, 4, true);
        DataManager.Instance.AddGoods(EGoodsType.Diamond, ShopMonthUIModel.monthDiamonds, from, 3, true);
        model.ClikGetDay = model.todayTicks;
        OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>()?.View?.ResetMonthCard();
        ServiceSave.Milestone();
    }

    /// <summary>
    /// Starts a membership of <paramref name="milliseconds"/> from network time <paramref name="t"/>
    /// (seconds): the automations go on without ads, the ad-bought timers stop, and today's claim is paid.
    /// </summary>
    public void StartMembership(long milliseconds, long t, Vector3 claimFrom)
    {
        var player = Player.Instance;
        model.BuyMonthTime = milliseconds;
        player.buyMonthTime = milliseconds + t * 1000;
        player.buyMonth = true;
        MainUI.instance?.OrderAndFetchUnlimited(false);
        model.MonthRewarad();
        OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.RemoveAllAuto();
        model.ClikGetDay = 0;
        OnMonthRewarad(claimFrom);
    }

    public ShopMonthUIView? OpenWindow(object? argument = null)
    {
        UmManager.Instance.Event("Event_ShowVipUI");
        OwnFramework.UI.UIManager.Instance.OpenUIForm<ShopMonthUIController>(argument);
        return View;
    }
}
