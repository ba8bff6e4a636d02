/*
 * Brings an enemy level with the runner by riding slightly slower or faster than him. Enter fixes
 * the speeds and the first look time; Execute runs the shared step, then times a motorcycle's
 * glances.
 */
using AState = Game.Battle.AnimatorCtr.AnimatorState;

namespace Game.Minigames;

/// <summary>Closing in: an enemy ahead falls back and one behind catches up; a rider looks around now and then.</summary>
public class ParkourEnemyNearState : ParkourEnemyState
{
    public float lookTimer, nextLookTime;

    public override void Enter(EnemyController enemy)
    {
        CommonEnter(enemy);
        enemy.InitialSpeed = enemy.manager?.playerContrellor?.InitialSpeed ?? enemy.InitialSpeed;
        // The sign closes the gap: with m_Forward 1 a roll of 2.5 gives -2.5, with -1 it gives
        // +2.5.
        enemy.AddSpeed = RandomSource.Range(2f, 3f) * -enemy.m_Forward;
        enemy.UpdatePosition();
        enemy.UpdateAnimatorState(AState.Move, null, null);
        lookTimer = 0;
        nextLookTime = RandomSource.Range(1f, 3f);
    }

    public override void Execute(EnemyController enemy)
    {
        CommonExecute(enemy);
        if (!enemy.IsMotorcycle || enemy.eObjectState != EObjectState.Exist) return;
        lookTimer += Time.deltaTime;
        if (lookTimer < nextLookTime) return;
        lookTimer = 0;
        nextLookTime = RandomSource.Range(1f, 3f);
        if (enemy.m_Forward < 0)
        {
            enemy.UpdateAnimatorState(AState.Other2, null, null);
            return;
        }
        // A runner in the same lane counts as right, as does a missing runner, since the enemy's
        // own lane stands in.
        var runnerLane = enemy.manager?.playerContrellor?.index ?? enemy.index;
        var right = runnerLane >= enemy.index;
        enemy.UpdateAnimatorState(right ? AState.isRLook : AState.isLLook, () => enemy.UpdateAnimatorState(AState.Move, null, null), () => enemy.NearPlayer(right));
    }
}
