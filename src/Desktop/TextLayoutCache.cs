using FontStashSharp;
using Microsoft.Xna.Framework;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Desktop;

/// <summary>
/// The laid-out runs of each text the renderer draws, kept while the text keeps being drawn: a text
/// is parsed and measured again only when its text, font (size) or colour changes. Layouts not drawn
/// for <see cref="KeepFrames"/> frames are dropped, so changing texts (counters, floating numbers)
/// don't pile up; a dropped layout's entry, runs and quad list are kept for the next new text, so
/// a counter changing every frame lays out without garbage once the cache is warm. A text drawn again
/// where it was drawn last hands back the glyph quads of that drawing. A steady frame looks its texts
/// up and allocates nothing. Texts are told apart by their characters, whether they come as strings or
/// from a buffer (<see cref="Engine.Rendering.DrawCommand.Characters"/>): a plain text from a buffer is
/// copied into its entry, so a counter rolling through new numbers makes no string.
/// </summary>
public sealed class TextLayoutCache
{
    /// <summary>Frames a layout is kept after it was last drawn.</summary>
    public const int KeepFrames = 120;

    /// <summary>A text's characters (a string's, or a copy the entry owns), font and colour.</summary>
    private readonly struct Key(ReadOnlyMemory<char> text, SpriteFontBase font, Engine.Color color)
    {
        public readonly ReadOnlyMemory<char> Text = text;
        public readonly SpriteFontBase Font = font;
        public readonly Engine.Color Color = color;
    }

    /// <summary>Keys are the same when their characters, font and colour are.</summary>
    private sealed class KeyComparer : IEqualityComparer<Key>
    {
        public bool Equals(Key a, Key b) =>
            ReferenceEquals(a.Font, b.Font) && a.Color.Equals(b.Color) && a.Text.Span.SequenceEqual(b.Text.Span);

        public int GetHashCode(Key k) => HashCode.Combine(string.GetHashCode(k.Text.Span), k.Font, k.Color);
    }

    /// <summary>
    /// One text's layout, and the glyph quads its last drawing made with where that drawing was placed:
    /// drawn again at the same place it hands out the same quads without asking the fonts.
    /// </summary>
    public sealed class Entry
    {
        public PlacedRun[] Runs = Array.Empty<PlacedRun>();
        internal int LastFrame;
        /// <summary>Times the layout was looked up for drawing.</summary>
        internal int Uses;
        private List<GlyphQuad>? _glyphs;
        private GlyphPlacement _placedAt;
        private bool _recorded;

        /// <summary>The quads of the last drawing when it was placed exactly so, else null.</summary>
        public List<GlyphQuad>? GlyphsAt(in GlyphPlacement placement) =>
            _recorded && _placedAt.SameAs(placement) ? _glyphs : null;

        /// <summary>
        /// Starts keeping the quads of a drawing at a placement (null for a layout seen only once so
        /// far: a text shown for a single frame keeps nothing). Add the quads to the list returned, then
        /// call <see cref="EndRecording"/>.
        /// </summary>
        public List<GlyphQuad>? BeginRecording(in GlyphPlacement placement)
        {
            _recorded = false;
            if (Uses < 2) return null;
            _glyphs ??= new List<GlyphQuad>();
            _glyphs.Clear();
            _placedAt = placement;
            return _glyphs;
        }

        public void EndRecording() => _recorded = _glyphs != null && Uses >= 2;

        /// <summary>The characters of a text laid out from a buffer: the key's copy, and the same for drawing.</summary>
        private char[] _ownCharacters = Array.Empty<char>();
        private System.Text.StringBuilder? _drawnCharacters;

        /// <summary>Copies the characters into the entry; answers them as the entry keeps them.</summary>
        internal ReadOnlyMemory<char> Own(ReadOnlySpan<char> characters)
        {
            if (_ownCharacters.Length < characters.Length) _ownCharacters = new char[Math.Max(characters.Length, 16)];
            characters.CopyTo(_ownCharacters);
            (_drawnCharacters ??= new System.Text.StringBuilder()).Clear().Append(characters);
            return _ownCharacters.AsMemory(0, characters.Length);
        }

        /// <summary>One run of the characters owned (a plain line), in the text's colour.</summary>
        internal void ReuseAsOwnedLine(Engine.Color color)
        {
            if (Runs.Length != 1) Runs = new PlacedRun[1];
            Runs[0] = new PlacedRun("", color, 0, 0) { Characters = _drawnCharacters };
            LastFrame = 0;
            Uses = 0;
            _recorded = false;
            _glyphs?.Clear();
        }

        /// <summary>Takes the runs of a new text, in the kept array when it has the same length.</summary>
        internal void Reuse(List<PlacedRun> runs)
        {
            if (Runs.Length != runs.Count) Runs = runs.ToArray();
            else runs.CopyTo(Runs);
            LastFrame = 0;
            Uses = 0;
            _recorded = false;
            _glyphs?.Clear();
        }
    }

    private readonly FontBook _fonts;
    private readonly Dictionary<Key, Entry> _entries = new(new KeyComparer());
    private readonly List<PlacedRun> _scratch = new();
    private readonly List<Key> _stale = new();
    /// <summary>Entries of dropped layouts, for the next texts met.</summary>
    private readonly Stack<Entry> _spare = new();
    private int _frame;

    public TextLayoutCache(FontBook fonts) => _fonts = fonts;

    /// <summary>Layouts held now.</summary>
    public int Count => _entries.Count;

    /// <summary>Layouts made since this cache was created (each one a parse and a measure).</summary>
    public int Built { get; private set; }

    /// <summary>The runs of a text in a font and colour, as <see cref="FontBook.LayOut"/> places them.</summary>
    public PlacedRun[] Get(string text, SpriteFontBase font, Engine.Color color) => Find(text, font, color).Runs;

    /// <summary>
    /// The layout of a text in a font and colour, with the quads of its last drawing; a look-up that is
    /// not for drawing it (<paramref name="drawn"/> false) keeps it but does not count as a use.
    /// </summary>
    public Entry Find(string text, SpriteFontBase font, Engine.Color color, bool drawn = true)
    {
        var key = new Key(text.AsMemory(), font, color);
        if (!_entries.TryGetValue(key, out var entry)) entry = Add(key, text);
        entry.LastFrame = _frame;
        if (drawn) entry.Uses++;
        return entry;
    }

    /// <summary>
    /// <see cref="Find(string, SpriteFontBase, Engine.Color, bool)"/> of a text's characters, which may
    /// change once this returns: a new plain line is copied into its entry, without a string; a new text
    /// with colour marks or line breaks is laid out from a string of it.
    /// </summary>
    public Entry Find(ReadOnlyMemory<char> text, SpriteFontBase font, Engine.Color color, bool drawn = true)
    {
        if (System.Runtime.InteropServices.MemoryMarshal.TryGetString(text, out var whole, out var start, out var length) && start == 0 && length == whole.Length)
            return Find(whole, font, color, drawn);
        if (!_entries.TryGetValue(new Key(text, font, color), out var entry))
        {
            if (text.Span.IndexOfAny('<', '\n', '\r') >= 0) return Find(new string(text.Span), font, color, drawn);
            entry = _spare.Count > 0 ? _spare.Pop() : new Entry();
            var owned = entry.Own(text.Span);
            entry.ReuseAsOwnedLine(color);
            _entries[new Key(owned, font, color)] = entry;
            Built++;
        }
        entry.LastFrame = _frame;
        if (drawn) entry.Uses++;
        return entry;
    }

    /// <summary>Lays out a new text and keeps it under its key.</summary>
    private Entry Add(Key key, string text)
    {
        _fonts.LayOut(text, key.Font, key.Color, _scratch);
        var entry = _spare.Count > 0 ? _spare.Pop() : new Entry();
        entry.Reuse(_scratch);
        _entries[key] = entry;
        Built++;
        return entry;
    }

    /// <summary>Ends a frame: every so often, layouts not drawn lately are dropped.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastFrame > KeepFrames) _stale.Add(key);
        foreach (var key in _stale)
            if (_entries.Remove(key, out var entry)) _spare.Push(entry);
        _stale.Clear();
    }
}

/// <summary>One glyph's quad, with the arguments the sprite batch draws it with.</summary>
public readonly record struct GlyphQuad(XnaTexture Texture, Vector2 Position, Rectangle Source, Color Color, float Rotation, Vector2 Scale);

/// <summary>
/// Where and how a text was drawn: its pivot, the origin taken to it, its turn, the step between its
/// lines and its scale. Two placements are the same only bit for bit, so a quad replayed is the quad
/// the fonts would make.
/// </summary>
public readonly record struct GlyphPlacement(Vector2 Pivot, Vector2 Local, float Rotation, float LineStep, float Scale)
{
    public bool SameAs(in GlyphPlacement other) =>
        Same(Pivot.X, other.Pivot.X) && Same(Pivot.Y, other.Pivot.Y) && Same(Local.X, other.Local.X) && Same(Local.Y, other.Local.Y)
        && Same(Rotation, other.Rotation) && Same(LineStep, other.LineStep) && Same(Scale, other.Scale);

    private static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
