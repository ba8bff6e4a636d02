namespace Game.Battle;

/// <summary>
/// A war fighter under the war's rules: the director decides every fall, a flinch gives a strong body
/// for a while, a hit may knock the target flying, and fighters push each other apart.
/// </summary>
public class BattleActor : BaseBattleActors
{
    public const string StrongBodyTimer = "STRONG_BODY_TIMER";
    public const string HitFlyState = "HIT_FLY";
    public const string DamageState = "DAMAGE_01";
    /// <summary>How much of the overlap a push takes away.</summary>
    public const float PushShare = 0.9f;

    public float mMinFriendDis = 0.8f;
    public float mHitFlyRate;
    public string[]? mAttackEff;
    [NotCloned] public GameObject? mRole;
    [NotCloned] public GameObject? mDizzy;
    [NotCloned] public BaseFilter? mFriendFilter;
    public int mHitPriority = 1;
    [NotCloned] public int mID;
    [NotCloned] public WeaponData? mWeaponData;
    [NotCloned] public ExcelWEnemyData.ENEMY_TYPE mEnemyType;

    public override void createFSM()
    {
        base.createFSM();
        mFriendFilter = new DisFilter(BaseFilter.FILTER.MIN_DIS, -1);
    }

    public bool judgeDecreaseActor() => director?.needDecreaseActor(this) ?? false;

    /// <summary>The war rule: the director decides the fall; otherwise a flinch or a flight unless the strong body holds.</summary>
    public override bool decreaseHP(int damage, int unused, bool react, BaseBattleActors attacker)
    {
        director?.doStartCount();
        if (judgeDecreaseActor())
        {
            doHitDying();
            return true;
        }
        if (mInjureType != INJURE_TYPE.NORMAL) return false;
        if (attacker is BattleActor a && MathF.Abs(a.mHitFlyRate) >= 0.001f && RandomSource.Unit() < a.mHitFlyRate)
        {
            AppMgr.Ins?.CreatMake(a, "xiao");
            doHitNormal(HitFlyState);
            return true;
        }
        doHitNormal(DamageState);
        return false;
    }

    public void openStrongBody() => mInjureType = INJURE_TYPE.RIGID_BODY;
    public void closeStrongBody() => mInjureType = INJURE_TYPE.NORMAL;

    public void setHitPriority(int p) => mHitPriority = p;
    public int getHitPriority() => mHitPriority;

    /// <summary>
    /// Pushes the fighters within reach apart on the ground: each moves away by 0.9 of the overlap (the
    /// other one all of its push, on the ground; this one the opposite). Two on one spot part along x.
    /// </summary>
    public bool selfCollideReplace()
    {
        var layers = AppMgr.Ins?.mConfig?.mGameConfig?.mSearchSelfCollideLayerIDList;
        var found = CollideFun.judgeCircle(this, layers, mFriendFilter, mMinFriendDis, true);
        if (found == null) return false;
        foreach (var other in found)
        {
            var me = transform.position;
            var o = other.transform.position;
            var d = new Vector3(o.x - me.x, 0, o.z - me.z);
            var m = d.magnitude;
            Vector3 push;
            if (m < 1e-5f) push = new Vector3(mMinFriendDis * PushShare, 0, 0);
            else push = d * ((mMinFriendDis - m) / m * PushShare);
            var moved = o + push;
            other.transform.position = new Vector3(moved.x, 0, moved.z);
            transform.position = me - push;
        }
        return true;
    }
}
