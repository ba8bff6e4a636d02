/*
 * Draws the main screen's sprites from filled shapes, without source images. All is the way in: it
 * yields the pills, panels, badges and button faces, then walks Icons and follows each icon with
 * the copy that Grey makes from its finished pixels. Icon gives a paint callback a fresh square
 * bitmap, and Calendar, Gift, Badge and GoodsCoin paint into the bitmap they are handed, so
 * several icons can share them. Shapes are negative inside and y grows downwards. Each fill covers
 * what is already there, so reordering statements changes the picture.
 */
namespace SpriteGen;

/// <summary>
/// The main screen's art: counter pills, the level badge, round button faces, the feature icons with
/// their grey locked variants, the padlock, the task strip's panel, check mark and arrow, and glows.
/// </summary>
public static class MainScreenArt
{
    /// <summary>
    /// Side of the square icons. The coordinates below are literals laid out for 128, with 64 as
    /// the centre, so changing this alone would move the art off centre instead of scaling it.
    /// </summary>
    private const int S = 128;

    /// <summary>Every sprite of the main screen, grey variants after the icons they come from.</summary>
    public static IEnumerable<SpriteArt> All()
    {
        yield return Pill("Main_Pill", Palette.Night.WithAlpha(0.82f), Palette.Slate.WithAlpha(0.9f));
        yield return Pill("Main_PillLight", Palette.SlateLight, Palette.Slate);
        yield return Plus();
        yield return LevelBadge();
        yield return Panel("Main_StripPanel", Palette.SlateLight.WithAlpha(0.94f), Palette.Slate.WithAlpha(0.94f), Palette.Amber);
        yield return Panel("Main_MenuPanel", Palette.Slate.WithAlpha(0.92f), Palette.Night.WithAlpha(0.92f), Palette.SlateLight.Lighter(0.2f));
        yield return Glow();
        yield return Check();
        yield return Arrow();
        yield return Padlock();
        yield return Flame();
        // One sprite for each row of Faces, named after it, such as Main_Face_Orange.
        foreach (var (name, top, bottom) in Faces) yield return Face("Main_Face_" + name, top, bottom);
        yield return Disc();
        // An icon added to Icons gets its locked look here with no further work: Icon_Fit is
        // followed by Icon_Fit_grey.
        foreach (var icon in Icons())
        {
            yield return icon;
            yield return Grey(icon);
        }
    }

    /// <summary>
    /// The first item ends up in the sprite's name, so it must stay unique within the table.
    /// </summary>
    public static readonly (string name, Rgba top, Rgba bottom)[] Faces =
    {
        ("Orange", Palette.Amber, Palette.AmberDeep),
        ("Blue", Palette.Blue, Palette.BlueDeep),
        ("Green", Palette.Green, Palette.GreenDeep),
        ("Purple", Palette.Purple, Palette.PurpleDeep),
        ("Red", Palette.Red, Palette.RedDeep),
        ("Grey", Palette.Grey, Palette.GreyDeep),
    };

    /// <summary>
    /// Runs paint at once, before the SpriteArt is made, so the picture is complete when Grey reads
    /// its pixels.
    /// </summary>
    private static SpriteArt Icon(string name, Action<Bitmap> paint)
    {
        var b = new Bitmap(S, S);
        paint(b);
        return new SpriteArt(name, b);
    }

    /// <summary>A desaturated, darkened copy for the locked look.</summary>
    public static SpriteArt Grey(SpriteArt art)
    {
        var src = art.Image;
        var b = new Bitmap(src.Width, src.Height);
        for (var y = 0; y < src.Height; y++)
        for (var x = 0; x < src.Width; x++)
        {
            var c = src[x, y];
            // The weights add up to 1, so this is the pixel's brightness, then dimmed and lifted a
            // little: white becomes 0.78 and black 0.06. The narrower range takes the contrast out
            // of the locked icon.
            var l = (0.3f * c.R + 0.59f * c.G + 0.11f * c.B) * 0.72f + 0.06f;
            // Blue gets 4% more for a cool tint; for white that is about 0.81, still below 1.
            // Alpha is copied unchanged, so outline and soft shadow match the coloured icon.
            b[x, y] = new Rgba(l, l, l * 1.04f, c.A);
        }
        // The border goes along, so the grey copy of a nine-sliced sprite would stretch like its
        // source.
        return new SpriteArt(art.Name + "_grey", b, art.Border);
    }

    // ---- bars, panels and badges ----

    /// <summary>A rounded counter pill with a thin light rim; stretches between its round ends.</summary>
    private static SpriteArt Pill(string name, Rgba top, Rgba bottom)
    {
        const int w = 96, h = 64;
        var b = new Bitmap(w, h);
        var pill = Sdf.RoundRect(2, 3, w - 2, h - 3, (h - 6) / 2f);
        b.Shadow(pill, 2, 3, 0.35f);
        // The full pill is filled with the rim colour and the body, 2 px smaller, goes on top,
        // which leaves the rim. Main_Pill has a translucent body, so this layer also tints it
        // slightly.
        b.Fill(pill, new Rgba(1, 0.95f, 0.85f, 0.35f));
        b.Fill(Sdf.Grow(pill, -2), Bitmap.Vertical(top, bottom, 3, h - 3));
        // The cut is at 0.42 of the height, about y 27, so the gloss covers the pill's upper part
        // from y 7 down to there.
        b.Fill(Sdf.Intersect(Sdf.Grow(pill, -4), (_, y) => y - h * 0.42f), new Rgba(1, 1, 1, 0.07f));
        return new SpriteArt(name, b, new[] { 30, 0, 30, 0 });
    }

    /// <summary>
    /// A rounded panel with a 3-px rim: the whole shape takes the rim colour and a smaller body is
    /// laid over it. The 34-px borders cover the margin of at most 6 plus the corner radius of 22,
    /// and leave the middle 28 px to stretch.
    /// </summary>
    private static SpriteArt Panel(string name, Rgba top, Rgba bottom, Rgba rim)
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        var shape = Sdf.RoundRect(4, 4, s - 4, s - 6, 22);
        b.Shadow(shape, 2, 4, 0.4f);
        b.Fill(shape, rim.WithAlpha(0.9f));
        b.Fill(Sdf.Grow(shape, -3), Bitmap.Vertical(top, bottom, 4, s - 6));
        return new SpriteArt(name, b, new[] { 34, 34, 34, 34 });
    }

    private static SpriteArt Plus()
    {
        const int s = 64;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(s / 2f, s / 2f - 1, s / 2f - 5);
        b.Styled(disc, Palette.Green.Lighter(0.1f), Palette.GreenDeep, 5, s - 6, Palette.GreenDeep.Darker(0.6f), shadow: 0.8f);
        var c = s / 2f;
        // Both strokes are centred on (c, c - 1), the centre of the disc, which sits 1 px high to
        // leave room for the shadow.
        var cross = Sdf.Union(Sdf.Capsule(c - 12, c - 1, c + 12, c - 1, 4.5f), Sdf.Capsule(c, c - 13, c, c + 11, 4.5f));
        b.Fill(Sdf.Grow(cross, 1.5f), Palette.GreenDeep.Darker(0.5f));
        b.Fill(cross, Palette.Cream);
        return new SpriteArt("Main_Plus", b);
    }

    /// <summary>A gold shield with a star ring, behind the store level number.</summary>
    private static SpriteArt LevelBadge()
    {
        var b = new Bitmap(S, S);
        // The triangle starts at y 60 while the rectangle runs on to 78; the overlap makes them
        // one shape, with a single outline and no seam.
        var shield = Sdf.Union(Sdf.RoundRect(16, 10, 112, 78, 20), Sdf.Polygon((16, 60), (112, 60), (64, 122)));
        b.Styled(shield, Palette.Gold.Lighter(0.25f), Palette.GoldDeep, 10, 120, Palette.BrownDeep, shadow: 1);
        var well = Sdf.Grow(Sdf.Union(Sdf.RoundRect(24, 18, 104, 74, 14), Sdf.Polygon((24, 60), (104, 60), (64, 110))), 0);
        b.Fill(well, Bitmap.Vertical(Palette.BlueDeep.Darker(0.2f), Palette.Night, 18, 110));
        // With a radius of 12 around y 16 the star rises above the shield's top edge at y 10, so
        // it has to be drawn after the shield and the well.
        b.Fill(Sdf.Star(64, 16, 12, 0.45f), Palette.Cream);
        return new SpriteArt("Main_LevelBadge", b);
    }

    /// <summary>
    /// A soft round light, strongest in the middle and clear at the rim.
    /// </summary>
    private static SpriteArt Glow()
    {
        var b = new Bitmap(S, S);
        b.Fill(Sdf.Circle(64, 64, 62), (x, y) =>
        {
            var d = MathF.Sqrt((x - 64) * (x - 64) + (y - 64) * (y - 64)) / 62f;
            // Falls from 1 at the centre to 0 at radius 62. The lower limit matters because the
            // value is squared next: without it, a pixel just outside the radius would turn
            // positive again.
            var a = MathF.Max(0, 1 - d);
            // Squaring makes the light fade quickly and end without a visible edge: halfway out
            // the alpha is 0.5 * 0.5 * 0.9, about 0.23.
            return new Rgba(1, 0.86f, 0.4f, a * a * 0.9f);
        });
        return new SpriteArt("Main_Glow", b);
    }

    private static SpriteArt Check()
    {
        const int s = 72;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(s / 2f, s / 2f, s / 2f - 5);
        b.Styled(disc, Palette.Green, Palette.GreenDeep, 5, s - 5, Palette.GreenDeep.Darker(0.6f), shadow: 0.7f);
        // The strokes share the end point (31, 48), where their round caps form the elbow of the
        // tick. Move that point in both or the mark comes apart.
        var tick = Sdf.Union(Sdf.Capsule(20, 37, 31, 48, 5), Sdf.Capsule(31, 48, 53, 24, 5));
        b.Fill(Sdf.Grow(tick, 1.5f), Palette.GreenDeep.Darker(0.5f));
        b.Fill(tick, Palette.Cream);
        return new SpriteArt("Main_Check", b);
    }

    /// <summary>A fat yellow arrow pointing down.</summary>
    private static SpriteArt Arrow()
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        // The shaft runs to y 52 and the head starts at y 46, so the shaft's rounded lower end
        // disappears inside the head.
        var arrow = Sdf.Union(Sdf.RoundRect(32, 6, 64, 52, 8), Sdf.Polygon((12, 46), (84, 46), (48, 90)));
        b.Styled(arrow, Palette.Gold.Lighter(0.3f), Palette.AmberDeep, 6, 90, Palette.BrownDeep, shadow: 1);
        return new SpriteArt("Main_Arrow", b);
    }

    private static SpriteArt Padlock()
    {
        const int s = 64;
        var b = new Bitmap(s, s);
        // The inner rectangle is 7 px in from the left, right and top but ends at the same y 40,
        // which leaves a U-shaped bar open at the bottom.
        var shackle = Sdf.Subtract(Sdf.RoundRect(17, 6, 47, 40, 15), Sdf.RoundRect(24, 13, 40, 40, 8));
        b.Fill(Sdf.Grow(shackle, 1.5f), Palette.Night);
        b.Fill(shackle, Bitmap.Vertical(Palette.Grey.Lighter(0.3f), Palette.GreyDeep, 6, 30));
        // The body starts at y 27, well above the shackle's ends at y 40, and is painted later, so
        // it hides them.
        var body = Sdf.RoundRect(11, 27, 53, 59, 8);
        b.Styled(body, Palette.Gold.Lighter(0.15f), Palette.GoldDeep, 27, 59, Palette.BrownDeep, shadow: 0.6f);
        var hole = Sdf.Union(Sdf.Circle(32, 40, 5), Sdf.Capsule(32, 42, 32, 50, 2.5f));
        b.Fill(hole, Palette.BrownDeep);
        return new SpriteArt("Main_Lock", b);
    }

    private static SpriteArt Flame()
    {
        var b = new Bitmap(S, S);
        // A disc makes the rounded base, the tall triangle the main tongue and the third shape a
        // smaller lick on the left. Joined first, they share one gradient and outline; the
        // gradient ends at 118, the lowest point of the disc (84 + 34).
        var outer = Sdf.Union(Sdf.Circle(64, 84, 34), Sdf.Polygon((34, 76), (64, 8), (94, 76)), Sdf.Polygon((30, 84), (36, 44), (56, 70)));
        b.Styled(outer, Palette.Gold, Palette.RedDeep, 8, 118, Palette.RedDeep.Darker(0.5f), shadow: 0.8f, gloss: false);
        // The same build on a smaller scale, a disc and one triangle, kept inside the outer flame.
        // Its gradient runs from the tip at y 46 to the base at 92 + 18 = 110.
        var inner = Sdf.Union(Sdf.Circle(64, 92, 18), Sdf.Polygon((48, 88), (64, 46), (80, 88)));
        b.Fill(inner, Bitmap.Vertical(Palette.Cream, Palette.Gold, 46, 110));
        return new SpriteArt("Main_Flame", b);
    }

    /// <summary>A round button face with a lip: the base every feature icon sits on.</summary>
    /// <summary>A plain white disc to tint: the round track and the count-down of a timed offer's button.</summary>
    private static SpriteArt Disc()
    {
        var b = new Bitmap(S, S);
        // A radius of 63 leaves 1 px free on each side, so the soft edge is not cut off by the
        // bitmap.
        b.Fill(Sdf.Circle(64, 64, 63), Palette.White);
        return new SpriteArt("Main_Disc", b);
    }

    /// <summary>
    /// A round button with a lip below it. Lip and face have the same radius of 56 with centres 6
    /// px apart, so the face, painted later, leaves a crescent of up to 6 px showing at the bottom.
    /// Together they span y 6 to 124, and the last 4 px take the shadow.
    /// </summary>
    private static SpriteArt Face(string name, Rgba top, Rgba bottom)
    {
        var b = new Bitmap(S, S);
        var lip = Sdf.Circle(64, 68, 56);
        b.Shadow(lip, 3, 4, 0.45f);
        b.Fill(lip, bottom.Darker(0.5f));
        var face = Sdf.Circle(64, 62, 56);
        b.Styled(face, top.Lighter(0.2f), bottom, 6, 118, bottom.Darker(0.55f), shadow: 0, outlineWidth: 3);
        // A faint light ring 3 px wide, between radius 47 and 50, concentric with the face and not
        // with the lip.
        b.Fill(Sdf.Subtract(Sdf.Circle(64, 62, 50), Sdf.Circle(64, 62, 47)), new Rgba(1, 1, 1, 0.18f));
        return new SpriteArt(name, b);
    }

    // ---- feature icons ----

    private static IEnumerable<SpriteArt> Icons()
    {
        // Painted from back to front: the handle, the head over the handle's upper end, then the
        // roller over the head's left corner.
        yield return Icon("Icon_Fit", b =>
        {
            var handle = Sdf.Capsule(40, 100, 78, 46, 8);
            b.Styled(handle, Palette.Brown.Lighter(0.2f), Palette.BrownDeep, 40, 104, Palette.BrownDeep.Darker(0.5f), shadow: 0.8f, gloss: false);
            var head = Sdf.Polygon((56, 30), (92, 20), (108, 44), (74, 58));
            b.Styled(head, Palette.Grey.Lighter(0.3f), Palette.GreyDeep, 20, 58, Palette.Night, shadow: 0.8f);
            var roller = Sdf.RoundRect(14, 18, 60, 38, 8);
            b.Styled(roller, Palette.Pink, Palette.PinkDeep, 18, 38, Palette.PinkDeep.Darker(0.5f), shadow: 0.6f);
        });
        yield return Icon("Icon_Task", b =>
        {
            var board = Sdf.RoundRect(24, 18, 104, 116, 12);
            b.Styled(board, Palette.Brown.Lighter(0.15f), Palette.BrownDeep, 18, 116, Palette.BrownDeep.Darker(0.5f), shadow: 1, gloss: false);
            b.Fill(Sdf.RoundRect(32, 28, 96, 108, 6), Bitmap.Vertical(Palette.Cream, Palette.Paper, 28, 108));
            b.Styled(Sdf.RoundRect(46, 10, 82, 30, 8), Palette.Grey.Lighter(0.2f), Palette.GreyDeep, 10, 30, Palette.Night, shadow: 0.4f);
            for (var i = 0; i < 3; i++)
            {
                // Rows at y 50, 70 and 90 on the paper, which ends at 108. Each has a tick of two
                // strokes meeting at (48, y + 6) and a line of text beside it.
                var y = 50 + i * 20;
                b.Fill(Sdf.Capsule(40, y, 48, y + 6, 3), Palette.GreenDeep);
                b.Fill(Sdf.Capsule(48, y + 6, 58, y - 6, 3), Palette.GreenDeep);
                b.Fill(Sdf.Capsule(64, y, 88, y, 3.5f), Palette.GreyDeep);
            }
        });
        // This name has no Icon_ prefix, unlike its neighbours, yet it takes the same path and
        // gets NewguiICoin_grey as its copy.
        yield return Icon("NewguiICoin", b =>
        {
            var board = Sdf.RoundRect(20, 22, 92, 114, 12);
            b.Styled(board, Palette.Cream, Palette.Paper, 22, 114, Palette.BrownDeep, shadow: 1, gloss: false);
            for (var i = 0; i < 3; i++) b.Fill(Sdf.Capsule(34, 46 + i * 20, 76, 46 + i * 20, 4), Palette.GreyDeep);
            // Painted last, so the coin lies over the board's lower right corner and covers the
            // end of the third line.
            GoodsCoin(b, 92, 88, 26);
        });
        yield return Icon("Icon_Schedule", b => Calendar(b, false));
        yield return Icon("Icon_SignIn", b => Calendar(b, true));
        yield return Icon("Icon_Rank", b =>
        {
            // The first rectangle gives the round bowl; the second, with the same top and sides
            // but 4-px corners, squares off the rim.
            var cup = Sdf.Union(Sdf.RoundRect(34, 16, 94, 60, 26), Sdf.RoundRect(34, 16, 94, 40, 4));
            // Two rings 8 px thick. The holes are cut before the cup is joined: each reaches 6 px
            // into the cup's side, and the later union closes that part, so the handles look
            // attached to a solid cup.
            var handles = Sdf.Subtract(Sdf.Union(Sdf.Circle(32, 36, 16), Sdf.Circle(96, 36, 16)), Sdf.Union(Sdf.Circle(32, 36, 8), Sdf.Circle(96, 36, 8)));
            b.Styled(Sdf.Union(cup, handles), Palette.Gold.Lighter(0.25f), Palette.GoldDeep, 16, 76, Palette.BrownDeep, shadow: 1);
            b.Styled(Sdf.RoundRect(56, 62, 72, 92, 3), Palette.Gold, Palette.GoldDeep, 62, 92, Palette.BrownDeep, shadow: 0, gloss: false);
            b.Styled(Sdf.RoundRect(36, 90, 92, 112, 6), Palette.Brown, Palette.BrownDeep, 90, 112, Palette.BrownDeep.Darker(0.5f), shadow: 0.6f);
            b.Fill(Sdf.Star(64, 38, 14, 0.45f), Palette.Cream);
        });
        yield return Icon("Icon_Report", b =>
        {
            var board = Sdf.RoundRect(14, 18, 114, 112, 14);
            b.Styled(board, Palette.Cream, Palette.Paper, 18, 112, Palette.BrownDeep, shadow: 1, gloss: false);
            // Bar heights in pixels above a common base line at y 100. Since y grows downwards,
            // the top is 100 minus the height: the first bar starts at 74 and the last at 38.
            var heights = new[] { 26, 44, 36, 62 };
            for (var i = 0; i < heights.Length; i++)
            {
                // A 16-px bar and a 6-px gap make the step of 22, so four bars span x 26 to 108 on
                // a board that ends at 114. A fifth would not fit.
                var x = 26 + i * 22;
                b.Styled(Sdf.RoundRect(x, 100 - heights[i], x + 16, 100, 4), Palette.Blue, Palette.BlueDeep, 100 - heights[i], 100, null, shadow: 0, gloss: false);
            }
            // The strokes share their end points, so the trend line is unbroken. The copy grown by
            // 2 in cream goes under it and keeps the red apart from the blue bars.
            var line = Sdf.Union(Sdf.Capsule(26, 66, 54, 48, 4), Sdf.Capsule(54, 48, 72, 58, 4), Sdf.Capsule(72, 58, 98, 28, 4), Sdf.Polygon((104, 20), (106, 42), (86, 32)));
            b.Fill(Sdf.Grow(line, 2), Palette.Cream);
            b.Fill(line, Palette.RedDeep);
        });
        yield return Icon("Icon_Collect", b =>
        {
            // The two halves mirror each other about x = 64 (14 and 114, 62 and 66). The 4-px gap
            // between them reads as the fold of the album.
            var left = Sdf.Polygon((14, 30), (62, 40), (62, 112), (14, 100));
            var right = Sdf.Polygon((66, 40), (114, 30), (114, 100), (66, 112));
            b.Styled(Sdf.Union(left, right), Palette.Purple, Palette.PurpleDeep, 30, 112, Palette.PurpleDeep.Darker(0.5f), shadow: 1, gloss: false);
            b.Fill(Sdf.Polygon((22, 36), (60, 44), (60, 104), (22, 94)), Palette.Cream);
            b.Fill(Sdf.Polygon((68, 44), (106, 36), (106, 94), (68, 104)), Palette.Paper);
            b.Fill(Sdf.Star(86, 66, 14, 0.45f), Palette.Gold);
            b.Fill(Sdf.Capsule(30, 58, 52, 62, 2.5f), Palette.GreyDeep);
            b.Fill(Sdf.Capsule(30, 72, 52, 76, 2.5f), Palette.GreyDeep);
        });
        yield return Icon("Icon_Settings", b =>
        {
            var teeth = new List<Sdf.Shape> { Sdf.Circle(64, 64, 38) };
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4;
                // Every tooth is a capsule from the centre out, one for each 45 degrees. Its end
                // at radius 48 plus its own 10 reaches 58, so the gear spans x 6 to 122.
                teeth.Add(Sdf.Capsule(64, 64, 64 + MathF.Cos(a) * 48, 64 + MathF.Sin(a) * 48, 10));
            }
            // The hub hole is cut after the union; the teeth start at the centre and would
            // otherwise fill it again.
            var gear = Sdf.Subtract(Sdf.Union(teeth.ToArray()), Sdf.Circle(64, 64, 16));
            b.Styled(gear, Palette.Grey.Lighter(0.35f), Palette.GreyDeep, 14, 114, Palette.Night, shadow: 1);
        });
        yield return Icon("Icon_Menu", b =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Rows at y 38, 64 and 90, evenly placed around the middle. The gradient below
                // follows y, so each bar shows its full range of colour.
                var y = 38 + i * 26;
                var bar = Sdf.Capsule(30, y, 98, y, 9);
                b.Styled(bar, Palette.Cream, Palette.Paper, y - 9, y + 9, Palette.BrownDeep, shadow: 0.7f, gloss: false);
            }
        });
        yield return Icon("Icon_Shop", b =>
        {
            // Outer and inner rectangle both end at y 60, which leaves an arch open at the bottom.
            // The bag's top edge at y 44 is painted over the open ends.
            var handle = Sdf.Subtract(Sdf.RoundRect(40, 12, 88, 60, 22), Sdf.RoundRect(48, 20, 80, 60, 16));
            b.Fill(Sdf.Grow(handle, 1.5f), Palette.BrownDeep);
            b.Fill(handle, Palette.Brown);
            var bag = Sdf.Polygon((22, 44), (106, 44), (114, 116), (14, 116));
            b.Styled(bag, Palette.Red, Palette.RedDeep, 44, 116, Palette.RedDeep.Darker(0.55f), shadow: 1);
            GoodsCoin(b, 64, 82, 20);
        });
        yield return Icon("Icon_Gift", b => Gift(b, Palette.Blue, Palette.BlueDeep));
        yield return Icon("Icon_Broom", b =>
        {
            var stick = Sdf.Capsule(92, 12, 58, 72, 6);
            b.Styled(stick, Palette.Brown.Lighter(0.2f), Palette.BrownDeep, 12, 72, Palette.BrownDeep.Darker(0.5f), shadow: 0.7f, gloss: false);
            b.Styled(Sdf.RoundRect(40, 64, 80, 80, 5), Palette.Red, Palette.RedDeep, 64, 80, Palette.RedDeep.Darker(0.5f), shadow: 0.5f);
            var bristles = Sdf.Polygon((38, 78), (82, 78), (100, 116), (20, 116));
            b.Styled(bristles, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 78, 116, Palette.BrownDeep, shadow: 1, gloss: false);
            // The upper end of each line is pulled to 55% of its distance from x = 60, so the
            // lines fan out with the bristles: the first runs from x 44.6 at the top to 32 at the
            // bottom.
            for (var x = 32f; x <= 88; x += 11) b.Fill(Sdf.Capsule(60 + (x - 60) * 0.55f, 84, x, 112, 1.2f), Palette.GoldDeep.Darker(0.2f));
            foreach (var (cx, cy, r) in new[] { (20f, 40f, 7f), (30f, 22f, 4f), (108f, 60f, 5f) }) b.Fill(Sdf.Circle(cx, cy, r), Palette.Cream.WithAlpha(0.9f));
        });
        yield return Icon("Icon_GiftRed", b => Gift(b, Palette.Red, Palette.RedDeep));
        yield return Icon("Icon_Pass", b =>
        {
            var crown = Sdf.Polygon((16, 96), (20, 36), (44, 64), (64, 24), (84, 64), (108, 36), (112, 96));
            b.Styled(crown, Palette.Gold.Lighter(0.25f), Palette.GoldDeep, 24, 96, Palette.BrownDeep, shadow: 1);
            b.Styled(Sdf.RoundRect(16, 92, 112, 112, 6), Palette.Purple, Palette.PurpleDeep, 92, 112, Palette.PurpleDeep.Darker(0.5f), shadow: 0.5f);
            // The jewels sit on the crown's three points: the middle one is at y 24, the outer two
            // at y 36. Comparing the float is exact here because x comes straight from the
            // literals in the array.
            foreach (var x in new[] { 20f, 64f, 108f }) b.Fill(Sdf.Circle(x, x == 64 ? 24 : 36, 7), Palette.Red);
        });
        yield return Icon("Icon_Slot", b =>
        {
            // The body stops at x 104 to leave room for the lever on its right at x 112.
            var body = Sdf.RoundRect(14, 22, 104, 114, 14);
            b.Styled(body, Palette.Red, Palette.RedDeep, 22, 114, Palette.RedDeep.Darker(0.55f), shadow: 1);
            b.Fill(Sdf.RoundRect(22, 40, 96, 84, 8), Palette.Night);
            for (var i = 0; i < 3; i++)
            {
                // Three 20-px reels start at x 26, 50 and 74 and end at 94, inside the dark window
                // that spans 22 to 96. The middle one gets the gold star.
                var x = 26 + i * 24;
                b.Fill(Sdf.RoundRect(x, 44, x + 20, 80, 4), Bitmap.Vertical(Palette.Cream, Palette.Paper, 44, 80));
                b.Fill(Sdf.Star(x + 10, 62, 8, 0.45f), i == 1 ? Palette.Gold : Palette.RedDeep);
            }
            b.Fill(Sdf.Capsule(112, 30, 112, 70, 4), Palette.GreyDeep);
            b.Styled(Sdf.Circle(112, 26, 9), Palette.Red, Palette.RedDeep, 17, 35, Palette.Night, shadow: 0.4f);
            b.Styled(Sdf.RoundRect(30, 92, 88, 104, 5), Palette.Gold, Palette.GoldDeep, 92, 104, Palette.BrownDeep, shadow: 0, gloss: false);
        });
        yield return Icon("Icon_Hotel", b =>
        {
            var building = Sdf.RoundRect(28, 26, 100, 116, 6);
            b.Styled(building, Palette.Blue, Palette.BlueDeep, 26, 116, Palette.BlueDeep.Darker(0.55f), shadow: 1, gloss: false);
            // A grid of nine windows, 12 px wide with 8-px gaps. The last row ends at y 92, which
            // leaves the door at y 98 clear.
            for (var r = 0; r < 3; r++)
            for (var c = 0; c < 3; c++)
                b.Fill(Sdf.RoundRect(38 + c * 20, 40 + r * 20, 50 + c * 20, 52 + r * 20, 2), Palette.Gold.Lighter(0.3f));
            b.Fill(Sdf.RoundRect(54, 98, 74, 116, 3), Palette.Night);
            b.Fill(Sdf.Star(64, 16, 14, 0.45f), Palette.Gold);
        });
        yield return Icon("Icon_Garden", b =>
        {
            b.Fill(Sdf.Capsule(64, 70, 64, 112, 5), Palette.LeafDeep);
            b.Styled(Sdf.Ellipse(42, 92, 18, 9), Palette.Leaf, Palette.LeafDeep, 82, 102, Palette.LeafDeep.Darker(0.5f), shadow: 0, gloss: false);
            b.Styled(Sdf.Ellipse(86, 90, 18, 9), Palette.Leaf, Palette.LeafDeep, 80, 100, Palette.LeafDeep.Darker(0.5f), shadow: 0, gloss: false);
            var petals = new List<Sdf.Shape>();
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 3;
                // Six petals, one for each 60 degrees. Neighbouring centres are 22 px apart, less
                // than two radii of 16, so the petals overlap into one blossom that also covers
                // the top of the stem.
                petals.Add(Sdf.Circle(64 + MathF.Cos(a) * 22, 46 + MathF.Sin(a) * 22, 16));
            }
            b.Styled(Sdf.Union(petals.ToArray()), Palette.Pink, Palette.PinkDeep, 8, 84, Palette.PinkDeep.Darker(0.5f), shadow: 1);
            // The petals come no closer than 22 - 16 = 6 px to the centre and leave a hole there;
            // this disc of radius 14 covers it.
            b.Fill(Sdf.Circle(64, 46, 14), Bitmap.Radial(Palette.Cream, Palette.Gold, 60, 42, 16));
        });
        yield return Icon("Icon_NewStore", b =>
        {
            b.Styled(Sdf.RoundRect(20, 50, 108, 116, 6), Palette.Cream, Palette.Paper, 50, 116, Palette.BrownDeep, shadow: 1, gloss: false);
            var awning = Sdf.Polygon((12, 52), (24, 22), (104, 22), (116, 52));
            b.Styled(awning, Palette.Red, Palette.RedDeep, 22, 52, Palette.RedDeep.Darker(0.5f), shadow: 0.6f);
            // Stripes step by 24 px at the top and 26 at the bottom and widen from 10 to 12 px, so
            // they spread with the awning's slanted sides.
            for (var i = 0; i < 4; i++) b.Fill(Sdf.Polygon((24 + i * 24, 22), (34 + i * 24, 22), (30 + i * 26, 52), (18 + i * 26, 52)), Palette.Cream.WithAlpha(0.85f));
            b.Fill(Sdf.RoundRect(30, 64, 62, 96, 4), Palette.Blue.Lighter(0.3f));
            b.Fill(Sdf.RoundRect(72, 64, 96, 116, 3), Palette.Brown);
        });
        yield return Icon("Icon_Publicity", b =>
        {
            var horn = Sdf.Polygon((30, 50), (96, 18), (96, 102), (30, 76));
            b.Styled(horn, Palette.Amber, Palette.AmberDeep, 18, 102, Palette.BrownDeep, shadow: 1);
            b.Styled(Sdf.RoundRect(14, 46, 36, 80, 6), Palette.Red, Palette.RedDeep, 46, 80, Palette.RedDeep.Darker(0.5f), shadow: 0.4f);
            b.Fill(Sdf.Capsule(40, 80, 50, 110, 6), Palette.GreyDeep);
            // Three sound rays from the mouth of the horn: the upper one climbs 8 px, the middle
            // one is level and the lower one drops 8.
            foreach (var (y0, y1) in new[] { (30f, 22f), (60f, 60f), (90f, 98f) }) b.Fill(Sdf.Capsule(104, y0, 118, y1, 3.5f), Palette.Gold);
        });
        yield return Icon("Icon_AutoOrder", b =>
        {
            var gun = Sdf.Union(Sdf.RoundRect(14, 40, 96, 62, 6), Sdf.Polygon((28, 58), (52, 58), (44, 100), (22, 100)));
            b.Styled(gun, Palette.Grey.Lighter(0.2f), Palette.GreyDeep, 40, 100, Palette.Night, shadow: 1);
            b.Fill(Sdf.RoundRect(96, 44, 112, 56, 3), Palette.GreyDeep);
            // Same place and colours as in Icon_AutoFetch, so the two automatic features read as a
            // pair. The badge's radius of 24 brings it to x 114 and y 118, inside the bitmap.
            Badge(b, 90, 94, Palette.Green, Palette.GreenDeep);
        });
        yield return Icon("Icon_AutoFetch", b =>
        {
            GoodsCoin(b, 54, 60, 34);
            Badge(b, 90, 94, Palette.Green, Palette.GreenDeep);
        });
        yield return Icon("Icon_IncomeBuff", b =>
        {
            GoodsCoin(b, 54, 66, 34);
            // The arrow begins at x 78 and the coin ends at 88, so the arrow must come second to
            // lie over the coin's edge.
            var up = Sdf.Union(Sdf.RoundRect(88, 56, 104, 100, 4), Sdf.Polygon((78, 60), (96, 30), (114, 60)));
            b.Styled(up, Palette.Green, Palette.GreenDeep, 30, 100, Palette.GreenDeep.Darker(0.55f), shadow: 0.8f);
        });
        yield return Icon("Icon_CustomerBuff", b =>
        {
            b.Styled(Sdf.Circle(52, 40, 20), Palette.Paper, Palette.Brown.Lighter(0.3f), 20, 60, Palette.BrownDeep, shadow: 0.6f);
            b.Styled(Sdf.RoundRect(20, 64, 84, 112, 24), Palette.Blue, Palette.BlueDeep, 64, 112, Palette.BlueDeep.Darker(0.5f), shadow: 0.8f);
            // The arms meet at (100, 50). Length 14, cap 6 and the 2-px edge reach x 122, which is
            // close to the limit of the bitmap.
            var plus = Sdf.Union(Sdf.Capsule(86, 50, 114, 50, 6), Sdf.Capsule(100, 36, 100, 64, 6));
            b.Fill(Sdf.Grow(plus, 2), Palette.GreenDeep.Darker(0.4f));
            b.Fill(plus, Palette.Green);
        });
        yield return Icon("Icon_Check", b =>
        {
            var ring = Sdf.Subtract(Sdf.Circle(54, 52, 34), Sdf.Circle(54, 52, 24));
            // The glass has radius 25 and the ring's opening 24; the hidden 1-px overlap keeps a
            // gap from showing between them.
            b.Fill(Sdf.Circle(54, 52, 25), Palette.Blue.Lighter(0.5f).WithAlpha(0.8f));
            // Ring and handle are joined before styling, so one outline runs around the whole
            // magnifier instead of crossing at the joint.
            b.Styled(Sdf.Union(ring, Sdf.Capsule(78, 78, 108, 108, 9)), Palette.Grey.Lighter(0.2f), Palette.GreyDeep, 18, 116, Palette.Night, shadow: 1);
        });
        yield return Icon("Icon_UpStore", b =>
        {
            var up = Sdf.Union(Sdf.RoundRect(46, 56, 82, 112, 6), Sdf.Polygon((18, 62), (64, 14), (110, 62)));
            b.Styled(up, Palette.Green.Lighter(0.2f), Palette.GreenDeep, 14, 112, Palette.GreenDeep.Darker(0.55f), shadow: 1);
        });
        yield return Icon("Icon_Community", b =>
        {
            b.Styled(Sdf.Circle(40, 44, 16), Palette.Paper, Palette.Brown.Lighter(0.3f), 28, 60, Palette.BrownDeep, shadow: 0.5f);
            b.Styled(Sdf.Circle(88, 44, 16), Palette.Paper, Palette.Brown.Lighter(0.3f), 28, 60, Palette.BrownDeep, shadow: 0.5f);
            b.Styled(Sdf.RoundRect(14, 64, 66, 108, 20), Palette.Green, Palette.GreenDeep, 64, 108, Palette.GreenDeep.Darker(0.5f), shadow: 0.7f);
            // Starts at x 62 while the green figure ends at 66, so the second person stands
            // slightly in front.
            b.Styled(Sdf.RoundRect(62, 64, 114, 108, 20), Palette.Purple, Palette.PurpleDeep, 64, 108, Palette.PurpleDeep.Darker(0.5f), shadow: 0.7f);
        });
    }

    /// <summary>
    /// Paints the page for two icons: Icon_SignIn passes true and gets a large tick, Icon_Schedule
    /// passes false and gets a grid of days. Header and binding rings are common to both.
    /// </summary>
    private static void Calendar(Bitmap b, bool tick)
    {
        var page = Sdf.RoundRect(16, 24, 112, 116, 14);
        b.Styled(page, Palette.Cream, Palette.Paper, 24, 116, Palette.BrownDeep, shadow: 1, gloss: false);
        // The header is the page itself cut at y 50, so it follows the page's rounded top corners
        // and ends in a straight line.
        b.Styled(Sdf.Intersect(page, (_, y) => y - 50), Palette.Red, Palette.RedDeep, 24, 50, Palette.RedDeep.Darker(0.5f), shadow: 0);
        b.Fill(Sdf.Capsule(40, 14, 40, 34, 6), Palette.GreyDeep);
        b.Fill(Sdf.Capsule(88, 14, 88, 34, 6), Palette.GreyDeep);
        if (tick)
        {
            var mark = Sdf.Union(Sdf.Capsule(40, 82, 58, 98, 7), Sdf.Capsule(58, 98, 90, 64, 7));
            b.Fill(mark, Palette.GreenDeep);
            return;
        }
        // Days start at x 28, 48, 68 and 88 and at y 60, 76 and 92, which fits between the header
        // at 50 and the page's end at 116. The day in the second row and third column is red.
        for (var r = 0; r < 3; r++)
        for (var c = 0; c < 4; c++)
            b.Fill(Sdf.RoundRect(28 + c * 20, 60 + r * 16, 40 + c * 20, 70 + r * 16, 2), r == 1 && c == 2 ? Palette.Red : Palette.GreyDeep.WithAlpha(0.7f));
    }

    /// <summary>
    /// Paints a gift box in the given colours, back to front: the box, a lid 6 px wider on each
    /// side that overlaps the box's top, the ribbon down both, then the bow. The knot comes last to
    /// cover the place where the two loops meet.
    /// </summary>
    private static void Gift(Bitmap b, Rgba top, Rgba bottom)
    {
        b.Styled(Sdf.RoundRect(20, 54, 108, 116, 8), top, bottom, 54, 116, bottom.Darker(0.55f), shadow: 1);
        b.Styled(Sdf.RoundRect(14, 40, 114, 60, 6), top.Lighter(0.15f), bottom, 40, 60, bottom.Darker(0.55f), shadow: 0.5f);
        b.Fill(Sdf.RoundRect(56, 40, 72, 116, 2), Palette.Gold);
        var bow = Sdf.Union(Sdf.Ellipse(48, 30, 18, 11), Sdf.Ellipse(80, 30, 18, 11));
        b.Styled(bow, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 18, 42, Palette.BrownDeep, shadow: 0.5f, gloss: false);
        b.Fill(Sdf.Circle(64, 34, 8), Palette.GoldDeep);
    }

    /// <summary>A small "auto" badge: a circular arrow on a green disc.</summary>
    private static void Badge(Bitmap b, float cx, float cy, Rgba top, Rgba bottom)
    {
        var disc = Sdf.Circle(cx, cy, 24);
        b.Styled(disc, top, bottom, cy - 24, cy + 24, bottom.Darker(0.55f), shadow: 0.8f);
        // A ring from radius 8 to 14, cut by a slightly tilted line through the centre. The right
        // half stays: 11 px to the right of the centre the expression gives -11, which is inside,
        // and 11 px to the left it gives 11, which is outside.
        var arc = Sdf.Intersect(Sdf.Subtract(Sdf.Circle(cx, cy, 14), Sdf.Circle(cx, cy, 8)), (x, y) => -(x - cx) - (y - cy) * 0.2f);
        b.Fill(Sdf.Union(arc, Sdf.Polygon((cx - 2, cy - 20), (cx + 10, cy - 11), (cx - 2, cy - 3))), Palette.Cream);
        // The first arrow turned by half a circle: the sign of the cut and of each offset from the
        // centre is reversed. Change both arrows together to keep the badge symmetrical.
        var arc2 = Sdf.Intersect(Sdf.Subtract(Sdf.Circle(cx, cy, 14), Sdf.Circle(cx, cy, 8)), (x, y) => (x - cx) + (y - cy) * 0.2f);
        b.Fill(Sdf.Union(arc2, Sdf.Polygon((cx + 2, cy + 20), (cx - 10, cy + 11), (cx + 2, cy + 3))), Palette.Cream);
    }

    /// <summary>
    /// A gold coin around (cx, cy), used in several icons with r from 20 to 34. Ring, star and
    /// highlight scale with r, but the dark edges are fixed: the gold part has radius r - 4, so a
    /// very small coin would be nearly all edge.
    /// </summary>
    private static void GoodsCoin(Bitmap b, float cx, float cy, float r)
    {
        // The same disc shifted down by 12% of the radius shows below the face as the coin's
        // thickness, about 4 px at r = 34.
        var edge = Sdf.Circle(cx, cy + r * 0.12f, r);
        b.Shadow(edge, 2, 3, 0.35f);
        b.Fill(edge, Palette.GoldDeep.Darker(0.45f));
        var face = Sdf.Circle(cx, cy, r - 2);
        b.Fill(face, Palette.GoldDeep.Darker(0.4f));
        // The light starts up and to the left of the centre by 0.35 r; the radius of 1.4 r
        // stretches the fade across to the far side of the coin.
        b.Fill(Sdf.Grow(face, -2), Bitmap.Radial(Palette.Gold.Lighter(0.45f), Palette.Gold, cx - r * 0.35f, cy - r * 0.35f, r * 1.4f));
        // An engraved ring between 0.56 and 0.68 of r, at r = 34 about 19 to 23 px. The star
        // below, at 0.42 of r, stays inside it.
        b.Fill(Sdf.Subtract(Sdf.Circle(cx, cy, r * 0.68f), Sdf.Circle(cx, cy, r * 0.56f)), Palette.GoldDeep.WithAlpha(0.7f));
        b.Fill(Sdf.Star(cx, cy, r * 0.42f, 0.45f), Palette.GoldDeep);
    }
}
