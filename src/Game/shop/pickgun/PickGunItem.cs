using System.Globalization;

namespace Game.Shop;

/// <summary>One showcase: its gun (a gun card), or the lock while the shop has too few stands; a tap opens the gun picker.</summary>
public class PickGunItem : MonoBehaviour
{
    /// <summary>The showcase number, from 1.</summary>
    public int m_Index;
    public Button? m_AddBtn;
    public Text? m_TitleText;
    public Text? m_LockDesText;
    public Image? m_BG;
    public GameObject? m_Red;
    public GameObject? m_GunTra;
    public GameObject? m_Lock;
    public GunItem? gunItem;
    [NotCloned] public PickGunUIController? ctl;
    public bool unlocked;
    private bool m_Bound;

    protected override void Awake()
    {
        if (m_Bound) return;
        m_Bound = true;
        m_AddBtn?.onClick.AddListener(AddGun);
    }

    private PickGunUIModel? Model => (ctl ?? OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>())?.model;

    /// <summary>Fills the showcase: its gun when open, the lock text when not; the title and the red dot.</summary>
    public void SetData(int index, bool isUnlocked)
    {
        m_Index = index;
        unlocked = isUnlocked;
        m_Lock?.SetActive(!isUnlocked);
        m_GunTra?.SetActive(isUnlocked);
        if (isUnlocked)
        {
            if (m_BG != null) m_BG.sprite = Assets.loadSprite("SlotUI", "PickGun_BG1");
            var model = Model;
            if (gunItem != null)
            {
                if (model != null && model.gunByStand.TryGetValue(index, out var gun)) { if (gunItem.menuData != gun) gunItem.SetData(gun); else gunItem.ShowName(); }
                else gunItem.SetData(null);
            }
        }
        else
        {
            if (m_BG != null) m_BG.sprite = Assets.loadSprite("SlotUI", "PickGun_BG2");
            if (m_LockDesText != null) m_LockDesText.text = Format(Localization.Get("Text_lockCaseDes"), index);
        }
        ReItem();
        SetRedPoint();
    }

    /// <summary>The title: "Showcase n".</summary>
    public void ReItem()
    {
        if (m_TitleText != null) m_TitleText.text = Format(Localization.Get("Text_Showcase"), m_Index);
    }

    private static string Format(string format, int n)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format, n); }
        catch (FormatException) { return format + " " + n.ToString(CultureInfo.InvariantCulture); }
    }

    /// <summary>The red dot: the showcase shows the default gun while an owned gun other than it is free.</summary>
    public void SetRedPoint()
    {
        var model = Model;
        var show = unlocked && gunItem?.menuData?.MenuID == PickGunUIModel.DefaultGun && model != null
                   && model.HaveGun().Any(g => g.MenuID != PickGunUIModel.DefaultGun);
        m_Red?.SetActive(show);
    }

    /// <summary>A tap: the gun picker for this showcase, or the tip when no other gun is free.</summary>
    public void AddGun()
    {
        if (!unlocked) return;
        var model = Model;
        var candidates = model?.HaveGun() ?? new List<MenuData>();
        if (candidates.Count == 0 || (candidates.Count == 1 && candidates[0].MenuID == PickGunUIModel.DefaultGun))
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_noMoreQ"), "Text_noMoreQ");
            return;
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(PickGunWidget.AssetName, m_Index) as PickGunWidget;
        if (widget == null) return;
        widget.m_Index = m_Index;
        widget.CreatItemOrRe();
    }
}
