namespace Game.Venues;

/// <summary>The dojo's tasks: the main chain (ids 1, 2, 3 … in order), the daily pool and the new-store schedule tasks.</summary>
public class DojoLevelConfig : ScriptableObject
{
    public List<DojoData> dojoDatas = new();
    public DojoDataRule dataRule = new();
    public Dictionary<int, DojoData> dojoDataDic = new();

    /// <summary>The row of an id, or nothing (without a log line) when the table lacks it.</summary>
    public DojoData? GetDojoData(int id) => TableCache.Find(dojoDataDic, dojoDatas, r => r.id, id);
}
