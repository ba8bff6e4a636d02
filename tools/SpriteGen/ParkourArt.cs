/*
 * Paints the art of the parkour run and writes it out as three sheets. Write is the way in:
 * WorldSprites and ScreenSprites yield named bitmaps, Road returns a single painting, and
 * SheetWriter stores each set under its atlas name. The road is drawn in perspective through P and
 * Strip, which turn road positions into pixels, while the other pictures use plain pixel
 * coordinates. Each painter creates its own bitmap and works from back to front, so the order of
 * calls decides what hides what. Random details use fixed seeds.
 */
namespace SpriteGen;

/// <summary>
/// The art of the parkour run: the road painted as the run's camera sees it (four lanes to the skyline at
/// dusk), the runner on his motorbike from behind, the chasing motorcycles and cars, the obstacles, lane
/// marks, lamps and houses beside the road, the explosion and the coloured ring; and the run's screen
/// (count-down numbers, hearts, the boost button, pop-ups, result badges, prizes, the guide's hand and
/// the head icon over enemies).
/// </summary>
public static class ParkourArt
{
    /// <summary>
    /// The three atlas names also serve as the last part of the output path below the Atlas folder,
    /// so renaming one moves its sheet.
    /// </summary>
    public const string WorldAtlas = "ParkourWorld";
    public const string RoadAtlas = "ParkourRoad";
    public const string ScreenAtlas = "ParkourUI";

    public static void Write(string content)
    {
        var atlas = Path.Combine(content, "Atlas");
        // ToList runs the lazy iterator to its end, so the pictures are painted before the writer
        // is called. The three sheets are written one after another; if one fails, those before it
        // are already written.
        SheetWriter.Write(Path.Combine(atlas, WorldAtlas), WorldSprites().ToList(), 200, (0.5f, 0f), 2048);
        // The road goes into a sheet of its own, as a list with one sprite.
        SheetWriter.Write(Path.Combine(atlas, RoadAtlas), new List<SpriteArt> { new("Pk_Road", Road()) }, 10, maxWidth: 1024);
        SheetWriter.Write(Path.Combine(atlas, ScreenAtlas), ScreenSprites().ToList(), 100, maxWidth: 2048);
        Console.WriteLine("Atlas/Parkour*: the parkour run's art");
    }

    // ---- the painted road ----

    private const int RW = 540, RH = 960;
    /// <summary>
    /// CamY is the camera's height over the road and Tan is the tangent of 25 degrees, half the
    /// vertical view. At distance d, 480 pixels (half the picture) cover d * Tan units. Example: x
    /// 2.4, y 0, d 10 gives 480 / 4.6631 = 102.9 pixels a unit, so the point lands at about (517,
    /// 717). As d grows, points close in on the horizon at y 480; d must stay above 0.
    /// </summary>
    private const float CamY = 2.3f, Tan = 0.46631f;

    /// <summary>A point of the road (x across, y up, d ahead of the camera) on the painting.</summary>
    private static (float x, float y) P(float x, float y, float d) => (RW / 2f + x * 480f / (d * Tan), RH / 2f - (y - CamY) * 480f / (d * Tan));

    /// <summary>
    /// A flat band along the road, its corners listed around the outline: far edge first, then the
    /// near edge backwards. Callers use 0.35 and 900 as distances. On the ground, whatever is
    /// nearer than CamY / Tan, about 4.9, lies below the picture, so the band runs off the bottom
    /// edge; at 900 it ends less than 3 pixels under the horizon.
    /// </summary>
    private static Sdf.Shape Strip(float x0, float x1, float y, float dNear, float dFar) =>
        Sdf.Polygon(P(x0, y, dFar), P(x1, y, dFar), P(x1, y, dNear), P(x0, y, dNear));

    /// <summary>
    /// Painted from far to near: sky, sun, haze, houses, ground, kerbs, road, wear and edge lines.
    /// The ground covers the lower half, so whatever hangs below the horizon before it is cut off
    /// there.
    /// </summary>
    private static Bitmap Road()
    {
        var b = new Bitmap(RW, RH);
        b.Fill((_, _) => -1, Bitmap.Vertical(Rgba.Hex("#1c1638"), Rgba.Hex("#e07a5f"), 0, RH / 2f));
        // The sun's centre is 40 pixels above the horizon and its radius 46, so its lowest part is
        // hidden once the ground is painted.
        b.Fill(Sdf.Circle(RW / 2f + 110, RH / 2f - 40, 46), Rgba.Hex("#ffd59a").WithAlpha(0.85f));
        // A warm haze, strongest on the horizon with alpha 0.45, which fades evenly to 0 at 70
        // pixels from it.
        b.Fill((_, _) => -1, (_, y) => new Rgba(1f, 0.75f, 0.5f, 0.45f * MathF.Max(0, 1 - MathF.Abs(y - RH / 2f) / 70f)));
        // The fixed seed keeps the skyline the same from run to run. Heights, shades and windows
        // share this generator, so an extra draw changes the houses after it.
        var rnd = new Random(11);
        // A house every 22 pixels, 20 wide, starting left of the picture so that the first one is
        // cut by the edge.
        for (var x = -8; x < RW; x += 22)
        {
            // Heights run from 30 to 149 pixels, as Next leaves out its upper bound.
            var h = 30 + rnd.Next(0, 120);
            var top = RH / 2f - h;
            // The share of the second colour is 0 to 9 eighteenths, so a house is at most an even
            // mix of both. The wall goes 2 pixels below the horizon so that no sky shows at its
            // foot.
            b.Fill(Sdf.RoundRect(x, top, x + 20, RH / 2f + 2, 1), Rgba.Hex("#2a2240").Mix(Rgba.Hex("#4a3552"), rnd.Next(0, 10) / 18f));
            // Rows are 12 pixels apart, each with a single window in the same column that is lit
            // about one time in three. Unlit windows are not drawn.
            for (var wy = top + 8; wy < RH / 2f - 6; wy += 12)
                if (rnd.Next(0, 3) == 0) b.Fill(Sdf.RoundRect(x + 5, wy, x + 9, wy + 5, 0), Rgba.Hex("#ffd98a").WithAlpha(0.7f));
        }
        // Ground beside the road, the road, the kerbs.
        b.Fill(Sdf.Polygon((0, RH / 2f), (RW, RH / 2f), (RW, RH), (0, RH)), Bitmap.Vertical(Rgba.Hex("#3a3346"), Rgba.Hex("#2c2735"), RH / 2f, RH));
        // The kerbs lie from 2.4 to 4.2 units on either side. The conditions keep the smaller x
        // first on both sides, so Strip gets its corners in the same order.
        foreach (var side in new[] { -1f, 1f })
            b.Fill(Strip(side < 0 ? -4.2f : 2.4f, side < 0 ? -2.4f : 4.2f, 0, 0.35f, 900), Bitmap.Vertical(Rgba.Hex("#6d6576"), Rgba.Hex("#5a5263"), RH / 2f, RH));
        // The road is 4.8 units wide: four lanes of 1.2 with centres at -1.8, -0.6, 0.6 and 1.8,
        // where the wear strips below are laid. A different width means changing the kerbs, lanes
        // and edge lines too.
        b.Fill(Strip(-2.4f, 2.4f, 0, 0.35f, 900), Bitmap.Vertical(Rgba.Hex("#3d3b47"), Rgba.Hex("#2a2932"), RH / 2f, RH));
        // Wear along the middle of each lane.
        foreach (var x in new[] { -1.8f, -0.6f, 0.6f, 1.8f })
            b.Fill(Strip(x - 0.12f, x + 0.12f, 0, 0.35f, 900), Rgba.Hex("#24232b").WithAlpha(0.35f));
        // Solid edge lines.
        foreach (var x in new[] { -2.4f, 2.4f })
            b.Fill(Strip(x - 0.06f, x + 0.06f, 0, 0.35f, 900), Rgba.Hex("#e8d27a"));
        return b;
    }

    // ---- world pictures ----

    private static IEnumerable<SpriteArt> WorldSprites()
    {
        // The names are the keys the sprites are stored under; the order here is the order they
        // reach the sheet writer.
        yield return new SpriteArt("Pk_Runner", Runner());
        yield return new SpriteArt("Pk_Ring", Ring());
        yield return new SpriteArt("Pk_Bike", Bike());
        yield return new SpriteArt("Pk_EnemyCar", Car(Rgba.Hex("#262a33"), Rgba.Hex("#101217"), true));
        yield return new SpriteArt("Pk_Van", Van());
        yield return new SpriteArt("Pk_Barrier", Barrier());
        yield return new SpriteArt("Pk_Cones", Cones());
        yield return new SpriteArt("Pk_Barrels", Barrels());
        yield return new SpriteArt("Pk_Dash", Dash());
        yield return new SpriteArt("Pk_Lamp", Lamp());
        // The last argument is the house's seed, which sets both its height and its pattern of lit
        // windows.
        yield return new SpriteArt("Pk_HouseA", House(Rgba.Hex("#7a4a43"), Rgba.Hex("#ff5fa8"), 0));
        yield return new SpriteArt("Pk_HouseB", House(Rgba.Hex("#4f5a78"), Rgba.Hex("#45e0ff"), 1));
        yield return new SpriteArt("Pk_HouseC", House(Rgba.Hex("#7d6440"), Rgba.Hex("#ffd24a"), 2));
        yield return new SpriteArt("Pk_Boom", Boom());
    }

    /// <summary>
    /// An upright tyre seen from behind, between y0 and y1, with a corner radius of half its width
    /// so that both ends are round. A lighter streak near its left side gives it depth. Callers
    /// paint the wheel before the bodywork, which then hides its upper end.
    /// </summary>
    private static void Wheel(Bitmap b, float cx, float y0, float y1, float w)
    {
        b.Fill(Sdf.RoundRect(cx - w / 2, y0, cx + w / 2, y1, w / 2), Rgba.Hex("#15151a"));
        b.Fill(Sdf.RoundRect(cx - w / 2 + 4, y0 + 6, cx - w / 2 + 9, y1 - 10, 2), Rgba.Hex("#4a4a55"));
    }

    /// <summary>
    /// Layered from the ground up: shadow, wheel, bike, then the rider on top. Moving a layer
    /// changes what hides what, as the legs are meant to lie over the bike and the jacket over the
    /// legs.
    /// </summary>
    private static Bitmap Runner()
    {
        var b = new Bitmap(140, 220);
        b.Fill(Sdf.Ellipse(70, 212, 56, 8), Rgba.Hex("#000000").WithAlpha(0.35f));
        // The wheel starts at y 150 while the tail reaches down to 162, so its top disappears
        // under the bike.
        Wheel(b, 70, 150, 216, 28);
        // The bike's tail and seat.
        b.Styled(Sdf.Polygon((36, 120), (104, 120), (96, 162), (44, 162)), Rgba.Hex("#ff4a3a"), Rgba.Hex("#a4141a"), 120, 162, Rgba.Hex("#3a0606"), shadow: 0.5f);
        b.Fill(Sdf.RoundRect(54, 146, 86, 156, 4), Rgba.Hex("#ffdf5a"));
        b.Fill(Sdf.RoundRect(16, 112, 40, 122, 4), Rgba.Hex("#2b2b33"));
        b.Fill(Sdf.RoundRect(100, 112, 124, 122, 4), Rgba.Hex("#2b2b33"));
        // The rider: legs, jacket, arms to the bars, helmet.
        b.Fill(Sdf.RoundRect(36, 104, 56, 150, 8), Rgba.Hex("#2d3a5a"));
        b.Fill(Sdf.RoundRect(84, 104, 104, 150, 8), Rgba.Hex("#2d3a5a"));
        b.Styled(Sdf.RoundRect(40, 52, 100, 118, 18), Rgba.Hex("#5b4a3f"), Rgba.Hex("#2f241e"), 52, 118, Rgba.Hex("#140e0a"), shadow: 0.4f);
        // The arms end at (20, 114) and (120, 114), on the two grips painted earlier between y 112
        // and 122, so the hands lie over the bars. Move grips and arms together.
        b.Fill(Sdf.Capsule(44, 66, 20, 114, 8), Rgba.Hex("#3f332b"));
        b.Fill(Sdf.Capsule(96, 66, 120, 114, 8), Rgba.Hex("#3f332b"));
        b.Fill(Sdf.RoundRect(66, 60, 74, 112, 2), Rgba.Hex("#c8a24a").WithAlpha(0.8f));
        // The helmet comes after the jacket and covers its collar: it reaches down to y 60, and
        // the jacket starts at 52.
        b.Styled(Sdf.Circle(70, 34, 26), Rgba.Hex("#f2f2f2"), Rgba.Hex("#9aa0ab"), 8, 60, Rgba.Hex("#22252c"), shadow: 0.4f);
        b.Fill(Sdf.RoundRect(50, 30, 90, 38, 3), Rgba.Hex("#e2342c"));
        return b;
    }

    private static Bitmap Ring()
    {
        var b = new Bitmap(240, 90);
        // A band between two ellipses. The faint fill that follows uses the inner ellipse, so band
        // and fill meet without overlapping. Both are pure white, so a tint multiplied onto the
        // picture appears as its own colour.
        b.Fill(Sdf.Subtract(Sdf.Ellipse(120, 55, 112, 30), Sdf.Ellipse(120, 55, 96, 22)), Rgba.Hex("#ffffff"));
        b.Fill(Sdf.Ellipse(120, 55, 96, 22), Rgba.Hex("#ffffff").WithAlpha(0.25f));
        return b;
    }

    /// <summary>
    /// Built like the runner's motorbike on a smaller canvas and without a rider: shadow, wheel,
    /// tail, light, grips and seat.
    /// </summary>
    private static Bitmap Bike()
    {
        var b = new Bitmap(120, 170);
        b.Fill(Sdf.Ellipse(60, 163, 48, 7), Rgba.Hex("#000000").WithAlpha(0.35f));
        // The tail reaches down to y 116 and covers the top of the wheel, which starts at 104.
        Wheel(b, 60, 104, 168, 26);
        b.Styled(Sdf.Polygon((26, 72), (94, 72), (86, 116), (34, 116)), Rgba.Hex("#3b3f4c"), Rgba.Hex("#15161c"), 72, 116, Rgba.Hex("#050507"), shadow: 0.5f);
        b.Fill(Sdf.RoundRect(44, 100, 76, 110, 4), Rgba.Hex("#ff3a2a"));
        b.Fill(Sdf.RoundRect(6, 62, 30, 72, 4), Rgba.Hex("#2b2b33"));
        b.Fill(Sdf.RoundRect(90, 62, 114, 72, 4), Rgba.Hex("#2b2b33"));
        b.Fill(Sdf.RoundRect(40, 56, 80, 74, 8), Rgba.Hex("#1d1d22"));
        return b;
    }

    /// <summary>
    /// A car from behind in the given colours. The gang flag adds one dark mark on the rear window
    /// and changes nothing else.
    /// </summary>
    private static Bitmap Car(Rgba top, Rgba bottom, bool gang)
    {
        var b = new Bitmap(230, 190);
        b.Fill(Sdf.Ellipse(115, 182, 108, 9), Rgba.Hex("#000000").WithAlpha(0.4f));
        // Wheels go on before the body, which ends at y 170 and leaves the lowest 18 pixels of
        // each tyre in view.
        Wheel(b, 36, 140, 188, 30);
        Wheel(b, 194, 140, 188, 30);
        b.Styled(Sdf.RoundRect(10, 82, 220, 170, 16), top, bottom, 82, 170, Rgba.Hex("#050507"), shadow: 0.6f);
        // The cabin's foot at y 86 overlaps the body's top edge at 82, which closes the joint. Its
        // shadow is switched off so that it does not darken the body beneath.
        b.Styled(Sdf.Polygon((44, 30), (186, 30), (204, 86), (26, 86)), top.Lighter(0.1f), bottom, 30, 86, Rgba.Hex("#050507"), shadow: 0);
        // The glass keeps to the cabin's slope but stays inside it, so a strip of the cabin's
        // colour frames the window.
        b.Fill(Sdf.Polygon((54, 40), (176, 40), (190, 80), (40, 80)), Bitmap.Vertical(Rgba.Hex("#8fb3d6"), Rgba.Hex("#2f4763"), 40, 80));
        if (gang) b.Fill(Sdf.Capsule(70, 62, 98, 54, 6), Rgba.Hex("#1a1a1a").WithAlpha(0.8f));
        b.Fill(Sdf.RoundRect(18, 100, 62, 118, 5), Rgba.Hex("#ff3a2a"));
        b.Fill(Sdf.RoundRect(168, 100, 212, 118, 5), Rgba.Hex("#ff3a2a"));
        b.Fill(Sdf.RoundRect(88, 132, 142, 150, 3), Rgba.Hex("#e8e2c8"));
        return b;
    }

    /// <summary>
    /// The same layering as Car with a taller box: shadow, wheels, body, then windows, door seam,
    /// stripe and lights. The body ends at y 222, which leaves 16 pixels of tyre below it.
    /// </summary>
    private static Bitmap Van()
    {
        var b = new Bitmap(240, 240);
        b.Fill(Sdf.Ellipse(120, 232, 112, 9), Rgba.Hex("#000000").WithAlpha(0.4f));
        Wheel(b, 38, 190, 238, 30);
        Wheel(b, 202, 190, 238, 30);
        b.Styled(Sdf.RoundRect(12, 24, 228, 222, 18), Rgba.Hex("#f1efe6"), Rgba.Hex("#b7b2a4"), 24, 222, Rgba.Hex("#2a2824"), shadow: 0.6f);
        b.Fill(Sdf.RoundRect(28, 44, 112, 112, 8), Bitmap.Vertical(Rgba.Hex("#8fb3d6"), Rgba.Hex("#2f4763"), 44, 112));
        b.Fill(Sdf.RoundRect(128, 44, 212, 112, 8), Bitmap.Vertical(Rgba.Hex("#8fb3d6"), Rgba.Hex("#2f4763"), 44, 112));
        // The seam runs between the two windows, which end at 112 and start again at 128. The blue
        // stripe is painted after it and crosses it unbroken from y 130 to 150.
        b.Fill(Sdf.RoundRect(118, 40, 122, 200, 1), Rgba.Hex("#7c786c"));
        b.Fill(Sdf.RoundRect(12, 130, 228, 150, 0), Rgba.Hex("#2f8de0"));
        b.Fill(Sdf.RoundRect(20, 160, 56, 184, 5), Rgba.Hex("#ff3a2a"));
        b.Fill(Sdf.RoundRect(184, 160, 220, 184, 5), Rgba.Hex("#ff3a2a"));
        return b;
    }

    private static Bitmap Barrier()
    {
        var b = new Bitmap(220, 180);
        b.Fill(Sdf.Ellipse(110, 172, 104, 7), Rgba.Hex("#000000").WithAlpha(0.35f));
        // The posts go first so that the striped board lies in front of them; the lamps are
        // painted last, on top of the posts.
        foreach (var x in new[] { 30f, 190f })
            b.Styled(Sdf.RoundRect(x - 9, 40, x + 9, 176, 4), Rgba.Hex("#d8d8de"), Rgba.Hex("#7c7c86"), 40, 176, Rgba.Hex("#2a2a30"), shadow: 0.3f, gloss: false);
        var board = Sdf.RoundRect(6, 50, 214, 112, 8);
        b.Fill(Sdf.Grow(board, 4), Rgba.Hex("#2a0d0a"));
        // x + y is constant along a diagonal, so whole steps of 28 make slanted stripes. At (10,
        // 60) the sum 70 gives step 2, which is pale; at (30, 60) the sum 90 gives step 3, which
        // is red. The board starts at a sum of 56, so the cast does not round across zero.
        b.Fill(board, (x, y) => ((int)((x + y) / 28f) % 2 == 0) ? Rgba.Hex("#f4efe6") : Rgba.Hex("#e0342c"));
        b.Fill(Sdf.Circle(30, 38, 12), Rgba.Hex("#ffb43a"));
        b.Fill(Sdf.Circle(190, 38, 12), Rgba.Hex("#ffb43a"));
        return b;
    }

    private static Bitmap Cones()
    {
        var b = new Bitmap(190, 130);
        b.Fill(Sdf.Ellipse(95, 124, 90, 6), Rgba.Hex("#000000").WithAlpha(0.35f));
        // Three equal cones, 60 apart. The base is painted first, and the cone's foot at y 114
        // stands over its top edge at 112.
        foreach (var cx in new[] { 35f, 95f, 155f })
        {
            b.Fill(Sdf.RoundRect(cx - 30, 112, cx + 30, 124, 3), Rgba.Hex("#c4421a"));
            var cone = Sdf.Polygon((cx - 6, 20), (cx + 6, 20), (cx + 24, 114), (cx - 24, 114));
            b.Styled(cone, Rgba.Hex("#ff8a2a"), Rgba.Hex("#c4421a"), 20, 114, Rgba.Hex("#4a1706"), shadow: 0.3f, gloss: false);
            // The white bands are plain rectangles intersected with the cone, so their ends follow
            // its sloping sides. If the cone's shape changes, the bands adapt by themselves.
            b.Fill(Sdf.Intersect(cone, Sdf.RoundRect(cx - 30, 52, cx + 30, 66, 0)), Rgba.Hex("#f8f4ea"));
            b.Fill(Sdf.Intersect(cone, Sdf.RoundRect(cx - 30, 82, cx + 30, 94, 0)), Rgba.Hex("#f8f4ea"));
        }
        return b;
    }

    private static Bitmap Barrels()
    {
        var b = new Bitmap(190, 160);
        b.Fill(Sdf.Ellipse(95, 153, 90, 7), Rgba.Hex("#000000").WithAlpha(0.35f));
        // Both barrels are drawn from one base colour that is lightened or darkened for the
        // gradient, the hoops and the lid, so a new barrel needs just a centre and a colour.
        foreach (var (cx, colour) in new[] { (50f, Rgba.Hex("#2f7fd0")), (140f, Rgba.Hex("#d04a2f")) })
        {
            b.Styled(Sdf.RoundRect(cx - 42, 20, cx + 42, 156, 12), colour.Lighter(0.1f), colour.Darker(0.4f), 20, 156, Rgba.Hex("#0c0c10"), shadow: 0.4f);
            foreach (var y in new[] { 56f, 118f }) b.Fill(Sdf.RoundRect(cx - 42, y, cx + 42, y + 6, 2), colour.Darker(0.55f));
            // The lid is an ellipse from y 16 to 32 painted over the barrel's straight top edge at
            // 20, which makes the top look round.
            b.Fill(Sdf.Ellipse(cx, 24, 40, 8), colour.Darker(0.25f));
        }
        return b;
    }

    /// <summary>
    /// One lane mark as a sprite of its own. Road paints edge lines and wear but no dashes between
    /// the lanes.
    /// </summary>
    private static Bitmap Dash()
    {
        var b = new Bitmap(36, 70);
        b.Fill(Sdf.RoundRect(4, 4, 32, 66, 4), Rgba.Hex("#f2efe4").WithAlpha(0.9f));
        return b;
    }

    private static Bitmap Lamp()
    {
        var b = new Bitmap(120, 700);
        b.Fill(Sdf.Ellipse(60, 694, 30, 6), Rgba.Hex("#000000").WithAlpha(0.35f));
        b.Styled(Sdf.RoundRect(52, 60, 68, 694, 6), Rgba.Hex("#5c6070"), Rgba.Hex("#2a2d36"), 60, 694, Rgba.Hex("#101116"), shadow: 0.2f, gloss: false);
        // The arm starts inside the pole at (60, 64), near its top, so no gap shows at the joint.
        b.Fill(Sdf.Capsule(60, 64, 104, 40, 7), Rgba.Hex("#3e414c"));
        // The glow is painted before the lamp head, so the bright head stays crisp in front of it.
        b.Fill(Sdf.Circle(104, 52, 40), Rgba.Hex("#ffe6a0").WithAlpha(0.25f));
        b.Fill(Sdf.RoundRect(88, 40, 118, 56, 6), Rgba.Hex("#fff3c4"));
        return b;
    }

    /// <summary>
    /// A front of 600 by 800 with a shop at street level. A larger seed gives a lower house and
    /// another window pattern; the same seed gives the same house again.
    /// </summary>
    private static Bitmap House(Rgba wall, Rgba neon, int seed)
    {
        var b = new Bitmap(600, 800);
        var rnd = new Random(seed * 7 + 3);
        // The roof line drops 70 pixels for each step of the seed: 60, 130 and 200 for the seeds
        // 0, 1 and 2 in use. A larger seed also leaves fewer rows of windows.
        var top = 60 + seed * 70;
        b.Styled(Sdf.RoundRect(10, top, 590, 800, 6), wall.Lighter(0.08f), wall.Darker(0.35f), top, 800, Rgba.Hex("#120e14"), shadow: 0, gloss: false, outlineWidth: 4);
        b.Fill(Sdf.RoundRect(0, top - 16, 600, top + 8, 4), wall.Darker(0.5f));
        // Rows stand 110 apart and start at or above y 560. For seed 0 they are 100, 210, 320, 430
        // and 540; for seed 2 they are 240, 350 and 460. The shop front and its sign come later
        // and cover what reaches down to them.
        for (var y = top + 40; y < 560; y += 110)
            for (var x = 50; x < 560; x += 125)
            {
                // One draw for each window, about one in three lit, taken row by row. Changing the
                // grid therefore changes which windows are lit.
                var lit = rnd.Next(0, 3) == 0;
                b.Fill(Sdf.RoundRect(x, y, x + 80, y + 70, 4), Rgba.Hex("#15131c"));
                b.Fill(Sdf.RoundRect(x + 5, y + 5, x + 75, y + 65, 3), lit ? Bitmap.Vertical(Rgba.Hex("#ffe7a8"), Rgba.Hex("#f0a64a"), y, y + 70) : Bitmap.Vertical(Rgba.Hex("#2c3550"), Rgba.Hex("#1a1f30"), y, y + 70));
            }
        b.Fill(Sdf.RoundRect(40, 600, 560, 780, 6), Rgba.Hex("#15131c").WithAlpha(0.9f));
        b.Fill(Sdf.RoundRect(60, 620, 540, 770, 4), Bitmap.Vertical(Rgba.Hex("#3a3f55"), Rgba.Hex("#20243a"), 620, 770));
        b.Fill(Sdf.RoundRect(30, 574, 570, 596, 8), neon);
        // A larger, faint copy of the sign's colour spreads 10 pixels to the sides and 8 above and
        // below, as the neon's glow on the wall.
        b.Fill(Sdf.RoundRect(20, 566, 580, 604, 14), neon.WithAlpha(0.25f));
        return b;
    }

    private static Bitmap Boom()
    {
        var b = new Bitmap(280, 280);
        b.Fill(Sdf.Circle(140, 150, 130), Rgba.Hex("#ff7a1a").WithAlpha(0.35f));
        // Each star's gradient ends at that star's own radius, 124 here and 70 for the inner one,
        // so the colours reach their last tone at the tips.
        b.Fill(Sdf.Star(140, 150, 124, 0.55f, 11), Bitmap.Radial(Rgba.Hex("#fff6c0"), Rgba.Hex("#ff5a1a"), 140, 150, 124));
        b.Fill(Sdf.Star(140, 150, 70, 0.6f, 9), Bitmap.Radial(Rgba.Hex("#ffffff"), Rgba.Hex("#ffd24a"), 140, 150, 70));
        var rnd = new Random(5);
        // Seven puffs of smoke, 0.9 radians apart on an ellipse of 100 by 90. The last angle is
        // 5.4, short of a full turn of 6.28, so it does not land on the first. Radii vary from 14
        // to 23, which keeps them inside the canvas.
        for (var i = 0; i < 7; i++)
        {
            var a = i * 0.9f;
            b.Fill(Sdf.Circle(140 + 100 * MathF.Cos(a), 150 + 90 * MathF.Sin(a), 14 + rnd.Next(0, 10)), Rgba.Hex("#4a3a36").WithAlpha(0.8f));
        }
        return b;
    }

    // ---- the run's screen ----

    private static IEnumerable<SpriteArt> ScreenSprites()
    {
        // Count-down pictures for 1 to 3. Digit has shapes for just these and draws a 3 for other
        // numbers.
        for (var n = 1; n <= 3; n++) yield return new SpriteArt("CountDown_" + n, Digit(n));
        yield return new SpriteArt("Pk_CountRing", CountRing());
        yield return new SpriteArt("Pk_Heart", Heart());
        yield return new SpriteArt("Pk_Clock", Clock());
        yield return new SpriteArt("Pk_Flag", Flag());
        yield return new SpriteArt("Pk_BikeIcon", BikeIcon());
        yield return new SpriteArt("Pk_TopShade", TopShade());
        yield return new SpriteArt("Pk_BtnBoost", BoostButton());
        // Pop-up plates for two outcomes, the same shape in a green and a red pair.
        yield return new SpriteArt("Pk_GoodJob", Burst(Rgba.Hex("#3fd16a"), Rgba.Hex("#14702c")));
        yield return new SpriteArt("Pk_Hit", Burst(Rgba.Hex("#ff4a3a"), Rgba.Hex("#8a1010")));
        yield return new SpriteArt("Pk_WinBadge", Badge(true));
        yield return new SpriteArt("Pk_LoseBadge", Badge(false));
        yield return new SpriteArt("Pk_Money", Money());
        yield return new SpriteArt("Pk_Charm", Charm());
        yield return new SpriteArt("Pk_Highlight", Highlight());
        yield return new SpriteArt("Pk_Swipe", Swipe());
        yield return new SpriteArt("Pk_Head", Head());
    }

    private static Bitmap Digit(int n)
    {
        const int s = 260;
        var b = new Bitmap(s, s);
        // Digits are cut from simple shapes. The 2 is a ring opened at the lower left, a slanted
        // stroke and a foot bar; the 3 is two stacked rings, each opened on the left by a
        // rectangle that ends at x 116.
        var glyph = n switch
        {
            1 => Sdf.Union(Sdf.RoundRect(118, 40, 158, 220, 10), Sdf.Polygon((120, 40), (156, 42), (92, 88), (82, 68))),
            2 => Sdf.Union(Sdf.Subtract(Sdf.Circle(130, 96, 58), Sdf.Union(Sdf.Circle(130, 96, 24), Sdf.Polygon((40, 98), (130, 98), (90, 200)))),
                Sdf.Polygon((172, 124), (192, 146), (112, 194), (92, 176)), Sdf.RoundRect(78, 184, 194, 222, 10)),
            _ => Sdf.Union(Sdf.Subtract(Sdf.Circle(130, 88, 50), Sdf.Union(Sdf.Circle(130, 88, 20), Sdf.RoundRect(40, 72, 116, 140, 0))),
                Sdf.Subtract(Sdf.Circle(130, 166, 54), Sdf.Union(Sdf.Circle(130, 166, 22), Sdf.RoundRect(40, 100, 116, 182, 0)))),
        };
        // Shadow, then the outline grown by 10, then the face. The gradient runs from y 36 to 226
        // for each digit, which encloses the three shapes (38 to 222), so they share the same
        // shading.
        b.Shadow(glyph, 8, 10, 0.5f);
        b.Fill(Sdf.Grow(glyph, 10), Rgba.Hex("#3a0a06"));
        b.Fill(glyph, Bitmap.Vertical(Rgba.Hex("#fff2a0"), Rgba.Hex("#ff5a1f"), 36, 226));
        return b;
    }

    private static Bitmap CountRing()
    {
        var b = new Bitmap(420, 420);
        // A translucent dark disc goes first and reaches 6 pixels beyond the gold ring, which
        // gives the ring a dark outer edge.
        b.Fill(Sdf.Circle(210, 210, 206), Rgba.Hex("#0d0f16").WithAlpha(0.55f));
        b.Fill(Sdf.Subtract(Sdf.Circle(210, 210, 200), Sdf.Circle(210, 210, 176)), Rgba.Hex("#ffd75e"));
        return b;
    }

    private static Bitmap Heart()
    {
        var b = new Bitmap(76, 70);
        var heart = Sdf.Heart(38, 36, 30);
        // The gradient spans y 6 to 66, the heart's centre of 36 plus and minus its size of 30;
        // change them together.
        b.Styled(heart, Rgba.Hex("#ff6a6a"), Rgba.Hex("#c0182a"), 6, 66, Rgba.Hex("#4a0610"), shadow: 0.5f);
        return b;
    }

    private static Bitmap Clock()
    {
        var b = new Bitmap(90, 90);
        b.Styled(Sdf.Circle(45, 47, 38), Rgba.Hex("#fff4dc"), Rgba.Hex("#d8c39a"), 9, 85, Rgba.Hex("#3a2a10"), shadow: 0.5f, gloss: false, outlineWidth: 5);
        // Both hands start in the dial's centre (45, 47). The dark one points straight up and the
        // red one, slightly shorter, to the lower right.
        b.Fill(Sdf.Capsule(45, 47, 45, 22, 4), Rgba.Hex("#2a1a08"));
        b.Fill(Sdf.Capsule(45, 47, 64, 56, 4), Rgba.Hex("#c0182a"));
        return b;
    }

    private static Bitmap Flag()
    {
        var b = new Bitmap(90, 90);
        b.Fill(Sdf.RoundRect(14, 8, 20, 86, 2), Rgba.Hex("#e8e2d0"));
        // Squares of 11 pixels counted from the picture's corner, not the flag's, so the first
        // column is cut to x 20..22. A square is dark when column plus row is even: (25, 10) is
        // column 2, row 0, so dark; (21, 10) is column 1, so light.
        b.Fill(Sdf.Polygon((20, 10), (84, 10), (84, 52), (20, 52)), (x, y) => (((int)(x / 11) + (int)(y / 11)) % 2 == 0) ? Rgba.Hex("#141414") : Rgba.Hex("#f6f6f6"));
        return b;
    }

    private static Bitmap BikeIcon()
    {
        var b = new Bitmap(80, 80);
        b.Styled(Sdf.Circle(40, 40, 36), Rgba.Hex("#ff5a3a"), Rgba.Hex("#a4141a"), 4, 76, Rgba.Hex("#3a0606"), shadow: 0.4f);
        b.Fill(Sdf.Circle(24, 50, 10), Rgba.Hex("#1a1a1f"));
        b.Fill(Sdf.Circle(56, 50, 10), Rgba.Hex("#1a1a1f"));
        // The frame's lower corners are the wheel centres (24, 50) and (56, 50), and it is painted
        // over the wheels so that it seems bolted to them.
        b.Fill(Sdf.Polygon((24, 50), (40, 30), (56, 50), (44, 50), (38, 40)), Rgba.Hex("#fff4dc"));
        return b;
    }

    private static Bitmap TopShade()
    {
        var b = new Bitmap(1080, 300);
        // A dark veil with alpha 0.75 at the top row that thins evenly to 0 at y 300, the
        // picture's height, so it has no visible lower edge.
        b.Fill((_, _) => -1, (_, y) => new Rgba(0.04f, 0.03f, 0.08f, 0.75f * (1 - y / 300f)));
        return b;
    }

    private static Bitmap BoostButton()
    {
        var b = new Bitmap(250, 250);
        b.Styled(Sdf.Circle(125, 125, 118), Rgba.Hex("#ffcf4a"), Rgba.Hex("#e0681a"), 7, 243, Rgba.Hex("#5a2205"), shadow: 1f, outlineWidth: 6);
        var bolt = Sdf.Polygon((138, 30), (70, 136), (118, 136), (100, 214), (178, 100), (128, 100), (152, 30));
        // The bolt grown by 6 makes the outline, in the same brown as the button's own rim.
        b.Fill(Sdf.Grow(bolt, 6), Rgba.Hex("#5a2205"));
        b.Fill(bolt, Bitmap.Vertical(Rgba.Hex("#ffffff"), Rgba.Hex("#ffe27a"), 30, 214));
        return b;
    }

    private static Bitmap Burst(Rgba light, Rgba dark)
    {
        var b = new Bitmap(640, 260);
        // The plate painted next covers the star's middle from y 50 to 210, so its rays show just
        // above and below the plate.
        b.Fill(Sdf.Star(320, 130, 150, 0.7f, 14), light.WithAlpha(0.35f));
        b.Styled(Sdf.RoundRect(40, 50, 600, 210, 70), light, dark, 50, 210, dark.Darker(0.5f), shadow: 1f, outlineWidth: 6);
        return b;
    }

    private static Bitmap Badge(bool win)
    {
        var b = new Bitmap(420, 300);
        // Both results share one canvas size, so the badges can take each other's place: a cup for
        // a win, a crossed-out disc for a loss.
        if (win)
        {
            b.Fill(Sdf.Star(210, 150, 150, 0.72f, 16), Rgba.Hex("#fff1a8").WithAlpha(0.4f));
            b.Styled(Sdf.Polygon((130, 40), (290, 40), (270, 160), (150, 160)), Rgba.Hex("#ffe27a"), Rgba.Hex("#d08a12"), 40, 160, Rgba.Hex("#5a3205"), shadow: 1f);
            // The handles are rings centred near the bowl's upper corners. They are painted after
            // the bowl and so lie over its edge.
            b.Fill(Sdf.Subtract(Sdf.Circle(130, 80, 40), Sdf.Circle(130, 80, 26)), Rgba.Hex("#d08a12"));
            b.Fill(Sdf.Subtract(Sdf.Circle(290, 80, 40), Sdf.Circle(290, 80, 26)), Rgba.Hex("#d08a12"));
            // Stem and foot continue each other: the bowl ends at y 160, where the stem starts,
            // and the stem ends at 220, where the foot begins.
            b.Styled(Sdf.RoundRect(190, 160, 230, 220, 6), Rgba.Hex("#ffd75e"), Rgba.Hex("#b0700c"), 160, 220, Rgba.Hex("#5a3205"), shadow: 0);
            b.Styled(Sdf.RoundRect(140, 220, 280, 262, 10), Rgba.Hex("#8a4a1a"), Rgba.Hex("#4a2208"), 220, 262, Rgba.Hex("#2a1204"), shadow: 0.5f);
            b.Fill(Sdf.Star(210, 92, 30, 0.45f), Rgba.Hex("#fff6d0"));
        }
        else
        {
            b.Styled(Sdf.Circle(210, 150, 110), Rgba.Hex("#8a8f9c"), Rgba.Hex("#3b3f4a"), 40, 260, Rgba.Hex("#15171c"), shadow: 1f);
            // Both strokes of the cross have their middle in (210, 150), the disc's centre.
            b.Fill(Sdf.Capsule(160, 110, 260, 190, 14), Rgba.Hex("#e0342c"));
            b.Fill(Sdf.Capsule(260, 110, 160, 190, 14), Rgba.Hex("#e0342c"));
        }
        return b;
    }

    private static Bitmap Money()
    {
        var b = new Bitmap(150, 150);
        // The two lower coins come first and the upper one last, so it lies on top of the pile.
        // Centres are closer together than the coin's width of 76, which makes the coins overlap.
        foreach (var (x, y) in new[] { (50f, 100f), (100f, 100f), (75f, 60f) })
        {
            b.Styled(Sdf.Circle(x, y, 38), Rgba.Hex("#ffe27a"), Rgba.Hex("#d08a12"), y - 38, y + 38, Rgba.Hex("#5a3205"), shadow: 0.6f, outlineWidth: 4);
            b.Fill(Sdf.Subtract(Sdf.Circle(x, y, 26), Sdf.Circle(x, y, 21)), Rgba.Hex("#b0700c"));
        }
        return b;
    }

    private static Bitmap Charm()
    {
        var b = new Bitmap(150, 150);
        // The gradient runs from y 20 to 136, close around the heart, and the star is laid on top
        // afterwards.
        b.Styled(Sdf.Heart(75, 80, 56), Rgba.Hex("#ff8ad0"), Rgba.Hex("#c0247a"), 20, 136, Rgba.Hex("#4a0630"), shadow: 0.8f);
        b.Fill(Sdf.Star(75, 74, 24, 0.45f), Rgba.Hex("#fff2fa"));
        return b;
    }

    private static Bitmap Highlight()
    {
        var b = new Bitmap(420, 420);
        // A bright ring from radius 170 to 200 and a faint one from 150 to 168, with a gap of 2
        // pixels between them. Inside radius 150 nothing is painted, so what lies behind stays in
        // view.
        b.Fill(Sdf.Subtract(Sdf.Circle(210, 210, 200), Sdf.Circle(210, 210, 170)), Bitmap.Radial(Rgba.Hex("#fff6b0"), Rgba.Hex("#ffb43a"), 210, 210, 200));
        b.Fill(Sdf.Subtract(Sdf.Circle(210, 210, 168), Sdf.Circle(210, 210, 150)), Rgba.Hex("#fff6b0").WithAlpha(0.35f));
        return b;
    }

    private static Bitmap Swipe()
    {
        var b = new Bitmap(190, 190);
        b.Fill(Sdf.Polygon((10, 60), (50, 30), (50, 90)), Rgba.Hex("#ffd75e"));
        b.Fill(Sdf.Polygon((180, 60), (140, 30), (140, 90)), Rgba.Hex("#ffd75e"));
        // The bar runs from x 48 to 142 and reaches 2 pixels into both arrowheads, whose bases are
        // at 50 and 140, so the double arrow has no seams.
        b.Fill(Sdf.RoundRect(48, 52, 142, 68, 6), Rgba.Hex("#ffd75e"));
        // One long finger, the palm and two folded fingers are joined into one shape, so a single
        // outline runs around the hand. It is painted last, just below the arrow.
        var hand = Sdf.Union(Sdf.RoundRect(80, 70, 108, 150, 14), Sdf.RoundRect(72, 118, 150, 184, 26), Sdf.RoundRect(108, 104, 130, 150, 11), Sdf.RoundRect(128, 112, 148, 154, 10));
        b.Styled(hand, Rgba.Hex("#fff4dc"), Rgba.Hex("#e8c9a0"), 70, 184, Rgba.Hex("#5a3a20"), shadow: 0.8f, gloss: false, outlineWidth: 4);
        return b;
    }

    private static Bitmap Head()
    {
        var b = new Bitmap(120, 130);
        // The tail's upper corners, 16 pixels either side of the middle at y 100, lie inside the
        // disc, which is still about 28 wide to each side there. The union therefore closes
        // without a gap, and the outline follows disc and tail as one bubble.
        var bubble = Sdf.Union(Sdf.Circle(60, 56, 52), Sdf.Polygon((44, 100), (76, 100), (60, 128)));
        b.Styled(bubble, Rgba.Hex("#ffe27a"), Rgba.Hex("#ff8a2a"), 4, 128, Rgba.Hex("#5a2205"), shadow: 0.6f, outlineWidth: 5);
        return b;
    }
}
