/*
 * Encodes a Track in memory as a complete WAV file: a 44-byte header, then two little-endian bytes
 * for each sample.
 */
namespace AssetGen.Sounds;

/// <summary>Writes a track as a 16-bit mono PCM WAV file.</summary>
public static class WavWriter
{
    public static byte[] ToWav(Track track)
    {
        var samples = track.Samples;
        using var ms = new MemoryStream(44 + samples.Length * 2);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Track.Rate);
        w.Write(Track.Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples.Length * 2);
        // Clamping before the cast keeps loud samples at full scale instead of wrapping.
        foreach (var s in samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
        w.Flush();
        return ms.ToArray();
    }
}
