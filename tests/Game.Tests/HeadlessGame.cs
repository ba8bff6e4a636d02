namespace Game.Tests;

/// <summary>A fresh headless engine on a fake clock with an empty temporary data folder, and the log captured.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly Action<LogType, string> _sink;

    public HeadlessGame(DateTime? localNow = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-test-" + Guid.NewGuid().ToString("N"));
        Clock = localNow is { } t ? new FakeClock(t) : new FakeClock();
        Debug.consoleEnabled = false;
        Debug.logEnabled = true;
        _sink = (type, text) => { lock (Log) Log.Add((type, text)); };
        Debug.AddSink(_sink);
        Host = new EngineHost(Clock, DataDir);
        _options = LaunchOptions.Current;
        // A new player starts past the main tutorial; the tutorial's own tests start it with StartScreensGame.
        LaunchOptions.Current = new LaunchOptions { Debug = true, SkipMainTutorial = true };
    }

    private readonly LaunchOptions _options;

    public string DataDir { get; }
    public FakeClock Clock { get; }
    public EngineHost Host { get; }
    public List<(LogType type, string text)> Log { get; } = new();

    public bool Logged(string fragment) => Log.Any(l => l.text.Contains(fragment, StringComparison.Ordinal));
    public IEnumerable<string> Errors => Log.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text);

    public void Dispose()
    {
        Debug.RemoveSink(_sink);
        LaunchOptions.Current = _options;
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
