/*
 * Checks what AudioClip.FromWav reads out of WAV bytes built in memory, and that malformed bytes
 * give null instead of an exception.
 */
namespace Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Length is frames divided by rate, whatever the channel count: 11025 / 22050 is 0.5 s. Zero
    /// frames still make a valid clip.
    /// </summary>
    [Theory]
    [InlineData(22050, 1, 22050, 1.0f)]
    [InlineData(11025, 1, 22050, 0.5f)]
    [InlineData(44100, 2, 44100, 1.0f)]
    [InlineData(0, 1, 22050, 0f)]
    public void LengthComesFromTheDataChunk(int frames, int channels, int rate, float seconds)
    {
        var bytes = WavBytes.Pcm16(frames, channels, rate);
        var clip = AudioClip.FromWav(bytes, "x");
        Assert.NotNull(clip);
        Assert.Equal(frames, clip!.samples);
        Assert.Equal(channels, clip.channels);
        Assert.Equal(seconds, clip.length, 4);
        Assert.Same(bytes, clip.WavData);
    }

    [Fact]
    public void ChunksBeforeTheDataAreSkippedIncludingOddPadding()
    {
        // A 7-byte chunk is followed by one pad byte; a reader that skipped only 7 would miss the
        // data chunk.
        var clip = AudioClip.FromWav(WavBytes.Pcm16(2205, extraChunk: "LIST", extraSize: 7), "x");
        Assert.NotNull(clip);
        Assert.Equal(0.1f, clip!.length, 4);
    }

    /// <summary>
    /// In order: nothing, another RIFF kind, a header cut at 20 bytes, and a WAVE without chunks.
    /// </summary>
    public static TheoryData<byte[]> NotWav => new()
    {
        Array.Empty<byte>(),
        "RIFF\0\0\0\0AVI "u8.ToArray(),
        WavBytes.Pcm16(100)[..20],
        "RIFF\u0004\0\0\0WAVE"u8.ToArray(),
    };

    [Theory]
    [MemberData(nameof(NotWav))]
    public void BytesThatAreNotAWavFileGiveNoClip(byte[] bytes) => Assert.Null(AudioClip.FromWav(bytes, "x"));
}
