/*
 * Draws a war card from a data record and routes its tap to the preparation controller. Init
 * stores the record, slot index and fighter kind, then sets the widgets for a filled or an empty
 * card. The button wired in Awake calls OnSelf, which reads those stored values, so taps do
 * nothing until Init has run. The line-up itself lives in WarInfoUIController; the card only asks
 * it to clear a slot or notes which slot the roster should fill.
 */
using System.Globalization;

namespace Game.Battle;

/// <summary>
/// One card of the war preparation: an enemy kind (it has a count text) or a fighter slot. A filled slot
/// empties itself when tapped; an empty slot opens the war roster for its fighter kind.
/// </summary>
public class RoleWarItem : MonoBehaviour
{
    public Image? imgIcon, imgBg, imgWeapon, imgWeaponBlack, imgType;
    public Text? txtName, txtNum;
    public GameObject? goAdd, goBoss, goNameFrame;
    public Button? button;

    [NotCloned] public WarRoleUIInfo? info;
    [NotCloned] public int indexPos;
    [NotCloned] public int battleType;
    [NotCloned] public bool clickable;

    protected override void Awake()
    {
        base.Awake();
        if (button == null)
        {
            Debug.LogError(gameObject.name);
            return;
        }
        button.onClick.AddListener(OnSelf);
    }

    /// <summary>
    /// Only the wiring of the count text decides this, so adding one to a fighter card would make
    /// it untappable once filled.
    /// </summary>
    private bool IsEnemyCard => txtNum != null;

    public void Init(WarRoleUIInfo? cardInfo, int slot, int kind)
    {
        info = cardInfo;
        indexPos = slot;
        battleType = kind;
        // Reset on each call because the enemy branch below turns it off.
        clickable = true;
        if (cardInfo != null)
        {
            goAdd?.SetActive(false);
            imgWeaponBlack?.gameObject.SetActive(false);
            Show(imgIcon, cardInfo.icon);
            Show(imgWeapon, cardInfo.weaponIcon);
            goNameFrame?.SetActive(true);
            imgType?.gameObject.SetActive(false);
            var id = cardInfo.id.ToString(CultureInfo.InvariantCulture);
            if (IsEnemyCard)
            {
                // A count of 3 reads "x3"; a boss or a count of 0 hides the text.
                txtNum!.gameObject.SetActive(!cardInfo.isBoss && cardInfo.num > 0);
                txtNum.text = "x" + cardInfo.num.ToString(CultureInfo.InvariantCulture);
                clickable = false;
                if (txtName != null) txtName.text = Localization.Get(cardInfo.name, "WarConfig_" + id, 0);
                goBoss?.SetActive(cardInfo.isBoss);
                SetBg("img_texing0");
            }
            else
            {
                if (txtName != null) txtName.text = Localization.Get(cardInfo.name, "SubmissiveConfig_" + id, 0);
                var clerk = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(cardInfo.id);
                // Quality 3 loads "img_texing3"; without a config row the card keeps its current
                // background.
                if (clerk != null) SetBg("img_texing" + clerk.quality.ToString(CultureInfo.InvariantCulture));
                goBoss?.SetActive(false);
            }
            return;
        }
        goAdd?.SetActive(true);
        imgWeaponBlack?.gameObject.SetActive(true);
        imgIcon?.gameObject.SetActive(false);
        imgWeapon?.gameObject.SetActive(false);
        goNameFrame?.SetActive(false);
        if (imgType != null)
        {
            imgType.gameObject.SetActive(true);
            imgType.sprite = Assets.loadSprite("mainUI", kind != 0 ? "GunIcon" : "CloseInIcon");
        }
        txtNum?.gameObject.SetActive(false);
        goBoss?.SetActive(false);
        if (txtName != null) txtName.text = "";
        SetBg("img_texing0");
    }

    /// <summary>
    /// A null sprite still activates the image and replaces the old picture.
    /// </summary>
    private static void Show(Image? image, Sprite? sprite)
    {
        if (image == null) return;
        image.gameObject.SetActive(true);
        image.sprite = sprite;
    }

    private void SetBg(string sprite)
    {
        // A sprite that fails to load leaves the current background in place.
        if (imgBg != null) imgBg.sprite = Assets.loadSprite("WarUI", sprite) ?? imgBg.sprite;
    }

    public void OnSelf()
    {
        if (!clickable) return;
        var prep = OwnFramework.UI.UIManager.Instance.GetController<WarInfoUIController>();
        if (prep == null) return;
        GetComponent<PlayBtnClip>()?.PlayCaseAudio(CaseTime.succes);
        if (info != null)
        {
            prep.RemovePlayerClerkFight(indexPos);
            return;
        }
        // Must be set before the roster opens, since AddPlayerClerkFight without a slot argument
        // writes the pick to curSlot.
        prep.curSlot = indexPos;
        OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>()?.ShowWindow(EWarClerkShowType.Fight, battleType);
    }
}
