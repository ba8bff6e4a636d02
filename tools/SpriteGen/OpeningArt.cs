/*
 * Paints the start-up backgrounds and the logo, ribbon, store and number sprites from geometric
 * shapes. CityNight returns a bare bitmap, StartKit and StoreKit yield their sprites lazily, and
 * Storefront, PrizeTile and LevelNumber are called one at a time. Most pictures are built in the
 * same order: shadow, a grown dark copy as outline, the gradient fill, then details. Shapes are
 * signed distances, negative inside, so a plain function of x and y can clip or fill. Nothing is
 * kept between calls, and random scenery comes from fixed seeds.
 */
namespace SpriteGen;

/// <summary>
/// The art of the start-up screens (the city-night backgrounds, the logo, the title ribbon, the loading
/// marker, the privacy shield) and of the store-level screens (star, rays, hand, check, storefront,
/// prize tiles, storefront level numbers).
/// </summary>
public static class OpeningArt
{
    /// <summary>
    /// The size of CityNight's bitmap. The sky gradient, the stars and the street's lower edge
    /// follow it, but the moon, both skylines and the street's upper edge use fixed pixels, so a
    /// new size needs those placed again.
    /// </summary>
    public const int BackgroundWidth = 540;
    public const int BackgroundHeight = 960;

    // ---- backgrounds ----

    /// <summary>The city at night behind the start-up screens; <paramref name="snow"/> adds falling snow and white ground.</summary>
    public static Bitmap CityNight(bool snow)
    {
        const int w = BackgroundWidth, h = BackgroundHeight;
        var b = new Bitmap(w, h);
        var skyTop = Rgba.Hex("#10142b");
        var skyMid = Rgba.Hex("#2a2452");
        var horizon = Rgba.Hex("#6b3a5e");
        // A shape that is -1 everywhere covers the whole picture. The sky blends from top to
        // middle colour over the first 45 percent (432 rows), then to the horizon colour over the
        // next 25 percent (240 rows); the clamp holds that colour from row 672 down.
        b.Fill((_, _) => -1, (_, y) => y < h * 0.45f
            ? skyTop.Mix(skyMid, y / (h * 0.45f))
            : skyMid.Mix(horizon, Math.Clamp((y - h * 0.45f) / (h * 0.25f), 0, 1)));

        // Fixed seeds give the same picture on repeated runs. One generator feeds stars, skylines
        // and snow in turn, so an added or removed draw shifts everything painted after it. The
        // snowy scene has its own seed and so other stars and houses.
        var random = new Random(snow ? 1225 : 2024);
        for (var i = 0; i < 90; i++)
        {
            // Stars lie in the upper half of the picture and are painted before the houses, which
            // cover those that fall behind them.
            var x = (float)random.NextDouble() * w;
            var y = (float)random.NextDouble() * h * 0.5f;
            var r = 0.6f + (float)random.NextDouble() * 1.2f;
            b.Fill(Sdf.Circle(x, y, r), Palette.Cream.WithAlpha(0.35f + (float)random.NextDouble() * 0.5f));
        }
        // The moon and its glow.
        b.Fill(Sdf.Circle(410, 170, 120), (x, y) => Palette.Cream.WithAlpha(0.10f * Math.Clamp(1 - (MathF.Sqrt((x - 410) * (x - 410) + (y - 170) * (y - 170)) - 40) / 80, 0, 1)));
        // The gradient is centred 12 pixels up and left of the disc's middle, so the moon's light
        // side faces that way.
        b.Fill(Sdf.Circle(410, 170, 40), Bitmap.Radial(Palette.Cream, Palette.Paper.Darker(0.1f), 398, 158, 48));

        // The far row comes first and the near one covers its lower part. The near row is darker,
        // stands 90 pixels lower and has about twice the share of lit windows (0.35 against 0.18).
        Skyline(b, random, 600, 150, 290, Rgba.Hex("#2c2a4e"), 0.18f);
        Skyline(b, random, 690, 120, 260, Rgba.Hex("#1c1b36"), 0.35f);

        // The street with the light of the shop windows on it.
        b.Fill(Sdf.RoundRect(-10, 760, w + 10, h + 10, 0), Bitmap.Vertical(Rgba.Hex("#19172c"), Rgba.Hex("#0c0b16"), 760, h));
        // Dividing by 330 and 120, the ellipse's own half axes, makes the distance 1 on its edge.
        // Alpha falls from 0.22 in the middle to 0 there, so the pool of light has no visible
        // border.
        b.Fill(Sdf.Ellipse(w / 2f, 800, 330, 120), (x, y) =>
        {
            var dx = (x - w / 2f) / 330; var dy = (y - 800) / 120;
            return Palette.Amber.WithAlpha(0.22f * Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1));
        });
        // Six dashes, starting at x 20 and ending with the one at 470; each is 46 long with a gap
        // of 44.
        for (var x = 20; x < w; x += 90) b.Fill(Sdf.RoundRect(x, 858, x + 46, 864, 3), Palette.Cream.WithAlpha(0.16f));

        // Snow goes on last so that flakes fall in front of the houses and the street. Its random
        // draws also come last and leave the scenery before it untouched.
        if (snow)
        {
            // The drift starts at 752, above the street's upper edge at 760, and hides that edge.
            b.Fill(Sdf.RoundRect(-10, 752, w + 10, 790, 14), Bitmap.Vertical(Palette.White.WithAlpha(0.95f), Rgba.Hex("#c9d6ef"), 752, 790));
            for (var i = 0; i < 160; i++)
            {
                var x = (float)random.NextDouble() * w;
                var y = (float)random.NextDouble() * h;
                b.Fill(Sdf.Circle(x, y, 1.2f + (float)random.NextDouble() * 2.4f), Palette.White.WithAlpha(0.55f + (float)random.NextDouble() * 0.4f));
            }
        }
        return b;
    }

    /// <summary>A row of building silhouettes standing on <paramref name="ground"/>, with a share of lit windows.</summary>
    private static void Skyline(Bitmap b, Random random, float ground, int minHeight, int maxHeight, Rgba colour, float lit)
    {
        // Starts 20 pixels left of the picture and runs past its right side, so houses are cut off
        // by both edges and no bare strip is left.
        var x = -20f;
        while (x < b.Width + 20)
        {
            // Next leaves out its upper bound: widths are 50 to 109, and heights reach maxHeight -
            // 1.
            var width = 50 + random.Next(0, 60);
            var height = random.Next(minHeight, maxHeight);
            var top = ground - height;
            // The wall runs 200 pixels below the ground line. CityNight paints the street
            // afterwards, from y 760 down, which hides the lower ends at 800 and 890; without that
            // order the feet would show.
            b.Fill(Sdf.RoundRect(x, top, x + width, ground + 200, 2), colour);
            // About one house in three gets a thin mast, 18 pixels tall and 6 percent of the
            // house's width.
            if (random.Next(0, 3) == 0) b.Fill(Sdf.RoundRect(x + width * 0.4f, top - 18, x + width * 0.46f, top, 1), colour);
            // Windows of 8 by 11 pixels stand in a grid of 16 by 22. Lit ones take a second random
            // number for their brightness, so changing the lit share also changes the houses that
            // follow.
            for (var wy = top + 14; wy < ground - 10; wy += 22)
                for (var wx = x + 8; wx < x + width - 12; wx += 16)
                    if (random.NextDouble() < lit)
                        b.Fill(Sdf.RoundRect(wx, wy, wx + 8, wy + 11, 1.5f), Palette.Amber.WithAlpha(0.45f + (float)random.NextDouble() * 0.4f));
            // The next house overlaps by up to 6 pixels or leaves a gap of up to 9. As a house is
            // at least 50 wide, x moves on by 44 or more and the loop ends.
            x += width + random.Next(-6, 10);
        }
    }

    // ---- start-up atlas ----

    public static IEnumerable<SpriteArt> StartKit()
    {
        // Each picture is painted when the caller's enumeration reaches it; enumerating twice
        // paints the set twice.
        yield return Logo();
        yield return TitleRibbon();
        yield return Marker();
        yield return PrivacyShield();
    }

    /// <summary>The game's emblem: a gold badge around a crosshair and a pistol.</summary>
    private static SpriteArt Logo()
    {
        const int s = 360;
        var b = new Bitmap(s, s);
        const float c = s / 2f;
        // The badge is centred 4 pixels above the middle, which leaves more room for the shadow
        // below. It spans y 12 to 340, and the gradient's ends, c - 168 and c + 160, are those
        // same two rows.
        var rim = Sdf.Circle(c, c - 4, 164);
        b.Styled(rim, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, c - 168, c + 160, Palette.BrownDeep, shadow: 2f);
        var well = Sdf.Circle(c, c - 4, 138);
        // The well grown by 3 is painted first and the well itself over it, which leaves a dark
        // rim 3 pixels wide.
        b.Fill(Sdf.Grow(well, 3), Palette.BrownDeep);
        b.Fill(well, Bitmap.Radial(Palette.SlateLight, Palette.Night, c - 30, c - 50, 170));
        // Crosshair.
        var ring = Sdf.Subtract(Sdf.Circle(c, c - 4, 104), Sdf.Circle(c, c - 4, 94));
        b.Fill(ring, Palette.Red.WithAlpha(0.9f));
        // Four arms, one for each direction. They run from 82 to 124 pixels out and so cross the
        // ring at 94..104; with the cap radius of 5 they end at 129, inside the well's 138.
        foreach (var (dx, dy) in new[] { (0, -1), (0, 1), (-1, 0), (1, 0) })
            b.Fill(Sdf.Capsule(c + dx * 82, c - 4 + dy * 82, c + dx * 124, c - 4 + dy * 124, 5), Palette.Red.WithAlpha(0.9f));
        // A pistol pointing right.
        var slide = Sdf.RoundRect(92, 136, 262, 176, 8);
        var barrel = Sdf.RoundRect(250, 144, 282, 166, 5);
        var grip = Sdf.Polygon((112, 170), (168, 170), (158, 262), (100, 256));
        var guard = Sdf.Subtract(Sdf.Circle(182, 186, 22), Sdf.Circle(182, 186, 14));
        // The function keeps the part of the guard below y 172, so the loop hangs under the slide,
        // which ends at 176. Joining the parts first lets shadow, outline and gradient treat the
        // pistol as one shape.
        var gun = Sdf.Union(slide, barrel, grip, Sdf.Intersect(guard, (_, y) => 172 - y < 0 ? -1 : 1));
        b.Shadow(gun, 4, 5, 0.5f);
        b.Fill(Sdf.Grow(gun, 2), Palette.Night.Darker(0.4f));
        b.Fill(gun, Bitmap.Vertical(Palette.Grey.Lighter(0.3f), Palette.GreyDeep, 136, 262));
        // The grip panel is the grip shrunk by 5 and clipped to y above 180, where 180 - y is
        // negative, so a metal edge stays around it.
        b.Fill(Sdf.Intersect(Sdf.Grow(grip, -5), (_, y) => 180 - y), Bitmap.Vertical(Palette.Brown, Palette.BrownDeep, 180, 262));
        for (var i = 0; i < 6; i++) b.Fill(Sdf.RoundRect(196 + i * 10, 142, 200 + i * 10, 156, 1.5f), Palette.GreyDeep.Darker(0.3f));
        b.Fill(Sdf.Capsule(102, 143, 240, 143, 2), Palette.White.WithAlpha(0.55f));
        // Three stars over it.
        foreach (var (sx, sy, r) in new[] { (c - 56, 70f, 14f), (c, 58f, 19f), (c + 56, 70f, 14f) })
        {
            // The star grown by 2 forms the outline; the gradient runs over the star's own height,
            // so the larger middle star is shaded like its neighbours.
            var star = Sdf.Star(sx, sy, r, 0.45f);
            b.Fill(Sdf.Grow(star, 2), Palette.BrownDeep);
            b.Fill(star, Bitmap.Vertical(Palette.Cream, Palette.Gold, sy - r, sy + r));
        }
        return new SpriteArt("Logo", b);
    }

    /// <summary>A red ribbon with folded ends, the title's band; it stretches between its ends.</summary>
    private static SpriteArt TitleRibbon()
    {
        const int w = 480, h = 150;
        var b = new Bitmap(w, h);
        // The fifth point, at (34, 90), pulls the outer end inwards and cuts the swallowtail. The
        // right tail is the same polygon mirrored with w - x.
        var tailL = Sdf.Polygon((4, 42), (92, 42), (92, 138), (4, 138), (34, 90));
        var tailR = Sdf.Polygon((w - 4, 42), (w - 92, 42), (w - 92, 138), (w - 4, 138), (w - 34, 90));
        b.Shadow(Sdf.Union(tailL, tailR), 3, 4, 0.45f);
        b.Fill(Sdf.Union(tailL, tailR), Palette.RedDeep.Darker(0.45f));
        b.Fill(Sdf.Grow(Sdf.Union(tailL, tailR), -3), Bitmap.Vertical(Palette.RedDeep, Palette.RedDeep.Darker(0.3f), 42, 138));
        // Painted after the tails: it starts at x 60 and covers their inner ends, which reach 92,
        // so they seem to come from behind the band.
        var band = Sdf.RoundRect(60, 14, w - 60, 118, 10);
        b.Styled(band, Palette.Red.Lighter(0.1f), Palette.RedDeep, 14, 118, Palette.RedDeep.Darker(0.55f), shadow: 1.2f);
        var edge = Sdf.Subtract(Sdf.Grow(band, -8), Sdf.Grow(band, -11));
        b.Fill(edge, Palette.Gold.WithAlpha(0.9f));
        // 130 pixels at each end keep their shape. That takes in the tails (to x 92) and the
        // band's rounded corners (to x 70), leaving 220 pixels of plain band to stretch.
        return new SpriteArt("Title_Ribbon", b, new[] { 130, 0, 130, 0 });
    }

    /// <summary>A glowing cartridge that rides along the loading bar.</summary>
    private static SpriteArt Marker()
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        // The glow fades to alpha 0 at radius 46, the circle's own radius, so it ends without an
        // edge.
        b.Fill(Sdf.Circle(s / 2f, s / 2f, 46), Bitmap.Radial(Palette.Amber.WithAlpha(0.55f), Palette.Amber.WithAlpha(0), s / 2f, s / 2f, 46));
        var casing = Sdf.RoundRect(18, 36, 60, 60, 4);
        // The bullet is an ellipse clipped to x above 58. The casing ends at 60, so the two
        // overlap by 2 pixels and their joint outline has no break.
        var tip = Sdf.Intersect(Sdf.Ellipse(60, 48, 22, 12), (x, _) => 58 - x);
        b.Shadow(Sdf.Union(casing, tip), 2, 3, 0.4f);
        b.Fill(Sdf.Grow(Sdf.Union(casing, tip), 2), Palette.BrownDeep.Darker(0.3f));
        b.Fill(casing, Bitmap.Vertical(Palette.Gold.Lighter(0.4f), Palette.GoldDeep, 36, 60));
        b.Fill(tip, Bitmap.Vertical(Palette.Brown.Lighter(0.35f), Palette.BrownDeep, 36, 60));
        // The base stands out 2 pixels above and below the casing, like a cartridge's rim. It is
        // painted over the casing's left end.
        b.Fill(Sdf.RoundRect(18, 34, 24, 62, 2), Palette.GoldDeep.Darker(0.2f));
        b.Fill(Sdf.Capsule(26, 41, 56, 41, 2), Palette.White.WithAlpha(0.6f));
        return new SpriteArt("Load_Marker", b);
    }

    /// <summary>A blue shield with a check mark.</summary>
    private static SpriteArt PrivacyShield()
    {
        const int s = 180;
        var b = new Bitmap(s, s);
        // The triangle takes over at y 80, close to where the rectangle's corners start to round
        // (96 - 18 = 78), so the sides run on into the point without a notch.
        var shield = Sdf.Union(Sdf.RoundRect(30, 20, 150, 96, 18), Sdf.Polygon((30, 80), (150, 80), (90, 166)));
        b.Styled(shield, Palette.Blue.Lighter(0.2f), Palette.BlueDeep, 20, 166, Palette.BlueDeep.Darker(0.55f), shadow: 1.5f);
        // Both strokes share the end (82, 110) and the same radius, so their round caps form a
        // smooth elbow.
        var check = Sdf.Union(Sdf.Capsule(60, 86, 82, 110, 9), Sdf.Capsule(82, 110, 124, 60, 9));
        b.Fill(Sdf.Grow(check, 3), Palette.BlueDeep.Darker(0.5f));
        b.Fill(check, Palette.Cream);
        return new SpriteArt("Privacy_Shield", b);
    }

    // ---- store-level atlas ----

    public static IEnumerable<SpriteArt> StoreKit()
    {
        // These are painted one by one as the caller enumerates, and the yield order is the order
        // the sprites arrive in.
        yield return LevelStar();
        yield return Rays();
        yield return Hand();
        yield return Check();
        yield return ExpIcon();
    }

    private static SpriteArt LevelStar()
    {
        const int s = 240;
        var b = new Bitmap(s, s);
        var star = Sdf.Star(s / 2f, s / 2f + 8, 112, 0.56f);
        b.Styled(Sdf.Grow(star, -4), Palette.Gold.Lighter(0.3f), Palette.AmberDeep, 10, s - 10, Palette.BrownDeep, shadow: 1.5f);
        // Two discs with one centre, radii 54 and 50, make a dark rim of 4 pixels around the
        // star's sunken middle.
        b.Fill(Sdf.Circle(s / 2f, s / 2f + 14, 54), Palette.AmberDeep.Darker(0.35f));
        b.Fill(Sdf.Circle(s / 2f, s / 2f + 14, 50), Bitmap.Radial(Palette.AmberDeep, Palette.BrownDeep, s / 2f - 12, s / 2f, 60));
        return new SpriteArt("Store_Star", b);
    }

    private static SpriteArt Rays()
    {
        const int s = 400;
        var b = new Bitmap(s, s);
        const float c = s / 2f;
        // Filled pixel by pixel over the whole canvas, since the picture is a formula and not a
        // shape; the function itself returns an empty colour outside the circle.
        b.Fill((_, _) => -1, (x, y) =>
        {
            var dx = x - c; var dy = y - c;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            if (r > c) return default;
            var a = MathF.Atan2(dy, dx);
            // cos(8a) peaks eight times in a full turn, which gives eight rays 45 degrees apart.
            // Max drops the negative halves and the power of 6 narrows the rays: 5 degrees off a
            // peak the strength is already down to about 0.2.
            var ray = MathF.Pow(MathF.Max(0, MathF.Cos(a * 8)), 6);
            var fade = 1 - r / c;
            // The squared fade brings alpha to 0 at the circle's edge. On a ray alpha is 0.8 at
            // the centre and 0.2 halfway out; between rays it is 0.25 and about 0.06.
            return Palette.Gold.WithAlpha(Math.Clamp((0.55f * ray + 0.25f) * fade * fade, 0, 1));
        });
        return new SpriteArt("Store_Light", b);
    }

    /// <summary>A hand pointing up and to the left.</summary>
    private static SpriteArt Hand()
    {
        const int s = 120;
        var b = new Bitmap(s, s);
        var skin = Rgba.Hex("#ffd3a8");
        var skinDeep = Rgba.Hex("#e59a62");
        var finger = Sdf.Capsule(34, 22, 60, 58, 12);
        var palm = Sdf.RoundRect(44, 50, 98, 100, 20);
        var thumb = Sdf.Capsule(48, 78, 30, 66, 10);
        // Finger, palm and thumb are joined before shadow and outline are drawn, so no dark lines
        // run between them.
        var hand = Sdf.Union(finger, palm, thumb);
        b.Shadow(hand, 3, 4, 0.45f);
        b.Fill(Sdf.Grow(hand, 3), Palette.BrownDeep);
        b.Fill(hand, Bitmap.Vertical(skin, skinDeep, 10, 104));
        // Three short creases at x 62, 74 and 86 suggest the folded fingers. The sleeve is painted
        // after them, over the palm's lower right corner.
        for (var i = 0; i < 3; i++) b.Fill(Sdf.Capsule(62 + i * 12, 58, 62 + i * 12, 70, 2), skinDeep.Darker(0.2f));
        b.Fill(Sdf.RoundRect(80, 96, 108, 118, 4), Palette.Blue);
        return new SpriteArt("Store_Hand", b);
    }

    private static SpriteArt Check()
    {
        const int s = 120;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(s / 2f, s / 2f - 2, 50);
        b.Styled(disc, Palette.Green.Lighter(0.1f), Palette.GreenDeep, 8, s - 10, Palette.GreenDeep.Darker(0.55f), shadow: 1.2f);
        // The strokes meet in (54, 78), which gives the mark its rounded corner; the copy grown by
        // 2 is its outline.
        var check = Sdf.Union(Sdf.Capsule(36, 60, 54, 78, 7), Sdf.Capsule(54, 78, 86, 42, 7));
        b.Fill(Sdf.Grow(check, 2), Palette.GreenDeep.Darker(0.5f));
        b.Fill(check, Palette.Cream);
        return new SpriteArt("Store_Check", b);
    }

    private static SpriteArt ExpIcon()
    {
        const int s = 80;
        var b = new Bitmap(s, s);
        var star = Sdf.Star(s / 2f, s / 2f + 3, 34, 0.5f);
        b.Styled(star, Palette.Blue.Lighter(0.35f), Palette.BlueDeep, 6, s - 6, Palette.BlueDeep.Darker(0.55f), shadow: 1f);
        return new SpriteArt("Store_ExpIcon", b);
    }

    // ---- pieces other atlases hold ----

    /// <summary>A shop front: a striped awning over a window and a door, with a sign board.</summary>
    public static SpriteArt Storefront()
    {
        const int s = 200;
        var b = new Bitmap(s, s);
        // Painted from the wall forwards: window and door on the body, then the awning over its
        // upper edge, and the sign last.
        var body = Sdf.RoundRect(26, 70, 174, 186, 6);
        b.Styled(body, Palette.Paper, Palette.Brown.Lighter(0.4f), 70, 186, Palette.BrownDeep, shadow: 1.5f, gloss: false);
        b.Fill(Sdf.RoundRect(40, 110, 104, 164, 4), Palette.BrownDeep);
        b.Fill(Sdf.RoundRect(44, 114, 100, 160, 3), Bitmap.Vertical(Palette.Blue.Lighter(0.4f), Palette.BlueDeep, 114, 160));
        b.Fill(Sdf.Capsule(52, 126, 70, 118, 3), Palette.White.WithAlpha(0.6f));
        // Door frame and door both end at y 186, the bottom of the wall, so the frame shows on the
        // sides and top and the door stands on the ground.
        b.Fill(Sdf.RoundRect(118, 104, 160, 186, 4), Palette.BrownDeep);
        b.Fill(Sdf.RoundRect(122, 108, 156, 186, 3), Bitmap.Vertical(Palette.Brown, Palette.BrownDeep, 108, 186));
        b.Fill(Sdf.Circle(148, 148, 3.5f), Palette.Gold);
        // The awning: red and cream stripes with a scalloped edge.
        var awning = Sdf.Polygon((16, 62), (184, 62), (192, 96), (8, 96));
        b.Shadow(awning, 3, 3, 0.4f);
        b.Fill(Sdf.Grow(awning, 2), Palette.RedDeep.Darker(0.5f));
        // The awning's lower edge is 184 wide, from x 8 to 192, which makes eight stripes of 23.
        // Even stripes are red: x 20 falls in stripe 0, x 40 in stripe 1, which is cream.
        b.Fill(awning, (x, _) => ((int)((x - 8) / 23.0f) % 2 == 0 ? Palette.Red : Palette.Cream));
        for (var i = 0; i < 8; i++)
        {
            // Each scallop is centred under its stripe with half the stripe's width as radius: for
            // i = 1 the centre is 42.5 and it spans 31..54. The clip keeps the half below y 96,
            // and the same even-odd test carries the stripe's colour on.
            var cx = 8 + 11.5f + i * 23f;
            var scallop = Sdf.Intersect(Sdf.Circle(cx, 96, 11.5f), (_, y) => 96 - y);
            b.Fill(scallop, i % 2 == 0 ? Palette.Red : Palette.Cream);
        }
        var sign = Sdf.RoundRect(50, 18, 150, 56, 8);
        b.Styled(sign, Palette.Gold, Palette.GoldDeep, 18, 56, Palette.BrownDeep, shadow: 1f);
        var gun = Sdf.Union(Sdf.RoundRect(76, 30, 124, 40, 3), Sdf.Polygon((80, 38), (92, 38), (88, 50), (78, 49)));
        b.Fill(gun, Palette.BrownDeep);
        return new SpriteArt("Store_icon", b);
    }

    /// <summary>A rounded tile behind a prize icon.</summary>
    public static SpriteArt PrizeTile(string name, Rgba top, Rgba bottom)
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        var tile = Sdf.RoundRect(6, 5, s - 6, s - 7, 22);
        b.Styled(tile, top, bottom, 6, s - 7, bottom.Darker(0.55f), shadow: 1f);
        // A glow set 10 pixels in from the edge, centred a little above the middle. It fades out
        // at 64 pixels.
        b.Fill(Sdf.Grow(tile, -10), Bitmap.Radial(top.Lighter(0.35f).WithAlpha(0.55f), top.WithAlpha(0), s / 2f, s / 2f - 8, s / 2f));
        // The corners end 28 pixels from the left (inset 6 plus radius 22), so a border of 36
        // keeps them and the outline out of the stretched middle.
        return new SpriteArt(name, b, new[] { 36, 36, 36, 36 });
    }

    /// <summary>A storefront level number on a gold disc, drawn with rounded strokes.</summary>
    public static SpriteArt LevelNumber(int digit)
    {
        const int s = 140;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(s / 2f, s / 2f - 2, 62);
        b.Styled(disc, Palette.Gold.Lighter(0.25f), Palette.AmberDeep, 8, s - 10, Palette.BrownDeep, shadow: 1.4f);
        // The strokes come back as one shape, so growing it by 3 outlines the whole digit. The
        // digit goes into the sprite name unchecked, and Digit draws a 9 for a number outside 0 to
        // 8.
        var strokes = Digit(digit, s / 2f, s / 2f - 2, 30, 44, 7);
        b.Fill(Sdf.Grow(strokes, 3), Palette.BrownDeep);
        b.Fill(strokes, Palette.Cream);
        return new SpriteArt("num_" + digit, b);
    }

    /// <summary>A digit of seven rounded segments in a box of half-width w and half-height h around (cx, cy).</summary>
    internal static Sdf.Shape Digit(int digit, float cx, float cy, float w, float h, float r)
    {
        // A 1 gets its own shape, an upright stroke right of the centre with a short flag falling
        // to the left. It returns here, ahead of the segment table.
        if (digit == 1) return Sdf.Union(Sdf.Capsule(cx + 4, cy - h, cx + 4, cy + h, r), Sdf.Capsule(cx + 4, cy - h, cx - 12, cy - h + 14, r));
        // Segments a (top), b (top right), c (bottom right), d (bottom), e (bottom left), f (top left), g (middle).
        var on = digit switch
        {
            0 => "abcdef",
            1 => "bc",
            2 => "abged",
            3 => "abgcd",
            4 => "fgbc",
            5 => "afgcd",
            6 => "afgedc",
            7 => "abc",
            8 => "abcdefg",
            _ => "abfgcd",
        };
        // Left, right, top, middle and bottom lines of the box. They are the centre lines of the
        // strokes, so the digit reaches r further out on each side.
        float l = cx - w, rr = cx + w, t = cy - h, m = cy, bt = cy + h;
        var parts = new List<Sdf.Shape>();
        foreach (var seg in on)
        {
            // Neighbouring segments share end points, and their round caps close the corners. The
            // middle bar of a 3 starts later: with cx 70 and w 30 it runs from 61 to 100 instead
            // of 40 to 100, so it does not touch the open left side.
            parts.Add(seg switch
            {
                'a' => Sdf.Capsule(l, t, rr, t, r),
                'b' => Sdf.Capsule(rr, t, rr, m, r),
                'c' => Sdf.Capsule(rr, m, rr, bt, r),
                'd' => Sdf.Capsule(l, bt, rr, bt, r),
                'e' => Sdf.Capsule(l, m, l, bt, r),
                'f' => Sdf.Capsule(l, t, l, m, r),
                _ => digit == 3 ? Sdf.Capsule(l + w * 0.7f, m, rr, m, r) : Sdf.Capsule(l, m, rr, m, r),
            });
        }
        return Sdf.Union(parts.ToArray());
    }
}
