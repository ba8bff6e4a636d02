namespace Game.Tests.Progression;

/// <summary>
/// The task model as a test sees the progress reports: a model with one achievement record and one
/// task of the day per kind, and every report that reaches it noted as (kind, amount).
/// </summary>
public sealed class TaskReportProbe
{
    public const int IdBase = 1000;

    public List<(int kind, int amount)> Achievements { get; } = new();
    public List<(int kind, int amount)> DailyTasks { get; } = new();
    public TaskUIModel Model { get; }

    public TaskReportProbe()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        if (screens.GetController<TaskUIController>() == null) screens.RegisterController<TaskUIController>();
        Model = screens.GetController<TaskUIController>()!.model;
        Model.achieveSaver = new AchieveDataSaver();
        foreach (AchieveType t in Enum.GetValues<AchieveType>())
            Model.achieveSaver.achieves.Add(new AchieveSaveData { id = IdBase + (int)t, type = t, nextId = -1 });
        Model.dailyTaskSaver = new DailyTaskDataSaver();
        foreach (DailyTaskType t in Enum.GetValues<DailyTaskType>())
            if (t != DailyTaskType.None) Model.dailyTaskSaver.DailyTasks.Add(new DailyTaskSaveData { Id = IdBase + (int)t, Type = t });
        var bus = Global.Inst.GameEvent;
        bus.AddEvent(EGameEvent.Achieve, args => Achievements.Add(((int)args[0] - IdBase, (int)args[1])));
        bus.AddEvent(EGameEvent.DailyTask, args => DailyTasks.Add(((int)args[0] - IdBase, (int)args[1])));
    }
}
