/*
 * Drives the time manager through a simulated game whose clock moves only when a test steps it,
 * and checks saved timers, unsaved loops, and delays run as coroutines. A typical test starts the
 * timers, registers handlers that write tags into the shared call list, steps some seconds, then
 * compares the list, the timer table or the saved file. Handlers run inside a step, not at
 * registration, so a test must step before it expects a call. Restart tests get the manager again
 * through StartTimers, because the one from before belongs to the closed game.
 */
using System.Collections;
using System.Text.Json;
using Timer = Game.Core.Timer;

namespace Game.Tests.core;

/// <summary>
/// The test framework builds a new instance for each test case, so the game and the call list start
/// fresh each time and Dispose closes that game afterwards.
/// </summary>
public sealed class TimeManagerTests : IDisposable
{
    private readonly RestartableGame _game = new();
    private readonly List<string> _calls = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Makes a handler that notes its tag and, if a list is given, keeps the argument array itself,
    /// not a copy; a later write into that array would show in the list.
    /// </summary>
    private GameEventHandler Record(string tag, List<object[]>? args = null) => a =>
    {
        _calls.Add(tag);
        args?.Add(a);
    };

    /// <summary>
    /// Reads the timer names back from the saved file in table order, which proves what was written
    /// and not just what is in memory. ToArray runs the query before the document is disposed.
    /// </summary>
    private string[] SavedNames()
    {
        using var doc = JsonDocument.Parse(_game.SavedJson(TimeManager.filepath));
        return doc.RootElement.GetProperty("timers").EnumerateArray().Select(t => t.GetProperty("name").GetString()!).ToArray();
    }

    [Theory]
    // hours between the quit and the next start by the device clock (negative: the clock was set back), seconds left then
    [InlineData(0.5, 3540 - 1800)]
    [InlineData(-72, 3540)]
    [InlineData(-0.5, 3540)]
    public void AClockSetBackBetweenStartsKeepsTheTimeTheTimersHadLeftAtTheQuit(double hours, long left)
    {
        // The timer has 3600 seconds and runs for 60, leaving 3540 at the quit. Half an hour
        // closed takes 1800 more, leaving 1740; a clock set back must neither add nor take time,
        // so 3540 stay.
        using var game = new Game.Tests.Save.SavedGame();
        game.Start();
        GameSession.Current.Time.AddTimeEvent("probe", 3600, ETime.PreFrame, null, null);
        game.Run(60);
        var quit = game.Clock.LocalNow;
        game.Quit();

        game.Start(quit.AddHours(hours));

        Assert.InRange(GameSession.Current.Time.RemainingTime("probe")!.Value, left - 1, left + 1);
    }

    [Fact]
    public void SavedTimerComesBackAfterARestartWithItsDeadlineAndNoHandlers()
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent(ETimeAction.Statue, 100, ETime.PreFrame, Record("tick"), Record("end"));
        var deadline = timers.GetTimer("Statue")!.endtime;
        _game.Step(1);

        _game.Restart(closedSeconds: 30);
        timers = _game.StartTimers();
        // Drops the ticks from before the restart, so that a call seen later could only come from
        // the reloaded timer.
        _calls.Clear();
        _game.Step(1);

        var back = timers.GetTimer(ETimeAction.Statue)!;
        Assert.Equal(deadline, back.endtime);
        Assert.Equal(ETime.PreFrame, back.eTime);
        Assert.Null(back._gameEvent);
        Assert.Empty(_calls);
        Assert.False(timers.IsTimeOut(ETimeAction.Statue));
        // One second passed before the restart, 30 while closed and one after it, which leaves 68
        // of the 100.
        Assert.Equal(100 - 1 - 30 - 1, timers.RemainingTime("Statue"));
    }

    /// <summary>
    /// A reloaded timer has no handlers, so even when overdue it stays in the table until its
    /// feature registers again; otherwise the feature would miss the end that fell due while the
    /// game was closed.
    /// </summary>
    [Theory]
    [InlineData(ETime.PreInterva)]
    [InlineData(ETime.PreFrame)]
    public void TimerThatExpiredWhileClosedWaitsForItsFeatureThenEndsOnTheNextFrame(ETime mode)
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent("Pray", 60, mode, null, null);
        var deadline = timers.GetTimer("Pray")!.endtime;

        _game.Restart(closedSeconds: 120);
        timers = _game.StartTimers();
        for (var i = 0; i < 5; i++) _game.Step(1);

        Assert.True(timers.JudgeIsHavingTimeAction("Pray"));
        Assert.True(timers.IsTimeOut("Pray"));
        Assert.True(timers.RemainingTime("Pray") < 0);

        var ends = new List<object[]>();
        // The new length of 500 is ignored because the name is still in the table: the call only
        // attaches handlers to the old, already passed deadline. Nothing is called until the next
        // step.
        timers.AddTimeEvent("Pray", 500, mode, Record("tick"), Record("end", ends));
        Assert.Equal(deadline, timers.GetTimer("Pray")!.endtime);
        Assert.Empty(_calls);

        _game.Step(1);

        Assert.Equal(new[] { "end" }, _calls);
        // The remaining time arrives boxed as a double in PreFrame mode and as a float in
        // PreInterva mode, so a direct cast would fail for one of the two cases.
        Assert.True(Convert.ToDouble(ends[0][0]) <= 0);
        Assert.False(timers.JudgeIsHavingTimeAction("Pray"));
        Assert.Empty(SavedNames());

        // A second restart shows that the removal reached the file as well as the table.
        _game.Restart(closedSeconds: 1);
        Assert.False(_game.StartTimers().JudgeIsHavingTimeAction("Pray"));
    }

    [Fact]
    public void TimeFileHoldsTheSavedFieldsOfEveryTimerInOrder()
    {
        using var plain = new RestartableGame(storedVersion: "3.0.8");
        var timers = plain.StartTimers();
        timers.AddTimeEvent(ETimeAction.TimeJudge, 3600, ETime.PreInterva, null, null, delay: 2, interval: 5);
        timers.AddTimeEvent("JJCCD", 10, ETime.None, null, null);

        using var doc = JsonDocument.Parse(plain.SavedJson(TimeManager.filepath));
        var root = doc.RootElement;
        Assert.Equal(new[] { "timers" }, root.EnumerateObject().Select(p => p.Name));
        var first = root.GetProperty("timers")[0];
        // These names and their order are the format of the save file; renaming a field would
        // leave existing saves without that value.
        Assert.Equal(new[] { "name", "currentTime", "endtime", "delayTime", "intervalTime", "eTime", "isLoop" },
            first.EnumerateObject().Select(p => p.Name));
        Assert.Equal("TimeJudge", first.GetProperty("name").GetString());
        Assert.Equal(1, first.GetProperty("eTime").GetInt32());
        Assert.Equal(5, first.GetProperty("intervalTime").GetDouble());
        // The start delay is added to the duration, so the deadline lies 2 + 3600 seconds after
        // the time of registration.
        Assert.Equal(3602, first.GetProperty("endtime").GetDouble() - first.GetProperty("currentTime").GetDouble(), 3);
        Assert.Equal("JJCCD", root.GetProperty("timers")[1].GetProperty("name").GetString());
    }

    [Fact]
    public void DeadlinesAreLocalSecondsOfTheWallClock()
    {
        var timers = _game.StartTimers();
        _game.Clock.SetLocalNow(new DateTime(1970, 1, 2, 0, 0, 0, 250));

        timers.AddTimeEvent("PassTimer", 10, ETime.None, null, null);

        // A quarter second into the second day of 1970 is 86400.25 seconds, plus the 10 of the
        // timer. The fraction is kept and the local time is used without a zone shift.
        Assert.Equal(86410.25, timers.GetTimer("PassTimer")!.endtime, 6);
    }

    [Theory]
    [InlineData(ETime.PreFrame)]
    [InlineData(ETime.PreInterva)]
    public void TimerWithOnlyAnEndHandlerEndsOnce(ETime mode)
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent("Dispatchername_1", 2, mode, null, Record("end"));

        // Six steps run well past the two seconds, so an end handler called again on later frames
        // would show up.
        for (var i = 0; i < 6; i++) _game.Step(1);

        Assert.Equal(new[] { "end" }, _calls);
        Assert.Null(timers.GetTimer("Dispatchername_1"));
    }

    [Fact]
    public void EveryTickReadsTheRemainingTimeOfItsOwnFrameEvenAfterAHandlerWroteIntoItsArguments()
    {
        var timers = _game.StartTimers();
        var seen = new List<double>();
        // Garden is registered first and so runs first in each frame. It overwrites its argument
        // with a string, which would make the double casts throw if the old value were still there
        // on the next call. Pray stores its time negated, so the two series can't be mistaken for
        // each other.
        timers.AddTimeEvent(ETimeAction.Garden, 10, ETime.PreFrame, a =>
        {
            seen.Add((double)a[0]);
            a[0] = "scribbled";
        }, null);
        timers.AddTimeEvent("Pray", 10, ETime.PreFrame, a => seen.Add(-(double)a[0]), null);

        for (var i = 0; i < 3; i++) _game.Step(1);

        Assert.Equal(6, seen.Count);
        for (var i = 0; i < 3; i++)
        {
            // Each timer's remaining time falls by the frame's second; the other timer's numbers are its own.
            Assert.Equal(seen[0] - i, seen[2 * i], 6);
            Assert.Equal(-seen[1] - i, -seen[2 * i + 1], 6);
        }
    }

    /// <summary>
    /// Without an end handler the pass leaves the timer in the table after its deadline, so a
    /// feature can still ask IsTimeOut about it.
    /// </summary>
    [Fact]
    public void TimerWithOnlyATickHandlerNeverEndsByItself()
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent(ETimeAction.Garden, 2, ETime.PreFrame, Record("tick"), null);

        for (var i = 0; i < 5; i++) _game.Step(1);

        Assert.NotNull(timers.GetTimer(ETimeAction.Garden));
        Assert.True(timers.IsTimeOut(ETimeAction.Garden));
    }

    [Fact]
    public void IntervalTimerTicksAtOnceThenAfterEachIntervalAndNeverTwiceInAFrame()
    {
        var timers = _game.StartTimers();
        var ticks = new List<object[]>();
        timers.AddTimeEvent("ParterreName", 60, ETime.PreInterva, Record("tick", ticks), Record("end"), interval: 1, objs: new object[] { "bed" });

        // The first tick does not wait for the interval: it comes at 0.5 seconds, and the second
        // once 1.1 seconds have passed. The handler gets the remaining time first and the caller's
        // own objects as an array second.
        _game.Step(0.5);
        Assert.Single(_calls);
        Assert.Equal("bed", ((object[])ticks[0][1])[0]);
        Assert.IsType<float>(ticks[0][0]);

        _game.Step(0.6);
        Assert.Equal(2, _calls.Count);

        // Handlers attached again, then a long first frame: one tick, not the first tick and an interval tick.
        timers.RemoveTimeEvent("ParterreName");
        timers.AddTimeEvent("ParterreName", 60, ETime.PreInterva, Record("tick"), Record("end"));
        _calls.Clear();
        _game.Step(5);
        Assert.Single(_calls);
        _game.Step(5);
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void NoTickRunsDuringTheStartDelay()
    {
        // The steps reach 1, 2 and 3.5 seconds, so only the last one lies past the delay of 3, and
        // it brings the first tick.
        var timers = _game.StartTimers();
        timers.AddTimeEvent("HotelSelection", 10, ETime.PreInterva, Record("tick"), Record("end"), delay: 3);

        _game.Step(1);
        _game.Step(1);
        Assert.Empty(_calls);
        _game.Step(1.5);
        Assert.Equal(new[] { "tick" }, _calls);
    }

    [Fact]
    public void IntervalTimerOfNoDurationEndsAndIsSavedAwayOnItsFirstRun()
    {
        var timers = _game.StartTimers();
        var ends = new List<object[]>();
        timers.AddTimeEvent("RewardCountDown", 0, ETime.PreInterva, null, Record("end", ends));
        // The timer is written to the file on registration even with no duration; the first run
        // then calls the end handler and saves the table without it.
        Assert.Equal(new[] { "RewardCountDown" }, SavedNames());

        _game.Step(0.01);

        Assert.Equal(new[] { "end" }, _calls);
        Assert.True((float)ends[0][0] <= 0);
        Assert.Empty(SavedNames());
    }

    [Fact]
    public void RegisteringAgainKeepsTheFirstDeadlineAndReplacesTheHandlers()
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent(ETimeAction.Pray, 5, ETime.PreFrame, Record("first tick"), Record("first end"));
        var deadline = timers.GetTimer("Pray")!.endtime;
        _game.Step(1);

        // Neither the 1000 seconds nor the new mode takes effect: the timer still ends 5 seconds
        // after its first registration and stays PreFrame. Only the handlers change, so the old
        // tick must not be heard again.
        timers.AddTimeEvent("Pray", 1000, ETime.PreInterva, Record("tick"), Record("end"));

        var timer = timers.GetTimer(ETimeAction.Pray)!;
        Assert.Equal((deadline, ETime.PreFrame), (timer.endtime, timer.eTime));
        _calls.Clear();
        for (var i = 0; i < 6; i++) _game.Step(1);
        Assert.DoesNotContain("first tick", _calls);
        Assert.Equal("end", _calls[^1]);
    }

    /// <summary>
    /// The pass looks at the timer again after its end handler has run: with the handlers detached,
    /// it is kept instead of removed. The second step shows that the detached handler is not called
    /// again.
    /// </summary>
    [Fact]
    public void EndHandlerThatDetachesItsTimerKeepsItFromEnding()
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent("StatueTips", 1, ETime.PreInterva, null, _ =>
        {
            _calls.Add("end");
            timers.RemoveTimeEvent("StatueTips");
        });

        _game.Step(2);
        _game.Step(1);

        Assert.Equal(new[] { "end" }, _calls);
        Assert.NotNull(timers.GetTimer("StatueTips"));
    }

    [Fact]
    public void RestartedTimerIsTheKeptOneAfreshAtTheEndOfTheTableWithANewDeadlineAndAFirstTick()
    {
        var timers = _game.StartTimers();
        // With no timer to reuse, the call makes a new one. The returned object is held so that
        // later restarts can hand it back.
        var stay = timers.RestartTimeEvent("stay", 2, ETime.PreInterva, Record("tick"), Record("end"), null)!;
        timers.AddTimeEvent("other", 100, ETime.PreFrame, null, null);
        _game.Step(1.5);
        _game.Step(1);
        // The step to 1.5 seconds ticks; the step to 2.5 passes the deadline and only ends the
        // timer, with no further tick.
        Assert.Equal(new[] { "tick", "end" }, _calls);
        Assert.Null(timers.GetTimer("stay"));

        // Ended and removed by the pass, then started again into the same object.
        _calls.Clear();
        var again = timers.RestartTimeEvent("stay", 10, ETime.PreInterva, Record("tick again"), Record("end again"), stay);
        Assert.Same(stay, again);
        Assert.Same(stay, timers.GetTimer("stay"));
        Assert.Equal(new[] { "other", "stay" }, SavedNames());
        Assert.Equal(10, timers.LastTime("stay"));
        _game.Step(0.5);
        Assert.Equal(new[] { "tick again" }, _calls);

        // Still in the table: reset in place and moved to the end, as a removal and a new one would be.
        timers.AddTimeEvent("last", 100, ETime.PreFrame, null, null);
        _calls.Clear();
        // Reusing the object must not keep its old place: it moves behind "last" in the saved
        // order. The null end handler replaces the earlier one, and the first tick comes again on
        // the next step.
        Assert.Same(stay, timers.RestartTimeEvent("stay", 30, ETime.PreInterva, Record("third"), null, stay));
        Assert.Equal(new[] { "other", "last", "stay" }, SavedNames());
        Assert.Equal(30, timers.LastTime("stay"));
        _game.Step(0.5);
        Assert.Equal(new[] { "third" }, _calls);
    }

    [Fact]
    public void RestartNeverReusesATimerOfAnotherNameNorTheOneWhoseHandlerIsRunning()
    {
        var timers = _game.StartTimers();
        var other = timers.RestartTimeEvent("other", 100, ETime.PreFrame, null, null, null)!;
        // The object handed in bears another name, so it is left alone and a new timer is made;
        // resetting it would silently take "other" out of the table.
        var made = timers.RestartTimeEvent("mine", 100, ETime.PreFrame, null, null, other)!;
        Assert.NotSame(other, made);
        Assert.Same(other, timers.GetTimer("other"));

        // An end handler that starts its own timer again: the pass ends the old one, the new one runs on.
        Timer? loop = null;
        // While its handler runs, the pass is still going to remove this timer. Reusing it would
        // remove the restarted one too, so the restart must give a different object. The variable
        // is assigned inside the handler so that the test can compare both.
        loop = timers.RestartTimeEvent("loop", 1, ETime.PreInterva, null, _ =>
        {
            _calls.Add("due");
            loop = timers.RestartTimeEvent("loop", 5, ETime.PreInterva, null, Record("due again"), loop);
        }, null);
        var first = loop;
        _game.Step(1.5);
        Assert.Equal(new[] { "due" }, _calls);
        Assert.NotSame(first, loop);
        Assert.Same(loop, timers.GetTimer("loop"));
        Assert.Contains("loop", SavedNames());
        // Six seconds pass the new deadline of 5, which shows that the replacement is alive and
        // ends on its own handler.
        _game.Step(6);
        Assert.Equal(new[] { "due", "due again" }, _calls);
    }

    [Fact]
    public void HandlerThatRemovesItsTimerDoesNotHoldUpTheNextOne()
    {
        var timers = _game.StartTimers();
        // The first handler takes its own timer out while the pass is walking the table. A walk by
        // position that didn't allow for the shift would skip "b" in this frame.
        timers.AddTimeEvent("a", 100, ETime.PreFrame, _ => { _calls.Add("a"); timers.RemoveTimer("a"); }, null);
        timers.AddTimeEvent("b", 100, ETime.PreFrame, Record("b"), null);

        _game.Step(1);

        Assert.Equal(new[] { "a", "b" }, _calls);
        Assert.Equal(new[] { "b" }, SavedNames());
    }

    [Fact]
    public void TimerOfModeNoneNeverCallsAndNeverEndsButTimesOut()
    {
        // This mode only keeps a deadline to be asked about: 2 seconds are not over after 1 but
        // are after 2.5, and from then on the remaining time goes negative instead of stopping at
        // zero.
        var timers = _game.StartTimers();
        timers.AddTimeEvent(ETimeAction.AdvBtnBusyWork, 2, ETime.None, Record("tick"), Record("end"));

        _game.Step(1);
        Assert.False(timers.IsTimeOut(ETimeAction.AdvBtnBusyWork));
        _game.Step(1.5);
        _game.Step(1);

        Assert.Empty(_calls);
        Assert.True(timers.IsTimeOut(ETimeAction.AdvBtnBusyWork));
        Assert.True(timers.RemainingTime("AdvBtnBusyWork") < 0);
    }

    [Fact]
    public void MissingTimersAreReportedOnlyWhereTheCallerExpectsOne()
    {
        // Asking IsTimeOut by string is a silent question, while asking by ETimeAction logs a
        // missing timer. RemainingTime logs even by string, and gives null so that a missing timer
        // can't be taken for one with zero seconds left.
        var timers = _game.StartTimers();

        Assert.False(timers.IsTimeOut("Garden"));
        Assert.Empty(_game.Errors);
        Assert.False(timers.IsTimeOut(ETimeAction.Garden));
        Assert.Contains("不存在当前的Timer==>Garden", _game.Errors);
        Assert.Null(timers.RemainingTime("JJCCD"));
        Assert.Contains("不存在当前的Timer==>JJCCD", _game.Errors);
    }

    [Fact]
    public void UpdatingAMissingTimerWritesTheFileButMakesNoTimer()
    {
        var timers = _game.StartTimers();
        Assert.False(File.Exists(_game.PathOf(TimeManager.filepath)));

        // The update saves the table whether or not it found the name, so the file appears with an
        // empty list of timers.
        timers.UpdateTimerNowTime("jjcRefresh", 60);

        Assert.True(File.Exists(_game.PathOf(TimeManager.filepath)));
        Assert.Empty(SavedNames());
        Assert.False(timers.JudgeIsHavingTimeAction("jjcRefresh"));
    }

    [Fact]
    public void DeadlineChangesAreSaved()
    {
        var timers = _game.StartTimers();
        timers.AddTimeEvent("SubscribeTick", 100, ETime.None, null, null);
        var end = timers.GetTimer("SubscribeTick")!.endtime;

        // UpdateTimerEndTime shifts the deadline by the given seconds, here 40 earlier, while
        // UpdateTimerNowTime sets it anew to that many seconds from now. The restart proves that
        // the shift was saved.
        timers.UpdateTimerEndTime("SubscribeTick", -40);
        _game.Restart(closedSeconds: 0);
        timers = _game.StartTimers();
        Assert.Equal(end - 40, timers.GetTimer("SubscribeTick")!.endtime, 6);

        timers.UpdateTimerNowTime("SubscribeTick", 10);
        Assert.Equal(10, timers.RemainingTime("SubscribeTick"));
    }

    /// <summary>
    /// Unreadable content must not stop the start: the table is empty but not null, and a step over
    /// it runs through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a cipher text")]
    public void EmptyOrUndecipherableFileGivesAnEmptyTable(string content)
    {
        File.WriteAllText(_game.PathOf(TimeManager.filepath), content);

        var timers = _game.StartTimers();
        _game.Step(1);

        Assert.NotNull(timers.timerAllData);
        Assert.Empty(timers.timerAllData!.timers);
    }

    [Fact]
    public void SecondTimerOfANameInTheFileIsReportedAndOnlyTheFirstIsReachable()
    {
        // With this stored version a file written by hand as plain JSON is read as it stands.
        using var plain = new RestartableGame(storedVersion: "3.0.8");
        File.WriteAllText(plain.PathOf(TimeManager.filepath),
            "{\"timers\":[{\"name\":\"Pray\",\"endtime\":1},{\"name\":\"Pray\",\"endtime\":2}]}");

        var timers = plain.StartTimers();

        Assert.Contains("时间事件数据有问题！", plain.Errors);
        // Both rows stay in the list, but a lookup by name gives the one with end time 1, the
        // first in the file.
        Assert.Equal(2, timers.timerAllData!.timers.Count);
        Assert.Equal(1, timers.GetTimer("Pray")!.endtime);
    }

    [Fact]
    public void LoopTimersFireTheirCountAndAreRemovedOnTheRunAfterTheLast()
    {
        // The steps reach 0.5, 1.1, 2.1 and 3.1 seconds. The one-second loop fires on the second
        // and third and is removed on the fourth; the frame loop fires on the first three. A count
        // of zero is removed on the first run without a call.
        var timers = _game.StartTimers();
        var args = new List<object[]>();
        timers.AddTimeEventLoop("SellerAni", 2, Record("loop", args), 1);
        timers.AddTimeEventLoop("none", 0, Record("never"), 1);
        timers.AddTimeEventLoop("frames", 3, Record("frame"), TimerLoop.EveryFrame);

        _game.Step(0.5);
        Assert.False(timers.IsExistLoop("none"));
        Assert.Equal(new[] { "frame" }, _calls);
        _game.Step(0.6);
        _game.Step(1.0);
        _game.Step(1.0);

        Assert.Equal(2, _calls.Count(c => c == "loop"));
        Assert.Equal(3, _calls.Count(c => c == "frame"));
        Assert.DoesNotContain("never", _calls);
        Assert.IsType<double>(Assert.Single(args[0]));
        Assert.False(timers.IsExistLoop("SellerAni"));
        Assert.False(timers.IsExistLoop("frames"));
    }

    /// <summary>
    /// A count of -1 never runs out, so only RemoveLoopTime stops the loop. No file is written,
    /// because loops live in memory only.
    /// </summary>
    [Fact]
    public void EndlessLoopRunsUntilRemovedAndIsNotSaved()
    {
        var timers = _game.StartTimers();
        timers.AddTimeEventLoop(ETimeAction.RevenueName, -1, Record("revenue"), 1);

        for (var i = 0; i < 5; i++) _game.Step(1);
        Assert.Equal(5, _calls.Count);
        timers.RemoveLoopTime(ETimeAction.RevenueName);
        _game.Step(1);

        Assert.Equal(5, _calls.Count);
        Assert.False(File.Exists(_game.PathOf(TimeManager.filepath)));
    }

    [Fact]
    public void StartDelayWaitsScaledGameTimeAndCanBeStopped()
    {
        var timers = _game.StartTimers();
        timers.StartDelay(1f, () => _calls.Add("delay"));
        var stopped = timers.StartDelay(1f, () => _calls.Add("stopped"));
        timers.StopCoroutine(stopped);

        // With the time scale at zero 1.5 seconds of steps bring the delay no nearer; back at one,
        // four steps give 1.2 seconds and complete it.
        Time.timeScale = 0f;
        for (var i = 0; i < 5; i++) _game.Step(0.3);
        Assert.Empty(_calls);
        Time.timeScale = 1f;
        for (var i = 0; i < 4; i++) _game.Step(0.3);

        Assert.Equal(new[] { "delay" }, _calls);
    }

    [Fact]
    public void AKeptDelayCallsBackWithItsOwnArgumentOnceItsScaledTimeHasPassed()
    {
        var timers = _game.StartTimers();
        // One delegate is shared by the delays, while each passes its own text as the argument.
        Action<string> record = _calls.Add;
        timers.Delay(1f, record, "one second");
        timers.Delay(0.5f, record, "half a second");
        // A delay started from a delay's callback waits its own time.
        timers.Delay(0.2f, (string what) =>
        {
            _calls.Add(what);
            timers.Delay(0.5f, record, "then half a second");
        }, "first");

        Time.timeScale = 0f;
        for (var i = 0; i < 5; i++) _game.Step(0.3);
        Assert.Empty(_calls);
        Time.timeScale = 1f;
        // The steps reach 0.3, 0.6, 0.9 and 1.2 seconds. The 0.2 delay ends at 0.3 and starts
        // another of 0.5, due at 0.8 and so called at 0.9, before the one second delay at 1.2.
        _game.Step(0.3);
        Assert.Equal(new[] { "first" }, _calls);
        _game.Step(0.3);
        Assert.Equal(new[] { "first", "half a second" }, _calls);
        _game.Step(0.3);
        Assert.Equal(new[] { "first", "half a second", "then half a second" }, _calls);
        _game.Step(0.3);
        Assert.Equal(new[] { "first", "half a second", "then half a second", "one second" }, _calls);
        // Further steps show that a delay which has called back is not called again.
        for (var i = 0; i < 5; i++) _game.Step(0.3);
        Assert.Equal(4, _calls.Count);
    }

    [Fact]
    public void KeptDelaysOfChangingLengthsWaitEachItsOwnLengthAndMakeNoGarbageOnceEachLengthWasAsked()
    {
        var timers = _game.StartTimers();
        Action<string> record = _calls.Add;
        // The warm-up asks for each length, and seven steps of a tenth outlast the longest, so all
        // delays are free for reuse before memory is measured.
        for (var round = 0; round < 2; round++)
        {
            foreach (var seconds in new[] { 0.1f, 0.3f, 0.5f }) timers.Delay(seconds, record, "warm");
            for (var i = 0; i < 7; i++) _game.Step(0.1);
        }
        Assert.Equal(6, _calls.Count);
        _calls.Clear();

        // The lengths come again in another order, so the kept delays wait lengths they did not wait before.
        var before = GC.GetAllocatedBytesForCurrentThread();
        timers.Delay(0.5f, record, "half");
        timers.Delay(0.1f, record, "tenth");
        timers.Delay(0.3f, record, "three tenths");
        // Only the three starts are measured, not the steps. The delegate was made earlier, so it
        // doesn't count either.
        var started = GC.GetAllocatedBytesForCurrentThread() - before;
        for (var i = 0; i < 6; i++) _game.Step(0.1);

        Assert.Equal(0, started);
        Assert.Equal(new[] { "tenth", "three tenths", "half" }, _calls);
    }

    /// <summary>A routine that waits each length in turn and notes the frame each wait ends on.</summary>
    private static IEnumerator WaitsOf(float[] lengths, List<int> ends, Func<float, object> wait)
    {
        foreach (var seconds in lengths)
        {
            // The line after the yield runs on the frame that ends the wait, so the frame count
            // noted there is the exact end. The given function supplies either a new wait object
            // or the reused one.
            yield return wait(seconds);
            ends.Add(Time.frameCount);
        }
    }

    [Fact]
    public void AKeptWaitSetAnewForEachLengthEndsOnTheFramesPlainWaitsDoAndMakesNoGarbage()
    {
        var timers = _game.StartTimers();
        // Lengths that fall on a frame's end, just past it and just before it, with the time scale changing between.
        var lengths = new[] { 0.05f, 1f / 60, 0.4f, 0.05f, 1.234f, 0.1f };
        var kept = new SecondsWait();
        List<int> plainEnds = new(), keptEnds = new();
        // Both routines start together on the same manager and see the same frames, so the plain
        // waits serve as the measure for the reused one.
        timers.StartCoroutine(WaitsOf(lengths, plainEnds, s => new WaitForSeconds(s)));
        timers.StartCoroutine(WaitsOf(lengths, keptEnds, kept.For));

        for (var i = 0; i < 30; i++) _game.Step();
        Time.timeScale = 0.5f;
        for (var i = 0; i < 60; i++) _game.Step();
        Time.timeScale = 0f;
        for (var i = 0; i < 20; i++) _game.Step();
        Time.timeScale = 1f;
        for (var i = 0; i < 120; i++) _game.Step();

        // Without this count, two routines that both stopped early would still compare as equal.
        Assert.Equal(lengths.Length, plainEnds.Count);
        Assert.Equal(plainEnds, keptEnds);

        var other = new SecondsWait();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The object is made before the measurement; even its first call must allocate nothing.
        for (var i = 0; i < 3; i++) other.For(0.1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void FrameDelayCallsBackOnTheNextFrame()
    {
        var timers = _game.StartTimers();
        timers.StartDelay(() => _calls.Add("next"));
        // The callback must not run inside StartDelay itself, only on the following step.
        Assert.Empty(_calls);
        _game.Step();
        Assert.Equal(new[] { "next" }, _calls);
    }

    [Fact]
    public void ManagerIsOneObjectNamedTimeManagerKeptAcrossLoads()
    {
        var timers = GameSession.Current.Time;

        Assert.Same(timers, GameSession.Current.Time);
        Assert.Same(timers.gameObject, GameObject.Find("TimeManager"));
        // An empty second scene is loaded to show that the manager's object outlives a scene
        // change, whether reached through the session or found by name.
        SceneManager.RegisterScene(1, "Other", () => { });
        SceneManager.LoadScene(1);
        _game.Step();
        Assert.Same(timers, GameSession.Current.Time);
        Assert.True(timers == GameObject.Find("TimeManager")!.GetComponent<TimeManager>());
    }

    [Fact]
    public void TimerValueObjectIgnoresAssigningEnd()
    {
        var timer = new Timer { isEnd = true };
        // The assignment is accepted but has no effect; End goes on giving the value of isEnd.
        timer.End = false;
        Assert.True(timer.End);
    }
}
