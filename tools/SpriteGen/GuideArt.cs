namespace SpriteGen;

/// <summary>
/// The tutorial's art: the pointing hand (its fingertip at the top middle), the pulse ring of the
/// idle hint, and the burst that draws the eye back to the highlighted control.
/// </summary>
public static class GuideArt
{
    public const string Atlas = "GuideUI";

    public static (string name, List<SpriteArt> sprites) Sheet() => (Atlas, new List<SpriteArt> { Finger(), Pulse(), Point() });

    /// <summary>A gloved hand with the index finger pointing up; the pivot is the fingertip.</summary>
    private static SpriteArt Finger()
    {
        const int w = 180, h = 230;
        var b = new Bitmap(w, h);
        var skin = Rgba.Hex("#ffe2c4");
        var skinDeep = Rgba.Hex("#f2b58a");
        var ink = Rgba.Hex("#5a3420");
        // The index finger, then the fist with the folded fingers and the thumb.
        var index = Sdf.Capsule(78, 22, 78, 130, 19);
        var fist = Sdf.RoundRect(44, 108, 150, 196, 34);
        var thumb = Sdf.Capsule(52, 140, 26, 108, 17);
        var hand = Sdf.Union(index, fist, thumb);
        b.Shadow(hand, 6, 8, 0.5f);
        b.Fill(Sdf.Grow(hand, 5), Palette.White);
        b.Fill(Sdf.Grow(hand, 2), ink);
        b.Fill(hand, Bitmap.Vertical(skin, skinDeep, 20, 200));
        // Knuckle lines of the folded fingers.
        foreach (var x in new[] { 101f, 125f })
            b.Fill(Sdf.Capsule(x, 112, x, 132, 2.2f), ink.WithAlpha(0.6f));
        // The nail and a highlight on the finger.
        b.Fill(Sdf.RoundRect(69, 14, 87, 38, 8), Rgba.Hex("#fff6ee"));
        b.Fill(Sdf.Capsule(70, 52, 70, 104, 4), Palette.White.WithAlpha(0.45f));
        // The cuff.
        b.Styled(Sdf.RoundRect(50, 192, 146, 226, 10), Palette.Blue, Palette.BlueDeep, 192, 226, ink, shadow: 0.3f);
        return new SpriteArt("Guide_Finger", b, Pivot: new[] { 78f / w, 1f - 8f / h });
    }

    /// <summary>A soft golden ring that the idle hint swells under the hand.</summary>
    private static SpriteArt Pulse()
    {
        const int s = 160;
        var b = new Bitmap(s, s);
        b.Fill((_, _) => -1, (x, y) =>
        {
            var d = MathF.Sqrt((x - 80) * (x - 80) + (y - 80) * (y - 80));
            var ring = MathF.Max(0, 1 - MathF.Abs(d - 58) / 14);
            var glow = MathF.Max(0, 1 - d / 78) * 0.35f;
            return new Rgba(1f, 0.86f, 0.4f, MathF.Min(1, ring * 0.9f + glow));
        });
        return new SpriteArt("Guide_Pulse", b);
    }

    /// <summary>A burst of short rays around an empty middle: the attention effect over the hole.</summary>
    private static SpriteArt Point()
    {
        const int s = 200;
        var b = new Bitmap(s, s);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var (c, n) = (MathF.Cos(a), MathF.Sin(a));
            b.Fill(Sdf.Capsule(100 + c * 62, 100 + n * 62, 100 + c * 88, 100 + n * 88, i % 2 == 0 ? 6 : 4), (i % 2 == 0 ? Palette.Gold : Palette.White).WithAlpha(0.95f));
        }
        b.Fill(Sdf.Subtract(Sdf.Circle(100, 100, 52), Sdf.Circle(100, 100, 44)), Palette.Gold.WithAlpha(0.9f));
        return new SpriteArt("Guide_Point", b);
    }
}
