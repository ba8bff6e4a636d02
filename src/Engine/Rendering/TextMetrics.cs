namespace Engine.Rendering;

/// <summary>Measures text as the backend will draw it.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and height in pixels of <paramref name="text"/> (may hold line breaks) at a font size in pixels.</summary>
    Vector2 Measure(string text, float fontSize);
}

/// <summary>
/// The text measurer in use. Headless runs use an estimate (CJK glyphs a full em wide, others about
/// half); the desktop backend installs one that asks the real fonts.
/// </summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new EstimateMeasurer();

    public static Vector2 Measure(string text, float fontSize) => Measurer.Measure(text, fontSize);

    private sealed class EstimateMeasurer : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize)
        {
            var lines = text.Split('\n');
            float widest = 0;
            foreach (var line in lines)
            {
                float w = 0;
                foreach (var ch in line) w += ch >= 0x2E80 ? fontSize : fontSize * 0.55f;
                widest = MathF.Max(widest, w);
            }
            return new Vector2(widest, lines.Length * fontSize * 1.2f);
        }
    }
}
