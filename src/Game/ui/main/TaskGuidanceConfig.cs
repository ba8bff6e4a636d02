namespace Game.UI;

/// <summary>The guidance chain of new players: one task per step, shown on the main screen's task strip.</summary>
public class TaskGuidanceConfig : ScriptableObject
{
    public TaskGuidanceRule dataRule = new();
    public List<TaskGuidanceData> datas = new();

    /// <summary>The first row of a step; none (and the log line "无此ID数据！" with the number) when the table has no such step.</summary>
    public TaskGuidanceData? GetTaskGuidanceByID(int step) => TableCache.FirstOrLog(datas, r => r.Step, step);

    /// <summary>Whether the table has a row for the step (asked on every task report, so a plain loop: a search callback would capture the step).</summary>
    public bool HasTaskGuidanceByID(int step)
    {
        foreach (var r in datas)
            if (r != null && r.Step == step) return true;
        return false;
    }

    /// <summary>The number of steps of the chain.</summary>
    public int Count => datas.Count;
}
