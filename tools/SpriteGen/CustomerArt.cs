/*
 * Paints sprites from distance shapes and files them under the atlases they belong to. AddTo
 * drives it: it adds the cards, padlocks and badges itself and takes the rest from Check and
 * Collection, whose builders run as AddRange walks them. Each builder starts a new bitmap, paints
 * it back to front with Fill and Styled, so later calls cover earlier ones, and wraps it in a
 * SpriteArt. Coordinates are pixels with y growing downward, and a shape covers the points where
 * its function is negative. Border arrays run left, bottom, right, top.
 */
namespace SpriteGen;

/// <summary>
/// The art of the customer screens and the counter check: the collection's card backgrounds by grade,
/// the liking hearts, the condition marks and feature icons, the counter scene with its identity paper,
/// stamps and pointing finger, and the gift panel's slot and selection frame.
/// </summary>
public static class CustomerArt
{
    /// <summary>Adds this file's sprites to the atlases (new atlases are appended).</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        // The sprites reach the caller only through the lists returned here, so each must be the
        // very list held in atlases and not a copy.
        List<SpriteArt> Atlas(string name) => AtlasList.Of(atlases, name);
        var war = Atlas("WarUI");
        war.Add(Card("img_texing0", Palette.GreyDeep, Palette.Slate));
        war.Add(Card("img_texing1", Palette.Blue, Palette.BlueDeep));
        war.Add(Card("img_texing2", Palette.Purple, Palette.PurpleDeep));
        war.Add(Card("img_texing3", Palette.Amber, Palette.AmberDeep));
        war.Add(Card("img_texing4", Palette.Red, Palette.RedDeep));
        var common = Atlas("CommonResource");
        common.Add(Lock("img_suo", false));
        common.Add(Lock("img_unlock", true));
        common.Add(Feature("cus_1", Palette.Purple, Palette.PurpleDeep, FeatureMark.Star));
        common.Add(Feature("cus_2", Palette.Amber, Palette.AmberDeep, FeatureMark.Coin));
        common.Add(Feature("cus_3", Palette.Green, Palette.GreenDeep, FeatureMark.Target));
        Atlas("CheckUI").AddRange(Check());
        Atlas("CustomerUI").AddRange(Collection());
        return atlases;
    }

    private static IEnumerable<SpriteArt> Collection()
    {
        yield return Heart("Cust_Heart", false);
        yield return Heart("Cust_HeartFill", true);
        yield return Mark("Cust_Cross", cross: true);
        yield return Mark("Cust_HeartMark", cross: false);
        yield return Warn();
        yield return Slot();
        yield return SelectFrame();
        yield return Portrait();
        yield return Lock("Cust_Lock", false);
        yield return Lock("Cust_Unlock", true);
    }

    private static IEnumerable<SpriteArt> Check()
    {
        yield return Counter();
        yield return Paper();
        yield return Stamp("Check_Stamp", Palette.RedDeep, round: true);
        yield return Stamp("Check_StampWrong", Palette.BlueDeep, round: false);
        yield return Finger();
        yield return Bubble();
    }

    // ---- collection ----

    /// <summary>A collection card: a rounded plate of the grade's colour with a darker lower band.</summary>
    private static SpriteArt Card(string name, Rgba top, Rgba bottom)
    {
        const int w = 96, h = 120;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(4, 4, w - 4, h - 6, 16);
        b.Styled(card, top.Lighter(0.15f), bottom, 4, h - 6, bottom.Darker(0.6f), shadow: 0.8f, outlineWidth: 3);
        // The function 84 - y is negative below row 84, so the intersection keeps only the lower
        // part of the card. Growing by -3 first pulls the band in by the outline's width, which
        // leaves the outline uncovered.
        b.Fill(Sdf.Intersect(Sdf.Grow(card, -3), (_, y) => 84 - y), bottom.Darker(0.25f).WithAlpha(0.55f));
        // Rows 26 to 89 stretch, and the band's top edge at 84 is among them, so the band grows
        // with the card. At height 160 the 64 middle rows become 104, and the edge lands near 26 +
        // 58 * 104 / 64 = 120.
        return new SpriteArt(name, b, new[] { 22, 30, 22, 26 });
    }

    private static SpriteArt Heart(string name, bool filled)
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        // Both states share this one shape, so a filled heart lies exactly over an empty one.
        var heart = Sdf.Heart(48, 50, 80);
        if (filled) b.Styled(heart, Palette.Pink, Palette.PinkDeep, 14, 88, Palette.PinkDeep.Darker(0.5f), shadow: 0f, outlineWidth: 3);
        else
        {
            // The dark heart goes down whole and the slate one, 4 pixels smaller all round, covers
            // its inside; what stays visible is a 4-pixel rim. Swapping the two fills would lose
            // the slate.
            b.Fill(heart, Palette.Night.WithAlpha(0.9f));
            b.Fill(Sdf.Grow(heart, -4), Palette.Slate);
        }
        return new SpriteArt(name, b);
    }

    private static SpriteArt Mark(string name, bool cross)
    {
        const int s = 64;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(32, 31, 26);
        if (cross)
        {
            b.Styled(disc, Palette.Grey, Palette.GreyDeep, 6, 58, Palette.Night, shadow: 0.5f, gloss: false);
            b.Fill(Sdf.Union(Sdf.Capsule(22, 21, 42, 41, 4), Sdf.Capsule(42, 21, 22, 41, 4)), Palette.Cream);
        }
        else
        {
            b.Styled(disc, Palette.Pink, Palette.PinkDeep, 6, 58, Palette.PinkDeep.Darker(0.5f), shadow: 0.5f, gloss: false);
            b.Fill(Sdf.Heart(32, 33, 18), Palette.Cream);
        }
        return new SpriteArt(name, b);
    }

    private static SpriteArt Warn()
    {
        const int s = 64;
        var b = new Bitmap(s, s);
        // Growing by 2 moves the base from row 54 to 56, which is where the gradient below ends.
        var tri = Sdf.Grow(Sdf.Polygon((32, 8), (58, 54), (6, 54)), 2);
        b.Styled(tri, Palette.Amber, Palette.AmberDeep, 8, 56, Palette.BrownDeep, shadow: 0.5f, gloss: false);
        // With its radius of 4 the bar ends at row 42, and the dot starts at 47 - 4 = 43, so the
        // two stay apart as an exclamation mark.
        b.Fill(Sdf.Capsule(32, 22, 32, 38, 4), Palette.Night);
        b.Fill(Sdf.Circle(32, 47, 4), Palette.Night);
        return new SpriteArt("Cust_Warn", b);
    }

    /// <summary>A padlock: shut and grey, or open and green.</summary>
    private static SpriteArt Lock(string name, bool open)
    {
        const int s = 64;
        var b = new Bitmap(s, s);
        // Opening moves the shackle 8 pixels to the right. Its outer edge then reaches 40 + 14 =
        // 54, past the body's right side at 52, while the shut one spans 18 to 46 and stays within
        // the body.
        var cx = open ? 40f : 32f;
        var shackle = Sdf.Subtract(Sdf.Circle(cx, 22, 14), Sdf.Circle(cx, 22, 8.5f));
        // Keeps the ring above row 34. The body starts at row 28 and is painted afterwards, so it
        // hides the cut ends; painted first, it would have them lying on top.
        b.Fill(Sdf.Intersect(shackle, (_, y) => y - 34), open ? Palette.Grey : Palette.GreyDeep);
        var body = Sdf.RoundRect(12, 28, 52, 58, 7);
        if (open) b.Styled(body, Palette.Green, Palette.GreenDeep, 28, 58, Palette.GreenDeep.Darker(0.5f), shadow: 0.4f, gloss: false);
        else b.Styled(body, Palette.Amber, Palette.AmberDeep, 28, 58, Palette.BrownDeep, shadow: 0.4f, gloss: false);
        b.Fill(Sdf.Capsule(32, 38, 32, 47, 3.5f), Palette.Night.WithAlpha(0.8f));
        return new SpriteArt(name, b);
    }

    private enum FeatureMark { Star, Coin, Target }

    /// <summary>A customer's feature badge: a disc with the kind's mark.</summary>
    private static SpriteArt Feature(string name, Rgba top, Rgba bottom, FeatureMark mark)
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(48, 46, 40), top, bottom, 6, 88, bottom.Darker(0.6f), shadow: 1f);
        // There is no default case: a new mark without a case here would give a plain disc.
        switch (mark)
        {
            case FeatureMark.Star:
                b.Fill(Sdf.Star(48, 47, 24, 0.45f), Palette.Cream);
                break;
            case FeatureMark.Coin:
                b.Styled(Sdf.Circle(48, 47, 22), Palette.Gold, Palette.GoldDeep, 25, 69, Palette.BrownDeep, shadow: 0f, gloss: false);
                b.Fill(Sdf.RoundRect(44, 36, 52, 58, 2), Palette.BrownDeep.WithAlpha(0.7f));
                break;
            case FeatureMark.Target:
                // Each subtraction leaves a ring, so the badge's own colour shows between them:
                // cream from radius 24 to 18, a gap to 12, cream to 7, a gap to 3, then the dot.
                b.Fill(Sdf.Subtract(Sdf.Circle(48, 47, 24), Sdf.Circle(48, 47, 18)), Palette.Cream);
                b.Fill(Sdf.Subtract(Sdf.Circle(48, 47, 12), Sdf.Circle(48, 47, 7)), Palette.Cream);
                b.Fill(Sdf.Circle(48, 47, 3), Palette.Cream);
                break;
        }
        return new SpriteArt(name, b);
    }

    /// <summary>The gift slot: a cream tile with a soft inner well for the gift's picture.</summary>
    private static SpriteArt Slot()
    {
        const int w = 120, h = 150;
        var b = new Bitmap(w, h);
        var tile = Sdf.RoundRect(4, 4, w - 4, h - 6, 18);
        b.Styled(tile, Palette.Cream, Palette.Paper, 4, h - 6, Palette.BrownDeep, shadow: 0.8f, gloss: false, outlineWidth: 3);
        b.Fill(Sdf.RoundRect(16, 14, w - 16, 96, 14), Bitmap.Vertical(Palette.Paper.Darker(0.08f), Palette.Paper.Darker(0.16f), 14, 96));
        // The bottom border of 60 keeps rows 90 to 149 unscaled. The well ends at row 96, so the
        // strip beneath it keeps its height however tall the slot is drawn.
        return new SpriteArt("Gift_Slot", b, new[] { 30, 60, 30, 30 });
    }

    /// <summary>The chosen gift's frame: a glowing gold ring around the slot.</summary>
    private static SpriteArt SelectFrame()
    {
        // The size matches the gift slot's 120 by 150, so the frame fits over it when both are
        // drawn at one size. The middle is cut out, leaving a 7-pixel ring that does not cover the
        // gift.
        const int w = 120, h = 150;
        var b = new Bitmap(w, h);
        var outer = Sdf.RoundRect(2, 2, w - 2, h - 2, 20);
        b.Fill(Sdf.Subtract(outer, Sdf.RoundRect(9, 9, w - 9, h - 9, 14)), Bitmap.Vertical(Palette.Gold.Lighter(0.3f), Palette.AmberDeep, 2, h - 2));
        return new SpriteArt("Gift_Frame", b, new[] { 30, 30, 30, 30 });
    }

    /// <summary>The round frame behind a portrait on the detail panel.</summary>
    private static SpriteArt Portrait()
    {
        const int s = 160;
        var b = new Bitmap(s, s);
        var ring = Sdf.Circle(80, 78, 72);
        b.Styled(ring, Palette.Gold, Palette.GoldDeep, 6, 150, Palette.BrownDeep, shadow: 1f, outlineWidth: 3);
        // Radius 62 inside 72 leaves about 10 pixels of gold, outline included. The gradient is
        // centred at row 60, above the disc's centre at 78, which puts the light part high.
        b.Fill(Sdf.Circle(80, 78, 62), Bitmap.Radial(Palette.SlateLight.Lighter(0.2f), Palette.Night, 80, 60, 70));
        return new SpriteArt("Cust_PortraitBg", b);
    }

    // ---- counter check ----

    /// <summary>The counter scene: a warm wall with a gun rack, and the wooden counter top across the lower part.</summary>
    private static SpriteArt Counter()
    {
        const int w = 540, h = 960;
        var b = new Bitmap(w, h);
        // A constant -1 counts as inside everywhere, so this paints the whole bitmap. The gradient
        // ends at row 620, where the counter top begins and hides the wall.
        b.Fill((_, _) => -1, Bitmap.Vertical(Rgba.Hex("#4a3a52"), Rgba.Hex("#2b2236"), 0, 620));
        for (var x = 0; x < w; x += 60)
            b.Fill(Sdf.RoundRect(x + 1, 0, x + 3, 620, 1), Palette.Night.WithAlpha(0.18f));
        var rack = Sdf.RoundRect(60, 110, 480, 300, 14);
        b.Styled(rack, Palette.Brown, Palette.BrownDeep, 110, 300, Palette.BrownDeep.Darker(0.5f), shadow: 1.2f, gloss: false, outlineWidth: 4);
        b.Fill(Sdf.RoundRect(76, 126, 464, 284, 10), Rgba.Hex("#3a2c24"));
        // Both shelves use the same offsets from y. Each grip starts at y + 12, 4 pixels above the
        // barrel's lower edge at y + 16, so no gap opens between them.
        foreach (var y in new[] { 165f, 225f })
        {
            b.Fill(Sdf.RoundRect(100, y, 250, y + 16, 5), Palette.GreyDeep);
            b.Fill(Sdf.RoundRect(110, y + 12, 130, y + 40, 4), Palette.BrownDeep.Lighter(0.2f));
            b.Fill(Sdf.RoundRect(290, y, 440, y + 16, 5), Palette.Grey.Darker(0.2f));
            b.Fill(Sdf.RoundRect(300, y + 12, 322, y + 40, 4), Palette.Brown);
        }
        // The dark strip runs to row 640 but the counter top, painted next, covers it from 620,
        // leaving a shadow along the foot of the wall.
        b.Fill(Sdf.RoundRect(0, 600, w, 640, 0), Palette.Night.WithAlpha(0.45f));
        // Reaching 10 pixels past both sides puts the rounded corners and the side outlines
        // outside the picture, so the counter seems to run on.
        var top = Sdf.RoundRect(-10, 620, w + 10, 700, 10);
        b.Styled(top, Palette.Brown.Lighter(0.15f), Palette.Brown, 620, 700, Palette.BrownDeep.Darker(0.4f), shadow: 1.5f, outlineWidth: 4);
        b.Fill((_, y) => 700 - y, Bitmap.Vertical(Palette.BrownDeep, Palette.BrownDeep.Darker(0.5f), 700, h));
        // Panels start at 30, 150, 270, 390 and 510. The last would end at 590, so the picture's
        // edge at 540 cuts it.
        for (var x = 30; x < w; x += 120)
            b.Fill(Sdf.RoundRect(x, 730, x + 80, 930, 10), Palette.BrownDeep.Darker(0.25f));
        return new SpriteArt("Check_Counter", b);
    }

    /// <summary>The identity paper: a cream card with a blue header band, a photo well and ruled lines.</summary>
    private static SpriteArt Paper()
    {
        const int w = 360, h = 236;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(6, 6, w - 6, h - 8, 18);
        b.Styled(card, Palette.Cream, Palette.Paper, 6, h - 8, Palette.BrownDeep, shadow: 1f, gloss: false, outlineWidth: 3);
        // The function y - 50 is negative above row 50, so the band follows the card's rounded top
        // corners and stops in a straight line.
        b.Fill(Sdf.Intersect(Sdf.Grow(card, -3), (_, y) => y - 50), Bitmap.Vertical(Palette.Blue, Palette.BlueDeep, 8, 50));
        b.Fill(Sdf.RoundRect(24, 66, 124, 196, 8), Palette.Paper.Darker(0.15f));
        // Gives three lines, at 90, 124 and 158; the next would be 192, past the limit.
        for (var y = 90; y <= 190; y += 34)
            b.Fill(Sdf.RoundRect(144, y, 336, y + 2, 1), Palette.BrownDeep.WithAlpha(0.35f));
        // The top border of 60 holds the whole header, which ends at row 50, so the band keeps its
        // height when the paper is stretched.
        return new SpriteArt("Check_Paper", b, new[] { 30, 30, 30, 60 });
    }

    /// <summary>A seal: the right one is a red ring with a star, the wrong one a blue square.</summary>
    private static SpriteArt Stamp(string name, Rgba ink, bool round)
    {
        const int s = 112;
        var b = new Bitmap(s, s);
        // The ink is translucent, so ink laid over ink would show darker. The ring, inner ring and
        // star therefore do not touch, and the two strokes of the cross are joined into one shape
        // before filling.
        var c = ink.WithAlpha(0.85f);
        if (round)
        {
            b.Fill(Sdf.Subtract(Sdf.Circle(56, 56, 48), Sdf.Circle(56, 56, 41)), c);
            b.Fill(Sdf.Subtract(Sdf.Circle(56, 56, 36), Sdf.Circle(56, 56, 33)), c);
            b.Fill(Sdf.Star(56, 56, 22, 0.45f), c);
        }
        else
        {
            b.Fill(Sdf.Subtract(Sdf.RoundRect(10, 10, 102, 102, 6), Sdf.RoundRect(17, 17, 95, 95, 3)), c);
            b.Fill(Sdf.Union(Sdf.Capsule(34, 34, 78, 78, 5), Sdf.Capsule(78, 34, 34, 78, 5)), c);
        }
        return new SpriteArt(name, b);
    }

    /// <summary>A pointing hand with its finger up-left.</summary>
    private static SpriteArt Finger()
    {
        const int s = 128;
        var b = new Bitmap(s, s);
        var skin = Rgba.Hex("#ffd9b3");
        // All five parts are joined before styling, so one outline runs around the whole hand and
        // none crosses it where the fingers meet the palm.
        var hand = Sdf.Union(Sdf.Capsule(40, 22, 52, 70, 11), Sdf.RoundRect(40, 58, 100, 116, 22),
            Sdf.Capsule(64, 64, 66, 80, 10), Sdf.Capsule(82, 66, 84, 82, 10), Sdf.Capsule(98, 72, 98, 86, 9));
        b.Styled(hand, skin, skin.Darker(0.12f), 20, 116, Palette.BrownDeep, shadow: 1.2f, gloss: false, outlineWidth: 4);
        // Painted last to cover the foot of the hand, from row 100 to its end at 116, as a sleeve.
        b.Fill(Sdf.RoundRect(40, 100, 100, 124, 8), Palette.BlueDeep);
        return new SpriteArt("Check_Finger", b);
    }

    /// <summary>The customer's talk bubble with its tail down-left.</summary>
    private static SpriteArt Bubble()
    {
        const int w = 200, h = 130;
        var b = new Bitmap(w, h);
        // The tail starts at row 96, 4 pixels inside the bubble's lower edge at 100. The overlap
        // makes the union one shape, with no outline between bubble and tail.
        var bubble = Sdf.Union(Sdf.RoundRect(6, 6, w - 6, h - 30, 28), Sdf.Polygon((44, h - 34), (78, h - 34), (40, h - 4)));
        b.Styled(bubble, Palette.White, Palette.Cream, 6, h - 30, Palette.BrownDeep, shadow: 1f, gloss: false, outlineWidth: 3);
        // The left border of 90 takes in the tail, which spans columns 40 to 78, and the bottom
        // border of 40 takes in its rows from 96 down. The tail thus keeps its shape at larger
        // sizes.
        return new SpriteArt("Check_Bubble", b, new[] { 90, 40, 40, 40 });
    }
}
