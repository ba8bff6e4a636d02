namespace Game.Minigames;

/// <summary>
/// The base of a chasing enemy's states: the run, the enemy and its head icon, and the step the near,
/// shake and attack states share (colour, velocity, head icon, lane check, distance check).
/// </summary>
public abstract class ParkourEnemyState : State<EnemyController>
{
    public ParkourManager? manager;
    public EnemyController? owner;
    public EnemyUICtr? enemyUI;

    /// <summary>Remembers the enemy and makes its head icon once, with its text cleared.</summary>
    protected void CommonEnter(EnemyController enemy)
    {
        owner = enemy;
        manager = enemy.manager;
        enemyUI = enemy.CreatHeadIcon();
        enemyUI?.SetData("");
    }

    protected static void CommonExecute(EnemyController enemy, bool laneCheck = true)
    {
        enemy.ChangeColor();
        enemy.UpdatePosition();
        enemy.UpdateHeadPosition();
        if (laneCheck) enemy.MoveLeftOrRight();
        enemy.OutDistance();
    }

    public override void Exit(EnemyController enemy) { }
}
