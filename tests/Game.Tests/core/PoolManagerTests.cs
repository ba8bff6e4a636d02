/*
 * Checks the pooling of game objects, in which an object is taken from the pool of its template,
 * used, and released to wait for the next taker. PoolManager keeps one ObjectPool per template and
 * adds placement, switching objects on and off, timed clean-up and copies made ahead of need. Each
 * test works on the PoolManager.Instance of a fresh headless game. Waker and Ticker are small
 * components that record when a copy wakes, is enabled or is updated.
 */
using Engine;

namespace Game.Tests.Core;

public sealed class PoolManagerTests : IDisposable
{
    private readonly CoreHeadless _game = new();
    /// <summary>
    /// Built after _game, since field initializers run in the order they are written.
    /// </summary>
    private readonly GameObject _template = Prefabs.BuildTemplate(() => new GameObject("Spark"));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Release switches the object off and Get switches it on again. Without a parent given, it
    /// sits under a holder named after its template, which is itself a child of the manager.
    /// </summary>
    [Fact]
    public void AnObjectReturnedAndTakenAgainIsTheSameInstance()
    {
        var pools = PoolManager.Instance;
        var first = pools.Get(_template);
        pools.Release(first);
        Assert.False(first.activeSelf);

        var again = pools.Get(_template);

        Assert.Same(first, again);
        Assert.True(again.activeSelf);
        Assert.Equal("Spark", again.transform.parent!.name);
        Assert.Same(pools.transform, again.transform.parent.parent);
    }

    /// <summary>
    /// CountUsedItems counts the objects handed out and Count those waiting; with two taken and
    /// none returned they are 2 and 0.
    /// </summary>
    [Fact]
    public void APoolGrowsByOneWhenAskedWhileEmpty()
    {
        var pools = PoolManager.Instance;
        var a = pools.Get(_template);
        var b = pools.Get(_template);

        Assert.NotSame(a, b);
        Assert.Equal(2, pools.GetPool(_template).CountUsedItems);
        Assert.Equal(0, pools.GetPool(_template).Count);
    }

    /// <summary>
    /// The template object itself is the key, not its name. Two templates called "Spark" therefore
    /// have separate pools, though their copies hang under the same holder, and each pool gives
    /// back only its own.
    /// </summary>
    [Fact]
    public void PoolsAreKeptPerTemplateAndSameNamesShareOneHolder()
    {
        var twin = Prefabs.BuildTemplate(() => new GameObject("Spark"));
        var pools = PoolManager.Instance;
        var a = pools.Get(_template);
        var b = pools.Get(twin);
        pools.Release(a);
        pools.Release(b);

        Assert.NotSame(pools.GetPool(_template), pools.GetPool(twin));
        Assert.Same(a.transform.parent, b.transform.parent);
        Assert.Same(b, pools.Get(twin));
    }

    /// <summary>
    /// The second release must not queue the object again, or two later takers would share it. An
    /// object that came from no pool is left active and where it is, without a warning.
    /// </summary>
    [Fact]
    public void ReleasingTwiceOrAForeignObjectDoesNothing()
    {
        var pools = PoolManager.Instance;
        var a = pools.Get(_template);
        pools.Release(a);
        pools.Release(a);
        var foreign = new GameObject("Foreign");
        pools.Release(foreign);

        Assert.Equal(1, pools.GetPool(_template).Count);
        Assert.True(foreign.activeSelf);
        Assert.Null(foreign.transform.parent);
        Assert.DoesNotContain(_game.Logs, l => l.type == LogType.Warning);
    }

    [Fact]
    public void TakingUnderAParentPlacesTheObjectAtItsOrigin()
    {
        var parent = new GameObject("Parent").transform;
        parent.position = new Vector3(10, 20, 0);
        var pools = PoolManager.Instance;
        var first = pools.Get(_template, parent);
        // Scaled on purpose before the release, to show that taking it again resets the scale to
        // one and the position to the parent's origin.
        first.transform.localScale = new Vector3(3, 3, 3);
        pools.Release(first);

        var again = pools.Get(_template, parent);

        Assert.Same(first, again);
        Assert.Same(parent, again.transform.parent);
        Assert.Equal(new Vector3(10, 20, 0), again.transform.position);
        Assert.Equal(Vector3.one, again.transform.localScale);
    }

    [Fact]
    public void TheCleanUpRemovesIdlePoolsAndDestroysTheirWaitingObjects()
    {
        var pools = PoolManager.Instance;
        // Set before the first Get, because that is the call that starts the clean-up.
        pools.RefreshTime = 1;
        var busy = Prefabs.BuildTemplate(() => new GameObject("Busy"));
        var idle = pools.Get(_template);
        var kept = pools.Get(busy);
        pools.Release(idle);
        Assert.True(pools.isRefreshing);

        // The first pass ran at the first take, while the object was out; the next comes a second later.
        _game.Host.RunSeconds(1.1);

        Assert.False(pools.poolByTemplate.ContainsKey(_template));
        Assert.True(pools.poolByTemplate.ContainsKey(busy));
        // The variable still holds its reference, so this tests the engine's own truth value,
        // which is false for a destroyed object.
        Assert.False(idle);
        Assert.Contains(_game.Logs, l => l.text.StartsWith("ObjectPool:Spark") && l.text.EndsWith("不活跃删除该池子"));

        pools.Release(kept);
        // With its last object returned, the busy pool goes at the next pass too. No pools are
        // left, so the refreshing stops by itself, and a later Get simply builds a new pool and a
        // new object.
        _game.Host.RunSeconds(1.2);

        Assert.Empty(pools.poolByTemplate);
        Assert.False(pools.isRefreshing);
        Assert.Contains(_game.Logs, l => l.text == "ObjectPool:清空池子，停止刷新");
        Assert.NotSame(idle, pools.Get(_template));
    }

    /// <summary>
    /// RefreshTime is left at its default here, and the pool is still there after two seconds
    /// although nothing is in use.
    /// </summary>
    [Fact]
    public void WithoutARefreshTimeNoCleanUpStarts()
    {
        var pools = PoolManager.Instance;
        pools.Release(pools.Get(_template));
        _game.Host.RunSeconds(2);

        Assert.False(pools.isRefreshing);
        Assert.True(pools.poolByTemplate.ContainsKey(_template));
    }

    [Fact]
    public void AGenericPoolHandsOutTheLongestWaitingItemFirst()
    {
        var made = 0;
        // A negative starting size makes nothing in advance: after two takes exactly two items
        // have been made.
        var pool = new ObjectPool<object>(() => new { id = made++ }, -3);
        var a = pool.Get();
        var b = pool.Get();
        // b is returned before a, so b comes out first: the pool is a queue, not a stack.
        pool.Release(b);
        pool.Release(a);

        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
        Assert.Equal(2, made);
        // Unlike PoolManager, which ignores foreign objects silently, the generic pool logs a
        // warning for an item it didn't hand out.
        pool.Release(new object());
        Assert.Contains(_game.Logs, l => l.type == LogType.Warning && l.text.StartsWith("这池子中不存在包含 "));
    }

    private sealed class Waker : MonoBehaviour
    {
        public int awakened;
        public int enabledTimes;
        protected internal override void Awake() => awakened++;
        protected internal override void OnEnable() => enabledTimes++;
    }

    private static GameObject TemplateWith<T>(string name) where T : Component, new() => Prefabs.BuildTemplate(() =>
    {
        var go = new GameObject(name);
        go.AddComponent<T>();
        return go;
    });

    private sealed class Ticker : MonoBehaviour
    {
        /// <summary>
        /// Null until a test sets it, so the template and any copy not under test leave no entries.
        /// </summary>
        public List<string>? ticks;
        protected internal override void Update() => ticks?.Add(name);
    }

    /// <summary>
    /// The copy is made before "Later" exists but shown after it. Its update must still come
    /// second, as if it had been created when taken; otherwise making copies ahead would change the
    /// order in which the game runs.
    /// </summary>
    [Fact]
    public void ACopyMadeAheadRunsWhereACopyMadeAtItsFirstShowingWould()
    {
        var template = TemplateWith<Ticker>("Ahead");
        var pools = PoolManager.Instance;
        pools.MakeAhead(template, 1);
        var ticks = new List<string>();
        var later = new GameObject("Later").AddComponent<Ticker>();
        later.ticks = ticks;

        var copy = pools.Get(template);
        copy.name = "Ahead";
        copy.GetComponent<Ticker>()!.ticks = ticks;
        _game.Host.RunFrames(1);

        Assert.Equal(new[] { "Later", "Ahead" }, ticks.Take(2));
    }

    /// <summary>
    /// The 5 asked for is a total that includes the copy already out, so four are missing. The
    /// first call makes two because of its limit, the second the other two, and the third none.
    /// </summary>
    [Fact]
    public void CopiesMadeAheadWaitAsleepAndAreEachHandedOutOnce()
    {
        var template = TemplateWith<Waker>("Spark");
        var pools = PoolManager.Instance;
        var out1 = pools.Get(template);
        var seen = new List<GameObject>();

        // The copy already handed out counts; a call makes at most the number asked.
        Assert.Equal(2, pools.MakeAhead(template, 5, most: 2, made: seen.Add));
        Assert.Equal(2, pools.MakeAhead(template, 5, made: seen.Add));
        Assert.Equal(0, pools.MakeAhead(template, 5, made: seen.Add));
        Assert.Equal(4, pools.GetPool(template).Count);
        foreach (var copy in seen)
        {
            Assert.False(copy.activeSelf);
            Assert.Equal("Spark", copy.transform.parent!.name);
            Assert.Equal(0, copy.GetComponent<Waker>()!.awakened);
        }

        var handed = new List<GameObject> { out1 };
        for (var i = 0; i < 4; i++) handed.Add(pools.Get(template));
        // handed[2] is one of the copies made ahead. Released and taken again, it comes back as
        // handed[5]; then nothing is waiting, so the next Get has to make a new copy.
        pools.Release(handed[2]);
        handed.Add(pools.Get(template));
        var fresh = pools.Get(template);

        // The first copy waiting is handed out first; every copy made ahead comes out once, woken once.
        Assert.Equal(seen, handed.Skip(1).Take(4));
        Assert.Same(handed[2], handed[5]);
        Assert.DoesNotContain(fresh, handed);
        foreach (var copy in seen)
        {
            Assert.True(copy.activeSelf);
            Assert.Equal(1, copy.GetComponent<Waker>()!.awakened);
        }
        // Enabled at both takes but woken only once: waking belongs to the first showing, enabling
        // to each one.
        Assert.Equal(2, handed[2].GetComponent<Waker>()!.enabledTimes);
    }
}
