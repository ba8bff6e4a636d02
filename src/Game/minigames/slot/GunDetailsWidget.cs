/*
 * Shows one gun paper and lets the player make it the slot's target. OnOpen fills the panel
 * through SetData when it is given a paper, and SetData keeps that paper for StudyGun, which both
 * the button and the slot guide's event reach. StudyGun stores the paper's id on the player,
 * refreshes the machine's target icon, then closes the gun list and this panel. The guide listener
 * is held from OnBind to OnDestroy, not per opening.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>The details of one gun paper ("GunDetailsWidget"): the gun, the level it leads to, its completion, and the button that makes it the target.</summary>
public class GunDetailsWidget : BaseUIWidget
{
    public const string AssetName = "GunDetailsWidget";

    public Text? m_NameText, m_LvText, m_DesText, m_TimeText, m_StateText, m_GetText;
    public Image? m_IconImg;
    public SliderSelf? slider;
    public Button? m_Btn, m_CloseBtn;
    public MenuPartItemData? paper;

    protected override void OnBind()
    {
        m_Btn?.onClick.AddListener(StudyGun);
        m_CloseBtn.ClosesWithBack(Close);
        Global.Inst?.GameEvent?.AddEvent(nameof(Game.Tutorial.EGuideEvent.SlotSelectPaper), OnGuideStudy);
    }

    /// <summary>The slot guide's step on the study button studies as the button does.</summary>
    private void OnGuideStudy(object[] args)
    {
        // Closing does not remove the listener, so an event that arrives while the panel is
        // inactive is dropped here.
        if (this != null && gameObject.activeInHierarchy) StudyGun();
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(nameof(Game.Tutorial.EGuideEvent.SlotSelectPaper), OnGuideStudy);
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (m_Btn != null) Game.Tutorial.GuideModel.Instance.ResetTf(Game.Tutorial.EGuideEvent.SlotSelectPaper, m_Btn.transform);
        if (userData is MenuPartItemData part) SetData(part);
    }

    /// <summary>The level a paper leads to: its last digit, at most 3.</summary>
    public static int LevelOf(int paperId) => Math.Min(paperId % 10, 3);

    public void SetData(MenuPartItemData part)
    {
        paper = part;
        // The gun list builds ids as gun * PartsPerGun + level + 1, so the division gives back the
        // gun's MenuID. With no matching row, the name, description, time and icon keep their
        // previous contents.
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(part.id / GetGunPartWidget.PartsPerGun);
        if (row != null)
        {
            var key = LanguageConfigData.Menu + row.MenuID.ToString(CultureInfo.InvariantCulture);
            if (m_NameText != null) m_NameText.text = Localization.Get(row.Name, key);
            if (m_DesText != null) m_DesText.text = Localization.Get(row.Desc, key, 1);
            if (m_TimeText != null) m_TimeText.text = row.Time.ToString(CultureInfo.InvariantCulture);
            if (m_IconImg != null) m_IconImg.sprite = SlotGunItem.GunSprite(row);
        }
        // The next paper of a gun at level 3 ends in 4; LevelOf caps it, so the text stays Lv.3.
        if (m_LvText != null) m_LvText.text = "Lv." + LevelOf(part.id).ToString(CultureInfo.InvariantCulture);
        var rate = MathF.Round(part.num);
        if (m_StateText != null) m_StateText.text = Localization.Get("Text_MakeRate") + " " + rate.ToString(CultureInfo.InvariantCulture) + "%";
        if (slider != null) slider.value = rate * 0.01f;
        // A last digit of 1 is the paper of a gun still at level 0, drawn black because it is not
        // made yet.
        if (m_IconImg != null) m_IconImg.color = part.id % 10 < 2 ? Color.black : Color.white;
        m_Btn?.gameObject.SetActive(part.isGet);
        if (m_GetText != null)
        {
            m_GetText.gameObject.SetActive(!part.isGet);
            m_GetText.text = Localization.Get(part.id % 10 > 3 ? "Text_SlotWeaponMaxLv" : "Text_SlotNoPaper");
        }
    }

    /// <summary>Makes the paper the slot's target and closes the list and the panel.</summary>
    public void StudyGun()
    {
        // The guide event gets here without the button, so ownership is checked again although
        // SetData hides the button for an unowned paper.
        if (paper == null || !paper.isGet) return;
        Player.Instance.m_TargetID = paper.id;
        ServiceSave.PlayerChanged();
        UIManager.Instance.GetController<SlotMachineController>()?.view?.RefreshTargetIcon(true);
        if (UIManager.Instance.GetUIWidgetsDic(SlotChangeTargetWidget.AssetName)?.FirstOrDefault() is { } list) list.Close();
        Close();
    }
}
