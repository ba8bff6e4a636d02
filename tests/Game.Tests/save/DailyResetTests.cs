/*
 * Boots the whole game on a settable clock and checks what the 05:00 judgement and the midnight
 * reset do to the player's data. Start builds a host on the test's own temporary folder, Close
 * shuts it down, and a second Start on that folder plays the part of reopening the game later.
 * Login reports are gathered through the game's event bus into one list, which Close empties so
 * that each start is counted alone. Tests either jump the clock between starts or set it just
 * short of a deadline and step over it.
 */
namespace Game.Tests.save;

/// <summary>The 05:00 daily judgement and the midnight free-draw reset, across starts of the whole game.</summary>
public sealed class DailyResetTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "gunshop-daily-" + Guid.NewGuid().ToString("N"));
    private readonly List<int> _loginReports = new();
    private EngineHost? _host;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the options in force
    /// before the constructor replaces them; Dispose puts them back.
    /// </summary>
    private readonly LaunchOptions _options = LaunchOptions.Current;

    public DailyResetTests()
    {
        Debug.consoleEnabled = false;
        LaunchOptions.Current = new LaunchOptions { Debug = true };
    }

    /// <summary>Starts the game on the shared folder at a local time and runs its first frames.</summary>
    private FakeClock Start(DateTime localNow)
    {
        var clock = new FakeClock(localNow);
        _host = new EngineHost(clock, _dataDir);
        _host.Boot(GameScene.Build);
        // Registered after Boot, which builds the scene, and before the first frames, so a login
        // reported in those frames is heard.
        Global.Inst.GameEvent.AddEvent(EGameEvent.PassTask, args =>
        {
            // The count is unboxed, so a login report whose second argument is not exactly an int
            // throws here instead of being skipped.
            if (args.Length == 2 && args[0] is EPassTaskType.Login) _loginReports.Add((int)args[1]);
        });
        _host.RunFrames(3);
        return clock;
    }

    private void Close()
    {
        _host!.Quit();
        _host.Dispose();
        _loginReports.Clear();
    }

    /// <summary>
    /// Seconds from the local clock to the judgement timer's end. A missing timer throws, so each
    /// test that calls this also proves the timer is scheduled.
    /// </summary>
    private static double DailyDeadlineIn() => GameSession.Current.Time.GetTimer(ETimeAction.TimeJudge)!.endtime - CommonFunction.LocalSecondsNow;

    /// <summary>
    /// The cases stand on both sides of the deadline: 04:59:00 leaves 60 s, while 05:00:01 is
    /// already past it and leaves 86,399 s until the next day's.
    /// </summary>
    [Theory]
    [InlineData(4, 59, 0, 60)]
    [InlineData(5, 0, 1, 24 * 3600 - 1)]
    [InlineData(12, 0, 0, 17 * 3600)]
    public void TheDailyDeadlineIsTheNextFiveOClock(int hour, int minute, int second, double secondsLeft)
    {
        Start(new DateTime(2026, 5, 4, hour, minute, second));
        Assert.InRange(DailyDeadlineIn(), secondsLeft - 1, secondsLeft + 0.5);
    }

    /// <summary>
    /// Each pair is the raw argument and the number announced, with null for no announcement. The
    /// text "12.5" must give 12, so a half is not rounded up here.
    /// </summary>
    public static TheoryData<object?, int?> TickArguments => new()
    {
        { 59.6f, 60 }, { 1.4d, 1 }, { 7, 7 }, { "12.5", 12 }, { null, null }, { "soon", null },
    };

    /// <summary>The daily timer's tick announces the seconds left, rounded, whatever form the number comes in; a boxed number makes no garbage.</summary>
    [Theory]
    [MemberData(nameof(TickArguments))]
    public void TheDailyTickAnnouncesTheSecondsLeft(object? left, int? announced)
    {
        Start(new DateTime(2026, 5, 4, 10, 0, 0));
        var heard = new List<int>();
        GoodsEvents.Current.DailyTick += heard.Add;
        // The array and the boxed number are made before the measurement, so only what
        // GameTimeEvent itself allocates is counted.
        var args = new[] { left! };
        // The first call takes the one-time costs, such as compiling the method and the list's
        // first growth; the second call is the one measured.
        DataManager.Instance.GameTimeEvent(args);
        var before = GC.GetAllocatedBytesForCurrentThread();
        DataManager.Instance.GameTimeEvent(args);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        // Both calls announce, so a valid argument is heard twice and an unusable one not at all.
        Assert.Equal(announced is { } n ? new[] { n, n } : Array.Empty<int>(), heard);
        if (left is float or double or int) Assert.Equal(0, made);
    }

    [Fact]
    public void TheFirstStartResetsOnceAndReportsOneLogin()
    {
        Start(new DateTime(2026, 5, 4, 10, 0, 0));
        Assert.Equal(new[] { 1 }, _loginReports);
        Assert.Equal(5, Player.Instance.JJCChance);
        Assert.True(GameSession.Current.Time.JudgeIsHavingTimeAction("TimeJudge"));
    }

    /// <summary>
    /// Five o'clock passes while the game is closed, so the reset has to come from the saved data
    /// at the next start and not from a running timer.
    /// </summary>
    [Fact]
    public void ClosedAtElevenOpenedAtSixRunsTheDailyResetOnTheFirstFrameCountingTheLoginOnce()
    {
        Start(new DateTime(2026, 5, 4, 23, 0, 0));
        Player.Instance.JJCChance = 1;
        // State and progress both differ from their reset values, so the checks below can't pass
        // on an untouched task.
        Player.Instance.passDailyTaskSaveDatas.Add(new PassTaskSaveData { id = 7, curTaskNum = 3, state = ECommonState.FullyLocked });
        Close();

        Start(new DateTime(2026, 5, 5, 6, 0, 0));
        Assert.Equal(5, Player.Instance.JJCChance);
        var task = Assert.Single(Player.Instance.passDailyTaskSaveDatas, t => t.id == 7);
        Assert.Equal(ECommonState.Lock, task.state);
        Assert.Equal(0, task.curTaskNum);
        // A report from the start and another from the reset would make two entries; the list must
        // hold just one.
        Assert.Equal(new[] { 1 }, _loginReports);
        Assert.InRange(DailyDeadlineIn(), 23 * 3600 - 1, 23 * 3600 + 0.5);
    }

    /// <summary>
    /// Only midnight lies between 22:00 and 01:00, so this covers the free draw without the 05:00
    /// judgement. The next midnight is then 23 hours, or 82,800 s, away.
    /// </summary>
    [Fact]
    public void ClosedAtTenOpenedAtOneMakesTheDrawFreeAndTheNextMidnightIsScheduled()
    {
        Start(new DateTime(2026, 5, 4, 22, 0, 0));
        Player.Instance.isFreeDraw = false;
        Player.Instance.daySpendMoney = 900;
        Close();

        Start(new DateTime(2026, 5, 5, 1, 0, 0));
        Assert.True(Player.Instance.isFreeDraw);
        Assert.Equal(0, Player.Instance.daySpendMoney);
        var next = GameSession.Current.Time.GetTimer(DataManager.DrawCardTimer);
        Assert.NotNull(next);
        Assert.InRange(next!.endtime - CommonFunction.LocalSecondsNow, 23 * 3600 - 1, 23 * 3600 + 0.5);
    }

    [Fact]
    public void AGameKeptRunningPastFiveResetsOnceAndWaitsForTheNextDaysFive()
    {
        var clock = Start(new DateTime(2026, 5, 4, 4, 0, 0));
        // Drops the reports of the start itself, leaving only what crossing five o'clock adds.
        _loginReports.Clear();
        Player.Instance.JJCChance = 1;
        clock.SetLocalNow(new DateTime(2026, 5, 4, 4, 59, 58));
        // Five one-second steps go from 04:59:58 to about 05:00:03, so the deadline is crossed by
        // frames and the next one is about 86,397 s off.
        for (var i = 0; i < 5; i++) _host!.Step(1);

        Assert.Equal(5, Player.Instance.JJCChance);
        Assert.Equal(new[] { 1 }, _loginReports);
        Assert.InRange(DailyDeadlineIn(), 24 * 3600 - 4, 24 * 3600);
    }

    [Fact]
    public void AClockSetBackBetweenStartsRunsNoResetAtOnceAndTheNextResetsComeByTheNewClock()
    {
        Start(new DateTime(2026, 5, 4, 12, 0, 0));
        Player.Instance.JJCChance = 1;
        Player.Instance.isFreeDraw = false;
        Close();

        var clock = Start(new DateTime(2026, 5, 1, 23, 0, 0));
        Assert.Equal((1, false), (Player.Instance.JJCChance, Player.Instance.isFreeDraw));
        Assert.Empty(_loginReports);
        // Counted from 23:00 on the new clock, five o'clock is 6 hours off. A deadline kept from
        // the first start, 05:00 on 5 May, would be 78 hours off.
        Assert.InRange(DailyDeadlineIn(), 6 * 3600 - 1, 6 * 3600 + 0.5);

        clock.SetLocalNow(new DateTime(2026, 5, 1, 23, 59, 58));
        for (var i = 0; i < 5; i++) _host!.Step(1);
        Assert.True(Player.Instance.isFreeDraw);
        // Midnight frees the draw but leaves the chances alone; they wait for the 05:00 judgement
        // checked next.
        Assert.Equal(1, Player.Instance.JJCChance);

        clock.SetLocalNow(new DateTime(2026, 5, 2, 4, 59, 58));
        for (var i = 0; i < 5; i++) _host!.Step(1);
        Assert.Equal(5, Player.Instance.JJCChance);
        Assert.Equal(new[] { 1 }, _loginReports);
    }

    [Fact]
    public void AGameKeptRunningPastMidnightGetsTheNextFreeDrawResetToo()
    {
        var clock = Start(new DateTime(2026, 5, 4, 23, 59, 58));
        Player.Instance.isFreeDraw = false;
        for (var i = 0; i < 5; i++) _host!.Step(1);
        Assert.True(Player.Instance.isFreeDraw);
        // Spent again, so that only a second midnight can make it true; a timer that fired once
        // without being set anew would fail here.
        Player.Instance.isFreeDraw = false;
        clock.SetLocalNow(new DateTime(2026, 5, 5, 23, 59, 59));
        for (var i = 0; i < 5; i++) _host!.Step(1);
        Assert.True(Player.Instance.isFreeDraw);
    }

    [Fact]
    public void TheCardDrawViewAndTheWarZoneFollowTheDailyTimers()
    {
        Start(new DateTime(2026, 5, 4, 23, 59, 58));
        Player.Instance.isFreeDraw = false;
        // The window is opened before midnight, so the change must reach a view already on screen.
        var draw = OwnFramework.UI.UIManager.Instance.GetController<Game.Minigames.DrawCardCtrl>()!.OpenWindow(false)!;
        var freeFace = draw.mDrawOneBtn!.transform.GetChild(1).gameObject;
        Assert.False(freeFace.activeSelf);
        for (var i = 0; i < 5; i++) _host!.Step(1);

        Assert.True(freeFace.activeSelf);
        // Five o'clock is a little under five hours away.
        var warZone = OwnFramework.UI.UIManager.Instance.GetController<WarZoneController>()!;
        // The steps end near 00:00:03, which leaves about 17,997 s.
        Assert.InRange(warZone.reTime, 5 * 3600 - 10, 5 * 3600);
    }

    public void Dispose()
    {
        _host?.Dispose();
        LaunchOptions.Current = _options;
        // The host is disposed first, so its files are let go before the folder is removed. A
        // missing or busy folder raises an IOException, which must not fail the test.
        try { Directory.Delete(_dataDir, true); } catch (IOException) { }
    }
}
