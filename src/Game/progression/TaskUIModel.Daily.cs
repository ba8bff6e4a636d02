using System.Globalization;

namespace Game.Progression;

// The day's tasks: drawn once at start-up after the 05:00 boundary, counted by "DailyTask" reports.
public partial class TaskUIModel
{
    /// <summary>The hour of the local day at which a new set of daily tasks is due.</summary>
    public const int DayStartHour = 5;
    /// <summary>The drawn tasks of a day, besides the daily-progress task.</summary>
    public const int DrawnPerDay = 5;
    /// <summary>The least reward of the daily-progress task.</summary>
    public const int LeastProgressReward = 50;

    /// <summary>
    /// Reads "/DailyTask.json" and, when the set is empty or a 05:00 boundary has passed since its draw,
    /// draws the day's set and writes it. A set drawn later than now, before the device clock was set back,
    /// counts as drawn now: it stays, and the next 05:00 by the clock as it now is brings the next one.
    /// </summary>
    public void LoadDailyTaskData()
    {
        dailyTaskSaver = DataManager.Instance.LoadRecord<DailyTaskDataSaver>(DailyTaskFile);
        dailyTaskSaver.DailyTasks = DataManager.Entries(dailyTaskSaver.DailyTasks);
        var now = CommonFunction.LocalSecondsNow;
        if (dailyTaskSaver.LastRefreshTime > now)
        {
            dailyTaskSaver.LastRefreshTime = now;
            SaveDailyTaskData();
        }
        if (dailyTaskSaver.DailyTasks.Count > 0 && !NeedRefresh()) return;
        DrawDay();
    }

    /// <summary>Replaces the day's set with a fresh draw and writes it.</summary>
    public void DrawDay()
    {
        var saver = dailyTaskSaver;
        saver.ClearTasks();
        completedCount = 0;
        drawnCount = 0;
        saver.isGetReward = false;
        var progressRow = DailyTable?.dailyTasks.Find(r => r != null && r.Type == DailyTaskType.每日进度);
        saver.GetPopularity = (int)(Player.Instance.PopularityNum * (progressRow?.AwardPara ?? 0f)) + LeastProgressReward;
        RandomServeTarget();
        RandomDailyTask();
        saver.LastRefreshTime = CommonFunction.LocalSecondsNow;
        SaveDailyTaskData();
    }

    /// <summary>
    /// Whether the stored set is from before the latest 05:00 that has passed (today's once it is past
    /// 05:00, else yesterday's). A set never drawn is due.
    /// </summary>
    public bool NeedRefresh()
    {
        var now = Time.Clock.LocalNow;
        var boundary = now.Date.AddHours(DayStartHour);
        if (now < boundary) boundary = boundary.AddDays(-1);
        var last = dailyTaskSaver.LastRefreshTime;
        if (last == 0) return true;
        return last < CommonFunction.DateTimeToUnixTimestamp(boundary);
    }

    /// <summary>The day's target customer: an unlocked ordinary customer with no pending state, any of them alike.</summary>
    public void RandomServeTarget()
    {
        try
        {
            var saver = MapManager.Instance.rolesController?.customerSaver;
            var customers = ConfigManager.GetConfig<CustomerConfig>();
            if (saver == null || customers == null) return;
            var eligible = saver.UnlockedCustomers.Where(c => c != null && c.custState == CustomerState.None
                && customers.customers.Find(r => r != null && r.id == c.id)?.attribute == Game.Customers.Attribute.Normal).ToList();
            if (eligible.Count == 0) return;
            dailyTaskSaver.RandomCustId = eligible[MyTools.getRandom(0, eligible.Count)].id;
        }
        catch (Exception e)
        {
            Debug.LogError("daily tasks: no target customer: " + e.Message);
        }
    }

    /// <summary>
    /// The day's set: the daily-progress task, the every-gun task once that feature is open, and one row of
    /// each drawn type until five are counted. A type without rows is left out of the draw; when no type
    /// is left the draw ends with what it has.
    /// </summary>
    public void RandomDailyTask()
    {
        var table = DailyTable;
        if (table == null) return;
        var saver = dailyTaskSaver;
        var player = Player.Instance;
        var progress = table.dailyTasks.Find(r => r != null && r.Id == DailyTaskConfig.DailyProgressId);
        if (progress != null && saver.GetTask(progress.Id) == null)
            saver.DailyTasks.Add(new DailyTaskSaveData
            {
                Id = progress.Id,
                Type = progress.Type,
                Reward = Math.Max((int)(player.PopularityNum * progress.AwardPara), LeastProgressReward),
            });
        if (player.IsOpenEveryGun && saver.GetTask(DailyTaskConfig.EveryGunId) == null)
        {
            var everyGun = table.dailyTasks.Find(r => r != null && r.Id == DailyTaskConfig.EveryGunId);
            if (everyGun != null)
            {
                saver.AddTask(everyGun);
                drawnCount++;
            }
        }
        var types = Enumerable.Range(saver.RandomCustId == 0 ? 2 : 1, saver.RandomCustId == 0 ? 7 : 8)
            .Select(t => (DailyTaskType)t).ToList();
        while (drawnCount < DrawnPerDay)
        {
            // Types already drawn today, or with no rows, are out of the draw.
            types.RemoveAll(t =>
            {
                var rows = table.dailyTasks.Where(r => r != null && r.Type == t).ToList();
                return rows.Count == 0 || rows.Any(r => saver.GetTask(r.Id) != null);
            });
            if (types.Count == 0) break;
            var type = types[MyTools.getRandom(0, types.Count)];
            var ofType = table.dailyTasks.Where(r => r != null && r.Type == type).ToList();
            saver.AddTask(ofType[MyTools.getRandom(0, ofType.Count)]);
            drawnCount++;
        }
    }

    /// <summary>
    /// Counts a daily report [task id, amount]: the task's count rises, held at its total; the file is
    /// marked for the next save pass either way and the task's cell refreshed.
    /// </summary>
    public void GetDailyTask(int id, int amount)
    {
        if (id != 0)
        {
            var task = dailyTaskSaver.GetTask(id);
            var row = task != null ? DailyTable?.GetDailyTaskByID(id) : null;
            if (task != null && row != null)
            {
                task.CurNum = Math.Min(task.CurNum + amount, row.Total);
                DailyTasksChanged();
                foreach (var cell in taskItems)
                {
                    if (cell == null || cell.curData == null || cell.curData.Id != id) continue;
                    cell.FillData();
                    break;
                }
            }
        }
        Owner?.SetHotPoint();
    }

    /// <summary>Whether the player holds the monthly membership.</summary>
    public static bool IsMember() => Game.Services.ShopMonthUIController.GetCurrentState() != Game.Services.EMonthCardState.unpurchased;

    internal static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
