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
        var colours = new Stack<Color>();
        var current = new System.Text.StringBuilder();
        var line = 0;
        var lineHasRun = false;

        Color CurrentColour() => colours.Count > 0 ? colours.Peek() : baseColor;

        void Flush()
        {
            if (current.Length == 0) return;
            runs.Add(new TextRun(current.ToString(), CurrentColour(), line));
            current.Clear();
            lineHasRun = true;
        }

        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                Flush();
                if (!lineHasRun) runs.Add(new TextRun("", CurrentColour(), line));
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
                    Flush();
                    colours.Push(colour);
                    i += length;
                    continue;
                }
                if (colours.Count > 0 && string.Compare(text, i, CloseTag, 0, CloseTag.Length, StringComparison.OrdinalIgnoreCase) == 0)
                {
                    Flush();
                    colours.Pop();
                    i += CloseTag.Length;
                    continue;
                }
            }
            current.Append(c);
            i++;
        }
        Flush();
        if (!lineHasRun) runs.Add(new TextRun("", CurrentColour(), line));
        return runs;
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
        if (value.Length == 0 || value[0] != '#' || !Color.TryParseHtml(value.ToString(), out var parsed)) return false;
        parsed.a *= baseColor.a;
        colour = parsed;
        length = end - start + 1;
        return true;
    }
}
