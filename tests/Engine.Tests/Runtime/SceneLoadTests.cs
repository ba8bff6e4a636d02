/*
 * Drives scene loading through a headless host. Each test boots a builder callback, asks
 * SceneManager for a load and then runs a frame, because the request itself changes nothing: the
 * swap happens at the end of that frame. Assertions placed before the frame therefore see the old
 * scene, and those after it the new one. Where the order of life-cycle calls matters, CallLog
 * behaviours write them as text into one static list, which Take returns and empties.
 */
using Engine;
using Engine.Tests.Scene;

namespace Engine.Tests.Runtime;

public class SceneLoadTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this empties the static list before a test
    /// starts.
    /// </summary>
    public SceneLoadTests() => CallLog.Calls.Clear();

    [Fact]
    public void LoadSceneSwapsAtTheEndOfTheFrameAndKeepsWhatWasKept()
    {
        using var f = new HeadlessFixture();
        var builds = new List<int>();
        SceneManager.RegisterScene(1, "Battle", () => { builds.Add(1); new GameObject("battleRoot").AddComponent<CallLog>(); });
        f.Host.Boot(() => { builds.Add(0); new GameObject("mainRoot").AddComponent<CallLog>(); });
        var kept = new GameObject("UIManager");
        kept.AddComponent<CallLog>();
        EngineObject.DontDestroyOnLoad(kept);
        var keptChild = new GameObject("child");
        keptChild.transform.SetParent(kept.transform);
        var mainRoot = GameObject.Find("mainRoot")!;
        f.Host.RunFrames(1);
        // Drops the entries of waking and of the first frame, so the positions compared below
        // belong to the loading frame alone.
        CallLog.Take();

        SceneManager.LoadScene(1);
        Assert.Equal(0, SceneManager.activeSceneIndex);
        Assert.NotNull(GameObject.Find("mainRoot"));
        f.Host.RunFrames(1);
        var calls = CallLog.Take();
        // The old scene still finishes its frame, is then destroyed, and only after that does the
        // new builder run.
        Assert.True(Array.IndexOf(calls, "mainRoot.LateUpdate") < Array.IndexOf(calls, "mainRoot.OnDestroy"));
        Assert.True(Array.IndexOf(calls, "mainRoot.OnDestroy") < Array.IndexOf(calls, "battleRoot.Awake"));
        Assert.DoesNotContain("UIManager.OnDestroy", calls);
        Assert.True(mainRoot == null);
        // The child was never marked itself; it survives because it hangs under the kept root.
        Assert.NotNull(GameObject.Find("UIManager/child"));
        Assert.Equal(1, SceneManager.activeSceneIndex);
        Assert.Equal("Battle", SceneManager.activeSceneName);
        Assert.Equal(new[] { 0, 1 }, builds);
        // battleRoot woke at the end of the previous frame, after the updates, so its Start is
        // looked for one frame later.
        f.Host.RunFrames(1);
        Assert.Contains("battleRoot.Start", CallLog.Take());
    }

    [Fact]
    public void KeepingAChildKeepsItsWholeRoot()
    {
        using var f = new HeadlessFixture();
        f.Host.Boot(() => { });
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        // Only the child is marked, and through its Transform rather than its GameObject, yet the
        // unmarked root must survive.
        EngineObject.DontDestroyOnLoad(child.transform);
        SceneManager.LoadScene("Main");
        f.Host.RunFrames(1);
        Assert.True(root != null);
    }

    [Fact]
    public void ReloadingTheSameSceneRebuildsItAndRaisesTheLoadEvent()
    {
        using var f = new HeadlessFixture();
        var loaded = new List<int>();
        f.Host.Boot(() => new GameObject("fresh"));
        // Subscribed after Boot, so the list can hold only the reload.
        SceneManager.sceneLoaded += loaded.Add;
        var first = GameObject.Find("fresh")!;
        SceneManager.LoadScene(0);
        f.Host.RunFrames(1);
        Assert.True(first == null);
        Assert.NotNull(GameObject.Find("fresh"));
        Assert.Equal(new[] { 0 }, loaded);
        // One object, not two: the old "fresh" is gone and its rebuilt namesake is counted.
        Assert.Equal(1, EngineHost.SceneObjectCount);
    }

    [Theory]
    [InlineData(7, null)]
    [InlineData(-1, "Nowhere")]
    public void UnknownScenesAreLoggedAndIgnored(int index, string? name)
    {
        using var f = new HeadlessFixture();
        var errors = new List<string>();
        Action<LogType, string> sink = (t, m) => { if (t == LogType.Error) errors.Add(m); };
        Debug.AddSink(sink);
        try
        {
            f.Host.Boot(() => new GameObject("stay"));
            // A null name selects the overload by index (7); otherwise the name is used and the -1
            // is ignored.
            if (name == null) SceneManager.LoadScene(index);
            else SceneManager.LoadScene(name);
            f.Host.RunFrames(1);
            Assert.Single(errors);
            Assert.NotNull(GameObject.Find("stay"));
            Assert.Equal(0, SceneManager.activeSceneIndex);
        }
        finally { Debug.RemoveSink(sink); }
    }
}
