/*
 * Exercises the base actor code through a small Probe whose two states write to a journal and add
 * up the time they are given. Most tests make a probe, call myUpdate on it with steps of their own
 * choosing, then read the journal, the clocks or the error log; the runner's test goes through
 * app.mActorMgr instead. The stats tests need no probe and work on BaseActorData alone. xUnit
 * builds a new instance of the class for each test, so journal, fixture and manager are not shared
 * between them.
 */
using Game.Tests.Save;

namespace Game.Tests.Battle.War;

/// <summary>The war actors' machinery: state machines, clocks and the hit-stop, timers, the runner's passes, and stats.</summary>
public sealed class ActorFrameworkTests : IDisposable
{
    private readonly PlayerFixture f = new();
    private readonly AppMgr app;
    private const float Frame = 1f / 60;

    public ActorFrameworkTests()
    {
        app = new GameObject("War").AddComponent<AppMgr>();
    }

    public void Dispose() => f.Dispose();

    /// <summary>An actor whose states write what ran into a journal.</summary>
    private sealed class Probe : BaseActor
    {
        public readonly List<string> journal = new();
        public float updated;

        public override void createFSM()
        {
            // Only A counts time. It adds the step that the machine passes on, after any time
            // scale, so updated shows how fast the actor's own clock ran.
            addState("A", () => journal.Add("start A"), dt => updated += dt, new UniversFunData(_ => journal.Add("end A"), null));
            addState("B", () => journal.Add("start B"), null, new UniversFunData(_ => journal.Add("end B"), null));
            // A new probe is therefore already in A, and "start A" leads the journal before a test
            // changes any state.
            mFirstState = "A";
        }
    }

    private Probe NewProbe(string name = "probe")
    {
        var p = new GameObject(name).AddComponent<Probe>();
        p.init();
        return p;
    }

    /// <summary>
    /// The query runs again at each use, so it also sees errors logged after an earlier read.
    /// </summary>
    private IEnumerable<string> Errors => f.Log.Where(l => l.Type == LogType.Error).Select(l => l.Text);

    [Fact]
    public void TheMachineEndsOneStateBeforeItStartsTheNextAndKeepsTheFirstOfTwoNames()
    {
        var p = NewProbe();
        p.changeState("B");
        // Changing to the current state is not skipped: B ends and starts again, which gives the
        // last two entries.
        p.changeState("B");
        Assert.Equal(new[] { "start A", "end A", "start B", "end B", "start B" }, p.journal);

        // A taken name gets the stored state back and an error in the log, and the new start
        // function is dropped. Only addAbsState replaces a state.
        var again = p.addState("B", () => p.journal.Add("second B"), null);
        Assert.Same(p.mFSM!.states["B"], again);
        Assert.Contains("FSM.addState repeatState(重复添加状态)： B", Errors);
        p.addAbsState("B", () => p.journal.Add("replaced B"), null);
        p.changeState("B");
        Assert.Equal("replaced B", p.journal[^1]);

        // The 2 makes the reset visible: a change to an unknown state keeps B but still sets the
        // state clock to 0.
        p.mStateTime = 2;
        p.changeState("Nowhere");
        Assert.Equal("B", p.mCurStateName);
        Assert.Equal(0, p.mStateTime);
        Assert.Contains("FSM.changeState 没有 Nowhere 状态! 对象名：probe", Errors);
    }

    [Fact]
    public void AHitStopSlowsTheActorToItsLastFrameAndARateOfZeroPausesEverything()
    {
        var p = NewProbe();
        p.setTimeScale(0.3f, 0.1f);
        const float step = 0.03f;
        var frames = 0;
        // The hit-stop runs down by the unscaled step: 0.1, 0.07, 0.04, 0.01, -0.02. The loop
        // stops at the first negative value. Had it run down by the slowed step of 0.009, it would
        // last twelve frames.
        while (p.mTimeScaleSec >= 0)
        {
            p.myUpdate(step);
            frames++;
        }
        // Four frames of 0.03 s use up 0.1 s; every one of them, the last too, ran at 0.3.
        Assert.Equal(4, frames);
        Assert.Equal(4 * step * 0.3f, p.updated, 5);
        p.myUpdate(step);
        // The rate is back to 1, so this step adds its full 0.03 to the 0.036 gathered so far.
        Assert.Equal(4 * step * 0.3f + step, p.updated, 5);

        var before = p.updated;
        // Three frames of 1/60 s cover the 0.05 s pause. The 0.01 s timer would end within the
        // first of them if it ran on real time, so its silence shows that timers stand still too.
        p.setTimeScale(0, 0.05f);
        BaseTimerFacory.createSimpleTimer(p, "t", 0.01f, null, _ => p.journal.Add("timer"));
        for (var i = 0; i < 3; i++) p.myUpdate(Frame);
        Assert.Equal(before, p.updated);
        Assert.DoesNotContain("timer", p.journal);
        Assert.Equal(1, p.mTimeScale);
    }

    [Fact]
    public void NaturalEndsFireEveryFrameUntilTheStateChangesAndTimersEndOnTheirOwn()
    {
        var p = NewProbe();
        var fired = 0;
        // With a duration of 0 the end function is due at once. It does not change the state, so
        // it fires again on the next frame.
        p.mFSM!.states["A"].setDuration(0, _ => fired++);
        p.myUpdate(Frame);
        p.myUpdate(Frame);
        Assert.Equal(2, fired);

        // One frame is about 0.017 s, so the short timer survives the first update and ends in the
        // second, at about 0.033 s. It then leaves mRunLogics, where timers are kept by name.
        BaseTimerFacory.createSimpleTimer(p, "short", 0.02f, null, _ => p.journal.Add("short"));
        BaseTimerFacory.createSimpleTimer(p, "long", 1f, null, _ => p.journal.Add("long"));
        p.myUpdate(Frame);
        p.myUpdate(Frame);
        Assert.Equal(new[] { "short", "long" }.Take(1), p.journal.Where(j => j is "short" or "long"));
        Assert.Equal(new[] { "long" }, p.mRunLogics!.Keys);
    }

    [Fact]
    public void TheRunnerUpdatesOnlyThoseRunningWhenItsPassBeganAndDropsSleepers()
    {
        var first = NewProbe("first");
        Probe? late = null;
        // The second probe is born in the middle of the runner's pass. The ??= makes it once only,
        // though this function runs again in later passes.
        first.mFSM!.states["A"].addUpdateFun(_ => late ??= NewProbe("late"));
        app.mActorMgr!.myUpdate(Frame);
        Assert.Equal(0, late!.updated);
        app.mActorMgr.myLatestUpdate(Frame);
        Assert.Equal(late.transform.position, late.mLastPos);
        app.mActorMgr.myUpdate(Frame);
        Assert.True(late.updated > 0);

        late.doSleep();
        app.mActorMgr.myUpdate(Frame);
        Assert.DoesNotContain(late, app.mActorMgr.mRunActorList);
        // Both a null result and a list without the sleeper pass this check.
        Assert.Null(app.mActorMgr.getActorsByLayerList(new[] { late.gameObject.layer }, false)?.Where(a => a == late).FirstOrDefault());
    }

    [Theory]
    [InlineData(10, new[] { 20, 30 }, 15)]
    [InlineData(10, new int[0], 10)]
    [InlineData(10, new[] { -50 }, 5)]
    public void AttackRisesByItsPercentContributions(int attack, int[] percents, int expected)
    {
        var data = new BaseActorData(null) { mAttack = attack };
        // The index serves as the source key, so each percentage is kept beside the others: 20 and
        // 30 turn 10 into 15, while a shared key would leave only the 30 and give 13.
        for (var i = 0; i < percents.Length; i++) data.setAdditionalPropertys(BufProperty.AttPercent, i, percents[i]);
        Assert.Equal(expected, data.getAttack());
    }

    [Fact]
    public void StatsReadTheirTablesAndHitPointsAreAddedOnce()
    {
        var bare = new BaseActorData(null) { mBufPropertys = null };
        Assert.Equal(0, bare.getAdditionProperty(BufProperty.Provoke));

        var data = new BaseActorData(null) { mHP = 7, mMaxHP = 10 };
        // Half of 7 is 3.5, which getHP returns as 4.
        data.setAdditionalPropertys(BufProperty.HPPercent, 1, -50);
        Assert.Equal(4, data.getHP());
        // The same source key 1 overwrites the -50, so the maximum of 100 counts as 200. A shield
        // of 25 percent is stored as points of that raised maximum: 50.
        data.setAdditionalPropertys(BufProperty.HPPercent, 1, 100);
        data.mMaxHP = 100;
        data.setAdditionalPropertys(BufProperty.Shield, 2, 25);
        Assert.Equal(50, data.mBufPropertys![BufProperty.Shield][2]);

        var plain = new BaseActorData(null) { mHP = 5, mMaxHP = 10 };
        Assert.Equal(BaseActorData.ADD_HP.NORMAL, plain.addHP(3));
        Assert.Equal(8, plain.mHP);
        // 8 + 5 would be 13, so the points stop at the maximum of 10 and the result reports the
        // overflow.
        Assert.Equal(BaseActorData.ADD_HP.OVER_MAX, plain.addHP(5));
        Assert.Equal(10, plain.mHP);
        Assert.Equal(BaseActorData.ADD_HP.DEAD, plain.addHP(-10));
        Assert.Equal(0, plain.mHP);

        var three = new BaseActorData(null);
        foreach (var name in new[] { BufProperty.AttPercent, BufProperty.DefPercent, BufProperty.Provoke }) three.setAdditionalPropertys(name, 1, 5);
        // All three entries have source key 1, yet one call takes out a single entry and leaves
        // two.
        three.removeAddBuf(0);
        Assert.Equal(2, three.getAddBufNum());
    }
}
