using Game.Staff;
using Game.Tutorial;

namespace Game.Venues;

/// <summary>
/// The dojo training screen: the four slots (item i is slot i), and the list of clerks that may train,
/// shown when an empty slot is tapped; picking one opens the training's confirm panel.
/// </summary>
public class DCFitnessView : OwnFramework.UI.BaseUIView
{
    public Button? closeBtn;
    public Transform? parentDcClerkItem;
    public List<DCClerkItem> arrDcClerkItem = new();
    public Dictionary<int, DCClerkItem> dicItem => m_Items ??= new();
    [NotCloned] private Dictionary<int, DCClerkItem>? m_Items;
    /// <summary>The clerk list: its panel, the rows' parent and the row template (a button with a portrait and a name).</summary>
    public GameObject? picker;
    public Transform? pickerContent;
    public Button? pickerClose;
    public GameObject? pickerEmpty;
    [NotCloned] private GameEventHandler? m_TapFirst, m_Close;

    private DCFitnessController? Ctl => controller as DCFitnessController ?? OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>();

    protected override void OnBind()
    {
        if (arrDcClerkItem.Count == 0 && parentDcClerkItem != null)
            for (var i = 0; i < parentDcClerkItem.childCount; i++)
                if (parentDcClerkItem.GetChild(i).GetComponent<DCClerkItem>() is { } item) arrDcClerkItem.Add(item);
        closeBtn?.onClick.AddListener(CloseView);
        pickerClose?.onClick.AddListener(HidePicker);
    }

    private void CloseView()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
        Close();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        HidePicker();
        dicItem.Clear();
        var slots = Player.Instance.arrClerkStudy;
        for (var i = 0; i < arrDcClerkItem.Count && i < slots.Length; i++)
        {
            var v = slots[i];
            if (v >= 1) AddClerkStudy(i, v);
            else arrDcClerkItem[i].Init(i, v == 0 ? EClerkState.Nobody : EClerkState.Lock, -1);
        }
        var bus = Global.Inst?.GameEvent;
        m_TapFirst = _ => { if (arrDcClerkItem.Count > 0) arrDcClerkItem[0].ClickEvent(); };
        m_Close = _ => CloseView();
        bus?.AddEvent(nameof(EGuideEvent.ClickStudyNobady), m_TapFirst);
        bus?.AddEvent(nameof(EGuideEvent.ClickCloseStudy), m_Close);
        if (arrDcClerkItem.Count > 0) GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickStudyNobady), arrDcClerkItem[0].transform);
        if (closeBtn != null) GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickCloseStudy), closeBtn.transform);
    }

    public override void OnClose(object? userData)
    {
        var bus = Global.Inst?.GameEvent;
        if (m_TapFirst != null) bus?.RemoveEvent(nameof(EGuideEvent.ClickStudyNobady), m_TapFirst);
        if (m_Close != null) bus?.RemoveEvent(nameof(EGuideEvent.ClickCloseStudy), m_Close);
        base.OnClose(userData);
        BoxingCtrl.OfferGuides();
    }

    /// <summary>A slot's item shows a clerk in training.</summary>
    public void AddClerkStudy(int slot, int clerkId)
    {
        if (slot < 0 || slot >= DCFitnessModel.slotNum || slot >= arrDcClerkItem.Count) return;
        var item = arrDcClerkItem[slot];
        item.ctl = Ctl;
        item.Init(slot, EClerkState.Own, clerkId);
        dicItem[clerkId] = item;
    }

    /// <summary>The clerk's item, when shown, turns empty.</summary>
    public void RemoveClerkStudy(int clerkId)
    {
        if (!dicItem.TryGetValue(clerkId, out var item)) return;
        dicItem.Remove(clerkId);
        item.Init(item.index, EClerkState.Nobody, -1);
    }

    public void UpdateTime(int clerkId)
    {
        if (dicItem.TryGetValue(clerkId, out var item)) item.UpdateTime();
    }

    // ---- the clerk list ----

    /// <summary>Shows the clerks that may train; a row opens the training's confirm panel for its clerk.</summary>
    public void ShowPicker(List<int> clerks)
    {
        if (picker == null || pickerContent == null) return;
        for (var i = pickerContent.childCount - 1; i >= 0; i--) EngineObject.Destroy(pickerContent.GetChild(i).gameObject);
        foreach (var id in clerks)
        {
            var row = DojoTemplates.PickerRow(pickerContent, id);
            var clerk = id;
            row.onClick.AddListener(() =>
            {
                HidePicker();
                ThugDetailsUI.StudyPanel<StudyWidget>(StaffTemplates.StudyPath)?.ShowStudyWidget(clerk);
            });
        }
        pickerEmpty?.SetActive(clerks.Count == 0);
        picker.SetActive(true);
        picker.transform.SetAsLastSibling();
    }

    public void HidePicker() => picker?.SetActive(false);
}
