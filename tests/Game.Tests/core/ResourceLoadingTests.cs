/*
 * Checks how sprites, templates and textures are found, cached and delivered. The constructor
 * writes a small content folder with sprite sheets, and a headless game reads from it, while
 * templates are registered in code through Prefabs. Assets offers the direct calls, and
 * ResourcesLoadTorvi delivers through callbacks, either at once or on a later frame.
 */
using Engine;

namespace Game.Tests.Core;

public sealed class ResourceLoadingTests : IDisposable
{
    private readonly ContentFolder _content = new();
    private readonly CoreHeadless _game;

    public ResourceLoadingTests()
    {
        _content.Sheet("Textures/Icons/goods", 64, 32, "coin", "gem");
        _content.Sheet("Textures/Roles/xiaoxiang_7", 32, 32);
        _content.Sheet("Atlas/mainUI", 96, 32, "chart11", "prestige", "Charm_1");
        Directory.CreateDirectory(Path.Combine(_content.Root, "Textures/Empty"));
        // Started last, so that the sheets and the empty folder are already on disk when the game
        // is given their root.
        _game = new CoreHeadless(_content.Root);
    }

    public void Dispose()
    {
        // The game goes first, since it reads from the folder that is removed next.
        _game.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The part after @ names a sprite within the sheet. Two sprites of one sheet share a texture
    /// and a single cache entry, and an unknown name gives null.
    /// </summary>
    [Fact]
    public void SheetSpritesAreReadOnceAndPickedByName()
    {
        var gem = Assets.loadSprite("Textures/Icons/goods@gem");
        var coin = Assets.loadSprite("Textures/Icons/goods@coin");

        Assert.Equal("gem", gem!.name);
        Assert.Equal("coin", coin!.name);
        Assert.Same(gem.texture, coin.texture);
        Assert.Single(ResourcesLoadTorvi.loadAllCache);
        Assert.Null(Assets.loadSprite("Textures/Icons/goods@ruby"));
    }

    [Fact]
    public void APlainSpritePathGivesTheFirstSpriteOfItsSheet() =>
        Assert.Equal("coin", Assets.loadSprite("Textures/Icons/goods")!.name);

    /// <summary>
    /// A reference is split at the bar. Two parts mean atlas and sprite, and an empty part at the
    /// end is tolerated. An empty first part makes the second a path. A third part with text, an
    /// empty reference or an unknown atlas gives null.
    /// </summary>
    [Theory]
    [InlineData("mainUI|chart11", "chart11")]
    [InlineData("mainUI|prestige|", "prestige")]
    [InlineData("|Textures/Icons/goods@gem", "gem")]
    [InlineData("Roles|xiaoxiang_7", "xiaoxiang_7")]
    [InlineData("mainUI|chart11|extra", null)]
    [InlineData("", null)]
    [InlineData("OtherAtlas|chart11", null)]
    public void TableSpriteReferencesNameAnAtlasSpriteOrAPath(string reference, string? expected) =>
        Assert.Equal(expected, Assets.loadSpriteAuto(reference)?.name);

    /// <summary>
    /// Each path is tried through three different loaders, yet only one refusal is logged, so
    /// repeated lookups of one bad path don't flood the log.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("Textures/../../outside")]
    public void PathsFromDataOutsideContentReadNothingAndAreLogged(string path)
    {
        Assert.Null(Assets.loadSprite(path));
        Assert.Null(Assets.LoadDataAsset<TextAsset>(path));
        Assert.Null(Assets.loadSpriteAuto("|" + path));
        Assert.Single(_game.Errors, e => e.Contains("asset path refused"));
    }

    /// <summary>
    /// The same empty folder gives null on the first call and an empty array on the second, so a
    /// callback has to cope with both.
    /// </summary>
    [Fact]
    public void AFolderWithoutAssetsDeliversNothingFirstAndAnEmptyArrayAfter()
    {
        var deliveries = new List<object?[]?>();
        ResourcesLoadTorvi.LoadAll("Textures/Empty", typeof(Sprite), (a, _) => deliveries.Add(a));
        ResourcesLoadTorvi.LoadAll("Textures/Empty", typeof(Sprite), (a, _) => deliveries.Add(a));

        Assert.Null(deliveries[0]);
        Assert.NotNull(deliveries[1]);
        Assert.Empty(deliveries[1]!);
    }

    [Fact]
    public void TemplatesAreCachedAndCopiesArePlacedAsAsked()
    {
        Prefabs.Register("Prefab/UI/Test/Panel", () =>
        {
            var go = new GameObject("Panel");
            go.transform.localPosition = new Vector3(5, 6, 0);
            go.transform.localScale = new Vector3(2, 2, 2);
            return go;
        });
        var parent = new GameObject("Parent").transform;
        parent.position = new Vector3(100, 0, 0);

        Assert.Same(Assets.LoadPrefab("Prefab/UI/Test/Panel"), Assets.LoadPrefab("Prefab/UI/Test/Panel"));

        // Without a parent the scale argument has no effect, and the copy keeps the template's own
        // scale of 2. Under a parent it is moved to the local origin and takes the 3 that was
        // asked for.
        var loose = Assets.loadPrefab("Prefab/UI/Test/Panel", null, 3f)!;
        Assert.Equal("Panel", loose.name);
        Assert.Equal(new Vector3(2, 2, 2), loose.transform.localScale);

        var placed = Assets.loadPrefab("Prefab/UI/Test/Panel", parent, 3f)!;
        Assert.Same(parent, placed.transform.parent);
        Assert.Equal(Vector3.zero, placed.transform.localPosition);
        Assert.Equal(new Vector3(3, 3, 3), placed.transform.localScale);

        Assert.Equal("Panel(Clone)", Assets.LoadPrefabClone("Prefab/UI/Test/Panel", parent)!.name);
        Assert.Null(Assets.LoadPrefabClone("Prefab/UI/Test/Missing"));
    }

    /// <summary>
    /// The values after the callback aren't passed on; the callback receives an empty array. A
    /// caller that needs them must capture them in the lambda.
    /// </summary>
    [Fact]
    public void CachedLoadsCallBackWithoutTheExtraArguments()
    {
        Prefabs.Register("Prefab/UI/Test/Cached", () => new GameObject("Cached"));
        var extras = new List<object[]>();
        ResourcesLoadTorvi.Load("Prefab/UI/Test/Cached", typeof(GameObject), (_, ex) => extras.Add(ex), "first", 1);
        ResourcesLoadTorvi.Load("Prefab/UI/Test/Cached", typeof(GameObject), (_, ex) => extras.Add(ex), "second");

        Assert.All(extras, ex => Assert.Empty(ex));
    }

    /// <summary>
    /// Nothing is delivered until frames run, and then in the order of the requests. A missing
    /// asset still calls back, with null, so a waiting caller isn't left hanging, and the queue
    /// ends up empty.
    /// </summary>
    [Fact]
    public void AnAsynchronousLoadIsQueuedAndDeliveredOnALaterFrame()
    {
        Prefabs.Register("Prefab/UI/Test/Later", () => new GameObject("Later"));
        var order = new List<string>();
        ResourcesLoadTorvi.Load("Prefab/UI/Test/Later", typeof(GameObject), (a, _) => order.Add("a:" + (a as GameObject)?.name), true);
        ResourcesLoadTorvi.Load("Prefab/UI/Test/Nothing", typeof(GameObject), (a, _) => order.Add("b:" + (a == null)), true);
        Assert.Empty(order);

        _game.Host.RunFrames(4);

        Assert.Equal(new[] { "a:Later", "b:True" }, order);
        Assert.Empty(ResourcesLoadTorvi.loadCache);
        Assert.NotNull(GameObject.FindWithTag(ResourcesLoadTorvi.handlerName));
    }

    /// <summary>
    /// Registered as b, then a, yet listed as a, b: the result is sorted by name, and templates in
    /// deeper folders are left out.
    /// </summary>
    [Fact]
    public void TheEffectFolderListsOnlyTemplatesDirectlyInIt()
    {
        Prefabs.Register("Prefab/ListedFolder/b", () => new GameObject("b"));
        Prefabs.Register("Prefab/ListedFolder/a", () => new GameObject("a"));
        Prefabs.Register("Prefab/ListedFolder/Deeper/c", () => new GameObject("c"));

        Assert.Equal(new[] { "a", "b" }, Assets.LoadFileAll("Prefab/ListedFolder").Select(t => t.name));
    }

    /// <summary>
    /// Adding k0 to k20 makes 21, so the oldest, k0, is dropped. Adding k5 again changes nothing:
    /// the first texture, one pixel wide, stays, and k1 remains the next to go.
    /// </summary>
    [Fact]
    public void TheTextureCacheKeepsTheNewestTwenty()
    {
        var assets = Assets.Inst;
        for (var i = 0; i < 21; i++) assets.AddTexture("k" + i, new Texture2D(1, 1));
        assets.AddTexture("k5", new Texture2D(2, 2));

        Assert.Equal(20, assets.textureKeys.Count);
        Assert.Equal("k1", assets.textureKeys[0]);
        Assert.False(assets.textureCache.ContainsKey("k0"));
        Assert.Equal(1, assets.textureCache["k5"]!.width);
        Assert.Same(assets, Assets.Inst);
    }
}
