using System.Reflection;

namespace Game.Core;

/// <summary>
/// The cached loader under <see cref="Assets"/>: reads the built-in content by path (no extension),
/// keeps every asset it read for the rest of the run (one asset per path, the first kind asked wins)
/// and can hand a load to the queued asynchronous loader. Every default load delivers through its
/// callback before it returns. Paths come from tables, so each one goes through the engine's content
/// path check first: a rooted path or ".." reads nothing (and the engine logs it).
/// </summary>
public static class ResourcesLoadTorvi
{
    /// <summary>The name and tag of the scene object that carries the queued loader.</summary>
    public const string handlerName = "LoadAsyncHandler";

    /// <summary>The one asset read for each path in this run.</summary>
    public static Dictionary<string, object> loadCache => State.loadCache;
    /// <summary>Every asset read under a path (sprite sheets, folders) in this run, empty arrays included.</summary>
    public static Dictionary<string, object?[]> loadAllCache => State.loadAllCache;

    private static RunState State => SessionScope.Current.Get<RunState>();

    // ---- single loads ----

    /// <summary>
    /// The core load. Sprites are picked from the array of their sheet ("sheet@name" names one sprite
    /// of it; a sheet that lacks the name delivers nothing and calls nothing back). Other kinds go to
    /// the default load.
    /// </summary>
    public static void Load(string path, Type kind, Action<object?, object[]>? callback, params object[] extra)
    {
        extra ??= Array.Empty<object>();
        if (kind == typeof(Sprite))
        {
            var spritePath = path;
            var wanted = "";
            if (path != null && path.Contains('@'))
            {
                var spritePathParts = path.Split('@');
                spritePath = spritePathParts[0];
                wanted = spritePathParts[1];
            }
            LoadAll(spritePath ?? "", typeof(Sprite), (array, ex) =>
            {
                if (array == null || array.Length == 0)
                {
                    callback?.Invoke(null, ex);
                    return;
                }
                if (wanted.Length == 0)
                {
                    callback?.Invoke(array[0], ex);
                    return;
                }
                foreach (var item in array)
                    if (item is EngineObject o && o.name == wanted)
                    {
                        callback?.Invoke(item, ex);
                        return;
                    }
            }, extra);
            return;
        }
        _defaultLoad(path ?? "", kind, callback, extra);
    }

    /// <summary><see cref="Load(string, Type, Action{object?, object[]}?, object[])"/> of kind T; an asset of another kind arrives as nothing.</summary>
    public static void Load<T>(string path, Action<T?, object[]>? callback, params object[] extra) where T : class =>
        Load(path, typeof(T), callback == null ? null : (asset, ex) => callback(asset as T, ex), extra);

    public static void LoadSprite(string path, Action<object?, object[]>? callback, params object[] extra) =>
        Load(path, typeof(Sprite), callback, extra ?? Array.Empty<object>());

    public static void LoadTextrue(string path, Action<object?, object[]>? callback, params object[] extra) =>
        Load(path, typeof(Texture2D), callback, extra ?? Array.Empty<object>());

    public static void LoadScriptableObject(string path, Action<object?, object[]>? callback, params object[] extra) =>
        Load(path, typeof(ScriptableObject), callback, extra ?? Array.Empty<object>());

    /// <summary>Delivers the template itself.</summary>
    public static void LoadPrefabAsset(string path, Action<object?, object[]>? callback, params object[] extra) =>
        Load(path, typeof(GameObject), callback, extra ?? Array.Empty<object>());

    /// <summary>Delivers a copy of a live template, named like the template.</summary>
    public static void LoadPrefab(string path, Action<object?, object[]>? callback, params object[] extra)
    {
        Load(path, typeof(GameObject), (asset, ex) =>
        {
            if (asset is GameObject template && template)
            {
                var copy = EngineObject.Instantiate(template);
                copy.name = template.name;
                callback?.Invoke(copy, ex);
                return;
            }
            callback?.Invoke(asset, ex);
        }, extra ?? Array.Empty<object>());
    }

    /// <summary>The template at a path (cached after its first successful read), or nothing.</summary>
    public static GameObject? LoadPrefab(string path)
    {
        if (loadCache.TryGetValue(path, out var cached)) return cached as GameObject;
        if (!Readable(path)) return null;
        var template = Resources.Load<GameObject>(path);
        if (template == null) return null;
        loadCache[path] = template;
        return template;
    }

    /// <summary>The template of <see cref="LoadPrefab(string)"/>, moved under the parent with its local placement kept.</summary>
    public static GameObject? LoadPrefab(string path, Transform? parent)
    {
        var template = LoadPrefab(path);
        if (template != null) template.transform.SetParent(parent, false);
        return template;
    }

    /// <summary>A copy (named with "(Clone)") of the asset at a path when it is a template, else nothing.</summary>
    public static GameObject? LoadPrefabClone(string path) => LoadPrefabClone(path, typeof(GameObject));

    public static GameObject? LoadPrefabClone<T>(string path) where T : class => LoadPrefabClone(path, typeof(T));

    private static GameObject? LoadPrefabClone(string path, Type kind)
    {
        if (!loadCache.TryGetValue(path, out var asset))
        {
            if (!Readable(path)) return null;
            asset = Resources.Load(path, kind == typeof(object) ? typeof(GameObject) : kind);
            if (asset == null) return null;
            loadCache[path] = asset;
        }
        return asset is GameObject template && template ? EngineObject.Instantiate(template) : null;
    }

    /// <summary>Removes a loaded object at the end of the frame.</summary>
    public static void UnLoadPrefab(EngineObject? obj, params object[] extra) => EngineObject.Destroy(obj);

    // ---- array loads ----

    /// <summary>
    /// Every asset of a kind under a path, read once and kept (an empty result too). The first read
    /// delivers nothing for an empty result; later reads deliver the kept empty array.
    /// </summary>
    public static void LoadAll(string path, Type kind, Action<object?[]?, object[]>? callback, params object[] extra)
    {
        extra ??= Array.Empty<object>();
        if (loadAllCache.TryGetValue(path, out var cached))
        {
            callback?.Invoke(cached, extra);
            return;
        }
        _defaultLoadAll(path, kind, callback, extra);
    }

    /// <summary><see cref="LoadAll(string, Type, Action{object?[]?, object[]}?, object[])"/> of kind T; elements of other kinds become nothing.</summary>
    public static void LoadAll<T>(string path, Action<T?[]?, object[]>? callback, params object[] extra) where T : class =>
        LoadAll(path, typeof(T), callback == null ? null : (array, ex) => callback(array?.Select(a => a as T).ToArray(), ex), extra);

    // ---- the queued loader ----

    /// <summary>The object tagged "LoadAsyncHandler", made (with that name and tag) when there is none.</summary>
    public static GameObject LoadAsyncHandlerGo()
    {
        var state = State;
        if (state.handlerObject) return state.handlerObject!;
        state.handlerObject = GameObject.FindWithTag(handlerName);
        if (state.handlerObject == null)
        {
            state.handlerObject = new GameObject(handlerName) { tag = handlerName };
            EngineObject.DontDestroyOnLoad(state.handlerObject);
        }
        return state.handlerObject;
    }

    /// <summary>The queued loader on <see cref="LoadAsyncHandlerGo"/>, added when missing.</summary>
    public static LoadAsyncHandler LoadAsyncHandler()
    {
        var state = State;
        if (state.handler) return state.handler!;
        state.handler = LoadAsyncHandlerGo().GetOrAddComponent<LoadAsyncHandler>();
        return state.handler;
    }

    // ---- defaults ----

    private static void _defaultLoad(string path, Type kind, Action<object?, object[]>? callback, object[] extra)
    {
        if (extra.Length > 0 && extra[0] is true)
        {
            _defaultLoadAsync(path, kind, callback);
            return;
        }
        if (loadCache.TryGetValue(path, out var cached))
        {
            callback?.Invoke(cached, Array.Empty<object>());
            return;
        }
        if (!Readable(path)) return;
        var asset = Resources.Load(path, kind);
        if (asset == null) return;
        loadCache[path] = asset;
        callback?.Invoke(asset, Array.Empty<object>());
    }

    private static void _defaultLoadAsync(string path, Type kind, Action<object?, object[]>? callback) =>
        LoadAsyncHandler().LoadAsync(path, kind, callback, Array.Empty<object>());

    private static void _defaultLoadAll(string path, Type kind, Action<object?[]?, object[]>? callback, object[] extra)
    {
        var array = Readable(path) ? ReadAll(path, kind) : Array.Empty<object?>();
        loadAllCache.TryAdd(path, array);
        callback?.Invoke(array.Length > 0 ? array : null, extra);
    }

    /// <summary>False for a path the content folder refuses (logged by the engine) or an empty one.</summary>
    private static bool Readable(string path) => !string.IsNullOrWhiteSpace(path) && ContentPaths.Resolve(path) != null;

    private static readonly MethodInfo s_loadAllOpen = typeof(Resources).GetMethod(nameof(Resources.LoadAll), 1, new[] { typeof(string) })!;
    private static readonly Dictionary<Type, MethodInfo> s_loadAllByKind = new();

    private static object?[] ReadAll(string path, Type kind)
    {
        if (!s_loadAllByKind.TryGetValue(kind, out var method))
        {
            method = s_loadAllOpen.MakeGenericMethod(kind);
            s_loadAllByKind[kind] = method;
        }
        var array = (Array)method.Invoke(null, new object[] { path })!;
        var result = new object?[array.Length];
        array.CopyTo(result, 0);
        return result;
    }

    /// <summary>What the loader keeps for one run: the assets it read and its queued loader.</summary>
    private sealed class RunState
    {
        public readonly Dictionary<string, object> loadCache = new();
        public readonly Dictionary<string, object?[]> loadAllCache = new();
        public GameObject? handlerObject;
        public LoadAsyncHandler? handler;
    }
}
