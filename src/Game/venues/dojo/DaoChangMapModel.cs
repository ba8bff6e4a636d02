using Game.Progression;

namespace Game.Venues;

/// <summary>
/// The dojo task map's state: every task of the table, the sites of the map, today's four daily tasks,
/// the main chain's next task and the markers shown; read from and written to "/DCTask.json".
/// </summary>
public class DaoChangMapModel : OwnFramework.UI.BaseUIModel
{
    /// <summary>The model of this run once its controller exists.</summary>
    public static DaoChangMapModel? instance => OwnFramework.UI.ScreenLookup.Model<DaoChangMapModel>();

    public const string savePath = DataManager.DojoTasksFile;
    /// <summary>The main task that means the chain is done.</summary>
    public const int ChainDone = 100;

    public int dailyTaskNum = 4;
    public readonly Dictionary<int, TaskData> taskDic = new();
    public readonly Dictionary<int, Transform> pointDic = new();
    public Dictionary<int, TaskData> dailyTaskDic = new();
    public readonly List<int> dailyTaskIDs = new();
    public readonly List<int> mainTaskIDs = new();
    public int curMainTaskID = 1;
    public readonly Dictionary<int, DCTaskView> taskViewDic = new();
    public DCTaskView? curTaskView;
    public DCSave saveData = new();

    /// <summary>Attached at start-up: the task table is read and the chain's next task is known from the save.</summary>
    public override void Init()
    {
        FillTasks();
        LoadTaskData(false);
    }

    /// <summary>Empties the task lists and fills them again from the table, a fresh record per row.</summary>
    public void FillTasks()
    {
        dailyTaskIDs.Clear();
        mainTaskIDs.Clear();
        taskDic.Clear();
        var rows = ConfigManager.isExistConfig<DojoLevelConfig>() ? ConfigManager.GetConfig<DojoLevelConfig>()?.dojoDatas : null;
        if (rows == null) return;
        foreach (var row in rows)
        {
            if (row == null) continue;
            if (row.levType == 1) dailyTaskIDs.Add(row.id);
            else if (row.levType == 0) mainTaskIDs.Add(row.id);
            taskDic[row.id] = new TaskData { id = row.id, dojoData = row, prize = row.prize, isFinish = false, posID = row.posID };
        }
    }

    /// <summary>Reads the save; with <paramref name="takeDaily"/> today's daily tasks come from it too. A saved main task below 2 reads as 1.</summary>
    public void LoadTaskData(bool takeDaily)
    {
        saveData = DataManager.Instance.LoadRecord<DCSave>(savePath);
        if (takeDaily) dailyTaskDic = saveData.SetDailyTask(saveData.dcDailyTasks, taskDic);
        curMainTaskID = saveData.mainTaskID < 2 ? 1 : saveData.mainTaskID;
    }

    /// <summary>Writes the chain's next task and today's daily tasks, in their order, to the save.</summary>
    public void SaveTaskData()
    {
        var data = new DCSave();
        data.GetDailyTask(dailyTaskDic, curMainTaskID);
        saveData = data;
        DataManager.Instance.SaveData(data, savePath, true);
    }

    /// <summary>Whether the main chain still has a task to fight.</summary>
    public bool HasMainTask => curMainTaskID <= mainTaskIDs.Count;
}
