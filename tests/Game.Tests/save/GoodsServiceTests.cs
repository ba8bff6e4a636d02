/*
 * Drives the data manager's credit, cost and affordability calls on a loaded player and compares
 * the player's totals, bus events, counters, icons, badges and reports with what each call should
 * leave. xUnit builds a new instance per test, so each starts from a new GoodsFixture: no money,
 * 10 tobacco and a base income of 10. Events are recorded before the call under test, because a
 * recorder sees only later dispatches. Totals change within the call, while counters and icons
 * need frames: a count lasts 1.5 seconds, hence the many runs of 1.6.
 */
using Engine;
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Services;
using Game.UI;
using Game.Venues;

namespace Game.Tests.Save;

/// <summary>Credits and costs of every kind of goods through the goods service: the totals, floors, caps, events and icons.</summary>
public sealed class GoodsServiceTests : IDisposable
{
    private readonly GoodsFixture g = new();
    private static readonly Vector3 from = new(3, 4, 0);

    public void Dispose() => g.Dispose();

    private Player P => g.Player;

    /// <summary>
    /// Maps the field names in the theory rows to live player values. Gold bars have no field of
    /// their own but are an entry among the favour goods, which is absent at zero, so a missing
    /// entry reads as 0.
    /// </summary>
    private double Read(string field) => field switch
    {
        "totalMoney" => P.totalMoney,
        "PopularityNum" => P.PopularityNum,
        "goldBars" => P.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0,
        "debris0" => P.debris[0],
        "debris1" => P.debris[1],
        "debris2" => P.debris[2],
        "debris3" => P.debris[3],
        "charmNum" => P.charmNum,
        "TotalCannabiisNum" => P.TotalCannabiisNum,
        "ADFreeJumpCout" => P.ADFreeJumpCout,
        "diamondNum" => P.diamondNum,
        "m_InspirationNum" => P.m_InspirationNum,
        _ => throw new ArgumentException(field),
    };

    /// <summary>
    /// Expected values include what the player starts with: 5.5 tobacco on top of 10 gives 15.5,
    /// and a factor of 2 on the base income of 10 gives 20 money. Gold bars are credited in whole
    /// numbers, so 4.7 lands as 4.
    /// </summary>
    [Theory]
    [InlineData(EGoodsType.NumMoney, 250, "totalMoney", 250)]
    [InlineData(EGoodsType.Reputation, 20, "PopularityNum", 20)]
    [InlineData(EGoodsType.Goldbar, 4.7, "goldBars", 4)]
    [InlineData(EGoodsType.NDebris, 3, "debris0", 3)]
    [InlineData(EGoodsType.RDebris, 3, "debris1", 3)]
    [InlineData(EGoodsType.SRDebris, 3, "debris2", 3)]
    [InlineData(EGoodsType.SSRDebris, 3, "debris3", 3)]
    [InlineData(EGoodsType.Charm, 7, "charmNum", 7)]
    [InlineData(EGoodsType.Tobacco, 5.5, "TotalCannabiisNum", 15.5)]
    [InlineData(EGoodsType.MultipleMoney, 2, "totalMoney", 20)]
    [InlineData(EGoodsType.ADVJump, 2, "ADFreeJumpCout", 2)]
    [InlineData(EGoodsType.Diamond, 9, "diamondNum", 9)]
    [InlineData(EGoodsType.InspirationNum, 4, "m_InspirationNum", 4)]
    public void EachKindLandsInItsPlayerTotal(EGoodsType kind, double amount, string field, double expected)
    {
        g.Data.AddGoods(kind, amount);
        Assert.Equal(expected, Read(field), 6);
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// The amount is handed to the shop world rather than to a player total. Reading g.World first
    /// builds that world and registers it with the map manager, so it must come before the credit.
    /// </summary>
    [Fact]
    public void ACustomerBoostBringsItsCustomersByBus()
    {
        var world = g.World;
        g.Data.AddGoods(EGoodsType.CustomerBuff, 3);
        Assert.Equal(3, world.m_CustomerNum);
        Assert.NotNull(world.busNpcRoutine);
    }

    /// <summary>
    /// For gun parts and cups the amount is an id, not a quantity. Store level money is multiplied
    /// by the store level, so 1000 at level 7 pays 7000.
    /// </summary>
    [Fact]
    public void GunPartsCupsAndStoreLevelMoneyReachTheRecord()
    {
        P.storeLv = 7;
        g.Data.AddGoods(EGoodsType.GunPaper, 1402);
        g.Data.AddGoods(EGoodsType.Cup, 1002);
        g.Data.AddGoods(EGoodsType.StoreLvMoney, 1000);

        Assert.True(P.ExistsMenuPart(1402));
        Assert.Equal(1, P.GetHotelIDs(1002)!.stage);
        Assert.Equal(7000, P.totalMoney);
    }

    /// <summary>
    /// The gun is the part id divided by 100, so 9901 asks for gun 99, whereas 1402 in the test
    /// above belongs to gun 14.
    /// </summary>
    [Theory]
    [InlineData(55, 10, "goods of kind 55 are not known")]
    [InlineData((int)EGoodsType.GunPaper, 9901, "the gun part 9901 names no gun (99)")]
    [InlineData((int)EGoodsType.Cup, 4242, "no hotel contest cup has the id 4242")]
    public void APrizeOfAnUnknownKindOrRowIsLoggedAndNotPaid(int kind, int amount, string problem)
    {
        // Saving before both snapshots brings the save data up to date, so the two JSON texts
        // differ only if the refused prize changed something in the record.
        P.SavePlayerData();
        var record = JsonUtility.ToJson(P.curSaveData, prettyPrint: false);

        g.Data.AddGoods((EGoodsType)kind, amount, from);

        Assert.Contains($"AddGoods: {problem}; nothing is credited.", g.Errors);
        P.SavePlayerData();
        Assert.Equal(record, JsonUtility.ToJson(P.curSaveData, prettyPrint: false));
    }

    /// <summary>
    /// The main screen is open and a start point is given, so icons would have a counter to fly to;
    /// their absence comes from the refusal of this kind.
    /// </summary>
    [Fact]
    public void ACustomerIsNotCreditable()
    {
        g.OpenMainScreen();
        g.Data.AddGoods(EGoodsType.Customer, 3, from);
        Assert.Contains("EGoodsType.Customer", g.Errors);
        g.AssertIconsFlew(0);
        Assert.Empty(g.Calls);
    }

    /// <summary>
    /// The total and UpdateMoney keep the fraction, while the earnings task and AddMoney carry
    /// whole amounts, so 0.5 is reported to them as 0. The icon count is asked for separately and
    /// does not depend on the amount: asking for 4 lets 4 to 7 fly.
    /// </summary>
    [Fact]
    public void HalfAMoneyCreditsHalfFliesAndCountsAsNothingEarned()
    {
        g.OpenMainScreen();
        var passTask = g.Record(EGameEvent.PassTask);
        var addMoney = g.Record(EGameEvent.AddMoney);
        var updateMoney = g.Record(EGameEvent.UpdateMoney);

        g.Data.AddGoods(EGoodsType.NumMoney, 0.5, from, 4);

        Assert.Equal(0.5, P.totalMoney);
        g.AssertIconsFlew(4, EGoodsType.NumMoney);
        Assert.Equal(new object[] { EPassTaskType.Earnings, 0 }, Assert.Single(passTask));
        Assert.Equal(new object[] { 0 }, Assert.Single(addMoney));
        Assert.Equal(new object[] { 0.5 }, Assert.Single(updateMoney));
    }

    /// <summary>
    /// 0.9 comes to 0 whole bars, so no favour entry is made, and the 5 icons asked for are dropped
    /// along with the credit.
    /// </summary>
    [Fact]
    public void LessThanOneGoldBarCreditsNothingAndFliesNothing()
    {
        g.OpenMainScreen();
        g.Data.AddGoods(EGoodsType.Goldbar, 0.9, from, 5);
        Assert.Null(P.GetFavorDegreeData(Player.GoldBarId));
        g.AssertIconsFlew(0);
    }

    /// <summary>
    /// With apply false the call is purely visual: the 40 diamonds never reach the total, yet 3 to
    /// 5 icons still fly.
    /// </summary>
    [Fact]
    public void WithoutApplyOnlyTheIconsFly()
    {
        g.OpenMainScreen();
        g.Data.AddGoods(EGoodsType.Diamond, 40, from, 3, apply: false);
        Assert.Equal(0, P.diamondNum);
        g.AssertIconsFlew(3, EGoodsType.Diamond);
    }

    /// <summary>
    /// Covers both conditions separately: the first call has a start point but a negative amount,
    /// the second a positive amount but no start point. Both change the total, and neither may send
    /// icons.
    /// </summary>
    [Fact]
    public void NoIconsFlyForACostOrWithoutAStartPoint()
    {
        g.OpenMainScreen();
        P.totalMoney = 100;
        g.Data.AddGoods(EGoodsType.NumMoney, -40, from, 5);
        g.Data.AddGoods(EGoodsType.NumMoney, 40);
        g.AssertIconsFlew(0);
    }

    /// <summary>
    /// The cap of 3 applies to the sum, so 2 + 5 gives 3, not 7. There is no matching lower limit:
    /// 0 - 2 stays at -2.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 3)]
    [InlineData(0, 1, 1)]
    [InlineData(3, -2, 1)]
    [InlineData(0, -2, -2)]
    public void AdSkipTicketsStopAtThreeAndFallWithoutFloor(int held, int change, int expected)
    {
        P.ADFreeJumpCout = held;
        g.Data.AddGoods(EGoodsType.ADVJump, change);
        Assert.Equal(expected, P.ADFreeJumpCout);
    }

    // ---- costs and floors ----

    [Fact]
    public void SpendingMoneyFloorsAtZeroAndCountsTodaysSpending()
    {
        // The first cost leaves 300 - 120 = 180, and the second would leave -320 and is floored at
        // 0. The day's spending counts the full costs asked, 120 + 500 = 620, not the 300 that was
        // there. Costs raise UpdateMoney and DCRedPoint but neither AddMoney nor the earnings
        // task.
        P.totalMoney = 300;
        var addMoney = g.Record(EGameEvent.AddMoney);
        var passTask = g.Record(EGameEvent.PassTask);
        var updateMoney = g.Record(EGameEvent.UpdateMoney);
        var dcRedPoint = g.Record(EGameEvent.DCRedPoint);

        g.Data.AddGoods(EGoodsType.NumMoney, -120);
        g.Data.AddGoods(EGoodsType.NumMoney, -500);

        Assert.Equal(0, P.totalMoney);
        Assert.Equal(620, P.daySpendMoney);
        Assert.Empty(addMoney);
        Assert.Empty(passTask);
        Assert.Equal(new[] { 180.0, 0.0 }, updateMoney.Select(a => (double)a[0]));
        Assert.Equal(2, dcRedPoint.Count);
    }

    /// <summary>
    /// The level multiplies costs as it does credits: 3 × 100 is taken from 1000.
    /// </summary>
    [Fact]
    public void StoreLevelMoneySpendsLevelTimesTheAmount()
    {
        P.storeLv = 3;
        P.totalMoney = 1000;
        g.Data.AddGoods(EGoodsType.StoreLvMoney, -100);
        Assert.Equal(700, P.totalMoney);
    }

    /// <summary>
    /// Unlike money, a diamond cost that is too large is refused whole instead of being floored. A
    /// cost equal to the total is still accepted and leaves 0.
    /// </summary>
    [Fact]
    public void DiamondsRefuseACostLargerThanTheTotal()
    {
        P.diamondNum = 10;
        g.Data.AddGoods(EGoodsType.Diamond, -11);
        Assert.Equal(10, P.diamondNum);
        Assert.True(g.Logged("钻石数量不足"));

        g.Data.AddGoods(EGoodsType.Diamond, -10);
        Assert.Equal(0, P.diamondNum);
    }

    /// <summary>
    /// The grade is the index into the debris array: 0 for NDebris up to 3 for SSRDebris. A refusal
    /// logs an error and leaves the count at 2; spending exactly 2 is allowed.
    /// </summary>
    [Theory]
    [InlineData(EGoodsType.NDebris, 0)]
    [InlineData(EGoodsType.SSRDebris, 3)]
    public void FragmentsRefuseACostLargerThanTheCount(EGoodsType kind, int grade)
    {
        P.debris[grade] = 2;
        g.Data.AddGoods(kind, -3);
        Assert.Equal(2, P.debris[grade]);
        Assert.Contains("随便超出预支", g.Errors);

        g.Data.AddGoods(kind, -2);
        Assert.Equal(0, P.debris[grade]);
    }

    /// <summary>
    /// Both totals may go negative, and a negative reputation leaves the store level at 0.
    /// </summary>
    [Fact]
    public void ReputationAndCharmHaveNoFloor()
    {
        g.Data.AddGoods(EGoodsType.Charm, -5);
        g.Data.AddGoods(EGoodsType.Reputation, -8);
        Assert.Equal(-5, P.charmNum);
        Assert.Equal(-8, P.PopularityNum);
        Assert.Equal(0, P.storeLv);
    }

    /// <summary>
    /// Spending the last bar removes the favour entry itself, so callers must expect null rather
    /// than an entry with a count of 0.
    /// </summary>
    [Fact]
    public void GoldBarsAreSpentFromTheFavourGoodsAndTheEntryGoesAtZero()
    {
        g.Data.AddGoods(EGoodsType.Goldbar, 3);
        g.Data.AddGoods(EGoodsType.Goldbar, -3);
        Assert.Null(P.GetFavorDegreeData(Player.GoldBarId));
    }

    /// <summary>
    /// The event carries the total left, 10 - 4 = 6, not the amount spent.
    /// </summary>
    [Fact]
    public void TobaccoSpentDispatchesTheNewTotal()
    {
        var updates = g.Record(EGameEvent.UpdateCannabis);
        var badges = g.Record(EGameEvent.DCRedPoint);
        g.Data.AddGoods(EGoodsType.Tobacco, -4);
        Assert.Equal(6, P.TotalCannabiisNum);
        Assert.Equal(new object[] { 6.0 }, Assert.Single(updates));
        Assert.Single(badges);
        Assert.True(g.Logged("  ========>>>>>>UpdateCannabis"));
    }

    /// <summary>
    /// No screen is opened here, so the totals must not depend on one: money is 100 + 3 × 10 = 130
    /// and tobacco 10 + 2 = 12.
    /// </summary>
    [Fact]
    public void WithoutTheMainScreenEveryCurrencyStillReachesThePlayer()
    {
        g.Data.AddGoods(EGoodsType.NumMoney, 100);
        g.Data.AddGoods(EGoodsType.MultipleMoney, 3);
        g.Data.AddGoods(EGoodsType.Reputation, 12);
        g.Data.AddGoods(EGoodsType.Tobacco, 2);
        g.Data.AddGoods(EGoodsType.Diamond, 6);

        Assert.Equal(130, P.totalMoney);
        Assert.Equal(12, P.PopularityNum);
        Assert.Equal(12, P.TotalCannabiisNum);
        Assert.Equal(6, P.diamondNum);
    }

    [Theory]
    [InlineData(EGoodsType.NumMoney, 250, 250)]
    [InlineData(EGoodsType.MultipleMoney, 3, 30)]
    [InlineData(EGoodsType.Reputation, 40, 40)]
    [InlineData(EGoodsType.Charm, 5, 5)]
    [InlineData(EGoodsType.Tobacco, 7, 17)]
    [InlineData(EGoodsType.Diamond, 6, 6)]
    public void WithNoScreenOpenTheCountAndTheNewTotalAreStillAnnounced(EGoodsType kind, double amount, double total)
    {
        // A single level needing 100000 keeps the 40 reputation far below a level-up, which could
        // add effects of its own.
        g.UseStoreLevels(GoodsFixture.Level(100000));
        // Multiple money is paid into the money total, so its steps and its total are announced as
        // NumMoney: a factor of 3 gives 30.
        var counted = kind == EGoodsType.MultipleMoney ? EGoodsType.NumMoney : kind;
        var steps = new List<(EGoodsType kind, double value)>();
        var totals = new List<(EGoodsType kind, double total)>();
        var notices = GoodsEvents.Current;
        notices.CounterStep += (k, v) => steps.Add((k, v));
        notices.TotalChanged += (k, v) => totals.Add((k, v));

        g.Data.AddGoods(kind, amount);
        g.Run(1.6);

        Assert.Null(MainUI.instance);
        // The total is announced once per credit, while the count takes several steps and must end
        // exactly on that total.
        Assert.Equal((counted, total), Assert.Single(totals));
        Assert.NotEmpty(steps);
        Assert.All(steps, s => Assert.Equal(counted, s.kind));
        Assert.Equal(total, steps[^1].value, 6);
    }

    [Fact]
    public void EachCountRunsFromItsOldTotalToItsNewOneWhetherItOverlapsTheLastOrComesAfterIt()
    {
        g.UseStoreLevels(GoodsFixture.Level(100000));
        var steps = new List<(EGoodsType kind, double value)>();
        GoodsEvents.Current.CounterStep += (k, v) => steps.Add((k, v));

        // A reputation count, over before the money credits: the next count starts as a new one, for its own counter.
        g.Data.AddGoods(EGoodsType.Reputation, 40);
        g.Run(1.6);
        Assert.Equal((EGoodsType.Reputation, 40.0), steps[^1]);
        steps.Clear();

        g.Data.AddGoods(EGoodsType.NumMoney, 100);
        g.Run(1.6);
        var first = steps.ToList();
        steps.Clear();
        // The second credit comes while the third is still counting: both count, each over its own span.
        g.Data.AddGoods(EGoodsType.NumMoney, 50);
        g.Run(0.5);
        g.Data.AddGoods(EGoodsType.NumMoney, 25);
        g.Run(1.6);

        // The kind check would catch a step still sent for the earlier reputation count. The first
        // money count stays within 0 to 100; the two overlapping ones stay within 100 to 175.
        Assert.All(first.Concat(steps), s => Assert.Equal(EGoodsType.NumMoney, s.kind));
        Assert.Equal(100, first[^1].value, 6);
        Assert.All(first, s => Assert.InRange(s.value, 0, 100));
        Assert.All(steps, s => Assert.InRange(s.value, 100, 175));
        // The count to 150 is not cut short by the credit made 0.5 seconds later: it reaches its
        // own end at 1.5 seconds, while the count to 175 ends at 2.0, inside the 2.1 seconds run.
        Assert.Contains(steps, s => s.value == 150);
        Assert.Equal(175, steps[^1].value, 6);
    }

    [Fact]
    public void AClosedMainScreenIsNoLongerWrittenAndTheNextOneCounts()
    {
        var first = g.OpenMainScreen();
        // The label is an object of its own, not a child of the screen, so it outlives the
        // screen's destruction and can still show whether anything writes to it.
        var oldCounter = first.MoneyTxT!;
        g.Data.AddGoods(EGoodsType.NumMoney, 100);
        g.Run(1.6);
        Assert.Equal(CommonFunction.num2string(100), oldCounter.text);

        EngineObject.Destroy(first.gameObject);
        // Runs a frame so the destruction has taken effect before the next credit.
        g.Run(0.1);
        g.Data.AddGoods(EGoodsType.NumMoney, 50);
        g.Run(1.6);
        Assert.Equal(150, P.totalMoney);
        Assert.Equal(CommonFunction.num2string(100), oldCounter.text);

        var second = g.OpenMainScreen();
        g.Data.AddGoods(EGoodsType.NumMoney, 25);
        g.Run(1.6);
        // The new screen shows the whole total, 100 + 50 + 25, including the 50 credited while no
        // screen was open.
        Assert.Equal(CommonFunction.num2string(175), second.MoneyTxT!.text);
    }

    /// <summary>
    /// Only the factor of 2 pays, 2 × 10 = 20. Factors of 0 and -1 change nothing and raise no
    /// event, which is why each recorder holds a single dispatch. The earnings task receives a
    /// double and AddMoney an int.
    /// </summary>
    [Fact]
    public void MultipleMoneyIsTheBaseIncomeTimesTheFactor()
    {
        P.GiveRewards = 10;
        var passTask = g.Record(EGameEvent.PassTask);
        var addMoney = g.Record(EGameEvent.AddMoney);

        g.Data.AddGoods(EGoodsType.MultipleMoney, 2);
        g.Data.AddGoods(EGoodsType.MultipleMoney, 0);
        g.Data.AddGoods(EGoodsType.MultipleMoney, -1);

        Assert.Equal(20, P.totalMoney);
        Assert.Equal(new object[] { EPassTaskType.Earnings, 20.0 }, Assert.Single(passTask));
        Assert.Equal(new object[] { 20 }, Assert.Single(addMoney));
    }

    // ---- counters ----

    [Fact]
    public void TheCounterCountsToTheNewTotalInOneAndAHalfSeconds()
    {
        g.OpenMainScreen();
        P.totalMoney = 1000;
        g.Data.AddGoods(EGoodsType.NumMoney, 500);

        // After 1.0 of the 1.5 seconds the counter must lie strictly between the old and new
        // totals; a jump straight to 1500 would fail here.
        g.Run(1.0);
        var halfway = g.Shown.Last();
        Assert.Equal(EGoodsType.NumMoney, halfway.kind);
        Assert.InRange(halfway.value, 1000.01, 1499.99);

        g.Run(0.6);
        Assert.Equal(1500, g.Shown.Last().value, 6);
        var values = g.Shown.Select(s => s.value).ToList();
        // Equality with the sorted list means the counter never runs backwards.
        Assert.Equal(values.OrderBy(v => v), values);
    }

    [Theory]
    [InlineData(EGoodsType.Reputation, 20)]
    [InlineData(EGoodsType.Charm, 4)]
    [InlineData(EGoodsType.Tobacco, 2)]
    [InlineData(EGoodsType.Diamond, 8)]
    public void EachCurrencyHasItsCounter(EGoodsType kind, double amount)
    {
        g.OpenMainScreen();
        g.Data.AddGoods(kind, amount);
        g.Run(1.6);
        Assert.NotEmpty(g.Shown);
        // A step on another currency's counter would fail here, so this also proves that credits
        // don't disturb the other counters.
        Assert.All(g.Shown, s => Assert.Equal(kind, s.kind));
    }

    // ---- reputation ----

    [Fact]
    public void ReputationReportsOneMilestonePerChange()
    {
        // The high level need keeps level-up effects out of the reports. At 2500 the highest
        // milestone not yet reported, 2000, goes first; later changes, even of zero, work down
        // through 1000, 500 and 100. The fourth pass finds none left and reports nothing. 2500 +
        // 1500 then reaches 4000 exactly, which counts as reached.
        g.UseStoreLevels(GoodsFixture.Level(100000));
        g.Data.AddGoods(EGoodsType.Reputation, 2500);
        Assert.Equal(new[] { "Event_EffectTo2000" }, g.Reports);

        for (var i = 0; i < 4; i++) g.Data.UpdateReputation(0);
        Assert.Equal(new[] { "Event_EffectTo2000", "Event_EffectTo1000", "Event_EffectTo500", "Event_EffectTo100" }, g.Reports);

        g.Data.AddGoods(EGoodsType.Reputation, 1500);
        Assert.Equal("Event_EffectTo4000", g.Reports.Last());
        Assert.True(P.top100 && P.top500 && P.top1000 && P.top2000 && P.top4000);
    }

    [Fact]
    public void AReputationChangeOfZeroStillRefreshesEverythingAndPostsTheTotal()
    {
        // At level 1 the bar runs from the first row's need of 100 to the second row's 300, so
        // 150.7 fills (150.7 - 100) / (300 - 100) = 0.2535. The event carries the full total,
        // while the ranking post carries 150 without the fraction.
        g.UseStoreLevels(GoodsFixture.Level(100), GoodsFixture.Level(300));
        P.PopularityNum = 150.7;
        P.storeLv = 1;
        var main = g.OpenMainScreen();
        var added = g.Record(EGameEvent.AddReputation);
        var storeUi = g.Record(EGameEvent.RefreshStoreUI);
        var passTask = g.Record(EGameEvent.PassTask);

        g.Data.UpdateReputation(0);
        g.Run(1.6);

        Assert.Equal(new object[] { 150.7 }, Assert.Single(added));
        Assert.Single(storeUi);
        Assert.Equal(new object[] { EPassTaskType.Reputation, 0 }, Assert.Single(passTask));
        Assert.Equal((27, 0), Assert.Single(g.Achievements));
        Assert.Equal(50.7 / 200, main.expNumImg!.fillAmount, 5);
        Assert.Equal("1", main.m_StoreLvText!.text);
        Assert.Equal(new[] { 150f }, g.RankPosts);
    }

    // ---- affordability ----

    [Theory]
    [InlineData(100, true, true, 0)]
    [InlineData(101, true, false, 1)]
    [InlineData(101, false, false, 0)]
    public void MoneyAffordability(double cost, bool showTip, bool affordable, int tips)
    {
        // A cost equal to the total is affordable. The tip appears only when the cost is too high
        // and the caller asked for one.
        P.totalMoney = 100;
        Assert.Equal(affordable, g.Data.IsCanEnoughMoney(cost, showTip));
        Assert.Equal(tips, g.Tips);
    }

    /// <summary>
    /// The player starts with 10 tobacco, so 10 is affordable and 10.5 is not. Only the refusal
    /// shows a tip, and it must leave the garden closed.
    /// </summary>
    [Fact]
    public void TobaccoAffordabilityTellsThePlayerAndPointsANewPlayerAtTheGardenWithoutOpeningIt()
    {
        Assert.True(g.Data.IsCanEnoughCannabis(10));
        Assert.False(g.Data.IsCanEnoughCannabis(10.5));
        Assert.Equal(1, g.Tips);
        Assert.False(Game.Venues.GardenModel.Instance?.canOpen ?? false);
        Assert.Null(OwnFramework.UI.ScreenLookup.OpenView<Game.Venues.GardenView>());
    }

    /// <summary>
    /// The argument is a signed change, not a cost: 10 - 10 = 0 is allowed, 10 - 10.5 is not. The
    /// refusal shows no tip.
    /// </summary>
    [Theory]
    [InlineData(-10, true)]
    [InlineData(-10.5, false)]
    public void ReputationAffordabilityKeepsTheTotalAtZeroOrAbove(double change, bool expected)
    {
        P.PopularityNum = 10;
        Assert.Equal(expected, g.Data.IsCanEnoughReputation(change));
        Assert.Equal(0, g.Tips);
    }

    // ---- incomes offered for an ad ----

    [Fact]
    public void TheFirstThreeLargeIncomesAlwaysOfferTheAd()
    {
        // A probability of -1 lies below the scripted draw of 0, so no draw can win. The three
        // offers therefore come from the opening allowance, counted in AdShowRule.id, and the
        // fourth call is refused.
        g.Settings = new GameInfoConfig { taskAdProbability = -1 };
        Assert.True(g.Data.ShowRevenViewRule());
        Assert.True(g.Data.ShowRevenViewRule());
        Assert.True(g.Data.ShowRevenViewRule());
        Assert.Equal(3, P.AdShowRule.id);
        g.ScriptRandom(0);
        Assert.False(g.Data.ShowRevenViewRule());
    }

    [Fact]
    public void AfterNineMissesInARowTheTenthOffers()
    {
        g.Settings = new GameInfoConfig { taskAdProbability = 30 };
        // An id of 3 means the opening allowance is used up; num counts misses in a row. With a
        // probability of 30, a draw of 31 misses, so nine calls fail and the tenth offers
        // regardless and resets num.
        P.AdShowRule = new ToolsData(3, 0);
        g.ScriptRandom(Enumerable.Repeat(31, 10).ToArray());
        var answers = Enumerable.Range(0, 10).Select(_ => g.Data.ShowRevenViewRule()).ToList();
        Assert.Equal(Enumerable.Repeat(false, 9).Append(true), answers);
        Assert.Equal(0, P.AdShowRule.num);

        // A draw equal to the probability wins, and a win also clears the misses gathered so far.
        P.AdShowRule.num = 5;
        g.ScriptRandom(30);
        Assert.True(g.Data.ShowRevenViewRule());
        Assert.Equal(0, P.AdShowRule.num);
    }

    [Fact]
    public void ALargeIncomeOpensTheMoneyRewardScreenInsteadOfCrediting()
    {
        // The 6000 is held as the reward screen's amount and the total stays 0 for now. The 5000
        // in the next test is credited directly, so the limit lies between the two or at one of
        // them.
        g.Data.AddMoney(6000, "Goal Reward*2", from);
        Assert.Equal(0, P.totalMoney);
        Assert.Equal(6000, SessionScope.Current.Get<RevenueController>().model.rewardAmount);
        Assert.False(SessionScope.Current.Get<RevenueController>().model.isFromCashBox);
        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm(RevenueController.UIName));
        Assert.True(g.Analytics.AdStage("Event_AchievementMoreMoney", EAdvEvent.展示));
    }

    [Fact]
    public void ASmallIncomeIsCreditedWithSixCoins()
    {
        g.OpenMainScreen();
        g.Data.AddMoney(5000, "x", from);
        Assert.Equal(5000, P.totalMoney);
        // Six icons asked for means 6 to 11 may be in flight.
        g.AssertIconsFlew(6, EGoodsType.NumMoney);
    }

    // ---- city badges ----

    /// <summary>A building table of the given rows (id, cost, charm needed), each of the kind its id starts.</summary>
    private static CityBuildConfig CityTable(params (int id, int cost, int charm)[] rows)
    {
        var table = new CityBuildConfig();
        // Integer division groups ids in sixes under the first id of the group: ids 1 to 6 get
        // kind 1, and id 8 gives 7 / 6 × 6 + 1 = 7.
        foreach (var (id, cost, charm) in rows)
            table.datas.Add(new CityBuildData { id = id, typeId = (id - 1) / 6 * 6 + 1, cost = cost, charmNeed = charm });
        CityBuildModel.instance.cityBuildConfig = table;
        return table;
    }

    /// <summary>
    /// The offset is how far the built row lies past the venue's first. With nothing built the
    /// first row is checked; with offset 4 the fifth is built and the sixth checked; with offset 5
    /// the last is built and no next one remains. An expected row of 0 makes no row cheap.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(4, 6, true)]
    [InlineData(5, 0, false)]
    public void ACityVenueShowsItsBadgeWhileItsNextBuildingCanBeBought(int? builtOffset, int expectedRow, bool expected)
    {
        // Only the row the badge should look at is affordable.
        var table = CityTable(Enumerable.Range(1, 6).Select(id => (id, id == expectedRow ? 100 : 1_000_000, 5)).ToArray());
        if (builtOffset is { } o) MapManager.Instance.MapData!.communityIdDic[ECity.qiangdian] = table.GetData((int)ECity.qiangdian + o)!;
        P.totalMoney = 101;
        P.charmNum = 6;
        Assert.Equal(expected, g.Data.RedPoint(ECity.qiangdian));
    }

    /// <summary>
    /// Equality is not enough on either side: 100 money against a cost of 100 fails, as does 5
    /// charm against a need of 5.
    /// </summary>
    [Theory]
    [InlineData(100, 6, false)]
    [InlineData(101, 5, false)]
    [InlineData(101, 6, true)]
    public void BothMoneyAndCharmMustBeStrictlyAboveTheBuildingsNeeds(double money, long charm, bool expected)
    {
        CityTable(((int)ECity.jiudian, 100, 5));
        P.totalMoney = money;
        P.charmNum = charm;
        Assert.Equal(expected, g.Data.RedPoint(ECity.jiudian));
    }

    [Fact]
    public void MoneyAndCharmChangesRefreshTheSixCityBadgesInOrder()
    {
        // Only the kafeidian has a row, so the other venues count 0. After the money credit its
        // cost of 10 is covered, but 0 charm is not above the need of 0, so its badge stays at 0
        // too. One charm tips it to 1, and all six badges are set again.
        CityTable(((int)ECity.kafeidian, 10, 0));
        g.Data.AddGoods(EGoodsType.NumMoney, 50);
        var expected = new[]
        {
            (ERedPoint.youleshi, 0), (ERedPoint.yiyuan, 0), (ERedPoint.kafeidian, 0),
            (ERedPoint.qiangdian, 0), (ERedPoint.shangdian, 0), (ERedPoint.jiudian, 0),
        };
        Assert.Equal(expected, g.Badges);

        g.Badges.Clear();
        g.Data.AddGoods(EGoodsType.Charm, 1);
        Assert.Equal((ERedPoint.kafeidian, 1), g.Badges[2]);
        Assert.Equal(6, g.Badges.Count);
    }
}
