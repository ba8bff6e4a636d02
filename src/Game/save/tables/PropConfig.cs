namespace Game.Save;

/// <summary>The prop table of the collection book.</summary>
public class PropConfig : ScriptableObject
{
    public List<PropData> infos = new();
    public PropRule ruleData = new();

    /// <summary>The first prop with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public PropData? GetInfoByID(int id) => TableCache.FirstOrLog(infos, r => r.PropID, id);
}
