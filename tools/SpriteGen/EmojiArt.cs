namespace SpriteGen;

/// <summary>
/// The faces that texts show inline ("Emoji/Face/Face_1" to "Face_8"): a round yellow face with a
/// different look each: smile, grin, laugh, wink, surprise, sad, angry, love.
/// </summary>
public static class EmojiArt
{
    public const int FaceCount = 8;
    private const int S = 64;

    /// <summary>Writes the faces under content/Emoji/Face.</summary>
    public static void Write(string content)
    {
        for (var face = 1; face <= FaceCount; face++)
            PngWriter.Write(Path.Combine(content, "Emoji", "Face", "Face_" + face + ".png"), Face(face));
    }

    public static Bitmap Face(int face)
    {
        var b = new Bitmap(S, S);
        var head = Sdf.Circle(32, 31, 27);
        var skin = face == 7 ? Palette.Red.Lighter(0.25f) : Palette.Gold;
        b.Styled(head, skin.Lighter(0.2f), face == 7 ? Palette.Red : Palette.Amber, 4, 58, Palette.BrownDeep, shadow: 0.6f);
        var ink = Palette.BrownDeep;
        Sdf.Shape eyes = Sdf.Union(Sdf.Ellipse(23, 26, 3.2f, 4.4f), Sdf.Ellipse(41, 26, 3.2f, 4.4f));
        switch (face)
        {
            case 1: // smile
                b.Fill(eyes, ink);
                b.Fill(Arc(32, 34, 12, 2.2f, smile: true), ink);
                break;
            case 2: // grin
                b.Fill(eyes, ink);
                b.Fill(Sdf.Intersect(Sdf.Circle(32, 34, 14), (x, y) => 36 - y), ink);
                b.Fill(Sdf.Intersect(Sdf.Circle(32, 34, 11), (x, y) => 40 - y), Palette.White);
                break;
            case 3: // laugh: closed eyes, open mouth
                b.Fill(Sdf.Union(Arc(23, 28, 5, 1.8f, smile: false), Arc(41, 28, 5, 1.8f, smile: false)), ink);
                b.Fill(Sdf.Intersect(Sdf.Circle(32, 36, 13), (x, y) => 36 - y), ink);
                b.Fill(Sdf.Intersect(Sdf.Circle(32, 44, 6), Sdf.Circle(32, 36, 12)), Palette.Red);
                break;
            case 4: // wink
                b.Fill(Sdf.Ellipse(23, 26, 3.2f, 4.4f), ink);
                b.Fill(Sdf.Capsule(37, 27, 45, 27, 1.8f), ink);
                b.Fill(Arc(32, 34, 12, 2.2f, smile: true), ink);
                break;
            case 5: // surprise
                b.Fill(Sdf.Union(Sdf.Circle(23, 25, 4.5f), Sdf.Circle(41, 25, 4.5f)), ink);
                b.Fill(Sdf.Ellipse(32, 44, 6, 7), ink);
                break;
            case 6: // sad, with a tear
                b.Fill(eyes, ink);
                b.Fill(Arc(32, 52, 10, 2.2f, smile: false), ink);
                b.Fill(Sdf.Union(Sdf.Circle(44, 38, 3.5f), Sdf.Polygon((41, 37), (47, 37), (44, 30))), Palette.Blue.Lighter(0.3f));
                break;
            case 7: // angry: slanted brows
                b.Fill(eyes, ink);
                b.Fill(Sdf.Union(Sdf.Capsule(16, 16, 27, 21, 2), Sdf.Capsule(48, 16, 37, 21, 2)), ink);
                b.Fill(Arc(32, 52, 10, 2.2f, smile: false), ink);
                break;
            default: // love: heart eyes
                b.Fill(Sdf.Union(Sdf.Heart(23, 26, 9), Sdf.Heart(41, 26, 9)), Palette.Red);
                b.Fill(Arc(32, 34, 12, 2.2f, smile: true), ink);
                break;
        }
        return b;
    }

    /// <summary>The lower half of a ring (a smile) or its upper half (a frown, a closed eye).</summary>
    private static Sdf.Shape Arc(float cx, float cy, float r, float width, bool smile)
    {
        var ring = Sdf.Subtract(Sdf.Circle(cx, cy, r + width), Sdf.Circle(cx, cy, r - width));
        return Sdf.Intersect(ring, smile ? (x, y) => cy - y : (x, y) => y - cy);
    }
}
