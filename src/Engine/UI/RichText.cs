using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// The markup a text understands: <c>&lt;color=#rrggbb&gt;</c> (also #rrggbbaa and colour names),
/// <c>&lt;size=n&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c> (kept as plain text style), each with its
/// closing tag, and the inline box <c>&lt;quad size=n width=w&gt;</c>: one character of the shown text
/// (<see cref="QuadCharacter"/>) that takes <c>n × w</c> by <c>n</c> of room on its line and draws nothing,
/// for pictures placed over the text (size defaults to the text's size, width to 1; attributes may be
/// separated by blanks or commas, names in any case). Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    private enum TagKind { None, Color, CloseColor, Size, CloseSize, Style, CloseStyle, Quad }

    /// <summary>The character an inline box stands as in the text without markup.</summary>
    public const char QuadCharacter = '\uFFFC';

    /// <summary>An inline box's attributes: its size (null for the text's own) and its width as a multiple of the size.</summary>
    private readonly record struct QuadValue(float? Size, float Width);

    /// <summary>The text without markup.</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.IndexOf('<') < 0) return text ?? "";
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var kind, out _))
            {
                if (kind == TagKind.Quad) sb.Append(QuadCharacter);
                i = end;
                continue;
            }
            sb.Append(text[i]);
        }
        return sb.ToString();
    }

    /// <summary>How many characters the text shows (markup not counted).</summary>
    public static int VisibleLength(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var n = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var kind, out _))
            {
                if (kind == TagKind.Quad) n++;
                i = end;
                continue;
            }
            n++;
        }
        return n;
    }

    /// <summary>
    /// The first <paramref name="visibleCount"/> shown characters with their markup kept whole, and
    /// every tag still open at the cut closed, so a typing effect never shows half a tag.
    /// </summary>
    public static string Truncate(string? text, int visibleCount)
    {
        if (string.IsNullOrEmpty(text) || visibleCount <= 0) return "";
        var sb = new StringBuilder(text.Length + 16);
        var open = new List<string>();
        var n = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var kind, out _))
            {
                if (n >= visibleCount && kind is not (TagKind.CloseColor or TagKind.CloseSize or TagKind.CloseStyle)) break;
                var tag = text.Substring(i, end - i + 1);
                sb.Append(tag);
                if (kind == TagKind.Quad) n++;
                switch (kind)
                {
                    case TagKind.Color: open.Add("</color>"); break;
                    case TagKind.Size: open.Add("</size>"); break;
                    case TagKind.Style: open.Add(tag[1] == 'b' ? "</b>" : "</i>"); break;
                    case TagKind.CloseColor: RemoveLast(open, "</color>"); break;
                    case TagKind.CloseSize: RemoveLast(open, "</size>"); break;
                    case TagKind.CloseStyle: RemoveLast(open, tag == "</b>" ? "</b>" : "</i>"); break;
                }
                i = end;
                continue;
            }
            if (n >= visibleCount) break;
            sb.Append(text[i]);
            n++;
        }
        for (var k = open.Count - 1; k >= 0; k--) sb.Append(open[k]);
        return sb.ToString();
    }

    private static void RemoveLast(List<string> open, string close)
    {
        var at = open.LastIndexOf(close);
        if (at >= 0) open.RemoveAt(at);
    }

    /// <summary>Splits text into styled spans; with <paramref name="rich"/> off the markup is plain text.</summary>
    internal static void Parse(ReadOnlyMemory<char> source, bool rich, float baseSize, List<TextSpan> spans)
    {
        spans.Clear();
        if (source.IsEmpty) return;
        var text = source.Span;
        if (!rich || text.IndexOf('<') < 0)
        {
            spans.Add(new TextSpan { Source = source, Length = text.Length, Size = baseSize, PlainStart = 0 });
            return;
        }
        var state = t_parse ??= new ParseState();
        state.Begin(source, baseSize, spans);
        var plain = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var kind, out var value))
            {
                state.Flush(i);
                switch (kind)
                {
                    case TagKind.Color: state.colors.Add(value.color); break;
                    case TagKind.CloseColor: if (state.colors.Count > 0) state.colors.RemoveAt(state.colors.Count - 1); break;
                    case TagKind.Size: state.sizes.Add(value.size); break;
                    case TagKind.CloseSize: if (state.sizes.Count > 0) state.sizes.RemoveAt(state.sizes.Count - 1); break;
                    case TagKind.Quad:
                        var q = value.quad;
                        var quadSize = q.Size ?? state.Size;
                        spans.Add(new TextSpan
                        {
                            Source = QuadText, Length = QuadText.Length, Size = quadSize, QuadWidth = quadSize * q.Width, IsQuad = true,
                            HasColor = state.colors.Count > 0, Color = state.Color, PlainStart = plain,
                        });
                        plain++;
                        break;
                }
                i = end;
                state.textStart = end + 1;
                state.spanStart = plain;
                continue;
            }
            plain++;
        }
        state.Flush(text.Length);
        state.End();
    }

    private static readonly ReadOnlyMemory<char> QuadText = QuadCharacter.ToString().AsMemory();

    /// <summary>The open colours and sizes and the span being read, kept from text to text (one per thread that lays out).</summary>
    [ThreadStatic] private static ParseState? t_parse;

    private sealed class ParseState
    {
        public readonly List<Color> colors = new();
        public readonly List<float> sizes = new();
        /// <summary>Where the characters of the span being read begin in the text, and in the text without markup.</summary>
        public int textStart, spanStart;
        private ReadOnlyMemory<char> _text;
        private float _baseSize;
        private List<TextSpan>? _spans;

        public Color Color => colors.Count > 0 ? colors[^1] : Color.white;
        public float Size => sizes.Count > 0 ? sizes[^1] : _baseSize;

        public void Begin(ReadOnlyMemory<char> text, float baseSize, List<TextSpan> spans)
        {
            End();
            _text = text;
            _baseSize = baseSize;
            _spans = spans;
            textStart = 0;
            spanStart = 0;
        }

        /// <summary>Ends the span being read at <paramref name="end"/> in the text (a tag's start or the text's end).</summary>
        public void Flush(int end)
        {
            if (end <= textStart) return;
            _spans!.Add(new TextSpan
            {
                Source = _text, Start = textStart, Length = end - textStart,
                HasColor = colors.Count > 0, Color = Color, Size = Size, PlainStart = spanStart,
            });
            textStart = end;
        }

        public void End()
        {
            colors.Clear();
            sizes.Clear();
            _text = default;
            _spans = null;
        }
    }

    /// <summary>What a tag sets: its colour, its size or its inline box, by its kind.</summary>
    private struct TagValue
    {
        public Color color;
        public float size;
        public QuadValue quad;
    }

    /// <summary>Reads a tag starting at <paramref name="start"/>; false when it is not one we understand.</summary>
    private static bool TryTag(ReadOnlySpan<char> text, int start, out int end, out TagKind kind, out TagValue value)
    {
        kind = TagKind.None;
        value = default;
        end = text[(start + 1)..].IndexOf('>');
        if (end < 0) return false;
        end += start + 1;
        var body = text.Slice(start + 1, end - start - 1);
        if (body.Length == 0 || body.IndexOf('<') >= 0) return false;
        if (body.SequenceEqual("/color")) { kind = TagKind.CloseColor; return true; }
        if (body.SequenceEqual("/size")) { kind = TagKind.CloseSize; return true; }
        if (body.SequenceEqual("b") || body.SequenceEqual("i")) { kind = TagKind.Style; return true; }
        if (body.SequenceEqual("/b") || body.SequenceEqual("/i")) { kind = TagKind.CloseStyle; return true; }
        if (body.StartsWith("color="))
        {
            var v = Unquote(body[6..]);
            if (!TryColor(v, out var c)) return false;
            kind = TagKind.Color;
            value.color = c;
            return true;
        }
        if (body.StartsWith("quad") && (body.Length == 4 || char.IsWhiteSpace(body[4])))
        {
            if (!TryQuad(body[4..], out var q)) return false;
            kind = TagKind.Quad;
            value.quad = q;
            return true;
        }
        if (body.StartsWith("size="))
        {
            var v = Unquote(body[5..]);
            if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) || f <= 0) return false;
            kind = TagKind.Size;
            value.size = f;
            return true;
        }
        return false;
    }

    /// <summary>Reads the attributes of an inline box; false when size or width is not a usable number.</summary>
    private static bool TryQuad(ReadOnlySpan<char> attributes, out QuadValue quad)
    {
        float? size = null;
        var width = 1f;
        quad = default;
        foreach (var part in attributes.ToString().Split(new[] { ' ', '\t', ',' }, StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = part.IndexOf('=');
            if (eq <= 0) continue;
            var name = part[..eq].ToLowerInvariant();
            if (name is not ("size" or "width")) continue;
            var v = Unquote(part.AsSpan(eq + 1));
            if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) || !float.IsFinite(f) || f < 0) return false;
            if (name == "size") size = f;
            else width = f;
        }
        quad = new QuadValue(size, width);
        return true;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        v = v.Trim();
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) v = v[1..^1];
        return v;
    }

    private static bool TryColor(ReadOnlySpan<char> v, out Color c)
    {
        if (v.Length > 0 && v[0] == '#') return Color.TryParseHtml(v, out c);
        c = v.ToString().ToLowerInvariant() switch
        {
            "red" => Color.red,
            "green" => new Color(0, 0.5f, 0),
            "lime" => Color.green,
            "blue" => Color.blue,
            "white" => Color.white,
            "black" => Color.black,
            "yellow" => new Color(1, 1, 0),
            "cyan" or "aqua" => new Color(0, 1, 1),
            "magenta" or "fuchsia" => new Color(1, 0, 1),
            "grey" or "gray" => new Color(0.5f, 0.5f, 0.5f),
            "orange" => new Color(1, 0.647f, 0),
            "purple" => new Color(0.5f, 0, 0.5f),
            "brown" => new Color(0.647f, 0.165f, 0.165f),
            "silver" => new Color(0.753f, 0.753f, 0.753f),
            "maroon" => new Color(0.5f, 0, 0),
            "navy" => new Color(0, 0, 0.5f),
            "olive" => new Color(0.5f, 0.5f, 0),
            "teal" => new Color(0, 0.5f, 0.5f),
            _ => new Color(-1, 0, 0),
        };
        return c.r >= 0;
    }
}
