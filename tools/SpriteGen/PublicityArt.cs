namespace SpriteGen;

/// <summary>
/// The art of the flyer street and the gun showcases: the street (a brick wall over a tiled pavement
/// and the kerb), the shop front of each storefront level ("dianmian_0" to "_4", the door in the middle
/// of its bottom edge), the guests' marks (unlock, new, pointing hand, flyer, smile) and the countdown
/// clock; the showcase backgrounds of the slot atlas. Street pictures are 100 pixels a world unit.
/// </summary>
public static class PublicityArt
{
    private static readonly Rgba Ink = Rgba.Hex("#241a22");
    private const string Folder = "Textures/BigTextures/UncombineTexture/";

    public static void Write(string content)
    {
        PngWriter.Write(Path.Combine(content, Folder + "publicity_street.png"), Street());
        for (var level = 0; level <= 4; level++)
            PngWriter.Write(Path.Combine(content, Folder + "dianmian_" + level + ".png"), Front(level));
        foreach (var (name, image) in Marks())
            PngWriter.Write(Path.Combine(content, Folder + name + ".png"), image);
        PngWriter.Write(Path.Combine(content, Folder + "publicity_angry.png"), AngryFace());
        PngWriter.Write(Path.Combine(content, HammerFile), Hammer());
        Console.WriteLine("street: storefronts 0-4, marks");
    }

    /// <summary>The showcase backgrounds of the slot atlas: a lit wooden case, and a dark locked one.</summary>
    public static IEnumerable<SpriteArt> SlotSprites()
    {
        yield return new SpriteArt("PickGun_BG1", Case(false), new[] { 40, 40, 40, 40 });
        yield return new SpriteArt("PickGun_BG2", Case(true), new[] { 40, 40, 40, 40 });
    }

    private static Bitmap Street()
    {
        const int w = 600, h = 600;
        var b = new Bitmap(w, h);
        // wall (top 290 px): dark bricks
        b.Fill(Sdf.RoundRect(0, 0, w, 292, 0), Rgba.Hex("#3b2f3f"));
        for (var row = 0; row * 22 < 292; row++)
            for (var col = -1; col * 56 < w; col++)
            {
                var x = col * 56 + (row % 2 == 0 ? 0 : 28);
                var shade = ((row * 7 + col * 3) % 5) * 0.03f;
                b.Fill(Sdf.RoundRect(x + 2, row * 22 + 2, x + 54, row * 22 + 20, 3), Rgba.Hex("#5a4352").Lighter(shade));
            }
        // window lights of the wall
        foreach (var x in new[] { 40, 480 })
        {
            b.Fill(Sdf.RoundRect(x, 60, x + 80, 170, 6), Ink);
            b.Fill(Sdf.RoundRect(x + 6, 66, x + 74, 164, 4), Bitmap.Vertical(Palette.Amber.Lighter(0.4f), Palette.AmberDeep, 66, 164));
            b.Fill(Sdf.RoundRect(x + 38, 66, x + 42, 164, 0), Ink);
        }
        // the pavement: lighter tiles in perspective rows
        b.Fill(Sdf.RoundRect(0, 292, w, 560, 0), Rgba.Hex("#8d8fa0"));
        for (var row = 0; row < 6; row++)
        {
            var y0 = 292 + row * 45;
            for (var col = -1; col * 75 < w; col++)
            {
                var x = col * 75 + (row % 2 == 0 ? 0 : 37);
                b.Fill(Sdf.RoundRect(x + 2, y0 + 2, x + 73, y0 + 43, 4), Rgba.Hex("#a3a6b6").Lighter(((row + col) % 3) * 0.04f));
            }
        }
        b.Fill(Sdf.RoundRect(0, 286, w, 298, 0), Rgba.Hex("#2a2430").WithAlpha(0.55f));
        // kerb and the road's edge
        b.Fill(Sdf.RoundRect(0, 556, w, 574, 0), Rgba.Hex("#d6d3cf"));
        b.Fill(Sdf.RoundRect(0, 574, w, h, 0), Rgba.Hex("#33343f"));
        for (var x = 20; x < w; x += 120) b.Fill(Sdf.RoundRect(x, 588, x + 60, 594, 2), Palette.Amber.WithAlpha(0.85f));
        return b;
    }

    /// <summary>The shop front: wider and richer each level, the sign, windows, lamps and the door at the bottom middle.</summary>
    private static Bitmap Front(int level)
    {
        const int w = 560, h = 300;
        var b = new Bitmap(w, h);
        var wall = new[] { Rgba.Hex("#8a6a52"), Palette.Brown, Palette.Paper.Darker(0.1f), Palette.Blue.Lighter(0.25f), Palette.Purple.Lighter(0.25f) }[level];
        var margin = 110 - level * 22;
        b.Shadow(Sdf.RoundRect(margin, 40, w - margin, h, 6), 6, 8, 0.5f);
        b.Styled(Sdf.RoundRect(margin, 40, w - margin, h, 6), wall.Lighter(0.15f), wall.Darker(0.2f), 40, h, Ink, shadow: 0, gloss: false);
        // the awning
        var awning = new[] { Palette.Grey, Palette.Red, Palette.Green, Palette.Amber, Palette.Purple }[level];
        var stripes = 7 + level * 2;
        for (var i = 0; i < stripes; i++)
        {
            var x0 = margin - 12 + i * (w - 2 * margin + 24) / (float)stripes;
            var x1 = margin - 12 + (i + 1) * (w - 2 * margin + 24) / (float)stripes;
            b.Fill(Sdf.Polygon((x0, 92), (x1, 92), (x1 + 2, 128), (x0 + 2, 128)), i % 2 == 0 ? awning : Palette.Cream);
        }
        b.Fill(Sdf.RoundRect(margin - 14, 88, w - margin + 14, 96, 3), awning.Darker(0.35f));
        // the sign with a gun on it
        b.Styled(Sdf.RoundRect(w / 2f - 120, 8, w / 2f + 120, 74, 12), Palette.Night.Lighter(0.2f), Palette.Night, 8, 74, Palette.Gold, shadow: 0.8f, gloss: true);
        b.Fill(Sdf.Union(Sdf.RoundRect(w / 2f - 44, 30, w / 2f + 40, 44, 4), Sdf.RoundRect(w / 2f - 40, 40, w / 2f - 22, 62, 4)), Palette.Gold);
        for (var i = 0; i < level; i++)
            b.Styled(Sdf.Star(w / 2f - 100 + i * 14, 41, 9, 0.45f), Palette.Gold.Lighter(0.3f), Palette.GoldDeep, 32, 50, Palette.BrownDeep, shadow: 0);
        // windows either side of the door
        var windows = 1 + (level + 1) / 2;
        var span = (w / 2f - 60 - margin - 20) / windows;
        for (var side = -1; side <= 1; side += 2)
            for (var i = 0; i < windows; i++)
            {
                var x0 = side < 0 ? margin + 20 + i * span : w / 2f + 60 + i * span;
                b.Fill(Sdf.RoundRect(x0 + 6, 150, x0 + span - 6, 250, 6), Ink);
                b.Fill(Sdf.RoundRect(x0 + 12, 156, x0 + span - 12, 244, 4), Bitmap.Vertical(Palette.Gold.Lighter(0.55f), Palette.Amber, 156, 244));
                // a gun on show in each window
                var cx = x0 + span / 2;
                b.Fill(Sdf.Union(Sdf.RoundRect(cx - 22, 196, cx + 22, 206, 3), Sdf.RoundRect(cx - 20, 202, cx - 10, 220, 3)), Palette.Night.WithAlpha(0.8f));
            }
        // the door
        b.Fill(Sdf.RoundRect(w / 2f - 50, 150, w / 2f + 50, h, 8), Ink);
        b.Fill(Sdf.RoundRect(w / 2f - 44, 156, w / 2f + 44, h, 6), Bitmap.Vertical(Rgba.Hex("#6e4320"), Rgba.Hex("#4a2c16"), 156, h));
        b.Fill(Sdf.RoundRect(w / 2f - 34, 168, w / 2f + 34, 230, 4), Palette.Amber.Lighter(0.3f).WithAlpha(0.85f));
        b.Fill(Sdf.Circle(w / 2f + 30, 256, 5), Palette.Gold);
        // lamps
        foreach (var x in new[] { w / 2f - 70, w / 2f + 70 })
        {
            b.Fill(Sdf.Circle(x, 148, 14), Palette.Amber.WithAlpha(0.35f));
            b.Fill(Sdf.Circle(x, 148, 7), Palette.Cream);
        }
        return b;
    }

    private static IEnumerable<(string, Bitmap)> Marks()
    {
        // the unlock mark: a gold badge with an open padlock
        var unlock = new Bitmap(56, 56);
        unlock.Styled(Sdf.Circle(28, 28, 25), Palette.Gold.Lighter(0.3f), Palette.AmberDeep, 3, 53, Ink, shadow: 0);
        unlock.Fill(Sdf.Subtract(Sdf.RoundRect(18, 10, 38, 32, 10), Sdf.RoundRect(23, 15, 33, 32, 5)), Ink);
        unlock.Fill(Sdf.RoundRect(15, 26, 41, 44, 4), Ink);
        unlock.Fill(Sdf.RoundRect(18, 29, 38, 41, 3), Palette.Cream);
        unlock.Fill(Sdf.Circle(28, 35, 3), Ink);
        yield return ("publicity_unlock", unlock);

        var fresh = new Bitmap(60, 60);
        fresh.Styled(Sdf.Star(30, 31, 28, 0.62f, 8), Palette.Red.Lighter(0.2f), Palette.RedDeep, 3, 58, Ink, shadow: 0);
        fresh.Fill(Sdf.Star(30, 31, 10, 0.45f, 5), Palette.Cream);
        yield return ("publicity_new", fresh);

        // a pointing hand, finger down-left at the guest
        var hand = new Bitmap(56, 56);
        var palm = Sdf.Union(Sdf.RoundRect(20, 22, 46, 48, 9), Sdf.Capsule(24, 24, 10, 8, 5));
        hand.Fill(Sdf.Grow(palm, 3), Ink);
        hand.Fill(palm, Palette.Cream);
        hand.Fill(Sdf.Capsule(30, 30, 40, 30, 1.5f), Palette.Grey);
        yield return ("publicity_hand", hand);

        // a flyer held up
        var flyer = new Bitmap(40, 48);
        var sheet = Sdf.Polygon((4, 6), (34, 2), (36, 44), (6, 46));
        flyer.Fill(Sdf.Grow(sheet, 2), Ink);
        flyer.Fill(sheet, Palette.Paper);
        flyer.Fill(Sdf.RoundRect(10, 10, 30, 22, 2), Palette.Red);
        foreach (var y in new[] { 28, 34, 40 }) flyer.Fill(Sdf.RoundRect(10, y, 30, y + 2, 1), Palette.GreyDeep);
        yield return ("publicity_flyer", flyer);

        // a happy face in a bubble
        var happy = new Bitmap(56, 56);
        happy.Fill(Sdf.Grow(Sdf.Union(Sdf.Circle(28, 26, 22), Sdf.Polygon((20, 44), (30, 44), (22, 54))), 2), Ink);
        happy.Fill(Sdf.Union(Sdf.Circle(28, 26, 22), Sdf.Polygon((20, 44), (30, 44), (22, 54))), Palette.White);
        happy.Styled(Sdf.Circle(28, 26, 15), Palette.Gold.Lighter(0.3f), Palette.Amber, 11, 41, Ink, shadow: 0, outlineWidth: 1.5f);
        happy.Fill(Sdf.Circle(23, 23, 2.2f), Ink);
        happy.Fill(Sdf.Circle(33, 23, 2.2f), Ink);
        happy.Fill(Sdf.Subtract(Sdf.Circle(28, 28, 7), Sdf.RoundRect(18, 18, 38, 29, 0)), Ink);
        yield return ("publicity_happy", happy);

        var clock = new Bitmap(64, 64);
        clock.Styled(Sdf.Circle(32, 32, 28), Palette.Cream, Palette.Grey, 4, 60, Ink, shadow: 0);
        clock.Fill(Sdf.Capsule(32, 32, 32, 14, 3), Ink);
        clock.Fill(Sdf.Capsule(32, 32, 44, 38, 3), Ink);
        clock.Fill(Sdf.Circle(32, 32, 4), Palette.Red);
        yield return ("publicity_clock", clock);
    }

    /// <summary>Where the hammer over a troublemaker the player hits is written.</summary>
    public const string HammerFile = "Textures/Effect/img_chuizi.png";

    /// <summary>A guest refusing a flyer: a red, frowning face in the same bubble as the happy one.</summary>
    private static Bitmap AngryFace()
    {
        var b = new Bitmap(56, 56);
        var bubble = Sdf.Union(Sdf.Circle(28, 26, 22), Sdf.Polygon((20, 44), (30, 44), (22, 54)));
        b.Fill(Sdf.Grow(bubble, 2), Ink);
        b.Fill(bubble, Palette.White);
        b.Styled(Sdf.Circle(28, 26, 15), Palette.Red.Lighter(0.25f), Palette.RedDeep, 11, 41, Ink, shadow: 0, outlineWidth: 1.5f);
        // brows slanting down to the middle, eyes under them, a turned-down mouth
        b.Fill(Sdf.Capsule(18, 17, 25, 21, 1.4f), Ink);
        b.Fill(Sdf.Capsule(38, 17, 31, 21, 1.4f), Ink);
        b.Fill(Sdf.Circle(23, 25, 2.2f), Ink);
        b.Fill(Sdf.Circle(33, 25, 2.2f), Ink);
        b.Fill(Sdf.Subtract(Sdf.Circle(28, 38, 7), Sdf.Union(Sdf.Circle(28, 38, 4.5f), Sdf.RoundRect(18, 37, 38, 48, 0))), Ink);
        return b;
    }

    /// <summary>A toy hammer, head up-left, handle down-right, for the player's hit on a troublemaker.</summary>
    private static Bitmap Hammer()
    {
        var b = new Bitmap(96, 96);
        var handle = Sdf.Capsule(40, 40, 84, 84, 6);
        b.Fill(Sdf.Grow(handle, 3), Ink);
        b.Fill(handle, Palette.Brown);
        b.Fill(Sdf.Capsule(44, 46, 80, 82, 1.5f), Palette.Brown.Lighter(0.25f));
        var head = Sdf.Polygon((6, 38), (38, 6), (58, 26), (26, 58));
        b.Fill(Sdf.Grow(head, 3), Ink);
        b.Styled(head, Palette.Red.Lighter(0.2f), Palette.RedDeep, 6, 58, Ink, shadow: 0, outlineWidth: 1.5f);
        b.Fill(Sdf.Polygon((12, 38), (38, 12), (42, 16), (16, 42)), Palette.White.WithAlpha(0.45f));
        return b;
    }

    /// <summary>A showcase: a framed glass case on a lit shelf, or the same dark and empty.</summary>
    private static Bitmap Case(bool locked)
    {
        const int w = 160, h = 200;
        var b = new Bitmap(w, h);
        var wood = locked ? Palette.Slate : Palette.Brown;
        b.Styled(Sdf.RoundRect(4, 4, w - 4, h - 4, 18), wood.Lighter(0.25f), wood.Darker(0.25f), 4, h - 4, Ink, shadow: 0, gloss: false);
        var glass = locked ? Bitmap.Vertical(Palette.Night.Lighter(0.1f), Palette.Night, 20, h - 44)
            : Bitmap.Vertical(Palette.Blue.Lighter(0.75f), Palette.Blue.Lighter(0.35f), 20, h - 44);
        b.Fill(Sdf.RoundRect(18, 18, w - 18, h - 44, 10), Ink);
        b.Fill(Sdf.RoundRect(22, 22, w - 22, h - 48, 8), glass);
        if (!locked) b.Fill(Sdf.Polygon((30, 30), (60, 30), (40, h - 60), (28, h - 60)), Palette.White.WithAlpha(0.25f));
        b.Fill(Sdf.RoundRect(12, h - 40, w - 12, h - 14, 6), wood.Darker(0.4f));
        return b;
    }
}
