/*
 * Paints the staff icons and files them into named atlases. AddTo is the entry point: it finds or
 * creates each atlas in the caller's list and appends sprites to it, changing that list in place.
 * Icon lends each painter a bitmap of twice the final size and halves the result, so the painters
 * work in a 256 pixel square centred on 128. EmptyPortrait stands apart and paints straight at the
 * final size.
 */
namespace SpriteGen;

/// <summary>
/// The art of the staff and subordinate screens: the star pictures, the quality badges and the weapon
/// kind discs by quality, the melee and ranged marks, the work slots' job pictures and the empty slot's
/// silhouette.
/// </summary>
public static class StaffArt
{
    /// <summary>
    /// Edge of a finished icon. The painters' coordinates are literals for twice this size, and
    /// EmptyPortrait's for this size, so they must change along with it.
    /// </summary>
    private const int S = 128;

    /// <summary>Light and deep colour of each quality 1 to 4.</summary>
    private static readonly (Rgba light, Rgba deep)[] s_quality =
    {
        (Palette.Grey, Palette.GreyDeep), (Palette.Blue, Palette.BlueDeep), (Palette.Purple, Palette.PurpleDeep), (Palette.Gold, Palette.GoldDeep),
    };

    /// <summary>Adds this file's sprites to the atlases (new atlases are appended).</summary>
    public static List<(string name, List<SpriteArt> sprites)> AddTo(List<(string name, List<SpriteArt> sprites)> atlases)
    {
        List<SpriteArt> Atlas(string name)
        {
            var found = atlases.FirstOrDefault(a => a.name == name);
            // With no match FirstOrDefault gives a default tuple, whose list is null. Otherwise
            // this is the atlas's own list, so what the caller adds lands in the atlas.
            if (found.sprites != null) return found.sprites;
            var list = new List<SpriteArt>();
            atlases.Add((name, list));
            return list;
        }
        var other = Atlas("OtherCommonUI");
        other.Add(Icon("star_0", b => StarPicture(b, false)));
        other.Add(Icon("star_1", b => StarPicture(b, true)));
        var common = Atlas("CommonResource");
        for (var q = 1; q <= 4; q++)
        {
            var (light, deep) = s_quality[q - 1];
            // Lambdas made in a for loop share its variable, so the painter captures a copy that
            // stays fixed for this round.
            var quality = q;
            common.Add(Icon("pingzhi_" + q, b => Badge(b, light, deep, quality)));
            common.Add(Icon("subdi_" + q, b => Disc(b, light, deep)));
        }
        common.Add(Icon("jinzhan", Fist));
        common.Add(Icon("yuancheng", Crosshair));
        Atlas("WorkUI").AddRange(Jobs());
        return atlases;
    }

    /// <summary>The empty work slot's portrait: a grey silhouette with a plus.</summary>
    public static Bitmap EmptyPortrait()
    {
        var b = new Bitmap(S, S);
        b.Fill(Sdf.RoundRect(4, 4, 124, 124, 18), Palette.Slate.WithAlpha(0.85f));
        // The lambda is a half-plane, negative above y = 120. It cuts the shoulders, which would
        // run to 150, off flat just inside the tile's lower edge: at y = 130 it gives 10, which
        // counts as outside.
        var body = Sdf.Union(Sdf.Circle(64, 50, 22), Sdf.Intersect(Sdf.RoundRect(24, 78, 104, 150, 30), (_, y) => y - 120));
        b.Fill(body, Palette.SlateLight.WithAlpha(0.6f));
        var plus = Sdf.Union(Sdf.RoundRect(86, 86, 114, 94, 3), Sdf.RoundRect(96, 76, 104, 104, 3));
        b.Fill(Sdf.Grow(plus, 3), Palette.Night);
        b.Fill(plus, Palette.Gold);
        return b;
    }

    private static SpriteArt Icon(string name, Action<Bitmap> paint)
    {
        // Painted at 256 and halved to 128, so widths given in the painters come out at half: an
        // outline of 6 ends up 3 pixels wide.
        var twice = new Bitmap(S * 2, S * 2);
        paint(twice);
        return new SpriteArt(name, twice.Downsample(2));
    }

    private static void StarPicture(Bitmap b, bool lit)
    {
        // The centre sits 8 pixels low because a five-pointed star reaches further up than down:
        // its tips span about 26 to 225, which is nearly centred on 128.
        var star = Sdf.Star(128, 136, 110, 0.45f);
        if (lit) b.Styled(star, Palette.Gold.Lighter(0.35f), Palette.AmberDeep, 26, 246, Palette.BrownDeep, shadow: 1.5f, outlineWidth: 6);
        else b.Styled(star, Palette.SlateLight, Palette.Slate, 26, 246, Palette.Night, shadow: 1.5f, gloss: false, outlineWidth: 6);
    }

    /// <summary>A shield badge in the quality's colour with one to four gems.</summary>
    private static void Badge(Bitmap b, Rgba light, Rgba deep, int quality)
    {
        var shield = Sdf.Polygon((28, 30), (228, 30), (228, 140), (128, 236), (28, 140));
        b.Styled(Sdf.Grow(shield, 0), light.Lighter(0.2f), deep, 30, 236, Palette.Night, shadow: 1.5f, outlineWidth: 6);
        for (var i = 0; i < quality; i++)
        {
            // Centres the row on 128 with gems 44 pixels apart: one gem sits at 128, two at 106
            // and 150, four at 62, 106, 150 and 194. A gem with its dark rim is also 44 wide, so
            // neighbouring rims just meet.
            var x = 128 + (i - (quality - 1) / 2f) * 44;
            var gem = Sdf.Polygon((x, 74), (x + 18, 100), (x, 126), (x - 18, 100));
            b.Fill(Sdf.Grow(gem, 4), Palette.Night);
            b.Fill(gem, Palette.White.WithAlpha(0.92f));
        }
    }

    private static void Disc(Bitmap b, Rgba light, Rgba deep)
    {
        var disc = Sdf.Circle(128, 128, 112);
        b.Styled(disc, light.Lighter(0.1f), deep, 16, 240, Palette.Night, shadow: 1.2f, outlineWidth: 6);
        // Subtracting the smaller circle leaves a faint ring 6 pixels wide, set in from the disc's
        // edge at 112.
        b.Fill(Sdf.Subtract(Sdf.Circle(128, 128, 96), Sdf.Circle(128, 128, 90)), Palette.White.WithAlpha(0.35f));
    }

    /// <summary>The melee mark: a clenched fist.</summary>
    private static void Fist(Bitmap b)
    {
        var fist = Sdf.Union(
            Sdf.RoundRect(60, 70, 196, 170, 34),
            Sdf.RoundRect(84, 160, 176, 226, 20),
            Sdf.Circle(82, 92, 26), Sdf.Circle(118, 84, 26), Sdf.Circle(154, 84, 26), Sdf.Circle(186, 96, 22));
        b.Styled(fist, Rgba.Hex("#ffd9b8"), Rgba.Hex("#c98b5e"), 60, 226, Palette.BrownDeep, shadow: 1.2f, outlineWidth: 6);
        // The finger lines fall between the knuckle circles, so they have to move with them.
        foreach (var x in new[] { 100f, 136f, 172f })
            b.Fill(Sdf.Capsule(x, 70, x, 112, 3), Palette.BrownDeep.WithAlpha(0.6f));
        b.Fill(Sdf.Capsule(66, 140, 140, 128, 5), Palette.BrownDeep.WithAlpha(0.5f));
    }

    /// <summary>The ranged mark: a red crosshair.</summary>
    private static void Crosshair(Bitmap b)
    {
        var ring = Sdf.Subtract(Sdf.Circle(128, 128, 92), Sdf.Circle(128, 128, 70));
        var lines = Sdf.Union(Sdf.RoundRect(120, 14, 136, 96, 6), Sdf.RoundRect(120, 160, 136, 242, 6),
            Sdf.RoundRect(14, 120, 96, 136, 6), Sdf.RoundRect(160, 120, 242, 136, 6));
        // Ring, bars and dot are joined before growing, so the dark rim follows the outside of the
        // whole mark and does not cut across where the bars meet the ring. The bars stop 32 pixels
        // from the centre, clear of the dot.
        var mark = Sdf.Union(ring, lines, Sdf.Circle(128, 128, 12));
        b.Fill(Sdf.Grow(mark, 6), Palette.Night);
        b.Fill(mark, Palette.Red.Lighter(0.1f));
    }

    /// <summary>One picture per job of the work slots ("job_0" to "job_10").</summary>
    private static IEnumerable<SpriteArt> Jobs()
    {
        var colours = new[]
        {
            Palette.Green, Palette.Amber, Palette.Brown, Palette.Blue, Palette.Red, Palette.Purple,
            Palette.Gold, Palette.Pink, Palette.Leaf, Palette.Slate, Palette.PurpleDeep,
        };
        // The number of colours sets the number of jobs, and a colour's index is also the job
        // number that picks the mark in Job. A colour added at the end without a case there gets
        // the star.
        for (var i = 0; i < colours.Length; i++)
        {
            var job = i;
            var colour = colours[i];
            yield return Icon("job_" + i, b => Job(b, job, colour));
        }
    }

    private static void Job(Bitmap b, int job, Rgba colour)
    {
        b.Styled(Sdf.RoundRect(16, 16, 240, 240, 40), colour.Lighter(0.15f), colour.Darker(0.35f), 16, 240, Palette.Night, shadow: 1f, outlineWidth: 6);
        var ink = Palette.Cream;
        Sdf.Shape mark = job switch
        {
            0 => Sdf.Union(Sdf.Capsule(90, 50, 150, 170, 9), Sdf.Polygon((120, 160), (190, 150), (200, 210), (110, 214))),      // broom
            1 => Sdf.Union(Sdf.Polygon((60, 110), (170, 60), (170, 196), (60, 146)), Sdf.RoundRect(170, 100, 196, 156, 8)),  // megaphone
            2 => Sdf.Subtract(Sdf.RoundRect(60, 80, 196, 200, 14), Sdf.RoundRect(76, 96, 180, 184, 8)),                      // box
            3 => Sdf.Union(Sdf.Circle(96, 110, 34), Sdf.Circle(160, 110, 34), Sdf.RoundRect(60, 150, 196, 200, 24)),         // two people
            4 => Sdf.Union(Sdf.Subtract(Sdf.Circle(128, 128, 80), Sdf.Circle(128, 128, 62)), Sdf.Circle(128, 128, 18)),      // target
            5 => Sdf.Union(Sdf.Polygon((70, 96), (186, 96), (170, 204), (86, 204)), Sdf.Capsule(100, 96, 110, 56, 8), Sdf.Capsule(156, 96, 146, 56, 8)), // bag
            6 => Sdf.Union(Sdf.RoundRect(58, 120, 198, 200, 12), Sdf.RoundRect(90, 70, 166, 124, 10)),                      // till
            7 => Sdf.Union(Sdf.Ellipse(128, 176, 84, 18), Sdf.Capsule(128, 176, 128, 96, 10), Sdf.Circle(128, 90, 26)),      // tray
            8 => Sdf.Union(Sdf.Polygon((70, 60), (186, 60), (136, 140), (120, 140)), Sdf.RoundRect(120, 136, 136, 196, 4), Sdf.RoundRect(92, 192, 164, 206, 6)), // glass
            9 => Sdf.Polygon((128, 44), (200, 76), (192, 150), (128, 212), (64, 150), (56, 76)),                              // shield
            _ => Sdf.Star(128, 134, 86, 0.45f),                                                                                // star
        };
        // The rim goes under the mark and grows into holes as well: the target's inner edge at 62
        // closes to 57, so gaps in a mark must be wider than the rims that fill them.
        b.Fill(Sdf.Grow(mark, 5), Palette.Night.WithAlpha(0.8f));
        b.Fill(mark, ink);
    }
}
