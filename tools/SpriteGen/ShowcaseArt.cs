/*
 * Paints two square pictures and saves them as PNG files under the content folder. Each is built
 * from back to front on one bitmap, from a fading halo to the small details, so the order of the
 * calls decides what covers what.
 */
namespace SpriteGen;

/// <summary>The large pictures of the slot machine's goods showcase: the collection box and the crazy-shooting boost.</summary>
public static class ShowcaseArt
{
    /// <summary>
    /// The shapes below use literal coordinates for this size (centre 256, halo radius 240), so
    /// changing it alone would not scale the pictures.
    /// </summary>
    private const int Size = 512;

    public static void Write(string content)
    {
        var folder = Path.Combine(content, "Textures", "BigTextures");
        PngWriter.Write(Path.Combine(folder, "Slot_BookBox.png"), BookBox());
        PngWriter.Write(Path.Combine(folder, "Slot_Income.png"), Income());
    }

    /// <summary>A wooden chest with a gold band and a glowing slot, on a soft halo.</summary>
    public static Bitmap BookBox()
    {
        var b = new Bitmap(Size, Size);
        b.Fill(Sdf.Circle(256, 256, 240), Bitmap.Radial(Palette.Gold.WithAlpha(0.55f), Palette.Gold.WithAlpha(0f), 256, 256, 240));
        var body = Sdf.RoundRect(86, 210, 426, 430, 26);
        b.Shadow(body, 14, 18, 0.45f);
        b.Styled(body, Palette.Brown, Palette.BrownDeep, 210, 430, Palette.BrownDeep.Darker(0.4f), shadow: 1, gloss: true);
        // Painted after the body, whose top 20 pixels it covers, and 16 pixels wider on each side
        // so that it overhangs.
        var lid = Sdf.RoundRect(70, 120, 442, 230, 40);
        b.Styled(lid, Palette.Brown.Lighter(0.15f), Palette.Brown, 120, 230, Palette.BrownDeep.Darker(0.4f), shadow: 1, gloss: true);
        // One union gives both strips a single outline and gradient; the level strip (214 to 246)
        // hides the lid's lower edge at 230.
        var band = Sdf.Union(Sdf.RoundRect(232, 120, 280, 430, 8), Sdf.RoundRect(70, 214, 442, 246, 8));
        b.Styled(band, Palette.Gold, Palette.GoldDeep, 120, 430, Palette.GoldDeep.Darker(0.3f), shadow: 0, gloss: true);
        var lockPlate = Sdf.RoundRect(222, 236, 290, 312, 12);
        b.Styled(lockPlate, Palette.Cream, Palette.Gold, 236, 312, Palette.GoldDeep.Darker(0.3f), shadow: 1, gloss: true);
        b.Fill(Sdf.Circle(256, 266, 10), Palette.BrownDeep);
        return b;
    }

    /// <summary>A target with a gold coin and a doubling arrow: the shooting income boost.</summary>
    public static Bitmap Income()
    {
        var b = new Bitmap(Size, Size);
        b.Fill(Sdf.Circle(256, 256, 240), Bitmap.Radial(Palette.Red.WithAlpha(0.45f), Palette.Red.WithAlpha(0f), 256, 256, 240));
        var ring = Sdf.Circle(236, 270, 170);
        b.Shadow(ring, 12, 16, 0.4f);
        b.Styled(ring, Palette.Cream, Palette.Paper, 100, 440, Palette.RedDeep, shadow: 1, gloss: false);
        // Largest disc first, as each covers the middle of the one before: radii 170, 120, 76 and
        // 36 leave bands 50, 44 and 40 pixels wide.
        b.Fill(Sdf.Circle(236, 270, 120), Palette.Red);
        b.Fill(Sdf.Circle(236, 270, 76), Palette.Cream);
        b.Fill(Sdf.Circle(236, 270, 36), Palette.RedDeep);
        var coin = Sdf.Circle(370, 150, 80);
        b.Styled(coin, Palette.Gold, Palette.GoldDeep, 70, 230, Palette.GoldDeep.Darker(0.3f), shadow: 1, gloss: true);
        var arrow = Sdf.Polygon((340, 190), (370, 100), (400, 190), (382, 190), (382, 210), (358, 210), (358, 190));
        b.Fill(arrow, Palette.Cream);
        return b;
    }
}
