namespace Game.Shop;

/// <summary>The goods table: every gun the shop sells, in id order.</summary>
public class MenuConfig : ScriptableObject
{
    /// <summary>The rows, in table order.</summary>
    public List<MenuData> infos = new();
    public MenuRule ruleData = new();
    /// <summary>Kept with the table; the price factor in use is the game settings' one.</summary>
    public float times;
    /// <summary>Rows by gun id, filled by lookups.</summary>
    public Dictionary<int, MenuData> menuDic = new();

    /// <summary>The gun of that id, or null after the error line "无此ID数据！" and the id.</summary>
    public MenuData? GetInfoByID(int id) =>
        TableCache.FindOrLog(menuDic, infos, r => r.MenuID, id);
}
