using Game.Tests.Customers.Controller;

namespace Game.Tests.Customers.Roles;

/// <summary>
/// A shop standing on the fake clock for special-customer tests: no regular arrivals, the tutorial
/// done, helpers to bring a special customer in and to wait for its act.
/// </summary>
public sealed class FunctionalGuestShop : IDisposable
{
    public FunctionalGuestShop(bool arrivals = false)
    {
        Shop = new CustomerShop(arrivals, tutorialDone: true);
    }

    public CustomerShop Shop { get; }
    public MapManager Map => Shop.Map;
    public RolesController Roles => Shop.Roles;
    public FunctionalRolesController Spawner => Roles.functionalRolesController;
    public Player Player => Shop.Player;
    public HeadlessGame Game => Shop.Game;
    public WorldController World => Shop.World;

    /// <summary>A special customer created at the door.</summary>
    public FunctionalNpcController Bring(int id) => Map.CreatFunRole(id) ?? throw new InvalidOperationException($"no special customer {id}");

    /// <summary>Brings one in and runs until it stands in its act (no longer walking to its point).</summary>
    public FunctionalNpcController BringToAct(int id)
    {
        var npc = Bring(id);
        Assert.True(Shop.RunUntil(() => npc.GetFunctionalFSM()?.CurrentState() is not FunctionalNpcState, 60), $"{id} never reached its point");
        return npc;
    }

    public SubordinateNpcController BringFollower()
    {
        var f = (SubordinateNpcController)Bring(10);
        Assert.True(Shop.RunUntil(() => f.waitDelay != null, 60), "the follower never reached his point");
        return f;
    }

    public object? State(FunctionalNpcController npc) => npc.GetFunctionalFSM()?.CurrentState();

    public bool RunUntil(Func<bool> done, double seconds) => Shop.RunUntil(done, seconds);

    public void Seconds(double s) => Shop.Seconds(s);

    public void Dispose() => Shop.Dispose();
}
