/*
 * Counts an enemy down to its shot while SpeedEPlayer holds. Enter clears the icon and fills the
 * count, then Execute hands Count to CanStartAttack ahead of the shared step. At zero Count calls
 * StartAttack, and its callback AttackOver moves the enemy on through RandomState.
 */
using AState = Game.Battle.AnimatorCtr.AnimatorState;

namespace Game.Minigames;

/// <summary>Level with the runner: the head icon counts 3, 2, 1 a second apart, then the enemy shoots.</summary>
public class ParkourEnemyAttackState : ParkourEnemyState
{
    public int attackCount = 3;
    public float attackTimer;
    public int countLeft = 3;

    public override void Enter(EnemyController enemy)
    {
        CommonEnter(enemy);
        if (!enemy.SpeedEPlayer()) return;
        attackTimer = 0;
        if (enemy.IsMotorcycle)
        {
            if (!enemy.isRight())
            {
                var s = enemy.CachedTransform.localScale;
                enemy.CachedTransform.localScale = new Vector3(-MathF.Abs(s.x), s.y, s.z);
            }
            enemy.UpdateAnimatorState(AState.Other, () =>
            {
                var s = enemy.CachedTransform.localScale;
                enemy.CachedTransform.localScale = new Vector3(MathF.Abs(s.x), s.y, s.z);
                attackTimer = 0;
                enemy.UpdateAnimatorState(AState.Move, null, null);
            }, null);
        }
        countLeft = attackCount;
        enemyUI?.SetData(countLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public override void Execute(EnemyController enemy)
    {
        if (!enemy.SpeedEPlayer()) return;
        enemy.CanStartAttack(() => Count(enemy));
        // No lane check here, so the shared step starts no lane change during the count-down.
        CommonExecute(enemy, laneCheck: false);
    }

    /// <summary>One step of the count: a number a second, and at 0 the shot.</summary>
    public void Count(EnemyController enemy)
    {
        // Below zero the timer is a lock: the shot has been ordered, and counting stays off until
        // AttackOver sets it back to 0.
        if (attackTimer < 0) return;
        attackTimer += Time.deltaTime;
        if (attackTimer < 1f) return;
        attackTimer = 0;
        // From 3, the steps show 2, 1 and 0, so the shot comes after about three counted seconds.
        countLeft--;
        enemyUI?.SetData(countLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (countLeft > 0) return;
        attackTimer = -1;
        countLeft = attackCount;
        enemy.StartAttack(AttackOver);
    }

    private void AttackOver()
    {
        attackTimer = 0;
        owner?.RandomState();
    }

    public override void Exit(EnemyController enemy)
    {
        // Refilled so that leaving halfway, say at 1, doesn't shorten the next count-down.
        countLeft = attackCount;
        enemyUI?.SetData(attackCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
