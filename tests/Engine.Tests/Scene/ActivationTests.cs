/*
 * Checks how switching objects on and off, and moving them between parents, reaches the behaviours
 * below them. Most tests build a three-level chain with a CallLog on each level, change one
 * object, and compare the exact sequence of logged calls, which runs from parent to child. The log
 * is a static list, so a test calls Take after its set-up to discard waking entries before the
 * change it wants to measure. Other assertions read activeInHierarchy directly, to see that a deep
 * object's answer follows changes made above it.
 */
using Engine;

namespace Engine.Tests.Scene;

public class ActivationTests
{
    public ActivationTests() => CallLog.Calls.Clear();

    /// <summary>
    /// Parents are linked before the logs are added, root first. Adding a CallLog to an active
    /// object wakes it at once, so the list already holds Awake and OnEnable entries when this
    /// returns.
    /// </summary>
    private static (GameObject root, GameObject mid, GameObject leaf) Chain()
    {
        var root = new GameObject("root");
        var mid = new GameObject("mid");
        var leaf = new GameObject("leaf");
        mid.transform.SetParent(root.transform);
        leaf.transform.SetParent(mid.transform);
        foreach (var g in new[] { root, mid, leaf }) g.AddComponent<CallLog>();
        return (root, mid, leaf);
    }

    [Fact]
    public void DeactivatingAParentDisablesTheWholeTreeAndStopsUpdates()
    {
        using var f = new HeadlessFixture();
        var (root, mid, leaf) = Chain();
        f.Host.RunFrames(1);
        CallLog.Take();
        root.SetActive(false);
        Assert.Equal(new[] { "root.OnDisable", "mid.OnDisable", "leaf.OnDisable" }, CallLog.Take());
        // activeSelf is the object's own switch and stays on; activeInHierarchy also depends on
        // the parents, so it turns false.
        Assert.True(mid.activeSelf);
        Assert.False(mid.activeInHierarchy);
        f.Host.RunFrames(1);
        Assert.Empty(CallLog.Take());
    }

    /// <summary>Switches another object off (or on) from its own disable or enable.</summary>
    private sealed class SwitchesAnother : MonoBehaviour
    {
        public GameObject? other;
        /// <summary>
        /// The entry is written before the other object is switched, so the nested calls appear
        /// after it in the log.
        /// </summary>
        protected internal override void OnDisable() { CallLog.Calls.Add(name + ".OnDisable"); other?.SetActive(false); }
        protected internal override void OnEnable() { CallLog.Calls.Add(name + ".OnEnable"); other?.SetActive(true); }
    }

    [Fact]
    public void ASwitchMadeWhileAnotherRunsReachesItsOwnTreeAndTheOuterOneGoesOnWithItsOwn()
    {
        using var f = new HeadlessFixture();
        var (root, _, _) = Chain();
        var (other, _, _) = Chain();
        // CallLog reads the object's name at each call, so renaming after the build is enough to
        // tell the two chains apart.
        other.name = "other";
        other.transform.GetChild(0).name = "otherMid";
        other.transform.GetChild(0).GetChild(0).name = "otherLeaf";
        // OnEnable runs inside AddComponent while other is still null, so attaching this switches
        // nothing. Root now has two behaviours that both log under its name.
        root.AddComponent<SwitchesAnother>().other = other;
        var lone = new GameObject("lone");
        lone.AddComponent<CallLog>();
        f.Host.RunFrames(1);
        CallLog.Take();

        root.SetActive(false);
        // Root's CallLog and its switcher each log once, the switcher then runs the whole of
        // other's tree, and only afterwards does the outer switch carry on with mid and leaf.
        Assert.Equal(new[] { "root.OnDisable", "root.OnDisable", "other.OnDisable", "otherMid.OnDisable", "otherLeaf.OnDisable", "mid.OnDisable", "leaf.OnDisable" }, CallLog.Take());
        root.SetActive(true);
        Assert.Equal(new[] { "root.OnEnable", "root.OnEnable", "other.OnEnable", "otherMid.OnEnable", "otherLeaf.OnEnable", "mid.OnEnable", "leaf.OnEnable" }, CallLog.Take());
        // The lists the switches walked are empty again: a later switch walks only its own object.
        lone.SetActive(false);
        Assert.Equal(new[] { "lone.OnDisable" }, CallLog.Take());
    }

    [Fact]
    public void ADeepObjectsActivityFollowsEveryChangeAboveItAfterItWasAsked()
    {
        using var f = new HeadlessFixture();
        var (root, mid, leaf) = Chain();
        var parked = new GameObject("parked");
        parked.SetActive(false);
        // The steps build on each other: every one starts from the state the previous one left.
        // For example, parked is on from the fifth step when mid leaves it for a root that has
        // just gone off, so leaf becomes inactive.
        var steps = new (string step, Action change, bool leafActive)[]
        {
            ("as built", () => { }, true),
            ("root off", () => root.SetActive(false), false),
            ("root on", () => root.SetActive(true), true),
            ("mid moved under an inactive object", () => mid.transform.SetParent(parked.transform), false),
            ("that object on", () => parked.SetActive(true), true),
            ("mid back to an inactive root", () => { root.SetActive(false); mid.transform.SetParent(root.transform); }, false),
            ("mid takes a UI transform under the active root", () => { root.SetActive(true); mid.AddComponent<Engine.UI.RectTransform>(); }, true),
            ("root off again", () => root.SetActive(false), false),
        };
        foreach (var (step, change, leafActive) in steps)
        {
            change();
            Assert.True(leafActive == leaf.activeInHierarchy, step);
            // Asked twice, the same answer (the second one comes from what the first worked out).
            Assert.True(leafActive == leaf.activeInHierarchy, step);
        }

        // The last step left root off.
        root.SetActive(true);
        Assert.True(leaf.activeInHierarchy);
        // parked is still on from the steps above. Switching it off next must reach the copied
        // leaf but not the source leaf, which sits under root.
        var copy = EngineObject.Instantiate(mid, parked.transform);
        parked.SetActive(false);
        var copiedLeaf = copy.transform.Find("leaf")!.gameObject;
        Assert.False(copiedLeaf.activeInHierarchy);
        Assert.True(leaf.activeInHierarchy);
        parked.SetActive(true);
        Assert.True(copiedLeaf.activeInHierarchy);
    }

    [Fact]
    public void ReactivatingSkipsChildrenThatAreInactiveThemselves()
    {
        using var f = new HeadlessFixture();
        var (root, mid, leaf) = Chain();
        leaf.SetActive(false);
        root.SetActive(false);
        CallLog.Take();
        root.SetActive(true);
        // leaf was switched off by its own flag, so bringing root back wakes only the two levels
        // whose own flags are on.
        Assert.Equal(new[] { "root.OnEnable", "mid.OnEnable" }, CallLog.Take());
        Assert.False(leaf.activeInHierarchy);
    }

    [Fact]
    public void ChildOfAnInactiveParentWakesWhenTheParentActivates()
    {
        using var f = new HeadlessFixture();
        var parent = new GameObject("parent");
        // Switched off before the child gets its behaviour, so adding the CallLog wakes nothing
        // and the log stays empty.
        parent.SetActive(false);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.AddComponent<CallLog>();
        Assert.Empty(CallLog.Take());
        parent.SetActive(true);
        // The delayed Awake comes first, then OnEnable, both inside the parent's SetActive and
        // without a frame.
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, CallLog.Take());
    }

    [Fact]
    public void ReparentingUnderAnInactiveParentDisables()
    {
        using var f = new HeadlessFixture();
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var go = new GameObject("moved");
        go.AddComponent<CallLog>();
        CallLog.Take();
        go.transform.SetParent(hidden.transform);
        Assert.Equal(new[] { "moved.OnDisable" }, CallLog.Take());
        // The object's own flag never changed, so leaving the inactive parent enables it again,
        // with no second Awake.
        go.transform.SetParent(null);
        Assert.Equal(new[] { "moved.OnEnable" }, CallLog.Take());
    }

    [Fact]
    public void SetActiveTwiceIsANoOp()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("same");
        go.AddComponent<CallLog>();
        CallLog.Take();
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(false);
        // Three calls give one entry: the first asks for the state it already has, and the last
        // repeats the one before.
        Assert.Equal(new[] { "same.OnDisable" }, CallLog.Take());
    }
}
