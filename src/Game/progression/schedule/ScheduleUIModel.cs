using System.Globalization;
using Game.Customers;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The schedule and the reservations: the two records, the unlocking of schedule entries, and the
/// acceptance, countdown, progress and time-up of customers' reservations, with the cards that show them.
/// </summary>
public class ScheduleUIModel : BaseUIModel
{
    public static string schedulePath = "/Schedule.json";
    public static string subscribePath = "/Subscribe.json";
    /// <summary>The reservation record's file in the data folder.</summary>
    public const string SubscribeFilePath = "/Subscribe.json";
    /// <summary>The reservation timers are named this followed by the reservation id.</summary>
    public const string TimerPrefix = "SubscribeTick";
    /// <summary>The named event on which every live reservation card re-reads its record.</summary>
    public const string CheckStateEvent = "CheckState";
    public const string OngoingItemPath = "Prefab/UI/ScheduleUI/OngoingItem";
    public const string ScheduleItemPath = "Prefab/UI/ScheduleUI/ScheduleItem";
    public const string SubscribeItemPath = "Prefab/UI/TaskUI/SubscribeItem";
    /// <summary>The placeholder beside a reservation card container, shown while there is no card.</summary>
    public const string NoSubItemName = "noSubItem";
    /// <summary>Seconds after a reservation runs out before its finished alert is offered.</summary>
    public const float AlertDelaySeconds = 0.1f;

    /// <summary>The model of this run (the one the schedule controller made, once it exists).</summary>
    public static ScheduleUIModel Instance => SessionScope.Current.Get<ScheduleUIModel>();

    public readonly List<OngoingItem> ongoingItems = new();
    public readonly List<ScheduleItem> scheduleItems = new();
    public readonly List<SubscribeItem> subscribeItems = new();
    public ScheduleSaver scheduleSaver = new();
    public SubscribeSaver subscribeSaver = new();

    /// <summary>Reservations whose counting handler is on the bus this run: one handler each.</summary>
    private readonly HashSet<int> countedIds = new();

    public override void SetController(BaseUIController uiController)
    {
        SessionScope.Current.Keep(this);
        base.SetController(uiController);
    }

    /// <summary>The reservation record.</summary>
    public SubscribeSaver SubscribeSaver => subscribeSaver;

    /// <summary>The saved schedule entries, in the order they unlocked.</summary>
    public List<ScheduleSaveData> schedules => scheduleSaver.schedules;

    private static TimeManager Timers => GameSession.Current.Time;
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    // ---- records ----

    public void LoadData()
    {
        LoadScheduleData();
        LoadSubscribeData();
    }

    public void LoadScheduleData()
    {
        scheduleSaver = DataManager.Instance.LoadRecord<ScheduleSaver>(schedulePath);
        scheduleSaver.schedules = DataManager.Entries(scheduleSaver.schedules);
    }

    /// <summary>Reads the reservations, restarts the countdowns and the counting of those running, and sets the badge.</summary>
    public void LoadSubscribeData()
    {
        subscribeSaver = DataManager.Instance.LoadRecord<SubscribeSaver>(subscribePath);
        subscribeSaver.subscribes = DataManager.Entries(subscribeSaver.subscribes);
        CalSubscribeTime();
        InitAllSubscribeEvent();
        SubscribeRed();
    }

    public void SaveScheduleData() => DataManager.Instance.SaveData(scheduleSaver, schedulePath, true);

    public void SaveSubscribeData() => DataManager.Instance.SaveData(subscribeSaver, subscribePath, true);

    /// <summary>Every shown reservation counts as accepted; those not over get their countdown back.</summary>
    public void CalSubscribeTime()
    {
        foreach (var record in GetShow())
        {
            record.accepted = true;
            if (!record.isTimeUp) SubscribeTick(record);
        }
    }

    /// <summary>Restarts the counting of every running reservation whose customer is in the shop with no news waiting.</summary>
    public void InitAllSubscribeEvent()
    {
        foreach (var record in subscribeSaver.subscribes)
        {
            var customer = SubscribeSaver.FindCustomer(record.id);
            if (customer == null) continue;
            if (customer.custState == CustomerState.None && record.accepted && !record.isTimeUp) InitSubscribeEvent(record);
        }
    }

    /// <summary>The reservations the player has met: their customer exists and its reservation dialogue has been played.</summary>
    public List<SubscribeSaveData> GetShow()
    {
        var shown = new List<SubscribeSaveData>();
        var saver = MapManager.Instance.rolesController?.customerSaver;
        foreach (var record in subscribeSaver.subscribes)
        {
            var customer = SubscribeSaver.FindCustomer(record.id);
            if (customer == null)
            {
                Debug.Log(string.Format("SubscribeSaveData的{0}不存在对应人物", record.id));
                continue;
            }
            if (saver?.FindCustomerStateData(customer.id, CustomerState.NewSubsribe) != null) continue;
            shown.Add(record);
        }
        return shown;
    }

    // ---- countdown ----

    /// <summary>Seconds a reservation runs: its minutes, or (test timing) as many seconds as a sixtieth of them.</summary>
    public float CountdownSeconds()
    {
        var minutes = subscribeSaver.GetMinuteTime();
        return GameManager.Instance != null && GameManager.Instance.isTestScheduleUI ? minutes / 60f : minutes * 60f;
    }

    public static string TimerName(int id) => TimerPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts (or, after a restart, re-attaches to) a reservation's countdown; its first end time stays.</summary>
    public void SubscribeTick(SubscribeSaveData record)
    {
        var row = ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(record.id);
        if (row == null) return;
        var seconds = CountdownSeconds();
        SDKManager.Instance?.LocalPush(seconds.ToString(CultureInfo.InvariantCulture), Localization.Get("Text_" + "GoBackSubscribe"), row.name);
        Timers.AddTimeEvent(TimerName(row.id), seconds, ETime.PreInterva,
            args => CardOf(row.id)?.PerTimeChange(args),
            _ => SubscribeTimesup(row, record, CardOf(row.id)),
            0, 1);
    }

    /// <summary>The first live card of a reservation, or null.</summary>
    public SubscribeItem? CardOf(int id) => subscribeItems.FirstOrDefault(c => c != null && c.configData?.id == id);

    /// <summary>The challenge is over: the countdown goes, the record is saved, the cards re-read it and the finished alert is offered.</summary>
    public void SubscribeTimesup(SubscribeData row, SubscribeSaveData record, SubscribeItem? card)
    {
        record.isTimeUp = true;
        Timers.RemoveTimer(TimerName(row.id));
        SaveSubscribeData();
        Bus?.DispatchEvent(CheckStateEvent);
        Timers.StartDelay(AlertDelaySeconds, CheckUnConfirmedSubs);
    }

    // ---- progress ----

    /// <summary>
    /// Puts the reservation's counting handler at the front of its event's handlers, once per run. It
    /// counts only while the reservation runs: accepted, not over and not paid.
    /// </summary>
    public void InitSubscribeEvent(SubscribeSaveData record)
    {
        var row = ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(record.id);
        var bus = Bus;
        if (row == null || bus == null) return;
        EGameEvent evt;
        switch (row.taskType)
        {
            case TaskType.ClickPromote: evt = EGameEvent.OnClickFlyer; break;
            case TaskType.ServeGuest: evt = EGameEvent.ServeP; break;
            case TaskType.GetCoin: evt = EGameEvent.AddMoney; break;
            case TaskType.ViewAD: evt = EGameEvent.ViewAD; break;
            case TaskType.MakeWish: evt = EGameEvent.HotelSelection; break;
            default: return;
        }
        if (!countedIds.Add(record.id)) return;
        var byAmount = row.taskType == TaskType.GetCoin;
        bus.AddEvent(evt, args =>
        {
            if (!IsRunning(record)) return;
            var amount = 1;
            if (byAmount && (args.Length == 0 || !TryInt(args[0], out amount))) return;
            if (amount <= 0) return;
            record.completed = (int)Math.Min(int.MaxValue, (long)record.completed + amount);
            SaveSubscribeData();
        }, false, true);
    }

    /// <summary>Whether a reservation's challenge runs: accepted, not over, not paid.</summary>
    public static bool IsRunning(SubscribeSaveData record) => record.accepted && !record.isTimeUp && !record.isFinisehd;

    private static bool TryInt(object? value, out int result)
    {
        switch (value)
        {
            case int i: result = i; return true;
            case long l: result = (int)Math.Clamp(l, int.MinValue, int.MaxValue); return true;
            case double d: result = (int)Math.Clamp(d, int.MinValue, int.MaxValue); return true;
            case float f: result = (int)Math.Clamp(f, int.MinValue, int.MaxValue); return true;
            default: result = 0; return false;
        }
    }

    // ---- badge and alerts ----

    /// <summary>
    /// Lights the reservation badge when an accepted reservation is still running (a reservation not yet
    /// accepted ends the walk unchanged); after a full walk the event badge follows the schedule badge.
    /// </summary>
    public void SubscribeRed()
    {
        foreach (var s in subscribeSaver.subscribes)
        {
            if (!s.accepted) return;
            if (s.isFinisehd || s.isTimeUp) continue;
            GameManager.Instance?.rps?.SetInvoke(ERedPoint.Subscribe, 1);
            return;
        }
        var player = Player.Instance;
        player.SetRedDotData(RedDot.RedDotType.Event, player.GetRedDotData(RedDot.RedDotType.Schedule));
    }

    /// <summary>Offers the finished alert of the first reservation that is over, unpaid and not yet confirmed.</summary>
    public void CheckUnConfirmedSubs()
    {
        var record = subscribeSaver.subscribes.Find(s => s.accepted && s.isTimeUp && !s.isFinisehd && !s.isConfirmed);
        if (record != null) Bus?.DispatchEvent(EGameEvent.ConfirmSubscribe, record.id);
    }

    // ---- schedule ----

    /// <summary>
    /// Unlocks the entries the player's reputation reaches, in table order, stopping at the first one it
    /// does not reach; then brings on the next entry's dialogue.
    /// </summary>
    public void AddMainLine()
    {
        var reputation = Player.Instance.PopularityNum;
        foreach (var row in ConfigManager.GetConfig<ScheduleConfig>()?.schedules ?? new List<ScheduleData>())
        {
            if (row == null || scheduleSaver.Find(row.id) != null) continue;
            if (reputation < row.coinExpend) break;
            scheduleSaver.AddSchedule(row.id);
            SaveScheduleData();
        }
        CreatMainLineNpc();
    }

    /// <summary>Plays the dialogue of the first entry not yet carried out, unless a main-line customer is on the map or a tutorial step is on screen.</summary>
    public void CreatMainLineNpc()
    {
        var pending = scheduleSaver.schedules.Find(s => !s.isExecuted);
        if (pending == null) return;
        var roles = MapManager.Instance.rolesController;
        if (roles != null && roles.mainLineNpc != 0) return;
        var customer = ScheduleSaver.FindCustomerData(pending.id);
        if (customer == null)
        {
            Debug.Log(string.Format("---{0}", pending.id));
            return;
        }
        if (GuideModel.Instance.isGuiding) return;
        ScreenLookup.Controller<ScheduleUIController>()?.Dialog(customer.id, pending.id);
    }

    /// <summary>Adds an entry by id (the developer console).</summary>
    public void AddMainTask(int id)
    {
        if (scheduleSaver.AddSchedule(id)) SaveScheduleData();
    }

    public void ChangeExecuteState(int id)
    {
        var record = scheduleSaver.Find(id);
        if (record != null) record.isExecuted = true;
    }

    public bool HasDrawAllSchedules() => !scheduleSaver.schedules.Exists(s => !s.isGotCoin);

    /// <summary>Whether the entry has been carried out and its coins collected.</summary>
    public bool IsDone(int id)
    {
        foreach (var s in scheduleSaver.schedules)
            if (s.id == id && s.isExecuted && s.isGotCoin) return true;
        return false;
    }

    /// <summary>The entry's share of its customer's full liking: ⌊coinExpend × 0.01 × likeAbility⌋.</summary>
    public int GetLikeAbilit(ScheduleData data)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(data.roleID);
        return row == null ? 0 : (int)Math.Floor(data.coinExpend * 0.01 * row.likeAbility);
    }

    // ---- cards ----

    /// <summary>Fills the schedule screen: a card for each entry carried out and paid, once per entry.</summary>
    public void InitScheduleItems(Transform ongoingParent, Transform doneParent, GameObject? noOngoing)
    {
        var done = scheduleSaver.schedules.Where(s => s.isExecuted && s.isGotCoin).ToList();
        if (done.Count == 0) return;
        if (noOngoing != null) noOngoing.SetActive(false);
        foreach (var record in done) AddOngoingItem(record, ongoingParent);
    }

    public void AddOngoingItem(ScheduleSaveData record, Transform parent)
    {
        try
        {
            if (ongoingItems.Exists(c => c != null && c.curData?.id == record.id)) return;
            var template = Resources.Load<GameObject>(OngoingItemPath);
            if (template == null) return;
            var card = EngineObject.Instantiate(template, parent).GetComponent<OngoingItem>();
            if (card == null) return;
            card.curData = record;
            ongoingItems.Add(card);
            card.data = ConfigManager.GetConfig<ScheduleConfig>()?.GetInfoByID(record.id);
            card.FillData();
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
        }
    }

    public void AddDoneItem(ScheduleSaveData record, Transform parent, GameObject? noDone)
    {
        if (noDone != null) noDone.SetActive(false);
        var template = Resources.Load<GameObject>(ScheduleItemPath);
        if (template == null) return;
        var card = EngineObject.Instantiate(template, parent).GetComponent<ScheduleItem>();
        if (card == null) return;
        scheduleItems.Add(card);
        card.data = ConfigManager.GetConfig<ScheduleConfig>()?.GetInfoByID(record.id);
        card.SetData();
    }

    /// <summary>
    /// Builds the reservation cards in a container: unfinished ones first (the last met on top), then the
    /// paid ones in the order they were met. The container's sibling "noSubItem" shows while there is none.
    /// </summary>
    public void InitSubscribeItems(Transform container)
    {
        try
        {
            var records = GetShow();
            var placeholder = container.parent != null ? container.parent.Find(NoSubItemName) : null;
            if (records.Count == 0)
            {
                if (placeholder != null) placeholder.gameObject.SetActive(true);
                return;
            }
            for (var i = container.childCount - 1; i >= 0; i--)
            {
                var child = container.GetChild(i);
                subscribeItems.RemoveAll(c => c == null || c.transform == child);
                EngineObject.Destroy(child.gameObject);
                child.SetParent(null, false);
            }
            if (placeholder != null) placeholder.gameObject.SetActive(false);
            var template = Resources.Load<GameObject>(SubscribeItemPath);
            if (template == null) return;
            foreach (var record in records)
            {
                var card = EngineObject.Instantiate(template, container).GetComponent<SubscribeItem>();
                if (card == null) continue;
                card.curData = record;
                card.configData = ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(record.id);
                if (!record.isFinisehd) card.transform.SetAsFirstSibling();
                subscribeItems.Add(card);
                card.FillData();
            }
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
        }
    }

    /// <summary>Forgets the live reservation cards (their panel closed).</summary>
    public void ClearData() => subscribeItems.Clear();
}
