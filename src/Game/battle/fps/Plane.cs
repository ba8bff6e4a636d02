namespace Game.Battle;

/// <summary>
/// The helicopter: chosen as a wave for the first time it flies in with a gunman squatting on board; once
/// it hovers he aims and fires from there, and a new gunman boards whenever the seat is free and the
/// wave's interval has passed. It stays until the battle ends.
/// </summary>
public class Plane : EnemyGroup
{
    public enum STATE
    {
        INIT = 0,
        START_WAIT = 1,
        MOVE = 2,
        FIGHT = 3,
        LEAVE = 4,
    }

    public const string LeaveClip = "fps zhishengji ani_lichang";

    public Vector3 mStartPos;
    /// <summary>The seat of the gunman on board.</summary>
    public Transform? mEnemyBorn;
    public float mStartTurnSec = 1.2f;
    public float mTurnSpendSec = 0.8f;
    public GameObject? mAnimModel;
    public int mLeaveSec = 3;
    public Enemy? mPlaneEnemy;
    public STATE mPlaneState = STATE.INIT;

    private bool seatBuilt;

    /// <summary>The helicopter builds its one point when it is first chosen.</summary>
    protected override void buildBornList() { }

    public override void doInit()
    {
        if (!seatBuilt)
        {
            seatBuilt = true;
            mBornList = transform.childCount > 0 ? new[] { new EnemyBornData(transform.GetChild(0)) } : Array.Empty<EnemyBornData>();
            mFreeBornIdxList = new List<int>();
            transform.position = mStartPos;
        }
        mCreateTime = 0;
        mCreatedNum = 0;
        mGroupActive = true;
        foreach (var born in mBornList!) born.setFree(null);
        if (!gameObject.activeSelf) changeState(STATE.MOVE);
        else
        {
            mCreateTime = 0;
            if (mPlaneState != STATE.FIGHT)
            {
                mPlaneState = STATE.FIGHT;
                startFIGHT();
            }
        }
    }

    public void changeState(STATE state)
    {
        mCreateTime = 0;
        if (state == mPlaneState) return;
        mPlaneState = state;
        switch (state)
        {
            case STATE.MOVE:
                gameObject.SetActive(true);
                startMOVE();
                break;
            case STATE.FIGHT: startFIGHT(); break;
            case STATE.LEAVE: startLEAVE(); break;
        }
    }

    public void startMOVE()
    {
        mAnimModel?.SetActive(true);
        createEnemy(null);
    }

    public void startFIGHT()
    {
        if (mPlaneEnemy != null) mPlaneEnemy.changeState(Enemy.SQUAT_DOWN_WAIT_ON_PLANE);
    }

    public void startLEAVE()
    {
        var animator = mAnimModel != null ? mAnimModel.GetComponent<Animator>() : null;
        if (animator != null) MyTools.playAnim(animator, LeaveClip, 0, 0, 0);
    }

    public override bool logic(float dt)
    {
        mCreateTime += dt;
        switch (mPlaneState)
        {
            case STATE.MOVE: updateMOVE(); break;
            case STATE.FIGHT: return updateFIGHT(dt);
            case STATE.LEAVE: updateLEAVE(); break;
        }
        return false;
    }

    public void updateMOVE()
    {
        if (mPlaneEnemy == null) return;
        refreshEnemyPos();
        if (mCreateTime < mStartTurnSec + mTurnSpendSec) return;
        mCreateTime = 0;
        if (mPlaneState == STATE.FIGHT) return;
        mPlaneState = STATE.FIGHT;
        startFIGHT();
    }

    public bool updateFIGHT(float dt)
    {
        if (mPlaneEnemy != null && mPlaneEnemy.isAlive())
        {
            refreshEnemyPos();
            return false;
        }
        // The seat is free: a group's step on top of the frame already counted, so the interval runs twice as fast.
        return base.logic(dt);
    }

    public void updateLEAVE() { }

    /// <summary>Keeps the gunman on board on his seat.</summary>
    public void refreshEnemyPos()
    {
        if (mPlaneEnemy == null || mEnemyBorn == null) return;
        mPlaneEnemy.transform.position = mEnemyBorn.position;
    }

    public override bool createEnemy(EnemyBornData? born)
    {
        var mgr = Mgr;
        if (mgr == null || !mgr.canAddEnemy()) return false;
        mCreateTime = 0;
        if (mPlaneEnemy != null) return false;
        var row = mgr.getEnemyData(mgr.mCurBattleSceneData?.mEnemyIDList);
        if (row?.mPrefabName == null || mBornList == null || mBornList.Length == 0) return false;
        var enemy = takeEnemy(row, transform);
        if (enemy == null) return false;
        mPlaneEnemy = enemy;
        enemy.init(row, mBornList[0], this, true);
        if (mPlaneState == STATE.FIGHT) enemy.changeState(Enemy.SQUAT_DOWN_WAIT_ON_PLANE);
        else if (mPlaneState == STATE.MOVE) enemy.changeState(Enemy.SQUAT_DOWN_FIRST_WAIT_ON_PLANE);
        if (mEnemyBorn != null) enemy.transform.position = mEnemyBorn.position;
        enemy.transform.localEulerAngles = Vector3.zero;
        mgr.addToEnemyList(enemy);
        return addEnemyNum();
    }

    public override void removeEnemy(Enemy enemy)
    {
        base.removeEnemy(enemy);
        if (enemy == mPlaneEnemy) mPlaneEnemy = null;
    }

    public bool isStay() => mPlaneState == STATE.FIGHT;

    /// <summary>A new battle finds the helicopter gone: it flies in again when chosen.</summary>
    public void initFirstParam()
    {
        mPlaneState = STATE.INIT;
        mPlaneEnemy = null;
        mCreateTime = 0;
    }
}
