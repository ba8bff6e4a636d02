/*
 * Exercises Resources with files written through ContentFixture, pinning down its cache, its
 * failures and its ordering. Each test builds its own fixture, writes files, loads them by path
 * without the extension, and reads what was logged from f.Errors. The first class covers single
 * loads, folder loads, async loads and templates built in code. The second covers Prefetch and
 * borrows the nested ShopTable as its asset type.
 */
using Engine;

namespace Engine.Tests.Assets;

public class ResourcesTests
{
    /// <summary>
    /// The class name is part of the tests: a load by base kind finds this type from the file name
    /// ShopTable.json. JSON keys fill the public fields of the same name.
    /// </summary>
    public sealed class ShopTable : ScriptableObject
    {
        public int version;
        public List<string> names = new();
        /// <summary>
        /// No JSON here sets this, so a loaded table that still shows 2.5 proves that absent keys
        /// keep the initialiser's value.
        /// </summary>
        public float rate = 2.5f;
    }

    public sealed class OtherTable : ScriptableObject
    {
        public string title = "";
    }

    [Fact]
    public void DataAssetsLoadOnceAndAreServedFromTheCache()
    {
        using var f = new ContentFixture();
        var file = f.Write("Config/ShopTable.json", "{ \"version\": 3, \"names\": [\"a\", \"b\"] }");
        var first = Resources.Load<ShopTable>("Config/ShopTable");
        Assert.NotNull(first);
        Assert.Equal(3, first!.version);
        Assert.Equal(new[] { "a", "b" }, first.names);
        Assert.Equal(2.5f, first.rate);
        Assert.Equal("ShopTable", first.name);
        // The file changes behind the cache. The next load must still give the first object, and
        // only after UnloadUnusedAssets may version 4 be read.
        File.WriteAllText(file, "{ \"version\": 4 }");
        Assert.Same(first, Resources.Load<ShopTable>("Config/ShopTable"));
        Resources.UnloadUnusedAssets();
        Assert.Equal(4, Resources.Load<ShopTable>("Config/ShopTable")!.version);
    }

    [Fact]
    public void AMissingAssetIsNotCachedSoALaterCallReadsAgain()
    {
        using var f = new ContentFixture();
        Assert.Null(Resources.Load<ShopTable>("Config/ShopTable"));
        // If the null above were remembered, this file, written after the failed lookup, would
        // stay invisible.
        f.Write("Config/ShopTable.json", "{ \"version\": 1 }");
        Assert.NotNull(Resources.Load<ShopTable>("Config/ShopTable"));
        // A missing asset gives null without logging, unlike one that fails to parse.
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void ADataAssetThatDoesNotParseLogsItsPathAndPositionAndGivesNothing()
    {
        using var f = new ContentFixture();
        f.Write("Config/ShopTable.json", "{\n  \"version\": 3,\n  \"names\": [1, }\n");
        Assert.Null(Resources.Load<ShopTable>("Config/ShopTable"));
        var error = Assert.Single(f.Errors);
        Assert.Contains("Config/ShopTable.json", error);
        Assert.Contains("line 3", error);
    }

    [Fact]
    public void ADataAssetOfTheWrongShapeGivesNothing()
    {
        using var f = new ContentFixture();
        // Valid JSON, but an array where a table needs an object: the parser accepts it and the
        // shape is what fails.
        f.Write("Config/ShopTable.json", "[1, 2]");
        Assert.Null(Resources.Load<ShopTable>("Config/ShopTable"));
        Assert.Single(f.Errors);
    }

    [Fact]
    public void TextAssetsKeepTheirTextTheirBytesAndTheirName()
    {
        using var f = new ContentFixture();
        f.Write("Text/notes.txt", "第一行\nline 2");
        // Bytes 250 and 255 never occur in valid UTF-8, so a detour through text would change
        // them.
        var raw = new byte[] { 0, 1, 2, 250, 255 };
        File.WriteAllBytes(Path.Combine(f.ContentDir, "Text/blob.bytes"), raw);
        var notes = Resources.Load<TextAsset>("Text/notes")!;
        Assert.Equal("第一行\nline 2", notes.text);
        Assert.Equal("notes", notes.name);
        Assert.Equal(raw, Resources.Load<TextAsset>("Text/blob")!.bytes);
    }

    [Fact]
    public void LoadAllReadsEveryAssetOfAKindUnderAFolderInOrdinalPathOrder()
    {
        using var f = new ContentFixture();
        f.Write("Config/Shop/b.json", "{ \"version\": 2 }");
        f.Write("Config/Shop/a.json", "{ \"version\": 1 }");
        f.Write("Config/Shop/Deep/c.json", "{ \"version\": 3 }");
        f.Write("Config/Shop/readme.txt", "words");
        // Ordinal order puts "D" (68) before "a" (97), so Deep/c.json comes ahead of a.json and
        // b.json and the versions read 3, 1, 2. The order of writing plays no part.
        Assert.Equal(new[] { 3, 1, 2 }, Resources.LoadAll<ShopTable>("Config/Shop").Select(t => t.version));
        // As text assets the JSON files count too, beside readme.txt.
        Assert.Equal(new[] { "c", "a", "b", "readme" }, Resources.LoadAll<TextAsset>("Config/Shop").Select(t => t.name));
        // An absent folder and a path that climbs out with ".." both give an empty result, not
        // null or an exception.
        Assert.Empty(Resources.LoadAll<ShopTable>("Config/None"));
        Assert.Empty(Resources.LoadAll<ShopTable>("../Config"));
    }

    [Fact]
    public void ADataAssetAskedForByItsBaseKindLoadsAsTheClassNamedLikeTheFile()
    {
        using var f = new ContentFixture();
        f.Write("Config/ShopTable.json", "{ \"version\": 5 }");
        f.Write("Config/OtherTable.json", "{ \"title\": \"hi\" }");
        f.Write("Config/Unknown.json", "{ }");
        // The base kind names no concrete class, so the file name picks it. IsType demands exactly
        // ShopTable.
        Assert.Equal(5, Assert.IsType<ShopTable>(Resources.Load<ScriptableObject>("Config/ShopTable")).version);
        // Unknown.json matches no class, so the folder load leaves it out and the single load
        // below gives null.
        var all = Resources.LoadAll<ScriptableObject>("Config");
        Assert.Equal(new[] { typeof(OtherTable), typeof(ShopTable) }, all.Select(a => a.GetType()));
        Assert.Null(Resources.Load<ScriptableObject>("Config/Unknown"));
    }

    [Fact]
    public void LoadAsyncCompletesOnTheNextFrame()
    {
        using var f = new ContentFixture();
        f.Write("Config/ShopTable.json", "{ \"version\": 9 }");
        // The file already exists, yet the request must stay open until a frame has run.
        var req = Resources.LoadAsync<ShopTable>("Config/ShopTable");
        Assert.False(req.isDone);
        f.Host.RunFrames(1);
        Assert.True(req.isDone);
        Assert.Equal(9, ((ShopTable)req.asset!).version);
    }

    [Fact]
    public void TemplatesLoadFromTheirBuildersAndFoldersListThem()
    {
        using var f = new ContentFixture();
        // Registered b before a, so the listing a, b cannot come from registration order; c sits
        // in another folder and must not appear.
        Prefabs.Register("Prefab/Effect/b", () => new GameObject("b"));
        Prefabs.Register("Prefab/Effect/a", () => new GameObject("a"));
        Prefabs.Register("Prefab/Other/c", () => new GameObject("c"));
        var a = Resources.Load<GameObject>("Prefab/Effect/a");
        Assert.Same(a, Resources.Load<GameObject>("Prefab/Effect/a"));
        Assert.Equal(new[] { "a", "b" }, Resources.LoadAll<GameObject>("Prefab/Effect").Select(g => g.name));
        Assert.Null(Resources.Load<GameObject>("Prefab/Effect/none"));
        // Loading a template must not put it among the scene's objects, where even a search that
        // includes inactive ones would find it.
        Assert.Null(GameObject.FindIncludingInactive("a"));
    }
}

public class ResourcesPrefetchTests
{
    [Fact]
    public void APrefetchedAssetLoadsAsItWouldHaveLoadedAndOnlyOnce()
    {
        using var f = new ContentFixture();
        var file = f.Write("Config/ShopTable.json", "{ \"version\": 3, \"names\": [\"a\"] }");

        Resources.Prefetch("Config/ShopTable", typeof(ResourcesTests.ShopTable));
        // A repeated prefetch must not lead to a second object.
        Resources.Prefetch("Config/ShopTable", typeof(ResourcesTests.ShopTable));
        var loaded = Resources.Load<ResourcesTests.ShopTable>("Config/ShopTable");
        // Changed only after the first load, so version 3 is expected whether the prefetch or the
        // load read the file.
        File.WriteAllText(file, "{ \"version\": 4 }");

        Assert.Equal((3, "ShopTable"), (loaded!.version, loaded.name));
        Assert.Equal(new[] { "a" }, loaded.names);
        Assert.Same(loaded, Resources.Load<ResourcesTests.ShopTable>("Config/ShopTable"));
        // Unloading must drop prefetched content as well, or version 3 would come back here.
        Resources.UnloadUnusedAssets();
        Assert.Equal(4, Resources.Load<ResourcesTests.ShopTable>("Config/ShopTable")!.version);
    }

    [Fact]
    public void APrefetchThatFailsLeavesTheLoadToReportIt()
    {
        using var f = new ContentFixture();
        f.Write("Config/ShopTable.json", "{\n  \"version\": [1, }\n");

        // Broken, missing and out-of-folder paths must all pass through Prefetch without throwing.
        // The load afterwards still gives null, and the parse error must be in the log by then.
        Resources.Prefetch("Config/ShopTable", typeof(ResourcesTests.ShopTable));
        Resources.Prefetch("Config/Missing", typeof(ResourcesTests.ShopTable));
        Resources.Prefetch("../outside", typeof(ResourcesTests.ShopTable));

        Assert.Null(Resources.Load<ResourcesTests.ShopTable>("Config/ShopTable"));
        Assert.Null(Resources.Load<ResourcesTests.ShopTable>("Config/Missing"));
        Assert.Contains(f.Errors, e => e.Contains("Config/ShopTable.json") && e.Contains("line 2"));
    }
}
