namespace Game.Progression;

/// <summary>
/// Where features report progress to the daily tasks and the achievements: a report dispatches
/// "DailyTask" or "Achieve" with the task of that kind and the amount, once a task of the kind exists.
/// Until the task panel has its tables no task exists and reports change nothing.
/// </summary>
public static class TaskUIModel
{
    /// <summary>The daily task of a kind, or null (none while the task panel has no table).</summary>
    public static Func<DailyTaskType, int?> DailyTaskOf = _ => null;

    /// <summary>The achievement of a kind, or null (none while the task panel has no table).</summary>
    public static Func<AchieveType, int?> AchieveOf = _ => null;

    public static void SendEvent(DailyTaskType type, int amount)
    {
        if (DailyTaskOf(type) is { } id) Global.Inst?.GameEvent.DispatchEvent(EGameEvent.DailyTask, id, amount);
    }

    public static void SendEvent(AchieveType type, int amount)
    {
        if (AchieveOf(type) is { } id) Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Achieve, id, amount);
    }
}
