namespace Engine.Rendering;

/// <summary>Measures text as the backend will draw it.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and height in pixels of <paramref name="text"/> (may hold line breaks) at a font size in pixels.</summary>
    Vector2 Measure(string text, float fontSize);

    /// <summary>
    /// The same for a piece of a text (a word being laid out); a measurer that can read it in place
    /// makes no garbage for each word.
    /// </summary>
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize) => Measure(text.ToString(), fontSize);
}

/// <summary>
/// The text measurer in use. Headless runs use an estimate (CJK glyphs a full em wide, others about
/// half); the desktop backend installs one that asks the real fonts.
/// </summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new EstimateMeasurer();

    public static Vector2 Measure(string text, float fontSize) => Measurer.Measure(text, fontSize);

    public static Vector2 Measure(ReadOnlySpan<char> text, float fontSize) => Measurer.Measure(text, fontSize);

    private sealed class EstimateMeasurer : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize) => Measure(text.AsSpan(), fontSize);

        public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
        {
            float widest = 0, w = 0;
            var lines = 1;
            foreach (var ch in text)
            {
                if (ch == '\n')
                {
                    widest = MathF.Max(widest, w);
                    w = 0;
                    lines++;
                    continue;
                }
                w += ch >= 0x2E80 ? fontSize : fontSize * 0.55f;
            }
            widest = MathF.Max(widest, w);
            return new Vector2(widest, lines * fontSize * 1.2f);
        }
    }
}
