/*
 * Checks how store experience turns into a store level, on small tables built row by row and then
 * on the table the game ships. A level is the id of a table row, counted from 0, so the tests
 * choose experience values around the needs of neighbouring rows. AddGoods with Reputation changes
 * PopularityNum and then runs the level check; RefreshStoreLv runs that check directly on values a
 * test has set by hand. Level, prizes and the level-up event are settled within the call, while
 * the popup follows later, so tests that look for it move the clock with g.Run.
 */
using Game.Core;
using Game.Save;
using Game.UI;
using static Game.Tests.Save.GoodsFixture;

namespace Game.Tests.Save;

/// <summary>The store level table, its lookups, and the level-up check that every raise of store experience runs.</summary>
public sealed class StoreLevelTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public void Dispose() => g.Dispose();

    private Player P => g.Player;

    /// <summary>
    /// Level 0 covers experience below 100, level 1 from 100 to below 300, and level 2 everything
    /// from 300 up. The 600 of the last row leads to no further level; it is the ceiling for the
    /// experience.
    /// </summary>
    private StoreLevelConfig ThreeLevels() => g.UseStoreLevels(Level(100), Level(300), Level(600));

    /// <summary>
    /// A row's need marks where its level ends, not where it starts: 100 is not below the 100 of
    /// row 0, so the lookup moves on to row 1, whose 300 exceeds it. 10000 exceeds all three needs
    /// and falls back to the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99.9, 0)]
    [InlineData(100, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(10000, 2)]
    public void TheLevelIsTheFirstRowWhoseExperienceExceedsItCappedAtTheLast(double exp, int level)
    {
        Assert.Equal(level, ThreeLevels().GetCurLv(exp));
    }

    [Fact]
    public void NegativeExperienceIsReportedAndCountsAsTheFirstLevel()
    {
        Assert.Equal(0, ThreeLevels().GetCurLv(-1));
        Assert.True(g.Logged("经验不能为负值"));
    }

    [Fact]
    public void RowsAreFoundByIdAndRememberedOnTheWay()
    {
        var table = ThreeLevels();
        // Finding id 1 passes row 0, and both land in dataDic. The failed search for id 7 walks
        // the whole table, so all three rows are remembered although the answer is null.
        Assert.Equal(300, table.GetDataByID(1)!.needExp);
        Assert.Equal(new[] { 0, 1 }, table.dataDic.Keys.OrderBy(k => k));
        Assert.Null(table.GetDataByID(7));
        Assert.Equal(3, table.dataDic.Count);
    }

    [Fact]
    public void ReachingALevelsExperienceRaisesTheLevelAndGrantsItsPrize()
    {
        g.UseStoreLevels(Level(100), Level(300, EGoodsType.Diamond, 15), Level(600));
        var main = g.OpenMainScreen();
        var levelUps = g.Record(EGameEvent.StoreLvUp);

        g.Data.AddGoods(EGoodsType.Reputation, 99);
        Assert.Equal(0, P.storeLv);

        g.Data.AddGoods(EGoodsType.Reputation, 1);
        Assert.Equal(1, P.storeLv);
        // The prize comes from the row being entered: the 15 diamonds stand on row 1, not on row 0
        // whose need was just met.
        Assert.Equal(15, P.diamondNum);
        Assert.Single(levelUps);
        Assert.Equal(("Event_StoreLevel", 1), Assert.Single(g.Counted));
        // The bar measures progress inside the current level, so 100 experience at the start of
        // the span from 100 to 300 shows as empty.
        Assert.Equal(0f, main.expNumImg!.fillAmount);
        Assert.Equal("1", main.m_StoreLvText!.text);
    }

    [Fact]
    public void AStoreLevelPrizeOfAnUnknownKindIsLoggedInsteadOfSilentlyDropped()
    {
        g.UseStoreLevels(Level(100), Level(300, (EGoodsType)55, 15), Level(600));

        g.Data.AddGoods(EGoodsType.Reputation, 100);

        // An unusable prize does not hold the level back; the raise is completed and the error is
        // the trace it leaves.
        Assert.Equal(1, P.storeLv);
        Assert.Contains("AddGoods: goods of kind 55 are not known; nothing is credited.", g.Errors);
    }

    [Fact]
    public void AGainThatPassesTwoLevelsGrantsBothPrizesInOrderAndOpensOnePopup()
    {
        g.UseStoreLevels(Level(100), Level(300, EGoodsType.STA, 5), Level(600, EGoodsType.CustomerBuff, 2, clerk: 9), Level(1000));
        var levelUps = g.Record(EGameEvent.StoreLvUp);
        var world = g.World;

        // 350 lies between 300 and 600, so one call goes from level 0 to 2 and pays rows 1 and 2:
        // 5 STA on top of 100, then 2 customers.
        g.Data.AddGoods(EGoodsType.Reputation, 350);

        Assert.Equal(2, P.storeLv);
        Assert.Empty(g.Calls.Where(c => c != "ShowGardenBtn"));
        Assert.Equal(105, P.m_STA);
        Assert.Equal(2, world.m_CustomerNum);
        Assert.Single(levelUps);
        // Clerk 9 stands on the row just entered and does not join by itself yet.
        Assert.DoesNotContain(9, g.Roster);
        Assert.Contains((ERedPoint.StoreLvPrize, 1), g.Badges);

        // The popup opens between 0.7 and 0.9 seconds after the gain. It carries the clerk of row
        // 1, the one below the new level, which has none; hence 0 and not 9.
        Assert.Null(g.LevelUpPopup);
        g.Run(0.7);
        Assert.Null(g.LevelUpPopup);
        g.Run(0.2);
        Assert.Equal(0, g.LevelUpPopup!.clerkId);
    }

    [Fact]
    public void AClerkNotClaimedAtItsLevelComesByItselfAtTheNextLevelUp()
    {
        g.UseStoreLevels(Level(100, clerk: 4), Level(300, clerk: 5), Level(600, clerk: 6), Level(1000));
        P.storeLv = 1;
        P.PopularityNum = 300;
        g.GiveClerk(4);
        // Past the tutorial: its steps would keep the popup back until they are done.
        P.guideFinish = true;
        var main = g.OpenMainScreen();

        // Even a gain of 0 runs the level check, which then picks up the 300 experience set by
        // hand and moves from level 1 to 2.
        g.Data.AddGoods(EGoodsType.Reputation, 0);

        Assert.Equal(2, P.storeLv);
        // Clerk 5 belongs to row 1, the level being left, and joins with this raise. Clerk 6 of
        // row 2 stays out until a later one.
        Assert.Equal(new[] { 4, 5 }, g.Roster.OrderBy(c => c));
        Assert.True(main.btnEmployee!.interactable);
        g.Run(1);
        Assert.Equal(5, g.LevelUpPopup!.clerkId);
    }

    [Fact]
    public void AtTheHighestLevelTheExperienceStopsAtItsNeed()
    {
        ThreeLevels();
        var main = g.OpenMainScreen();
        g.Data.AddGoods(EGoodsType.Reputation, 5000);
        Assert.Equal(2, P.storeLv);
        // Experience is cut back to the last row's need, 5000 to 600, and the next 50 are cut off
        // the same way, which keeps the bar exactly full.
        Assert.Equal(600, P.PopularityNum);

        g.Data.AddGoods(EGoodsType.Reputation, 50);
        Assert.Equal(600, P.PopularityNum);
        Assert.Equal(1f, main.expNumImg!.fillAmount);
        Assert.Equal("2", main.m_StoreLvText!.text);
    }

    [Fact]
    public void NegativeExperienceLeavesTheLevelAtZero()
    {
        ThreeLevels();
        g.Data.AddGoods(EGoodsType.Reputation, -40);
        Assert.Equal(0, P.storeLv);
        Assert.Equal(-40, P.PopularityNum);
    }

    [Fact]
    public void TheLevelNeverFalls()
    {
        ThreeLevels();
        P.storeLv = 2;
        // 50 experience looks up as level 0, so a check that simply stored the looked-up level
        // would take two levels away here.
        P.PopularityNum = 50;
        g.Data.RefreshStoreLv();
        Assert.Equal(2, P.storeLv);
    }

    /// <summary>
    /// With 55 experience the check lands on level 5, whose need is 60. Starting from 3 it passes
    /// level 4 on the way, yet no package is offered: what counts is the level the player stood on
    /// before the raise.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(3, false, false)]
    public void LeavingLevelFourOffersTheNewPlayerPackageWithThePopup(int from, bool packageTimer, bool offered)
    {
        g.UseStoreLevels(Level(10), Level(20), Level(30), Level(40), Level(50), Level(60), Level(70));
        // The package waits while its delay timer runs.
        if (packageTimer) GameSession.Current.Time.AddTimeEvent(DataManager.NewPlayerPackageTimer, 3600, ETime.None, null, null);
        P.storeLv = from;
        P.PopularityNum = 55;

        g.Data.RefreshStoreLv();
        Assert.DoesNotContain("OpenNewPlayerPackage", g.Calls);
        g.Run(1);

        Assert.NotNull(g.LevelUpPopup);
        Assert.Equal(offered, g.Calls.Contains("OpenNewPlayerPackage"));
        Assert.Equal(offered, g.Analytics.Unlocked.Contains("新手礼包解锁"));
    }

    [Theory]
    [InlineData(19, true, 0)]
    [InlineData(20, true, 1)]
    [InlineData(20, false, 0)]
    public void TheCommunityBadgeShowsAboveLevelNineteenUntilTheFirstVisit(int level, bool firstToCity, int badge)
    {
        // Row i needs 100 * (i + 1), so 100 * level + 50 lies in the middle of the given level and
        // no level-up happens. The badge is therefore reported by the check itself, with 0 when it
        // is to be hidden.
        g.UseStoreLevels(Enumerable.Range(0, 25).Select(i => Level(100 * (i + 1))).ToArray());
        P.storeLv = level;
        P.PopularityNum = 100 * level + 50;
        P.isFirstToCity = firstToCity;
        g.Data.RefreshStoreLv();
        Assert.Equal((ERedPoint.SheqvUnlock, badge), g.Badges.Last());
    }

    [Fact]
    public void ThePrizeOfALevelCanItselfRaiseTheLevelAgain()
    {
        g.UseStoreLevels(Level(100), Level(200, EGoodsType.Reputation, 150), Level(400, EGoodsType.Diamond, 3), Level(900));
        // 100 experience reaches level 1, whose prize of 150 makes it 250; that runs the check
        // again inside the first one and reaches level 2 with its 3 diamonds. The counter holds a
        // single entry with both levels added up, 1 + 2.
        g.Data.AddGoods(EGoodsType.Reputation, 100);

        Assert.Equal(250, P.PopularityNum);
        Assert.Equal(2, P.storeLv);
        Assert.Equal(3, P.diamondNum);
        Assert.Equal(new[] { ("Event_StoreLevel", 1 + 2) }, g.Counted);
        g.Run(1);
        Assert.NotNull(g.LevelUpPopup);
    }

    // ---- the shipped table ----

    [Fact]
    public void TheShippedTableRunsFromZeroToFortyInAscendingExperienceWithKnownPrizesAndFunctions()
    {
        var table = Resources.Load<StoreLevelConfig>("Config/StoreLevelConfig")!;
        var functions = Resources.Load<GameFunctionConfig>("Config/GameFunctionConfig")!.datas.Select(f => f.id).ToHashSet();

        Assert.Equal(Enumerable.Range(0, 41), table.datas.Select(r => r.id));
        Assert.All(table.datas.Zip(table.datas.Skip(1)), pair => Assert.True(pair.First.needExp < pair.Second.needExp));
        Assert.True(table.datas[0].needExp > 0);
        Assert.All(table.datas, row =>
        {
            Assert.True(Enum.IsDefined(row.prize.type), $"level {row.id}: prize kind {row.prize.type}");
            // A Reputation prize would start another level check in the middle of a raise, so the
            // shipped rows must not hold one.
            Assert.NotEqual(EGoodsType.Reputation, row.prize.type);
            Assert.True(row.prize.type == EGoodsType.None || row.prize.tag > 0, $"level {row.id}: empty prize");
            Assert.All(row.unlockFunc, f => Assert.Contains(f, functions));
        });
        // Level-ups pay the row being entered and players begin on row 0, so a prize there would
        // not be paid by a level-up.
        Assert.Equal(EGoodsType.None, table.datas[0].prize.type);
        Assert.Contains(table.datas, r => r.subID != 0);
        Assert.Equal(40, table.GetCurLv(1e9));
    }

    [Fact]
    public void TheShippedTableTakesANewPlayerUpAsReputationComesIn()
    {
        g.Data.AddGoods(EGoodsType.Reputation, 100);
        Assert.Equal(2, P.storeLv);
        Assert.True(P.totalMoney > 0);
    }
}
