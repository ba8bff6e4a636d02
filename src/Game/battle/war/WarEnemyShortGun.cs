/*
 * Replaces the melee hit of WarEnemy01 with a shot, while the base keeps the states, the search
 * and the approach. refreshWeapon finds the muzzle node once the weapon is in hand, and
 * updateATTACK_01 places the flash there.
 */
namespace Game.Battle;

/// <summary>A gun fighter: its shot lands on the gun's "Damage" event, with a hit light on the target and a muzzle flash.</summary>
public class WarEnemyShortGun : WarEnemy01
{
    public const string EffectNodeName = "EffectNode";

    public string mGunLight = "MuzzleFlash";
    [NotCloned] public Transform? mGunEffectNode;

    protected override string[] AttackAnims() =>
        mWeaponData?.attackAnims is { Count: > 0 } gun ? gun.ToArray() : base.AttackAnims();

    public override void updateATTACK_01(float dt)
    {
        AngleFun.turnToTargetObjY(this, mTurnToEnemyAngleSpeed * dt);
        selfCollideReplace();
        if (mAnimEvent != null)
        {
            if (mAnimEvent == GunDamage)
            {
                var target = Target;
                if (target != null && target.canBeHit())
                {
                    var heavy = target.doHit(this);
                    addAttackLightEff(target.transform.position + new Vector3(0, 0.6f, 0), heavy, mAttackEff);
                }
                // The flash appears even when no target can be hit; without a muzzle node it
                // starts at the fighter.
                var node = mGunEffectNode != null ? mGunEffectNode : transform;
                var parent = director?.mLightCountainer;
                AppMgr.Ins?.mActorMgr?.createActor(mGunLight, parent != null ? parent.transform : null, node.position);
            }
            mAnimEvent = null;
        }
        judgeAttackEnd();
    }

    public override void refreshWeapon()
    {
        base.refreshWeapon();
        // Looked up after the base call, which makes the weapon anew. A model without that child
        // uses its own transform.
        mGunEffectNode = mWeapon != null ? mWeapon.transform.Find(EffectNodeName) ?? mWeapon.transform : null;
    }
}
