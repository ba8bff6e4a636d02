/*
 * Paints trophies, the podium, confetti, statue cards, level plates and stamps as bitmaps built
 * from distance-function shapes. AddTo is the entry for the sprites: it fetches each target list
 * by name through AtlasList.Of, appends what the private painters return and hands the same outer
 * list back. Write is a separate entry that saves the two backgrounds as PNG files. Each painter
 * makes its own bitmap and paints from back to front, so the order of its fills decides what
 * covers what. Order also matters in AddTo, where two sprites are copies of ones that must already
 * be in the lists.
 */
namespace SpriteGen;

/// <summary>
/// The art of the hotel contest ("HotelSelectionUI": trophies, cups, the podium, confetti), the statue's
/// cards and level plates (in "OtherCommonUI"), the collection's stamps (one atlas per language) and the
/// contest's two backgrounds.
/// </summary>
public static class VenuesArt
{
    /// <summary>
    /// The order is the numbering: entry i becomes "jiangbei_" + (i + 1), so the seven entries give
    /// jiangbei_1 to jiangbei_7. Inserting a pair in the middle renames each cup after it.
    /// </summary>
    private static readonly (Rgba top, Rgba bottom)[] Metals =
    {
        (Palette.Brown.Lighter(0.2f), Palette.BrownDeep),
        (Palette.Grey.Lighter(0.2f), Palette.GreyDeep),
        (Palette.Green, Palette.GreenDeep),
        (Palette.Blue, Palette.BlueDeep),
        (Palette.Purple, Palette.PurpleDeep),
        (Palette.Red, Palette.RedDeep),
        (Palette.Gold.Lighter(0.2f), Palette.GoldDeep),
    };

    /// <summary>
    /// The upper, lighter ends of the medal gradients. Cup and Podium both take them, so changing
    /// one recolours the cups and the matching podium block together.
    /// </summary>
    private static readonly Rgba GoldTop = Palette.Gold.Lighter(0.25f);
    private static readonly Rgba SilverTop = Palette.Grey.Lighter(0.35f);
    private static readonly Rgba BronzeTop = Rgba.Hex("#e09a5a");
    private static readonly Rgba BronzeDeep = Rgba.Hex("#8a4b1e");

    /// <summary>
    /// Appends to the lists in place and returns the argument itself, so calls can be chained. A
    /// second call on the same lists would append the sprites again, because only chart14 is
    /// checked for being there already.
    /// </summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        var hotel = AtlasList.Of(atlases, "HotelSelectionUI");
        // The star count rises with the index but Cup draws three at most, so jiangbei_3 to
        // jiangbei_7 carry three stars each and differ by metal alone.
        for (var i = 0; i < Metals.Length; i++) hotel.Add(Cup("jiangbei_" + (i + 1), Metals[i].top, Metals[i].bottom, i + 1));
        hotel.Add(Cup("HotelSelection_CupGold", GoldTop, Palette.GoldDeep, 0));
        hotel.Add(Cup("HotelSelection_CupSilver", SilverTop, Palette.GreyDeep, 0));
        hotel.Add(Cup("HotelSelection_CupBronze", BronzeTop, BronzeDeep, 0));
        hotel.Add(Podium());
        hotel.Add(Confetti());
        var common = AtlasList.Of(atlases, "CommonResource");
        common.Add(Cup("HotelSelection_TrophyIcon3", BronzeTop, BronzeDeep, 3));
        common.Add(Cup("HotelSelection_TrophyIcon2", SilverTop, Palette.GreyDeep, 2));
        var main = AtlasList.Of(atlases, "mainUI");
        main.Add(Cup("img_dingyue", GoldTop, Palette.GoldDeep, 1));
        // Adds chart14 as a renamed copy of Charm_1, and only when mainUI has no chart14 yet and
        // does hold Charm_1. Without Charm_1 nothing is added and nothing fails, so whatever
        // supplies it has to run before this method.
        if (main.All(a => a.Name != "chart14") && main.FirstOrDefault(a => a.Name == "Charm_1") is { } charm) main.Add(charm with { Name = "chart14" });
        var other = AtlasList.Of(atlases, "OtherCommonUI");
        // Parallel to deep and indexed by lv, so both arrays need an entry for each of the three
        // levels the loop visits.
        Rgba[] levels = { Palette.Blue, Palette.Purple, Palette.Amber };
        Rgba[] deep = { Palette.BlueDeep, Palette.PurpleDeep, Palette.AmberDeep };
        for (var lv = 0; lv < 3; lv++)
        {
            other.Add(CardFace("CardLv" + lv, levels[lv], deep[lv]));
            // Names count levels from 0 and stars from 1: Statue_CardBack2 is the three-star back
            // that is looked up by that name after the loop.
            other.Add(CardBack("Statue_CardBack" + lv, levels[lv], deep[lv], lv + 1));
            other.Add(LevelPlate("StatueLv" + lv, lv + 1));
        }
        other.Add(Skull());
        // The shop's world mark over the statue shows the top card's back: it lives on the common sheet
        // too, which the shop holds anyway, so the cards' sheet is read only for the statue's own screens.
        if (other.FirstOrDefault(a => a.Name == "Statue_CardBack2") is { } topBack) common.Add(topBack with { Name = "Statue_MarkCard" });
        // The language text is used twice, as the name of the atlas and as the value Stamp
        // compares to choose the seal's outline, so both places must keep the same spelling.
        foreach (var (language, ink) in new[] { ("Ch-zh", Palette.RedDeep), ("Ch-Td", Palette.PinkDeep), ("En", Palette.BlueDeep) })
        {
            var stamps = AtlasList.Of(atlases, language);
            stamps.Add(Stamp("MemorialUI_Unlock", ink, language, true));
            stamps.Add(Stamp("MemorialUI_Lock", Palette.GreyDeep, language, false));
        }
        return atlases;
    }

    /// <summary>The contest's backgrounds: the hotel's hall by night (sign-up) and in the spotlights (result).</summary>
    public static void Write(string content)
    {
        var dir = Path.Combine(content, "Textures", "BigTextures");
        PngWriter.Write(Path.Combine(dir, "HotelSelection_bg1.png"), Hall(Rgba.Hex("#2a2350"), Rgba.Hex("#0f1024"), false));
        // The last argument brightens the beams and also selects another random seed, so the light
        // dots lie in different places on the two pictures.
        PngWriter.Write(Path.Combine(dir, "HotelSelection_bg2.png"), Hall(Rgba.Hex("#5a2d62"), Rgba.Hex("#1c0f24"), true));
    }

    /// <summary>A cup on a stepped base; a star (or the place's number of stars) on its bowl.</summary>
    private static SpriteArt Cup(string name, Rgba top, Rgba bottom, int stars)
    {
        // The coordinates below are plain pixels for a 160 square; changing this constant alone
        // would resize the canvas without scaling the cup.
        const int s = 160;
        var b = new Bitmap(s, s);
        var edge = bottom.Darker(0.45f);
        // A shape is negative inside, so y - 96 keeps just the part above y = 96. The ellipse
        // would reach down to 40 + 66 = 106; the cut gives the bowl a flat underside that meets
        // the stem, which starts at y = 92.
        var bowl = Sdf.Union(Sdf.Intersect(Sdf.Ellipse(80, 40, 48, 66), (_, y) => y - 96), Sdf.RoundRect(32, 20, 128, 44, 8));
        var handles = Sdf.Union(
            Sdf.Subtract(Sdf.Circle(34, 58, 22), Sdf.Circle(34, 58, 13)),
            Sdf.Subtract(Sdf.Circle(126, 58, 22), Sdf.Circle(126, 58, 13)));
        var stem = Sdf.RoundRect(70, 92, 90, 122, 4);
        var foot = Sdf.Union(Sdf.RoundRect(52, 118, 108, 132, 5), Sdf.RoundRect(40, 130, 120, 150, 6));
        // Handles first, then stem and foot, then the bowl: the bowl has to come last to hide the
        // inner halves of the handle rings and the top of the stem.
        b.Styled(handles, top, bottom, 36, 80, edge, shadow: 0.6f, gloss: false);
        b.Styled(Sdf.Union(stem, foot), top.Darker(0.1f), bottom, 92, 150, edge, shadow: 0.8f);
        b.Styled(bowl, top, bottom, 20, 100, edge, shadow: 1f);
        if (stars > 0)
        {
            var count = Math.Min(stars, 3);
            for (var i = 0; i < count; i++)
            {
                // Centres the row on x = 80: three stars stand at 54, 80 and 106, two at 67 and
                // 93, one at 80. The step of 26 is twice the small star's radius of 13, so
                // neighbours just touch.
                var x = 80 + (i - (count - 1) / 2f) * 26;
                b.Styled(Sdf.Star(x, 62, count == 1 ? 20 : 13, 0.45f), Palette.Cream, Palette.Gold, 45, 80, Palette.BrownDeep, shadow: 0.3f, gloss: false);
            }
        }
        b.Fill(Sdf.RoundRect(48, 138, 112, 143, 2), Palette.Cream.WithAlpha(0.45f));
        return new SpriteArt(name, b);
    }

    /// <summary>Three podium blocks: gold in the middle and highest, silver left, bronze right.</summary>
    private static SpriteArt Podium()
    {
        const int w = 900, h = 330;
        var b = new Bitmap(w, h);
        // A block hangs from y0 down to 6 pixels above the picture's lower edge, so a smaller y0
        // makes a taller block. The stars are spread 56 apart around the block's middle.
        void Block(float x0, float x1, float y0, Rgba top, Rgba deep, int stars)
        {
            var block = Sdf.RoundRect(x0, y0, x1, h - 6, 14);
            b.Styled(block, top, deep, y0, h, deep.Darker(0.5f), shadow: 1.2f, outlineWidth: 4f);
            b.Fill(Sdf.RoundRect(x0 + 14, y0 + 12, x1 - 14, y0 + 26, 6), Palette.Cream.WithAlpha(0.35f));
            var cx = (x0 + x1) / 2;
            for (var i = 0; i < stars; i++)
                b.Styled(Sdf.Star(cx + (i - (stars - 1) / 2f) * 56, y0 + 80, 24, 0.45f), Palette.Cream, Palette.Gold, y0 + 56, y0 + 104, Palette.BrownDeep, shadow: 0.4f, gloss: false);
        }
        // Gold is drawn last because it overlaps its neighbours by 10 pixels on each side: silver
        // ends at 310 and bronze starts at 590, while gold runs from 300 to 600. The tops at 120,
        // 160 and 40 make the blocks 204, 164 and 284 tall.
        Block(20, 310, 120, SilverTop, Palette.GreyDeep, 2);
        Block(590, 880, 160, BronzeTop, BronzeDeep, 1);
        Block(300, 600, 40, GoldTop, Palette.GoldDeep, 3);
        return new SpriteArt("HotelSelection_Podium", b);
    }

    /// <summary>Streamers and paper bits scattered over a transparent sheet (drawn from a fixed seed).</summary>
    private static SpriteArt Confetti()
    {
        const int w = 540, h = 480;
        var b = new Bitmap(w, h);
        // The seed makes each run draw the same sheet. The pieces share one stream of numbers, so
        // adding or removing a single draw moves the pieces that follow.
        var random = new Random(29);
        Rgba[] colours = { Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Pink, Palette.Purple };
        for (var i = 0; i < 90; i++)
        {
            var x = (float)random.NextDouble() * w;
            var y = (float)random.NextDouble() * h;
            var c = colours[random.Next(colours.Length)].WithAlpha(0.9f);
            // Each third piece is a disc of radius 5 to 9, which makes 30 of the 90; the others
            // are slanted strips.
            if (i % 3 == 0) b.Fill(Sdf.Circle(x, y, 5 + (float)random.NextDouble() * 4), c);
            else
            {
                var dx = 8 + (float)random.NextDouble() * 12;
                var dy = (float)random.NextDouble() * 16 - 8;
                b.Fill(Sdf.Capsule(x - dx, y - dy, x + dx, y + dy, 3.5f), c);
            }
        }
        return new SpriteArt("HotelSelection_Confetti", b);
    }

    /// <summary>A statue card's face: warm paper with a frame in the level's colour (sliced).</summary>
    private static SpriteArt CardFace(string name, Rgba colour, Rgba deep)
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        var card = Sdf.RoundRect(5, 5, s - 5, s - 7, 18);
        b.Styled(card, Palette.Paper, Palette.Cream.Darker(0.08f), 5, s - 7, deep, shadow: 1f);
        b.Fill(Sdf.Subtract(Sdf.Grow(card, -6), Sdf.Grow(card, -11)), colour);
        // The slice margins must hold the whole corner. The card starts at 5 and its corner radius
        // is 18, so the curve ends at 23, well within 36, and the plain middle of 128 - 72 = 56
        // pixels can stretch.
        return new SpriteArt(name, b, new[] { 36, 36, 36, 36 });
    }

    /// <summary>A statue card's back in the level's colour with the level's stars in a diamond.</summary>
    private static SpriteArt CardBack(string name, Rgba colour, Rgba deep, int stars)
    {
        const int w = 256, h = 320;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(6, 6, w - 6, h - 8, 26);
        b.Styled(card, colour, deep, 6, h - 8, deep.Darker(0.5f), shadow: 1f, outlineWidth: 4f);
        b.Fill(Sdf.Subtract(Sdf.Grow(card, -14), Sdf.Grow(card, -19)), Palette.Gold.WithAlpha(0.9f));
        var diamond = Sdf.Polygon((w / 2f, 70), (w - 50, h / 2f), (w / 2f, h - 70), (50, h / 2f));
        b.Fill(Sdf.Subtract(diamond, Sdf.Grow(diamond, -6)), Palette.Gold);
        for (var i = 0; i < stars; i++)
        {
            // Stacks the stars down the diamond, 46 apart around the middle: three of them sit at
            // y = 114, 160 and 206, inside the diamond's 70 to 250.
            var y = h / 2f + (i - (stars - 1) / 2f) * 46;
            b.Styled(Sdf.Star(w / 2f, y, 22, 0.45f), Palette.Cream, Palette.Gold, y - 22, y + 22, Palette.BrownDeep, shadow: 0.4f, gloss: false);
        }
        return new SpriteArt(name, b);
    }

    /// <summary>The plate of a statue level: a gold laurel disc with the level's stars.</summary>
    private static SpriteArt LevelPlate(string name, int stars)
    {
        const int s = 160;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(80, 80, 70), Palette.Gold.Lighter(0.1f), Palette.GoldDeep, 10, 150, Palette.BrownDeep, shadow: 1f, outlineWidth: 4f);
        b.Fill(Sdf.Subtract(Sdf.Circle(80, 80, 58), Sdf.Circle(80, 80, 54)), Palette.Cream.WithAlpha(0.7f));
        for (var i = 0; i < stars; i++)
        {
            // Three stars land at x = 40, 80 and 120. Their radius of 20 is half the step, so they
            // touch without overlapping; a lone star can be larger, at 34.
            var x = 80 + (i - (stars - 1) / 2f) * 40;
            b.Styled(Sdf.Star(x, 82, stars == 1 ? 34 : 20, 0.45f), Palette.Cream, Palette.Amber, 60, 104, Palette.BrownDeep, shadow: 0.4f, gloss: false);
        }
        return new SpriteArt(name, b);
    }

    /// <summary>The blank card's mark: a grey skull.</summary>
    private static SpriteArt Skull()
    {
        const int s = 160;
        var b = new Bitmap(s, s);
        var head = Sdf.Union(Sdf.Circle(80, 70, 52), Sdf.RoundRect(52, 90, 108, 138, 12));
        // Eyes, nose and tooth gaps are cut out of the shape and not painted over it, so the
        // styled fill treats their rims as edges of the skull.
        var face = Sdf.Subtract(Sdf.Subtract(head, Sdf.Circle(60, 74, 14)), Sdf.Circle(100, 74, 14));
        face = Sdf.Subtract(face, Sdf.Polygon((80, 92), (70, 110), (90, 110)));
        // The gaps start at x = 62, 76 and 90 and run to y = 140, past the jaw's end at 138, so
        // they open at the bottom.
        for (var i = 0; i < 3; i++) face = Sdf.Subtract(face, Sdf.RoundRect(62 + i * 14, 122, 70 + i * 14, 140, 2));
        b.Styled(face, Palette.Grey.Lighter(0.4f), Palette.GreyDeep, 18, 140, Palette.Night, shadow: 1f);
        return new SpriteArt("Statue_Dead", b);
    }

    /// <summary>
    /// A stamp: a ring with a check (won) or a padlock (not won); the Chinese stamps are square seals,
    /// the English one a round one.
    /// </summary>
    private static SpriteArt Stamp(string name, Rgba ink, string language, bool won)
    {
        const int s = 160;
        var b = new Bitmap(s, s);
        // A round seal for "En", tight corners for "Ch-zh" and wide corners for any other language
        // text.
        Sdf.Shape outer = language == "En" ? Sdf.Circle(80, 80, 70) : Sdf.RoundRect(12, 12, 148, 148, language == "Ch-zh" ? 10 : 26);
        b.Fill(Sdf.Subtract(outer, Sdf.Grow(outer, -9)), ink.WithAlpha(0.9f));
        b.Fill(Sdf.Subtract(Sdf.Grow(outer, -15), Sdf.Grow(outer, -19)), ink.WithAlpha(0.7f));
        // Both strokes of the check are joined into one shape before filling; filled one by one,
        // the translucent ink would be laid twice where they meet at (70, 104).
        if (won) b.Fill(Sdf.Union(Sdf.Capsule(48, 82, 70, 104, 8), Sdf.Capsule(70, 104, 114, 56, 8)), ink.WithAlpha(0.9f));
        else
        {
            b.Fill(Sdf.Subtract(Sdf.Capsule(80, 52, 80, 66, 22), Sdf.Capsule(80, 52, 80, 70, 13)), ink.WithAlpha(0.9f));
            b.Fill(Sdf.RoundRect(50, 70, 110, 116, 8), ink.WithAlpha(0.9f));
        }
        return new SpriteArt(name, b);
    }

    /// <summary>A hall in the evening: a gradient, spotlight beams from the top and a carpet at the bottom.</summary>
    private static Bitmap Hall(Rgba top, Rgba bottom, bool lights)
    {
        const int w = 540, h = 780;
        var b = new Bitmap(w, h);
        // A shape that is -1 everywhere counts as inside at each pixel, so the gradient covers the
        // whole picture.
        b.Fill((_, _) => -1, Bitmap.Vertical(top, bottom, 0, h));
        for (var i = 0; i < 5; i++)
        {
            var x = 60 + i * 105f;
            // A beam is 16 pixels wide at the top and 70 at the floor, and its foot moves 35
            // further left with each i. The first goes from x = 60 to a foot centred on 95, the
            // last from 480 to one centred on 375.
            b.Fill(Sdf.Polygon((x - 8, 0), (x + 8, 0), (x + 70 - i * 35, h), (x - 70 - i * 35 + 70, h)), Palette.Cream.WithAlpha(lights ? 0.12f : 0.05f));
        }
        b.Fill(Sdf.RoundRect(-20, h - 150, w + 20, h + 40, 40), Palette.RedDeep.WithAlpha(0.7f));
        b.Fill(Sdf.RoundRect(-20, h - 150, w + 20, h - 140, 4), Palette.Gold.WithAlpha(0.6f));
        var random = new Random(lights ? 7 : 3);
        // Dots stay above y = h - 200 = 580, clear of the carpet, which begins at 630.
        for (var i = 0; i < 60; i++)
            b.Fill(Sdf.Circle((float)random.NextDouble() * w, (float)random.NextDouble() * (h - 200), 1.5f + (float)random.NextDouble() * 2), Palette.Cream.WithAlpha(0.5f));
        return b;
    }
}
