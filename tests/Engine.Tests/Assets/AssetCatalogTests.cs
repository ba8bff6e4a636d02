/*
 * Tests AssetCatalog, which maps labels and addresses to content files and hands out asynchronous
 * operation handles. WithCatalog fills a temporary content folder with a catalog and two data
 * assets; a test then starts operations, steps the host one frame or waits for completion, and
 * reads status, result and logged errors. Updater runs the update operations as a coroutine, as a
 * game's start-up would. Simulated updates, download size and forced failures are static settings
 * on AssetCatalog, so they have to be set after the fixture is made and before the operations they
 * affect start.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Assets;

public class AssetCatalogTests
{
    public sealed class GameInfoConfig : ScriptableObject
    {
        public int version;
    }

    public sealed class GameParamConfig : ScriptableObject
    {
        public float rate;
    }

    /// <summary>
    /// Both asset files are written whatever the catalog text says, so a test can pass a different
    /// catalog and still load them. By default "Config" names both assets and "Extra" only
    /// GameParamConfig, an overlap the merge tests depend on. The caller disposes the fixture.
    /// </summary>
    private static ContentFixture WithCatalog(string catalogJson = "{ \"labels\": { \"Config\": [\"Config/GameInfoConfig\", \"Config/GameParamConfig\"], \"Extra\": [\"Config/GameParamConfig\"] } }")
    {
        var f = new ContentFixture();
        f.Write("catalog.json", catalogJson);
        f.Write("Config/GameInfoConfig.json", "{ \"version\": 7 }");
        f.Write("Config/GameParamConfig.json", "{ \"rate\": 0.5 }");
        return f;
    }

    [Fact]
    public void OperationsCompleteAtTheNextFrameAndLateHandlersRunAtOnce()
    {
        using var f = WithCatalog();
        var init = AssetCatalog.InitializeAsync();
        var heard = new List<string>();
        // Subscribes through the typed handle and then through its CatalogHandle base. Both
        // handlers must run, in the order they were added, when the frame finishes the operation.
        init.Completed += h => heard.Add("typed " + h.Status);
        ((CatalogHandle)init).Completed += h => heard.Add("untyped " + h.Status);
        Assert.False(init.IsDone);
        Assert.Equal(CatalogStatus.None, init.Status);
        f.Host.RunFrames(1);
        Assert.True(init.IsDone);
        Assert.Equal(CatalogStatus.Succeeded, init.Status);
        Assert.Equal(new[] { "typed Succeeded", "untyped Succeeded" }, heard);
        Assert.Contains("Config", init.Result!.Keys);
        Assert.Contains("Config/GameInfoConfig", init.Result.Keys);
        var late = false;
        // The operation is already done, so the handler runs inside the subscription itself, with
        // no further frame.
        init.Completed += _ => late = true;
        Assert.True(late);
        // Called without an argument, InitializeAsync releases its handle on completion. Status
        // and Result could still be read above, although the handle no longer counts as valid.
        Assert.False(init.IsValid());
    }

    [Fact]
    public void TheUpdateChainAnswersNothingToUpdate()
    {
        using var f = WithCatalog();
        // Passing false keeps the handle valid after completion, so the caller has to release it,
        // as the end of this test does.
        var check = AssetCatalog.CheckForCatalogUpdates(false);
        var size = AssetCatalog.GetDownloadSizeAsync(new object[] { "Config" });
        var download = AssetCatalog.DownloadDependenciesAsync(new object[] { "Config" }, CatalogMergeMode.Union);
        var update = AssetCatalog.UpdateCatalogs(new List<string>(), false);
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Succeeded, check.Status);
        Assert.Empty(check.Result!);
        Assert.True(check.IsValid());
        Assert.Equal(0L, size.Result);
        Assert.Equal(CatalogStatus.Succeeded, download.Status);
        // With no bytes to fetch, a finished download reports 1, not 0 or a division by zero.
        Assert.Equal(1f, download.GetDownloadStatus().Percent);
        Assert.Empty(update.Result!);
        AssetCatalog.Release(check);
        Assert.False(check.IsValid());
    }

    [Fact]
    public void ALabelLoadsEveryDataAssetItNamesInCatalogOrder()
    {
        using var f = WithCatalog();
        var seen = new List<string>();
        var load = AssetCatalog.LoadAssetsAsync<ScriptableObject>("Config", a => seen.Add(a.name));
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Succeeded, load.Status);
        var assets = load.Result!;
        Assert.Equal(new[] { typeof(GameInfoConfig), typeof(GameParamConfig) }, assets.Select(a => a.GetType()));
        Assert.Equal(7, ((GameInfoConfig)assets[0]).version);
        Assert.Equal(new[] { "GameInfoConfig", "GameParamConfig" }, seen);
        // The catalog and Resources share one loaded instance, so a change made through either is
        // seen by both.
        Assert.Same(Resources.Load<GameInfoConfig>("Config/GameInfoConfig"), assets[0]);
    }

    [Theory]
    [InlineData(CatalogMergeMode.Union, "GameInfoConfig,GameParamConfig")]
    [InlineData(CatalogMergeMode.Intersection, "GameParamConfig")]
    [InlineData(CatalogMergeMode.UseFirst, "GameInfoConfig,GameParamConfig")]
    public void SeveralKeysCombineByTheMergeMode(CatalogMergeMode mode, string expected)
    {
        using var f = WithCatalog();
        // Config lists Info and Param, Extra lists Param. Union gives both with Param only once,
        // Intersection leaves Param, and UseFirst takes Config's list and ignores Extra.
        var load = AssetCatalog.LoadAssetsAsync<ScriptableObject>(new object[] { "Config", "Extra" }, null, mode);
        // Finishes the operation on the spot; the host is never stepped in this test.
        load.WaitForCompletion();
        Assert.Equal(expected, string.Join(",", load.Result!.Select(a => a.name)));
    }

    [Fact]
    public void AnAddressLoadsOneAssetAndAnUnknownKeyFails()
    {
        using var f = WithCatalog();
        var one = AssetCatalog.LoadAssetAsync<GameParamConfig>("Config/GameParamConfig");
        // A failed load doesn't throw: the handle carries the Failed status, a null result and the
        // exception. Each of the two bad keys also logs one error, hence the count of 2.
        var unknown = AssetCatalog.LoadAssetsAsync<ScriptableObject>("NoSuchLabel");
        var missing = AssetCatalog.LoadAssetAsync<GameParamConfig>("Config/Missing");
        f.Host.RunFrames(1);
        Assert.Equal(0.5f, one.Result!.rate);
        Assert.Equal(CatalogStatus.Failed, unknown.Status);
        Assert.Null(unknown.Result);
        Assert.IsType<CatalogException>(unknown.OperationException);
        Assert.Equal(CatalogStatus.Failed, missing.Status);
        Assert.Equal(2, f.Errors.Count);
    }

    [Fact]
    public void ALabelNamingAMissingAssetFailsWithoutCallingBack()
    {
        using var f = WithCatalog("{ \"labels\": { \"Config\": [\"Config/GameInfoConfig\", \"Config/Gone\"] } }");
        // GameInfoConfig exists and comes first, yet the callback must not run for it. One missing
        // asset fails the whole load before any asset is reported.
        var called = 0;
        var load = AssetCatalog.LoadAssetsAsync<ScriptableObject>("Config", _ => called++);
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Failed, load.Status);
        Assert.Contains("Config/Gone", load.OperationException!.Message);
        Assert.Equal(0, called);
    }

    [Theory]
    [InlineData("{ \"labels\": { \"Config\": [\"../outside\", \"/etc/passwd\", 5, \"Config/GameInfoConfig\"] } }", 3)]
    [InlineData("{ }", 0)]
    public void UnusableEntriesAreLeftOutAndLogged(string catalog, int errors)
    {
        // The parent path, the absolute path and the number 5 are each dropped with one error,
        // which makes 3, while the valid entry beside them survives. A catalog without labels is
        // accepted silently.
        using var f = WithCatalog(catalog);
        var init = AssetCatalog.InitializeAsync();
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Succeeded, init.Status);
        Assert.Equal(errors, f.Errors.Count(e => e.Contains("unusable entry")));
        if (errors > 0) Assert.Equal(new[] { "Config/GameInfoConfig" }, AssetCatalog.Labels["Config"]);
    }

    /// <summary>
    /// Truncated JSON, an array at the top level and a label whose value is a string instead of a
    /// list each fail the whole operation, unlike a single bad entry inside a list, which is only
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData("{ \"labels\": ")]
    [InlineData("[]")]
    [InlineData("{ \"labels\": { \"Config\": \"Config/GameInfoConfig\" } }")]
    public void ABrokenCatalogFileFailsTheInitialisation(string catalog)
    {
        using var f = WithCatalog(catalog);
        var init = AssetCatalog.InitializeAsync();
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Failed, init.Status);
        Assert.Contains("catalog.json", init.OperationException!.Message);
    }

    [Fact]
    public void WithoutACatalogFileTheCatalogIsEmpty()
    {
        // The content folder has no catalog.json here. That counts as success with no labels, not
        // as a failure.
        using var f = new ContentFixture();
        var init = AssetCatalog.InitializeAsync();
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Succeeded, init.Status);
        Assert.Empty(AssetCatalog.Labels);
    }

    [Theory]
    [InlineData(CatalogOperation.Initialize)]
    [InlineData(CatalogOperation.CheckForCatalogUpdates)]
    [InlineData(CatalogOperation.UpdateCatalogs)]
    [InlineData(CatalogOperation.GetDownloadSize)]
    [InlineData(CatalogOperation.DownloadDependencies)]
    [InlineData(CatalogOperation.Load)]
    public void ChosenOperationsCanBeMadeToFail(CatalogOperation failing)
    {
        using var f = WithCatalog();
        // Must be set before the operations start. Each is then started once and keyed by its own
        // flag, so the loop can check that the chosen one fails and the other five succeed.
        AssetCatalog.FailingOperations = failing;
        var handles = new Dictionary<CatalogOperation, CatalogHandle>
        {
            [CatalogOperation.Initialize] = AssetCatalog.InitializeAsync(false),
            [CatalogOperation.CheckForCatalogUpdates] = AssetCatalog.CheckForCatalogUpdates(false),
            [CatalogOperation.UpdateCatalogs] = AssetCatalog.UpdateCatalogs(new[] { "remote" }, false),
            [CatalogOperation.GetDownloadSize] = AssetCatalog.GetDownloadSizeAsync("Config"),
            [CatalogOperation.DownloadDependencies] = AssetCatalog.DownloadDependenciesAsync("Config"),
            [CatalogOperation.Load] = AssetCatalog.LoadAssetsAsync<ScriptableObject>("Config"),
        };
        f.Host.RunFrames(1);
        foreach (var (op, h) in handles)
            Assert.Equal(op == failing ? CatalogStatus.Failed : CatalogStatus.Succeeded, h.Status);
        // Creating another fixture resets the static setting, so a forced failure doesn't leak
        // into the next test.
        using var g = new ContentFixture();
        Assert.Equal(CatalogOperation.None, AssetCatalog.FailingOperations);
    }

    private sealed class Updater : MonoBehaviour
    {
        public readonly List<string> Log = new();
        public readonly List<float> Progress = new();

        /// <summary>The start-up's update chain: check, update the listed catalogs, ask the size, download with progress.</summary>
        public IEnumerator Chain()
        {
            // False keeps the handle from being released on completion, since its status and
            // result are read after the yield.
            var check = AssetCatalog.CheckForCatalogUpdates(false);
            yield return check;
            Log.Add("check " + check.Status);
            // An empty list means there is nothing to update and ends the chain with only the
            // check logged.
            if (check.Status != CatalogStatus.Succeeded || check.Result!.Count == 0) yield break;
            var update = AssetCatalog.UpdateCatalogs(check.Result, false);
            yield return update;
            var keys = update.Result!.SelectMany(l => l.Keys).Select(k => k.ToString()!).ToList();
            Log.Add("keys " + keys.Count);
            var size = AssetCatalog.GetDownloadSizeAsync(keys);
            yield return size;
            Log.Add("size " + size.Result);
            if (size.Result < 1) yield break;
            var download = AssetCatalog.DownloadDependenciesAsync(keys, CatalogMergeMode.Union);
            // Polls once a frame instead of yielding the handle, so that progress can be sampled
            // while the download runs.
            while (!download.IsDone)
            {
                Progress.Add(download.GetDownloadStatus().Percent);
                yield return null;
            }
            Log.Add("downloaded " + download.GetDownloadStatus().DownloadedBytes);
            AssetCatalog.Release(download);
            AssetCatalog.Release(size);
        }
    }

    [Fact]
    public void TheUpdateChainRunsFromARoutine()
    {
        using var f = WithCatalog();
        var u = new GameObject("u").AddComponent<Updater>();
        u.StartCoroutine(u.Chain());
        // No update is simulated, so the check returns an empty list and the routine stops there,
        // even with frames to spare.
        f.Host.RunFrames(3);
        Assert.Equal(new[] { "check Succeeded" }, u.Log);
    }

    [Fact]
    public void SimulatedUpdatesWalkTheWholeChain()
    {
        using var f = WithCatalog();
        AssetCatalog.SimulatedCatalogUpdates.Add("remote");
        AssetCatalog.SimulatedDownloadSize = 2048;
        var u = new GameObject("u").AddComponent<Updater>();
        u.StartCoroutine(u.Chain());
        f.Host.RunFrames(6);
        // The 4 keys are the labels Config and Extra plus the two asset addresses. The simulated
        // size appears both as the size to fetch and as the bytes downloaded.
        Assert.Equal(new[] { "check Succeeded", "keys 4", "size 2048", "downloaded 2048" }, u.Log);
        // The download finishes at the next frame, so the loop samples it just once, at 0.
        Assert.Equal(new[] { 0f }, u.Progress);
    }

    [Fact]
    public void InstancesMadeByTheCatalogCanBeReleased()
    {
        using var f = WithCatalog();
        Prefabs.Register("Prefab/UI/HotUpdate/HotUpdate", () => new GameObject("HotUpdate"));
        var root = new GameObject("UIRoot");
        var made = AssetCatalog.InstantiateAsync("Prefab/UI/HotUpdate/HotUpdate", root.transform);
        f.Host.RunFrames(1);
        var copy = made.Result!;
        Assert.Equal("HotUpdate(Clone)", copy.name);
        Assert.Same(root.transform, copy.transform.parent);
        // The catalog didn't create this object, so it refuses to release it and answers false.
        Assert.False(AssetCatalog.ReleaseInstance(root));
        Assert.True(AssetCatalog.ReleaseInstance(made));
        f.Host.RunFrames(1);
        // Destruction takes effect during the frame. The variable still holds a reference, so the
        // engine's own equality operator is needed to see the object as gone; a plain reference
        // check would not.
        Assert.True(copy == null);
        Assert.False(AssetCatalog.ReleaseInstance(made));
    }

    [Fact]
    public void ReleasingAnInvalidHandleIsLogged()
    {
        using var f = WithCatalog();
        var init = AssetCatalog.InitializeAsync();
        init.WaitForCompletion();
        // The handle was already released when the operation completed, so this second release
        // logs one error and doesn't throw.
        AssetCatalog.Release(init);
        Assert.Single(f.Errors);
    }

    [Fact]
    public void AFurtherCatalogAddsItsLabels()
    {
        using var f = WithCatalog();
        f.Write("Catalogs/more.json", "{ \"labels\": { \"Late\": [\"Config/GameInfoConfig\"] } }");
        // Loaded without a prior InitializeAsync, yet the labels of catalog.json are there
        // afterwards next to "Late". A path leading out of the content folder fails its own
        // operation only.
        var more = AssetCatalog.LoadContentCatalogAsync("Catalogs/more.json");
        var outside = AssetCatalog.LoadContentCatalogAsync("../elsewhere/catalog.json");
        f.Host.RunFrames(1);
        Assert.Equal(CatalogStatus.Succeeded, more.Status);
        Assert.Equal(CatalogStatus.Failed, outside.Status);
        Assert.Equal(new[] { "Config/GameInfoConfig" }, AssetCatalog.Labels["Late"]);
        Assert.Contains("Config", AssetCatalog.Labels.Keys);
    }

    [Fact]
    public void TheShippedCatalogParsesAndNamesOnlyExistingDataAssets()
    {
        // Writes no catalog of its own, so it checks the one found in the content folder
        // HeadlessFixture uses.
        using var f = new HeadlessFixture();
        var init = AssetCatalog.InitializeAsync();
        init.WaitForCompletion();
        Assert.Equal(CatalogStatus.Succeeded, init.Status);
        Assert.True(AssetCatalog.Labels.ContainsKey("Config"));
        // Looks for the .json file behind each labelled path without loading it, and names the
        // path that has none.
        foreach (var path in AssetCatalog.Labels.Values.SelectMany(p => p))
            Assert.True(ContentPaths.FindFile(path, ".json") != null, "catalog names a missing asset: " + path);
    }
}
