using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Wrapped Chinese text never begins a line with a closing mark nor ends one with an opening mark.</summary>
public class LineBreakMarksTests
{
    private static List<string> Lines(string text, float width, float size = 10)
    {
        var spans = new List<TextSpan>();
        RichText.Parse(text.AsMemory(), false, size, spans);
        var layout = new TextLayout();
        layout.Build(spans, size, width, 0);
        return layout.Lines.Select(l => text[l.PlainStart..l.PlainEnd]).ToList();
    }

    [Theory]
    [InlineData("一二三四，五六", "，")]
    [InlineData("一二三四。五六", "。")]
    [InlineData("一二三四」五六", "」")]
    [InlineData("abcdefgh，五六", "，")]
    public void AClosingMarkStaysOnTheLineItEnds(string text, string mark)
    {
        // Four CJK glyphs fill a 40-pixel line at size 10 under the estimate measurer.
        using var f = new HeadlessFixture();
        var lines = Lines(text, 40);
        Assert.True(lines.Count > 1);
        Assert.All(lines.Skip(1), l => Assert.False(l.StartsWith(mark, StringComparison.Ordinal), $"line starts with {mark}: {l}"));
    }

    [Fact]
    public void AnOpeningMarkMovesWithTheCharacterAfterIt()
    {
        using var f = new HeadlessFixture();
        var lines = Lines("一二三《四五", 40);
        Assert.All(lines, l => Assert.False(l.EndsWith("《", StringComparison.Ordinal), $"line ends with 《: {l}"));
    }
}
