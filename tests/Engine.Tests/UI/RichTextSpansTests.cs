/*
 * Feeds marked-up strings to the parser and compares the spans it fills in, written out as one
 * string per case so that start, colour, size and characters are checked together.
 */
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>How a text with markup splits into styled spans.</summary>
public class RichTextSpansTests
{
    /// <summary>
    /// Starts count plain characters, without markup. A quad takes up one, so in the x, quad, y
    /// case y starts at 2.
    /// </summary>
    private static string Describe(List<TextSpan> spans) =>
        string.Join(" / ", spans.Select(s => $"{s.PlainStart}:{(s.HasColor ? s.Color.ToHtmlRGB() : "-")}:{s.Size}:{(s.IsQuad ? "quad" : s.Chars.ToString())}"));

    [Theory]
    [InlineData("plain", "0:-:10:plain")]
    [InlineData("a<color=#ff0000>b<size=20>c</size></color>d", "0:-:10:a / 1:ff0000:10:b / 2:ff0000:20:c / 3:-:10:d")]
    [InlineData("<size=12>x<quad width=2>y", "0:-:12:x / 1:-:12:quad / 2:-:12:y")]
    [InlineData("<color=red>r</color><b>s</b>", "0:ff0000:10:r / 1:-:10:s")]
    [InlineData("a<nope>b", "0:-:10:a<nope>b")]
    public void TextSplitsIntoStyledSpans(string text, string expected)
    {
        var spans = new List<TextSpan>();
        RichText.Parse(text.AsMemory(), true, 10, spans);
        Assert.Equal(expected, Describe(spans));
    }

    [Fact]
    public void AColourOrSizeLeftOpenDoesNotCarryIntoTheNextText()
    {
        var spans = new List<TextSpan>();
        RichText.Parse("<color=#00ff00><size=30>open".AsMemory(), true, 10, spans);
        // The list still holds the first result; the expected text shows that a second parse
        // starts it afresh.
        RichText.Parse("a<b>b</b>".AsMemory(), true, 10, spans);
        Assert.Equal("0:-:10:a / 1:-:10:b", Describe(spans));
    }
}
