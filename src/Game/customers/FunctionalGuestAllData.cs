namespace Game.Customers;

/// <summary>The special customers: the draw's weights and interval, and the rows.</summary>
[Serializable]
public class FunctionalGuestAllData
{
    public int foundationTime;
    public int functionalTime;
    public int AllfoundationTime;
    public int AllfunctionalTime;
    public List<FunctionalGuestData> functionalGuestDatas = new();
    /// <summary>Lookup cache, filled by <see cref="GetDataById"/>.</summary>
    public Dictionary<int, FunctionalGuestData> functionalGuestDataDic = new();

    /// <summary>The row of a special customer, or null; rows passed while scanning are remembered.</summary>
    public FunctionalGuestData? GetDataById(int id) => TableCache.Find(functionalGuestDataDic, functionalGuestDatas, row => row.id, id);
}
