namespace Game.Progression;

/// <summary>The reservation table.</summary>
public class SubscribeConfig : ScriptableObject
{
    public List<SubscribeData> subscribes = new();
    public SubscribeDataRule dataRule = new();

    /// <summary>The first reservation with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public SubscribeData? GetInfoByID(int id) => TableCache.FirstOrLog(subscribes, r => r.id, id);
}
