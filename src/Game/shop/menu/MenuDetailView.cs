using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// A gun's detail: prices now and at the next level, the popularity and money the next level needs,
/// and the button that unlocks the gun or raises its level (up to 3), with the diamond top-up when
/// money is short.
/// </summary>
public class MenuDetailView : BaseUIWidget
{
    public const int MoneyPerDiamond = 546;
    public const int DiamondFloorBase = 20;
    public const int DiamondFloorStep = 5;

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static MenuDetailView? Instance => ScreenLookup.Live<MenuDetailView>();

    public int MenuID;
    public int MenuLv;
    [NotCloned] public MenuData? data;
    public Image? shouQiangIconIma;
    public Image? ziDongIconIma;
    public Image? banZIDongIconIma;
    public Image? OtherGunIconIma;
    public GameObject? shouQiangNode;
    public GameObject? ziDongNode;
    public GameObject? banZIDongNode;
    public GameObject? OtherGunNode;
    public Text? NameTxT;
    public Text? DescTxT;
    public Text? SpendTimeTxT;
    public Text? SellPriceTxT;
    public Text? NextLvSellPriceTxT;
    public Text? popularityTxT;
    public Text? LvUpPriceTxT;
    public Text? LvUpTxT;
    public Text? LvTxT;
    public Text? RoleDesTxt;
    public Button? LvUpBtn;
    public Button? CloseBtn;
    public Button? btnGetR;
    public GameObject? nextLvNode;
    public GameObject? PopularNode;
    /// <summary>The diamond top-up panel.</summary>
    public GameObject? Diamond;
    public Text? diamondCost;
    public Button? diamondYes;
    public Button? diamondNo;
    public int levelUpCost;
    public int levelUpReputation;
    /// <summary>The diamond charge of the open top-up offer and the money it takes with it.</summary>
    public int diamondCharge;
    public double diamondMoney;

    private Action<double>? m_ReBtn;
    private GameEventHandler? m_GuideBuy;

    protected override void OnBind()
    {
        CloseBtn?.onClick.AddListener(Close);
        btnGetR?.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.GetController<FitController>()?.OpenReputation());
        diamondYes?.onClick.AddListener(ConfirmDiamonds);
        diamondNo?.onClick.AddListener(() => { if (Diamond != null) Diamond.SetActive(false); });
        if (GuideModel.Instance.curGuideId == MenuItems.SecondGunGuide)
        {
            m_GuideBuy = _ => LvUpFunc(true);
            Global.Inst?.GameEvent.AddEvent(nameof(EGuideEvent.ClickBuyTwoGun), m_GuideBuy);
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        MenuID = userData is int id ? id : Convert.ToInt32(userData ?? 0, CultureInfo.InvariantCulture);
        data = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(MenuID);
        MenuLv = Player.Instance.GetMenuLvByID(MenuID);
        var tint = MenuLv == 0 ? Color.black : Color.white;
        foreach (var image in new[] { shouQiangIconIma, ziDongIconIma, banZIDongIconIma, OtherGunIconIma })
            if (image != null) image.color = tint;
        if (Diamond != null) Diamond.SetActive(false);
        InitUI();
        m_ReBtn = ReBtn;
        Global.Inst?.GameEvent.AddEvent(EGameEvent.AddReputation, m_ReBtn);
    }

    public override void OnClose(object? userData)
    {
        if (m_ReBtn != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.AddReputation, m_ReBtn);
        base.OnClose(userData);
    }

    protected override void OnDestroy()
    {
        if (m_GuideBuy != null) Global.Inst?.GameEvent.RemoveEvent(nameof(EGuideEvent.ClickBuyTwoGun), m_GuideBuy);
    }

    /// <summary>Shows the node of the gun's class with its picture.</summary>
    public void InitGunIconByType()
    {
        foreach (var each in new[] { shouQiangNode, ziDongNode, banZIDongNode, OtherGunNode }) if (each != null) each.SetActive(false);
        if (data == null || data.gun == EGun.None) return;
        var (node, image) = data.gun switch
        {
            EGun.semi => (banZIDongNode, banZIDongIconIma),
            EGun.auto => (ziDongNode, ziDongIconIma),
            EGun.pistol => (shouQiangNode, shouQiangIconIma),
            _ => (OtherGunNode, OtherGunIconIma),
        };
        if (node != null) node.SetActive(true);
        if (image != null) image.sprite = MenuItems.GunSprite(data);
    }

    private static List<string> Fields(MenuData row, int level) =>
        level < row.LvParams.Count ? CommonFunction.AnalysisString('|', row.LvParams[level]) : new List<string>();

    private static int Field(List<string> fields, int i) =>
        i < fields.Count && double.TryParse(fields[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? (int)v : 0;

    /// <summary>Fills the texts and sets the button's action for the money and popularity held now.</summary>
    public void InitUI()
    {
        var row = data;
        if (row == null) return;
        var player = Player.Instance;
        InitGunIconByType();
        SetButton(true, Color.white);
        var a = Math.Min(3, MenuLv);
        var b = Math.Min(3, a + 1);
        var now = Fields(row, a);
        var next = Fields(row, b);
        levelUpCost = Field(next, 2);
        levelUpReputation = Field(next, 1);
        if (btnGetR != null) btnGetR.gameObject.SetActive(player.PopularityNum < levelUpReputation);
        var times = ConfigManager.GetConfig<GameInfoConfig>()?.times ?? 1f;
        var key = "Menu_" + MenuID.ToString(CultureInfo.InvariantCulture);
        if (NameTxT != null) NameTxT.text = Localization.Get(row.Name, key);
        if (DescTxT != null) DescTxT.text = Localization.Get(row.Desc, key, 1);
        if (SpendTimeTxT != null) SpendTimeTxT.text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", Localization.Get("Text_ShootingTime"), row.Time);
        if (SellPriceTxT != null) SellPriceTxT.text = CommonFunction.num2string(times * Field(now, 0));
        if (NextLvSellPriceTxT != null) NextLvSellPriceTxT.text = CommonFunction.num2string(times * Field(next, 0));
        if (popularityTxT != null) popularityTxT.text = CommonFunction.num2string(levelUpReputation);
        // The button's title says what it does (unlock or upgrade); the line under it is only the price.
        if (LvUpPriceTxT != null) LvUpPriceTxT.text = CommonFunction.num2string(levelUpCost);
        if (LvTxT != null) LvTxT.text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", MenuLv);
        if (RoleDesTxt != null)
        {
            var customer = row.unlockRoleID != 0 ? ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(row.unlockRoleID) : null;
            RoleDesTxt.gameObject.SetActive(customer != null);
            if (customer != null)
            {
                var name = Localization.Get(customer.name, "Customer_" + row.unlockRoleID.ToString(CultureInfo.InvariantCulture));
                RoleDesTxt.text = CommonFunction.TextColor(string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_UnlockCustomerDes"), "&_R" + name + "&"));
            }
        }
        if (LvUpTxT != null) LvUpTxT.text = Localization.Get(MenuLv is -1 or 0 ? "Text_Unlock" : "Text_Study");
        if (MenuLv == 3)
        {
            SetButton(false, Color.gray);
            if (nextLvNode != null) nextLvNode.SetActive(false);
            if (PopularNode != null) PopularNode.SetActive(false);
            var icon = LvUpBtn?.transform.Find("Icon");
            if (icon != null) icon.gameObject.SetActive(false);
            if (LvUpTxT != null) LvUpTxT.text = "Lv.Max";
        }
        LvUpBtn?.onClick.RemoveAllListeners();
        if (MenuLv == 3) return;
        if (player.PopularityNum >= levelUpReputation) BindBuy();
        else
        {
            // Greyed while the reputation is short, yet a tap says how much is needed.
            SetButton(true, ShortTint);
            LvUpBtn?.onClick.AddListener(NotEnoughReputation);
        }
    }

    /// <summary>The level button's tint while the reputation for the next level is short.</summary>
    public static readonly Color ShortTint = new(0.27f, 0.27f, 0.27f);

    public const string NeedReputationKey = "Text_NeedReputation";

    /// <summary>A tap on the level button while the reputation is short: the tip of the reputation the level needs.</summary>
    public void NotEnoughReputation()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Game.UI.UIManager.Instance.ShowTips(Localization.Format(NeedReputationKey, CommonFunction.num2string(levelUpReputation)), NeedReputationKey);
    }

    private void BindBuy()
    {
        if (LvUpBtn == null) return;
        if (Player.Instance.totalMoney >= levelUpCost) LvUpBtn.onClick.AddListener(() => LvUpFunc(true));
        else LvUpBtn.onClick.AddListener(NotCanBuy);
    }

    private void SetButton(bool usable, Color tint)
    {
        if (LvUpBtn == null) return;
        LvUpBtn.interactable = usable;
        var image = LvUpBtn.GetComponent<Image>();
        if (image != null) image.color = tint;
        // A shaded face (greyed at the top level, dark while the reputation is short) is dark: its title and
        // price turn light so they stay readable; the plain face keeps the button's own colours.
        m_ButtonInks ??= new Dictionary<Text, Color>();
        foreach (var text in LvUpBtn.GetComponentsInChildren<Text>(true))
        {
            if (!m_ButtonInks.TryGetValue(text, out var ink)) m_ButtonInks[text] = ink = text.color;
            text.color = tint == Color.white ? ink : Color.white;
        }
    }

    // The button's own text colours, read the first time it is set.
    [NotCloned] private Dictionary<Text, Color>? m_ButtonInks;

    /// <summary>Popularity reached while open: the get-popularity button hides and the level button works.</summary>
    public void ReBtn(double reputation)
    {
        if (Player.Instance.PopularityNum < levelUpReputation || MenuLv == 3) return;
        if (btnGetR != null) btnGetR.gameObject.SetActive(false);
        SetButton(true, Color.white);
        LvUpBtn?.onClick.RemoveAllListeners();
        BindBuy();
    }

    /// <summary>Unlocks the gun or raises its level (paying its cost when asked), with every report, then closes.</summary>
    public void LvUpFunc(bool pay)
    {
        var row = data;
        if (row == null) return;
        if (MenuLv > row.LvParams.Count - 1)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_MAXLevel"));
            return;
        }
        var player = Player.Instance;
        LvUpBtn?.GetComponent<PlayBtnClip>()?.PlayCaseAudio(CaseTime.succes);
        var bus = Global.Inst?.GameEvent;
        bus?.DispatchEvent(EGameEvent.FunctionalCreat);
        player.SetMenuLvByID(MenuID);
        var level = player.GetMenuLvByID(MenuID);
        if (!player.isGodTask) MainUI.instance?.SetGuidanceTxt(false, false, false);
        ScreenLookup.Model<FitModel>()?.lastGunCell?.InitUI();
        ScreenLookup.Live<MenuModel>()?.RefreshAllMenuData(MenuID, level);
        _ = DataManager.Instance.MinusNpc;
        if (MenuID == 14) MainUI.instance?.UpdateCheakNum();
        if (FitUIView.Instance != null) FitUIView.Instance.RefreshText();
        else ScreenLookup.Model<FitModel>()?.ReportForecast();
        var name = Localization.Get(row.Name, "Menu_" + MenuID.ToString(CultureInfo.InvariantCulture));
        Game.UI.UIManager.Instance.ShowTips(string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_shengjichenggong"), name));
        SendAchieveEvent(row, level);
        if (pay) DataManager.Instance.AddGoods(EGoodsType.NumMoney, -levelUpCost);
        bus?.DispatchEvent(EGameEvent.RefreshAllItem);
        UmManager.Instance.Event("Event_Gun", new Dictionary<string, string> { ["Gun"] = row.Name });
        DataManager.SaveMilestone();
        Close();
    }

    /// <summary>
    /// The progress reports of a gun step. The gun counts (guns unlocked, guns upgraded and the daily
    /// gun task) are reported by the player record when it raises the level, on every way a gun is got,
    /// so they are not reported a second time here.
    /// </summary>
    public static void SendAchieveEvent(MenuData row, int level)
    {
        var bus = Global.Inst?.GameEvent;
        if (level == 1)
        {
            TaskUIModel.SendEvent(AchieveType.解锁枪械, row.MenuID);
            bus?.DispatchEvent(EGameEvent.UnlockGun, row.MenuID);
        }
        else bus?.DispatchEvent(EGameEvent.UpgradeGun, row.MenuID);
        if (MenuController.IsEveryGunUnLock(row.MenuID)) TaskUIModel.SendEvent(DailyTaskType.每日枪械进度, 1);
    }

    /// <summary>The least diamond charge of a gun top-up: 20 plus 5 per earlier diamond purchase (at most 16 counted).</summary>
    public static int DiamondFloor(int times) => DiamondFloorStep * times + DiamondFloorBase;

    /// <summary>The diamonds a money shortfall needs: one per 546 short, plus one (a real number).</summary>
    public static double DiamondNeed(double cost, double money) => (cost - money) / MoneyPerDiamond + 1;

    /// <summary>
    /// Money short: the diamond top-up when the player has diamonds for both the minimum and the need,
    /// else this view and the fit-out screen close and the money purchase page opens.
    /// </summary>
    public void NotCanBuy()
    {
        var player = Player.Instance;
        var money = player.totalMoney;
        var k = ScreenLookup.Model<FitModel>()?.GetDiamondTimes(false) ?? Math.Min(player.DiamondTimes, FitModel.DiamondTimesCap);
        var floor = DiamondFloor(k);
        var need = DiamondNeed(levelUpCost, money);
        if (player.diamondNum >= floor && need <= player.diamondNum)
        {
            diamondCharge = (int)Math.Max(need, floor);
            diamondMoney = money;
            if (diamondCost != null) diamondCost.text = diamondCharge.ToString(CultureInfo.InvariantCulture);
            if (Diamond != null) Diamond.SetActive(true);
            return;
        }
        Close();
        FitUIView.Instance?.Close();
        OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>()?.ShowWindow(EPayType.金币);
    }

    /// <summary>The diamond top-up confirmed: the diamonds go, the level rises without its cost, the money held then goes.</summary>
    public void ConfirmDiamonds()
    {
        var goods = DataManager.Instance;
        goods.AddGoods(EGoodsType.Diamond, -diamondCharge);
        Player.Instance.DiamondTimes++;
        if (Diamond != null) Diamond.SetActive(false);
        var money = diamondMoney;
        LvUpFunc(false);
        goods.AddGoods(EGoodsType.NumMoney, -money);
        DataManager.SaveMilestone();
    }
}
