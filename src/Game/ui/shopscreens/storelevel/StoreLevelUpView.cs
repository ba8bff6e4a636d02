using System.Globalization;

namespace Game.UI;

/// <summary>
/// The store level-up popup (widget "StoreLevelUpWidget"): the new level, what it brings (its prize, the
/// new building at level 1, or the features it unlocks), fireworks, a details button that opens the
/// store-level panel, and on closing the card of a clerk the level-up granted.
/// </summary>
public class StoreLevelUpView : OwnFramework.UI.BaseUIWidget
{
    public const string AssetName = "StoreLevelUpWidget";
    public const int MaxLevel = 40;
    public const int DetailsGuideId = 2400;
    /// <summary>The store level at which the city guide shows the city.</summary>
    public const int CityGuideLevel = 10;

    public Button? goBtn;
    public Button? closeBtn;
    public Text? LvNum;
    public Text? m_UnlockFunText;
    public Transform? m_Content;
    /// <summary>The item template: child 1 an icon, child 2 a text.</summary>
    public GameObject? m_ShowItem;

    public int shownLevel;
    [NotCloned] public StoreLevelData? levelRow;
    public bool openedPanel;
    public int clerkId;
    [NotCloned] public OwnFramework.UI.BaseUIWidget? panel;

    private readonly List<GameObject> m_Items = new();
    [NotCloned] private GameEventHandler? m_Details;

    /// <summary>The items shown (prize, building or features).</summary>
    public IReadOnlyList<GameObject> Items => m_Items;

    protected override void OnBind()
    {
        goBtn?.onClick.AddListener(OpenWidget);
        closeBtn?.onClick.AddListener(Close);
        m_Details = _ => OpenWidget();
    }

    /// <summary>The clerk card to show on closing: the first clerk the level-up granted, or none.</summary>
    public void Set(List<int> clerkIds) => clerkId = clerkIds != null && clerkIds.Count > 0 ? clerkIds[0] : 0;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        shownLevel = Player.Instance.storeLv;
        if (LvNum != null) LvNum.text = shownLevel == MaxLevel ? "Max" : shownLevel.ToString(CultureInfo.InvariantCulture);
        Fill();
    }

    private void Fill()
    {
        openedPanel = false;
        levelRow = ConfigManager.GetConfig<StoreLevelConfig>()?.GetDataByID(shownLevel);
        if (levelRow == null)
        {
            Debug.LogError("StoreLevelUpView: the store level table has no level " + shownLevel.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var prize = levelRow.prize;
        if (prize != null && prize.type != EGoodsType.None)
        {
            ShowHeading("Text_LevelUpPrize");
            AddItem(CommonFunction.GetGoodsSprite((int)prize.type, prize.tag), "+" + CommonFunction.num2string(PaidAmount(prize, shownLevel)));
        }
        else if (shownLevel == 1)
        {
            if (m_UnlockFunText != null) m_UnlockFunText.gameObject.SetActive(false);
            AddItem(Assets.loadSprite("OtherCommonUI", "Store_icon"), Localization.Get("Text_HaveNewBuild"));
        }
        else
        {
            ShowHeading("Text_jiesuoxingengneng");
            var functions = ConfigManager.GetConfig<GameFunctionConfig>();
            foreach (var id in levelRow.unlockFunc)
            {
                var row = functions?.GetDataByID(id);
                if (row == null) AddItem(null, "");
                else AddItem(Assets.loadSpriteAuto(row.iconPath), Localization.Get("Text_" + row.nameKey));
            }
        }
    }

    /// <summary>
    /// What the level's prize pays: its amount, but level money is that amount times the store level it
    /// is granted at (the new level), so the popup shows the money the wallet actually gained.
    /// </summary>
    public static double PaidAmount(CommonPrizes prize, int level) =>
        prize.type == EGoodsType.StoreLvMoney ? (double)prize.tag * level : prize.tag;

    private void ShowHeading(string key)
    {
        if (m_UnlockFunText == null) return;
        m_UnlockFunText.gameObject.SetActive(true);
        m_UnlockFunText.text = Localization.Get(key);
    }

    private void AddItem(Sprite? icon, string text)
    {
        if (m_ShowItem == null || m_Content == null) return;
        var item = PoolManager.Instance.Get(m_ShowItem, m_Content);
        item.SetActive(true);
        if (item.transform.childCount > 1 && item.transform.GetChild(1).GetComponent<Image>() is { } image)
        {
            image.sprite = icon;
            image.enabled = icon != null;
        }
        if (item.transform.childCount > 2 && item.transform.GetChild(2).GetComponent<Text>() is { } label) label.text = text;
        m_Items.Add(item);
    }

    public override void OnResume()
    {
        base.OnResume();
        GameSession.Current.Effects.PlayLiHuaEEffect();
        if (GuideModel.Instance.curGuideId != DetailsGuideId || m_Details == null) return;
        GuideModel.Instance.ResetTf(StoreGuideEvents.ClickStoreDetails, goBtn != null ? goBtn.transform : null);
        Global.Inst.GameEvent.RemoveEvent(StoreGuideEvents.ClickStoreDetails, m_Details);
        Global.Inst.GameEvent.AddEvent(StoreGuideEvents.ClickStoreDetails, m_Details);
    }

    /// <summary>The details button: opens the store-level panel and closes the popup.</summary>
    public void OpenWidget()
    {
        openedPanel = true;
        panel = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(StoreLevelUI.AssetName, null);
        Close();
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        var level = Player.Instance.storeLv;
        if (panel != null && level == 10 && panel.Available) panel.Close();
        if (m_Details != null) Global.Inst.GameEvent.RemoveEvent(StoreGuideEvents.ClickStoreDetails, m_Details);
        foreach (var item in m_Items) PoolManager.Instance.Release(item);
        m_Items.Clear();
        if (clerkId != 0) Game.Minigames.ShowCardWidget.ShowClerk(clerkId);
        clerkId = 0;
        WorldController.instance?.ShowCityEntry(level > DataManager.CommunityUnlockAfterLevel);
        // From store level 10 the city is shown, once (the store may have passed 10 with this popup or
        // while the cards of an earlier one were open); the dojo's guide asks again at every later level.
        // Both point into the main screen: they wait for the granted clerk's card just opened (and its
        // own lesson) and any other card still open.
        var city = level >= CityGuideLevel && !Player.Instance.nonMandatorys.Contains(GuideModel.Instance.cityGuideId);
        var dojo = level > 6 && !openedPanel;
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        void StartGuides()
        {
            if (city) guide?.LevelUpTOGuide();
            if (dojo) Global.Inst.GameEvent.DispatchEvent("GuideDaoCDoor");
        }
        if (city || dojo)
        {
            if (guide != null) guide.AfterCards(StartGuides);
            else StartGuides();
        }
        panel = null;
    }
}
