/*
 * Paints user-interface sprites from signed-distance shapes and files them in named atlas lists.
 * AddTo is the entry: it puts flags and option marks into atlases looked up by name, then appends
 * a new atlas filled by Kit. Each sprite method makes a bitmap, paints it from back to front and
 * wraps it in a SpriteArt, some with slice borders. The icon painters share a square canvas made
 * by Icon, and all but Boss begin with Disc. Shapes are negative inside, so a cutting function
 * such as 82 - x keeps what lies right of x = 82.
 */
namespace SpriteGen;

/// <summary>
/// The art of the screens around the main screen: settings switches, language flags and option marks,
/// the dialogue frame, the income chart, the collection-book plates with their closed looks, the title
/// bar and the icons of the get-money pop-up and the where-to-get guides.
/// </summary>
public static class AroundArt
{
    /// <summary>Adds this file's sprites to the atlases (new atlases are appended).</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        List<SpriteArt> Atlas(string name) => AtlasList.Of(atlases, name);
        var other = Atlas("OtherCommonUI");
        other.Add(Flag("SetUIimg_19", Palette.RedDeep, Palette.Red, FlagMark.Star));
        other.Add(Flag("SetUIimg_13", Palette.BlueDeep, Palette.Blue, FlagMark.Cross));
        other.Add(Flag("SetUIimg_10", Palette.PurpleDeep, Palette.Pink, FlagMark.Blossom));
        other.Add(Radio("SetUIimg_14", true));
        other.Add(Radio("SetUIimg_15", false));
        Atlas("SetUI").Add(Radio("img_15", false));
        var common = Atlas("CommonResource");
        // ToList runs the lazy Kit iterator to its end, so the sprites are drawn here, once, and
        // stored in the order they are yielded.
        atlases.Add(("AroundUI", Kit().ToList()));
        return atlases;
    }

    private static IEnumerable<SpriteArt> Kit()
    {
        yield return Switch("Around_SwitchOn", true);
        yield return Switch("Around_SwitchOff", false);
        yield return DialogFrame();
        yield return NameTag();
        yield return ChartBar();
        yield return TitleBar();
        yield return Icon("Around_Sound", b => Speaker(b));
        yield return Icon("Around_Globe", b => Globe(b));
        yield return Icon("Around_Brush", b => Brush(b));
        yield return Icon("Around_Ticket", b => Ticket(b));
        yield return Icon("Around_Social", b => Social(b));
        yield return Icon("Around_Share", b => Share(b));
        yield return Icon("Around_Trophy", b => Trophy(b));
        yield return Icon("Around_Clock", b => Clock(b));
        yield return Icon("Around_Slot", b => Slot(b));
        yield return Icon("Around_Piggy", b => Piggy(b));
        yield return Icon("Around_Video", b => Video(b));
        yield return Icon("Around_Chart", b => Chart(b));
        yield return Icon("Around_Rates", b => Rates(b));
        yield return Icon("Around_Boss", b => Boss(b));
        yield return Arrow();
    }

    /// <summary>
    /// The side of the icon canvas. The icon painters use literal coordinates made for 128, so
    /// changing this alone would leave their drawings off centre.
    /// </summary>
    private const int S = 128;

    /// <summary>
    /// The painter draws straight into the bitmap passed to it, which starts out fresh for each
    /// icon.
    /// </summary>
    private static SpriteArt Icon(string name, Action<Bitmap> paint)
    {
        var b = new Bitmap(S, S);
        paint(b);
        return new SpriteArt(name, b);
    }

    private enum FlagMark { Star, Cross, Blossom }

    /// <summary>A rounded flag badge: a field with a light rim and its mark.</summary>
    private static SpriteArt Flag(string name, Rgba deep, Rgba light, FlagMark mark)
    {
        const int w = 120, h = 84;
        var b = new Bitmap(w, h);
        var field = Sdf.RoundRect(6, 6, w - 6, h - 8, 14);
        b.Styled(field, light, deep, 6, h - 8, Palette.Night, shadow: 1);
        switch (mark)
        {
            case FlagMark.Star:
                // One large star with four small ones in a shallow arc to its right: their x goes
                // 58, 66, 66, 58 as y runs from 18 to 50.
                b.Fill(Sdf.Star(34, 32, 15, 0.45f), Palette.Gold);
                foreach (var (x, y) in new[] { (58f, 18f), (66f, 28f), (66f, 40f), (58f, 50f) })
                    b.Fill(Sdf.Star(x, y, 5, 0.45f), Palette.Gold);
                break;
            case FlagMark.Cross:
                // The bars run past the rounded corners, so each layer is clipped to the field
                // shrunk by 3 pixels, which also leaves a rim of the field visible.
                var diag = Sdf.Union(Sdf.Capsule(14, 12, w - 14, h - 14, 5), Sdf.Capsule(w - 14, 12, 14, h - 14, 5));
                b.Fill(Sdf.Intersect(diag, Sdf.Grow(field, -3)), Palette.Cream);
                var cross = Sdf.Union(Sdf.RoundRect(w / 2f - 9, 8, w / 2f + 9, h - 10, 2), Sdf.RoundRect(10, h / 2f - 10, w - 10, h / 2f + 6, 2));
                b.Fill(Sdf.Intersect(cross, Sdf.Grow(field, -3)), Palette.Cream);
                // Painted after the cream cross and narrower: half-widths of 5 against 9 leave a
                // 4-pixel cream edge on both sides of the upright, and the crossbar spans y 36 to
                // 44 inside 32 to 48.
                var red = Sdf.Union(Sdf.RoundRect(w / 2f - 5, 8, w / 2f + 5, h - 10, 1), Sdf.RoundRect(10, h / 2f - 6, w - 10, h / 2f + 2, 1));
                b.Fill(Sdf.Intersect(red, Sdf.Grow(field, -3)), Palette.RedDeep);
                break;
            case FlagMark.Blossom:
                for (var i = 0; i < 5; i++)
                {
                    // Petals sit 72 degrees apart. Since y grows downwards, starting at minus a
                    // quarter turn puts the first one straight up, at (60, 26).
                    var a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
                    b.Fill(Sdf.Circle(w / 2f + MathF.Cos(a) * 14, h / 2f - 2 + MathF.Sin(a) * 14, 11), Palette.Cream);
                }
                // Covers the small gap at the middle: the petals, of radius 11 and set 14 out,
                // stop short of the centre.
                b.Fill(Sdf.Circle(w / 2f, h / 2f - 2, 7), Palette.Gold);
                break;
        }
        return new SpriteArt(name, b);
    }

    /// <summary>A round option mark: a ring, with a green dot and check when chosen.</summary>
    private static SpriteArt Radio(string name, bool on)
    {
        const int s = 72;
        var b = new Bitmap(s, s);
        var ring = Sdf.Circle(s / 2f, s / 2f - 1, s / 2f - 6);
        b.Styled(ring, Palette.Cream, Palette.Paper, 6, s - 8, Palette.BrownDeep, shadow: 0.8f, gloss: false, outlineWidth: 3);
        // The dark well is painted in both states, so chosen and unchosen marks have the same
        // outline and can be swapped in place.
        b.Fill(Sdf.Grow(ring, -6), Bitmap.Vertical(Palette.Slate, Palette.Night, 12, s - 12));
        if (on)
        {
            // Shrinking by 9 rather than 6 leaves a 3-pixel dark ring around the green. The
            // gradient's centre lies up and to the left of the disc's, which places the highlight
            // there.
            b.Fill(Sdf.Grow(ring, -9), Bitmap.Radial(Palette.Green.Lighter(0.25f), Palette.GreenDeep, s / 2f - 6, s / 2f - 8, s / 2f));
            // The two strokes share the point (31, 46), so the check has no gap at its bend.
            var check = Sdf.Union(Sdf.Capsule(22, 36, 31, 46, 4), Sdf.Capsule(31, 46, 50, 25, 4));
            b.Fill(check, Palette.Cream);
        }
        return new SpriteArt(name, b);
    }

    private static SpriteArt Switch(string name, bool on)
    {
        const int w = 140, h = 72;
        var b = new Bitmap(w, h);
        // The corner radius is half the track's height of 58, which makes both ends full half
        // circles of radius 29.
        var track = Sdf.RoundRect(4, 6, w - 4, h - 8, (h - 14) / 2f);
        b.Styled(track, on ? Palette.Green : Palette.GreyDeep, on ? Palette.GreenDeep : Palette.Slate, 6, h - 8, Palette.Night, shadow: 0.8f);
        // The knob takes the centre of one rounded end: x = 33 when off, 140 - 4 - 29 = 107 when
        // on. Its radius of 25 then leaves an even 4-pixel margin around that end.
        var cx = on ? w - 4 - (h - 14) / 2f : 4 + (h - 14) / 2f;
        var knob = Sdf.Circle(cx, h / 2f - 1, (h - 14) / 2f - 4);
        b.Styled(knob, Palette.Cream, Palette.Paper, 10, h - 12, Palette.BrownDeep, shadow: 0.8f);
        return new SpriteArt(name, b);
    }

    /// <summary>The dialogue's frame: a cream card with a brown rim and a dark top edge; nine-sliced.</summary>
    private static SpriteArt DialogFrame()
    {
        const int s = 160;
        var b = new Bitmap(s, s);
        var card = Sdf.RoundRect(8, 8, s - 8, s - 10, 28);
        b.Styled(card, Palette.Cream, Palette.Paper, 8, s - 10, Palette.BrownDeep, shadow: 1.6f, gloss: false, outlineWidth: 4);
        b.Fill(Sdf.Subtract(Sdf.Grow(card, -8), Sdf.Grow(card, -10)), Palette.Brown.WithAlpha(0.5f));
        // Each 48-pixel border holds a whole corner, whose margin and radius come to 8 + 28 = 36,
        // so stretching the middle does not distort the curves.
        return new SpriteArt("Around_DialogFrame", b, new[] { 48, 48, 48, 48 });
    }

    private static SpriteArt NameTag()
    {
        const int w = 128, h = 64;
        var b = new Bitmap(w, h);
        var tag = Sdf.RoundRect(4, 4, w - 4, h - 8, 18);
        b.Styled(tag, Palette.Amber, Palette.AmberDeep, 4, h - 8, Palette.BrownDeep, shadow: 1);
        // The side borders of 26 cover the 4-pixel margin and the 18-pixel corner radius, so only
        // the straight middle widens.
        return new SpriteArt("Around_NameTag", b, new[] { 26, 0, 26, 0 });
    }

    private static SpriteArt ChartBar()
    {
        const int w = 48, h = 96;
        var b = new Bitmap(w, h);
        var bar = Sdf.RoundRect(2, 2, w - 2, h, 10);
        b.Fill(bar, Bitmap.Vertical(Palette.Gold.Lighter(0.2f), Palette.AmberDeep, 2, h));
        // Keeps the part of the bar left of x = 14 as a pale highlight. The side borders below are
        // 14 as well, so a change to one calls for a look at the other.
        b.Fill(Sdf.Intersect(bar, (x, _) => x - 14), new Rgba(1, 1, 1, 0.18f));
        return new SpriteArt("Around_ChartBar", b, new[] { 14, 0, 14, 14 });
    }

    private static SpriteArt TitleBar()
    {
        const int w = 128, h = 96;
        var b = new Bitmap(w, h);
        // The bar overshoots the canvas by 20 pixels on each side, so its sides look almost
        // straight: at x = 0 the 26-pixel corner curve is only about 0.7 pixels deep.
        var bar = Sdf.RoundRect(-20, 0, w + 20, h - 10, 26);
        b.Fill(Sdf.Offset(bar, 0, 4), new Rgba(0, 0, 0, 0.35f));
        b.Fill(bar, Bitmap.Vertical(Palette.Slate, Palette.Night, 0, h - 10));
        // Keeps only what lies below y = 80, an amber strip along the bottom 6 pixels of the bar,
        // which ends at 86.
        b.Fill(Sdf.Intersect(Sdf.Grow(bar, 0), (_, y) => (h - 16) - y), Palette.Amber.WithAlpha(0.9f));
        return new SpriteArt("Around_TitleBar", b, new[] { 40, 30, 40, 10 });
    }

    private static SpriteArt Arrow()
    {
        const int s = 48;
        var b = new Bitmap(s, s);
        b.Fill(Sdf.Grow(Sdf.Polygon((10, 16), (38, 16), (24, 34)), 2), Palette.Cream);
        return new SpriteArt("Around_Down", b);
    }

    // ---- icons ----

    private static void Disc(Bitmap b, Rgba top, Rgba bottom)
    {
        // Centred at y = 62, two pixels above the canvas's middle; the icons drawn over it mostly
        // use (64, 62) as their own centre. The disc spans y 6 to 118, the same range as its
        // gradient.
        var disc = Sdf.Circle(64, 62, 56);
        b.Styled(disc, top, bottom, 6, 118, bottom.Darker(0.6f), shadow: 1.2f);
    }

    private static void Speaker(Bitmap b)
    {
        Disc(b, Palette.Blue, Palette.BlueDeep);
        b.Fill(Sdf.Union(Sdf.RoundRect(30, 48, 50, 76, 4), Sdf.Polygon((46, 62), (72, 34), (72, 90))), Palette.Cream);
        // Two rings around x = 72 are cut to their right-hand parts, which leaves arcs that open
        // out from the cone as sound waves.
        b.Fill(Sdf.Intersect(Sdf.Subtract(Sdf.Circle(72, 62, 30), Sdf.Circle(72, 62, 24)), (x, _) => 82 - x), Palette.Cream);
        b.Fill(Sdf.Intersect(Sdf.Subtract(Sdf.Circle(72, 62, 18), Sdf.Circle(72, 62, 12)), (x, _) => 80 - x), Palette.Cream);
    }

    private static void Globe(Bitmap b)
    {
        Disc(b, Palette.Green, Palette.GreenDeep);
        var globe = Sdf.Subtract(Sdf.Circle(64, 62, 36), Sdf.Circle(64, 62, 31));
        b.Fill(globe, Palette.Cream);
        b.Fill(Sdf.Subtract(Sdf.Ellipse(64, 62, 16, 36), Sdf.Ellipse(64, 62, 11, 31)), Palette.Cream);
        // Clipping to radius 34 ends the horizontal lines inside the outline, which covers radii
        // 31 to 36, so they join it without sticking out.
        b.Fill(Sdf.Intersect(Sdf.RoundRect(28, 59, 100, 65, 1), Sdf.Circle(64, 62, 34)), Palette.Cream);
        b.Fill(Sdf.Intersect(Sdf.RoundRect(28, 43, 100, 48, 1), Sdf.Circle(64, 62, 34)), Palette.Cream.WithAlpha(0.8f));
        b.Fill(Sdf.Intersect(Sdf.RoundRect(28, 76, 100, 81, 1), Sdf.Circle(64, 62, 34)), Palette.Cream.WithAlpha(0.8f));
    }

    private static void Brush(Bitmap b)
    {
        Disc(b, Palette.Purple, Palette.PurpleDeep);
        b.Fill(Sdf.Capsule(40, 88, 80, 40, 7), Palette.Brown.Lighter(0.2f));
        b.Fill(Sdf.Capsule(80, 40, 92, 28, 12), Palette.Gold);
        b.Fill(Sdf.Circle(38, 90, 9), Palette.Pink);
    }

    private static void Ticket(Bitmap b)
    {
        Disc(b, Palette.Amber, Palette.AmberDeep);
        // The two circles are centred on the short edges, so half of each bites into the ticket
        // and forms a notch.
        var ticket = Sdf.Subtract(Sdf.RoundRect(24, 38, 104, 86, 8), Sdf.Union(Sdf.Circle(24, 62, 10), Sdf.Circle(104, 62, 10)));
        b.Styled(ticket, Palette.Cream, Palette.Paper, 38, 86, Palette.BrownDeep, shadow: 0.6f, gloss: false);
        b.Fill(Sdf.Star(64, 62, 13, 0.45f), Palette.RedDeep);
    }

    private static void Social(Bitmap b)
    {
        Disc(b, Palette.Blue.Lighter(0.1f), Palette.BlueDeep.Darker(0.1f));
        // The hook is a rounded box minus a copy set 12 pixels right and down, which leaves a
        // 12-pixel stroke, as wide as the stem from 56 to 68.
        var f = Sdf.Union(Sdf.RoundRect(56, 42, 68, 98, 3), Sdf.RoundRect(48, 58, 82, 68, 3),
            Sdf.Subtract(Sdf.RoundRect(56, 26, 88, 48, 14), Sdf.RoundRect(68, 38, 100, 60, 6)));
        b.Fill(f, Palette.Cream);
    }

    private static void Share(Bitmap b)
    {
        Disc(b, Palette.Green, Palette.GreenDeep);
        b.Fill(Sdf.Union(Sdf.Capsule(44, 62, 82, 40, 4), Sdf.Capsule(44, 62, 82, 84, 4)), Palette.Cream);
        foreach (var (x, y) in new[] { (44f, 62f), (82f, 40f), (82f, 84f) }) b.Fill(Sdf.Circle(x, y, 11), Palette.Cream);
    }

    private static void Trophy(Bitmap b)
    {
        Disc(b, Palette.Purple, Palette.PurpleDeep);
        // The bowl's circle spans x 38 to 90, exactly the width of the band above it, so the cup's
        // sides run on without a step.
        var cup = Sdf.Union(Sdf.Intersect(Sdf.Circle(64, 44, 26), (_, y) => y - 70), Sdf.RoundRect(38, 30, 90, 46, 4));
        b.Styled(cup, Palette.Gold.Lighter(0.2f), Palette.GoldDeep, 30, 70, Palette.BrownDeep, shadow: 0.5f);
        b.Styled(Sdf.Union(Sdf.RoundRect(58, 68, 70, 86, 2), Sdf.RoundRect(44, 84, 84, 96, 4)), Palette.Gold, Palette.GoldDeep, 68, 96, Palette.BrownDeep, shadow: 0.5f, gloss: false);
    }

    private static void Clock(Bitmap b)
    {
        Disc(b, Palette.Slate.Lighter(0.2f), Palette.Night);
        b.Fill(Sdf.Circle(64, 62, 34), Palette.Cream);
        b.Fill(Sdf.Union(Sdf.Capsule(64, 62, 64, 38, 4), Sdf.Capsule(64, 62, 82, 70, 4)), Palette.Night);
    }

    private static void Slot(Bitmap b)
    {
        Disc(b, Palette.Red, Palette.RedDeep);
        b.Styled(Sdf.RoundRect(30, 36, 98, 88, 10), Palette.Cream, Palette.Paper, 36, 88, Palette.BrownDeep, shadow: 0.5f, gloss: false);
        // The stars stand 20 pixels apart, with their outer centres 14 from the window's sides, 30
        // and 98.
        foreach (var x in new[] { 44f, 64f, 84f }) b.Fill(Sdf.Star(x, 62, 8, 0.45f), Palette.RedDeep);
    }

    private static void Piggy(Bitmap b)
    {
        Disc(b, Palette.Pink, Palette.PinkDeep);
        b.Fill(Sdf.Ellipse(64, 66, 34, 26), Palette.Cream);
        b.Fill(Sdf.Ellipse(96, 66, 8, 10), Palette.Cream);
        b.Fill(Sdf.Polygon((48, 46), (56, 32), (62, 44)), Palette.Cream);
        // The slot and the eye go on after the cream body, which would otherwise cover them. The
        // coin ends at y = 40, just above the slot at 44.
        b.Fill(Sdf.RoundRect(54, 44, 74, 48, 2), Palette.PinkDeep);
        b.Fill(Sdf.Circle(80, 58, 3), Palette.Night);
        b.Styled(Sdf.Circle(64, 30, 10), Palette.Gold, Palette.GoldDeep, 20, 40, Palette.BrownDeep, shadow: 0.3f);
    }

    private static void Video(Bitmap b)
    {
        Disc(b, Palette.Amber, Palette.AmberDeep);
        b.Fill(Sdf.RoundRect(30, 40, 98, 86, 10), Palette.Cream);
        // Uses the lower colour of the disc's gradient, so the play triangle reads as a hole in
        // the cream screen.
        b.Fill(Sdf.Polygon((56, 50), (56, 76), (78, 63)), Palette.AmberDeep);
    }

    private static void Chart(Bitmap b)
    {
        Disc(b, Palette.Blue, Palette.BlueDeep);
        // Each pair is a centre x and a height measured up from a shared base at y = 88: (40, 20)
        // fills x 33 to 47 and y 68 to 88. A spacing of 18 leaves gaps of 4 pixels.
        foreach (var (x, h) in new[] { (40f, 20f), (58f, 34f), (76f, 26f), (94f, 44f) })
            b.Fill(Sdf.RoundRect(x - 7, 88 - h, x + 7, 88, 3), Palette.Cream);
    }

    private static void Rates(Bitmap b)
    {
        Disc(b, Palette.Green, Palette.GreenDeep);
        // A slanted stroke with a ring on either side of it makes a percent sign.
        b.Fill(Sdf.Capsule(38, 86, 90, 38, 5), Palette.Cream);
        b.Fill(Sdf.Subtract(Sdf.Circle(44, 44, 11), Sdf.Circle(44, 44, 5)), Palette.Cream);
        b.Fill(Sdf.Subtract(Sdf.Circle(84, 82, 11), Sdf.Circle(84, 82, 5)), Palette.Cream);
    }

    /// <summary>The shop owner's portrait: a figure in a dark suit and hat.</summary>
    private static void Boss(Bitmap b)
    {
        // Paints its own backdrop instead of calling Disc, with a larger radius of 60 and a glow
        // centred behind the head.
        b.Fill(Sdf.Circle(64, 64, 60), Bitmap.Radial(Palette.SlateLight, Palette.Night, 64, 50, 64));
        b.Styled(Sdf.Union(Sdf.Ellipse(64, 118, 46, 34)), Palette.Slate.Lighter(0.1f), Palette.Night, 88, 128, Palette.Night, shadow: 0, gloss: false);
        b.Fill(Sdf.Polygon((56, 88), (72, 88), (64, 112)), Palette.RedDeep);
        b.Styled(Sdf.Ellipse(64, 62, 22, 26), Palette.Paper, Palette.Brown.Lighter(0.4f), 36, 88, Palette.BrownDeep, shadow: 0, gloss: false);
        // Comes after the face so that the crown and brim hide its top: the face starts at y = 36
        // and the brim reaches down to 50. The amber band then goes over the crown.
        b.Styled(Sdf.Union(Sdf.RoundRect(44, 26, 84, 44, 6), Sdf.Ellipse(64, 44, 34, 6)), Palette.Night.Lighter(0.1f), Palette.Night, 26, 50, Palette.Night, shadow: 0, gloss: false);
        b.Fill(Sdf.RoundRect(46, 38, 82, 42, 1), Palette.Amber);
        b.Fill(Sdf.Circle(56, 62, 2.5f), Palette.Night);
        b.Fill(Sdf.Circle(72, 62, 2.5f), Palette.Night);
        b.Fill(Sdf.Capsule(56, 76, 72, 74, 2), Palette.BrownDeep);
    }
}
