using System.Text;

namespace Game.Core;

/// <summary>
/// Splits a typed console line into words: spaces separate words, and a text in double quotes is one
/// word with its spaces kept ("" is an empty word).
/// </summary>
public static class ConsoleLineParser
{
    /// <summary>The words of the line; false with a message when a quote is left open.</summary>
    public static bool TrySplit(string? line, out List<string> words, out string error)
    {
        words = new List<string>();
        error = "";
        if (string.IsNullOrEmpty(line)) return true;
        var word = new StringBuilder();
        var inWord = false;
        var quoted = false;
        foreach (var c in line)
        {
            if (quoted)
            {
                if (c == '"') quoted = false;
                else word.Append(c);
                continue;
            }
            if (c == '"')
            {
                quoted = true;
                inWord = true;
                continue;
            }
            if (char.IsWhiteSpace(c))
            {
                if (inWord) words.Add(word.ToString());
                word.Clear();
                inWord = false;
                continue;
            }
            word.Append(c);
            inWord = true;
        }
        if (quoted)
        {
            error = "a quote is left open";
            words.Clear();
            return false;
        }
        if (inWord) words.Add(word.ToString());
        return true;
    }
}
