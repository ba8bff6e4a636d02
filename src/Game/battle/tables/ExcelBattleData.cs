namespace Game.Battle;

/// <summary>A shooting battle's waves: which enemy groups come, how many each, and how often.</summary>
public class ExcelBattleData
{
    public int mBattleID;
    /// <summary>Per wave entry, the child index of its enemy group under the battle's group parent.</summary>
    public List<int>? mWaveIDList;
    /// <summary>Per wave entry, the enemies its group creates per wave.</summary>
    public List<int>? mWaveNumList;
    public List<int>? mEnemyIDList;
    /// <summary>The enemy rows of the groups whose name holds "Motor".</summary>
    public List<int>? mMotorEnemyIDList;
    /// <summary>Kills that win the battle, and the most enemies it creates.</summary>
    public int mMaxEnemyNum;
    public float mStartCreateEnemySec;
    public float mWaveDisSec;
    public float mWaveInsideDisSec;

    public ExcelBattleData() { }

    /// <summary>A row from a spreadsheet row's cells, by column.</summary>
    public ExcelBattleData(IReadOnlyList<string?> cells)
    {
        mBattleID = MyTools.getIntByString(Cell(cells, 0));
        mWaveIDList = MyTools.getIntListByString(Cell(cells, 1));
        mWaveNumList = MyTools.getIntListByString(Cell(cells, 2));
        mEnemyIDList = MyTools.getIntListByString(Cell(cells, 3));
        mMotorEnemyIDList = MyTools.getIntListByString(Cell(cells, 4));
        mMaxEnemyNum = MyTools.getIntByString(Cell(cells, 5));
        mStartCreateEnemySec = MyTools.getFloatByString(Cell(cells, 6));
        mWaveDisSec = MyTools.getFloatByString(Cell(cells, 7));
        mWaveInsideDisSec = MyTools.getFloatByString(Cell(cells, 8));
    }

    /// <summary>The text of a cell, or nothing past the row's end.</summary>
    internal static string? Cell(IReadOnlyList<string?> cells, int column) => column < cells.Count ? cells[column] : null;

    /// <summary>A cell's own text without the empty-cell rule ("" past the row's end).</summary>
    internal static string Plain(IReadOnlyList<string?> cells, int column) => Cell(cells, column) ?? "";
}
