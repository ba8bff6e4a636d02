/*
 * Checks how `Resources` turns PNG files and JSON sheets in a content folder into sprites,
 * textures and atlases. Each test writes small files with `Png` and `Json` into a temporary
 * folder, loads them by a path without extension, and picks one sprite of a sheet with
 * "path@name". The constructor starts a host on that folder and collects the log, since bad
 * entries and missing sprites are reported there and not thrown. Several tests compare object
 * identity, because sprites of one image must share a single texture.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteLoadingTests : IDisposable
{
    /// <summary>
    /// The data and content folders are both below this root, so a path that climbs out of the
    /// content folder still lands inside it and is deleted with it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gunshop-sprites-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHost _host;
    private readonly List<(LogType type, string text)> _log = new();
    private readonly Action<LogType, string> _sink;

    public SpriteLoadingTests()
    {
        // The content folder is made before the host that is pointed at it.
        Directory.CreateDirectory(Path.Combine(_root, "content"));
        Debug.consoleEnabled = false;
        _host = new EngineHost(new FakeClock(), Path.Combine(_root, "data"), Path.Combine(_root, "content"));
        _sink = (t, s) => _log.Add((t, s));
        Debug.AddSink(_sink);
    }

    public void Dispose()
    {
        // The sink list outlives the host, so the sink has to be taken off or it would go on
        // collecting lines from later tests.
        Debug.RemoveSink(_sink);
        _host.Dispose();
        try { Directory.Delete(_root, true); } catch (IOException) { }
    }

    /// <summary>Writes the start of a PNG file: enough for its size to be read.</summary>
    private void Png(string assetPath, int width, int height)
    {
        var file = Path.Combine(_root, "content", assetPath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // 33 bytes are the 8-byte signature and the whole IHDR chunk: 4 for its length, 4 for its
        // type, 13 of data and 4 for the checksum. What isn't set below stays zero, and there is
        // no picture data, so such a file serves only while nothing decodes it.
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        // PNG stores sizes with the highest byte first: a width of 1080 is 0x0438 and becomes 0,
        // 0, 4, 0x38.
        bytes[16] = (byte)(width >> 24); bytes[17] = (byte)(width >> 16); bytes[18] = (byte)(width >> 8); bytes[19] = (byte)width;
        bytes[20] = (byte)(height >> 24); bytes[21] = (byte)(height >> 16); bytes[22] = (byte)(height >> 8); bytes[23] = (byte)height;
        File.WriteAllBytes(file, bytes);
    }

    private void Json(string assetPath, string json)
    {
        var file = Path.Combine(_root, "content", assetPath + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    private void CommonSheet()
    {
        Png("UI/common", 128, 64);
        // "broken" starts at 120 and is 32 wide, so it ends at 152 in an image 128 wide. It is
        // there to be rejected while its neighbours load.
        Json("UI/common", """
            { "pixelsPerUnit": 100, "sprites": [
              { "name": "btn_ok", "x": 0, "y": 0, "width": 64, "height": 32, "border": [8, 6, 8, 6] },
              { "name": "icon_gold", "x": 64, "y": 0, "width": 32, "height": 32, "pivotX": 0.5, "pivotY": 0 },
              { "name": "broken", "x": 120, "y": 0, "width": 32, "height": 32 }
            ] }
            """);
    }

    [Fact]
    public void PlainPngIsOneSpriteNamedAfterItsFileSharingTheTexture()
    {
        // With no JSON beside it, the whole image becomes one sprite with its pivot in the middle.
        Png("Textures/BackGround/bg1", 1080, 1920);
        var sprite = Resources.Load<Sprite>("Textures/BackGround/bg1")!;
        var texture = Resources.Load<Texture2D>("Textures/BackGround/bg1")!;
        Assert.False(sprite.IsPlaceholder);
        Assert.Equal("bg1", sprite.name);
        Assert.Equal(new Rect(0, 0, 1080, 1920), sprite.rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.pivot);
        Assert.Same(texture, sprite.texture);
        Assert.Equal(1080, texture.width);
        Assert.Equal(1920, texture.height);
    }

    [Fact]
    public void SheetSpritesAreAddressedWithAtAndShareOneRead()
    {
        CommonSheet();
        var ok = Resources.Load<Sprite>("UI/common@btn_ok")!;
        var gold = Resources.Load<Sprite>("UI/common@icon_gold")!;
        Assert.Equal(new Rect(0, 0, 64, 32), ok.rect);
        Assert.Equal(new Vector4(8, 6, 8, 6), ok.border);
        Assert.Equal(new Vector2(0.5f, 0), gold.pivot);
        Assert.Same(ok.texture, gold.texture);

        var all = Resources.LoadAll<Sprite>("UI/common");
        Assert.Equal(new[] { "btn_ok", "icon_gold" }, all.Select(s => s.name));
        // Loading the whole sheet gives the same sprite objects as loading one by name, so code
        // may compare sprites by reference.
        Assert.Same(ok, all[0]);
        // The entry outside the image is reported and left out.
        Assert.Contains(_log, l => l.type == LogType.Error && l.text.Contains("broken"));
        // A sheet path alone gives its first sprite.
        Assert.Same(ok, Resources.Load<Sprite>("UI/common"));
    }

    [Fact]
    public void MissingSpriteIsALabelledPlaceholderLoggedOnce()
    {
        CommonSheet();
        var missing = Resources.Load<Sprite>("UI/common@nope")!;
        Assert.True(missing.IsPlaceholder);
        Assert.Equal("UI/common@nope", missing.name);
        Resources.Load<Sprite>("UI/common@nope");
        // The missing path is remembered across an unload, so asking for it again doesn't repeat
        // the log line.
        Resources.UnloadUnusedAssets();
        Resources.Load<Sprite>("UI/common@nope");
        Assert.Single(_log, l => l.text.Contains("UI/common@nope"));

        var noFile = Resources.Load<Sprite>("Textures/none")!;
        // Only a single sprite gets a placeholder. For the same missing path a texture is null and
        // `LoadAll` is empty, so callers of those must handle finding nothing.
        Assert.True(noFile.IsPlaceholder);
        Assert.Null(Resources.Load<Texture2D>("Textures/none"));
        Assert.Empty(Resources.LoadAll<Sprite>("Textures/none"));
    }

    [Fact]
    public void PathsOutsideTheContentFolderAreRefused()
    {
        // The file really exists, one level above the content folder. The placeholder therefore
        // comes from refusing the path, not from a missing file.
        Png("../outside", 8, 8);
        var s = Resources.Load<Sprite>("../outside")!;
        Assert.True(s.IsPlaceholder);
        Assert.Contains(_log, l => l.text.Contains("refused"));
    }

    /// <summary>
    /// An atlas can be a sheet with its JSON (mainUI), a folder of single images (WarUI), or a JSON
    /// that lists folders and sheets to gather (Roles). A name an atlas lacks gives null, not a
    /// placeholder.
    /// </summary>
    [Fact]
    public void AtlasesByNameFromASheetAFolderOrAnIncludeList()
    {
        Png("Atlas/mainUI", 256, 256);
        Json("Atlas/mainUI", """{ "sprites": [ { "name": "chart11", "x": 0, "y": 0, "width": 40, "height": 40 } ] }""");
        Png("Atlas/WarUI/flag", 32, 32);
        Png("Atlas/WarUI/sword", 32, 32);
        CommonSheet();
        Png("Textures/Roles/xiaoxiang_0", 100, 100);
        Json("Atlas/Roles", """{ "include": [ "Textures/Roles", "UI/common" ] }""");

        var main = Resources.Load<SpriteAtlas>("Atlas/mainUI")!;
        Assert.Equal("mainUI", main.name);
        Assert.Equal(new Rect(0, 0, 40, 40), main.GetSprite("chart11")!.rect);
        Assert.Null(main.GetSprite("nope"));

        var war = Resources.Load<SpriteAtlas>("Atlas/WarUI")!;
        Assert.Equal(2, war.spriteCount);
        Assert.NotNull(war.GetSprite("sword"));

        var roles = Resources.Load<SpriteAtlas>("Atlas/Roles")!;
        Assert.NotNull(roles.GetSprite("xiaoxiang_0"));
        Assert.NotNull(roles.GetSprite("icon_gold"));

        // The order is by character code, so capitals come before small letters and "mainUI" is
        // last.
        Assert.Equal(new[] { "Roles", "WarUI", "mainUI" }, Resources.LoadAll<SpriteAtlas>("Atlas").Select(a => a.name));
        Assert.Null(Resources.Load<SpriteAtlas>("Atlas/none"));
    }

    [Fact]
    public void ATextureHandedOutWhileReadsWaitForDrawingIsToldOfOnlyWhenASpriteOfItIsHandedOutAfter()
    {
        CommonSheet();
        Png("UI/other", 32, 32);
        var told = new List<string>();
        void Made(Texture2D t) => told.Add(t.name);
        // The event is static, so the handler must come off again at the end or it would hear of
        // textures made by other tests.
        Texture2D.FileTextureMade += Made;
        try
        {
            using (Texture2D.ReadWhenDrawn())
            {
                // The inner scope ends at once, and the outer one must still hold. If ending the
                // inner scope switched the delay off, loading "UI/other" would add a name to
                // `told`.
                using (Texture2D.ReadWhenDrawn()) Resources.Load<Sprite>("UI/common@btn_ok");
                // Still inside the outer scope.
                Resources.Load<Sprite>("UI/other");
            }
            Assert.Empty(told);

            // A sprite first handed out after the scope tells of its texture; one kept from inside it waits for its drawing.
            Resources.Load<Sprite>("UI/common@btn_ok");
            // `btn_ok` was already handed out inside the scope, so getting it again tells nothing.
            Assert.Empty(told);
            // `icon_gold` is handed out for the first time after the scope, so its texture
            // "common" is announced, just once. "other" stays unannounced, because its only sprite
            // was handed out inside.
            Resources.Load<Sprite>("UI/common@icon_gold");
            Resources.Load<Sprite>("UI/common@btn_ok");
            Assert.Equal(new[] { "common" }, told);
        }
        finally
        {
            Texture2D.FileTextureMade -= Made;
        }
    }

    [Fact]
    public void AMirroredEntrySharesTheRectangleOfThePictureItMirrors()
    {
        Png("Model/walker", 96, 64);
        // Both entries name the same rectangle, and `flipX` only marks the second sprite as
        // mirrored. The image needs no second copy of the figure, and whoever draws the sprite has
        // to heed the flag.
        Json("Model/walker", """
            { "pixelsPerUnit": 40, "sprites": [
              { "name": "walk_right_0", "x": 4, "y": 4, "width": 40, "height": 56, "pivotX": 0.5, "pivotY": 0 },
              { "name": "walk_left_0", "x": 4, "y": 4, "width": 40, "height": 56, "flipX": true, "pivotX": 0.5, "pivotY": 0 }
            ] }
            """);
        var right = Resources.Load<Sprite>("Model/walker@walk_right_0")!;
        var left = Resources.Load<Sprite>("Model/walker@walk_left_0")!;
        Assert.False(right.mirrored);
        Assert.True(left.mirrored);
        Assert.Equal(right.rect, left.rect);
        Assert.Same(right.texture, left.texture);
        Assert.Equal(40f, left.pixelsPerUnit);
    }

    [Fact]
    public void SheetEntriesCarryTheirNamedPointsWithOrderTurnAndMirror()
    {
        Png("Model/fig", 64, 104);
        // A point is x and y, then optionally the order, the turn in degrees and a mirror flag.
        // The head gives only two numbers and gets the defaults; "bad" has a single number, too
        // few for a position, and is left out while its sprite still loads.
        Json("Model/fig", """
            { "pixelsPerUnit": 64, "sprites": [
              { "name": "shoot_up_0", "x": 0, "y": 0, "width": 64, "height": 104, "pivotX": 0.5, "pivotY": 0,
                "points": { "Bip001 R Hand": [40, 52, -1, 90], "Bip001 Head": [32, 20], "Bip001 L Hand": [20, 52, 1, 0, 1], "bad": [3] } }
            ] }
            """);
        var s = Resources.Load<Sprite>("Model/fig@shoot_up_0")!;
        Assert.Equal(new SpritePoint(new Vector2(40, 52), -1, 90f), s.points["Bip001 R Hand"]);
        Assert.Equal(new SpritePoint(new Vector2(32, 20)), s.points["Bip001 Head"]);
        Assert.True(s.points["Bip001 L Hand"].mirror);
        Assert.False(s.points.ContainsKey("bad"));
        Assert.True(s.TryGetPointOffset("Bip001 Head", out var head));
        // The offset runs from the pivot in units, with y upwards, while points count down from
        // the top. The pivot is at the middle of the bottom edge, so x is (32 - 0.5 * 64) / 64 = 0
        // and y is (104 - 20) / 64 = 1.3125.
        Assert.Equal(0f, head.x, 4);
        Assert.Equal(84f / 64f, head.y, 4);
        Assert.False(s.TryGetPointOffset("Bip001 Pelvis", out _));
    }

    [Fact]
    public void SheetsOnASharedPageDrawFromOneTextureAndABadPageIsRefused()
    {
        // The page is 136 wide. The second sheet's `idle_0` ends at 68 + 64 = 132 and fits;
        // `off_the_page` would end at 164 and is dropped.
        Png("Model/Pages/looks-1", 136, 104);
        Json("Model/a", """{ "pixelsPerUnit": 64, "page": "Pages/looks-1", "sprites": [ { "name": "idle_0", "x": 0, "y": 0, "width": 64, "height": 104 } ] }""");
        Json("Model/b", """{ "pixelsPerUnit": 64, "page": "Pages/looks-1", "sprites": [ { "name": "idle_0", "x": 68, "y": 0, "width": 64, "height": 104 }, { "name": "off_the_page", "x": 100, "y": 0, "width": 64, "height": 104 } ] }""");
        // A page is looked up from the sheet's own folder, so "Pages/looks-1" means
        // `Model/Pages/looks-1.png`. This one climbs out of the content folder, and the whole
        // sheet is refused with an error.
        Json("Model/c", """{ "page": "../../outside", "sprites": [ { "name": "idle_0", "x": 0, "y": 0, "width": 8, "height": 8 } ] }""");

        var a = Resources.LoadAll<Sprite>("Model/a");
        var b = Resources.LoadAll<Sprite>("Model/b");
        Assert.Equal("idle_0", Assert.Single(a).name);
        Assert.Equal(new Rect(68, 0, 64, 104), Assert.Single(b).rect);
        // Two sheets naming the same page get the same texture object, so the image isn't held
        // twice.
        Assert.Same(a[0].texture, b[0].texture);
        Assert.EndsWith("looks-1.png", a[0].texture!.SourceFile, StringComparison.Ordinal);
        Assert.Same(b[0], Resources.Load<Sprite>("Model/b@idle_0"));

        Assert.Empty(Resources.LoadAll<Sprite>("Model/c"));
        Assert.Contains(_log, l => l.type == LogType.Error && l.text.Contains("off_the_page"));
        Assert.Contains(_log, l => l.type == LogType.Error && l.text.Contains("not a file beside it"));
    }

    /// <summary>
    /// The two sheets and their pages differ only in name, so the preload alone accounts for the
    /// different `KeptWhileIdle`. Each has a page of its own, because the mark belongs to the
    /// texture and a shared page would carry it to both.
    /// </summary>
    [Fact]
    public void APreloadedSheetsPageIsKeptWhileIdleAndASheetOnlyLoadedIsNot()
    {
        Png("Model/Pages/looks-kept", 64, 104);
        Png("Model/Pages/looks-loaded", 64, 104);
        Json("Model/preloaded", """{ "pixelsPerUnit": 64, "page": "Pages/looks-kept", "sprites": [ { "name": "idle_0", "x": 0, "y": 0, "width": 64, "height": 104 } ] }""");
        Json("Model/loaded", """{ "pixelsPerUnit": 64, "page": "Pages/looks-loaded", "sprites": [ { "name": "idle_0", "x": 0, "y": 0, "width": 64, "height": 104 } ] }""");

        Animator.PreloadSheet("Model/preloaded");
        var loaded = Resources.LoadAll<Sprite>("Model/loaded");

        // The sprite is fetched after the preload, and its texture must be the one the preload
        // marked, not a fresh one.
        Assert.True(Resources.Load<Sprite>("Model/preloaded@idle_0")!.texture!.KeptWhileIdle);
        Assert.False(Assert.Single(loaded).texture!.KeptWhileIdle);
    }
}
