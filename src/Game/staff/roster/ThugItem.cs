/*
 * Fills one roster card from fields its creator sets beforehand. ThugUIView assigns subData,
 * isHave, isDraw, saveData and customerSaver, then calls SetItem, which hooks up the click and
 * writes the sprites and texts. isHave selects the owned look with a level; isDraw marks a preview
 * card, shown in full colour without fragments. A click runs OpenDetail, which hands the
 * subordinate's id to ThugController.
 */
using System.Globalization;

namespace Game.Staff;

/// <summary>One entry of the subordinate roster: frame, portrait, name, level, stars, weapon kind and, before recruiting, the fragments gathered.</summary>
public class ThugItem : MonoBehaviour
{
    public const int StarCount = 6;

    public Image? m_QuatityImg;
    public Image? m_IconImg;
    public Text? m_NameTxt;
    public Text? m_LvTxt;
    public GameObject? m_suipianGo;
    public Text? m_suipianTxt;
    public Image? m_suipianImg;
    public Image? m_weaponDiImg;
    public Image? m_weaponImg;
    public Image[] m_starImgs = Array.Empty<Image>();
    public Button? m_Btn;

    [NotCloned] public SubmissiveData? subData;
    [NotCloned] public SubmissSaveData saveData = new();
    [NotCloned] public bool isHave;
    [NotCloned] public bool isDraw;
    [NotCloned] public CustomerSaver? customerSaver;

    private bool m_Bound;

    /// <summary>
    /// Inactive counts as gone too, so ThugUIView.Items skips a card until it has been activated.
    /// </summary>
    public bool IsDestroyedOrPending => this == null || gameObject == null || !gameObject.activeSelf;

    public void SetItem()
    {
        // SetItem can run again to refresh the card; without this guard each run would add a
        // listener and one click would open the detail several times.
        if (!m_Bound)
        {
            m_Bound = true;
            m_Btn?.onClick.AddListener(OpenDetail);
        }
        if (subData == null) return;
        var id = subData.id.ToString(CultureInfo.InvariantCulture);
        if (m_QuatityImg != null) m_QuatityImg.sprite = Assets.loadSprite("WarUI", "img_texing" + subData.quality.ToString(CultureInfo.InvariantCulture));
        if (m_IconImg != null) m_IconImg.sprite = ThugArt.Portrait(subData.spritePath);
        if (m_NameTxt != null) m_NameTxt.text = Localization.Get(subData.name, LanguageConfigData.SubmissiveConfig + id, 0);
        if (m_LvTxt != null)
        {
            // A card without its own saver uses the current map's; a level of 0 still reads lv.1
            // through Math.Max.
            var level = (customerSaver ?? MapManager.Instance.rolesController.customerSaver).GetClerkFightLevel(subData.id);
            m_LvTxt.text = isHave ? CommonFunction.FormatText("lv.{0}", Math.Max(1, level)) : "";
        }
        var showFragments = !isHave && !isDraw;
        m_suipianGo?.SetActive(showFragments);
        if (m_suipianImg != null) m_suipianImg.sprite = ThugArt.Fragment(subData.quality);
        if (m_suipianTxt != null) m_suipianTxt.text = ThugArt.Counter(ThugArt.FragmentsHeld(subData.quality), subData.debrisNum);
        ShowStarExp(isHave);
        SetWeaponTypeImg();
        // This writes into the object passed in. ThugUIView gives unowned cards a fresh
        // SubmissSaveData, so no saved entry changes.
        if (isDraw) saveData.starLv = StarCount;
        if (m_IconImg != null) m_IconImg.color = isHave || isDraw ? Color.white : ThugArt.Unowned;
    }

    /// <summary>Lights the first stars: the saved star level when owned (none below 1), one when not.</summary>
    public void ShowStarExp(bool owned)
    {
        var n = owned ? saveData.starLv : 1;
        // With starLv 3, indexes 0 to 2 get the lit sprite and 3 to 5 the unlit one, so a lower
        // level also clears stars.
        for (var i = 0; i < m_starImgs.Length; i++)
            if (m_starImgs[i] != null) m_starImgs[i].sprite = ThugArt.Star(i < n);
    }

    public void SetWeaponTypeImg()
    {
        if (subData == null) return;
        if (m_weaponDiImg != null) m_weaponDiImg.sprite = Assets.loadSprite("CommonResource", "subdi_" + subData.quality.ToString(CultureInfo.InvariantCulture));
        if (m_weaponImg != null) m_weaponImg.sprite = ThugArt.FightType(subData.fightType);
    }

    public void OpenDetail()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (subData != null) OwnFramework.UI.UIManager.Instance.GetController<ThugController>()?.OpenThugDetailsUI(subData.id, isHave);
    }
}
