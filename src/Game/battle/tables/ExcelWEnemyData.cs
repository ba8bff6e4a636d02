/*
 * Carries one war member's table row, either set field by field or parsed from spreadsheet cells
 * by fixed column position, and BattleSceneExcel finds it by mID.
 */
namespace Game.Battle;

/// <summary>One member of a war gang.</summary>
public class ExcelWEnemyData
{
    /// <summary>
    /// Rows store these as numbers that the constructor casts directly, so renumbering a member
    /// changes what existing tables mean.
    /// </summary>
    public enum ENEMY_TYPE
    {
        HAND_BROTHER = 0,
        STICK_BROTHER = 1,
        BOSS = 2,
    }

    public int mID;
    public string mEnemyName = "";
    public int mWeaponID;
    /// <summary>The role key: the portrait is "xiaoxiang_" + key in the "Roles" folder.</summary>
    public string mRole = "";
    public int mFightValue;
    /// <summary>Formation order: smaller weights stand first.</summary>
    public int mPosWeight;
    public int mIconID;
    public ENEMY_TYPE mEnemyType;
    public int mEnemyOutSideID;

    public ExcelWEnemyData() { }

    public ExcelWEnemyData(IReadOnlyList<string?> cells)
    {
        mID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 0));
        // Plain turns a cell that is null or past the row's end into "", which keeps this
        // non-nullable string from becoming null.
        mEnemyName = ExcelBattleData.Plain(cells, 1);
        mWeaponID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 2));
        mRole = ExcelBattleData.Plain(cells, 3);
        mFightValue = MyTools.getIntByString(ExcelBattleData.Cell(cells, 4));
        mPosWeight = MyTools.getIntByString(ExcelBattleData.Cell(cells, 5));
        mIconID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 6));
        // A cell of "2" parses to 2 and becomes BOSS; the cast itself does no range check.
        mEnemyType = (ENEMY_TYPE)MyTools.getIntByString(ExcelBattleData.Cell(cells, 7));
        mEnemyOutSideID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 8));
    }
}
