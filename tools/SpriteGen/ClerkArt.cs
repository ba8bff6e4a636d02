/*
 * Paints the sprites of the clerk screens and files them into named atlases. AddTo is the only
 * entry point: it fetches an atlas through AtlasList, calls the private painters one after another
 * and appends their results. Each painter creates its own Bitmap, lays down a base shape, usually
 * with Styled, and then puts the marks on top, so the order of the paint calls matters. The level
 * digits lean on OpeningArt, which also supplies the strokes for the 10.
 */
namespace SpriteGen;

/// <summary>
/// The art of the clerk screens: the stage slot tiles (closed, free, taken, locked after a clerk left),
/// the waiting tile, the sixteen power icons "ClerkBuff_1" to "ClerkBuff_16", the work and rest plates,
/// the clock, the upgrade and ad badges, the level digits up to 10 with the level-10 crown, the hire
/// seal and the announcement's rays.
/// </summary>
public static class ClerkArt
{
    /// <summary>Adds this file's sprites to the atlases.</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        // AtlasList.Of returns the list held by the atlas, creating the atlas if the name is new,
        // so adding to it changes the caller's data in place. AddTo hands back the same outer list
        // it was given, and running it twice on that list would add each sprite twice.
        List<SpriteArt> Atlas(string name) => AtlasList.Of(atlases, name);
        var common = Atlas("CommonResource");
        // Seventeen icons are made, kind 0 included. The upper bound is tied to KindColours, which
        // has exactly 17 entries; going further throws in BuffIcon, so a new kind needs a colour
        // pair first.
        for (var kind = 0; kind <= 16; kind++) common.Add(BuffIcon(kind));
        common.Add(Plate("btn_dalan", Palette.Blue, Palette.BlueDeep));
        common.Add(Plate("btn_dacheng", Palette.Amber, Palette.AmberDeep));
        common.Add(Clock());
        common.Add(Badge("img_GradeUp", Palette.Green, Palette.GreenDeep, arrow: true));
        common.Add(Badge("btn_watchAD", Palette.Purple, Palette.PurpleDeep, arrow: false));
        common.Add(Slot("Clerk_SlotLock", Palette.GreyDeep, Palette.Slate));
        common.Add(Slot("Clerk_SlotFree", Palette.Green, Palette.GreenDeep));
        common.Add(Slot("Clerk_SlotOn", Palette.Blue, Palette.BlueDeep));
        common.Add(Slot("Clerk_SlotLocking", Palette.Red, Palette.RedDeep));
        common.Add(Slot("Clerk_Wait", Palette.Purple, Palette.PurpleDeep));
        common.Add(Plus());
        common.Add(Seal());
        common.Add(Rays());
        var shopPay = Atlas("ShopPayUI");
        // Levels 6 to 9 come from OpeningArt; 10 has two digits and is composed separately by Ten.
        for (var level = 6; level <= 9; level++) shopPay.Add(OpeningArt.LevelNumber(level));
        shopPay.Add(Ten());
        shopPay.Add(Crown());
        return atlases;
    }

    /// <summary>
    /// The index is the kind number, so entries must not be reordered or removed from the middle.
    /// Some pairs repeat, for instance blue for kinds 1 and 11 and red for 5 and 8, which leaves
    /// the mark to tell those icons apart.
    /// </summary>
    private static readonly (Rgba top, Rgba bottom)[] KindColours =
    {
        (Palette.Leaf, Palette.LeafDeep), (Palette.Blue, Palette.BlueDeep), (Palette.Green, Palette.GreenDeep),
        (Palette.Purple, Palette.PurpleDeep), (Palette.Pink, Palette.PinkDeep), (Palette.Red, Palette.RedDeep),
        (Palette.Gold, Palette.GoldDeep), (Palette.Amber, Palette.AmberDeep), (Palette.Red, Palette.RedDeep),
        (Palette.Brown, Palette.BrownDeep), (Palette.Slate, Palette.Night), (Palette.Blue, Palette.BlueDeep),
        (Palette.Gold, Palette.GoldDeep), (Palette.GreyDeep, Palette.Slate), (Palette.Amber, Palette.RedDeep),
        (Palette.Green, Palette.BlueDeep), (Palette.Grey, Palette.GreyDeep),
    };

    /// <summary>A power kind's icon: a round badge of the kind's colour with its mark in cream.</summary>
    private static SpriteArt BuffIcon(int kind)
    {
        const int s = 112;
        var b = new Bitmap(s, s);
        var (top, bottom) = KindColours[kind];
        // The disc ends at y 102. With shadow 1 the offset is 3 and the blur 4, so the shadow
        // reaches y 109 and still fits the 112 px picture; a larger disc or shadow would be cut
        // off.
        b.Styled(Sdf.Circle(56, 54, 48), top.Lighter(0.1f), bottom, 6, 104, bottom.Darker(0.55f), shadow: 1f, outlineWidth: 3);
        var ink = Palette.Cream;
        // Details use a darkened shade of the kind's own colour, so changing a pair in KindColours
        // recolours them as well.
        var dark = bottom.Darker(0.4f);
        switch (kind)
        {
            case 0: // broom
                b.Fill(Sdf.Capsule(70, 24, 48, 66, 5), ink);
                b.Fill(Sdf.Polygon((34, 62), (58, 70), (52, 92), (26, 84)), ink);
                b.Fill(Sdf.Union(Sdf.Capsule(34, 74, 30, 86, 1.6f), Sdf.Capsule(42, 77, 38, 89, 1.6f), Sdf.Capsule(50, 79, 46, 90, 1.6f)), dark);
                break;
            case 1: // flyer with a clock hand
                b.Fill(Sdf.RoundRect(30, 26, 74, 84, 5), ink);
                b.Fill(Sdf.Union(Sdf.Capsule(38, 40, 66, 40, 2.5f), Sdf.Capsule(38, 52, 60, 52, 2.5f), Sdf.Capsule(38, 64, 64, 64, 2.5f)), dark);
                // The small dial is painted over the flyer's corner and the hands follow it. Its
                // gradient limits, 62 and 94, are the circle's centre 78 plus and minus the radius
                // 16, and have to move with it.
                b.Styled(Sdf.Circle(76, 78, 16), Palette.Gold, Palette.GoldDeep, 62, 94, dark, shadow: 0f, gloss: false);
                b.Fill(Sdf.Union(Sdf.Capsule(76, 78, 76, 68, 2), Sdf.Capsule(76, 78, 84, 78, 2)), dark);
                break;
            case 2: // leaf
                // Only the area common to both circles is filled, which gives a lens with two
                // pointed ends.
                b.Fill(Sdf.Intersect(Sdf.Circle(44, 66, 34), Sdf.Circle(68, 42, 34)), ink);
                b.Fill(Sdf.Capsule(36, 76, 72, 36, 2.5f), dark);
                break;
            case 3: // star of fame
                b.Fill(Sdf.Star(56, 56, 34, 0.45f), ink);
                break;
            case 4: // hourglass
                b.Fill(Sdf.Union(Sdf.Polygon((34, 26), (78, 26), (56, 56)), Sdf.Polygon((56, 56), (78, 86), (34, 86))), ink);
                b.Fill(Sdf.Union(Sdf.Capsule(30, 24, 82, 24, 4), Sdf.Capsule(30, 88, 82, 88, 4)), dark);
                break;
            case 5: // target with a fast arrow
                // Subtract cuts a real hole, so the badge's own gradient shows between the ring
                // and the centre dot without having to be painted again.
                b.Fill(Sdf.Subtract(Sdf.Circle(56, 56, 32), Sdf.Circle(56, 56, 22)), ink);
                b.Fill(Sdf.Circle(56, 56, 11), ink);
                b.Fill(Sdf.Capsule(24, 30, 56, 56, 3), dark);
                break;
            case 6: // coin on a target
                b.Fill(Sdf.Subtract(Sdf.Circle(56, 56, 32), Sdf.Circle(56, 56, 24)), ink);
                b.Styled(Sdf.Circle(56, 56, 18), Palette.Gold, Palette.GoldDeep, 38, 74, dark, shadow: 0f, gloss: false);
                break;
            case 7: // banknote
                b.Fill(Sdf.RoundRect(24, 36, 88, 76, 6), ink);
                b.Fill(Sdf.Circle(56, 56, 11), dark);
                b.Fill(Sdf.Union(Sdf.Circle(33, 56, 4), Sdf.Circle(79, 56, 4)), dark);
                break;
            case 8: // fever coin with a flame
                b.Styled(Sdf.Circle(56, 62, 26), Palette.Gold, Palette.GoldDeep, 36, 88, dark, shadow: 0f, gloss: false);
                // The triangle rests on the circle's widest line at y 40, which turns the two into
                // a drop shape. It comes after the coin because it overlaps the coin's upper edge
                // at y 36.
                b.Fill(Sdf.Union(Sdf.Circle(56, 40, 12), Sdf.Polygon((44, 40), (56, 14), (68, 40))), Palette.Red);
                break;
            case 9: // oven
                b.Fill(Sdf.RoundRect(28, 30, 84, 84, 8), ink);
                b.Fill(Sdf.RoundRect(36, 50, 76, 76, 4), dark);
                b.Fill(Sdf.Union(Sdf.Circle(40, 40, 4), Sdf.Circle(52, 40, 4)), dark);
                break;
            case 10: // boot
                b.Fill(Sdf.Union(Sdf.RoundRect(40, 24, 62, 70, 5), Sdf.RoundRect(40, 60, 88, 84, 10)), ink);
                b.Fill(Sdf.Capsule(40, 78, 88, 78, 3), dark);
                break;
            case 11: // door with an arrow in
                b.Fill(Sdf.RoundRect(50, 24, 84, 88, 4), ink);
                b.Fill(Sdf.Circle(58, 58, 3.5f), dark);
                b.Fill(Sdf.Union(Sdf.Capsule(22, 58, 44, 58, 4), Sdf.Polygon((36, 46), (48, 58), (36, 70))), Palette.Cream.Mix(Palette.Gold, 0.4f));
                break;
            case 12: // compass
                b.Fill(Sdf.Subtract(Sdf.Circle(56, 56, 32), Sdf.Circle(56, 56, 26)), ink);
                // The whole needle is filled in cream first, then its upper half, from y 30 to 56,
                // is covered in red.
                b.Fill(Sdf.Polygon((56, 30), (64, 56), (56, 82), (48, 56)), ink);
                b.Fill(Sdf.Polygon((56, 30), (64, 56), (48, 56)), Palette.Red);
                break;
            case 13: // shield
                b.Fill(Sdf.Union(Sdf.RoundRect(32, 26, 80, 60, 6), Sdf.Polygon((32, 56), (80, 56), (56, 90))), ink);
                b.Fill(Sdf.Capsule(56, 36, 56, 72, 3), dark);
                break;
            case 14: // two coins going up
                b.Styled(Sdf.Circle(44, 66, 18), Palette.Gold, Palette.GoldDeep, 48, 84, dark, shadow: 0f, gloss: false);
                // The second coin overlaps the first, so painting order decides which one lies in
                // front.
                b.Styled(Sdf.Circle(68, 50, 18), Palette.Gold, Palette.GoldDeep, 32, 68, dark, shadow: 0f, gloss: false);
                b.Fill(Sdf.Polygon((72, 14), (88, 30), (56, 30)), ink);
                break;
            case 15: // clock face
                b.Fill(Sdf.Circle(56, 56, 32), ink);
                b.Fill(Sdf.Union(Sdf.Capsule(56, 56, 56, 34, 3), Sdf.Capsule(56, 56, 72, 62, 3)), dark);
                break;
            // Kind 16 ends up here, as the cases cover 0 to 15. Numbers outside the colour table
            // have already failed at the lookup above.
            default: // an empty ring
                b.Fill(Sdf.Subtract(Sdf.Circle(56, 56, 28), Sdf.Circle(56, 56, 20)), ink.WithAlpha(0.8f));
                break;
        }
        return new SpriteArt("ClerkBuff_" + kind, b);
    }

    /// <summary>A rounded plate for the work and rest label (sliced).</summary>
    private static SpriteArt Plate(string name, Rgba top, Rgba bottom)
    {
        // The margins are room for the shadow: at strength 0.6 it spreads 2.8 px sideways and 4.6
        // px below the edge at y 58, ending at about 62.6 of 64. Sideways the corners end 23 px
        // in, within the 24 px borders, so they keep their shape when the plate is stretched in
        // width.
        const int w = 120, h = 64;
        var b = new Bitmap(w, h);
        b.Styled(Sdf.RoundRect(3, 3, w - 3, h - 6, 20), top, bottom, 3, h - 6, bottom.Darker(0.55f), shadow: 0.6f);
        return new SpriteArt(name, b, new[] { 24, 24, 24, 24 });
    }

    private static SpriteArt Clock()
    {
        const int s = 64;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(32, 31, 26), Palette.Cream, Palette.Paper, 6, 58, Palette.BrownDeep, shadow: 0.5f, gloss: false, outlineWidth: 3);
        // Both hands start at the disc's centre, 32, 31, and must move with it.
        b.Fill(Sdf.Union(Sdf.Capsule(32, 31, 32, 15, 2.5f), Sdf.Capsule(32, 31, 43, 36, 2.5f)), Palette.BrownDeep);
        return new SpriteArt("img_Clock", b);
    }

    /// <summary>The corner badge of a tile: an upward arrow (an upgrade can be bought) or a play mark (an ad shortens it).</summary>
    private static SpriteArt Badge(string name, Rgba top, Rgba bottom, bool arrow)
    {
        const int s = 72;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(36, 35, 30), top, bottom, 5, 65, bottom.Darker(0.55f), shadow: 0.6f);
        // The arrow's shaft begins 2 px inside its head so that no gap shows between them. The
        // play triangle looks shifted to the right by its box, but its centre of area is at x (28
        // + 54 + 28) / 3, about 36.7, close to the disc's centre of 36.
        if (arrow) b.Fill(Sdf.Union(Sdf.Polygon((36, 14), (56, 36), (16, 36)), Sdf.RoundRect(28, 34, 44, 56, 3)), Palette.Cream);
        else b.Fill(Sdf.Polygon((28, 20), (54, 35), (28, 50)), Palette.Cream);
        return new SpriteArt(name, b);
    }

    /// <summary>A tile of the clerk screen: a rounded card in the state's colour with a lighter window for the portrait (sliced).</summary>
    private static SpriteArt Slot(string name, Rgba top, Rgba bottom)
    {
        const int w = 120, h = 150;
        var b = new Bitmap(w, h);
        var card = Sdf.RoundRect(4, 4, w - 4, h - 8, 18);
        // The card stops 8 px above the picture's bottom because the shadow, at strength 0.8,
        // falls 5.8 px below it.
        b.Styled(card, top.Lighter(0.12f), bottom, 4, h - 8, bottom.Darker(0.6f), shadow: 0.8f, outlineWidth: 3);
        // The window is a partly transparent layer of the darkened bottom shade, so the card's
        // gradient still shows through it. It ends 32 px above the card's lower edge, which leaves
        // a plain strip there.
        b.Fill(Sdf.RoundRect(14, 14, w - 14, h - 40, 12), bottom.Darker(0.35f).WithAlpha(0.55f));
        return new SpriteArt(name, b, new[] { 30, 44, 30, 30 });
    }

    private static SpriteArt Plus()
    {
        const int s = 96;
        var b = new Bitmap(s, s);
        b.Styled(Sdf.Circle(48, 47, 40), Palette.Green, Palette.GreenDeep, 6, 88, Palette.GreenDeep.Darker(0.55f), shadow: 0.8f);
        b.Fill(Sdf.Union(Sdf.Capsule(48, 27, 48, 67, 7), Sdf.Capsule(28, 47, 68, 47, 7)), Palette.Cream);
        return new SpriteArt("img_AddClerk", b);
    }

    /// <summary>The hire seal: a round red stamp with a double ring and a star, slightly tilted.</summary>
    private static SpriteArt Seal()
    {
        const int s = 200;
        var b = new Bitmap(s, s);
        // The ink is slightly transparent and each Fill blends anew. Where the band crosses the
        // rings the ink lies twice, and opacity rises from 0.92 to 0.92 + 0.92 * 0.08, about 0.99.
        var ink = Palette.RedDeep.WithAlpha(0.92f);
        b.Fill(Sdf.Subtract(Sdf.Circle(100, 100, 92), Sdf.Circle(100, 100, 82)), ink);
        b.Fill(Sdf.Subtract(Sdf.Circle(100, 100, 74), Sdf.Circle(100, 100, 69)), ink);
        b.Fill(Sdf.Star(100, 92, 36, 0.45f), ink);
        // The shape is tilted by turning the sample point the other way into the band's own frame,
        // centred on 100, 100. A rotation keeps distances, so the edge stays smooth over one pixel
        // as Fill expects.
        Sdf.Shape band = (x, y) =>
        {
            // A band across the stamp, tilted by about 12 degrees.
            const float c = 0.978f, sn = 0.208f;
            // For the point 100, 139 this gives rx 8.1 and ry 38.1, which is inside the band's 24
            // to 54. As y grows downward, the band's right end is the lower one.
            var rx = (x - 100) * c + (y - 100) * sn;
            var ry = -(x - 100) * sn + (y - 100) * c;
            return Sdf.RoundRect(-96, 24, 96, 54, 6)(rx, ry);
        };
        b.Fill(band, ink);
        return new SpriteArt("img_hire", b);
    }

    /// <summary>Soft golden rays behind the announced newcomer.</summary>
    private static SpriteArt Rays()
    {
        const int s = 256;
        var b = new Bitmap(s, s);
        const float cx = 128, cy = 128;
        // This returns a value that is negative inside the rays, as Fill needs, but is not a true
        // distance.
        Sdf.Shape rays = (x, y) =>
        {
            var a = MathF.Atan2(y - cy, x - cx);
            var r = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            // The absolute sine of eight times the angle touches zero 16 times per turn, and the
            // value is negative where it is below 0.45. That makes 16 rays, each about 6.7 degrees
            // wide; raising 0.45 widens them, raising 8 adds more.
            var wedge = MathF.Abs(MathF.Sin(a * 8)) - 0.45f;
            // Multiplying by the radius keeps the edge equally sharp along a ray, which widens
            // outward. Taking the maximum with r - 124 clips the rays to a circle that stays 4 px
            // inside the picture.
            return MathF.Max(wedge * r * 0.5f, r - 124);
        };
        // Opacity falls in a straight line from 0.55 at the centre to 0 at radius 124, for example
        // 0.275 at 62, so the rays fade out before the clip could show as a hard rim. The 124 here
        // must match the one in the shape.
        b.Fill(rays, (x, y) =>
        {
            var r = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            return Palette.Gold.WithAlpha(0.55f * (1 - Math.Clamp(r / 124f, 0, 1)));
        });
        // The cream glow lies over the rays' narrow inner ends and reaches zero at its own radius
        // of 70, so it has no visible border either.
        b.Fill(Sdf.Circle(cx, cy, 70), (x, y) =>
        {
            var r = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            return Palette.Cream.WithAlpha(0.45f * (1 - Math.Clamp(r / 70f, 0, 1)));
        });
        return new SpriteArt("img_NewGuestLight", b);
    }

    /// <summary>The level digit 10 on the gold disc of the other digits.</summary>
    private static SpriteArt Ten()
    {
        const int s = 140;
        var b = new Bitmap(s, s);
        var disc = Sdf.Circle(s / 2f, s / 2f - 2, 62);
        // The disc ends at y 130 and the shadow of strength 1.4 falls 9.4 px further, to 139.4 of
        // 140, so neither can grow without being cut off.
        b.Styled(disc, Palette.Gold.Lighter(0.25f), Palette.AmberDeep, 8, s - 10, Palette.BrownDeep, shadow: 1.4f);
        var strokes = Sdf.Union(OpeningArt.Digit(1, 44, s / 2f - 2, 16, 40, 6), OpeningArt.Digit(0, 90, s / 2f - 2, 20, 40, 6));
        // The strokes widened by 3 px go down first in brown; the cream strokes on top leave that
        // margin as an outline. Joining both digits beforehand lets their outlines merge instead
        // of one covering the other.
        b.Fill(Sdf.Grow(strokes, 3), Palette.BrownDeep);
        b.Fill(strokes, Palette.Cream);
        return new SpriteArt("num_10", b);
    }

    /// <summary>The top-level picture: a golden crown over a ribbon.</summary>
    private static SpriteArt Crown()
    {
        const int w = 200, h = 160;
        var b = new Bitmap(w, h);
        // The points run from the left tip through the valleys to the right tip and then along the
        // base.
        var crown = Sdf.Polygon((30, 40), (66, 78), (100, 24), (134, 78), (170, 40), (160, 120), (40, 120));
        b.Styled(crown, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 24, 120, Palette.BrownDeep, shadow: 1.2f, outlineWidth: 3);
        // The red balls sit on the polygon's three tips, using the same coordinates, so a moved
        // tip needs its ball moved too.
        b.Fill(Sdf.Union(Sdf.Circle(30, 40, 10), Sdf.Circle(100, 24, 11), Sdf.Circle(170, 40, 10)), Palette.Red);
        // The ribbon starts at y 112 and covers the crown's base, which ends at y 120, so it has
        // to be painted after the crown.
        b.Styled(Sdf.RoundRect(20, 112, 180, 146, 10), Palette.Red, Palette.RedDeep, 112, 146, Palette.RedDeep.Darker(0.5f), shadow: 0.6f);
        b.Fill(Sdf.Union(Sdf.Circle(70, 96, 7), Sdf.Circle(100, 92, 8), Sdf.Circle(130, 96, 7)), Palette.Blue);
        return new SpriteArt("img_ClerkLevelTen", b);
    }
}
