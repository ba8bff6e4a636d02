using Desktop;

namespace Desktop.Tests;

/// <summary>Text measuring with the shipped fonts (measuring needs no window).</summary>
public sealed class FontBookTests : IDisposable
{
    private readonly FontBook _fonts = FontBook.Load(Path.Combine(AppContext.BaseDirectory, "content"));

    public void Dispose() => _fonts.Dispose();

    [Fact]
    public void ColourTagsTakeNoRoom()
    {
        var tagged = _fonts.Measure("Gold <color=#ffd700>1,234</color>!", 30);
        var plain = _fonts.Measure("Gold 1,234!", 30);

        Assert.Equal(plain.x, tagged.x, 1);
        Assert.Equal(plain.y, tagged.y, 1);
    }

    [Fact]
    public void LinesStackAndTheWidestLineGivesTheWidth()
    {
        var one = _fonts.Measure("short", 20);
        var wide = _fonts.Measure("a much longer line", 20);
        var both = _fonts.Measure("short\na much longer line", 20);

        Assert.Equal(wide.x, both.x, 1);
        Assert.Equal(2 * one.y, both.y, 1);
    }

    [Theory]
    [InlineData("Gold 1,234!")]
    [InlineData("你好 world")]
    [InlineData("ab  ")]
    public void AWordReadInPlaceMeasuresAsTheLaidOutTextWithoutGarbage(string text)
    {
        var font = _fonts.FontFor(24)!;
        var laidOut = _fonts.LayOut(text, font, Engine.Color.white, new List<PlacedRun>());
        var inPlace = _fonts.Measure(("[" + text + "]").AsSpan(1, text.Length), 24);
        Assert.Equal(laidOut, inPlace.x, 3);
        Assert.Equal(font.LineHeight, inPlace.y, 3);
        // Garbage the measuring makes recurs at every call; the runtime's own one-off work on a loaded
        // machine lands in one call only, so the least of three calls is held to nothing.
        var least = long.MaxValue;
        for (var call = 0; call < 3; call++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _fonts.Measure(text.AsSpan(), 24);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    [Fact]
    public void TrailingSpacesCount() =>
        Assert.True(_fonts.Measure("ab  ", 20).x > _fonts.Measure("ab", 20).x);

    [Fact]
    public void FontSizeIsAnEmSize()
    {
        // The fallback font draws Chinese; its glyphs are nearly a full em wide, and a line of
        // the Latin font is a little taller than an em.
        var cjk = _fonts.Measure("中文字", 100);

        Assert.InRange(cjk.x / 3, 80, 100);
        Assert.InRange(cjk.y, 110, 125);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(40)]
    [InlineData(100)]
    public void ChineseGlyphsDrawAtTheSameEmAsLatinOnes(int size)
    {
        // A Chinese glyph is one em across, as a line of Latin text is its font's line height for the em.
        Assert.InRange(_fonts.Measure("中", size).x, size * 0.97f, size * 1.03f);
        var latin = _fonts.Measure("Shop", size);
        var mixed = _fonts.Measure("Shop中", size);
        Assert.Equal(latin.y, mixed.y, 1);
        Assert.Equal(latin.x + _fonts.Measure("中", size).x, mixed.x, 1);
    }

    [Fact]
    public void SizesRoundToWholePixels() =>
        Assert.Equal(_fonts.Measure("Shop 店", 20).x, _fonts.Measure("Shop 店", 20.3f).x);

    [Theory]
    [InlineData(0f)]
    [InlineData(-4f)]
    [InlineData(float.NaN)]
    public void ANonPositiveSizeTakesNoRoom(float size) =>
        Assert.Equal(0, _fonts.Measure("text", size).x);

    [Fact]
    public void HugeSizesAreHeldAtTheLargestSize() =>
        Assert.Equal(_fonts.Measure("W", FontBook.MaxEmSize).x, _fonts.Measure("W", 5000).x);

    [Fact]
    public void MeasuringFromSeveralThreadsAtOnceGivesWhatOneThreadGives()
    {
        // While the engine finishes starting on a worker, the window already measures and draws.
        var texts = Enumerable.Range(0, 400).Select(i => $"<color=#ff0000>{i}</color> 商店 {(char)('A' + i % 26)}{i * 7919}\nline {i}").ToArray();
        using var reference = FontBook.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        var expected = texts.Select((t, i) => reference.Measure(t, 10 + i % 30)).ToArray();

        var measured = new Engine.Vector2[texts.Length];
        Parallel.For(0, 4, worker =>
        {
            for (var i = worker; i < texts.Length; i += 4) measured[i] = _fonts.Measure(texts[i], 10 + i % 30);
        });

        Assert.Equal(expected, measured);
    }
}
