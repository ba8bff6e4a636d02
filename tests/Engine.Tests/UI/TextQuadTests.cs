/*
 * Checks that a quad tag in text markup reserves a box in the layout, counts as one character and
 * adds no text to the draw list. The counting test calls RichText directly and needs no engine.
 * The others put a Text on a fresh UiFixture and look at character rectangles, at the text runs of
 * the built frame, or at both.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Inline boxes in text markup, with the headless measurer (Latin 0.55 em, lines 1.2 em).</summary>
public class TextQuadTests
{
    private static Text NewText(UiFixture f, string content, float width, float height, int size = 20)
    {
        var t = UiFixture.Add<Text>(f.Root, "txt", Vector2.zero, new Vector2(width, height));
        t.alignment = TextAnchor.UpperLeft;
        t.fontSize = size;
        t.text = content;
        return t;
    }

    /// <summary>
    /// Indices count shown characters, so a whole tag takes one: in "a&lt;quad&gt;b" the box is 1
    /// and b is 2.
    /// </summary>
    private static Rect Box(Text t, int index)
    {
        Assert.True(t.TryGetCharacterRect(index, out var r));
        return r;
    }

    /// <summary>
    /// A missing size falls back to the font size, 20, and width multiplies the size: 20 with 1.5
    /// gives 30 by 20, while size 10 alone gives 10 by 10.
    /// </summary>
    [Theory]
    [InlineData("a<quad Size=20 Width=1.5>b", 30f, 20f)]
    [InlineData("a<quad size=20, width=2>b", 40f, 20f)]
    [InlineData("a<quad>b", 20f, 20f)]
    [InlineData("a<quad width=0.5 material=1>b", 10f, 20f)]
    [InlineData("a<quad size=10>b", 10f, 10f)]
    public void ABoxTakesItsRoomOnTheLineAndDrawsNothing(string content, float width, float height)
    {
        using var f = new UiFixture();
        var t = NewText(f, content, 500, 100);

        var a = Box(t, 0);
        var quad = Box(t, 1);
        var b = Box(t, 2);

        UiFixture.Near(new Rect(a.xMax, quad.y, width, height), quad);
        Assert.Equal(quad.xMax, b.xMin, 3);
        Assert.Equal(a.center.y, quad.center.y, 3);
        var drawn = UiFixture.Draw().Where(c => c.Kind == DrawKind.Text).Select(c => c.TextChars.ToString()).ToList();
        Assert.Equal(new[] { "a", "b" }, drawn);
    }

    [Fact]
    public void ABoxThatDoesNotFitGoesToTheNextLine()
    {
        using var f = new UiFixture();
        // "abcd" is 44 wide; a 30-wide box no longer fits in 60.
        var t = NewText(f, "abcd<quad size=20 width=1.5>e", 60, 200);

        // y grows upwards, so the lower line has the smaller y.
        Assert.True(Box(t, 4).y < Box(t, 0).y);
        Assert.Equal(Box(t, 0).xMin, Box(t, 4).xMin, 3);
        Assert.Equal(new[] { "abcd", "e" }, UiFixture.Draw().Where(c => c.Kind == DrawKind.Text).Select(c => c.TextChars.ToString()));
    }

    [Fact]
    public void ABoxCountsAsOneShownCharacter()
    {
        const string text = "<color=#ff0000>x</color><quad size=20>y";
        Assert.Equal(3, RichText.VisibleLength(text));
        Assert.Equal("x" + RichText.QuadCharacter + "y", RichText.Strip(text));
        // The box uses up the second character; cutting at one drops its tag but keeps the closing
        // color tag.
        Assert.Equal("<color=#ff0000>x</color><quad size=20>", RichText.Truncate(text, 2));
        Assert.Equal("<color=#ff0000>x</color>", RichText.Truncate(text, 1));
    }

    [Theory]
    [InlineData("<quad size=abc>")]
    [InlineData("<quad width=-1>")]
    [InlineData("<quadrant>")]
    public void ABoxWithBadNumbersIsPlainText(string content)
    {
        using var f = new UiFixture();
        NewText(f, content, 500, 100);

        Assert.Equal(new[] { content }, UiFixture.Draw().Where(c => c.Kind == DrawKind.Text).Select(c => c.TextChars.ToString()));
    }
}
