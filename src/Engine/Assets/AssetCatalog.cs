using System.Collections;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The local asset catalog: labels that name groups of assets of the content folder, read from
/// content/catalog.json ({"labels": {"Config": ["Config/GameInfoConfig", ...]}}), and addresses that
/// are plain asset paths. Everything ships with the game, so the remote-update operations answer
/// "nothing to update": the update check gives an empty list, sizes are 0 and downloads end at once.
/// Every operation returns a handle that completes on the main thread at the start of the next frame
/// (or at once through WaitForCompletion). For tests, chosen operations can be made to fail, and the
/// update check can be made to list catalogs and downloads to have a size.
/// </summary>
public static class AssetCatalog
{
    /// <summary>The catalog file under content/, without extension.</summary>
    public const string CatalogAssetPath = "catalog";
    public const string BuiltInLocatorId = "BuiltInCatalog";

    private static readonly Dictionary<string, List<string>> s_labels = new(StringComparer.Ordinal);
    private static readonly HashSet<GameObject> s_instances = new(ReferenceEqualityComparer.Instance);
    private static bool s_loaded;

    /// <summary>Operations that fail instead of succeeding (tests of the fall-back paths).</summary>
    public static CatalogOperation FailingOperations { get; set; }

    /// <summary>Catalog names the update check reports (empty: nothing to update).</summary>
    public static List<string> SimulatedCatalogUpdates { get; } = new();

    /// <summary>The size in bytes that download-size questions answer (0: everything is here).</summary>
    public static long SimulatedDownloadSize { get; set; }

    /// <summary>Whether the catalog file has been read.</summary>
    public static bool IsInitialized => s_loaded;

    /// <summary>The labels the catalog knows, with their asset paths in catalog order.</summary>
    public static IReadOnlyDictionary<string, List<string>> Labels
    {
        get
        {
            EnsureLoaded();
            return s_labels;
        }
    }

    internal static void Reset()
    {
        s_labels.Clear();
        s_instances.Clear();
        s_loaded = false;
        FailingOperations = CatalogOperation.None;
        SimulatedCatalogUpdates.Clear();
        SimulatedDownloadSize = 0;
    }

    // ---- operations ----

    /// <summary>Reads the catalog; the result is the built-in locator.</summary>
    public static CatalogHandle<CatalogLocator> InitializeAsync(bool autoReleaseHandle = true) =>
        Run("InitializeAsync", CatalogOperation.Initialize, autoReleaseHandle, () =>
        {
            s_loaded = false;
            s_labels.Clear();
            ReadCatalogFile(CatalogAssetPath, required: false);
            s_loaded = true;
            return BuiltInLocator();
        });

    /// <summary>Asks which catalogs have updates; the built-in catalog answers an empty list.</summary>
    public static CatalogHandle<List<string>> CheckForCatalogUpdates(bool autoReleaseHandle = true) =>
        Run("CheckForCatalogUpdates", CatalogOperation.CheckForCatalogUpdates, autoReleaseHandle, () =>
        {
            EnsureLoaded();
            return new List<string>(SimulatedCatalogUpdates);
        });

    /// <summary>Updates the named catalogs (all with updates when null); the result has one locator per catalog.</summary>
    public static CatalogHandle<List<CatalogLocator>> UpdateCatalogs(IEnumerable<string>? catalogs = null, bool autoReleaseHandle = true)
    {
        var names = (catalogs ?? SimulatedCatalogUpdates).ToList();
        return Run("UpdateCatalogs", CatalogOperation.UpdateCatalogs, autoReleaseHandle, () =>
        {
            EnsureLoaded();
            var keys = AllKeys();
            return names.Select(n => new CatalogLocator(n, keys)).ToList();
        });
    }

    public static CatalogHandle<long> GetDownloadSizeAsync(object key) => GetDownloadSizeAsync(new[] { key });

    /// <summary>How many bytes the keys still need; 0 for the built-in catalog.</summary>
    public static CatalogHandle<long> GetDownloadSizeAsync(IEnumerable keys)
    {
        _ = keys;
        return Run("GetDownloadSizeAsync", CatalogOperation.GetDownloadSize, false, () => SimulatedDownloadSize);
    }

    public static CatalogHandle<object?> DownloadDependenciesAsync(object key, bool autoReleaseHandle = false) =>
        DownloadDependenciesAsync(new[] { key }, CatalogMergeMode.Union, autoReleaseHandle);

    /// <summary>Fetches what the keys depend on; the built-in catalog has it all, so it ends at once.</summary>
    public static CatalogHandle<object?> DownloadDependenciesAsync(IEnumerable keys, CatalogMergeMode mode, bool autoReleaseHandle = false)
    {
        _ = keys;
        _ = mode;
        var handle = Run<object?>("DownloadDependenciesAsync", CatalogOperation.DownloadDependencies, autoReleaseHandle, () => null);
        handle.DownloadStatus = new CatalogDownloadStatus(SimulatedDownloadSize, 0, false);
        return handle;
    }

    /// <summary>Loads the one asset of a key (an address, or the first asset of a label).</summary>
    public static CatalogHandle<T> LoadAssetAsync<T>(object key) where T : class =>
        Run("LoadAssetAsync(" + key + ")", CatalogOperation.Load, false, () =>
        {
            var path = PathsOf(key).FirstOrDefault() ?? throw new CatalogException($"no asset is known by the key {key}");
            return LoadAs<T>(path) ?? throw new CatalogException($"no {typeof(T).Name} at {path} (key {key})");
        });

    /// <summary>Loads every asset of a key; the callback hears each asset before the handle completes.</summary>
    public static CatalogHandle<IList<T>> LoadAssetsAsync<T>(object key, Action<T>? callback = null) where T : class =>
        LoadAssetsAsync(new[] { key }, callback, CatalogMergeMode.UseFirst);

    /// <summary>Loads the assets of several keys combined by the merge mode.</summary>
    public static CatalogHandle<IList<T>> LoadAssetsAsync<T>(IEnumerable keys, Action<T>? callback, CatalogMergeMode mode) where T : class
    {
        var keyList = keys.Cast<object>().ToList();
        return Run("LoadAssetsAsync(" + string.Join(",", keyList) + ")", CatalogOperation.Load, false, () =>
        {
            var paths = Merge(keyList, mode);
            if (paths == null) throw new CatalogException($"no asset is known by the keys {string.Join(", ", keyList)}");
            var assets = new List<T>();
            var missing = new List<string>();
            foreach (var p in paths)
            {
                if (LoadAs<T>(p) is { } a) assets.Add(a);
                else missing.Add(p);
            }
            if (missing.Count > 0) throw new CatalogException($"no {typeof(T).Name} at {string.Join(", ", missing)}");
            if (callback != null)
                foreach (var a in assets) callback(a);
            return (IList<T>)assets;
        });
    }

    /// <summary>Makes a copy of the template at a key, under a parent; the copy is tracked for <see cref="ReleaseInstance(GameObject)"/>.</summary>
    public static CatalogHandle<GameObject> InstantiateAsync(object key, Transform? parent = null, bool instantiateInWorldSpace = false, bool trackHandle = true)
    {
        _ = trackHandle;
        return Run("InstantiateAsync(" + key + ")", CatalogOperation.Load, false, () =>
        {
            var path = PathsOf(key).FirstOrDefault() ?? throw new CatalogException($"no template is known by the key {key}");
            var template = Resources.Load<GameObject>(path) ?? throw new CatalogException($"no template at {path} (key {key})");
            var copy = EngineObject.Instantiate(template, parent, instantiateInWorldSpace);
            s_instances.Add(copy);
            return copy;
        });
    }

    /// <summary>Reads a further catalog file of the content folder and adds its labels.</summary>
    public static CatalogHandle<CatalogLocator> LoadContentCatalogAsync(string catalogPath, bool autoReleaseHandle = true, string? providerSuffix = null)
    {
        _ = providerSuffix;
        var path = (catalogPath ?? "").Replace('\\', '/');
        if (path.EndsWith(".json", StringComparison.OrdinalIgnoreCase)) path = path[..^".json".Length];
        return Run("LoadContentCatalogAsync(" + catalogPath + ")", CatalogOperation.LoadContentCatalog, autoReleaseHandle, () =>
        {
            EnsureLoaded();
            var added = ReadCatalogFile(path, required: true);
            return new CatalogLocator(path, added.Cast<object>());
        });
    }

    /// <summary>Releases an operation's handle; releasing one twice is logged.</summary>
    public static void Release(CatalogHandle? handle)
    {
        if (handle == null || !handle.IsValid())
        {
            Debug.LogError("asset catalog: attempted to release an invalid handle");
            return;
        }
        handle.Release();
    }

    /// <summary>
    /// Releases a loaded asset (loaded assets stay cached for the run, so this only forgets the caller's
    /// claim) or, given a handle, the handle.
    /// </summary>
    public static void Release<TObject>(TObject asset) where TObject : class
    {
        if (asset is CatalogHandle handle) Release(handle);
    }

    /// <summary>Destroys a copy made by <see cref="InstantiateAsync"/>; false for any other object.</summary>
    public static bool ReleaseInstance(GameObject? instance)
    {
        if (instance is null || !s_instances.Remove(instance)) return false;
        EngineObject.Destroy(instance);
        return true;
    }

    /// <summary>Destroys the copy an instantiation handle made and releases the handle.</summary>
    public static bool ReleaseInstance(CatalogHandle? handle)
    {
        if (handle == null || !handle.IsValid()) return false;
        var released = handle.Result is GameObject go && ReleaseInstance(go);
        handle.Release();
        return released;
    }

    // ---- internals ----

    private static CatalogHandle<T> Run<T>(string name, CatalogOperation op, bool autoRelease, Func<T> work)
    {
        var handle = new CatalogHandle<T>(name) { AutoRelease = autoRelease };
        handle.SetPending(() =>
        {
            if ((FailingOperations & op) != 0)
            {
                Fail(handle, new CatalogException($"{name} failed (made to fail)"));
                return;
            }
            T result;
            try
            {
                result = work();
            }
            catch (Exception e)
            {
                Fail(handle, e);
                return;
            }
            handle.Succeed(result);
        });
        EngineLoop.RunOnMainThread(handle.RunPending, EngineLoop.Generation);
        return handle;
    }

    private static void Fail<T>(CatalogHandle<T> handle, Exception e)
    {
        Debug.LogError($"asset catalog: {handle.DebugName}: {e.Message}");
        handle.Fail(e);
    }

    private static void EnsureLoaded()
    {
        if (s_loaded) return;
        s_loaded = true;
        try { ReadCatalogFile(CatalogAssetPath, required: false); }
        catch (Exception e) when (e is CatalogException or IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogError($"asset catalog: {e.Message}");
        }
    }

    /// <summary>Reads a catalog file's labels into the catalog; returns the labels it added to.</summary>
    private static List<string> ReadCatalogFile(string assetPath, bool required)
    {
        var file = ContentPaths.FindFile(assetPath, ".json");
        if (file == null)
        {
            if (required) throw new CatalogException($"no catalog file at {assetPath}.json");
            return new List<string>();
        }
        var text = File.ReadAllText(file);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw new CatalogException($"catalog {assetPath}.json does not parse: line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}");
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new CatalogException($"catalog {assetPath}.json is not a JSON object");
            var added = new List<string>();
            if (!doc.RootElement.TryGetProperty("labels", out var labels)) return added;
            if (labels.ValueKind != JsonValueKind.Object)
                throw new CatalogException($"catalog {assetPath}.json: \"labels\" is not an object");
            foreach (var label in labels.EnumerateObject())
            {
                if (label.Value.ValueKind != JsonValueKind.Array)
                    throw new CatalogException($"catalog {assetPath}.json: label \"{label.Name}\" is not a list");
                if (!s_labels.TryGetValue(label.Name, out var list)) s_labels[label.Name] = list = new List<string>();
                foreach (var entry in label.Value.EnumerateArray())
                {
                    var p = entry.ValueKind == JsonValueKind.String ? entry.GetString()!.Replace('\\', '/').Trim() : null;
                    if (string.IsNullOrEmpty(p) || ContentPaths.Resolve(p) == null)
                    {
                        Debug.LogError($"catalog {assetPath}.json: label \"{label.Name}\" has an unusable entry {entry.GetRawText()}; it is left out");
                        continue;
                    }
                    if (!list.Contains(p)) list.Add(p);
                }
                added.Add(label.Name);
            }
            return added;
        }
    }

    private static CatalogLocator BuiltInLocator() => new(BuiltInLocatorId, AllKeys());

    private static List<object> AllKeys()
    {
        var keys = new List<object>();
        foreach (var (label, paths) in s_labels)
        {
            keys.Add(label);
            foreach (var p in paths)
                if (!keys.Contains(p)) keys.Add(p);
        }
        return keys;
    }

    /// <summary>The asset paths of a key: a label's list, or the key itself as an address.</summary>
    private static List<string> PathsOf(object key)
    {
        EnsureLoaded();
        var text = key?.ToString() ?? "";
        if (s_labels.TryGetValue(text, out var list)) return list;
        return text.Length == 0 || ContentPaths.Resolve(text) == null && !Prefabs.IsRegistered(text) ? new List<string>() : new List<string> { text };
    }

    /// <summary>The paths of several keys by merge mode; null when no key is known at all.</summary>
    private static List<string>? Merge(List<object> keys, CatalogMergeMode mode)
    {
        var sets = keys.Select(k => (known: s_labels.ContainsKey(k?.ToString() ?? "") || PathsOf(k!).Count > 0, paths: PathsOf(k!))).ToList();
        if (sets.Count == 0 || sets.All(s => !s.known)) return null;
        switch (mode)
        {
            case CatalogMergeMode.Union:
                return sets.SelectMany(s => s.paths).Distinct(StringComparer.Ordinal).ToList();
            case CatalogMergeMode.Intersection:
                return sets[0].paths.Where(p => sets.All(s => s.paths.Contains(p))).ToList();
            default:
                return sets.FirstOrDefault(s => s.paths.Count > 0).paths ?? sets.First(s => s.known).paths;
        }
    }

    private static T? LoadAs<T>(string path) where T : class
    {
        if (typeof(T) == typeof(GameObject) || typeof(T) == typeof(object) && Prefabs.IsRegistered(path))
            return Resources.Load<GameObject>(path) as T;
        return Resources.Load<T>(path);
    }
}
