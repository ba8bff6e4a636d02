/*
 * Exercises the channels and the clip cache of AudioManager with clips of known length. Effects
 * play on effectSources and music on musicSources, each with its own limit, while clips loaded by
 * path are kept in clipCache for a time. Finished channels are freed and cached clips dropped as
 * frames run, so the tests call f.Step between playing and checking, and cover long waits in steps
 * of one second. The expected times rest on the lengths AudioFixture gives its clips: 0.5 s for
 * short, 1 s for the numbered effects, 10 s for long and 8 s for music.
 */
namespace Game.Tests.Core;

public class AudioManagerTests
{
    [Fact]
    public void ASeventeenthEffectIsNotHeardUntilAChannelIsFreedTheFrameAfterItsSoundEnds()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.Play("sounds/short");
        // One short and fifteen long sounds fill all sixteen channels, so the next effect finds
        // none.
        for (var i = 0; i < 15; i++) m.Play("sounds/long");
        m.Play("sounds/e0");
        Assert.Equal(16, m.effectSources.Count);
        Assert.False(m.IsAcPlaying("sounds/e0"));

        // 0.6 s outlasts the 0.5 s clip, and its channel is emptied. The next effect reuses that
        // channel, so the count stays at sixteen.
        f.Step(0.6);
        Assert.Equal(0, f.EffectsHolding("sounds/short"));
        m.Play("sounds/e0");
        Assert.True(m.IsAcPlaying("sounds/e0"));
        Assert.Equal(16, m.effectSources.Count);
    }

    [Fact]
    public void WithTwelveClipsCachedAnUncachedEffectIsSkippedButACachedOneAndMusicPlay()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        // Twelve different clips fill the cache for effects. A thirteenth is neither loaded nor
        // played, but e3 is already cached and takes a second channel, and music is let past the
        // limit, bringing the cache to thirteen.
        for (var i = 0; i < 12; i++) m.Play($"sounds/e{i}");
        Assert.Equal(12, m.clipCache.Count);
        m.Play("sounds/e12");
        Assert.False(f.Cached("sounds/e12"));
        Assert.Equal(0, f.EffectsHolding("sounds/e12"));
        m.Play("sounds/e3");
        Assert.Equal(2, f.EffectsHolding("sounds/e3"));
        m.PlayBGM("sounds/BGM_Normal");
        Assert.True(m.IsBGMPlaying("sounds/BGM_Normal"));
        Assert.Equal(13, m.clipCache.Count);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void AnEffectClipPlayedOnceIsForgottenAfterThirtySecondsOfRealTime(int seconds, bool cached)
    {
        using var f = new AudioFixture();
        // Game time stands still here, so the clip can only age by real time.
        Time.timeScale = 0;
        f.Manager.Play("sounds/e0");
        for (var i = 0; i < seconds; i++) f.Step(1);
        Assert.Equal(cached, f.Cached("sounds/e0"));
    }

    [Fact]
    public void AClipPlayedAgainWhileCachedStaysUntilItsChannelFinishesThenAges()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.Play("sounds/long");
        m.Play("sounds/long");
        // After 35 s the 10 s clip is about 25 s past its end and still cached, although more than
        // 30 s have gone by since it was played. The 31 further seconds take it past the limit.
        for (var i = 0; i < 35; i++) f.Step(1);
        Assert.True(f.Cached("sounds/long"));
        Assert.Equal(0, f.EffectsHolding("sounds/long"));
        for (var i = 0; i < 31; i++) f.Step(1);
        Assert.False(f.Cached("sounds/long"));
    }

    [Fact]
    public void AForgottenClipKeepsPlayingOnItsChannel()
    {
        using var f = new AudioFixture();
        // With a survival of 2 s the cache entry goes while the 10 s clip is still sounding;
        // dropping the entry must not touch the channel.
        f.Manager.AudioClipCacheSurvivalSeconds = 2;
        f.Manager.Play("sounds/long");
        for (var i = 0; i < 4; i++) f.Step(1);
        Assert.False(f.Cached("sounds/long"));
        Assert.True(f.Manager.effectSources[0].isPlaying);
    }

    [Fact]
    public void MusicLoopsUntilStoppedAndTwoTracksPlayTogetherButNotThree()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.PlayBGM("sounds/BGM_Normal");
        m.PlayBGM("sounds/BGM_jiasu");
        // Both music channels are taken, so the third track is turned away and replaces neither of
        // the others.
        m.PlayBGM("sounds/BGM_battle");
        Assert.Equal(2, m.musicSources.Count);
        Assert.True(m.IsBGMPlaying("sounds/BGM_Normal"));
        Assert.True(m.IsBGMPlaying("sounds/BGM_jiasu"));
        Assert.False(m.IsBGMPlaying("sounds/BGM_battle"));
        // 20 s is more than two rounds of an 8 s track, so a channel still playing must have
        // looped.
        for (var i = 0; i < 20; i++) f.Step(1);
        Assert.All(m.musicSources, s => Assert.True(s.isPlaying && s.loop));
        m.StopBGM("sounds/BGM_jiasu");
        Assert.False(m.IsBGMPlaying("sounds/BGM_jiasu"));
        m.StopAllBGM();
        // Stopped music channels stay in the list with their clip cleared, ready for reuse.
        Assert.All(m.musicSources, s => Assert.Null(s.clip));
    }

    [Fact]
    public void SmartMusicLeavesTheTrackThatIsOnAndSwitchesToAnotherFromItsStart()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.PlaySmartBGM("sounds/BGM_Normal");
        f.Step(3);
        m.PlaySmartBGM("sounds/BGM_Normal");
        var normal = m.GetAudioSourceByPath("sounds/BGM_Normal", true)!;
        // A restart would have put the position back to 0; 3 s shows that the second request left
        // the track alone.
        Assert.Equal(3f, normal.time, 2);

        m.PlaySmartBGM("sounds/BGM_jiasu");
        Assert.False(m.IsBGMPlaying("sounds/BGM_Normal"));
        var fever = m.GetAudioSourceByPath("sounds/BGM_jiasu", true)!;
        Assert.True(fever.isPlaying);
        Assert.Equal(0f, fever.time, 2);
        // Unlike PlayBGM, which lets two tracks run together, PlaySmartBGM leaves one channel with
        // a clip.
        Assert.Single(m.musicSources, s => s.clip != null);
    }

    [Fact]
    public void PausedMusicIsLeftByStopAllAndResumedByUnpause()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.PlayBGM("sounds/BGM_Normal");
        f.Step(2);
        m.PauseAllBGM();
        // StopAllBGM passes over paused channels, so the track keeps its clip and its position for
        // the unpause.
        m.StopAllBGM();
        var s = m.GetAudioSourceByPath("sounds/BGM_Normal", true)!;
        Assert.True(s.isPaused);
        // These 5 s go by while the music is paused, so it resumes at 2 s and not at 7 s.
        f.Step(5);
        m.UnpauseAllBGM();
        Assert.True(s.isPlaying);
        Assert.Equal(2f, s.time, 2);
    }

    [Fact]
    public void MuteSilencesChannelsMadeLaterAndUnmuteRestoresBothKinds()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.Play("sounds/e0");
        m.PlayBGM("sounds/BGM_Normal");
        m.Mute = true;
        m.Play("sounds/e1");
        m.Play("sounds/e2");
        m.PlayBGM("sounds/BGM_jiasu");
        Assert.True(m.Mute);
        Assert.All(m.effectSources.Concat(m.musicSources), s => Assert.True(s.mute));
        // The 1 s effects have ended by now, so e3 plays on a channel that has been freed and must
        // be muted just like a new one.
        f.Step(1.5);
        m.Play("sounds/e3");
        Assert.True(m.GetAudioSourceByPath("sounds/e3", false)!.mute);

        m.Mute = false;
        Assert.All(m.effectSources.Concat(m.musicSources), s => Assert.False(s.mute));
    }

    /// <summary>
    /// With the window in the background every channel is silent, those started meanwhile too, and the
    /// music runs on; back in front, each kind sounds again as the player's switch has it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AWindowInTheBackgroundIsSilentAndBackInFrontFollowsTheSwitches(bool muteEffects, bool muteMusic)
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.MuteAC = muteEffects;
        m.MuteBGM = muteMusic;
        m.Play("sounds/long");
        m.PlayBGM("sounds/BGM_Normal");

        f.Core.Host.SetPaused(true);
        m.Play("sounds/e1");
        f.Step(1);
        Assert.All(m.effectSources.Concat(m.musicSources), s => Assert.True(s.mute));
        Assert.True(m.GetAudioSourceByPath("sounds/BGM_Normal", true)!.isPlaying);
        // The silence of the background must not be written into the player's switches, or their
        // settings would be lost when the window returns.
        Assert.Equal((muteEffects, muteMusic), (m.MuteAC, m.MuteBGM));

        f.Core.Host.SetPaused(false);
        Assert.All(m.effectSources, s => Assert.Equal(muteEffects, s.mute));
        Assert.All(m.musicSources, s => Assert.Equal(muteMusic, s.mute));
    }

    [Fact]
    public void WithOnlyEffectsMutedClearingMuteChangesNothing()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.MuteAC = true;
        // Mute reads as on only when both kinds are muted. Here it is already off, so setting it
        // to false leaves the effects switch as it was.
        m.Mute = false;
        Assert.True(m.MuteAC);
        Assert.False(m.MuteBGM);
        m.Mute = true;
        Assert.True(m.MuteBGM);
    }

    /// <summary>
    /// Each row holds the arguments and then the volume, pan and pitch expected. What is not given
    /// falls back to 1, 0 and 1, so { 0.5f } changes the volume alone.
    /// </summary>
    public static TheoryData<object[], float, float, float> Parameters => new()
    {
        { Array.Empty<object>(), 1f, 0f, 1f },
        { new object[] { 0.5f }, 0.5f, 0f, 1f },
        { new object[] { 1f, -1f }, 1f, -1f, 1f },
        { new object[] { 0.25f, 0.5f, 1.5f, 1f, 0f }, 0.25f, 0.5f, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void ParametersAreVolumePanPitchInOrderOverTheDefaults(object[] args, float volume, float pan, float pitch)
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        // This first play leaves unusual values on the channel. Once the clip has ended the
        // channel is used again, and any value not reset would show in the second play.
        m.Play("sounds/e0", 0.1f, 0.9f, 2f, 1f, 0.5f);
        f.Step(1.5);
        m.Play("sounds/e0", args);
        var s = m.GetAudioSourceByPath("sounds/e0", false)!;
        Assert.Equal((volume, pan, pitch), (s.volume, s.panStereo, s.pitch));
        // The fourth argument is the spatial blend, which is 0 when fewer than four are given.
        Assert.Equal(args.Length >= 4 ? 1f : 0f, s.spatialBlend);
    }

    [Theory]
    [InlineData(false, "sounds/BGM_Normal")]
    [InlineData(true, "sounds/BGM_jiasu")]
    public void InitStartsTheMainMusicOnceAndAppliesTheSoundSwitch(bool fever, string expected)
    {
        using var f = new AudioFixture();
        Player.Instance.isPlayfever = fever;
        var m = f.Manager;
        m.Init(false);
        f.Step(2);
        m.Init(false);
        Assert.True(m.IsBGMPlaying(expected));
        Assert.Single(m.musicSources, s => s.clip != null);
        // A position of 2 s proves that the second Init did not start the track again.
        Assert.Equal(2f, m.GetAudioSourceByPath(expected, true)!.time, 2);
        // Init takes whether sound is on, the opposite of Mute: false mutes and true unmutes.
        Assert.True(m.Mute);
        m.Init(true);
        Assert.False(m.Mute);
    }

    [Fact]
    public void MissingClipsPlayNothingWithoutAMessage()
    {
        using var f = new AudioFixture();
        f.Manager.Play("sounds/nothing");
        f.Manager.PlayBGM("sounds/nothing");
        Assert.Empty(f.Manager.clipCache);
        Assert.Empty(f.Manager.effectSources);
        Assert.Empty(f.Core.Errors);
    }

    [Fact]
    public void TheManagerIsMadeOnceOnTheObjectGivenAndSwitchesItOn()
    {
        using var f = new AudioFixture();
        Assert.Same(f.Manager, GameSession.Current.Audio);
        // While a manager exists the object passed in is ignored and the existing one is returned.
        Assert.Same(f.Manager, AudioManager.CreateInstance(new GameObject("other")));
        Assert.Equal("AudioManager", f.Manager.gameObject.name);
        EngineObject.DestroyImmediate(f.Manager.gameObject);
        // Destroying the manager also clears it from the session, which lets CreateInstance make a
        // new one on the holder.
        Assert.Null(GameSession.Current.Audio);
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var made = AudioManager.CreateInstance(holder);
        Assert.True(holder.activeSelf);
        Assert.Same(made, holder.GetComponent<AudioManager>());
        AudioBridge.Play("sounds/e0");
        Assert.True(made.IsAcPlaying("sounds/e0"));
    }

    [Fact]
    public void StopEmptiesTheEffectChannelOfAPath()
    {
        using var f = new AudioFixture();
        var m = f.Manager;
        m.Play("sounds/long");
        m.Play("sounds/e0");
        m.Stop("sounds/long");
        Assert.False(m.IsAcPlaying("sounds/long"));
        Assert.True(m.IsAcPlaying("sounds/e0"));
        m.StopAllAC();
        Assert.False(m.IsAcPlaying("sounds/e0"));
    }
}
