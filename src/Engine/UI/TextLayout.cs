using System.Text;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Breaks styled text into lines: hard breaks at '\n', soft breaks between words and around CJK
/// characters when a width is given, words longer than a line split by characters; an inline box is
/// a run of its own that breaks like a CJK character. Widths come from
/// <see cref="TextMetrics"/>, so the layout matches what the backend draws.
/// </summary>
internal sealed class TextLayout
{
    public readonly List<TextLine> Lines = new();
    public readonly List<TextRun> Runs = new();
    public float Width;
    public float Height;

    private readonly StringBuilder _run = new();
    private int _runSpan = -1;
    // Where the run's characters begin in its span's text, and whether they are one stretch of it (a
    // carriage return inside a line is left out of the run).
    private int _runSourceStart;
    private bool _runInOneStretch;
    private int _runPlainStart;
    private float _lineWidth;
    private bool _lineHasInk;
    private int _lineFirstRun;
    private int _linePlainStart;
    private float _lineSpacing = 1;
    private float _baseSize;
    private List<TextSpan>? _spans;

    public static float LineHeight(float size) => TextMetrics.Measure("A", size).y;

    /// <summary>
    /// Makes room for <paramref name="lines"/> lines of a run or two each, and for a run as long as a line of
    /// <see cref="RunRoom"/> characters, so a later layout that size grows nothing.
    /// </summary>
    public void MakeRoom(int lines)
    {
        Lines.EnsureCapacity(lines);
        Runs.EnsureCapacity(2 * lines);
        _lastRunTexts.EnsureCapacity(2 * lines);
        _run.EnsureCapacity(RunRoom);
    }

    /// <summary>The characters of a run that <see cref="MakeRoom"/> makes room for: a long line of a label or a bubble.</summary>
    public const int RunRoom = 64;

    public void Build(List<TextSpan> spans, float baseSize, float maxWidth, float lineSpacing)
    {
        _lastRunTexts.Clear();
        foreach (var run in Runs) _lastRunTexts.Add(System.Runtime.InteropServices.MemoryMarshal.TryGetString(run.Chars, out var made, out var start, out var length) && start == 0 && length == made.Length ? made : null);
        Lines.Clear();
        Runs.Clear();
        Width = 0;
        Height = 0;
        _spans = spans;
        _baseSize = baseSize;
        _lineSpacing = lineSpacing;
        _lineWidth = 0;
        _lineHasInk = false;
        _lineFirstRun = 0;
        _linePlainStart = 0;
        _run.Clear();
        _runSpan = -1;
        var wrap = maxWidth > 0 && !float.IsInfinity(maxWidth);

        for (var si = 0; si < spans.Count; si++)
        {
            var span = spans[si];
            if (span.IsQuad)
            {
                // An inline box is one unbreakable piece, like a CJK character.
                if (wrap && _lineHasInk && _lineWidth + span.QuadWidth > maxWidth + 0.01f)
                {
                    EndLine(span.PlainStart, soft: true);
                    _linePlainStart = span.PlainStart;
                }
                Append(si, span.Chars, span.PlainStart, span.QuadWidth);
                continue;
            }
            var text = span.Chars;
            var i = 0;
            while (i < text.Length)
            {
                var c = text[i];
                if (c == '\r') { i++; continue; }
                if (c == '\n')
                {
                    EndLine(span.PlainStart + i);
                    _linePlainStart = span.PlainStart + i + 1;
                    i++;
                    continue;
                }
                var len = TokenLength(text, i);
                var token = text.Slice(i, len);
                var space = char.IsWhiteSpace(c);
                var w = Measure(token, span.Size);
                if (space)
                {
                    // Spaces at the start of a wrapped line are dropped; elsewhere they may hang past the edge.
                    if (!_lineHasInk && Lines.Count > 0 && _lineWidth == 0 && _run.Length == 0 && IsSoftLineStart()) { i += len; continue; }
                    Append(si, token, span.PlainStart + i, w);
                    i += len;
                    continue;
                }
                if (wrap && _lineHasInk && _lineWidth + w > maxWidth + 0.01f)
                {
                    EndLine(span.PlainStart + i, soft: true);
                    _linePlainStart = span.PlainStart + i;
                }
                if (wrap && w > maxWidth + 0.01f && len > 1)
                {
                    // A word wider than the line: as many characters as fit, then the rest on new lines.
                    var start = i;
                    var end = i + len;
                    while (start < end)
                    {
                        var take = 1;
                        while (start + take < end && _lineWidth + Measure(text.Slice(start, take + 1), span.Size) <= maxWidth + 0.01f) take++;
                        if (_lineHasInk && _lineWidth + Measure(text.Slice(start, take), span.Size) > maxWidth + 0.01f)
                        {
                            EndLine(span.PlainStart + start, soft: true);
                            _linePlainStart = span.PlainStart + start;
                            continue;
                        }
                        Append(si, text.Slice(start, take), span.PlainStart + start, Measure(text.Slice(start, take), span.Size));
                        start += take;
                        if (start < end)
                        {
                            EndLine(span.PlainStart + start, soft: true);
                            _linePlainStart = span.PlainStart + start;
                        }
                    }
                    i = end;
                    continue;
                }
                Append(si, token, span.PlainStart + i, w);
                i += len;
            }
        }
        EndLine(spans.Count > 0 ? spans[^1].PlainStart + spans[^1].Length : 0, last: true);
        _spans = null;
        // Room for these runs' texts, made with this layout: the next layout (a pooled number or bubble shown
        // with a new text) then notes them without growing the list.
        if (_lastRunTexts.Capacity < Runs.Count) _lastRunTexts.Capacity = Runs.Capacity;
    }

    private bool _softStart;
    private bool IsSoftLineStart() => _softStart;

    private static float Measure(ReadOnlySpan<char> s, float size) => TextMetrics.Measure(s, size).x;

    /// <summary>Marks that may not begin a line: they stay with the character before them.</summary>
    private const string NoLineStart = "，。！？、；：）」』》〉】〕”’…—·,.!?;:)]}%";

    /// <summary>Marks that may not end a line: they stay with the character after them.</summary>
    private const string NoLineEnd = "（「『《〈【〔“‘([{";

    /// <summary>
    /// A CJK character alone, a run of spaces, or a run of other characters; closing marks stay with
    /// what they close and opening marks with what they open, so neither stands alone at a line's edge.
    /// </summary>
    private static int TokenLength(ReadOnlySpan<char> text, int i)
    {
        var c = text[i];
        int j;
        if (IsCjk(c))
        {
            j = i + 1;
            if (NoLineEnd.Contains(c) && j < text.Length && !char.IsWhiteSpace(text[j])) j = i + 1 + TokenLength(text, j);
        }
        else
        {
            var space = char.IsWhiteSpace(c);
            j = i + 1;
            while (j < text.Length)
            {
                var d = text[j];
                if (d == '\n' || d == '\r' || IsCjk(d) || char.IsWhiteSpace(d) != space) break;
                j++;
            }
            if (space) return j - i;
        }
        while (j < text.Length && NoLineStart.Contains(text[j])) j++;
        return j - i;
    }

    internal static bool IsCjk(char c) => c >= 0x2E80 && c <= 0x9FFF || c >= 0xF900 && c <= 0xFAFF || c >= 0xFF00 && c <= 0xFFEF || c >= 0x3000 && c <= 0x303F;

    private void Append(int spanIndex, ReadOnlySpan<char> token, int plainIndex, float width)
    {
        if (_runSpan != spanIndex) { FlushRun(); _runSpan = spanIndex; _runPlainStart = plainIndex; }
        var span = _spans![spanIndex];
        var sourceIndex = span.Start + plainIndex - span.PlainStart;
        if (_run.Length == 0)
        {
            _runSourceStart = sourceIndex;
            _runInOneStretch = true;
        }
        else if (sourceIndex != _runSourceStart + _run.Length) _runInOneStretch = false;
        _run.Append(token);
        _lineWidth += width;
        if (!char.IsWhiteSpace(token[0])) _lineHasInk = true;
    }

    private void FlushRun()
    {
        if (_run.Length == 0 || _runSpan < 0) { _run.Clear(); return; }
        var span = _spans![_runSpan];
        var text = RunText(span, Runs.Count);
        var width = span.IsQuad ? span.QuadWidth : TextMetrics.Measure(text.Span, span.Size).x;
        var x = 0f;
        if (Runs.Count > _lineFirstRun) { var prev = Runs[^1]; x = prev.X + prev.Width; }
        Runs.Add(new TextRun
        {
            Chars = text, X = x, Width = width, Height = LineHeight(span.Size), Size = span.Size,
            HasColor = span.HasColor, Color = span.Color, PlainStart = _runPlainStart, IsQuad = span.IsQuad,
        });
        _run.Clear();
    }

    /// <summary>
    /// The characters of the run being closed without a new string where they exist: the stretch of the
    /// text they are (a line of a wrapped text, a coloured word, the whole of a one-line text), or the run's
    /// string from the last layout when it is the same; only a run broken up inside its text (by a carriage
    /// return) is made a string.
    /// </summary>
    private ReadOnlyMemory<char> RunText(TextSpan span, int index)
    {
        var built = _run;
        if (_runInOneStretch) return span.Source.Slice(_runSourceStart, built.Length);
        if (index < _lastRunTexts.Count && _lastRunTexts[index] is { } last && last.Length == built.Length && Same(built, last)) return last.AsMemory();
        return built.ToString().AsMemory();
    }

    private static bool Same(StringBuilder built, ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
            if (built[i] != text[i]) return false;
        return true;
    }

    /// <summary>The runs' texts of the last layout, for <see cref="RunText"/>.</summary>
    private readonly List<string?> _lastRunTexts = new();

    private void EndLine(int plainEnd, bool soft = false, bool last = false)
    {
        if (soft)
        {
            // Trailing spaces of a wrapped line take no room.
            var n = _run.Length;
            while (n > 0 && char.IsWhiteSpace(_run[n - 1])) n--;
            _run.Length = n;
        }
        FlushRun();
        _runSpan = -1;
        var count = Runs.Count - _lineFirstRun;
        float width = 0, height = 0;
        for (var k = _lineFirstRun; k < Runs.Count; k++)
        {
            width = MathF.Max(width, Runs[k].X + Runs[k].Width);
            height = MathF.Max(height, Runs[k].Height);
        }
        if (height == 0) height = LineHeight(_baseSize);
        var top = Lines.Count == 0 ? 0 : Lines[^1].Top + Lines[^1].Height * _lineSpacing;
        Lines.Add(new TextLine { FirstRun = _lineFirstRun, RunCount = count, Width = width, Height = height, Top = top, PlainStart = _linePlainStart, PlainEnd = plainEnd });
        Width = MathF.Max(Width, width);
        Height = top + height;
        _lineFirstRun = Runs.Count;
        _lineWidth = 0;
        _lineHasInk = false;
        _softStart = soft;
        if (last && Lines.Count == 1 && count == 0 && _spans!.Count == 0) { Lines.Clear(); Height = 0; }
    }
}
