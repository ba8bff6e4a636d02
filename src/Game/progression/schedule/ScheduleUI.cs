using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The schedule screen: the entries the player has lived through, each replaying its dialogue, the next
/// entry and what it waits for, and on its second page the customers' reservations.
/// </summary>
public class ScheduleUI : BaseUIView
{
    public Button? btnClose;
    public RectTransform? container;
    public Transform? ongoingContainer, doneContainer, subscribeContainer;
    public GameObject? SchedulePage, Scheduleslected, SubscribePage;
    public GameObject? noOngoing, noDone;
    /// <summary>The two page tabs; each shows its child "On" while its page shows.</summary>
    public Button? tabSchedule, tabSubscribe;
    private bool onReservations;
    /// <summary>The next entry: its name and what it waits for, and the button that carries it out now.</summary>
    public Text? txtNext;
    public Button? btnNext;
    public bool subscribeLoaded;

    private ScheduleUIController? Ctl => controller as ScheduleUIController;
    private ScheduleUIModel Model => ScheduleUIModel.Instance;

    protected override void OnBind()
    {
        btnClose?.onClick.AddListener(() =>
        {
            Model.ClearData();
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            Close();
        });
        tabSchedule?.onClick.AddListener(() => ShowPage(false));
        tabSubscribe?.onClick.AddListener(() => ShowPage(true));
        btnNext?.onClick.AddListener(CarryOutNext);
        m_OnGuideReservations = _ =>
        {
            if (this != null && gameObject.activeInHierarchy) ShowPage(true);
        };
        Global.Inst?.GameEvent.AddEvent(nameof(EGuideEvent.ClickReservation), m_OnGuideReservations);
    }

    [NotCloned] private GameEventHandler? m_OnGuideReservations;

    protected override void OnDestroy()
    {
        if (m_OnGuideReservations != null) Global.Inst?.GameEvent.RemoveEvent(nameof(EGuideEvent.ClickReservation), m_OnGuideReservations);
        m_OnGuideReservations = null;
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var ctl = Ctl;
        ctl?.SetHotPoint();
        if (ongoingContainer != null && doneContainer != null) Model.InitScheduleItems(ongoingContainer, doneContainer, noOngoing);
        // Opened for a reservation (the finished alert), the screen shows its reservations page.
        if (ctl != null && !ctl.openFlag) onReservations = true;
        if (ctl != null) ctl.openFlag = true;
        FillNext();
        subscribeLoaded = false;
        ShowPage(onReservations);
        // The reservation guide walks through this screen: its reservations tab is the one the guide points at.
        if (tabSubscribe != null) GuideModel.Instance?.ResetTf(EGuideEvent.ClickReservation, tabSubscribe.transform);
    }

    public override void OnClose(object? userData)
    {
        Model.ClearData();
        base.OnClose(userData);
    }

    /// <summary>Shows the schedule page or the reservations page; the reservation cards are built the first time it shows.</summary>
    public void ShowPage(bool reservations)
    {
        onReservations = reservations;
        tabSchedule?.transform.Find("On")?.gameObject.SetActive(!reservations);
        tabSubscribe?.transform.Find("On")?.gameObject.SetActive(reservations);
        SchedulePage?.SetActive(!reservations);
        SubscribePage?.SetActive(reservations);
        Scheduleslected?.SetActive(!reservations);
        if (!reservations || subscribeLoaded || subscribeContainer == null) return;
        LoadSubscribe(true);
        Model.InitSubscribeItems(subscribeContainer);
    }

    public void LoadSubscribe(bool loaded) => subscribeLoaded = loaded;

    /// <summary>The first entry not yet lived through: waiting for reputation, or unlocked and ready to be carried out.</summary>
    public ScheduleData? NextEntry(out ScheduleSaveData? record)
    {
        record = null;
        foreach (var row in ConfigManager.GetConfig<ScheduleConfig>()?.schedules ?? new List<ScheduleData>())
        {
            if (row == null) continue;
            var saved = Model.scheduleSaver.Find(row.id);
            if (saved != null && saved.isExecuted && saved.isGotCoin) continue;
            record = saved;
            return row;
        }
        return null;
    }

    private void FillNext()
    {
        var row = NextEntry(out var record);
        btnNext?.gameObject.SetActive(row != null && record != null && !record.isGotCoin);
        if (txtNext == null) return;
        if (row == null)
        {
            txtNext.text = Localization.Get("Text_ScheduleAllDone");
            return;
        }
        var name = row.ShownName();
        txtNext.text = record == null
            ? SubscribeItem.SafeFormat(Localization.Get("Text_ScheduleNeedPop"), name, row.coinExpend)
            : SubscribeItem.SafeFormat(Localization.Get("Text_ScheduleReady"), name);
    }

    /// <summary>
    /// Asks to carry out the next unlocked entry now, for its price. An entry already paid for whose
    /// dialogue did not reach its end (the game was left during it) plays its dialogue again at once.
    /// </summary>
    private void CarryOutNext()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var row = NextEntry(out var record);
        if (row == null || record == null || record.isGotCoin) return;
        if (record.isExecuted) Executed(row);
        else PopScheduleAlarmController.Ask(row, PopScheduleType.Excute, this);
    }

    /// <summary>The schedule alarm carried the entry out: its dialogue plays and pays it.</summary>
    public void Executed(ScheduleData row)
    {
        FillNext();
        var customer = ScheduleSaver.FindCustomerData(row.id);
        if (customer != null) Ctl?.Dialog(customer.id, row.id);
    }
}
