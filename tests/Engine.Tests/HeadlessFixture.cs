using Engine;

namespace Engine.Tests;

/// <summary>A fresh headless engine on a fake clock with an empty temporary data folder.</summary>
public sealed class HeadlessFixture : IDisposable
{
    public HeadlessFixture()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-test-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeClock();
        Debug.consoleEnabled = false;
        Host = new EngineHost(Clock, DataDir);
    }

    public string DataDir { get; }
    public FakeClock Clock { get; }
    public EngineHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
