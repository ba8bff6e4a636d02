/*
 * Runs behaviours in a headless engine and compares the order of their callbacks with an exact
 * list. CallLog and the small behaviours nested here write "object.Callback" entries into the
 * static CallLog.Calls, so calls on different objects form one sequence. A test opens its fixture,
 * builds objects, steps the host with RunFrames and reads the log with CallLog.Take, which also
 * empties it; a Take whose result is dropped clears away setup calls. Awake and OnEnable come at
 * once on an active object, while Start, the updates and Destroy wait for a frame.
 */
using Engine;

namespace Engine.Tests.Scene;

public class LifeCycleTests
{
    /// <summary>
    /// The log is static and outlives a test. xUnit makes a new instance of the class for each
    /// test, so entries left by an earlier one are dropped here.
    /// </summary>
    public LifeCycleTests() => CallLog.Calls.Clear();

    [Fact]
    public void BehaviourRunsAwakeStartUpdateThenDestroyAtEndOfFrame()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("probe");
        go.AddComponent<CallLog>();
        Assert.Equal(new[] { "probe.Awake", "probe.OnEnable" }, CallLog.Take());
        f.Host.RunFrames(2);
        // Start comes once, ahead of the first Update; the second frame brings only the two
        // updates.
        Assert.Equal(new[] { "probe.Start", "probe.Update", "probe.LateUpdate", "probe.Update", "probe.LateUpdate" }, CallLog.Take());
        EngineObject.Destroy(go);
        // Destroy only marks the object, so it still compares as alive until the frame ends. After
        // that the same reference equals null, although the C# object is still there.
        Assert.True(go != null);
        f.Host.RunFrames(1);
        Assert.True(go == null);
        Assert.Equal(new[] { "probe.Update", "probe.LateUpdate", "probe.OnDisable", "probe.OnDestroy" }, CallLog.Take());
        Assert.Null(GameObject.Find("probe"));
    }

    [Fact]
    public void UpdatesRunInCreationOrderNotTreeOrder()
    {
        using var f = new HeadlessFixture();
        var b = new GameObject("B");
        var a = new GameObject("A");
        b.AddComponent<CallLog>();
        a.AddComponent<CallLog>();
        var child = new GameObject("C");
        // With C under B, a walk of the tree would give B, C, A. Creation order gives B, A, C, and
        // each phase finishes for all three before the next begins.
        child.transform.SetParent(b.transform);
        child.AddComponent<CallLog>();
        CallLog.Take();
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "B.Start", "A.Start", "C.Start", "B.Update", "A.Update", "C.Update", "B.LateUpdate", "A.LateUpdate", "C.LateUpdate" },
            CallLog.Take());
    }

    [Fact]
    public void AnObjectShownAgainWithANewPlaceInOrderRunsAfterThoseMadeMeanwhileItsChildrenAfterIt()
    {
        using var f = new HeadlessFixture();
        var kept = new GameObject("K");
        kept.AddComponent<CallLog>();
        var child = new GameObject("C");
        child.transform.SetParent(kept.transform);
        child.AddComponent<CallLog>();
        new GameObject("B").AddComponent<CallLog>();
        f.Host.RunFrames(1);
        kept.SetActive(false);
        CallLog.Take();
        // K and C were made before B and would run first. Renewing the order while K is hidden
        // puts it behind B, and C follows its parent although it was not renewed itself.
        kept.RenewOrder();
        kept.SetActive(true);
        f.Host.RunFrames(1);
        // The log also holds OnEnable and LateUpdate entries by now; only the updates matter for
        // the order.
        Assert.Equal(new[] { "B.Update", "K.Update", "C.Update" }, CallLog.Take().Where(c => c.EndsWith(".Update", StringComparison.Ordinal)));
    }

    [Fact]
    public void EachPhaseCallsOnlyTheBehavioursWithItsCallbackInCreationOrderWhateverOrderTheyWokeIn()
    {
        using var f = new HeadlessFixture();
        // A is made first but wakes last; F has a fixed step only, L a late update only.
        var a = new GameObject("A");
        // Hidden before the component is added, because adding one to an active object wakes it at
        // once.
        a.SetActive(false);
        a.AddComponent<CallLog>();
        new GameObject("F").AddComponent<FixedOnly>();
        new GameObject("L").AddComponent<LateOnly>();
        new GameObject("B").AddComponent<CallLog>();
        a.SetActive(true);
        CallLog.Take();
        f.Host.RunFrames(1, 0.03);
        // Starts follow the order of waking, so B comes before A, while the updates follow
        // creation, so A comes before B. The fixed step falls between the starts and the updates.
        Assert.Equal(new[] { "B.Start", "A.Start", "F.FixedUpdate", "A.Update", "B.Update", "A.LateUpdate", "L.LateUpdate", "B.LateUpdate" }, CallLog.Take());
        // One made between frames is called from the next frame on; a destroyed one no more. The
        // second frame is too short for a fixed step.
        EngineObject.Destroy(a);
        new GameObject("F2").AddComponent<FixedOnly>();
        f.Host.RunFrames(1, 0.005);
        f.Host.RunFrames(1, 0.02);
        // A was destroyed before the first of these frames, yet it still gets that frame's updates
        // and goes only at its end. F2 first shows in the frame that has a fixed step.
        Assert.Equal(new[] { "A.Update", "B.Update", "A.LateUpdate", "L.LateUpdate", "B.LateUpdate", "A.OnDisable", "A.OnDestroy",
            "F.FixedUpdate", "F2.FixedUpdate", "B.Update", "L.LateUpdate", "B.LateUpdate" }, CallLog.Take());
    }

    /// <summary>
    /// Overrides a single callback, so an entry from it can come only from the fixed step.
    /// </summary>
    private sealed class FixedOnly : MonoBehaviour
    {
        protected internal override void FixedUpdate() => CallLog.Calls.Add(gameObject.name + ".FixedUpdate");
    }

    /// <summary>
    /// The counterpart for the late update; it shares the log so that its place among the others
    /// can be seen.
    /// </summary>
    private sealed class LateOnly : MonoBehaviour
    {
        protected internal override void LateUpdate() => CallLog.Calls.Add(gameObject.name + ".LateUpdate");
    }

    [Fact]
    public void InactiveObjectDefersAwakeUntilActivated()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("late");
        go.SetActive(false);
        go.AddComponent<CallLog>();
        f.Host.RunFrames(2);
        // Two whole frames pass without a single call, not even Awake.
        Assert.Empty(CallLog.Take());
        go.SetActive(true);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, CallLog.Take());
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "late.Start", "late.Update", "late.LateUpdate" }, CallLog.Take());
    }

    [Fact]
    public void AwakeRunsOnceAndStartOnceAcrossDeactivation()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("x");
        go.AddComponent<CallLog>();
        f.Host.RunFrames(1);
        go.SetActive(false);
        // This frame runs while the object is hidden and must leave no entry between OnDisable and
        // the second OnEnable.
        f.Host.RunFrames(1);
        go.SetActive(true);
        f.Host.RunFrames(1);
        Assert.Equal(new[]
        {
            "x.Awake", "x.OnEnable", "x.Start", "x.Update", "x.LateUpdate",
            "x.OnDisable",
            "x.OnEnable", "x.Update", "x.LateUpdate",
        }, CallLog.Take());
    }

    [Fact]
    public void DisabledBehaviourAwakesButGetsNoEnableStartOrUpdate()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("off");
        go.SetActive(false);
        var log = go.AddComponent<CallLog>();
        // Switched off while the object is still inactive, so that Awake finds it disabled. Set
        // after waking, it would already have had its OnEnable.
        log.enabled = false;
        go.SetActive(true);
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "off.Awake" }, CallLog.Take());
        log.enabled = true;
        Assert.Equal(new[] { "off.OnEnable" }, CallLog.Take());
        f.Host.RunFrames(1);
        // Start was held back, not lost: it comes in the first frame after the behaviour is
        // enabled.
        Assert.Equal(new[] { "off.Start", "off.Update", "off.LateUpdate" }, CallLog.Take());
        log.enabled = false;
        Assert.Equal(new[] { "off.OnDisable" }, CallLog.Take());
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsBeforeItsFirstUpdate()
    {
        using var f = new HeadlessFixture();
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        f.Host.RunFrames(1);
        CallLog.Take();
        // The spawner makes its object in its second Update, the first of these two frames. The
        // other frame gives the new object time to start and update.
        f.Host.RunFrames(2);
        var calls = CallLog.Take();
        // This check must stand beside the next one: IndexOf gives -1 for a missing entry, so a
        // Start that never came would pass as earlier than the Update.
        Assert.Contains("spawned.Start", calls);
        Assert.True(Array.IndexOf(calls, "spawned.Start") < Array.IndexOf(calls, "spawned.Update"));
        Assert.NotNull(spawner.Spawned);
    }

    [Fact]
    public void AnExceptionInOneUpdateIsLoggedAndTheFrameGoesOn()
    {
        using var f = new HeadlessFixture();
        var logged = ExceptionsLoggedBy(() =>
        {
            // Made first, so its Update throws before the good one's turn.
            new GameObject("bad").AddComponent<Thrower>();
            new GameObject("good").AddComponent<CallLog>();
            var doomed = new GameObject("doomed");
            // Waits for the end of the frame, and so shows that the exception did not cut the
            // frame short.
            EngineObject.Destroy(doomed);
            CallLog.Take();
            f.Host.RunFrames(1);
            Assert.Contains("good.Update", CallLog.Take());
            Assert.True(doomed == null);
        });
        Assert.Contains(logged, m => m.Contains("update went wrong"));
    }

    /// <summary>The exceptions the engine logs while <paramref name="body"/> runs.</summary>
    private static List<string> ExceptionsLoggedBy(Action body)
    {
        var logged = new List<string>();
        // Kept in a variable so that the very same delegate can be removed again.
        Action<LogType, string> sink = (t, m) => { if (t == LogType.Exception) logged.Add(m); };
        Debug.AddSink(sink);
        // A failed assertion inside the body leaves through here as well, and the sink must not
        // stay behind for later tests.
        try { body(); }
        finally { Debug.RemoveSink(sink); }
        return logged;
    }

    [Fact]
    public void StartsThatMakeObjectsRunTheStartsThemselvesOrThrowStillStartEveryoneOnce()
    {
        using var f = new HeadlessFixture();
        var logged = ExceptionsLoggedBy(() =>
        {
            // The fields can be set after AddComponent has returned, since Start waits for the
            // frame.
            new GameObject("maker").AddComponent<StartMaker>().makes = "made";
            new GameObject("runner").AddComponent<StartMaker>().runsStarts = true;
            new GameObject("thrower").AddComponent<StartMaker>().throws = true;
            new GameObject("after").AddComponent<CallLog>();
            CallLog.Take();
            f.Host.RunFrames(1);
        });
        var starts = CallLog.Take().Where(c => c.EndsWith(".Start", StringComparison.Ordinal)).ToArray();
        // The runner's own run of the starts takes those made so far (the maker's too) before the frame's go on.
        Assert.Equal(new[] { "maker.Start", "runner.Start", "made.Start", "runner's.Start", "thrower.Start", "after.Start" }, starts);
        Assert.Contains(logged, m => m.Contains("start went wrong"));

        // The next frame's new objects start as well, once each.
        new GameObject("later").AddComponent<StartMaker>().makes = "made later";
        // The second frame leaves room for the object made during a Start, and would also show
        // anyone from the first part starting again.
        f.Host.RunFrames(2);
        Assert.Equal(new[] { "later.Start", "made later.Start" },
            CallLog.Take().Where(c => c.EndsWith(".Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void AddComponentOnTemplateNeverWakes()
    {
        using var f = new HeadlessFixture();
        // Components are added both while the template is built and afterwards; neither kind may
        // wake, whatever frames run.
        var template = Prefabs.BuildTemplate(() =>
        {
            var g = new GameObject("T");
            g.AddComponent<CallLog>();
            return g;
        });
        template.AddComponent<CallLog>();
        f.Host.RunFrames(2);
        Assert.Empty(CallLog.Take());
        Assert.False(template.activeInHierarchy);
    }

    [Fact]
    public void OnDestroySeesItsObjectAndSiblingsStillAlive()
    {
        using var f = new HeadlessFixture();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        child.AddComponent<CallLog>();
        var watcher = root.AddComponent<DestroyWatcher>();
        // Points at a component on another object of the same tree, so the check reaches beyond
        // the watcher's own object.
        watcher.child = child.GetComponent<CallLog>();
        EngineObject.Destroy(root);
        f.Host.RunFrames(1);
        // The answers were stored as plain values during OnDestroy and can still be read now that
        // the watcher itself equals null.
        Assert.True(watcher.SelfAliveInOnDestroy);
        Assert.True(watcher.ChildAliveInOnDestroy);
        Assert.True(root == null && child == null && watcher == null);
    }

    [Fact]
    public void DestroyImmediateFromOnDestroyDoesNotRecurse()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("self");
        var s = go.AddComponent<SelfDestroyer>();
        EngineObject.DestroyImmediate(go);
        // No frame runs here: the callback has come, once, by the time DestroyImmediate returns.
        Assert.Equal(1, s.DestroyCalls);
        Assert.True(go == null);
    }

    private sealed class Spawner : MonoBehaviour
    {
        public GameObject? Spawned;
        private int _frames;

        protected internal override void Update()
        {
            // The counter passes 2 only once, so a single object is made however many frames
            // follow.
            if (++_frames == 2) (Spawned = new GameObject("spawned")).AddComponent<CallLog>();
        }
    }

    /// <summary>Logs its start as a <see cref="CallLog"/> does, and in it makes an object, runs the waiting starts, or throws.</summary>
    private sealed class StartMaker : MonoBehaviour
    {
        public string makes = "";
        public bool runsStarts;
        public bool throws;

        protected internal override void Start()
        {
            // Logged before anything else, so the entry is there even when this Start throws and
            // stands ahead of the starts it sets off.
            CallLog.Calls.Add(gameObject.name + ".Start");
            if (makes.Length > 0) new GameObject(makes).AddComponent<CallLog>();
            if (runsStarts)
            {
                // Has the same object name as the one the maker makes; the label takes the name's
                // place in the log and tells the two apart.
                new GameObject("made").AddComponent<CallLog>().label = "runner's";
                // Runs the waiting starts from inside a start, while the frame is still working
                // through its own.
                SceneRuntime.RunStarts();
            }
            if (throws) throw new InvalidOperationException("start went wrong");
        }
    }

    private sealed class Thrower : MonoBehaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("update went wrong");
    }

    private sealed class DestroyWatcher : MonoBehaviour
    {
        public CallLog? child;
        public bool SelfAliveInOnDestroy;
        public bool ChildAliveInOnDestroy;

        protected internal override void OnDestroy()
        {
            // The comparison with null asks whether the engine object is alive, so it can be false
            // for a destroyed object even though code is running in it.
            SelfAliveInOnDestroy = this != null && gameObject != null;
            ChildAliveInOnDestroy = child != null;
        }
    }

    private sealed class SelfDestroyer : MonoBehaviour
    {
        public int DestroyCalls;

        protected internal override void OnDestroy()
        {
            DestroyCalls++;
            // Asks again for the destruction already under way. If that called OnDestroy anew, the
            // two would call each other without end.
            DestroyImmediate(gameObject);
        }
    }
}
