namespace Game.Battle;

/// <summary>A spawn position row; the battle takes its spawn points from the scene instead.</summary>
public class ExcelBornData
{
    public int mID;
    public List<float>? mBornPos;
    public List<float>? mTarPos;

    public ExcelBornData() { }

    public ExcelBornData(IReadOnlyList<string?> cells)
    {
        mID = MyTools.getIntByString(ExcelBattleData.Cell(cells, 0));
        mBornPos = MyTools.getFloatListByString(ExcelBattleData.Cell(cells, 1));
        mTarPos = MyTools.getFloatListByString(ExcelBattleData.Cell(cells, 2));
    }
}
