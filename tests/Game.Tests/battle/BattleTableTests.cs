/*
 * Builds rows from arrays of cell text and checks what each column turns into, then checks that
 * lookups by id give the first match or null. No battle or clock is needed, as the tests work on
 * objects they make themselves.
 */
namespace Game.Tests.Battle;

/// <summary>The battle rows read from spreadsheet cells, the lookups by id, and the shipped tables.</summary>
public sealed class BattleTableTests
{
    [Fact]
    public void CellsReadByKind()
    {
        // Cells are read by position: "3|5|7" becomes a list, "null" in the motor column a null
        // list, and the empty seventh cell a start time of 0.
        var battle = new ExcelBattleData(new[] { "1", "3|5|7", "2|2|1", "1|2", "null", "10", "", "4.5", "1.5" });
        Assert.Equal(1, battle.mBattleID);
        Assert.Equal(new[] { 3, 5, 7 }, battle.mWaveIDList);
        Assert.Null(battle.mMotorEnemyIDList);
        Assert.Equal(10, battle.mMaxEnemyNum);
        Assert.Equal(0f, battle.mStartCreateEnemySec);
        Assert.Equal(4.5f, battle.mWaveDisSec);

        // A row may have fewer cells than the table has columns, and a number without a bar makes
        // a list of one.
        Assert.Equal(new[] { 4 }, new ExcelBattleData(new[] { "2", "4" }).mWaveIDList);
        Assert.Equal(0, new ExcelBattleData(new[] { "null" }).mBattleID);

        var enemy = new ExcelEnemyData(new[] { "3", "null", "1", "2", "1.25" });
        Assert.Null(enemy.mPrefabName);
        Assert.Equal(1.25f, enemy.mStartSec);
        Assert.Equal(0f, enemy.mTurnStartMoveSec);

        var member = new ExcelWEnemyData(new[] { "7", "null", "2", "", "300", "1", "0", "2" });
        // In this column "null" stays as text, unlike the prefab name above, where it becomes a
        // null reference.
        Assert.Equal("null", member.mEnemyName);
        Assert.Equal("", member.mRole);
        Assert.Equal(ExcelWEnemyData.ENEMY_TYPE.BOSS, member.mEnemyType);

        var arena = new ExcelSceneData("scene_1", new List<int> { 1 }, new List<int> { 3 });
        arena.initOutsideEnemy(new List<int> { 8, 9 }, new List<int> { 1, 1 });
        Assert.Equal(-1, arena.mID);
        Assert.Equal(new[] { 8, 9 }, arena.mEnemyOutsideIDList);
        Assert.Equal(new[] { 1, 1 }, arena.mEnemyNumList);
    }

    [Fact]
    public void LookupsFindTheFirstRowOfAnIdAndNothingOtherwise()
    {
        var table = new BattleSceneExcel();
        table.mSceneList.Add(new ExcelBattleData { mBattleID = 1, mMaxEnemyNum = 5 });
        table.mSceneList.Add(new ExcelBattleData { mBattleID = 1, mMaxEnemyNum = 9 });
        Assert.Equal(5, table.getSceneByID(1)!.mMaxEnemyNum);
        Assert.Null(table.getSceneByID(2));
        Assert.Null(table.getWarEnemyByID(1));

        var levels = new FPSGameConfig();
        levels.datas.Add(new FPSGameData { id = 3, name = "first" });
        levels.datas.Add(new FPSGameData { id = 3, name = "second" });
        levels.datas.Add(new FPSGameData { id = 4, name = "four" });
        Assert.Equal("first", levels.GetDataByID(3)!.name);
        Assert.Equal("four", levels.GetDataByID(4)!.name);
        Assert.Null(levels.GetDataByID(5));
        // The dictionary keeps the first row of a repeated id too, so it agrees with GetDataByID.
        Assert.Equal("first", levels.dataDic[3].name);
    }
}
