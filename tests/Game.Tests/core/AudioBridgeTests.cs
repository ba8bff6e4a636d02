/*
 * Checks how sound requests made through AudioBridge and PlayBtnClip reach the effect channels of
 * the AudioManager. Each test builds an AudioFixture, asks for sounds and mostly counts the
 * channels that hold the clip: a repeat that is held back leaves the count alone, one that is
 * heard takes a further channel. Time moves only when a test moves it, so requests in a row fall
 * at the same instant. The clips are long enough that earlier sounds are still on their channels
 * when the count is taken.
 */
namespace Game.Tests.Core;

public class AudioBridgeTests
{
    [Theory]
    [InlineData(EScene.Main, EScene.Main, true)]
    [InlineData(EScene.Main, EScene.OtherSence, false)]
    [InlineData(EScene.OtherSence, EScene.Main, false)]
    [InlineData(EScene.OtherSence, EScene.OtherSence, true)]
    public void ANamedSoundPlaysOnlyInTheSceneShownNow(EScene shown, EScene requested, bool heard)
    {
        using var f = new AudioFixture();
        Game.UI.UIManager.Instance.ChangeCurrentScene(shown);
        AudioBridge.PlayClip(requested, EAudioClipName.Btn_OpenUI);
        Assert.Equal(heard, f.Manager.IsAcPlaying("sounds/Btn_OpenUI"));
    }

    /// <summary>
    /// 24 sets two bits and gives two sounds; 3 also sets two bits but is expected to give just
    /// one, and 0 gives silence.
    /// </summary>
    [Theory]
    [InlineData(24, new[] { "Btn_Backwards", "Btn_OpenUI" })]
    [InlineData(3, new[] { "Btn_ShopUpgrde" })]
    [InlineData(0, new string[0])]
    [InlineData(4096 | 2, new[] { "Btn_ShopUpgrde", "Eff_MergePlane" })]
    public void AButtonPlaysEverySoundOfItsFlagsAtOnce(int flags, string[] sounds)
    {
        using var f = new AudioFixture();
        var button = new GameObject("button").AddComponent<PlayBtnClip>();
        button.PlayAudioClip((EAudioClip)flags);
        // Sorting by name makes the check independent of which channel took which sound, so the
        // expected arrays must be in ordinal order too.
        var playing = f.Manager.effectSources.Where(s => s.isPlaying).Select(s => s.clip!.name).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(sounds, playing);
    }

    [Fact]
    public void AButtonPlaysTheSoundOfTheOutcomeAndItsToggleOnlyWhenSwitchedOn()
    {
        using var f = new AudioFixture();
        var button = new GameObject("button").AddComponent<PlayBtnClip>();
        button.clips = EAudioClip.Btn_OpenUI;
        button.caseClip.Add(new AudioCase { caset = CaseTime.fail, eAudioClip = EAudioClip.Eff_fangqi });
        // No case is listed for this outcome, and the button's ordinary clips do not step in for
        // it.
        button.PlayCaseAudio(CaseTime.succes);
        Assert.Empty(f.Manager.effectSources);
        button.PlayCaseAudio(CaseTime.fail);
        Assert.True(f.Manager.IsAcPlaying("sounds/Eff_fangqi"));
        button.OnToggleChanged(false);
        Assert.False(f.Manager.IsAcPlaying("sounds/Btn_OpenUI"));
        button.OnToggleChanged(true);
        // Without this pause the click would fall at the same instant as the toggle's sound and be
        // held back as a repeat. The first clip lasts 2 s, so both are on channels afterwards.
        f.Step(0.1);
        button.OnButtonClick();
        Assert.Equal(2, f.EffectsHolding("sounds/Btn_OpenUI"));
    }

    /// <summary>
    /// One tap that asks for the same click several times at once or a frame later (the screen it opens
    /// sets up its switches, each with the click) is heard once; a tap a moment later is heard again.
    /// </summary>
    [Fact]
    public void ANamedSoundAskedForAgainWithinAFrameOrTwoStartsOnce()
    {
        using var f = new AudioFixture();
        f.Step(1);
        for (var i = 0; i < 3; i++) AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // The name given as a string shares the guard with the enum value, so four requests make
        // one sound. A different name is not held back.
        AudioBridge.PlayClip(EScene.Main, nameof(EAudioClipName.Btn_OpenUI));
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_OpenUI"));
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_Backwards"));

        f.Step(1.0 / 60);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Assert.Equal(1, f.EffectsHolding("sounds/Btn_OpenUI"));

        // About 0.117 s have now passed since the sound started, enough for it to be heard again.
        f.Step(0.1);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Assert.Equal(2, f.EffectsHolding("sounds/Btn_OpenUI"));
    }

    /// <summary>
    /// A second request 0.05 s after the first is dropped, while one 0.1 s after it gets through.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.1, 2)]
    public void TheGuardedPlayLetsOneSoundThroughPerShortInterval(double apart, int heard)
    {
        using var f = new AudioFixture();
        f.Step(5);
        AudioBridge.PlayClip("sounds/long");
        f.Clock.Advance(apart);
        AudioBridge.PlayClip("sounds/long");
        Assert.Equal(heard, f.EffectsHolding("sounds/long"));
    }

    [Fact]
    public void TheGuardedPlayIsSilentWhileEffectsAreMutedAndNothingPlaysWithoutTheManager()
    {
        using var f = new AudioFixture();
        f.Manager.MuteAC = true;
        AudioBridge.PlayClip("sounds/long");
        Assert.Empty(f.Manager.effectSources);
        // A muted request leaves no play time behind. Otherwise the request after unmuting, made
        // with the clock unmoved, would be held back as a repeat.
        Assert.Empty(AudioBridge.lastPlayTimes);
        f.Manager.MuteAC = false;
        AudioBridge.PlayClip("sounds/long");
        Assert.Equal(1, f.EffectsHolding("sounds/long"));

        // With the manager gone these calls have nothing to play on; the test passes if they
        // return without throwing.
        EngineObject.DestroyImmediate(f.Manager.gameObject);
        AudioBridge.Play("sounds/e0");
        AudioBridge.PlayClip(EScene.Main, "e0");
    }

    [Fact]
    public void ALoadedClipGoesStraightToAChannelWithoutTheCache()
    {
        using var f = new AudioFixture();
        var clip = Resources.Load<AudioClip>("sounds/e5")!;
        AudioBridge.PlayClip(clip);
        Assert.Empty(f.Manager.clipCache);
        Assert.Same(clip, f.Manager.effectSources.Single().clip);
    }

    [Theory]
    [InlineData(EAudioClipName.Btn_OpenUI, "sounds/Btn_OpenUI")]
    [InlineData(EAudioClipName.BGM_Normal, "sounds/BGM_Normal")]
    public void ASoundsPathIsItsNameUnderSounds(EAudioClipName name, string path)
    {
        Assert.Equal(path, AudioBridge.GetLoadPath(name));
        Assert.Equal(path, AudioBridge.GetLoadPath(name.ToString()));
    }
}
