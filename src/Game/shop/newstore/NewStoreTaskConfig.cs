namespace Game.Shop;

/// <summary>The new-store task chain, in order.</summary>
public class NewStoreTaskConfig : ScriptableObject
{
    public NewStoreTaskRule dataRule = new();
    public List<NewStoreTaskData> datas = new();
    /// <summary>Tasks by id, filled as lookups walk the table.</summary>
    public Dictionary<int, NewStoreTaskData> dataDic = new();

    /// <summary>The task of an id, or null (no log).</summary>
    public NewStoreTaskData? GetDataByID(int id) => TableCache.Find(dataDic, datas, r => r.id, id);
}
