namespace Engine;

/// <summary>
/// The live scene: root objects, the behaviours in creation order, their life-cycle calls, and the
/// objects waiting for destruction at the end of the frame.
/// </summary>
internal static class SceneRuntime
{
    private static readonly List<GameObject> s_roots = new();
    private static readonly List<MonoBehaviour> s_behaviours = new();
    private static readonly List<MonoBehaviour> s_pendingStart = new();
    private static readonly List<(EngineObject obj, float at)> s_destroyQueue = new();
    private static long s_creationCounter;
    private static bool s_behavioursDirty;

    public static IReadOnlyList<GameObject> Roots => s_roots;

    /// <summary>Ends the previous run's scene: every object counts as destroyed, without callbacks.</summary>
    public static void Reset()
    {
        foreach (var root in s_roots.ToArray()) MarkTreeGone(root);
        s_roots.Clear();
        s_behaviours.Clear();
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

    // ---- life cycle ----

    public static void OnComponentAdded(Component c)
    {
        if (c is not MonoBehaviour mb) return;
        mb.CreationOrder = ++s_creationCounter;
        if (mb.gameObject.activeInHierarchy) AwakeAndEnable(mb);
    }

    private static void AwakeAndEnable(MonoBehaviour mb)
    {
        if (!mb.Awoken)
        {
            mb.Awoken = true;
            s_behaviours.Add(mb);
            s_behavioursDirty = true;
            mb.CallAwake();
            if (mb.IsDestroyed || mb.IsMarkedForDestroy) return;
        }
        if (mb.enabled && !mb.EnabledCalled && mb.gameObject.activeInHierarchy)
        {
            mb.EnabledCalled = true;
            mb.CallOnEnable();
            if (!mb.Started && !s_pendingStart.Contains(mb)) s_pendingStart.Add(mb);
        }
    }

    private static void Disable(MonoBehaviour mb)
    {
        if (!mb.EnabledCalled) return;
        mb.EnabledCalled = false;
        mb.CallOnDisable();
    }

    public static void OnBehaviourEnabledChanged(Behaviour b, bool enabled)
    {
        if (b is not MonoBehaviour mb || b.IsDestroyed || b.gameObject.IsTemplate) return;
        if (!mb.gameObject.activeInHierarchy) return;
        if (enabled) AwakeAndEnable(mb);
        else Disable(mb);
    }

    public static void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (go.IsTemplate) return;
        foreach (var t in TreeOf(go))
        {
            var g = t.gameObject;
            if (active && !g.activeInHierarchy) continue;
            foreach (var c in g.Components.ToArray())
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

    /// <summary>Wakes the behaviours of a tree that was just built outside the scene and placed in it.</summary>
    public static void AwakeTree(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        foreach (var t in TreeOf(go))
        {
            if (!t.gameObject.activeInHierarchy) continue;
            foreach (var c in t.gameObject.Components.ToArray())
                if (c is MonoBehaviour mb && !mb.IsDestroyed)
                {
                    mb.CreationOrder = ++s_creationCounter;
                    AwakeAndEnable(mb);
                }
        }
    }

    private static List<Transform> TreeOf(GameObject go)
    {
        var list = new List<Transform>();
        void Add(Transform t) { list.Add(t); foreach (var c in t.Children) Add(c); }
        Add(go.transform);
        return list;
    }

    // ---- frame phases ----

    public static void RunStarts()
    {
        while (s_pendingStart.Count > 0)
        {
            var batch = s_pendingStart.ToArray();
            s_pendingStart.Clear();
            foreach (var mb in batch)
            {
                if (mb.Started || mb.IsDestroyed || !mb.isActiveAndEnabled) continue;
                mb.Started = true;
                mb.CallStart();
            }
        }
    }

    public static void RunUpdates(bool late)
    {
        if (s_behavioursDirty)
        {
            s_behaviours.RemoveAll(b => b.IsDestroyed);
            s_behaviours.Sort((a, b) => a.CreationOrder.CompareTo(b.CreationOrder));
            s_behavioursDirty = false;
        }
        var count = s_behaviours.Count;
        for (var i = 0; i < count && i < s_behaviours.Count; i++)
        {
            var mb = s_behaviours[i];
            if (!mb.Started || mb.IsDestroyed || !mb.isActiveAndEnabled) continue;
            if (late) mb.CallLateUpdate();
            else mb.CallUpdate();
        }
    }

    public static void BroadcastPause(bool paused)
    {
        foreach (var mb in s_behaviours.ToArray())
            if (!mb.IsDestroyed && mb.isActiveAndEnabled) mb.CallOnApplicationPause(paused);
    }

    public static void BroadcastFocus(bool focus)
    {
        foreach (var mb in s_behaviours.ToArray())
            if (!mb.IsDestroyed && mb.isActiveAndEnabled) mb.CallOnApplicationFocus(focus);
    }

    public static void BroadcastQuit()
    {
        foreach (var mb in s_behaviours.ToArray())
            if (!mb.IsDestroyed && mb.isActiveAndEnabled) mb.CallOnApplicationQuit();
    }

    // ---- destruction ----

    public static void MarkForDestroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (delay <= 0) obj.IsMarkedForDestroy = true;
        s_destroyQueue.Add((obj, Time.time + Math.Max(0, delay)));
    }

    /// <summary>Destroys every object whose time has come; runs at the end of the frame.</summary>
    public static void ProcessDestroyQueue()
    {
        if (s_destroyQueue.Count == 0) return;
        var now = Time.time;
        var due = new List<EngineObject>();
        for (var i = s_destroyQueue.Count - 1; i >= 0; i--)
        {
            if (s_destroyQueue[i].at > now && !s_destroyQueue[i].obj.IsMarkedForDestroy) continue;
            due.Add(s_destroyQueue[i].obj);
            s_destroyQueue.RemoveAt(i);
        }
        due.Reverse();
        foreach (var o in due) DestroyNow(o);
    }

    public static void DestroyNow(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyTree(go); break;
            case Transform t: DestroyTree(t.gameObject); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    private static void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        foreach (var child in go.transform.Children.ToArray()) DestroyTree(child.gameObject);
        foreach (var c in go.Components.ToArray())
            if (c is not Transform) DestroyComponent(c);
        go.transform.DetachForDestroy();
        RemoveRoot(go);
        go.transform.IsDestroyed = true;
        go.IsDestroyed = true;
    }

    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is MonoBehaviour mb)
        {
            Coroutines.StopAll(mb);
            if (mb.Awoken)
            {
                if (mb.EnabledCalled) Disable(mb);
                c.IsDestroyed = true;
                mb.CallOnDestroy();
            }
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
