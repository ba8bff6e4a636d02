using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core;
using Game.Save;

namespace Bench;

/// <summary>
/// Writing and reading the enciphered player record, as every pause and start does, and the save service's
/// coalesced write of every record that changed (what a frame end pays every few seconds while playing).
/// </summary>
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
        // The first start of a folder is a first run, which reads no old file; the measured run is the second.
        var first = new EngineHost(new FakeClock(), _dir);
        first.Boot(GameScene.Build);
        first.RunFrames(3);
        first.Quit();
        first.Dispose();
        _host = new EngineHost(new FakeClock(), _dir);
        _host.Boot(GameScene.Build);
        _host.RunFrames(3);
    }

    [Benchmark]
    public void SavePlayer() => Player.Instance.SavePlayerData();

    /// <summary>Every save file of the game changed: the write at the next frame end, each written once.</summary>
    [Benchmark]
    public void CoalescedWriteOfEveryRecord()
    {
        Player.Instance.totalMoney += 1;
        DataManager.MarkDirty(TimeManager.filepath, TimeManager.Instance.SaveData);
        DataManager.SaveAllNow();
    }

    /// <summary>The regular check of a game in which nothing changed: the player is compared, nothing is written.</summary>
    [Benchmark]
    public bool CheckOfAnUnchangedPlayer() => Player.Instance.SaveIfChanged();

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
