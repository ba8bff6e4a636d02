/*
 * Checks the pay shop, its daily gifts, the month card and the timed membership against a booted
 * headless game. Each test writes the player's counters directly, acts through a view or a
 * controller's model, and reads the result back from the player, the views or Global.Inst. The
 * membership rests on two player figures: remainingTime, the milliseconds left, and buyMonthTime,
 * the end in milliseconds on the same scale as the network seconds times 1000. Paired theory rows
 * sit on both sides of a limit, so moving a limit by one breaks a test.
 */
namespace Game.Tests.services;

/// <summary>The shop's figures, its daily gifts and month card, and the membership's timing.</summary>
public sealed class ShopAndMembershipTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and each theory row, so every case boots its own
    /// game.
    /// </summary>
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Opens the window before reading View. Player figures that the shop draws from have to be set
    /// before this call.
    /// </summary>
    private ShopPayUIView OpenShop()
    {
        var shop = f.Controller<ShopPayUIController>();
        shop.OpenWindow();
        return shop.View!;
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    public void PacksFlyIconsByTheirId(int id, int icons)
    {
        // A bare object is enough here, as the count comes from the id alone. It is not simply id
        // + 1: id 5 gives 8.
        var item = new GameObject("pack").AddComponent<PayItem>();
        item.id = id;
        Assert.Equal(icons, item.FlyCount);
    }

    [Fact]
    public void MoneyPacksGrowWithTheTipRewardAndGiftsDoNot()
    {
        // The fraction matters: the expected figures use 12, so the reward is cut down and not
        // rounded. A rate of 100 would give 1200, not 1290 or 1300.
        f.Player.GiveRewards = 12.9;
        var view = OpenShop();
        var config = ConfigManager.GetConfig<ShopPayConfig>()!;
        var money = view.retraBtnbuyGlodParent!.GetComponentsInChildren<PayItem>();
        Assert.Equal(config.glodInfos.Count, money.Length);
        Assert.Equal(config.glodInfos[0].rate * 12, money[0].amount);
        Assert.Equal(config.glodInfos[1].presentedRate * 12, money[1].bonus);
        // The third gift component is matched to the third table row, so the children must stand
        // in table order. Its amount stays the plain rate in spite of the tip reward.
        var gift = view.retraBtnbuyGiftParent!.GetComponentsInChildren<PayItem>()[2];
        Assert.Equal(config.giftInfos[2].rate, gift.amount);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void TheFirstGiftIsOfferedTwentyTimesADay(int claimed, bool offered)
    {
        // Set before the shop opens: 19 claims leave one more offer, 20 leave none. The button and
        // the received mark must then show opposite states.
        f.Player.AdTimes_1 = claimed;
        var view = OpenShop();
        Assert.Equal(offered, view.btnEveryGet_1!.gameObject.activeSelf);
        Assert.Equal(!offered, view.goEveryReceiced_1!.activeSelf);
    }

    [Fact]
    public void OneTicketPaysTheSecondGiftsLeftToday()
    {
        // Three of the day's ten gifts are used, so the ticket pays the other seven at once: 7 *
        // 30 = 210 diamonds, and the count goes to 10.
        f.Player.AdTimes_2 = 3;
        f.Player.ADFreeJumpCout = 1;
        var diamonds = f.Player.diamondNum;
        var view = OpenShop();
        view.OnEveryGet2();
        // The prompt is found by its asset name, so OnEveryGet2 must have opened it first.
        var prompt = (WindowAdUIView)OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(WindowAdUIView.AssetName)![0];
        prompt.OnTicket();
        Assert.Equal(10, f.Player.AdTimes_2);
        Assert.Equal(diamonds + 7 * 30, f.Player.diamondNum);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void TheMonthCardTakesFiftyAdsAndBeforeThatShowsTheMembershipPage(int ads, bool starts)
    {
        f.Player.totalAdNum = ads;
        var view = OpenShop();
        // The button stays pressable at 49 ads too, because a press then leads to the membership
        // page.
        Assert.True(view.btnMonth!.interactable);

        view.btnMonth.Press();
        f.Frames(3);

        Assert.Equal(!starts, OwnFramework.UI.UIManager.Instance.HasUIForm(ShopMonthUIController.UIName));
        // The page shows rather than waiting behind the shop.
        if (!starts) Assert.True(OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()!.View!.gameObject.activeInHierarchy);
        if (!starts)
        {
            // A press that only shows the page must neither give time nor spend the ads counted so
            // far.
            Assert.Equal(0, f.Player.remainingTime);
            Assert.Equal(ads, f.Player.totalAdNum);
        }
    }

    [Fact]
    public void WithoutANetworkTimeTheMonthCardDoesNotStartAndTheAdsStayCounted()
    {
        f.Player.totalAdNum = 50;
        var view = OpenShop();
        // Zero seconds means that no network time is known. The call must refuse before it spends
        // the 50 ads, so that the player can try again.
        Assert.False(view.StartMonthCard(0, Vector3.zero));
        Assert.Equal(50, f.Player.totalAdNum);
        Assert.Equal(EMonthCardState.unpurchased, ShopMonthUIController.GetCurrentState());

        Assert.True(view.StartMonthCard(1_800_000_000, Vector3.zero));
        Assert.Equal(0, f.Player.totalAdNum);
        Assert.Equal(ShopPayUIModel.MonthCardMilliseconds, f.Player.remainingTime);
        // The end is the start in milliseconds plus the card's length; the start of 1_800_000_000
        // seconds is multiplied by 1000.
        Assert.Equal(ShopPayUIModel.MonthCardMilliseconds + 1_800_000_000_000L, f.Player.buyMonthTime);
        // Starting the card also uses up today's claim, so the state goes straight to
        // ReceivedToday.
        Assert.Equal(EMonthCardState.ReceivedToday, ShopMonthUIController.GetCurrentState());
        Assert.True(Global.Inst.isAutomatic);
    }

    [Theory]
    [InlineData(4000, true)]
    [InlineData(3999, false)]
    public void TheMembershipRunsTheAutomationsFromFourSeconds(long left, bool on)
    {
        f.Player.remainingTime = left;
        f.Player.buyMonth = true;
        var month = f.Controller<ShopMonthUIController>();
        month.model.MonthRewarad();
        Assert.Equal(on, month.model.IsChecking);
        Assert.Equal(on, Global.Inst.isAutomatic);
        // A running membership sets the gun number to 100; at 3999 ms nothing starts and it keeps
        // its 0.
        Assert.Equal(on ? 100 : 0, f.Player.objAutoADLocalData.selectGunNum);
        month.model.StopSubTime();
    }

    [Theory]
    [InlineData(2999, true)]
    [InlineData(3000, false)]
    public void AnExpiryCheckEndsTheMembershipAtTwoSecondsNineNineNine(long left, bool ends)
    {
        const long t = 1_800_000_000;
        // A minute is well above the four seconds needed to start, so the automations are on and
        // only the expiry check can end them.
        f.Player.remainingTime = 60_000;
        f.Player.buyMonth = true;
        f.Player.buyMonthTime = t * 1000 + left;
        var month = f.Controller<ShopMonthUIController>();
        month.model.MonthRewarad();
        // The check works out the time left as the end minus t: 3000 is kept as it is, while 2999
        // counts as ended and is written as 0.
        Assert.Equal(ends, month.model.CheckExpiry(t));
        // An ended membership keeps no time: it reads as none from then on.
        Assert.Equal(ends ? 0 : left, f.Player.remainingTime);
        Assert.Equal(ends ? EMonthCardState.unpurchased : EMonthCardState.notReceivedToday, ShopMonthUIController.GetCurrentState());
        Assert.Equal(!ends, Global.Inst.isAutomatic);
        month.model.StopSubTime();
    }

    [Theory]
    // The device clock set back: it gives no time, the time left stays.
    [InlineData(10 * ShopMonthUIModel.DayMilliseconds, 90_000, false)]
    [InlineData(60_000, 60_000, false)]
    [InlineData(2_999, 0, true)]
    [InlineData(-ShopMonthUIModel.DayMilliseconds, 0, true)]
    public void WithoutANetworkTimeTheDeviceClockShortensTheTimeLeftButNeverLengthensIt(long endFromNow, long left, bool ends)
    {
        // The stored 90 seconds are the ceiling. An end ten days ahead leaves 90_000, an end 60
        // seconds ahead lowers it to 60_000, and an end under three seconds ahead or in the past
        // gives 0.
        f.Player.remainingTime = 90_000;
        f.Player.buyMonth = true;
        f.Player.buyMonthTime = CommonFunction.LocalSecondsNow * 1000 + endFromNow;
        var month = f.Controller<ShopMonthUIController>();
        // Passing zero makes the check fall back on the device clock that the end was built from
        // above.
        Assert.Equal(ends, month.model.CheckExpiry(0));
        Assert.Equal(left, f.Player.remainingTime);
        Assert.Equal(ends ? EMonthCardState.unpurchased : EMonthCardState.notReceivedToday, ShopMonthUIController.GetCurrentState());
    }

    [Fact]
    public void AMembershipThatEndsWhileThePlayerPlaysEndsWithinSeconds()
    {
        // Installed before the membership starts, so that its running checks get no network time
        // and go by the device clock.
        GameSession.Current.Set<INetworkTime>(new FixedNetworkTime(0));
        f.Player.buyMonth = true;
        f.Player.remainingTime = 8_000;
        f.Player.buyMonthTime = CommonFunction.LocalSecondsNow * 1000 + 8_000;
        var month = f.Controller<ShopMonthUIController>();
        month.model.MonthRewarad();
        Assert.True(Global.Inst.isAutomatic);

        // Twenty seconds in steps of 0.1 leave ample room for the eight seconds to run out and for
        // a check to notice it.
        f.Host.RunSeconds(20, 0.1);

        Assert.Equal(0, f.Player.remainingTime);
        Assert.Equal(EMonthCardState.unpurchased, ShopMonthUIController.GetCurrentState());
        Assert.False(Global.Inst.isAutomatic);
        Assert.False(month.model.IsChecking);
    }

    [Theory]
    [InlineData(30 * ShopMonthUIModel.DayMilliseconds, "Days left: 30")]
    [InlineData(ShopMonthUIModel.DayMilliseconds + 1, "Days left: 1")]
    [InlineData(ShopMonthUIModel.DayMilliseconds - 1, "Days left: 0")]
    public void TheMonthCardOfAMemberCountsTheWholeDaysLeft(long left, string shown)
    {
        f.Player.buyMonth = true;
        // Days are cut down to whole ones: one millisecond over a day shows 1, one under shows 0.
        f.Player.remainingTime = left;

        var shop = OpenShop();
        shop.ResetMonthCard();

        Assert.Equal(shown, shop.txtDay!.text);
    }

    [Fact]
    public void ABoughtMembershipRunsTheStoresDaysAndPaysTodaysClaim()
    {
        GameSession.Current.Set<INetworkTime>(new FixedNetworkTime(1_800_000_000L));
        var month = f.Controller<ShopMonthUIController>();
        var diamonds = f.Player.diamondNum;
        month.OpenWindow();
        month.View!.OnBuy();
        // The purchase waits for the store dialog, so it must be answered before frames are run to
        // let the result arrive.
        OwnFramework.UI.ScreenLookup.Live<Game.Services.StoreConfirmDialog>()!.Answer(true);
        f.Frames(4);
        Assert.Equal(ServicesSettings.Current.MembershipDays * ShopMonthUIModel.DayMilliseconds, f.Player.remainingTime);
        Assert.True(f.Player.buyMonth);
        // Buying pays the first day's diamonds at once, which is why the state below is already
        // ReceivedToday.
        Assert.Equal(diamonds + ShopMonthUIModel.monthDiamonds, f.Player.diamondNum);
        Assert.Equal(EMonthCardState.ReceivedToday, ShopMonthUIController.GetCurrentState());
        month.model.StopSubTime();
    }

    [Fact]
    public void WithoutAMembershipTheAdBoughtBoostsKeepRunning()
    {
        var auto = f.Controller<AutoADUIController>();
        auto.CreatGunNumTimer(600);
        auto.CreatPickUpTimer(300);
        f.Player.objAutoADLocalData.selectGunNum = 600;
        // No membership is set up here, so this call must leave the boosts alone: 600 stays and is
        // not replaced by the member's 100 or by 0.
        f.Controller<ShopMonthUIController>().model.MonthRewarad();
        Assert.Equal(600, f.Player.objAutoADLocalData.selectGunNum);
        Assert.True(Global.Inst.isAutomatic);
    }
}

/// <summary>A network that always answers the same time.</summary>
internal sealed class FixedNetworkTime(long seconds) : INetworkTime
{
    /// <summary>
    /// The task is already complete, so an await on it goes on without waiting. Zero plays the part
    /// of a network that gives no time.
    /// </summary>
    public Task<long> Seconds() => Task.FromResult(seconds);
}
