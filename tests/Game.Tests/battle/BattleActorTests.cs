/*
 * Tests the state machine of BaseBattleActor through Probe, which counts entries and updates and
 * writes its acts and hooks into notes. NewProbe initialises the actor and forces it into state 1,
 * whose clock mTime then runs as the host advances frames. The tests read the notes, the counters
 * and mTime to see which hooks ran and when. The pause is a static switch, so it reaches the actor
 * without a call on it.
 */
namespace Game.Tests.Battle;

/// <summary>The battle actor base: timed acts cross once per visit, state changes, and the battles' pause.</summary>
public sealed class BattleActorTests : IDisposable
{
    private readonly HeadlessGame g = new();

    public BattleActorTests() => g.Host.Boot(() => { });

    public void Dispose() => g.Dispose();

    /// <summary>An actor that notes what its states do.</summary>
    private sealed class Probe : BaseBattleActor
    {
        public readonly List<string> notes = new();
        public float actAt = 0.5f;
        public int entries, pauseEnters, pauseExits, updates;

        /// <summary>
        /// Registers the enter, update and exit actions by state number; the guard keeps a second
        /// call from adding them again. State 2 has no exit action.
        /// </summary>
        public override void initFunDic()
        {
            if (mUpdateFunDic != null) return;
            addState(1, () => entries++, () =>
            {
                updates++;
                if (crossed(actAt)) notes.Add($"act at {mTime:0.00}");
            }, () => notes.Add("end 1"));
            addState(2, () => notes.Add("start 2"), () => { });
        }

        public override void OnPauseEnter() => pauseEnters++;
        public override void OnPauseExit() => pauseExits++;
    }

    private Probe NewProbe(float actAt = 0.5f)
    {
        var p = new GameObject("probe").AddComponent<Probe>();
        p.actAt = actAt;
        p.init();
        p.changeState(1, false, true);
        return p;
    }

    /// <summary>
    /// 0.01 lies inside the first frame of about 0.017 s and must still act once, while 0 and -1
    /// are never crossed because the clock starts at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    public void ATimedActHappensOncePerVisitAndNeverAtOrBeforeZero(float at, int times)
    {
        var p = NewProbe(at);
        g.Host.RunSeconds(2);
        Assert.Equal(times, p.notes.Count(n => n.StartsWith("act", StringComparison.Ordinal)));
        // A second visit of the state acts once more.
        p.changeState(1, false, true);
        g.Host.RunSeconds(2);
        Assert.Equal(2 * times, p.notes.Count(n => n.StartsWith("act", StringComparison.Ordinal)));
    }

    [Fact]
    public void ChangingToTheSameStateDoesNothingUnlessForced()
    {
        var p = NewProbe();
        // Stops short of the act at 0.5 s, so the notes compared below hold only what the state
        // changes wrote.
        g.Host.RunSeconds(0.3);
        var time = p.mTime;
        p.changeState(1, true, false);
        Assert.Equal(time, p.mTime);
        Assert.Equal(1, p.entries);
        // The second argument decides whether the old state's exit action runs, the third forces
        // re-entry. This call therefore writes "end 1" and restarts the clock, while the later
        // change to state 2 passes false and adds no second "end 1".
        p.changeState(1, true, true);
        Assert.Equal(0, p.mTime);
        Assert.Equal(2, p.entries);
        Assert.Equal(new[] { "end 1" }, p.notes);
        p.changeState(2, false, false);
        Assert.Equal(new[] { "end 1", "start 2" }, p.notes);
    }

    [Theory]
    [InlineData(-100, -100)]
    [InlineData(5, -1)]
    [InlineData(-1, -1)]
    public void InitialisationKeepsOnlyTheHelicopterWait(int before, int after)
    {
        // The state is set before init, which resets 5 to -1 but leaves -100 as it was.
        var p = new GameObject("probe").AddComponent<Probe>();
        p.mState = before;
        p.init();
        Assert.Equal(after, p.mState);
        Assert.True(p.mIsActive);
    }

    [Fact]
    public void WhilePausedNoActorUpdatesAndThePauseHooksRunOnce()
    {
        // The act is due at 1 s: 0.5 s pass before the pause and 1 s after it, so it happens once.
        // If the 3 paused seconds counted, mTime would already have moved by the check inside the
        // pause.
        var p = NewProbe(1f);
        g.Host.RunSeconds(0.5);
        var updates = p.updates;
        var time = p.mTime;
        PausingBehaviour.pause = true;
        g.Host.RunSeconds(3);
        Assert.Equal(updates, p.updates);
        Assert.Equal(time, p.mTime);
        Assert.Equal((1, 0), (p.pauseEnters, p.pauseExits));
        PausingBehaviour.pause = false;
        g.Host.RunSeconds(1);
        Assert.Equal((1, 1), (p.pauseEnters, p.pauseExits));
        Assert.Single(p.notes, n => n.StartsWith("act", StringComparison.Ordinal));
    }

    [Fact]
    public void ASleepingActorGoesToThePoolUnderItsName()
    {
        var p = NewProbe();
        p.doSleep();
        Assert.False(p.gameObject.activeSelf);
        Assert.False(p.mIsActive);
        Assert.Same(p.gameObject, MyTools.useSleepObj("probe"));
    }
}
