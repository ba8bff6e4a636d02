/*
 * Checks how routines are started, resumed, waited on and stopped, by driving a headless engine
 * frame by frame. Each test opens a HeadlessFixture first, starts an iterator, advances time with
 * RunFrames or RunSeconds, and then compares recorded marks or counters. Starting a routine runs
 * it synchronously to its first wait, so counts taken after N frames usually include one extra
 * step from the start itself. Time.timeScale and the Debug sinks are static state, shared beyond a
 * single host.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Routines;

public class CoroutineTests
{
    private static RoutineHost NewHost(string name = "host") => new GameObject(name).AddComponent<RoutineHost>();

    /// <summary>
    /// Marks "begin", then "after i" once wait i is over, then "end". The last wait's mark and
    /// "end" come in the same step, so "end" in Marks means that every wait has elapsed.
    /// </summary>
    private static IEnumerator Steps(RoutineHost h, params object?[] waits)
    {
        h.Mark("begin");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            h.Mark("after " + i);
        }
        h.Mark("end");
    }

    /// <summary>
    /// Two null waits need two frames: "begin" is marked inside StartCoroutine, frame 1 adds "after
    /// 0", and frame 2 adds "after 1" and "end" together.
    /// </summary>
    [Fact]
    public void RoutineRunsAtOnceToItsFirstWaitThenOneStepPerFrame()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        var co = h.StartCoroutine(Steps(h, null, null));
        Assert.Equal(new[] { "begin" }, h.Marks);
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "begin", "after 0" }, h.Marks);
        Assert.False(co.IsFinished);
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "begin", "after 0", "after 1", "end" }, h.Marks);
        Assert.True(co.IsFinished);
        // RunningCount is static, so zero shows that the finished routine has left the scheduler
        // and that nothing else is still running.
        Assert.Equal(0, Coroutines.RunningCount);
    }

    [Fact]
    public void WaitForSecondsFollowsScaledTimeAndTimeScaleZeroHoldsIt()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        h.StartCoroutine(Steps(h, new WaitForSeconds(1f)));
        // 59 frames of 1/60 s give about 0.983 s, just short of the 1 s wait; the 60th frame
        // reaches it.
        f.Host.RunFrames(59, 1.0 / 60);
        Assert.DoesNotContain("end", h.Marks);
        f.Host.RunFrames(1, 1.0 / 60);
        Assert.Contains("end", h.Marks);

        // The first routine already left an "end", which would spoil the checks on the second one.
        h.Marks.Clear();
        h.StartCoroutine(Steps(h, new WaitForSeconds(0.5f)));
        Time.timeScale = 0;
        f.Host.RunSeconds(10, 0.1);
        Assert.DoesNotContain("end", h.Marks);
        // The 10 s run at scale 0 counted for nothing, so the whole 0.5 s is still due: 0.25 s of
        // frames at scale 2 supplies exactly that.
        Time.timeScale = 2;
        f.Host.RunSeconds(0.25, 0.05);
        Assert.Contains("end", h.Marks);
    }

    [Fact]
    public void WaitForSecondsRealtimeIgnoresTheTimeScale()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        // With scaled time frozen, only the unscaled clock can end this wait: 0.9 s is too short,
        // and another 0.1 s completes it.
        Time.timeScale = 0;
        h.StartCoroutine(Steps(h, new WaitForSecondsRealtime(1f)));
        f.Host.RunSeconds(0.9, 0.1);
        Assert.DoesNotContain("end", h.Marks);
        f.Host.RunSeconds(0.1, 0.1);
        Assert.Contains("end", h.Marks);
    }

    [Fact]
    public void WaitForSecondsOfZeroStillWaitsAFrame()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        // A zero wait doesn't let the iterator run on inside StartCoroutine; it resumes on the
        // next frame, just as a null wait would.
        h.StartCoroutine(Steps(h, new WaitForSeconds(0)));
        Assert.DoesNotContain("end", h.Marks);
        f.Host.RunFrames(1);
        Assert.Contains("end", h.Marks);
    }

    [Fact]
    public void EndOfFrameResumesAfterLateUpdatesOfTheSameFrame()
    {
        using var f = new HeadlessFixture();
        var order = new List<string>();
        var go = new GameObject("order");
        var late = go.AddComponent<LateMarker>();
        late.Order = order;
        var h = go.AddComponent<RoutineHost>();
        // Runs one frame before the routine exists, then clears the list, so that only the
        // measured frame's entries are compared.
        f.Host.RunFrames(1);
        order.Clear();
        h.StartCoroutine(EndOfFrame(order));
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "late", "end of frame" }, order);
    }

    private static IEnumerator EndOfFrame(List<string> order)
    {
        // Moves the next yield inside a running frame. The end-of-frame wait is then requested and
        // met within that one frame, after LateUpdate has added "late".
        yield return null;
        yield return new WaitForEndOfFrame();
        order.Add("end of frame");
    }

    private sealed class LateMarker : MonoBehaviour
    {
        /// <summary>
        /// Assigned only after AddComponent returns, hence nullable; a LateUpdate without a list
        /// records nothing.
        /// </summary>
        public List<string>? Order;
        protected internal override void LateUpdate() => Order?.Add("late");
    }

    [Fact]
    public void WaitUntilPollsEachFrame()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        var ready = false;
        var polls = 0;
        h.StartCoroutine(Steps(h, new WaitUntil(() => { polls++; return ready; })));
        f.Host.RunFrames(3);
        Assert.DoesNotContain("end", h.Marks);
        ready = true;
        f.Host.RunFrames(1);
        Assert.Contains("end", h.Marks);
        // Three frames see false and the fourth sees true, giving about 4 polls. The range
        // tolerates one more or one fewer, so the exact moment of the first poll isn't fixed here.
        Assert.InRange(polls, 3, 5);
    }

    /// <summary>
    /// The second number is the frame on which the routine must resume. For 3, two frames leave it
    /// waiting and the third ends it; for 0, one frame is still needed, the same as for 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void WaitForFramesCountsFrames(int frames, int framesNeeded)
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        h.StartCoroutine(Steps(h, new WaitForFrames(frames)));
        f.Host.RunFrames(framesNeeded - 1);
        Assert.DoesNotContain("end", h.Marks);
        f.Host.RunFrames(1);
        Assert.Contains("end", h.Marks);
    }

    /// <summary>
    /// A yielded iterator starts at once, so "iterator in" appears before any frame. Frame 1
    /// finishes it, returns to Outer and starts the second routine, all in the same step.
    /// </summary>
    [Fact]
    public void NestedIteratorsAndRoutinesRunInsideTheirCaller()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        IEnumerator Inner(string tag)
        {
            h.Mark(tag + " in");
            yield return null;
            h.Mark(tag + " out");
        }
        IEnumerator Outer()
        {
            yield return Inner("iterator");
            h.Mark("after iterator");
            yield return h.StartCoroutine(Inner("routine"));
            h.Mark("after routine");
        }
        h.StartCoroutine(Outer());
        Assert.Equal(new[] { "iterator in" }, h.Marks);
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "iterator in", "iterator out", "after iterator", "routine in" }, h.Marks);
        // Allows two frames, so the caller may resume either on the frame its inner routine ends
        // or on the one after.
        f.Host.RunFrames(2);
        Assert.Equal("after routine", h.Marks[^1]);
        // The inner routine is both scheduled itself and waited on by Outer; a single "routine
        // out" shows it isn't advanced twice.
        Assert.Equal(1, h.Marks.Count(m => m == "routine out"));
    }

    [Fact]
    public void WaitingForAnAsyncOperationResumesWhenItCompletes()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        var op = new AsyncOperation();
        h.StartCoroutine(Steps(h, op));
        f.Host.RunFrames(3);
        Assert.DoesNotContain("end", h.Marks);
        op.Complete();
        f.Host.RunFrames(1);
        Assert.Contains("end", h.Marks);
        var late = false;
        // Subscribing after completion must call the handler immediately, as no frame runs before
        // the assertion.
        op.completed += _ => late = true;
        Assert.True(late);
    }

    [Fact]
    public void StopByHandleByIteratorAndByName()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        var byHandle = h.StartCoroutine(Steps(h, null, null));
        h.StopCoroutine(byHandle);
        // Kept in a variable because stopping by iterator needs the same instance that was
        // started; another Steps call would return a different object.
        var it = Steps(h, null, null);
        h.StartCoroutine(it);
        h.StopCoroutine(it);
        h.StartCoroutine("Ticker");
        f.Host.RunFrames(2);
        Assert.True(byHandle.IsFinished);
        // Both stopped routines had already reached their first wait when stopped, hence two
        // "begin" marks but no "after 0". Ticker gives 1 tick at its start plus 2 frames, so 3.
        Assert.Equal(2, h.Marks.Count(m => m == "begin"));
        Assert.DoesNotContain("after 0", h.Marks);
        Assert.Equal(3, h.Marks.Count(m => m == "tick"));
        h.StopCoroutine("Ticker");
        f.Host.RunFrames(2);
        Assert.Equal(3, h.Marks.Count(m => m == "tick"));
    }

    /// <summary>
    /// Echo has no wait, so its mark is there as soon as StartCoroutine returns. An unknown name
    /// yields a null handle and one logged error rather than an exception.
    /// </summary>
    [Fact]
    public void StartByNamePassesItsArgumentAndUnknownNamesAreLogged()
    {
        using var f = new HeadlessFixture();
        var errors = new List<string>();
        Action<LogType, string> sink = (t, m) => { if (t == LogType.Error) errors.Add(m); };
        Debug.AddSink(sink);
        try
        {
            var h = NewHost();
            h.StartCoroutine("Echo", 5);
            Assert.Equal(new[] { "echo 5" }, h.Marks);
            Assert.Null(h.StartCoroutine("Nope"));
            Assert.Single(errors);
        }
        finally { Debug.RemoveSink(sink); }
    }

    /// <summary>
    /// All three tick once when started. Host a is deactivated before any frame and stays at 1,
    /// even once active again. Destroying b takes effect only at the end of the frame, so it ticks
    /// once more, making 2. Disabling c changes nothing: 1 + 3 + 1 = 5.
    /// </summary>
    [Fact]
    public void DeactivatingOrDestroyingTheHostStopsItsRoutinesButDisablingDoesNot()
    {
        using var f = new HeadlessFixture();
        var a = NewHost("a");
        var b = NewHost("b");
        var c = NewHost("c");
        foreach (var h in new[] { a, b, c }) h.StartCoroutine("Ticker");
        a.gameObject.SetActive(false);
        EngineObject.Destroy(b.gameObject);
        c.enabled = false;
        f.Host.RunFrames(3);
        a.gameObject.SetActive(true);
        f.Host.RunFrames(1);
        Assert.Equal(1, a.Marks.Count(m => m == "tick"));
        Assert.Equal(2, b.Marks.Count(m => m == "tick"));
        Assert.Equal(5, c.Marks.Count(m => m == "tick"));
    }

    [Fact]
    public void StartingOnAnInactiveObjectIsRefused()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        h.gameObject.SetActive(false);
        // The cast makes null a single wait. A bare null would be taken as the params array
        // itself, and Steps would fail on its Length when run. The refused start still returns a
        // handle, already finished, and no iterator code runs.
        var co = h.StartCoroutine(Steps(h, (object?)null));
        Assert.True(co.IsFinished);
        Assert.Empty(h.Marks);
    }

    /// <summary>
    /// Bad throws on the first frame. Ticker, started after it, must still get its start tick and
    /// both frames, 3 in all.
    /// </summary>
    [Fact]
    public void AnExceptionEndsOnlyThatRoutine()
    {
        using var f = new HeadlessFixture();
        var h = NewHost();
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        var bad = h.StartCoroutine(Bad());
        h.StartCoroutine("Ticker");
        f.Host.RunFrames(2);
        Assert.True(bad.IsFinished);
        Assert.Equal(3, h.Marks.Count(m => m == "tick"));
    }

    [Fact]
    public void ARoutineCanStopItselfByName()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("self");
        var s = go.AddComponent<SelfStopper>();
        s.StartCoroutine("Loop");
        f.Host.RunFrames(5);
        Assert.Equal(3, s.Rounds);
    }

    private sealed class SelfStopper : MonoBehaviour
    {
        public int Rounds;

        private IEnumerator Loop()
        {
            while (true)
            {
                // Round 1 runs at the start, round 2 on frame 1 and round 3 on frame 2. The stop
                // doesn't cut the current step short: the loop goes on to its yield and is then
                // not resumed, so the remaining three frames add no rounds.
                if (++Rounds == 3) StopCoroutine("Loop");
                yield return null;
            }
        }
    }

    /// <summary>
    /// With no host whose state could end it, this routine is stopped through its handle. It counts
    /// once at the start and once in each of two frames, and the last two frames leave n at 3.
    /// </summary>
    [Fact]
    public void UnownedRoutinesRunUntilStopped()
    {
        using var f = new HeadlessFixture();
        var n = 0;
        IEnumerator Count() { while (true) { n++; yield return null; } }
        var co = Coroutines.StartUnowned(Count());
        f.Host.RunFrames(2);
        Coroutines.Stop(co);
        f.Host.RunFrames(2);
        Assert.Equal(3, n);
    }

    [Fact]
    public void AsyncCodeAwaitingAnOperationContinuesOnTheFrameItCompletes()
    {
        using var f = new HeadlessFixture();
        var op = new AsyncOperation();
        var frameSeen = -1;
        async Task Wait()
        {
            await op;
            frameSeen = Time.frameCount;
        }
        var task = Wait();
        f.Host.RunFrames(2);
        Assert.False(task.IsCompleted);
        // Queued rather than called directly, so completion happens inside the third frame. Seeing
        // frame 3 shows that the continuation ran within that frame and not a later one.
        EngineLoop.RunOnMainThread(op.Complete);
        f.Host.RunFrames(1);
        Assert.True(task.IsCompleted);
        Assert.Equal(3, frameSeen);
    }
}
