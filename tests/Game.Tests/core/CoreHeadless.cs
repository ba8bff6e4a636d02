using Engine;
namespace Game.Tests.Core;

/// <summary>
/// A fresh headless engine on a fake clock with an empty temporary data folder, optionally over a
/// content folder of the test's own, and the log lines written while it lives.
/// </summary>
public sealed class CoreHeadless : IDisposable
{
    private readonly Action<LogType, string> _sink;

    public CoreHeadless(string? contentPath = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-core-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeClock();
        Debug.consoleEnabled = false;
        Debug.logEnabled = true;
        PreviousContentPath = Application.contentPath;
        Host = new EngineHost(Clock, DataDir, contentPath);
        _sink = (type, text) => Logs.Add((type, text));
        Debug.AddSink(_sink);
    }

    public string DataDir { get; }
    public FakeClock Clock { get; }
    public EngineHost Host { get; }
    public List<(LogType type, string text)> Logs { get; } = new();
    private string PreviousContentPath { get; }

    public IEnumerable<string> Errors => Logs.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text);

    public void Dispose()
    {
        Debug.RemoveSink(_sink);
        Application.contentPath = PreviousContentPath;
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
