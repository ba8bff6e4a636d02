using System.Buffers.Binary;
using System.IO.Compression;

namespace Desktop;

/// <summary>
/// Writes 8-bit RGBA pixels as a PNG file in one image-data chunk. By default each row is filtered by
/// its left neighbour ("Sub") and deflated at the fastest level, which keeps a screenshot of a busy
/// screen to a few milliseconds; generated art asks for unfiltered rows at the smallest size instead.
/// The same pixels and choices always give the same bytes.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Writes <paramref name="rgba"/> (rows top to bottom, four bytes a pixel) to <paramref name="output"/>.</summary>
    public static void Write(Stream output, ReadOnlySpan<byte> rgba, int width, int height,
        CompressionLevel level = CompressionLevel.Fastest, bool filterRows = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"no picture of {width}×{height}");
        var stride = width * 4;
        if (rgba.Length < (long)stride * height) throw new ArgumentException($"{rgba.Length} bytes for {width}×{height} pixels");

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue, alpha
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filters
        header[12] = 0; // not interlaced

        using var compressed = new MemoryStream(stride * height / 4 + 1024);
        using (var deflate = new ZLibStream(compressed, level, leaveOpen: true))
        {
            var row = new byte[stride + 1];
            // Sub: each byte less the same channel of the pixel to its left; none: the bytes as they are.
            row[0] = filterRows ? (byte)1 : (byte)0;
            for (var y = 0; y < height; y++)
            {
                var source = rgba.Slice(y * stride, stride);
                if (filterRows)
                {
                    source[..4].CopyTo(row.AsSpan(1));
                    for (var i = 4; i < stride; i++) row[i + 1] = (byte)(source[i] - source[i - 4]);
                }
                else source.CopyTo(row.AsSpan(1));
                deflate.Write(row);
            }
        }

        output.Write(Signature);
        WriteChunk(output, "IHDR"u8, header);
        WriteChunk(output, "IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
