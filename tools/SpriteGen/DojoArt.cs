/*
 * Draws each picture through a paint callback that receives a new bitmap. AddTo is one entry
 * point: it appends the hint icons to one atlas and the room followed by the map to another. Sites
 * is the other, and AddTo does not call it; its sprites go straight to whoever enumerates it. Art
 * wraps the painted bitmap with an optional border and pivot, while Draw returns the bare bitmap
 * for Sites to wrap. The sequences are lazy, so painting happens during enumeration, and walking
 * one again paints it again. Inside a callback the order of calls is the order of layers.
 */
namespace SpriteGen;

/// <summary>
/// The dojo's art: the room (back wall, floor, four training stations, the finger), the task map (the
/// city map, site pins, task markers and the finished stamp), the hints' icons, and the three decorated
/// sites of the later dojo levels (atlas "Site", "daoChang_" + level).
/// </summary>
public static class DojoArt
{
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        AtlasList.Of(atlases, "mainUI").AddRange(HintIcons());
        AtlasList.Of(atlases, "DojoUI").AddRange(Room().Concat(Map()));
        return atlases;
    }

    /// <summary>
    /// The callback runs before the sprite is built, so the bitmap is finished by then. A null
    /// border marks a sprite that is not nine-sliced; the contact sheet tests for exactly that.
    /// </summary>
    private static SpriteArt Art(string name, int w, int h, Action<Bitmap> paint, int[]? border = null, float[]? pivot = null)
    {
        var b = new Bitmap(w, h);
        paint(b);
        return new SpriteArt(name, b, border, pivot);
    }

    private static IEnumerable<SpriteArt> HintIcons()
    {
        yield return Art("icon_battle", 128, 128, b =>
        {
            // The three hint icons share this disc, centred at 64 with radius 58, so they line up
            // when one replaces another. The gradient covers it exactly, from 64 - 58 = 6 to 64 +
            // 58 = 122.
            b.Styled(Sdf.Circle(64, 64, 58), Palette.Red, Palette.RedDeep, 6, 122, Palette.RedDeep.Darker(0.4f), outlineWidth: 4);
            // A boxing glove.
            b.Styled(Sdf.Union(Sdf.Ellipse(66, 56, 30, 26), Sdf.Circle(42, 64, 14)), Palette.Cream, Palette.Paper, 30, 84, Palette.BrownDeep, outlineWidth: 3);
            // The cuff starts at row 78, above the glove's lowest point at 56 + 26 = 82, and is
            // painted later, so it hides the glove's lower outline.
            b.Styled(Sdf.RoundRect(46, 78, 86, 100, 6), Palette.Gold, Palette.GoldDeep, 78, 100, Palette.BrownDeep, outlineWidth: 3);
            b.Fill(Sdf.Capsule(60, 44, 80, 44, 3), Palette.Paper.Darker(0.2f));
        });
        yield return Art("icon_nobody", 128, 128, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 58), Palette.Green, Palette.GreenDeep, 6, 122, Palette.GreenDeep.Darker(0.4f), outlineWidth: 4);
            b.Fill(Sdf.RoundRect(56, 30, 72, 98, 6), Palette.Cream);
            b.Fill(Sdf.RoundRect(30, 56, 98, 72, 6), Palette.Cream);
        });
        yield return Art("icon_own", 128, 128, b =>
        {
            b.Styled(Sdf.Circle(64, 64, 58), Palette.Blue, Palette.BlueDeep, 6, 122, Palette.BlueDeep.Darker(0.4f), outlineWidth: 4);
            // The bar goes first so that the two dark plates cover its ends, which makes a
            // dumbbell.
            b.Fill(Sdf.RoundRect(24, 56, 104, 72, 6), Palette.Grey);
            b.Fill(Sdf.RoundRect(22, 38, 40, 90, 6), Palette.Night);
            b.Fill(Sdf.RoundRect(88, 38, 106, 90, 6), Palette.Night);
        });
    }

    // ---- the room ----

    private static IEnumerable<SpriteArt> Room()
    {
        yield return Art("room_wall", 1024, 384, b =>
        {
            b.Fill(Sdf.RoundRect(0, 0, 1024, 384, 0), Bitmap.Vertical(Palette.Slate.Lighter(0.15f), Palette.Slate.Darker(0.2f), 0, 384));
            // Four thin grooves, at rows 60, 140, 220 and 300. The last is also the top of the
            // short upright lines painted at the end of this callback.
            for (var i = 0; i < 4; i++) b.Fill(Sdf.RoundRect(0, 60 + i * 80, 1024, 63 + i * 80, 0), Palette.Slate.Darker(0.35f).WithAlpha(0.5f));
            b.Fill(Sdf.RoundRect(0, 352, 1024, 384, 0), Palette.BrownDeep);
            // Posters, a clock and a banner along the wall.
            foreach (var x in new[] { 80f, 560f })
            {
                // The posters span columns 80 to 190 and 560 to 670, which leaves the clock, from
                // 360 to 440, and the banner, from 760, uncovered.
                b.Styled(Sdf.RoundRect(x, 90, x + 110, 240, 6), Palette.Cream, Palette.Paper, 90, 240, Palette.BrownDeep, outlineWidth: 3);
                b.Fill(Sdf.Circle(x + 55, 140, 26), Palette.Red);
                b.Fill(Sdf.RoundRect(x + 20, 190, x + 90, 200, 3), Palette.Night);
                b.Fill(Sdf.RoundRect(x + 20, 210, x + 70, 218, 3), Palette.Night);
            }
            b.Styled(Sdf.Circle(400, 120, 40), Palette.Cream, Palette.Paper, 80, 160, Palette.Night, outlineWidth: 5);
            b.Fill(Sdf.Capsule(400, 120, 400, 94, 3), Palette.Night);
            b.Fill(Sdf.Capsule(400, 120, 420, 128, 3), Palette.Night);
            b.Styled(Sdf.Polygon((760, 70), (960, 70), (960, 170), (860, 200), (760, 170)), Palette.Red, Palette.RedDeep, 70, 200, Palette.RedDeep.Darker(0.5f), outlineWidth: 4);
            b.Fill(Sdf.Star(860, 125, 30, 13), Palette.Gold);
            for (var i = 0; i < 16; i++) b.Fill(Sdf.RoundRect(i * 64 + 30, 300, i * 64 + 34, 352, 1), Palette.Slate.Darker(0.4f).WithAlpha(0.5f));
        });
        yield return Art("room_floor", 512, 256, b =>
        {
            // Eight boards of 64 pixels make up the width of 512. The count is even, so a light
            // board ends the row and a dark one starts it, and the alternation holds when the
            // floor is repeated; an odd count would put two alike together.
            for (var i = 0; i < 8; i++)
                b.Fill(Sdf.RoundRect(i * 64, 0, i * 64 + 64, 256, 0), Bitmap.Vertical((i % 2 == 0 ? Palette.Brown : Palette.Brown.Lighter(0.12f)), Palette.BrownDeep, 0, 256));
            // Each board gets a seam on its left edge only. Repeated copies therefore show one
            // seam at the join and not two.
            for (var i = 0; i < 8; i++) b.Fill(Sdf.RoundRect(i * 64, 0, i * 64 + 2, 256, 0), Palette.BrownDeep.Darker(0.3f));
        });
        // Station 0: a punching bag; 1: a bench press; 2: a dumbbell rack; 3: a boxing ring.
        yield return Art("station_0", 256, 320, b =>
        {
            b.Shadow(Sdf.Ellipse(128, 300, 80, 16), 0, 8, 0.4f);
            // The strap reaches row 60 but the bag, painted next, starts at 90 - 52 = 38 and
            // covers its lower end.
            b.Fill(Sdf.RoundRect(124, 0, 132, 60, 2), Palette.GreyDeep);
            b.Styled(Sdf.Capsule(128, 90, 128, 250, 52), Palette.Red, Palette.RedDeep, 40, 300, Palette.RedDeep.Darker(0.5f), outlineWidth: 5);
            // The bands run from 76 to 180, which is the bag's full width of 128 - 52 to 128 + 52.
            // A change of the bag's radius has to be carried over to both.
            b.Fill(Sdf.RoundRect(76, 120, 180, 132, 4), Palette.Night.WithAlpha(0.5f));
            b.Fill(Sdf.RoundRect(76, 220, 180, 232, 4), Palette.Night.WithAlpha(0.5f));
        }, pivot: new[] { 0.5f, 0f });
        yield return Art("station_1", 320, 240, b =>
        {
            b.Shadow(Sdf.Ellipse(160, 222, 130, 16), 0, 8, 0.4f);
            b.Fill(Sdf.RoundRect(60, 140, 260, 170, 10), Palette.Night);
            b.Fill(Sdf.RoundRect(80, 170, 96, 230, 4), Palette.GreyDeep);
            b.Fill(Sdf.RoundRect(224, 170, 240, 230, 4), Palette.GreyDeep);
            b.Fill(Sdf.RoundRect(40, 40, 52, 150, 4), Palette.Grey);
            b.Fill(Sdf.RoundRect(268, 40, 280, 150, 4), Palette.Grey);
            // The bar is painted over the uprights so that it rests in front of them, and the
            // plates follow to cover the bar near its ends.
            b.Fill(Sdf.RoundRect(10, 56, 310, 66, 4), Palette.SlateLight);
            b.Styled(Sdf.RoundRect(14, 26, 40, 96, 6), Palette.GreyDeep, Palette.Night, 26, 96);
            b.Styled(Sdf.RoundRect(280, 26, 306, 96, 6), Palette.GreyDeep, Palette.Night, 26, 96);
        }, pivot: new[] { 0.5f, 0f });
        yield return Art("station_2", 300, 260, b =>
        {
            b.Shadow(Sdf.Ellipse(150, 244, 130, 14), 0, 8, 0.4f);
            b.Fill(Sdf.RoundRect(20, 60, 280, 76, 4), Palette.BrownDeep);
            b.Fill(Sdf.RoundRect(20, 150, 280, 166, 4), Palette.BrownDeep);
            b.Fill(Sdf.RoundRect(24, 60, 36, 250, 4), Palette.BrownDeep);
            b.Fill(Sdf.RoundRect(264, 60, 276, 250, 4), Palette.BrownDeep);
            for (var i = 0; i < 5; i++)
            {
                // Five dumbbells a shelf, 50 pixels apart. The last runs from 250 to 280 and its
                // round end reaches 290, inside the 300-pixel width; a sixth would not fit.
                b.Fill(Sdf.Capsule(50 + i * 50, 44, 80 + i * 50, 44, 10), Palette.Night);
                b.Fill(Sdf.Capsule(50 + i * 50, 134, 80 + i * 50, 134, 12), i % 2 == 0 ? Palette.Blue : Palette.GreyDeep);
            }
        }, pivot: new[] { 0.5f, 0f });
        yield return Art("station_3", 420, 300, b =>
        {
            b.Shadow(Sdf.Ellipse(210, 280, 200, 18), 0, 8, 0.4f);
            // The floor is 340 pixels wide at the back and 400 at the front, which gives it depth.
            // The posts and then the ropes are painted over it.
            b.Styled(Sdf.Polygon((40, 200), (380, 200), (410, 280), (10, 280)), Palette.Blue, Palette.BlueDeep, 200, 280, Palette.Night, outlineWidth: 4);
            foreach (var x in new[] { 30f, 390f }) b.Fill(Sdf.RoundRect(x - 8, 40, x + 8, 280, 4), Palette.GoldDeep);
            // Ropes lie at rows 70, 115 and 160, each 8 pixels thick, with the middle one cream.
            for (var i = 0; i < 3; i++) b.Fill(Sdf.RoundRect(30, 70 + i * 45, 390, 78 + i * 45, 3), i == 1 ? Palette.Cream : Palette.Red);
        }, pivot: new[] { 0.5f, 0f });
        yield return Art("dc_finger", 128, 160, b =>
        {
            b.Shadow(Sdf.Capsule(64, 40, 64, 120, 22), 2, 6, 0.4f);
            b.Styled(Sdf.Capsule(64, 20, 64, 96, 18), Palette.Cream, Palette.Amber, 0, 120, Palette.BrownDeep, outlineWidth: 4);
            // Styled apart from the finger and after it, so the palm covers the finger's lower end
            // and its outline marks the joint.
            b.Styled(Sdf.RoundRect(28, 84, 100, 150, 24), Palette.Cream, Palette.Amber, 80, 150, Palette.BrownDeep, outlineWidth: 4);
        });
    }

    // ---- the task map ----

    private static IEnumerable<SpriteArt> Map()
    {
        yield return Art("dc_map", 512, 768, b =>
        {
            b.Fill(Sdf.RoundRect(0, 0, 512, 768, 0), Bitmap.Vertical(Palette.Leaf.Darker(0.2f), Palette.LeafDeep.Darker(0.3f), 0, 768));
            for (var i = 0; i < 6; i++) b.Fill(Sdf.RoundRect(0, 100 + i * 120, 512, 120 + i * 120, 0), Palette.Slate.Darker(0.1f));
            for (var i = 0; i < 4; i++) b.Fill(Sdf.RoundRect(60 + i * 130, 0, 80 + i * 130, 768, 0), Palette.Slate.Darker(0.1f));
            // The fixed seed gives the same town on each run. The loop draws x, y, width and
            // height in that order, so adding, removing or reordering a call moves the buildings
            // that come after it.
            var rnd = new Random(7);
            for (var i = 0; i < 40; i++)
            {
                var x = rnd.Next(0, 480);
                var y = rnd.Next(0, 740);
                // The colour follows the remainder of i: 0 brown, 1 grey, 2 red. It takes no
                // random number, so colours can change without moving a building.
                b.Fill(Sdf.RoundRect(x, y, x + rnd.Next(20, 44), y + rnd.Next(14, 30), 4), (i % 3 == 0 ? Palette.Brown : i % 3 == 1 ? Palette.GreyDeep : Palette.RedDeep).WithAlpha(0.85f));
            }
            // Painted last, so the water lies over roads and buildings alike.
            b.Fill(Sdf.Ellipse(400, 640, 80, 50), Palette.Blue.WithAlpha(0.8f));
        });
        yield return Art("dc_site", 96, 96, b =>
        {
            b.Shadow(Sdf.Ellipse(48, 80, 30, 10), 0, 4, 0.5f);
            b.Styled(Sdf.Circle(48, 46, 30), Palette.Cream, Palette.Amber, 16, 76, Palette.BrownDeep, outlineWidth: 4);
            b.Fill(Sdf.Circle(48, 46, 12), Palette.BrownDeep);
        });
        yield return Art("dc_marker_main", 200, 120, b =>
        {
            // The plate stops at row 96 of 120, leaving room for the pointer, whose tip is at row
            // 118. The pointer starts at row 94, so it overlaps the plate's lower edge and hides
            // the outline there.
            b.Styled(Sdf.RoundRect(4, 4, 196, 96, 24), Palette.Red, Palette.RedDeep, 4, 96, Palette.RedDeep.Darker(0.5f), outlineWidth: 5);
            b.Fill(Sdf.Polygon((84, 94), (116, 94), (100, 118)), Palette.RedDeep);
        }, new[] { 30, 30, 30, 30 });
        yield return Art("dc_marker_daily", 200, 120, b =>
        {
            b.Styled(Sdf.RoundRect(4, 4, 196, 96, 24), Palette.Blue, Palette.BlueDeep, 4, 96, Palette.BlueDeep.Darker(0.5f), outlineWidth: 5);
            b.Fill(Sdf.Polygon((84, 94), (116, 94), (100, 118)), Palette.BlueDeep);
        }, new[] { 30, 30, 30, 30 });
        yield return Art("dc_done", 128, 128, b =>
        {
            // The ring ends inward at radius 46 and the pale disc begins at 40, so 6 pixels
            // between them stay clear.
            b.Fill(Sdf.Subtract(Sdf.Circle(64, 64, 56), Sdf.Circle(64, 64, 46)), Palette.Green);
            b.Fill(Sdf.Circle(64, 64, 40), Palette.Green.WithAlpha(0.35f));
            // The two strokes of the tick share the point 56, 86, where their round ends merge
            // into a smooth corner. Move that point in both or the tick breaks.
            b.Fill(Sdf.Capsule(38, 66, 56, 86, 7), Palette.Cream);
            b.Fill(Sdf.Capsule(56, 86, 92, 44, 7), Palette.Cream);
        });
    }

    // ---- the sites of the later levels (atlas "Site") ----

    /// <summary>The decorated site of each later dojo level: a trophy stand, a banner wall and a champion's podium.</summary>
    public static IEnumerable<SpriteArt> Sites()
    {
        // The same pivot as the training stations use, given once for the three sites.
        var feet = new[] { 0.5f, 0f };
        yield return new SpriteArt("daoChang_142", Draw(200, 200, b =>
        {
            b.Styled(Sdf.RoundRect(30, 120, 170, 196, 10), Palette.BrownDeep, Palette.Night, 120, 196);
            b.Styled(Sdf.Polygon((70, 40), (130, 40), (118, 100), (82, 100)), Palette.Gold, Palette.GoldDeep, 40, 100, Palette.AmberDeep, outlineWidth: 4);
            // The stem bridges cup and base: it starts at row 100, where the cup ends, and runs 2
            // pixels into the base, whose top is at 120.
            b.Fill(Sdf.RoundRect(92, 100, 108, 122, 3), Palette.GoldDeep);
        }), null, feet);
        yield return new SpriteArt("daoChang_143", Draw(240, 220, b =>
        {
            b.Fill(Sdf.RoundRect(20, 10, 30, 216, 3), Palette.GreyDeep);
            b.Fill(Sdf.RoundRect(210, 10, 220, 216, 3), Palette.GreyDeep);
            // The banner's straight sides lie at columns 30 and 210, the inner edges of the posts,
            // so it hangs between them without a gap.
            b.Styled(Sdf.Polygon((30, 20), (210, 20), (210, 150), (120, 180), (30, 150)), Palette.Red, Palette.RedDeep, 20, 180, Palette.RedDeep.Darker(0.5f), outlineWidth: 4);
            b.Fill(Sdf.Star(120, 86, 40, 18), Palette.Gold);
        }), null, feet);
        yield return new SpriteArt("daoChang_144", Draw(260, 200, b =>
        {
            // The three steps share their foot at row 196 and differ only in where they start: 60
            // in the middle, 110 on the left and 130 on the right, giving heights of 136, 86 and
            // 66.
            b.Styled(Sdf.RoundRect(90, 60, 170, 196, 6), Palette.Gold, Palette.GoldDeep, 60, 196, Palette.AmberDeep, outlineWidth: 4);
            b.Styled(Sdf.RoundRect(10, 110, 90, 196, 6), Palette.SlateLight, Palette.Slate, 110, 196, Palette.Night, outlineWidth: 4);
            b.Styled(Sdf.RoundRect(170, 130, 250, 196, 6), Palette.Brown, Palette.BrownDeep, 130, 196, Palette.Night, outlineWidth: 4);
            b.Fill(Sdf.Star(130, 30, 26, 11), Palette.Gold);
        }), null, feet);
    }

    private static Bitmap Draw(int w, int h, Action<Bitmap> paint)
    {
        var b = new Bitmap(w, h);
        paint(b);
        return b;
    }
}
