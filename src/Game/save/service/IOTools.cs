namespace Game.Save;

/// <summary>
/// Loads battle templates and keeps a pool of sleeping copies by name, so actors that leave a battle
/// are parked and reused instead of made again.
/// </summary>
public static class IOTools
{
    private static Dictionary<string, List<GameObject>> sleepDic => SessionScope.Current.Get<SleepingCopies>().byName;

    /// <summary>
    /// A sleeping object named like the path's last segment, woken under <paramref name="parent"/>; else a new
    /// copy of the template under <paramref name="parent"/>, named by that segment. Null (after an error line)
    /// when the template is missing.
    /// </summary>
    public static GameObject? loadPrefab(string path, Transform? parent)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (sleepDic.TryGetValue(name, out var sleeping))
        {
            sleeping.RemoveAll(o => o == null);
            if (sleeping.Count > 0)
            {
                var woken = sleeping[0];
                sleeping.RemoveAt(0);
                woken.transform.SetParent(parent, false);
                woken.SetActive(true);
                return woken;
            }
        }

        var template = Resources.Load<GameObject>(path);
        if (template == null)
        {
            Debug.LogError("loadPrefab = null " + path);
            return null;
        }
        var copy = EngineObject.Instantiate(template, parent);
        copy.name = name;
        return copy;
    }

    /// <summary>Deactivates the object, parks it under the battle's recycle holder and lists it for reuse (once).</summary>
    public static void addToSleep(GameObject obj)
    {
        obj.SetActive(false);
        obj.transform.SetParent(Game.Battle.AppMgr.Ins?.mRecycle, false);
        if (!sleepDic.TryGetValue(obj.name, out var list))
        {
            list = new List<GameObject>();
            sleepDic[obj.name] = list;
        }
        if (!list.Contains(obj)) list.Add(obj);
    }

    /// <summary>Empties the pool: every parked object is destroyed, so what is asked for next is made fresh from its template.</summary>
    public static void clearAllSleepObj()
    {
        foreach (var list in sleepDic.Values)
            foreach (var obj in list)
                if (obj) EngineObject.Destroy(obj);
        sleepDic.Clear();
    }

    private sealed class SleepingCopies
    {
        public readonly Dictionary<string, List<GameObject>> byName = new();
    }
}
