/*
 * Checks how an image's type, fill, sprite and colour become draw commands. A test places an image
 * on the fixture's root, sets its properties, and reads the commands back through UiFixture.Draw
 * or through Sprites, which keeps only the sprite ones. Dest is compared in window pixels and
 * Source in texture pixels, both with y down. In the default window a centred 100 × 100 image
 * starts at (490, 910), the base of many expected numbers here.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageDrawTests
{
    /// <summary>
    /// A 30 × 30 sprite with borders of 10 on all sides, which leaves a 10 × 10 middle to stretch.
    /// </summary>
    private static Sprite BorderedSprite() =>
        new(new Texture2D(64, 64), new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), new Vector4(10, 10, 10, 10)) { name = "panel" };

    /// <summary>
    /// Drops fills, text and clip commands, so a count taken from this list says nothing about
    /// those.
    /// </summary>
    private static List<DrawCommand> Sprites() => UiFixture.Draw().Where(c => c.Kind == DrawKind.Sprite).ToList();

    [Fact]
    public void SimpleImageDrawsTheSpriteOverItsRectangleInWindowPixels()
    {
        using var f = new UiFixture(540, 960);
        var img = UiFixture.Add<Image>(f.Root, "img", new Vector2(100, 200), new Vector2(80, 40));
        img.sprite = BorderedSprite();
        img.color = new Color(1, 0, 0, 0.5f);

        var cmd = Assert.Single(Sprites());
        // Canvas scale 0.5; centre at (270 + 50, 480 + 100) from the bottom-left, i.e. y 380 from the top.
        Assert.Equal(new Rect(320 - 20, 380 - 10, 40, 20), cmd.Dest);
        Assert.Equal(new Rect(0, 0, 30, 30), cmd.Source);
        Assert.Equal(new Color(1, 0, 0, 0.5f), cmd.Color);
    }

    [Fact]
    public void SlicedImageKeepsCornersAndStretchesTheMiddle()
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 50));
        img.sprite = BorderedSprite();
        img.type = Image.Type.Sliced;

        var pieces = Sprites();
        Assert.Equal(9, pieces.Count);
        // The image is centred on (540, 960), so its left edge is 490 and its top 935. Borders of
        // 10 then put the columns at 490, 500 and 580 and the rows at 935, 945 and 975.
        var left = 540 - 50f;
        var top = 960 - 25f;
        Assert.Equal(new[] { left, left + 10, left + 90 }, pieces.Select(p => p.Dest.x).Distinct().OrderBy(x => x));
        Assert.Equal(new[] { top, top + 10, top + 40 }, pieces.Select(p => p.Dest.y).Distinct().OrderBy(y => y));
        // The middle is 100 - 20 by 50 - 20, drawn from only 10 × 10 texture pixels, while the
        // corner keeps its size.
        var centre = pieces.Single(p => p.Dest.width == 80 && p.Dest.height == 30);
        UiFixture.Near(new Rect(10, 10, 10, 10), centre.Source);
        var topLeft = pieces.Single(p => p.Dest.x == left && p.Dest.y == top);
        UiFixture.Near(new Rect(0, 0, 10, 10), topLeft.Source);
    }

    [Fact]
    public void SlicedBordersShrinkTogetherWhenTheImageIsNarrowerThanThem()
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(15, 50));
        img.sprite = BorderedSprite();
        img.type = Image.Type.Sliced;
        img.fillCenter = false;

        var pieces = Sprites();
        // Borders of 10 + 10 don't fit in 15, so both are scaled by 15 / 20 to 7.5.
        Assert.All(pieces, p => Assert.True(p.Dest.width == 7.5f, $"width {p.Dest.width}"));
        // Two columns of three rows remain. Leaving out the centre accounts for one of the nine
        // pieces; the other two missing ones are the middle column's top and bottom, which have no
        // width left.
        Assert.Equal(6, pieces.Count);
    }

    /// <summary>
    /// Origin 0 is the left or the bottom, and 1 the right or the top. In the third row 0.4 from
    /// the bottom keeps y 60 to 100 of the image, and so texture rows 120 to 200 of 200. The
    /// picture is cut, not squeezed.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, 0.25f, 0, 0, 25, 100, 0, 0, 0.25f, 1)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.25f, 75, 0, 25, 100, 0.75f, 0, 1, 1)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.4f, 0, 60, 100, 40, 0, 0.6f, 1, 1)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.4f, 0, 0, 100, 40, 0, 0, 1, 0.4f)]
    public void LinearFillCutsTheSpriteFromTheOrigin(Image.FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float su, float sv, float su1, float sv1)
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        img.sprite = new Sprite(new Texture2D(200, 200), new Rect(0, 0, 200, 200), new Vector2(0.5f, 0.5f));
        img.type = Image.Type.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;

        var cmd = Assert.Single(Sprites());
        UiFixture.Near(new Rect(490 + x, 910 + y, w, h), cmd.Dest);
        // Source is in texture pixels from the top-left: su..su1 across, sv..sv1 down.
        UiFixture.Near(new Rect(su * 200, sv * 200, (su1 - su) * 200, (sv1 - sv) * 200), cmd.Source);
    }

    /// <summary>
    /// Mirroring swaps which end of the source is used. A fill of 0.75 from the left covers 75
    /// pixels of the image, but reads the right three quarters of the 80-wide source: from 120 + 20
    /// = 140, 60 wide.
    /// </summary>
    [Theory]
    [InlineData(Image.Type.Simple, 1f, 0, 0, 100, 120, 80)]
    [InlineData(Image.Type.Filled, 0.25f, 0, 0, 25, 180, 20)]
    [InlineData(Image.Type.Filled, 0.75f, 0, 0, 75, 140, 60)]
    public void AMirroredSpriteDrawsTheMirroredPartOfItsRectangleFlippedBack(Image.Type type, float amount, float x, float y, float w, float sx, float sw)
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        // The picture is the texture's 80 × 80 from x 120, mirrored: its left quarter is the rectangle's right quarter.
        img.sprite = new Sprite(new Texture2D(200, 200), new Rect(120, 0, 80, 80), new Vector2(0.5f, 0.5f)) { mirrored = true };
        img.type = type;
        img.fillMethod = Image.FillMethod.Horizontal;
        img.fillOrigin = 0;
        img.fillAmount = amount;

        var cmd = Assert.Single(Sprites());
        UiFixture.Near(new Rect(490 + x, 910 + y, w, 100), cmd.Dest);
        UiFixture.Near(new Rect(sx, 0, sw, 80), cmd.Source);
        Assert.True(cmd.FlipX);
    }

    /// <summary>
    /// An empty fill gives no command at all, and a full one gives a single piece instead of being
    /// split up like a partial sweep.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void RadialFillAtTheEndsDrawsNothingOrTheWholeSprite(float amount, int pieces)
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        img.sprite = new Sprite(new Texture2D(100, 100), new Rect(0, 0, 100, 100), new Vector2(0.5f, 0.5f));
        img.type = Image.Type.Filled;
        img.fillAmount = amount;
        Assert.Equal(pieces, Sprites().Count);
    }

    /// <summary>
    /// The last four numbers are the box that the sweep must stay in, as fractions of the image
    /// from its left and top. Clockwise from the top, a quarter lies in x 0.5 to 1 and y 0 to 0.5.
    /// </summary>
    [Theory]
    [InlineData(Image.Origin360.Top, true, 0.5f, 0.5f, 1f, 0f, 1f)]   // right half
    [InlineData(Image.Origin360.Top, false, 0.5f, 0f, 0.5f, 0f, 1f)]  // left half
    [InlineData(Image.Origin360.Top, true, 0.25f, 0.5f, 1f, 0f, 0.5f)] // top-right quarter (y from the top)
    [InlineData(Image.Origin360.Bottom, true, 0.25f, 0f, 0.5f, 0.5f, 1f)] // bottom-left quarter
    public void RadialFillCoversTheSwept(Image.Origin360 origin, bool clockwise, float amount, float x0, float x1, float y0, float y1)
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        img.sprite = new Sprite(new Texture2D(100, 100), new Rect(0, 0, 100, 100), new Vector2(0.5f, 0.5f));
        img.type = Image.Type.Filled;
        img.fillMethod = Image.FillMethod.Radial360;
        img.fillOrigin = (int)origin;
        img.fillClockwise = clockwise;
        img.fillAmount = amount;

        var pieces = Sprites();
        var area = pieces.Sum(p => p.Dest.width * p.Dest.height);
        // The sweep is made of rectangles, so its area may be off by 3% of the image, 300 square
        // pixels. Area shows how much is covered and the ranges below show where; neither is
        // enough alone.
        Assert.Equal(100 * 100 * amount, area, 100 * 100 * 0.03);
        foreach (var p in pieces)
        {
            // The extra 0.01 on both sides allows for float rounding at the edges.
            Assert.InRange(p.Dest.x, 490 + x0 * 100 - 0.01, 490 + x1 * 100 + 0.01);
            Assert.InRange(p.Dest.xMax, 490 + x0 * 100 - 0.01, 490 + x1 * 100 + 0.01);
            Assert.InRange(p.Dest.y, 910 + y0 * 100 - 0.01, 910 + y1 * 100 + 0.01);
            Assert.InRange(p.Dest.yMax, 910 + y0 * 100 - 0.01, 910 + y1 * 100 + 0.01);
            // Each piece shows the matching part of the sprite (the texture is the image's size).
            Assert.Equal(p.Dest.x - 490, p.Source.x, 3);
            Assert.Equal(p.Dest.y - 910, p.Source.y, 3);
        }
    }

    [Fact]
    public void PreserveAspectAndNativeSize()
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        img.sprite = new Sprite(new Texture2D(64, 32), new Rect(0, 0, 64, 32), new Vector2(0.5f, 0.5f));
        img.preserveAspect = true;
        var cmd = Assert.Single(Sprites());
        // A 2:1 sprite in a 100 × 100 box keeps the full width and becomes 50 high, centred: 910 +
        // 25 = 935.
        Assert.Equal(new Rect(490, 935, 100, 50), cmd.Dest);

        // Takes the size from the sprite's rectangle, one unit to a pixel, replacing the 100 × 100
        // set above.
        img.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), img.rectTransform.sizeDelta);
    }

    [Fact]
    public void ImageWithoutSpriteIsASolidBoxAndAPlaceholderShowsItsName()
    {
        using var f = new UiFixture();
        var plain = UiFixture.Add<Image>(f.Root, "plain", Vector2.zero, new Vector2(10, 10));
        plain.color = Color.blue;
        var missing = UiFixture.Add<Image>(f.Root, "missing", new Vector2(200, 0), new Vector2(100, 60));
        missing.sprite = Sprite.Placeholder("mainUI@btn_ok");

        var cmds = UiFixture.Draw();
        Assert.Equal(DrawKind.Fill, cmds[0].Kind);
        Assert.Equal(Color.blue, cmds[0].Color);
        // The placeholder takes two commands, a box over its rectangle and then its name, so the
        // text lands on top.
        Assert.Equal(DrawKind.Fill, cmds[1].Kind);
        Assert.Equal(new Rect(690, 930, 100, 60), cmds[1].Dest);
        Assert.Equal(DrawKind.Text, cmds[2].Kind);
        Assert.Equal("mainUI@btn_ok", cmds[2].Text);
    }

    [Fact]
    public void CanvasGroupAlphaMultipliesAndHidesAtZero()
    {
        using var f = new UiFixture();
        var panel = UiFixture.Node(f.Root, "panel", Vector2.zero, new Vector2(100, 100));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;
        var img = UiFixture.Add<Image>(panel, "img", Vector2.zero, new Vector2(10, 10));
        img.color = new Color(1, 1, 1, 0.5f);
        // The group sits on the parent, and its alpha multiplies the image's own: 0.5 × 0.5 =
        // 0.25.
        Assert.Equal(0.25f, Assert.Single(UiFixture.Draw()).Color.a, 4);

        group.alpha = 0;
        // At zero the image is left out of the list, not sent as a transparent command.
        Assert.Empty(UiFixture.Draw());
    }
}
