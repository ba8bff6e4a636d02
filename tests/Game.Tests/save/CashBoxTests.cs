/*
 * Tests RevenueController and its model directly, with a fixture whose clock stands at 11:00:29
 * instead of a running game. Fire takes the place of the one-second loop, and because the
 * controller counts firings itself, a test has to keep using one instance for its periods to add
 * up. Furniture, settings and scripted random numbers are set up before the code that reads them,
 * and the results are read from the player and from the coins, floor drops, logs and reports the
 * fixture collects.
 */
using Engine;
using Game.Core;
using Game.Save;
using Game.Services;

namespace Game.Tests.Save;

/// <summary>The cash box: offline catch-up, the one-second loop's income, the marker, the furniture money drops, rubbish, and the collects.</summary>
public sealed class CashBoxTests : IDisposable
{
    private readonly GoodsFixture g = new(new DateTime(2026, 3, 4, 11, 0, 29));

    public void Dispose() => g.Dispose();

    private Player P => g.Player;

    /// <summary>
    /// Uses the game's own conversion, so times written by a test are on the same scale as
    /// lastPlayerTime.
    /// </summary>
    private static long LocalSeconds(DateTime t) => CommonFunction.DateTimeToUnixTimestamp(t);

    /// <summary>
    /// One call stands for one second of the loop. The event takes no arguments here, so an empty
    /// array is passed.
    /// </summary>
    private static void Fire(RevenueController box, int times)
    {
        for (var i = 0; i < times; i++) box.LoopEventRevenue(Array.Empty<object>());
    }

    // ---- offline catch-up ----

    [Theory]
    [InlineData(10, 0, 30, 2360)]
    [InlineData(11, 0, 0, 0)]
    [InlineData(11, 30, 0, 0)]
    [InlineData(8, 0, 0, 7200)]
    public void TheClosedShopEarnsFourTimesTheBaseIncomePerWholeMinute(int hour, int minute, int second, double expected)
    {
        P.GiveRewards = 10;
        P.lastPlayerTime = LocalSeconds(new DateTime(2026, 3, 4, hour, minute, second));
        new RevenueController().GetTime();
        Assert.Equal(expected, P.cashBoxTemp);
    }

    [Fact]
    public void AFirstStartEarnsNothingOffline()
    {
        // Zero means that no earlier session exists. Taken as a real time it would count decades
        // of closed shop and fill the box.
        P.lastPlayerTime = 0;
        new RevenueController().GetTime();
        Assert.Equal(0, P.cashBoxTemp);
    }

    [Fact]
    public void OfflineEarningsStopAtTheCap()
    {
        // What is already in the box counts toward the cap, so the result is 10000 and not 10500.
        P.cashBoxTemp = 500;
        P.MaxRewardsNum = 10000;
        P.lastPlayerTime = LocalSeconds(new DateTime(2026, 3, 1, 11, 0, 0));
        new RevenueController().GetTime();
        Assert.Equal(10000, P.cashBoxTemp);
    }

    // ---- the loop ----

    [Fact]
    public void TheIncomeComesOncePerSixtyFirings()
    {
        P.GiveRewards = 10;
        var box = new RevenueController();

        // Stopping one firing short shows that nothing is paid out in parts; the sixtieth firing
        // brings the full 20, and the count then starts again.
        Fire(box, 59);
        Assert.Equal(0, P.cashBoxTemp);
        Fire(box, 1);
        Assert.Equal(20, P.cashBoxTemp);
        Fire(box, 59);
        Assert.Equal(20, P.cashBoxTemp);
        Fire(box, 1);
        Assert.Equal(40, P.cashBoxTemp);
        Assert.True(g.Logged("调用外部接口 打赏增加=====>>>>>>>>>0num=======>>>>>>>20"));
    }

    [Fact]
    public void TheClerksExtraTipsRaiseTheIncome()
    {
        P.GiveRewards = 10;
        // The 0.5 buff adds half of the normal income: 20 becomes 30.
        BuffManager.Instance.AddBuffNum(EClerkSouvenirsType.获得额外金钱打赏, 0.5f);
        Fire(new RevenueController(), 60);
        Assert.Equal(30, P.cashBoxTemp);
    }

    /// <summary>
    /// The cap is not applied to the income that crosses it: 9990 + 20 stays at 10010, and only the
    /// next income sets the box to 10000. Code that pays out must therefore cap the amount itself.
    /// </summary>
    [Fact]
    public void AFullBoxIsHeldAtTheCapOneIncomeLater()
    {
        P.GiveRewards = 10;
        P.MaxRewardsNum = 10000;
        P.cashBoxTemp = 9990;
        var box = new RevenueController();
        Fire(box, 60);
        Assert.Equal(10010, P.cashBoxTemp);
        Fire(box, 60);
        Assert.Equal(10000, P.cashBoxTemp);
    }

    [Fact]
    public void TheMarkerShowsTheAmountAndTheAdPromptOnEveryFifthIncome()
    {
        P.GiveRewards = 10;
        g.Place(RevenueController.MarkerFurnitureId);
        var marker = g.MakeMarker();
        // The marker's first child holds the amount and the second the ad prompt; the two are
        // shown in turn, so the child order matters.
        var amount = marker.transform.GetChild(0).gameObject;
        var prompt = marker.transform.GetChild(1).gameObject;
        var box = new RevenueController { goldMarker = marker };

        Fire(box, 60);
        Assert.True(marker.activeSelf);
        Assert.Equal("20", amount.GetComponent<Engine.UI.Text>()!.text);

        // Incomes two to four keep the amount on show. The fifth swaps in the prompt and sets
        // tipPromptCounter back to 0.
        Fire(box, 60 * 3);
        Assert.False(P.isShowGoldTip);
        Fire(box, 60);
        Assert.True(P.isShowGoldTip);
        Assert.False(amount.activeSelf);
        Assert.True(prompt.activeSelf);
        Assert.Equal(0, box.tipPromptCounter);

        // The second argument picks the state: 0 shows the amount, 1 the ad prompt, and 2 hides
        // the marker and restores its children for the next showing.
        box.UpdateGold(0, 2);
        Assert.False(marker.activeSelf);
        Assert.True(amount.activeSelf);
        Assert.False(prompt.activeSelf);
        Assert.False(P.isShowGoldTip);
    }

    [Fact]
    public void WithoutTheTipCabinetTheMarkerNeverShowsButIncomeStillAccumulates()
    {
        P.GiveRewards = 10;
        g.Place((int)Efacility.guitai);
        _ = g.World;
        var box = new RevenueController();
        Fire(box, 60);
        Assert.Null(box.goldMarker);
        Assert.Equal(20, P.cashBoxTemp);
    }

    // ---- furniture money ----

    [Fact]
    public void EveryMoneyFurnitureDropsOncePerIncomePeriodAndNoneInThePause()
    {
        var first = g.Place(11, (4, 30));
        g.Place(12);
        var third = g.Place(13, (4, 50));
        for (var i = 14; i < 25; i++) g.Place(i);
        var late = g.Place(25, (4, 70));
        _ = g.World;
        var box = new RevenueController();
        // Coins are traced back to their furniture by value, so the three values must differ; an
        // unknown value becomes -1 and fails the comparison.
        int Dropper(int value) => value switch { 30 => first.id, 50 => third.id, 70 => late.id, _ => -1 };

        var dropsByFiring = new Dictionary<int, List<int>>();
        for (var firing = 1; firing <= 60; firing++)
        {
            Fire(box, 1);
            var coins = g.TakeCoins();
            if (coins.Count > 0) dropsByFiring[firing] = coins.Select(Dropper).ToList();
        }

        // The keys are strings; sorting by length and then by ordinal puts them in numeric order.
        Assert.Equal(new[] { "0", "10", "70" }, box.model.moneyFurniture.Keys.OrderBy(k => k.Length).ThenBy(k => k, StringComparer.Ordinal));
        Assert.Equal(new[] { 10, 15, 55 }, dropsByFiring.Keys.OrderBy(k => k));
        Assert.Equal(new[] { third.id }, dropsByFiring[10]);
        Assert.Equal(new[] { late.id }, dropsByFiring[15]);
        Assert.Equal(new[] { first.id }, dropsByFiring[55]);
        Assert.DoesNotContain(dropsByFiring.Keys, k => k > 55);

        // The next period repeats the pattern, with one coin from each money piece.
        Fire(box, 60);
        Assert.Equal(new[] { 30, 50, 70 }, g.TakeCoins().OrderBy(v => v));
    }

    // ---- the cap ----

    [Theory]
    [InlineData(true, 25000)]
    [InlineData(false, 10000)]
    public void StartUpTakesTheCapFromTheCountersCapSkill(bool hasCapSkill, double cap)
    {
        P.MaxRewardsNum = 10000;
        if (hasCapSkill) g.Place(31, (3, 5), (5, 25000));
        else g.Place(31, (3, 5));
        // The instance is dropped because the constructor itself reads the furniture and sets the
        // cap. Without the pair for skill 5 the player's 10000 stays.
        new RevenueController();
        Assert.Equal(cap, P.MaxRewardsNum);
    }

    // ---- rubbish ----

    [Theory]
    [InlineData(0, 0, 200)]
    [InlineData(4, 2, 100)]
    [InlineData(6, 3, 100)]
    [InlineData(8, 4, 200)]
    [InlineData(10, 5, 50)]
    public void AFinishedTutorialRollsFloorCoinsWorthThePopularity(int roll, int kind, int baseValue)
    {
        P.guideFinish = true;
        P.PopularityNum = 0;
        _ = g.World;
        g.ScriptRandom(roll, 99);
        SessionScope.Current.Get<RevenueController>().model.CreateRubbishData();
        Assert.Equal((kind, baseValue), Assert.Single(g.FloorDrops));
    }

    [Fact]
    public void TheFloorCoinsValueFollowsThePopularityAtSinglePrecision()
    {
        P.PopularityNum = 10000;
        // One number is used per call, in this order, giving factors of 0.91, 1.10 and 1.01.
        g.ScriptRandom(90, 109, 100);
        var model = SessionScope.Current.Get<RevenueController>().model;
        // The expected values repeat the float and double steps of the game. Products such as 300
        // × 1.10 lie next to a whole number, where other precision could shift the truncated
        // result by one.
        Assert.Equal((int)((10000 * (double)0.02f + 50) * (91 * 0.01f)), model.GetRandCoin_PopHalf());
        Assert.Equal((int)((10000 * (double)0.02f + 100) * (110 * 0.01f)), model.GetRandCoin_Pop1());
        Assert.Equal((int)((10000 * (double)0.01f + 200) * (101 * 0.01f)), model.GetRandCoin_Pop2());
    }

    [Fact]
    public void ARollOfThreeDropsNothingAndNothingDropsBeforeTheTutorialEndsOrDuringABattle()
    {
        P.guideFinish = true;
        _ = g.World;
        g.ScriptRandom(3);
        SessionScope.Current.Get<RevenueController>().model.CreateRubbishData();
        P.guideFinish = false;
        SessionScope.Current.Get<RevenueController>().model.CreateRubbishData();
        P.guideFinish = true;
        g.Data.isFps = true;
        SessionScope.Current.Get<RevenueController>().model.CreateRubbishData();
        // Checked once for all three attempts: the roll of 3, the unfinished tutorial and the
        // battle must each leave the floor empty.
        Assert.Empty(g.FloorDrops);
    }

    [Fact]
    public void RubbishIsRolledEveryRubbishPeriodWhileTheFloorHasRoom()
    {
        P.guideFinish = true;
        g.Settings = new GameInfoConfig { rubbishTime = 30, rubbishProbability = 100, rubbishNum = 2 };
        _ = g.World;
        var box = new RevenueController();
        box.SelectedUpdate();
        g.ScriptRandom(Enumerable.Repeat(0, 20).ToArray());

        Fire(box, 29);
        Assert.Empty(g.FloorDrops);
        Fire(box, 1);
        Assert.Single(g.FloorDrops);
        var other = new GameObject("rubbish");
        other.AddComponent<Game.World.RubbishController>();
        // One piece in the rubbish group is below rubbishNum = 2, so the floor still has room and
        // the next period drops again.
        g.World.AddEffectDic(WorldController.RubbishGroup, other);
        Fire(box, 30);
        Assert.Equal(2, g.FloorDrops.Count);
    }

    // ---- collects ----

    [Fact]
    public void ADirectCollectPaysTheBoxWithCoinsFromTheTipCabinetAndHidesTheMarker()
    {
        g.Place(RevenueController.MarkerFurnitureId);
        _ = g.World;
        g.OpenMainScreen();
        var marker = g.MakeMarker();
        P.cashBoxTemp = 1234;
        var box = new RevenueController { goldMarker = marker };
        box.UpdateGold(P.cashBoxTemp, 0);

        box.OnTipCabinetTouched();

        Assert.Equal(1234, P.totalMoney);
        Assert.Equal(0, P.cashBoxTemp);
        Assert.False(marker.activeSelf);
        g.AssertIconsFlew(6, EGoodsType.NumMoney);
        Assert.Contains("Event_TippingCounter", g.Reports);
    }

    [Fact]
    public void WithTheAdPromptShownATouchOpensTheWidget()
    {
        g.Place(RevenueController.MarkerFurnitureId);
        var box = new RevenueController { goldMarker = g.MakeMarker() };
        P.cashBoxTemp = 100;
        // Mode 1 puts the marker into its ad prompt, which turns a touch from a direct payment
        // into opening the widget; the box keeps its 100.
        box.UpdateGold(P.cashBoxTemp, 1);

        box.OnTipCabinetTouched();

        Assert.Equal(100, P.cashBoxTemp);
        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm(TipCabinetWidget.AssetName));
    }

    /// <summary>
    /// The cap comes before the multiple: 10010 is cut to 10000 and then taken 60 times, giving
    /// 600000 and not 600600. Paying also resets the count toward the next ad prompt.
    /// </summary>
    [Theory]
    [InlineData(1, 10000)]
    [InlineData(60, 600000)]
    public void TheWidgetPaysTheCappedBoxTimesItsMultiple(int multiple, double paid)
    {
        P.MaxRewardsNum = 10000;
        P.cashBoxTemp = 10010;
        var box = new RevenueController { tipPromptCounter = 3 };

        box.model.PayTipCabinet(multiple, null);

        Assert.Equal(paid, P.totalMoney);
        Assert.Equal(0, P.cashBoxTemp);
        Assert.Equal(0, box.tipPromptCounter);
    }

    [Fact]
    public void QuittingStoresTheLocalSecondsOfNow()
    {
        RevenueController.SaveCurRewardsTime();
        Assert.Equal(LocalSeconds(new DateTime(2026, 3, 4, 11, 0, 29)), P.lastPlayerTime);
    }
}
