namespace Game.Progression;

/// <summary>Task progress that features report; a kind with no daily task or achievement of its own counts nowhere.</summary>
public class TaskUIModel
{
    /// <summary>Ids of the daily tasks by kind, filled when the task tables are read.</summary>
    public static readonly Dictionary<DailyTaskType, int> dailyTaskIds = new();

    static TaskUIModel()
    {
        EngineHost.ResetHooks += () => dailyTaskIds.Clear();
    }

    public static void SendEvent(DailyTaskType type, int amount)
    {
        if (dailyTaskIds.TryGetValue(type, out var id)) Global.Inst.GameEvent.DispatchEvent(EGameEvent.DailyTask, id, amount);
    }
}
