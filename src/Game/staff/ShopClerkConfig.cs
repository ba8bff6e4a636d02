using Game.Venues;

namespace Game.Staff;

/// <summary>The shop clerk table: the powers and prices of the clerks, and the clerk groups.</summary>
public class ShopClerkConfig : ScriptableObject
{
    public List<ClerkItemData> listClerkItemData = new();
    public List<SouvenirsItemData> listSouvnirsData = new();
    public ClerkItemExcell clerkItemExcell = new();
    public SouvenirsItemExcell souvenirsItemExcell = new();

    /// <summary>The first shop clerk with that id, or null (no log line).</summary>
    public ClerkItemData? GetClerkItemDataByID(int id) => TableCache.First(listClerkItemData, r => r.id, id);

    /// <summary>The first clerk group with that id, or null after an error line.</summary>
    public SouvenirsItemData? GetSouvenirsItemDataByID(int id)
    {
        foreach (var row in listSouvnirsData)
            if (row != null && row.id == id) return row;
        Debug.LogError("没有此组合数据==》" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return null;
    }
}
