/*
 * Boots the whole game headless and gives the mini-game tests short ways to reach controllers, run
 * time and set up the slot table. The constructor boots the scene, runs a few frames and readies
 * the ads, so a test can open windows at once. Each test class holds one and disposes it after the
 * test.
 */
using Game.Tests.services;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.minigames;

/// <summary>The booted game on the fake clock, with the mini-games' screens at hand.</summary>
public sealed class MinigamesGame : IDisposable
{
    public readonly HeadlessGame g = new(new DateTime(2026, 6, 1, 10, 0, 0));

    public MinigamesGame()
    {
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        AdHost.Ready(g.Host);
    }

    public EngineHost Host => g.Host;
    public Player Player => Player.Instance;
    public T Controller<T>() where T : BaseUIController => UIManager.Instance.GetController<T>()!;
    public void Frames(int n = 3) => g.Host.RunFrames(n);
    public void Seconds(double s) => g.Host.RunSeconds(s);

    /// <summary>The loaded slot table, its rows replaced by these ones (weight, kind, amount).</summary>
    public SlotConfig SlotRows(int noPrize, params (int weight, EGoodsType type, int num)[] rows)
    {
        // The loaded table itself is changed, so the controller draws from the new rows.
        var table = ConfigManager.GetConfig<SlotConfig>()!;
        table.noPrizeWeight = noPrize;
        table.datas = rows.Select((r, i) => new SlotData { index = i, weight = r.weight, type = r.type, num = r.num, iconPath = "mainUI|money" }).ToList();
        // The total belonged to the old rows; zero clears it before the next draw.
        Controller<SlotMachineController>().model.totalWeight = 0;
        return table;
    }

    public SlotMachineView OpenSlot()
    {
        var view = Controller<SlotMachineController>().OpenWindow()!;
        Frames();
        return view;
    }

    public void Dispose() => g.Dispose();
}
