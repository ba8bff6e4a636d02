using FontStashSharp;

namespace Desktop;

/// <summary>
/// The laid-out runs of each text the renderer draws, kept while the text keeps being drawn: a text
/// is parsed and measured again only when its text, font (size) or colour changes. Layouts not drawn
/// for <see cref="KeepFrames"/> frames are dropped, so changing texts (counters, floating numbers)
/// don't pile up. A steady frame looks its texts up and allocates nothing.
/// </summary>
public sealed class TextLayoutCache
{
    /// <summary>Frames a layout is kept after it was last drawn.</summary>
    public const int KeepFrames = 120;

    private readonly record struct Key(string Text, SpriteFontBase Font, Engine.Color Color);

    private sealed class Entry
    {
        public PlacedRun[] Runs = Array.Empty<PlacedRun>();
        public int LastFrame;
    }

    private readonly FontBook _fonts;
    private readonly Dictionary<Key, Entry> _entries = new();
    private readonly List<PlacedRun> _scratch = new();
    private readonly List<Key> _stale = new();
    private int _frame;

    public TextLayoutCache(FontBook fonts) => _fonts = fonts;

    /// <summary>Layouts held now.</summary>
    public int Count => _entries.Count;

    /// <summary>Layouts made since this cache was created (each one a parse and a measure).</summary>
    public int Built { get; private set; }

    /// <summary>The runs of a text in a font and colour, as <see cref="FontBook.LayOut"/> places them.</summary>
    public PlacedRun[] Get(string text, SpriteFontBase font, Engine.Color color)
    {
        var key = new Key(text, font, color);
        if (!_entries.TryGetValue(key, out var entry))
        {
            _fonts.LayOut(text, font, color, _scratch);
            entry = new Entry { Runs = _scratch.ToArray() };
            _entries[key] = entry;
            Built++;
        }
        entry.LastFrame = _frame;
        return entry.Runs;
    }

    /// <summary>Ends a frame: every so often, layouts not drawn lately are dropped.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastFrame > KeepFrames) _stale.Add(key);
        foreach (var key in _stale) _entries.Remove(key);
        _stale.Clear();
    }
}
