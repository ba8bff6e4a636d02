/*
 * Fills one member card from the role table and lets the player take a line-up card out again by
 * tapping it. Init stores the two ids and draws the card; OnClick later uses those ids to undo the
 * pick in the open JJCSelectWidget, which it finds through the session's JJCModel.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>One arena member card: quality frame, portrait, weapon, level and name. A line-up card leaves the line-up when tapped.</summary>
public class JJCRoleItem : MonoBehaviour
{
    public Image? bg, roleIcon, weaponIcon;
    public Text? lvText, nameText;
    public Button? button;

    [NotCloned] public int roleID;
    [NotCloned] public int weaponID;

    protected override void Awake()
    {
        base.Awake();
        button?.onClick.AddListener(OnClick);
    }

    public void Init(JJCRoleData data) => Init(data.roleID, data.roleLv, data.weaponID);

    public void Init(int id, int level, int weapon)
    {
        roleID = id;
        weaponID = weapon;
        var row = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(id);
        if (lvText != null) lvText.text = CommonFunction.FormatText("Lv.{0}", level);
        if (nameText != null) nameText.text = Localization.Get(row?.name ?? "", "SubmissiveConfig_" + id.ToString(CultureInfo.InvariantCulture), 0);
        // A missing table row counts as quality 0, and a frame that fails to load leaves the
        // present sprite.
        if (bg != null) bg.sprite = Assets.loadSprite("WarUI", "img_texing" + (row?.quality ?? 0).ToString(CultureInfo.InvariantCulture)) ?? bg.sprite;
        if (roleIcon != null) roleIcon.sprite = WarInfoUIView.Portrait((row?.spritePath ?? 0).ToString(CultureInfo.InvariantCulture));
        if (weaponIcon != null) weaponIcon.sprite = GameManager.Instance?.GetWeaponDataById(weapon)?.weaponIcon;
    }

    public void OnClick()
    {
        var widget = GameSession.Current.Get<JJCModel>().selectWidget;
        // The rival's cards are this type too, so a tap counts only for one of the widget's
        // playerRoles.
        if (widget == null || !widget.IsPlayerCard(this)) return;
        widget.RemovePlayer(roleID);
        widget.RemoveWeapon(weaponID);
        widget.RefreshFightValue();
        // Hiding the card frees the slot: AddPlayer fills the first inactive cell.
        gameObject.SetActive(false);
    }
}
