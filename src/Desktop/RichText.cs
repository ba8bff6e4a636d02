using Engine;

namespace Desktop;

/// <summary>
/// Splits a text into runs of one colour per line. A text may hold line breaks and colour tags
/// <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> (also #rrggbbaa, optionally quoted, nestable). A tag
/// that isn't a valid colour tag, or a closing tag with nothing open, is shown as written; a tag
/// left open colours the rest of the text.
/// </summary>
public static class RichText
{
    private const string OpenPrefix = "<color=";
    private const string CloseTag = "</color>";

    /// <summary>
    /// The runs of <paramref name="text"/> in reading order. Every line, even an empty one, yields at
    /// least one run, so the highest <see cref="TextRun.Line"/> + 1 is the number of lines.
    /// A tag's colour replaces the text colour; its alpha multiplies the text's alpha.
    /// </summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        Parse(text, baseColor, runs);
        return runs;
    }

    /// <summary>
    /// <see cref="Parse(string, Color)"/> into a list the caller keeps: a text laid out again on every
    /// change makes no garbage beyond its runs' words (a text without tags or breaks is its own run).
    /// </summary>
    public static void Parse(string text, Color baseColor, List<TextRun> runs)
    {
        runs.Clear();
        if (text.AsSpan().IndexOfAny('<', '\n', '\r') < 0)
        {
            runs.Add(new TextRun(text, baseColor, 0));
            return;
        }
        var colours = t_colours ??= new Stack<Color>();
        var current = t_current ??= new System.Text.StringBuilder();
        colours.Clear();
        current.Clear();
        var line = 0;
        var lineHasRun = false;

        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                Flush(runs, current, Colour(colours, baseColor), line, ref lineHasRun);
                if (!lineHasRun) runs.Add(new TextRun("", Colour(colours, baseColor), line));
                line++;
                lineHasRun = false;
                i++;
                continue;
            }
            if (c == '\r')
            {
                i++;
                continue;
            }
            if (c == '<')
            {
                if (TryOpenTag(text, i, baseColor, out var colour, out var length))
                {
                    Flush(runs, current, Colour(colours, baseColor), line, ref lineHasRun);
                    colours.Push(colour);
                    i += length;
                    continue;
                }
                if (colours.Count > 0 && string.Compare(text, i, CloseTag, 0, CloseTag.Length, StringComparison.OrdinalIgnoreCase) == 0)
                {
                    Flush(runs, current, Colour(colours, baseColor), line, ref lineHasRun);
                    colours.Pop();
                    i += CloseTag.Length;
                    continue;
                }
            }
            current.Append(c);
            i++;
        }
        Flush(runs, current, Colour(colours, baseColor), line, ref lineHasRun);
        if (!lineHasRun) runs.Add(new TextRun("", Colour(colours, baseColor), line));
        colours.Clear();
    }

    // The open colours and the run being read, kept from text to text (one set per thread that lays out).
    [ThreadStatic] private static Stack<Color>? t_colours;
    [ThreadStatic] private static System.Text.StringBuilder? t_current;

    private static Color Colour(Stack<Color> colours, Color baseColor) => colours.Count > 0 ? colours.Peek() : baseColor;

    private static void Flush(List<TextRun> runs, System.Text.StringBuilder current, Color colour, int line, ref bool lineHasRun)
    {
        if (current.Length == 0) return;
        runs.Add(new TextRun(current.ToString(), colour, line));
        current.Clear();
        lineHasRun = true;
    }

    private static bool TryOpenTag(string text, int start, Color baseColor, out Color colour, out int length)
    {
        colour = default;
        length = 0;
        if (string.Compare(text, start, OpenPrefix, 0, OpenPrefix.Length, StringComparison.OrdinalIgnoreCase) != 0) return false;
        var end = text.IndexOf('>', start + OpenPrefix.Length);
        if (end < 0) return false;
        var value = text.AsSpan(start + OpenPrefix.Length, end - start - OpenPrefix.Length).Trim();
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        if (value.Length == 0 || value[0] != '#' || !Color.TryParseHtml(value, out var parsed)) return false;
        parsed.a *= baseColor.a;
        colour = parsed;
        length = end - start + 1;
        return true;
    }
}
