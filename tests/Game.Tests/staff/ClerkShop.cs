using Game.Tests.Customers.Controller;

namespace Game.Tests.Staff;

/// <summary>
/// A started shop on the fake clock for clerk tests: no arrivals, the tutorial done, the clerk roster
/// started by the map, and the clerk events of the bus recorded.
/// </summary>
public sealed class ClerkShop : IDisposable
{
    /// <summary>A clean-up clerk of quality 1: nine upgrade costs, money to level 5, hemp from level 6.</summary>
    public const int Cleaner = 3;
    /// <summary>A reputation clerk: a charges power with 3 charges at level 1.</summary>
    public const int Charger = 2;
    /// <summary>A drive-away clerk.</summary>
    public const int Guard = 6;
    /// <summary>A fever-coin clerk.</summary>
    public const int Picker = 13;
    /// <summary>A constant-power clerk (extra tips).</summary>
    public const int Tipper = 1;

    public ClerkShop()
    {
        Shop = new CustomerShop(arrivals: false, tutorialDone: true);
        foreach (var evt in new[] { EGameEvent.ClerkIsWork, EGameEvent.CLerkIsRest, EGameEvent.ClerkInTheStage, EGameEvent.ClerkOutTheStag })
            Global.Inst!.GameEvent.AddEvent(evt, args => Events.Add((evt, (int)args[0])));
    }

    public CustomerShop Shop { get; }
    public readonly List<(EGameEvent evt, int id)> Events = new();
    public ShopClerkUIController Controller => ShopClerkUIController.Current!;
    public ClerkControl Roster => Controller.clerkControl;
    public ShopClerkUIModel Model => Controller.Model;
    public Player Player => Shop.Player;
    public MapManager Map => Shop.Map;
    public WorldController World => Shop.World;
    public RolesController Roles => Shop.Roles;
    public HeadlessGame Game => Shop.Game;
    public TimeManager Timers => GameSession.Current.Time;

    /// <summary>Hires a clerk as a customer would be hired, at a level.</summary>
    public void Hire(int id, int level = 1)
    {
        Roster.ClerkUnlock(id, UnlockType.Guest);
        if (level != 1) Roles.UpdateClerkLevel(id, level);
    }

    /// <summary>Opens every stage slot by popularity.</summary>
    public void OpenAllSlots() => Player.PopularityNum = 20000;

    /// <summary>Hires and seats a clerk on a slot; the walker appears.</summary>
    public ClerkNpcController Seat(int id, int slot, int level = 1)
    {
        OpenAllSlots();
        if (!Roster.IsHaveClerkCurrent(id)) Hire(id, level);
        Assert.True(Controller.EnterStage(slot, id), $"clerk {id} was not seated on slot {slot}");
        return Roles.GetClerkWalker(id) ?? throw new InvalidOperationException($"clerk {id} has no walker");
    }

    public void Seconds(double s) => Shop.Seconds(s);

    public bool RunUntil(Func<bool> done, double seconds) => Shop.RunUntil(done, seconds);

    public void Dispose() => Shop.Dispose();
}
