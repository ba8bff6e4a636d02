namespace Game.Minigames;

/// <summary>Beside the runner: the enemy weaves with random speed changes and, when green, may start to attack.</summary>
public class ParkourEnemyShakeState : ParkourEnemyState
{
    public const string EnterLog = "ParkourEnemyShakeState Enter";

    public override void Enter(EnemyController enemy)
    {
        owner = enemy;
        manager = enemy.manager;
        Debug.Log(EnterLog);
    }

    public override void Execute(EnemyController enemy)
    {
        enemy.UpdateMoveType();
        CommonExecute(enemy);
    }
}
