using System.Collections;

namespace Game.Core;

/// <summary>
/// One pool of scene objects per template. Callers take an object of a template with <c>Get</c>
/// and hand it back with <see cref="Release"/>; waiting objects sit, switched off, under a holder
/// object named after their pool. With <see cref="RefreshTime"/> above 0 a clean-up removes, pass
/// by pass, the pools whose objects have all come back.
/// </summary>
public class PoolManager : SessionComponent<PoolManager>
{
    private const string holderName = "PoolManager";
    private const string clearRoutineName = nameof(ClearObjectPool);

    /// <summary>Seconds between clean-up passes; only a value above 0 switches the clean-up on.</summary>
    public float RefreshTime = -1;

    public bool isRefreshing;

    public Transform poolRoot = null!;
    public Dictionary<GameObject, ObjectPool<GameObject>> poolByTemplate = null!;
    public Dictionary<int, ObjectPool<GameObject>> poolByInstance = null!;
    public Dictionary<string, Transform> holderByName = null!;

    /// <summary>The component on the scene object "PoolManager", made and kept across scene loads when there is none.</summary>
    public static PoolManager Instance => OnHolder(holderName);

    protected override void Awake()
    {
        base.Awake();
        poolByTemplate = new Dictionary<GameObject, ObjectPool<GameObject>>(ReferenceEqualityComparer.Instance);
        poolByInstance = new Dictionary<int, ObjectPool<GameObject>>();
        holderByName = new Dictionary<string, Transform>(StringComparer.Ordinal);
        poolRoot = transform;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        poolByTemplate.Clear();
        madeAhead.Clear();
        poolByInstance.Clear();
    }

    // ---- taking ----

    /// <summary>An object of the template, switched on; a reused one stays under its holder until the caller places it.</summary>
    public GameObject Get(GameObject template)
    {
        var go = GetPool(template).Get();
        return Handed(go, template);
    }

    /// <summary>An object of the template under the parent at local position zero (uniform scale one when asked).</summary>
    public GameObject Get(GameObject template, Transform? parent, bool resetScale = true)
    {
        var go = GetPoolTOObj(template, parent);
        Handed(go, template);
        if (resetScale) go.transform.localScale = Vector3.one;
        return go;
    }

    /// <summary>An object of the template at a world position and turn (Euler angles), local scale one, under the parent when given.</summary>
    public GameObject Get(GameObject template, Vector3 position, Vector3 rotation, Transform? parent = null)
    {
        var go = Get(template);
        if (parent != null) go.transform.SetParent(parent, true);
        go.transform.position = position;
        go.transform.eulerAngles = rotation;
        go.transform.localScale = Vector3.one;
        return go;
    }

    private GameObject Handed(GameObject go, GameObject template)
    {
        // A copy made ahead runs, from its first showing on, where a copy made now would.
        if (madeAhead.Remove(go)) go.RenewOrder();
        poolByInstance.TryAdd(go.GetInstanceID(), poolByTemplate[template]);
        go.SetActive(true);
        if (RefreshTime > 0 && !isRefreshing)
        {
            isRefreshing = true;
            StartCoroutine(clearRoutineName);
            Debug.Log("ObjectPool:开始刷新，定时清除不活跃对象");
        }
        return go;
    }

    // ---- returning ----

    /// <summary>Takes an object back into its pool; an object no pool handed out (or one already back) is ignored.</summary>
    public void Release(GameObject? go)
    {
        if (go == null || !poolByInstance.TryGetValue(go.GetInstanceID(), out var pool)) return;
        go.SetActive(false);
        go.transform.SetParent(HolderOf(pool), true);
        pool.Release(go);
        poolByInstance.Remove(go.GetInstanceID());
    }

    /// <summary>The object the pool's waiting copies sit under, made when it is missing.</summary>
    private Transform HolderOf(ObjectPool<GameObject> pool)
    {
        if (!holderByName.TryGetValue(pool.poolName, out var holder) || holder == null)
        {
            holder = new GameObject(pool.poolName).transform;
            holder.SetParent(poolRoot, false);
            holderByName[pool.poolName] = holder;
        }
        return holder;
    }

    // ---- making ahead ----

    /// <summary>Where copies made ahead are made: switched off, so that nothing of them wakes before they are handed out.</summary>
    private Transform? nursery;

    /// <summary>The copies made ahead that have not been handed out yet.</summary>
    private readonly HashSet<GameObject> madeAhead = new(ReferenceEqualityComparer.Instance);

    private void ForgetMadeAhead(ObjectPool<GameObject> pool)
    {
        foreach (var container in pool.freeContainers) madeAhead.Remove(container.Item);
    }

    /// <summary>
    /// Makes copies of the template into its pool (made when it has none) until the pool holds
    /// <paramref name="count"/> copies, handed out or waiting, at most <paramref name="most"/> of them in
    /// this call; answers how many it made. A copy made ahead waits switched off under the pool's holder,
    /// as a copy given back does, and none of its parts has woken: they wake when it is first handed out,
    /// as those of a copy made then would. <paramref name="made"/> sees each new copy.
    /// </summary>
    public int MakeAhead(GameObject template, int count, int most = int.MaxValue, Action<GameObject>? made = null)
    {
        // A pool made here starts empty: every copy it holds is made ahead.
        var pool = poolByTemplate.TryGetValue(template, out var known) ? known : CreatPool(template, null, 0);
        var holder = HolderOf(pool);
        if (nursery == null)
        {
            nursery = new GameObject(holderName + " nursery").transform;
            nursery.SetParent(poolRoot, false);
            nursery.gameObject.SetActive(false);
        }
        var copies = 0;
        while (copies < most && pool.Count + pool.CountUsedItems < count)
        {
            var copy = InstantiatePrefab(template, nursery);
            copy.SetActive(false);
            copy.transform.SetParent(holder, true);
            pool.Add(copy);
            madeAhead.Add(copy);
            made?.Invoke(copy);
            copies++;
        }
        // Room to hand out every copy the pools hold, so no hand-over in play grows the table.
        var all = 0;
        foreach (var kept in poolByTemplate.Values) all += kept.Count + kept.CountUsedItems;
        poolByInstance.EnsureCapacity(all);
        return copies;
    }

    /// <summary>
    /// Drops a template's pool when the scene that used it goes: the copies waiting in it are destroyed and
    /// the copies still handed out are forgotten (their owner destroys them).
    /// </summary>
    public void RemovePool(GameObject template)
    {
        if (!poolByTemplate.TryGetValue(template, out var pool)) return;
        poolByTemplate.Remove(template);
        ForgetMadeAhead(pool);
        foreach (var id in poolByInstance.Where(e => ReferenceEquals(e.Value, pool)).Select(e => e.Key).ToList()) poolByInstance.Remove(id);
        if (poolByTemplate.Values.Any(p => p.poolName == pool.poolName)) return;
        if (holderByName.TryGetValue(pool.poolName, out var holder))
        {
            if (holder != null) Destroy(holder.gameObject);
            holderByName.Remove(pool.poolName);
        }
    }

    // ---- pools ----

    /// <summary>The template's pool, made (with no parent) when it has none.</summary>
    public ObjectPool<GameObject> GetPool(GameObject template) =>
        poolByTemplate.TryGetValue(template, out var pool) ? pool : CreatPool(template);

    /// <summary>
    /// An object of the template under the parent: from its pool (world placement kept, local position
    /// zero) when it has one, else the first object of a new pool made under the parent.
    /// </summary>
    public GameObject GetPoolTOObj(GameObject template, Transform? parent)
    {
        if (poolByTemplate.TryGetValue(template, out var pool))
        {
            var go = pool.Get();
            go.transform.SetParent(parent, true);
            go.transform.localPosition = Vector3.zero;
            return go;
        }
        return CreatPool(template, parent).Get();
    }

    public ObjectPool<GameObject> CreatPool(GameObject template) => CreatPool(template, null);

    /// <summary>A pool whose items are copies of the template (under the parent, when given), starting with one switched-off copy.</summary>
    public ObjectPool<GameObject> CreatPool(GameObject template, Transform? parent) => CreatPool(template, parent, 1);

    private ObjectPool<GameObject> CreatPool(GameObject template, Transform? parent, int firstCopies)
    {
        var made = new List<GameObject>();
        var pool = new ObjectPool<GameObject>(() =>
        {
            var copy = parent != null ? InstantiatePrefab(template, parent) : InstantiatePrefab(template);
            made.Add(copy);
            return copy;
        }, firstCopies) { poolName = template.name };
        foreach (var go in made) go.SetActive(false);
        poolByTemplate[template] = pool;
        return pool;
    }

    public GameObject InstantiatePrefab(GameObject template) => Instantiate(template);

    public GameObject InstantiatePrefab(GameObject template, Transform parent) => Instantiate(template, parent);

    // ---- clean-up ----

    /// <summary>Every <see cref="RefreshTime"/> seconds, removes the pools that have nothing handed out and something waiting.</summary>
    public IEnumerator ClearObjectPool()
    {
        while (true)
        {
            if (poolByTemplate.Count > 0)
            {
                foreach (var entry in poolByTemplate.ToList())
                {
                    var pool = entry.Value;
                    if (pool.CountUsedItems == 0 && pool.Count > 0)
                    {
                        Debug.Log("ObjectPool:" + entry.Key + "不活跃删除该池子");
                        if (holderByName.TryGetValue(pool.poolName, out var holder))
                        {
                            if (holder != null) Destroy(holder.gameObject);
                            holderByName.Remove(pool.poolName);
                        }
                        poolByTemplate.Remove(entry.Key);
                        ForgetMadeAhead(pool);
                    }
                    if (poolByTemplate.Count == 0)
                    {
                        isRefreshing = false;
                        Debug.Log("ObjectPool:清空池子，停止刷新");
                        StopCoroutine(clearRoutineName);
                        yield break;
                    }
                }
            }
            yield return new WaitForSeconds(RefreshTime);
        }
    }
}
