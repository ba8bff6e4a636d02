using Game.Tests.core;
using Game.Venues;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Battle.War;

/// <summary>A started game with the war controllers at hand, subordinates to hire and the war hand-off recorded.</summary>
public sealed class WarPrepFixture : IDisposable
{
    public readonly StartScreensGame g = new();
    public readonly List<StreetWarParams> streetWars = new();
    public readonly List<ArenaWarParams> arenaWars = new();
    public readonly List<int> warScreens = new();

    public WarPrepFixture()
    {
        g.StartToMainScreen();
        var handOff = GameSession.Current.WarHandOff;
        handOff.StreetWarStarted += streetWars.Add;
        handOff.ArenaWarStarted += arenaWars.Add;
        handOff.WarScreenOpened += warScreens.Add;
    }

    public void Dispose() => g.Dispose();

    public static WarClerkShowController Roster => UIManager.Instance.GetController<WarClerkShowController>()!;
    public static WarInfoUIController Prep => UIManager.Instance.GetController<WarInfoUIController>()!;
    public static JJCController Arena => UIManager.Instance.GetController<JJCController>()!;
    public static JJCModel Model => GameSession.Current.Get<JJCModel>();
    public static Game.Customers.CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;
    public static Player Player => Player.Instance;

    /// <summary>Hires subordinates (star record and fight record), optionally at a fight level.</summary>
    public static void Hire(params (int id, int level)[] fighters)
    {
        foreach (var (id, level) in fighters)
        {
            if (!Saver.FindSubmissInSave(id)) Saver.AddSubmissve(id);
            if (level > 0) Saver.UpdateClerkFightLevel(id, level);
        }
    }

    /// <summary>A small dojo task row: four slots of the given kinds, a follower price and an enemy strength.</summary>
    public static DojoData Task(int id = 3, int combat = 200, int cost = 1000, int popNum = 4) =>
        new() { id = id, name = "task", levType = 0, combat = combat, cost = cost, popNum = popNum };

    public void Frames(int n = 2) => g.Host.RunFrames(n);
}
