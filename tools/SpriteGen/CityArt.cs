/*
 * Paints the sprites of a city view in code: building plots in four stages, a street map, a door,
 * round labels and two bubbles, plus five cards saved as PNG files. Site and HeadLabels are
 * iterators that hand sprites to their caller, while WriteGardenCards passes its pictures straight
 * to PngWriter. Each picture is built back to front on a fresh Bitmap, so the order of the Fill
 * calls decides what stays visible. Door serves twice, as a sprite of its own and as the motif of
 * one card.
 */
namespace SpriteGen;

/// <summary>The city's art: the six building plots at four stages, the streets' map, head labels and the money bubble.</summary>
public static class CityArt
{
    /// <summary>
    /// The name becomes the prefix of the sprite names, and the colour is the base from which Plot
    /// derives outline, wall and roof. The order here is the order in which Site yields the kinds.
    /// </summary>
    private static readonly (string name, Rgba colour)[] Kinds =
    {
        ("qiangdian", Palette.RedDeep), ("kafeidian", Palette.Brown), ("jiudian", Palette.Blue),
        ("youleshi", Palette.Purple), ("yiyuan", Palette.Grey), ("shangdian", Palette.Amber),
    };

    /// <summary>Plot sprites "kind_lv0" (empty lot) to "kind_lv3", and the community's ground.</summary>
    public static IEnumerable<SpriteArt> Site()
    {
        // Painting happens only while the caller enumerates, and a second enumeration paints
        // everything anew. Six kinds with stages 0 to 3 give 24 plots, such as "jiudian_lv2",
        // ahead of the map and the door.
        foreach (var (name, colour) in Kinds)
            for (var stage = 0; stage <= 3; stage++)
                yield return new SpriteArt(name + "_lv" + stage, Plot(colour, stage), null, new[] { 0.5f, 0f });
        yield return new SpriteArt("community_map", Ground());
        yield return new SpriteArt("city_door", Door(), null, new[] { 0.5f, 0f });
    }

    /// <summary>
    /// Stage 0 returns early with a bare patch and a sign; stages 1 to 3 share the building code,
    /// where size, window rows and stars all follow from the stage number.
    /// </summary>
    private static Bitmap Plot(Rgba colour, int stage)
    {
        var b = new Bitmap(160, 170);
        b.Fill(Sdf.RoundRect(6, 120, 154, 168, 10), Palette.LeafDeep);
        b.Fill(Sdf.RoundRect(10, 124, 150, 164, 8), Palette.Leaf);
        if (stage == 0)
        {
            b.Fill(Sdf.RoundRect(30, 132, 130, 158, 4), Palette.BrownDeep.WithAlpha(0.6f));
            b.Fill(Sdf.RoundRect(70, 96, 76, 140, 2), Palette.BrownDeep);
            b.Fill(Sdf.RoundRect(52, 92, 104, 112, 3), Palette.Paper);
            return b;
        }
        // The building stands on y 150 and grows upward from there: stage 1 is 66 high and 102
        // wide, stage 3 is 118 high and 126 wide. At stage 3 the roof's top edge is at y 22 and
        // the stars are centred at y 14, so a taller step would soon run out of the picture.
        var h = 40 + stage * 26;
        var w = 90 + stage * 12;
        var x0 = 80 - w / 2f;
        // A dark shape 2 px larger on each side goes down first; the wall painted over it leaves
        // the rim as an outline.
        b.Fill(Sdf.RoundRect(x0 - 2, 150 - h - 2, x0 + w + 2, 152, 6), colour.Darker(0.55f));
        b.Fill(Sdf.RoundRect(x0, 150 - h, x0 + w, 150, 5), Bitmap.Vertical(colour.Lighter(0.2f), colour.Darker(0.2f), 150 - h, 150));
        b.Fill(Sdf.RoundRect(x0 - 6, 150 - h - 10, x0 + w + 6, 150 - h + 4, 4), colour.Darker(0.35f));
        // There is one row more than the stage number, 24 px apart. The lowest row reaches below y
        // 128, so the door must be painted after the windows to cover the middle one.
        for (var row = 0; row < stage + 1; row++)
            for (var col = 0; col < 3; col++)
                b.Fill(Sdf.RoundRect(x0 + 10 + col * (w - 20) / 3f, 150 - h + 12 + row * 24, x0 + (col + 1) * (w - 20) / 3f, 150 - h + 28 + row * 24, 2), Palette.Gold.WithAlpha(0.85f));
        b.Fill(Sdf.RoundRect(70, 128, 90, 150, 3), Palette.Night);
        for (var s = 0; s < stage; s++) b.Fill(Sdf.Star(x0 + 14 + s * 18, 150 - h - 18, 7, 3), Palette.Gold);
        return b;
    }

    /// <summary>The city's door in the back street: an arch with the skyline behind it.</summary>
    private static Bitmap Door()
    {
        var b = new Bitmap(150, 170);
        // Each tuple is a tower's left edge, width, height and colour. Window bands start 8 px
        // below the top and repeat every 14 px while y is under 140, so the tower of height 90
        // gets six, at y 68 to 138.
        foreach (var (x, w, h, c) in new[] { (18f, 26f, 90f, Palette.BlueDeep), (46f, 30f, 120f, Palette.Slate), (80f, 24f, 100f, Palette.PurpleDeep), (106f, 28f, 80f, Palette.BlueDeep) })
        {
            b.Fill(Sdf.RoundRect(x, 150 - h, x + w, 150, 3), c);
            for (var y = 150 - h + 8; y < 140; y += 14) b.Fill(Sdf.RoundRect(x + 5, y, x + w - 5, y + 6, 1), Palette.Gold.WithAlpha(0.8f));
        }
        // The skyline is already down, so it shows through the opening. The cut-out runs to y 170,
        // past the arch's foot at 168, which keeps a sill from closing it.
        b.Fill(Sdf.Subtract(Sdf.RoundRect(8, 40, 142, 168, 12), Sdf.RoundRect(26, 62, 124, 170, 40)), Palette.BrownDeep);
        // The lighter arch is inset on the outside but has a narrower opening, so the dark arch
        // stays visible only along the outer edge.
        b.Fill(Sdf.Subtract(Sdf.RoundRect(12, 44, 138, 166, 10), Sdf.RoundRect(30, 66, 120, 170, 36)), Palette.Brown);
        // The sign also hides the tallest tower, whose top at y 30 would otherwise stand above the
        // arch, which begins at y 40.
        b.Fill(Sdf.RoundRect(34, 20, 116, 52, 6), Palette.RedDeep);
        b.Fill(Sdf.RoundRect(38, 24, 112, 48, 4), Palette.Red);
        b.Fill(Sdf.Star(75, 36, 10, 4), Palette.Gold);
        return b;
    }

    private static Bitmap Ground()
    {
        var b = new Bitmap(640, 1152);
        b.Fill(Sdf.RoundRect(0, 0, 640, 1152, 0), Bitmap.Vertical(Palette.LeafDeep, Palette.Leaf.Darker(0.2f), 0, 1152));
        // The avenue and the three cross streets (world streets: x ±0.7, y 5, 1, -3 and the bottom square).
        b.Fill(Sdf.RoundRect(275, 0, 365, 1152, 0), Palette.SlateLight);
        // The scale is 64 px per world unit with world y 9 at the top, so y 5 falls on (9 - 5) *
        // 64 = 256, and y 1 and -3 on 512 and 768. Moving a street in the world means moving it
        // here too.
        foreach (var y in new[] { 256f, 512f, 768f })
            b.Fill(Sdf.RoundRect(0, y - 38, 640, y + 38, 0), Palette.SlateLight);
        b.Fill(Sdf.RoundRect(316, 0, 324, 1152, 0), Palette.Cream.WithAlpha(0.5f));
        return b;
    }

    /// <summary>The back street's venue pictures of the building card ("Textures/BigTextures/Garden_*").</summary>
    public static void WriteGardenCards(string content)
    {
        var folder = Path.Combine(content, "Textures", "BigTextures");
        PngWriter.Write(Path.Combine(folder, "Garden_Car.png"), Card(b =>
        {
            var colours = new[] { Palette.Red, Palette.Blue, Palette.Amber };
            for (var i = 0; i < 3; i++)
            {
                var x = 60 + i * 110f;
                b.Fill(Sdf.RoundRect(x, 80, x + 80, 220, 16), colours[i].Darker(0.3f));
                b.Fill(Sdf.RoundRect(x + 4, 84, x + 76, 216, 14), colours[i]);
                b.Fill(Sdf.RoundRect(x + 14, 100, x + 66, 140, 6), Palette.Blue.Lighter(0.5f));
                b.Fill(Sdf.RoundRect(x + 14, 180, x + 66, 200, 4), Palette.Night);
            }
        }));
        PngWriter.Write(Path.Combine(folder, "Garden_diaoxiang.png"), Card(b =>
        {
            b.Fill(Sdf.RoundRect(150, 190, 250, 235, 6), Palette.GreyDeep);
            b.Fill(Sdf.RoundRect(175, 110, 225, 195, 10), Palette.Grey);
            b.Fill(Sdf.Circle(200, 90, 26), Palette.Grey);
            b.Fill(Sdf.Capsule(225, 130, 270, 100, 9), Palette.Grey);
        }));
        PngWriter.Write(Path.Combine(folder, "Garden_can.png"), Card(b =>
        {
            for (var i = 0; i < 5; i++)
            {
                var x = 70 + i * 65f;
                b.Fill(Sdf.RoundRect(x - 4, 150, x + 4, 225, 2), Palette.LeafDeep);
                b.Fill(Sdf.Ellipse(x - 18, 170, 20, 9), Palette.Leaf);
                b.Fill(Sdf.Ellipse(x + 18, 150, 20, 9), Palette.Leaf);
                b.Fill(Sdf.Ellipse(x, 130, 12, 22), Palette.Green);
            }
        }));
        // The door picture is 150 wide, so an offset of 125 centres it on the 400 px card, and its
        // foot lands on the grass strip.
        PngWriter.Write(Path.Combine(folder, "Garden_City.png"), Card(b => b.Draw(Door(), 125, 60)));
        PngWriter.Write(Path.Combine(folder, "Garden_DaoChang.png"), Card(b =>
        {
            b.Fill(Sdf.RoundRect(110, 120, 290, 230, 6), Palette.Brown);
            b.Fill(Sdf.Polygon((90, 125), (200, 60), (310, 125)), Palette.RedDeep);
            b.Fill(Sdf.RoundRect(180, 170, 220, 230, 3), Palette.Night);
            b.Fill(Sdf.RoundRect(150, 135, 250, 160, 4), Palette.Paper);
        }));
    }

    /// <summary>
    /// The background goes down before the callback runs, so the motif covers it. Callbacks paint
    /// in card pixels, 400 by 260, with the grass from y 200 down.
    /// </summary>
    private static Bitmap Card(Action<Bitmap> draw)
    {
        var b = new Bitmap(400, 260);
        b.Fill(Sdf.RoundRect(0, 0, 400, 260, 18), Bitmap.Vertical(Palette.SlateLight, Palette.Slate, 0, 260));
        b.Fill(Sdf.RoundRect(0, 200, 400, 260, 18), Palette.LeafDeep);
        draw(b);
        return b;
    }

    /// <summary>The head labels of the building kinds, their bubble and the money bubble.</summary>
    public static IEnumerable<SpriteArt> HeadLabels()
    {
        var marks = new (string name, Rgba colour)[]
        {
            ("Shoot", Palette.RedDeep), ("yingliao", Palette.Brown), ("Sleep", Palette.Blue),
            ("yuletai", Palette.Purple), ("Medical", Palette.Red), ("Shopping", Palette.AmberDeep),
        };
        foreach (var (name, colour) in marks)
        {
            var b = new Bitmap(48, 48);
            b.Fill(Sdf.Circle(24, 24, 20), colour);
            b.Fill(Sdf.Circle(24, 24, 12), Palette.Cream);
            b.Fill(Sdf.Circle(24, 24, 6), colour.Darker(0.2f));
            yield return new SpriteArt(name, b);
        }
        var bubble = new Bitmap(72, 80);
        // The tail starts at y 60, inside the disc that ends at y 66, so its flat upper edge is
        // hidden and the two join as one outline.
        bubble.Fill(Sdf.Union(Sdf.Circle(36, 34, 32), Sdf.Polygon((26, 60), (46, 60), (36, 78))), Palette.White);
        yield return new SpriteArt("bubble_bg", bubble);
        var coin = new Bitmap(96, 110);
        coin.Fill(Sdf.Union(Sdf.Circle(48, 46, 44), Sdf.Polygon((36, 82), (60, 82), (48, 108))), Palette.White);
        coin.Fill(Sdf.Circle(48, 46, 30), Palette.GoldDeep);
        coin.Fill(Sdf.Circle(48, 46, 24), Palette.Gold);
        coin.Fill(Sdf.RoundRect(44, 28, 52, 64, 3), Palette.GoldDeep);
        yield return new SpriteArt("CityMoney", coin);
    }
}
