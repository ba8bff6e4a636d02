namespace Game.Battle;

/// <summary>A war actor that can be struck: the hit entry, its injure state, the hit lights, the searched layers.</summary>
public class BaseBattleActors : BaseActor
{
    public enum INJURE_TYPE
    {
        /// <summary>Falling: no longer searched for hits.</summary>
        UN_INJURE = 0,
        NORMAL = 1,
        /// <summary>Strong body: hits land but cause no flinch.</summary>
        RIGID_BODY = 2,
        /// <summary>Cannot be hit.</summary>
        INVINCIBLE = 3,
    }

    public const string PlayerLayer = "PLAYER";
    public const string EnemyLayer = "ENEMY";
    public const string DyingState = "DYING_01";
    public const float HitStopRate = 0.3f;
    public const float HitStopSec = 0.1f;

    public int mHP = -1;
    public int mAttack = 1;
    [NotCloned] public int mInitHP;
    [NotCloned] public bool mInvincible;
    [NotCloned] public string? mAnimEvent;
    public INJURE_TYPE mInjureType = INJURE_TYPE.NORMAL;
    public int[]? mSearchLayerIDs;

    protected override void Awake()
    {
        base.Awake();
        mInitHP = mHP;
    }

    public override void initParams()
    {
        mInvincible = false;
        base.initParams();
        if (mInitHP != 0) mHP = mInitHP;
        mAnimEvent = null;
        mInjureType = INJURE_TYPE.NORMAL;
    }

    public override void TriggerAnimationEvent(string name) => mAnimEvent = name;

    /// <summary>The war's director, when a war scene runs.</summary>
    protected static Director? director => AppMgr.Ins?.mDirector;

    /// <summary>The side's layer name of this actor ("PLAYER", "ENEMY" or another).</summary>
    public string layerName => LayerMask.LayerToName(gameObject.layer);

    /// <summary>Every landed hit comes here: sound, the attacker remembered, the damage rule and the hit-stop on both.</summary>
    public bool doHit(BaseBattleActors attacker)
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_hit);
        mAssociateMgr?.setAttacker(attacker);
        float damage = attacker.mAttack;
        var config = AppMgr.Ins?.mConfig;
        if (config != null && config.Debug) damage *= config.AttackMultiple;
        var result = decreaseHP((int)MathF.Max(0, damage), 0, true, attacker);
        attacker.setTimeScale(HitStopRate, HitStopSec);
        setTimeScale(HitStopRate, HitStopSec);
        return result;
    }

    /// <summary>Loses hit points unless it has none or is invincible; answers whether the hit felled it.</summary>
    public virtual bool decreaseHP(int damage, int unused, bool react, BaseBattleActors attacker)
    {
        var lives = true;
        if (mHP != -1 && !mInvincible)
        {
            lives = mHP - damage > 0;
            mHP = Math.Max(0, mHP - damage);
        }
        if (!react) return false;
        if (!lives)
        {
            doHitDying();
            return true;
        }
        changeState("Damage");
        return false;
    }

    public void doHitNormal(string state)
    {
        changeState(state);
        director?.refreshViewHPValue(layerName);
    }

    public virtual void doHitDying()
    {
        mInjureType = INJURE_TYPE.UN_INJURE;
        mLiveType = LIVE_TYPE.DEAD;
        changeState(DyingState);
        director?.refreshViewHPValue(layerName);
    }

    public virtual bool attackerAction(BaseBattleActors struck) => true;

    public bool canBeHit() => mInjureType is INJURE_TYPE.NORMAL or INJURE_TYPE.RIGID_BODY;
    public bool canDamageSearch() => isLive() && mInjureType != INJURE_TYPE.UN_INJURE;
    public bool suitPos(int positionKind) => positionKind == CollideFun.HERO_POS_ALL;
    public bool missDamage() => false;

    /// <summary>A hit light at a position: the second template for a heavy hit when there are two, else the first.</summary>
    public void addAttackLightEff(Vector3 position, bool heavy, string[]? templates)
    {
        if (templates == null || templates.Length == 0) return;
        var name = heavy && templates.Length >= 2 ? templates[1] : templates[0];
        var parent = director?.mLightCountainer;
        AppMgr.Ins?.mActorMgr?.createActor(name, parent != null ? parent.transform : null, position);
    }

    public void addAttackLightEff(Collider collider, bool heavy, string[]? templates) =>
        addAttackLightEff(collider.bounds.center, heavy, templates);

    public void setInvincible(bool on) => mInvincible = on;
    public int[]? getSearchLayerList() => mSearchLayerIDs;

    /// <summary>Hit points gained or lost: 2 without hit points, 1 when invincible or still up, 0 when down.</summary>
    public int addHP(int amount)
    {
        if (mHP == -1) return 2;
        if (mInvincible) return 1;
        var sum = mHP + amount;
        mHP = Math.Max(0, sum);
        return sum > 0 ? 1 : 0;
    }
}
