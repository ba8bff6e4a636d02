/*
 * Builds the sprite sheet of the street war in one pass. Write calls the private painters, gives
 * each bitmap its sprite name and pivot, and passes the list to SheetWriter under the content
 * folder's Atlas directory. The painters return bare bitmaps and know nothing of names or pivots,
 * while the red bar arrives as a finished sprite from InterfaceArt. Pivots are tied to what is
 * drawn: the stick and the blade must keep their handles where the shared grip pivot falls.
 */
namespace SpriteGen;

/// <summary>
/// The art of the street war ("WarWorld"): the street and the cage floor as the war camera sees them
/// from above, the cage's fence, the rings under bosses, the dizzy stars, the sticks and blades held in
/// hand with their icons, and the war screen's red bar and its "VS" badge.
/// </summary>
public static class WarArt
{
    /// <summary>
    /// Names the sheet in the output path; the console message spells the name out separately and
    /// does not follow a change here.
    /// </summary>
    public const string Atlas = "WarWorld";
    /// <summary>Pixels per world unit of the war's ground pictures.</summary>
    private const int GroundPpu = 40;

    /// <summary>
    /// Pivots are fractions of the picture's width and height, with 0 at the lower edge, so this
    /// one stands a sprite on its base.
    /// </summary>
    private static readonly float[] Bottom = { 0.5f, 0f };
    private static readonly float[] Centre = { 0.5f, 0.5f };
    /// <summary>
    /// A quarter of the way up. On the 72 pixel high stick and blade that is 18 pixels from the
    /// bottom, or y = 54 from the top, which is where both pictures have their handle.
    /// </summary>
    private static readonly float[] Grip = { 0.5f, 0.25f };

    public static void Write(string content)
    {
        var sprites = new List<SpriteArt>
        {
            new("War_Street", Street(), Pivot: Bottom),
            new("War_Cage", CageFloor(), Pivot: Bottom),
            new("War_CageSide", Fence(36, 280), Pivot: Bottom),
            new("War_CageBack", Fence(380, 88), Pivot: Bottom),
            new("War_RingBlue", Ring(Palette.Blue), Pivot: Centre),
            new("War_RingRed", Ring(Palette.Red), Pivot: Centre),
            new("War_Dizzy", Dizzy(), Pivot: Centre),
            new("War_Stick", Stick(Palette.Brown, Palette.BrownDeep), Pivot: Grip),
            new("War_Blade", Blade(), Pivot: Grip),
            new("War_Fist", Fist(), Pivot: Centre),
            new("War_VS", Versus(), Pivot: Centre),
            InterfaceArt.Bar("War_BarRed", Palette.Red, Palette.RedDeep, true),
        };
        // One scale is passed for the whole list, so changing it resizes the hand weapons and
        // icons along with the ground. At 40, the 640 × 1600 street covers 16 × 40 units.
        SheetWriter.Write(Path.Combine(content, "Atlas", Atlas), sprites, GroundPpu, maxWidth: 2048);
        Console.WriteLine("Atlas/WarWorld: the street war's art");
    }

    /// <summary>The street from above: pavements on both sides, the road with its lanes, a crossing and drains.</summary>
    private static Bitmap Street()
    {
        const int w = 640, h = 1600;
        var b = new Bitmap(w, h);
        b.Fill((_, _) => -1, Bitmap.Vertical(Rgba.Hex("#3a3942"), Rgba.Hex("#2d2c35"), 0, h));
        // The fixed seed keeps the asphalt's grain the same from run to run.
        var rnd = new Random(11);
        for (var i = 0; i < 900; i++)
        {
            var x = rnd.Next(0, w); var y = rnd.Next(0, h);
            b.Fill(Sdf.Circle(x, y, 1.2f + rnd.Next(0, 3)), new Rgba(1, 1, 1, 0.03f + rnd.Next(0, 4) / 100f));
        }
        foreach (var side in new[] { 0, w - 100 })
        {
            b.Fill(Sdf.RoundRect(side, 0, side + 100, h, 0), Rgba.Hex("#59535f"));
            for (var y = 0; y < h; y += 50) b.Fill(Sdf.RoundRect(side, y, side + 100, y + 2, 0), Rgba.Hex("#4a4550"));
            // The kerb lies on the road side of its pavement: x = 100 for the left one and 540 for
            // the right one.
            var kerb = side == 0 ? 100 : w - 100;
            b.Fill(Sdf.RoundRect(kerb - 4, 0, kerb + 4, h, 0), Rgba.Hex("#9c95a3"));
        }
        // Dashes 60 long repeat each 120, which leaves gaps as long as the dashes.
        for (var y = 20; y < h; y += 120) b.Fill(Sdf.RoundRect(w / 2f - 5, y, w / 2f + 5, y + 60, 3), Rgba.Hex("#e8d27a").Mix(Rgba.Hex("#3a3942"), 0.25f));
        // Drawn after the lane dashes so that the crossing lies over the dash at y = 740. Stripes
        // 26 wide with gaps of 18 run from x = 130 to 508, between the kerbs.
        for (var x = 130; x < w - 130; x += 44) b.Fill(Sdf.RoundRect(x, 740, x + 26, 860, 2), new Rgba(0.92f, 0.92f, 0.9f, 0.75f));
        foreach (var (x, y) in new[] { (160f, 300f), (480f, 1250f), (200f, 1420f) })
        {
            b.Fill(Sdf.Circle(x, y, 20), Rgba.Hex("#26252c"));
            b.Fill(Sdf.Circle(x, y, 16), Rgba.Hex("#44424c"));
        }
        return b;
    }

    /// <summary>The cage's mat from above: a canvas floor with its painted ring and corner marks.</summary>
    private static Bitmap CageFloor()
    {
        const int w = 640, h = 800;
        var b = new Bitmap(w, h);
        b.Fill((_, _) => -1, Rgba.Hex("#1d1b24"));
        var mat = Sdf.RoundRect(80, 60, w - 80, h - 60, 30);
        // The mat goes down first, then the ring and the middle disc, and its border last, so the
        // border stays whole.
        b.Fill(mat, Bitmap.Radial(Rgba.Hex("#5d5a6e"), Rgba.Hex("#3a3747"), w / 2f, h / 2f, 380));
        b.Fill(Sdf.Subtract(Sdf.Ellipse(w / 2f, h / 2f, 190, 230), Sdf.Ellipse(w / 2f, h / 2f, 180, 220)), Palette.RedDeep);
        b.Fill(Sdf.Circle(w / 2f, h / 2f, 50), Palette.Red.Mix(Rgba.Hex("#3a3747"), 0.5f));
        b.Fill(Sdf.Subtract(mat, Sdf.Grow(mat, -8)), Rgba.Hex("#8a8597"));
        return b;
    }

    /// <summary>Chain fence: posts at both ends and a diamond mesh between.</summary>
    private static Bitmap Fence(int w, int h)
    {
        var b = new Bitmap(w, h);
        var mesh = new Rgba(0.78f, 0.8f, 0.86f, 0.55f);
        // Each k gives two crossing diagonals that move h pixels sideways over the full height.
        // Starting at -h fills the lower left too: a line starting further right than 0 could not
        // reach that corner.
        for (var k = -h; k < w + h; k += 14)
        {
            b.Fill(Sdf.Capsule(k, 0, k + h, h, 0.9f), mesh);
            b.Fill(Sdf.Capsule(k + h, 0, k, h, 0.9f), mesh);
        }
        // Posts and top rail come after the mesh to cover the loose ends of its lines.
        b.Fill(Sdf.RoundRect(0, 0, 8, h, 2), Palette.GreyDeep);
        b.Fill(Sdf.RoundRect(w - 8, 0, w, h, 2), Palette.GreyDeep);
        b.Fill(Sdf.RoundRect(0, 0, w, 6, 2), Palette.Grey);
        return b;
    }

    /// <summary>
    /// A solid band with a faint filling. Both use the same inner ellipse of 36 × 14, so the
    /// filling ends where the band begins.
    /// </summary>
    private static Bitmap Ring(Rgba colour)
    {
        var b = new Bitmap(96, 48);
        b.Fill(Sdf.Subtract(Sdf.Ellipse(48, 24, 44, 20), Sdf.Ellipse(48, 24, 36, 14)), colour);
        b.Fill(Sdf.Ellipse(48, 24, 36, 14), new Rgba(colour.R, colour.G, colour.B, 0.22f));
        return b;
    }

    /// <summary>
    /// The middle star sits 10 pixels above the outer two, so the three form an arc.
    /// </summary>
    private static Bitmap Dizzy()
    {
        var b = new Bitmap(72, 40);
        foreach (var (x, y) in new[] { (14f, 24f), (36f, 14f), (58f, 24f) })
        {
            b.Fill(Sdf.Star(x, y, 11, 5), Palette.GoldDeep);
            b.Fill(Sdf.Star(x, y, 8, 3.6f), Palette.Gold);
        }
        return b;
    }

    private static Bitmap Stick(Rgba top, Rgba bottom)
    {
        var b = new Bitmap(20, 72);
        b.Styled(Sdf.RoundRect(5, 2, 15, 70, 5), top, bottom, 2, 70, shadow: 0);
        // The grip band from y = 52 to 62 contains the pivot point at 54; moving it means moving
        // the Grip pivot as well.
        b.Fill(Sdf.RoundRect(4, 52, 16, 62, 2), Rgba.Hex("#2b2b2b"));
        return b;
    }

    private static Bitmap Blade()
    {
        var b = new Bitmap(20, 72);
        b.Styled(Sdf.Polygon((6, 50), (14, 50), (14, 10), (10, 2), (6, 10)), Palette.White, Palette.Grey, 2, 50, shadow: 0);
        // The guard ends and the handle begins at y = 54, exactly at the Grip pivot, so the blade
        // turns around that joint.
        b.Fill(Sdf.RoundRect(2, 50, 18, 54, 2), Palette.GoldDeep);
        b.Fill(Sdf.RoundRect(7, 54, 13, 70, 2), Palette.BrownDeep);
        return b;
    }

    private static Bitmap Fist()
    {
        var b = new Bitmap(64, 64);
        var fist = Sdf.Union(Sdf.RoundRect(12, 20, 52, 54, 10), Sdf.RoundRect(16, 12, 48, 28, 7));
        b.Styled(fist, Rgba.Hex("#ffd2a6"), Rgba.Hex("#e49a62"), 12, 54);
        // Three lines at x = 22, 32 and 42 split the knuckles into four fingers.
        for (var x = 22; x <= 42; x += 10) b.Fill(Sdf.RoundRect(x, 16, x + 1.5f, 30, 0.5f), Rgba.Hex("#b86e3c"));
        return b;
    }

    /// <summary>The "VS" badge between the two bars: the letters on a burst.</summary>
    private static Bitmap Versus()
    {
        var b = new Bitmap(150, 150);
        b.Styled(Sdf.Star(75, 75, 70, 52, 12), Palette.Amber, Palette.AmberDeep, 5, 145);
        b.Fill(Sdf.Circle(75, 75, 46), Palette.Night);
        const float r = 6;
        // The V is two strokes and the S five, joined into one shape so that growing it by 3 gives
        // an even red rim with no seams between strokes.
        var letters = Sdf.Union(
            Sdf.Capsule(38, 52, 51, 98, r), Sdf.Capsule(51, 98, 64, 52, r),
            Sdf.Capsule(112, 54, 88, 54, r), Sdf.Capsule(88, 54, 86, 74, r), Sdf.Capsule(86, 74, 110, 76, r),
            Sdf.Capsule(110, 76, 110, 96, r), Sdf.Capsule(110, 96, 84, 96, r));
        // The grown red copy must come before the cream letters, which would otherwise be hidden
        // by it.
        b.Fill(Sdf.Grow(letters, 3), Palette.RedDeep);
        b.Fill(letters, Palette.Cream);
        return b;
    }
}
