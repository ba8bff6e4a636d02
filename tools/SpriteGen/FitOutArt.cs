/*
 * Paints icons, stretchable plates and storefront pictures from Sdf shapes. Common and TaskRows
 * yield their sprites lazily and FitYes returns a single one; the square ones go through Icon,
 * which runs a painter on an empty bitmap, and the wide plates through NamePlate. Sprites meant to
 * stretch carry four border widths. Storefront stands apart: it returns a bare bitmap whose layout
 * is worked out from the shop level.
 */
namespace SpriteGen;

/// <summary>The fit-out and goods art: the dialog's effect icons, gun tiles, task rows and the storefront pictures.</summary>
public static class FitOutArt
{
    private const int S = 128;

    /// <summary>
    /// Painter coordinates are plain pixels and do not scale with size: the star of "img_des3" is
    /// centred on 48, 50 for a picture of 96. A null border is passed on as it is.
    /// </summary>
    private static SpriteArt Icon(string name, Action<Bitmap> paint, int size = S, int[]? border = null)
    {
        var b = new Bitmap(size, size);
        paint(b);
        return new SpriteArt(name, b, border);
    }

    /// <summary>A name or price plate: a rounded bar that fills its whole picture, so a stretched plate keeps its look.</summary>
    private static SpriteArt NamePlate(string name, Rgba top, Rgba bottom, Rgba outline)
    {
        const int w = 256, h = 64;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.RoundRect(4, 4, w - 4, h - 4, 20), top, bottom, 4, h - 4, outline, gloss: false);
        // The corners end 4 + 20 = 24 pixels from the edges, so borders of 30 and 24 keep the
        // rounding out of the part that stretches. A larger radius or inset needs larger borders.
        return new SpriteArt(name, b, new[] { 30, 24, 30, 24 });
    }

    /// <summary>The dialog's effect icons, the gun tiles and name plates.</summary>
    public static IEnumerable<SpriteArt> Common()
    {
        yield return Icon("img_Gold", b => { b.Styled(Sdf.Circle(64, 64, 44), Palette.Gold.Lighter(0.3f), Palette.GoldDeep, 20, 108, Palette.BrownDeep); b.Fill(Sdf.RoundRect(58, 40, 70, 88, 3), Palette.BrownDeep.WithAlpha(0.7f)); }, 96);
        yield return Icon("img_des1", b => { b.Styled(Sdf.Circle(48, 40, 20), Palette.Blue.Lighter(0.3f), Palette.BlueDeep, 20, 60, Palette.Night); b.Styled(Sdf.RoundRect(20, 62, 76, 88, 12), Palette.Blue.Lighter(0.3f), Palette.BlueDeep, 62, 88, Palette.Night); }, 96);
        yield return Icon("img_des3", b => b.Styled(Sdf.Star(48, 50, 40, 0.42f), Palette.Amber.Lighter(0.3f), Palette.AmberDeep, 10, 90, Palette.BrownDeep), 96);
        yield return Icon("img_haodugandi", b => b.Styled(Sdf.Heart(48, 50, 36), Palette.Pink.Lighter(0.2f), Palette.PinkDeep, 14, 86, Palette.Night), 96);
        yield return Icon("img_Mar", b => { b.Styled(Sdf.Ellipse(48, 58, 34, 24), Palette.Leaf.Lighter(0.3f), Palette.LeafDeep, 34, 82, Palette.Night); b.Fill(Sdf.Capsule(48, 14, 48, 40, 5), Palette.LeafDeep); }, 96);
        yield return Icon("img_Pop", b => b.Styled(Sdf.Star(48, 50, 40, 0.5f, 6), Palette.Purple.Lighter(0.3f), Palette.PurpleDeep, 10, 90, Palette.Night), 96);
        yield return Icon("img_jinggao", b =>
        {
            b.Styled(Sdf.Polygon((48, 8), (90, 84), (6, 84)), Palette.Amber.Lighter(0.2f), Palette.AmberDeep, 8, 84, Palette.BrownDeep);
            b.Fill(Sdf.Capsule(48, 32, 48, 58, 5), Palette.Night);
            b.Fill(Sdf.Circle(48, 72, 5), Palette.Night);
        }, 96);
        yield return NamePlate("daojvming_bottom", Palette.BrownDeep.Lighter(0.2f), Palette.BrownDeep.Darker(0.2f), Palette.AmberDeep);
        yield return NamePlate("daojvming_bottom_notOpen", Palette.Grey, Palette.GreyDeep, Palette.Slate);
        // The corners end at 6 + 20 = 26, inside the border of 36.
        yield return Icon("daoJvkuang_notOpen", b => b.Styled(Sdf.RoundRect(6, 6, 122, 122, 20), Palette.SlateLight, Palette.Slate, 6, 122, Palette.Night, gloss: false), S, new[] { 36, 36, 36, 36 });
    }

    public static SpriteArt FitYes() => Icon("img_Fit_Yes", b =>
    {
        b.Styled(Sdf.Circle(48, 48, 40), Palette.Green.Lighter(0.2f), Palette.GreenDeep, 8, 88, Palette.Night);
        // The two strokes share the point 42, 64, and the union fills them as one tick.
        b.Fill(Sdf.Union(Sdf.Capsule(28, 50, 42, 64, 6), Sdf.Capsule(42, 64, 70, 34, 6)), Palette.White);
    }, 96);

    /// <summary>The new-store list rows (current, claimed, later) and their arrows.</summary>
    public static IEnumerable<SpriteArt> TaskRows()
    {
        // One border serves the three row plates. Their corners end at 6 + 24 = 30, so 40 clears
        // them and leaves 48 of the 128 pixels to stretch.
        var border = new[] { 40, 40, 40, 40 };
        yield return Icon("BG_Y", b => b.Styled(Sdf.RoundRect(6, 6, 122, 122, 24), Palette.Gold.Lighter(0.4f), Palette.Amber, 6, 122, Palette.AmberDeep, gloss: false), S, border);
        yield return Icon("BG_B", b => b.Styled(Sdf.RoundRect(6, 6, 122, 122, 24), Palette.Blue.Lighter(0.55f), Palette.Blue.Lighter(0.2f), 6, 122, Palette.BlueDeep, gloss: false), S, border);
        yield return Icon("BG_N", b => b.Styled(Sdf.RoundRect(6, 6, 122, 122, 24), Palette.Paper, Palette.Grey, 6, 122, Palette.GreyDeep, gloss: false), S, border);
        yield return Icon("arrows_Y", b => b.Styled(Sdf.Polygon((20, 16), (76, 48), (20, 80)), Palette.Amber, Palette.AmberDeep, 16, 80, Palette.BrownDeep), 96);
        yield return Icon("arrows_B", b => b.Styled(Sdf.Polygon((20, 16), (76, 48), (20, 80)), Palette.Blue, Palette.BlueDeep, 16, 80, Palette.Night), 96);
    }

    /// <summary>The storefront picture of a shop level: a wider, richer front at each level.</summary>
    public static Bitmap Storefront(int level)
    {
        const int w = 640, h = 400;
        var b = new Bitmap(w, h);
        b.Fill(Sdf.RoundRect(0, 0, w, h, 24), Bitmap.Vertical(Palette.Night.Lighter(0.15f), Palette.Slate, 0, h));
        // The colours repeat after four levels, so level 5 looks up the same entry as level 1.
        // Levels start at 1, as a level of 0 would give the index -1 and throw.
        var wall = new[] { Palette.Brown, Palette.Paper, Palette.Blue.Lighter(0.3f), Palette.Purple.Lighter(0.3f) }[(level - 1) % 4];
        // Each level moves both walls out by 25 pixels: the front is 390 wide at level 1 and 540
        // at level 4. At level 6 it fills the whole width.
        var margin = 150 - level * 25;
        b.Styled(Sdf.RoundRect(margin, 120, w - margin, 380, 8), wall.Lighter(0.2f), wall.Darker(0.2f), 120, 380, Palette.Night, shadow: 1.5f, gloss: false);
        var awning = new[] { Palette.Red, Palette.Green, Palette.Amber, Palette.Purple }[(level - 1) % 4];
        for (var i = 0; i < 6 + level; i++)
        {
            // The awning overhangs the wall by 10 pixels on each side and is split evenly into 6 +
            // level strips. At level 1 that is 410 / 7, about 58.6 each, from 115 to 525. The
            // float divisor keeps the fraction, so the last strip ends exactly at the overhang.
            var x0 = margin - 10 + i * (w - 2 * margin + 20) / (6f + level);
            var x1 = margin - 10 + (i + 1) * (w - 2 * margin + 20) / (6f + level);
            b.Fill(Sdf.RoundRect(x0, 86, x1, 140, 6), i % 2 == 0 ? awning : Palette.Cream);
        }
        for (var i = 0; i < level + 1; i++)
        {
            // The windows share the wall less 30 pixels at each end. At level 1 two windows get
            // 165 each, and the frame, 8 pixels in from both sides, is 149 wide.
            var span = (w - 2 * margin - 60) / (level + 1f);
            var x = margin + 30 + i * span;
            b.Fill(Sdf.RoundRect(x + 8, 170, x + span - 8, 300, 6), Palette.BrownDeep);
            b.Fill(Sdf.RoundRect(x + 14, 176, x + span - 14, 294, 4), Bitmap.Vertical(Palette.Gold.Lighter(0.5f), Palette.Amber, 176, 294));
        }
        b.Fill(Sdf.RoundRect(w / 2f - 46, 300, w / 2f + 46, 380, 6), Palette.BrownDeep);
        // One star per level, 60 pixels apart and centred as a row: level 3 puts them at 260, 320
        // and 380.
        for (var i = 0; i < level; i++) b.Styled(Sdf.Star(w / 2f - (level - 1) * 30 + i * 60, 46, 24, 0.42f), Palette.Gold.Lighter(0.3f), Palette.GoldDeep, 22, 70, Palette.BrownDeep);
        return b;
    }
}
