/*
 * Reads the shipped font's units per em, ascent and descent, and checks that data which is not a
 * whole font gives null instead of an exception.
 */
using Desktop;

namespace Desktop.Tests;

public class TrueTypeMetricsTests
{
    [Fact]
    public void ReadsTheShippedLatinFont()
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", FontBook.PrimaryFontFile));

        var m = TrueTypeMetrics.Read(bytes);

        Assert.Equal(new TrueTypeMetrics(2048, 1901, -483), m);
        // The descent is negative, so the line height is 1901 + 483 = 2384 units, about 1.164 em.
        Assert.Equal(2384f / 2048f, m!.Value.LineHeightPerEm, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(100)]
    public void ShortOrTruncatedFilesAreNoFont(int length)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", FontBook.PrimaryFontFile));

        Assert.Null(TrueTypeMetrics.Read(bytes.AsSpan(0, length)));
    }

    [Fact]
    public void OtherFilesAreNoFont() =>
        Assert.Null(TrueTypeMetrics.Read(System.Text.Encoding.ASCII.GetBytes("<html><body>not a font at all</body></html>")));
}
