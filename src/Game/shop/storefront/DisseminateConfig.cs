namespace Game.Shop;

/// <summary>The storefront table: one row per shop level; its row count sets the top level.</summary>
public class DisseminateConfig : ScriptableObject
{
    public List<DisseminateData> infos = new();

    public void Init() { }

    /// <summary>The row of a shop level, or null after the error line.</summary>
    public DisseminateData? GetDisseminateData(int id)
    {
        var row = infos.FirstOrDefault(r => r != null && r.id == id);
        if (row == null) Debug.LogError(string.Format("不存在id为：{0}的签到！", id));
        return row;
    }
}
