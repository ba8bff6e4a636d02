using Game.UI;

namespace Game.Tests.core;

/// <summary>
/// The whole game started headless on a fake clock with a data folder that outlives a run, so a second
/// start sees what the first one saved. The log is captured; the language is forced. The random draws
/// come from a fixed seed, so the customers, the special guests and the rubbish of a run are the same
/// on every run of the suite, whatever ran before.
/// </summary>
public sealed class StartScreensGame : IDisposable
{
    private readonly Action<LogType, string> _sink;
    private readonly LaunchOptions _options = LaunchOptions.Current;
    private readonly Random _random = RandomSource.Generator;

    /// <param name="language">The language forced on the run.</param>
    /// <param name="tutorial">A new player plays the main tutorial; without it a new player starts past it, in the shop its opening steps leave.</param>
    public StartScreensGame(string language = "En", bool tutorial = false)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-start-" + Guid.NewGuid().ToString("N"));
        Debug.consoleEnabled = false;
        Debug.logEnabled = true;
        _sink = (type, text) => { lock (Log) Log.Add((type, text)); };
        Debug.AddSink(_sink);
        LaunchOptions.Current = new LaunchOptions { Debug = true, Language = language, SkipMainTutorial = !tutorial };
        RandomSource.Generator = new Random(RunSeed);
        Clock = new FakeClock(new DateTime(2026, 5, 2, 18, 0, 0));
        Host = new EngineHost(Clock, DataDir);
    }

    /// <summary>The wall clock of the current run.</summary>
    public FakeClock Clock { get; private set; }

    /// <summary>The seed of every whole-game run's random draws.</summary>
    public const int RunSeed = 20260502;

    public string DataDir { get; }
    public EngineHost Host { get; private set; }
    public List<(LogType type, string text)> Log { get; } = new();
    /// <summary>1 while the main screen is open (it opens once at most), else 0.</summary>
    public int MainScreenOpens => OwnFramework.UI.UIManager.Instance.HasUIForm(MainUIController.ScreenName) ? 1 : 0;

    public IEnumerable<string> Errors => Log.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text);
    public bool Logged(string fragment) => Log.Any(l => l.text.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Starts the game and runs a few frames.</summary>
    public StartScreensGame Start(Action? beforeBoot = null)
    {
        beforeBoot?.Invoke();
        Host.Boot(GameScene.Build);
        Host.RunFrames(5);
        return this;
    }

    /// <summary>
    /// Quits (saving as a quit does), then starts a new run on the same data folder. Without
    /// <paramref name="quit"/> the run just stops, as a killed process would, and only what was already
    /// written survives. <paramref name="beforeBoot"/> runs on the new run before the game boots.
    /// </summary>
    public StartScreensGame Restart(bool quit = true, double? closedSeconds = null, Action? beforeBoot = null)
    {
        if (quit) Host.Quit();
        Host.Dispose();
        Clock = new FakeClock(closedSeconds is { } away ? Clock.LocalNow.AddSeconds(away) : new DateTime(2026, 5, 3, 18, 0, 0));
        Host = new EngineHost(Clock, DataDir);
        return Start(beforeBoot);
    }

    public void Run(double seconds) => Host.RunSeconds(seconds, 0.05);

    /// <summary>Long waits that only timers measure, in frames of <paramref name="dt"/> seconds.</summary>
    public void Run(double seconds, double dt) => Host.RunSeconds(seconds, dt);

    /// <summary>Presses Esc (a phone's back key) and lets it go, then lets what it closed finish closing.</summary>
    public void PressEsc()
    {
        Input.SetKey(KeyCode.Escape, true);
        Run(0.05);
        Input.SetKey(KeyCode.Escape, false);
        Run(0.5);
    }

    /// <summary>Starts a first run, agrees on the privacy screen and lets the cut-scene play out to the main screen.</summary>
    public StartScreensGame StartToMainScreen()
    {
        Start();
        OnScreen<PrivacyView>()!.btn_Yes!.Press();
        Host.RunFrames(3);
        Run(21);
        Assert.NotNull(MainUI.instance);
        return this;
    }

    /// <summary>Starts again on the same folder (<see cref="Restart"/>) and goes through the loading screen to the main screen.</summary>
    public StartScreensGame RestartToMainScreen(bool quit = true, double? closedSeconds = null)
    {
        Restart(quit, closedSeconds);
        OnScreen<LoadView>()!.btnStart!.Press();
        Run(6);
        Assert.NotNull(MainUI.instance);
        return this;
    }

    /// <summary>The live component of a kind under the UI root, or null.</summary>
    public static T? OnScreen<T>() where T : Component
    {
        var found = Global.Inst.mUIRoot.GetComponentsInChildren<T>(true);
        return found.Length > 0 ? found[0] : null;
    }

    /// <summary>The random draws of the run start with these (then real draws).</summary>
    public void ScriptRandom(params long[] draws) => _ = new ScriptedRandom(draws);

    public void Dispose()
    {
        Debug.RemoveSink(_sink);
        LaunchOptions.Current = _options;
        RandomSource.Generator = _random;
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
