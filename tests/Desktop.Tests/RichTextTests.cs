/*
 * Checks how RichText.Parse turns marked-up text into runs that each carry a line number, a colour
 * and their characters. The theory compares whole results through Describe, which flattens the
 * runs into one string, so a wrong count, order, line or colour shows up in a single assertion.
 * That string leaves out alpha, which is why alpha has a test of its own. The last test parses
 * into a list that already holds runs.
 */
using Desktop;
using Engine;

namespace Desktop.Tests;

public class RichTextTests
{
    /// <summary>Runs written as "line:colour:text", joined by " / "; the base colour is white.</summary>
    [Theory]
    [InlineData("plain", "0:ffffff:plain")]
    [InlineData("", "0:ffffff:")]
    [InlineData("Gold <color=#ffd700>1,234</color> left", "0:ffffff:Gold  / 0:ffd700:1,234 / 0:ffffff: left")]
    [InlineData("<color=#ff0000>a<color=#00ff00>b</color>c</color>d", "0:ff0000:a / 0:00ff00:b / 0:ff0000:c / 0:ffffff:d")]
    [InlineData("<COLOR=\"#0000ff\">x</Color>", "0:0000ff:x")]
    [InlineData("<color=#00ffff>open to the end", "0:00ffff:open to the end")]
    [InlineData("a</color>b", "0:ffffff:a</color>b")]
    [InlineData("<color=red>x</color>", "0:ffffff:<color=red>x</color>")]
    [InlineData("<color=#12345>x", "0:ffffff:<color=#12345>x")]
    [InlineData("<b>bold</b> <color=#ff0000", "0:ffffff:<b>bold</b> <color=#ff0000")]
    [InlineData("one\ntwo", "0:ffffff:one / 1:ffffff:two")]
    [InlineData("one\r\ntwo", "0:ffffff:one / 1:ffffff:two")]
    [InlineData("a\n\nb\n", "0:ffffff:a / 1:ffffff: / 2:ffffff:b / 3:ffffff:")]
    [InlineData("<color=#ff0000>red\nstill red</color>\nwhite", "0:ff0000:red / 1:ff0000:still red / 2:ffffff:white")]
    public void TextSplitsIntoColouredRunsPerLine(string text, string expected) =>
        Assert.Equal(expected, Describe(RichText.Parse(text, Color.white)));

    [Fact]
    public void TagAlphaMultipliesTheTextsAlpha()
    {
        // Hex 80 is 128, so the tag's alpha is 128/255, about 0.502; multiplied by the text's 0.5
        // it gives about 0.251.
        var runs = RichText.Parse("a<color=#ff000080>b</color>", new Color(1, 1, 1, 0.5f));

        Assert.Equal(0.5f, runs[0].Color.a, 3);
        Assert.Equal(0.5f * 128 / 255f, runs[1].Color.a, 3);
    }

    [Fact]
    public void AKeptListParsedAgainHoldsOnlyTheNewTextAndForgetsColoursLeftOpen()
    {
        var runs = new List<TextRun>();
        RichText.Parse("<color=#ff0000>open\nto the end", Color.white, runs);
        // The list still holds two runs and the red of the first text was never closed, so a
        // leftover run or a red "a" would change the description.
        RichText.Parse("a<color=#00ff00>b", Color.white, runs);
        Assert.Equal("0:ffffff:a / 0:00ff00:b", Describe(runs));

        RichText.Parse("plain", Color.white, runs);
        Assert.Equal("0:ffffff:plain", Describe(runs));
    }

    private static string Describe(IEnumerable<TextRun> runs) =>
        string.Join(" / ", runs.Select(r => $"{r.Line}:{r.Color.ToHtmlRGB()}:{r.Text}"));
}
