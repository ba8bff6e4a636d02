namespace Engine;

/// <summary>
/// A sound: its name, its length and, for clips read from a WAV file, the file's bytes for the
/// backend to decode. The backend keeps its own decoded copy in <see cref="NativeHandle"/>.
/// </summary>
public sealed class AudioClip : EngineObject
{
    public AudioClip(string name, int samples, int channels, int frequency, byte[]? wavData = null)
    {
        this.name = name;
        this.samples = Math.Max(0, samples);
        this.channels = Math.Max(1, channels);
        this.frequency = Math.Max(1, frequency);
        WavData = wavData;
    }

    /// <summary>Sample frames per channel.</summary>
    public int samples { get; }
    public int channels { get; }
    /// <summary>Sample frames per second.</summary>
    public int frequency { get; }
    /// <summary>Seconds the clip lasts at normal pitch.</summary>
    public float length => (float)samples / frequency;

    /// <summary>The whole WAV file the clip came from; null for clips made in code.</summary>
    public byte[]? WavData { get; }

    /// <summary>The backend's decoded sound for this clip.</summary>
    public object? NativeHandle { get; set; }

    /// <summary>
    /// Reads a RIFF/WAVE file's format and data chunks (PCM or float samples) and keeps the bytes.
    /// Null when the bytes are not a readable WAV file.
    /// </summary>
    public static AudioClip? FromWav(byte[] bytes, string name)
    {
        if (bytes.Length < 12 || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE")) return null;
        int channels = 0, rate = 0, blockAlign = 0;
        long dataLength = -1;
        var pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            var size = BitConverter.ToUInt32(bytes, pos + 4);
            var body = pos + 8;
            if (Tag(bytes, pos, "fmt "))
            {
                if (size < 16 || body + 16 > bytes.Length) return null;
                var format = BitConverter.ToUInt16(bytes, body);
                channels = BitConverter.ToUInt16(bytes, body + 2);
                rate = (int)BitConverter.ToUInt32(bytes, body + 4);
                blockAlign = BitConverter.ToUInt16(bytes, body + 12);
                if (format is not (1 or 3 or 0xFFFE)) return null;
            }
            else if (Tag(bytes, pos, "data"))
            {
                dataLength = Math.Min(size, (long)bytes.Length - body);
                break;
            }
            var next = body + (long)size + (size & 1);
            if (next > bytes.Length) break;
            pos = (int)next;
        }
        if (channels <= 0 || rate <= 0 || blockAlign <= 0 || dataLength < 0) return null;
        return new AudioClip(name, (int)(dataLength / blockAlign), channels, rate, bytes);
    }

    private static bool Tag(byte[] b, int at, string tag) =>
        at + 4 <= b.Length && b[at] == tag[0] && b[at + 1] == tag[1] && b[at + 2] == tag[2] && b[at + 3] == tag[3];
}
