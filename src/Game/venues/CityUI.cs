using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The city screen: the player's currencies, a swinging money bubble over every building with
/// uncollected money, and the floating numbers of walker visits and collections.
/// </summary>
public class CityUI : BaseUIView, IGoodsCounters
{
    /// <summary>The open screen, or nothing.</summary>
    public static CityUI? instance => ScreenLookup.Live<CityUI>();

    /// <summary>The name of the pooled money bubble.</summary>
    public const string MoneyBubble = "CityMoney";
    /// <summary>Charm one developer tap gives.</summary>
    public const int CharmPerTap = 100;

    /// <summary>The customer kinds the underground trader may appear as.</summary>
    public static List<int> underMan = new() { 1, 2, 4, 6 };

    /// <summary>The underground trader's lines (simplified Chinese); line k is localized by "Text_underMan" + k.</summary>
    public static List<string> underManText = new()
    {
        "嘘……小声点，好货不等人。",
        "条子刚走，想要什么赶紧挑。",
        "只收大麻，不收现金，懂规矩吧？",
        "这些货外面可买不到。",
        "今天心情好，给你留了几样好东西。",
    };

    public Text? moneyText;
    public Text? diamondText;
    public Text? popText;
    public Text? cannabisText;
    public Text? charmText;
    public Button? changeCharmBtn;
    public Button? closeBtn;
    public Button? payShopBtn;
    public Button? underShopBtn;
    public GameObject? OphelimityParent;
    public RectTransform? m_MoneyTfParent;
    public GameObject? m_RedPointGo;
    /// <summary>The bubble of each building with money, at most one each.</summary>
    public readonly Dictionary<ECity, GameObject> cityDic = new();
    /// <summary>The visits shown, by place and money (the last ones first forgotten).</summary>
    public readonly List<(ECity place, int money)> consumed = new();

    [NotCloned] private CityEvents? m_Notices;
    private bool preview;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    protected override void Awake()
    {
        base.Awake();
        m_Notices = CityEvents.Current;
        m_Notices.WalkerPaid += ConsumeAnim;
        GoodsEvents.Current.TotalChanged += OnTotalChanged;
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
        payShopBtn?.onClick.AddListener(OpenPayShop);
        underShopBtn?.onClick.AddListener(OpenUnderShop);
        if (changeCharmBtn != null)
        {
            changeCharmBtn.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
            changeCharmBtn.onClick.AddListener(ChangeCharm);
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        preview = userData is true;
        if (m_MoneyTfParent != null) m_MoneyTfParent.gameObject.SetActive(!preview);
        if (m_RedPointGo != null) m_RedPointGo.SetActive(!preview && CanBuildSomething());
    }

    /// <summary>Whether some building can be built or raised with the money and charm held now.</summary>
    public static bool CanBuildSomething() => CommunityController.Buildings.Any(k => DataManager.Instance.RedPoint(k));

    /// <summary>Every opening: the shop camera off, the bubble handler on, the currencies and the waiting money shown.</summary>
    public void init()
    {
        WorldController.instance?.Set3DCamera(false);
        if (MainUI.instance != null) MainUI.instance.gameObject.SetActive(false);
        Bus?.RemoveEvent(EGameEvent.AddCityMoney, OnCityMoney);
        Bus?.AddEvent(EGameEvent.AddCityMoney, OnCityMoney);
        var p = Player.Instance;
        UpdateMoney(p.totalMoney);
        UpdatePoP(p.PopularityNum);
        UpdateCannabis(p.TotalCannabiisNum);
        UpdateDiamond(p.diamondNum);
        UpdateCharm(p.charmNum);
        foreach (var (city, money) in CityBuildModel.instance.cityMoneyDic.ToList())
            if (money > 0) CityMoney(city, true);
    }

    private void OnCityMoney(object[] args)
    {
        if (args.Length >= 2 && args[0] is ECity city && args[1] is bool has) CityMoney(city, has);
    }

    /// <summary>Shows a building's bubble when it has money, or takes it away after a collection.</summary>
    public void CityMoney(ECity city, bool has)
    {
        if (has)
        {
            if (preview || cityDic.ContainsKey(city) || m_MoneyTfParent == null) return;
            var bubble = GameSession.Current.Effects.GetEffect(MoneyBubble, m_MoneyTfParent);
            if (bubble == null) return;
            var local = CameraTools.ScreenToUI(m_MoneyTfParent, null, OverBuilding(city, 2).x, OverBuilding(city, 2).y);
            bubble.transform.localPosition = new Vector3(local.x, local.y + 80, 0);
            bubble.transform.localScale = Vector3.one;
            bubble.GetComponent<CityMoneyCtr>()?.DoRotate();
            var button = bubble.GetComponent<Button>();
            if (button != null)
            {
                button.interactable = true;
                button.onClick.RemoveAllListeners();
                button.onClick.AddListener(() => AddMoney(city));
            }
            cityDic[city] = bubble;
            return;
        }
        if (!cityDic.Remove(city, out var gone)) return;
        gone.GetComponent<CityMoneyCtr>()?.KillTween();
        var b = gone.GetComponent<Button>();
        if (b != null)
        {
            b.interactable = false;
            b.onClick.RemoveAllListeners();
        }
        GameSession.Current.Time.StartDelay(0.02f, () => PoolManager.Instance.Release(gone));
    }

    /// <summary>A bubble's tap: the building's money floats up and goes to the player.</summary>
    public void AddMoney(ECity city)
    {
        var amount = CityBuildModel.instance.GetMoney(city);
        var at = cityDic.TryGetValue(city, out var bubble) ? bubble.transform.position : OverBuilding(city, 2);
        FloatNumber(at, amount, 1f);
        CityBuildModel.instance.ClearCityMoney(city);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount, at);
    }

    /// <summary>The floating number of one walker's visit over its building.</summary>
    public void ConsumeAnim(ECity city, int amount)
    {
        consumed.Add((city, amount));
        if (consumed.Count > 50) consumed.RemoveAt(0);
        if (!gameObject.activeInHierarchy) return;
        FloatNumber(OverBuilding(city, 2), amount, 0.65f);
    }

    private void FloatNumber(Vector3 at, double amount, float scale)
    {
        var world = WorldController.instance;
        if (world == null) return;
        var num = world.CreatNum(at, Math.Truncate(amount), 1f, transform, scale);
        if (num == null) return;
        num.tag = gameObject.tag;
        num.transform.localEulerAngles = Vector3.zero;
    }

    /// <summary>The interface point over a child of a building's plot, seen through the community's camera.</summary>
    private static Vector3 OverBuilding(ECity city, int child)
    {
        var community = ScreenLookup.Live<CommunityController>();
        var place = community?.Place(city);
        if (community == null || place == null || community.m_Camera == null) return Vector3.zero;
        var anchor = place.transform.childCount > child ? place.transform.GetChild(child) : place.transform;
        var screen = community.m_Camera.WorldToScreenPoint(anchor.position);
        return new Vector3(screen.x, screen.y, 0);
    }

    private void OnTotalChanged(EGoodsType kind, double value)
    {
        this.Show(kind, value);
        if (m_RedPointGo != null && !preview && kind is EGoodsType.NumMoney or EGoodsType.Charm) m_RedPointGo.SetActive(CanBuildSomething());
    }

    public void UpdateMoney(double value) => GoodsCounters.Write(moneyText, value);
    public void UpdateDiamond(double value) => GoodsCounters.Write(diamondText, value);
    public void UpdateCannabis(double value) => GoodsCounters.Write(cannabisText, value);
    public void UpdatePoP(double value) => GoodsCounters.Write(popText, value);
    public void UpdateCharm(double value) => GoodsCounters.Write(charmText, value);

    /// <summary>The purchase screen opened (1) or closed (0): the currency bar makes room for the diamonds.</summary>
    public void ResetUp(int mode)
    {
        if (moneyText == null || charmText == null || diamondText == null) return;
        var bar = moneyText.transform.parent?.parent as RectTransform;
        if (mode != 0 && mode != 1) return;
        var open = mode == 1;
        charmText.transform.parent?.gameObject.SetActive(!open);
        diamondText.transform.parent?.gameObject.SetActive(open);
        if (OphelimityParent != null) OphelimityParent.SetActive(!open);
        if (bar == null) return;
        var dx = open ? -160f : 160f;
        bar.offsetMin += new Vector2(dx, 0);
        bar.offsetMax += new Vector2(dx, 0);
    }

    public void OpenPayShop()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>()?.OpenWindow();
    }

    public void OpenUnderShop() => OwnFramework.UI.UIManager.Instance.GetController<UnderBusinessmanCtrl>()?.Open();

    /// <summary>The developer's charm button: 100 charm for nothing.</summary>
    public void ChangeCharm() => DataManager.Instance.AddGoods(EGoodsType.Charm, CharmPerTap);

    public override void OnClose(object? userData)
    {
        foreach (var walker in MapManager.Instance.rolesController.communityNpcControllers.ToList()) walker.OnDes();
        foreach (var city in cityDic.Keys.ToList()) CityMoney(city, false);
        base.OnClose(userData);
    }

    /// <summary>Back to the shop.</summary>
    public override void Close()
    {
        base.Close();
        WorldController.instance?.Set3DCamera(true);
        if (MainUI.instance != null) MainUI.instance.gameObject.SetActive(true);
        BackButton.PlayBack(EScene.OtherSence);
        GameSession.Current.Audio?.PlaySmartBGM(AudioBridge.GetLoadPath(Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_Normal));
        Bus?.RemoveEvent(EGameEvent.AddCityMoney, OnCityMoney);
        MapManager.Instance.StopCreatCityNpc();
        WorldController.instance?.facilityClickController?.ToMain1();
    }

    protected override void OnDestroy()
    {
        if (m_Notices != null) m_Notices.WalkerPaid -= ConsumeAnim;
        m_Notices = null;
        GoodsEvents.Current.TotalChanged -= OnTotalChanged;
        base.OnDestroy();
    }
}
