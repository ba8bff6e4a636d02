/*
 * Computes the chunk sizes first, because each header is written ahead of its content, then writes
 * the chunks in file order.
 */
namespace Engine.Tests.Audio;

/// <summary>Builds small WAV files for the tests: 16-bit PCM of silence, optionally with an extra chunk before the data.</summary>
internal static class WavBytes
{
    public static byte[] Pcm16(int frames, int channels = 1, int rate = 22050, string? extraChunk = null, int extraSize = 0)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // Two bytes per sample: 2205 mono frames give 4410 bytes.
        var dataSize = frames * channels * 2;
        // An 8-byte chunk header, the content and a pad byte when the size is odd: size 7 gives
        // 16.
        var extra = extraChunk == null ? 0 : 8 + extraSize + (extraSize & 1);
        w.Write("RIFF"u8);
        // Counts what follows this field: "WAVE" (4), the fmt chunk (8 + 16), the extra chunk, the
        // data header (8) and the samples.
        w.Write(4 + 24 + extra + 8 + dataSize);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        if (extraChunk != null)
        {
            w.Write(System.Text.Encoding.ASCII.GetBytes(extraChunk));
            // States the size without the pad byte.
            w.Write(extraSize);
            w.Write(new byte[extraSize + (extraSize & 1)]);
        }
        w.Write("data"u8);
        w.Write(dataSize);
        w.Write(new byte[dataSize]);
        return ms.ToArray();
    }
}
