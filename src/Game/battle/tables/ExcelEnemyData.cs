namespace Game.Battle;

/// <summary>One kind of gunman of the shooting battle: its look, strength and timings.</summary>
public class ExcelEnemyData
{
    public int mID;
    /// <summary>The enemy's template under "Prefab/Battle/".</summary>
    public string? mPrefabName;
    /// <summary>HP the player loses per landed hit.</summary>
    public int mAttack;
    public int mHP;
    /// <summary>Aiming time before the first shot.</summary>
    public float mStartSec;
    public float mAttackDisSec;
    public float mAttackEffSec;
    public float mTurnArroundAttackEffSec;
    public float mStandUpAttackEffSec;
    public float mStandUpWaitToAttackSec;
    /// <summary>Chance (0 to 1) of firing again instead of taking cover.</summary>
    public float mNextAttackRate;
    public float mSpeed;
    public float mSquatDownSpeed;
    public float mTurnStartMoveSec;

    public ExcelEnemyData() { }

    public ExcelEnemyData(IReadOnlyList<string?> cells)
    {
        mID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 0));
        mPrefabName = MyTools.getString(ExcelBattleData.Cell(cells, 1));
        mAttack = MyTools.getIntByString(ExcelBattleData.Cell(cells, 2));
        mHP = MyTools.getIntByString(ExcelBattleData.Cell(cells, 3));
        mStartSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 4));
        mAttackDisSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 5));
        mAttackEffSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 6));
        mTurnArroundAttackEffSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 7));
        mStandUpAttackEffSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 8));
        mStandUpWaitToAttackSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 9));
        mNextAttackRate = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 10));
        mSpeed = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 11));
        mSquatDownSpeed = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 12));
        mTurnStartMoveSec = MyTools.getFloatByString(ExcelBattleData.Cell(cells, 13));
    }
}
