/*
 * Checks how the runner answers drags, hits, the boost and collisions. Each test opens a run with
 * spawning off and acts on the runner directly, through MoveX, HP or CollisionOb, so the outcome
 * doesn't hang on what the road happens to bring. Many effects start at once and wear off over
 * time, so the tests read the state right after the action and again after advancing the fake
 * clock. Where the order of events matters, they read the list that ParkourGame records.
 */
using Game.Minigames;

namespace Game.Tests.minigames.parkour;

/// <summary>The runner: lanes by drags, hit points and invincibility, the boost, obstacle hits.</summary>
public sealed class ParkourRunnerTests : IDisposable
{
    private readonly ParkourGame p = new();

    public void Dispose() => p.Dispose();

    /// <summary>
    /// A drag must be larger than 1 in either direction: 0.9, 1 and -1 leave the runner in lane 2,
    /// while 3 and -3 move it one lane, not three. In lanes 0 and 3 an outward drag does nothing.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3f }, 3)]
    [InlineData(2, new[] { -3f }, 1)]
    [InlineData(2, new[] { 0.9f, 1f, -1f }, 2)]
    [InlineData(0, new[] { -2f }, 0)]
    [InlineData(3, new[] { 5f }, 3)]
    public void ADragLargerThanTheLeastMovesOneLaneAndNeverOffTheRoad(int start, float[] drags, int lane)
    {
        p.Open();
        p.NoSpawning();
        var runner = p.Runner;
        runner.index = start;
        var at = runner.transform.localPosition;
        // The index and the x position are set together, so the runner really stands in the lane
        // it claims before the drag.
        runner.transform.localPosition = new Vector3(p.Run.GetRoadX(start), at.y, at.z);
        foreach (var d in drags) runner.MoveX(d);
        // The index changes with the drag itself, while the body takes up to 1.1 s to slide over.
        Assert.Equal(lane, runner.index);
        p.Seconds(1.1);
        Assert.False(runner.IsChangingLane);
        Assert.Equal(p.Run.GetRoadX(lane), runner.transform.localPosition.x, 3);
    }

    [Fact]
    public void ASecondDragDuringTheMoveDoesNothingAndALaneAtXZeroCanBeEntered()
    {
        p.Open();
        p.NoSpawning();
        // Puts lane 1 at x 0, the same value that GetRoadX gives for lanes off the road, so a move
        // that took 0 to mean no lane would fail here.
        p.Run.roadController!.roadXs = new[] { -1.2f, 0f, 1.2f, 2.4f };
        var runner = p.Runner;
        runner.MoveX(-3);
        runner.MoveX(-3);
        // The runner starts in lane 2, so two accepted drags would have taken it to lane 0.
        Assert.Equal(1, runner.index);
        p.Seconds(1.1);
        Assert.Equal(0f, runner.transform.localPosition.x, 3);
        Assert.Equal(0f, p.Run.GetRoadX(4));
        Assert.Equal(0f, p.Run.GetRoadX(-1));
    }

    [Fact]
    public void HitsAtLeastOneAndAHalfSecondsApartEndTheRunAtZeroAndCloserOnesCostNothing()
    {
        p.Open();
        p.NoSpawning();
        var runner = p.Runner;
        Assert.Equal(3, runner.HP);
        Assert.Equal(3, p.Ui.HpShown);
        runner.HP -= 1;
        Assert.True(runner.m_HitInvincible);
        p.Seconds(0.5);
        Assert.True(runner.m_HitInvincible, "a hit within 1.5 s of the last finds the runner invincible");
        // 0.5 + 1.1 = 1.6 s since the hit, just past the 1.5 s of invincibility.
        p.Seconds(1.1);
        Assert.False(runner.m_HitInvincible);
        runner.HP -= 1;
        Assert.Equal(1, p.Ui.HpShown);
        p.Seconds(1.6);
        Assert.False(p.Run.isOver);
        // The third loss takes the hit points from 1 to 0 and ends the run at once, with no frame
        // in between.
        runner.HP -= 1;
        Assert.True(p.Run.isOver);
        Assert.True(p.Ui.defeat!.activeSelf);
        Assert.True(p.Ui.btnScreenClose!.gameObject.activeSelf);
        Assert.Equal(0f, runner.CachedRigidbody!.velocity.magnitude, 3);
    }

    [Fact]
    public void TheBoostLocksHitPointsForTwoSecondsThenEasesBackOverOne()
    {
        p.Open();
        p.NoSpawning();
        var runner = p.Runner;
        p.Ui.btnAccelerate!.onClick.Invoke();
        Assert.False(p.Ui.btnAccelerate.interactable);
        Assert.Contains(EGameEvent.Parkour_AddSpeed.ToString(), p.Events);
        Assert.True(runner.m_AllInvincible);
        // While the boost lasts, hit points can be neither lowered nor raised, so both writes
        // leave 3.
        runner.HP = 1;
        runner.HP = 5;
        Assert.Equal(3, runner.HP);
        p.Seconds(1.2);
        Assert.Equal(p.Run.AddSpeed, runner.AddSpeed, 2);
        Assert.Equal(p.Run.InitialSpeed + p.Run.AddSpeed, runner.CachedRigidbody!.velocity.magnitude, 1);
        // This makes 2.2 s since the press, past the two seconds of the lock. The next wait makes
        // 3.4 s, past the easing as well.
        p.Seconds(1.0);
        Assert.False(runner.m_AllInvincible);
        p.Seconds(1.2);
        Assert.Equal(0f, runner.AddSpeed, 2);
        runner.HP = 2;
        Assert.Equal(2, runner.HP);
    }

    [Fact]
    public void AMovingObstacleHitEndsTheBoostSlowsTheRunnerAndStopsTheRoadForTwoSecondsInOrder()
    {
        p.Open();
        p.NoSpawning();
        var runner = p.Runner;
        // Starts the boost by its event, without the button, so that the hit has a boost to end.
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.Parkour_AddSpeed);
        var van = MakeObstacle(moving: true, lane: runner.index);
        // Cleared after the boost starts, so the list compared below holds what the hit set off.
        p.Events.Clear();
        // The collision is built by hand and passed in, so the test needs no real crash in the
        // physics.
        runner.CollisionOb(new Collision(van.boxCollider!, van.CachedRigidbody, Vector3.zero, Array.Empty<ContactPoint>()));
        Assert.False(runner.m_AllInvincible);
        Assert.Equal(-p.Run.hitSpeed, runner.AddSpeed, 2);
        Assert.Equal(EObjectState.Des, van.eObjectState);
        Assert.Equal(ParkourLayers.KnockedOut, van.gameObject.layer);
        Assert.Equal(0f, p.Run.roadController!.CurSpeed);
        // Halfway through, the road still stands while the runner's slowdown is already easing
        // toward zero.
        p.Seconds(1.0);
        Assert.Equal(0f, p.Run.roadController.CurSpeed);
        Assert.True(runner.AddSpeed > -p.Run.hitSpeed && runner.AddSpeed < 0);
        p.Seconds(1.2);
        Assert.Equal(p.Run.roadController.speed, p.Run.roadController.CurSpeed);
        Assert.Equal(0f, runner.AddSpeed, 2);
        // The recorder adds an event's first argument to its name, so the two speed updates read 0
        // for the stop and 10 for the restart.
        Assert.Equal(new[] { "Parkour_HitObstacle", "Parkour_UpdateSpeed 0", "Parkour_UpdateSpeed 10", "Parkour_RecoverSpeed" },
            p.Events.Where(e => !e.StartsWith("Parkour_AddSpeed", StringComparison.Ordinal)));
        // Knocked away, it goes four seconds after the hit even in view.
        Assert.Contains(van, p.Run.obstacleControllers);
        // 1.0 + 1.2 + 2.0 = 4.2 s since the hit, just past the four seconds.
        p.Seconds(2.0);
        Assert.DoesNotContain(van, p.Run.obstacleControllers);
    }

    [Fact]
    public void AStandingObstacleHitGoesAtOnceAndOneLeftBehindTheCameraGoesToo()
    {
        p.Open();
        p.NoSpawning();
        var runner = p.Runner;
        var barrier = MakeObstacle(moving: false, lane: 0);
        runner.CollisionOb(new Collision(barrier.boxCollider!, barrier.CachedRigidbody, Vector3.zero, Array.Empty<ContactPoint>()));
        Assert.DoesNotContain(barrier, p.Run.obstacleControllers);
        Assert.Equal(-p.Run.hitSpeed, runner.AddSpeed, 2);
        // A standing obstacle slows the runner too, but only a moving one sends the hit event.
        Assert.DoesNotContain("Parkour_HitObstacle", p.Events);

        var behind = MakeObstacle(moving: false, lane: 1);
        p.Frames(2);
        // Sets the obstacle 10.5 behind the camera directly, instead of riding on until it falls
        // that far back.
        var z = p.Run.cameraTf!.localPosition.z - 10.5f;
        behind.transform.localPosition = new Vector3(behind.transform.localPosition.x, 0, z);
        p.Frames(2);
        Assert.DoesNotContain(behind, p.Run.obstacleControllers);
    }

    /// <summary>
    /// Makes an obstacle of the wanted kind through the run's own weighted pick. The changed
    /// weights stay on the run until the next call sets them again.
    /// </summary>
    private ObstacleController MakeObstacle(bool moving, int lane)
    {
        var run = p.Run;
        // An entry gets weight 1 if it fits and 0 otherwise, so the pick can only land on the
        // wanted kind. With moving false, an entry of Speed 0 gets 1 and one with any other speed
        // gets 0.
        foreach (var w in run.ObstacleCreatWeights) w.weights = (w.Speed != 0) == moving ? 1 : 0;
        var made = run.CreatObstacle(lane)!;
        // The lane must be free when asked for, since a taken lane may give an obstacle elsewhere
        // or none.
        Assert.Equal(lane, made.index);
        return made;
    }
}
