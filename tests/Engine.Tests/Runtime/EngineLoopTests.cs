/*
 * Checks the order of work within a frame, the main-thread queue and the registration of systems.
 * Tests register callbacks with the static EngineLoop, run frames through a HeadlessFixture and
 * inspect what was recorded. Queued work runs at the start of a frame, systems run in their phase
 * by ascending order number, and destroyed objects go last.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Runtime;

public class EngineLoopTests
{
    private sealed class FrameProbe : MonoBehaviour
    {
        public List<string> Order = new();

        protected internal override void Start()
        {
            Order.Add("Start");
            StartCoroutine(Waits());
        }

        /// <summary>
        /// Alternates the two waits so that each full frame leaves one mark after Update and
        /// another after LateUpdate.
        /// </summary>
        private IEnumerator Waits()
        {
            while (true)
            {
                yield return null;
                Order.Add("routine");
                yield return new WaitForEndOfFrame();
                Order.Add("end of frame routine");
            }
        }

        protected internal override void FixedUpdate() => Order.Add("FixedUpdate");
        protected internal override void Update() => Order.Add("Update");
        protected internal override void LateUpdate() => Order.Add("LateUpdate");
        protected internal override void OnDestroy() => Order.Add("OnDestroy");
    }

    [Fact]
    public void OneFrameRunsItsStepsInTheFixedOrder()
    {
        using var f = new HeadlessFixture();
        var p = new GameObject("p").AddComponent<FrameProbe>();
        EngineLoop.AddSystem(FramePhase.EndOfFrame, 0, () => p.Order.Add("end system"));
        EngineLoop.AddSystem(FramePhase.Animation, 0, () => p.Order.Add("animation system"));
        EngineLoop.AddSystem(FramePhase.Input, 0, () => p.Order.Add("input system"));
        // Registered last but with order -1, so it must run before the Animation system of order
        // 0; the number decides, not the time of registration.
        EngineLoop.AddSystem(FramePhase.Animation, -1, () => p.Order.Add("early animation system"));
        // A warm-up frame gets Start and the routine's first step out of the way, and its entries
        // are then cleared. The 0.02 s step gives one FixedUpdate in the measured frame.
        f.Host.RunFrames(1, 0.02);
        p.Order.Clear();
        // Requested before the frame, yet the object still receives all its callbacks and
        // OnDestroy comes last.
        EngineObject.Destroy(p.gameObject);
        EngineLoop.RunOnMainThread(() => p.Order.Add("main thread work"));
        f.Host.RunFrames(1, 0.02);
        Assert.Equal(new[]
        {
            "main thread work", "input system", "FixedUpdate", "Update", "routine",
            "early animation system", "animation system", "LateUpdate", "end of frame routine", "end system", "OnDestroy",
        }, p.Order);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsOnTheMainThreadAtTheNextFrame()
    {
        using var f = new HeadlessFixture();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var t = new Thread(() => EngineLoop.RunOnMainThread(() => ranOn = Environment.CurrentManagedThreadId));
        t.Start();
        // Join guarantees that the work has been queued before the check; ranOn still being -1
        // shows that the calling thread didn't run it.
        t.Join();
        Assert.Equal(-1, ranOn);
        f.Host.RunFrames(1);
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void WorkQueuedWhileTheQueueRunsWaitsForTheNextFrame()
    {
        using var f = new HeadlessFixture();
        var frames = new List<int>();
        // Queues itself again while the queue is being run. If new work were taken in the same
        // pass, the list would read 1, 1, 1 instead of 1, 2, 3.
        void Again() { frames.Add(Time.frameCount); if (frames.Count < 3) EngineLoop.RunOnMainThread(Again); }
        EngineLoop.RunOnMainThread(Again);
        f.Host.RunFrames(3);
        Assert.Equal(new[] { 1, 2, 3 }, frames);
    }

    [Fact]
    public void WorkForAFinishedRunIsDropped()
    {
        var ran = false;
        int generation;
        // Reads the number while the first run is alive; it is out of date once the second fixture
        // has started.
        using (var f = new HeadlessFixture()) generation = EngineLoop.Generation;
        using var g = new HeadlessFixture();
        EngineLoop.RunOnMainThread(() => ran = true, generation);
        g.Host.RunFrames(1);
        Assert.False(ran);
        // The same call with the current generation does run, so the earlier drop was due to the
        // old number alone.
        EngineLoop.RunOnMainThread(() => ran = true, EngineLoop.Generation);
        g.Host.RunFrames(1);
        Assert.True(ran);
    }

    [Fact]
    public void AFailingSystemIsLoggedAndTheOthersRun()
    {
        using var f = new HeadlessFixture();
        var errors = 0;
        Action<LogType, string> sink = (t, _) => { if (t == LogType.Exception) errors++; };
        Debug.AddSink(sink);
        try
        {
            var ran = 0;
            EngineLoop.AddSystem(FramePhase.Animation, 0, () => throw new InvalidOperationException("system broke"));
            EngineLoop.AddSystem(FramePhase.Animation, 1, () => ran++);
            // Queued work runs once while the failing system throws on both frames, hence 1 + 2 =
            // 3 logged exceptions. The system of order 1 comes after the failing one and still
            // runs twice.
            EngineLoop.RunOnMainThread(() => throw new InvalidOperationException("work broke"));
            f.Host.RunFrames(2);
            Assert.Equal(2, ran);
            Assert.Equal(3, errors);
        }
        finally { Debug.RemoveSink(sink); }
    }

    [Fact]
    public void RemovedSystemsStopRunning()
    {
        using var f = new HeadlessFixture();
        var ran = 0;
        // Held in a variable so that RemoveSystem receives the same delegate that was added.
        Action tick = () => ran++;
        EngineLoop.AddSystem(FramePhase.EndOfFrame, 0, tick);
        f.Host.RunFrames(1);
        EngineLoop.RemoveSystem(tick);
        f.Host.RunFrames(1);
        Assert.Equal(1, ran);
    }
}
