/*
 * Checks the season pass: its task records and counts, the daily reset, the level ladder, the
 * prize keys and the season countdown. Tables are loaded through ConfigManager, Pass.init makes
 * the player's records, and amounts arrive through AddTaskNum or the PassTask event. A record
 * turns from Lock to Usable when its count meets the target, and Used stands for claimed. Level,
 * experience, flags and prize keys are kept on the player, while the countdown is a named timer of
 * the session that MainUI.PassTimer sets.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;
using Game.UI;

namespace Game.Tests.Progression;

/// <summary>The season pass's records, counting, daily reset, season window, experience and prize keys.</summary>
public sealed class PassProgressTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public void Dispose() => g.Dispose();

    private Player P => g.Player;
    private PassController Pass => OwnFramework.UI.UIManager.Instance.GetController<PassController>()!;

    /// <summary>
    /// Ids above 100 go to the daily list and the others to the main list, so a test picks the kind
    /// of task by its id.
    /// </summary>
    private static PassTaskConfig Tasks(params PassTaskData[] rows)
    {
        var table = new PassTaskConfig();
        foreach (var row in rows) (row.id > 100 ? table.dailyTaskdatas : table.mainTaskdatas).Add(row);
        ConfigManager.init(new ScriptableObject[] { table });
        return table;
    }

    private static PassTaskData Row(int id, EPassTaskType type, int target, int next = 0) =>
        new() { id = id, type = type, taskNum = target, expNum = 1, nextID = next };

    /// <summary>
    /// Single also throws when an id has two records, so a duplicate fails the test.
    /// </summary>
    private PassTaskSaveData Main(int id) => P.passMainTaskSaveDatas.Single(r => r.id == id);

    /// <summary>
    /// From level 1, 7 experience climbs two levels and leaves 1, so those two cost 6 together.
    /// Level 30 is the top and keeps no remainder: level 29 with 2 experience, given 3 more, ends
    /// at 30 and 0. A level gained adds its Nomal and Adv keys, and its Choiceness key too if the
    /// pass is bought.
    /// </summary>
    [Theory]
    [InlineData(29, 2, 3, false, 30, 0, "Nomal_30,Adv_30")]
    [InlineData(30, 0, 3, false, 30, 0, "")]
    [InlineData(1, 0, 7, false, 3, 1, "Nomal_2,Adv_2,Nomal_3,Adv_3")]
    [InlineData(1, 0, 7, true, 3, 1, "Nomal_2,Adv_2,Choiceness_2,Nomal_3,Adv_3,Choiceness_3")]
    [InlineData(28, 1, 50, false, 30, 0, "Nomal_29,Adv_29,Nomal_30,Adv_30")]
    [InlineData(5, 1, 1, false, 5, 2, "")]
    public void ExperienceClimbsTheLadderAndMakesTheReachedPrizesClaimable(int lv, int exp, int amount, bool bought, int lvAfter, int expAfter, string keys)
    {
        P.mPassLv = lv;
        P.mPassExp = exp;
        P.mIsBuyPass = bought;

        PassModel.AddExp(P, amount);

        Assert.Equal((lvAfter, expAfter), (P.mPassLv, P.mPassExp));
        Assert.Equal(keys, string.Join(",", P.mPassUsablePrizes));
    }

    [Fact]
    public void BuyingOpensTheBoughtPrizeOfEveryReachedLevelOnce()
    {
        P.mPassLv = 3;
        P.mPassUsablePrizes.Add("Choiceness_2");

        // Choiceness_2 was there beforehand, so it keeps its place while levels 1 and 3 are added
        // behind it. The second call must add nothing.
        PassModel.OpenChoiceness(P);
        PassModel.OpenChoiceness(P);

        Assert.True(P.mIsBuyPass);
        Assert.Equal(new[] { "Choiceness_2", "Choiceness_1", "Choiceness_3" }, P.mPassUsablePrizes);
    }

    [Fact]
    public void ProgressReachesEveryRecordOfItsKindFromTheEventWithOrWithoutTheScreen()
    {
        Tasks(Row(1, EPassTaskType.Earnings, 1000, 2), Row(2, EPassTaskType.Earnings, 10000), Row(3, EPassTaskType.Serve, 5), Row(101, EPassTaskType.Earnings, 2000));
        Pass.init();

        // 5000 fills row 1, whose count stops at its target of 1000. Row 2 is row 1's nextID but
        // takes the full 5000 without waiting for it, and daily row 101 is met by the same event.
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Earnings, 5000);

        Assert.Equal((1000, ECommonState.Usable), (Main(1).curTaskNum, Main(1).state));
        Assert.Equal((5000, ECommonState.Lock), (Main(2).curTaskNum, Main(2).state));
        Assert.Equal((0, ECommonState.Lock), (Main(3).curTaskNum, Main(3).state));
        Assert.Equal(ECommonState.Usable, P.passDailyTaskSaveDatas.Single().state);
    }

    [Fact]
    public void ALossLowersTheCountButNeverTakesBackAClaimableOrClaimedTask()
    {
        Tasks(Row(1, EPassTaskType.Reputation, 100), Row(2, EPassTaskType.Reputation, 50), Row(3, EPassTaskType.Reputation, 500));
        Pass.init();
        // The counts are now 100, 50 and 120, as rows 1 and 2 stop at their targets.
        Pass.AddTaskNum(EPassTaskType.Reputation, 120);
        Main(2).state = ECommonState.Used;

        // The counts fall by 30 while the states stay, so a record may be Usable with a count
        // below its target; state, not the count, tells whether it can be claimed.
        Pass.AddTaskNum(EPassTaskType.Reputation, -30);

        Assert.Equal((70, ECommonState.Usable), (Main(1).curTaskNum, Main(1).state));
        Assert.Equal((20, ECommonState.Used), (Main(2).curTaskNum, Main(2).state));
        Assert.Equal((90, ECommonState.Lock), (Main(3).curTaskNum, Main(3).state));
    }

    [Fact]
    public void AnAmountOfAnotherTypeFailsTheHandlerAndCountsNothing()
    {
        Tasks(Row(1, EPassTaskType.Serve, 5));
        Pass.init();

        // The amount travels as an object, and a boxed long cannot be unboxed as an int, so
        // senders must pass an int. The exception comes back out of DispatchEvent before anything
        // is counted.
        Assert.ThrowsAny<Exception>(() => Global.Inst.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Serve, 5L));

        Assert.Equal(0, Main(1).curTaskNum);
    }

    [Fact]
    public void RecordsAreMadeOnceAndTheCatchUpRunsOnlyForANewList()
    {
        Tasks(Row(1, EPassTaskType.ShopLevel, 3), Row(2, EPassTaskType.Serve, 5));
        P.shopLevel = 1;
        // A shopLevel of 1 is credited as 2. If the two calls below ran the catch-up again, the
        // count would not stay there.
        Pass.init();
        Pass.InitTask();
        Pass.InitTask();

        Assert.Equal(new[] { "Nomal_1", "Adv_1" }, P.mPassUsablePrizes);
        Assert.Equal(2, Main(1).curTaskNum);

        Tasks(Row(1, EPassTaskType.ShopLevel, 3), Row(2, EPassTaskType.Serve, 5), Row(4, EPassTaskType.JJC, 1));
        // A new controller over the same player acts like a later start with a longer table. The
        // list of records already exists, so row 4 gets none and the shop level is not credited
        // again.
        var again = new PassController();
        again.init();
        again.InitTask();

        Assert.Equal(new[] { 1, 2 }, P.passMainTaskSaveDatas.Select(r => r.id));
        Assert.Equal(2, Main(1).curTaskNum);
    }

    [Fact]
    public void TheFiveOClockBoundaryResetsTheDailyTasksAndCountsTheLoginOnce()
    {
        Tasks(Row(101, EPassTaskType.Serve, 2), Row(102, EPassTaskType.Login, 1), Row(1, EPassTaskType.Serve, 2));
        Pass.init();
        Pass.AddTaskNum(EPassTaskType.Serve, 2);

        // The reset has to come before the login is counted; the other way round it would wipe the
        // new login and leave row 102 at 0. The main task keeps its state.
        g.Data.EndTimeEvnent(Array.Empty<object>());

        var daily = P.passDailyTaskSaveDatas;
        Assert.Equal((0, ECommonState.Lock), (daily[0].curTaskNum, daily[0].state));
        Assert.Equal((1, ECommonState.Usable), (daily[1].curTaskNum, daily[1].state));
        Assert.Equal(ECommonState.Usable, Main(1).state);
    }

    /// <summary>
    /// The fixture's clock stands at 10:00 on 4 March. A start on 25 February at 10:00 has used 7
    /// of its 10 days and leaves 3; one on 22 February at 09:59:59 ended a second ago. A date that
    /// cannot be read gives null and no exception.
    /// </summary>
    public static TheoryData<string, double?> SeasonCases => new()
    {
        { "2026-03-05 00:00:00", null },
        { "2026-03-04 10:00:00", 10 * 86400.0 },
        { "2026-02-25 10:00:00", 3 * 86400.0 },
        { "2026-02-22 09:59:59", null },
        { "not a date", null },
    };

    [Theory]
    [MemberData(nameof(SeasonCases))]
    public void TheSeasonIsOpenFromItsStartForItsDays(string start, double? remaining)
    {
        var pass = new PassConfig { startTime = start, duration = 10 };

        Assert.Equal(remaining, PassController.SeasonRemaining(pass, g.Clock.LocalNow));
    }

    [Fact]
    public void TheSeasonTimerKeepsItsEndOverARestartAndItsEndClosesOnlyTheFlags()
    {
        ConfigManager.init(new ScriptableObject[] { new PassConfig { startTime = "2026-03-01 10:00:00", duration = 5 } });
        var main = g.OpenMainScreen();
        main.PassTimer();
        var timer = GameSession.Current.Time.GetTimer(MainUI.PassTimerName)!;
        // The season ends at 10:00 on 6 March, two days from now. The hour added below stays
        // inside it, and the two days added after that go past it.
        var end = timer.endtime;
        Assert.True(P.mIsOpenPass);

        g.Clock.Advance(3600);
        main.PassTimer();
        Assert.Equal(end, GameSession.Current.Time.GetTimer(MainUI.PassTimerName)!.endtime);

        P.mIsBuyPass = true;
        P.mPassLv = 4;
        P.mPassUsablePrizes.Add("Nomal_4");
        g.Clock.Advance(2 * 86400);
        g.Run(2);
        Assert.False(P.mIsOpenPass);
        Assert.False(P.mIsBuyPass);
        // The level and the unclaimed keys outlast the season; its end clears the open and bought
        // flags.
        Assert.Equal((4, "Nomal_4"), (P.mPassLv, P.mPassUsablePrizes.Single()));
    }

    [Fact]
    public void AStartAfterTheSeasonClosesThePass()
    {
        ConfigManager.init(new ScriptableObject[] { new PassConfig { startTime = "2026-01-01 00:00:00", duration = 10 } });
        P.mIsOpenPass = true;
        P.mIsBuyPass = true;

        // No countdown runs out here, so PassTimer itself has to clear flags left over from a
        // season that ended before the start.
        g.OpenMainScreen().PassTimer();

        Assert.False(P.mIsOpenPass || P.mIsBuyPass);
        Assert.Null(GameSession.Current.Time.GetTimer(MainUI.PassTimerName));
    }
    /// <summary>
    /// Fills the list of seasons in place of the single startTime and duration; SeasonRemaining
    /// accepts either form.
    /// </summary>
    private static PassConfig Seasons(params (string start, int days)[] rows)
    {
        var pass = new PassConfig();
        foreach (var (start, days) in rows) pass.seasons.Add(new PassSeason { startTime = start, duration = days });
        return pass;
    }

    public static TheoryData<string, double?> SeasonRowCases => new()
    {
        // Seasons of Feb 22 (10 days), Mar 4 10:00 (5 days), then a gap, then Apr 1 (30 days); the clock is Mar 4 10:00.
        { "", 5 * 86400.0 },
        { "2026-03-09 10:00:00", 0 },
        { "2026-03-20 00:00:00", null },
        { "2026-04-01 00:00:00", 30 * 86400.0 },
        { "2026-05-01 00:00:01", null },
    };

    /// <summary>
    /// The fixture's clock is both the end of the first row and the start of the second, and the
    /// second wins with its full 5 days. Where no season follows at once, the moment of the end
    /// still counts and gives 0; a second past the last end gives null.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeasonRowCases))]
    public void TheSeasonRunningNowIsTheRowHoldingTheClockAndTheNextOneWhereTheyMeet(string at, double? remaining)
    {
        var pass = Seasons(("2026-02-22 10:00:00", 10), ("2026-03-04 10:00:00", 5), ("2026-04-01 00:00:00", 30));
        var now = at == "" ? g.Clock.LocalNow : DateTime.Parse(at, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(remaining, PassController.SeasonRemaining(pass, now));
    }

    [Fact]
    public void TheEndOfASeasonStartsTheNextOnesCountdownAndTheLastEndClosesThePass()
    {
        ConfigManager.init(new ScriptableObject[] { Seasons(("2026-03-01 10:00:00", 4), ("2026-03-05 10:00:00", 2)) });
        var main = g.OpenMainScreen();
        main.PassTimer();
        Assert.True(P.mIsOpenPass);

        // This is one second past the first season's end, and running for 2 seconds lets the timer
        // run out. The range below allows for up to 10 seconds already gone from the next season's
        // two days.
        g.Clock.Advance(86400 + 1);
        g.Run(2);
        Assert.True(P.mIsOpenPass);
        Assert.InRange(GameSession.Current.Time.LastTime(MainUI.PassTimerName), 2 * 86400 - 10, 2 * 86400);

        g.Clock.Advance(2 * 86400);
        g.Run(2);
        Assert.False(P.mIsOpenPass);
        Assert.Null(GameSession.Current.Time.GetTimer(MainUI.PassTimerName));
    }

    [Fact]
    public void ACountdownKeptFromALongerSeasonTableIsSetToTheRunningSeasonsEnd()
    {
        var timers = GameSession.Current.Time;
        // A leftover countdown of 2900 days. Keeping a timer's end, as a restart within a season
        // does, would here leave the pass open for years.
        timers.AddTimeEvent(MainUI.PassTimerName, 2900 * 86400.0, ETime.PreInterva, null, null);
        ConfigManager.init(new ScriptableObject[] { Seasons(("2026-03-01 00:00:00", 31)) });

        g.OpenMainScreen().PassTimer();

        Assert.True(P.mIsOpenPass);
        // From 10:00 on 4 March to the end of the 31 days, midnight at the start of 1 April, is 28
        // days less 10 hours. The clock has not been moved, so the value is exact.
        Assert.Equal(28 * 86400 - 10 * 3600, timers.LastTime(MainUI.PassTimerName));
    }
}
