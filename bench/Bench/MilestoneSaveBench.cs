using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core;
using Game.Save;
using Game.World;

namespace Bench;

/// <summary>
/// What the game thread pays for writes that must reach the disk at once, with the save writer off (the file
/// work runs in the call: temporary file, flush, rename, folder flush) and on (the records are encoded and
/// queued; the writer thread does the file work). A milestone's write of every changed record, and the four
/// writes of the timer table in a returning player's main-screen opening frame. Each iteration starts from an
/// idle writer: the writes of the last one are waited for outside the measurement.
/// </summary>
[MemoryDiagnoser]
public class MilestoneSaveBench
{
    private string _dir = "";
    private EngineHost _host = null!;

    [Params(false, true)]
    public bool WritesInBackground;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        Debug.logEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = SaveLoadBench.StartReturningPlayer(_dir, () => DataManager.WritesInBackground = WritesInBackground);
    }

    /// <summary>A purchase: the player's money, the map and the timer table changed.</summary>
    [IterationSetup(Target = nameof(MilestoneSaveAllNow))]
    public void Purchase()
    {
        Player.Instance.totalMoney += 1;
        DataManager.MarkDirty(MapManager.MapFile, MapManager.Instance.SaveMapData);
        DataManager.MarkDirty(TimeManager.filepath, Game.GameSession.Current.Time.SaveData);
    }

    /// <summary>The milestone's end-of-frame write of every changed record.</summary>
    [Benchmark]
    public void MilestoneSaveAllNow() => DataManager.SaveAllNow();

    /// <summary>The main screen's opening frame: four immediate writes of the timer table.</summary>
    [Benchmark]
    public void FourTimerTableWrites()
    {
        for (var i = 0; i < 4; i++) Game.GameSession.Current.Time.SaveData();
    }

    [IterationCleanup]
    public void WaitForTheDisk() => DataManager.FlushWrites();

    [GlobalCleanup]
    public void Cleanup()
    {
        DataManager.WritesInBackground = false;
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
