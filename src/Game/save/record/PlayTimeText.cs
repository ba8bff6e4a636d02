using System.Globalization;

namespace Game.Save;

/// <summary>
/// The play time stamp inside the encoded player file: the stamp of one slot is changed in the text, so a
/// write after the change check needs no second encoding of the whole record.
/// </summary>
internal static class PlayTimeText
{
    private const string key = "\"lastPlayerTime\":";

    /// <summary>
    /// <paramref name="json"/> with the stamp of slot <paramref name="slot"/> changed from <paramref name="old"/> to
    /// <paramref name="now"/>; null when that slot's stamp is not found with the old value. A key in the text
    /// is always a key: within a string its quotes are escaped.
    /// </summary>
    internal static string? Replace(string json, int slot, long old, long now)
    {
        var at = -1;
        for (var i = 0; i <= slot; i++)
        {
            at = json.IndexOf(key, at + 1, StringComparison.Ordinal);
            if (at < 0) return null;
        }
        var start = at + key.Length;
        while (start < json.Length && json[start] == ' ') start++;
        var oldText = old.ToString(CultureInfo.InvariantCulture);
        var end = start + oldText.Length;
        if (string.CompareOrdinal(json, start, oldText, 0, oldText.Length) != 0) return null;
        if (end < json.Length && char.IsAsciiDigit(json[end])) return null;
        return string.Concat(json.AsSpan(0, start), now.ToString(CultureInfo.InvariantCulture), json.AsSpan(end));
    }
}
