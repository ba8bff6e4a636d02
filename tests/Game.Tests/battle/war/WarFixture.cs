using Game.Tests.World.Scene;

namespace Game.Tests.Battle.War;

/// <summary>The shop on the fake clock with a war at hand: set up the director as the preparation screen does, run it, read the result.</summary>
public sealed class WarFixture : IDisposable
{
    public readonly WorldFixture f = new(openMainScreen: true);
    public readonly List<string> exits = new();
    public readonly List<string> finished = new();

    public WarFixture()
    {
        var bus = Global.Inst!.GameEvent;
        foreach (var name in new[] { WarExits.ShowDojoMapEvent, WarExits.StreetPrizesEvent, WarExits.FinishDojoTaskEvent, WarExits.PostArenaTeamEvent, WarExits.OpenArenaEvent, WarExits.BackToDojoEvent })
            bus.AddEvent(name, args => exits.Add(args.Length > 0 ? name + ":" + args[0] : name));
        bus.AddEvent(WarView.WarFinishEvent, _ => finished.Add("finish"));
    }

    public void Dispose() => f.Dispose();

    public Player Player => f.Player;
    public AppMgr? App => AppMgr.Ins;
    public Director Director => App!.mDirector!;
    public WarView? View => WarView.instance;

    public void Frames(int n = 1) => f.Frames(n);

    /// <summary>A street war of a dojo task with the given clerks, followers and fight value.</summary>
    public AppMgr StreetWar(int task, List<int> clerks, int followers, int value, List<int>? enemyIds = null, List<int>? counts = null)
    {
        var app = WarCtrl.StartWar(EWarType.Street, d => d.initMapParams(task, clerks, null, -1, followers, -2, value, Director.SCENE_STREET, enemyIds, counts));
        Assert.True(app != null, string.Join("\n", f.Game.Errors));
        return app!;
    }

    /// <summary>Runs until the war screen has closed (at most the given seconds); answers whether it did.</summary>
    public bool RunToEnd(double seconds = 90)
    {
        var opened = false;
        for (var i = 0; i < seconds * 60; i++)
        {
            Frames();
            if (View != null) opened = true;
            else if (opened) return true;
        }
        return false;
    }
}
