namespace Game.Customers;

/// <summary>The gift table: the items that raise a customer's liking.</summary>
public class FavorDegreeConfig : ScriptableObject
{
    public List<FavorDegreeData> infos = new();
    public FavorDegreeRule ruleData = new();

    /// <summary>The first gift with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public FavorDegreeData? GetInfoByID(int id) => TableCache.FirstOrLog(infos, r => r.ID, id);
}
