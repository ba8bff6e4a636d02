using BenchmarkDotNet.Attributes;
using Game.Minigames;
using Game.Save;
using Game.Shop;
using UIManager = OwnFramework.UI.UIManager;

namespace Bench;

/// <summary>
/// One frame of the slot machine over the shop as a player keeps it spinning: the reels, the prize
/// flights and the counters, a new spin pulled as soon as the last one has ended (with stamina topped
/// up and the target gun's paper never finished, so it spins for the whole run).
/// </summary>
[MemoryDiagnoser]
public class SlotMachineFrameBench
{
    private ShopScene _scene = null!;
    private SlotMachineView _view = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new ShopScene();
        _view = UIManager.Instance.GetController<SlotMachineController>()!.OpenWindow() ?? throw new InvalidOperationException("the slot machine did not open");
        _scene.Host.RunFrames(5);
        var spins = 0;
        for (var i = 0; i < 60 * 30; i++) spins += Frame() ? 1 : 0;
        if (spins < 3) throw new InvalidOperationException("the machine does not keep spinning: " + spins + " spins in 30 s");
    }

    /// <summary>A frame; answers whether a new spin was pulled before it.</summary>
    [Benchmark]
    public bool Frame()
    {
        var pulled = false;
        if (!_view.IsSpinning)
        {
            // A prize window that waits for a tap is closed as a player closes it.
            if (OwnFramework.UI.ScreenLookup.OpenLive<ShowGoodsWidget>() is { } prize) prize.m_CloseBtn?.Press();
            var player = Player.Instance;
            player.m_STA = Math.Max(player.m_STA, 100);
            player.GetMenuPartByID(player.m_TargetID).num = 0;
            _view.PlaySlotMachine(-1);
            pulled = _view.IsSpinning;
        }
        _scene.Host.Step(1.0 / 60);
        return pulled;
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();
}
