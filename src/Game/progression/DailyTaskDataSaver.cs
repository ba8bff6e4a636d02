namespace Game.Progression;

/// <summary>The whole content of "/DailyTask.json": the day's tasks in draw order and the draw's facts.</summary>
[Serializable]
public class DailyTaskDataSaver
{
    public List<DailyTaskSaveData> DailyTasks = new();
    /// <summary>The moment of the last draw, in local seconds.</summary>
    public long LastRefreshTime;
    /// <summary>The reputation figure computed at each draw.</summary>
    public int GetPopularity;
    /// <summary>Carried; not written by the tasks.</summary>
    public int GetFavorDegree;
    /// <summary>The day's target customer, 0 before any was chosen.</summary>
    public int RandomCustId;
    public bool isGetReward;

    /// <summary>Appends a task of a row unless the day has it: reward = the base income rate × the row's multiplier, truncated.</summary>
    public void AddTask(DailyTaskData row)
    {
        if (DailyTasks.Exists(t => t.Id == row.Id)) return;
        DailyTasks.Add(new DailyTaskSaveData
        {
            Id = row.Id,
            Type = row.Type,
            CurNum = 0,
            Reward = (int)(Player.Instance.GiveRewards * row.AwardPara),
        });
    }

    /// <summary>The first task of the day of a type (the argument is the type's number), or nothing.</summary>
    public DailyTaskSaveData? GetDailyTaskById(int type)
    {
        // Looked up at every report (customers served, shots paid): a plain walk, no callback made.
        foreach (var t in DailyTasks)
            if (t != null && (int)t.Type == type) return t;
        return null;
    }

    /// <summary>The task with that row id, or nothing.</summary>
    public DailyTaskSaveData? GetTask(int id)
    {
        // Also looked up at every report: a plain walk, as above.
        foreach (var t in DailyTasks)
            if (t != null && t.Id == id) return t;
        return null;
    }

    public void ClearTasks() => DailyTasks.Clear();
}
