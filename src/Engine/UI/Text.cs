using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws text in its rectangle: font size, colour, one of nine alignments, line spacing, wrapping
/// or overflow, optional best fit, and rich text (<see cref="RichText"/>: colour and size tags, line
/// breaks). Each line's runs of one colour become one draw command of plain text. A text set as
/// characters (<see cref="SetCharacters"/>) is kept in a buffer of its own and drawn from it.
/// </summary>
public class Text : LayoutGraphic
{
    private string _text = "";
    // Characters set without a string: the shown text while _fromCharacters, else _text. The buffer
    // is the text's own, so a copy of the text gets a copy of it.
    private char[]? _characters;
    private int _characterCount;
    private bool _fromCharacters;
    // Counts the changes of the shown text, so the layouts know it without comparing characters.
    private int _content = 1;
    private int _fontSize = 14;
    // Layout caches: every copy of a text builds its own.
    [NotCloned] private List<TextSpan>? _spanList;
    [NotCloned] private TextLayout? _layoutCache;
    [NotCloned] private TextLayout? _measureCache;
    [NotCloned] private (int content, int size, float width, bool rich, float spacing, HorizontalWrapMode wrap, ITextMeasurer m) _layoutKey;
    [NotCloned] private (int content, int size, float width, bool rich, float spacing, ITextMeasurer m) _measureKey;

    private List<TextSpan> _spans => _spanList ??= new List<TextSpan>();
    private TextLayout _layout => _layoutCache ??= new TextLayout();
    private TextLayout _measureLayout => _measureCache ??= new TextLayout();

    public Text() { color = new Color(50f / 255f, 50f / 255f, 50f / 255f, 1f); }

    public virtual string text
    {
        get
        {
            // Characters are made a string only when asked for.
            if (_fromCharacters)
            {
                _text = new string(_characters!, 0, _characterCount);
                _fromCharacters = false;
            }
            return _text;
        }
        set
        {
            value ??= "";
            if (_fromCharacters ? Shown.SequenceEqual(value) : ReferenceEquals(_text, value) || _text == value)
            {
                _text = value;
                _fromCharacters = false;
                return;
            }
            _text = value;
            _fromCharacters = false;
            _content++;
        }
    }

    /// <summary>
    /// Shows these characters, as setting <see cref="text"/> to them would, without a string: they are
    /// copied into a buffer the text keeps, and the same characters as shown change nothing. For texts
    /// that change often (a counter rolling to its total).
    /// </summary>
    public void SetCharacters(ReadOnlySpan<char> characters)
    {
        if (Shown.SequenceEqual(characters)) return;
        if (_characters == null || _characters.Length < characters.Length) _characters = new char[Math.Max(characters.Length, 16)];
        characters.CopyTo(_characters);
        _characterCount = characters.Length;
        _fromCharacters = true;
        _content++;
    }

    /// <summary>The characters shown, as set by either way.</summary>
    private ReadOnlySpan<char> Shown => Content.Span;

    private ReadOnlyMemory<char> Content => _fromCharacters ? _characters.AsMemory(0, _characterCount) : _text.AsMemory();
    public int fontSize { get => _fontSize; set => _fontSize = Math.Max(0, value); }
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Line advance as a multiple of the line height.</summary>
    public float lineSpacing { get; set; } = 1f;
    public bool supportRichText { get; set; } = true;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public bool resizeTextForBestFit { get; set; }
    public int resizeTextMinSize { get; set; } = 10;
    public int resizeTextMaxSize { get; set; } = 40;
    public bool alignByGeometry { get; set; }
    /// <summary>The name of the font family to draw with; empty uses the backend's default font.</summary>
    public string font { get; set; } = "";
    /// <summary>
    /// A ring of this colour drawn around the glyphs (none while transparent), so the text reads on
    /// light and dark backgrounds alike; its alpha is multiplied by the text's.
    /// </summary>
    public Color outlineColor { get; set; } = new(0, 0, 0, 0);
    /// <summary>How far the outline reaches out from the glyphs, in the text's units.</summary>
    public float outlineWidth { get; set; } = 2f;

    private static readonly Vector2[] s_outlineOffsets = { new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f) };

    /// <summary>Where an input field's caret sits (in characters), or −1 for none.</summary>
    internal int CaretIndex = -1;
    internal Color CaretColor = new(0.2f, 0.2f, 0.2f, 1f);
    internal float CaretWidth = 2f;

    /// <summary>The font size actually used by the last layout (differs from <see cref="fontSize"/> with best fit).</summary>
    public int cachedFontSize { get; private set; }

    // ---- layout ----

    /// <summary>The width of the widest line without wrapping.</summary>
    public override float preferredWidth => Measure(float.PositiveInfinity).Width;

    /// <summary>The height of the text wrapped at the current width.</summary>
    public override float preferredHeight =>
        Measure(horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : float.PositiveInfinity).Height;

    private TextLayout Measure(float width)
    {
        var key = (_content, _fontSize, width, supportRichText, lineSpacing, TextMetrics.Measurer);
        if (!_measureKey.Equals(key))
        {
            _measureKey = key;
            RichText.Parse(Content, supportRichText, _fontSize, _spans);
            _measureLayout.Build(_spans, _fontSize, width, lineSpacing);
        }
        return _measureLayout;
    }

    /// <summary>The layout for the current rectangle, rebuilt only when something it depends on changed.</summary>
    internal TextLayout LayoutFor(Rect r)
    {
        var width = horizontalOverflow == HorizontalWrapMode.Wrap ? r.width : float.PositiveInfinity;
        var size = _fontSize;
        if (resizeTextForBestFit) size = BestFitSize(r, width);
        var key = (_content, size, width, supportRichText, lineSpacing, horizontalOverflow, TextMetrics.Measurer);
        if (_layoutKey.Equals(key) && cachedFontSize == size) return _layout;
        _layoutKey = key;
        cachedFontSize = size;
        RichText.Parse(Content, supportRichText, size, _spans);
        _layout.Build(_spans, size, width, lineSpacing);
        return _layout;
    }

    /// <summary>
    /// Lays out the texts that a tree switched off at its root would draw once it is switched on (those
    /// switched on themselves, as is everything between them and <paramref name="root"/>), each for its
    /// current rectangle as its first drawing would: a screen made out of sight then shows its texts
    /// without laying them out in its first frame. With <paramref name="lineRoom"/>, each also gets room for
    /// that many lines, for a copy kept to show other texts later (a pooled bubble). Answers how many texts were laid out.
    /// </summary>
    public static int LayOutAhead(GameObject root, int lineRoom = 0)
    {
        var laidOut = 0;
        foreach (var text in root.GetComponentsInChildren<Text>(true))
        {
            if (!text.enabled || !ShownWith(text.transform, root.transform)) continue;
            text.LayoutFor(text.rectTransform.rect);
            if (lineRoom > 0)
            {
                text._spans.EnsureCapacity(2 * lineRoom);
                text._layout.MakeRoom(lineRoom);
            }
            laidOut++;
        }
        return laidOut;
    }

    /// <summary>Whether <paramref name="t"/> and everything above it up to <paramref name="root"/> (not included) is switched on.</summary>
    private static bool ShownWith(Transform t, Transform root)
    {
        for (var at = t; at != null && at != root; at = at.parent)
            if (!at.gameObject.activeSelf) return false;
        return true;
    }

    /// <summary>What the last best fit was found for, and the size found: a text that stays as it is keeps its size without a search each frame.</summary>
    [NotCloned] private (int content, int min, int max, float width, float height, bool rich, float spacing, HorizontalWrapMode wrap, ITextMeasurer m) _bestFitKey;
    [NotCloned] private int _bestFitSize;

    private int BestFitSize(Rect r, float width)
    {
        var key = (_content, resizeTextMinSize, resizeTextMaxSize, r.width, r.height, supportRichText, lineSpacing, horizontalOverflow, TextMetrics.Measurer);
        if (_bestFitSize > 0 && _bestFitKey.Equals(key)) return _bestFitSize;
        var best = SearchBestFit(r, width);
        _bestFitKey = key;
        _bestFitSize = best;
        return best;
    }

    private int SearchBestFit(Rect r, float width)
    {
        int lo = Math.Max(1, resizeTextMinSize), hi = Math.Max(lo, resizeTextMaxSize);
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            RichText.Parse(Content, supportRichText, mid, _spans);
            _measureLayout.Build(_spans, mid, width, lineSpacing);
            _measureKey = default;
            var fits = _measureLayout.Height <= r.height + 0.01f && (horizontalOverflow == HorizontalWrapMode.Wrap || _measureLayout.Width <= r.width + 0.01f);
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    protected internal override void OnPopulateDraw(UIDrawContext ctx)
    {
        var r = ctx.rect;
        var layout = LayoutFor(r);
        var ax = (int)alignment % 3 * 0.5f;
        var ay = (int)alignment / 3 * 0.5f;
        // Lines that do not fit the rectangle are dropped when truncating.
        var shown = layout.Lines.Count;
        var blockHeight = layout.Height;
        if (verticalOverflow == VerticalWrapMode.Truncate)
        {
            shown = 0;
            foreach (var line in layout.Lines)
            {
                if (line.Top + line.Height > r.height + 0.01f) break;
                shown++;
            }
            blockHeight = shown == 0 ? 0 : layout.Lines[shown - 1].Top + layout.Lines[shown - 1].Height;
        }
        var blockTop = r.yMax - (r.height - blockHeight) * ay;
        var baseColor = ctx.color;
        // The outline goes under every glyph of the text, so it is drawn whole before the text itself.
        var outlined = outlineColor.a > 0 && outlineWidth > 0;
        for (var pass = outlined ? 0 : 1; pass < 2; pass++)
        {
            for (var li = 0; li < shown; li++)
            {
                var line = layout.Lines[li];
                var lineLeft = r.xMin + (r.width - line.Width) * ax;
                var lineBottom = blockTop - line.Top - line.Height;
                for (var k = line.FirstRun; k < line.FirstRun + line.RunCount; k++)
                {
                    var run = layout.Runs[k];
                    if (run.IsQuad) continue;
                    var box = new Rect(lineLeft + run.X, lineBottom, run.Width, run.Height);
                    if (pass == 0)
                    {
                        var ring = new Color(outlineColor.r, outlineColor.g, outlineColor.b, outlineColor.a * baseColor.a);
                        foreach (var o in s_outlineOffsets)
                            ctx.AddText(run.Chars, new Rect(box.x + o.x * outlineWidth, box.y + o.y * outlineWidth, box.width, box.height), run.Size, ring, font);
                        continue;
                    }
                    var c = run.HasColor ? new Color(run.Color.r, run.Color.g, run.Color.b, run.Color.a * baseColor.a) : baseColor;
                    ctx.AddText(run.Chars, box, run.Size, c, font);
                }
            }
        }
        if (CaretIndex >= 0) DrawCaret(ctx, layout, shown, r, ax, blockTop);
    }

    /// <summary>
    /// The box of one shown character (index into the text without markup) in the text's local units,
    /// as the current rectangle lays it out; false for characters not shown (past the end, cut off, or
    /// a blank dropped at a wrap). A character's box is its line's height; an inline box
    /// (<c>&lt;quad&gt;</c>) gives its own width and size, centred on its line.
    /// </summary>
    public bool TryGetCharacterRect(int index, out Rect local)
    {
        local = default;
        if (index < 0) return false;
        var r = rectTransform.rect;
        var layout = LayoutFor(r);
        var ax = (int)alignment % 3 * 0.5f;
        var ay = (int)alignment / 3 * 0.5f;
        var blockTop = r.yMax - (r.height - layout.Height) * ay;
        foreach (var line in layout.Lines)
        {
            if (verticalOverflow == VerticalWrapMode.Truncate && line.Top + line.Height > r.height + 0.01f) return false;
            for (var k = line.FirstRun; k < line.FirstRun + line.RunCount; k++)
            {
                var run = layout.Runs[k];
                var chars = run.Chars.Span;
                if (index < run.PlainStart || index >= run.PlainStart + chars.Length) continue;
                var left0 = r.xMin + (r.width - line.Width) * ax + run.X;
                var lineBottom = blockTop - line.Top - line.Height;
                if (run.IsQuad)
                {
                    local = new Rect(left0, lineBottom + (line.Height - run.Size) * 0.5f, run.Width, run.Size);
                    return true;
                }
                var into = index - run.PlainStart;
                var before = TextMetrics.Measure(chars[..into], run.Size).x;
                var width = TextMetrics.Measure(chars.Slice(into, 1), run.Size).x;
                local = new Rect(left0 + before, lineBottom, width, run.Height);
                return true;
            }
        }
        return false;
    }

    private void DrawCaret(UIDrawContext ctx, TextLayout layout, int shown, Rect r, float ax, float blockTop)
    {
        var ay = (int)alignment / 3 * 0.5f;
        float x, bottom, h;
        if (shown == 0)
        {
            h = TextLayout.LineHeight(cachedFontSize > 0 ? cachedFontSize : _fontSize);
            x = r.xMin + r.width * ax;
            bottom = r.yMax - (r.height - h) * ay - h;
        }
        else
        {
            var li = shown - 1;
            for (var i = 0; i < shown; i++)
                if (CaretIndex <= layout.Lines[i].PlainEnd) { li = i; break; }
            var line = layout.Lines[li];
            x = r.xMin + (r.width - line.Width) * ax + OffsetInLine(layout, line, CaretIndex);
            h = line.Height;
            bottom = blockTop - line.Top - line.Height;
        }
        ctx.AddFill(new Rect(x, bottom, CaretWidth, h), new Color(CaretColor.r, CaretColor.g, CaretColor.b, CaretColor.a * ctx.color.a));
    }

    private float OffsetInLine(TextLayout layout, TextLine line, int index)
    {
        for (var k = line.FirstRun; k < line.FirstRun + line.RunCount; k++)
        {
            var run = layout.Runs[k];
            if (index < run.PlainStart) return run.X;
            if (run.IsQuad && index <= run.PlainStart + 1) return run.X + (index > run.PlainStart ? run.Width : 0);
            var chars = run.Chars.Span;
            if (index <= run.PlainStart + chars.Length)
                return run.X + TextMetrics.Measure(chars[..(index - run.PlainStart)], run.Size).x;
        }
        return line.Width;
    }
}
