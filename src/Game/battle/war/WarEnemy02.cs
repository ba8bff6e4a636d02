namespace Game.Battle;

/// <summary>A melee fighter whose swing strikes with a box in front of it: at most one fighter a swing.</summary>
public class WarEnemy02 : WarEnemy01
{
    /// <summary>The box's centre in the fighter's own axes (right, up, forward) and its full size.</summary>
    public Vector3 mAttackCenter = new(0, 0.8f, 0.9f);
    public Vector3 mAttackSize = new(1.4f, 1.6f, 1.4f);

    public override void updateATTACK_01(float dt)
    {
        AngleFun.turnToTargetObjY(this, mTurnToEnemyAngleSpeed * dt);
        selfCollideReplace();
        if (mAnimEvent != null && mAnimEvent != AttackEnd && mHitList is { Count: 0 })
            CollideFun.judgeAttack(this, mSearchLayerIDs, mAttackCenter, mAttackSize, mHitList, CollideFun.HERO_POS_ALL, 1);
        if (mAnimEvent == AttackEnd) mAnimEvent = null;
        judgeAttackEnd();
    }
}
