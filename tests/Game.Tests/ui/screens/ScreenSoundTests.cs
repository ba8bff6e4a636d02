/*
 * Presses the game's own buttons and checks which clip names reach the audio backend. The
 * constructor brings the game to the main screen first and swaps in a recording backend
 * afterwards, so sounds played during the start are not in the record. Checks go through After,
 * which empties the record, acts, runs the game briefly and returns what was started. Dispose
 * takes the backend out of the static AudioSystem before it disposes the game, so the next test
 * does not inherit the recorder.
 */
using Game.Tests.core;
using Engine.UI;

namespace Game.Tests.UI.Screens;

/// <summary>
/// What the player hears from the screens: every main-screen button and every close button of what it
/// opens, one click per tap and never the same sound twice; the settings' sound switch heard when it
/// brings sound back, and kept over a restart.
/// </summary>
public sealed class ScreenSoundTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly StartedSounds started = new();

    public ScreenSoundTests()
    {
        g.StartToMainScreen();
        AudioSystem.SetBackend(started);
    }

    public void Dispose()
    {
        AudioSystem.SetBackend(null);
        g.Dispose();
    }

    /// <summary>The effects started, as "clip" when heard and "clip (muted)" when their channel is muted (music, which loops, is left out).</summary>
    private sealed class StartedSounds : IAudioBackend
    {
        public List<string> Names { get; } = new();
        /// <summary>
        /// Mute is read at the moment of Play, so the result depends on whether the channel was
        /// muted before or after its click started. A source without a clip still adds an entry, so
        /// it counts as a sound.
        /// </summary>
        public void Play(AudioSource s) { if (!s.loop) Names.Add(s.clip?.name + (s.mute ? " (muted)" : "")); }
        public void Pause(AudioSource s) { }
        public void Resume(AudioSource s) { }
        public void Stop(AudioSource s) { }
        public void Apply(AudioSource s) { }
        public void Release(AudioSource s) { }
        public void Update() { }
        public void StopAll() { }
    }

    /// <summary>
    /// Returns a copy, because the next call clears the shared list while the caller may still be
    /// reading the earlier result. The 0.3 seconds, about 18 steps of 1/60, also catch a second
    /// sound that starts some frames after the tap.
    /// </summary>
    private List<string> After(Action tap)
    {
        started.Names.Clear();
        tap();
        g.Run(0.3, 1.0 / 60);
        return started.Names.ToList();
    }

    [Fact]
    public void EveryTapOnTheMainScreenAndOnTheCloseButtonsIsHeardAndNoSoundTwice()
    {
        var main = OwnFramework.UI.ScreenLookup.View<MainUI>()!;
        var problems = new List<string>();
        var pressed = 0;
        // Reflection picks up public fields whose type is exactly Button, so a new button of that
        // kind is tested without a change here.
        foreach (var field in typeof(MainUI).GetFields().Where(f => f.FieldType == typeof(Button)))
        {
            // Visibility is read when the button's turn comes, since an earlier tap may have
            // hidden or disabled it.
            if (field.GetValue(main) is not Button button || !button.gameObject.activeInHierarchy || !button.interactable) continue;
            var heard = After(button.Press);
            pressed++;
            if (heard.Count == 0) problems.Add(field.Name + " is silent");
            foreach (var twice in heard.GroupBy(n => n).Where(n => n.Count() > 1))
                problems.Add($"{field.Name} plays {twice.Key} {twice.Count()} times");
            // What opened is closed by its close buttons (the back key presses them), each heard once.
            for (var i = 0; i < 4; i++)
            {
                var closed = false;
                heard = After(() => closed = OwnFramework.UI.UIManager.Instance.Back());
                // A false from Back means nothing was left to close, so the silence of that round
                // is not a problem to report.
                if (!closed) break;
                var backs = heard.Count(n => n == "Btn_Backwards");
                if (backs != 1) problems.Add($"closing after {field.Name} is heard {backs} times");
            }
        }
        // Without this floor, a screen whose buttons were all skipped would pass with an empty
        // problem list.
        Assert.True(pressed > 20, $"only {pressed} buttons were pressed");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryTapOnTheSettingsIsHeardOnceAndTheSoundSwitchIsHeardWhenItBringsSoundBack()
    {
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => OwnFramework.UI.ScreenLookup.View<MainUI>()!.btnSettings!.Press()));
        var view = OwnFramework.UI.ScreenLookup.View<SetView>()!;

        // The click of switching off is still started, but on a channel that is already muted;
        // switching on unmutes first, so its click is heard.
        Assert.Equal(new[] { "Btn_OpenUI (muted)" }, After(() => view.toggle_audio!.isOn = false));
        Assert.True(GameSession.Current.Audio!.Mute);
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.toggle_audio!.isOn = true));
        Assert.False(GameSession.Current.Audio!.Mute);
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.btnLanguage!.Press()));
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.languageOptions[0].Press()));
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.btnOwner!.Press()));
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.btnToFacebook!.Press()));
        Assert.Equal(new[] { "Btn_OpenUI" }, After(() => view.btnRedemption!.Press()));
        Assert.Equal(new[] { "Btn_Backwards" }, After(() => OwnFramework.UI.UIManager.Instance.Back()));
        Assert.Equal(new[] { "Btn_Backwards" }, After(() => view.btn_close!.Press()));
    }

    [Fact]
    public void SoundSwitchedOffStaysOffAfterARestart()
    {
        After(() => OwnFramework.UI.ScreenLookup.View<MainUI>()!.btnSettings!.Press());
        After(() => OwnFramework.UI.ScreenLookup.View<SetView>()!.toggle_audio!.isOn = false);

        g.RestartToMainScreen(quit: false);
        Assert.False(Player.Instance.IsOn_Audio);
        // The audio object is fetched after the restart, so the mute seen here was restored from
        // the record and not left over from the tap.
        var audio = GameSession.Current.Audio!;
        Assert.True(audio.Mute);
        Assert.All(audio.musicSources, s => Assert.True(s.mute));
    }
}
