/*
 * Builds the rows of the expedition screen and runs the two panels they open. Each opening
 * rebuilds the list from the car park's level; a row then calls ShowJoin or ShowClearPanel, and
 * the panel's buttons hand the slot to DispatcherModel, which changes the record or the timer.
 * panelSlot ties the clear-wait panel to one slot, whose row feeds it through Refresh while the
 * car is away. Unlocked rows are also listed in the model's items, so Clear empties both lists.
 */
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The expedition screen: one row per level of the car park, locked rows for the rest, the clear-wait
/// panel (diamonds or an ad) and the join panel that sends a car with or without the player.
/// </summary>
public class DispatcherView : BaseUIView
{
    public static DispatcherView? Instance => ScreenLookup.Live<DispatcherView>();

    public RectTransform? contain;
    /// <summary>The number of rows the list shows.</summary>
    public int itemNum = 4;
    public Button? closeBtn;
    public GameObject? SeeAdNode;
    public Text? Time1TxT, SpendDiaTxT;
    public Button? DiaClearCDBtn, ADClearCDBtn, CloseSeeAdBtn;
    public GameObject? PersonalParticipationObj;
    public Button? CloseParticipationObjBtn, FightBtn;
    public GameObject? itemTemplate, lockedTemplate;
    /// <summary>The slot whose clear-wait panel is open, or -1.</summary>
    public int panelSlot = -1;
    public int price;

    private readonly List<GameObject> rows = new();
    private static DispatcherModel Model => DispatcherModel.instance;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
        DiaClearCDBtn?.onClick.AddListener(PayClear);
        ADClearCDBtn?.onClick.AddListener(WatchClear);
        CloseSeeAdBtn.ClosesWithBack(HideClearPanel);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Build();
    }

    private void Build()
    {
        Clear();
        if (contain == null || itemTemplate == null) return;
        // The level is 0 before the car park is placed, which leaves only locked rows; level 2
        // gives two open rows and, with itemNum 4, two locked ones. The cap keeps the slot within
        // the model's per-slot arrays.
        var n = Math.Min(DispatcherModel.GetDecorationDataLv(), Player.DispatchSlotCount);
        for (var i = 0; i < n; i++)
        {
            var go = Instantiate(itemTemplate, contain);
            go.name = "DispatchItem" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            go.SetActive(true);
            var item = go.GetComponent<DispatchItem>()!;
            item.Init(i, this);
            Model.items.Add(item);
            rows.Add(go);
        }
        for (var i = n; i < itemNum && lockedTemplate != null; i++)
        {
            var go = Instantiate(lockedTemplate, contain);
            go.SetActive(true);
            rows.Add(go);
        }
        SeeAdNode?.SetActive(false);
        PersonalParticipationObj?.SetActive(false);
    }

    private void Clear()
    {
        foreach (var row in rows) if (row != null) Destroy(row);
        rows.Clear();
        Model.items.Clear();
    }

    /// <summary>The join panel of a slot: both buttons act for that slot only.</summary>
    public void ShowJoin(DispatchItem item)
    {
        UmManager.Instance.Event("Event_FleetPlay");
        PersonalParticipationObj?.SetActive(true);
        // The slots share these two buttons, so the previous slot's listeners go first; otherwise
        // one press would act for that slot as well.
        CloseParticipationObjBtn?.onClick.RemoveAllListeners();
        FightBtn?.onClick.RemoveAllListeners();
        // Closing this panel sends the car too, only without the player.
        CloseParticipationObjBtn?.onClick.AddListener(() => Send(item));
        FightBtn?.onClick.AddListener(() =>
        {
            // The car is sent first, since OpenParkour closes this screen.
            Send(item);
            item.OpenParkour();
        });
    }

    private void Send(DispatchItem item)
    {
        // The model ignores the call unless the slot is ready and its task is in the table, so a
        // repeated press starts no second timer.
        Model.Send(item.itemIdx);
        PersonalParticipationObj?.SetActive(false);
    }

    /// <summary>The clear-wait panel for a slot.</summary>
    public void ShowClearPanel(DispatchItem item)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // The slot must be set and the panel active before Refresh runs below, or it returns at
        // once and the old texts stay.
        panelSlot = item.itemIdx;
        price = item.price;
        SeeAdNode?.SetActive(true);
        UmManager.Instance.Event("Event_FleetAdv", new Dictionary<string, string> { ["stage"] = "show" });
        Refresh(item);
    }

    /// <summary>The open panel follows its slot's time and price.</summary>
    public void Refresh(DispatchItem item)
    {
        if (item.itemIdx != panelSlot || SeeAdNode == null || !SeeAdNode.activeSelf) return;
        price = item.price;
        if (Time1TxT != null) Time1TxT.text = CommonFunction.TimerDayUnits(item.times);
        if (SpendDiaTxT != null) SpendDiaTxT.text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The model works out the price again at the press, so the charge can be lower than the one
    /// shown: 1801 s of 3600 costs 6, 1800 s costs 5. The panel closes even when the diamonds are
    /// too few.
    /// </summary>
    public void PayClear()
    {
        if (panelSlot >= 0 && Model.PayClear(panelSlot, DiaClearCDBtn != null ? DiaClearCDBtn.transform.position : null))
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        HideClearPanel();
    }

    public void WatchClear()
    {
        // Kept in a local because panelSlot may be -1 or another slot by the time the ad's
        // callback runs.
        var slot = panelSlot;
        if (slot < 0) return;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UmManager.Instance.Event("Event_ADFinish");
        UmManager.Instance.Event("Event_FleetAdv", new Dictionary<string, string> { ["stage"] = "onclick" });
        SDKManager.Instance.ShowRewardAd("Store Upgrade -CD", () =>
        {
            UmManager.Instance.Event("Event_FleetAdv", new Dictionary<string, string> { ["stage"] = "succeed" });
            UmManager.Instance.Event("Event_FleetPlaySucceed");
            DispatcherModel.ClearCD(slot);
            HideClearPanel();
        });
    }

    public void HideClearPanel()
    {
        SeeAdNode?.SetActive(false);
        panelSlot = -1;
    }

    public override void Close()
    {
        // The rows go before the screen does, so the model's items keep no row of a closed screen.
        Clear();
        GameManager.Instance.SaveAllData();
        BackButton.PlayBack();
        base.Close();
    }
}
