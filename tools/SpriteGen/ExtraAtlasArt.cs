/*
 * Paints pictures in code and groups them into named atlases. Atlases pulls the iterators through
 * ToList, which is when their painters run: Icon makes an empty square bitmap, hands it to a
 * painter lambda and wraps the result in a SpriteArt. The painters combine Sdf shapes, in pixel
 * coordinates with y growing downwards, and colour them through Metal, Dark, Wood and Paint or
 * with a flat Fill. Depth comes from call order alone, as a later shape covers an earlier one.
 * Souvenir painters sit in a table because each is used twice, whole and as a fragment.
 */
namespace SpriteGen;

/// <summary>
/// The art the tables name outside the interface kit: the 24 guns of the goods menu and their fallback ("MenuGun"), the
/// souvenirs and their fragments ("Memorial"), the gifts beside the fit-out list's furniture pictures
/// ("icon") and the gun parts of the treasure hunt ("TreasureHunt").
/// </summary>
public static class ExtraAtlasArt
{
    /// <summary>
    /// Side of the square canvas in pixels. The painters use absolute coordinates made for 128, so
    /// another value would crop or pad the pictures instead of scaling them, and the halving and
    /// the offset of 32 in Fragment would no longer centre the souvenir.
    /// </summary>
    private const int S = 128;

    /// <summary>
    /// The light and deep tones work in pairs: the helpers shade from light at y0 to deep at y1 and
    /// derive the outline by darkening the deep tone, so a changed deep tone also changes the
    /// outlines drawn with it.
    /// </summary>
    private static readonly Rgba Steel = Rgba.Hex("#d5d9e2");
    private static readonly Rgba SteelDeep = Rgba.Hex("#6b7284");
    private static readonly Rgba Gunmetal = Rgba.Hex("#5a6378");
    private static readonly Rgba GunmetalDeep = Rgba.Hex("#252a38");
    private static readonly Rgba Olive = Rgba.Hex("#8d9a4e");
    private static readonly Rgba OliveDeep = Rgba.Hex("#4b5526");
    private static readonly Rgba Glow = Rgba.Hex("#7fe3ff");

    /// <summary>Every atlas of this file with its sprites, in sheet order.</summary>
    public static List<(string name, List<SpriteArt> sprites)> Atlases() => new()
    {
        ("MenuGun", WithFallback(Guns().ToList())),
        ("Memorial", Souvenirs().ToList()),
        ("icon", Gifts().Concat(WorldArt.FitOutIcons()).ToList()),
        ("TreasureHunt", GunParts().ToList()),
        GuideArt.Sheet(),
    };

    // ---- painting helpers ----

    private static SpriteArt Icon(string name, Action<Bitmap> paint)
    {
        // The painter draws in place and returns nothing, so the bitmap it was given is the one
        // stored. A new bitmap per call keeps one picture from showing through in the next.
        var b = new Bitmap(S, S);
        paint(b);
        return new SpriteArt(name, b);
    }

    /// <summary>
    /// The rows y0 and y1 are where the shading starts and ends. They are not measured from the
    /// shape, so callers pass its top and bottom, such as 44 and 64 for Box(26, 44, 100, 64). A
    /// part moved up or down needs both changed with it, or its shading no longer fits.
    /// </summary>
    private static void Metal(Bitmap b, Sdf.Shape shape, float y0, float y1) =>
        b.Styled(shape, Steel, SteelDeep, y0, y1, SteelDeep.Darker(0.6f), shadow: 0.7f);

    private static void Dark(Bitmap b, Sdf.Shape shape, float y0, float y1) =>
        b.Styled(shape, Gunmetal, GunmetalDeep, y0, y1, GunmetalDeep.Darker(0.5f), shadow: 0.7f);

    /// <summary>
    /// Gives the same result as Paint called with these two browns, since the outline factor and
    /// the shadow are equal.
    /// </summary>
    private static void Wood(Bitmap b, Sdf.Shape shape, float y0, float y1) =>
        b.Styled(shape, Palette.Brown.Lighter(0.15f), Palette.BrownDeep, y0, y1, Palette.BrownDeep.Darker(0.55f), shadow: 0.7f);

    /// <summary>
    /// The general form for any pair of colours. The outline comes from the deep colour, so callers
    /// choose only two tones.
    /// </summary>
    private static void Paint(Bitmap b, Sdf.Shape shape, Rgba light, Rgba deep, float y0, float y1) =>
        b.Styled(shape, light, deep, y0, y1, deep.Darker(0.55f), shadow: 0.7f);

    /// <summary>
    /// Takes two opposite corners, not a corner and a size. A radius of half the height gives fully
    /// round ends, which is how Scope makes its tube.
    /// </summary>
    private static Sdf.Shape Box(float x0, float y0, float x1, float y1, float r = 2) => Sdf.RoundRect(x0, y0, x1, y1, r);

    /// <summary>
    /// Centred on x and y, the guard reaches 8 pixels each way. Guns place it so that its top slips
    /// over the lower edge of the body: in gun_1 the centre is at 70, so the guard starts at 62
    /// while the slide ends at 64. It has no outline of its own.
    /// </summary>
    private static void Trigger(Bitmap b, float x, float y)
    {
        // Cutting the smaller disc out of the larger leaves a ring 2.5 pixels thick, and the
        // picture below still shows through its middle.
        b.Fill(Sdf.Subtract(Sdf.Circle(x, y, 8), Sdf.Circle(x, y, 5.5f)), GunmetalDeep);
        b.Fill(Sdf.Capsule(x - 1, y - 5, x + 1, y + 3, 1.6f), GunmetalDeep);
    }

    /// <summary>
    /// Here x0 is the rear end, x1 the front, y the axis and r half the thickness of the tube. The
    /// end pieces stick out 4 pixels past x0 and x1 and 3 above and below the tube, so leave that
    /// room on the canvas.
    /// </summary>
    private static void Scope(Bitmap b, float x0, float x1, float y, float r)
    {
        Dark(b, Box(x0, y - r, x1, y + r, r), y - r, y + r);
        Dark(b, Box(x0 - 4, y - r - 3, x0 + 6, y + r + 3, 3), y - r - 3, y + r + 3);
        Dark(b, Box(x1 - 6, y - r - 3, x1 + 4, y + r + 3, 3), y - r - 3, y + r + 3);
        // The lens goes on after the front end piece, which would otherwise cover it.
        b.Fill(Sdf.Circle(x1 + 1, y, r * 0.6f), Glow.WithAlpha(0.8f));
        // The mount hangs 6 pixels below the tube, so the gun's upper edge must lie at or above y
        // + r + 6 for the scope to touch it. In gun_13 that is 38 + 6 + 6 = 50, and the body
        // starts at 48.
        b.Fill(Box((x0 + x1) / 2 - 4, y + r, (x0 + x1) / 2 + 4, y + r + 6, 1), GunmetalDeep);
    }

    /// <summary>A bow held upright: limbs curving out to the right of the string at <paramref name="x"/>.</summary>
    private static void Bow(Bitmap b, float top, float bottom, float x, float bend, Rgba light, Rgba deep)
    {
        // The arc is a piece of a circle through both string ends, so the centre lies level with
        // the middle of the string.
        var cy = (top + bottom) / 2;
        var half = (bottom - top) / 2;
        // Radius of the circle whose chord is 2 * half long and whose arc stands bend away from
        // it. For gun_11, half is 50 and bend 34, giving (2500 + 1156) / 68, about 53.8. A bend of
        // zero would divide by zero, so it must be positive.
        var radius = (half * half + bend * bend) / (2 * bend);
        // Puts the rightmost point of the circle at x + bend. In gun_11 the centre lands near
        // 36.2, and 36.2 + 53.8 is 90, which is 56 + 34.
        var cx = x + bend - radius;
        var ring = Sdf.Subtract(Sdf.Circle(cx, cy, radius), Sdf.Circle(cx, cy, radius - 7));
        // A shape is negative inside, so this half plane keeps what lies right of x - 2. The 2
        // extra pixels let the limb tips reach just past the string.
        var limbs = Sdf.Intersect(ring, (px, _) => x - 2 - px);
        // The string comes before the limbs so that their tips cover its ends.
        b.Fill(Sdf.Capsule(x, top + 3, x, bottom - 3, 1), Palette.Cream.WithAlpha(0.9f));
        Paint(b, limbs, light, deep, top, bottom);
    }

    // ---- the guns ----

    /// <summary>The guns and, under "Gun_05", the picture shown for a gun without one of its own.</summary>
    private static List<SpriteArt> WithFallback(List<SpriteArt> guns)
    {
        // First throws if the list has no "gun_5", so that name must stay in Guns. The copy
        // carries the same picture under the new name without painting it again, and it goes to
        // the end of the list, after the numbered guns.
        guns.Add(guns.First(g => g.Name == "gun_5") with { Name = "Gun_05" });
        return guns;
    }

    /// <summary>The goods menu's guns "gun_1" to "gun_24", each a side view pointing right.</summary>
    public static IEnumerable<SpriteArt> Guns()
    {
        // Grips and magazines are mostly painted before the body, so that the body hides their
        // upper ends. Here the grip starts at 62 and the slide, painted over it, reaches down to
        // 64.
        yield return Icon("gun_1", b => // pistol
        {
            Dark(b, Sdf.Polygon((38, 62), (62, 62), (56, 98), (32, 96)), 62, 98);
            Metal(b, Box(26, 44, 100, 64, 4), 44, 64);
            b.Fill(Box(84, 48, 96, 51, 1), SteelDeep);
            Trigger(b, 66, 70);
        });
        yield return Icon("gun_2", b => // revolver
        {
            Wood(b, Sdf.Polygon((22, 60), (44, 60), (40, 100), (16, 96)), 60, 100);
            Metal(b, Box(54, 46, 114, 58, 3), 46, 58);
            Metal(b, Box(36, 40, 66, 70, 8), 40, 70);
            // Three grooves, 8 pixels apart, at 47, 55 and 63, all within the cylinder's rows 40
            // to 70.
            for (var i = 0; i < 3; i++) b.Fill(Box(40, 47 + i * 8, 62, 49 + i * 8, 1), SteelDeep.WithAlpha(0.8f));
            Trigger(b, 50, 76);
        });
        yield return Icon("gun_3", b => // slingshot
        {
            // The bands come first, so the fork covers their upper ends and the pouch, painted
            // last, covers the point at 64, 62 where they meet.
            b.Fill(Sdf.Capsule(40, 34, 64, 62, 1.6f), Palette.BrownDeep.Darker(0.4f));
            b.Fill(Sdf.Capsule(88, 34, 64, 62, 1.6f), Palette.BrownDeep.Darker(0.4f));
            // A union gets a single outline around all three branches. Painted one by one, they
            // would show outlines across the joint.
            Wood(b, Sdf.Union(Sdf.Capsule(64, 112, 64, 74, 8), Sdf.Capsule(64, 76, 40, 32, 7), Sdf.Capsule(64, 76, 88, 32, 7)), 28, 116);
            Paint(b, Sdf.Ellipse(64, 62, 9, 6), Palette.Red, Palette.RedDeep, 56, 68);
        });
        yield return Icon("gun_4", b => // throwing knife
        {
            Metal(b, Sdf.Polygon((44, 86), (100, 26), (110, 20), (104, 32), (52, 94)), 20, 94);
            b.Fill(Sdf.Capsule(58, 78, 100, 30, 1), Palette.White.WithAlpha(0.6f));
            Dark(b, Sdf.Capsule(24, 106, 44, 88, 7), 86, 110);
            // The guard goes last to cover the place where blade and handle meet.
            Paint(b, Box(38, 82, 56, 100, 3), Palette.Gold, Palette.GoldDeep, 82, 100);
        });
        yield return Icon("gun_5", b => // machine pistol
        {
            Dark(b, Box(50, 64, 62, 112, 2), 64, 112);
            Dark(b, Sdf.Polygon((34, 60), (54, 60), (50, 94), (30, 92)), 60, 94);
            Metal(b, Box(22, 44, 104, 64, 4), 44, 64);
            b.Fill(Box(70, 48, 98, 51, 1), SteelDeep);
            Trigger(b, 66, 70);
        });
        yield return Icon("gun_6", b => // submachine gun
        {
            b.Fill(Sdf.Union(Sdf.Capsule(6, 52, 30, 52, 2.5f), Sdf.Capsule(6, 52, 6, 68, 2.5f), Sdf.Capsule(6, 68, 24, 62, 2.5f)), GunmetalDeep);
            Dark(b, Box(64, 62, 76, 108, 2), 62, 108);
            Dark(b, Sdf.Polygon((34, 60), (50, 60), (46, 90), (30, 88)), 60, 90);
            Metal(b, Box(24, 44, 96, 64, 4), 44, 64);
            Dark(b, Box(94, 50, 120, 58, 2), 50, 58);
            Trigger(b, 56, 70);
        });
        yield return Icon("gun_7", b => // shotgun
        {
            Wood(b, Sdf.Polygon((4, 60), (40, 52), (44, 64), (10, 82)), 52, 82);
            Metal(b, Box(36, 48, 124, 58, 3), 48, 58);
            Wood(b, Box(74, 58, 106, 68, 4), 58, 68);
            Dark(b, Box(38, 50, 64, 66, 3), 50, 66);
            Trigger(b, 52, 72);
        });
        yield return Icon("gun_8", b => // crossbow
        {
            Wood(b, Sdf.Polygon((6, 62), (30, 56), (104, 56), (104, 66), (30, 66), (10, 78)), 56, 78);
            // Both halves of the string start at 56, 61 and run to the limb tips, and the limbs
            // painted next cover their outer ends.
            b.Fill(Sdf.Capsule(56, 61, 96, 30, 1.3f), Palette.Cream);
            b.Fill(Sdf.Capsule(56, 61, 96, 92, 1.3f), Palette.Cream);
            Metal(b, Sdf.Union(Sdf.Capsule(100, 61, 92, 28, 4), Sdf.Capsule(100, 61, 92, 94, 4)), 26, 96);
            Paint(b, Box(40, 54, 118, 57, 1), Palette.Red, Palette.RedDeep, 54, 57);
            Trigger(b, 40, 72);
        });
        yield return Icon("gun_9", b => // double-barrel shotgun
        {
            Wood(b, Sdf.Polygon((4, 62), (44, 52), (48, 66), (10, 86)), 52, 86);
            // The two barrels share the edge at row 52. As separate shapes, each with its own
            // outline, they read as two tubes.
            Metal(b, Box(42, 44, 124, 52, 3), 44, 52);
            Metal(b, Box(42, 52, 124, 60, 3), 52, 60);
            Wood(b, Box(58, 58, 92, 68, 4), 58, 68);
            Trigger(b, 52, 72);
        });
        yield return Icon("gun_10", b => // assault rifle
        {
            Dark(b, Sdf.Polygon((4, 56), (28, 52), (30, 66), (8, 78)), 52, 78);
            Dark(b, Sdf.Polygon((56, 64), (70, 64), (78, 100), (64, 104)), 64, 104);
            Dark(b, Sdf.Polygon((34, 62), (48, 62), (44, 86), (30, 84)), 62, 86);
            Metal(b, Box(26, 46, 92, 66, 3), 46, 66);
            Dark(b, Box(88, 50, 122, 58, 2), 50, 58);
            Dark(b, Box(42, 38, 70, 46, 2), 38, 46);
            Trigger(b, 50, 72);
        });
        yield return Icon("gun_11", b => // compound bow
        {
            Bow(b, 14, 114, 56, 34, Gunmetal, GunmetalDeep);
            b.Fill(Sdf.Circle(58, 18, 7), Palette.Gold);
            b.Fill(Sdf.Circle(58, 110, 7), Palette.Gold);
            // The arrow lies on row 64, the middle between the bow's top 14 and bottom 114. A bow
            // that moves has to take its arrow along.
            Metal(b, Sdf.Capsule(30, 64, 118, 64, 2.2f), 62, 66);
            Paint(b, Sdf.Polygon((112, 58), (126, 64), (112, 70)), Palette.Red, Palette.RedDeep, 58, 70);
            Paint(b, Box(84, 54, 94, 76, 3), Palette.Brown, Palette.BrownDeep, 54, 76);
        });
        yield return Icon("gun_12", b => // semi-automatic rifle
        {
            Wood(b, Sdf.Polygon((4, 60), (50, 52), (100, 54), (100, 64), (50, 64), (14, 82)), 52, 82);
            Metal(b, Box(40, 46, 124, 54, 2), 46, 54);
            Dark(b, Box(56, 62, 66, 80, 2), 62, 80);
            Trigger(b, 46, 70);
        });
        yield return Icon("gun_13", b => // tactical rifle
        {
            Dark(b, Sdf.Polygon((4, 56), (28, 52), (30, 66), (8, 80)), 52, 80);
            Dark(b, Box(58, 64, 70, 102, 2), 64, 102);
            Dark(b, Sdf.Polygon((34, 62), (48, 62), (44, 88), (30, 86)), 62, 88);
            Dark(b, Box(26, 48, 96, 66, 3), 48, 66);
            Dark(b, Box(90, 52, 124, 60, 2), 52, 60);
            Dark(b, Box(80, 62, 88, 80, 2), 62, 80);
            Scope(b, 38, 78, 38, 6);
            Trigger(b, 50, 72);
        });
        yield return Icon("gun_14", b => // longbow
        {
            Bow(b, 8, 120, 50, 40, Palette.Brown.Lighter(0.1f), Palette.BrownDeep);
            Paint(b, Box(84, 54, 96, 74, 3), Palette.Red, Palette.RedDeep, 54, 74);
            Metal(b, Sdf.Capsule(34, 64, 116, 64, 2), 62, 66);
            Paint(b, Sdf.Polygon((30, 58), (40, 64), (30, 70)), Palette.Green, Palette.GreenDeep, 58, 70);
        });
        yield return Icon("gun_15", b => // sniper rifle
        {
            Wood(b, Sdf.Polygon((2, 58), (44, 54), (48, 66), (8, 80)), 54, 80);
            Dark(b, Box(40, 52, 84, 66, 3), 52, 66);
            Metal(b, Box(80, 55, 126, 61, 2), 55, 61);
            Scope(b, 46, 82, 44, 6);
            // Both legs start at the same point under the barrel, so the bipod reads as one hinge.
            b.Fill(Sdf.Union(Sdf.Capsule(100, 62, 92, 84, 1.8f), Sdf.Capsule(100, 62, 110, 84, 1.8f)), GunmetalDeep);
            Trigger(b, 50, 72);
        });
        yield return Icon("gun_16", b => // light machine gun
        {
            Dark(b, Sdf.Polygon((4, 56), (28, 52), (30, 68), (8, 80)), 52, 80);
            Paint(b, Box(44, 66, 72, 94, 3), Olive, OliveDeep, 66, 94);
            Dark(b, Box(24, 46, 90, 68, 3), 46, 68);
            Metal(b, Box(86, 52, 126, 60, 2), 52, 60);
            b.Fill(Sdf.Union(Sdf.Capsule(108, 60, 100, 84, 1.8f), Sdf.Capsule(108, 60, 116, 84, 1.8f)), GunmetalDeep);
            Trigger(b, 38, 74);
        });
        yield return Icon("gun_17", b => // heavy sniper rifle
        {
            Paint(b, Sdf.Polygon((2, 56), (40, 52), (44, 68), (6, 82)), Olive, OliveDeep, 52, 82);
            Paint(b, Box(36, 50, 86, 68, 3), Olive, OliveDeep, 50, 68);
            Metal(b, Box(82, 54, 120, 62, 2), 54, 62);
            Dark(b, Box(116, 50, 127, 66, 2), 50, 66);
            Dark(b, Box(52, 66, 62, 88, 2), 66, 88);
            Scope(b, 42, 86, 40, 8);
            Trigger(b, 44, 74);
        });
        yield return Icon("gun_18", b => // grenade launcher
        {
            Wood(b, Sdf.Polygon((4, 60), (36, 54), (40, 68), (10, 84)), 54, 84);
            Dark(b, Sdf.Circle(54, 62, 18), 44, 80);
            for (var i = 0; i < 6; i++)
            {
                // Six chambers in steps of 60 degrees, 10 pixels from the drum's centre: the first
                // at 64, 62, the next near 59, 70.7. Reaching 10 + 3.5 = 13.5 pixels out, they
                // stay inside the drum's radius of 18.
                var a = i * MathF.PI / 3;
                b.Fill(Sdf.Circle(54 + MathF.Cos(a) * 10, 62 + MathF.Sin(a) * 10, 3.5f), Palette.Gold.WithAlpha(0.9f));
            }
            Metal(b, Box(68, 50, 120, 72, 6), 50, 72);
            Dark(b, Box(114, 48, 124, 74, 3), 48, 74);
            Trigger(b, 40, 80);
        });
        yield return Icon("gun_19", b => // rocket launcher
        {
            Paint(b, Box(10, 48, 108, 70, 8), Olive, OliveDeep, 48, 70);
            Paint(b, Sdf.Polygon((104, 50), (118, 59), (104, 68)), Palette.Red, Palette.RedDeep, 50, 68);
            Dark(b, Box(4, 46, 16, 72, 3), 46, 72);
            Dark(b, Box(40, 68, 50, 90, 2), 68, 90);
            Dark(b, Box(66, 68, 76, 86, 2), 68, 86);
            Dark(b, Box(40, 38, 62, 48, 2), 38, 48);
        });
        yield return Icon("gun_20", b => // heavy machine gun
        {
            // The tripod is painted first so that the body hides the hub at 58, 72 where the three
            // legs meet.
            b.Fill(Sdf.Union(Sdf.Capsule(58, 72, 36, 112, 2.5f), Sdf.Capsule(58, 72, 80, 112, 2.5f), Sdf.Capsule(58, 72, 58, 114, 2.5f)), GunmetalDeep);
            Dark(b, Box(16, 46, 70, 72, 4), 46, 72);
            Metal(b, Box(66, 50, 122, 66, 4), 50, 66);
            // Five vents at 72, 81, 90, 99 and 108, spread along the barrel jacket that runs from
            // 66 to 122.
            for (var x = 72; x < 116; x += 9) b.Fill(Sdf.Circle(x, 58, 2.6f), GunmetalDeep);
            Paint(b, Box(30, 70, 46, 84, 2), Palette.Gold, Palette.GoldDeep, 70, 84);
        });
        yield return Icon("gun_21", b => // gatling gun
        {
            Dark(b, Box(10, 42, 50, 78, 6), 42, 78);
            // Each barrel is 6 pixels high with a step of 10, which leaves gaps of 4. The shading
            // rows use the same offset as the box, so all three barrels look alike.
            for (var i = 0; i < 3; i++) Metal(b, Box(46, 46 + i * 10, 122, 52 + i * 10, 2), 46 + i * 10, 52 + i * 10);
            // The two clamps follow the barrels because they must run across them from row 42 to
            // 78.
            Dark(b, Box(70, 42, 78, 78, 2), 42, 78);
            Dark(b, Box(108, 42, 114, 78, 2), 42, 78);
            Dark(b, Sdf.Capsule(20, 78, 28, 98, 5), 78, 98);
        });
        yield return Icon("gun_22", b => // rotary cannon
        {
            Paint(b, Sdf.Circle(30, 62, 22), Palette.Grey, Palette.GreyDeep, 40, 84);
            b.Fill(Sdf.Circle(30, 62, 8), GunmetalDeep);
            Dark(b, Box(40, 42, 62, 82, 4), 42, 82);
            for (var i = 0; i < 4; i++) Metal(b, Box(58, 42 + i * 10, 124, 48 + i * 10, 2), 42 + i * 10, 48 + i * 10);
            Paint(b, Box(88, 38, 96, 86, 2), Palette.Gold, Palette.GoldDeep, 38, 86);
        });
        yield return Icon("gun_23", b => // railgun
        {
            Dark(b, Sdf.Polygon((4, 58), (34, 52), (36, 70), (8, 82)), 52, 82);
            Dark(b, Box(30, 48, 70, 76, 4), 48, 76);
            b.Fill(Box(66, 56, 124, 68, 3), Glow.WithAlpha(0.35f));
            Metal(b, Box(66, 46, 124, 54, 2), 46, 54);
            Metal(b, Box(66, 70, 124, 78, 2), 70, 78);
            // Four coils, at 74, 86, 98 and 110. Each spans rows 52 to 72, so it overlaps the
            // rails by 2 pixels above and below and seems to join them.
            for (var x = 74; x < 122; x += 12) Paint(b, Box(x, 52, x + 5, 72, 2), Glow, Rgba.Hex("#2a8fd6"), 52, 72);
            b.Fill(Sdf.Circle(50, 62, 6), Glow);
        });
        yield return Icon("gun_24", b => // positron cannon
        {
            Paint(b, Sdf.Polygon((4, 58), (34, 52), (36, 70), (8, 82)), Palette.Purple, Palette.PurpleDeep, 52, 82);
            Paint(b, Box(30, 44, 96, 80, 10), Palette.Purple, Palette.PurpleDeep, 44, 80);
            Dark(b, Box(92, 50, 116, 74, 6), 50, 74);
            // The glowing core is built from the outside in, with radii 16, 10 and 5. In the
            // opposite order the larger discs would hide the smaller ones.
            b.Fill(Sdf.Circle(62, 62, 16), Palette.Pink.WithAlpha(0.45f));
            b.Fill(Sdf.Circle(62, 62, 10), Palette.Pink.Lighter(0.5f));
            b.Fill(Sdf.Circle(62, 62, 5), Palette.White);
            b.Fill(Sdf.Circle(120, 62, 7), Palette.Pink.Lighter(0.3f));
        });
    }

    // ---- souvenirs ----

    private static readonly (string name, Action<Bitmap> paint)[] s_souvenirs =
    {
        ("prop_1", b => // golden shell casing
        {
            Paint(b, Box(44, 40, 84, 108, 6), Palette.Gold, Palette.GoldDeep, 40, 108);
            Paint(b, Box(40, 100, 88, 112, 3), Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 100, 112);
            Paint(b, Sdf.Union(Box(46, 30, 82, 44, 4), Sdf.Ellipse(64, 30, 18, 16)), Palette.Brown.Lighter(0.3f), Palette.BrownDeep, 14, 44);
        }),
        ("prop_2", b => // old telescope
        {
            Paint(b, Sdf.Polygon((14, 82), (50, 58), (56, 70), (20, 94)), Palette.Brown, Palette.BrownDeep, 58, 94);
            Paint(b, Sdf.Polygon((48, 56), (86, 32), (94, 46), (56, 72)), Palette.Gold, Palette.GoldDeep, 32, 72);
            Paint(b, Sdf.Polygon((84, 28), (112, 12), (120, 28), (92, 46)), Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 12, 46);
            b.Fill(Sdf.Ellipse(116, 20, 4, 8), Glow);
        }),
        ("prop_3", b => // sheriff's badge
        {
            var star = Sdf.Star(64, 66, 50, 0.5f, 6);
            Paint(b, star, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 16, 116);
            // A dark disc with a lighter one 4 pixels smaller on top leaves a rim around the
            // middle.
            b.Fill(Sdf.Circle(64, 66, 18), Palette.GoldDeep);
            b.Fill(Sdf.Circle(64, 66, 14), Palette.Gold.Lighter(0.3f));
            b.Fill(Sdf.Star(64, 66, 10, 0.45f), Palette.GoldDeep);
        }),
        ("prop_4", b => // brass pocket watch
        {
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 20, 10), Sdf.Circle(64, 20, 6)), Palette.GoldDeep);
            Paint(b, Sdf.Circle(64, 70, 42), Palette.Gold, Palette.GoldDeep, 28, 112);
            b.Fill(Sdf.Circle(64, 70, 34), Palette.Cream);
            b.Fill(Sdf.Capsule(64, 70, 64, 46, 2.5f), Palette.Night);
            b.Fill(Sdf.Capsule(64, 70, 82, 78, 2.5f), Palette.Night);
            for (var i = 0; i < 12; i++)
            {
                // Sine for x and minus cosine for y start the marks at twelve o'clock and run them
                // clockwise: index 0 is at 64, 42 and index 3 at 92, 70.
                var a = i * MathF.PI / 6;
                b.Fill(Sdf.Circle(64 + MathF.Sin(a) * 28, 70 - MathF.Cos(a) * 28, 2), Palette.BrownDeep);
            }
        }),
        ("prop_5", b => // vintage record
        {
            Paint(b, Sdf.Circle(64, 64, 50), Palette.SlateLight, Palette.Night, 14, 114);
            // Four faint grooves, at radii 24, 30, 36 and 42, each 0.8 pixels wide. They begin
            // outside the label, whose radius is 18.
            for (var r = 24; r < 48; r += 6) b.Fill(Sdf.Subtract(Sdf.Circle(64, 64, r + 0.8f), Sdf.Circle(64, 64, r)), Palette.Grey.WithAlpha(0.25f));
            b.Fill(Sdf.Circle(64, 64, 18), Palette.Red);
            b.Fill(Sdf.Circle(64, 64, 4), Palette.Night);
        }),
        ("prop_6", b => // lucky coin
        {
            Paint(b, Sdf.Circle(64, 64, 46), Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 18, 110);
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 64, 38), Sdf.Circle(64, 64, 35)), Palette.GoldDeep);
            // Four leaves of radius 10, set 11 pixels from 64, 62. Neighbours are about 15.6 apart
            // and overlap, while opposite leaves keep a gap of 2 in the middle.
            foreach (var (dx, dy) in new[] { (0f, -11f), (11f, 0f), (0f, 11f), (-11f, 0f) })
                b.Fill(Sdf.Circle(64 + dx, 62 + dy, 10), Palette.GreenDeep);
            b.Fill(Sdf.Capsule(64, 64, 72, 88, 2.5f), Palette.GreenDeep);
        }),
        ("prop_7", b => // old map
        {
            Paint(b, Sdf.Polygon((14, 26), (46, 18), (82, 28), (114, 20), (114, 102), (82, 110), (46, 100), (14, 108)), Palette.Paper, Palette.Brown.Lighter(0.3f), 18, 110);
            // The folds follow the bends in the paper's outline at x 46 and 82, so a changed
            // polygon needs its folds changed too.
            b.Fill(Sdf.Capsule(46, 18, 46, 100, 1), Palette.BrownDeep.WithAlpha(0.3f));
            b.Fill(Sdf.Capsule(82, 28, 82, 110, 1), Palette.BrownDeep.WithAlpha(0.3f));
            // Five dots climb from 30, 84 to 78, 52 and lead towards the cross centred on 94, 48.
            for (var i = 0; i < 5; i++) b.Fill(Sdf.Circle(30 + i * 12, 84 - i * 8, 2.4f), Palette.RedDeep);
            b.Fill(Sdf.Union(Sdf.Capsule(88, 42, 100, 54, 3), Sdf.Capsule(100, 42, 88, 54, 3)), Palette.RedDeep);
        }),
        ("prop_8", b => // military canteen
        {
            // The strap is a ring painted before the flask, which hides its lower part and leaves
            // a loop above.
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 52, 44), Sdf.Circle(64, 52, 40)), Palette.BrownDeep);
            Paint(b, Sdf.Ellipse(64, 72, 40, 42), Olive, OliveDeep, 30, 114);
            b.Fill(Box(30, 70, 98, 74, 1), OliveDeep.Darker(0.3f));
            Metal(b, Box(54, 14, 74, 32, 4), 14, 32);
        }),
        ("prop_9", b => // silver lighter
        {
            Paint(b, Sdf.Union(Sdf.Ellipse(64, 30, 10, 16), Sdf.Ellipse(64, 36, 6, 10)), Palette.Amber, Palette.Red, 14, 46);
            b.Fill(Sdf.Ellipse(64, 38, 4, 7), Palette.Cream);
            Metal(b, Box(40, 46, 88, 60, 3), 46, 60);
            Metal(b, Box(36, 58, 92, 114, 6), 58, 114);
            b.Fill(Box(44, 66, 84, 68, 1), Palette.White.WithAlpha(0.5f));
        }),
        ("prop_10", b => // signed bat
        {
            Wood(b, Sdf.Union(Sdf.Capsule(24, 108, 56, 76, 6), Sdf.Capsule(56, 76, 104, 26, 13)), 16, 114);
            b.Fill(Sdf.Circle(20, 112, 8), Palette.BrownDeep);
            b.Fill(Sdf.Capsule(66, 64, 76, 58, 1.3f), Palette.Night);
            b.Fill(Sdf.Capsule(76, 58, 82, 52, 1.3f), Palette.Night);
            b.Fill(Sdf.Capsule(82, 52, 94, 44, 1.3f), Palette.Night);
        }),
    };

    /// <summary>The souvenirs "prop_1" to "prop_10" and their fragments "prop_debris_1" to "prop_debris_10".</summary>
    public static IEnumerable<SpriteArt> Souvenirs()
    {
        // The whole souvenirs come first as one block, then the fragments in the same order. Both
        // loops run the same painters, so a painter must not keep anything between calls.
        foreach (var (name, paint) in s_souvenirs) yield return Icon(name, paint);
        foreach (var (name, paint) in s_souvenirs) yield return Fragment(name.Replace("prop_", "prop_debris_"), paint);
    }

    /// <summary>A fragment of a souvenir: the souvenir, smaller, on a broken purple shard with a crack across it.</summary>
    private static SpriteArt Fragment(string name, Action<Bitmap> paint)
    {
        var b = new Bitmap(S, S);
        var shard = Sdf.Polygon((18, 24), (60, 10), (76, 30), (112, 18), (116, 70), (102, 112), (58, 118), (44, 96), (12, 104));
        Paint(b, shard, Palette.Purple, Palette.PurpleDeep, 10, 118);
        // The painter's coordinates are fixed to the full canvas, so the souvenir is painted at
        // full size on a bitmap of its own and shrunk afterwards.
        var big = new Bitmap(S, S);
        paint(big);
        // Halving 128 gives 64, and the offset of 32 leaves an equal margin on each side, so the
        // souvenir sits in the middle of the canvas.
        b.Draw(big.Downsample(2), 32, 32);
        // The crack follows the souvenir so that it runs over both it and the shard. Its three
        // pieces share end points and form one bent line.
        b.Fill(Sdf.Union(Sdf.Capsule(60, 10, 66, 40, 1.4f), Sdf.Capsule(66, 40, 56, 62, 1.4f), Sdf.Capsule(56, 62, 72, 86, 1.4f)), Palette.Night.WithAlpha(0.7f));
        b.Fill(Sdf.Star(100, 96, 10, 0.45f), Palette.Gold.Lighter(0.3f));
        return new SpriteArt(name, b);
    }

    // ---- gifts ----

    /// <summary>The gifts "gift_100" to "gift_105": rose, chocolates, perfume, gold bar, pearl necklace, watch.</summary>
    public static IEnumerable<SpriteArt> Gifts()
    {
        yield return Icon("gift_100", b => // rose
        {
            Paint(b, Sdf.Capsule(64, 64, 60, 116, 3.5f), Palette.Green, Palette.GreenDeep, 64, 116);
            Paint(b, Sdf.Ellipse(48, 90, 12, 6), Palette.Green, Palette.GreenDeep, 84, 96);
            Paint(b, Sdf.Union(Sdf.Circle(64, 44, 26), Sdf.Circle(48, 54, 16), Sdf.Circle(80, 54, 16)), Palette.Red, Palette.RedDeep, 18, 70);
            // Cutting out a disc shifted up and to the left leaves a crescent that is thickest at
            // the lower right, read as the fold of a petal.
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 44, 14), Sdf.Circle(60, 40, 10)), Palette.RedDeep.Darker(0.2f));
        });
        yield return Icon("gift_101", b => // chocolates
        {
            var heart = Sdf.Heart(64, 72, 64);
            Paint(b, heart, Palette.Brown, Palette.BrownDeep, 30, 118);
            // The box runs the full height of the canvas, and the intersection trims it to the
            // heart. Shrinking the heart by 2 first keeps the ribbon off the outline.
            b.Fill(Sdf.Intersect(Sdf.Grow(heart, -2), Box(57, 0, 71, 128, 0)), Palette.Red);
            Paint(b, Sdf.Union(Sdf.Ellipse(50, 30, 14, 9), Sdf.Ellipse(78, 30, 14, 9)), Palette.Red, Palette.RedDeep, 20, 40);
            b.Fill(Sdf.Circle(64, 31, 6), Palette.RedDeep);
        });
        yield return Icon("gift_102", b => // perfume
        {
            Paint(b, Box(36, 48, 92, 112, 14), Palette.Pink.Lighter(0.3f), Palette.PinkDeep, 48, 112);
            b.Fill(Box(44, 60, 60, 100, 6), Palette.White.WithAlpha(0.4f));
            Paint(b, Box(54, 30, 74, 50, 3), Palette.Gold, Palette.GoldDeep, 30, 50);
            Paint(b, Sdf.Circle(64, 22, 10), Palette.Purple, Palette.PurpleDeep, 12, 32);
        });
        yield return Icon("gift_103", b => // gold bar
        {
            var body = Sdf.Polygon((34, 54), (94, 54), (114, 100), (14, 100));
            Paint(b, body, Palette.Gold, Palette.GoldDeep, 54, 100);
            b.Fill(Sdf.Polygon((40, 60), (88, 60), (96, 76), (32, 76)), Palette.Gold.Lighter(0.45f));
            b.Fill(Sdf.Capsule(44, 86, 70, 86, 2), Palette.Cream.WithAlpha(0.7f));
        });
        yield return Icon("gift_104", b => // pearl necklace
        {
            for (var i = 0; i <= 12; i++)
            {
                // Thirteen pearls go from 18 to 162 degrees, along the lower part of an ellipse
                // open at the top. Index 6 sits at 90 degrees, the lowest point, at 64, 88; the
                // first lies near 105.8, 52.1.
                var a = MathF.PI * (0.1f + 0.8f * i / 12f);
                var cx = 64 + MathF.Cos(a) * 44;
                var cy = 36 + MathF.Sin(a) * 52;
                Paint(b, Sdf.Circle(cx, cy, 7), Palette.White, Palette.Grey, cy - 7, cy + 7);
            }
            // The pendant starts at row 86 and is painted after the pearls, so it covers the lower
            // part of the middle one and seems to hang from it.
            Paint(b, Sdf.Polygon((64, 86), (78, 100), (64, 118), (50, 100)), Palette.Blue, Palette.BlueDeep, 86, 118);
        });
        yield return Icon("gift_105", b => // luxury watch
        {
            Paint(b, Box(50, 8, 78, 120, 8), Palette.BrownDeep.Lighter(0.2f), Palette.BrownDeep, 8, 120);
            Paint(b, Sdf.Circle(64, 64, 34), Palette.Gold, Palette.GoldDeep, 30, 98);
            b.Fill(Sdf.Circle(64, 64, 27), Palette.Night);
            b.Fill(Sdf.Capsule(64, 64, 64, 44, 2.5f), Palette.Gold.Lighter(0.4f));
            b.Fill(Sdf.Capsule(64, 64, 78, 70, 2.5f), Palette.Gold.Lighter(0.4f));
            b.Fill(Box(96, 60, 102, 68, 2), Palette.GoldDeep);
        });
    }

    // ---- gun parts ----

    /// <summary>The treasure hunt's gun parts "part_1" to "part_5": barrel, stock, trigger, magazine, scope.</summary>
    public static IEnumerable<SpriteArt> GunParts()
    {
        yield return Icon("part_1", b =>
        {
            Metal(b, Box(54, 8, 74, 120, 5), 8, 120);
            Dark(b, Box(50, 8, 78, 22, 3), 8, 22);
            // Five bands, at rows 40, 54, 68, 82 and 96.
            for (var y = 40; y < 100; y += 14) b.Fill(Box(56, y, 72, y + 3, 1), SteelDeep);
        });
        yield return Icon("part_2", b =>
        {
            Wood(b, Sdf.Polygon((8, 46), (96, 40), (120, 44), (120, 74), (96, 78), (14, 96)), 40, 96);
            Dark(b, Box(4, 40, 16, 98, 3), 40, 98);
        });
        yield return Icon("part_3", b =>
        {
            Dark(b, Box(24, 30, 104, 54, 5), 30, 54);
            // The half plane keeps only what lies below row 54, the lower edge of the bar, so the
            // ring becomes a guard hanging from it.
            b.Fill(Sdf.Intersect(Sdf.Subtract(Sdf.Circle(64, 74, 32), Sdf.Circle(64, 74, 24)), (_, y) => 54 - y), GunmetalDeep);
            Paint(b, Sdf.Polygon((58, 52), (72, 52), (76, 90), (64, 96)), Palette.Gold, Palette.GoldDeep, 52, 96);
        });
        yield return Icon("part_4", b =>
        {
            Dark(b, Sdf.Polygon((44, 8), (80, 8), (92, 116), (58, 120)), 8, 120);
            b.Fill(Box(50, 14, 76, 20, 2), Palette.Gold);
            // Five ribs, from row 34 to 98, each falling 2 pixels to the right to go with the
            // slanted magazine.
            for (var y = 34; y < 110; y += 16) b.Fill(Sdf.Capsule(56, y, 82, y + 2, 1.2f), Gunmetal.Lighter(0.3f));
        });
        // Reuses the scope of the guns at a larger size. With its end pieces it spans 14 to 114
        // across.
        yield return Icon("part_5", b => Scope(b, 18, 110, 58, 13));
    }
}
