using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The collection: a medal tab (one medal per contest level) and a prop tab (every prop of the prop
/// table), each list built afresh when its tab is switched on, with a badge on each tab.
/// </summary>
public class MemorialView : BaseUIView
{
    public const string MedalItemPath = "Prefab/UI/MemorialUI/MemorialItem";
    public const string PropItemPath = "Prefab/UI/MemorialUI/PropItem";

    public static MemorialView? Instance => OwnFramework.UI.UIManager.Instance.GetController<MemorialController>()?.View is { } v && v.isActiveAndEnabled ? v : null;

    public RectTransform? MemorialItemsNode;
    public Button? CloseBtn;
    public Toggle? MeMorialBtn, PropBtn;
    /// <summary>The tab badges: medals, then props.</summary>
    public List<Image> Red_dotImas = new();

    [NotCloned] private bool m_Guided;

    private static MemorialModel Model => MemorialModel.Instance;

    protected override void OnBind()
    {
        Model.InitMemoRialAllData();
        CloseBtn?.onClick.AddListener(Close);
        MeMorialBtn?.onValueChanged.AddListener(InitMemorialItem);
        PropBtn?.onValueChanged.AddListener(InitPropItem);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (!m_Guided)
        {
            m_Guided = true;
            if (PropBtn != null) GuideModel.Instance.ResetTf(EGuideEvent.ClickCollectTip, PropBtn.transform);
            Global.Inst?.GameEvent.AddEvent(nameof(EGuideEvent.ClickCollectTip), OnCollectGuide);
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (MeMorialBtn != null)
        {
            if (MeMorialBtn.isOn) InitMemorialItem(true);
            else MeMorialBtn.isOn = true;
        }
        Model.InitRed_Dot();
    }

    private void OnCollectGuide(object[] _)
    {
        if (this == null || PropBtn == null) return;
        if (PropBtn.isOn) InitPropItem(true);
        else PropBtn.isOn = true;
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent.RemoveEvent(nameof(EGuideEvent.ClickCollectTip), OnCollectGuide);
        base.OnDestroy();
    }

    /// <summary>The medal tab: one medal per contest level, in table order, at the player's stage.</summary>
    public void InitMemorialItem(bool on)
    {
        if (!SwitchTab(on, true)) return;
        var model = Model;
        var player = Player.Instance;
        foreach (var row in model.levels)
        {
            if (Clone<MemorialItem>(MedalItemPath) is not { } item) continue;
            item.ID = row.ID;
            item.stage = player.GetHotelIDs(row.ID)?.stage ?? 0;
            item.InitItemUI();
            model.medalItems.Add(item);
        }
    }

    /// <summary>The prop tab: one prop per row of the prop table, in order.</summary>
    public void InitPropItem(bool on)
    {
        if (!SwitchTab(on, false)) return;
        var model = Model;
        foreach (var row in model.propConfig?.infos ?? new List<PropData>())
        {
            if (Clone<PropItem>(PropItemPath) is not { } item) continue;
            item.PropID = row.PropID;
            item.InitUI();
            model.propItems.Add(item);
        }
    }

    /// <summary>A tab turned on: the other tab goes off, the chosen one shows lit and the grid is emptied for it; false for a tab turned off.</summary>
    private bool SwitchTab(bool on, bool medals)
    {
        if (!on) return false;
        var other = medals ? PropBtn : MeMorialBtn;
        if (other != null && other.isOn) other.SetIsOnWithoutNotify(false);
        ShowTabLooks(medals);
        DestoryAllItem();
        ScrollToTop();
        return true;
    }

    /// <summary>A list built afresh starts at its first row, wherever the last list was scrolled to.</summary>
    private void ScrollToTop()
    {
        if (MemorialItemsNode == null) return;
        if (MemorialItemsNode.parent != null && MemorialItemsNode.parent.GetComponent<ScrollRect>() is { } scroll) scroll.StopMovement();
        MemorialItemsNode.anchoredPosition = Vector2.zero;
    }

    /// <summary>The chosen tab shows its lit look.</summary>
    private void ShowTabLooks(bool medals)
    {
        if (MeMorialBtn != null && MeMorialBtn.transform.Find("On") is { } medalOn) medalOn.gameObject.SetActive(medals);
        if (PropBtn != null && PropBtn.transform.Find("On") is { } propOn) propOn.gameObject.SetActive(!medals);
    }

    private T? Clone<T>(string path) where T : Component
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null || MemorialItemsNode == null) return null;
        var go = Instantiate(template, MemorialItemsNode);
        go.SetActive(true);
        return go.GetComponent<T>();
    }

    /// <summary>Every widget of both tabs goes.</summary>
    public void DestoryAllItem()
    {
        var model = Model;
        foreach (var item in model.medalItems) if (item != null) Destroy(item.gameObject);
        foreach (var item in model.propItems) if (item != null) Destroy(item.gameObject);
        model.medalItems.Clear();
        model.propItems.Clear();
    }

    /// <summary>The tab badges follow the model's flags.</summary>
    public void InitRed_Dot()
    {
        var flags = Model.tabBadges;
        for (var i = 0; i < Red_dotImas.Count && i < flags.Count; i++)
            if (Red_dotImas[i] != null) Red_dotImas[i].gameObject.SetActive(flags[i]);
    }

    public override void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        DestoryAllItem();
        MeMorialBtn?.SetIsOnWithoutNotify(false);
        PropBtn?.SetIsOnWithoutNotify(false);
        base.Close();
    }
}
