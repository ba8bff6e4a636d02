namespace Game.Minigames;

/// <summary>The ring under a chasing enemy, in its colour: red beside the runner, green when it can be rammed.</summary>
public class EnemyMark : MonoBehaviour
{
    private EnemyController? enemy;
    private SpriteRenderer? look;

    protected override void Start()
    {
        enemy = GetComponentInParent<EnemyController>();
        look = GetComponent<SpriteRenderer>();
    }

    protected override void LateUpdate()
    {
        if (look == null) return;
        enemy ??= GetComponentInParent<EnemyController>();
        var move = enemy != null && enemy.eObjectState == EObjectState.Exist ? enemy.CuMoveType : EEnemyMove.None;
        look.color = PlayerContrellor.RingColour(move);
    }
}
