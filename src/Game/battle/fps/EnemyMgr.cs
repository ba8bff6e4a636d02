using System.Globalization;

namespace Game.Battle;

/// <summary>
/// The enemy side of the shooting battle: turns the battle row's wave entries into enemy groups of the
/// scene, starts a group at random every wave interval, lets the running groups create their gunmen,
/// counts created and killed gunmen on the kill bar, and wins the battle at the kill target.
/// </summary>
public class EnemyMgr : BaseBattleActor
{
    public const int FIRST_WAIT = 0;
    public const int FREE = 1;
    public const int NORMAL = 2;

    public Transform? mEnemyBorn;
    public float mGravity = 9.8f;
    public float mDyingFallFirstYSpeed = 3f;
    public float mDyingFallZSpeed = 1f;
    public float mStartCreateEnemySec = 1f;
    public GameObject? mCarAnim;
    public ExcelBattleData? mCurBattleSceneData;
    public WarConfig? mBattleSceneExcel;
    public int mMaxEnemyNum;
    public int mKillEnemyNum;
    public int mCreateEnemyNum;
    public List<Enemy> mEnemyList = new();
    public List<EnemyGroup> mTotalEnemyGroups = new();
    public List<EnemyGroup> mCurEnemyGroups = new();
    public EnemyGroup? mPreWave;
    public float mWaveTime;

    public override void initFunDic()
    {
        if (mUpdateFunDic != null) return;
        addState(FREE, () => { }, updateFREE);
        addState(NORMAL, () => { }, updateNORMAL);
    }

    public override void init()
    {
        base.init();
        mCarAnim?.SetActive(false);
        mTotalEnemyGroups.Clear();
        mCurEnemyGroups.Clear();
        initSceneData(BattleMgr.Ins?.mMapID ?? 0);
        mEnemyList.Clear();
        changeState(FIRST_WAIT, false, true);
    }

    public void initSceneData(int id)
    {
        mKillEnemyNum = 0;
        mCreateEnemyNum = 0;
        mWaveTime = 0;
        mBattleSceneExcel = ConfigManager.GetConfig<WarConfig>();
        mCurBattleSceneData = mBattleSceneExcel?.getSceneByID(id);
        mMaxEnemyNum = mCurBattleSceneData?.mMaxEnemyNum ?? 0;
        mPreWave = null;
        var waves = mCurBattleSceneData?.mWaveIDList;
        if (waves == null || mEnemyBorn == null) return;
        for (var i = 0; i < waves.Count; i++)
        {
            var index = waves[i];
            if (index < 0 || index >= mEnemyBorn.childCount) continue;
            var group = mEnemyBorn.GetChild(index).GetComponent<EnemyGroup>();
            if (group == null) continue;
            var size = mCurBattleSceneData!.mWaveNumList != null && i < mCurBattleSceneData.mWaveNumList.Count ? mCurBattleSceneData.mWaveNumList[i] : 1;
            group.init(size, mCurBattleSceneData.mWaveInsideDisSec);
            mTotalEnemyGroups.Add(group);
        }
    }

    private void updateFREE()
    {
        if (mTime < mStartCreateEnemySec) return;
        judgeNextWave();
        changeState(NORMAL, false, true);
    }

    private void updateNORMAL()
    {
        var mgr = BattleMgr.Ins;
        if (mgr == null || !mgr.isFight || mgr.mPlayerMgr == null || !mgr.mPlayerMgr.isAlive) return;
        enemyGroupLogic(getDeltaTime());
    }

    /// <summary>Seconds between two waves: the row's, stretched by the level's percentage.</summary>
    public float waveInterval()
    {
        var dis = mCurBattleSceneData?.mWaveDisSec ?? 0;
        var level = BattleMgr.Ins?.mGameData;
        return level != null ? dis * (level.enemyIntervalAst + 100) / 100f : dis;
    }

    public void enemyGroupLogic(float dt)
    {
        mWaveTime += dt;
        if (mWaveTime >= waveInterval()) judgeNextWave();
        for (var i = 0; i < mCurEnemyGroups.Count;)
        {
            if (mCurEnemyGroups[i].logic(dt)) mCurEnemyGroups.RemoveAt(i);
            else i++;
        }
    }

    /// <summary>Starts a group at random: any but the last one and those still running, else the last one if it is idle.</summary>
    public void judgeNextWave()
    {
        mWaveTime = 0;
        List<EnemyGroup> candidates;
        if (mPreWave == null) candidates = mTotalEnemyGroups.ToList();
        else
        {
            candidates = mTotalEnemyGroups.Where(g => g != mPreWave && !g.isActive()).ToList();
            if (candidates.Count == 0 && !mPreWave.isActive()) candidates.Add(mPreWave);
        }
        if (candidates.Count == 0) return;
        var group = candidates[MyTools.getRandom(0, candidates.Count)];
        group.doInit();
        mPreWave = group;
        mCurEnemyGroups.Add(group);
    }

    /// <summary>One gunman down: the kill bar moves on, and the target wins the battle.</summary>
    public void addKillNum()
    {
        mKillEnemyNum++;
        var view = BattleView.instance;
        if (view != null && mMaxEnemyNum > 0)
        {
            if (view.mProgressBar != null) view.mProgressBar.value += 1f / mMaxEnemyNum;
            if (view.mSliderText != null) view.mSliderText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", mKillEnemyNum, mMaxEnemyNum);
        }
        if (mKillEnemyNum >= mMaxEnemyNum) BattleMgr.Ins?.changeState(BattleMgr.STATE.WIN);
    }

    public void addToEnemyList(Enemy? enemy)
    {
        if (enemy == null || mEnemyList.Contains(enemy)) return;
        mCreateEnemyNum++;
        mEnemyList.Add(enemy);
    }

    public void removeEnemy(Enemy enemy) => mEnemyList.Remove(enemy);

    public bool canAddEnemy() => mCreateEnemyNum < mMaxEnemyNum;

    public ExcelEnemyData? getEnemyData(List<int>? ids)
    {
        if (ids == null || ids.Count == 0) return null;
        return mBattleSceneExcel?.getEnemyByID(ids[MyTools.getRandom(0, ids.Count)]);
    }

    /// <summary>A rider who rode off unkilled gives his creation back.</summary>
    public void decreateCreateEnemyNum() => mCreateEnemyNum--;

    public void clearAllEnemy()
    {
        var n = mEnemyList.Count;
        for (var i = 0; i < n && mEnemyList.Count > 0; i++) mEnemyList[0].doSleep();
        mEnemyList.Clear();
    }

    public void myDestroy() => clearAllEnemy();

    public int getMaxEnemyNum() => mMaxEnemyNum;

    /// <summary>The cars stand: every car group that is running lets its gunmen out.</summary>
    public void activeCarPos()
    {
        foreach (var group in mCurEnemyGroups)
            if (group.GetType() == typeof(CarGroup)) ((CarGroup)group).carOnPos();
    }
}
