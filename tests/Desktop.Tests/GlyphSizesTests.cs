using Desktop;

namespace Desktop.Tests;

public sealed class GlyphSizesTests
{
    /// <summary>Sizes asked for frame after frame ("em@frame"), and the sizes drawn.</summary>
    public static TheoryData<string, string> Cases => new()
    {
        // Nothing drawn yet: a size draws with its own glyphs at once.
        { "18@0", "18" },
        // A panel popping open: each size met in passing borrows the nearest size drawn, scaled.
        // (14 is too far from 18 and gets its own; 16, as near to both, borrows the larger.)
        { "18@0 14@1 15@2 16@3 17@4 18@5", "18 14 14 18 18 18" },
        // A size that stays gets its own glyphs on its third frame in a row, and keeps them.
        { "20@0 21@1 21@2 21@3 21@4", "20 20 20 21 21" },
        // A break in the run starts the count again.
        { "20@0 21@1 21@2 21@4 21@5 21@6", "20 20 20 20 20 21" },
        // Texts of one frame count as one frame.
        { "20@0 21@1 21@1 21@1 21@2", "20 20 20 20 20" },
        // Too far from every size drawn: its own glyphs at once.
        { "20@0 30@1", "20 30" },
        // Two sizes equally near: the larger stands in.
        { "18@0 22@1 22@2 22@3 20@4", "18 18 18 22 22" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void MovingSizesBorrowNearGlyphsAndSteadySizesGetTheirOwn(string asked, string drawn)
    {
        var sizes = new GlyphSizes();

        var chosen = asked.Split(' ').Select(a => a.Split('@')).Select(p => sizes.Choose(int.Parse(p[0]), int.Parse(p[1])));

        Assert.Equal(drawn, string.Join(' ', chosen));
    }
}
