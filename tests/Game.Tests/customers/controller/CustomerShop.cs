using Game.Tests.World.Scene;

namespace Game.Tests.Customers.Controller;

/// <summary>
/// A started game standing in the shop, with helpers for customer tests: arrivals can be switched off
/// so a test brings in exactly the customers it wants, facility limits changed, and every customer's
/// progress watched for being stuck.
/// </summary>
public sealed class CustomerShop : IDisposable
{
    private readonly System.Random _random = RandomSource.Generator;

    public CustomerShop(bool arrivals = true, bool tutorialDone = false)
    {
        RandomSource.Generator = new System.Random(12);
        Shop = new WorldFixture();
        if (!arrivals)
        {
            Global.Inst!.isNotCreatNpc = true;
            // Every customer finds the gun it wants, so nobody turns back at the door by chance.
            Player.ArrEveryGunID = Array.Empty<int>();
        }
        if (tutorialDone) Player.guideFinish = true;
    }

    public WorldFixture Shop { get; }
    public MapManager Map => Shop.Map;
    public WorldController World => Shop.World;
    public RolesController Roles => Map.rolesController;
    public Player Player => Shop.Player;
    public HeadlessGame Game => Shop.Game;

    /// <summary>A customer of that kind created at the door cell, as the door lets one in.</summary>
    public NpcController Bring(int id = 1)
    {
        Map.CreatRole(new object[] { id });
        return Roles.npcControllerList[^1];
    }

    public FacilityData Row(Efacility kind) => Roles.GetFacilityNpcData(kind)!;

    public Vector3Int CellOf(NpcController npc) =>
        npc.NpcView is { } v ? World.WorldToCell(v.CachedTransform.position) : throw new InvalidOperationException($"customer {npc.Id} has left ({npc.curDoEvent})");

    /// <summary>Runs until the condition holds (checked every tenth of a second), at most the given seconds; answers whether it held.</summary>
    public bool RunUntil(Func<bool> done, double maxSeconds)
    {
        for (var t = 0.0; t < maxSeconds; t += 0.1)
        {
            if (done()) return true;
            Shop.Seconds(0.1);
        }
        return done();
    }

    public void Seconds(double s) => Shop.Seconds(s);

    /// <summary>Every furniture kind's first level bought and placed, every stand with it.</summary>
    public void FurnishEverything()
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        foreach (var first in table.m_FirstData.ToList()) Map.BuyGoodsToSetTile(first, false);
    }

    public void Dispose()
    {
        Shop.Dispose();
        RandomSource.Generator = _random;
    }
}

/// <summary>Watches every customer: the last time its activity or its cell changed.</summary>
public sealed class StuckWatch
{
    private readonly Dictionary<NpcController, (ENpcDoEvent doing, Vector3Int cell, double since)> _seen = new();
    public double Now;
    /// <summary>Every activity seen on any customer.</summary>
    public readonly HashSet<ENpcDoEvent> Seen = new();

    public void Look(CustomerShop shop)
    {
        foreach (var npc in shop.Roles.npcControllerList)
        {
            if (npc.NpcView == null) continue;
            var key = (npc.curDoEvent, shop.CellOf(npc));
            Seen.Add(npc.curDoEvent);
            if (!_seen.TryGetValue(npc, out var s) || s.doing != key.curDoEvent || s.cell != key.Item2) _seen[npc] = (key.curDoEvent, key.Item2, Now);
        }
        foreach (var gone in _seen.Keys.Where(n => n.isDestroyed).ToList()) _seen.Remove(gone);
    }

    /// <summary>Customers whose activity and cell have not changed for longer than the given seconds.</summary>
    public List<string> StuckLongerThan(double seconds) =>
        _seen.Where(p => Now - p.Value.since > seconds).Select(p => $"{p.Key.Id} {p.Value.doing} at {p.Value.cell} since {p.Value.since:F0}s").ToList();
}
