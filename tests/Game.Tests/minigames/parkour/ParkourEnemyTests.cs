/*
 * Tests the enemies that chase the runner, from the pure colour rule to full encounters in an
 * opened run. Most tests open the run and stop its spawning, so that the one enemy they create is
 * the only one acting. Beside creates an enemy of a chosen kind and puts it level with the runner
 * in a neighbouring lane. From there a test forces a state, builds a collision by hand or lets
 * frames pass, and then reads hit points, events and the run's lists of enemies and free lanes.
 */
using Game.Minigames;
using Game.Tests.core;

namespace Game.Tests.minigames.parkour;

/// <summary>The chasing enemies: colours by span, their approach, the 3-2-1 and the shot, ramming, removal, riders.</summary>
public sealed class ParkourEnemyTests : IDisposable
{
    private readonly ParkourGame p = new();

    public void Dispose() => p.Dispose();

    // The runner's span runs from -1.4 to 1.4 about its middle.
    [Theory]
    [InlineData(0.8f, -0.8f, EnemyController.MotorcycleMargin, EEnemyMove.Green)]
    [InlineData(1.35f, -0.25f, EnemyController.MotorcycleMargin, EEnemyMove.Red)]
    [InlineData(-0.2f, -1.35f, EnemyController.MotorcycleMargin, EEnemyMove.Red)]
    [InlineData(2.5f, 0.9f, EnemyController.MotorcycleMargin, EEnemyMove.Red)]
    [InlineData(3f, 1.5f, EnemyController.MotorcycleMargin, EEnemyMove.None)]
    [InlineData(2.8f, 0.2f, EnemyController.CarMargin, EEnemyMove.Green)]
    [InlineData(-0.2f, -2.8f, EnemyController.CarMargin, EEnemyMove.Green)]
    [InlineData(3.0f, 0.4f, EnemyController.CarMargin, EEnemyMove.Red)]
    [InlineData(4.5f, 1.9f, EnemyController.CarMargin, EEnemyMove.None)]
    public void AnEnemyIsRedBesideTheRunnersSpanAndGreenInsideItByItsMargin(float front, float rear, float margin, EEnemyMove colour)
    {
        // The margin decides how far the enemy may reach toward or past the span's ends. A
        // motorcycle ending at 1.35, just inside, is already red, while a car reaching 2.8 is
        // still green and turns red at 3.0. With no overlap, as from 1.5 up, there is no colour.
        Assert.Equal(colour, EnemyController.ColourFor(front, rear, 1.4f, -1.4f, margin));
    }

    /// <summary>
    /// A scripted 0 becomes a roll of 1 and puts the enemy ahead, side 1; an 8 becomes 9 and puts
    /// it behind, side -1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, -1)]
    public void AnEnemyAheadFallsBackAndOneBehindCatchesUp(int frontRoll, int side)
    {
        p.Open();
        p.NoSpawning();
        // The weighted pick, the lane, then the ahead-or-behind roll (1 to 9 against 4), then the speed.
        using var draws = new ScriptedRandom(0, 0, frontRoll);
        var enemy = p.Run.CreatEnemy()!;
        Assert.Equal(side, enemy.m_Forward);
        // The speed is relative to the runner and opposite to the side: -3 to -2 for an enemy
        // ahead, 2 to 3 for one behind, so both close in.
        Assert.InRange(enemy.AddSpeed * side, -3f, -2f);
        // A signed distance, positive ahead of the runner, which is why the comparison below uses
        // absolute values.
        var gap = () => enemy.transform.localPosition.z - p.Runner.transform.localPosition.z;
        var before = gap();
        p.Frames(30);
        Assert.True(MathF.Abs(gap()) < MathF.Abs(before), "it closes in on the runner");
        // Precision 0 compares both numbers rounded to whole ones, so the starting distance is
        // only checked roughly.
        Assert.Equal(side > 0 ? 28f : -4.5f, before, 0);
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Motorcycle")]
    public void BesideTheRunnerTheHeadIconCountsDownASecondApartThenTheShotCostsAHitPoint(string kind)
    {
        p.Open();
        p.NoSpawning();
        var enemy = Beside(kind);
        var icon = enemy.headIcon!.GetComponent<EnemyUICtr>()!;
        // The attack state is entered by hand, so the test does not wait for the enemy to reach
        // it.
        enemy.stateMachine.ChangeState(enemy.attackState);
        var seen = new List<string>();
        // Ends at the first hit, or after 300 frames if no shot comes, in which case the hit-point
        // check fails.
        for (var i = 0; i < 300 && p.Runner.HP == 3; i++)
        {
            p.Frames(1);
            var t = icon._text!.text;
            // Keeps a text only when it differs from the last one, so the list shows the order of
            // the countdown, not its frames.
            if (seen.Count == 0 || seen[^1] != t) seen.Add(t);
            Assert.True(enemy.isNearPlayer(), "it keeps level with the runner while it counts");
        }
        Assert.Equal(2, p.Runner.HP);
        Assert.Equal(new[] { "3", "2", "1", "0" }, seen.Take(4));
    }

    [Theory]
    [InlineData(EEnemyMove.Green, false, 3, "Parkour_Success")]
    [InlineData(EEnemyMove.Red, false, 2, "Parkour_Fail")]
    [InlineData(EEnemyMove.None, false, 2, "Parkour_Fail")]
    [InlineData(EEnemyMove.Red, true, 3, "Parkour_Success")]
    public void RammingAGreenEnemyIsFreeAndAnyOtherCostsAHitPoint(EEnemyMove colour, bool invincible, int hp, string heard)
    {
        p.Open();
        p.NoSpawning();
        var enemy = p.Run.CreatEnemy()!;
        // Colour and invincibility are set directly, and the collision is built by hand, so
        // neither positions nor physics affect the outcome.
        enemy.CuMoveType = colour;
        p.Runner.m_HitInvincible = invincible;
        p.Runner.TriggerEnemy(new Collision(enemy.boxCollider!, enemy.CachedRigidbody, Vector3.zero, Array.Empty<ContactPoint>()));
        Assert.Equal(hp, p.Runner.HP);
        Assert.Equal(heard, p.Events.Last());
        // The knocked-out enemy leaves the run at once and its lane is free again, whether or not
        // the ram cost a hit point.
        Assert.Equal(EObjectState.Des, enemy.eObjectState);
        Assert.DoesNotContain(enemy, p.Run.enemyControllers);
        Assert.Contains(enemy.index, p.Run.freeLanes);
        // A lasting contact with the knocked-out enemy counts once.
        p.Runner.TriggerEnemy(new Collision(enemy.boxCollider!, enemy.CachedRigidbody, Vector3.zero, Array.Empty<ContactPoint>()));
        Assert.Equal(hp, p.Runner.HP);
    }

    [Fact]
    public void AnEnemyDrivenIntoTheRunnerIsKnockedOutByTheContactItself()
    {
        p.Open();
        p.NoSpawning();
        var enemy = Beside("Motorcycle");
        // Three units ahead on the runner's own line, closing at 3 a second: here the contact must
        // come from the movement itself.
        enemy.transform.localPosition = new Vector3(p.Runner.transform.localPosition.x, 0, p.Runner.transform.localPosition.z + 3);
        enemy.index = p.Runner.index;
        enemy.AddSpeed = -3;
        p.Frames(90);
        Assert.Equal(EObjectState.Des, enemy.eObjectState);
        Assert.Equal(ParkourLayers.KnockedOut, enemy.gameObject.layer);
        // The colour at the moment of contact is not fixed, so either sound is accepted.
        Assert.Contains(p.Events, e => e is "Parkour_Success" or "Parkour_Fail");
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Motorcycle")]
    public void AnEnemyThatFallsBehindLeavesTheRunAndItsObjectGoesFourSecondsLater(string kind)
    {
        p.Open();
        p.NoSpawning();
        var enemy = Beside(kind);
        var go = enemy.gameObject;
        // Eleven units behind the rear spawn point, which is far enough back for the run to give
        // the enemy up.
        enemy.transform.localPosition = new Vector3(enemy.transform.localPosition.x, 0, p.Run.RunZ(p.Run.tranBornRear!) - 11);
        p.Frames(2);
        Assert.Equal(EObjectState.Des, enemy.eObjectState);
        Assert.DoesNotContain(enemy, p.Run.enemyControllers);
        p.Seconds(3.5);
        // Out of the run's list, but the object is still active after 3.5 seconds; it must be gone
        // by 4.5.
        Assert.True(go.activeSelf);
        p.Seconds(1);
        // A destroyed engine object tests as false, so this accepts one that was destroyed as well
        // as one switched off.
        Assert.True(!go || !go.activeSelf);
        Assert.True(!enemy, "the enemy's controller goes with it");
    }

    [Fact]
    public void WithNoRiderModelAMotorcycleRidesWithoutOneAndItIsLoggedOnce()
    {
        p.Open();
        p.NoSpawning();
        // Ids without a model, so both motorcycles fail to find a rider while the log must have a
        // single line.
        p.Run.roleIds = new List<int> { 987654, 876543 };
        var a = Beside("Motorcycle");
        var b = Beside("Motorcycle");
        Assert.Null(a.roleCtr!.model);
        Assert.Null(b.roleCtr!.model);
        Assert.Single(p.f.g.Log, l => l.text.Contains(ParkourEnemyRoleCtr.NoRiderLog, StringComparison.Ordinal));
    }

    [Fact]
    public void AMotorcycleCarriesARandomRiderFromTheRoleIds()
    {
        // Checks first that each rider id can supply a model; otherwise a random pick could fail
        // only now and then.
        Assert.All(ParkourTemplates.RiderIds, id => Assert.True(Game.Customers.RoleTemplates.EnsureModel(id.ToString(System.Globalization.CultureInfo.InvariantCulture)), "rider model " + id));
        p.Open();
        Assert.Equal(ParkourTemplates.RiderIds, p.Run.roleIds);
        p.NoSpawning();
        var enemy = Beside("Motorcycle");
        Assert.NotNull(enemy.roleCtr!.model);
        // The rider hangs under the motorcycle in the hierarchy and so moves with it.
        Assert.True(enemy.roleCtr.model!.transform.IsChildOf(enemy.transform));
        var look = enemy.roleCtr.model.GetComponent<SpriteRenderer>()!;
        p.Frames(2);
        Assert.NotNull(look.sprite);
        Assert.Equal(ParkourTemplates.DrawLayer, look.gameObject.layer);
    }

    /// <summary>An enemy of the kind made by the run, moved level with the runner in the next lane.</summary>
    private EnemyController Beside(string kind)
    {
        var run = p.Run;
        // Weight 1 for the wanted kind and 0 for the others makes the weighted pick certain. The
        // weights stay that way for later enemies in the same run.
        foreach (var w in run.EnemyCreatWeights) w.weights = w.creatObj!.name == kind ? 1 : 0;
        var enemy = run.CreatEnemy()!;
        var runner = p.Runner.transform.localPosition;
        // Takes the lane above the runner's, or lane 2 when the runner is in lane 3.
        var lane = p.Runner.index == 3 ? 2 : p.Runner.index + 1;
        run.freeLanes.Remove(lane);
        // Gives back the lane that CreatEnemy chose; this must come before the index is
        // overwritten, or that lane would be lost to the run.
        run.freeLanes.Add(enemy.index);
        enemy.index = lane;
        enemy.transform.localPosition = new Vector3(run.GetRoadX(lane), 0, runner.z);
        p.Frames(1);
        return enemy;
    }
}
