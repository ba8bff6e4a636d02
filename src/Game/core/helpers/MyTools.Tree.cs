namespace Game.Core;

/// <summary>The battle template loader with its sleep cache, object-tree search, layers and log lines.</summary>
public static partial class MyTools
{
    /// <summary>The folder of the battle templates.</summary>
    public const string battlePrefabFolder = "Prefab/Battle/";

    /// <summary>Sleeping objects by name, in the order they went to sleep.</summary>
    private static Dictionary<string, List<GameObject>> sleepCache => SessionScope.Current.Get<SleepingObjects>().byName;

    /// <summary>
    /// A sleeping object of that name (put under the parent and switched on, placement as it was), or
    /// else a new copy of "Prefab/Battle/" + name named exactly the name, at world zero with no turn.
    /// </summary>
    public static GameObject? LoadBattlePrefab(string name, Transform? parent = null)
    {
        var sleeping = useSleepObj(name);
        if (sleeping != null)
        {
            if (parent != null) sleeping.transform.SetParent(parent, true);
            sleeping.SetActive(true);
            return sleeping;
        }
        var template = Resources.Load<GameObject>(battlePrefabFolder + name);
        if (template == null) return null;
        var go = EngineObject.Instantiate(template, parent);
        go.name = name;
        go.transform.localEulerAngles = Vector3.zero;
        go.transform.position = Vector3.zero;
        return go;
    }

    /// <summary>Puts an object to sleep under its name (once); the caller switches it off.</summary>
    public static void addToSleep(GameObject go)
    {
        if (!sleepCache.TryGetValue(go.name, out var list))
        {
            list = new List<GameObject>();
            sleepCache[go.name] = list;
        }
        if (!list.Contains(go)) list.Add(go);
    }

    /// <summary>The longest-sleeping object of that name, taken out of the cache; nothing when there is none.</summary>
    public static GameObject? useSleepObj(string name)
    {
        if (!sleepCache.TryGetValue(name, out var list)) return null;
        while (list.Count > 0)
        {
            var go = list[0];
            list.RemoveAt(0);
            if (go) return go;
        }
        return null;
    }

    /// <summary>The first object of that name among the root and its descendants (switched off ones too), depth first.</summary>
    public static Transform? FindChildByName(Transform root, string name)
    {
        if (root.name == name) return root;
        foreach (var child in root.GetChildren())
        {
            var found = FindChildByName(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Puts the object and its descendants on the named layer; an unknown name changes nothing.</summary>
    public static void ChangeLayer(Transform t, string layerName)
    {
        var layer = LayerMask.NameToLayer(layerName);
        if (layer < 0) return;
        BaseTools.setLayerLoop(t.gameObject, layer);
    }

    /// <summary>Puts the object and its descendants on the layer number held by the mask's value.</summary>
    public static void ChangeLayer(Transform t, LayerMask mask) => BaseTools.setLayerLoop(t.gameObject, mask.value);

    /// <summary>A log line "#hk#:" followed by the value.</summary>
    public static void print(object? value) => Debug.Log("#hk#:" + value);

    public static void printError(object? value) => Debug.LogError(value);

    private sealed class SleepingObjects
    {
        public readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    }
}
