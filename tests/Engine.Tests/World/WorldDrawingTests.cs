/*
 * Builds small worlds and checks the draw commands that Renderer.BuildFrame makes of them: order,
 * rectangles, flips, layers, canvases and debug lines. A test sets up the fixture first, then its
 * objects, and reads the commands of a freshly built frame, so a change shows only in a build made
 * after it. Pixel values rest on 80 pixels per unit, with world (0, 0) at (540, 960) and y counted
 * from the top.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.World;

public class WorldDrawingTests
{
    [Fact]
    public void PicturesDrawBackToFrontByYThenByOrder()
    {
        using var f = new WorldFixture();
        // The pictures are made out of their drawing order, front before back and high order
        // before low, so the order of creation cannot give the expected result.
        WorldFixture.Picture("front", new Vector3(0, -2, 0));
        WorldFixture.Picture("back", new Vector3(1, 3, 0));
        WorldFixture.Picture("sameRowHigh", new Vector3(-1, 0, 0), order: 5);
        WorldFixture.Picture("sameRowLow", new Vector3(2, 0, 0), order: -5);
        var floor = new GameObject("floorMap", typeof(Grid));
        var map = new GameObject("floor");
        map.transform.SetParent(floor.transform, false);
        var tiles = map.AddComponent<Tilemap>();
        map.AddComponent<TilemapRenderer>();
        // This tile lies lower than the other pictures, so sorting by y alone would draw it last.
        // It must come first, beneath them.
        tiles.SetTile(new Vector3Int(0, -5, 0), new Tile { sprite = WorldFixture.UnitSprite("tile", 0.5f) });

        var order = WorldFixture.DrawnSprites().Select(s => s.name).ToArray();
        Assert.Equal(new[] { "tile", "back", "sameRowLow", "sameRowHigh", "front" }, order);
    }

    [Fact]
    public void DrawingTheSameWorldAgainMakesNoGarbage()
    {
        using var f = new WorldFixture();
        for (var i = 0; i < 20; i++) WorldFixture.Picture("p" + i, new Vector3(i % 5, i / 5, 0), order: i % 3);
        // Left out of the measurement, so that buffers which grow on a first frame do not count.
        // Only the repeat must allocate nothing.
        Renderer.BuildFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.BuildFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASpriteStandsOnItsPivotAtEightyPixelsPerUnit()
    {
        using var f = new WorldFixture();
        var r = WorldFixture.Picture("stand", new Vector3(1, 2, 0));
        var cmd = WorldFixture.DrawnSprites().Single().cmd;
        // Feet at screen (620, 1120) from the bottom: 800 from the top; one unit is 80 pixels.
        Assert.Equal(new Rect(580, 720, 80, 80), cmd.Dest);

        r.transform.localScale = new Vector3(2, 1, 1);
        r.flipX = true;
        cmd = WorldFixture.DrawnSprites().Single().cmd;
        // Twice as wide about the centred pivot: 620 - 80 = 540. The flip does not move it, since
        // the pivot is in the middle.
        Assert.Equal(new Rect(540, 720, 160, 80), cmd.Dest);
        Assert.True(cmd.FlipX);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void AMirroredPictureIsDrawnFlippedBackInThePlaceOfTheOneItShows(bool mirrored, bool rendererFlip, bool drawnFlipped)
    {
        using var f = new WorldFixture();
        var r = WorldFixture.Picture("stand", new Vector3(1, 2, 0));
        // Pivot off centre: a flip moves the picture about the pivot, whichever way the texture holds it.
        r.sprite = new Sprite(new Texture2D(64, 64) { name = "stand" }, new Rect(0, 0, 64, 64), new Vector2(0.25f, 0), default, 64f) { name = "stand", mirrored = mirrored };
        r.flipX = rendererFlip;
        var cmd = WorldFixture.DrawnSprites().Single().cmd;
        // The pivot lies a quarter in from the left, 20 of 80 pixels, so the left edge is 620 - 20
        // = 600. Flipped by the renderer, 60 pixels lie to the left instead, giving 560. The
        // sprite's own mirroring must not move it.
        Assert.Equal(new Rect(rendererFlip ? 560 : 600, 720, 80, 80), cmd.Dest);
        // The two flips cancel: the command is flipped when exactly one of them is set.
        Assert.Equal(drawnFlipped, cmd.FlipX);
        Assert.Equal(new Rect(0, 0, 64, 64), cmd.Source);
    }

    [Fact]
    public void CamerasDrawTheirLayersInDepthOrderBelowTheCanvases()
    {
        using var f = new WorldFixture();
        f.Camera.cullingMask = 1 << 8;
        var second = WorldFixture.NewCamera("Second", new Vector3(0, 0, 10), 12f);
        second.depth = 1;
        second.clearFlags = CameraClearFlags.Depth;
        second.cullingMask = 1 << 9;
        WorldFixture.Picture("shop", Vector3.zero, layer: 8);
        WorldFixture.Picture("city", new Vector3(0, -5, 0), layer: 9);
        WorldFixture.Picture("hidden", Vector3.zero, layer: 10);
        var canvas = new GameObject("Canvas", typeof(Canvas)).GetComponent<Canvas>()!;
        var img = new GameObject("img", typeof(RectTransform), typeof(Image));
        img.transform.SetParent(canvas.transform, false);
        ((RectTransform)img.transform).sizeDelta = new Vector2(100, 100);

        var commands = Renderer.BuildFrame().Commands;
        var sprites = commands.Where(c => c.Kind == DrawKind.Sprite && c.Texture!.name is "shop" or "city").Select(c => c.Texture!.name).ToArray();
        Assert.Equal(new[] { "shop", "city" }, sprites);
        var lastWorld = commands.ToList().FindLastIndex(c => c.Texture?.name is "shop" or "city");
        // The image has no sprite and so comes out as a plain fill, told from the others by its
        // width of 100.
        var firstUi = commands.ToList().FindIndex(c => c.Kind == DrawKind.Fill && c.Dest.width == 100);
        Assert.True(firstUi > lastWorld, "the canvas draws over the world");
        // Only one fill covers the whole window: the second camera clears depth alone, and a
        // second fill would paint over the first camera's layer.
        Assert.Equal(1, commands.Count(c => c.Kind == DrawKind.Fill && c.Dest.Equals(new Rect(0, 0, 1080, 1920))));

        f.Camera.gameObject.SetActive(false);
        // No other active camera has layer 8 in its mask, so the shop goes with its camera.
        Assert.DoesNotContain(WorldFixture.DrawnSprites(), s => s.name == "shop");
    }

    [Fact]
    public void AWorldCanvasFollowsItsCameraAndHidesWithIt()
    {
        using var f = new WorldFixture();
        var go = new GameObject("canvas", typeof(Canvas));
        var canvas = go.GetComponent<Canvas>()!;
        canvas.renderMode = RenderMode.WorldSpace;
        var rt = canvas.rectTransform;
        rt.sizeDelta = new Vector2(100, 100);
        rt.localScale = new Vector3(0.01f, 0.01f, 1);
        rt.position = new Vector3(1, 2, 0);
        var img = new GameObject("img", typeof(RectTransform), typeof(Image));
        img.transform.SetParent(go.transform, false);
        ((RectTransform)img.transform).sizeDelta = new Vector2(100, 100);

        // The width limit leaves out the fill that clears the 1080 pixel wide window.
        var fill = Renderer.BuildFrame().Commands.Single(c => c.Kind == DrawKind.Fill && c.Dest.width < 1000);
        // One world unit (100 canvas units × 0.01) around (1, 2): 80 pixels centred on screen (620, 800 from the top).
        UI.UiFixture.Near(new Rect(580, 760, 80, 80), fill.Dest);

        canvas.worldCamera = f.Camera;
        // The canvas is tied to this camera now, so turning the camera off must hide it as well.
        f.Camera.enabled = false;
        Assert.DoesNotContain(Renderer.BuildFrame().Commands, c => c.Kind == DrawKind.Fill && c.Dest.width < 1000);
    }
}

public class DebugLineTests
{
    [Fact]
    public void DebugLinesAreDrawnOnlyInDeveloperModeAndForTheirTime()
    {
        using var f = new WorldFixture();
        Debug.DrawLine(Vector3.zero, new Vector3(1, 0, 0), Color.red, 1f);
        // Lines are off at this point, so the request draws nothing.
        Assert.DoesNotContain(Renderer.BuildFrame().Commands, c => c.Kind == DrawKind.Fill && c.Color == Color.red);

        Debug.drawLinesEnabled = true;
        Debug.DrawLine(Vector3.zero, new Vector3(1, 0, 0), Color.red, 1f);
        // Single also proves that the line asked for while lines were off was dropped, not kept
        // for later. The line is 2 pixels thick around y 960, so it starts at 959.
        var line = Renderer.BuildFrame().Commands.Single(c => c.Kind == DrawKind.Fill && c.Color == Color.red);
        // From the screen's middle, one unit (80 pixels) to the right.
        Assert.Equal(new Rect(540, 959, 80, 2), line.Dest);

        // Longer than the one second the line was given, so it must be gone.
        f.Engine.Host.RunSeconds(1.5);
        Assert.DoesNotContain(Renderer.BuildFrame().Commands, c => c.Kind == DrawKind.Fill && c.Color == Color.red);
    }
}
