namespace Engine;

/// <summary>
/// The live scene: root objects in sibling order, the behaviours in creation order, their life-cycle
/// calls, and the objects waiting for destruction at the end of the frame. Every call into a behaviour
/// is guarded: an exception is logged and the frame goes on with the next behaviour.
/// </summary>
internal static class SceneRuntime
{
    /// <summary>How close game time must come to a deadline to count as reaching it.</summary>
    internal const double TimeEpsilon = 1e-6;

    private static readonly List<GameObject> s_roots = new();
    private static readonly List<MonoBehaviour> s_behaviours = new();
    private static readonly List<MonoBehaviour> s_pendingStart = new();
    private static readonly List<(EngineObject obj, double at)> s_destroyQueue = new();
    // The behaviours that have each frame callback, in creation order: a phase walks only those that
    // have its callback. They are drawn from the behaviours whenever the behaviours change.
    private static readonly List<MonoBehaviour> s_updaters = new();
    private static readonly List<MonoBehaviour> s_lateUpdaters = new();
    private static readonly List<MonoBehaviour> s_fixedUpdaters = new();
    private static long s_creationCounter;
    private static bool s_behavioursDirty;

    public static IReadOnlyList<GameObject> Roots => s_roots;

    /// <summary>Ends the previous run's scene: every object counts as destroyed, without callbacks.</summary>
    public static void Reset()
    {
        foreach (var root in s_roots.ToArray()) MarkTreeGone(root);
        s_roots.Clear();
        s_behaviours.Clear();
        s_updaters.Clear();
        s_lateUpdaters.Clear();
        s_fixedUpdaters.Clear();
        s_pendingStart.Clear();
        s_destroyQueue.Clear();
        s_behavioursDirty = false;
    }

    private static void MarkTreeGone(GameObject go)
    {
        foreach (var child in go.transform.Children.ToArray()) MarkTreeGone(child.gameObject);
        foreach (var c in go.Components) c.IsDestroyed = true;
        go.IsDestroyed = true;
    }

    public static void AddRoot(GameObject go)
    {
        if (!s_roots.Contains(go)) s_roots.Add(go);
    }

    public static void RemoveRoot(GameObject go) => s_roots.Remove(go);
    public static int RootIndex(GameObject go) => s_roots.IndexOf(go);

    /// <summary>Moves a root object to a place among the roots (clamped to the ends).</summary>
    public static void SetRootIndex(GameObject go, int index)
    {
        if (!s_roots.Remove(go)) return;
        s_roots.Insert(Math.Clamp(index, 0, s_roots.Count), go);
    }

    /// <summary>Every live object of the scene, depth first in tree order.</summary>
    public static IEnumerable<GameObject> AllGameObjects(bool includeInactive)
    {
        foreach (var root in s_roots.ToArray())
            foreach (var go in Walk(root, includeInactive))
                yield return go;
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (go.IsDestroyed || (!includeInactive && !go.activeSelf)) yield break;
        yield return go;
        foreach (var c in go.transform.Children.ToArray())
            foreach (var g in Walk(c.gameObject, includeInactive))
                yield return g;
    }

    public static GameObject? Find(string nameOrPath, bool includeInactive)
    {
        if (string.IsNullOrEmpty(nameOrPath)) return null;
        if (nameOrPath.Contains('/'))
        {
            var fromRoot = nameOrPath.StartsWith('/');
            var parts = nameOrPath.Trim('/').Split('/');
            foreach (var go in AllGameObjects(includeInactive))
            {
                if (go.name != parts[0]) continue;
                if (fromRoot && go.transform.parent != null) continue;
                var t = go.transform.Find(string.Join('/', parts.Skip(1)));
                if (t != null && (includeInactive || t.gameObject.activeInHierarchy)) return t.gameObject;
            }
            return null;
        }
        return AllGameObjects(includeInactive).FirstOrDefault(g => g.name == nameOrPath);
    }

    // ---- guarded calls into behaviours ----

    private static void Guard(Action call)
    {
        try { call(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    // Called directly rather than through Guard, so a start or a destroy makes no delegate.
    private static void CallStart(MonoBehaviour mb)
    {
        try { mb.Start(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    private static void CallOnDestroy(MonoBehaviour mb)
    {
        try { mb.OnDestroy(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    // ---- life cycle ----

    public static void OnComponentAdded(Component c)
    {
        if (c is not MonoBehaviour mb) return;
        mb.CreationOrder = ++s_creationCounter;
        if (mb.gameObject.activeInHierarchy) AwakeAndEnable(mb);
    }

    private static void AwakeAndEnable(MonoBehaviour mb)
    {
        if (mb.IsBeingDestroyed) return;
        if (!mb.Awoken)
        {
            mb.Awoken = true;
            s_behaviours.Add(mb);
            s_behavioursDirty = true;
            try { mb.Awake(); }
            catch (Exception e) { Debug.LogException(e); }
            if (mb.IsDestroyed || mb.IsBeingDestroyed || mb.IsMarkedForDestroy) return;
        }
        if (mb.enabled && !mb.EnabledCalled && mb.gameObject.activeInHierarchy)
        {
            mb.EnabledCalled = true;
            try { mb.OnEnable(); }
            catch (Exception e) { Debug.LogException(e); }
            if (!mb.Started && !s_pendingStart.Contains(mb)) s_pendingStart.Add(mb);
        }
    }

    private static void Disable(MonoBehaviour mb)
    {
        if (!mb.EnabledCalled) return;
        mb.EnabledCalled = false;
        try { mb.OnDisable(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    public static void OnBehaviourEnabledChanged(Behaviour b, bool enabled)
    {
        if (b is not MonoBehaviour mb || b.IsDestroyed || b.IsBeingDestroyed || b.gameObject.IsTemplate) return;
        if (!mb.gameObject.activeInHierarchy) return;
        if (enabled) AwakeAndEnable(mb);
        else Disable(mb);
    }

    public static void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (go.IsTemplate) return;
        // The tree and each object's components as the change reaches them, in lists kept for this depth of
        // changes (an enable or disable may switch other objects), so switching an object makes no garbage.
        if (s_switchDepth == s_switchTrees.Count)
        {
            s_switchTrees.Add(new List<GameObject>());
            s_switchComponents.Add(new List<Component>());
        }
        var tree = s_switchTrees[s_switchDepth];
        var components = s_switchComponents[s_switchDepth];
        s_switchDepth++;
        try
        {
            CollectTree(go.transform, tree);
            foreach (var g in tree)
            {
                if (active && !g.activeInHierarchy) continue;
                components.Clear();
                components.AddRange(g.Components);
                foreach (var c in components)
                {
                    if (c is not MonoBehaviour mb || mb.IsDestroyed) continue;
                    if (active) AwakeAndEnable(mb);
                    else
                    {
                        Disable(mb);
                        Coroutines.StopAll(mb);
                    }
                }
            }
        }
        finally
        {
            tree.Clear();
            components.Clear();
            s_switchDepth--;
        }
    }

    private static readonly List<List<GameObject>> s_switchTrees = new();
    private static readonly List<List<Component>> s_switchComponents = new();
    private static int s_switchDepth;

    /// <summary>
    /// Gives every behaviour of a tree that was just copied into the scene its place in creation order,
    /// then wakes those on active objects.
    /// </summary>
    public static void AwakeTree(GameObject go)
    {
        var tree = TakeTree(go);
        try
        {
            foreach (var g in tree)
                foreach (var c in g.Components)
                    if (c is MonoBehaviour mb) mb.CreationOrder = ++s_creationCounter;
            if (!go.activeInHierarchy) return;
            var components = TakeComponentList();
            try
            {
                foreach (var g in tree)
                {
                    if (!g.activeInHierarchy) continue;
                    // A waking behaviour may add components to its object: the pass wakes those it found.
                    components.Clear();
                    components.AddRange(g.Components);
                    foreach (var c in components)
                        if (c is MonoBehaviour mb && !mb.IsDestroyed) AwakeAndEnable(mb);
                }
            }
            finally { GiveBack(components); }
        }
        finally { GiveBack(tree); }
    }

    /// <summary>
    /// Lists a tree's walk fills, kept from walk to walk (a pool's new copy wakes its tree); a walk that starts
    /// another (a waking behaviour that copies a tree) takes a list of its own.
    /// </summary>
    private static readonly Stack<List<GameObject>> s_spareTrees = new();
    private static readonly Stack<List<Component>> s_spareComponentLists = new();

    /// <summary>The objects of a tree, parents before children, in sibling order, in a kept list to give back.</summary>
    private static List<GameObject> TakeTree(GameObject go)
    {
        var list = s_spareTrees.Count > 0 ? s_spareTrees.Pop() : new List<GameObject>();
        CollectTree(go.transform, list);
        return list;
    }

    private static List<Component> TakeComponentList() =>
        s_spareComponentLists.Count > 0 ? s_spareComponentLists.Pop() : new List<Component>();

    private static void GiveBack(List<GameObject> list)
    {
        list.Clear();
        s_spareTrees.Push(list);
    }

    private static void GiveBack(List<Component> list)
    {
        list.Clear();
        s_spareComponentLists.Push(list);
    }

    /// <summary>
    /// Gives every behaviour of a tree the next places in creation order, parents before children, as a
    /// tree copied into the scene now would get: a kept object shown again runs where a new one would.
    /// </summary>
    public static void RenewOrder(GameObject go)
    {
        RenewOrder(go.transform);
        s_behavioursDirty = true;
    }

    private static void RenewOrder(Transform t)
    {
        foreach (var c in t.gameObject.Components)
            if (c is MonoBehaviour mb) mb.CreationOrder = ++s_creationCounter;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) RenewOrder(children[i]);
    }

    /// <summary>The objects of a tree, parents before children, in sibling order.</summary>
    private static List<GameObject> TreeOf(GameObject go)
    {
        var list = new List<GameObject>();
        CollectTree(go.transform, list);
        return list;
    }

    /// <summary>Adds the objects of a tree to <paramref name="into"/>, parents before children, in sibling order.</summary>
    private static void CollectTree(Transform t, List<GameObject> into)
    {
        into.Add(t.gameObject);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) CollectTree(children[i], into);
    }

    // ---- frame phases ----

    /// <summary>The behaviours whose Start runs now, taken from the waiting ones into one kept list.</summary>
    private static readonly List<MonoBehaviour> s_startBatch = new();
    private static bool s_startBatchInUse;

    public static void RunStarts()
    {
        while (s_pendingStart.Count > 0)
        {
            // A Start that runs the starts itself takes a list of its own: the kept one is being read.
            var batch = s_startBatchInUse ? new List<MonoBehaviour>() : s_startBatch;
            var kept = ReferenceEquals(batch, s_startBatch);
            batch.AddRange(s_pendingStart);
            s_pendingStart.Clear();
            if (kept) s_startBatchInUse = true;
            try
            {
                for (var i = 0; i < batch.Count; i++)
                {
                    var mb = batch[i];
                    if (mb.Started || mb.IsDestroyed || !mb.isActiveAndEnabled) continue;
                    mb.Started = true;
                    CallStart(mb);
                }
            }
            finally
            {
                batch.Clear();
                if (kept) s_startBatchInUse = false;
            }
        }
    }

    private static void SortIfDirty()
    {
        if (!s_behavioursDirty) return;
        s_behaviours.RemoveAll(b => b.IsDestroyed);
        // Behaviours mostly wake in the order they were made, so the list is usually in order already.
        if (!InCreationOrder(s_behaviours)) s_behaviours.Sort((a, b) => a.CreationOrder.CompareTo(b.CreationOrder));
        s_updaters.Clear();
        s_lateUpdaters.Clear();
        s_fixedUpdaters.Clear();
        foreach (var mb in s_behaviours)
        {
            var callbacks = mb.Callbacks;
            if ((callbacks & BehaviourCallbacks.Update) != 0) s_updaters.Add(mb);
            if ((callbacks & BehaviourCallbacks.LateUpdate) != 0) s_lateUpdaters.Add(mb);
            if ((callbacks & BehaviourCallbacks.FixedUpdate) != 0) s_fixedUpdaters.Add(mb);
        }
        s_behavioursDirty = false;
    }

    private static bool InCreationOrder(List<MonoBehaviour> list)
    {
        for (var i = 1; i < list.Count; i++)
            if (list[i - 1].CreationOrder > list[i].CreationOrder) return false;
        return true;
    }

    /// <summary>
    /// Every started, active behaviour's update (or late update) in creation order. Behaviours woken
    /// meanwhile wait for the next phase.
    /// </summary>
    public static void RunUpdates(bool late)
    {
        SortIfDirty();
        var list = late ? s_lateUpdaters : s_updaters;
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var mb = list[i];
            if (!mb.Started || mb.IsDestroyed || !mb.isActiveAndEnabled) continue;
            try
            {
                if (late) mb.LateUpdate();
                else mb.Update();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>One fixed step: every started, active behaviour's fixed update in creation order.</summary>
    public static void RunFixedUpdates()
    {
        SortIfDirty();
        var count = s_fixedUpdaters.Count;
        for (var i = 0; i < count && i < s_fixedUpdaters.Count; i++)
        {
            var mb = s_fixedUpdaters[i];
            if (!mb.Started || mb.IsDestroyed || !mb.isActiveAndEnabled) continue;
            try { mb.FixedUpdate(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    public static void BroadcastPause(bool paused)
    {
        foreach (var mb in s_behaviours.ToArray())
            if (!mb.IsDestroyed && mb.isActiveAndEnabled) Guard(() => mb.OnApplicationPause(paused));
    }

    public static void BroadcastFocus(bool focus)
    {
        foreach (var mb in s_behaviours.ToArray())
            if (!mb.IsDestroyed && mb.isActiveAndEnabled) Guard(() => mb.OnApplicationFocus(focus));
    }

    public static void BroadcastQuit()
    {
        foreach (var mb in s_behaviours.ToArray())
            if (!mb.IsDestroyed && mb.isActiveAndEnabled) Guard(mb.OnApplicationQuit);
    }

    // ---- destruction ----

    private static bool IsTemplateObject(EngineObject obj) => obj switch
    {
        GameObject go => go.IsTemplate,
        Component c => c.gameObject.IsTemplate,
        _ => false,
    };

    public static void MarkForDestroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed || obj.IsBeingDestroyed) return;
        if (IsTemplateObject(obj))
        {
            Debug.LogError($"Destroying a template is not allowed (copies are made from it): {obj.name}");
            return;
        }
        if (delay <= 0 || float.IsNaN(delay)) obj.IsMarkedForDestroy = true;
        s_destroyQueue.Add((obj, Time.timeAsDouble + Math.Max(0, float.IsNaN(delay) ? 0 : delay)));
    }

    private static List<EngineObject>? s_dueToDestroy = new();

    /// <summary>Destroys every object whose time has come; runs at the end of the frame.</summary>
    public static void ProcessDestroyQueue()
    {
        if (s_destroyQueue.Count == 0) return;
        var now = Time.timeAsDouble + TimeEpsilon;
        // The list of due objects is kept from pass to pass; a pass started while one runs gets its own.
        var due = s_dueToDestroy ?? new List<EngineObject>();
        s_dueToDestroy = null;
        var kept = 0;
        for (var i = 0; i < s_destroyQueue.Count; i++)
        {
            var entry = s_destroyQueue[i];
            var (obj, at) = entry;
            if (obj.IsDestroyed) continue;
            if (at <= now || obj.IsMarkedForDestroy) due.Add(obj);
            else s_destroyQueue[kept++] = entry;
        }
        s_destroyQueue.RemoveRange(kept, s_destroyQueue.Count - kept);
        try
        {
            foreach (var o in due) DestroyNow(o);
        }
        finally
        {
            due.Clear();
            s_dueToDestroy = due;
        }
    }

    public static void DestroyNow(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.IsBeingDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyTree(go); break;
            case Transform t: DestroyTree(t.gameObject); break;
            case Component c: DestroyComponent(c); break;
            default: obj.IsDestroyed = true; break;
        }
    }

    /// <summary>
    /// Destroys an object with its children: every behaviour of the tree is disabled (parents first),
    /// then every one hears its destruction while the tree is still whole, then all of it is gone.
    /// </summary>
    private static void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed || go.IsBeingDestroyed) return;
        var tree = TreeOf(go).Where(g => !g.IsDestroyed && !g.IsBeingDestroyed).ToList();
        foreach (var g in tree)
        {
            g.IsBeingDestroyed = true;
            foreach (var c in g.Components) c.IsBeingDestroyed = true;
        }
        foreach (var g in tree)
            foreach (var c in g.Components.ToArray())
                if (c is MonoBehaviour mb)
                {
                    Coroutines.StopAll(mb);
                    Disable(mb);
                }
        foreach (var g in tree)
            foreach (var c in g.Components.ToArray())
                if (c is MonoBehaviour { Awoken: true } mb) CallOnDestroy(mb);

        go.transform.DetachForDestroy();
        RemoveRoot(go);
        foreach (var g in tree)
        {
            foreach (var c in g.Components)
            {
                c.IsDestroyed = true;
                if (c is MonoBehaviour mb)
                {
                    Coroutines.StopAll(mb);
                    s_pendingStart.Remove(mb);
                }
            }
            RemoveRoot(g);
            g.IsDestroyed = true;
        }
        s_behavioursDirty = true;
    }

    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed || c.IsBeingDestroyed) return;
        c.IsBeingDestroyed = true;
        if (c is MonoBehaviour mb)
        {
            Coroutines.StopAll(mb);
            if (mb.Awoken)
            {
                Disable(mb);
                CallOnDestroy(mb);
            }
            Coroutines.StopAll(mb);
            s_pendingStart.Remove(mb);
            s_behavioursDirty = true;
        }
        c.IsDestroyed = true;
        c.gameObject.Components.Remove(c);
    }

    /// <summary>Destroys every root not kept across loads (a scene swap).</summary>
    public static void UnloadScene()
    {
        foreach (var root in s_roots.ToArray())
            if (!root.KeepAcrossLoads) DestroyTree(root);
    }

    /// <summary>How many live objects the scene holds (for leak checks).</summary>
    public static int CountObjects() => AllGameObjects(true).Count();
}
