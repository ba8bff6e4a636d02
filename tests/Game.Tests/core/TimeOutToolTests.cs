/*
 * Checks delayed callbacks and battle timers by advancing time in small steps and comparing what
 * was recorded. The tool tests attach the component to a fresh object, queue work, run the
 * headless host and read the strings their callbacks add to _calls. The timer and actor tests pass
 * elapsed seconds straight to the update methods, so they do not run the host.
 */
using Game.Battle;

namespace Game.Tests.core;

public sealed class TimeOutToolTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _calls = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RequestsOnOneSlotAddUpAndFireOnceWithTheNewestCallback()
    {
        var tool = new GameObject("tools").AddComponent<VkTimeOutTool>();
        Assert.Same(tool, GameSession.Current.Find<VkTimeOutTool>());
        _game.Host.Step(0.01);

        tool.ExtendTimeToDo(arg => _calls.Add("first " + arg), 3, 1, 2);
        _game.Host.RunSeconds(1, 0.1);
        tool.ExtendTimeToDo(arg => _calls.Add("second " + arg), 3, 7, 2);
        // Both requests name slot 2 and ask for 3 seconds, so the slot is due 6 seconds after the
        // first. At 1 + 4.8 = 5.8 seconds nothing has fired; the next 0.3 carries it past 6.
        _game.Host.RunSeconds(4.8, 0.1);
        Assert.Empty(_calls);
        _game.Host.RunSeconds(0.3, 0.1);

        Assert.Equal(new[] { "second 7" }, _calls);
        Assert.Equal(2, tool.currentSlot);
        _game.Host.RunSeconds(8, 0.1);
        Assert.Single(_calls);
    }

    [Fact]
    public void CallbackMayStartItsSlotAgain()
    {
        var tool = new GameObject("tools").AddComponent<VkTimeOutTool>();
        tool.ExtendTimeToDo(arg =>
        {
            _calls.Add("fired " + arg);
            // This request is made while slot 1 is still running its callback, so clearing the
            // fired entry must not wipe out the new one.
            if (arg == 1) tool.ExtendTimeToDo(a => _calls.Add("again " + a), 1, 2, 1);
        }, 1, 1, 1);

        _game.Host.RunSeconds(3, 0.1);

        Assert.Equal(new[] { "fired 1", "again 2" }, _calls);
    }

    [Fact]
    public void PlainDelayWaitsScaledGameTime()
    {
        var tool = new GameObject("tools").AddComponent<VkTimeOutTool>();
        tool.AddDelay(() => _calls.Add("plain"), 1);
        tool.AddDelay(arg => _calls.Add("arg " + arg), 1, 5);

        _game.Host.RunSeconds(0.9, 0.1);
        Assert.Empty(_calls);
        _game.Host.RunSeconds(0.2, 0.1);

        Assert.Equal(new[] { "plain", "arg 5" }, _calls);
        Assert.Throws<ArgumentNullException>(() => tool.AddDelay(null!, 1));
    }

    [Fact]
    public void TimerOfNoDurationFinishesOnItsFirstUpdateAndEndsOnce()
    {
        var ends = new List<object?>();
        var timer = new BaseTimer(TimerName.STRONG_BODY_TIMER, 0, null, data => ends.Add(data), "hit");
        timer.doStart();

        Assert.True(timer.myUpdate(0.016f));
        // The update above has already ended the timer, so this explicit end must not run the end
        // callback again.
        timer.doEnd();
        Assert.True(timer.myUpdate(0.016f));

        Assert.Equal(new object?[] { "hit" }, ends);
    }

    [Fact]
    public void TimerWithoutDurationNeverFinishes()
    {
        var timer = new BaseTimer("forever");
        timer.doStart();
        for (var i = 0; i < 100; i++) Assert.False(timer.myUpdate(10));
        Assert.Equal(1000, timer.lastElapsed, 3);
    }

    [Fact]
    public void ActorKeepsTheFirstTimerOfANameButStartsEveryOne()
    {
        var actor = new GameObject("enemy").AddComponent<BaseActor>();
        var starts = new List<string>();
        var kept = BaseTimerFacory.createSimpleTimer(actor, "STRONG_BODY_TIMER", 1, () => starts.Add("kept"));
        // The second timer of the same name is started, but the actor does not keep it. The 1.1
        // seconds of updates therefore end only the first, and this one stays at 0 elapsed.
        var extra = TimerFactory.createSimpleTimer(actor, "STRONG_BODY_TIMER", 1, () => starts.Add("extra"));

        actor.actorUpdate(0.5f);
        actor.actorUpdate(0.6f);

        Assert.Equal(new[] { "kept", "extra" }, starts);
        Assert.Equal(BaseTimer.TIMER_STATE.END, kept.state);
        Assert.Equal(0, extra.elapsed);
        Assert.Equal(BaseTimer.TIMER_STATE.NORMAL, extra.state);
    }
}
