using Game.Tutorial;

namespace Game.Battle;

/// <summary>
/// A gunman of the shooting battle. He comes on from a spawn point and fights as its markers say: a
/// plain gunman runs to his place and aims and fires in the open; a stand-attack gunman squats behind
/// cover and stands up to fire; a turn-out gunman waits behind a corner and steps out to fire; a
/// helicopter gunman squats on the helicopter and fires from there. While he aims, a focus circle shrinks
/// over him; at the hit moment of a shot the screen cracks and the player loses HP.
/// </summary>
public partial class Enemy : BaseBattleActor
{
    // ---- states ----
    public const int SQUAT_DOWN_FIRST_WAIT_ON_PLANE = -100;
    public const int SQUAT_DOWN_WAIT_ON_PLANE = 0;
    public const int ATTACK_WAIT_ON_PLANE = 1;
    public const int ATTACK_ON_PLANE = 2;
    public const int DAMAGE_ON_PLANE = 3;
    public const int FREE = 4;
    public const int MOVE = 5;
    public const int ATTACK = 6;
    public const int SQUAT_DOWN = 7;
    public const int SQUAT_DOWN_WAIT = 8;
    public const int STAND_UP = 9;
    public const int STAND_UP_WAIT = 10;
    public const int STAND_ATTACK = 11;
    public const int TURN_WAIT = 12;
    public const int TURN_OUT = 13;
    public const int TURN_OUT_WAIT = 14;
    public const int TURN_BACK = 15;
    public const int TURN_ATTACK = 16;
    public const int WAIT = 17;
    public const int WAIT_TURN_BACK = 18;
    public const int MOTO_MOVE = 19;
    public const int MOTO_MOVE_AFTER = 20;
    public const int MOTO_ATTACK_START_L = 21;
    public const int MOTO_ATTACK_WAIT_L = 22;
    public const int MOTO_ATTACK_L = 23;
    public const int MOTO_ATTACK_START_R = 24;
    public const int MOTO_ATTACK_WAIT_R = 25;
    public const int MOTO_ATTACK_R = 26;
    public const int MOTO_DAMAGE = 27;
    public const int MOTO_DAMAGE_AFTER = 28;
    public const int MOTO_DYING = 29;
    public const int MOTO_DYING_AFTER = 30;
    public const int DAMAGE = 31;
    public const int DYING = 32;
    public const int DYING_FALL = 33;

    /// <summary>A redirection that leaves the gunman as he is.</summary>
    protected const int NoChange = int.MinValue;

    /// <summary>Where a gunman waits, out of sight, for his animator to show the right pose.</summary>
    public static int PARK_COORD = -10000000;

    public enum DAMAGE_TYPE
    {
        CAN_NOT = 0,
        DAMAGE_AND_LIVE = 1,
        DAMAGE_AND_DEAD = 2,
    }

    // ---- template settings ----
    public float mTurnSec = 0.3f;
    public float mFireLightEffSec = 0.1f;
    public float mFocusCircleMaxScale = 2.2f;
    public float mFocusCircleMinScale = 0.9f;
    public float mFocusCircleScaleSec = 0.8f;
    public Color mFocusCircleStartColor = new(1f, 1f, 0.3f, 1f);
    public Color mFocusCircleEndColor = new(1f, 0.1f, 0.05f, 1f);
    public float mFocusCircleAngleSpeed = 180f;
    public string mBrokenPrefabName = "BrokenScreen";
    public string mFirePrefabName = "FireLight";
    public string mBulletPrefabName = "EnemyBullet";
    public Transform? mGunNodeR;
    public float mMinBrokenXInScreenRate, mMaxBrokenXInScreenRate, mMinBrokenYInScreenRate, mMaxBrokenYInScreenRate;

    // ---- run-time ----
    public ExcelEnemyData? mEnemyData;
    public EnemyBornData? mBornData;
    public EnemyGroup? mGroup;
    public bool mDeadFall;
    public int mCurHP;
    public bool mCanBeHit = true;
    public float mRunSpeed;
    public Transform? mGunNode;
    public Animator? mAnimator;
    public SpriteRenderer? mFocusCircle;
    public string mCurAnimName = "";
    public string mTurnAnimName = "";
    public Vector3 mTargetPos;
    public Vector3 mMoveStartPos;
    public float mStartAngleY, mTargetAngleY;
    public Vector3 mShotPos;
    public Vector3 mBrokenScreenPos;
    public Vector3 mParkPos = new(PARK_COORD, PARK_COORD, PARK_COORD);
    public Vector3 mSavedPos, mSavedAngles;

    public Enemy() => mOverStop = false;

    /// <summary>Takes the spawn point: called by the group right after it took the gunman from the pool.</summary>
    public void init(ExcelEnemyData row, EnemyBornData born, EnemyGroup? group, bool deadFall)
    {
        mGroup = group;
        mDeadFall = deadFall;
        mBornData = born;
        mEnemyData = row;
        mGunNode = mGunNodeR;
        mOverStop = false;
        born.setBlock(this);
        mRunSpeed = row.mSpeed;
        transform.localPosition = born.mBornPosition;
        mCanBeHit = true;
        init();
    }

    public override void init()
    {
        base.init();
        mCurAnimName = "";
        initAnimatorAndCircle();
        closeFocusCircle();
        var row = mEnemyData;
        var level = BattleMgr.Ins?.mGameData;
        mCurHP = row == null ? 1 : level != null ? Math.Max(1, row.mHP + level.enemyHPAst) : row.mHP;
        mCanBeHit = true;
        if (mBornData?.mStandPos is { } stand)
        {
            mTargetPos = EnemyBornData.toVector(stand);
            changeState(isMotorGroup ? MOTO_MOVE : MOVE);
        }
        else if (mState != SQUAT_DOWN_FIRST_WAIT_ON_PLANE) changeState(FREE);
        park();
    }

    /// <summary>Finds the animator and the focus circle once.</summary>
    public virtual void initAnimatorAndCircle()
    {
        if (mAnimator == null) mAnimator = GetComponent<Animator>();
        if (mFocusCircle == null) mFocusCircle = transform.Find("FocusCircle")?.GetComponent<SpriteRenderer>();
    }

    // ---- kinds ----

    public bool isOnPlaneEnemy => mBornData?.mAttackOnPlanePos != null;
    public bool isStandAttackEnemy => !isOnPlaneEnemy && mBornData?.mStandAttackPos != null;
    public bool isTurnOutEnemy => !isOnPlaneEnemy && !isStandAttackEnemy && mBornData?.mAttackPos != null;
    public bool isSimpleEnemy() => !isOnPlaneEnemy && !isStandAttackEnemy && !isTurnOutEnemy;
    /// <summary>Whether his group is a motorbike group (its object's name holds "Motor").</summary>
    public bool isMotorGroup => mGroup != null && mGroup.name.Contains("Motor", StringComparison.Ordinal);

    public bool isAlive() => mCurHP > 0;
    public bool isDeadFall() => mDeadFall;
    public EnemyBornData? getBornData() => mBornData;
    public Animator? getAnimator() => mAnimator;

    // ---- state changes ----

    /// <summary>A forced change that runs the old state's natural end.</summary>
    public void changeState(int state) => changeState(state, true, true);

    public override void changeState(int state, bool runEnd, bool force)
    {
        var to = redirect(state);
        if (to == NoChange) return;
        base.changeState(to, runEnd, force);
    }

    /// <summary>The state a request for ATTACK, WAIT, DAMAGE or DYING means for this gunman.</summary>
    protected virtual int redirect(int state)
    {
        switch (state)
        {
            case ATTACK:
                return isOnPlaneEnemy ? ATTACK_WAIT_ON_PLANE : isStandAttackEnemy ? STAND_UP : isTurnOutEnemy ? TURN_OUT : ATTACK;
            case WAIT:
                return isOnPlaneEnemy ? SQUAT_DOWN_WAIT_ON_PLANE : isStandAttackEnemy ? SQUAT_DOWN : isTurnOutEnemy ? TURN_BACK : WAIT;
            case DAMAGE:
                if (isMotorGroup) return mState switch { MOTO_MOVE => MOTO_DAMAGE, MOTO_MOVE_AFTER => MOTO_DAMAGE_AFTER, _ => NoChange };
                return isOnPlaneEnemy ? DAMAGE_ON_PLANE : DAMAGE;
            case DYING:
                if (mDeadFall) return DYING_FALL;
                if (isMotorGroup) return mState == MOTO_DAMAGE_AFTER ? MOTO_DYING_AFTER : MOTO_DYING;
                return DYING;
            default:
                return state;
        }
    }

    /// <summary>A tap's hit: nothing while he can't be hit; else he loses HP and flinches, or is down.</summary>
    public DAMAGE_TYPE doDamage(int damage)
    {
        if (!mCanBeHit) return DAMAGE_TYPE.CAN_NOT;
        mCurHP -= damage;
        if (mCurHP < 1)
        {
            mCurHP = 0;
            return DAMAGE_TYPE.DAMAGE_AND_DEAD;
        }
        changeState(DAMAGE, false, true);
        return DAMAGE_TYPE.DAMAGE_AND_LIVE;
    }

    public virtual void playAnim(string clip)
    {
        mCurAnimName = clip;
        if (mAnimator != null) MyTools.playAnim(mAnimator, clip, 0, 0, 0);
    }

    public override void doSleep()
    {
        closeFocusCircle();
        mGroup?.removeEnemy(this);
        base.doSleep();
    }

    /// <summary>Whether the clip has played through (it is started when it is not playing).</summary>
    protected bool clipEnded(string clip) => mAnimator == null || MyTools.isEnd(mAnimator, clip);

    /// <summary>The fight is over for him: the battle left FIGHT or the player is down; the circle hides then.</summary>
    public bool judgeEnd()
    {
        var mgr = BattleMgr.Ins;
        var over = mgr == null || !mgr.isFight || mgr.mPlayerMgr == null || !mgr.mPlayerMgr.isAlive;
        if (over) closeFocusCircle();
        return over;
    }

    // ---- parking ----

    private void park()
    {
        if (mAnimator == null || MyTools.isSameAction(mAnimator, mCurAnimName)) return;
        if (MyTools.Vector3Equals(transform.position, mParkPos)) return;
        mSavedPos = transform.position;
        mSavedAngles = transform.eulerAngles;
        transform.position = mParkPos;
    }

    /// <summary>Brings a parked gunman back once his animator shows the pose asked for.</summary>
    public void judgeWrongAnimAndPos()
    {
        if (mAnimator != null && !mAnimator.GetCurrentAnimatorStateInfo(0).IsName(mCurAnimName))
        {
            transform.position = mSavedPos;
            transform.eulerAngles = mSavedAngles;
            playAnim(mCurAnimName);
        }
        else if (transform.position.x < PARK_COORD / 2f)
        {
            transform.position = mSavedPos;
            transform.eulerAngles = mSavedAngles;
        }
    }
}
