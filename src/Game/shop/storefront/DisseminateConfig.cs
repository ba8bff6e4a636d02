namespace Game.Shop;

/// <summary>The storefront table: one row per shop level; its row count sets the top level.</summary>
public class DisseminateConfig : ScriptableObject
{
    public List<DisseminateData> infos = new();

    public void Init() { }

    /// <summary>The row of a shop level, or null after the error line.</summary>
    public DisseminateData? GetDisseminateData(int id)
    {
        // Asked at every change of the money total: a plain walk.
        foreach (var row in infos)
            if (row != null && row.id == id) return row;
        Debug.LogError(string.Format("不存在id为：{0}的签到！", id));
        return null;
    }
}
