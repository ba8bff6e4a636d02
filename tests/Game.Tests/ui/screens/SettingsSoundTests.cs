/*
 * Walks through the settings screen tap by tap and compares the exact list of clips started by
 * each. A recording backend is installed once the main screen is reached, and After limits each
 * list to one tap and the 0.3 seconds that follow. Dispose clears the static backend before the
 * game goes.
 */
using Game.Tests.core;
using Engine.UI;

namespace Game.Tests.UI.Screens;

/// <summary>What the player hears from the settings screen: one click per tap, the sound switch heard when it brings sound back, and kept over a restart.</summary>
public sealed class SettingsSoundTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly HeardSounds heard = new();

    public SettingsSoundTests()
    {
        g.StartToMainScreen();
        AudioSystem.SetBackend(heard);
    }

    public void Dispose()
    {
        AudioSystem.SetBackend(null);
        g.Dispose();
    }

    /// <summary>The sounds started, as "clip" when heard and "clip (muted)" when its channel is muted.</summary>
    private sealed class HeardSounds : IAudioBackend
    {
        public List<string> Started { get; } = new();
        /// <summary>
        /// Looping sources are recorded too, so music that starts within a tap's 0.3 seconds would
        /// make the exact comparison fail.
        /// </summary>
        public void Play(AudioSource s) => Started.Add(s.clip?.name + (s.mute ? " (muted)" : ""));
        public void Pause(AudioSource s) { }
        public void Resume(AudioSource s) { }
        public void Stop(AudioSource s) { }
        public void Apply(AudioSource s) { }
        public void Release(AudioSource s) { }
        public void Update() { }
        public void StopAll() { }
    }

    /// <summary>
    /// The record is cleared first and copied last, so each result holds the sounds of one action
    /// and is not emptied by the next call.
    /// </summary>
    private List<string> After(Action tap)
    {
        heard.Started.Clear();
        tap();
        g.Run(0.3);
        return heard.Started.ToList();
    }

    [Fact]
    public void EveryTapOnTheScreenIsHeardOnceAndTheSoundSwitchIsHeardWhenItBringsSoundBack()
    {
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => OwnFramework.UI.ScreenLookup.View<MainUI>()!.btnSettings!.Press()));
        var view = OwnFramework.UI.ScreenLookup.View<SetView>()!;

        // Comparing whole arrays checks count, name and mute together: a second click or an
        // unmuted one fails here.
        Assert.Equal(new[] { "Btn_OpenUI (muted)" }, After(() => view.toggle_audio!.isOn = false));
        Assert.True(GameSession.Current.Audio!.Mute);
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.toggle_audio!.isOn = true));
        Assert.False(GameSession.Current.Audio!.Mute);
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.btnLanguage!.Press()));
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.languageOptions[0].Press()));
        Assert.Equal(new[] { "Btn_Backwards" }, After(() => view.btn_close!.Press()));
    }

    [Fact]
    public void SoundSwitchedOffStaysOffAfterARestart()
    {
        OwnFramework.UI.ScreenLookup.View<MainUI>()!.btnSettings!.Press();
        g.Run(0.3);
        OwnFramework.UI.ScreenLookup.View<SetView>()!.toggle_audio!.isOn = false;
        // Time is run after the switch and before the restart, so the tap is fully handled by
        // then.
        g.Run(0.3);

        g.RestartToMainScreen(quit: false);
        Assert.False(Player.Instance.IsOn_Audio);
        // Taken after the restart, so the record, the overall mute and each music source are
        // checked as the new start set them.
        var audio = GameSession.Current.Audio!;
        Assert.True(audio.Mute);
        Assert.All(audio.musicSources, s => Assert.True(s.mute));
    }
}
