/*
 * Runs the UI builders of `UITemplateKit` (`K`) and `ScreenArt` on a headless engine and checks
 * the objects they return: anchors, sizes, colours, raycast flags and text settings. Each test
 * makes its own `HeadlessGame` before building a node and disposes it at the end, so no scene
 * state passes between tests. The scroll list tests follow one question through three cases,
 * namely which `Image` on the viewport takes the drags: an invisible one, a tinted one or a
 * picture already there. The popup and dialog tests take apart the returned tuples to check both
 * the hierarchy and the numbers.
 */
using Engine.UI;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Tests.UI;

/// <summary>The template kit's builders lay a screen out as its templates expect.</summary>
public class TemplateKitTests
{
    /// <summary>
    /// Gives the generic popup and dialog builders a component type to attach; it has no behaviour,
    /// so what the tests see comes from the builders alone.
    /// </summary>
    private sealed class Probe : MonoBehaviour { }

    [Theory]
    // A vertical list spans the width and hangs from the top; one of a fixed width is centred; a
    // horizontal one spans the height from the left edge.
    [InlineData(true, 0f, 0f, 1f, 1f, 1f, 0.5f, 1f)]
    [InlineData(true, 920f, 0.5f, 1f, 0.5f, 1f, 0.5f, 1f)]
    [InlineData(false, 0f, 0f, 0f, 0f, 1f, 0f, 0.5f)]
    public void AScrollListPlacesItsContentForItsDirection(bool vertical, float width, float minX, float minY, float maxX, float maxY, float pivotX, float pivotY)
    {
        using var g = new HeadlessGame();
        var viewport = K.Node("Viewport", null);

        var (scroll, content) = K.ScrollList(viewport, vertical, contentSize: new Vector2(width, 100));

        Assert.Equal((!vertical, vertical), (scroll.horizontal, scroll.vertical));
        Assert.Equal(ScrollRect.MovementType.Clamped, scroll.movementType);
        Assert.Same(viewport, scroll.viewport);
        Assert.Same(content, scroll.content);
        Assert.Equal(new Vector2(minX, minY), content.anchorMin);
        Assert.Equal(new Vector2(maxX, maxY), content.anchorMax);
        Assert.Equal(new Vector2(pivotX, pivotY), content.pivot);
        // How the size reads depends on the anchors. With x anchors 0 and 1, a width of 0 means
        // exactly as wide as the viewport; with both at 0.5, 920 is the width itself. The height
        // of 100 is passed through in each case.
        Assert.Equal(new Vector2(width, 100), content.sizeDelta);
        Assert.NotNull(viewport.GetComponent<RectMask2D>());
        // Without a picture of its own the viewport takes drags through an invisible one.
        var catcher = viewport.GetComponents<Image>().Single();
        Assert.Equal((0f, true), (catcher.color.a, catcher.raycastTarget));
    }

    [Fact]
    public void AScrollListsTintFillsTheViewportAndTakesTheDrags()
    {
        using var g = new HeadlessGame();
        var viewport = K.Node("Viewport", null);
        var tint = new Color(0, 0, 0, 0.12f);

        K.ScrollList(viewport, tint: tint);

        // `Single` is itself a check: it throws if the builder left two images on the viewport, or
        // none.
        var image = viewport.GetComponents<Image>().Single();
        Assert.Equal(tint, image.color);
        Assert.True(image.raycastTarget);
    }

    [Fact]
    public void AScrollListsOwnPictureTakesTheDragsEvenWhenItWasMadeNotTo()
    {
        using var g = new HeadlessGame();
        var viewport = K.Node("Viewport", null);
        // The picture starts with raycasts off, so the flag can be true at the end only if
        // `ScrollList` turned it on.
        var panel = ScreenArt.Panel(viewport, "Com_Panel_S", raycastTarget: false);

        K.ScrollList(viewport);

        Assert.Same(panel, viewport.GetComponents<Image>().Single());
        Assert.True(panel.raycastTarget);
    }

    [Fact]
    public void APopupShadesWhatIsBehindAndCentresItsPanelOnAScreenOfItsOwn()
    {
        using var g = new HeadlessGame();

        var (root, screen, panel) = ScreenArt.Popup<Probe>("Probe", new Vector2(900, 700), -20, "Com_Panel_Light");

        Assert.Null(root.parent);
        Assert.Equal(("Probe", Vector2.zero, Vector2.one), (root.name, root.anchorMin, root.anchorMax));
        // The screen component sits on the root object itself, so destroying or hiding the root
        // takes the screen with it.
        Assert.Same(root.gameObject, screen.gameObject);
        // The shade lies under the panel and catches the taps meant for what it covers.
        var shade = root.GetChild(0);
        Assert.Equal("Shade", shade.name);
        Assert.True(shade.GetComponent<Image>()!.raycastTarget);
        Assert.Equal(ScreenArt.Shade, shade.GetComponent<Image>()!.color);
        // Child order is drawing order: the shade at index 0 is drawn first and the panel at index
        // 1 over it. Swapped, the shade would darken the panel and take its taps.
        Assert.Same(panel, root.GetChild(1));
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(900, 700), new Vector2(0, -20)), (panel.anchorMin, panel.sizeDelta, panel.anchoredPosition));
        Assert.Equal(ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Panel_Light"), panel.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void ADetailDialogNamesItsTextsAndClosesFromItsCorner()
    {
        using var g = new HeadlessGame();

        var (_, _, panel, close, name, level) = ScreenArt.DetailDialog<Probe>("Probe", new Vector2(940, 1320), "txt_Name", "txt_Lv");

        Assert.Same(panel, close.transform.parent);
        Assert.Equal(new Vector2(1f, 1f), ((RectTransform)close.transform).anchorMin);
        Assert.Equal(("txt_Name", "txt_Lv"), (name.name, level.name));
        Assert.Equal((TextAnchor.MiddleCenter, TextAnchor.MiddleLeft), (name.alignment, level.alignment));
        // A long furniture name ("Standard Shooting Stand 10") shrinks on one line: wrapped, its second line
        // fell below the strip and the dialog showed only "Standard Shooting".
        Assert.Equal(HorizontalWrapMode.Overflow, name.horizontalOverflow);
        Assert.True(name.resizeTextForBestFit && name.resizeTextMinSize < name.fontSize);
        // The name strip is centred in the 940 wide panel, so half of what it leaves free lies to
        // its left: a strip 500 wide would start at 220. The level text is taken to need three
        // font sizes of width from its own x, so at x 30 and size 40 it would end at 150.
        var nameLeft = (940 - name.rectTransform.sizeDelta.x) / 2;
        Assert.True(nameLeft > level.rectTransform.anchoredPosition.x + level.fontSize * 3, "the name strip starts clear of a level text such as \"Lv.40\"");
    }

    [Fact]
    public void ALineLeavesEveryChildTheSizeItHas()
    {
        using var g = new HeadlessGame();

        var row = K.Line<HorizontalLayoutGroup>(K.Node("Row", null), 30, TextAnchor.MiddleCenter);

        Assert.Equal((30f, TextAnchor.MiddleCenter), (row.spacing, row.childAlignment));
        // One of these flags set to true would let the layout group resize the children, and sizes
        // given in a template would be lost.
        Assert.False(row.childControlWidth || row.childControlHeight || row.childForceExpandWidth || row.childForceExpandHeight);
    }
}
