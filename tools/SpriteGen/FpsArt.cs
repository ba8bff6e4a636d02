/*
 * Paints the art of the shooting battle and the war zone map in code and packs it into atlases.
 * Write is the way in: for each atlas it drains an iterator that pairs sprite names with bitmaps
 * and hands the list to SheetWriter, while Digits is left for a caller that fills another atlas.
 * Each painter makes its own Bitmap and lays Sdf shapes on it from back to front, so the order of
 * the Fill and Styled calls decides what hides what. Street works in street units through the
 * projection P; the other painters use pixel coordinates with y growing downwards. People come
 * from a Look (colours, headgear) and a Pose (joints) joined in DrawFigure, or from RiderPicture
 * for the man on the bike. Randomness uses fixed seeds, so a repeated run gives the same picture.
 */
namespace SpriteGen;

/// <summary>
/// The art of the first-person shooting battle: the street painted as the battle camera sees it, the cover
/// (a brick wall, a car, barrels, crates, the gang's van), the helicopter, three gunman looks with every pose
/// of their clips, the rider and his bike, the focus circle, flashes, hit lights and tracers; the battle
/// screen (revolver, cylinder, bullets, blood, kill bar skull, red cover, cracks, win and lose signs, the
/// count-down digits); the gang's offer and the result; the war zone map with its zones, markers, locks and
/// nails.
/// </summary>
public static class FpsArt
{
    /// <summary>
    /// Write appends these names to the Atlas folder. The gunman, rider and bike sheets have no
    /// constant; their names are spelled out in Write.
    /// </summary>
    public const string WorldAtlas = "FpsWorld";
    public const string StreetAtlas = "FpsStreet";
    public const string ScreenAtlas = "FpsBattleUI";
    public const string ZoneAtlas = "WarZoneUI";

    /// <summary>
    /// Pivot halfway across and at zero height, for things that stand on the bottom edge of their
    /// picture. One array instance is shared by the six sprites that name it, so writing to its
    /// elements would move all of them.
    /// </summary>
    private static readonly float[] Feet = { 0.5f, 0f };

    /// <summary>The count-down digits, added to the "OtherCommonUI" atlas.</summary>
    public static IEnumerable<SpriteArt> Digits()
    {
        // The range ends at 3 because Digit has glyphs for just 1, 2 and 3; its last switch arm
        // draws a 3 for any other number, so a longer loop would yield wrong pictures under new
        // names.
        for (var n = 1; n <= 3; n++) yield return Digit(n);
    }

    /// <summary>
    /// Each iterator is lazy, and ToList runs all its painting before the writer gets the list. An
    /// exception in a painter therefore stops the run before that sheet's writer is called, while
    /// the sheets above it have already been handed over.
    /// </summary>
    public static void Write(string content)
    {
        var atlas = Path.Combine(content, "Atlas");
        SheetWriter.Write(Path.Combine(atlas, WorldAtlas), WorldSprites().ToList(), 100, maxWidth: 1024);
        // The 20 repeats the value of Ppu, which P uses for the painting's scale. The two are not
        // linked, so a change to one needs the same change to the other.
        SheetWriter.Write(Path.Combine(atlas, StreetAtlas), new List<SpriteArt> { new("Fps_Street", Street()) }, 20, maxWidth: 1024);
        // One sheet per look, FpsGunmanA, FpsGunmanB and FpsGunmanC, because GunmanFrames yields
        // the same frame names (run_0, aim_0 and so on) for each of them. Rider is not in Looks
        // and so gets no gunman sheet.
        foreach (var look in Looks)
            SheetWriter.Write(Path.Combine(atlas, "FpsGunman" + look.Name), GunmanFrames(look).ToList(), 100, (0.5f, 0f), 1024);
        SheetWriter.Write(Path.Combine(atlas, "FpsRider"), RiderFrames().ToList(), 100, (0.5f, 0f), 1024);
        SheetWriter.Write(Path.Combine(atlas, "FpsBike"), BikeFrames().ToList(), 100, (0.5f, 0f), 1024);
        SheetWriter.Write(Path.Combine(atlas, ScreenAtlas), ScreenSprites().ToList(), 100, maxWidth: 1400);
        SheetWriter.Write(Path.Combine(atlas, ZoneAtlas), ZoneSprites().ToList(), 100, maxWidth: 1400);
        Console.WriteLine("Atlas/Fps*: the shooting battle's art; Atlas/WarZoneUI: the war zone map");
    }

    // ---- the street ----

    private const int SW = 540, SH = 960;
    /// <summary>
    /// The eye is 1.6 units above the road. At depth Plane one unit covers Ppu = 20 pixels, and the
    /// scale falls with depth: Plane * Ppu / d gives 208 pixels per unit at d = 5 and 10.4 at d =
    /// 100. At depth 52 the 540 pixel width spans 27 units. P divides by d, so a depth must stay
    /// above zero.
    /// </summary>
    private const float CamY = 1.6f, Plane = 52f, Ppu = 20f;

    /// <summary>A point of the street (x across, y up, d depth from the camera) on the painting.</summary>
    private static (float x, float y) P(float x, float y, float d) => (SW / 2f + x * Plane / d * Ppu, SH / 2f - (y - CamY) * Plane / d * Ppu);

    /// <summary>
    /// Projects four corners with P and joins them in ring order. With side set, the wall stands at
    /// x0 and runs from dNear to dFar, and x1 is not read, which is why the callers pass 0 for it.
    /// Without side it stands at depth dNear and dFar is not read.
    /// </summary>
    private static Sdf.Shape Quad(float x0, float y0, float x1, float y1, float dNear, float dFar, bool side)
    {
        // A wall along the street (side: constant x from near to far) or across it (constant depth).
        if (side)
        {
            var a = P(x0, y0, dNear); var b = P(x0, y0, dFar); var c = P(x0, y1, dFar); var e = P(x0, y1, dNear);
            return Sdf.Polygon(a, b, c, e);
        }
        var p = P(x0, y0, dNear); var q = P(x1, y0, dNear); var r = P(x1, y1, dNear); var s = P(x0, y1, dNear);
        return Sdf.Polygon(p, q, r, s);
    }

    /// <summary>
    /// There is no depth test, so the painting goes strictly from far to near: sky, skyline, road,
    /// pavements, houses, lamps. The haze comes last so that it tints all that lies around the
    /// horizon. Eye height projects to y = SH / 2 = 480, the line that the sky gradient, the
    /// skyline and the haze are built around.
    /// </summary>
    private static Bitmap Street()
    {
        var b = new Bitmap(SW, SH);
        // Dusk sky over the far end of the street.
        b.Fill((_, _) => -1, Bitmap.Vertical(Rgba.Hex("#2a1d3f"), Rgba.Hex("#c8665a"), 0, SH / 2f));
        // The shape returns -1 everywhere, which counts as inside, so the whole bitmap is visited
        // and the alpha alone forms the band: 0.5 at y = 470, falling to 0 at 380 and at 560. The
        // road and the pavements cover most of its lower half afterwards.
        b.Fill((_, _) => -1, (x, y) => new Rgba(1f, 0.72f, 0.45f, 0.5f * MathF.Max(0, 1 - MathF.Abs(y - 470) / 90f)));
        // The far skyline.
        var rnd = new Random(7);
        // Starts at -10 so that the first tower is cut by the left edge. A step of 26 with towers
        // 24 wide leaves gaps of 2 pixels. The tops rise 40 to 149 pixels above y = 480, and the
        // feet reach 482 so that no sky shows along the horizon.
        for (var x = -10; x < SW; x += 26)
        {
            var h = 40 + rnd.Next(0, 110);
            b.Fill(Sdf.RoundRect(x, 480 - h, x + 24, 482, 1), Rgba.Hex("#2b2335").Mix(Rgba.Hex("#453047"), rnd.Next(0, 10) / 20f));
        }
        // The road, the kerbs and the pavements down to the camera.
        var road = Sdf.Polygon(P(-4, 0, 200), P(4, 0, 200), P(4, 0, 3), P(-4, 0, 3));
        // The road's near edge is at depth 3, where ground level projects to 480 + 1664 / 3, about
        // 1035, below the 960 pixel picture. The ground therefore runs off the bottom edge; a near
        // depth above about 3.47 would leave an unpainted strip there.
        b.Fill(road, Bitmap.Vertical(Rgba.Hex("#3b3a44"), Rgba.Hex("#24232b"), 480, SH));
        foreach (var side in new[] { -1f, 1f })
        {
            // The pavement lies 0.12 units above the road, from x = 4 out to the house fronts at
            // 7. The joints below grow in depth by a factor of 1.35, not by a fixed step, so on
            // screen each gap is 1.35 times smaller than the one before: joints at depths 4, 5.4
            // and 7.3 fall at about y = 865, 765 and 691.
            var pave = Sdf.Polygon(P(side * 4, 0.12f, 200), P(side * 7, 0.12f, 200), P(side * 7, 0.12f, 3), P(side * 4, 0.12f, 3));
            b.Fill(pave, Bitmap.Vertical(Rgba.Hex("#5a5361"), Rgba.Hex("#3c3742"), 480, SH));
            // The upright face of the kerb, from road level to pavement level at x = 4. Without it
            // the raised pavement would leave a slit between itself and the road.
            b.Fill(Sdf.Polygon(P(side * 4, 0, 200), P(side * 4, 0.12f, 200), P(side * 4, 0.12f, 3), P(side * 4, 0, 3)), Rgba.Hex("#8d8595"));
            // Pavement joints.
            for (var d = 4f; d < 120; d *= 1.35f)
                b.Fill(Sdf.Capsule(P(side * 4, 0.12f, d).x, P(side * 4, 0.12f, d).y, P(side * 7, 0.12f, d).x, P(side * 7, 0.12f, d).y, 0.6f), Rgba.Hex("#2e2a33").WithAlpha(0.6f));
        }
        // The dashed centre line.
        for (var d = 4f; d < 150; d *= 1.45f)
        {
            var a = P(-0.08f, 0, d); var c = P(0.08f, 0, d * 1.18f);
            // A dash covers depths d to 1.18 d and the next starts at 1.45 d, so both dash and gap
            // shrink towards the horizon. The first runs from 4 to 4.72 and the second starts at
            // 5.8.
            b.Fill(Sdf.Polygon(P(-0.08f, 0, d), P(0.08f, 0, d), P(0.08f, 0, d * 1.18f), P(-0.08f, 0, d * 1.18f)), Rgba.Hex("#e8d27a").WithAlpha(0.85f));
            _ = a; _ = c;
        }
        // Buildings along both sides, near ones first last.
        var fronts = new[] { Rgba.Hex("#6b3d3a"), Rgba.Hex("#4d4a63"), Rgba.Hex("#7a5a3c"), Rgba.Hex("#3f5158"), Rgba.Hex("#5e3550") };
        foreach (var side in new[] { -1f, 1f })
        {
            // The row is built from depth 160 towards the camera, so that each nearer house is
            // painted over the one behind it. Going the other way would let far houses cover near
            // ones.
            var dFar = 160f;
            // k numbers the houses and drives height, colour, lit windows and neon. The right side
            // starts at 2 so that the two sides do not mirror each other.
            var k = side < 0 ? 0 : 2;
            while (dFar > 6)
            {
                // Each house takes up 32% of the depth left to the camera, so the near ones are
                // short in depth and still look wide on screen. The floor of 5 keeps the last wall
                // clear of the camera. From 160 the depths go 108.8, 74, 50.3 and so on down to
                // 7.3 and then 5, which ends the loop after nine houses.
                var dNear = MathF.Max(5, dFar * 0.68f);
                // 37 leaves 1 when divided by 9, so the height climbs by one unit per house, from
                // 7 for k = 0 to 15 for k = 8, and then starts again at 7.
                var height = 7 + (k * 37 % 9);
                var colour = fronts[k % fronts.Length];
                b.Fill(Quad(side * 7, 0.12f, 0, height, dNear, dFar, true), Bitmap.Vertical(colour.Lighter(0.1f), colour.Darker(0.35f), P(side * 7, height, dNear).y, P(side * 7, 0, dNear).y));
                // Windows, some lit.
                for (var fy = 2.2f; fy < height - 1; fy += 2.6f)
                    for (var t = 0.15f; t < 0.9f; t += 0.28f)
                    {
                        // t is a share of the house's depth: a window starts at 0.15, 0.43 and
                        // 0.71 and is 0.14 long. Because the share is taken in depth before
                        // projecting, the windows narrow towards the far end as the wall does.
                        var dA = dNear + (dFar - dNear) * t; var dB = dNear + (dFar - dNear) * (t + 0.14f);
                        // A fixed sum stands in for chance. t * 10 cuts down to 1, 4 and 7, which
                        // all leave 1 when divided by 3, so the windows of one floor are lit or
                        // dark together. For k = 2 and fy = 2.2 the first window gives 26 + 15 + 1
                        // = 42, which 3 divides, so it is lit; for k = 0 the sum is 16 and it
                        // stays dark.
                        var lit = (k * 13 + (int)(fy * 7) + (int)(t * 10)) % 3 == 0;
                        b.Fill(Quad(side * 6.99f, fy, 0, fy + 1.3f, dA, dB, true), lit ? Rgba.Hex("#ffd98a").WithAlpha(0.9f) : Rgba.Hex("#1d1a26").WithAlpha(0.85f));
                    }
                // A shop front with a neon strip at street level.
                var neon = k % 2 == 0 ? Rgba.Hex("#ff4fa0") : Rgba.Hex("#45e0ff");
                b.Fill(Quad(side * 6.98f, 0.2f, 0, 1.9f, dNear + 0.5f, dFar - 0.5f, true), Rgba.Hex("#15131c").WithAlpha(0.8f));
                // The strip sits just above the dark shop front, which ends at 1.9, and starts and
                // stops half a unit short of the house's ends in depth. That inset fits because
                // the thinnest house, from 5 to 7.3, is still more than two units deep.
                b.Fill(Quad(side * 6.97f, 2.0f, 0, 2.25f, dNear + 0.5f, dFar - 0.5f, true), neon);
                // The building's end facing the street's far end.
                b.Fill(Sdf.Polygon(P(side * 7, 0, dNear), P(side * 8.5f, 0, dNear), P(side * 8.5f, height, dNear), P(side * 7, height, dNear)), colour.Darker(0.15f));
                // The next house begins exactly where this one ended, so the row has no gaps. As
                // dNear is below dFar on each pass, this is also what brings the loop to its end.
                dFar = dNear;
                k++;
            }
        }
        // Street lamps and their glow.
        foreach (var (x, d) in new[] { (-4.4f, 12f), (4.4f, 18f), (-4.4f, 30f), (4.4f, 48f), (-4.4f, 75f) })
        {
            // The arm goes towards the middle of the road on either side, since the sign of x is
            // taken off: a post at -4.4 has its lamp at -3.3, one at 4.4 has it at 3.3.
            var foot = P(x, 0.12f, d); var top = P(x, 5.2f, d); var arm = P(x - MathF.Sign(x) * 1.1f, 5.2f, d);
            // The post's thickness shrinks with depth like all else, 7.8 pixels at depth 12 and
            // about 1.25 at 75. The floor of 1 matters only for a post beyond depth 93.6, which
            // would otherwise become too thin to see.
            var w = MathF.Max(1, 0.09f * Plane / d * Ppu);
            b.Fill(Sdf.Capsule(foot.x, foot.y, top.x, top.y, w), Rgba.Hex("#201d27"));
            b.Fill(Sdf.Capsule(top.x, top.y, arm.x, arm.y, w * 0.8f), Rgba.Hex("#201d27"));
            var r = 1.6f * Plane / d * Ppu;
            // The glow's alpha drops in a straight line from 0.5 at the lamp to 0 at distance r,
            // so the circle that bounds it shows no hard rim. Max keeps the alpha from going
            // negative for pixels a little farther out than r.
            b.Fill(Sdf.Circle(arm.x, arm.y + w, r), (px, py) => new Rgba(1f, 0.86f, 0.55f, 0.5f * MathF.Max(0, 1 - MathF.Sqrt((px - arm.x) * (px - arm.x) + (py - arm.y) * (py - arm.y)) / r)));
            b.Fill(Sdf.Circle(arm.x, arm.y + w, w * 1.6f), Rgba.Hex("#fff2c8"));
        }
        // A little haze at the far end.
        b.Fill((_, _) => -1, (x, y) => new Rgba(0.85f, 0.55f, 0.5f, 0.25f * MathF.Max(0, 1 - MathF.Abs(y - 480) / 60f)));
        return b;
    }

    // ---- cover and vehicles ----

    private static IEnumerable<SpriteArt> WorldSprites()
    {
        // The names are the keys of the sheet. The six things that stand on the ground get the
        // Feet pivot; the helicopter and the effects below pass none.
        yield return new SpriteArt("Fps_Wall", Wall(), Pivot: Feet);
        yield return new SpriteArt("Fps_Car", Car(), Pivot: Feet);
        yield return new SpriteArt("Fps_Barrels", Barrels(), Pivot: Feet);
        yield return new SpriteArt("Fps_Crates", Crates(), Pivot: Feet);
        yield return new SpriteArt("Fps_Hydrant", Hydrant(), Pivot: Feet);
        yield return new SpriteArt("Fps_Van", Van(), Pivot: Feet);
        yield return new SpriteArt("Fps_Heli", Heli());
        yield return new SpriteArt("Fps_Focus", Focus());
        yield return new SpriteArt("Fps_Flash", Flash(64, Rgba.Hex("#fff6c0"), Rgba.Hex("#ff9a2a")));
        yield return new SpriteArt("Fps_Spark", Spark());
        yield return new SpriteArt("Fps_Dust", Dust());
        yield return new SpriteArt("Fps_Tracer", Tracer(90, 7, Rgba.Hex("#fff3b0")));
        yield return new SpriteArt("Fps_TracerRed", Tracer(80, 6, Rgba.Hex("#ff8a5c")));
    }

    private static Bitmap Wall()
    {
        const int w = 250, h = 255;
        var b = new Bitmap(w, h);
        // Starts and ends on the bottom row and has a jagged upper edge, so the wall looks broken
        // off. The polygon is filled dark first, and a copy shrunk by 3 pixels is laid on top,
        // which leaves a dark rim. What is painted over that copy is clipped to it to keep the rim
        // whole.
        var outline = Sdf.Polygon((4, h), (4, 40), (30, 18), (60, 30), (95, 8), (130, 26), (170, 14), (205, 34), (246, 22), (246, h));
        b.Fill(outline, Rgba.Hex("#3a1f1c"));
        var inner = Sdf.Grow(outline, -3);
        b.Fill(inner, Bitmap.Vertical(Rgba.Hex("#a45a45"), Rgba.Hex("#6d3427"), 0, h));
        for (var row = 0; row * 22 < h; row++)
            for (var col = -1; col * 44 < w; col++)
            {
                // Odd rows move right by 22, half a brick, to form the bond. That is why the
                // columns start at -1: in an odd row that brick runs from x = -16 to 24 and fills
                // the left end.
                var x = col * 44 + (row % 2) * 22 + 4;
                var y = row * 22 + 10;
                var brick = Sdf.Intersect(Sdf.RoundRect(x + 2, y + 2, x + 42, y + 20, 3), inner);
                // Four shades picked by position: row 1, column 2 gives 11 % 4 = 3 and so 0.24
                // darker. In C# the remainder keeps the sign, so row 0, column -1 gives -3, but
                // that brick ends at x = 2 while the inner shape starts at about 7, and none of it
                // is painted.
                b.Fill(brick, Rgba.Hex("#b86a50").Darker(0.08f * ((row * 5 + col * 3) % 4)));
            }
        b.Fill(Sdf.Intersect(Sdf.Ellipse(150, 120, 28, 16), inner), Rgba.Hex("#2a1512").WithAlpha(0.7f));
        b.Fill(Sdf.Intersect(Sdf.RoundRect(4, h - 16, w - 4, h, 0), inner), Rgba.Hex("#1c1212").WithAlpha(0.35f));
        // Graffiti.
        b.Fill(Sdf.Capsule(40, 170, 110, 150, 5), Rgba.Hex("#4fd3ff").WithAlpha(0.8f));
        // Starts where the first stroke ended, so that the two read as one bent line. Neither is
        // clipped to the wall; they stay on it only by their coordinates.
        b.Fill(Sdf.Capsule(110, 150, 120, 190, 5), Rgba.Hex("#4fd3ff").WithAlpha(0.8f));
        return b;
    }

    /// <summary>
    /// turn is the angle of the first spoke in radians, and the other four follow at steps of 72
    /// degrees. The hub is painted last to hide the point where the spokes meet. Bike turns its
    /// wheels between frames; the car and the van leave turn at 0.
    /// </summary>
    private static void Wheel(Bitmap b, float cx, float cy, float r, float turn = 0)
    {
        b.Fill(Sdf.Circle(cx, cy, r), Rgba.Hex("#15141a"));
        b.Fill(Sdf.Circle(cx, cy, r * 0.55f), Rgba.Hex("#8f929e"));
        for (var i = 0; i < 5; i++)
        {
            var a = turn + i * MathF.PI * 2 / 5;
            b.Fill(Sdf.Capsule(cx, cy, cx + MathF.Cos(a) * r * 0.5f, cy + MathF.Sin(a) * r * 0.5f, 1.6f), Rgba.Hex("#4b4d57"));
        }
        b.Fill(Sdf.Circle(cx, cy, r * 0.16f), Rgba.Hex("#d6d8e0"));
    }

    private static Bitmap Car()
    {
        const int w = 370, h = 130;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.Ellipse(185, 124, 170, 8), new Rgba(0, 0, 0, 0.45f));
        // Body and cabin are merged into one shape before styling, so a single outline runs round
        // both. Styled one after the other, they would show a line where they meet.
        var body = Sdf.Union(Sdf.RoundRect(6, 56, 364, 112, 18), Sdf.Polygon((92, 58), (128, 14), (262, 14), (300, 58)));
        b.Styled(body, Rgba.Hex("#4f87c9"), Rgba.Hex("#274a7e"), 14, 112, Rgba.Hex("#10203a"), shadow: 0.4f, gloss: true, outlineWidth: 3);
        b.Fill(Sdf.Polygon((104, 56), (134, 22), (192, 22), (192, 56)), Rgba.Hex("#9fd0f2"));
        b.Fill(Sdf.Polygon((200, 56), (200, 22), (256, 22), (288, 56)), Rgba.Hex("#8cc1e6"));
        b.Fill(Sdf.RoundRect(196, 20, 200, 58, 1), Rgba.Hex("#10203a"));
        b.Fill(Sdf.RoundRect(10, 78, 360, 84, 2), Rgba.Hex("#cfd6e6").WithAlpha(0.7f));
        b.Fill(Sdf.RoundRect(340, 64, 362, 76, 4), Rgba.Hex("#ffe9a0"));
        b.Fill(Sdf.RoundRect(8, 64, 26, 76, 4), Rgba.Hex("#ff5d4f"));
        // Bullet holes of earlier fights.
        foreach (var (x, y) in new[] { (150, 90), (168, 72), (240, 96) }) b.Fill(Sdf.Circle(x, y, 3.5f), Rgba.Hex("#111018"));
        // The wheels come after the body so that they cover its lower edge. Centre 108 plus radius
        // 21 reaches row 129 of 130, which puts the tyres on the picture's bottom edge, where the
        // Feet pivot is.
        Wheel(b, 86, 108, 21);
        Wheel(b, 286, 108, 21);
        return b;
    }

    private static Bitmap Barrels()
    {
        const int w = 150, h = 115;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.Ellipse(75, 111, 70, 5), new Rgba(0, 0, 0, 0.45f));
        // Each drum is 64 wide and is drawn from its left edge x, so hoops and lid follow when x
        // changes. The yellow triangle painted after the loop does not: its centre, 40, is the
        // middle of the left drum, 8 + 32.
        foreach (var (x, colour) in new[] { (8, Rgba.Hex("#c9482f")), (78, Rgba.Hex("#3c7a4d")) })
        {
            var drum = Sdf.RoundRect(x, 10, x + 64, 110, 8);
            b.Styled(drum, colour.Lighter(0.15f), colour.Darker(0.35f), 10, 110, colour.Darker(0.7f), shadow: 0.3f, gloss: true, outlineWidth: 3);
            foreach (var y in new[] { 36, 80 }) b.Fill(Sdf.RoundRect(x + 2, y, x + 62, y + 5, 2), colour.Darker(0.5f));
            b.Fill(Sdf.Ellipse(x + 32, 12, 30, 5), colour.Darker(0.25f));
        }
        b.Fill(Sdf.Polygon((28, 52), (52, 52), (40, 72)), Rgba.Hex("#ffd24a"));
        return b;
    }

    private static Bitmap Crates()
    {
        const int w = 140, h = 125;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.Ellipse(70, 121, 66, 5), new Rgba(0, 0, 0, 0.45f));
        // Given as left, top and size. The two lower crates both end at row 122, while the upper
        // one comes last so that its foot, at row 60, overlaps their tops at 52 and 58 and looks
        // stacked on them.
        foreach (var (x0, y0, s) in new[] { (6, 52, 70), (70, 58, 64), (34, 4, 56) })
        {
            var box = Sdf.RoundRect(x0, y0, x0 + s, y0 + s, 4);
            b.Styled(box, Rgba.Hex("#c08b4c"), Rgba.Hex("#7d5229"), y0, y0 + s, Rgba.Hex("#3f2712"), shadow: 0.3f, gloss: false, outlineWidth: 3);
            b.Fill(Sdf.Capsule(x0 + 6, y0 + 6, x0 + s - 6, y0 + s - 6, 3), Rgba.Hex("#8f5e2e"));
            // Subtracting a smaller rounded box from a larger one leaves a frame 5 pixels wide. It
            // follows the diagonal plank so that the plank's ends disappear under it.
            b.Fill(Sdf.Subtract(Sdf.RoundRect(x0 + 4, y0 + 4, x0 + s - 4, y0 + s - 4, 3), Sdf.RoundRect(x0 + 9, y0 + 9, x0 + s - 9, y0 + s - 9, 2)), Rgba.Hex("#8f5e2e"));
        }
        return b;
    }

    private static Bitmap Hydrant()
    {
        const int w = 46, h = 70;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.Union(Sdf.RoundRect(12, 14, 34, 68, 5), Sdf.Ellipse(23, 14, 12, 9), Sdf.RoundRect(4, 30, 42, 40, 4)), Rgba.Hex("#ff5a46"), Rgba.Hex("#a52a22"), 5, 68, Rgba.Hex("#4a1410"), shadow: 0.2f);
        return b;
    }

    private static Bitmap Van()
    {
        const int w = 330, h = 155;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.Ellipse(165, 150, 158, 7), new Rgba(0, 0, 0, 0.45f));
        // As with the car, the box and the cab are merged first to get one outline. The polygon
        // starts at x = 246, 4 pixels inside the box, so the two overlap and no seam opens between
        // them.
        var body = Sdf.Union(Sdf.RoundRect(6, 10, 250, 132, 12), Sdf.Polygon((246, 30), (290, 34), (322, 80), (322, 132), (246, 132)));
        b.Styled(body, Rgba.Hex("#3a3a42"), Rgba.Hex("#18181e"), 10, 132, Rgba.Hex("#07070a"), shadow: 0.4f, gloss: true, outlineWidth: 3);
        b.Fill(Sdf.Polygon((256, 40), (288, 42), (312, 80), (256, 80)), Rgba.Hex("#6c8aa6"));
        b.Fill(Sdf.RoundRect(20, 24, 236, 90, 6), Rgba.Hex("#23232a"));
        b.Fill(Sdf.RoundRect(40, 44, 216, 70, 4), Rgba.Hex("#d33b3b"));
        b.Fill(Sdf.RoundRect(128, 24, 132, 128, 1), Rgba.Hex("#07070a"));
        b.Fill(Sdf.RoundRect(306, 92, 324, 106, 4), Rgba.Hex("#ffe9a0"));
        Wheel(b, 70, 132, 22);
        Wheel(b, 268, 132, 22);
        return b;
    }

    private static Bitmap Heli()
    {
        const int w = 500, h = 220;
        var b = new Bitmap(w, h);
        // Cabin and tail boom form one outline; the cockpit glass is on the left, so the machine
        // faces left.
        var body = Sdf.Union(Sdf.Ellipse(210, 120, 130, 62), Sdf.Polygon((320, 100), (480, 96), (490, 116), (330, 140)));
        b.Styled(body, Rgba.Hex("#5d6b45"), Rgba.Hex("#2f3a22"), 58, 182, Rgba.Hex("#141a0e"), shadow: 0.4f, gloss: true, outlineWidth: 4);
        b.Fill(Sdf.Polygon((462, 70), (492, 66), (494, 118), (470, 118)), Rgba.Hex("#3b4729"));
        // The open door with the seat and the cockpit glass.
        b.Fill(Sdf.RoundRect(150, 88, 240, 172, 10), Rgba.Hex("#141414"));
        b.Fill(Sdf.RoundRect(158, 150, 232, 164, 4), Rgba.Hex("#5a3a26"));
        b.Fill(Sdf.Ellipse(104, 110, 44, 34), Rgba.Hex("#9fd3f0").WithAlpha(0.9f));
        b.Fill(Sdf.RoundRect(120, 190, 320, 198, 4), Rgba.Hex("#1d2414"));
        b.Fill(Sdf.Capsule(150, 178, 140, 194, 4), Rgba.Hex("#1d2414"));
        b.Fill(Sdf.Capsule(290, 178, 300, 194, 4), Rgba.Hex("#1d2414"));
        // The rotor, blurred.
        b.Fill(Sdf.RoundRect(200, 44, 226, 60, 4), Rgba.Hex("#1d2414"));
        // The blades are a translucent ellipse 420 pixels wide, centred on x = 213 like the mast
        // under it. No single blade is drawn, so the one picture serves for any moment of the
        // spin.
        b.Fill(Sdf.Ellipse(213, 40, 210, 8), Rgba.Hex("#20242a").WithAlpha(0.55f));
        b.Fill(Sdf.Circle(482, 92, 22), Rgba.Hex("#20242a").WithAlpha(0.4f));
        b.Fill(Sdf.Star(300, 120, 14, 0.45f), Rgba.Hex("#e8e2b0"));
        return b;
    }

    private static Bitmap Focus()
    {
        const int s = 100;
        var b = new Bitmap(s, s);
        // A circle with a smaller circle cut out. The same ring, grown by 2 pixels in translucent
        // black, goes underneath so that the white mark stays readable on a light background.
        var ring = Sdf.Subtract(Sdf.Circle(50, 50, 44), Sdf.Circle(50, 50, 38));
        b.Fill(Sdf.Grow(ring, 2), new Rgba(0, 0, 0, 0.35f));
        b.Fill(ring, Palette.White);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            var (c, sn) = (MathF.Cos(a), MathF.Sin(a));
            // The four bars run from 26 to 46 pixels from the centre, crossing the ring at 38 to
            // 44 and leaving the middle open around the small dot.
            b.Fill(Sdf.Capsule(50 + c * 26, 50 + sn * 26, 50 + c * 46, 50 + sn * 46, 3.5f), Palette.White);
        }
        b.Fill(Sdf.Circle(50, 50, 4), Palette.White);
        return b;
    }

    private static Bitmap Flash(int s, Rgba core, Rgba edge)
    {
        var b = new Bitmap(s, s);
        var c = s / 2f;
        // The colour blends from core at the centre to edge at distance c. Clamp holds the blend
        // factor between 0 and 1.
        b.Fill(Sdf.Star(c, c, c - 2, 0.35f, 8), (x, y) => core.Mix(edge, Math.Clamp(MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c, 0, 1)).WithAlpha(0.95f));
        b.Fill(Sdf.Circle(c, c, c * 0.28f), Palette.White);
        return b;
    }

    private static Bitmap Spark()
    {
        const int s = 70;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Star(35, 35, 33, 0.3f, 6), (x, y) => Rgba.Hex("#ffe27a").Mix(Rgba.Hex("#ff3b2a"), Math.Clamp(MathF.Sqrt((x - 35) * (x - 35) + (y - 35) * (y - 35)) / 34, 0, 1)));
        foreach (var (x, y) in new[] { (12, 20), (58, 14), (60, 56), (14, 58) }) b.Fill(Sdf.Circle(x, y, 4), Rgba.Hex("#c21f1f"));
        b.Fill(Sdf.Circle(35, 35, 8), Palette.White);
        return b;
    }

    private static Bitmap Dust()
    {
        const int s = 80;
        var b = new Bitmap(s, s);
        // The four puffs are filled one by one at alpha 0.55, not merged, so where they overlap
        // the cloud gets denser and its middle looks thicker than its rim.
        foreach (var (x, y, r) in new[] { (40, 46, 22), (24, 38, 15), (56, 36, 16), (40, 26, 14) })
            b.Fill(Sdf.Circle(x, y, r), Rgba.Hex("#d8cdbd").WithAlpha(0.55f));
        foreach (var (x, y) in new[] { (18, 14), (64, 18), (70, 50), (10, 60) }) b.Fill(Sdf.Circle(x, y, 3), Rgba.Hex("#7d7468"));
        return b;
    }

    private static Bitmap Tracer(int w, int h, Rgba colour)
    {
        var b = new Bitmap(w, h);
        // The round ends have radius h / 2 less half a pixel, so the streak fits inside the
        // picture. Alpha follows x / w, held between 0.1 and 1, which makes the left end the faint
        // tail and the right end the head; the white core covers just the last 40%.
        b.Fill(Sdf.Capsule(h / 2f, h / 2f, w - h / 2f, h / 2f, h / 2f - 0.5f), (x, _) => colour.WithAlpha(Math.Clamp(x / w, 0.1f, 1f)));
        b.Fill(Sdf.Capsule(w * 0.6f, h / 2f, w - h / 2f, h / 2f, h / 4f), Palette.White);
        return b;
    }

    // ---- the gunmen ----

    private sealed record Look(string Name, Rgba Jacket, Rgba Pants, Rgba Skin, Rgba Hair, int Hat);

    /// <summary>
    /// Hat decides more than the headgear in DrawFigure: 1 also whitens the shirt and 2 replaces
    /// eyes and brows with sunglasses, so the Hair colour of look C, used for brows alone, never
    /// shows. Gang and ZonePicture pick looks by index, so a new order here changes who appears in
    /// those pictures.
    /// </summary>
    private static readonly Look[] Looks =
    {
        new("A", Rgba.Hex("#b8332e"), Rgba.Hex("#2c2f3a"), Rgba.Hex("#e7b48d"), Rgba.Hex("#1a1410"), 0),
        new("B", Rgba.Hex("#2e3440"), Rgba.Hex("#1d2029"), Rgba.Hex("#c98e63"), Rgba.Hex("#2a1b12"), 1),
        new("C", Rgba.Hex("#3f8a4e"), Rgba.Hex("#2d4f35"), Rgba.Hex("#f0c49e"), Rgba.Hex("#3a2616"), 2),
    };

    /// <summary>Joints of a front-facing figure (pixels of a 190 × 190 frame, feet on the bottom).</summary>
    private sealed record Pose(
        (float x, float y) Hip, (float x, float y) Neck, (float x, float y) Head,
        (float x, float y) KneeL, (float x, float y) FootL, (float x, float y) KneeR, (float x, float y) FootR,
        (float x, float y) ElbowL, (float x, float y) HandL, (float x, float y) ElbowR, (float x, float y) HandR,
        bool GunAtViewer, float Flash, bool Hurt = false);

    /// <summary>
    /// The base of the aim and shoot frames. gunAtViewer moves just the hands, either together in
    /// front of the chest or down at the sides, and tells DrawFigure which gun to paint. flash
    /// scales the muzzle flash and is read only while the gun points at the viewer.
    /// </summary>
    private static Pose Stand(bool gunAtViewer = true, float flash = 0) => new(
        (95, 112), (95, 64), (95, 42), (84, 150), (80, 184), (106, 150), (110, 184),
        (78, 92), gunAtViewer ? (92, 88) : (74, 116), (114, 86), gunAtViewer ? (100, 86) : (118, 114), gunAtViewer, flash);

    /// <summary>
    /// s runs 0, 1, 0, -1 over frames 0 to 3, so frames 0 and 2 are the passing pose and 1 and 3
    /// mirror each other's stride. At s = 1 the left foot rises 14 pixels, from 184 to 170, while
    /// the right one stays down; Max lets each foot rise only in its own half of the cycle. Abs
    /// lowers the hip by 2 in both strides.
    /// </summary>
    private static Pose Run(int frame)
    {
        var s = MathF.Sin(frame * MathF.PI / 2);
        return new((95, 112 + MathF.Abs(s) * 2), (95 + s * 2, 64), (95 + s * 2, 42),
            (86 - s * 4, 148 - s * 8), (82 - s * 6, 184 - MathF.Max(0, s) * 14), (104 + s * 4, 148 + s * 8), (108 + s * 6, 184 - MathF.Max(0, -s) * 14),
            (76, 88 + s * 8), (78 - s * 6, 110 + s * 10), (114, 88 - s * 8), (112 + s * 6, 104 - s * 10), false, 0);
    }

    /// <summary>
    /// The feet stay where Stand has them while hip, neck and head drop by 34, 40 and 42 pixels, so
    /// switching between the two poses does not make the figure slide.
    /// </summary>
    private static Pose Squat() => new(
        (95, 146), (95, 104), (95, 84), (74, 152), (80, 184), (116, 152), (110, 184),
        (80, 128), (92, 122), (110, 126), (100, 120), true, 0);

    /// <summary>
    /// The last argument sets Hurt, which makes DrawFigure add the wound on the chest and darken
    /// the mouth. Both hands are thrown up to head height, and the gun, not aimed, goes with the
    /// right one.
    /// </summary>
    private static Pose Hurt() => new(
        (97, 114), (100, 66), (104, 45), (86, 150), (80, 184), (108, 150), (112, 184),
        (74, 78), (64, 58), (118, 80), (130, 62), false, 0, true);

    /// <summary>
    /// Expects a bitmap laid out like the 190 by 190 frame and paints from back to front: shadow,
    /// legs, torso, arms, gun, hands, head. Parts depend on that order; the hands, for example,
    /// close over the gun only because they come after it.
    /// </summary>
    private static void DrawFigure(Bitmap b, Look look, Pose p)
    {
        void Limb((float x, float y) a, (float x, float y) c, float r, Rgba colour)
        {
            // A wider, darker capsule under the coloured one gives the limb a 1.5 pixel outline.
            // Each limb paints both before the next begins, so the lower half's outline shows
            // across the joint.
            b.Fill(Sdf.Capsule(a.x, a.y, c.x, c.y, r + 1.5f), colour.Darker(0.6f));
            b.Fill(Sdf.Capsule(a.x, a.y, c.x, c.y, r), colour);
        }
        var hipL = (p.Hip.x - 9, p.Hip.y); var hipR = (p.Hip.x + 9, p.Hip.y);
        // The shadow is tied to the frame and not to the pose. It fits because the poses keep the
        // feet around x = 95 near the bottom; a pose that moves them elsewhere would leave its
        // shadow behind.
        b.Fill(Sdf.Ellipse(95, 185, 34, 4), new Rgba(0, 0, 0, 0.35f));
        Limb(hipL, p.KneeL, 8.5f, look.Pants);
        Limb(p.KneeL, p.FootL, 7.5f, look.Pants);
        Limb(hipR, p.KneeR, 8.5f, look.Pants);
        Limb(p.KneeR, p.FootR, 7.5f, look.Pants);
        b.Fill(Sdf.Ellipse(p.FootL.x - 3, p.FootL.y - 2, 10, 5), Rgba.Hex("#141214"));
        b.Fill(Sdf.Ellipse(p.FootR.x + 3, p.FootR.y - 2, 10, 5), Rgba.Hex("#141214"));
        // The torso, a jacket over a shirt.
        var torso = Sdf.Polygon((p.Neck.x - 20, p.Neck.y + 2), (p.Neck.x + 20, p.Neck.y + 2), (p.Hip.x + 17, p.Hip.y + 4), (p.Hip.x - 17, p.Hip.y + 4));
        b.Fill(Sdf.Grow(torso, 2), look.Jacket.Darker(0.6f));
        b.Fill(torso, Bitmap.Vertical(look.Jacket.Lighter(0.12f), look.Jacket.Darker(0.2f), p.Neck.y, p.Hip.y));
        b.Fill(Sdf.Polygon((p.Neck.x - 7, p.Neck.y + 2), (p.Neck.x + 7, p.Neck.y + 2), (p.Neck.x, p.Neck.y + 30)), look.Hat == 1 ? Palette.White : Rgba.Hex("#e8e2d0"));
        b.Fill(Sdf.RoundRect(p.Hip.x - 17, p.Hip.y - 2, p.Hip.x + 17, p.Hip.y + 4, 2), Rgba.Hex("#201812"));
        if (p.Hurt) b.Fill(Sdf.Circle(p.Neck.x + 4, p.Neck.y + 26, 9), Rgba.Hex("#c01818"));
        var shL = (p.Neck.x - 17, p.Neck.y + 6); var shR = (p.Neck.x + 17, p.Neck.y + 6);
        Limb(shL, p.ElbowL, 6.5f, look.Jacket);
        Limb(p.ElbowL, p.HandL, 6f, look.Jacket);
        Limb(shR, p.ElbowR, 6.5f, look.Jacket);
        Limb(p.ElbowR, p.HandR, 6f, look.Jacket);
        // The gun: pointed at the viewer it is a muzzle over both hands, held down it hangs by the side.
        if (p.GunAtViewer)
        {
            // The muzzle sits midway between the hands and 4 pixels higher. For Stand, hands at
            // (92, 88) and (100, 86) give (96, 83).
            var gx = (p.HandL.x + p.HandR.x) / 2; var gy = (p.HandL.y + p.HandR.y) / 2 - 4;
            b.Fill(Sdf.RoundRect(gx - 9, gy - 7, gx + 9, gy + 9, 3), Rgba.Hex("#26262c"));
            b.Fill(Sdf.Circle(gx, gy - 2, 6), Rgba.Hex("#3d3d46"));
            b.Fill(Sdf.Circle(gx, gy - 2, 3), Rgba.Hex("#050506"));
            if (p.Flash > 0)
            {
                // Flash is a scale, not a switch: 1 gives a star of radius 26, and the 0.55 of the
                // second shot frame gives 14.3, so the flash shrinks from frame to frame.
                var r = 26 * p.Flash;
                b.Fill(Sdf.Star(gx, gy - 2, r, 0.4f, 8), Rgba.Hex("#ffb13a").WithAlpha(0.95f));
                b.Fill(Sdf.Circle(gx, gy - 2, r * 0.45f), Rgba.Hex("#fff7d0"));
            }
        }
        else
        {
            var h = p.HandR;
            b.Fill(Sdf.RoundRect(h.x - 3, h.y - 2, h.x + 5, h.y + 18, 2), Rgba.Hex("#26262c"));
        }
        b.Fill(Sdf.Circle(p.HandL.x, p.HandL.y, 5), look.Skin);
        b.Fill(Sdf.Circle(p.HandR.x, p.HandR.y, 5), look.Skin);
        // The head.
        var (hx, hy) = p.Head;
        // The neck is drawn after the torso and before the head, so it covers the collar and its
        // upper end vanishes under the chin.
        b.Fill(Sdf.RoundRect(hx - 5, hy + 10, hx + 5, hy + 22, 2), look.Skin.Darker(0.15f));
        b.Fill(Sdf.Ellipse(hx, hy, 15, 17), look.Skin.Darker(0.55f));
        b.Fill(Sdf.Ellipse(hx, hy, 13.5f, 15.5f), look.Skin);
        // The bandana and the beanie are ellipses cut by a half plane: the second shape, y minus a
        // limit, is negative above that limit, so only the crown of the head is covered. Whatever
        // is neither 0 nor 1 gets the beanie.
        switch (look.Hat)
        {
            case 0:
                // Black bandana over the hair, a scar.
                b.Fill(Sdf.Intersect(Sdf.Ellipse(hx, hy, 15, 17), (_, y) => y - (hy - 6)), Rgba.Hex("#151318"));
                b.Fill(Sdf.Polygon((hx + 10, hy - 8), (hx + 24, hy - 12), (hx + 20, hy - 2)), Rgba.Hex("#151318"));
                b.Fill(Sdf.Capsule(hx - 8, hy + 1, hx - 3, hy + 9, 1), Rgba.Hex("#a0523f"));
                break;
            case 1:
                // A fedora.
                b.Fill(Sdf.Ellipse(hx, hy - 11, 24, 5), Rgba.Hex("#1b1b20"));
                b.Fill(Sdf.RoundRect(hx - 13, hy - 28, hx + 13, hy - 10, 6), Rgba.Hex("#25252c"));
                b.Fill(Sdf.RoundRect(hx - 13, hy - 15, hx + 13, hy - 11, 1), Rgba.Hex("#8a2a2a"));
                break;
            default:
                // A beanie and sunglasses.
                b.Fill(Sdf.Intersect(Sdf.Ellipse(hx, hy - 2, 15.5f, 18), (_, y) => y - (hy - 5)), Rgba.Hex("#e0a63a"));
                b.Fill(Sdf.RoundRect(hx - 15, hy - 8, hx + 15, hy - 4, 2), Rgba.Hex("#b9832a"));
                break;
        }
        // Runs after the headgear so that glasses, eyes and brows lie on top of it. The test is
        // for 2 exactly, while the switch above gives the beanie to any other number too; a look
        // with Hat = 3 would wear the beanie and show bare eyes.
        if (look.Hat == 2)
        {
            b.Fill(Sdf.RoundRect(hx - 12, hy - 2, hx - 1, hy + 4, 2), Rgba.Hex("#0d0d12"));
            b.Fill(Sdf.RoundRect(hx + 1, hy - 2, hx + 12, hy + 4, 2), Rgba.Hex("#0d0d12"));
        }
        else
        {
            b.Fill(Sdf.Circle(hx - 5, hy, 1.8f), Rgba.Hex("#111111"));
            b.Fill(Sdf.Circle(hx + 5, hy, 1.8f), Rgba.Hex("#111111"));
            b.Fill(Sdf.Capsule(hx - 8, hy - 4, hx - 2, hy - 5, 1), look.Hair);
            b.Fill(Sdf.Capsule(hx + 2, hy - 5, hx + 8, hy - 4, 1), look.Hair);
        }
        b.Fill(Sdf.Capsule(hx - 4, hy + 9, hx + 4, hy + 8, 1.1f), p.Hurt ? Rgba.Hex("#3a0b0b") : Rgba.Hex("#6b3a2c"));
    }

    private static Bitmap Figure(Look look, Pose p)
    {
        var b = new Bitmap(190, 190);
        DrawFigure(b, look, p);
        return b;
    }

    /// <summary>A picture turned about a point, into a frame of the given size with that point at the given place.</summary>
    private static Bitmap Rotate(Bitmap src, float degrees, float px, float py, int w, int h, float ox, float oy)
    {
        var dst = new Bitmap(w, h);
        // The angle is negated because the loop works backwards, from each target pixel to the
        // source pixel that lands there. With y pointing down, a positive degrees turns the
        // picture clockwise: the gunman, upright at 0, falls to the right with 22, 58 and 88, and
        // the rider's negative angles tip him to the left.
        var a = -degrees * MathF.PI / 180;
        var (c, s) = (MathF.Cos(a), MathF.Sin(a));
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Takes the centre of the pixel, relative to the anchor (ox, oy), turns it and
                // adds the source pivot (px, py). Going over target pixels gives each one a value,
                // with no holes, which copying source pixels forwards would not ensure.
                var dx = x + 0.5f - ox; var dy = y + 0.5f - oy;
                var sx = px + dx * c - dy * s; var sy = py + dx * s + dy * c;
                var ix = (int)MathF.Floor(sx); var iy = (int)MathF.Floor(sy);
                // Target pixels that map outside the source are skipped and keep what a new bitmap
                // holds. Parts of the source that land outside the target frame are lost, so w, h
                // and the anchor decide how much of a fallen figure is kept.
                if (ix < 0 || iy < 0 || ix >= src.Width || iy >= src.Height) continue;
                dst[x, y] = src[ix, iy];
            }
        return dst;
    }

    /// <summary>
    /// A name is the clip, an underscore and the frame number. The frames share one layout, so a
    /// clip moves only by what differs between its poses.
    /// </summary>
    private static IEnumerable<SpriteArt> GunmanFrames(Look look)
    {
        for (var i = 0; i < 4; i++) yield return new SpriteArt("run_" + i, Figure(look, Run(i)));
        yield return new SpriteArt("aim_0", Figure(look, Stand()));
        // One pixel lower at neck and head than aim_0, with hip, hands and legs unchanged, so
        // alternating the two frames looks like breathing.
        var breathe = Stand() with { Neck = (95, 65), Head = (95, 43) };
        yield return new SpriteArt("aim_1", Figure(look, breathe));
        yield return new SpriteArt("shoot_0", Figure(look, Stand(true, 1f)));
        yield return new SpriteArt("shoot_1", Figure(look, Stand(true, 0.55f) with { Head = (95, 41) }));
        yield return new SpriteArt("shoot_2", Figure(look, Stand()));
        yield return new SpriteArt("squat_0", Figure(look, Squat()));
        // Painted once and kept, since Rotate only reads its source and the three dying frames all
        // start from this picture.
        var hurt = Figure(look, Hurt());
        yield return new SpriteArt("hurt_0", hurt);
        yield return new SpriteArt("dying_0", Rotate(hurt, 22, 95, 184, 190, 190, 95, 188));
        // The frame grows to 220 for the wider lean and the anchor moves to 110, again half the
        // width. The feet thus stay on the middle column, in line with the (0.5, 0) that Write
        // passes for this sheet. The last frame turns about knee height, y = 150, into a low
        // picture of 200 by 80 for the body on the ground.
        yield return new SpriteArt("dying_1", Rotate(hurt, 58, 95, 184, 220, 190, 110, 188));
        yield return new SpriteArt("dying_2", Rotate(hurt, 88, 95, 150, 200, 80, 60, 62));
    }

    // ---- the rider and his bike ----

    private static readonly Look Rider = new("R", Rgba.Hex("#5b2d6e"), Rgba.Hex("#23232b"), Rgba.Hex("#dcae88"), Rgba.Hex("#111111"), 3);

    /// <summary>A rider seen from the side, riding right; aiming, he turns his gun at the viewer.</summary>
    private static Bitmap RiderPicture(int mode, float flash, float lean = 0)
    {
        // Mode 0 holds the handlebar, 1 aims at the viewer, and any other value is the hurt pose
        // with an arm flung up and a red wound; flash is read only in mode 1. The bike is not
        // painted here, since it has sprites of its own. Of the Look only jacket, trousers and
        // skin are used, so Rider's Hat and Hair have no effect.
        var b = new Bitmap(170, 170);
        var look = Rider;
        // The hip is fixed, so the seat does not move. lean shifts the neck by its full value and
        // the head by 1.2 times as much, which tilts the upper body: 1.5 puts the neck at 93.5 and
        // the head at 99.8, and the -4 of the hurt pose throws both back.
        var hip = (78f, 118f); var neck = (92f + lean, 66f); var head = (98f + lean * 1.2f, 44f);
        void Limb((float x, float y) a, (float x, float y) c, float r, Rgba colour)
        {
            b.Fill(Sdf.Capsule(a.x, a.y, c.x, c.y, r + 1.5f), colour.Darker(0.6f));
            b.Fill(Sdf.Capsule(a.x, a.y, c.x, c.y, r), colour);
        }
        Limb(hip, (108, 124), 9, look.Pants);
        Limb((108, 124), (112, 160), 8, look.Pants);
        b.Fill(Sdf.Ellipse(118, 162, 11, 5), Rgba.Hex("#141214"));
        var torso = Sdf.Polygon((neck.Item1 - 16, neck.Item2), (neck.Item1 + 14, neck.Item2 + 4), (hip.Item1 + 16, hip.Item2 + 2), (hip.Item1 - 14, hip.Item2 + 2));
        b.Fill(Sdf.Grow(torso, 2), look.Jacket.Darker(0.6f));
        b.Fill(torso, Bitmap.Vertical(look.Jacket.Lighter(0.15f), look.Jacket.Darker(0.2f), 60, 120));
        if (mode == 0)
        {
            Limb((neck.Item1 + 4, neck.Item2 + 8), (122, 82), 6, look.Jacket);
            Limb((122, 82), (140, 92), 5.5f, look.Jacket);
            b.Fill(Sdf.Circle(140, 92, 5), look.Skin);
        }
        else if (mode == 1)
        {
            // The gun arm turned at the viewer.
            Limb((neck.Item1 + 4, neck.Item2 + 8), (110, 84), 6, look.Jacket);
            // Gun and flash sit at the fixed point (110, 84), where the arm ends, so lean bends
            // the arm at the shoulder but does not move the muzzle.
            b.Fill(Sdf.RoundRect(100, 76, 120, 96, 3), Rgba.Hex("#26262c"));
            b.Fill(Sdf.Circle(110, 84, 6), Rgba.Hex("#3d3d46"));
            b.Fill(Sdf.Circle(110, 84, 3), Rgba.Hex("#050506"));
            if (flash > 0)
            {
                b.Fill(Sdf.Star(110, 84, 26 * flash, 0.4f, 8), Rgba.Hex("#ffb13a").WithAlpha(0.95f));
                b.Fill(Sdf.Circle(110, 84, 10 * flash), Rgba.Hex("#fff7d0"));
            }
        }
        else
        {
            Limb((neck.Item1 - 2, neck.Item2 + 8), (80, 40), 6, look.Jacket);
            b.Fill(Sdf.Circle(80, 40, 5), look.Skin);
            b.Fill(Sdf.Circle(88, 90, 8), Rgba.Hex("#c01818"));
        }
        // The helmet with its visor.
        b.Fill(Sdf.Circle(head.Item1, head.Item2, 18), Rgba.Hex("#0e0e12"));
        b.Fill(Sdf.Circle(head.Item1, head.Item2, 16), Bitmap.Vertical(Rgba.Hex("#d8d8e0"), Rgba.Hex("#6d6d7a"), head.Item2 - 16, head.Item2 + 16));
        b.Fill(Sdf.RoundRect(head.Item1 + 2, head.Item2 - 6, head.Item1 + 17, head.Item2 + 6, 4), Rgba.Hex("#2a4a7a"));
        b.Fill(Sdf.Capsule(head.Item1 - 12, head.Item2 - 4, head.Item1 + 2, head.Item2 - 12, 2.5f), Rgba.Hex("#e23b3b"));
        return b;
    }

    private static IEnumerable<SpriteArt> RiderFrames()
    {
        yield return new SpriteArt("ride_right_0", RiderPicture(0, 0));
        // Differs from the frame before by a lean of 1.5 pixels alone, enough for a slight sway
        // while riding.
        yield return new SpriteArt("ride_right_1", RiderPicture(0, 0, 1.5f));
        yield return new SpriteArt("rideaim_right_0", RiderPicture(1, 0));
        yield return new SpriteArt("rideaim_right_1", RiderPicture(1, 0, 1));
        yield return new SpriteArt("rideshoot_right_0", RiderPicture(1, 1));
        yield return new SpriteArt("rideshoot_right_1", RiderPicture(1, 0.5f));
        yield return new SpriteArt("rideshoot_right_2", RiderPicture(1, 0));
        var hurt = RiderPicture(2, 0, -4);
        yield return new SpriteArt("ridehurt_right_0", hurt);
        // The falls start from the hurt picture as the gunman's do, but with negative angles, so
        // the rider, who faces right, goes over backwards. The pivot (85, 165) is the middle of
        // the 170 wide source near its bottom.
        yield return new SpriteArt("ridefall_right_0", Rotate(hurt, -25, 85, 165, 190, 170, 95, 168));
        yield return new SpriteArt("ridefall_right_1", Rotate(hurt, -60, 85, 165, 220, 170, 120, 168));
        yield return new SpriteArt("ridefall_right_2", Rotate(hurt, -88, 85, 140, 200, 80, 150, 70));
    }

    /// <summary>
    /// The wheels go first so that the frame, with its fork ending at the front hub (158, 82), lies
    /// over them. turn reaches both wheels alike and changes nothing else in the picture.
    /// </summary>
    private static Bitmap Bike(float turn)
    {
        var b = new Bitmap(200, 110);
        b.Fill(Sdf.Ellipse(100, 106, 90, 4), new Rgba(0, 0, 0, 0.4f));
        Wheel(b, 42, 82, 24, turn);
        Wheel(b, 158, 82, 24, turn);
        var frame = Sdf.Union(Sdf.Polygon((46, 78), (80, 46), (130, 46), (156, 78), (120, 70), (70, 72)), Sdf.Capsule(130, 46, 158, 82, 4));
        b.Styled(frame, Rgba.Hex("#e0382f"), Rgba.Hex("#8a1a15"), 44, 80, Rgba.Hex("#3a0806"), shadow: 0.3f);
        b.Fill(Sdf.RoundRect(66, 38, 116, 48, 5), Rgba.Hex("#1a1a20"));
        b.Fill(Sdf.Capsule(136, 40, 150, 28, 3), Rgba.Hex("#2a2a30"));
        b.Fill(Sdf.Circle(164, 52, 6), Rgba.Hex("#ffe9a0"));
        b.Fill(Sdf.Capsule(30, 72, 70, 74, 4), Rgba.Hex("#9aa0ad"));
        return b;
    }

    private static IEnumerable<SpriteArt> BikeFrames()
    {
        yield return new SpriteArt("bike_right_0", Bike(0));
        // The spokes are 2π / 5, about 1.26 radians, apart, so 0.6 turns them by nearly half a
        // gap. Two frames are then enough to look like spinning; a full gap would reproduce the
        // first frame.
        yield return new SpriteArt("bike_right_1", Bike(0.6f));
        yield return new SpriteArt("bikefall_right_0", Rotate(Bike(0.3f), 12, 100, 100, 210, 110, 105, 104));
    }

    // ---- the battle screen ----

    private static IEnumerable<SpriteArt> ScreenSprites()
    {
        // Sprites that come in pairs, the two hearts, the win and lose signs and the two badges,
        // are painted by one method with a flag. Each pair therefore has the same size and centre,
        // and one can replace the other in place.
        yield return new SpriteArt("Fps_RedCover", RedCover());
        yield return new SpriteArt("Fps_Revolver", Revolver());
        yield return new SpriteArt("Fps_CylinderBack", CylinderBack());
        yield return new SpriteArt("Fps_Cylinder", Cylinder());
        yield return new SpriteArt("Fps_Bullet", Bullet());
        yield return new SpriteArt("Fps_ReloadRing", ReloadRing());
        yield return new SpriteArt("Fps_TipBubble", TipBubble());
        yield return new SpriteArt("Fps_TopShade", TopShade());
        yield return new SpriteArt("Fps_Quit", Quit());
        yield return new SpriteArt("Fps_Skull", Skull());
        yield return new SpriteArt("Fps_Blood", Heart(true));
        yield return new SpriteArt("Fps_BloodEmpty", Heart(false));
        yield return new SpriteArt("Fps_Ready", Crosshair());
        yield return new SpriteArt("Fps_Win", Banner(true));
        yield return new SpriteArt("Fps_Lose", Banner(false));
        yield return new SpriteArt("Fps_Crack", Crack());
        yield return new SpriteArt("Fps_Gang", Gang());
        yield return new SpriteArt("Fps_WinBadge", Badge(true));
        yield return new SpriteArt("Fps_LoseBadge", Badge(false));
    }

    private static Bitmap RedCover()
    {
        const int w = 270, h = 480;
        var b = new Bitmap(w, h);
        b.Fill((_, _) => -1, (x, y) =>
        {
            // Scales the distance from the centre to run from -1 to 1 on both axes, so the clear
            // area is an oval that fits the tall picture. Red begins at d = 0.45: the middle of a
            // side reaches about 0.78 alpha, the middle of the top about 0.65, and the corners are
            // held at the 0.8 limit.
            var dx = (x - w / 2f) / (w / 2f); var dy = (y - h / 2f) / (h / 2f);
            var d = MathF.Sqrt(dx * dx * 1.1f + dy * dy * 0.9f);
            return new Rgba(0.85f, 0.02f, 0.02f, Math.Clamp((d - 0.45f) * 1.3f, 0, 0.8f));
        });
        return b;
    }

    private static Bitmap Revolver()
    {
        const int w = 620, h = 560;
        var b = new Bitmap(w, h);
        // The hand and sleeve from the bottom right corner.
        b.Fill(Sdf.Polygon((380, 560), (470, 360), (620, 330), (620, 560)), Bitmap.Vertical(Rgba.Hex("#34404f"), Rgba.Hex("#1b222b"), 330, 560));
        // The hand lies over the sleeve's edge and below the gun, so the grip, painted next, looks
        // held.
        b.Fill(Sdf.Ellipse(430, 360, 78, 64), Rgba.Hex("#e6b08a").Darker(0.08f));
        // The grip, the frame, the cylinder and the long barrel pointing up the street.
        b.Styled(Sdf.Polygon((360, 300), (420, 290), (470, 420), (400, 450)), Rgba.Hex("#7a4a24"), Rgba.Hex("#3e220d"), 290, 450, Rgba.Hex("#1a0c03"), shadow: 0.5f, gloss: true, outlineWidth: 3);
        b.Styled(Sdf.Polygon((300, 250), (430, 230), (440, 300), (330, 320)), Rgba.Hex("#9aa3b2"), Rgba.Hex("#505866"), 230, 320, Rgba.Hex("#1a1d24"), shadow: 0.5f, gloss: true, outlineWidth: 3);
        b.Styled(Sdf.RoundRect(300, 232, 380, 300, 14), Rgba.Hex("#b7bfcc"), Rgba.Hex("#5c6472"), 232, 300, Rgba.Hex("#1a1d24"), shadow: 0.3f, gloss: true, outlineWidth: 3);
        foreach (var y in new[] { 248, 266, 284 }) b.Fill(Sdf.RoundRect(306, y, 374, y + 6, 3), Rgba.Hex("#3d4350"));
        // The barrel comes after the frame and the cylinder and overlaps them at its lower right
        // end, which hides the joint. Its muzzle hole at (160, 112) is painted on top of its upper
        // left end.
        b.Styled(Sdf.Polygon((150, 120), (176, 104), (320, 236), (296, 262)), Rgba.Hex("#c9d0dc"), Rgba.Hex("#6a7281"), 104, 262, Rgba.Hex("#1a1d24"), shadow: 0.5f, gloss: true, outlineWidth: 3);
        b.Fill(Sdf.Circle(160, 112, 10), Rgba.Hex("#0b0c10"));
        b.Fill(Sdf.Capsule(168, 102, 176, 92, 3), Rgba.Hex("#3d4350"));
        b.Fill(Sdf.Capsule(430, 240, 470, 210, 6), Rgba.Hex("#3d4350"));
        b.Fill(Sdf.Subtract(Sdf.Circle(400, 330, 30), Sdf.Circle(400, 330, 22)), Rgba.Hex("#3d4350"));
        return b;
    }

    private static Bitmap CylinderBack()
    {
        const int s = 330;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Circle(165, 165, 160), Rgba.Hex("#0f1118").WithAlpha(0.6f));
        b.Fill(Sdf.Subtract(Sdf.Circle(165, 165, 160), Sdf.Circle(165, 165, 150)), Rgba.Hex("#d7a649").WithAlpha(0.9f));
        return b;
    }

    private static Bitmap Cylinder()
    {
        const int s = 280;
        var b = new Bitmap(s, s);
        var body = Sdf.Circle(140, 140, 132);
        b.Styled(body, Rgba.Hex("#b9c0cc"), Rgba.Hex("#555d6b"), 8, 272, Rgba.Hex("#1a1d24"), shadow: 0.5f, gloss: true, outlineWidth: 4);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            // Using sin for x and minus cos for y starts at the top and goes clockwise in steps of
            // 60 degrees: chamber 0 is at (140, 52) and chamber 1 at about (216, 96). The hole's
            // dark core has radius 30 and the disc in Bullet 29, so at equal scale a bullet laid
            // on these points, 88 pixels from the centre, fills its chamber.
            var (cx, cy) = (140 + 88 * MathF.Sin(a), 140 - 88 * MathF.Cos(a));
            b.Fill(Sdf.Circle(cx, cy, 34), Rgba.Hex("#2a2e38"));
            b.Fill(Sdf.Circle(cx, cy, 30), Rgba.Hex("#0d0f14"));
            // Half a step further round than the chamber, so each small notch falls between two
            // chambers, nearer the rim.
            var b2 = i * MathF.PI / 3 + MathF.PI / 6;
            b.Fill(Sdf.Ellipse(140 + 122 * MathF.Sin(b2), 140 - 122 * MathF.Cos(b2), 8, 8), Rgba.Hex("#3d4350"));
        }
        b.Fill(Sdf.Circle(140, 140, 22), Rgba.Hex("#7e8696"));
        b.Fill(Sdf.Circle(140, 140, 9), Rgba.Hex("#2a2e38"));
        return b;
    }

    private static Bitmap Bullet()
    {
        const int s = 70;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Circle(35, 35, 29), Rgba.Hex("#7a4f14"));
        // The centre of the gradient is at (28, 28) while the disc's is at (35, 35), so the bright
        // spot lies to the upper left and the flat disc looks domed.
        b.Fill(Sdf.Circle(35, 35, 27), Bitmap.Radial(Rgba.Hex("#ffe08a"), Rgba.Hex("#c68b24"), 28, 28, 30));
        b.Fill(Sdf.Circle(35, 35, 10), Rgba.Hex("#d9a441"));
        b.Fill(Sdf.Circle(35, 35, 6), Rgba.Hex("#f6d58a"));
        return b;
    }

    private static Bitmap ReloadRing()
    {
        const int s = 360;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Subtract(Sdf.Circle(180, 180, 176), Sdf.Circle(180, 180, 158)), Rgba.Hex("#ffd75e"));
        return b;
    }

    private static Bitmap TipBubble()
    {
        const int w = 430, h = 130;
        var b = new Bitmap(w, h);
        // The tail starts at h - 34, 4 pixels above the bubble's lower edge at h - 30. The overlap
        // lets the union join them without a gap, and the outline then runs round both as one.
        var bubble = Sdf.Union(Sdf.RoundRect(4, 4, w - 4, h - 30, 30), Sdf.Polygon((110, h - 34), (150, h - 34), (120, h - 2)));
        b.Styled(bubble, Palette.Cream, Palette.Paper, 4, h, Rgba.Hex("#7a4a14"), shadow: 0.6f, gloss: true, outlineWidth: 4);
        return b;
    }

    private static Bitmap TopShade()
    {
        const int w = 270, h = 83;
        var b = new Bitmap(w, h);
        // Darkest at the top, with alpha 0.75, and down to nothing at the bottom, so the strip has
        // no visible lower edge.
        b.Fill((_, _) => -1, (_, y) => new Rgba(0.02f, 0.02f, 0.05f, 0.75f * (1 - y / h)));
        return b;
    }

    private static Bitmap Quit()
    {
        const int s = 120;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(60, 60, 54), Rgba.Hex("#4a4f60"), Rgba.Hex("#262a36"), 6, 114, Rgba.Hex("#0d0f16"), shadow: 0.6f);
        b.Fill(Sdf.Capsule(40, 30, 40, 92, 4), Palette.White);
        b.Fill(Sdf.Polygon((44, 30), (86, 40), (44, 62)), Palette.White);
        return b;
    }

    private static Bitmap Skull()
    {
        const int s = 104;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(52, 52, 48), Rgba.Hex("#c23a32"), Rgba.Hex("#7a1a15"), 4, 100, Rgba.Hex("#3a0806"), shadow: 0.5f);
        b.Fill(Sdf.Union(Sdf.Ellipse(52, 46, 28, 26), Sdf.RoundRect(38, 58, 66, 78, 6)), Palette.Cream);
        b.Fill(Sdf.Ellipse(41, 46, 8, 9), Rgba.Hex("#2a0a08"));
        b.Fill(Sdf.Ellipse(63, 46, 8, 9), Rgba.Hex("#2a0a08"));
        b.Fill(Sdf.Polygon((52, 54), (47, 63), (57, 63)), Rgba.Hex("#2a0a08"));
        foreach (var x in new[] { 44, 52, 60 }) b.Fill(Sdf.RoundRect(x - 1, 68, x + 1, 78, 1), Rgba.Hex("#2a0a08"));
        return b;
    }

    private static Bitmap Heart(bool full)
    {
        const int s = 62;
        var b = new Bitmap(s, s);
        var heart = Sdf.Heart(31, 33, 26);
        // The full heart is styled and outlined, and the empty one is a flat translucent fill of
        // the same shape, so the empty heart marks the very place of the full one.
        if (full) b.Styled(heart, Rgba.Hex("#ff5a5a"), Rgba.Hex("#b3141f"), 8, 58, Rgba.Hex("#4a050a"), shadow: 0.4f, gloss: true, outlineWidth: 3);
        else b.Fill(heart, Rgba.Hex("#1a1a22").WithAlpha(0.7f));
        return b;
    }

    private static Bitmap Crosshair()
    {
        const int s = 280;
        var b = new Bitmap(s, s);
        // The same dark disc, 136 in radius on a 280 canvas, lies behind each count-down digit, so
        // this sign and the digits match in size.
        b.Fill(Sdf.Circle(140, 140, 136), Rgba.Hex("#0d0f16").WithAlpha(0.55f));
        b.Fill(Sdf.Subtract(Sdf.Circle(140, 140, 120), Sdf.Circle(140, 140, 110)), Rgba.Hex("#ffd75e"));
        foreach (var (x0, y0, x1, y1) in new[] { (140, 10, 140, 70), (140, 210, 140, 270), (10, 140, 70, 140), (210, 140, 270, 140) })
            b.Fill(Sdf.Capsule(x0, y0, x1, y1, 5), Rgba.Hex("#ffd75e"));
        return b;
    }

    private static SpriteArt Digit(int n)
    {
        const int s = 280;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Circle(140, 140, 136), Rgba.Hex("#0d0f16").WithAlpha(0.55f));
        b.Fill(Sdf.Subtract(Sdf.Circle(140, 140, 128), Sdf.Circle(140, 140, 116)), Rgba.Hex("#ffd75e"));
        // The glyphs are built from shapes, with no font. The 2 is a ring with its lower left cut
        // away by a triangle, plus a diagonal and a foot. The 3 is two overlapping rings, each
        // opened on the left by a box; the upper box starts at y = 84 and the lower one ends at
        // 186, which leaves the hooks at top and bottom.
        var glyph = n switch
        {
            1 => Sdf.Union(Sdf.RoundRect(126, 60, 160, 220, 8), Sdf.Polygon((128, 60), (158, 62), (104, 100), (96, 84))),
            2 => Sdf.Union(Sdf.Subtract(Sdf.Circle(140, 110, 52), Sdf.Union(Sdf.Circle(140, 110, 22), Sdf.Polygon((60, 112), (140, 112), (100, 200)))),
                Sdf.Polygon((178, 136), (196, 156), (122, 196), (104, 180)), Sdf.RoundRect(92, 186, 196, 220, 8)),
            _ => Sdf.Union(Sdf.Subtract(Sdf.Circle(140, 100, 44), Sdf.Union(Sdf.Circle(140, 100, 18), Sdf.RoundRect(60, 84, 128, 150, 0))),
                Sdf.Subtract(Sdf.Circle(140, 170, 48), Sdf.Union(Sdf.Circle(140, 170, 20), Sdf.RoundRect(60, 110, 128, 186, 0)))),
        };
        b.Fill(Sdf.Grow(glyph, 8), Rgba.Hex("#5a2a05"));
        b.Fill(glyph, Bitmap.Vertical(Rgba.Hex("#fff3a8"), Rgba.Hex("#ffa21f"), 50, 230));
        // The invariant culture keeps the sprite names at plain 1, 2 and 3 whatever the language
        // of the machine that runs the tool.
        return new SpriteArt(n.ToString(System.Globalization.CultureInfo.InvariantCulture), b);
    }

    /// <summary>
    /// No letters are painted; colours, the rays of the winning sign and the cracks of the losing
    /// one carry the meaning. The ribbon goes before the plate so that just its two ends stick out
    /// at the sides.
    /// </summary>
    private static Bitmap Banner(bool win)
    {
        const int w = 900, h = 420;
        var b = new Bitmap(w, h);
        var top = win ? Rgba.Hex("#ffcf4a") : Rgba.Hex("#7a7f8c");
        var bottom = win ? Rgba.Hex("#d2731a") : Rgba.Hex("#3b3f4a");
        if (win) b.Fill(Sdf.Star(450, 200, 210, 0.72f, 16), Rgba.Hex("#fff1a8").WithAlpha(0.35f));
        var ribbon = Sdf.Polygon((30, 150), (870, 150), (830, 215), (870, 280), (30, 280), (70, 215));
        b.Styled(ribbon, win ? Rgba.Hex("#e0342c") : Rgba.Hex("#4a4e5c"), win ? Rgba.Hex("#8e1a14") : Rgba.Hex("#23262e"), 150, 280, Rgba.Hex("#2a0605"), shadow: 1f, gloss: true, outlineWidth: 5);
        b.Styled(Sdf.RoundRect(170, 60, 730, 360, 40), top, bottom, 60, 360, win ? Rgba.Hex("#6a3205") : Rgba.Hex("#15171c"), shadow: 1.2f, gloss: true, outlineWidth: 6);
        b.Fill(Sdf.Subtract(Sdf.RoundRect(186, 76, 714, 344, 30), Sdf.RoundRect(194, 84, 706, 336, 26)), Palette.White.WithAlpha(0.35f));
        if (!win)
            foreach (var (x0, y0, x1, y1) in new[] { (240, 110, 320, 180), (600, 300, 680, 250), (500, 80, 560, 140) })
                b.Fill(Sdf.Capsule(x0, y0, x1, y1, 3), Rgba.Hex("#15171c"));
        return b;
    }

    private static Bitmap Crack()
    {
        const int s = 420;
        var b = new Bitmap(s, s);
        // The numbers are drawn in a fixed order, for each arm its angle, its length and then five
        // bends. One more or one fewer draw changes each crack that follows it.
        var rnd = new Random(11);
        b.Fill(Sdf.Circle(210, 210, 40), Palette.White.WithAlpha(0.35f));
        for (var i = 0; i < 11; i++)
        {
            var a = i * MathF.PI * 2 / 11 + (float)rnd.NextDouble() * 0.3f;
            float x = 210, y = 210;
            // Arms are 120 to 199 pixels long, so even a straight one ends inside the 210 from the
            // centre to the edge. A greater length would be cut off by the picture.
            var len = 120 + rnd.Next(0, 80);
            for (var step = 0; step < 5; step++)
            {
                var seg = len / 5f;
                // Each piece bends by up to 0.3 radians from the arm's own direction a, not from
                // the piece before it, so an arm zigzags outwards and cannot curl back.
                var aa = a + ((float)rnd.NextDouble() - 0.5f) * 0.6f;
                var nx = x + MathF.Cos(aa) * seg; var ny = y + MathF.Sin(aa) * seg;
                b.Fill(Sdf.Capsule(x, y, nx, ny, 3.2f - step * 0.5f), new Rgba(0.05f, 0.05f, 0.08f, 0.55f));
                // A light line, half as thick and one pixel up and to the left of the dark one,
                // gives the crack a lit edge. Both get thinner with each step, the dark one from
                // 3.2 to 1.2.
                b.Fill(Sdf.Capsule(x - 1, y - 1, nx - 1, ny - 1, 1.6f - step * 0.25f), Palette.White.WithAlpha(0.9f));
                x = nx; y = ny;
            }
        }
        foreach (var r in new[] { 70f, 125f })
            for (var i = 0; i < 11; i++)
            {
                // Each ring is eleven straight chords, and a chord starts at the angle where the
                // last one ended, so the ring closes. The offset of 0.15 is the middle of the
                // arms' random shift of 0 to 0.3, which keeps the corners near the arms.
                var a0 = i * MathF.PI * 2 / 11 + 0.15f; var a1 = a0 + MathF.PI * 2 / 11;
                b.Fill(Sdf.Capsule(210 + MathF.Cos(a0) * r, 210 + MathF.Sin(a0) * r, 210 + MathF.Cos(a1) * r, 210 + MathF.Sin(a1) * r, 1.2f), Palette.White.WithAlpha(0.7f));
            }
        b.Fill(Sdf.Circle(210, 210, 14), new Rgba(0.05f, 0.05f, 0.08f, 0.8f));
        return b;
    }

    private static Bitmap Gang()
    {
        const int w = 600, h = 470;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.RoundRect(0, 0, w, h, 28), Bitmap.Vertical(Rgba.Hex("#3a2540"), Rgba.Hex("#170f1c"), 0, h));
        b.Fill(Sdf.Circle(300, 200, 210), Rgba.Hex("#ff7a3a").WithAlpha(0.25f));
        // Three gunmen of the gang, the boss in front.
        var back = new Bitmap(190, 190);
        // DrawFigure works in fixed frame coordinates, so each man needs a bitmap of his own
        // before he can be scaled and placed.
        DrawFigure(back, Looks[0], Stand(false));
        var right = new Bitmap(190, 190);
        DrawFigure(right, Looks[2], Stand(false));
        var boss = new Bitmap(190, 190);
        DrawFigure(boss, Looks[1], Stand());
        b.Draw(Scale(back, 2), 20, 90);
        b.Draw(Scale(right, 2), 200, 90);
        // Drawn last to stand in front. The places put all three frames on the bottom edge: 90 +
        // 190 * 2 = 470 and 14 + 190 * 2.4 = 470. The boss is centred too, as 72 + 456 / 2 = 300
        // is half the width.
        b.Draw(Scale(boss, 2.4f), 72, 14);
        b.Fill(Sdf.Subtract(Sdf.RoundRect(0, 0, w, h, 28), Sdf.RoundRect(8, 8, w - 8, h - 8, 22)), Rgba.Hex("#d7a649"));
        return b;
    }

    /// <summary>A picture scaled up (nearest of the finer source grid, smoothed by the shapes' own edges).</summary>
    private static Bitmap Scale(Bitmap src, float k)
    {
        var dst = new Bitmap((int)(src.Width * k), (int)(src.Height * k));
        for (var y = 0; y < dst.Height; y++)
            for (var x = 0; x < dst.Width; x++)
            {
                // Divides the target position by k and cuts off the fraction, which repeats source
                // pixels: with k = 2, columns 0 and 1 both read column 0. Min keeps the index
                // inside the source if rounding should push it past the last row or column.
                var sx = Math.Min(src.Width - 1, (int)(x / k)); var sy = Math.Min(src.Height - 1, (int)(y / k));
                dst[x, y] = src[sx, sy];
            }
        return dst;
    }

    private static Bitmap Badge(bool win)
    {
        const int w = 520, h = 250;
        var b = new Bitmap(w, h);
        var colour = win ? Palette.Gold : Rgba.Hex("#8a8f9c");
        b.Fill(Sdf.Star(260, 125, 120, 0.75f, 14), colour.WithAlpha(0.35f));
        b.Styled(Sdf.Circle(260, 125, 92), colour.Lighter(0.2f), colour.Darker(0.4f), 33, 217, colour.Darker(0.7f), shadow: 1f);
        if (win) b.Fill(Sdf.Star(260, 125, 60, 0.45f), Palette.Cream);
        else
        {
            b.Fill(Sdf.Capsule(222, 87, 298, 163, 12), Rgba.Hex("#2a2d36"));
            b.Fill(Sdf.Capsule(298, 87, 222, 163, 12), Rgba.Hex("#2a2d36"));
        }
        return b;
    }

    // ---- the war zone map ----

    private static IEnumerable<SpriteArt> ZoneSprites()
    {
        yield return new SpriteArt("WarZone_Map", Map());
        var colours = new[] { Rgba.Hex("#4fb36a"), Rgba.Hex("#3f8ed8"), Rgba.Hex("#b35ad8"), Rgba.Hex("#e08a2c"), Rgba.Hex("#d8413a") };
        // Names and badge numbers start at 1 while the colours start at 0. The loop length must
        // agree with the five colours here and, for the pictures further down, with the five skies
        // in ZonePicture, or the index leaves the array.
        for (var i = 0; i < 5; i++) yield return new SpriteArt("WarZone_Zone" + (i + 1), ZoneBadge(i + 1, colours[i]));
        yield return new SpriteArt("WarZone_Marker", Marker());
        yield return new SpriteArt("WarZone_Burst", Burst());
        yield return new SpriteArt("WarZone_Done", Done());
        yield return new SpriteArt("WarZone_Lock", Lock());
        yield return new SpriteArt("nail-green", Nail(Rgba.Hex("#5fd36a")));
        yield return new SpriteArt("nail-yellow", Nail(Rgba.Hex("#ffd24a")));
        yield return new SpriteArt("WarZone_Stamp", Stamp());
        for (var i = 0; i < 5; i++) yield return new SpriteArt("WarZone_Pic" + (i + 1), ZonePicture(i + 1));
    }

    private static Bitmap Map()
    {
        const int w = 540, h = 960;
        var b = new Bitmap(w, h);
        b.Fill((_, _) => -1, Bitmap.Vertical(Rgba.Hex("#2b3a2e"), Rgba.Hex("#1c2620"), 0, h));
        var rnd = new Random(5);
        // City blocks between the streets.
        for (var by = 0; by < h; by += 90)
            for (var bx = 0; bx < w; bx += 90)
            {
                // Each block draws its shade first and then its chance of a roof, one in three,
                // for every block in turn. Changing the grid or either draw reshuffles the blocks
                // that follow. Blocks are 70 wide on a step of 90, which leaves streets of 20.
                var shade = rnd.Next(0, 4);
                b.Fill(Sdf.RoundRect(bx + 10, by + 10, bx + 80, by + 80, 6), Rgba.Hex("#3b4b3c").Lighter(shade * 0.04f));
                if (rnd.Next(0, 3) == 0) b.Fill(Sdf.RoundRect(bx + 22, by + 22, bx + 58, by + 50, 3), Rgba.Hex("#4e5d48"));
            }
        // The river and the bridge.
        b.Fill(Sdf.Capsule(-40, 640, 600, 560, 36), Rgba.Hex("#2f5f7a"));
        b.Fill(Sdf.RoundRect(300, 540, 340, 680, 4), Rgba.Hex("#6b6152"));
        // The road the zones lie on, dashed in red.
        var spots = new[] { (145f, 800f), (385f, 665f), (160f, 520f), (395f, 380f), (210f, 245f) };
        // Joins each point to the next, hence the stop one before the end: five points give four
        // stretches, from the bottom of the map to the top. The points are local to this method,
        // so moving one moves only the painted road.
        for (var i = 0; i + 1 < spots.Length; i++)
        {
            var (x0, y0) = spots[i]; var (x1, y1) = spots[i + 1];
            b.Fill(Sdf.Capsule(x0, y0, x1, y1, 12), Rgba.Hex("#5c5046"));
            for (var t = 0.1f; t < 0.95f; t += 0.12f)
                b.Fill(Sdf.Circle(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t, 3.5f), Rgba.Hex("#e04a3a"));
        }
        b.Fill((_, _) => -1, (x, y) =>
        {
            // Darkens the borders. The middle stays clear until the squared distance passes 0.6;
            // the middle of a side gets 0.24 alpha, while a corner would get 0.84 and is held at
            // 0.6.
            var dx = (x - w / 2f) / (w / 2f); var dy = (y - h / 2f) / (h / 2f);
            return new Rgba(0, 0, 0, Math.Clamp((dx * dx + dy * dy - 0.6f) * 0.6f, 0, 0.6f));
        });
        return b;
    }

    private static Bitmap ZoneBadge(int n, Rgba colour)
    {
        const int s = 240;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(120, 120, 104), colour.Lighter(0.25f), colour.Darker(0.4f), 16, 224, colour.Darker(0.75f), shadow: 1.2f, gloss: true, outlineWidth: 6);
        b.Fill(Sdf.Subtract(Sdf.Circle(120, 120, 88), Sdf.Circle(120, 120, 82)), Palette.White.WithAlpha(0.5f));
        // Crossed pistols and the zone's stars.
        b.Fill(Sdf.Capsule(72, 150, 160, 86, 9), Rgba.Hex("#22242c"));
        b.Fill(Sdf.Capsule(168, 150, 80, 86, 9), Rgba.Hex("#22242c"));
        b.Fill(Sdf.RoundRect(62, 140, 84, 176, 6), Rgba.Hex("#6b3f1c"));
        b.Fill(Sdf.RoundRect(156, 140, 178, 176, 6), Rgba.Hex("#6b3f1c"));
        for (var i = 0; i < n; i++)
        {
            // Centres the row of n stars on x = 120 with 30 between them: one star is at 120, two
            // are at 105 and 135, five run from 60 to 180. Five is about the limit, since a sixth
            // would put the outer stars partly beyond the badge's disc.
            var x = 120 + (i - (n - 1) / 2f) * 30;
            b.Fill(Sdf.Star(x, 56, 13, 0.45f), Palette.Gold);
        }
        return b;
    }

    private static Bitmap Marker()
    {
        const int w = 110, h = 120;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.Polygon((15, 10), (95, 10), (95, 60), (55, 112), (15, 60)), Rgba.Hex("#ffe27a"), Rgba.Hex("#e09a1a"), 10, 112, Rgba.Hex("#6a3a05"), shadow: 0.8f, gloss: true, outlineWidth: 4);
        b.Fill(Sdf.Star(55, 40, 20, 0.45f), Rgba.Hex("#c43a1a"));
        return b;
    }

    private static Bitmap Burst()
    {
        const int s = 340;
        var b = new Bitmap(s, s);
        // Alpha falls from 0.75 at the centre to 0 at distance 170, so the tips of the star fade
        // out and do not end in sharp points.
        b.Fill(Sdf.Star(170, 170, 166, 0.55f, 14), (x, y) => Rgba.Hex("#fff3a8").WithAlpha(0.75f * (1 - Math.Clamp(MathF.Sqrt((x - 170) * (x - 170) + (y - 170) * (y - 170)) / 170, 0, 1))));
        return b;
    }

    private static Bitmap Done()
    {
        const int s = 200;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Subtract(Sdf.Circle(100, 100, 90), Sdf.Circle(100, 100, 76)), Rgba.Hex("#e23b3b").WithAlpha(0.92f));
        // Both strokes of the tick are merged before filling. As the colour is translucent, two
        // separate fills would show a darker spot where they meet.
        b.Fill(Sdf.Union(Sdf.Capsule(58, 104, 88, 136, 12), Sdf.Capsule(88, 136, 146, 68, 12)), Rgba.Hex("#e23b3b").WithAlpha(0.92f));
        return b;
    }

    private static Bitmap Lock()
    {
        const int s = 250;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Circle(125, 125, 110), Rgba.Hex("#0b0d12").WithAlpha(0.72f));
        // The shackle is a rounded arch with a smaller one cut out. Its legs go down to 140, and
        // the body painted next starts at 110, so it hides their open ends.
        b.Fill(Sdf.Subtract(Sdf.RoundRect(88, 52, 162, 140, 37), Sdf.RoundRect(104, 68, 146, 140, 21)), Rgba.Hex("#b8bcc8"));
        b.Styled(Sdf.RoundRect(74, 110, 176, 190, 14), Rgba.Hex("#ffd75e"), Rgba.Hex("#c48a12"), 110, 190, Rgba.Hex("#5a3a05"), shadow: 0.5f);
        b.Fill(Sdf.Circle(125, 142, 10), Rgba.Hex("#5a3a05"));
        b.Fill(Sdf.RoundRect(121, 146, 129, 170, 3), Rgba.Hex("#5a3a05"));
        return b;
    }

    private static Bitmap Nail(Rgba colour)
    {
        const int s = 70;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(35, 35, 28), colour.Lighter(0.3f), colour.Darker(0.35f), 7, 63, colour.Darker(0.7f), shadow: 0.6f);
        b.Fill(Sdf.Circle(30, 28, 8), Palette.White.WithAlpha(0.7f));
        return b;
    }

    private static Bitmap Stamp()
    {
        const int w = 460, h = 150;
        var b = new Bitmap(w, h);
        // The frame ends 22 pixels in and the pale fill starts at 30, which leaves a clear line of
        // 8 pixels between them. No lettering is painted.
        b.Fill(Sdf.Subtract(Sdf.RoundRect(10, 10, w - 10, h - 10, 30), Sdf.RoundRect(22, 22, w - 22, h - 22, 22)), Rgba.Hex("#e23b3b"));
        b.Fill(Sdf.RoundRect(30, 30, w - 30, h - 30, 18), Rgba.Hex("#e23b3b").WithAlpha(0.25f));
        return b;
    }

    private static Bitmap ZonePicture(int n)
    {
        const int w = 520, h = 280;
        var b = new Bitmap(w, h);
        var skies = new[] { ("#3b2a4a", "#d17a5a"), ("#1d3a5a", "#6aa6c8"), ("#200f30", "#b0306a"), ("#2a2a2a", "#8a6a4a"), ("#150a0a", "#7a1a1a") };
        // n must be 1 to 5; any other value makes this index throw.
        var (top, bottom) = skies[n - 1];
        b.Fill(Sdf.RoundRect(0, 0, w, h, 20), Bitmap.Vertical(Rgba.Hex(top), Rgba.Hex(bottom), 0, h * 0.7f));
        // The seed depends on n, so each zone gets a row of houses of its own that stays the same
        // from run to run.
        var rnd = new Random(n * 31);
        for (var x = 0; x < w; x += 40)
        {
            var hh = 60 + rnd.Next(0, 120);
            // Walls are 60 to 179 pixels high and go down to 0.72 of the height, where the ground
            // begins, so no sky shows between the two. Mixing in the sky's upper colour makes the
            // houses suit each zone.
            b.Fill(Sdf.RoundRect(x, h * 0.7f - hh, x + 38, h * 0.72f, 2), Rgba.Hex("#1a1420").Mix(Rgba.Hex(top), 0.3f));
            for (var wy = h * 0.7f - hh + 12; wy < h * 0.68f; wy += 22)
                if (rnd.Next(0, 3) == 0) b.Fill(Sdf.RoundRect(x + 10, wy, x + 18, wy + 10, 1), Rgba.Hex("#ffd98a"));
        }
        b.Fill(Sdf.RoundRect(0, h * 0.72f, w, h, 0), Rgba.Hex("#24222a"));
        if (n == 2) for (var x = 20; x < w; x += 120) b.Styled(Sdf.RoundRect(x, 150, x + 100, 200, 4), Rgba.Hex("#c84a2a"), Rgba.Hex("#7a2a16"), 150, 200, shadow: 0.4f, gloss: false);
        // x moves in steps of 90 from 10, so x % 180 is 10 and 100 in turn and the two neon
        // colours alternate. Zone 1 is the only one without an extra of its own.
        if (n == 3) for (var x = 10; x < w; x += 90) b.Fill(Sdf.RoundRect(x, 176, x + 70, 182, 2), Rgba.Hex(x % 180 == 10 ? "#ff4fa0" : "#45e0ff"));
        if (n == 4) b.Styled(Sdf.Union(Sdf.Ellipse(380, 70, 60, 24), Sdf.Polygon((430, 64), (500, 60), (500, 72), (430, 80))), Rgba.Hex("#5d6b45"), Rgba.Hex("#2f3a22"), 46, 94, shadow: 0.3f);
        if (n == 5) b.Fill(Sdf.Star(260, 90, 50, 0.45f), Rgba.Hex("#ffd24a").WithAlpha(0.8f));
        var gang = new Bitmap(190, 190);
        // Three looks serve five zones by wrapping round: zones 1 to 5 get A, B, C, A, B. Placed
        // at (165, 90), the 190 pixel frame is centred in the width of 520 and ends on the bottom
        // row, 280.
        DrawFigure(gang, Looks[(n - 1) % 3], Stand());
        b.Draw(gang, 165, 90);
        b.Fill(Sdf.Subtract(Sdf.RoundRect(0, 0, w, h, 20), Sdf.RoundRect(6, 6, w - 6, h - 6, 15)), Rgba.Hex("#d7a649"));
        return b;
    }
}
