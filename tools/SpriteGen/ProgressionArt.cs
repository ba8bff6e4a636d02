/*
 * Paints sprites in code from distance-field shapes and adds them to the atlas list that Program
 * builds. AddTo is the only way in: it appends four new atlases, extends "OtherCommonUI", which
 * must already be in the list, and hands the same list back. Each helper paints a fresh bitmap
 * from back to front, so moving a fill up or down changes what is covered. Sliced sprites pass
 * four border widths, which have to stay larger than the corners and frame lines they protect.
 */
namespace SpriteGen;

/// <summary>
/// The art of the season pass ("PassUI"), the sign-in calendar's tiles and the prize frames (added to
/// "OtherCommonUI"), the godfather ("Godfather") and the new-player package's frames ("NewPlayer").
/// </summary>
public static class ProgressionArt
{
    /// <summary>
    /// The teal pair colours the first light band and the star badges; the dusk pair colours the
    /// dark bands and the plain calendar tile, so a change to either shows in several sprites.
    /// </summary>
    private static readonly Rgba Teal = Rgba.Hex("#3fb6c9");
    private static readonly Rgba TealDeep = Rgba.Hex("#1d5f73");
    private static readonly Rgba Dusk = Rgba.Hex("#3a3f5c");
    private static readonly Rgba DuskDeep = Rgba.Hex("#1f2237");

    /// <summary>
    /// Changes the caller's list in place. A second call on the same list would add the four
    /// atlases and the extra tiles again.
    /// </summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        atlases.Add(("PassUI", Pass().ToList()));
        atlases.Add(("Godfather", new List<SpriteArt> { Godfather() }));
        atlases.Add(("PrayUI", new List<SpriteArt> { CardFace(), CardBack() }));
        atlases.Add(("NewPlayer", new List<SpriteArt>
        {
            OpeningArt.PrizeTile("green_di", Palette.Green, Palette.GreenDeep),
            OpeningArt.PrizeTile("purple_di", Palette.Purple, Palette.PurpleDeep),
            OpeningArt.PrizeTile("Orange_DI", Palette.Amber, Palette.AmberDeep),
        }));
        // This must be the very list the atlas holds: nothing puts it back afterwards, so sprites
        // added to a copy would be lost.
        var other = AtlasList.Of(atlases, "OtherCommonUI");
        // Carries on from goodsBg1 and goodsBg2, which Program.Atlases puts in the same atlas.
        other.Add(OpeningArt.PrizeTile("goodsBg3", Palette.Amber, Palette.AmberDeep));
        other.Add(OpeningArt.PrizeTile("goodsBg4", Palette.Red, Palette.RedDeep));
        other.Add(Tile("SignInUIkuang_0", Dusk, DuskDeep, Palette.Slate));
        other.Add(Tile("SignInUIkuang_1", Palette.Gold, Palette.AmberDeep, Palette.BrownDeep));
        other.Add(Tile("SignInUIimg_tiao", Palette.Gold, Palette.AmberDeep, Palette.BrownDeep));
        other.Add(Tile("SignInUIimg_zise", Palette.Purple, Palette.PurpleDeep, Palette.PurpleDeep.Darker(0.4f)));
        other.Add(Tile("SignInUIimg_lanse", Palette.Blue, Palette.BlueDeep, Palette.BlueDeep.Darker(0.4f)));
        // Both veils have the same shape and colour; the higher alpha of the second hides more of
        // what lies beneath.
        other.Add(Veil("SignInUIimg_zhezhao", 0.55f));
        other.Add(Veil("SignInUIimg_zhezhao2", 0.7f));
        return atlases;
    }

    /// <summary>
    /// Runs lazily, so nothing is drawn until ToList in AddTo walks through it. Light and dark
    /// bands differ only in colour, so one can replace the other without moving the layout.
    /// </summary>
    private static IEnumerable<SpriteArt> Pass()
    {
        yield return Band("Pass_RewardBG1_light", Teal, TealDeep);
        yield return Band("Pass_RewardBG1_dark", Dusk, DuskDeep);
        yield return Band("Pass_RewardBG2_light", Palette.Gold.Darker(0.1f), Palette.AmberDeep);
        yield return Band("Pass_RewardBG2_dark", Dusk.Darker(0.15f), DuskDeep.Darker(0.2f));
        yield return Plate("Pass_LvPlate", Palette.Blue, Palette.BlueDeep);
        yield return Plate("Pass_LvPlateGold", Palette.Gold, Palette.AmberDeep);
        yield return Marker();
        yield return Ring();
        yield return Stars("One", 1);
        yield return Stars("Three", 3);
    }

    /// <summary>A rounded band for a half of a level row (sliced).</summary>
    private static SpriteArt Band(string name, Rgba top, Rgba bottom)
    {
        // The corners end 24 pixels in (4 + 20) and the highlight stops at y = 30, both inside the
        // 34-pixel border. Stretching then affects only the middle 60 pixels and leaves the
        // highlight's height alone.
        const int s = 128;
        var b = new Bitmap(s, s);
        var band = Sdf.RoundRect(4, 6, s - 4, s - 6, 20);
        b.Styled(band, top, bottom, 6, s - 6, bottom.Darker(0.5f), shadow: 0.8f);
        b.Fill(Sdf.RoundRect(14, 12, s - 14, 30, 8), top.Lighter(0.3f).WithAlpha(0.35f));
        return new SpriteArt(name, b, new[] { 34, 34, 34, 34 });
    }

    private static SpriteArt Plate(string name, Rgba top, Rgba bottom)
    {
        const int s = 112;
        var b = new Bitmap(s, s);
        // The rectangle ends at y = 70 and the triangle starts at y = 60. The overlap makes them
        // one shape, so the outline runs round the whole shield with no seam between them.
        var shield = Sdf.Union(Sdf.RoundRect(10, 8, s - 10, 70, 14), Sdf.Polygon((10, 60), (s - 10, 60), (s / 2f, s - 6)));
        b.Styled(shield, top.Lighter(0.15f), bottom, 8, s - 6, bottom.Darker(0.5f), shadow: 1f);
        return new SpriteArt(name, b);
    }

    /// <summary>The marker on the row of the player's level: a red flag on a pole.</summary>
    private static SpriteArt Marker()
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        // The flag's straight side stands at x = 28, 4 pixels right of the pole's centre line, and
        // is painted after the pole. Move both together or they come apart.
        b.Fill(Sdf.Capsule(24, 10, 24, 88, 4), Palette.GreyDeep);
        b.Styled(Sdf.Polygon((28, 12), (84, 28), (28, 48)), Palette.Red.Lighter(0.2f), Palette.RedDeep, 12, 48, Palette.RedDeep.Darker(0.5f), shadow: 0.8f);
        return new SpriteArt("Pass_Marker", b);
    }

    /// <summary>The gold ring round a claimable prize (sliced, hollow).</summary>
    private static SpriteArt Ring()
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        var outer = Sdf.RoundRect(3, 3, s - 3, s - 3, 26);
        // Subtracting the shape shrunk by 9 leaves a 9-pixel gold band; the next line adds a
        // 3-pixel darker one inside it. Nothing is painted further in, so the prize stays visible
        // through the middle.
        b.Fill(Sdf.Subtract(outer, Sdf.Grow(outer, -9)), Palette.Gold.Lighter(0.35f));
        b.Fill(Sdf.Subtract(Sdf.Grow(outer, -9), Sdf.Grow(outer, -12)), Palette.AmberDeep.WithAlpha(0.8f));
        return new SpriteArt("Pass_Ready", b, new[] { 40, 40, 40, 40 });
    }

    /// <summary>
    /// Only a count of 1 gives the single large star; any other value gives three.
    /// </summary>
    private static SpriteArt Stars(string name, int count)
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(s / 2f, s / 2f, 56), Teal.Lighter(0.1f), TealDeep, 8, s - 8, TealDeep.Darker(0.5f), shadow: 1f);
        var xs = count == 1 ? new[] { 64f } : new[] { 36f, 64f, 92f };
        var r = count == 1 ? 36f : 18f;
        foreach (var x in xs)
        {
            // For three stars the middle one sits at y = 54 and the outer two at y = 72, forming
            // an arch. Comparing floats exactly works because x comes straight from the literals
            // above.
            var y = count == 1 ? 66f : x == 64f ? 54f : 72f;
            b.Styled(Sdf.Star(x, y, r, 0.45f), Palette.Gold.Lighter(0.3f), Palette.AmberDeep, y - r, y + r, Palette.BrownDeep, shadow: 0.6f);
        }
        return new SpriteArt(name, b);
    }

    /// <summary>A calendar tile (sliced).</summary>
    private static SpriteArt Tile(string name, Rgba top, Rgba bottom, Rgba edge)
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        var tile = Sdf.RoundRect(5, 5, s - 5, s - 7, 22);
        b.Styled(tile, top, bottom, 5, s - 7, edge, shadow: 1f);
        // The glow is centred a third of the way down and fades to the same colour at zero alpha.
        // It reaches into the stretched middle, so it widens with the tile.
        b.Fill(Sdf.Grow(tile, -9), Bitmap.Radial(top.Lighter(0.3f).WithAlpha(0.35f), top.WithAlpha(0), s / 2f, s / 3f, s / 2f));
        return new SpriteArt(name, b, new[] { 36, 36, 36, 36 });
    }

    /// <summary>The dark veil over a claimed tile (sliced).</summary>
    private static SpriteArt Veil(string name, float alpha)
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        // Uses the same insets as Tile (5 on three sides, 7 at the bottom), so both line up when
        // stretched over the same area.
        b.Fill(Sdf.RoundRect(5, 5, s - 5, s - 7, 20), Palette.Night.WithAlpha(alpha));
        return new SpriteArt(name, b, new[] { 28, 28, 28, 28 });
    }

    /// <summary>A prayer card's face: warm paper in a gold frame (sliced).</summary>
    private static SpriteArt CardFace()
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        var card = Sdf.RoundRect(5, 5, s - 5, s - 7, 18);
        b.Styled(card, Palette.Paper, Palette.Cream.Darker(0.08f), 5, s - 7, Palette.AmberDeep, shadow: 1f);
        b.Fill(Sdf.Subtract(Sdf.Grow(card, -7), Sdf.Grow(card, -10)), Palette.Gold);
        return new SpriteArt("Pray_CardFace", b, new[] { 36, 36, 36, 36 });
    }

    /// <summary>A prayer card's back: deep purple with a gold star in a diamond.</summary>
    private static SpriteArt CardBack()
    {
        // Drawn at a fixed size and without slice borders, since stretching would distort the
        // emblem in the middle.
        const int w = 240, h = 280;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(6, 6, w - 6, h - 8, 26);
        b.Styled(card, Palette.Purple.Lighter(0.1f), Palette.PurpleDeep, 6, h - 8, Palette.PurpleDeep.Darker(0.5f), shadow: 1.2f);
        b.Fill(Sdf.Subtract(Sdf.Grow(card, -12), Sdf.Grow(card, -17)), Palette.Gold);
        // Each point of the diamond stays 50 pixels from its side: (120, 50), (190, 140), (120,
        // 230) and (50, 140).
        b.Fill(Sdf.Polygon((w / 2f, 50), (w - 50, h / 2f), (w / 2f, h - 50), (50, h / 2f)), Palette.PurpleDeep.Darker(0.2f));
        // A gold disc of radius 40, whose centre the next line covers with purple to radius 22,
        // leaving a gold ring 18 pixels wide.
        b.Styled(Sdf.Circle(w / 2f, h / 2f, 40), Palette.Gold.Lighter(0.3f), Palette.AmberDeep, h / 2f - 40, h / 2f + 40, Palette.BrownDeep, shadow: 0.8f);
        b.Fill(Sdf.Circle(w / 2f, h / 2f, 22), Palette.PurpleDeep);
        return new SpriteArt("Pray_CardBack", b);
    }

    /// <summary>The godfather: fedora, greying temples, moustache, dark suit, white shirt and red tie.</summary>
    private static SpriteArt Godfather()
    {
        // All coordinates below are fixed for this size and mirrored about x = 150, so a point at
        // x has its twin at 300 - x. The suit runs down to y = 400, past the bitmap, so the figure
        // is cut off at the lower edge.
        const int w = 300, h = 380;
        var b = new Bitmap(w, h);
        var suit = Rgba.Hex("#2b2d3a");
        var suitDeep = Rgba.Hex("#14151d");
        var skin = Rgba.Hex("#e6b48f");
        var skinDeep = Rgba.Hex("#b97b58");
        // shoulders and suit
        b.Styled(Sdf.Union(Sdf.RoundRect(30, 230, 270, 400, 70), Sdf.Ellipse(150, 250, 120, 40)), suit.Lighter(0.12f), suitDeep, 220, 380, suitDeep.Darker(0.6f), shadow: 1.4f);
        // shirt and tie
        b.Fill(Sdf.Polygon((115, 225), (185, 225), (150, 330)), Palette.Paper);
        // The tie's tip at y = 345 hangs below the shirt's at y = 330, so its end lies over the
        // suit and must be painted after both.
        b.Styled(Sdf.Polygon((142, 236), (158, 236), (166, 320), (150, 345), (134, 320)), Palette.Red.Lighter(0.1f), Palette.RedDeep, 236, 345, Palette.RedDeep.Darker(0.5f));
        // lapels
        b.Fill(Sdf.Polygon((112, 226), (140, 300), (96, 262)), suit.Lighter(0.25f));
        b.Fill(Sdf.Polygon((188, 226), (160, 300), (204, 262)), suit.Lighter(0.25f));
        // neck and head
        b.Fill(Sdf.RoundRect(125, 190, 175, 232, 12), skinDeep);
        // Painted after the neck, so the chin, down to y = 224, covers the neck's upper part.
        b.Styled(Sdf.Ellipse(150, 150, 62, 74), skin, skinDeep, 80, 224, skinDeep.Darker(0.45f), shadow: 0.8f);
        // ears, temples
        b.Fill(Sdf.Ellipse(88, 156, 12, 20), skinDeep);
        b.Fill(Sdf.Ellipse(212, 156, 12, 20), skinDeep);
        b.Fill(Sdf.Ellipse(95, 132, 10, 22), Palette.Grey);
        b.Fill(Sdf.Ellipse(205, 132, 10, 22), Palette.Grey);
        // eyes, brows, moustache
        b.Fill(Sdf.Capsule(120, 148, 136, 148, 4), suitDeep);
        b.Fill(Sdf.Capsule(164, 148, 180, 148, 4), suitDeep);
        b.Fill(Sdf.Capsule(114, 134, 138, 130, 5), Palette.GreyDeep);
        b.Fill(Sdf.Capsule(162, 130, 186, 134, 5), Palette.GreyDeep);
        b.Fill(Sdf.Union(Sdf.Ellipse(136, 186, 20, 8), Sdf.Ellipse(164, 186, 20, 8)), Palette.GreyDeep);
        // fedora
        b.Styled(Sdf.Ellipse(150, 98, 112, 20), suit.Lighter(0.2f), suitDeep, 80, 118, suitDeep.Darker(0.6f), shadow: 1f);
        // The crown covers the middle of the brim and, from y = 76, the top of the head. The band
        // on the next line has the crown's width, x = 90 to 210, and must change with it.
        b.Styled(Sdf.RoundRect(90, 28, 210, 100, 26), suit.Lighter(0.22f), suitDeep, 28, 100, suitDeep.Darker(0.6f));
        b.Fill(Sdf.RoundRect(90, 76, 210, 94, 4), Palette.RedDeep);
        return new SpriteArt("Godfather_Figure", b);
    }
}
