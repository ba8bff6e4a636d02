using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The task panel: three pages (achievements, daily tasks, reservations) behind three tabs. Each list is
/// built the first time its page shows and only refreshed after that, until the panel is closed.
/// </summary>
public class TaskUI : BaseUIView
{
    public Button? btnArchieve;
    public Button? btnDaily;
    public Button? btnSubscribe;
    public Button? btnClose;
    public GameObject? goAchieveHot;
    public GameObject? goDailyHot;
    public GameObject? goSubscrbeHot;
    public LoopScrollView? achieveScrollRect;
    public LoopScrollView? taskScrollRect;
    public GameObject? achieveObject;
    public GameObject? taskObject;
    public GameObject? noSubItem;
    public Transform? achContainer;
    public Transform? dayContainer;
    public Transform? subContainer;
    public GameObject? achievePage;
    public GameObject? subscrbePage;
    public GameObject? dailyPage;
    public GameObject? achieveBG;
    public GameObject? dailyBG;
    public GameObject? subscrbeBG;
    /// <summary>The reservations page has been shown; the reservation cards read it.</summary>
    public bool selectSubscribe;
    private bool m_AchieveBuilt;
    private bool m_DailyBuilt;
    private bool m_SubscribeBuilt;
    public bool initAchieve = true;
    public Text? txtAchieveBecomeVip;
    public Button? btnBecomeVip;

    /// <summary>The achievement records the list shows, in their saved (sorted) order.</summary>
    [NotCloned] private List<AchieveSaveData>? m_Shown;
    public List<AchieveSaveData> shownAchieves => m_Shown ??= new List<AchieveSaveData>();

    private TaskUIController? Owner => Controller as TaskUIController;
    private TaskUIModel? Model => Owner?.model;
    public DailyTaskDataSaver? DailySaver => Model?.dailyTaskSaver;
    public AchieveDataSaver? AchieveSaver => Model?.achieveSaver;

    protected override void OnBind()
    {
        btnClose?.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            Model?.ClearData();
            SessionScope.Current.Get<ScheduleUIModel>().ClearData();
            m_AchieveBuilt = m_DailyBuilt = m_SubscribeBuilt = false;
            Close();
        });
        btnArchieve?.onClick.AddListener(LoadAchieve);
        btnDaily?.onClick.AddListener(LoadDailyTask);
        btnSubscribe?.onClick.AddListener(LoadSubscribe);
        btnBecomeVip?.onClick.AddListener(BecomeVip);
        achieveScrollRect?.Init(AchieveCallback);
        taskScrollRect?.Init(TaskCallback);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Registered at each opening: the schedule screen's reservations tab answers the same guide event.
        if (btnSubscribe != null) GuideModel.Instance?.ResetTf(EGuideEvent.ClickReservation, btnSubscribe.transform);
        Listen(nameof(EGuideEvent.ClickReservation), _ => LoadSubscribe());
        Owner?.SetHotPoint();
        var page = userData is ETaskUIType t ? t : ETaskUIType.Achieve;
        switch (page)
        {
            case ETaskUIType.Reserve: LoadSubscribe(); break;
            case ETaskUIType.Daily: LoadDailyTask(); break;
            default: LoadAchieve(); break;
        }
    }

    [NotCloned] private List<(string name, GameEventHandler handler)>? m_ListeningList;
    private List<(string name, GameEventHandler handler)> m_Listening => m_ListeningList ??= new();

    private void Listen(string name, GameEventHandler handler)
    {
        var bus = Global.Inst?.GameEvent;
        if (bus == null || m_Listening.Exists(l => l.name == name)) return;
        bus.AddEvent(name, handler);
        m_Listening.Add((name, handler));
    }

    protected override void OnDestroy()
    {
        var bus = Global.Inst?.GameEvent;
        foreach (var (name, handler) in m_Listening) bus?.RemoveEvent(name, handler);
        m_Listening.Clear();
        base.OnDestroy();
    }

    // ---- pages ----

    /// <summary>Shows one page with its tab and hides the other two.</summary>
    public void SelectUI(ETaskUIType page)
    {
        if (achievePage != null) achievePage.SetActive(page == ETaskUIType.Achieve);
        if (dailyPage != null) dailyPage.SetActive(page == ETaskUIType.Daily);
        if (subscrbePage != null) subscrbePage.SetActive(page == ETaskUIType.Reserve);
        if (achieveBG != null) achieveBG.SetActive(page == ETaskUIType.Achieve);
        if (dailyBG != null) dailyBG.SetActive(page == ETaskUIType.Daily);
        if (subscrbeBG != null) subscrbeBG.SetActive(page == ETaskUIType.Reserve);
    }

    public void LoadAchieve()
    {
        SelectUI(ETaskUIType.Achieve);
        AchieveItemOrderCeator(!m_AchieveBuilt);
        m_AchieveBuilt = true;
    }

    public void LoadDailyTask()
    {
        SelectUI(ETaskUIType.Daily);
        TaskItemCeator(!m_DailyBuilt);
        m_DailyBuilt = true;
        var member = TaskUIModel.IsMember();
        if (txtAchieveBecomeVip != null) txtAchieveBecomeVip.text = Localization.Get(member ? "Text_achieveshivip" : "Text_achieveChengweivip");
        if (btnBecomeVip != null) btnBecomeVip.gameObject.SetActive(!member);
    }

    public void LoadSubscribe()
    {
        SelectUI(ETaskUIType.Reserve);
        selectSubscribe = true;
        if (m_SubscribeBuilt || subContainer == null) return;
        m_SubscribeBuilt = true;
        SessionScope.Current.Get<ScheduleUIModel>().InitSubscribeItems(subContainer);
        // The note stands beside the scroll list, not beside its content: shown while no card was built.
        if (noSubItem != null) noSubItem.SetActive(subContainer.childCount == 0);
    }

    /// <summary>Whether a list has been built since the panel last closed.</summary>
    public bool IsBuilt(ETaskUIType page) => page switch
    {
        ETaskUIType.Achieve => m_AchieveBuilt,
        ETaskUIType.Daily => m_DailyBuilt,
        _ => m_SubscribeBuilt,
    };

    // ---- the achievement list ----

    /// <summary>Every saved record but the furniture counter (the first type-30 record).</summary>
    public static List<AchieveSaveData> ShownAchieves(AchieveDataSaver saver)
    {
        var counter = saver.GetAchieveById((int)AchieveType.累计解锁家具);
        return saver.achieves.Where(a => a != null && a != counter).ToList();
    }

    /// <summary>
    /// The sort key of a record: its progress of its target × 1000, lowered by 100000000 once its chain
    /// is over, so finished chains go last. Single-step types sort by their counted value.
    /// </summary>
    public static double SortKey(AchieveSaveData record, AchievetData? row)
    {
        if (row == null) return ChainOverPenalty(record);
        int progress;
        if (record.type is AchieveType.解锁家具 or AchieveType.解锁枪械 or AchieveType.影响力) progress = record.curNum;
        else
        {
            progress = AchieveItem.Min(record, row);
            if (record.type == AchieveType.顾客好感度满值) record.curNum = progress;
        }
        var target = AchieveItem.Max(record, row);
        var key = target > 0 ? (double)progress / target * 1000 : 1000;
        return key + ChainOverPenalty(record);
    }

    private static double ChainOverPenalty(AchieveSaveData record) => record.isGetAward ? -100000000 : 0;

    /// <summary>Sorts the saved records (greatest key first, an unclaimed bus first of all) and builds or refreshes the list.</summary>
    public void AchieveItemOrderCeator(bool firstBuild)
    {
        var saver = AchieveSaver;
        if (saver == null) return;
        SortAchieves(saver);
        shownAchieves.Clear();
        shownAchieves.AddRange(ShownAchieves(saver));
        if (shownAchieves.Count == 0 || achieveScrollRect == null) return;
        if (firstBuild) achieveScrollRect.ShowList(shownAchieves.Count);
        else
        {
            if (achieveScrollRect.totalCount != shownAchieves.Count) achieveScrollRect.ShowList(shownAchieves.Count);
            else achieveScrollRect.RefillCells();
        }
    }

    /// <summary>The sort of the saved records, in place.</summary>
    public static void SortAchieves(AchieveDataSaver saver)
    {
        var table = ConfigManager.GetConfig<AchievetConfig>();
        var keys = new Dictionary<AchieveSaveData, double>();
        foreach (var record in saver.achieves)
            keys[record] = SortKey(record, table?.infos.Find(r => r != null && r.Id == record.id));
        // A stable sort, so records of equal keys keep their saved order.
        var sorted = saver.achieves.OrderByDescending(r => Math.Round(keys[r], MidpointRounding.ToEven)).ToList();
        var bus = sorted.Find(r => r.type == AchieveType.累计使用巴士);
        if (bus != null && !bus.isGetAward)
        {
            sorted.Remove(bus);
            sorted.Insert(0, bus);
        }
        saver.achieves.Clear();
        saver.achieves.AddRange(sorted);
    }

    /// <summary>Binds a cell (1-based index) to its record and fills it.</summary>
    public void AchieveCallback(GameObject cell, int index)
    {
        var item = cell.GetComponent<AchieveItem>();
        if (item == null || index < 1 || index > shownAchieves.Count) return;
        var record = shownAchieves[index - 1];
        item.curData = record;
        var model = Model;
        if (model != null && !model.achieveItems.Contains(item)) model.achieveItems.Add(item);
        item.configData = ConfigManager.GetConfig<AchievetConfig>()?.infos.Find(r => r != null && r.Id == record.id);
        item.NewFillData();
    }

    // ---- the daily list ----

    /// <summary>The sort key of a day's task: 2 claimable, 1 in progress, 0 done.</summary>
    public static int DailyKey(DailyTaskSaveData task, DailyTaskData? row, bool member)
    {
        if (row == null || task.CurNum < row.Total) return 1;
        var open = !task.Finished || (member && !(task.Finished && task.FinishedVip));
        return open ? 2 : 0;
    }

    /// <summary>Orders the day's tasks: claimable, then in progress, then done.</summary>
    public void TaskListSort()
    {
        var saver = DailySaver;
        if (saver == null) return;
        var table = ConfigManager.GetConfig<DailyTaskConfig>();
        var member = TaskUIModel.IsMember();
        var sorted = saver.DailyTasks.OrderByDescending(t => DailyKey(t, table?.dailyTasks.Find(r => r != null && r.Id == t.Id), member)).ToList();
        saver.DailyTasks.Clear();
        saver.DailyTasks.AddRange(sorted);
    }

    public void TaskItemCeator(bool firstBuild)
    {
        var saver = DailySaver;
        if (saver == null || taskScrollRect == null) return;
        TaskListSort();
        if (saver.DailyTasks.Count == 0) return;
        if (firstBuild || taskScrollRect.totalCount != saver.DailyTasks.Count) taskScrollRect.ShowList(saver.DailyTasks.Count);
        else taskScrollRect.RefillCells();
    }

    public void TaskCallback(GameObject cell, int index)
    {
        try
        {
            var item = cell.GetComponent<TaskItem>();
            var saver = DailySaver;
            if (item == null || saver == null || index < 1 || index > saver.DailyTasks.Count) return;
            var task = saver.DailyTasks[index - 1];
            item.curData = task;
            var model = Model;
            if (model != null && !model.taskItems.Contains(item)) model.taskItems.Add(item);
            item.configData = ConfigManager.GetConfig<DailyTaskConfig>()?.GetDailyTaskByID(task.Id);
            item.FillData();
        }
        catch (Exception e)
        {
            Debug.LogError("daily task cell: " + e.Message);
        }
    }

    // ---- membership and the rewards tip ----

    /// <summary>Not a member: closes the panel and opens the purchase shop.</summary>
    public void BecomeVip()
    {
        if (TaskUIModel.IsMember()) return;
        Model?.ClearData();
        Close();
        OwnFramework.UI.UIManager.Instance.GetController<Game.Services.ShopPayUIController>()?.OpenWindow();
    }

    /// <summary>Not a member: empties the live cell lists and closes.</summary>
    public void OnOpenVip()
    {
        if (TaskUIModel.IsMember()) return;
        Model?.ClearData();
        Close();
    }
}
