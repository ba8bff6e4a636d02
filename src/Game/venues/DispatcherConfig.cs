namespace Game.Venues;

/// <summary>The expedition table.</summary>
public class DispatcherConfig : ScriptableObject
{
    public DispatcherDataRule dispatcherDataRule = new();
    /// <summary>The tasks, in table order.</summary>
    public List<DispatcherData> dispatcherDatas = new();

    /// <summary>The first task with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public DispatcherData? GetInfoByID(int id) => TableCache.FirstOrLog(dispatcherDatas, r => r.ID, id);
}
