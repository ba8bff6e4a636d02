using BenchmarkDotNet.Attributes;
using Game.Customers;
using Game.World;

namespace Bench;

/// <summary>
/// One simulated frame of a full shop with the main screen open over it, as a player sees it: the whole
/// game started headless and taken to the main screen, every facility built, the shop kept at about 60
/// (or 120) people as while a bus unloads, all of them walking,
/// waiting at the cabinet, shooting or using the furniture; with <see cref="Specials"/> a dancing
/// solicitor, a thief and a harasser are among them.
/// </summary>
[MemoryDiagnoser]
public class CustomerFrameBench
{
    private ShopScene _scene = null!;
    private RolesController _roles = null!;

    [Params(60, 120)]
    public int People;

    [Params(false, true)]
    public bool Specials;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new ShopScene().Fill(People, Specials ? KeepSpecials : null);
        _roles = _scene.Roles!;
    }

    /// <summary>Keeps a thief, a harasser and a dancing solicitor on the map.</summary>
    private static void KeepSpecials()
    {
        var map = MapManager.Instance;
        var roles = map.rolesController;
        foreach (var id in new[] { 8, 43, 49 })
            if (!roles.HasFunctionalOnMap(id)) map.CreatFunRole(id);
        foreach (var f in roles.functionalNpcControllers)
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
        if (++_frame % 30 == 0) _scene.TopUp();
        _scene.Host.Step(1.0 / 60);
        return _roles.npcControllerList.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();
}
