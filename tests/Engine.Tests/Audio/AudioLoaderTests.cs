/*
 * Loads WAV files through Resources from a throwaway content folder and checks the cached clip,
 * the silent miss and the logged error for a file that holds no sound.
 */
namespace Engine.Tests.Audio;

public class AudioLoaderTests
{
    [Fact]
    public void WavFilesUnderContentLoadAsClipsAndBadOnesAreReported()
    {
        var content = Path.Combine(Path.GetTempPath(), "gunshop-audio-" + Guid.NewGuid().ToString("N"));
        // The content path is static, so it is saved before the host is built with another folder
        // and put back in the finally block; later tests would otherwise inherit a deleted folder.
        var previous = Application.contentPath;
        Directory.CreateDirectory(Path.Combine(content, "sounds"));
        File.WriteAllBytes(Path.Combine(content, "sounds", "ding.wav"), WavBytes.Pcm16(11025));
        File.WriteAllText(Path.Combine(content, "sounds", "broken.wav"), "not a sound");
        var errors = new List<string>();
        void Sink(LogType t, string text) { if (t == LogType.Error) errors.Add(text); }
        Debug.consoleEnabled = false;
        using var host = new EngineHost(new FakeClock(), Path.Combine(content, "data"), content);
        Debug.AddSink(Sink);
        try
        {
            var clip = Resources.Load<AudioClip>("sounds/ding");
            Assert.NotNull(clip);
            Assert.Equal("ding", clip!.name);
            // 11025 frames at the default rate of 22050 last half a second.
            Assert.Equal(0.5f, clip.length, 4);
            Assert.Same(clip, Resources.Load<AudioClip>("sounds/ding"));
            Assert.Null(Resources.Load<AudioClip>("sounds/missing"));
            // Checked before the broken file is touched, so it proves that the missing clip logged
            // nothing.
            Assert.Empty(errors);
            Assert.Null(Resources.Load<AudioClip>("sounds/broken"));
            Assert.Contains(errors, e => e.Contains("sounds/broken"));
            Assert.Null(Resources.Load<AudioClip>("../sounds/ding"));
        }
        finally
        {
            Debug.RemoveSink(Sink);
            Application.contentPath = previous;
            Directory.Delete(content, true);
        }
    }
}
