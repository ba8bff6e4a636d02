using System.Collections;

namespace Game.Core;

/// <summary>
/// The hot-update service: the catalog update chain with an end callback, showing its own hot-update
/// screen. Start-up creates it when hot resources are on.
/// </summary>
public class HotUpdateManager : SingleModeComponent<HotUpdateManager>
{
    /// <summary>The asset-catalog loader, taken when the service is created.</summary>
    public AssetCatalogManager catalogLoader = null!;

    /// <summary>The service's own hot-update screen, or none.</summary>
    public HotUpdateView? updateView;

    protected override void Awake() => catalogLoader = AssetCatalogManager.Instance;

    public void Init() { }

    /// <summary>Opens the hot-update screen under the UI root and keeps it.</summary>
    public void LoadHotUpdateUI()
    {
        var template = Resources.Load<GameObject>(HotUpdateView.TemplatePath);
        if (template == null)
        {
            Debug.LogError("hot-update template missing: " + HotUpdateView.TemplatePath);
            return;
        }
        var go = Instantiate(template, Global.Inst.mUIRoot);
        updateView = go.GetComponent<HotUpdateView>();
    }

    /// <summary>Checks for updated catalogs: a list to update goes to <see cref="UpdateCatalog"/>, no update straight to the end callback.</summary>
    public void CheckForCatalogUpdates(Action? end)
    {
        StartCoroutine(catalogLoader.CheckForCatalogUpdates(UpdateCatalog, end));
    }

    public void UpdateCatalog(List<string> catalogs, Action? end) => StartCoroutine(UpdateCatalogs(catalogs, end));

    /// <summary>Updates the catalogs, then downloads every key of the updated locators with the screen showing the progress.</summary>
    public IEnumerator UpdateCatalogs(List<string> catalogs, Action? end)
    {
        foreach (var name in catalogs) Debug.Log("catalogs Name:" + name);
        var update = AssetCatalog.UpdateCatalogs(catalogs, false);
        yield return update;
        catalogs.Clear();
        foreach (var locator in update.Result ?? new List<CatalogLocator>())
            foreach (var key in locator.Keys) catalogs.Add(key.ToString() ?? "");
        Debug.Log("download catalog finish " + update.Status);
        Action<long, float>? progress = updateView != null ? updateView.SetDownload : null;
        yield return catalogLoader.DownAsset(catalogs, progress, end);
    }
}
