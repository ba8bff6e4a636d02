using System.Buffers;
using System.Globalization;

namespace Game.Save;

/// <summary>
/// The play time stamp inside the encoded player file: the stamp of one slot is changed in the text, so a
/// write after the change check needs no second encoding of the whole record.
/// </summary>
internal static class PlayTimeText
{
    private static ReadOnlySpan<byte> Key => "\"lastPlayerTime\":"u8;

    /// <summary>
    /// Writes <paramref name="json"/> (UTF-8) into <paramref name="into"/> with the stamp of slot <paramref name="slot"/>
    /// changed from <paramref name="old"/> to <paramref name="now"/>; false, with nothing written, when that slot's
    /// stamp is not found with the old value. A key in the text is always a key: within a string its quotes are escaped.
    /// </summary>
    internal static bool Replace(ReadOnlySpan<byte> json, int slot, long old, long now, IBufferWriter<byte> into)
    {
        var at = -1;
        for (var i = 0; i <= slot; i++)
        {
            var next = json[(at + 1)..].IndexOf(Key);
            if (next < 0) return false;
            at += 1 + next;
        }
        var start = at + Key.Length;
        while (start < json.Length && json[start] == (byte)' ') start++;
        Span<byte> oldText = stackalloc byte[20];
        Span<byte> nowText = stackalloc byte[20];
        old.TryFormat(oldText, out var oldLength, default, CultureInfo.InvariantCulture);
        now.TryFormat(nowText, out var nowLength, default, CultureInfo.InvariantCulture);
        var end = start + oldLength;
        if (end > json.Length || !json[start..end].SequenceEqual(oldText[..oldLength])) return false;
        if (end < json.Length && char.IsAsciiDigit((char)json[end])) return false;
        into.Write(json[..start]);
        into.Write(nowText[..nowLength]);
        into.Write(json[end..]);
        return true;
    }
}
