namespace Game.Shop;

/// <summary>The goods menu: the guns the shop sells.</summary>
public class MenuConfig : ScriptableObject
{
    public List<MenuData> infos = new();

    /// <summary>The row of a goods-menu id, or nothing after an error line.</summary>
    public MenuData? GetInfoByID(int id)
    {
        var row = infos.FirstOrDefault(d => d.MenuID == id);
        if (row == null) Debug.LogError("无此ID数据！" + id);
        return row;
    }
}
