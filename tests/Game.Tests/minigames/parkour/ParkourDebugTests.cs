/*
 * Plays a run unattended, 12 seconds with the guide and 14 after ending it, and prints position,
 * speed, progress and counts each second for reading by eye; the one thing it asserts is that the
 * game logged no errors.
 */
namespace Game.Tests.minigames.parkour;

public sealed class ParkourDebugTests
{
    [Fact]
    public void Probe()
    {
        using var p = new ParkourGame(false);
        var run = p.Open();
        p.Seconds(12);
        Console.WriteLine($"guide z={p.Runner.transform.localPosition.z} prog={p.Runner.GetZ()} slider={p.Ui.SliderValue}");
        p.Ui.EndGuide();
        for (var i = 0; i < 14; i++)
        {
            p.Seconds(1);
            Console.WriteLine($"t{i} z={p.Runner.transform.localPosition.z} v={p.Runner.CachedRigidbody!.velocity} prog={p.Runner.GetZ()} slider={p.Ui.SliderValue} time={run.TotalTime} hp={p.Runner.HP} over={run.isOver} enemies={run.enemyControllers.Count} obst={run.obstacleControllers.Count}");
        }
        Assert.Empty(p.f.g.Errors);
    }
}
