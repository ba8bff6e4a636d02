/*
 * Follows stamina through its timer, where each missing point stands for 60 seconds and the cap in
 * these tests is 100. A spin spends points and adds their time to the timer; as time runs down,
 * stamina is worked out again from what remains. Grants and purchases may lift it above the cap.
 * The pure functions for stamina, text and price are checked by themselves, the rest through the
 * opened machine or widget.
 */
namespace Game.Tests.minigames;

/// <summary>Slot stamina: the timer a spin starts or lengthens, the stamina it gives back, grants, and the purchase.</summary>
public sealed class SlotStaminaTests : IDisposable
{
    private readonly MinigamesGame f = new();

    public void Dispose() => f.Dispose();

    private TimeManager Timers => GameSession.Current.Time;
    /// <summary>
    /// Gives -1 when no timer runs, which no range in these tests accepts.
    /// </summary>
    private double Remaining => Timers.RemainingTime(ETimeAction.STA.ToString()) ?? -1;

    [Fact]
    public void ASpinStartsTheTimerForThePointsSpentAndTheNextOneLengthensIt()
    {
        f.SlotRows(0, (0, EGoodsType.NumMoney, 1));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, 10);
        view.PlaySlotMachine(-1);
        Assert.Equal(90, f.Player.m_STA);
        // Ten points at 60 seconds each make 600.
        Assert.InRange(Remaining, 599, 600);
        f.Seconds(4);
        view.PlaySlotMachine(-1);
        // Four seconds have passed, so 596 remain, and the second spin adds another 600.
        Assert.InRange(Remaining, 1195, 1196);
        Assert.Equal(80, f.Player.m_STA);

        // A minute later one point is back while the screen shows.
        f.Seconds(61);
        // About 1135 seconds remain, which is 19 intervals once the begun one counts whole: 100 -
        // 19 = 81.
        Assert.Equal(81, f.Player.m_STA);
        Assert.Equal("81/100", view.m_STAText!.text);
    }

    /// <summary>
    /// A begun interval counts as a whole missing point: 60 seconds left cost one, 60.1 already
    /// cost two.
    /// </summary>
    [Theory]
    [InlineData(59.4, 100, 99)]
    [InlineData(60, 100, 99)]
    [InlineData(60.1, 100, 98)]
    [InlineData(600, 100, 90)]
    public void StaminaIsTheCapLessTheIntervalsLeft(double remaining, int cap, int sta) =>
        Assert.Equal(sta, SlotMachineController.StaminaAt(remaining, cap, 60));

    [Fact]
    public void AGrantEndsTheTimerEarlierAndStaminaAboveTheCapStays()
    {
        f.SlotRows(0, (0, EGoodsType.NumMoney, 1));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, 5);
        view.PlaySlotMachine(-1);
        f.Seconds(4);
        f.Player.m_STA = 95;
        // Five missing points match 300 seconds, so timer and stamina agree before the grant.
        Timers.UpdateTimerNowTime(ETimeAction.STA, 300);
        f.Frames(2);
        DataManager.Instance.AddGoods(EGoodsType.STA, 20);
        f.Frames(3);
        Assert.False(Timers.JudgeIsHavingTimeAction(ETimeAction.STA));
        // 95 + 20 passes the cap; with the timer gone, later frames must not pull it back to 100.
        Assert.Equal(115, f.Player.m_STA);
    }

    /// <summary>
    /// Shows what is left of the current interval, not of the whole timer: 61 seconds give 00:01,
    /// and 600, a whole multiple, gives 00:00. Only zero means full.
    /// </summary>
    [Theory]
    [InlineData(0, "Stamina is full")]
    [InlineData(59, "Next point in 00:59")]
    [InlineData(600, "Next point in 00:00")]
    [InlineData(61, "Next point in 00:01")]
    public void TheWidgetShowsTheTimeToTheNextPoint(int seconds, string text) =>
        Assert.Equal(text, SlotGetSTAWidget.TimerText(seconds, 60));

    [Fact]
    public void MoneyBuysTwentyPointsAtARisingPriceUntilNineHundredEighty()
    {
        // Item i applies NextPrice i times to 12000. Each step is a fifth dearer, cut to a whole
        // number: 20736 gives 24883.
        Assert.Equal(new[] { 12000, 14400, 17280, 20736, 24883 },
            Enumerable.Range(0, 5).Select(i => Enumerable.Range(0, i).Aggregate(12000, (p, _) => SlotGetSTAWidget.NextPrice(p))));
        var widget = (SlotGetSTAWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(SlotGetSTAWidget.AssetName, true)!;
        f.Frames();
        // Enough for three purchases with 5 left over, so the fourth must be refused for lack of
        // money.
        f.Player.totalMoney = 12000 + 14400 + 17280 + 5;
        f.Player.m_STA = 100;
        for (var i = 0; i < 3; i++) widget.DollarBuy();
        Assert.Equal(160, f.Player.m_STA);
        Assert.Equal(5, f.Player.totalMoney);
        Assert.Equal(20736, f.Player.buyVITDollar);
        widget.DollarBuy();
        Assert.Equal(160, f.Player.m_STA);

        // Money is no obstacle now, so the refusal comes from the stamina of 980.
        f.Player.totalMoney = 1e9;
        f.Player.m_STA = 980;
        widget.DollarBuy();
        Assert.Equal(980, f.Player.m_STA);
    }

    /// <summary>
    /// A point costs one diamond, and the slider stops at the smaller of the diamonds owned and 999
    /// less the stamina: 999 - 990 = 9. At 0, buying changes nothing.
    /// </summary>
    [Theory]
    [InlineData(120, 500, 500)]
    [InlineData(990, 500, 9)]
    [InlineData(999, 500, 0)]
    public void DiamondsBuyAsManyPointsAsTheSliderAllows(int sta, int diamonds, int most)
    {
        f.Player.m_STA = sta;
        f.Player.diamondNum = diamonds;
        Assert.Equal(most, SlotGetSTAWidget.SliderMax(f.Player));
        var widget = (SlotGetSTAWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(SlotGetSTAWidget.AssetName, true)!;
        f.Frames();
        widget.SetSliderValue(most);
        widget.DiamondBuy();
        Assert.Equal(sta + most, f.Player.m_STA);
        Assert.Equal(diamonds - most, f.Player.diamondNum);
    }
}
