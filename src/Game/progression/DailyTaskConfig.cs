namespace Game.Progression;

/// <summary>The daily-task table; rows 12 (daily progress) and 13 (every-gun progress) are fixed by id.</summary>
public class DailyTaskConfig : ScriptableObject
{
    public const int DailyProgressId = 12;
    public const int EveryGunId = 13;

    public List<DailyTaskData> dailyTasks = new();
    public DailyTaskDataRule dataRule = new();
    private Dictionary<int, DailyTaskData>? m_ById;

    /// <summary>The first row with that id; a missing id logs "无此ID数据！" with it and gives nothing.</summary>
    public DailyTaskData? GetDailyTaskByID(int id) =>
        TableCache.FindOrLog(m_ById ??= new Dictionary<int, DailyTaskData>(), dailyTasks, r => r.Id, id);
}
