using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>One gun of the slot's gun list: name, level, the state of its next paper, and a tap for its details.</summary>
public class SlotGunItem : MonoBehaviour
{
    public Text? m_NameText, m_LvText, m_StateText;
    public Image? m_GunImg, m_StateImg;
    public Button? m_SelfBtn;
    public MenuPartItemData? paper;

    private bool wired;
    private bool guideHooked;

    /// <summary>The paper whose row the slot guide points at in a new shop: the first gun's first paper.</summary>
    public const int GuidePaperId = 201;

    /// <summary>The look of a gun's row by its level and whether the next paper is owned.</summary>
    public readonly record struct RowLook(string LevelText, string StateText, string Colour, string Tag, bool Black);

    public void Init(MenuData row)
    {
        if (!wired)
        {
            wired = true;
            m_SelfBtn?.onClick.AddListener(ChangeTarget);
        }
        var player = Player.Instance;
        var level = player.GetMenuLvByID(row.MenuID);
        paper = player.GetMenuPartByID(row.MenuID * GetGunPartWidget.PartsPerGun + level + 1);
        if (m_NameText != null) m_NameText.text = Localization.Get(row.Name, LanguageConfigData.Menu + row.MenuID.ToString(CultureInfo.InvariantCulture));
        if (m_GunImg != null) m_GunImg.sprite = GunSprite(row);
        var look = Look(level, paper);
        if (m_LvText != null) m_LvText.text = look.LevelText;
        if (m_StateText != null)
        {
            m_StateText.text = look.StateText;
            m_StateText.color = CommonFunction.HexToColor(look.Colour);
        }
        if (m_StateImg != null) m_StateImg.sprite = Assets.loadSprite("SlotUI", look.Tag);
        if (m_GunImg != null) m_GunImg.color = look.Black ? Color.black : Color.white;
        if (paper.id == SlotChangeTargetWidget.LessonPaperId(player)) HookGuide();
        else if (IsGuideRow) Game.Tutorial.GuideModel.Instance.RemoveTf(Game.Tutorial.EGuideEvent.SlotOnclickPaper);
    }

    /// <summary>Whether the slot lesson points at this row (a recycled row may have shown the lesson's paper before).</summary>
    private bool IsGuideRow => Game.Tutorial.GuideModel.Instance.GetTf(Game.Tutorial.EGuideEvent.SlotOnclickPaper) == transform;

    /// <summary>The slot guide's step on this row: a tap in its hole opens the row's details.</summary>
    private void HookGuide()
    {
        Game.Tutorial.GuideModel.Instance.ResetTf(Game.Tutorial.EGuideEvent.SlotOnclickPaper, transform);
        if (guideHooked) return;
        guideHooked = true;
        Global.Inst?.GameEvent?.AddEvent(nameof(Game.Tutorial.EGuideEvent.SlotOnclickPaper), OnGuideTap);
    }

    private void OnGuideTap(object[] args)
    {
        if (this != null && gameObject.activeInHierarchy && IsGuideRow) ChangeTarget();
    }

    protected override void OnDestroy()
    {
        if (guideHooked) Global.Inst?.GameEvent?.RemoveEvent(nameof(Game.Tutorial.EGuideEvent.SlotOnclickPaper), OnGuideTap);
        base.OnDestroy();
    }

    /// <summary>The row's texts, colour, tag and tint.</summary>
    public static RowLook Look(int level, MenuPartItemData part)
    {
        var lv = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        var rate = " " + MathF.Round(part.num).ToString(CultureInfo.InvariantCulture) + "%";
        if (level >= 3) return new RowLook(lv, Localization.Get("Text_SlotWeaponMaxLv"), "8FE1F6", "Slot_TagBlue", false);
        if (part.isGet)
            return level == 0
                ? new RowLook(Localization.Get("Text_Unfinish"), Localization.Get("Text_CanMake") + rate, "8FE1F6", "Slot_TagBlue", true)
                : new RowLook(lv, Localization.Get("Text_CanLvUp") + rate, "B8FF5B", "Slot_TagGreen", false);
        return new RowLook(level == 0 ? Localization.Get("Text_Unfinish") : lv, Localization.Get("Text_SlotNoPaper"), "FEA8A8", "Slot_TagRed", level == 0);
    }

    /// <summary>Opens the details of the row's paper.</summary>
    public void ChangeTarget()
    {
        if (paper == null) return;
        var widget = UIManager.Instance.OpenUIFormWidgetToW(GunDetailsWidget.AssetName, paper) as GunDetailsWidget;
        widget?.SetData(paper);
    }

    /// <summary>The gun's icon from its "atlas|sprite" path.</summary>
    public static Sprite? GunSprite(MenuData row)
    {
        var icon = MyTools.getStringListByString(row.IconPath);
        return icon is { Count: >= 2 } ? Assets.loadSprite(icon[0], icon[1]) : null;
    }
}
