using FontStashSharp;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// The game's fonts: a Latin font first and a CJK font as its fallback in one font system, so a
/// glyph missing from the first is taken from the second, at the same em size. Sizes are em sizes in pixels, rounded to
/// whole pixels so that tweened sizes don't fill the glyph atlas with near-duplicates. The same
/// fonts measure text for the engine's layout (colour tags excluded) and draw it. While the engine
/// finishes starting on a worker thread the window already draws, so measuring and drawing take
/// turns on <see cref="Sync"/>.
/// </summary>
public sealed class FontBook : ITextMeasurer, IDisposable
{
    public const string PrimaryFontFile = "fonts/DejaVuSans.ttf";
    public const string FallbackFontFile = "fonts/DroidSansFallbackFull.ttf";

    /// <summary>Sizes outside this range are drawn at its nearest end; larger glyphs wouldn't fit the atlas.</summary>
    public const int MinEmSize = 1, MaxEmSize = 512;

    private readonly FontSystem _fonts;
    private readonly float _lineHeightPerEm;
    private readonly Dictionary<int, SpriteFontBase> _bySize = new();

    /// <summary>Held while the fonts are used: their glyph caches are not safe to use from two threads at once.</summary>
    public object Sync { get; } = new();

    private FontBook(FontSystem fonts, float lineHeightPerEm)
    {
        _fonts = fonts;
        _lineHeightPerEm = lineHeightPerEm;
    }

    /// <summary>Loads the two fonts from the content folder; throws when either is missing or unreadable.</summary>
    /// <summary>The width and height of a page of glyphs, in pixels.</summary>
    public const int GlyphPageSize = 1024;

    public static FontBook Load(string contentFolder)
    {
        Engine.StartUpTrace.Mark("fonts: read");
        var primary = File.ReadAllBytes(Path.Combine(contentFolder, PrimaryFontFile));
        var fallback = File.ReadAllBytes(Path.Combine(contentFolder, FallbackFontFile));
        var metrics = TrueTypeMetrics.Read(primary) ?? throw new InvalidDataException($"not a font file: {PrimaryFontFile}");
        var fallbackMetrics = TrueTypeMetrics.Read(fallback) ?? throw new InvalidDataException($"not a font file: {FallbackFontFile}");
        var loader = new ScaledFontLoader(FontSystemDefaults.FontLoader ?? new FontStashSharp.Rasterizers.StbTrueTypeSharp.StbTrueTypeSharpLoader(new FontStashSharp.Rasterizers.StbTrueTypeSharp.StbTrueTypeSharpSettings()));
        // Glyph pages of 1024² (4 MB each): a screen's texts fit on one, and a busy game adds a page when it
        // needs one instead of holding a 16 MB page from the start.
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = GlyphPageSize, TextureHeight = GlyphPageSize, FontLoader = loader });
        fonts.AddFont(primary);
        // The rasterizer sizes a font by its line height, and the fallback's line is taller for its em than
        // the Latin font's: drawn at the same size its glyphs would come out smaller. Scaled by the ratio,
        // both fonts draw at the same em, so Chinese and Latin glyphs in one line match.
        loader.Scale = fallbackMetrics.LineHeightPerEm / metrics.LineHeightPerEm;
        fonts.AddFont(fallback);
        Engine.StartUpTrace.Mark("fonts: loaded");
        return new FontBook(fonts, metrics.LineHeightPerEm);
    }

    /// <summary>The font for an em size in pixels, or null for a size that draws nothing (zero, negative, not a number).</summary>
    public SpriteFontBase? FontFor(float emSize) => emSize > 0 ? FontForEm(EmFor(emSize)) : null;

    /// <summary>The whole em size a size in pixels is drawn at.</summary>
    public static int EmFor(float emSize) => (int)Math.Clamp(MathF.Round(emSize), MinEmSize, MaxEmSize);

    /// <summary>The font for a whole em size in pixels.</summary>
    public SpriteFontBase FontForEm(int em)
    {
        lock (Sync)
        {
            if (!_bySize.TryGetValue(em, out var font))
            {
                font = _fonts.GetFont(em * _lineHeightPerEm);
                _bySize[em] = font;
            }
            return font;
        }
    }

    /// <summary>
    /// Lays a text out in runs of one colour: each run's x offset from the line start in pixels and
    /// its line. Returns the width of the widest line.
    /// </summary>
    public float LayOut(string text, SpriteFontBase font, Engine.Color color, List<PlacedRun> placed)
    {
        lock (Sync) return LayOutHeld(text, font, color, placed);
    }

    /// <summary>The runs of the text being laid out, kept from text to text (one list per thread that lays out).</summary>
    [ThreadStatic] private static List<TextRun>? t_parsedRuns;

    private static float LayOutHeld(string text, SpriteFontBase font, Engine.Color color, List<PlacedRun> placed)
    {
        placed.Clear();
        float widest = 0, x = 0;
        var line = 0;
        var runs = t_parsedRuns ??= new List<TextRun>();
        RichText.Parse(text, color, runs);
        foreach (var run in runs)
        {
            if (run.Line != line)
            {
                line = run.Line;
                x = 0;
            }
            placed.Add(new PlacedRun(run.Text, run.Color, x, line));
            if (run.Text.Length > 0) x += font.MeasureString(run.Text).X;
            widest = MathF.Max(widest, x);
        }
        return widest;
    }

    private readonly List<PlacedRun> _measureRuns = new();

    /// <summary>Width of the widest line and height of all lines, in pixels, as the text will be drawn.</summary>
    public Engine.Vector2 Measure(string text, float fontSize)
    {
        if (IsPlainLine(text)) return Measure(text.AsSpan(), fontSize);
        var font = FontFor(fontSize);
        if (font == null || string.IsNullOrEmpty(text)) return new Engine.Vector2(0, font?.LineHeight ?? 0);
        lock (Sync)
        {
            var width = LayOutHeld(text, font, Engine.Color.white, _measureRuns);
            var lines = _measureRuns[^1].Line + 1;
            return new Engine.Vector2(width, lines * font.LineHeight);
        }
    }

    /// <summary>
    /// A piece of one line without colour marks (a word being laid out) is measured in a kept buffer: a
    /// text laid out anew makes no garbage for each word. Anything else is measured as a whole text.
    /// </summary>
    public Engine.Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (!IsPlainLine(text)) return Measure(text.ToString(), fontSize);
        var font = FontFor(fontSize);
        if (font == null || text.IsEmpty) return new Engine.Vector2(0, font?.LineHeight ?? 0);
        lock (Sync)
        {
            _plainLine.Clear().Append(text);
            return new Engine.Vector2(font.MeasureString(_plainLine).X, font.LineHeight);
        }
    }

    private static bool IsPlainLine(ReadOnlySpan<char> text) => text.IndexOfAny('<', '\n', '\r') < 0;

    private readonly System.Text.StringBuilder _plainLine = new();

    public void Dispose() => _fonts.Dispose();
}
