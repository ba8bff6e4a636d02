/*
 * Draws the shared interface sprites in code. CommonKit is the list: it picks names, sizes and
 * colours and hands them to small painters, each of which makes a new bitmap, fills shapes into it
 * and wraps it in a SpriteArt. A shape is a function of x and y that is negative inside, with y
 * growing downwards, so cutting at a line is an intersection with a plain expression such as y -
 * h. Later fills cover earlier ones, so the order of statements is the order of layers.
 * TiledBackground stands apart and returns a bare bitmap made to repeat.
 */
namespace SpriteGen;

/// <summary>The interface kit: panels, buttons, frames, close buttons, badges, bars, tabs and the tiled background.</summary>
public static class InterfaceArt
{
    /// <summary>
    /// An iterator: each sprite is drawn when the caller reaches it, and a second enumeration draws
    /// the whole kit again.
    /// </summary>
    public static IEnumerable<SpriteArt> CommonKit()
    {
        yield return Panel("Com_Panel", 160, 56, Palette.SlateLight, Palette.Slate, Palette.Amber.Darker(0.2f));
        yield return Panel("Com_Panel_Light", 128, 44, Palette.Cream, Palette.Paper, Palette.Brown);
        yield return Inset("Com_Panel_S", 64, 20);
        foreach (var (name, top, bottom) in ButtonColours) yield return Button("Com_Btn_" + name, top, bottom);
        yield return Frame("Com_Frame", Palette.Cream, Palette.Paper);
        yield return Frame("Com_Frame_N", Palette.Grey, Palette.GreyDeep);
        yield return Frame("Com_Frame_R", Palette.Blue, Palette.BlueDeep);
        yield return Frame("Com_Frame_SR", Palette.Purple, Palette.PurpleDeep);
        yield return Frame("Com_Frame_SSR", Palette.Gold, Palette.GoldDeep);
        yield return Close();
        yield return RedDot();
        yield return RedDotNumber();
        yield return Bar("Com_BarBg", Palette.Night, Palette.Slate, false);
        yield return Bar("Com_BarFill", Palette.Green, Palette.GreenDeep, true);
        yield return Bar("Com_BarFill_Yellow", Palette.Gold, Palette.AmberDeep, true);
        yield return Tab("Com_Tab_On", Palette.Gold, Palette.AmberDeep);
        yield return Tab("Com_Tab_Off", Palette.SlateLight, Palette.Slate);
    }

    /// <summary>
    /// Each row becomes one sprite in CommonKit, so "Yellow" gives Com_Btn_Yellow. Renaming a row
    /// renames its sprite.
    /// </summary>
    public static readonly (string name, Rgba top, Rgba bottom)[] ButtonColours =
    {
        ("Yellow", Palette.Gold, Palette.AmberDeep),
        ("Green", Palette.Green, Palette.GreenDeep),
        ("Blue", Palette.Blue, Palette.BlueDeep),
        ("Red", Palette.Red, Palette.RedDeep),
        ("Grey", Palette.Grey, Palette.GreyDeep),
    };

    /// <summary>A large rounded panel with a warm rim; nine-sliced with the given border.</summary>
    private static SpriteArt Panel(string name, int size, int border, Rgba top, Rgba bottom, Rgba rim)
    {
        var b = new Bitmap(size, size);
        var m = 8f;
        // The shape sits 2 px above centre to leave room for the shadow: at size 160 it spans y 6
        // to 150, with 6 px free above and 10 below.
        var shape = Sdf.RoundRect(m, m - 2, size - m, size - m - 2, 26);
        b.Styled(shape, top, bottom, m, size - m, Palette.Night, shadow: 1.6f, gloss: false, outlineWidth: 2);
        // The shape shrunk by 3 minus the shape shrunk by 5 leaves a 2-px band just inside the
        // edge.
        var rimShape = Sdf.Subtract(Sdf.Grow(shape, -3), Sdf.Grow(shape, -5));
        b.Fill(rimShape, rim.WithAlpha(0.85f));
        // The half-plane keeps y below 30, so the sheen runs from y 12 to 30. That is inside the
        // top border of both panels (56 and 44 px), so stretching the middle does not smear it.
        var sheen = Sdf.Intersect(Sdf.Grow(shape, -6), (_, y) => y - (m + 22));
        b.Fill(sheen, new Rgba(1, 1, 0.95f, 0.10f));
        return new SpriteArt(name, b, new[] { border, border, border, border });
    }

    /// <summary>A small sunken panel for rows and fields.</summary>
    private static SpriteArt Inset(string name, int size, int border)
    {
        var b = new Bitmap(size, size);
        var shape = Sdf.RoundRect(3, 3, size - 3, size - 3, 12);
        b.Fill(shape, Palette.Night.Lighter(0.06f));
        b.Fill(Sdf.Grow(shape, -2), Bitmap.Vertical(Palette.Night, Palette.Slate, 3, size - 3));
        // Taking away the same well moved 3 px down leaves a thin dark strip along its top edge,
        // which makes the panel look sunken.
        b.Fill(Sdf.Subtract(Sdf.Grow(shape, -2), Sdf.Offset(Sdf.Grow(shape, -2), 0, 3)), new Rgba(0, 0, 0, 0.35f));
        return new SpriteArt(name, b, new[] { border, border, border, border });
    }

    /// <summary>A pill-cornered button with a lip under it; 36-px nine-slice borders.</summary>
    private static SpriteArt Button(string name, Rgba top, Rgba bottom)
    {
        const int w = 128, h = 88;
        var b = new Bitmap(w, h);
        // The body ends at y 74 and the lip, the same shape 6 px lower, at y 80. The last 8 px are
        // left for the shadow.
        var body = Sdf.RoundRect(6, 6, w - 6, h - 14, 24);
        var lip = Sdf.Offset(body, 0, 6);
        b.Shadow(lip, 2, 4, 0.45f);
        b.Fill(lip, bottom.Darker(0.55f));
        b.Fill(Sdf.Grow(lip, -2), bottom.Darker(0.2f));
        // Drawn last so that just the lower 6 px of the lip show. It has no shadow of its own
        // because the lip has already cast one.
        b.Styled(body, top.Lighter(0.15f), bottom, 6, h - 14, bottom.Darker(0.55f), shadow: 0);
        return new SpriteArt(name, b, new[] { 36, 36, 36, 36 });
    }

    /// <summary>An item frame: a coloured rim around a dark well.</summary>
    private static SpriteArt Frame(string name, Rgba top, Rgba bottom)
    {
        const int s = 112;
        var b = new Bitmap(s, s);
        var outer = Sdf.RoundRect(6, 5, s - 6, s - 7, 20);
        b.Styled(outer, top, bottom, 6, s - 7, bottom.Darker(0.6f), shadow: 1);
        // Shrinking by 9 leaves that much of the coloured shape visible as the rim.
        var well = Sdf.Grow(outer, -9);
        b.Fill(well, bottom.Darker(0.6f));
        b.Fill(Sdf.Grow(well, -2), Bitmap.Vertical(Palette.SlateLight, Palette.Night, 14, s - 14));
        return new SpriteArt(name, b, new[] { 34, 34, 34, 34 });
    }

    private static SpriteArt Close()
    {
        const int s = 80;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(s / 2f, s / 2f - 2, s / 2f - 8);
        b.Styled(disc, Palette.Red, Palette.RedDeep, 8, s - 10, Palette.RedDeep.Darker(0.6f), shadow: 1);
        var c = s / 2f;
        // Both strokes cross at (c, c - 2), the centre of the raised disc; moving the disc means
        // moving these too.
        var cross = Sdf.Union(Sdf.Capsule(c - 12, c - 14, c + 12, c + 10, 5), Sdf.Capsule(c + 12, c - 14, c - 12, c + 10, 5));
        b.Fill(Sdf.Grow(cross, 2), Palette.RedDeep.Darker(0.6f));
        b.Fill(cross, Palette.Cream);
        return new SpriteArt("Com_Close", b);
    }

    private static SpriteArt RedDot()
    {
        const int s = 36;
        var b = new Bitmap(s, s);
        var dot = Sdf.Circle(s / 2f, s / 2f, s / 2f - 3);
        b.Shadow(dot, 1, 2, 0.4f);
        b.Fill(dot, Palette.Cream);
        // The gradient starts 3 px left of and 4 px above the dot's centre, so the light seems to
        // fall from the upper left.
        b.Fill(Sdf.Grow(dot, -3), Bitmap.Radial(Palette.Red.Lighter(0.2f), Palette.RedDeep, s / 2f - 3, s / 2f - 4, s / 2f));
        return new SpriteArt("Com_RedDot", b);
    }

    /// <summary>A red pill wide enough for a number; stretches sideways between its round ends.</summary>
    private static SpriteArt RedDotNumber()
    {
        const int w = 56, h = 36;
        var b = new Bitmap(w, h);
        // The radius is half the pill's height, 15 px, which makes the ends half circles. Margin 3
        // plus radius 15 gives the side borders of 18 below, so the ends keep their form when the
        // middle stretches.
        var pill = Sdf.RoundRect(3, 3, w - 3, h - 3, (h - 6) / 2f);
        b.Shadow(pill, 1, 2, 0.4f);
        b.Fill(pill, Palette.Cream);
        b.Fill(Sdf.Grow(pill, -3), Bitmap.Vertical(Palette.Red.Lighter(0.15f), Palette.RedDeep, 3, h - 3));
        return new SpriteArt("Com_RedDotNum", b, new[] { 18, 0, 18, 0 });
    }

    /// <summary>
    /// Track and fill share one size, pill and border, so a fill laid over its track at the same
    /// size lines up with it.
    /// </summary>
    internal static SpriteArt Bar(string name, Rgba top, Rgba bottom, bool fill)
    {
        const int w = 64, h = 32;
        var b = new Bitmap(w, h);
        var pill = Sdf.RoundRect(2, 2, w - 2, h - 2, (h - 4) / 2f);
        if (fill) b.Styled(pill, top, bottom, 2, h - 2, bottom.Darker(0.5f), shadow: 0);
        else
        {
            b.Fill(pill, Palette.Night.Darker(0.4f));
            b.Fill(Sdf.Grow(pill, -2), Bitmap.Vertical(top, bottom, 2, h - 2));
        }
        return new SpriteArt(name, b, new[] { 15, 0, 15, 0 });
    }

    /// <summary>A tab: rounded on top, square at the bottom so it sits on its panel.</summary>
    private static SpriteArt Tab(string name, Rgba top, Rgba bottom)
    {
        const int w = 128, h = 72;
        var b = new Bitmap(w, h);
        // The rectangle reaches 30 px below the bitmap, which puts its lower rounded corners out
        // of sight, and the half-plane cuts it flat at y = h.
        var shape = Sdf.Intersect(Sdf.RoundRect(4, 4, w - 4, h + 30, 22), (_, y) => y - h);
        b.Styled(shape, top, bottom, 4, h, bottom.Darker(0.55f), shadow: 0.6f);
        // The order is left, bottom, right, top: 30 px guard the rounded top corners, while the
        // flat bottom needs 2.
        return new SpriteArt(name, b, new[] { 30, 2, 30, 30 });
    }

    /// <summary>A dark city-night pattern that tiles: brick courses with a few warm windows.</summary>
    public static Bitmap TiledBackground()
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        // A constant -1 counts as inside everywhere, so the whole tile gets the base colour.
        b.Fill((_, _) => -1, Palette.Night.Lighter(0.03f));
        var mortar = Palette.Night.Darker(0.35f).WithAlpha(0.7f);
        // Eight courses of 16 px fill the 128-px tile exactly; another course height must still
        // divide s or the pattern breaks at the seam.
        for (var row = 0; row < 8; row++)
        {
            var y = row * 16;
            b.Fill(Sdf.RoundRect(-4, y - 1, s + 4, y + 1, 0), mortar);
            var shift = row % 2 == 0 ? 0 : 16;
            // Joints fall at 0, 32, 64, 96 and 128 on even courses and at 16, 48, 80 and 112 on
            // odd ones. The one at 128 puts its left half on the last column, completing the joint
            // at 0 of the next tile.
            for (var x = shift; x <= s; x += 32)
                b.Fill(Sdf.RoundRect(x - 1, y, x + 1, y + 16, 0), mortar);
        }
        // Each pane with its 5-px halo must stay inside the tile, or it would be cut at the seam:
        // the second spans x 79 to 113 and y 83 to 107.
        var windows = new[] { (20, 40), (84, 88) };
        foreach (var (wx, wy) in windows)
        {
            var pane = Sdf.RoundRect(wx, wy, wx + 24, wy + 14, 3);
            b.Fill(Sdf.Grow(pane, 5), Palette.Amber.WithAlpha(0.04f));
            b.Fill(pane, Bitmap.Vertical(Palette.Amber.WithAlpha(0.22f), Palette.AmberDeep.WithAlpha(0.14f), wy, wy + 14));
        }
        return b;
    }
}
