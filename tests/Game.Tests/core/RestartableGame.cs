using Game.Save;

namespace Game.Tests.core;

/// <summary>
/// A headless game on a fake clock whose data folder outlives the run: <see cref="Restart"/> closes the
/// game, lets the wall clock move on and starts a new engine on the same folder. The log is captured.
/// </summary>
public sealed class RestartableGame : IDisposable
{
    private readonly Action<LogType, string> _sink;
    private readonly Game.Tests.Save.StoredVersion? _version;

    public RestartableGame(string? storedVersion = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-timers-" + Guid.NewGuid().ToString("N"));
        Debug.consoleEnabled = false;
        Debug.logEnabled = true;
        _sink = (type, text) => { lock (Log) Log.Add((type, text)); };
        Debug.AddSink(_sink);
        if (storedVersion != null) _version = new Game.Tests.Save.StoredVersion(storedVersion);
        Clock = new FakeClock(new DateTime(2026, 6, 1, 12, 0, 0));
        Host = new EngineHost(Clock, DataDir);
        _version?.Use();
    }

    public string DataDir { get; }
    public FakeClock Clock { get; private set; }
    public EngineHost Host { get; private set; }
    public List<(LogType type, string text)> Log { get; } = new();

    /// <summary>The timer service of the running game, loaded as start-up loads it.</summary>
    public TimeManager StartTimers()
    {
        var timers = GameSession.Current.Time;
        timers.Init();
        return timers;
    }

    /// <summary>Ends the run, moves the wall clock on by <paramref name="closedSeconds"/>, and starts a new run on the same folder.</summary>
    public void Restart(double closedSeconds)
    {
        Host.Quit();
        Host.Dispose();
        Clock = new FakeClock(Clock.LocalNow.AddSeconds(closedSeconds));
        Host = new EngineHost(Clock, DataDir);
        _version?.Use();
    }

    public void Step(double seconds = 1.0 / 60) => Host.Step(seconds);

    public bool Logged(string fragment) => Log.Any(l => l.text.Contains(fragment, StringComparison.Ordinal));

    public IEnumerable<string> Errors => Log.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text);

    public string PathOf(string fileName) => DataDir + fileName;

    /// <summary>The JSON text of a save file, deciphered when the installation enciphers its saves.</summary>
    public string SavedJson(string fileName)
    {
        var text = File.ReadAllText(PathOf(fileName)).TrimStart('\uFEFF');
        return DataManager.Instance.VersionCompare() ? EncryptionTool.DecryptString(text, SaveSettings.Current.PassPhrase) : text;
    }

    public void Dispose()
    {
        Debug.RemoveSink(_sink);
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
