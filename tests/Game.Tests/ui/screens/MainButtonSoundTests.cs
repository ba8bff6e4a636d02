using Game.Tests.core;
using Engine.UI;

namespace Game.Tests.UI.Screens;

/// <summary>Every button of the main screen that takes a tap is heard, and so is each close button of what it opens: one click (or the sound of what it does), never the same sound twice.</summary>
public sealed class MainButtonSoundTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly StartedEffects started = new();

    public MainButtonSoundTests()
    {
        g.StartToMainScreen();
        AudioSystem.SetBackend(started);
    }

    public void Dispose()
    {
        AudioSystem.SetBackend(null);
        g.Dispose();
    }

    /// <summary>The effects started (music, which loops, is left out).</summary>
    private sealed class StartedEffects : IAudioBackend
    {
        public List<string> Names { get; } = new();
        public void Play(AudioSource s) { if (!s.loop) Names.Add(s.clip?.name ?? ""); }
        public void Pause(AudioSource s) { }
        public void Resume(AudioSource s) { }
        public void Stop(AudioSource s) { }
        public void Apply(AudioSource s) { }
        public void Release(AudioSource s) { }
        public void Update() { }
        public void StopAll() { }
    }

    [Fact]
    public void EveryTapOnTheMainScreenIsHeardAndNoSoundTwice()
    {
        var main = OwnFramework.UI.ScreenLookup.View<MainUI>()!;
        var problems = new List<string>();
        var pressed = 0;
        foreach (var field in typeof(MainUI).GetFields().Where(f => f.FieldType == typeof(Button)))
        {
            if (field.GetValue(main) is not Button button || !button.gameObject.activeInHierarchy || !button.interactable) continue;
            started.Names.Clear();
            button.Press();
            pressed++;
            g.Run(0.4, 1.0 / 60);
            if (started.Names.Count == 0) problems.Add(field.Name + " is silent");
            foreach (var twice in started.Names.GroupBy(n => n).Where(n => n.Count() > 1))
                problems.Add($"{field.Name} plays {twice.Key} {twice.Count()} times");
            // What opened is closed by its close buttons (the back key presses them), each heard once.
            for (var i = 0; i < 4; i++)
            {
                started.Names.Clear();
                if (!OwnFramework.UI.UIManager.Instance.Back()) break;
                g.Run(0.3, 1.0 / 60);
                if (!started.Names.Contains("Btn_Backwards")) problems.Add($"closing after {field.Name} is not heard");
                if (started.Names.Count(n => n == "Btn_Backwards") > 1) problems.Add($"closing after {field.Name} is heard twice");
            }
        }
        Assert.True(pressed > 20, $"only {pressed} buttons were pressed");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
