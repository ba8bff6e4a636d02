/*
 * Pins down how AudioSource keeps time, against the fixture's fake clock. Each test builds a
 * source in a fresh HeadlessFixture, moves the clock and reads isPlaying and time. Outside the
 * backend test no frame is run, so both values must follow the clock when they are read. The
 * backend test swaps in RecordingAudioBackend and compares the calls it received.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Turns seconds into mono samples at 22050 a second: Clip(2f) has 44100.
    /// </summary>
    private static AudioClip Clip(float seconds) => new("clip", (int)(seconds * 22050), 1, 22050);

    private static AudioSource Source(string name = "src")
    {
        var s = new GameObject(name).AddComponent<AudioSource>();
        return s;
    }

    [Fact]
    public void AClipPlaysForItsLengthOnRealTimeWhateverTheTimeScale()
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.clip = Clip(1f);
        // A scale of zero would freeze scaled time, but the clip must still run out.
        Time.timeScale = 0f;
        s.Play();
        f.Clock.Advance(0.6);
        Assert.True(s.isPlaying);
        Assert.Equal(0.6f, s.time, 3);
        // 0.6 + 0.5 = 1.1 s passes the end of the 1 s clip; a finished source reports time 0, not
        // its length.
        f.Clock.Advance(0.5);
        Assert.False(s.isPlaying);
        Assert.Equal(0f, s.time);
    }

    [Fact]
    public void ALoopKeepsPlayingAndItsTimeWraps()
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.clip = Clip(2f);
        s.loop = true;
        s.Play();
        // Five seconds of a 2 s loop are two full rounds and 1 s into the third.
        f.Clock.Advance(5);
        Assert.True(s.isPlaying);
        Assert.Equal(1f, s.time, 3);
    }

    [Fact]
    public void PauseHoldsThePositionAndUnPauseGoesOnFromIt()
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.clip = Clip(1f);
        s.Play();
        f.Clock.Advance(0.4);
        s.Pause();
        // The ten paused seconds must not count: play resumes at 0.4, reaches 0.9 and still
        // sounds, then ends at 1.1.
        f.Clock.Advance(10);
        Assert.False(s.isPlaying);
        Assert.True(s.isPaused);
        Assert.Equal(0.4f, s.time, 3);
        s.UnPause();
        f.Clock.Advance(0.5);
        Assert.True(s.isPlaying);
        f.Clock.Advance(0.2);
        Assert.False(s.isPlaying);
        Assert.False(s.isPaused);
    }

    /// <summary>
    /// A 1 s clip lasts 1 / pitch seconds, so pitch 2 ends at 0.5 s and pitch 0.5 at 2 s. Pitch 0.1
    /// would give 10 s, yet the last two rows expect an end near 2 s: low pitches play no slower
    /// than 0.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.45, true)]
    [InlineData(2f, 0.55, false)]
    [InlineData(0.5f, 1.9, true)]
    [InlineData(0.1f, 1.9, true)]
    [InlineData(0.1f, 2.1, false)]
    public void PitchChangesHowLongAClipPlays(float pitch, double after, bool stillPlaying)
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.clip = Clip(1f);
        s.pitch = pitch;
        s.Play();
        f.Clock.Advance(after);
        Assert.Equal(stillPlaying, s.isPlaying);
    }

    [Fact]
    public void StopRewindsAndANewClipStopsTheOldOne()
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.clip = Clip(3f);
        s.Play();
        f.Clock.Advance(1);
        s.Stop();
        Assert.False(s.isPlaying);
        Assert.Equal(0f, s.time);
        s.Play();
        // Assigning another clip stops playback by itself, even when it is just as long.
        s.clip = Clip(3f);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void ASwitchedOffSourceStopsAndDoesNotStartAgain()
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.clip = Clip(3f);
        s.Play();
        s.gameObject.SetActive(false);
        Assert.False(s.isPlaying);
        // Switching the object back on must not resume the sound; it needs a new Play, which a
        // disabled component ignores.
        s.gameObject.SetActive(true);
        Assert.False(s.isPlaying);
        s.enabled = false;
        s.Play();
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void TheBackendHearsEveryChangeOfAPlayingSourceAndTheReleaseOfADestroyedOne()
    {
        using var f = new HeadlessFixture();
        var backend = new RecordingAudioBackend();
        // The backend is static, so the finally block resets it for later tests.
        AudioSystem.SetBackend(backend);
        try
        {
            var s = Source("a");
            s.clip = Clip(1f);
            s.volume = 0.5f;
            s.Play();
            s.volume = 0.25f;
            s.mute = true;
            s.Pause();
            s.UnPause();
            f.Host.Step(1.5);
            EngineObject.Destroy(s.gameObject);
            f.Host.RunFrames(2);
            // The volume set before Play leaves no Apply entry; only changes during playback do.
            // Stop:a appears although the test never calls Stop, and Release:a comes last, after
            // the object is destroyed.
            Assert.Equal(new[] { "Play:a", "Apply:a:0.25:False", "Apply:a:0.25:True", "Pause:a", "Resume:a", "Stop:a", "Release:a" }, backend.Calls);
        }
        finally
        {
            AudioSystem.SetBackend(null);
        }
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, 0f)]
    public void VolumeIsKeptBetweenZeroAndOne(float set, float kept)
    {
        using var f = new HeadlessFixture();
        var s = Source();
        s.volume = set;
        Assert.Equal(kept, s.volume);
    }
}
