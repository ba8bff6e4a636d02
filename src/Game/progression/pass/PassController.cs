using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The season pass: it makes the pass task records, counts the play reported on the pass-task event into
/// them whether or not its screen is open, and opens the pass screen "PassView".
/// </summary>
public class PassController : BaseUIController<PassModel>
{
    public const int Furniture26 = 26, Furniture41 = 41, Furniture108 = 108, Furniture136 = 136;

    private Action<EPassTaskType, int>? m_OnPassTask;

    public PassController() : base("PassView") { }

    /// <summary>The open pass screen's view, while it exists.</summary>
    public PassView? view => UIView as PassView;

    private static Player OwnPlayer => Player.Instance;

    /// <summary>Start-up: the missing task records, then the subscription to the pass-task event.</summary>
    public void init()
    {
        var player = OwnPlayer;
        var table = ConfigManager.GetConfig<PassTaskConfig>();
        if (table != null)
        {
            if (player.passDailyTaskSaveDatas.Count == 0) AddRecords(player.passDailyTaskSaveDatas, table.dailyTaskdatas);
            if (player.passMainTaskSaveDatas.Count == 0)
            {
                model.tasksJustCreated = true;
                AddRecords(player.passMainTaskSaveDatas, table.mainTaskdatas);
            }
        }
        AddGameEvent();
    }

    private static void AddRecords(List<PassTaskSaveData> records, List<PassTaskData> rows)
    {
        foreach (var row in rows)
        {
            if (row == null || records.Exists(r => r.id == row.id)) continue;
            records.Add(new PassTaskSaveData
            {
                id = row.id, taskNum = row.taskNum, expNum = row.expNum, nextID = row.nextID, taskType = row.type,
                curTaskNum = 0, state = ECommonState.Lock,
            });
        }
    }

    /// <summary>Subscribes <see cref="AddTaskNum"/> to the pass-task event (once).</summary>
    public void AddGameEvent()
    {
        var bus = Global.Inst?.GameEvent;
        if (bus == null) return;
        if (m_OnPassTask != null) bus.RemoveEvent(EGameEvent.PassTask, m_OnPassTask);
        m_OnPassTask = AddTaskNum;
        bus.AddEvent(EGameEvent.PassTask, m_OnPassTask);
    }

    /// <summary>The catch-up of a player whose main tasks were just made: what the player already did counts at once.</summary>
    public void InitTask()
    {
        if (!model.tasksJustCreated) return;
        model.tasksJustCreated = false;
        var player = OwnPlayer;
        PassModel.AddKeyOnce(player, PassModel.PrizeKey(EPassType.Nomal, 1));
        PassModel.AddKeyOnce(player, PassModel.PrizeKey(EPassType.Adv, 1));
        var map = MapManager.Instance;
        if (map.HasFurniture(Furniture26)) AddTaskNum(EPassTaskType.shejitai6, 1);
        if (map.HasFurniture(Furniture41)) AddTaskNum(EPassTaskType.baoxiangui, 1);
        if (map.HasFurniture(Furniture108)) AddTaskNum(EPassTaskType.dianzicanzuo, 1);
        if (map.HasFurniture(Furniture136)) AddTaskNum(EPassTaskType.miaopu, 1);
        var dojo = DojoTaskNumber(player);
        if (dojo > 14) AddTaskNum(EPassTaskType.Dojo_moniduikang, 1);
        if (dojo > 21) AddTaskNum(EPassTaskType.Dojo_quanguozhiba, 1);
        AddTaskNum(EPassTaskType.UnlockGun, player.menuDatas.Count);
        AddTaskNum(EPassTaskType.CityBuild, map.MapData?.communityIds.Count ?? 0);
        AddTaskNum(EPassTaskType.ShopLevel, player.shopLevel + 1);
        AddTaskNum(EPassTaskType.Reputation, (int)Math.Truncate(player.PopularityNum));
        AddTaskNum(EPassTaskType.GodFatherTask, player.godIndex);
    }

    /// <summary>The dojo's current main-task number; the shop keeps no dojo task record yet, so none is reached.</summary>
    public static int DojoTaskNumber(Player player) => 0;

    /// <summary>
    /// Counts progress into every record of the kind, main ones first (later chain links and claimed ones
    /// too; a claimed one stays claimed). A record that reaches its target becomes claimable; a negative
    /// amount lowers the count and never takes that back.
    /// </summary>
    public void AddTaskNum(EPassTaskType type, int amount)
    {
        var player = OwnPlayer;
        var mainChanged = Count(player.passMainTaskSaveDatas, type, amount);
        if (mainChanged)
        {
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.PassMainTask, 1);
            if (view != null)
            {
                view.ShowListSort();
                view.RefreshTaskList();
            }
        }
        if (Count(player.passDailyTaskSaveDatas, type, amount))
        {
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.PassDailyTask, 1);
            view?.RefreshTaskList();
        }
        ServiceSave.PlayerChanged();
    }

    /// <summary>Adds the amount to each record of the kind; true when one of them became claimable.</summary>
    private static bool Count(List<PassTaskSaveData> records, EPassTaskType type, int amount)
    {
        var finished = false;
        foreach (var record in records)
        {
            if (record.taskType != type) continue;
            record.curTaskNum += amount;
            if (record.curTaskNum < record.taskNum) continue;
            record.curTaskNum = record.taskNum;
            if (record.state != ECommonState.Lock) continue;
            record.state = ECommonState.Usable;
            finished = true;
        }
        return finished;
    }

    /// <summary>Opens the pass screen and returns its view.</summary>
    public PassView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<PassController>();
        return view;
    }

    /// <summary>The seconds left of the season running at a local time, or null when none runs (before the
    /// first start, between or after the seasons, or without a readable start). Where one season ends as the
    /// next begins, the next one runs.</summary>
    public static double? SeasonRemaining(PassConfig pass, DateTime now)
    {
        var at = CommonFunction.DateTimeToUnixTimestamp(now);
        double? best = null;
        foreach (var season in pass.Seasons)
        {
            if (SeasonStart(season) is not { } start || at < start) continue;
            var remaining = start + (double)season.duration * PassModel.DaySeconds - at;
            if (remaining >= 0 && (best == null || remaining > best)) best = remaining;
        }
        return best;
    }

    /// <summary>The first season's start as local seconds, or null when the table has no readable start.</summary>
    public static long? SeasonStart(PassConfig pass)
    {
        foreach (var season in pass.Seasons)
            if (SeasonStart(season) is { } start) return start;
        return null;
    }

    /// <summary>A season's start as local seconds, or null when it is not a date.</summary>
    public static long? SeasonStart(PassSeason season)
    {
        if (!DateTime.TryParse(season.startTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)) return null;
        return CommonFunction.DateTimeToUnixTimestamp(start);
    }
}
