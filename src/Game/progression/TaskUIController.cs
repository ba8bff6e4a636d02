using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The task panel's controller ("TaskUI"): it loads the tasks at start-up, keeps the three badges of the
/// main screen (achievements, daily tasks, reservations) and carries the jumps of the achievements.
/// </summary>
public class TaskUIController : BaseUIController<TaskUIModel>
{
    public const string UIName = "TaskUI";
    /// <summary>Seconds before the fit-out screen is asked to point at a furniture.</summary>
    public const float PointDelay = 0.2f;

    public bool achieveHot;
    public bool dailyHot;
    public bool subscribeHot;

    public TaskUIController() : base(UIName, TaskUITemplates.Register) { }

    public TaskUI? View => UIView as TaskUI;

    /// <summary>Start-up: reads both save files.</summary>
    public void InitData() => model.LoadData();

    /// <summary>Opens the panel on a page and gives its view.</summary>
    public TaskUI? OpenWindow(ETaskUIType page)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<TaskUIController>(page);
        return View;
    }

    /// <summary>Opens the panel, keeps the view and closes at once.</summary>
    public TaskUI? OpenCloseWindow(ETaskUIType page)
    {
        var view = OpenWindow(page);
        Close();
        return view;
    }

    /// <summary>
    /// Recomputes the three badges. They reach the main screen's badge tree only once the guidance is
    /// over; before that the task button belongs to the guidance.
    /// </summary>
    public void SetHotPoint()
    {
        TaskGuidence(out _);
        var table = ConfigManager.GetConfig<AchievetConfig>();
        achieveHot = false;
        if (table != null)
        {
            var lastId = table.LastId;
            foreach (var record in model.achieveSaver.achieves)
            {
                if (record == null || record.id > lastId) continue;
                var row = AchieveRow(table.infos, record.id);
                if (row == null) continue;
                var target = row.AchieveNum;
                int value;
                if (record.type is AchieveType.解锁人物 or AchieveType.解锁家具 or AchieveType.解锁枪械)
                {
                    record.curNum = Math.Max(0, GetCurrentValue(record.type, row.AchieveNum));
                    value = record.curNum;
                    target = 1;
                }
                else if (record.type == AchieveType.顾客好感度满值) value = AchieveItem.Min(record, row);
                else value = record.curNum;
                if (value >= target && !record.finished && !record.isGetAward && !AchieveItem.ChainDone(record))
                {
                    achieveHot = true;
                    break;
                }
            }
        }
        var member = TaskUIModel.IsMember();
        dailyHot = false;
        var daily = ConfigManager.GetConfig<DailyTaskConfig>();
        foreach (var task in model.dailyTaskSaver.DailyTasks)
        {
            var row = daily != null ? DailyRow(daily.dailyTasks, task.Id) : null;
            if (row == null || task.CurNum < row.Total) continue;
            if (!task.Finished || (member && !task.FinishedVip))
            {
                dailyHot = true;
                break;
            }
        }
        subscribeHot = AnyAcceptedOpen(SessionScope.Current.Get<ScheduleUIModel>().SubscribeSaver.subscribes);
        if (!Player.Instance.isGodTask) return;
        var tree = GameManager.Instance?.rps;
        if (tree == null) return;
        tree.SetInvoke(ERedPoint.Target, achieveHot ? 1 : 0);
        tree.SetInvoke(ERedPoint.Daily, dailyHot ? 1 : 0);
        tree.SetInvoke(ERedPoint.Subscribe, subscribeHot ? 1 : 0);
    }

    /// <summary>Whether the single-step thing exists (1 or 0) for types 0, 4 and 22; -1 for any other type.</summary>
    public int GetCurrentValue(AchieveType type, int id)
    {
        switch (type)
        {
            case AchieveType.解锁人物:
                return MapManager.Instance.rolesController?.customerSaver?.IsUnlocked(id) == true ? 1 : 0;
            case AchieveType.解锁家具:
                return MapManager.Instance.MapData?.FurnitureIdList.Contains(id) == true ? 1 : 0;
            case AchieveType.解锁枪械:
                foreach (var m in Player.Instance.menuDatas)
                    if (m != null && m.id == id) return 1;
                return 0;
            default:
                return -1;
        }
    }

    /// <summary>
    /// Whether the current guidance step is reached; <paramref name="allDone"/> says whether the line is
    /// past its last step. Over, in test mode or without a row: both true.
    /// </summary>
    public bool TaskGuidence(out bool allDone)
    {
        var player = Player.Instance;
        var table = ConfigManager.GetConfig<TaskGuidanceConfig>();
        var row = table?.HasTaskGuidanceByID(player.taskGuideStep) == true ? table.GetTaskGuidanceByID(player.taskGuideStep) : null;
        if (player.isGodTask || (Global.Inst != null && Global.Inst.isTestMode) || row == null)
        {
            allDone = true;
            return true;
        }
        allDone = table!.Count < player.taskGuideStep;
        if (row.Type == AchieveType.解锁家具) return MapManager.Instance.MapData?.FurnitureIdList.Contains(row.TaskPara) == true;
        var record = model.achieveSaver.GetAchieveById((int)row.Type);
        return record != null && record.curNum >= row.TaskPara;
    }

    // The badges are counted again on every report of a task (a customer paying makes one): the rows are
    // found by plain loops, since a search with a condition that captures the record is garbage for each.
    private static AchievetData? AchieveRow(List<AchievetData> rows, int id)
    {
        foreach (var r in rows)
            if (r != null && r.Id == id) return r;
        return null;
    }

    private static DailyTaskData? DailyRow(List<DailyTaskData> rows, int id)
    {
        foreach (var r in rows)
            if (r != null && r.Id == id) return r;
        return null;
    }

    private static bool AnyAcceptedOpen(List<SubscribeSaveData> reservations)
    {
        foreach (var s in reservations)
            if (s != null && s.accepted && !s.isFinisehd) return true;
        return false;
    }

    /// <summary>Counts the day's complete tasks and says whether they are exactly five.</summary>
    public bool IsFinishAllTask()
    {
        var daily = ConfigManager.GetConfig<DailyTaskConfig>();
        model.completedCount = model.dailyTaskSaver.DailyTasks.Count(t =>
            daily?.dailyTasks.Find(r => r != null && r.Id == t.Id) is { } row && t.CurNum >= row.Total);
        return model.completedCount == 5;
    }

    /// <summary>The jump of an achievement type (the go button of its cell).</summary>
    public static JumpTaskData? JumpOf(AchieveType type, int achieveNum)
    {
        switch (type)
        {
            case AchieveType.解锁人物:
            case AchieveType.累积解锁客人:
                return new JumpTaskData(EJumpTaskType.Customer);
            case AchieveType.服务客人:
            case AchieveType.招待客人获得现金:
            case AchieveType.清理垃圾:
            case AchieveType.影响力:
            case AchieveType.累计使用巴士:
                return new JumpTaskData(EJumpTaskType.Main);
            case AchieveType.解锁家具:
            case AchieveType.射击台1升级:
                return new JumpTaskData(EJumpTaskType.Build, achieveNum);
            case AchieveType.主题雕像升级:
                return new JumpTaskData(EJumpTaskType.Build, 125 + achieveNum, Player.Instance.HasOpenGarden);
            case AchieveType.停车位升级:
                return new JumpTaskData(EJumpTaskType.Build, 130 + achieveNum, Player.Instance.HasOpenGarden);
            case AchieveType.露天赛场升级:
                return new JumpTaskData(EJumpTaskType.Build, 135 + achieveNum, Player.Instance.HasOpenGarden);
            case AchieveType.累积升级建筑:
            case AchieveType.累计解锁家具:
                return new JumpTaskData(EJumpTaskType.Build);
            case AchieveType.解锁枪械:
                return new JumpTaskData(EJumpTaskType.Gun, achieveNum);
            case AchieveType.累积解锁枪械:
            case AchieveType.累积升级枪械:
                return new JumpTaskData(EJumpTaskType.Gun);
            case AchieveType.分发传单:
                return new JumpTaskData(EJumpTaskType.Publicity);
            case AchieveType.累积完成日常任务:
                return new JumpTaskData(EJumpTaskType.DailyTask);
            case AchieveType.累积完成预约:
                return new JumpTaskData(EJumpTaskType.Appointment);
            case AchieveType.顾客好感度满值:
                return new JumpTaskData(EJumpTaskType.SelectGun);
        }
        if (type >= AchieveType.羁绊解锁菜鸡互啄 && type <= AchieveType.羁绊解锁未来战士) return new JumpTaskData(EJumpTaskType.Fetter);
        // A facility type points at its level: the facility's first furniture id − 1 + the level.
        var first = FacilityFirstId(type);
        return first > 0 ? new JumpTaskData(EJumpTaskType.Build, first - 1 + achieveNum) : null;
    }

    /// <summary>The first furniture id of the facility an upgrade type counts (types 5 to 17), else 0.</summary>
    public static int FacilityFirstId(AchieveType type) => type switch
    {
        AchieveType.射击台1升级 => 1,
        AchieveType.射击台2升级 => 6,
        AchieveType.射击台4升级 => 16,
        AchieveType.枪械展柜升级 => 36,
        AchieveType.小费柜升级 => 41,
        AchieveType.固定靶升级 => 46,
        AchieveType.挂饰升级 => 61,
        AchieveType.移动靶升级 => 71,
        AchieveType.扭蛋机升级 => 86,
        AchieveType.饮料柜升级 => 96,
        AchieveType.地毯升级 => 101,
        AchieveType.餐桌升级 => 106,
        AchieveType.展示柜升级 => 116,
        _ => 0,
    };

    /// <summary>Takes the player where a jump leads.</summary>
    public void TaskJump(JumpTaskData? data)
    {
        if (data == null) return;
        var screens = OwnFramework.UI.UIManager.Instance;
        // A jump to another screen leaves the panel, as the godfather's Go leaves its window: the screen it
        // opens would lie under the panel, and the player would not see where the jump led.
        if (data.type is EJumpTaskType.Build or EJumpTaskType.Gun or EJumpTaskType.Publicity or EJumpTaskType.Fetter
            or EJumpTaskType.Customer or EJumpTaskType.SelectGun) Close();
        switch (data.type)
        {
            case EJumpTaskType.Main:
                Close();
                MapManager.Instance.worldController?.GunShop();
                break;
            case EJumpTaskType.Build:
                var fit = screens.GetController<FitController>();
                var view = fit?.OpenWindow();
                if (data.targetId == -1) break;
                view?.SetY(data.targetId);
                var target = data.targetId;
                var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(target);
                var map = MapManager.Instance.MapData;
                if (row != null && (map == null || !map.FurnitureIdList.Contains(row.initialId))) target = row.initialId;
                if (data.isPoint)
                    GameSession.Current.Time.StartDelay(PointDelay, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.TOFit, target));
                break;
            case EJumpTaskType.Gun:
                UmManager.Instance.Event("Event_SlotShow", new Dictionary<string, string> { ["Event_SlotShow"] = "AchievementJump" });
                screens.GetController<Game.Minigames.SlotMachineController>()?.OpenWindow();
                break;
            case EJumpTaskType.Publicity:
                screens.GetController<ShopPublicityUIController>()?.OpenWindow();
                break;
            case EJumpTaskType.DailyTask:
                View?.LoadDailyTask();
                break;
            case EJumpTaskType.Appointment:
                View?.LoadSubscribe();
                break;
            case EJumpTaskType.Fetter:
            case EJumpTaskType.Customer:
                screens.GetController<CustomerUIController>()?.OpenWindow(0);
                break;
            case EJumpTaskType.SelectGun:
                screens.GetController<PickGunUIController>()?.Open();
                break;
        }
    }
}
