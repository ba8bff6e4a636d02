using System.Buffers.Binary;

namespace Desktop;

/// <summary>
/// The few numbers of a TrueType/OpenType font file that text sizing needs: units per em and the
/// ascender and descender of its horizontal header.
/// </summary>
public readonly record struct TrueTypeMetrics(int UnitsPerEm, int Ascender, int Descender)
{
    /// <summary>
    /// Line height (ascender to descender) per em. The font rasterizer sizes glyphs by this height,
    /// while the game gives font sizes as em sizes; the ratio turns one into the other.
    /// </summary>
    public float LineHeightPerEm => (float)(Ascender - Descender) / UnitsPerEm;

    /// <summary>Reads the metrics from font file bytes; null when the file is no single font it can read.</summary>
    public static TrueTypeMetrics? Read(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return null;
        var numTables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int? head = null, hhea = null;
        for (var t = 0; t < numTables; t++)
        {
            var record = 12 + t * 16;
            if (record + 16 > font.Length) return null;
            var tag = font.Slice(record, 4);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]);
            if (tag.SequenceEqual("head"u8)) head = (int)Math.Min(offset, int.MaxValue);
            else if (tag.SequenceEqual("hhea"u8)) hhea = (int)Math.Min(offset, int.MaxValue);
        }
        if (head is not { } h || hhea is not { } hh || h + 20 > font.Length || hh + 8 > font.Length) return null;
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(h + 18)..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hh + 4)..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(font[(hh + 6)..]);
        if (unitsPerEm == 0 || ascender - descender <= 0) return null;
        return new TrueTypeMetrics(unitsPerEm, ascender, descender);
    }
}
