/*
 * Checks when destruction takes effect and what a destroyed object looks like to code that still
 * holds a reference. Destroy only makes a request, so the tests run frames or seconds through the
 * headless host before they expect the object to be gone. From then on the reference compares
 * equal to null although the C# object still exists. CallLog entries show that OnDestroy ran, and
 * how often.
 */
using Engine;

namespace Engine.Tests.Scene;

public class DestroyTests
{
    public DestroyTests() => CallLog.Calls.Clear();

    [Fact]
    public void DestroyedObjectsCompareEqualToNull()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("gone");
        var log = go.AddComponent<CallLog>();
        EngineObject.Destroy(go);
        // The request is still pending, so the object counts as alive until the frame has run.
        Assert.False(go == null);
        Assert.True(go);
        f.Host.RunFrames(1);
        Assert.True(go == null);
        Assert.True(log == null);
        Assert.True(go!.Equals(null));
        Assert.False(go);
        // The C# reference is not null, so a member can still be called on it; the lookup returns
        // a real null.
        Assert.Null(go!.GetComponent<CallLog>());
        // Operators are chosen by static type, so the comparison is repeated through a variable of
        // the base type.
        EngineObject? asBase = go;
        Assert.True(asBase == null);
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("keep");
        var log = go.AddComponent<CallLog>();
        EngineObject.Destroy(log);
        f.Host.RunFrames(1);
        Assert.True(log == null);
        Assert.True(go != null);
        Assert.Null(go.GetComponent<CallLog>());
        // Looks only from the OnDestroy entry onward: an Update earlier in the same frame is
        // allowed, one after it is not.
        Assert.DoesNotContain("keep.Update", CallLog.Calls.Skip(CallLog.Calls.IndexOf("keep.OnDestroy")));
    }

    [Fact]
    public void DestroyingAParentDestroysChildrenAndDetachesFromItsParent()
    {
        using var f = new HeadlessFixture();
        var holder = new GameObject("holder");
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        parent.transform.SetParent(holder.transform);
        child.transform.SetParent(parent.transform);
        child.AddComponent<CallLog>();
        EngineObject.Destroy(parent);
        f.Host.RunFrames(1);
        Assert.True(child == null);
        // The surviving holder must not keep the destroyed parent in its child list.
        Assert.Equal(0, holder.transform.childCount);
        Assert.Contains("child.OnDestroy", CallLog.Calls);
    }

    [Fact]
    public void DelayedDestroyWaitsForGameTimeAndStopsWithTimeScaleZero()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("timed");
        EngineObject.Destroy(go, 1f);
        // Reaches 0.9 of the 1 second delay. The five seconds at time scale zero add nothing, and
        // the last 0.2 brings the total to 1.1.
        f.Host.RunSeconds(0.9, 0.1);
        Assert.True(go != null);
        Time.timeScale = 0;
        f.Host.RunSeconds(5, 0.1);
        Assert.True(go != null);
        Time.timeScale = 1;
        f.Host.RunSeconds(0.2, 0.1);
        Assert.True(go == null);
    }

    [Fact]
    public void DelayedDestroyLandsOnTheFrameThatReachesIt()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("sixty");
        EngineObject.Destroy(go, 1f);
        // 59 frames make about 0.983 seconds, just short of the delay; the 60th reaches 1.
        // Rounding in the summed time must not push it to a 61st.
        f.Host.RunFrames(59, 1.0 / 60);
        Assert.True(go != null);
        f.Host.RunFrames(1, 1.0 / 60);
        Assert.True(go == null);
    }

    [Fact]
    public void DestroyTwiceAndDestroyNullAreHarmless()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("twice");
        go.AddComponent<CallLog>();
        EngineObject.Destroy(go);
        // Repeats the request while the first is pending. The later call hits an object already
        // destroyed, and the extra second outlasts this 0.5 delay, yet OnDestroy is logged once.
        EngineObject.Destroy(go, 0.5f);
        EngineObject.Destroy(null);
        f.Host.RunFrames(1);
        EngineObject.Destroy(go);
        f.Host.RunSeconds(1);
        Assert.Single(CallLog.Calls, c => c == "twice.OnDestroy");
    }

    [Fact]
    public void DestroyingATemplateIsRefused()
    {
        using var f = new HeadlessFixture();
        Prefabs.Register("Test/Refuse", () => new GameObject("Refuse"));
        var template = Resources.Load<GameObject>("Test/Refuse")!;
        EngineObject.Destroy(template);
        f.Host.RunFrames(1);
        // The template outlives the frame, and a second Load returns the same object instead of
        // building another.
        Assert.True(template != null);
        Assert.Same(template, Resources.Load<GameObject>("Test/Refuse"));
    }

    [Fact]
    public void InstanceIdsAreUniqueAndStable()
    {
        using var f = new HeadlessFixture();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var id = a.GetInstanceID();
        Assert.NotEqual(id, b.GetInstanceID());
        a.name = "renamed";
        a.SetActive(false);
        Assert.Equal(id, a.GetInstanceID());
        // A Transform has an id of its own, different from that of its GameObject.
        Assert.NotEqual(a.GetInstanceID(), a.transform.GetInstanceID());
    }
}
