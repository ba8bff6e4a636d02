using System.Collections;

namespace Game.Core;

/// <summary>
/// A thin wrapper over the asset catalog: loads by key or label, the catalog update check and the
/// download of updated assets. A failed load raises "load fail: " with its key and calls nothing back.
/// </summary>
public class AssetCatalogManager : SingleMode<AssetCatalogManager>
{
    /// <summary>Starts the catalog's initialisation without waiting for it.</summary>
    public override void Init() => AssetCatalog.InitializeAsync();

    public CatalogHandle<T> LoadAssetAsync<T>(object key, Action<T>? loaded = null) where T : class =>
        WhenLoaded(AssetCatalog.LoadAssetAsync<T>(key), "load fail: ", key, loaded);

    /// <summary>Every asset under a key or label; start-up asks it for the data assets labelled "Config".</summary>
    public CatalogHandle<IList<T>> LoadAssetsAsync<T>(object key, Action<IList<T>>? loaded = null) where T : class =>
        WhenLoaded(AssetCatalog.LoadAssetsAsync<T>(key), "load fail: ", key, loaded);

    /// <summary>The assets of a label: <paramref name="oneLoaded"/> for each as it arrives, <paramref name="completed"/> once with them all.</summary>
    public CatalogHandle<IList<T>> LoadAssetsAsyncByLabel<T>(string label, Action<T>? oneLoaded = null, Action<IList<T>>? completed = null) where T : class =>
        WhenLoaded(AssetCatalog.LoadAssetsAsync(label, oneLoaded), "load label: ", label, completed);

    /// <summary>The assets of several keys combined by the merge mode (by default, those matching every key).</summary>
    public CatalogHandle<IList<T>> LoadAssetsAsyncByLabelOrName<T>(IList<string> keys, CatalogMergeMode mode = CatalogMergeMode.Intersection,
        Action<T>? oneLoaded = null, Action<IList<T>>? completed = null) where T : class =>
        WhenLoaded(AssetCatalog.LoadAssetsAsync(keys, oneLoaded, mode), "load fail: ", keys, completed);

    /// <summary>Hands a load's result to <paramref name="loaded"/> once it arrives; a failed load raises <paramref name="failure"/> with its key.</summary>
    private static CatalogHandle<T> WhenLoaded<T>(CatalogHandle<T> handle, string failure, object key, Action<T>? loaded) where T : class
    {
        handle.Completed += h =>
        {
            if (h.Status != CatalogStatus.Succeeded) throw new CatalogException(failure + key);
            if (h.Result != null) loaded?.Invoke(h.Result);
        };
        return handle;
    }

    /// <summary>A copy of the catalog template; <paramref name="loaded"/> hears the result whatever the outcome.</summary>
    public CatalogHandle<GameObject> InstanceAsync(object key, Action<GameObject?>? loaded = null, Transform? parent = null, bool inWorldSpace = false, bool trackHandle = true)
    {
        var handle = AssetCatalog.InstantiateAsync(key, parent, inWorldSpace, trackHandle);
        handle.Completed += h => loaded?.Invoke(h.Result);
        return handle;
    }

    public void ReleaseAsset<T>(T asset) where T : class => AssetCatalog.Release(asset);

    public void ReleaseAsset(CatalogHandle handle) => AssetCatalog.Release(handle);

    public bool ReleaseInstance(CatalogHandle handle) => AssetCatalog.ReleaseInstance(handle);

    public bool ReleaseInstance(GameObject instance) => AssetCatalog.ReleaseInstance(instance);

    /// <summary>Starts loading a further catalog; the result is not kept.</summary>
    public void LoadContentCatalogAsync(string path, bool autoRelease, string? providerSuffix = null) =>
        AssetCatalog.LoadContentCatalogAsync(path, autoRelease, providerSuffix);

    /// <summary>
    /// Checks for updated catalogs: with a non-empty list, <paramref name="onUpdate"/> gets it and the
    /// end callback; with none, only <paramref name="onEnd"/> runs; a failed check is logged.
    /// </summary>
    public IEnumerator CheckForCatalogUpdates(Action<List<string>, Action?>? onUpdate, Action? onEnd)
    {
        var check = AssetCatalog.CheckForCatalogUpdates(false);
        yield return check;
        Debug.Log("check catalog status " + check.Status);
        if (check.Status == CatalogStatus.Succeeded)
        {
            var list = check.Result;
            if (list != null && list.Count > 0)
            {
                Debug.Log(string.Format("下载的个数{0}", list.Count));
                onUpdate?.Invoke(list, onEnd);
            }
            else
            {
                Debug.Log("没有下载的");
                onEnd?.Invoke();
            }
        }
        else
        {
            Debug.Log("下载失败！");
        }
    }

    /// <summary>
    /// Downloads what the keys depend on, reporting (total bytes, fraction done) each frame until it
    /// is done; nothing is downloaded when the size is below one byte. <paramref name="downEnd"/> runs last.
    /// </summary>
    public IEnumerator DownAsset(List<string> keys, Action<long, float>? progress, Action? downEnd = null)
    {
        var size = AssetCatalog.GetDownloadSizeAsync(keys);
        yield return size;
        if (!size.IsDone || size.Status != CatalogStatus.Succeeded)
        {
            Debug.LogError("获取下载资源大小失败");
        }
        else
        {
            var bytes = size.Result;
            Debug.Log(string.Format("下载的大小:{0}", bytes));
            if (bytes >= 1)
            {
                var download = AssetCatalog.DownloadDependenciesAsync(keys, CatalogMergeMode.Union, false);
                while (!download.IsDone)
                {
                    progress?.Invoke(bytes, download.GetDownloadStatus().Percent);
                    yield return null;
                }
                AssetCatalog.Release(download);
            }
        }
        downEnd?.Invoke();
        AssetCatalog.Release(size);
    }
}
