namespace Game.Progression;

/// <summary>The schedule table, in the order the entries unlock.</summary>
public class ScheduleConfig : ScriptableObject
{
    public List<ScheduleData> schedules = new();
    public ScheduleDataRule dataRule = new();

    /// <summary>The first entry with that id, or null after the error line "无此ID数据！" and the id.</summary>
    public ScheduleData? GetInfoByID(int id) => TableCache.FirstOrLog(schedules, r => r.id, id);
}
