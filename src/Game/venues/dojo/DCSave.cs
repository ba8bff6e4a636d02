using System.Globalization;
using Game.Progression;

namespace Game.Venues;

/// <summary>The dojo task save "/DCTask.json": today's daily tasks and how far the main chain has come.</summary>
[Serializable]
public class DCSave
{
    public List<DCDailyTask> dcDailyTasks = new();
    public int mainTaskID;

    /// <summary>
    /// The saved daily entries as tasks by id, each the table's own record of its id with the saved site,
    /// fight value, state and enemies put in. An entry whose row the table no longer holds is skipped and logged.
    /// </summary>
    public Dictionary<int, TaskData> SetDailyTask(List<DCDailyTask> saved, Dictionary<int, TaskData> taskDic)
    {
        var result = new Dictionary<int, TaskData>();
        foreach (var entry in saved)
        {
            if (entry == null || !taskDic.TryGetValue(entry.daliyTaskID, out var task))
            {
                Debug.LogWarning("道场每日任务不存在，跳过：" + (entry?.daliyTaskID ?? 0).ToString(CultureInfo.InvariantCulture));
                continue;
            }
            task.id = entry.daliyTaskID;
            task.posID = entry.daliyPosID;
            task.combat = entry.combat;
            task.isFinish = entry.isFinish;
            task.listEnemyID = entry.listEnemyID != null ? new List<int>(entry.listEnemyID) : new List<int>();
            task.listEnemyNum = entry.listEnemyNum != null ? new List<int>(entry.listEnemyNum) : new List<int>();
            result[task.id] = task;
        }
        return result;
    }

    /// <summary>Fills the record from today's daily tasks, in their order, and the main chain's task.</summary>
    public void GetDailyTask(Dictionary<int, TaskData> daily, int mainTask)
    {
        mainTaskID = mainTask;
        dcDailyTasks.Clear();
        foreach (var task in daily.Values)
            dcDailyTasks.Add(new DCDailyTask
            {
                daliyPosID = task.posID,
                daliyTaskID = task.id,
                combat = task.combat,
                isFinish = task.isFinish,
                listEnemyID = new List<int>(task.listEnemyID),
                listEnemyNum = new List<int>(task.listEnemyNum),
            });
    }
}
