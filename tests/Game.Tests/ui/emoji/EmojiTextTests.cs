/*
 * Emoji texts are laid out on a test canvas here and compared with the elements placed over them.
 * Setting the text rewrites its tags into rich text, with a blank quad for a picture, face or
 * button and coloured text for a link; a frame then puts the elements where the layout left those
 * boxes. Most tests therefore set a text, call Frame and compare the element lists with Box.
 * Elements given back go to free lists shared between texts, so one text can receive what another
 * released.
 */
using Engine.Rendering;
using Engine.UI;
using EmojiText;

namespace Game.Tests.UI.Emoji;

public class EmojiTextTests
{
    private sealed class Screen : IDisposable
    {
        public readonly TextFixture Texts = new();
        public readonly ScreenCanvas Canvas;

        /// <summary>
        /// Field initialisers run before the constructor body, so the fixture's engine host exists
        /// by the time the canvas needs it.
        /// </summary>
        public Screen() => Canvas = new ScreenCanvas(Texts.Engine.Host);

        public EmojiText.EmojiText Text(float width = 600, float height = 200, int fontSize = 24)
        {
            var t = Canvas.Add<EmojiText.EmojiText>("emoji", Vector2.zero, new Vector2(width, height));
            t.fontSize = fontSize;
            return t;
        }

        public void Frame() => Canvas.Frame();

        public void Dispose()
        {
            // The canvas goes first because it was built on the host that the fixture owns.
            Canvas.Dispose();
            Texts.Dispose();
        }
    }

    /// <summary>The box of a shown character measured from the text's bottom-left corner.</summary>
    private static Rect Box(EmojiText.EmojiText t, int plainIndex)
    {
        // The index counts shown characters: markup is left out and a quad counts as one.
        // Subtracting the rectangle's minimum gives the same origin as the elements' anchored
        // positions, so the two can be compared directly.
        Assert.True(t.TryGetCharacterRect(plainIndex, out var box));
        var r = t.rectTransform.rect;
        return new Rect(box.x - r.xMin, box.y - r.yMin, box.width, box.height);
    }

    private static void Near(float expected, float actual) => Assert.True(MathF.Abs(expected - actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void AnIconTagBecomesABlankBoxWithThePictureOverIt()
    {
        using var s = new Screen();
        var t = s.Text();

        t.text = "a<t=1,CommonResource,img_haoduganshang>b";
        s.Frame();

        Assert.Equal("a<quad Size=24 Width=1.5>b", t.text);
        var tag = Assert.Single(t.tags);
        // The key is the position where the tag starts: 1 after the single letter, and 0 for a tag
        // that opens the text.
        Assert.Equal(1, tag.Key);
        Assert.Equal(TagType.icon, tag.Value.type);
        Assert.Equal("CommonResource", tag.Value.icon.x);
        Assert.Equal("img_haoduganshang", tag.Value.icon.y);

        // Shown characters are a at 0, the quad at 1 and b at 2. The quad is 24 * 1.5 = 36 wide
        // but only as high as the font.
        var quad = Box(t, 1);
        Near(36, quad.width);
        Near(24, quad.height);
        Near(quad.xMax, Box(t, 2).xMin);
        var picture = Assert.Single(t.ImagesInUse);
        Assert.Equal(new Vector2(36, 36), picture.rectTransform.sizeDelta);
        Near(quad.xMin, picture.rectTransform.anchoredPosition.x);
        // The picture is 36 high over a 24 high box, so it is lowered by half the overhang, 6, and
        // 2 more.
        Near(quad.yMin - 8, picture.rectTransform.anchoredPosition.y);
        Assert.Same(t.transform, picture.rectTransform.parent);
        // The fixture's content has no atlases, so the picture has no sprite of its own.
        Assert.NotNull(picture.image);

        // The box draws nothing: only the letters (and the stand-in picture's label) go to the window.
        var drawn = Renderer.BuildFrame().Commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.TextChars.ToString()).ToList();
        Assert.Contains("a", drawn);
        Assert.Contains("b", drawn);
        Assert.DoesNotContain(drawn, d => d.Contains(RichText.QuadCharacter));
    }

    [Fact]
    public void AButtonIsTwiceAsWideAsTheTextIsHighAndLoweredByTwo()
    {
        using var s = new Screen();
        var t = s.Text(fontSize: 20);

        t.text = "go <t=3,7> now";
        s.Frame();

        Assert.Equal("go <quad Size=20, Width=2> now", t.text);
        var quad = Box(t, 3);
        var button = Assert.Single(t.ButtonsInUse);
        Assert.Equal(new Vector2(40, 20), button.rectTransform.sizeDelta);
        // A button is as high as the text, so there is no overhang to halve and only the fixed 2
        // remains.
        Near(quad.yMin - 2, button.rectTransform.anchoredPosition.y);
        Assert.Equal("Emoji/Button/7", button.image!.sprite!.name);

        button.button!.Press();
        // A press logs the tag's number, and the fixture collects that message among its errors.
        Assert.Contains("OnClick:7", s.Texts.Errors);
    }

    [Fact]
    public void AWrappedLinkGetsOneClickAreaPerLineAndATagAfterItStillShows()
    {
        using var s = new Screen();
        // 20 px text, 11 px a letter: "hello world" fills the first line, "link" goes to the second.
        var t = s.Text(width: 130, height: 200, fontSize: 20);

        t.text = "<t=4,hello world link,3366ff><t=1,Icons,coin>";
        s.Frame();

        Assert.Equal("<color=#3366ff>hello world link</color><quad Size=20 Width=1.5>", t.text);
        var areas = t.DummiesInUse.Select(d => (d.rectTransform.anchoredPosition, d.rectTransform.sizeDelta)).ToList();
        Assert.Equal(2, areas.Count);
        var first = Box(t, 0);
        // The link's first line holds characters 0 to 10 and the space at 11 falls at the wrap, so
        // "link" covers 12 to 15. Those indexes give the expected edges of both areas.
        var second = Box(t, 12);
        Near(first.xMin, areas[0].anchoredPosition.x);
        Near(first.yMin, areas[0].anchoredPosition.y);
        Near(Box(t, 10).xMax - first.xMin, areas[0].sizeDelta.x);
        Near(second.yMin, areas[1].anchoredPosition.y);
        Near(Box(t, 15).xMax - second.xMin, areas[1].sizeDelta.x);
        Assert.True(areas[1].anchoredPosition.y < areas[0].anchoredPosition.y);
        // The link takes two areas but is one tag, so the icon behind it must still be matched
        // with its own quad.
        Assert.Single(t.ImagesInUse);
    }

    [Fact]
    public void ATextWithoutTagsIsShownAsItIsAndPlacesNothing()
    {
        using var s = new Screen();
        var t = s.Text();

        t.text = "plain <b>words</b> and a > sign";
        s.Frame();

        Assert.Equal("plain <b>words</b> and a > sign", t.text);
        Assert.Empty(t.tags);
        Assert.Empty(t.ImagesInUse);
    }

    [Theory]
    [InlineData("<t=9,x>", "<t=9,x>")]
    [InlineData("<t=x,y>", "<t=x,y>")]
    [InlineData("<t=4,plain link>", "plain link")]
    public void ATagThatIsNotUnderstoodOrAColourlessLinkStaysText(string raw, string shown)
    {
        using var s = new Screen();
        var t = s.Text();

        t.text = raw;
        s.Frame();

        // An unknown or non-numeric type leaves the raw tag on show, while a link without a colour
        // loses its marks and keeps its text.
        Assert.Equal(shown, t.text);
        Assert.Empty(t.ImagesInUse);
        Assert.Empty(t.ButtonsInUse);
        Assert.Empty(t.EmojisInUse);
    }

    [Fact]
    public void ATagEndsAtItsFirstClosingMarkAcrossLines()
    {
        using var s = new Screen();
        var t = s.Text();

        t.text = "<t=1,Atlas,\nicon>>";

        // Read without a frame in between, since the rewriting does not wait for layout. The first
        // closing mark ends the tag and the second remains as plain text.
        Assert.Equal("<quad Size=24 Width=1.5>>", t.text);
        // Trimmed because the line break in front of the name may be part of the parsed value.
        Assert.Equal("icon", t.tags[0].icon.y.Trim());
    }

    [Fact]
    public void AFontSizeChangeReadsTheTextAgainAndTheElementsFollowAFrameLater()
    {
        using var s = new Screen();
        var t = s.Text();
        t.text = "<t=1,A,b>";
        s.Frame();

        t.fontSize = 30;
        s.Frame();
        // After the first frame the text already asks for size 30, but the picture still has its
        // old size of 24 * 1.5 = 36. The next frame brings it to 30 * 1.5 = 45.
        Assert.Equal("<quad Size=30 Width=1.5>", t.text);
        Assert.Equal(new Vector2(36, 36), t.ImagesInUse[0].rectTransform.sizeDelta);

        s.Frame();
        Assert.Equal(new Vector2(45, 45), t.ImagesInUse[0].rectTransform.sizeDelta);
    }

    [Fact]
    public void ElementsAreReusedWhenTheTextChanges()
    {
        using var s = new Screen();
        var t = s.Text();
        t.text = "<t=1,A,b> and <t=3,1>";
        s.Frame();
        var picture = t.ImagesInUse[0].gameObject;
        var button = t.ButtonsInUse[0].gameObject;

        // Even rounds drop both elements and odd rounds ask for them in swapped order. The last
        // round, 5, is odd, so both are on show again for the checks below.
        for (var i = 0; i < 6; i++)
        {
            t.text = i % 2 == 0 ? "nothing" : "<t=3,2> then <t=1,A,c>";
            s.Frame();
        }

        Assert.Same(picture, t.ImagesInUse[0].gameObject);
        Assert.Same(button, t.ButtonsInUse[0].gameObject);
        // The one picture made is in use again; an entry left here would mean that a round had
        // built a second one.
        Assert.Empty(global::EmojiText.EmojiText.ImageFree!);

        // Given back, they wait under their holders, out of every canvas.
        t.text = "nothing";
        s.Frame();
        var parked = global::EmojiText.EmojiText.ImageFree![0].rectTransform;
        Assert.Equal("EmojiTextPool/Image", parked.parent!.parent!.name + "/" + parked.parent.name);
        Assert.Equal(Vector3.zero, parked.localPosition);
        Assert.DoesNotContain(Renderer.BuildFrame().Commands, c => c.Kind == DrawKind.Sprite);
    }

    [Fact]
    public void FacesAreReusedOnlyForTheSameFace()
    {
        using var s = new Screen();
        var a = s.Text();
        var b = s.Canvas.Add<EmojiText.EmojiText>("other", new Vector2(0, 400), new Vector2(600, 200));
        a.text = "<t=2,1>";
        b.text = "<t=2,2>";
        s.Frame();
        var face1 = a.EmojisInUse[0].gameObject;
        var face2 = b.EmojisInUse[0].gameObject;

        // Emptying the first text releases face 1, which is hidden but kept for the next text that
        // asks for that same face.
        a.text = "";
        s.Frame();
        Assert.False(face1.activeSelf);

        b.text = "<t=2,1> <t=2,2>";
        s.Frame();

        Assert.Equal(2, b.EmojisInUse.Count);
        // The second text held only face 2, so its new face 1 has to be the one the first text
        // released, moved under its new parent.
        Assert.Same(face1, b.EmojisInUse[0].gameObject);
        Assert.True(face1.activeSelf);
        Assert.Same(face2, b.EmojisInUse[1].gameObject);
        Assert.Same(b.transform, face1.transform.parent);
    }

    [Fact]
    public void ACopyOfATemplateTextGetsItsOwnElements()
    {
        using var s = new Screen();
        Prefabs.Register("Test/EmojiLine", () =>
        {
            var go = new GameObject("EmojiLine", typeof(RectTransform));
            ((RectTransform)go.transform).sizeDelta = new Vector2(400, 100);
            // The template sets its text while it is being built, so the copy starts from a text
            // that already has a tag. The picture has to hang under the copy, not under the
            // template.
            go.AddComponent<EmojiText.EmojiText>().text = "x<t=1,A,b>";
            return go;
        });

        var copy = EngineObject.Instantiate(Resources.Load<GameObject>("Test/EmojiLine")!, s.Canvas.Root);
        s.Frame();

        var t = copy.GetComponent<EmojiText.EmojiText>()!;
        Assert.Single(t.ImagesInUse);
        Assert.Same(t.transform, t.ImagesInUse[0].rectTransform.parent);
    }

    [Fact]
    public void ATagCutOffByTheRectangleGetsNoElement()
    {
        using var s = new Screen();
        // A height of 30 has room for one line at size 24, so the second line, with the tag, is
        // cut off. The tag is still parsed but marked invalid, and no picture is placed for it.
        var t = s.Text(width: 600, height: 30);

        t.text = "first line\n<t=1,A,b>";
        s.Frame();

        Assert.False(t.tags.Values.Single().valid);
        Assert.Empty(t.ImagesInUse);
    }
}
