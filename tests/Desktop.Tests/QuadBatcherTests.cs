using Desktop;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop.Tests;

/// <summary>Grouping quads by texture without changing which one is drawn over which.</summary>
public class QuadBatcherTests
{
    private const string Art = "art", Glyphs = "glyphs", Other = "other";

    private static void Add(QuadBatcher<string> b, string texture, float x, float y, float size = 10, float rotation = 0) =>
        b.Add(texture, new Vector2(x, y), new Rectangle(0, 0, 1, 1), Color.White, rotation, Vector2.Zero, new Vector2(size, size), SpriteEffects.None);

    [Fact]
    public void ApartQuadsShareTheirTexturesGroupAndOverlappingOnesKeepTheirOrder()
    {
        var b = new QuadBatcher<string>();
        Add(b, Art, 0, 0);        // 0: a button
        Add(b, Glyphs, 2, 2, 5);  // 1: its label, on the button
        Add(b, Art, 100, 0);      // 2: another button, apart from the label: joins 0
        Add(b, Glyphs, 102, 2, 5);// 3: its label: joins 1
        Add(b, Art, 3, 3, 2);     // 4: a badge over the first label: must stay after 1

        Assert.Equal(new[] { 0, 2, 1, 3, 4 }, b.DrawOrder());
        Assert.Equal(3, b.GroupCount);
    }

    [Theory]
    [InlineData(11f, 0f, 2)]     // a pixel apart is still too close: filtering may touch it
    [InlineData(30f, 0f, 1)]     // well apart
    [InlineData(14f, 0.8f, 2)]   // apart, but turned far enough to reach it
    public void AQuadMovesEarlierOnlyWhenNothingDrawnBetweenCanTouchIt(float between, float rotation, int artGroups)
    {
        var b = new QuadBatcher<string>();
        Add(b, Art, 200, 200);
        Add(b, Other, between, 0, 10, rotation);
        Add(b, Art, 0, 0);

        Assert.Equal(artGroups + 1, b.GroupCount);
    }

    [Fact]
    public void AQuadWhoseBoxIsNotANumberIsNeverMoved()
    {
        var b = new QuadBatcher<string>();
        Add(b, Art, 500, 500);
        Add(b, Other, float.NaN, 0);
        Add(b, Art, 0, 0);

        Assert.Equal(new[] { 0, 1, 2 }, b.DrawOrder());
        b.Clear();
        Assert.Equal(0, b.Count);
        Assert.Empty(b.DrawOrder());
    }

    [Fact]
    public void QuadsWhollyOutsideTheVisibleAreaAreLeftOutAndKeepNothingApart()
    {
        var b = new QuadBatcher<string> { Visible = new Rectangle(0, 0, 100, 100) };
        Add(b, Art, 0, 0);           // 0: on screen
        Add(b, Glyphs, -40, 0);      // off the left edge: left out
        Add(b, Other, 95, 95);       // 1: half on screen: kept
        Add(b, Glyphs, -40, 2, 5);   // off screen again, overlapping the first glyph quad
        Add(b, Art, -10, 50);        // 2: ends at the edge, but filtering may reach across it: kept
        Add(b, Art, 50, 150);        // below the area: left out

        Assert.Equal(3, b.Count);
        Assert.Equal(3, b.Culled);
        Assert.Equal(new[] { 0, 2, 1 }, b.DrawOrder());
        b.Clear();
        Assert.Equal(0, b.Culled);
    }
}
