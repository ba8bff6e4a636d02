using Game.Minigames;

namespace Game.Tests.minigames.parkour;

/// <summary>
/// A whole run played as a player would: swipes on the screen to change lanes (dodging obstacles and
/// ramming green enemies), the boost button whenever it is back, to the result panel and out.
/// </summary>
public sealed class ParkourPlayTests : IDisposable
{
    private readonly ParkourGame p = new(guideSeen: false);

    public void Dispose() => p.Dispose();

    [Fact]
    public void ASeededRunEndsWonOrLostLeavesNoEnemyBehindAndLeavingRestoresTheScene()
    {
        // The session's object pool is there before any run takes from it.
        _ = PoolManager.Instance;
        var before = Counted().Count();
        var beforeSet = Counted().ToHashSet();
        var run = p.Open();
        var ui = p.Ui;
        ui.btnGuide1!.onClick.Invoke();
        ui.btnGuide2!.onClick.Invoke();
        var sawEnemy = false;
        var sawObstacle = false;
        for (var t = 0; t < 80 * 4 && !run.isOver; t++)
        {
            sawEnemy |= run.enemyControllers.Count > 0;
            sawObstacle |= run.obstacleControllers.Count > 0;
            ParkourPilot.Ride(run, n => p.Frames(n), s => p.Seconds(s));
            foreach (var e in run.enemyControllers) Assert.Equal(EObjectState.Exist, e.eObjectState);
        }
        Assert.True(run.isOver, "the run ends within its time");
        Assert.True(sawEnemy && sawObstacle);
        Assert.True(ui.win!.activeSelf ^ ui.defeat!.activeSelf);
        Assert.Empty(run.enemyControllers);
        Assert.Empty(run.obstacleControllers);
        p.Seconds(5);
        Assert.DoesNotContain(SceneRuntime.AllGameObjects(false), g => g.GetComponent<EnemyController>() != null);

        ui.btnScreenClose!.onClick.Invoke();
        p.Frames(5);
        Assert.Null(ParkourManager.Instance);
        var extra = Counted().Where(g => !beforeSet.Contains(g)).Select(g => g.name + "<" + g.transform.parent?.name).ToList();
        Assert.True(extra.Count == 0, string.Join(", ", extra));
        Assert.Equal(before, Counted().Count());
        Assert.Empty(p.f.g.Errors);
    }

    /// <summary>
    /// The objects that a run could leave behind: the scene's top-level objects, everything in the object
    /// pool and in the screen layer the run's screen opens in, and anything made from one of the run's
    /// templates. The shop lives on meanwhile (customers, rubbish, bubbles), so the rest is not counted.
    /// </summary>
    private static IEnumerable<GameObject> Counted() => SceneRuntime.AllGameObjects(true).Where(g =>
        g.transform.parent == null || Under(g.transform, "PoolManager") || Under(g.transform, ParkourManager.UIName + "(Clone)") || FromTheRun(g.transform));

    private static readonly HashSet<string> RunTemplates = new(StringComparer.Ordinal)
    {
        "Parkour3D", "Motorcycle", "Car", "Barrier", "Cones", "Barrels", "Van", "Boom", "enemy", "HpItem", ParkourManager.UIName,
    };

    private static bool FromTheRun(Transform? t)
    {
        for (; t != null; t = t.parent)
            if (RunTemplates.Contains(t.name.Replace("(Clone)", "", StringComparison.Ordinal))) return true;
        return false;
    }

    private static bool Under(Transform? t, string name)
    {
        for (; t != null; t = t.parent)
            if (t.name == name) return true;
        return false;
    }
}
