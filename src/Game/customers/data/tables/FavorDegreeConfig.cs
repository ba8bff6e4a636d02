namespace Game.Customers;

/// <summary>The gift table: the items that raise a customer's liking.</summary>
public class FavorDegreeConfig : ScriptableObject
{
    public List<FavorDegreeData> infos = new();
    public FavorDegreeRule ruleData = new();

    /// <summary>The first gift with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public FavorDegreeData? GetInfoByID(int id)
    {
        var row = infos.FirstOrDefault(g => g != null && g.ID == id);
        if (row == null) Debug.LogError("无此ID数据！" + id);
        return row;
    }
}
