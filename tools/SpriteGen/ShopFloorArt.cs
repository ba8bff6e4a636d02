namespace SpriteGen;

/// <summary>
/// The art of guns in use on the shop floor: the shot particles (muzzle flash, sparks, bullets, laser
/// bolts, smoke), the bullet and bolt holes of the stand targets, the coin of the money spray, the money
/// gun and the broom. Loose pictures under "effect/", 100 pixels a world unit, pivot in the middle.
/// </summary>
public static class ShopFloorArt
{
    private static readonly Rgba Ink = Rgba.Hex("#241a22");

    public static void Write(string content)
    {
        foreach (var (path, image) in All())
        {
            PngWriter.Write(Path.Combine(content, path + ".png"), image);
            Console.WriteLine(path);
        }
    }

    public static IEnumerable<(string path, Bitmap image)> All()
    {
        yield return ("effect/art/flash", Glow(48, Palette.Amber, Palette.Cream, star: true));
        yield return ("effect/art/spark", Glow(16, Palette.Amber, Palette.White, star: false));
        yield return ("effect/art/bullet", Glow(14, Palette.Gold, Palette.White, star: false));
        yield return ("effect/art/laser", Glow(20, Palette.Blue, Palette.White, star: false));
        yield return ("effect/art/plasma", Glow(22, Palette.Purple, Palette.White, star: false));
        yield return ("effect/art/smoke", Smoke(40));
        yield return ("effect/art/coin", Coin(24));
        yield return ("effect/art/moneygun", MoneyGun());
        yield return ("effect/art/saoba", Broom());
        yield return ("effect/dankong/dankong", Hole(22, false));
        yield return ("effect/dankong/jiankong", Hole(22, true));
    }

    /// <summary>A soft round glow (or a four-point burst) bright in the middle.</summary>
    private static Bitmap Glow(int size, Rgba edge, Rgba core, bool star)
    {
        var b = new Bitmap(size, size);
        var c = size / 2f;
        b.Fill(Sdf.Circle(c, c, c - 1), Bitmap.Radial(edge.WithAlpha(0.75f), edge.WithAlpha(0f), c, c, c - 1));
        if (star) b.Fill(Sdf.Star(c, c, c - 2, 0.3f, 4), edge);
        b.Fill(Sdf.Circle(c, c, size * (star ? 0.16f : 0.22f)), core);
        return b;
    }

    private static Bitmap Smoke(int size)
    {
        var b = new Bitmap(size, size);
        var c = size / 2f;
        b.Fill(Sdf.Union(Sdf.Circle(c - 5, c + 2, 11), Sdf.Circle(c + 5, c - 1, 12), Sdf.Circle(c, c - 6, 10)),
            Bitmap.Radial(Palette.Grey.WithAlpha(0.85f), Palette.GreyDeep.WithAlpha(0.55f), c, c, c));
        return b;
    }

    private static Bitmap Coin(int size)
    {
        var b = new Bitmap(size, size);
        var c = size / 2f;
        b.Fill(Sdf.Circle(c, c, c - 1), Ink);
        b.Fill(Sdf.Circle(c, c, c - 2.5f), Palette.GoldDeep);
        b.Fill(Sdf.Circle(c - 0.5f, c - 0.5f, c - 4.5f), Palette.Gold);
        b.Fill(Sdf.RoundRect(c - 1.2f, c - 5, c + 1.2f, c + 5, 1), Palette.GoldDeep);
        return b;
    }

    /// <summary>A stubby gold blaster pointing right with a wide mouth.</summary>
    private static Bitmap MoneyGun()
    {
        var b = new Bitmap(44, 30);
        var body = Sdf.Union(Sdf.RoundRect(4, 6, 34, 17, 4), Sdf.RoundRect(32, 3, 42, 20, 3), Sdf.RoundRect(8, 14, 16, 28, 3));
        b.Fill(Sdf.Grow(body, 1.5f), Ink);
        b.Styled(body, Palette.Gold, Palette.GoldDeep, 3, 28);
        b.Fill(Sdf.RoundRect(36, 7, 40, 16, 1.5f), Palette.BrownDeep);
        b.Fill(Sdf.Circle(22, 11, 3), Palette.Green);
        return b;
    }

    /// <summary>An upright broom: a wooden handle with a straw head at the bottom.</summary>
    private static Bitmap Broom()
    {
        var b = new Bitmap(28, 80);
        var handle = Sdf.Capsule(14, 3, 14, 54, 2.5f);
        b.Fill(Sdf.Grow(handle, 1.2f), Ink);
        b.Fill(handle, Palette.Brown);
        var head = Sdf.Polygon((9, 52), (19, 52), (26, 78), (2, 78));
        b.Fill(Sdf.Grow(head, 1.2f), Ink);
        b.Styled(head, Palette.Amber, Palette.AmberDeep, 52, 78);
        b.Fill(Sdf.RoundRect(8, 52, 20, 57, 1.5f), Palette.RedDeep);
        return b;
    }

    /// <summary>A bullet hole (a dark hole in cracked paint) or a bolt stuck in the target.</summary>
    private static Bitmap Hole(int size, bool bolt)
    {
        var b = new Bitmap(size, size);
        var c = size / 2f;
        if (bolt)
        {
            b.Fill(Sdf.Circle(c, c, 4), Ink.WithAlpha(0.8f));
            b.Fill(Sdf.Capsule(c, c, c + 8, c - 8, 1.4f), Palette.BrownDeep);
            b.Fill(Sdf.Polygon((c + 6, c - 10), (c + 10, c - 6), (c + 11, c - 11)), Palette.Red);
            return b;
        }
        b.Fill(Sdf.Star(c, c, c - 1, 0.45f, 7), Palette.Cream.WithAlpha(0.55f));
        b.Fill(Sdf.Circle(c, c, c * 0.42f), Ink);
        b.Fill(Sdf.Circle(c - 1, c - 1, c * 0.2f), Palette.GreyDeep);
        return b;
    }
}
