namespace Game.Minigames;

/// <summary>Knocked out (or the run ended): the push away from the runner, then the removal.</summary>
public class ParkourEnemyDieState : ParkourEnemyState
{
    /// <summary>The contact that knocked the enemy out; none when the run ended.</summary>
    public Collision? collision;

    public override void Enter(EnemyController enemy)
    {
        owner = enemy;
        manager = enemy.manager;
        enemy.AddOverForce(collision);
        enemy.Des(collision, false);
    }

    public override void Execute(EnemyController enemy) { }
}
