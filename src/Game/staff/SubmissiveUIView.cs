using System.Globalization;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The staff screen: tab 0 lists the clerk cards owned (best quality first) and those still to find,
/// nine of each at first and the rest on the first load request; tab 1 holds the nine work slots.
/// </summary>
public class SubmissiveUIView : BaseUIView
{
    public const string ItemPath = "Prefab/UI/SubmissiveUI/SubmissiveItem";
    public const int FirstBatch = 9;
    public const string LoadNextHave = "LoadNextHave", LoadNextNo = "LoadNextNo";
    public const int Columns = 4;
    public static readonly Vector2 CellSize = new(210, 300);

    public Button? btnClose;
    /// <summary>Opens the subordinate roster (recruiting and star-up).</summary>
    public Button? btnRoster;
    public Button[] arrToggleBtn = Array.Empty<Button>();
    public GameObject[] arrToggleContent = Array.Empty<GameObject>();
    public RectTransform? reTraGetSubmissive, reTraNoSubmissive, m_Content;
    public GameObject? getImg, noImg;
    public WorkItem[] works = Array.Empty<WorkItem>();
    public Text? workNumTxt;
    public GameObject? offWorkGo;
    public Button? yesOffBtn, noOffBtn;
    public ScrollRect? m_Scroll;

    [NotCloned] public int selectIndex;
    [NotCloned] public EWorkPos selectWorkPos;
    [NotCloned] public EClerkSouvenirsType Soutype;
    [NotCloned] public CustomerSaver? customerSaver;
    [NotCloned] public bool haveRestLoaded, noRestLoaded, listReady, justRefreshed;

    [NotCloned] private GameEventHandler? m_LoadHave, m_LoadNo, m_ShowOff;
    [NotCloned] private List<(string name, GameEventHandler handler)>? m_GuideHandlers;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;
    private static ClerkConfig? Cards => ConfigManager.GetConfig<ClerkConfig>();

    protected override void OnBind()
    {
        btnClose.ClosesWithBack(Close);
        btnRoster?.onClick.AddListener(OpenRoster);
        if (arrToggleBtn.Length > 0) arrToggleBtn[0].onClick.AddListener(OnClickSubmissiveBtn);
        if (arrToggleBtn.Length > 1) arrToggleBtn[1].onClick.AddListener(OnClickWrokBtn);
        yesOffBtn?.onClick.AddListener(() => OffWork(true));
        noOffBtn?.onClick.AddListener(() => OffWork(false));
        m_Scroll?.onValueChanged.AddListener(_ => LoadThen());
        foreach (var slot in works) slot.Bind();
        if (arrToggleBtn.Length > 1) GuideTarget("ClickClerkWork", arrToggleBtn[1].transform, OnClickWrokBtn);
        if (arrToggleBtn.Length > 0) GuideTarget("ClickAttendant", arrToggleBtn[0].transform, OnClickSubmissiveBtn);
        if (btnClose != null) GuideTarget("ClickCloseClerk", btnClose.transform, Close);
        var cleanerSlot = works.FirstOrDefault(w => w.EClerkType == 0);
        if (cleanerSlot?.addBtn != null) GuideTarget("ClickClerkAdds", cleanerSlot.addBtn.transform, cleanerSlot.BtnAdd);
    }

    /// <summary>
    /// A control the guide points at, and what its tap does: the guide's hole takes the tap and sends the
    /// guide event, so the screen does on that event what the control does (only while it shows).
    /// </summary>
    private void GuideTarget(string guideEvent, Transform control, Action act)
    {
        GuideModel.Instance.ResetTf(guideEvent, control);
        GameEventHandler handler = _ =>
        {
            if (this != null && gameObject.activeInHierarchy) act();
        };
        (m_GuideHandlers ??= new()).Add((guideEvent, handler));
        Bus?.AddEvent(guideEvent, handler);
    }

    protected override void OnDestroy()
    {
        foreach (var (name, handler) in m_GuideHandlers ?? new()) Bus?.RemoveEvent(name, handler);
        m_GuideHandlers = null;
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = userData as CardDetailData ?? new CardDetailData(1, false);
        haveRestLoaded = false;
        noRestLoaded = false;
        listReady = true;
        customerSaver = MapManager.Instance.rolesController.customerSaver;
        ToggleManager(data.tabIndex);
        foreach (var b in arrToggleBtn) b.gameObject.SetActive(data.tabIndex != 0);
        SubmissiveUIController.InitPlayerData();
        m_ShowOff ??= _ => offWorkGo?.SetActive(true);
        Bus?.AddEvent("ShowOffWork", m_ShowOff);
        InitSubmissive(data.isPreview);
        RefreshWorkUI();
    }

    public override void OnClose(object? userData)
    {
        StopLoadListening();
        if (m_ShowOff != null) Bus?.RemoveEvent("ShowOffWork", m_ShowOff);
        offWorkGo?.SetActive(false);
        base.OnClose(userData);
    }

    private void StopLoadListening()
    {
        if (m_LoadHave != null) Bus?.RemoveEvent(LoadNextHave, m_LoadHave);
        if (m_LoadNo != null) Bus?.RemoveEvent(LoadNextNo, m_LoadNo);
        m_LoadHave = null;
        m_LoadNo = null;
    }

    /// <summary>The entries of one card list.</summary>
    public List<SubmissiveItem> Items(bool owned)
    {
        var parent = owned ? reTraGetSubmissive : reTraNoSubmissive;
        return parent == null ? new List<SubmissiveItem>() : ThugArt.Children(parent).Where(c => c.gameObject.activeSelf).Select(c => c.GetComponent<SubmissiveItem>()).OfType<SubmissiveItem>().ToList();
    }

    public void InitSubmissive(bool showAll)
    {
        ClearList();
        StopLoadListening();
        var saver = customerSaver!;
        var cards = Cards;
        if (cards == null) return;
        if (showAll)
        {
            foreach (var row in cards.infos.Where(r => r != null).OrderByDescending(r => r.quality))
                Create(reTraGetSubmissive, row, new ClerkSaveData(row.id) { isWork = false, workIndex = ClerkSaveData.NotAtWork, workTime = 0, souvenType = EClerkSouvenirsType.空 }, true, true);
            SetContenSize();
            return;
        }
        // The saved list itself keeps the best cards first.
        var sorted = saver.clerkSaveDatas.Where(c => c != null).OrderByDescending(c => cards.GetInfoByID(c.id)?.quality ?? 0).ToList();
        saver.clerkSaveDatas.Clear();
        saver.clerkSaveDatas.AddRange(sorted);
        foreach (var record in saver.clerkSaveDatas.Take(FirstBatch)) CreateOwned(record);
        if (saver.clerkSaveDatas.Count > FirstBatch)
        {
            m_LoadHave = _ => LoadRest(true);
            Bus?.AddEvent(LoadNextHave, m_LoadHave);
        }
        var missing = saver.GetNoHaveClerk();
        foreach (var row in missing.Take(FirstBatch)) Create(reTraNoSubmissive, row, new ClerkSaveData(), false, false);
        if (missing.Count > FirstBatch)
        {
            m_LoadNo = _ => LoadRest(false);
            Bus?.AddEvent(LoadNextNo, m_LoadNo);
        }
        SetContenSize();
    }

    private void CreateOwned(ClerkSaveData record)
    {
        var row = Cards?.GetInfoByID(record.id);
        if (row != null) Create(reTraGetSubmissive, row, record, true, false);
    }

    /// <summary>The rest of a list after the first batch; a second request finds it complete and does nothing.</summary>
    public void LoadRest(bool owned)
    {
        var saver = customerSaver!;
        if (owned)
        {
            if (Items(true).Count >= saver.clerkSaveDatas.Count) return;
            haveRestLoaded = true;
            foreach (var record in saver.clerkSaveDatas.Skip(FirstBatch)) CreateOwned(record);
        }
        else
        {
            var missing = saver.GetNoHaveClerk();
            if (Items(false).Count >= missing.Count) return;
            noRestLoaded = true;
            foreach (var row in missing.Skip(FirstBatch)) Create(reTraNoSubmissive, row, new ClerkSaveData(), false, false);
        }
        SetContenSize();
    }

    /// <summary>Scrolling asks for the rest of each list once the list is ready.</summary>
    public void LoadThen()
    {
        if (!haveRestLoaded && listReady && !justRefreshed) Bus?.DispatchEvent(LoadNextHave);
        if (!noRestLoaded && listReady && !justRefreshed) Bus?.DispatchEvent(LoadNextNo);
        justRefreshed = false;
    }

    /// <summary>Rebuilds both lists whole (after the card detail closes).</summary>
    public void RefreshItemUI(bool refreshed)
    {
        ClearList();
        listReady = false;
        justRefreshed = refreshed;
        var saver = customerSaver!;
        foreach (var record in saver.clerkSaveDatas.Where(c => c != null)) CreateOwned(record);
        foreach (var row in saver.GetNoHaveClerk()) Create(reTraNoSubmissive, row, new ClerkSaveData(), false, false);
        SetContenSize();
    }

    private void Create(RectTransform? parent, ClerkData row, ClerkSaveData record, bool owned, bool draw)
    {
        if (parent == null) return;
        var item = ThugArt.NewCard<SubmissiveItem>(ItemPath, parent);
        item.isDraw = draw;
        item.clerkData = row;
        item.saveData = record;
        if (owned) item.InitGet(SubItemSecene.Detail);
        else item.InitNoGet(SubItemSecene.Detail);
    }

    public void ClearList() => ThugArt.ClearCards(reTraGetSubmissive, reTraNoSubmissive);

    /// <summary>Lays the two card grids out one under the other and sizes the scroll's content.</summary>
    public void SetContenSize() =>
        ThugArt.LayOwnedAndOthers(m_Content, getImg?.transform as RectTransform, reTraGetSubmissive, noImg?.transform as RectTransform, reTraNoSubmissive, Columns, CellSize);

    public void ToggleManager(int tab)
    {
        for (var j = 0; j < arrToggleBtn.Length; j++)
        {
            var mark = arrToggleBtn[j].transform.childCount > 0 ? arrToggleBtn[j].transform.GetChild(0) : null;
            mark?.gameObject.SetActive(j == tab);
        }
        for (var j = 0; j < arrToggleContent.Length; j++) arrToggleContent[j].SetActive(j == tab);
    }

    /// <summary>The subordinate roster over the staff screen: owned subordinates and those still to recruit.</summary>
    public void OpenRoster()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // The roster would wait behind this screen: this screen makes way for it.
        Close();
        OwnFramework.UI.UIManager.Instance.GetController<ThugController>()?.OpenWindow(new CardDetailData(0, false));
    }

    public void OnClickSubmissiveBtn()
    {
        noImg?.SetActive(true);
        ToggleManager(0);
        SetContenSize();
        GameSession.Current.Time.StartDelay(0.2f, () => listReady = true);
    }

    public void OnClickWrokBtn() => ToggleManager(1);

    /// <summary>The work tab: the count at work, each slot's state and badge, working slots first and locked ones last.</summary>
    public void RefreshWorkUI()
    {
        var controller = OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>();
        if (workNumTxt != null) workNumTxt.text = CommonFunction.FormatText(Localization.Get("Text_workNum"), controller?.GetWorkNum() ?? 0, SubmissiveUIController.MaxWorking);
        foreach (var slot in works)
        {
            if (slot.workState != WorkState.Work || slot.cleSaveData == null || slot.cleSaveData.workIndex != slot.index) slot.workState = WorkState.Rest;
            slot.SetWorkState();
            slot.SetRedPoint();
        }
        SortWorkItem();
    }

    /// <summary>Working slots to the front, locked slots to the end, the others in slot order.</summary>
    public void SortWorkItem()
    {
        var ordered = works.OrderBy(w => w.workState == WorkState.Work ? 0 : w.workState == WorkState.Clock ? 2 : 1).ThenBy(w => w.index).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            var rt = (RectTransform)ordered[i].transform;
            rt.anchoredPosition = WorkSlotPosition(i);
        }
    }

    /// <summary>Where the slot at a place of the work grid sits.</summary>
    public static Vector2 WorkSlotPosition(int place) => new((place % 3 - 1) * 300, -(place / 3) * 360);

    /// <summary>The end-of-shift confirmation: "Yes" ends the shift of the slot asked about.</summary>
    public void OffWork(bool confirm)
    {
        offWorkGo?.SetActive(false);
        if (!confirm) return;
        var slot = works.FirstOrDefault(w => w.index == selectIndex);
        var record = slot?.cleSaveData ?? customerSaver?.clerkSaveDatas.FirstOrDefault(c => c != null && c.workIndex == selectIndex);
        if (record == null) return;
        if (slot != null)
        {
            slot.workState = WorkState.Rest;
            slot.SetReset();
        }
        OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.EndShiftByHand(record);
    }

    /// <summary>The card's walker comes onto the floor.</summary>
    public void SetOnTheStage(int clerkId) => Bus?.DispatchEvent(EGameEvent.ClerkInTheStage, clerkId);

    public void ShowDetail(ClerkData? card, bool isDraw)
    {
        if (card != null) OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.ShowCustomer(card.id, isDraw);
    }
}
