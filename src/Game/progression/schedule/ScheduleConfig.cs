namespace Game.Progression;

/// <summary>The schedule table, in the order the entries unlock.</summary>
public class ScheduleConfig : ScriptableObject
{
    public List<ScheduleData> schedules = new();
    public ScheduleDataRule dataRule = new();

    /// <summary>The first entry with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public ScheduleData? GetInfoByID(int id)
    {
        var row = schedules.FirstOrDefault(s => s != null && s.id == id);
        if (row == null) Debug.LogError("无此ID数据！" + id);
        return row;
    }
}
