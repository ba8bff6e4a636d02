using Game.Minigames;

namespace Game.Tests.minigames.parkour;

/// <summary>
/// How a test player rides the road run: the boost whenever it is back, a lane beside a green enemy to ram
/// it, else a lane clear ahead, reached by quick sideways swipes on the screen.
/// </summary>
public static class ParkourPilot
{
    /// <summary>One moment of the ride: boost when ready, a swipe toward the lane to be in, or a quarter second on.</summary>
    public static void Ride(ParkourManager run, Action<int> frames, Action<double> seconds)
    {
        var runner = run.playerContrellor!;
        var ui = run.parkourUIController!;
        if (ui.btnAccelerate!.interactable && !ui.CountDownShowing) ui.btnAccelerate.onClick.Invoke();
        var lane = ChooseLane(run);
        if (lane != runner.index && !runner.IsChangingLane) Swipe(lane > runner.index ? 1 : -1, frames);
        else seconds(0.25);
    }

    /// <summary>Where to be: beside a green enemy to ram it, else a lane with no obstacle close ahead.</summary>
    public static int ChooseLane(ParkourManager run)
    {
        var runner = run.playerContrellor!;
        var z = runner.transform.localPosition.z;
        foreach (var e in run.enemyControllers)
            if (e.CuMoveType == EEnemyMove.Green && Math.Abs(e.index - runner.index) == 1) return e.index;
        bool Blocked(int lane) =>
            run.obstacleControllers.Any(o => o.index == lane && o.transform.localPosition.z - z is > -1 and < 14)
            || run.enemyControllers.Any(e => e.index == lane && e.CuMoveType != EEnemyMove.Green && Math.Abs(e.transform.localPosition.z - z) < 3);
        if (!Blocked(runner.index)) return runner.index;
        foreach (var lane in new[] { runner.index - 1, runner.index + 1 })
            if (lane is >= 0 and < ParkourManager.LaneCount && !Blocked(lane)) return lane;
        return runner.index;
    }

    /// <summary>A quick sideways swipe across the road's middle.</summary>
    public static void Swipe(int direction, Action<int> frames)
    {
        var y = 380f;
        var x = 270f;
        Input.SetMousePosition(new Vector3(x, y, 0));
        Input.SetMouseButton(0, true);
        frames(1);
        for (var i = 0; i < 3; i++)
        {
            x += direction * 25;
            Input.SetMousePosition(new Vector3(x, y, 0));
            frames(1);
        }
        Input.SetMouseButton(0, false);
        frames(1);
    }
}
