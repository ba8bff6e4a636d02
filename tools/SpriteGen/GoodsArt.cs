/*
 * Paints the goods icons from signed distance shapes: a shape gives a negative value inside, so
 * Grow with a negative amount shrinks it, and y grows downward. Each painter lays its shapes on a
 * Bitmap from back to front, so the order of the calls decides what covers what. The public icon
 * sets hand a painter to Icon, which makes a new canvas, paints it at once and wraps it under its
 * name. The sets are iterators, so nothing is painted until a caller enumerates them, and
 * enumerating again paints again. FallbackPortrait skips Icon and returns a bare Bitmap, and no
 * painting state is kept between calls.
 */
namespace SpriteGen;

/// <summary>The icons of the goods: money, diamonds, reputation, charm, tobacco, gold bars, fragments, tickets, stamina and people.</summary>
public static class GoodsArt
{
    /// <summary>
    /// Side in pixels of the square canvas. Ticket, Chart, Fragment and Person have their
    /// coordinates written out for 128, so changing this alone would leave those drawings at their
    /// old size and place.
    /// </summary>
    private const int S = 128;

    // ---- pieces ----

    private static void Coin(Bitmap b, float cx, float cy, float r)
    {
        // The rim disc sits 0.12 r lower than the face, 4.8 pixels for r = 40, so a strip of it
        // shows below and gives the coin its thickness.
        var edge = Sdf.Circle(cx, cy + r * 0.12f, r);
        b.Shadow(edge, 2, 3, 0.35f);
        b.Fill(edge, Palette.GoldDeep.Darker(0.45f));
        b.Fill(Sdf.Grow(edge, -2), Palette.GoldDeep);
        var face = Sdf.Circle(cx, cy, r - 2);
        b.Fill(face, Palette.GoldDeep.Darker(0.4f));
        b.Fill(Sdf.Grow(face, -2), Bitmap.Radial(Palette.Gold.Lighter(0.45f), Palette.Gold, cx - r * 0.35f, cy - r * 0.35f, r * 1.4f));
        // A smaller circle cut out of a larger one leaves a ring 0.1 r wide.
        var ring = Sdf.Subtract(Sdf.Circle(cx, cy, r * 0.68f), Sdf.Circle(cx, cy, r * 0.58f));
        b.Fill(ring, Palette.GoldDeep.WithAlpha(0.7f));
        // A dollar mark of strokes: an S of two arcs and a bar through it.
        var w = r * 0.22f;
        // Both arcs are rings 0.55 w thick. The first loses its lower right quarter and the second
        // its upper left one, which turns two stacked rings into an S. For r = 40, w is 8.8 and
        // each ring runs from radius 4.76 to 9.6. The rectangles reach a full r sideways just to
        // be sure of clearing the ring.
        var s = Sdf.Union(
            Sdf.Subtract(Sdf.Circle(cx, cy - r * 0.17f, r * 0.24f), Sdf.Union(Sdf.Circle(cx, cy - r * 0.17f, r * 0.24f - w * 0.55f), Sdf.RoundRect(cx, cy - r * 0.17f, cx + r, cy + r * 0.05f, 0))),
            Sdf.Subtract(Sdf.Circle(cx, cy + r * 0.17f, r * 0.24f), Sdf.Union(Sdf.Circle(cx, cy + r * 0.17f, r * 0.24f - w * 0.55f), Sdf.RoundRect(cx - r, cy - r * 0.05f, cx, cy + r * 0.17f, 0))),
            Sdf.Capsule(cx, cy - r * 0.52f, cx, cy + r * 0.52f, w * 0.28f));
        b.Fill(s, Palette.GoldDeep.Darker(0.25f));
    }

    private static void Banknote(Bitmap b, float x0, float y0, float x1, float y1)
    {
        var note = Sdf.RoundRect(x0, y0, x1, y1, 6);
        b.Styled(note, Palette.Green.Lighter(0.2f), Palette.GreenDeep, y0, y1, Palette.GreenDeep.Darker(0.55f), shadow: 0.8f, gloss: false);
        b.Fill(Sdf.Subtract(Sdf.RoundRect(x0 + 6, y0 + 6, x1 - 6, y1 - 6, 4), Sdf.RoundRect(x0 + 8, y0 + 8, x1 - 8, y1 - 8, 3)), Palette.Cream.WithAlpha(0.55f));
        var cx = (x0 + x1) / 2; var cy = (y0 + y1) / 2;
        // Both radii come from the note's height, so the seal stays round however wide the note
        // is. A note 50 high gets circles of radius 14 and 9.
        b.Fill(Sdf.Ellipse(cx, cy, (y1 - y0) * 0.28f, (y1 - y0) * 0.28f), Palette.GreenDeep.WithAlpha(0.8f));
        b.Fill(Sdf.Ellipse(cx, cy, (y1 - y0) * 0.18f, (y1 - y0) * 0.18f), Palette.Cream.WithAlpha(0.6f));
    }

    /// <summary>
    /// Takes the top left corner and the size of the bar's bounding box. The upper edge is drawn in
    /// by 16% of the width on each side, so the bar looks seen slightly from above.
    /// </summary>
    private static void GoldBar(Bitmap b, float x, float y, float w, float h)
    {
        var top = h * 0.36f;
        var body = Sdf.Polygon((x + w * 0.16f, y), (x + w * 0.84f, y), (x + w, y + h), (x, y + h));
        b.Shadow(body, 2, 3, 0.35f);
        b.Fill(body, Palette.GoldDeep.Darker(0.5f));
        var inner = Sdf.Grow(body, -2);
        b.Fill(inner, Bitmap.Vertical(Palette.Gold, Palette.GoldDeep, y, y + h));
        // The lambda is a half plane, negative above y + top, so the intersection keeps just the
        // upper 36% of the bar. Its parameter is named yy because y is already the bar's own top.
        // With y = 34 and h = 60 the cut falls at 55.6.
        var face = Sdf.Intersect(inner, (_, yy) => yy - (y + top));
        b.Fill(face, Bitmap.Vertical(Palette.Gold.Lighter(0.5f), Palette.Gold, y, y + top));
        b.Fill(Sdf.Capsule(x + w * 0.3f, y + top + h * 0.18f, x + w * 0.5f, y + top + h * 0.18f, 1.6f), Palette.Cream.WithAlpha(0.7f));
    }

    private static void Gem(Bitmap b, float cx, float cy, float size, Rgba light, Rgba deep)
    {
        // The heights are offsets from cy and the gem is not centred on it: it reaches 0.36 size
        // up but 0.5 size down. With cy = 66 and size = 84, top is 35.76, girdle 59.28 and tip
        // 108.
        var hw = size * 0.5f; var top = cy - size * 0.36f; var girdle = cy - size * 0.08f; var tip = cy + size * 0.5f;
        var shape = Sdf.Polygon((cx - hw * 0.55f, top), (cx + hw * 0.55f, top), (cx + hw, girdle), (cx, tip), (cx - hw, girdle));
        b.Shadow(shape, 2, 3, 0.35f);
        b.Fill(shape, deep.Darker(0.55f));
        var inner = Sdf.Grow(shape, -2);
        b.Fill(inner, Bitmap.Vertical(light.Lighter(0.35f), deep, top, tip));
        // Keeps what lies above the girdle as the bright crown; the narrow triangle below it then
        // lightens the middle facet.
        b.Fill(Sdf.Intersect(inner, (x, y) => y - girdle), light.Lighter(0.55f).WithAlpha(0.75f));
        b.Fill(Sdf.Intersect(inner, Sdf.Polygon((cx - hw * 0.2f, girdle), (cx + hw * 0.2f, girdle), (cx, tip))), light.WithAlpha(0.6f));
        b.Fill(Sdf.Capsule(cx - hw * 0.45f, top + 4, cx - hw * 0.15f, top + 4, 1.5f), Palette.White.WithAlpha(0.85f));
    }

    /// <summary>
    /// The angle turns the leaf's long axis from the x axis. As y grows downward, a negative angle
    /// points the leaf up and to the right, as -50 does.
    /// </summary>
    private static void Leaf(Bitmap b, float cx, float cy, float length, float angleDegrees)
    {
        var a = angleDegrees * MathF.PI / 180;
        var ca = MathF.Cos(a); var sa = MathF.Sin(a);
        Sdf.Shape blade = (x, y) =>
        {
            var dx = x - cx; var dy = y - cy;
            // Turns the point into the leaf's own axes, u along the length and v across it, so the
            // blade can be described lying flat.
            var u = dx * ca + dy * sa;
            var v = -dx * sa + dy * ca;
            // Two overlapping circles make a leaf with pointed ends.
            var half = length * 0.5f;
            var bulge = length * 0.2f;
            // Radius of the circle through both tips (±half, 0) and the side point (0, bulge). For
            // length 92, half is 46, bulge 18.4 and the radius 66.7, with the centres 48.3 either
            // side of the axis. The larger of two distances is their intersection, so just the
            // lens between the arcs remains.
            var radius = (half * half + bulge * bulge) / (2 * bulge);
            return MathF.Max(Sdf.Circle(0, bulge - radius, radius)(u, v), Sdf.Circle(0, radius - bulge, radius)(u, v));
        };
        b.Shadow(blade, 2, 3, 0.3f);
        b.Fill(blade, Palette.LeafDeep.Darker(0.5f));
        b.Fill(Sdf.Grow(blade, -2), Bitmap.Radial(Palette.Leaf.Lighter(0.25f), Palette.LeafDeep, cx - ca * length * 0.1f, cy - sa * length * 0.1f, length * 0.55f));
        b.Fill(Sdf.Capsule(cx - ca * length * 0.42f, cy - sa * length * 0.42f, cx + ca * length * 0.42f, cy + sa * length * 0.42f, 1.2f), Palette.LeafDeep.Darker(0.3f).WithAlpha(0.8f));
        // k picks the side of the midrib and j the vein along it, four in all. The veins start
        // 0.04 and 0.26 of the length past the centre, and each runs half as far forward as it
        // runs sideways.
        for (var k = -1; k <= 1; k += 2)
            for (var j = 1; j <= 2; j++)
            {
                var t = j * 0.22f * length;
                var px = cx + ca * (t - length * 0.18f);
                var py = cy + sa * (t - length * 0.18f);
                b.Fill(Sdf.Capsule(px, py, px + (ca * 0.5f - sa * k) * length * 0.14f, py + (sa * 0.5f + ca * k) * length * 0.14f, 0.9f), Palette.LeafDeep.WithAlpha(0.6f));
            }
    }

    /// <summary>
    /// A painter with fixed coordinates must match the size given here: the default suits those
    /// drawn for 128 pixels, while Blueprint needs 64.
    /// </summary>
    private static SpriteArt Icon(string name, Action<Bitmap> paint, int size = S)
    {
        var b = new Bitmap(size, size);
        paint(b);
        return new SpriteArt(name, b);
    }

    // ---- atlases ----

    /// <summary>The shop's goods: money, gold bars, tobacco, the ad ticket and diamonds.</summary>
    public static IEnumerable<SpriteArt> ShopPay()
    {
        yield return Icon("money1", b => Coin(b, 64, 62, 40));
        yield return Icon("money2", b =>
        {
            Coin(b, 44, 74, 30);
            Coin(b, 84, 74, 30);
            // Comes last so that it overlaps the two coins behind it.
            Coin(b, 64, 46, 32);
        });
        yield return Icon("money3", b =>
        {
            Banknote(b, 14, 22, 114, 72);
            Coin(b, 38, 86, 26);
            Coin(b, 90, 86, 26);
            Coin(b, 64, 80, 28);
        });
        // The small gold bar beside a gold-bar pack's amount and bonus.
        yield return Icon("gift0", b => GoldBar(b, 6, 34, 116, 60));
        yield return Icon("gift1", b => GoldBar(b, 12, 36, 104, 56));
        yield return Icon("gift2", b =>
        {
            GoldBar(b, 12, 64, 54, 30);
            GoldBar(b, 62, 64, 54, 30);
            GoldBar(b, 37, 36, 54, 30);
        });
        yield return Icon("gift3", b =>
        {
            // The rows go from the bottom up so that each lies over the one beneath. They are 22
            // apart with bars 24 high, and the bars step 38 with a width of 40, so neighbours
            // overlap by 2 pixels and no gap shows.
            GoldBar(b, 6, 80, 40, 24);
            GoldBar(b, 44, 80, 40, 24);
            GoldBar(b, 82, 80, 40, 24);
            GoldBar(b, 25, 58, 40, 24);
            GoldBar(b, 63, 58, 40, 24);
            GoldBar(b, 44, 36, 40, 24);
        });
        yield return Icon("Cannabis1", b => Leaf(b, 64, 64, 92, -50));
        yield return Icon("Cannabis2", b => { Leaf(b, 50, 66, 84, -70); Leaf(b, 78, 64, 84, -35); });
        yield return Icon("Cannabis3", b => { Leaf(b, 40, 70, 76, -80); Leaf(b, 88, 70, 76, -20); Leaf(b, 64, 58, 86, -50); });
        yield return Icon("Cannabis4", b =>
        {
            Leaf(b, 34, 74, 70, -85); Leaf(b, 94, 74, 70, -15); Leaf(b, 50, 58, 80, -65); Leaf(b, 80, 58, 80, -35);
            // Painted after the four leaves so that it crosses over them and ties the bundle.
            var band = Sdf.RoundRect(46, 88, 82, 100, 4);
            b.Styled(band, Palette.Red, Palette.RedDeep, 88, 100, null, shadow: 0.5f, gloss: false);
        });
        yield return Icon("Img_33", Ticket);
        yield return Icon("diamond_2", b => Gem(b, 64, 66, 84, Palette.Blue, Palette.BlueDeep));
        yield return Icon("diamond_3", b => { Gem(b, 44, 72, 60, Palette.Blue, Palette.BlueDeep); Gem(b, 82, 62, 70, Palette.Blue, Palette.BlueDeep); });
        yield return Icon("diamond_4", b =>
        {
            Gem(b, 36, 78, 52, Palette.Blue, Palette.BlueDeep);
            Gem(b, 92, 78, 52, Palette.Blue, Palette.BlueDeep);
            Gem(b, 64, 58, 66, Palette.Blue, Palette.BlueDeep);
        });
        yield return Icon("diamond_5", b =>
        {
            // The chest comes first, the gems over its upper edge and the gold strap and clasp
            // last. The side gems end at y = 78 and the middle one at 71, so the strap from 74 and
            // the clasp from 70 hide the tips and the gems seem to sit inside.
            var chest = Sdf.RoundRect(16, 62, 112, 112, 10);
            b.Styled(chest, Palette.Brown, Palette.BrownDeep, 62, 112, null, shadow: 1);
            Gem(b, 40, 56, 44, Palette.Blue, Palette.BlueDeep);
            Gem(b, 88, 56, 44, Palette.Blue, Palette.BlueDeep);
            Gem(b, 64, 44, 54, Palette.Blue, Palette.BlueDeep);
            b.Styled(Sdf.RoundRect(16, 74, 112, 86, 3), Palette.Gold, Palette.GoldDeep, 74, 86, null, shadow: 0, gloss: false);
            b.Styled(Sdf.RoundRect(56, 70, 72, 92, 4), Palette.Gold, Palette.GoldDeep, 70, 92, null, shadow: 0, gloss: false);
        });
    }

    private static void Ticket(Bitmap b)
    {
        // The two circles are centred on the card's short edges, so half of each bites into it as
        // a round notch.
        var card = Sdf.Subtract(Sdf.RoundRect(10, 32, 118, 96, 10),
            Sdf.Union(Sdf.Circle(10, 64, 11), Sdf.Circle(118, 64, 11)));
        b.Styled(card, Palette.Amber, Palette.AmberDeep, 32, 96, null, shadow: 1);
        // Seven dots with centres from y = 42 to 90 form the tear line, inside the card's 32 to
        // 96.
        for (var y = 40; y < 92; y += 8) b.Fill(Sdf.Circle(84, y + 2, 1.8f), Palette.AmberDeep.Darker(0.4f));
        var play = Sdf.Polygon((40, 50), (40, 78), (64, 64));
        // The same shape grown by 2 and painted dark underneath becomes the outline; other marks
        // here are outlined in the same way.
        b.Fill(Sdf.Grow(play, 2), Palette.AmberDeep.Darker(0.5f));
        b.Fill(play, Palette.Cream);
    }

    /// <summary>The main screen's icons: reputation, charm and the task chart mark.</summary>
    public static IEnumerable<SpriteArt> MainUI()
    {
        yield return Icon("prestige", b =>
        {
            // The ribbons start at y = 74, above the medal's lower edge at 98, so the medal
            // painted next covers their upper ends.
            var ribbonL = Sdf.Polygon((40, 74), (58, 80), (48, 120), (38, 108), (26, 112));
            var ribbonR = Sdf.Polygon((88, 74), (70, 80), (80, 120), (90, 108), (102, 112));
            b.Styled(Sdf.Union(ribbonL, ribbonR), Palette.Red, Palette.RedDeep, 74, 120, null, shadow: 0.6f, gloss: false);
            var medal = Sdf.Circle(64, 56, 42);
            b.Styled(medal, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 14, 98, null, shadow: 1);
            var star = Sdf.Star(64, 58, 28, 0.45f);
            b.Fill(Sdf.Grow(star, 2), Palette.GoldDeep.Darker(0.45f));
            b.Fill(star, Bitmap.Vertical(Palette.Cream, Palette.Gold, 30, 86));
        });
        yield return Icon("Charm_1", b =>
        {
            var heart = Sdf.Heart(64, 60, 96);
            b.Styled(heart, Palette.Pink, Palette.PinkDeep, 18, 114, null, shadow: 1);
            b.Fill(Sdf.Capsule(36, 42, 46, 34, 4), Palette.White.WithAlpha(0.6f));
        });
        yield return Icon("chart11", b => Chart(b, Palette.Green, Palette.GreenDeep));
    }

    /// <summary>The slot machine's income bonus: a rising gold chart.</summary>
    public static SpriteArt IncomeChart() => Icon("Slot_IncomeBuff", b => Chart(b, Palette.Gold, Palette.AmberDeep));

    /// <summary>
    /// Shared by the task chart mark and the slot machine's income bonus, which differ just in the
    /// bar colours; a change to the layout shows in both.
    /// </summary>
    private static void Chart(Bitmap b, Rgba top, Rgba bottom)
    {
        var board = Sdf.RoundRect(12, 14, 116, 114, 16);
        b.Styled(board, Palette.SlateLight, Palette.Slate, 14, 114, Palette.Night, shadow: 1, gloss: false);
        var heights = new[] { 30, 48, 40, 66 };
        for (var i = 0; i < heights.Length; i++)
        {
            // Bars are 16 wide with gaps of 6 and stand on y = 100, so a height of 30 puts the top
            // at 70. A fifth height would start at x = 114 and run past the board's right edge at
            // 116.
            var x = 26 + i * 22;
            var bar = Sdf.RoundRect(x, 100 - heights[i], x + 16, 100, 4);
            b.Styled(bar, top, bottom, 100 - heights[i], 100, null, shadow: 0, gloss: false);
        }
        // The line and its head are joined into one shape before growing, so the dark outline runs
        // round the whole arrow and not across its joints.
        var arrow = Sdf.Union(Sdf.Capsule(26, 70, 58, 50, 3.5f), Sdf.Capsule(58, 50, 72, 60, 3.5f), Sdf.Capsule(72, 60, 100, 30, 3.5f),
            Sdf.Polygon((104, 22), (106, 42), (88, 32)));
        b.Fill(Sdf.Grow(arrow, 2), Palette.Night);
        b.Fill(arrow, Palette.Cream);
    }

    /// <summary>Fragments of the four qualities, the gun blueprint and the people silhouettes.</summary>
    public static IEnumerable<SpriteArt> CommonGoods()
    {
        var qualities = new[] { (Palette.Grey, Palette.GreyDeep), (Palette.Blue, Palette.BlueDeep), (Palette.Purple, Palette.PurpleDeep), (Palette.Gold, Palette.GoldDeep) };
        for (var i = 0; i < qualities.Length; i++)
        {
            var (light, deep) = qualities[i];
            // A for loop shares one i among its lambdas, so this copy ties each lambda to its own
            // level.
            var level = i;
            yield return Icon("suipian_" + (i + 1), b => Fragment(b, light, deep, level));
        }
        yield return Icon("Com_GunPaper64", Blueprint, 64);
        yield return Icon("Com_Customer", b => Person(b, Palette.Blue, Palette.BlueDeep, false));
        yield return Icon("Com_Clerk", b => Person(b, Palette.Amber, Palette.AmberDeep, true));
    }

    /// <summary>
    /// Level counts from 0 and gives level + 1 stars, so suipian_1 carries one star and suipian_4
    /// four.
    /// </summary>
    private static void Fragment(Bitmap b, Rgba light, Rgba deep, int level)
    {
        var shard = Sdf.Polygon((30, 36), (74, 14), (104, 48), (94, 100), (46, 112), (20, 74));
        b.Styled(shard, light.Lighter(0.25f), deep, 14, 112, null, shadow: 1);
        var crack = Sdf.Union(Sdf.Capsule(56, 30, 62, 60, 2), Sdf.Capsule(62, 60, 86, 74, 2), Sdf.Capsule(62, 60, 50, 90, 2));
        b.Fill(crack, deep.Darker(0.4f).WithAlpha(0.7f));
        for (var i = 0; i <= level; i++)
        {
            // Centres the row on x = 64 with a step of 18. Level 3 gives 37, 55, 73 and 91.
            // Dividing by 2f matters: level 1 gives 55 and 73, where whole-number division would
            // give 64 and 82.
            var star = Sdf.Star(64 + (i - level / 2f) * 18, 106, 9, 0.45f);
            b.Fill(Sdf.Grow(star, 1.5f), Palette.Night);
            b.Fill(star, Palette.Gold.Lighter(0.3f));
        }
    }

    /// <summary>
    /// Drawn for a 64 pixel canvas, unlike the other painters with fixed coordinates.
    /// </summary>
    private static void Blueprint(Bitmap b)
    {
        var sheet = Sdf.RoundRect(6, 8, 58, 58, 5);
        b.Styled(sheet, Palette.Blue, Palette.BlueDeep, 8, 58, null, shadow: 0.6f, gloss: false);
        for (var g = 14; g < 56; g += 8) b.Fill(Sdf.RoundRect(8, g, 56, g + 0.6f, 0), Palette.Cream.WithAlpha(0.18f));
        var gun = Sdf.Union(Sdf.RoundRect(14, 24, 50, 32, 2), Sdf.RoundRect(18, 30, 27, 46, 2), Sdf.RoundRect(44, 22, 52, 26, 1));
        // Taking away the shape shrunk by 1.6 leaves a line drawing. The parts are joined first,
        // so no lines show where they overlap.
        b.Fill(Sdf.Subtract(gun, Sdf.Grow(gun, -1.6f)), Palette.Cream);
        b.Fill(Sdf.Polygon((46, 8), (58, 8), (58, 20)), Palette.BlueDeep.Darker(0.3f));
    }

    private static void Person(Bitmap b, Rgba light, Rgba deep, bool clerk)
    {
        // The rectangle runs to 150, below the canvas, and is cut at 116, just where its lower
        // corners would begin to round. This gives round shoulders and a flat base.
        var body = Sdf.Intersect(Sdf.RoundRect(22, 70, 106, 150, 34), (_, y) => y - 116);
        b.Styled(body, light, deep, 70, 116, null, shadow: 1, gloss: true);
        // The head ends at y = 72, two pixels below the top of the body, and is painted later, so
        // the two meet without a gap.
        var head = Sdf.Circle(64, 46, 26);
        b.Styled(head, Palette.Paper, Palette.Brown.Lighter(0.3f), 20, 72, null, shadow: 1);
        if (clerk)
        {
            // A circle slightly larger than the head, cut off at y = 36, covers the crown; the
            // rectangle joined to it sticks out to the right as the peak.
            var cap = Sdf.Intersect(Sdf.Circle(64, 44, 28), (_, y) => y - 36);
            b.Styled(Sdf.Union(cap, Sdf.RoundRect(60, 30, 96, 38, 4)), Palette.Red, Palette.RedDeep, 16, 38, null, shadow: 0, gloss: false);
            var apron = Sdf.RoundRect(48, 84, 80, 116, 6);
            b.Fill(apron, Palette.Cream.WithAlpha(0.9f));
        }
        else
        {
            // One pixel wider than the head and cut at y = 34, so it hides the head's edge along
            // the top.
            var hair = Sdf.Intersect(Sdf.Circle(64, 46, 27), (_, y) => y - 34);
            b.Fill(hair, Palette.BrownDeep);
            b.Fill(Sdf.Polygon((56, 76), (72, 76), (64, 96)), Palette.Cream.WithAlpha(0.9f));
        }
    }

    /// <summary>The slot machine's stamina icon: a bolt on a green disc.</summary>
    public static IEnumerable<SpriteArt> SlotUI()
    {
        yield return Icon("Slot_STA128", b =>
        {
            var disc = Sdf.Circle(64, 62, 50);
            b.Styled(disc, Palette.Green, Palette.GreenDeep, 12, 112, null, shadow: 1);
            var bolt = Sdf.Polygon((72, 18), (38, 70), (60, 70), (52, 108), (90, 52), (66, 52), (78, 18));
            b.Fill(Sdf.Grow(bolt, 2.5f), Palette.GreenDeep.Darker(0.5f));
            b.Fill(bolt, Bitmap.Vertical(Palette.Cream, Palette.Gold, 18, 108));
        });
    }

    /// <summary>The portrait shown where a person has none of their own.</summary>
    public static Bitmap FallbackPortrait()
    {
        var b = new Bitmap(S, S);
        var back = Sdf.RoundRect(4, 4, S - 4, S - 4, 20);
        b.Fill(back, Bitmap.Vertical(Palette.SlateLight, Palette.Slate, 4, S - 4));
        // The figure is painted on a canvas of its own so that it can be clipped to the rounded
        // background; painting straight onto b would let it run over the corners.
        var inner = new Bitmap(S, S);
        Person(inner, Palette.GreyDeep, Palette.Slate, false);
        for (var y = 0; y < S; y++)
            for (var x = 0; x < S; x++)
                if (back(x + 0.5f, y + 0.5f) < 0) b.Blend(x, y, inner[x, y], 1);
        return b;
    }
}
