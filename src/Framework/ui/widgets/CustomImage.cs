using Engine.UI;

namespace Game.UI;

/// <summary>
/// An image whose sliced form is one row of three pieces cut at the fill amount (a bar that grows
/// from the left keeping its end caps), instead of the nine-slice. Other image types draw as usual.
/// Without a sprite the pieces are drawn in the image's colour.
/// </summary>
public class CustomImage : Image
{
    /// <summary>
    /// The row's piece edges: <paramref name="x"/> gets the four x positions from the rectangle's left
    /// edge, <paramref name="u"/> the four texture x positions, for a rectangle <paramref name="width"/>
    /// wide with side borders <paramref name="left"/> and <paramref name="right"/> (rectangle units),
    /// a fill amount, and the sprite's outer and inner texture edges.
    /// </summary>
    public static void SlicedRow(float width, float left, float right, float fill,
        float outerLeft, float innerLeft, float innerRight, float outerRight, Span<float> x, Span<float> u)
    {
        var sum = left + right;
        if (sum != 0 && sum > width)
        {
            left = left * width / sum;
            right = right * width / sum;
            sum = width;
        }
        var w = width > 0 ? sum / width : 0;
        if (fill < w)
        {
            x[0] = 0;
            x[1] = x[2] = fill * 0.5f * width;
            x[3] = fill * width;
            var k = w > 0 ? fill / w : 0;
            u[0] = outerLeft;
            u[1] = outerLeft + (innerLeft - outerLeft) * k;
            u[2] = outerRight - (outerRight - innerRight) * k;
            u[3] = outerRight;
        }
        else
        {
            x[0] = 0;
            x[1] = left;
            x[2] = fill * width - right;
            x[3] = fill * width;
            u[0] = outerLeft;
            u[1] = innerLeft;
            u[2] = innerRight;
            u[3] = outerRight;
        }
    }

    protected override void OnPopulateDraw(UIDrawContext ctx)
    {
        if (type != Type.Sliced)
        {
            base.OnPopulateDraw(ctx);
            return;
        }
        var r = ctx.rect;
        var s = overrideSprite;
        Span<float> x = stackalloc float[4];
        Span<float> u = stackalloc float[4];
        if (s == null || s.IsPlaceholder)
        {
            SlicedRow(r.width, 0, 0, fillAmount, 0, 0, 0, 0, x, u);
            ctx.AddFill(new Rect(r.xMin + x[0], r.yMin, x[3] - x[0], r.height), ctx.color);
            return;
        }
        var ppu = pixelsPerUnit;
        var border = s.border;
        var src = s.rect;
        var left = border.x / ppu;
        var right = border.z / ppu;
        SlicedRow(r.width, left, right, fillAmount, src.xMin, src.xMin + border.x, src.xMax - border.z, src.xMax, x, u);
        for (var i = 0; i < 3; i++)
        {
            var piece = new Rect(r.xMin + x[i], r.yMin, x[i + 1] - x[i], r.height);
            var source = new Rect(u[i], src.y, u[i + 1] - u[i], src.height);
            if (piece.width > 0 && source.width > 0) ctx.AddSprite(s.texture, source, piece, ctx.color);
        }
    }
}
