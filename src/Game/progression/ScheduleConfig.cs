namespace Game.Progression;

/// <summary>The schedule table.</summary>
public class ScheduleConfig : ScriptableObject
{
    public List<ScheduleData> infos = new();

    /// <summary>The first entry with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public ScheduleData? GetInfoByID(int id)
    {
        var row = infos.FirstOrDefault(s => s != null && s.id == id);
        if (row == null) Debug.LogError("无此ID数据！" + id);
        return row;
    }
}
