/*
 * Paints sprites in code and appends them to named atlas lists. AddTo is the way in: it takes the
 * caller's list, runs the private iterators through AddRange, and hands the same list back. Each
 * iterator yields pictures made by Art, which creates a bitmap, lets a lambda paint it and wraps
 * the result with its name and optional stretch border. Coordinates are pixels with y growing
 * downwards, and later strokes cover earlier ones, so the order of calls inside a lambda is part
 * of the picture.
 */
namespace SpriteGen;

/// <summary>
/// The art of the mini-games and draws: the slot machine's cabinet, reels, play button and tags
/// ("SlotUI"), the card faces' quality badges and fight-type icons ("WarUI"), the free-draw buttons
/// ("CommonResource"), and the cups, the blind box, the card box and the bounce toy's bricks, ball,
/// paddle and walls ("MiniGameUI").
/// </summary>
public static class MiniGameArt
{
    /// <summary>
    /// Side of the square icons. The painters write their coordinates as literals for this size
    /// (centre 64, discs up to radius 60), so changing it resizes the canvas without scaling what
    /// is drawn on it.
    /// </summary>
    private const int S = 128;

    /// <summary>
    /// Indexed by quality minus one, in step with QualityBottom: quality 1 is grey, 4 is gold. Both
    /// arrays need an entry for each quality that CardBadges loops over.
    /// </summary>
    private static readonly Rgba[] QualityTop = { Palette.Grey, Palette.Blue, Palette.Purple, Palette.Gold };
    private static readonly Rgba[] QualityBottom = { Palette.GreyDeep, Palette.BlueDeep, Palette.PurpleDeep, Palette.AmberDeep };

    /// <summary>Adds this file's sprites to the atlases being built.</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        // The iterators are lazy; AddRange runs each one to its end, so the painting happens here
        // and an exception in a painter surfaces from this method.
        AtlasList.Of(atlases, "SlotUI").AddRange(Slot());
        AtlasList.Of(atlases, "WarUI").AddRange(CardBadges());
        AtlasList.Of(atlases, "CommonResource").AddRange(FreeDraw());
        AtlasList.Of(atlases, "MiniGameUI").AddRange(Games());
        // Asks for the same atlas name as the line before, so the bounce toy's sprites are meant
        // to follow the cups and boxes in one atlas.
        AtlasList.Of(atlases, "MiniGameUI").AddRange(Bounce());
        return atlases;
    }

    private static SpriteArt Art(string name, int w, int h, Action<Bitmap> paint, int[]? border = null)
    {
        // The paint action runs before this method returns. Lambdas may therefore capture loop
        // variables of the caller: they are read while they still hold the values of that turn.
        var b = new Bitmap(w, h);
        paint(b);
        return new SpriteArt(name, b, border);
    }

    private static IEnumerable<SpriteArt> Slot()
    {
        yield return Art("Slot_Machine", 480, 400, b =>
        {
            b.Styled(Sdf.RoundRect(8, 40, 472, 392, 40), Palette.RedDeep.Lighter(0.1f), Palette.RedDeep.Darker(0.3f), 40, 392, Palette.GoldDeep, outlineWidth: 8);
            b.Styled(Sdf.RoundRect(60, 4, 420, 70, 30), Palette.Gold, Palette.AmberDeep, 4, 70, Palette.BrownDeep);
            // Nine bulbs across the sign, 37.5 apart: x runs from 90 to 90 + 8 * 37.5 = 390, which
            // keeps them centred on 240, the middle of the 480-pixel cabinet.
            for (var i = 0; i < 9; i++) b.Fill(Sdf.Circle(90 + i * 37.5f, 37, 8), i % 2 == 0 ? Palette.Cream : Palette.Red);
            b.Fill(Sdf.RoundRect(40, 110, 440, 330, 24), Palette.GoldDeep);
            b.Fill(Sdf.RoundRect(48, 118, 432, 322, 18), Palette.Night);
            // Twelve bulbs down each side, y from 80 to 366. The right column swaps the two
            // colours, so bulbs facing each other across the cabinet differ.
            for (var i = 0; i < 12; i++) b.Fill(Sdf.Circle(24, 80 + i * 26, 6), i % 2 == 0 ? Palette.Gold : Palette.Cream);
            for (var i = 0; i < 12; i++) b.Fill(Sdf.Circle(456, 80 + i * 26, 6), i % 2 == 0 ? Palette.Cream : Palette.Gold);
            b.Styled(Sdf.RoundRect(150, 344, 330, 380, 14), Palette.Slate, Palette.Night, 344, 380, Palette.GoldDeep);
        });
        yield return Art("Slot_Reel", 120, 150, b =>
        {
            // Two halves meet at y 75, both white there and grey at the far ends, which shades the
            // reel like a drum. Move the meeting line in both shapes and both gradients together.
            b.Fill(Sdf.RoundRect(2, 2, 118, 148, 14), Bitmap.Vertical(Palette.Grey, Palette.White, 2, 75));
            b.Fill(Sdf.RoundRect(2, 75, 118, 148, 14), Bitmap.Vertical(Palette.White, Palette.Grey, 75, 148));
        });
        yield return Art("Slot_PlayBtn", 320, 140, b =>
        {
            b.Styled(Sdf.Capsule(70, 72, 250, 72, 60), Palette.Red, Palette.RedDeep, 12, 132, Palette.RedDeep.Darker(0.5f), shadow: 1.5f);
        });
        // The glow's alpha reaches 0 at radius 126, the radius of the circle it fills, so no rim
        // shows. Keep the two radii equal.
        yield return Art("Slot_Backdrop", 256, 256, b =>
            b.Fill(Sdf.Circle(128, 128, 126), Bitmap.Radial(Palette.Purple.WithAlpha(0.55f), Palette.PurpleDeep.WithAlpha(0), 128, 128, 126)));
        yield return Art("Slot_MinGetBg", S, S, b =>
        {
            b.Fill(Sdf.Circle(64, 64, 60), Palette.Night);
            // The track is the band between radii 46 and 60. Slot_MinGetFill cuts out the same
            // band, so it covers this track exactly when laid over it; change the radii in both.
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 64, 60), Sdf.Circle(64, 64, 46)), Palette.SlateLight);
        });
        yield return Art("Slot_MinGetFill", S, S, b =>
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 64, 60), Sdf.Circle(64, 64, 46)), Bitmap.Vertical(Palette.Gold, Palette.AmberDeep, 4, 124)));
        yield return Art("Slot_BookBox", S, S, b => Chest(b, Palette.Blue, Palette.BlueDeep));
        yield return Art("Slot_Income", S, S, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 52), Palette.Green, Palette.GreenDeep, 12, 116);
            // An arrow pointing up: the head narrows from x 32..96 at y 62 to the tip at y 26, and
            // the shaft runs down from it between x 52 and 76 to y 100.
            b.Fill(Sdf.Polygon((64, 26), (96, 62), (76, 62), (76, 100), (52, 100), (52, 62), (32, 62)), Palette.Cream);
        });
        // The three tags share one shape and differ in colours alone. The border of 30 is the
        // inset of 4 plus the corner radius of 26, so the round ends stay outside the stretched
        // middle.
        foreach (var (name, top, bottom) in new[] { ("Slot_TagBlue", Palette.Blue, Palette.BlueDeep), ("Slot_TagGreen", Palette.GreenDeep, Palette.GreenDeep.Darker(0.3f)), ("Slot_TagRed", Palette.RedDeep, Palette.RedDeep.Darker(0.3f)) })
            yield return Art(name, 160, 64, b => b.Styled(Sdf.RoundRect(4, 4, 156, 60, 26), top.Darker(0.25f), bottom.Darker(0.35f), 4, 60, bottom.Darker(0.6f), shadow: 0.5f, gloss: false), new[] { 30, 30, 30, 30 });
    }

    /// <summary>The bounce toy at 100 pixels a unit: bricks of one by half a unit in four colours, the ball, the paddle, a wall.</summary>
    private static IEnumerable<SpriteArt> Bounce()
    {
        // The position in this array becomes the number in the sprite name: Bounce_Brick0 is red
        // and Bounce_Brick3 is blue. Reordering the pairs changes which colour a name shows.
        var colours = new[] { (Palette.Red, Palette.RedDeep), (Palette.Gold, Palette.AmberDeep), (Palette.Green, Palette.GreenDeep), (Palette.Blue, Palette.BlueDeep) };
        for (var i = 0; i < colours.Length; i++)
        {
            var (top, bottom) = colours[i];
            // The brick covers 3..97 by 3..47 of its 100 by 50 canvas, so bricks set edge to edge
            // still show a gap between them.
            yield return Art("Bounce_Brick" + i, 100, 50, b => b.Styled(Sdf.RoundRect(3, 3, 97, 47, 8), top, bottom, 3, 47, bottom.Darker(0.4f), shadow: 0.5f));
        }
        yield return Art("Bounce_Ball", 50, 50, b => b.Styled(Sdf.Circle(25, 25, 22), Palette.Cream, Palette.Grey, 3, 47, Palette.GreyDeep, shadow: 0.5f));
        // The capsule's axis runs from x 15 to 185 with radius 12, so the paddle covers 3..197
        // across and 3..27 down.
        yield return Art("Bounce_Paddle", 200, 30, b => b.Styled(Sdf.Capsule(15, 15, 185, 15, 12), Palette.Purple, Palette.PurpleDeep, 3, 27, Palette.PurpleDeep.Darker(0.4f)));
        yield return Art("Bounce_Wall", 50, 50, b => b.Styled(Sdf.RoundRect(2, 2, 48, 48, 6), Palette.SlateLight, Palette.Slate, 2, 48, Palette.Night));
    }

    /// <summary>
    /// Paints onto the caller's bitmap from back to front: box, lid, strap, lock plate. The lid
    /// starts higher and reaches down to y 62, over the box's top edge at 54, so no seam opens
    /// between them. The coordinates assume a canvas of 128 by 128.
    /// </summary>
    private static void Chest(Bitmap b, Rgba top, Rgba bottom)
    {
        b.Styled(Sdf.RoundRect(16, 54, 112, 116, 10), top, bottom, 54, 116);
        b.Styled(Sdf.RoundRect(10, 30, 118, 62, 10), top.Lighter(0.2f), bottom, 30, 62);
        b.Fill(Sdf.RoundRect(56, 30, 72, 116, 3), Palette.Gold);
        b.Fill(Sdf.RoundRect(52, 56, 76, 76, 5), Palette.GoldDeep);
    }

    private static IEnumerable<SpriteArt> CardBadges()
    {
        for (var q = 1; q <= 4; q++)
        {
            var (top, bottom) = (QualityTop[q - 1], QualityBottom[q - 1]);
            // A copy made afresh in each turn, for the lambdas to capture; the loop variable
            // itself is one variable shared by all turns.
            var stars = q;
            yield return Art("Qualitytype" + q, 160, 64, b =>
            {
                b.Styled(Sdf.RoundRect(4, 4, 156, 60, 24), top, bottom, 4, 60);
                // Centres the row on x 80 with 32 between stars: three stars stand at 48, 80 and
                // 112, four at 32, 64, 96 and 128.
                for (var i = 0; i < stars; i++)
                    b.Styled(Sdf.Circle(80 - (stars - 1) * 16 + i * 32, 33, 10), Palette.Cream, Palette.Paper, 23, 43, bottom.Darker(0.3f), shadow: 0, gloss: false);
            }, new[] { 28, 28, 28, 28 });
            yield return Art("Quality" + q, S, S, b =>
            {
                b.Styled(Sdf.Circle(64, 64, 56), top, bottom, 8, 120);
                // The same centring with a step of 26 around x 64. Four stars stand at 25, 51, 77
                // and 103, and with radius 9 they span 16..112, inside the disc's 8..120.
                for (var i = 0; i < stars; i++)
                    b.Fill(Sdf.Circle(64 - (stars - 1) * 13 + i * 26, 66, 9), Palette.Cream);
            });
        }
        yield return Art("battleType0", S, S, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 56), Palette.Red, Palette.RedDeep, 8, 120);
            b.Fill(Sdf.RoundRect(36, 44, 92, 92, 16), Palette.Cream);
            // Four knuckles sit half above the fist's top edge at y 44. The last is centred at
            // 83.9 and ends at 91.9, just short of the fist's right side at 92.
            for (var i = 0; i < 4; i++) b.Fill(Sdf.Circle(44 + i * 13.3f, 44, 8), Palette.Cream);
        });
        yield return Art("battleType1", S, S, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 56), Palette.Blue, Palette.BlueDeep, 8, 120);
            b.Fill(Sdf.RoundRect(26, 46, 104, 62, 4), Palette.Cream);
            // The grip starts at y 60, two pixels inside the barrel that ends at 62, so the two
            // fills read as one piece.
            b.Fill(Sdf.Polygon((40, 60), (58, 60), (52, 92), (36, 92)), Palette.Cream);
        });
        yield return Art("battleType2", S, S, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 56), Palette.Green, Palette.GreenDeep, 8, 120);
            b.Fill(Sdf.Polygon((64, 24), (98, 40), (92, 84), (64, 104), (36, 84), (30, 40)), Palette.Cream);
        });
    }

    private static IEnumerable<SpriteArt> FreeDraw()
    {
        // Both buttons share the plate and the right-pointing triangle; name and colours are what
        // differ.
        foreach (var (name, top, bottom) in new[] { ("btn_watchAD2", Palette.Green, Palette.GreenDeep), ("btn_watchAD2_free", Palette.Amber, Palette.AmberDeep) })
            yield return Art(name, S, S, b =>
            {
                b.Styled(Sdf.RoundRect(10, 22, 118, 106, 18), top, bottom, 22, 106);
                b.Fill(Sdf.Polygon((52, 44), (86, 64), (52, 84)), Palette.Cream);
            });
    }

    private static IEnumerable<SpriteArt> Games()
    {
        yield return Art("Cup", 200, 220, b =>
        {
            // The cup stands upside down: 120 wide at the top and 180 at the bottom. The rim is
            // painted next and hides the cup's lower edge, overlapping it from y 186 to 200.
            b.Styled(Sdf.Polygon((40, 10), (160, 10), (190, 200), (10, 200)), Palette.Red, Palette.RedDeep, 10, 200, Palette.RedDeep.Darker(0.5f), outlineWidth: 4);
            b.Styled(Sdf.RoundRect(4, 186, 196, 214, 12), Palette.RedDeep, Palette.RedDeep.Darker(0.3f), 186, 214);
            // The band is as wide as the cup at y 74, where the sloping side lies at 40 - 30 * 64
            // / 190, about x 29.9. A band placed elsewhere needs other ends.
            b.Fill(Sdf.RoundRect(30, 60, 170, 74, 6), Palette.Gold);
        });
        yield return Art("CupBall", S, S, b => b.Styled(Sdf.Circle(64, 64, 50), Palette.Gold, Palette.AmberDeep, 14, 114));
        yield return Art("CupTable", 512, 128, b => b.Styled(Sdf.RoundRect(4, 8, 508, 124, 40), Palette.GreenDeep, Palette.GreenDeep.Darker(0.4f), 8, 124, Palette.BrownDeep, outlineWidth: 10), new[] { 60, 40, 60, 40 });
        yield return Art("BlindBox", 256, 256, b =>
        {
            b.Styled(Sdf.RoundRect(30, 90, 226, 240, 16), Palette.Pink, Palette.PinkDeep, 90, 240);
            b.Styled(Sdf.RoundRect(18, 60, 238, 104, 14), Palette.Pink.Lighter(0.2f), Palette.PinkDeep, 60, 104);
            b.Fill(Sdf.RoundRect(116, 60, 140, 240, 4), Palette.Gold);
            b.Fill(Sdf.Ellipse(100, 42, 30, 20), Palette.Gold);
            b.Fill(Sdf.Ellipse(156, 42, 30, 20), Palette.Gold);
            b.Fill(Sdf.Circle(128, 56, 14), Palette.GoldDeep);
            var mark = Sdf.Union(Sdf.Subtract(Sdf.Circle(128, 148, 30), Sdf.Circle(128, 148, 17)), Sdf.RoundRect(122, 168, 134, 196, 3));
            // Shapes are negative inside and positive outside, so this function marks the lower
            // left quarter around (128, 148) as outside. Intersecting with it opens the ring
            // there, which turns it into the bow of a question mark.
            b.Fill(Sdf.Intersect(mark, (x, y) => y > 148 && x < 128 ? 1 : -1), Palette.Cream);
            b.Fill(Sdf.Circle(128, 212, 8), Palette.Cream);
        });
        yield return Art("CardBoxTop", 512, 200, b =>
        {
            // CardBoxBottom repeats this rectangle, outline and border in darker colours, so the
            // halves match in shape. Change both together.
            b.Styled(Sdf.RoundRect(8, 8, 504, 192, 30), Palette.PurpleDeep, Palette.PurpleDeep.Darker(0.4f), 8, 192, Palette.Gold, outlineWidth: 8);
        }, new[] { 60, 60, 60, 60 });
        yield return Art("CardBoxClasp", S, S, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 56), Palette.Gold, Palette.AmberDeep, 8, 120);
            // Circle and wedge are joined before the fill, so the keyhole is painted as one shape.
            b.Fill(Sdf.Union(Sdf.Circle(64, 54, 16), Sdf.Polygon((54, 58), (74, 58), (80, 96), (48, 96))), Palette.BrownDeep);
        });
        yield return Art("CardBoxBottom", 512, 200, b =>
            b.Styled(Sdf.RoundRect(8, 8, 504, 192, 30), Palette.PurpleDeep.Darker(0.2f), Palette.Night, 8, 192, Palette.Gold, outlineWidth: 8), new[] { 60, 60, 60, 60 });
        yield return Art("CardBack", 200, 280, b =>
        {
            b.Styled(Sdf.RoundRect(6, 6, 194, 274, 20), Palette.BlueDeep, Palette.Night, 6, 274, Palette.Gold, outlineWidth: 6);
            b.Fill(Sdf.Subtract(Sdf.Circle(100, 140, 56), Sdf.Circle(100, 140, 42)), Palette.Gold.WithAlpha(0.8f));
            // The diamond reaches 40 pixels from the centre, inside the ring's inner radius of 42.
            // The two translucent fills thus never overlap, which would show as denser gold.
            b.Fill(Sdf.Polygon((100, 100), (126, 140), (100, 180), (74, 140)), Palette.Gold.WithAlpha(0.8f));
        });
        yield return Art("SSRLight", 256, 256, b =>
        {
            b.Fill(Sdf.Circle(128, 128, 126), Bitmap.Radial(Palette.Gold.WithAlpha(0.85f), Palette.Amber.WithAlpha(0), 128, 128, 126));

        });
    }
}
