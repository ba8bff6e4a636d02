namespace Game.Progression;

/// <summary>The schedule model: the saved schedule entries.</summary>
public class ScheduleUIModel
{
    private static ScheduleUIModel? s_instance;

    static ScheduleUIModel()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    public static ScheduleUIModel Instance => s_instance ??= new ScheduleUIModel();

    public readonly List<ScheduleSaveData> schedules = new();
}
