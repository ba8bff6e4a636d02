/*
 * Checks what Instantiate copies, what it shares, and when the behaviours of a copy wake. The
 * tests build small trees or register prefab builders, copy them, and compare references: those
 * inside the copied tree must point into the copy, those leading outside must stay as they were.
 * Templates obtained through Resources or Prefabs live outside the scene and stay asleep, while
 * their copies wake as they are placed. CallLog entries and awake counters show that each
 * behaviour wakes once, even when waking makes further copies.
 */
using Engine;

namespace Engine.Tests.Scene;

public class InstantiateTests
{
    public InstantiateTests() => CallLog.Calls.Clear();

    /// <summary>
    /// Nested data for the copy tests. How it is treated depends on the field that holds it: a
    /// public or SerializeField field gets a copy, a plain private one shares the instance.
    /// </summary>
    [Serializable]
    public class Settings
    {
        public int level = 1;
        public List<string> tags = new();
        public GameObject? target;
    }

    /// <summary>A view behaviour with references into and out of its tree, lists and nested data.</summary>
    public sealed class View : MonoBehaviour
    {
        /// <summary>
        /// Lets the builder in RegisterView reach an object outside the prefab's tree. A test must
        /// set it before that builder runs, because the builder puts it into the template.
        /// </summary>
        public static GameObject? Outside;
        public GameObject? icon;
        public Transform? top;
        public GameObject? outside;
        public List<GameObject> items = new();
        public GameObject[] array = Array.Empty<GameObject>();
        public List<int> numbers = new();
        public Settings settings = new();
        public HashSet<int> seen = new();
        /// <summary>
        /// The comparer ignores case, so a copied dictionary can be checked for having kept it.
        /// </summary>
        public Dictionary<string, int> counts = new(StringComparer.OrdinalIgnoreCase);
        public Action? callback;
        /// <summary>
        /// A public field is copied too, so a copy starts from the template's count and adds its
        /// own wake.
        /// </summary>
        public int awakeCount;

        protected internal override void Awake() => awakeCount++;
    }

    private static void RegisterView()
    {
        Prefabs.Register("Prefab/UI/MainView", () =>
        {
            var root = new GameObject("MainView");
            var top = new GameObject("Top");
            var icon = new GameObject("Icon");
            top.transform.SetParent(root.transform);
            icon.transform.SetParent(top.transform);
            icon.AddComponent<CallLog>();
            var v = root.AddComponent<View>();
            v.icon = icon;
            v.top = top.transform;
            v.outside = View.Outside;
            v.items.Add(icon);
            v.items.Add(View.Outside!);
            // The array also refers to the root, so the copy must map a reference to the object
            // that owns the behaviour.
            v.array = new[] { icon, root };
            v.numbers.Add(7);
            v.settings.target = icon;
            v.settings.tags.Add("a");
            v.seen.Add(3);
            v.counts["Gold"] = 5;
            v.callback = () => { };
            return root;
        });
    }

    [Fact]
    public void CopyIsNamedCloneAndItsChildrenFoundByPath()
    {
        using var f = new HeadlessFixture();
        View.Outside = new GameObject("Outside");
        RegisterView();
        var copy = EngineObject.Instantiate(Resources.Load<GameObject>("Prefab/UI/MainView")!);
        Assert.Equal("MainView(Clone)", copy.name);
        Assert.NotNull(GameObject.Find("MainView(Clone)/Top/Icon"));
        // The path from the scene and the path from the copy must lead to the same object.
        Assert.Same(copy.transform.Find("Top/Icon")!.gameObject, GameObject.Find("MainView(Clone)/Top/Icon"));
        // Without a parent argument the copy is placed as a root.
        Assert.Null(copy.transform.parent);
    }

    /// <summary>
    /// Made at once or a share at a time, the copy is the same. Made in steps it stays out of the scene and
    /// asleep while frames run, until it is placed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReferencesInsideTheTreeAreRemappedAndOutsideOnesKept(bool inSteps)
    {
        using var f = new HeadlessFixture();
        View.Outside = new GameObject("Outside");
        RegisterView();
        var template = Resources.Load<GameObject>("Prefab/UI/MainView")!;
        var tv = template.GetComponent<View>()!;
        GameObject copy;
        if (inSteps)
        {
            var steps = EngineObject.InstantiateInSteps(template);
            var pauses = 0;
            // Step returns false while work remains, and each false gives a frame to run. The
            // unfinished copy must then be absent from the scene, even for a search that includes
            // inactive objects, and must have logged nothing.
            for (; !steps.Step(1); pauses++)
            {
                f.Host.RunFrames(1);
                Assert.Null(GameObject.FindIncludingInactive("MainView(Clone)"));
                Assert.Empty(CallLog.Take());
            }
            // Shows that the work really was spread over several steps, so the checks inside the
            // loop did run.
            Assert.True(pauses > 2);
            copy = steps.Place(null);
            // Placing again returns the same object. The log read below holds one Awake and one
            // OnEnable, so it does not wake twice either.
            Assert.Same(copy, steps.Place(null));
        }
        else copy = EngineObject.Instantiate(template);
        Assert.Equal(new[] { "Icon.Awake", "Icon.OnEnable" }, CallLog.Take());
        var v = copy.GetComponent<View>()!;
        // The template's count of 0 was copied, then the copy woke once. The template itself still
        // shows 0.
        Assert.Equal(1, v.awakeCount);
        Assert.Equal(0, tv.awakeCount);
        var icon = copy.transform.Find("Top/Icon")!.gameObject;

        // The template's fields pointed at its own Icon and Top; the copy's must point at the
        // matching objects in its own tree.
        Assert.Same(icon, v.icon);
        Assert.Same(copy.transform.Find("Top"), v.top);
        Assert.Same(View.Outside, v.outside);
        // One list mixes both kinds: the inner entry is remapped and the outer one is kept.
        Assert.Equal(new[] { icon, View.Outside }, v.items);
        Assert.Equal(new[] { icon, copy }, v.array);
        Assert.Same(icon, v.settings.target);
        Assert.Same(copy, v.gameObject);
        Assert.Same(icon.transform.parent!.parent, copy.transform);

        // Each collection and the nested Settings must be new instances, or a change to a copy
        // would reach the template and later copies.
        Assert.NotSame(tv.items, v.items);
        Assert.NotSame(tv.array, v.array);
        Assert.NotSame(tv.numbers, v.numbers);
        Assert.NotSame(tv.settings, v.settings);
        Assert.NotSame(tv.settings.tags, v.settings.tags);
        Assert.NotSame(tv.seen, v.seen);
        Assert.NotSame(tv.counts, v.counts);
        // The key was stored as "Gold", so this lookup works only if the comparer came along with
        // the entries.
        Assert.Equal(5, v.counts["gold"]);
        // The template holds a delegate here; it is not carried into the copy.
        Assert.Null(v.callback);

        // Changes the copy first, then reads the template, which must still hold 7, level 1 and 3.
        v.numbers.Add(8);
        v.settings.level = 9;
        v.seen.Add(4);
        Assert.Equal(new[] { 7 }, tv.numbers);
        Assert.Equal(1, tv.settings.level);
        Assert.Equal(new[] { 3 }, tv.seen);
    }

    [Fact]
    public void TemplateBehavioursNeverWakeButCopiesDo()
    {
        using var f = new HeadlessFixture();
        View.Outside = new GameObject("Outside");
        RegisterView();
        var template = Resources.Load<GameObject>("Prefab/UI/MainView")!;
        // A frame passes with only the template loaded, and it must neither wake nor be found in
        // the scene.
        f.Host.RunFrames(1);
        Assert.Equal(0, template.GetComponent<View>()!.awakeCount);
        Assert.Empty(CallLog.Take());
        Assert.Null(GameObject.Find("MainView"));
        var copy = EngineObject.Instantiate(template);
        Assert.Equal(1, copy.GetComponent<View>()!.awakeCount);
        Assert.Equal(new[] { "Icon.Awake", "Icon.OnEnable" }, CallLog.Take());
        f.Host.RunFrames(1);
        // Awake and OnEnable came from Instantiate itself; Start waits for the first frame and
        // runs ahead of Update.
        Assert.Equal(new[] { "Icon.Start", "Icon.Update", "Icon.LateUpdate" }, CallLog.Take());
        Assert.Equal(0, template.GetComponent<View>()!.awakeCount);
    }

    /// <summary>A second builder registered only-once at a path leaves the first (and the template it built) in place; a plain registration replaces it.</summary>
    [Fact]
    public void RegisteringOnceKeepsTheBuilderAlreadyThere()
    {
        using var f = new HeadlessFixture();
        Prefabs.RegisterOnce("Prefab/Once", () => new GameObject("First"));
        var first = Prefabs.Load("Prefab/Once")!;
        // Neither the builder nor the template already built is replaced, so Load returns the very
        // same object.
        Prefabs.RegisterOnce("Prefab/Once", () => new GameObject("Second"));
        Assert.Same(first, Prefabs.Load("Prefab/Once"));
        Assert.Equal("First", first.name);
        // A plain registration also drops the built template, so the next Load runs the new
        // builder.
        Prefabs.Register("Prefab/Once", () => new GameObject("Third"));
        Assert.Equal("Third", Prefabs.Load("Prefab/Once")!.name);
    }

    [Fact]
    public void NestedCopiesMadeWhileBuildingATemplateStayTemplates()
    {
        using var f = new HeadlessFixture();
        Prefabs.Register("Prefab/Item", () =>
        {
            var item = new GameObject("Item");
            item.AddComponent<CallLog>();
            return item;
        });
        Prefabs.Register("Prefab/List", () =>
        {
            var list = new GameObject("List");
            // This copy is parented into the list and becomes part of its template.
            EngineObject.Instantiate(Resources.Load<GameObject>("Prefab/Item")!, list.transform);
            // This one gets no parent. It must stay out of the scene as well, although it is not
            // part of the list's tree.
            EngineObject.Instantiate(Resources.Load<GameObject>("Prefab/Item")!);
            return list;
        });
        var template = Resources.Load<GameObject>("Prefab/List")!;
        // Both nested copies were made while a template was being built, so neither has woken.
        Assert.Empty(CallLog.Take());
        Assert.Null(GameObject.FindIncludingInactive("Item(Clone)"));
        var copy = EngineObject.Instantiate(template);
        // One pair of entries, from the parented item only. Its name has a single "(Clone)",
        // because copying the list adds the suffix to the root's name alone.
        Assert.Equal(new[] { "Item(Clone).Awake", "Item(Clone).OnEnable" }, CallLog.Take());
        Assert.NotNull(copy.transform.Find("Item(Clone)"));
    }

    [Fact]
    public void InactiveTemplateChildStaysAsleepUntilActivatedAndUpdatesInCreationOrder()
    {
        using var f = new HeadlessFixture();
        Prefabs.Register("Prefab/Sleepy", () =>
        {
            var root = new GameObject("Sleepy");
            var hidden = new GameObject("Hidden");
            hidden.transform.SetParent(root.transform);
            hidden.AddComponent<CallLog>();
            hidden.SetActive(false);
            return root;
        });
        var early = new GameObject("Early");
        early.AddComponent<CallLog>();
        var copy = EngineObject.Instantiate(Resources.Load<GameObject>("Prefab/Sleepy")!);
        var late = new GameObject("Late");
        late.AddComponent<CallLog>();
        f.Host.RunFrames(1);
        CallLog.Take();
        // Hidden wakes long after Late, yet it updates between Early and Late: its place was set
        // when the copy was made, not when it was activated.
        copy.transform.Find("Hidden")!.gameObject.SetActive(true);
        f.Host.RunFrames(1);
        var updates = CallLog.Take().Where(c => c.EndsWith(".Update")).ToArray();
        Assert.Equal(new[] { "Early.Update", "Hidden.Update", "Late.Update" }, updates);
    }

    [Fact]
    public void PlacementFollowsTheParentRules()
    {
        using var f = new HeadlessFixture();
        var holder = new GameObject("holder");
        holder.transform.position = new Vector3(10, 0, 0);
        holder.transform.localScale = new Vector3(2, 2, 2);
        var original = new GameObject("orig");
        // False keeps the local values as they are, so the child takes on the holder's scale and
        // offset.
        original.transform.SetParent(holder.transform, false);
        original.transform.localPosition = new Vector3(1, 1, 0);
        // The holder's scale of 2 doubles the local (1, 1, 0) and its position adds 10 on x, which
        // gives (12, 2, 0).
        var world = original.transform.position;

        // With no parent the copy keeps the world position of the source, not its local one.
        var free = EngineObject.Instantiate(original);
        Assert.Null(free.transform.parent);
        Assert.Equal(world, free.transform.position);

        var other = new GameObject("other");
        other.transform.position = new Vector3(-5, 0, 0);
        // With only a parent given, the local position is kept, so this copy lands relative to
        // other and not where the source stands.
        var local = EngineObject.Instantiate(original, other.transform);
        Assert.Equal(new Vector3(1, 1, 0), local.transform.localPosition);
        // Here the world placement is kept: the copy stays at (12, 2, 0), and its scale of 2,
        // which came from the holder, is preserved under the unscaled parent.
        var kept = EngineObject.Instantiate(original, other.transform, worldPositionStays: true);
        Assert.Equal(world, kept.transform.position);
        Assert.Equal(new Vector3(2, 2, 2), kept.transform.lossyScale);
        // The two copies made with a parent; the free one and the source are elsewhere.
        Assert.Equal(2, other.transform.childCount);
    }

    [Fact]
    public void InstantiatingAComponentReturnsTheCopysComponent()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("src");
        var log = go.AddComponent<CallLog>();
        // The whole object is copied, and the result is the component in the copy that matches the
        // one passed in.
        var copyLog = EngineObject.Instantiate(log);
        Assert.NotSame(log, copyLog);
        Assert.Equal("src(Clone)", copyLog.gameObject.name);
    }

    [Fact]
    public void DataAssetsCanBeCopied()
    {
        using var f = new HeadlessFixture();
        // A data asset belongs to no GameObject, but copying follows the same rules: the name gets
        // "(Clone)" and the list becomes the copy's own.
        var asset = ScriptableObject.CreateInstance<TableAsset>();
        asset.name = "Table";
        asset.rows.Add(1);
        var copy = EngineObject.Instantiate(asset);
        Assert.NotSame(asset, copy);
        Assert.Equal("Table(Clone)", copy.name);
        copy.rows.Add(2);
        Assert.Equal(new[] { 1 }, asset.rows);
    }

    public sealed class Holder : MonoBehaviour
    {
        public Settings shown = new();
        /// <summary>
        /// The attribute makes this private field count as saved, so it is copied like the public
        /// one.
        /// </summary>
        [SerializeField] private Settings _kept = new();
        /// <summary>
        /// Private and without the attribute, so a copy refers to the same instance as its source.
        /// </summary>
        private Settings _record = new();

        public Settings Kept => _kept;
        public Settings Record { get => _record; set => _record = value; }
    }

    [Fact]
    public void PrivatelyHeldRecordsAreSharedWhileSavedFieldsCopy()
    {
        using var f = new HeadlessFixture();
        var shared = new Settings();
        var src = new GameObject("holder").AddComponent<Holder>();
        // The shared record is put in before copying, so the copy can be compared with this exact
        // instance.
        src.Record = shared;
        var copy = EngineObject.Instantiate(src);
        Assert.NotSame(src.shown, copy.shown);
        Assert.NotSame(src.Kept, copy.Kept);
        Assert.Same(shared, copy.Record);
    }

    /// <summary>A pool's object: its collections hold objects of its own tree, numbers, other lists, and one list twice.</summary>
    public sealed class CollectionHolder : MonoBehaviour
    {
        public Dictionary<int, GameObject> byId = new();
        public Dictionary<string, List<int>> rows = new(StringComparer.OrdinalIgnoreCase);
        public List<List<GameObject>> groups = new();
        public List<int> shared = new();
        /// <summary>
        /// The test points this at the same list as shared, to see whether a copy keeps the two
        /// fields joined.
        /// </summary>
        public List<int> sameShared = new();
    }

    [Fact]
    public void EachCopyOfAnObjectGetsCollectionsOfItsOwnPointingIntoItsOwnTree()
    {
        using var f = new HeadlessFixture();
        var root = new GameObject("pooled");
        var part = new GameObject("part");
        part.transform.SetParent(root.transform);
        var h = root.AddComponent<CollectionHolder>();
        h.byId[1] = part;
        h.byId[2] = root;
        h.rows["Gold"] = new List<int> { 3, 4 };
        h.groups.Add(new List<GameObject> { part, root });
        h.shared.Add(5);
        h.sameShared = h.shared;

        // Both copies are made before either is examined, so the changes in the loop can show up
        // in the second if the two share anything.
        var copies = new[] { EngineObject.Instantiate(root), EngineObject.Instantiate(root) };
        foreach (var copy in copies)
        {
            var c = copy.GetComponent<CollectionHolder>()!;
            var copiedPart = copy.transform.Find("part")!.gameObject;
            // Keys are kept while the values are remapped: 1 leads to the copied part and 2 to the
            // copy itself.
            Assert.Equal(new[] { (1, copiedPart), (2, copy) }, c.byId.Select(kv => (kv.Key, kv.Value)));
            Assert.Equal(new[] { 3, 4 }, c.rows["gold"]);
            Assert.Equal(new[] { copiedPart, copy }, Assert.Single(c.groups));
            // One list held by two fields becomes one new list held by both, not two separate
            // ones.
            Assert.Same(c.shared, c.sameShared);
            // Changes the first copy before the loop checks the second, and the source is checked
            // after both. A collection in common would fail one of those assertions.
            c.rows["gold"].Add(9);
            c.groups[0].Clear();
            c.shared.Add(9);
        }
        Assert.NotSame(copies[0].GetComponent<CollectionHolder>()!.rows, copies[1].GetComponent<CollectionHolder>()!.rows);
        Assert.Equal(new[] { 3, 4 }, h.rows["Gold"]);
        Assert.Equal(new[] { part, root }, h.groups[0]);
        Assert.Equal(new[] { 5 }, h.shared);
    }

    /// <summary>Points at a part of its own tree; on waking makes a copy of <see cref="makes"/>, when set.</summary>
    public sealed class PartOwner : MonoBehaviour
    {
        public GameObject? part;
        public GameObject? makes;
        /// <summary>
        /// Marked so that copying skips it; each copy fills it in its own Awake.
        /// </summary>
        [NotCloned] public GameObject? made;

        protected internal override void Awake()
        {
            // Runs while the outer Instantiate is still waking its copy, so one copy operation is
            // nested inside another.
            if (makes != null) made = Instantiate(makes);
        }
    }

    private static GameObject WithPart(string name)
    {
        var root = new GameObject(name);
        var part = new GameObject(name + " part");
        part.transform.SetParent(root.transform);
        // Awake runs inside AddComponent, when makes is still null, so the source objects make no
        // copies of their own.
        root.AddComponent<PartOwner>().part = part;
        return root;
    }

    [Fact]
    public void ACopyMadeWhileAnotherWakesAndTheCopiesAfterItPointIntoTheirOwnTrees()
    {
        using var f = new HeadlessFixture();
        var inner = WithPart("inner");
        var outer = WithPart("outer");
        outer.GetComponent<PartOwner>()!.makes = inner;

        var copies = new List<GameObject>();
        // Each pass copies outer, whose waking copies inner in the middle of the work. The second
        // pass and the plain copy of inner afterwards show whether the nested copy left anything
        // behind.
        for (var i = 0; i < 2; i++) copies.Add(EngineObject.Instantiate(outer));
        copies.Add(EngineObject.Instantiate(inner));
        foreach (var copy in copies.Concat(copies.Take(2).Select(c => c.GetComponent<PartOwner>()!.made!)))
        {
            Assert.NotSame(outer, copy);
            Assert.NotSame(inner, copy);
            // The part must be the copy's own child, not the source's and not that of the other
            // tree being copied at the time.
            Assert.Same(copy.transform.GetChild(0).gameObject, copy.GetComponent<PartOwner>()!.part);
        }
        // Three direct copies and the two made on waking are five separate objects.
        Assert.Equal(5, copies.Concat(copies.Take(2).Select(c => c.GetComponent<PartOwner>()!.made!)).Distinct().Count());
    }

    /// <summary>On waking adds a logging behaviour to its own object and copies <see cref="copies"/>.</summary>
    public sealed class Grower : MonoBehaviour
    {
        public GameObject? copies;

        protected internal override void Awake()
        {
            // In the test this is null when the source gets the behaviour, so the source stays
            // unchanged and only its copy goes on to grow.
            if (copies == null) return;
            // Adds a behaviour to an object whose tree is just being woken; it must wake once,
            // neither missed nor repeated.
            gameObject.AddComponent<CallLog>();
            Instantiate(copies);
        }
    }

    [Fact]
    public void BehavioursThatAddComponentsAndCopyTreesAsTheyWakeLeaveEveryBehaviourOfBothCopiesWokenOnce()
    {
        using var f = new HeadlessFixture();
        var inner = new GameObject("inner");
        new GameObject("inner child").transform.SetParent(inner.transform);
        // The label is a copied field, so the copy's child logs under the same fixed text as the
        // source's.
        inner.transform.GetChild(0).gameObject.AddComponent<CallLog>().label = "inner child";
        var outer = new GameObject("outer");
        var child = new GameObject("outer child");
        child.transform.SetParent(outer.transform);
        child.AddComponent<CallLog>().label = "outer child";
        outer.AddComponent<Grower>().copies = inner;
        // The source objects logged their own waking while being built; those entries must not be
        // counted with the copies'.
        CallLog.Take();

        EngineObject.Instantiate(outer);
        // Sorted, so the test fixes which behaviours woke and how often, but not in what order.
        var awoken = CallLog.Take().Where(c => c.EndsWith(".Awake", StringComparison.Ordinal)).Order().ToArray();
        // One entry each for the two copied children, and one for the CallLog that Grower added,
        // which has no label and so logs the name of the copy.
        Assert.Equal(new[] { "inner child.Awake", "outer child.Awake", "outer(Clone).Awake" }, awoken);
    }

    public sealed class TableAsset : ScriptableObject
    {
        public List<int> rows = new();
    }
}
