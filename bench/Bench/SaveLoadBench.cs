using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core;
using Game.Save;

namespace Bench;

/// <summary>
/// Writing and reading the enciphered player record, as every pause and start does, and the save service's
/// coalesced write of every record that changed (what a frame end pays every few seconds while playing),
/// with the save writer on as the desktop program runs it, and off.
/// </summary>
[MemoryDiagnoser]
public class SaveLoadBench
{
    private string _dir = "";
    private EngineHost _host = null!;

    /// <summary>Save files written on the writer thread, as the desktop program runs them (on), or within the call (off).</summary>
    [Params(false, true)]
    public bool WritesInBackground;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = StartReturningPlayer(_dir, () => DataManager.WritesInBackground = WritesInBackground);
    }

    /// <summary>With the writer on, the writes of one iteration reach the disk before the next, outside the measurement.</summary>
    [IterationCleanup(Targets = new[] { nameof(SavePlayer), nameof(CoalescedWriteOfEveryRecord) })]
    public void WaitForTheDisk() => DataManager.FlushWrites();

    /// <summary>
    /// A started game on a folder that a first run has already played and quit: the first start of a folder
    /// is a first run, which reads no old file, so the measured run is the second. <paramref name="beforeBoot"/>
    /// runs on the second run's engine before the game boots.
    /// </summary>
    internal static EngineHost StartReturningPlayer(string dir, Action? beforeBoot = null)
    {
        var first = new EngineHost(new FakeClock(), dir);
        first.Boot(GameScene.Build);
        first.RunFrames(3);
        first.Quit();
        first.Dispose();
        var host = new EngineHost(new FakeClock(), dir);
        beforeBoot?.Invoke();
        host.Boot(GameScene.Build);
        host.RunFrames(3);
        return host;
    }

    [Benchmark]
    public void SavePlayer() => Player.Instance.SavePlayerData();

    /// <summary>Every save file of the game changed: the write at the next frame end, each written once.</summary>
    [Benchmark]
    public void CoalescedWriteOfEveryRecord()
    {
        Player.Instance.totalMoney += 1;
        DataManager.MarkDirty(TimeManager.filepath, Game.GameSession.Current.Time.SaveData);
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
        DataManager.WritesInBackground = false;
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
