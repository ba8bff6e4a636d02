namespace Game.Battle;

/// <summary>
/// A group of spawn points of the shooting battle (each child is one). Chosen as a wave, it creates its
/// wave's gunmen one by one on free points, one every <see cref="mInsideDisSec"/>; it stays active until
/// its wave is complete and all its points are free again.
/// </summary>
public class EnemyGroup : MonoBehaviour
{
    public EnemyBornData[]? mBornList;
    public List<int>? mFreeBornIdxList;
    public int mWaveNum;
    public int mCreatedNum;
    public float mInsideDisSec;
    public float mCreateTime;
    public bool mGroupActive;

    protected override void Awake()
    {
        base.Awake();
        buildBornList();
    }

    /// <summary>One spawn point per child, in child order (once).</summary>
    protected virtual void buildBornList()
    {
        if (mBornList != null) return;
        mBornList = transform.GetChildren().Select(c => new EnemyBornData(c)).ToArray();
        mFreeBornIdxList = new List<int>();
    }

    public virtual void init(int waveNum, float insideDisSec)
    {
        buildBornList();
        mGroupActive = false;
        mWaveNum = waveNum;
        mInsideDisSec = insideDisSec;
    }

    /// <summary>The group is chosen as the next wave.</summary>
    public virtual void doInit()
    {
        buildBornList();
        mCreateTime = 0;
        mCreatedNum = 0;
        mGroupActive = true;
        foreach (var born in mBornList!) born.setFree(null);
    }

    /// <summary>One frame of the wave; true once it is fully created.</summary>
    public virtual bool logic(float dt)
    {
        var born = getFreeBorn();
        if (born == null) return false;
        mCreateTime += dt;
        if (mCreateTime < mInsideDisSec) return false;
        mCreateTime = 0;
        return createEnemy(born);
    }

    protected static EnemyMgr? Mgr => BattleMgr.Ins?.mEnemyMgr;

    /// <summary>A gunman of the battle's list on the point; true once the wave is fully created.</summary>
    public virtual bool createEnemy(EnemyBornData? born)
    {
        var mgr = Mgr;
        if (mgr == null || born == null || !mgr.canAddEnemy()) return false;
        var row = mgr.getEnemyData(name.Contains("Motor", StringComparison.Ordinal) ? mgr.mCurBattleSceneData?.mMotorEnemyIDList : mgr.mCurBattleSceneData?.mEnemyIDList);
        if (row?.mPrefabName == null) return false;
        var enemy = takeEnemy(row, mgr.transform);
        if (enemy == null) return false;
        enemy.init(row, born, this, false);
        mgr.addToEnemyList(enemy);
        mCreatedNum++;
        return mCreatedNum >= mWaveNum;
    }

    /// <summary>A gunman of the row's template from the battle objects' pool, under the parent and shown.</summary>
    protected static Enemy? takeEnemy(ExcelEnemyData row, Transform parent)
    {
        var go = row.mPrefabName == null ? null : MyTools.LoadBattlePrefab(row.mPrefabName, parent);
        var enemy = go != null ? go.GetComponent<Enemy>() : null;
        if (enemy == null) return null;
        go!.SetActive(true);
        return enemy;
    }

    public bool addEnemyNum()
    {
        mCreatedNum++;
        return mCreatedNum >= mWaveNum;
    }

    /// <summary>One of the free points, drawn at random; nothing when every point is taken.</summary>
    public EnemyBornData? getFreeBorn()
    {
        if (mBornList == null) return null;
        mFreeBornIdxList ??= new List<int>();
        mFreeBornIdxList.Clear();
        for (var i = 0; i < mBornList.Length; i++)
            if (mBornList[i].isFree()) mFreeBornIdxList.Add(i);
        var idx = MyTools.getRandomIdx(mFreeBornIdxList);
        return idx < 0 ? null : mBornList[idx];
    }

    /// <summary>A gunman of the group went to sleep: his point is free, and the wave may be over.</summary>
    public virtual void removeEnemy(Enemy enemy)
    {
        enemy.getBornData()?.setFree(enemy);
        Mgr?.removeEnemy(enemy);
        if (mCreatedNum >= mWaveNum && mBornList != null && mBornList.All(b => b.isFree())) mGroupActive = false;
    }

    public bool isActive() => mGroupActive;
}
