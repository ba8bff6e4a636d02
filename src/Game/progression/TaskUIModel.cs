using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The task panel's model, alive for the whole game: the achievement chains and the day's tasks with
/// their save files. Every feature reports progress here (<see cref="SendEvent(AchieveType,int)"/> and
/// <see cref="SendEvent(DailyTaskType,int)"/>); the report travels on the bus as "Achieve" or
/// "DailyTask" with [record id, amount] and only this model counts it.
/// </summary>
public partial class TaskUIModel : BaseUIModel
{
    public const string AchieveEvent = nameof(EGameEvent.Achieve);
    public const string DailyTaskEvent = nameof(EGameEvent.DailyTask);
    public static readonly string AchieveFile = "/Achieve.json";
    public static readonly string DailyTaskFile = "/DailyTask.json";
    /// <summary>Money rewards above this go through the doubling offer.</summary>
    public const int DoublingThreshold = 5000;

    /// <summary>The one model, kept by its controller in the screen manager.</summary>
    public static TaskUIModel? Instance => OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.model;

    public AchieveDataSaver achieveSaver = new();
    public DailyTaskDataSaver dailyTaskSaver = new();
    /// <summary>Achievement cells bound since the panel opened.</summary>
    public readonly List<AchieveItem> achieveItems = new();
    /// <summary>Daily cells bound since the panel opened.</summary>
    public readonly List<TaskItem> taskItems = new();
    public int spare;
    /// <summary>The tasks of the day found complete by the last count.</summary>
    public int completedCount;
    /// <summary>The tasks drawn today toward the five.</summary>
    public int drawnCount;
    public int number102 = 102;
    public int number100 = 100;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;
    private static AchievetConfig? AchieveTable => ConfigManager.GetConfig<AchievetConfig>();
    private static DailyTaskConfig? DailyTable => ConfigManager.GetConfig<DailyTaskConfig>();
    private TaskUIController? Owner => controller as TaskUIController;

    private Action<int, int>? m_OnAchieve;
    private Action<int, int>? m_OnDaily;

    /// <summary>Binds to the controller and starts counting reports.</summary>
    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        var bus = Bus;
        if (bus == null) return;
        m_OnAchieve ??= GetAchieve;
        m_OnDaily ??= GetDailyTask;
        bus.AddEvent(EGameEvent.Achieve, m_OnAchieve);
        bus.AddEvent(EGameEvent.DailyTask, m_OnDaily);
    }

    // ---- reports ----

    /// <summary>An achievement report: lands on the first record of the type; nothing without one.</summary>
    public static void SendEvent(AchieveType type, int amount)
    {
        var record = Instance?.achieveSaver.GetAchieveById((int)type);
        if (record == null) return;
        Bus?.DispatchEvent(EGameEvent.Achieve, record.id, amount);
    }

    /// <summary>
    /// A daily report: lands on the day's task of the type; nothing without one. A type-1 report carries
    /// the served customer's id and counts 1 only for the day's target customer.
    /// </summary>
    public static void SendEvent(DailyTaskType type, int amount)
    {
        var model = Instance;
        var task = model?.dailyTaskSaver.GetDailyTaskById((int)type);
        if (model == null || task == null) return;
        if (type == DailyTaskType.招待客人)
        {
            if (amount == model.dailyTaskSaver.RandomCustId) Bus?.DispatchEvent(EGameEvent.DailyTask, task.Id, 1);
            return;
        }
        Bus?.DispatchEvent(EGameEvent.DailyTask, task.Id, amount);
    }

    /// <summary>
    /// Counts an achievement report [record id, amount]. Single-step types are set to 1; serving raises
    /// the served counter of the guidance and the record alike; the first cumulative-gun report counts the
    /// starting gun too; every other type adds. The record's cell is refreshed and the file
    /// marked for the next save pass.
    /// </summary>
    public void GetAchieve(int id, int amount)
    {
        var record = id != 0 ? achieveSaver.GetRecord(id) : null;
        if (record != null)
        {
            switch (record.type)
            {
                case AchieveType.解锁人物:
                case AchieveType.解锁家具:
                case AchieveType.解锁枪械:
                case AchieveType.累计使用巴士:
                    record.curNum = 1;
                    break;
                case AchieveType.服务客人:
                    var player = Player.Instance;
                    player.godResetNum += amount;
                    record.curNum += amount;
                    Bus?.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.ServeCustomer, record.curNum);
                    if (!player.isGodTask) MainUI.instance?.SetGuidanceTxt(false, false, false);
                    break;
                case AchieveType.累积解锁枪械:
                    if (record.curNum == 0) record.curNum = 1;
                    record.curNum += amount;
                    Bus?.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.AllUnlockGun, record.curNum);
                    break;
                default:
                    record.curNum += amount;
                    break;
            }
            foreach (var cell in achieveItems)
            {
                if (cell == null || cell.curData != record) continue;
                cell.NewFillData();
                break;
            }
            AchievesChanged();
        }
        Owner?.SetHotPoint();
    }

    // ---- files ----

    public void LoadData()
    {
        LoadAchieveData();
        LoadDailyTaskData();
    }

    /// <summary>Reads "/Achieve.json"; an empty record (a first run or a lost file) is filled from the table and written at once.</summary>
    public void LoadAchieveData()
    {
        achieveSaver = DataManager.Instance.LoadRecord<AchieveDataSaver>(AchieveFile);
        achieveSaver.achieves = DataManager.Entries(achieveSaver.achieves);
        if (achieveSaver.achieves.Count > 0) return;
        achieveSaver.InitAchieves();
        SaveAchieveData();
    }

    public void SaveAchieveData() => DataManager.Instance.SaveData(achieveSaver, AchieveFile, true);

    public void SaveDailyTaskData() => DataManager.Instance.SaveData(dailyTaskSaver, DailyTaskFile, true);

    private Action? m_WriteAchieves;
    private Action? m_WriteDailyTasks;

    /// <summary>
    /// A count moved (customers served, shots paid…): "/Achieve.json" is written in the next save pass,
    /// within the write delay, together with every other count of that time; a pause or the quit writes it at once.
    /// </summary>
    public void AchievesChanged() => DataManager.MarkDirty(AchieveFile, m_WriteAchieves ??= () => SaveAchieveData());

    /// <summary>A day's count moved: "/DailyTask.json" is written in the next save pass, as <see cref="AchievesChanged"/>.</summary>
    public void DailyTasksChanged() => DataManager.MarkDirty(DailyTaskFile, m_WriteDailyTasks ??= () => SaveDailyTaskData());

    /// <summary>Empties both lists of live cells (the panel closes).</summary>
    public void ClearData()
    {
        achieveItems.Clear();
        taskItems.Clear();
    }
}
