using Engine;
using Engine.Rendering;
using Game.Core;
using Game.Customers;
using Game.Save;
using Game.Shop;
using Game.UI;
using Game.World;

namespace Bench;

/// <summary>
/// The whole game started headless on a fake clock, taken (unless asked not to) through the privacy
/// screen and the cut-scene to the main screen, optionally with the shop filled: every facility built
/// and about sixty customers walking, queueing, paying (floating numbers) and waiting (bubbles).
/// Texts are measured with whatever <see cref="TextMetrics.Measurer"/> is installed first, so a
/// backend's fonts give its real layout.
/// </summary>
public sealed class ShopScene : IDisposable
{
    private readonly string _dir;
    private readonly bool _keepDir;
    private RolesController? _roles;
    private int _people;
    private Action? _alsoOnTopUp;
    private int _nextKind;

    /// <param name="toMainScreen">Whether to go through the privacy screen and the cut-scene to the main screen.</param>
    /// <param name="dataDir">The data folder to play in, kept afterwards (a fresh temporary one, removed on dispose, when null).</param>
    public ShopScene(bool toMainScreen = true, string? dataDir = null)
    {
        _keepDir = dataDir != null;
        _dir = dataDir ?? Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        Debug.consoleEnabled = false;
        Debug.logEnabled = false;
        RandomSource.Generator = new Random(5);
        Host = new EngineHost(new FakeClock(), _dir);
        Host.Boot(GameScene.Build);
        Host.RunFrames(3);
        if (!toMainScreen) return;
        Host.RunFrames(2);
        var privacy = Global.Inst!.mUIRoot.GetComponentsInChildren<PrivacyView>(true).FirstOrDefault()
            ?? throw new InvalidOperationException("no privacy screen at the first start");
        privacy.btn_Yes!.Press();
        Host.RunFrames(3);
        Host.RunSeconds(21, 0.05);
        if (MainUI.instance == null) throw new InvalidOperationException("the main screen did not open");
        Host.RunFrames(60);
    }

    public EngineHost Host { get; }

    /// <summary>
    /// Builds every facility and keeps about <paramref name="people"/> customers in the shop for a
    /// minute of play; <paramref name="alsoOnTopUp"/> runs with every top-up.
    /// </summary>
    public ShopScene Fill(int people = 60, Action? alsoOnTopUp = null)
    {
        _people = people;
        _alsoOnTopUp = alsoOnTopUp;
        Global.Inst!.isNotCreatNpc = true;
        var player = Player.Instance;
        player.guideFinish = true;
        player.ArrEveryGunID = Array.Empty<int>();
        var map = MapManager.Instance;
        foreach (var first in ConfigManager.GetConfig<DecorationDataConfig>()!.m_FirstData.ToList()) map.BuyGoodsToSetTile(first, false);
        _roles = map.rolesController;
        _roles.GetFacilityNpcData(Efacility.zhangui)!.peopleNum = WorldController.BusShowcasePeople;
        _roles.GetFacilityNpcData(Efacility.门口)!.peopleNum = WorldController.BusShowcasePeople;
        TopUp();
        for (var i = 0; i < 60 * 60; i++)
        {
            Host.Step(1.0 / 60);
            if (i % 30 == 0) TopUp();
        }
        if (_roles.npcControllerList.Count < people / 2) throw new InvalidOperationException("the shop did not fill: " + _roles.npcControllerList.Count);
        return this;
    }

    /// <summary>People in and around the shop.</summary>
    public int People => _roles?.npcControllerList.Count ?? 0;

    public RolesController? Roles => _roles;

    /// <summary>
    /// Keeps about the filled number of customers coming, each of the next of the four kinds in turn,
    /// so the shop keeps its mix of kinds as customers come and go, and sweeps the floor.
    /// </summary>
    public void TopUp()
    {
        if (_roles == null) return;
        var missing = _people - _roles.npcControllerList.Count - _roles.CreatIDQueue.Count;
        for (var i = 0; i < missing; i++) _roles.CreatIDQueue.Enqueue(1 + _nextKind++ % 4);
        Sweep();
        _alsoOnTopUp?.Invoke();
    }

    /// <summary>
    /// Collects the coins and tokens on the floor, as a player keeps doing: left alone, the floor fills up to
    /// its caps over half a minute and then takes no more drops, which no shop that is played sees.
    /// </summary>
    public void Sweep() => MapManager.Instance.worldController?.AutomaticCharged();

    /// <summary>A copy of the frame's draw list as it stands now.</summary>
    public DrawList Record()
    {
        var live = Renderer.BuildFrame();
        var copy = new DrawList { ClearColor = live.ClearColor };
        foreach (ref readonly var command in live.AsSpan()) copy.Add(command);
        return copy;
    }

    public void Dispose()
    {
        if (_keepDir) Host.Quit();
        Host.Dispose();
        if (_keepDir) return;
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
