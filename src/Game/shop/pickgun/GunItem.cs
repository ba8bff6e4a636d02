using System.Globalization;
using Game.Tutorial;

namespace Game.Shop;

/// <summary>
/// A gun card: the gun's picture, name and level, what a try at a stand pays and how long it takes,
/// and the customers who like it. In the gun picker a tap puts the gun on the stand the card is for.
/// </summary>
public class GunItem : MonoBehaviour
{
    public Image? m_Icon;
    public Text? m_NameText;
    public Text? m_LvText;
    public Text? m_Money;
    public Text? m_Time;
    public Button? m_Button;
    [NotCloned] public MenuData? menuData;
    /// <summary>The shooting stand (from 1) the card would fill.</summary>
    public int m_Index;
    public Transform? m_LikeCusTf;
    public GameObject? m_LikeCus;
    [NotCloned] public CallBack? endBack;
    [NotCloned] public PickGunUIController? ctl;
    private bool m_Bound;

    protected override void Awake()
    {
        ctl = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>();
        Bind();
    }

    private void Bind()
    {
        if (m_Bound || m_Button == null) return;
        m_Bound = true;
        m_Button.onClick.AddListener(Choose);
    }

    /// <summary>The gun's name in the language on show (a card showing the same gun again is named anew, so a language picked meanwhile shows).</summary>
    public void ShowName()
    {
        if (m_NameText == null || menuData is not { } row) return;
        m_NameText.text = Localization.Get(row.Name, "Menu_" + row.MenuID.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Fills the card with a gun, or the placeholder without one.</summary>
    public void SetData(MenuData? row)
    {
        menuData = row;
        if (row == null)
        {
            if (m_NameText != null) m_NameText.text = Localization.Get("默认", "Text_DefaultGun");
            if (m_LvText != null) m_LvText.text = "Lv.1";
            return;
        }
        var icon = row.IconPath.Split('|');
        if (m_Icon != null) m_Icon.sprite = icon.Length == 2 ? Assets.loadSprite(icon[0], icon[1]) : Assets.loadSpriteAuto(row.IconPath);
        ShowName();
        var player = Player.Instance;
        var level = player.GetMenuLvByID(row.MenuID);
        if (m_LvText != null) m_LvText.text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        var times = ConfigManager.GetConfig<GameInfoConfig>()?.times ?? 1;
        var record = player.menuDatas.FirstOrDefault(m => m != null && m.id == row.MenuID);
        if (m_Money != null) m_Money.text = CommonFunction.num2string(Game.Customers.NpcTestGun.Price(row, record, times));
        if (m_Time != null) m_Time.text = row.Time.ToString(CultureInfo.InvariantCulture) + "s";
        LikeWeapenCus();
    }

    /// <summary>The portraits of the customers who like the gun.</summary>
    public void LikeWeapenCus()
    {
        Recycle();
        if (menuData == null || m_LikeCus == null || m_LikeCusTf == null) return;
        var rows = ConfigManager.GetConfig<CustomerConfig>()?.customers;
        if (rows == null) return;
        foreach (var row in rows)
        {
            if (row?.likeGuns == null || !row.likeGuns.Contains(menuData.MenuID)) continue;
            var icon = PoolManager.Instance.Get(m_LikeCus, m_LikeCusTf);
            icon.transform.localScale = Vector3.one;
            if (icon.transform.childCount > 0 && icon.transform.GetChild(0).GetComponent<Image>() is { } image)
                image.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + row.model3D.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Every liking-customer portrait goes back to the pool.</summary>
    public void Recycle()
    {
        if (m_LikeCusTf == null) return;
        for (var i = m_LikeCusTf.childCount - 1; i >= 0; i--)
        {
            var child = m_LikeCusTf.GetChild(i).gameObject;
            if (child == m_LikeCus) continue;
            PoolManager.Instance.Release(child);
        }
    }

    /// <summary>The picker's first card is the tutorial's target for choosing a gun.</summary>
    public void GuideInit()
    {
        GuideModel.Instance.ResetTf("ClickSelectGun", transform);
        Global.Inst?.GameEvent?.AddEvent("ClickSelectGun", _ => Choose());
    }

    /// <summary>Puts the card's gun on its stand, replacing the old one, and refreshes the showcase.</summary>
    public void Choose()
    {
        if (menuData == null || m_Index < 1) return;
        var map = MapManager.Instance.MapData;
        if (map == null) return;
        map.AddShootGun(m_Index, menuData.MenuID, true);
        MapManager.Instance.worldController?.ChangeGun(m_Index - 1, menuData.MenuID);
        (ctl ?? OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>())?.view?.ReItem(m_Index);
        endBack?.Invoke();
    }
}
