/*
 * Checks camera fitting, the veil around a mask, shaped touch areas and link opening against exact
 * numbers on chosen window sizes. Layout tests go through Screen, which starts a headless engine,
 * sets the window size and makes the canvas that their shapes hang from. The window size is static
 * on Renderer, so it is remembered when the test object is built and put back in Dispose. Each
 * test disposes the engine it started.
 */
using Game.Tests.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.UI;

public class CameraAndMaskWidgetTests : IDisposable
{
    /// <summary>
    /// Read in a field initializer, so it holds the size from before the test changes it.
    /// </summary>
    private readonly (int w, int h) _screen = (Renderer.ScreenWidth, Renderer.ScreenHeight);

    public void Dispose() => Renderer.SetScreenSize(_screen.w, _screen.h);

    /// <summary>
    /// The size is set before the canvas exists, so the canvas is built for that window. The caller
    /// owns the returned engine and must dispose it.
    /// </summary>
    private static (CoreHeadless core, Canvas canvas) Screen(int width, int height)
    {
        var core = new CoreHeadless();
        Renderer.SetScreenSize(width, height);
        var canvas = new GameObject("Canvas", typeof(Canvas), typeof(GraphicRaycaster)).GetComponent<Canvas>()!;
        return (core, canvas);
    }

    /// <summary>
    /// The size is 12 at the 1080 × 1920 design, where the aspect is 0.5625 and half the width is
    /// 6.75. At 1080 × 2400 the aspect is 0.45 and 6.75 / 0.45 = 15; at 1440 × 1920 it is 0.75 and
    /// 6.75 / 0.75 = 9.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 12f)]
    [InlineData(1080, 2400, 15f)]
    [InlineData(1440, 1920, 9f)]
    public void TheShopCameraKeepsTheDesignWidthOnEveryWindow(int width, int height, float size)
    {
        var (core, _) = Screen(width, height);
        using var _core = core;
        var go = new GameObject("shop camera");
        var cam = go.AddComponent<Camera>();
        var fit = go.AddComponent<CameraAdaptation>();
        fit.initOrthoSize = 12;
        var calls = 0;
        fit.callBack = () => calls++;
        core.Host.RunFrames(2);
        Assert.Equal(size, cam.orthographicSize, 3);
        // 13.5 world units across, whatever the window.
        Assert.Equal(13.5f, 2 * cam.orthographicSize * cam.aspect, 3);
        // Two frames were run, and the callback has been called twice by then.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void APerspectiveCameraKeepsItsHorizontalViewAndGrowsItsVerticalView()
    {
        // The design aspect 0.5625 fixes the horizontal half-view at 0.5625 × tan 30°. This
        // window's aspect is 0.45, so the vertical half-view grows by 0.5625 / 0.45 = 1.25. The -1
        // in m32 is what makes the matrix divide by depth.
        var m = CameraAdaptation.PerspectiveFor(60, 0.3f, 1000, 1080, 2400);
        var t = MathF.Tan(30 * Mathf.Deg2Rad);
        Assert.Equal(1 / (0.5625f * t), m.m00, 4);
        Assert.Equal(1 / (1.25f * t), m.m11, 4);
        Assert.Equal(-1f, m.m32);
    }

    [Fact]
    public void AHoleImageVeilsAroundItsMaskAndLetsTouchesThroughTheHole()
    {
        var (core, canvas) = Screen(1080, 1920);
        using var _core = core;
        var hole = new GameObject("hole", typeof(RectTransform), typeof(Image), typeof(Mask));
        hole.transform.SetParent(canvas.transform, false);
        ((RectTransform)hole.transform).sizeDelta = new Vector2(200, 100);
        // The mask's own picture is off, so it shapes the hole without being drawn there itself.
        hole.GetComponent<Mask>()!.showMaskGraphic = false;
        var veil = new GameObject("veil", typeof(RectTransform), typeof(HoleImage));
        veil.transform.SetParent(hole.transform, false);
        var vrt = (RectTransform)veil.transform;
        // Larger than the window on all sides, so the outer edges of the expected bands come from
        // the screen and not from the veil.
        vrt.sizeDelta = new Vector2(4000, 4000);
        veil.GetComponent<HoleImage>()!.color = new Color(0, 0, 0, 0.6f);

        var commands = Renderer.BuildFrame().Commands;
        // The hole spans x 440 to 640 and y 910 to 1010, since (1080 - 200) / 2 = 440 and (1920 -
        // 100) / 2 = 910. Two bands take the full width below and above it; the other two fill the
        // sides at the hole's height.
        var clips = commands.Where(c => c.Kind == DrawKind.PushClip).Select(c => c.Clip).ToList();
        // The mask's clip, then the four bands around the 200 × 100 hole in the middle of the screen.
        Assert.Contains(clips, c => c.Equals(new Rect(0, 0, 1080, 910)));
        Assert.Contains(clips, c => c.Equals(new Rect(0, 1010, 1080, 910)));
        Assert.Contains(clips, c => c.Equals(new Rect(0, 910, 440, 100)));
        Assert.Contains(clips, c => c.Equals(new Rect(640, 910, 440, 100)));
        // A clip left pushed would go on cutting whatever is drawn after the veil.
        Assert.Equal(commands.Count(c => c.Kind == DrawKind.PushClip), commands.Count(c => c.Kind == DrawKind.PopClip));

        var results = new List<RaycastResult>();
        // The centre of the screen lies inside the hole, while (100, 100) lies in the lower band.
        // The first raycast leaves no veil in the list, so finding it later can only come from the
        // second point.
        var data = new PointerEventData(EventSystem.current) { position = new Vector2(540, 960) };
        EventSystem.current.RaycastAll(data, results);
        Assert.DoesNotContain(results, r => r.gameObject == veil);
        data.position = new Vector2(100, 100);
        EventSystem.current.RaycastAll(data, results);
        Assert.Contains(results, r => r.gameObject == veil);
    }

    [Fact]
    public void ATouchAreaIsItsIncludeShapesLessItsExcludeShapes()
    {
        var (core, canvas) = Screen(1080, 1920);
        using var _core = core;
        var go = new GameObject("area", typeof(RectTransform));
        go.transform.SetParent(canvas.transform, false);
        ((RectTransform)go.transform).sizeDelta = new Vector2(1000, 1000);
        var image = go.AddComponent<UGUICutomRaycastAreaImage>();
        // Makes a circle placed relative to the middle of the area. The caller still has to add it
        // to SubArea2DList and rebuild.
        UGUICustomRaycastSubArea Area(string name, Vector2 at, float radius, UGUICustomRaycastSubAreaType type)
        {
            var child = new GameObject(name, typeof(RectTransform));
            child.transform.SetParent(go.transform, false);
            ((RectTransform)child.transform).anchoredPosition = at;
            var circle = child.AddComponent<CircleCollider2D>();
            circle.radius = radius;
            var area = child.AddComponent<UGUICustomRaycastSubArea>();
            area.Type = type;
            area.Collider2D = circle;
            return area;
        }
        // With no shapes listed, even the middle of the rectangle takes no touch.
        Assert.False(image.IsRaycastLocationValid(new Vector2(540, 960), null));
        image.SubArea2DList.Add(Area("left", new Vector2(-200, 0), 100, UGUICustomRaycastSubAreaType.combine));
        image.SubArea2DList.Add(Area("right", new Vector2(200, 0), 100, UGUICustomRaycastSubAreaType.combine));
        image.SubArea2DList.Add(Area("cut", new Vector2(250, 0), 30, UGUICustomRaycastSubAreaType.subtract));
        // Called once the list is complete, before the asserts ask about any point.
        image.RebuildAreas();

        // On screen the left circle is centred at x 340, the right at 740 and the cut at 790. The
        // point at 700 is 40 from the right centre and outside the cut, which spans 760 to 820.
        // The point at 790 is inside both, so the cut wins; 540 lies in the gap between 440 and
        // 640.
        Assert.True(image.IsRaycastLocationValid(new Vector2(340, 960), null));
        Assert.True(image.IsRaycastLocationValid(new Vector2(700, 960), null));
        Assert.False(image.IsRaycastLocationValid(new Vector2(790, 960), null));
        Assert.False(image.IsRaycastLocationValid(new Vector2(540, 960), null));
    }

    /// <summary>
    /// The id may be quoted or bare, the first of several links wins, and text without a link gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("See <link=\"https://example.org/a\">our page</link> and <link=\"https://x.org\">x</link>", "https://example.org/a")]
    [InlineData("<link=https://example.org/b>b</link>", "https://example.org/b")]
    [InlineData("no links here", null)]
    public void TheLinkOpenerTakesTheFirstLink(string text, string? expected) => Assert.Equal(expected, LinkOpener.FirstLinkId(text));

    [Fact]
    public void TheLinkOpenerOpensOnlyWebAddresses()
    {
        using var core = new CoreHeadless();
        var opened = new List<string>();
        // The event is static and would outlive the test, so the handler is removed in the finally
        // block. Both uses of opened.Add make equal delegates, which is why the removal finds it.
        Application.urlOpenRequested += opened.Add;
        try
        {
            var go = new GameObject("link", typeof(RectTransform), typeof(Text));
            var opener = go.AddComponent<LinkOpener>();
            // The file address is clicked first; had it been opened, the list would hold two
            // entries and the final comparison would fail.
            go.GetComponent<Text>()!.text = "<link=\"file:///etc/passwd\">x</link>";
            opener.OnPointerClick(new PointerEventData(EventSystem.current));
            go.GetComponent<Text>()!.text = "<link=\"https://example.org/\">x</link>";
            opener.OnPointerClick(new PointerEventData(EventSystem.current));
            Assert.Equal(new[] { "https://example.org/" }, opened);
        }
        finally
        {
            Application.urlOpenRequested -= opened.Add;
        }
    }
}
