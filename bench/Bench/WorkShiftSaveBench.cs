using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core;
using Game.Save;
using Game.Staff;
using Game.World;

namespace Bench;

/// <summary>
/// The customer record's write while five clerk cards work their shifts: every shift tick writes the
/// whole record once, so five cards at work cost five writes a second. Reported per write: the write on
/// its own, and one second of shifts (five ticks with their writes) divided by five; with the save writer
/// on as the desktop program runs it, and off.
/// </summary>
[MemoryDiagnoser]
public class WorkShiftSaveBench
{
    private static readonly int[] s_cards = { 501, 502, 503, 504, 505 };
    private EngineHost _host = null!;
    private string _dir = "";

    /// <summary>Save files written on the writer thread, as the desktop program runs them (on), or within the call (off).</summary>
    [Params(false, true)]
    public bool WritesInBackground;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        Debug.logEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        DataManager.WritesInBackground = WritesInBackground;
        _host.Boot(GameScene.Build);
        _host.RunFrames(3);
        Global.Inst!.isNotCreatNpc = true;
        Player.Instance.shopLevel = 4;
        var saver = MapManager.Instance.rolesController.customerSaver;
        var controller = OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()!;
        var cards = ConfigManager.GetConfig<ClerkConfig>()!;
        for (var i = 0; i < s_cards.Length; i++)
        {
            saver.AddClerk(s_cards[i]);
            var row = cards.GetInfoByID(s_cards[i])!;
            // Shifts long enough to outlast the run.
            row.workTime = "100000000";
            controller.SelectWork(saver.GetClerkSaveData(s_cards[i])!, row, i, (EClerkSouvenirsType)i, false);
        }
    }

    /// <summary>One whole write of the customer record with five cards at work.</summary>
    [Benchmark]
    public void OneCustomerSaveWrite() => MapManager.Instance.rolesController.SaveCustomerData();

    /// <summary>One second of play with five shifts running: five ticks, each writing the record.</summary>
    [Benchmark(OperationsPerInvoke = 5)]
    public void OneSecondOfFiveShifts() => _host.RunSeconds(1.0);

    /// <summary>With the writer on, the writes of one iteration reach the disk before the next, outside the measurement.</summary>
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
