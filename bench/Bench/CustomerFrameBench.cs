using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core;
using Game.Customers;
using Game.Save;
using Game.Shop;
using Game.World;

namespace Bench;

/// <summary>
/// One simulated frame of a full shop: the whole game started headless, every facility built, the
/// shop taking 70 customers as while a bus unloads and kept at about 60 people, all of them walking,
/// waiting at the cabinet, shooting or using the furniture; with <see cref="Specials"/> a dancing
/// solicitor, a thief and a harasser are among them.
/// </summary>
[MemoryDiagnoser]
public class CustomerFrameBench
{
    private EngineHost _host = null!;
    private string _dir = "";
    private RolesController _roles = null!;

    [Params(60)]
    public int People;

    [Params(false, true)]
    public bool Specials;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        Debug.logEnabled = false;
        RandomSource.Generator = new Random(5);
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        _host.Boot(GameScene.Build);
        _host.RunFrames(3);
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
            _host.Step(1.0 / 60);
            if (i % 30 == 0) TopUp();
        }
        if (_roles.npcControllerList.Count < People / 2) throw new InvalidOperationException("the shop did not fill: " + _roles.npcControllerList.Count);
    }

    /// <summary>Keeps about <see cref="People"/> customers in and around the shop.</summary>
    private void TopUp()
    {
        var missing = People - _roles.npcControllerList.Count - _roles.CreatIDQueue.Count;
        for (var i = 0; i < missing; i++) _roles.CreatIDQueue.Enqueue(1 + i % 4);
        MapManager.Instance.worldController?.AutomaticCharged();
        if (Specials) KeepSpecials();
    }

    /// <summary>Keeps a thief, a harasser and a dancing solicitor on the map.</summary>
    private void KeepSpecials()
    {
        var map = MapManager.Instance;
        foreach (var id in new[] { 8, 43, 49 })
            if (!_roles.HasFunctionalOnMap(id)) map.CreatFunRole(id);
        foreach (var f in _roles.functionalNpcControllers)
            if (f.Id == 8 && f.clickable && f.GetFunctionalFSM()?.CurrentState() is FunctionalNpcSolicitState { dancing: false })
            {
                f.NpcView?.Click(false);
                f.NpcView?.Click(false);
            }
    }

    private int _frame;

    [Benchmark]
    public int Frame()
    {
        if (++_frame % 30 == 0) TopUp();
        _host.Step(1.0 / 60);
        return _roles.npcControllerList.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
