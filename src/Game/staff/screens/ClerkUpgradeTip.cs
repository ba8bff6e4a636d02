using System.Globalization;
using Game.Battle;

namespace Game.Staff;

/// <summary>
/// The short celebration of a clerk's new level: its portrait and name with the level's digit (the crown
/// at level 10), or, after a dojo training, its fight value counting up to the new level's.
/// </summary>
public class ClerkUpgradeTip : Game.UI.BaseTipUI
{
    public const string AssetName = "ClerkUpgradeTip";

    public GameObject? goClerkLevelTen;
    public Image? imgClerkLevel, imgClerkIcon;
    public Text? txtClerkName, txtFightValue;
    [NotCloned] public Tween? fightTween;
    [NotCloned] private GameEventHandler? m_OnGuideClose;

    /// <summary>Fills the tip for a clerk's new level or training.</summary>
    public void ShowTip(int id, int level, string name, EUpgradeTipType kind)
    {
        AudioBridge.PlayClip(Game.UI.UIManager.Instance.GetCurrentScene(), EAudioClipName.Btn_ClerkLevel);
        var row = ConfigManager.isExistConfig<SubmissiveConfig>() ? ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id) : null;
        var sprite = row != null ? Assets.loadSprite(ClerkItem.RolesSet, ClerkItem.PortraitPrefix + row.spritePath.ToString(CultureInfo.InvariantCulture)) : null;
        if (imgClerkIcon != null) imgClerkIcon.overrideSprite = sprite ?? ClerkItem.Portrait(id);
        if (txtClerkName != null) txtClerkName.text = name;
        var levelBlock = imgClerkLevel?.transform.parent?.gameObject;
        if (kind == EUpgradeTipType.WarClerk)
        {
            levelBlock?.SetActive(false);
            txtFightValue?.gameObject.SetActive(true);
            var war = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>();
            var f = war?.GetCurrentClerkFightLevel(id) ?? 0;
            var from = (int)(war?.GetClerkFightValue(id, f - 1) ?? 0);
            var to = (int)(war?.GetClerkFightValue(id, f) ?? 0);
            if (txtFightValue != null) txtFightValue.text = from.ToString(CultureInfo.InvariantCulture);
            fightTween?.Kill();
            fightTween = DOTween.To(() => (float)from, v => { if (txtFightValue != null) txtFightValue.text = ((int)v).ToString(CultureInfo.InvariantCulture); }, to, 1.5f).SetDelay(0.8f);
            m_OnGuideClose ??= _ => CloseTip();
            Global.Inst?.GameEvent?.AddEvent(nameof(Game.Tutorial.EGuideEvent.ClickCloseStudyTip), m_OnGuideClose);
            return;
        }
        var ten = level == 10;
        goClerkLevelTen?.SetActive(ten);
        imgClerkLevel?.gameObject.SetActive(!ten);
        if (!ten && imgClerkLevel != null) imgClerkLevel.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("ShopPayUI", "num_" + level.ToString(CultureInfo.InvariantCulture));
        levelBlock?.SetActive(true);
        txtFightValue?.gameObject.SetActive(false);
    }

    /// <summary>Stops the count-up where it is and closes; the guide's close handlers go.</summary>
    public override void CloseTip()
    {
        fightTween?.Kill();
        fightTween = null;
        base.CloseTip();
        Global.Inst?.GameEvent?.RemoveEvent(nameof(Game.Tutorial.EGuideEvent.ClickCloseStudyTip));
    }
}
