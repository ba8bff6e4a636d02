using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core;
using Game.Save;

namespace Bench;

/// <summary>Writing and reading the enciphered player record, as every pause and start does.</summary>
[MemoryDiagnoser]
public class SaveLoadBench
{
    private string _dir = "";
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        _host.Boot(GameScene.Build);
        _host.RunFrames(3);
    }

    [Benchmark]
    public void SavePlayer() => Player.Instance.SavePlayerData();

    [Benchmark]
    public TotalSaveData LoadPlayer()
    {
        var data = new TotalSaveData();
        DataManager.Instance.LoadData(ref data, Player._savePath);
        return data;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
