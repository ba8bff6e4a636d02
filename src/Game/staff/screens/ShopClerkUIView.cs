using System.Collections;
using Game.Battle;
using Game.Customers;
using Game.Tutorial;

namespace Game.Staff;

/// <summary>
/// The clerk screen "ShopClerkUI": three tabs — the stage with its six slots and the waiting clerks,
/// the clerk groups (not filled yet), and the list of the sixteen bonuses — with the upgrade panel,
/// the stage-entry list and the bonus details over them.
/// </summary>
public class ShopClerkUIView : BaseView
{
    public Button? btnClose, btnBuff, btnStage;
    public GameObject? clerkWaitTemplate;
    public RectTransform? reTraClerkPageContent, reTraParentClerkUp, reTraParentClerkWait, reTraDescribe;
    public ClerkUpgradeWidget? scrClerkUpgradeWidget;
    public ClerkEnterStageWidget? scrClerkEnterStageWidget;
    public ClerkBuffDetailsWidget? scrClerkBuffDetailsWidget;
    public RectTransform? reTraParentBuffs;
    public LoopScrollView? scrBuffScrollVeiw;
    public GameObject? buffTemplate;
    public Button[] arrToggleBtn = Array.Empty<Button>();
    public GameObject[] arrToggleContent = Array.Empty<GameObject>();

    /// <summary>Seconds the upgrade panel's developer button takes off a power timer.</summary>
    public int testReduceTime = 20;
    public int index;
    [NotCloned] public ShopClerkUIController? ctl;
    [NotCloned] public List<ClerkItem> slotItems = new();
    [NotCloned] public Dictionary<int, ClerkItem> waitItems = new();
    [NotCloned] public List<SBuff> listBuffs = new();

    private bool m_Started;
    /// <summary>The clerk being dismissed: its tile was given up and it takes no new one.</summary>
    private int m_Leaving;

    /// <summary>The height of the waiting grid's rows, its spacing and its columns (set by the template).</summary>
    public float waitCellHeight = 300, waitSpacing = 20;
    public int waitColumns = 4;

    protected override void Awake()
    {
        base.Awake();
        waitItems = new Dictionary<int, ClerkItem>();
        if (btnBuff != null) GuideModel.Instance.ResetTf("ClickAddition", btnBuff.transform);
    }

    protected override void Start()
    {
        ctl = ShopClerkUIController.Current;
        ctl?.clerkControl.UpdateClerk();
        slotItems = reTraParentClerkUp != null
            ? Enumerable.Range(0, reTraParentClerkUp.childCount).Select(i => reTraParentClerkUp.GetChild(i).GetComponent<ClerkItem>()).Where(c => c != null).Select(c => c!).ToList()
            : new List<ClerkItem>();
        if (ctl != null) ctl.BindView(this);
        if (!m_Started)
        {
            m_Started = true;
            btnClose?.onClick.AddListener(OnClose);
            btnBuff?.onClick.AddListener(OnClickBuffs);
            btnStage?.onClick.AddListener(OnClickClerk);
            if (arrToggleBtn.Length > 1) arrToggleBtn[1].onClick.AddListener(() => ToggleManager(1));
        }
        OnClickClerk();
    }

    private ClerkControl? Clerks => (ctl ?? ShopClerkUIController.Current)?.clerkControl;

    /// <summary>The slot tile of a slot index.</summary>
    public ClerkItem? GetClerkPosByIndex(int slot) => slot >= 0 && slot < slotItems.Count ? slotItems[slot] : null;

    /// <summary>The slot tile of an on-stage clerk, else its waiting tile, else null.</summary>
    public ClerkItem? GetClerkItemByID(int id)
    {
        var slot = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.GetOnStageClerkIndex(id) ?? -1;
        if (slot >= 0) return GetClerkPosByIndex(slot);
        return waitItems.TryGetValue(id, out var tile) ? tile : null;
    }

    /// <summary>A waiting tile from the pool under a parent, scale 1, shown.</summary>
    public ClerkItem? GetClerkWaitTile(Transform? parent)
    {
        if (clerkWaitTemplate == null) return null;
        var go = PoolManager.Instance.Get(clerkWaitTemplate, parent);
        go.transform.localScale = Vector3.one;
        go.SetActive(true);
        return go.GetComponent<ClerkItem>();
    }

    /// <summary>The stage tab: the slots, the waiting clerks, and the page's height.</summary>
    public void OnClickClerk()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        ToggleManager(0);
        UpdateStage();
        UpdateWait();
        SetSizeFitter();
    }

    /// <summary>Each slot tile by its slot: closed by popularity, free, locked after its clerk left, or its clerk.</summary>
    public void UpdateStage()
    {
        var clerks = Clerks;
        var model = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>();
        if (clerks == null || model == null) return;
        var open = clerks.GetCurrentUnlockStage();
        model.GetOnStageClerk(out var slots);
        for (var i = 0; i < slotItems.Count; i++)
        {
            if (i >= open || i >= slots.Length)
            {
                slotItems[i].Init(0, ClerkItem.EClerkSituation.HotelLock);
                continue;
            }
            var v = slots[i];
            if (v == 0) slotItems[i].Init(0, ClerkItem.EClerkSituation.HotelUnlockNothing);
            else if (v < 0) slotItems[i].Init(v, ClerkItem.EClerkSituation.HotelLockPos);
            else slotItems[i].Init(v, ClerkItem.EClerkSituation.HotelShow);
        }
    }

    /// <summary>The owned clerks that have a shop clerk row, ascending.</summary>
    private List<int> ShopClerks()
    {
        var clerks = Clerks;
        return clerks == null ? new List<int>() : clerks.GetOwnedClerks().Where(id => clerks.GetClerkByID(id) != null).ToList();
    }

    /// <summary>
    /// The waiting clerks: the 150 tiles are made once (a tile per shop clerk, the rest empty and hidden),
    /// then refreshed; a clerk hired since takes an empty tile, a dismissed one gives its tile back.
    /// </summary>
    public void UpdateWait()
    {
        var clerks = Clerks;
        if (clerks == null || reTraParentClerkWait == null) return;
        var owned = ShopClerks();
        if (reTraParentClerkWait.childCount == 0)
        {
            waitItems.Clear();
            OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()!.GetCityManager(out var managers);
            var total = clerks.GetClerkTotalCount();
            for (var i = 0; i < total; i++)
            {
                var tile = GetClerkWaitTile(reTraParentClerkWait);
                if (tile == null) return;
                if (i >= owned.Count)
                {
                    tile.Init(-i, ClerkItem.EClerkSituation.ClubShowNotClerk);
                    waitItems[-i] = tile;
                    tile.gameObject.SetActive(false);
                    continue;
                }
                var id = owned[i];
                tile.Init(id, ClerkItem.EClerkSituation.ClubShow);
                waitItems[id] = tile;
                var hidden = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()!.JudgeClerkOnStage(id) || ShopClerkUIController.IsElementInArrInt(id, managers);
                tile.gameObject.SetActive(!hidden);
            }
            return;
        }
        foreach (var id in owned)
        {
            if (id == m_Leaving || waitItems.ContainsKey(id)) continue;
            var free = waitItems.Keys.Where(k => k < 1).OrderByDescending(k => k).Cast<int?>().FirstOrDefault();
            if (free == null) break;
            var tile = waitItems[free.Value];
            waitItems.Remove(free.Value);
            waitItems[id] = tile;
        }
        foreach (var (key, tile) in waitItems.OrderBy(p => p.Key < 1 ? int.MaxValue : p.Key).ToList())
        {
            if (key < 1 || key == m_Leaving || !clerks.IsHaveClerkCurrent(key))
            {
                tile.Init(key, ClerkItem.EClerkSituation.ClubShowNotClerk);
                tile.gameObject.SetActive(false);
                continue;
            }
            tile.Init(key, ClerkItem.EClerkSituation.ClubShow);
            tile.gameObject.SetActive(!OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()!.JudgeClerkOnStage(key));
            tile.transform.SetSiblingIndex(owned.IndexOf(key) is var at and >= 0 ? at : tile.transform.GetSiblingIndex());
        }
    }

    /// <summary>Whether any waiting tile is shown.</summary>
    public bool IsClerkWaitHaveChild()
    {
        if (reTraParentClerkWait == null) return false;
        for (var i = 0; i < reTraParentClerkWait.childCount; i++)
            if (reTraParentClerkWait.GetChild(i).gameObject.activeSelf) return true;
        return false;
    }

    /// <summary>The hint shows when no clerk waits; at the end of the frame the page takes the height of what it shows.</summary>
    public void SetSizeFitter()
    {
        reTraDescribe?.gameObject.SetActive(!IsClerkWaitHaveChild());
        DelayFrameFun(1, () =>
        {
            if (reTraClerkPageContent == null || reTraParentClerkWait == null) return;
            var shown = 0;
            for (var i = 0; i < reTraParentClerkWait.childCount; i++)
                if (reTraParentClerkWait.GetChild(i).gameObject.activeSelf) shown++;
            var rows = (shown + waitColumns - 1) / waitColumns;
            var gridHeight = rows * waitCellHeight + Math.Max(0, rows - 1) * waitSpacing + 20;
            reTraParentClerkWait.sizeDelta = new Vector2(reTraParentClerkWait.sizeDelta.x, gridHeight);
            var height = 50f;
            for (var i = 0; i < reTraClerkPageContent.childCount; i++)
            {
                var child = (RectTransform)reTraClerkPageContent.GetChild(i);
                if (child.name == "txtDescribe" || !child.gameObject.activeSelf) continue;
                height += child.sizeDelta.y;
            }
            reTraClerkPageContent.sizeDelta = new Vector2(reTraClerkPageContent.sizeDelta.x, height);
        });
    }

    /// <summary>Shows one tab: its button's highlight and its page.</summary>
    public void ToggleManager(int tab)
    {
        foreach (var b in arrToggleBtn)
            if (b != null && b.transform.childCount > 0) b.transform.GetChild(0).gameObject.SetActive(false);
        foreach (var page in arrToggleContent) page?.SetActive(false);
        if (tab >= 0 && tab < arrToggleBtn.Length && arrToggleBtn[tab].transform.childCount > 0) arrToggleBtn[tab].transform.GetChild(0).gameObject.SetActive(true);
        if (tab >= 0 && tab < arrToggleContent.Length) arrToggleContent[tab].SetActive(true);
    }

    /// <summary>Takes a clerk off the stage: its waiting tile back, the slot locked, its power off, its walker gone.</summary>
    public void SetOutTheStage(int id)
    {
        var clerks = Clerks;
        var model = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>();
        if (clerks == null || model == null) return;
        if (waitItems.TryGetValue(id, out var tile))
        {
            tile.gameObject.SetActive(true);
            tile.Init(id, ClerkItem.EClerkSituation.ClubShow);
        }
        clerks.ClerkPosLock(model.GetOnStageClerkIndex(id), id);
        UpdateStage();
        SetSizeFitter();
        clerks.CloseClerkPower(id);
        var type = clerks.GetClerkByID(id)?.effectType ?? EClerkSouvenirsType.空;
        Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.ClerkOutTheStag, id, type);
    }

    /// <summary>Before a dismissal: the slot is locked when the clerk sat on one and its waiting tile becomes an empty one.</summary>
    public void UpdateUIRemoveClerk(int id)
    {
        var clerks = Clerks;
        var model = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>();
        if (clerks == null || model == null) return;
        if (model.JudgeClerkOnStage(id)) clerks.ClerkPosLock(model.GetOnStageClerkIndex(id), id);
        if (waitItems.Remove(id, out var tile))
        {
            var m = waitItems.Keys.Where(k => k <= -1).DefaultIfEmpty(-1).Min();
            waitItems[m - 1] = tile;
        }
        m_Leaving = id;
        UpdateWait();
        m_Leaving = 0;
    }

    /// <summary>
    /// The clerks that may go on stage now: off stage and not city managers, with a shop clerk row, not on
    /// a work shift, and allowed by their power (a charges or alternating power only once on stage).
    /// </summary>
    public List<int> GetStageEntryClerks() => StageEntryClerks(Clerks);

    /// <summary>The stage-entry list of a roster (see <see cref="GetStageEntryClerks"/>).</summary>
    public static List<int> StageEntryClerks(ClerkControl? clerks)
    {
        if (clerks == null) return new List<int>();
        var saver = MapManager.Instance?.rolesController.customerSaver;
        return clerks.GetOutStageClerk()
            .Where(id => clerks.GetClerkByID(id) != null)
            .Where(id => saver?.GetClerkSaveData(id)?.isWork != true)
            .Where(clerks.IsClerkCantOnStage)
            .ToList();
    }

    /// <summary>
    /// A clerk tapped in the stage-entry list: it goes on the chosen slot (when open and free), its walker
    /// comes and its power starts; the list closes and the stage and waiting clerks are drawn again.
    /// </summary>
    public void PlaceOnChosenSlot(int id)
    {
        var c = ctl ?? ShopClerkUIController.Current;
        if (c == null) return;
        if (!c.EnterStage(c.chosenSlot, id)) return;
        scrClerkEnterStageWidget?.EnterStage(id);
        UpdateStage();
        UpdateWait();
        SetSizeFitter();
    }

    /// <summary>The bonus tab: the sixteen kinds, the active ones first (descending), then the rest (ascending).</summary>
    public void OnClickBuffs()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        ToggleManager(2);
        listBuffs = BuildBuffList(Clerks);
        if (scrBuffScrollVeiw == null) return;
        if (buffTemplate != null) scrBuffScrollVeiw.cellTemplate = buffTemplate;
        scrBuffScrollVeiw.Init((cell, k) =>
        {
            if (reTraParentBuffs != null && cell.transform.parent != reTraParentBuffs) cell.transform.SetParent(reTraParentBuffs, false);
            cell.transform.localScale = Vector3.one;
            if (k - 1 < listBuffs.Count) cell.GetComponent<BuffItem>()?.Init(listBuffs[k - 1]);
        });
        scrBuffScrollVeiw.ShowList(listBuffs.Count);
    }

    /// <summary>
    /// The sixteen bonus kinds 1 to 16 with their values: a kind is active with a value above 0, or for a
    /// charges power with a clerk of it on stage (whose level's charge count is then its value). Active
    /// kinds go to the front, so they read in descending order before the inactive ones in ascending order.
    /// </summary>
    public static List<SBuff> BuildBuffList(ClerkControl? clerks)
    {
        var list = new List<SBuff>();
        for (var t = 1; t <= 16; t++)
        {
            var type = (EClerkSouvenirsType)t;
            var v = ShopClerkUIController.GetClerkAddGroupPowerEffect(type);
            var onStage = clerks?.GetOnStageCommonPowerArrID(type) ?? new List<int>();
            var active = v > 0 || (clerks != null && !clerks.IsConstantBuffType(type) && onStage.Count > 0);
            if (!active)
            {
                list.Add(new SBuff(type, v));
                continue;
            }
            var value = v;
            if (clerks != null && clerks.IsSingleCDType(type) && onStage.Count > 0)
            {
                var effect = clerks.GetClerkEffect(onStage[0], 0);
                if (effect.Length > 1) value = effect[1];
            }
            list.Insert(0, new SBuff(type, value));
        }
        return list;
    }

    /// <summary>Opens the upgrade panel of a clerk.</summary>
    public void OpenClerkUpgradeWidget(int id, ClerkItem? tile)
    {
        UmManager.Instance.Event("Event_GetShowClerkUI");
        scrClerkUpgradeWidget?.Init(id, tile);
    }

    /// <summary>Opens the stage-entry list.</summary>
    public void OpenClerkEnterStageWidget() => scrClerkEnterStageWidget?.Init();

    /// <summary>Opens the customer screen on a person.</summary>
    public void OpenClerkInfoWidget(int id) => OwnFramework.UI.UIManager.Instance.GetController<CustomerUIController>()?.ShowCustomer(id);

    /// <summary>Runs an action after the end of <paramref name="frames"/> frames.</summary>
    public void DelayFrameFun(int frames, Action action)
    {
        if (!gameObject.activeInHierarchy)
        {
            action();
            return;
        }
        StartCoroutine(DelayFrames(frames, action));
    }

    private IEnumerator DelayFrames(int frames, Action action)
    {
        for (var i = 0; i < frames; i++) yield return new WaitForEndOfFrame();
        if (this != null) action();
    }

    /// <summary>The back sound, the view's routines stopped, the screen closed.</summary>
    public void OnClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        StopAllCoroutines();
        Close();
    }
}
