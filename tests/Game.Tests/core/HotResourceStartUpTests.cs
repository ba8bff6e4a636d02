/*
 * Boots the whole game along the catalog path, with one catalog step made to fail or none, and
 * checks that start-up still completes with its tables loaded. Cases gives the failing step, the
 * simulated update and size, and the traces expected in the log. A separate test compares the
 * catalog's "Config" label with the built-in list, so that both sources offer the same tables.
 */
namespace Game.Tests.core;

/// <summary>The start-up path through the asset catalog ("isHotRes" stored as "False") and its fall-backs.</summary>
public class HotResourceStartUpTests
{
    /// <summary>
    /// The last value is true just for the three rows without a failing step. An empty log text
    /// means that no line is looked for.
    /// </summary>
    public static TheoryData<CatalogOperation, bool, long, string, bool> Cases => new()
    {
        // failing step, catalog reports an update, download size, a log line the path writes, catalog tables used
        { CatalogOperation.None, false, 0, "没有下载的", true },
        { CatalogOperation.Initialize, false, 0, "", false },
        { CatalogOperation.CheckForCatalogUpdates, false, 0, "下载失败！", false },
        { CatalogOperation.UpdateCatalogs, true, 0, "catalogs Name:", false },
        { CatalogOperation.GetDownloadSize, true, 0, "获取下载资源大小失败", false },
        { CatalogOperation.None, true, 0, "下载的大小:0", true },
        { CatalogOperation.None, true, 4096, "下载的大小:4096", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryFailureFallsBackToTheBuiltInTablesAndStartUpCompletes(CatalogOperation failing, bool update, long size, string logLine, bool loadEnd)
    {
        using var g = new HeadlessGame();
        // The stored setting and the simulated catalog state must be in place before Boot, because
        // start-up acts on them. The sense is reversed: the text "False" leaves isHotRes true, as
        // asserted below.
        PlayerPrefs.SetString("isHotRes", "False");
        AssetCatalog.FailingOperations = failing;
        if (update) AssetCatalog.SimulatedCatalogUpdates.Add("remote");
        AssetCatalog.SimulatedDownloadSize = size;
        g.Host.Boot(GameScene.Build);
        // Start-up runs over several frames, so the checks wait until it has had time to finish.
        g.Host.RunFrames(10);

        Assert.True(GameManager.Instance.isHotRes);
        Assert.True(GameManager.Instance.IsInitialised);
        Assert.NotNull(ConfigManager.GetConfig<GameInfoConfig>());
        if (logLine.Length > 0) Assert.True(g.Logged(logLine), "expected log line: " + logLine);
        Assert.Equal(loadEnd, g.Logged("加载数据！"));
        Assert.Null(GameManager.Instance.hotUpdateView);
        Assert.DoesNotContain(g.Errors, e => e.Contains("没有这个配置表") || e.Contains("a second"));
    }

    [Fact]
    public void TheCatalogConfigLabelListsEveryBuiltInTable()
    {
        using var g = new HeadlessGame();
        var builtIn = ConfigTableList.LoadBuiltIn().Select(t => t.name).OrderBy(n => n).ToArray();
        // Cuts each path down to what follows its last slash; without a slash LastIndexOf gives -1
        // and the whole text is kept. Both lists are sorted, so order does not matter, but a
        // missing or extra table fails.
        var label = AssetCatalog.Labels["Config"].Select(p => p[(p.LastIndexOf('/') + 1)..]).OrderBy(n => n).ToArray();
        Assert.Equal(builtIn, label);
    }
}
