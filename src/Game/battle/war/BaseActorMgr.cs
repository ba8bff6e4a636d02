namespace Game.Battle;

/// <summary>
/// Runs the war actors: every running actor updates once a frame in the order it joined, then every one
/// late-updates; actors are also filed by layer so fighters can find the actors of a side. The layer
/// table is the run's (every manager shares it); the run list is the manager's own.
/// </summary>
public class BaseActorMgr
{
    public const string WarPrefabFolder = "Prefab/Battle/War/";

    public readonly List<BaseActor> mRunActorList = new();

    /// <summary>The run's actors by layer number.</summary>
    public Dictionary<int, List<BaseActor>> mLayerActorDic => SessionScope.Current.Get<LayerActors>().byLayer;

    public void addToRunActor(BaseActor actor)
    {
        addToLayerList(actor);
        if (!mRunActorList.Contains(actor)) mRunActorList.Add(actor);
    }

    public void addToRunActor(GameObject go)
    {
        if (go.GetComponent<BaseActor>() is { } actor) addToRunActor(actor);
    }

    public bool removeFromRunActor(BaseActor actor)
    {
        removeFromLayerList(actor);
        return mRunActorList.Remove(actor);
    }

    public void addToLayerList(BaseActor actor)
    {
        var layer = actor.gameObject.layer;
        if (!mLayerActorDic.TryGetValue(layer, out var list))
        {
            list = new List<BaseActor>();
            mLayerActorDic[layer] = list;
        }
        if (!list.Contains(actor)) list.Add(actor);
    }

    public bool removeFromLayerList(BaseActor actor) =>
        mLayerActorDic.TryGetValue(actor.gameObject.layer, out var list) && list.Remove(actor);

    public List<BaseActor>? getActorsByLayerID(int layer) => mLayerActorDic.TryGetValue(layer, out var list) ? list : null;

    public List<BaseActor>? getActorsByLayerID(string layerName) => getActorsByLayerID(LayerMask.NameToLayer(layerName));

    /// <summary>The actors of the layers in order: live ones only, or all that are not asleep. Null for none.</summary>
    public List<BaseActor>? getActorsByLayerList(int[]? layers, bool onlyLive)
    {
        if (layers == null || layers.Length == 0) return null;
        List<BaseActor>? found = null;
        foreach (var layer in layers)
        {
            if (!mLayerActorDic.TryGetValue(layer, out var list)) continue;
            foreach (var actor in list)
            {
                var take = onlyLive ? actor.mLiveType == BaseActor.LIVE_TYPE.NORMAL : actor.mLiveType != BaseActor.LIVE_TYPE.SLEEP;
                if (take) (found ??= new List<BaseActor>()).Add(actor);
            }
        }
        return found;
    }

    public BaseActor? createActor(string templateName, Transform? parent, Vector3 position) =>
        createActorWholePath(WarPrefabFolder + templateName, parent, position);

    /// <summary>An actor from a template (a sleeping copy reused first), initialised and placed at a world position.</summary>
    public BaseActor? createActorWholePath(string path, Transform? parent, Vector3 position)
    {
        var go = IOTools.loadPrefab(path, parent);
        var actor = go != null ? go.GetComponent<BaseActor>() : null;
        if (actor == null) return null;
        actor.init();
        actor.transform.position = position;
        return actor;
    }

    /// <summary>Updates the actors running at the start of the pass (newcomers wait for the next frame), then drops those asleep.</summary>
    public void myUpdate(float dt)
    {
        var n = mRunActorList.Count;
        for (var i = 0; i < n && i < mRunActorList.Count; i++) mRunActorList[i].myUpdate(dt);
        for (var i = 0; i < mRunActorList.Count;)
        {
            var actor = mRunActorList[i];
            if (!actor || actor.mLiveType == BaseActor.LIVE_TYPE.SLEEP)
            {
                if (actor) removeFromLayerList(actor);
                mRunActorList.RemoveAt(i);
            }
            else i++;
        }
    }

    public void myLatestUpdate(float dt)
    {
        var n = mRunActorList.Count;
        for (var i = 0; i < n && i < mRunActorList.Count; i++) mRunActorList[i].myLatestUpdate(dt);
    }

    public void clear()
    {
        mRunActorList.Clear();
        mLayerActorDic.Clear();
    }

    private sealed class LayerActors
    {
        public readonly Dictionary<int, List<BaseActor>> byLayer = new();
    }
}
