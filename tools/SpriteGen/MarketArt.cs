/*
 * Draws each picture in code: a private method makes a bitmap, paints it from back to front with
 * signed distance shapes (negative inside, positive outside) and returns it in a SpriteArt with
 * its name. The pictures leave by two paths. AddTo gathers the market, repair and row background
 * art as one atlas entry for the caller, while Write saves the identity paper art that WorkUI
 * yields as loose PNG files. The drawing methods share no state and can run in any order, but
 * inside a method the order of the fills matters, since later ones cover or tint earlier ones.
 */
namespace SpriteGen;

/// <summary>
/// The art of the underground market, the buyer check's papers and the stand repair: the trader's back
/// room, his sign and the shop's slots, price and free labels, tick and sold-out stamp; the identity
/// paper's real and fake backgrounds, its seals, the stranger's photo, the error mark and the record
/// rows; the broken stand and the clock of the repair screen.
/// </summary>
public static class MarketArt
{
    public const string Atlas = "UnderShop";

    /// <summary>Adds the market's atlas to the atlases.</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        // Changes the caller's list in place and hands the same list back, so calls can be
        // chained. A second call would add a second entry under the same name.
        atlases.Add((Atlas, new List<SpriteArt>
        {
            Room(), Frame(), Inlay(), Slot(), Price(), Free(), Tick(), SoldOut(), BrokenStand(), Clock(), TipsBack(), RecordBack(),
        }));
        return atlases;
    }

    /// <summary>The paper art, loose pictures of the "WorkUI" folder.</summary>
    public static IEnumerable<SpriteArt> WorkUI()
    {
        // As an iterator, this draws a picture only when the caller reaches it, and going through
        // the result again draws them all again.
        yield return RealPaper();
        yield return FakePaper();
        // The name and the flag are passed separately and nothing ties them together, so keep them
        // in step: the name decides the file, the flag decides the drawing.
        yield return Seal("zhang_1", true);
        yield return Seal("zhang_-1", false);
        yield return Stranger();
        yield return ErrorMark();
    }

    /// <summary>
    /// Draws and saves one picture at a time. The sprite's name becomes the file name, so names
    /// from WorkUI must be unique and valid in a path. Only the image is passed to the writer, so
    /// anything else a SpriteArt holds does not reach these files.
    /// </summary>
    public static void Write(string content)
    {
        foreach (var art in WorkUI()) PngWriter.Write(Path.Combine(content, "Atlas", "WorkUI", art.Name + ".png"), art.Image);
        Console.WriteLine("Atlas/WorkUI: the identity paper art");
    }

    // ---- the back room and the shop ----

    private static SpriteArt Room()
    {
        const int w = 540, h = 960;
        var b = new Bitmap(w, h);
        // A constant distance of -1 puts every pixel inside the shape, so the gradient covers the
        // whole bitmap. It ends at 640, where the floor begins.
        b.Fill((_, _) => -1, Bitmap.Vertical(Rgba.Hex("#1a1420"), Rgba.Hex("#2a1e24"), 0, 640));
        // Bricks on the back wall, darker towards the corners.
        for (var row = 0; row * 34 < 640; row++)
            for (var col = -1; col * 80 < w; col++)
            {
                // Odd rows move right by half a brick, which is why columns start at -1: in row 1
                // that brick runs from x = -37 to 37 and fills the gap at the left edge. The last
                // row, 18, reaches down to 643, and the floor painted later covers the overhang.
                var x = col * 80 + (row % 2) * 40;
                var y = row * 34;
                // Steps through 0.12, 0.17, 0.22 and 0.27 in a repeating pattern of row and
                // column. The remainder is negative only for row 0, column -1 (-3, a shade of
                // -0.03), and that brick ends at x = -3, outside the picture.
                var shade = 0.12f + 0.05f * ((row * 7 + col * 3) % 4);
                b.Fill(Sdf.RoundRect(x + 3, y + 3, x + 77, y + 31, 4), Rgba.Hex("#5a3530").Darker(shade).WithAlpha(0.55f));
            }
        // The lamp's glow over the middle.
        b.Fill((_, _) => -1, (x, y) =>
        {
            // Scaling the squared height by 0.6 stretches the glow downwards and upwards: it fades
            // out 330 pixels to the side but about 426 above or below (270, 300). The Max below
            // stops the alpha from going negative beyond that.
            var d = MathF.Sqrt((x - 270) * (x - 270) + (y - 300) * (y - 300) * 0.6f);
            return new Rgba(1f, 0.78f, 0.42f, 0.32f * MathF.Max(0, 1 - d / 330));
        });
        b.Fill(Sdf.RoundRect(268, 0, 272, 120, 1), Palette.Night);
        // Painted after the cord, so the top of the shade at 118 hides the cord's end at 120. The
        // bulb comes last and shows over the shade's lower edge.
        b.Styled(Sdf.Polygon((230, 150), (310, 150), (285, 118), (255, 118)), Palette.GreyDeep, Palette.Slate, 118, 150, Palette.Night, shadow: 0.5f, gloss: false);
        b.Fill(Sdf.Ellipse(270, 152, 26, 8), Rgba.Hex("#ffe9a8"));
        // Shelves of crates at both sides.
        foreach (var sx in new[] { 20, 400 })
            for (var sy = 260; sy <= 520; sy += 130)
            {
                // Both crates end at sy + 90, the top of this board, so they stand on it. Move the
                // three together. The lowest shelf, sy = 520, ends at 622, just above the floor.
                b.Fill(Sdf.RoundRect(sx, sy + 90, sx + 120, sy + 102, 3), Palette.BrownDeep.Darker(0.3f));
                b.Styled(Sdf.RoundRect(sx + 8, sy + 30, sx + 62, sy + 90, 4), Palette.Brown.Darker(0.35f), Palette.BrownDeep.Darker(0.4f), sy + 30, sy + 90, Palette.Night, shadow: 0.4f, gloss: false);
                b.Styled(Sdf.RoundRect(sx + 66, sy + 48, sx + 112, sy + 90, 4), Palette.GreenDeep.Darker(0.5f), Palette.Night, sy + 48, sy + 90, Palette.Night, shadow: 0.4f, gloss: false);
                b.Fill(Sdf.RoundRect(sx + 20, sy + 52, sx + 50, sy + 58, 2), Palette.Night.WithAlpha(0.6f));
            }
        // The floor and a low table.
        b.Fill(Sdf.RoundRect(-10, 640, w + 10, h + 10, 0), Bitmap.Vertical(Rgba.Hex("#2e2226"), Rgba.Hex("#120e12"), 640, h));
        // Floor lines that fan out towards the viewer: 70 pixels apart at the wall, 112 at the
        // bottom (70 * 1.6). The line from x = 240 ends at 182, the one from 450 at 518. Starting
        // at -40 keeps the left side covered.
        for (var x = -40; x < w + 40; x += 70)
            b.Fill(Sdf.Capsule(x, 640, x - 40 + (x - 270) * 0.6f, h, 1.2f), Palette.Night.WithAlpha(0.35f));
        // The table must follow the shelves and the floor, because it overlaps the inner ends of
        // the lowest shelves and the line where the wall meets the floor.
        b.Styled(Sdf.RoundRect(120, 600, 420, 650, 10), Palette.Brown.Darker(0.2f), Palette.BrownDeep.Darker(0.3f), 600, 650, Palette.Night, shadow: 1.5f, gloss: false, outlineWidth: 3);
        b.Fill(Sdf.RoundRect(140, 650, 160, 760, 4), Palette.BrownDeep.Darker(0.4f));
        b.Fill(Sdf.RoundRect(380, 650, 400, 760, 4), Palette.BrownDeep.Darker(0.4f));
        return new SpriteArt("Under_Room", b);
    }

    private static SpriteArt Frame()
    {
        const int w = 430, h = 165;
        var b = new Bitmap(w, h);
        var board = Sdf.RoundRect(6, 6, w - 6, h - 8, 22);
        b.Styled(board, Rgba.Hex("#4a2c3a"), Rgba.Hex("#26161f"), 6, h - 8, Palette.GoldDeep, shadow: 1.2f, gloss: false, outlineWidth: 5);
        // Taking a rectangle inset by 3 more pixels out of the larger one leaves a 3 pixel gold
        // line. Its lower edge follows the board, which stops 8 pixels from the bottom rather than
        // 6.
        b.Fill(Sdf.Subtract(Sdf.RoundRect(16, 16, w - 16, h - 18, 16), Sdf.RoundRect(19, 19, w - 19, h - 21, 14)), Palette.Gold.WithAlpha(0.55f));
        // The lower studs use h - 32 rather than h - 30, so all four sit 24 pixels in from the
        // board's top or bottom edge.
        foreach (var (x, y) in new[] { (30, 30), (w - 30, 30), (30, h - 32), (w - 30, h - 32) })
            b.Styled(Sdf.Circle(x, y, 6), Palette.Gold, Palette.GoldDeep, y - 6, y + 6, Palette.BrownDeep, shadow: 0.3f);
        // The studs end at most 38 pixels from the bitmap's edge (32 + 6), within the 50 given
        // here. Check these numbers again if the corners grow.
        return new SpriteArt("Under_Frame", b, new[] { 50, 50, 50, 50 });
    }

    private static SpriteArt Inlay()
    {
        const int s = 120;
        var b = new Bitmap(s, s);
        // A single translucent fill without outline or shadow, so whatever lies behind the panel
        // shows through. The rounded corners end 28 pixels in, within the 40 given below.
        b.Fill(Sdf.RoundRect(2, 2, s - 2, s - 2, 26), Rgba.Hex("#1e1424").WithAlpha(0.55f));
        return new SpriteArt("Under_Inlay", b, new[] { 40, 40, 40, 40 });
    }

    private static SpriteArt Slot()
    {
        const int w = 290, h = 420;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(6, 6, w - 6, h - 8, 24);
        b.Styled(card, Rgba.Hex("#4b3a63"), Rgba.Hex("#2a2038"), 6, h - 8, Rgba.Hex("#150f1d"), shadow: 1.2f, gloss: false, outlineWidth: 4);
        // The divisor 178 is the height of the picture well, 252 - 74, so the mix runs from 0 at
        // its top to 1 at its bottom, with 0.5 at y = 163. Change it along with the rectangle.
        b.Fill(Sdf.RoundRect(22, 74, w - 22, 252, 18), (x, y) => Rgba.Hex("#6d5a8a").Mix(Rgba.Hex("#3a2d4d"), Math.Clamp((y - 74) / 178f, 0, 1)));
        // A circle written out as a distance: length from (145, 160) minus the radius 95. The
        // point (145, 100) gives 60 - 95 = -35 and is lit. The alpha is constant, so the disc has
        // no falloff.
        b.Fill((x, y) => MathF.Sqrt((x - 145) * (x - 145) + (y - 160) * (y - 160)) - 95, (x, y) => new Rgba(1, 0.9f, 0.6f, 0.12f));
        b.Fill(Sdf.RoundRect(22, 256, w - 22, 260, 2), Palette.Gold.WithAlpha(0.35f));
        return new SpriteArt("Under_Slot", b);
    }

    private static SpriteArt Price()
    {
        const int w = 250, h = 74;
        var b = new Bitmap(w, h);
        // The same size and outline as the plate in Free, so the two can take each other's place.
        // The radius of 32 is almost half the plate's height of 66, which makes the ends nearly
        // round. No digits are drawn.
        b.Styled(Sdf.RoundRect(3, 3, w - 3, h - 5, 32), Palette.Cream, Palette.Paper, 3, h - 5, Palette.BrownDeep, shadow: 0.6f, gloss: true, outlineWidth: 3);
        return new SpriteArt("Under_Price", b);
    }

    private static SpriteArt Free()
    {
        const int w = 250, h = 74;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.RoundRect(3, 3, w - 3, h - 5, 32), Palette.Red, Palette.RedDeep, 3, h - 5, Palette.RedDeep.Darker(0.5f), shadow: 0.6f, gloss: true, outlineWidth: 3);
        b.Fill(Sdf.Star(30, 36, 14, 0.45f), Palette.Gold);
        b.Fill(Sdf.Star(w - 30, 36, 14, 0.45f), Palette.Gold);
        return new SpriteArt("Under_Free", b);
    }

    private static SpriteArt Tick()
    {
        const int s = 78;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(39, 39, 33), Palette.Green, Palette.GreenDeep, 6, 72, Palette.GreenDeep.Darker(0.5f), shadow: 0.8f, outlineWidth: 3);
        // The two strokes share the point (34, 52), and their round ends close the corner of the
        // tick there.
        b.Fill(Sdf.Union(Sdf.Capsule(22, 40, 34, 52, 5), Sdf.Capsule(34, 52, 56, 26, 5)), Palette.White);
        return new SpriteArt("Under_Tick", b);
    }

    private static SpriteArt SoldOut()
    {
        const int w = 290, h = 420;
        var b = new Bitmap(w, h);
        // Repeats the bitmap size and card rectangle of Slot, so laid over a slot this veil dims
        // exactly the card. Change both methods together.
        b.Fill(Sdf.RoundRect(6, 6, w - 6, h - 8, 24), new Rgba(0.05f, 0.03f, 0.06f, 0.62f));
        // A slanted band, 80 pixels high at both ends and 60 higher on the right. The gradient
        // below spans 170 to 310, its highest and lowest points. No lettering is drawn on it.
        var band = Sdf.Polygon((20, 230), (w - 10, 170), (w - 10, 250), (20, 310));
        b.Styled(band, Palette.RedDeep.WithAlpha(0.92f), Palette.RedDeep.Darker(0.3f).WithAlpha(0.92f), 170, 310, Palette.RedDeep.Darker(0.6f), shadow: 0.6f, gloss: false, outlineWidth: 3);
        return new SpriteArt("Under_SoldOut", b);
    }

    // ---- the repair screen ----

    private static SpriteArt BrokenStand()
    {
        const int w = 560, h = 460;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.Ellipse(280, 420, 240, 30), Palette.Night.WithAlpha(0.35f));
        // The target board on its post.
        b.Fill(Sdf.RoundRect(270, 150, 290, 300, 4), Palette.GreyDeep.Darker(0.3f));
        // Covers the upper part of the post, which starts at 150. The counter, painted later from
        // 280, hides the post's foot at 300.
        b.Styled(Sdf.Circle(280, 120, 95), Palette.White, Palette.Grey, 25, 215, Palette.Slate, shadow: 1f, gloss: false, outlineWidth: 4);
        b.Fill(Sdf.Subtract(Sdf.Circle(280, 120, 72), Sdf.Circle(280, 120, 52)), Palette.RedDeep);
        b.Fill(Sdf.Circle(280, 120, 28), Palette.RedDeep);
        // A crack across the board.
        b.Fill(Sdf.Union(Sdf.Capsule(200, 60, 250, 110, 3), Sdf.Capsule(250, 110, 232, 160, 3), Sdf.Capsule(250, 110, 310, 128, 3), Sdf.Capsule(310, 128, 352, 186, 3)), Palette.Night);
        // The counter, with a broken plank.
        var counter = Sdf.RoundRect(60, 280, 500, 400, 14);
        b.Styled(counter, Palette.Brown, Palette.BrownDeep, 280, 400, Palette.BrownDeep.Darker(0.5f), shadow: 1.4f, gloss: false, outlineWidth: 4);
        b.Fill(Sdf.RoundRect(60, 280, 500, 300, 8), Palette.Brown.Lighter(0.2f));
        // The jagged hole starts at 300, right under the light strip along the counter's top, so
        // the strip stays whole. It must be painted after the counter.
        b.Fill(Sdf.Polygon((300, 300), (360, 300), (345, 340), (370, 400), (310, 400), (325, 345)), Rgba.Hex("#2a1a12"));
        // Smoke and sparks.
        foreach (var (x, y, r) in new[] { (420f, 240f, 34f), (450f, 200f, 26f), (470f, 165f, 18f) })
            b.Fill(Sdf.Circle(x, y, r), Palette.Grey.WithAlpha(0.45f));
        foreach (var (x, y) in new[] { (150f, 250f), (190f, 230f), (120f, 222f) })
            b.Fill(Sdf.Star(x, y, 14, 0.35f, 4), Palette.Amber);
        // A wrench leaning on it.
        b.Styled(Sdf.Union(Sdf.Capsule(90, 420, 170, 300, 11), Sdf.Subtract(Sdf.Circle(176, 290, 26), Sdf.RoundRect(168, 256, 190, 290, 4))), Palette.Grey, Palette.GreyDeep, 260, 430, Palette.Slate, shadow: 0.8f, outlineWidth: 3);
        return new SpriteArt("Repair_Stand", b);
    }

    private static SpriteArt Clock()
    {
        const int s = 90;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(45, 47, 38), Palette.Cream, Palette.Paper, 9, 85, Palette.BrownDeep, shadow: 0.8f, outlineWidth: 4);
        // The hands are part of the picture and do not move: the long one points straight up and
        // the short one right and a little down, close to four o'clock. The red hub goes on last
        // to cover their joint.
        b.Fill(Sdf.Capsule(45, 47, 45, 24, 3.5f), Palette.BrownDeep);
        b.Fill(Sdf.Capsule(45, 47, 62, 55, 3.5f), Palette.BrownDeep);
        b.Fill(Sdf.Circle(45, 47, 5), Palette.RedDeep);
        return new SpriteArt("Repair_Clock", b);
    }

    // ---- the identity paper ----

    /// <summary>The real paper: a cream card with the blue header band, a guilloche watermark, the photo well and ruled lines.</summary>
    private static SpriteArt RealPaper()
    {
        const int w = 880, h = 577;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(8, 8, w - 8, h - 10, 30);
        b.Styled(card, Palette.Cream, Palette.Paper, 8, h - 10, Palette.BrownDeep, shadow: 1.5f, gloss: false, outlineWidth: 4);
        // Shrinking the card by 4 keeps the band off the outline, and y - 70, negative above that
        // height, cuts it straight at the bottom. The gradient starts at 12, the shrunken card's
        // top edge (8 + 4).
        b.Fill(Sdf.Intersect(Sdf.Grow(card, -4), (_, y) => y - 70), Bitmap.Vertical(Palette.Blue, Palette.BlueDeep, 12, 70));
        // A fine wave pattern over the body, the mark of a real paper.
        for (var k = 0; k < 9; k++)
        {
            // Nine baselines from 100 to 516. Each wave swings 9 pixels either way, and adding k
            // to the sine shifts its phase so neighbours do not run parallel. The distance to the
            // curve less 1.1 gives a line about 2 pixels thick.
            var baseY = 100 + k * 52;
            b.Fill((x, y) => MathF.Abs(y - (baseY + 9 * MathF.Sin(x / 38f + k))) - 1.1f, Palette.Blue.WithAlpha(0.12f));
        }
        b.Fill(Sdf.Subtract(Sdf.Circle(600, 300, 110), Sdf.Circle(600, 300, 100)), Palette.Blue.WithAlpha(0.12f));
        b.Fill(Sdf.Star(600, 300, 70, 0.45f), Palette.Blue.WithAlpha(0.09f));
        // The opaque well has to come after the waves, which would otherwise run across the
        // photo's place. The fake paper's frame lies within 2 pixels of this one on a sheet of
        // equal size, so keep the two layouts in step.
        b.Fill(Sdf.RoundRect(54, 160, 290, 466, 14), Palette.Paper.Darker(0.15f));
        b.Fill(Sdf.Subtract(Sdf.RoundRect(54, 160, 290, 466, 14), Sdf.RoundRect(58, 164, 286, 462, 12)), Palette.BrownDeep.WithAlpha(0.45f));
        foreach (var y in new[] { 178, 298, 418 })
            b.Fill(Sdf.RoundRect(320, y, 860, y + 3, 1), Palette.BrownDeep.WithAlpha(0.35f));
        b.Fill(Sdf.RoundRect(54, 490, 290, 494, 2), Palette.BrownDeep.WithAlpha(0.3f));
        // A row of bars 12 pixels apart whose widths follow x % 5: 6, 8, 10, 7, 9, then again. The
        // widest still leaves a gap of 2, and the last bar ends at 283, inside the well's width.
        for (var x = 60; x < 280; x += 12)
            b.Fill(Sdf.RoundRect(x, 505, x + 6 + (x % 5), 540, 1), Palette.Night.WithAlpha(0.55f));
        return new SpriteArt("paper_zhen", b);
    }

    /// <summary>The fake paper: a sheet of lined notebook paper with a torn edge and a header drawn by hand.</summary>
    private static SpriteArt FakePaper()
    {
        const int w = 880, h = 577;
        var b = new Bitmap(w, h);
        // The rectangle reaches w - 18, so in the union only polygon points beyond that stand out
        // as teeth, such as w - 10 and w - 12. Points such as w - 26 lie behind it and merely
        // shape the slopes between the teeth.
        var sheet = Sdf.Union(Sdf.RoundRect(14, 14, w - 18, h - 16, 6),
            Sdf.Polygon((14, 14), (w - 18, 10), (w - 10, 60), (w - 24, 120), (w - 12, 200), (w - 26, 300), (w - 14, 420), (w - 22, h - 16), (14, h - 12)));
        b.Styled(sheet, Palette.White, Rgba.Hex("#eef1f5"), 10, h - 12, Palette.GreyDeep, shadow: 1.2f, gloss: false, outlineWidth: 3);
        for (var y = 96; y < h - 20; y += 40)
            b.Fill(Sdf.RoundRect(20, y, w - 30, y + 2, 1), Palette.Blue.WithAlpha(0.35f));
        b.Fill(Sdf.RoundRect(120, 18, 123, h - 18, 1), Palette.Red.WithAlpha(0.5f));
        // The header scribbled in blue pen.
        for (var i = 0; i < 14; i++)
        {
            // Fourteen strokes whose start height cycles through three values and end height
            // through two, so the scribble repeats after six strokes. Nothing is random, and each
            // run draws the same header.
            var x = 260 + i * 26;
            b.Fill(Sdf.Capsule(x, 46 + (i % 3) * 3, x + 16, 34 + (i % 2) * 6, 2.2f), Palette.BlueDeep.WithAlpha(0.75f));
        }
        // Only a frame, unlike the filled well of the real paper, so the notebook lines stay
        // visible inside it.
        b.Fill(Sdf.Subtract(Sdf.RoundRect(56, 162, 288, 464, 4), Sdf.RoundRect(60, 166, 284, 460, 3)), Palette.BlueDeep.WithAlpha(0.55f));
        foreach (var (x, y) in new[] { (36f, 40f), (36f, h - 40f) })
            b.Fill(Sdf.Circle(x, y, 10), Palette.Grey.WithAlpha(0.8f));
        return new SpriteArt("paper_jia", b);
    }

    /// <summary>A seal: the office's red ring with its star and border dashes, or a crude blue square that forges it.</summary>
    private static SpriteArt Seal(string name, bool real)
    {
        const int s = 170;
        var b = new Bitmap(s, s);
        if (real)
        {
            var ink = Palette.RedDeep.WithAlpha(0.85f);
            b.Fill(Sdf.Subtract(Sdf.Circle(85, 85, 78), Sdf.Circle(85, 85, 70)), ink);
            b.Fill(Sdf.Subtract(Sdf.Circle(85, 85, 54), Sdf.Circle(85, 85, 50)), ink);
            for (var i = 0; i < 24; i++)
            {
                // Spaces 24 dots 15 degrees apart on radius 62, midway between the two rings; i =
                // 6 lands at (85, 147), the lowest. The dots span 58.8 to 65.2, clear of both
                // rings, which matters because translucent ink would darken where shapes overlap.
                var a = i * MathF.PI * 2 / 24;
                b.Fill(Sdf.Circle(85 + 62 * MathF.Cos(a), 85 + 62 * MathF.Sin(a), 3.2f), ink);
            }
            b.Fill(Sdf.Star(85, 85, 36, 0.42f), ink);
        }
        else
        {
            var ink = Palette.BlueDeep.WithAlpha(0.75f);
            b.Fill(Sdf.Subtract(Sdf.Polygon((22, 30), (150, 18), (156, 146), (28, 152)), Sdf.Polygon((36, 42), (138, 32), (142, 134), (40, 140))), ink);
            // Joining the strokes into one shape paints their crossing once. Two separate fills
            // would leave a darker patch there, as the ink is translucent.
            b.Fill(Sdf.Union(Sdf.Capsule(58, 60, 112, 112, 7), Sdf.Capsule(114, 58, 60, 114, 7)), ink);
            b.Fill(Sdf.Circle(120, 124, 8), ink);
        }
        return new SpriteArt(name, b);
    }

    /// <summary>A stranger's photo: a shadowy man in a hat and dark glasses.</summary>
    private static SpriteArt Stranger()
    {
        const int w = 220, h = 290;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.RoundRect(0, 0, w, h, 10), Bitmap.Vertical(Rgba.Hex("#9aa3b5"), Rgba.Hex("#6b7388"), 0, h));
        // The ellipse is centred at y = 300, below the bitmap's edge at 290, so only its upper
        // part shows, as shoulders. The head, hat and glasses follow in that order, each covering
        // part of what came before.
        b.Styled(Sdf.Ellipse(110, 300, 100, 90), Palette.Slate, Palette.Night, 210, h, Palette.Night, shadow: 0, gloss: false);
        b.Styled(Sdf.Ellipse(110, 150, 56, 68), Rgba.Hex("#c9a27e"), Rgba.Hex("#a07b5a"), 82, 218, Palette.BrownDeep, shadow: 0.6f, gloss: false, outlineWidth: 3);
        b.Styled(Sdf.Union(Sdf.RoundRect(40, 92, 180, 108, 8), Sdf.RoundRect(68, 40, 152, 100, 16)), Palette.Night.Lighter(0.1f), Palette.Night, 40, 108, Palette.Night, shadow: 0.5f, gloss: false);
        b.Fill(Sdf.Union(Sdf.RoundRect(66, 134, 104, 156, 8), Sdf.RoundRect(116, 134, 154, 156, 8), Sdf.RoundRect(100, 140, 120, 145, 2)), Palette.Night);
        b.Fill(Sdf.Capsule(92, 190, 128, 186, 3), Palette.BrownDeep);
        b.Fill(Sdf.Star(180, 250, 20, 0.5f), Palette.White.WithAlpha(0.0f));
        return new SpriteArt("icon_-1", b);
    }

    /// <summary>The error mark: a white ring with a cross, so the red the paper screen tints it with shows as it is.</summary>
    private static SpriteArt ErrorMark()
    {
        const int s = 76;
        var b = new Bitmap(s, s);
        var mark = Sdf.Union(Sdf.Subtract(Sdf.Circle(38, 38, 33), Sdf.Circle(38, 38, 26)), Sdf.Capsule(26, 26, 50, 50, 5), Sdf.Capsule(50, 26, 26, 50, 5));
        // The grown shape goes down first, so once the white mark covers its middle a dark rim of
        // 2 pixels is left around it.
        b.Fill(Sdf.Grow(mark, 2), Palette.Night.WithAlpha(0.35f));
        b.Fill(mark, Palette.White);
        return new SpriteArt("img_error", b);
    }

    private static SpriteArt TipsBack()
    {
        const int w = 120, h = 80;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.RoundRect(3, 3, w - 3, h - 4, 20), Palette.RedDeep.Darker(0.35f).WithAlpha(0.95f), Palette.RedDeep.Darker(0.6f).WithAlpha(0.95f), 3, h - 4, Palette.Red, shadow: 0.6f, gloss: false, outlineWidth: 3);
        // The corner curves end at most 24 pixels from the edge (4 + 20), within the 30 given
        // here. Despite the paper screen art around it, this sprite goes into the atlas through
        // AddTo, not into the loose files.
        return new SpriteArt("Check_TipsBg", b, new[] { 30, 30, 30, 30 });
    }

    private static SpriteArt RecordBack()
    {
        const int w = 160, h = 80;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.RoundRect(3, 3, w - 3, h - 4, 18), Palette.Cream, Palette.Paper, 3, h - 4, Palette.BrownDeep.WithAlpha(0.7f), shadow: 0.5f, gloss: false, outlineWidth: 2);
        return new SpriteArt("Check_RecordBg", b, new[] { 30, 30, 30, 30 });
    }
}
