using System.Globalization;

namespace Game.Battle;

/// <summary>
/// A weapon entry of the fight screens: its picture and name, shown unlocked when the fight level reaches
/// its unlock level and the weapon is a close-in weapon or a gun the player owns; otherwise locked, with
/// the level it needs when the level is what is short.
/// </summary>
public class WeaponItem : MonoBehaviour
{
    public Image? m_IconImg;
    public Text? m_NameTxt;
    public GameObject? m_LockGo;
    public Text? m_LockTxt;
    /// <summary>The pick toggle on the war roster; its check mark shows the chosen weapon.</summary>
    public Toggle? m_Toggle;
    public GameObject? m_CheckGo;

    [NotCloned] public WeaponData? data;
    [NotCloned] public bool isUnlocked;

    /// <summary>Returned by <see cref="Init"/> for a locked weapon.</summary>
    public const int LockedId = 9999;

    public void SetData(WeaponData? weapon) => data = weapon;

    protected override void Awake()
    {
        base.Awake();
        m_Toggle?.onValueChanged.AddListener(OnChecked);
    }

    /// <summary>Sets the pick toggle and its mark without running the pick.</summary>
    public void ShowChecked(bool on)
    {
        m_Toggle?.SetIsOnWithoutNotify(on);
        m_CheckGo?.SetActive(on);
    }

    /// <summary>Picks (or drops) this weapon as the war roster's chosen one.</summary>
    public void OnChecked(bool on)
    {
        var roster = OwnFramework.UI.ScreenLookup.OpenView<WarClerkShowView>();
        if (roster == null) return;
        if (on && isUnlocked)
        {
            roster.checkedWeapon = data;
            foreach (var other in roster.weaponItems)
                if (other != this) other.ShowChecked(false);
        }
        else if (!on && roster.checkedWeapon == data) roster.checkedWeapon = null;
    }

    /// <summary>
    /// Shows the weapon against a fight level: the override, else the subordinate's saved level (0 when none).
    /// Answers the weapon id when it is unlocked, else <see cref="LockedId"/>.
    /// </summary>
    public int Init(int unlockLevel, bool useGivenId, int subordinateId, int levelOverride)
    {
        var level = levelOverride != 0 ? levelOverride : Math.Max(0, MapManager.Instance.rolesController.customerSaver.GetClerkFightLevel(subordinateId));
        var id = data?.weaponId ?? 0;
        var owned = id < 1 || Player.Instance.GetMenuLvByID(id) > 0;
        var levelReached = level >= unlockLevel;
        isUnlocked = levelReached && owned;
        if (m_IconImg != null)
        {
            m_IconImg.sprite = data?.weaponIcon;
            m_IconImg.color = isUnlocked ? Color.white : new Color(0.35f, 0.35f, 0.4f, 1f);
        }
        if (m_NameTxt != null)
            m_NameTxt.text = data == null ? "" : id < 1
                ? Localization.Get(data.weaponName, LanguageConfigData.Text + "CloseInWeapon" + id.ToString(CultureInfo.InvariantCulture), 0)
                : Localization.Get(data.weaponName, LanguageConfigData.Menu + id.ToString(CultureInfo.InvariantCulture), 0);
        m_LockGo?.SetActive(!isUnlocked);
        if (m_LockTxt != null)
            m_LockTxt.text = levelReached ? Localization.Get("Text_WeaponNotOwned") : CommonFunction.FormatText(Localization.Get("Text_WeaponLock1"), unlockLevel);
        if (m_Toggle != null) m_Toggle.interactable = isUnlocked;
        return isUnlocked ? id : LockedId;
    }
}
