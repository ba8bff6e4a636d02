/*
 * Draws one cell of the gun grid and opens the detail view when the cell is tapped or an event
 * names its gun. MenuView sets MenuID and then calls InitItemUI, which looks up the row,
 * subscribes to the event bus and has InitUI draw the result. A cell can be filled again with
 * another gun, so the event handlers compare the current MenuID when they fire. OnDestroy takes
 * the subscriptions off the bus.
 */
using System.Globalization;

namespace Game.Shop;

/// <summary>One gun of the goods menu as a tile: icon, name and its marks (can go up, can unlock, hot gun, the customer it unlocks).</summary>
public class MenuItems : MonoBehaviour
{
    public const string DetailWidget = "MenuDetailView";
    public const int SecondGunGuide = 600;

    public int MenuID;
    public Button? DetailBtn;
    public GameObject? imgEveryGun;
    public Image? IconIma;
    public GameObject? NewIma;
    public GameObject? gantanhao;
    public Image? BG_bot;
    public Image? roleIcon;
    public Text? NameTxT;
    [NotCloned] public MenuData? rowData;

    /// <summary>
    /// Kept so that OnDestroy can remove the same delegate it added; null also means not yet
    /// subscribed.
    /// </summary>
    [NotCloned] private GameEventHandler? m_ToGun;
    [NotCloned] private GameEventHandler? m_GuideDetail;
    [NotCloned] private bool m_Bound;

    protected override void Awake() => Bind();

    /// <summary>
    /// Does its work once per cell, from Awake or InitItemUI, whichever comes first, so refills do
    /// not stack click listeners.
    /// </summary>
    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        DetailBtn = GetComponent<Button>() ?? DetailBtn;
        // A copy of a template cell starts with the template's listener; the cell answers for itself.
        DetailBtn?.onClick.RemoveAllListeners();
        DetailBtn?.onClick.AddListener(DetailFunc);
    }

    protected override void OnDestroy()
    {
        if (m_ToGun != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.TOGun, m_ToGun);
        if (m_GuideDetail != null) Global.Inst?.GameEvent.RemoveEvent(nameof(EGuideEvent.ClickTwoGun), m_GuideDetail);
    }

    public void DetailFunc() => OpenWindow();

    /// <summary>Looks the gun up, sets the tutorial hook of gun 2, redraws and listens for jumps to this gun.</summary>
    public void InitItemUI()
    {
        Bind();
        rowData = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(MenuID);
        var bus = Global.Inst?.GameEvent;
        // The hook is set only while nonMandatorys lacks 600, and only by the cell that shows gun
        // 2.
        if (!Player.Instance.nonMandatorys.Contains(SecondGunGuide) && MenuID == 2 && DetailBtn != null)
        {
            GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickTwoGun), DetailBtn.transform);
            if (m_GuideDetail == null)
            {
                // By the time the event fires the cell may be destroyed, hidden or showing another
                // gun, so all three are checked then.
                m_GuideDetail = _ => { if (this && MenuID == 2 && gameObject.activeInHierarchy) OpenWindow(); };
                bus?.AddEvent(nameof(EGuideEvent.ClickTwoGun), m_GuideDetail);
            }
        }
        InitUI();
        if (m_ToGun == null)
        {
            m_ToGun = args =>
            {
                // An event without arguments is ignored. MenuID is read at the time of the call,
                // so one subscription serves every later refill.
                if (args.Length > 0 && Convert.ToInt32(args[0], CultureInfo.InvariantCulture) == MenuID) OpenWindow();
            };
            bus?.AddEvent(EGameEvent.TOGun, m_ToGun);
        }
    }

    /// <summary>Redraws the cell.</summary>
    public void InitUI()
    {
        var row = rowData;
        if (row == null) return;
        var player = Player.Instance;
        var level = player.GetMenuLvByID(MenuID);
        if (NameTxT != null) NameTxT.text = Localization.Get(row.Name, "Menu_" + MenuID.ToString(CultureInfo.InvariantCulture));
        if (IconIma != null) IconIma.sprite = GunSprite(row);
        var tile = GetComponent<Image>();
        if (level == 0)
        {
            if (BG_bot != null) BG_bot.sprite = Assets.loadSprite("Atlas/CommonResource@daojvming_bottom_notOpen");
            if (tile != null) tile.sprite = Assets.loadSprite("Atlas/CommonResource@daoJvkuang_notOpen");
            // The frames above follow the player's own level; the marks and the icon tint below
            // use the menu list's level, or 0 without a live model.
            level = OwnFramework.UI.ScreenLookup.Live<MenuModel>()?.GetMenuLvByID(MenuID) ?? 0;
        }
        else
        {
            if (BG_bot != null) BG_bot.sprite = Assets.loadSprite("Atlas/CommonResource@daojvming_bottom");
            if (tile != null) tile.sprite = Assets.loadSprite("Atlas/CommonResource@daoJvkuang");
        }
        var need = MenuModel.NextNeed(MenuID, level);
        // Without a need (no table row, or level data too short or incomplete) the thresholds
        // become double.MaxValue, which keeps both marks off.
        var p = need?.popularity ?? double.MaxValue;
        var c = need?.cost ?? double.MaxValue;
        // NextNeed stops at level 3, so a level 3 gun gets the need of level 3 again; the level
        // test keeps its mark off. At level 1 the need comes from LvParams[2].
        if (NewIma != null) NewIma.SetActive(player.PopularityNum >= p && player.totalMoney >= c && level is 1 or 2);
        if (gantanhao != null) gantanhao.SetActive(level == 0 && p <= player.PopularityNum && player.totalMoney >= c);
        if (IconIma != null) IconIma.color = level == 0 ? Color.black : Color.white;
        if (roleIcon != null)
        {
            var customer = row.unlockRoleID != 0 ? ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(row.unlockRoleID) : null;
            roleIcon.gameObject.SetActive(customer != null);
            if (customer != null) roleIcon.sprite = Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_" + customer.model3D.ToString(CultureInfo.InvariantCulture));
        }
        if (imgEveryGun != null) imgEveryGun.SetActive(player.ArrEveryGunID.Contains(MenuID));
    }

    /// <summary>The gun's picture: the last part of its icon path in the atlas "MenuGun".</summary>
    public static Sprite? GunSprite(MenuData row)
    {
        // A path "a|b" gives the sprite name "b"; a path without parts gives null.
        var parts = CommonFunction.AnalysisString('|', row.IconPath);
        return parts.Count == 0 ? null : Assets.loadSprite("Atlas/MenuGun@" + parts[^1]);
    }

    /// <summary>Opens the gun's detail view over the fit-out screen (in the pop-up layer, so it draws above it).</summary>
    public void OpenWindow()
    {
        if (OwnFramework.UI.ScreenLookup.Model<FitModel>() is { } fit) fit.lastGunCell = this;
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(DetailWidget, MenuID);
    }
}
