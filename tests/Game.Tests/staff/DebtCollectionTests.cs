/*
 * Follows the debt collector's visit to its two possible ends: the countdown runs out and takes
 * money, or the player repays on the debt screen. Each test owns a shop on a fake clock and sets
 * the player's money before the step that reads it. BringToAct brings the collector to the point
 * where his countdown has made its first step, and Seconds moves it on. The outcome is read from
 * totalMoney, debtIdx and the model's collectorCountdown, and from the speech tip, whose closing
 * can itself trigger the next step.
 */
using Engine.UI;
using Game.Tests.Customers.Roles;

namespace Game.Tests.Staff;

/// <summary>The debt collector's visit on the fake clock: his countdown, the debt screen and the repayments.</summary>
public class DebtCollectionTests
{
    private const int Collector = DebtCollectionController.CollectorId;

    private static DebtCollectionController Controller => OwnFramework.UI.UIManager.Instance.GetController<DebtCollectionController>()!;
    private static DebtCollectionModel Model => OwnFramework.UI.ScreenLookup.Model<DebtCollectionModel>()!;

    /// <summary>
    /// Returns null when no tip is visible, so a closed tip that still exists as an object counts
    /// as absent.
    /// </summary>
    private static DunPeopleShowTip? OpenTip() =>
        EngineObject.FindObjectsOfType<DunPeopleShowTip>().FirstOrDefault(t => t.gameObject.activeInHierarchy);

    /// <summary>
    /// The view is looked up again on each call, so a test that opens the screen a second time
    /// reads freshly filled texts.
    /// </summary>
    private static DebtCollectionView OpenScreen()
    {
        Controller.OpenWindow();
        var view = OwnFramework.UI.ScreenLookup.OpenView<DebtCollectionView>();
        Assert.NotNull(view);
        return view!;
    }

    /// <summary>Closes the speech tip by a tap on its background and lets its fade run out.</summary>
    private static void TapTip(FunctionalGuestShop s)
    {
        var tip = OpenTip();
        Assert.NotNull(tip);
        // Calls the handler on the tip's background directly. Whatever the tip does on closing,
        // such as opening the debt screen or sending the collector off, has happened by the time
        // the extra second is over.
        tip!.transform.Find(BaseTipUI.BackgroundName)!.GetComponent<TipClickTrigger>()!.onClick!();
        s.Seconds(1);
    }

    /// <summary>
    /// The amount taken is the smaller of the debt and half the money. With 20000, half is 10000,
    /// so the debt of 5000 caps it and 15000 stays. With 100, half is 50 and 50 stays. With
    /// nothing, nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(100, 50)]
    [InlineData(20000, 15000)]
    [InlineData(0, 0)]
    public void TheCountdownTakesHalfTheMoneyUpToTheDebtOnceAndTheLeavingTakesNothingMore(double money, double left)
    {
        using var s = new FunctionalGuestShop();
        s.Player.totalMoney = money;
        // The first step runs as the bubble takes control.
        var npc = s.BringToAct(Collector);
        Assert.Equal(300, Model.collectorCountdown);
        var fill = npc.npcBehavior!.behavior!.transform.GetChild(0).GetComponent<Image>()!;
        // The bar is the countdown times 0.0033: 300 gives 0.99 and 299 gives 0.9867, compared to
        // four decimals.
        Assert.Equal(0.99f, fill.fillAmount, 4);
        s.Seconds(1);
        Assert.Equal(299, Model.collectorCountdown);
        Assert.Equal(299 * 0.0033f, fill.fillAmount, 4);
        // One second plus these 298 bring the countdown from 300 to 1. The money must still be
        // whole here, since only the final step takes it.
        s.Seconds(298);
        Assert.Equal(1, Model.collectorCountdown);
        Assert.Equal(money, s.Player.totalMoney);

        // The first debt asks 5000; the 301st step takes min(5000, half the money).
        s.Seconds(1);
        Assert.Equal(DebtCollectionModel.CountdownSeconds, Model.collectorCountdown);
        Assert.Equal(left, s.Player.totalMoney);
        Assert.False(npc.npcBehavior.HasBubble);

        // Reaching the leaving state must not charge a second time, so the money is compared again
        // after it.
        Assert.True(s.RunUntil(() => s.State(npc) is NpcMoveLeaveState, 5));
        Assert.Equal(left, s.Player.totalMoney);
        Assert.Equal(DunPeopleShowTip.KindGone, OpenTip()?.talkIndex);
        Assert.True(Controller.showIntroFirst);
    }

    [Fact]
    public void TheFirstTapShowsTheIntroWhoseClosingOpensTheScreenWithTheCurrentDebt()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(Collector);
        npc.NpcView!.Click(false);
        Assert.Equal(DunPeopleShowTip.KindIntro, OpenTip()?.talkIndex);
        // The first tap must stop at the intro. The debt screen opens only once the intro is
        // closed.
        Assert.Null(OwnFramework.UI.ScreenLookup.OpenView<DebtCollectionView>());
        TapTip(s);
        var view = OwnFramework.UI.ScreenLookup.OpenView<DebtCollectionView>();
        Assert.NotNull(view);
        Assert.Equal("0/6", view!.TotalDebtNumTxT!.text);
        Assert.Equal("-" + CommonFunction.num2string(5000), view.crediMoneyTxT!.text);
        Assert.Equal("+" + CommonFunction.num2string(10), view.GetPopTxT!.text);
        Assert.Equal("10000", view.NextMoneyTxT!.text);
        Assert.True(view.RepayBtn!.gameObject.activeSelf);
        Assert.StartsWith(Localization.Get("Text_DebtLeaveTime"), view.CDTxT!.text);
        Assert.True(view.CDTxT.gameObject.activeSelf);

        // With the intro already seen, a second tap opens the screen directly. The half second
        // lets the first screen finish closing.
        view.CloseFunc();
        s.Seconds(0.5);
        npc.NpcView.Click(false);
        Assert.NotNull(OwnFramework.UI.ScreenLookup.OpenView<DebtCollectionView>());
    }

    [Fact]
    public void RepayingExactlyLeavesNothingAnnouncesTheNextDebtAndSendsTheCollectorAway()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(Collector);
        // Kept so that only the gain of 10 is checked, whatever reputation the shop started with.
        var reputation = s.Player.PopularityNum;
        s.Player.totalMoney = 5000;
        var view = OpenScreen();
        view.RepayFunc();

        Assert.Equal(0, s.Player.totalMoney);
        Assert.Equal(reputation + 10, s.Player.PopularityNum);
        // debtIdx counts from zero while debt ids start at 1, so index 1 goes with debt 2 as the
        // next unpaid one.
        Assert.Equal(1, s.Player.debtIdx);
        Assert.True(s.Player.isGetDebt);
        Assert.Equal(2, s.Player.GetDebtIDToFirstFalse()!.id);
        Assert.Equal(DebtCollectionModel.CountdownSeconds, Model.collectorCountdown);
        var tip = OpenTip();
        Assert.Equal(DunPeopleShowTip.KindNextDebt, tip?.talkIndex);
        Assert.Contains("10000", tip!.talkTexts[2]!.text);
        // The tip's text has a placeholder that must be replaced by the next amount, 10000.
        Assert.DoesNotContain("xxx", tip.talkTexts[2]!.text);
        // The collector waits while the tip is open. Closing it is what puts him in the leaving
        // state.
        Assert.IsNotType<NpcMoveLeaveState>(s.State(npc));

        TapTip(s);
        Assert.IsType<NpcMoveLeaveState>(s.State(npc));
        Assert.True(s.RunUntil(() => npc.isDestroyed, 60));
        Assert.Equal(0, s.Player.totalMoney);

        // The paid count is read again on the next open.
        s.Player.totalMoney = 0;
        Assert.Equal("1/6", OpenScreen().TotalDebtNumTxT!.text);
    }

    [Fact]
    public void ACollectorRepaidJustBeforeHisStayRunsOutTakesNothingMoreWhileTheNextDebtsTipIsOpen()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(Collector);
        s.Player.totalMoney = 100000;
        // The countdown stood at 300, so about ten seconds of his stay are left when the debt is
        // repaid. The 30 seconds that follow run well past that moment.
        s.Seconds(290);
        OpenScreen().RepayFunc();
        Assert.Equal(95000, s.Player.totalMoney);

        // His stay runs out while the player reads the next debt's tip.
        s.Seconds(30);
        Assert.Equal(95000, s.Player.totalMoney);
        Assert.Equal(DunPeopleShowTip.KindNextDebt, OpenTip()?.talkIndex);
        TapTip(s);
        Assert.True(s.RunUntil(() => npc.isDestroyed, 60));
        Assert.Equal(95000, s.Player.totalMoney);
        Assert.Equal(1, s.Player.debtIdx);

        // The next visit's countdown takes its share again.
        var next = s.BringToAct(Collector);
        // The second debt is 10000 and half of 95000 is 47500, so the smaller amount, 10000, goes
        // and 85000 stays.
        s.Seconds(301);
        Assert.Equal(85000, s.Player.totalMoney);
    }

    [Fact]
    public void WithoutEnoughMoneyNothingChangesAndTheCountdownGoesOn()
    {
        using var s = new FunctionalGuestShop();
        s.BringToAct(Collector);
        // One short of the 5000 asked, so the repayment must be refused without touching money,
        // index or paid marks.
        s.Player.totalMoney = 4999;
        s.Seconds(3);
        var view = OpenScreen();
        view.RepayFunc();
        Assert.Equal(4999, s.Player.totalMoney);
        Assert.Equal(0, s.Player.debtIdx);
        Assert.Equal(1, s.Player.GetDebtIDToFirstFalse()!.id);
        var before = Model.collectorCountdown;
        s.Seconds(2);
        // Two seconds make two steps, which shows that the refused repayment neither stopped nor
        // reset the countdown.
        Assert.Equal(before - 2, Model.collectorCountdown);
    }

    [Fact]
    public void TheSixthRepaymentCompletesTheChainAndTheCollectorLeavesAtOnce()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(Collector);
        // The paid marks and the index are separate state, so both are set to stand at the sixth
        // debt.
        for (var id = 1; id <= 5; id++) s.Player.SetDebtIDs(id, true);
        s.Player.debtIdx = 5;
        s.Player.totalMoney = 200000;
        var view = OpenScreen();
        Assert.False(view.NextLvNode!.activeSelf);
        view.RepayFunc();
        Assert.True(s.Player.IsCompleteDebt);
        // The reputation granted may reach a store level, whose prize is a little money.
        Assert.InRange(s.Player.totalMoney, 40000, 41000);
        Assert.Null(s.Player.GetDebtIDToFirstFalse());
        // With no next debt to announce there is no tip to wait for, so he leaves within the same
        // call.
        Assert.IsType<NpcMoveLeaveState>(s.State(npc));
        Assert.Null(OpenTip());

        var done = OpenScreen();
        Assert.Equal("6/6", done.TotalDebtNumTxT!.text);
        Assert.False(done.RepayBtn!.gameObject.activeSelf);
        Assert.All(done.TotalDebtImas, m => Assert.True(m.activeSelf));
    }

    [Fact]
    public void ADebtRowWithoutItsThreeNumbersIsLoggedAndCannotBeRepaid()
    {
        using var s = new FunctionalGuestShop();
        var row = ConfigManager.GetConfig<GameParamConfig>()!.GetDebtDataByID(1)!;
        var nums = row.Nums;
        // The row is changed in place inside the loaded configuration, so its text is put back
        // even when an assertion fails.
        try
        {
            row.Nums = "5000,5000";
            // Enough for a debt of 5000, so the refusal can only come from the incomplete row.
            // RepayFunc is called directly because the button is hidden.
            s.Player.totalMoney = 9000;
            var view = OpenScreen();
            Assert.False(view.RepayBtn!.gameObject.activeSelf);
            Assert.True(s.Game.Logged("债务数据不完整"));
            view.RepayFunc();
            Assert.Equal(9000, s.Player.totalMoney);
        }
        finally
        {
            row.Nums = nums;
        }
    }

    [Fact]
    public void EveryDebtRowHoldsItsFigureMoneyAndReputation()
    {
        using var s = new FunctionalGuestShop();
        var rows = ConfigManager.GetConfig<GameParamConfig>()!.DebtCollectionData;
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, rows.Select(r => r.ID));
        Assert.All(rows, r =>
        {
            var nums = DebtCollectionModel.SplitNums(r.Nums);
            Assert.Equal(3, nums.Count);
            Assert.All(nums, n => Assert.True(n > 0));
        });
        // Index 0 to 5 must give ids 1 to 6. If the first lookup is null, an empty list is
        // compared instead, so the test fails on the assertion and not on a null.
        Assert.Equal(rows.Select(r => r.ID), s.Player.GetDebtDataByIdx(0) is null ? Array.Empty<int>() : Enumerable.Range(0, rows.Count).Select(i => s.Player.GetDebtDataByIdx(i)!.id));
    }
}
