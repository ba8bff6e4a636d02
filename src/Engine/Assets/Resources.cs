using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The built-in asset store: loads by path without extension from content/ and caches one asset per
/// path and kind for the run. Templates come from <see cref="Prefabs"/>, text from files, data assets
/// from JSON files; sprites, textures and atlases from PNG files (with sheet sidecars); other kinds
/// (sounds) from loaders that the backend registers.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<(string, Type), object?> s_cache = new();
    private static readonly Dictionary<Type, Func<string, object?>> s_loaders = new();
    private static readonly Dictionary<Type, Func<string, IEnumerable<(string path, object asset)>>> s_folderLoaders = new();
    private static readonly ConcurrentDictionary<(string, Type), Task<object?>> s_prefetched = new();

    /// <summary>
    /// Data assets that did not read, with their file's write time then: asked for again, they are not read
    /// (nor reported) again until the file changes.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, Type), DateTime> s_failed = new();

    /// <summary>Registers how assets of a kind load (the backend does this for sprites and sounds).</summary>
    public static void RegisterLoader<T>(Func<string, T?> load) where T : class
    {
        lock (s_loaders) s_loaders[typeof(T)] = p => load(p);
    }

    /// <summary>Registers how every asset of a kind under a folder loads.</summary>
    public static void RegisterFolderLoader<T>(Func<string, IEnumerable<(string path, T asset)>> loadAll) where T : class =>
        s_folderLoaders[typeof(T)] = p => loadAll(p).Select(x => (x.path, (object)x.asset));

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object? Load(string path, Type type)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var key = (path.Replace('\\', '/'), type);
        if (s_cache.TryGetValue(key, out var cached) && cached is not EngineObject { IsDestroyed: true }) return cached;
        var asset = LoadUncached(key.Item1, type);
        if (asset != null) s_cache[key] = asset;
        return asset;
    }

    /// <summary>Loads in the background and completes on the main thread; the result is the asset or null.</summary>
    public static ResourceRequest LoadAsync<T>(string path) where T : class
    {
        var req = new ResourceRequest();
        EngineLoop.RunOnMainThread(() => { req.asset = Load<T>(path); req.Complete(); });
        return req;
    }

    /// <summary>
    /// Starts reading a JSON data asset on a worker thread, so that the first <see cref="Load(string, Type)"/>
    /// of it only takes the finished object. Nothing else changes: a file that fails to read is read
    /// again by that load, which reports it as usual. Kinds that don't come from JSON are ignored.
    /// Safe to call from any thread; an asset already loaded is read again and the copy never used.
    /// </summary>
    public static void Prefetch(string path, Type type)
    {
        if (string.IsNullOrWhiteSpace(path) || !IsDataAsset(type)) return;
        var key = (path.Replace('\\', '/'), type);
        if (s_prefetched.ContainsKey(key)) return;
        var file = ContentPaths.FindFile(key.Item1, ".json");
        if (file == null) return;
        s_prefetched.TryAdd(key, Task.Run(() => ReadQuietly(file, type)));
    }

    private static bool IsDataAsset(Type type) =>
        type != typeof(GameObject) && type != typeof(TextAsset) && !LoaderRegisteredFor(type) && !Rendering.SpriteLoader.Handles(type)
        && !type.IsPrimitive && type != typeof(string) && !type.IsAbstract && !type.IsInterface;

    private static bool LoaderRegisteredFor(Type type)
    {
        lock (s_loaders) return s_loaders.ContainsKey(type);
    }

    private static object? ReadQuietly(string file, Type type)
    {
        try
        {
            return JsonUtility.FromJson(File.ReadAllText(file), type);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Every asset of a kind in a folder (and its sub-folders), in ordinal path order: templates from their
    /// builders, text files as text assets, JSON files as data assets.
    /// </summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        if (s_folderLoaders.TryGetValue(typeof(T), out var loadAll))
            return loadAll(folder).Select(x => x.asset).OfType<T>().ToArray();
        if (Rendering.SpriteLoader.Handles(typeof(T))) return Rendering.SpriteLoader.LoadAll(folder, typeof(T)).OfType<T>().ToArray();
        if (typeof(T) == typeof(GameObject))
        {
            var prefix = folder.Replace('\\', '/').Trim('/') + "/";
            return Prefabs.RegisteredPaths.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(p => p, StringComparer.Ordinal)
                .Select(p => Load<T>(p)).OfType<T>().ToArray();
        }
        var dir = ContentPaths.Resolve(folder);
        if (dir == null || !Directory.Exists(dir)) return Array.Empty<T>();
        var extensions = typeof(T) == typeof(TextAsset) ? TextExtensions : new[] { ".json" };
        var root = Path.GetFullPath(Application.contentPath);
        var files = Directory.GetFiles(dir, "*", SearchOption.AllDirectories)
            .Where(f => extensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .OrderBy(f => f, StringComparer.Ordinal);
        var result = new List<T>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            var rel = Path.GetRelativePath(root, f).Replace('\\', '/');
            var assetPath = rel[..^Path.GetExtension(rel).Length];
            if (!seen.Add(assetPath)) continue;
            if (Load<T>(assetPath) is { } asset) result.Add(asset);
        }
        return result.ToArray();
    }

    /// <summary>The file extensions a text asset is read from, in the order they are tried.</summary>
    public static readonly string[] TextExtensions = { ".json", ".txt", ".csv", ".bytes", ".xml" };

    /// <summary>Drops the cache (tests and a new run).</summary>
    public static void UnloadUnusedAssets()
    {
        s_cache.Clear();
        s_prefetched.Clear();
        s_failed.Clear();
    }

    internal static void Reset()
    {
        s_cache.Clear();
        s_prefetched.Clear();
        s_failed.Clear();
        Prefabs.ClearBuilt();
        ContentPaths.Reset();
    }

    private static object? LoadUncached(string path, Type type)
    {
        if (type == typeof(GameObject)) return Prefabs.Load(path);
        Func<string, object?>? loader;
        lock (s_loaders) s_loaders.TryGetValue(type, out loader);
        if (loader != null) return loader(path);
        if (Rendering.SpriteLoader.Handles(type)) return Rendering.SpriteLoader.Load(path, type);
        if (type == typeof(TextAsset)) return LoadText(path);
        if (type.IsPrimitive || type == typeof(string)) return null;
        if (type.IsAbstract || type.IsInterface)
        {
            // A table asked for by its base kind loads as the class named like its file.
            var concrete = DataAssetTypes.Find(path, type);
            return concrete == null ? null : Load(path, concrete);
        }
        return LoadDataAsset(path, type);
    }

    private static TextAsset? LoadText(string path)
    {
        var f = ContentPaths.FindFile(path, TextExtensions);
        if (f == null) return null;
        try
        {
            return new TextAsset(File.ReadAllBytes(f)) { name = Path.GetFileNameWithoutExtension(f) };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"text asset could not be read: {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Reads a JSON data asset. A file that does not parse is reported with its path and position,
    /// once until it changes, and the caller gets nothing.
    /// </summary>
    public static object? LoadDataAsset(string path, Type type)
    {
        var file = ContentPaths.FindFile(path, ".json");
        if (file == null) return null;
        if (s_failed.TryGetValue((path, type), out var failedAt) && failedAt == WriteTime(file)) return null;
        var result = ReadDataAsset(path, type, file, out var failed);
        if (failed) s_failed[(path, type)] = WriteTime(file);
        return result;
    }

    private static DateTime WriteTime(string file)
    {
        try
        {
            return File.GetLastWriteTimeUtc(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }

    private static object? ReadDataAsset(string path, Type type, string file, out bool failed)
    {
        failed = true;
        if (s_prefetched.TryRemove((path, type), out var early) && early.GetAwaiter().GetResult() is { } ready)
        {
            if (ready is EngineObject named) named.name = Path.GetFileNameWithoutExtension(file);
            return ready;
        }
        try
        {
            var obj = JsonUtility.FromJson(File.ReadAllText(file), type);
            if (obj == null) Debug.LogError($"data asset is empty: {path}.json");
            if (obj is EngineObject eo) eo.name = Path.GetFileNameWithoutExtension(file);
            failed = obj == null;
            return obj;
        }
        catch (JsonException e)
        {
            Debug.LogError($"data asset does not parse: {path}.json line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}: {e.Message}");
            return null;
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Debug.LogError($"data asset cannot be read as {type.Name}: {path}.json: {e.Message}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"data asset could not be read: {path}.json: {e.Message}");
            return null;
        }
    }
}
