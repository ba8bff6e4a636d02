/*
 * Checks the ways to look objects up: by name, path or tag across the scene, by path below a
 * Transform, and by component type up or down a tree. BuildView supplies the common scene, whose
 * inactive middle level separates lookups that see only active objects from those that also see
 * inactive ones. Sibling order is tested here too, because it decides which of two roots with the
 * same name is found. Hardly any test needs a frame to run, since the lookups answer from the
 * current state of the tree.
 */
using Engine;

namespace Engine.Tests.Scene;

public class FindTests
{
    /// <summary>View/Top/Icon with Top inactive, and a second root "Other".</summary>
    private static GameObject BuildView(string name = "View")
    {
        var view = new GameObject(name);
        var top = new GameObject("Top");
        var icon = new GameObject("Icon");
        top.transform.SetParent(view.transform);
        icon.transform.SetParent(top.transform);
        // Only Top is switched off; Icon keeps its own flag on and is inactive through its parent.
        top.SetActive(false);
        new GameObject("Other").tag = "TipWindow";
        return view;
    }

    /// <summary>
    /// Top fails because it is off itself, Icon because its parent is, and the full path because it
    /// ends in an inactive object. A missing name and an empty query both give null instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("View", true)]
    [InlineData("Other", true)]
    [InlineData("Top", false)]
    [InlineData("Icon", false)]
    [InlineData("View/Top/Icon", false)]
    [InlineData("Missing", false)]
    [InlineData("", false)]
    public void FindSeesActiveObjectsOnly(string query, bool found)
    {
        using var f = new HeadlessFixture();
        BuildView();
        Assert.Equal(found, GameObject.Find(query) != null);
    }

    [Theory]
    [InlineData("Top")]
    [InlineData("Icon")]
    [InlineData("View/Top/Icon")]
    [InlineData("/View/Top")]
    [InlineData("Top/Icon")]
    public void FindIncludingInactiveSeesTheWholeScene(string query)
    {
        using var f = new HeadlessFixture();
        BuildView();
        var go = GameObject.FindIncludingInactive(query);
        Assert.NotNull(go);
        // The last part of the path names the expected object: "/View/Top" must give "Top".
        Assert.Equal(query.Split('/')[^1], go!.name);
    }

    [Fact]
    public void PathFromRootRefusesANonRootStart()
    {
        using var f = new HeadlessFixture();
        BuildView();
        // The leading slash ties the first part to a root, and Top is a child of View. Without the
        // slash the same path is found.
        Assert.Null(GameObject.FindIncludingInactive("/Top/Icon"));
    }

    [Fact]
    public void FindByPathThroughActiveObjects()
    {
        using var f = new HeadlessFixture();
        // The brackets that Instantiate puts in a copy's name must work as plain text inside a
        // path.
        var view = BuildView("MainView(Clone)");
        view.transform.Find("Top")!.gameObject.SetActive(true);
        var icon = GameObject.Find("MainView(Clone)/Top/Icon");
        Assert.NotNull(icon);
        Assert.Same(view.transform.Find("Top/Icon")!.gameObject, icon);
    }

    /// <summary>
    /// Empty parts are skipped, so "Top//Icon/" equals "Top/Icon", and "/" has no parts left and
    /// returns the starting Transform, View. Names must match whole: "Ico" does not find Icon.
    /// </summary>
    [Theory]
    [InlineData("Top/Icon", "Icon")]
    [InlineData("Top//Icon/", "Icon")]
    [InlineData("/Top", "Top")]
    [InlineData("Top/Ico", null)]
    [InlineData("Top/Icon/More", null)]
    [InlineData("/", "View")]
    public void TransformFindSkipsEmptyPartsOfAPathAndMakesNoGarbage(string path, string? found)
    {
        using var f = new HeadlessFixture();
        var view = BuildView();
        Assert.Equal(found, view.transform.Find(path)?.name);
        // Read after a first call with the same path, so one-time costs are not counted and only
        // the second call is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        view.transform.Find(path);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TransformFindAndFindDeepIncludeInactiveChildren()
    {
        using var f = new HeadlessFixture();
        var view = BuildView();
        Assert.Equal("Icon", view.transform.Find("Top/Icon")!.name);
        Assert.Equal("Icon", view.transform.FindDeep("Icon")!.name);
        // Find matches each part against direct children only, so Icon needs its path; FindDeep
        // reaches it at any depth.
        Assert.Null(view.transform.Find("Icon"));
        Assert.Null(view.transform.Find("Top/Nope"));
    }

    [Fact]
    public void FindByTagSkipsInactiveAndDestroyed()
    {
        using var f = new HeadlessFixture();
        BuildView();
        var hidden = new GameObject("hidden") { tag = "TipWindow" };
        hidden.SetActive(false);
        Assert.Equal("Other", GameObject.FindWithTag("TipWindow")!.name);
        Assert.Single(GameObject.FindGameObjectsWithTag("TipWindow"));
        // DestroyImmediate works without a frame. That leaves only the inactive "hidden" with the
        // tag, so the next lookup gives null.
        EngineObject.DestroyImmediate(GameObject.Find("Other"));
        Assert.Null(GameObject.FindWithTag("TipWindow"));
    }

    [Fact]
    public void SiblingIndexOperationsReorderChildren()
    {
        using var f = new HeadlessFixture();
        var parent = new GameObject("p");
        // The array keeps creation order, so kids[2] stays "c2" however the children are
        // rearranged.
        var kids = Enumerable.Range(0, 4).Select(i => new GameObject("c" + i)).ToArray();
        foreach (var k in kids) k.transform.SetParent(parent.transform);
        string Order() => string.Join(",", parent.transform.GetChildren().Select(t => t.name));

        kids[0].transform.SetAsLastSibling();
        Assert.Equal("c1,c2,c3,c0", Order());
        kids[3].transform.SetAsFirstSibling();
        Assert.Equal("c3,c1,c2,c0", Order());
        // c0 is taken out of c3,c1,c2,c0 and put in at index 1, which gives c3,c0,c1,c2.
        kids[0].transform.SetSiblingIndex(1);
        Assert.Equal("c3,c0,c1,c2", Order());
        Assert.Equal(1, kids[0].transform.GetSiblingIndex());
        Assert.Equal("c2", parent.transform.GetChild(3).name);
        // A negative index counts as 0, so c2 moves to the front.
        kids[2].transform.SetSiblingIndex(-5);
        Assert.Equal("c2,c3,c0,c1", Order());
    }

    [Fact]
    public void RootsHaveSiblingOrderToo()
    {
        using var f = new HeadlessFixture();
        var a = new GameObject("dup");
        var b = new GameObject("dup");
        // Both roots are called "dup", and the one earlier in sibling order wins; moving b to the
        // front changes the answer.
        Assert.Same(a, GameObject.Find("dup"));
        b.transform.SetAsFirstSibling();
        Assert.Equal(0, b.transform.GetSiblingIndex());
        Assert.Same(b, GameObject.Find("dup"));
    }

    [Fact]
    public void ComponentLookupsOnChildrenAndParents()
    {
        using var f = new HeadlessFixture();
        var view = BuildView();
        var icon = view.transform.Find("Top/Icon")!.gameObject;
        var probe = icon.AddComponent<CallLog>();
        // The probe sits below the inactive Top, so the default search passes over it.
        Assert.Null(view.GetComponentInChildren<CallLog>());
        Assert.Same(probe, view.GetComponentInChildren<CallLog>(includeInactive: true));
        Assert.Single(view.GetComponentsInChildren<CallLog>(true));
        Assert.Empty(view.GetComponentsInChildren<CallLog>());
        // Added only now, because a behaviour on view itself would have satisfied the downward
        // searches above.
        var holder = view.AddComponent<CallLog>();
        // The upward search starts at the object itself, so Icon's own probe wins. Starting from
        // Top, which has none, it climbs to view.
        Assert.Same(probe, icon.GetComponentInParent<CallLog>());
        Assert.Same(holder, icon.transform.parent!.GetComponentInParent<CallLog>());
        Assert.Same(probe, icon.GetOrAddComponent<CallLog>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChildComponentsGatheredIntoAKeptListMatchTheArrayAndSkipTheDestroyed(bool includeInactive)
    {
        using var f = new HeadlessFixture();
        var view = BuildView();
        var holder = view.AddComponent<CallLog>();
        var probe = view.transform.Find("Top/Icon")!.gameObject.AddComponent<CallLog>();
        var gone = view.transform.Find("Top")!.gameObject.AddComponent<CallLog>();
        EngineObject.DestroyImmediate(gone);
        // Filled with stale entries on purpose: the method must replace the list's contents, not
        // append to them.
        var kept = new List<CallLog> { probe, probe, probe };

        view.GetComponentsInChildren(includeInactive, kept);

        Assert.Equal(view.GetComponentsInChildren<CallLog>(includeInactive), kept);
        // The parent's component comes before the child's. The destroyed one on Top is missing
        // either way, and the probe appears only when inactive objects are included.
        Assert.Equal(includeInactive ? new[] { holder, probe } : new[] { holder }, kept);
    }
}
