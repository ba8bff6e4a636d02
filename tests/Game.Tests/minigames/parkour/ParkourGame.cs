using Game.Minigames;

namespace Game.Tests.minigames.parkour;

/// <summary>The booted game on the fake clock with a parkour run open, its guide done unless asked.</summary>
public sealed class ParkourGame : IDisposable
{
    public readonly MinigamesGame f = new();
    public readonly List<string> Events = new();

    public ParkourGame(bool guideSeen = true)
    {
        Player.Instance.guideParkour = guideSeen;
        foreach (var e in new[] { EGameEvent.Parkour_AddSpeed, EGameEvent.Parkour_RecoverSpeed, EGameEvent.Parkour_HitObstacle, EGameEvent.Parkour_UpdateSpeed, EGameEvent.Parkour_Fail, EGameEvent.Parkour_Success })
        {
            var name = e;
            Global.Inst.GameEvent.AddEvent(e, a => Events.Add(a.Length > 0 ? name + " " + a[0] : name.ToString()));
        }
    }

    public ParkourManager Open()
    {
        var run = ParkourManager.OpenWindow()!;
        f.Frames(3);
        return run;
    }

    public ParkourManager Run => ParkourManager.Instance!;
    public PlayerContrellor Runner => Run.playerContrellor!;
    public ParkourUIController Ui => Run.parkourUIController!;
    public void Frames(int n = 3) => f.Frames(n);
    public void Seconds(double s) => f.Seconds(s);

    /// <summary>Stops the run's own spawning so a test places what it needs.</summary>
    public void NoSpawning()
    {
        Run.existEnemy = 0;
        Run.existObstacle = 0;
    }

    public void Dispose() => f.Dispose();
}
