namespace Game.Save;

/// <summary>The treasure-hunt part table.</summary>
public class TreasureHuntPartConfig : ScriptableObject
{
    public TreasureHuntPartRule dataRule = new();
    public List<TreasureHuntPartData> datas = new();
    /// <summary>Rows by id, filled by lookups.</summary>
    public Dictionary<int, TreasureHuntPartData> dataDic = new();

    /// <summary>The first row with that id, or null.</summary>
    public TreasureHuntPartData? GetData(int id) => TableCache.Find(dataDic, datas, row => row.id, id);
}
