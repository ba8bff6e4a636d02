/*
 * Checks the static helpers that turn engine colours and clip rectangles into premultiplied byte
 * colours, whole-pixel rectangles and their overlaps. Each test passes plain values to a helper
 * and compares the result, so no window or graphics device is made. The tests share no state and
 * can run in any order.
 */
using Desktop;
using Microsoft.Xna.Framework;
using EngineColor = Engine.Color;
using EngineRect = Engine.Rect;

namespace Desktop.Tests;

public class DrawListRendererTests
{
    /// <summary>
    /// Half alpha gives 1 × 0.5 × 255 = 127.5, expected as 128. In the last row 2 and 1.5 count as
    /// 1, and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, 255, 128, 0, 255)]
    [InlineData(1f, 1f, 1f, 0.5f, 128, 128, 128, 128)]
    [InlineData(0.2f, 0.4f, 0.6f, 0f, 0, 0, 0, 0)]
    [InlineData(2f, -1f, 1f, 1.5f, 255, 0, 255, 255)]
    public void ColoursArePremultipliedAndClamped(float r, float g, float b, float a, int pr, int pg, int pb, int pa)
    {
        var c = DrawListRenderer.Premultiplied(new EngineColor(r, g, b, a));

        Assert.Equal(new Color(pr, pg, pb, pa), c);
    }

    [Fact]
    public void EveryChannelValueOfAnOpaqueColourComesThroughUnchanged()
    {
        for (var v = 0; v <= 255; v++)
        {
            var c = DrawListRenderer.Premultiplied(EngineColor.FromBytes((byte)v, (byte)v, (byte)v));
            Assert.Equal(new Color(v, v, v, 255), c);
        }
    }

    /// <summary>
    /// Edges are rounded, not sizes: in the second row left 10.5 goes to 11 and right 110.4 to 110,
    /// leaving a width of 99.
    /// </summary>
    [Theory]
    [InlineData(10.4f, 20.6f, 100f, 50f, 10, 21, 100, 50)]
    [InlineData(10.5f, 20.5f, 99.9f, 49.9f, 11, 21, 99, 49)]
    [InlineData(-3.7f, 0f, 20f, 20f, -4, 0, 20, 20)]
    public void ClipsSnapTheirEdgesToTheNearestPixel(float x, float y, float w, float h, int px, int py, int pw, int ph) =>
        Assert.Equal(new Rectangle(px, py, pw, ph), DrawListRenderer.ToPixels(new EngineRect(x, y, w, h)));

    /// <summary>
    /// In the first row the edges 0.6 and 0.8 both round to 1, so a positive size still ends up as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, 0.2f, 0.2f)]
    [InlineData(5f, 5f, 0f, 10f)]
    [InlineData(5f, 5f, -10f, 10f)]
    [InlineData(5f, 5f, 10f, float.NaN)]
    public void ClipsWithoutAreaShowNothing(float x, float y, float w, float h)
    {
        var r = DrawListRenderer.ToPixels(new EngineRect(x, y, w, h));

        Assert.True(r.Width == 0 || r.Height == 0);
    }

    [Fact]
    public void NestedClipsKeepOnlyTheirOverlap()
    {
        var outer = new Rectangle(10, 10, 100, 100);

        Assert.Equal(new Rectangle(50, 60, 60, 50), DrawListRenderer.Intersect(outer, new Rectangle(50, 60, 200, 200)));
        Assert.True(DrawListRenderer.Intersect(outer, new Rectangle(200, 200, 10, 10)).IsEmpty);
        // The outer right edge, 10 + 100 = 110, is exclusive: a clip starting there only touches
        // it.
        Assert.True(DrawListRenderer.Intersect(outer, new Rectangle(110, 10, 10, 10)).IsEmpty);
    }
}
