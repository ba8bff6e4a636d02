namespace Game.Shop;

/// <summary>The display texts of the furniture effects ("skills").</summary>
public class DecorationSkillConfig : ScriptableObject
{
    public DecorationSkillDataRule dataRule = new();
    public List<DecorationSkillData> infos = new();
    /// <summary>Rows by skill id, filled as lookups walk the table.</summary>
    public Dictionary<int, DecorationSkillData> decorationSkillDic = new();

    /// <summary>The row of a skill id, or null after the error line "没有数据！".</summary>
    public DecorationSkillData? GetDecorationSkillData(int id)
    {
        var row = TableCache.Find(decorationSkillDic, infos, r => r.id, id);
        if (row == null) Debug.LogError("没有数据！");
        return row;
    }
}
