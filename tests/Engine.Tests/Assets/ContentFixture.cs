/*
 * Gives each test an engine host on its own folders and a fake clock, and collects the errors
 * logged meanwhile. The constructor creates the content folder before the host is built on it,
 * then adds a log sink; Dispose undoes this in reverse and deletes the folders.
 */
using Engine;

namespace Engine.Tests.Assets;

/// <summary>A headless engine whose content folder is a fresh temporary folder that tests fill.</summary>
public sealed class ContentFixture : IDisposable
{
    public ContentFixture()
    {
        var root = Path.Combine(Path.GetTempPath(), "gunshop-content-" + Guid.NewGuid().ToString("N"));
        ContentDir = Path.Combine(root, "content");
        DataDir = Path.Combine(root, "data");
        Directory.CreateDirectory(ContentDir);
        Clock = new FakeClock();
        Debug.consoleEnabled = false;
        Host = new EngineHost(Clock, DataDir, ContentDir);
        Errors = new List<string>();
        _sink = (t, m) => { if (t is LogType.Error or LogType.Exception) Errors.Add(m); };
        Debug.AddSink(_sink);
    }

    /// <summary>
    /// Kept in a field because Dispose has to pass the same delegate to RemoveSink.
    /// </summary>
    private readonly Action<LogType, string> _sink;

    public string ContentDir { get; }
    public string DataDir { get; }
    public FakeClock Clock { get; }
    public EngineHost Host { get; }
    /// <summary>Errors logged while the fixture lives.</summary>
    public List<string> Errors { get; }

    /// <summary>Writes a file under the content folder ("Config/Foo.json").</summary>
    public string Write(string relativePath, string text)
    {
        var full = Path.Combine(ContentDir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    public void Dispose()
    {
        Debug.RemoveSink(_sink);
        Host.Dispose();
        // Deletes the parent that holds both content and data. A file still in use only leaves the
        // folder behind; it doesn't fail the test.
        try { Directory.Delete(Path.GetDirectoryName(ContentDir)!, true); } catch (IOException) { }
    }
}
