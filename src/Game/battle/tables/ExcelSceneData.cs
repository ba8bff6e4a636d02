namespace Game.Battle;

/// <summary>One gang of an automatic war: its scene and its members.</summary>
public class ExcelSceneData
{
    public int mID;
    public string mBgPrefebName = "";
    public List<int>? mEnemyIDList;
    public List<int>? mEnemyNumList;
    /// <summary>Subordinate ids, when the enemy team is made of subordinates.</summary>
    public List<int>? mEnemyOutsideIDList;

    public ExcelSceneData() { }

    public ExcelSceneData(IReadOnlyList<string?> cells)
    {
        mID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 0));
        mBgPrefebName = ExcelBattleData.Plain(cells, 1);
        mEnemyIDList = MyTools.getIntListByString(ExcelBattleData.Cell(cells, 2));
        mEnemyNumList = MyTools.getIntListByString(ExcelBattleData.Cell(cells, 3));
    }

    /// <summary>A row made without a spreadsheet (the arena's): id −1.</summary>
    public ExcelSceneData(string bgPrefebName, List<int>? enemyIDList, List<int>? enemyNumList)
    {
        mID = -1;
        mBgPrefebName = bgPrefebName;
        mEnemyIDList = enemyIDList;
        mEnemyNumList = enemyNumList;
    }

    public void initOutsideEnemy(List<int>? ids, List<int>? counts)
    {
        mEnemyOutsideIDList = ids;
        mEnemyNumList = counts;
    }
}
