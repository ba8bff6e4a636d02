namespace Game.Progression;

/// <summary>
/// The task panel's model as the rest of the game reports to it: progress of an achievement or a
/// daily task by an amount goes on the bus as "Achieve" (achievement id, amount) or "DailyTask"
/// (daily task id, amount), where the panel counts it.
/// </summary>
public class TaskUIModel
{
    public const string AchieveEvent = "Achieve";
    public const string DailyTaskEvent = "DailyTask";

    /// <summary>Ids of the daily tasks by kind, filled when the task tables are read; a kind not listed reports under its own number.</summary>
    public static Dictionary<DailyTaskType, int> dailyTaskIds => SessionScope.Current.Get<DailyTaskIds>().byKind;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Reports achievement progress (kinds other than none).</summary>
    public static void SendEvent(AchieveType kind, int amount)
    {
        if (kind == AchieveType.None) return;
        Bus?.DispatchEvent(AchieveEvent, (int)kind, amount);
    }

    /// <summary>Reports daily task progress.</summary>
    public static void SendEvent(DailyTaskType kind, int amount)
    {
        if (kind == DailyTaskType.None) return;
        var id = dailyTaskIds.TryGetValue(kind, out var listed) ? listed : (int)kind;
        Bus?.DispatchEvent(DailyTaskEvent, id, amount);
    }

    private sealed class DailyTaskIds
    {
        public readonly Dictionary<DailyTaskType, int> byKind = new();
    }
}
