/*
 * Supplies two war-card icons and four furniture skin pictures to atlases that are being
 * assembled. AddTo is the entry: it appends the results of SlotIcons and Skins to the lists
 * AtlasList.Of returns and passes the outer list on. Both are lazy sequences whose painting
 * happens while AddRange reads them. Each picture goes through Art, which makes the bitmap, runs
 * the given paint action and wraps the result, so the actions hold nothing but drawing.
 */
namespace SpriteGen;

/// <summary>
/// The art of the war preparation and the shop's furniture skins: the slot-kind icons of the war cards
/// ("mainUI": a gun, a fist) and the dining table's setting and the wine rack's bottles with their
/// warm lights ("ShopSkins").
/// </summary>
public static class WarPrepArt
{
    /// <summary>
    /// Side of the slot icons in pixels. The shapes are placed with fixed numbers for 128, so
    /// changing this does not scale them.
    /// </summary>
    private const int S = 128;

    /// <summary>Adds this file's sprites to the atlases being built.</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        AtlasList.Of(atlases, "mainUI").AddRange(SlotIcons());
        AtlasList.Of(atlases, "ShopSkins").AddRange(Skins());
        return atlases;
    }

    /// <summary>
    /// The paint action receives a fresh bitmap and must draw into that one; it returns nothing,
    /// and the same bitmap becomes the sprite.
    /// </summary>
    private static SpriteArt Art(string name, int w, int h, Action<Bitmap> paint)
    {
        var b = new Bitmap(w, h);
        paint(b);
        return new SpriteArt(name, b);
    }

    private static IEnumerable<SpriteArt> SlotIcons()
    {
        yield return Art("GunIcon", S, S, b =>
        {
            b.Fill(Sdf.Circle(64, 64, 60), Palette.Night.WithAlpha(0.75f));
            // The barrel and the slanted grip overlap between y = 60 and 64, so their union has a
            // single outline without a line across the joint.
            var body = Sdf.Union(Sdf.RoundRect(22, 44, 104, 64, 6), Sdf.Polygon((40, 60), (62, 60), (56, 100), (36, 100)));
            b.Styled(body, Palette.Grey, Palette.GreyDeep, 44, 100, Palette.Night, outlineWidth: 4);
            b.Fill(Sdf.RoundRect(96, 38, 104, 46, 2), Palette.Grey);
        });
        yield return Art("CloseInIcon", S, S, b =>
        {
            b.Fill(Sdf.Circle(64, 64, 60), Palette.Night.WithAlpha(0.75f));
            var fist = Sdf.Union(Sdf.RoundRect(32, 40, 96, 92, 18), Sdf.RoundRect(24, 62, 52, 100, 12));
            b.Styled(fist, Palette.Amber, Palette.AmberDeep, 40, 100, Palette.BrownDeep, outlineWidth: 4);
            // Finger lines at x = 50, 66 and 82, laid over the finished fist.
            for (var i = 0; i < 3; i++) b.Fill(Sdf.Capsule(50 + i * 16, 44, 50 + i * 16, 62, 2), Palette.BrownDeep.WithAlpha(0.7f));
        });
    }

    /// <summary>
    /// Fades by the square of the distance to the rim: halfway out, t is 0.5 and a quarter of the
    /// colour's alpha remains. Dividing by rx and ry makes the fade follow the ellipse. The cap at
    /// 1 matters at the soft edge, since beyond it the square would rise again.
    /// </summary>
    private static void Glow(Bitmap b, float cx, float cy, float rx, float ry, Rgba c) =>
        b.Fill(Sdf.Ellipse(cx, cy, rx, ry), (x, y) =>
        {
            var dx = (x - cx) / rx;
            var dy = (y - cy) / ry;
            var t = MathF.Min(1, MathF.Sqrt(dx * dx + dy * dy));
            return c.WithAlpha(c.A * (1 - t) * (1 - t));
        });

    private static IEnumerable<SpriteArt> Skins()
    {
        // The table setting: a cloth runner, two plates, glasses and a candle.
        yield return Art("Skin_Canzuo", 192, 128, b =>
        {
            b.Styled(Sdf.RoundRect(16, 70, 176, 100, 8), Palette.Cream, Palette.Paper, 70, 100, Palette.BrownDeep.WithAlpha(0.6f), outlineWidth: 2);
            b.Styled(Sdf.RoundRect(20, 74, 172, 84, 4), Palette.RedDeep, Palette.RedDeep.Darker(0.2f), 74, 84);
            // One place setting per x: the plate is centred on it and the glass stands 26 to 34
            // pixels to its right, so a moved setting stays together.
            foreach (var x in new[] { 54f, 138f })
            {
                b.Styled(Sdf.Ellipse(x, 86, 24, 9), Palette.White, Palette.Grey, 77, 95, Palette.GreyDeep, outlineWidth: 2);
                b.Styled(Sdf.RoundRect(x + 26, 58, x + 34, 84, 3), Palette.Blue.WithAlpha(0.55f), Palette.BlueDeep.WithAlpha(0.55f), 58, 84, Palette.White.WithAlpha(0.7f), outlineWidth: 1.5f);
            }
            b.Styled(Sdf.RoundRect(92, 40, 100, 82, 3), Palette.Cream, Palette.Paper, 40, 82, Palette.BrownDeep, outlineWidth: 2);
            b.Fill(Sdf.Ellipse(96, 32, 5, 9), Palette.Amber);
            b.Fill(Sdf.Ellipse(96, 34, 2.5f, 5), Palette.Cream);
        });
        // The light is a sprite of its own, larger than the table's picture, and not part of the
        // table's bitmap.
        yield return Art("Skin_CanzuoLight", 256, 160, b => Glow(b, 128, 80, 124, 76, Palette.Amber.WithAlpha(0.55f)));
        // The wine rack's stock: a row of bottles in three colours.
        yield return Art("Skin_Jiujia", 192, 128, b =>
        {
            var colours = new[] { (Palette.GreenDeep, Palette.LeafDeep), (Palette.RedDeep, Palette.RedDeep.Darker(0.3f)), (Palette.AmberDeep, Palette.BrownDeep) };
            for (var i = 0; i < 6; i++)
            {
                var x = 24 + i * 28f;
                // The three colour pairs repeat, so each appears on two of the six bottles.
                // Bottles are 20 wide and 28 apart, which leaves gaps of 8.
                var (top, deep) = colours[i % 3];
                var bottle = Sdf.Union(Sdf.RoundRect(x - 10, 52, x + 10, 112, 6), Sdf.RoundRect(x - 4, 24, x + 4, 56, 3));
                b.Styled(bottle, top, deep, 24, 112, Palette.Night, outlineWidth: 2.5f);
                b.Fill(Sdf.RoundRect(x - 7, 70, x + 7, 88, 2), Palette.Paper);
                b.Fill(Sdf.RoundRect(x - 6, 58, x - 3, 104, 1.5f), Palette.White.WithAlpha(0.35f));
            }
        });
        yield return Art("Skin_JiujiaLight", 256, 160, b => Glow(b, 128, 80, 124, 76, Palette.Gold.WithAlpha(0.5f)));
    }
}
