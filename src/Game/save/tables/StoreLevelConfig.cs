namespace Game.Save;

/// <summary>
/// The store level table: one row per level from 0 up to the highest, in ascending experience. A level
/// lasts from the previous row's <see cref="StoreLevelData.needExp"/> up to its own.
/// </summary>
public class StoreLevelConfig : ScriptableObject
{
    public StoreLevelRule dataRule = new();

    /// <summary>The rows, in table order.</summary>
    public List<StoreLevelData> datas = new();

    /// <summary>Rows by level, filled as <see cref="GetDataByID"/> walks the table.</summary>
    public Dictionary<int, StoreLevelData> dataDic = new();

    /// <summary>
    /// The level for an amount of store experience: the first row whose experience exceeds it, capped at
    /// the last row. Negative experience is reported and counts as none (the first level).
    /// </summary>
    public int GetCurLv(double exp)
    {
        if (datas.Count == 0)
        {
            Debug.LogError("StoreLevelConfig has no rows.");
            return 0;
        }
        if (exp < 0)
        {
            Debug.Log("经验不能为负值");
            return datas[0].id;
        }
        if (exp < datas[0].needExp) return datas[0].id;
        if (exp >= datas[^1].needExp) return datas[^1].id;
        for (var i = 0; i + 1 < datas.Count; i++)
        {
            if (datas[i].needExp <= exp && exp < datas[i + 1].needExp) return datas[i + 1].id;
        }
        Debug.Log("经验值错误");
        return -1;
    }

    /// <summary>The row of a level, or null; rows passed on the way are remembered.</summary>
    public StoreLevelData? GetDataByID(int id) => RowCache.Find(dataDic, datas, id, row => row.id);

    /// <summary>The highest level (the last row's id), 0 for an empty table.</summary>
    public int MaxLevel => datas.Count == 0 ? 0 : datas[^1].id;

    /// <summary>The experience at which the highest level is full.</summary>
    public double MaxExp => datas.Count == 0 ? 0 : datas[^1].needExp;
}
