using System.Globalization;
using OwnFramework.UI;
using RedDot;
using ScreenManager = OwnFramework.UI.UIManager;

namespace Game.UI;

/// <summary>
/// The main screen: the heads-up layer over the shop that the player sees for most of the game. It
/// shows the currency counters, the store-level, stamina, expected-income and fever bars, the side
/// menu, the bottom row and the column of feature buttons, and the task strip. Other features reach it
/// through <see cref="instance"/> and write into its public fields; every one of them tests it for absence.
/// </summary>
public partial class MainUI : BaseUIView, IGoodsCounters
{
    /// <summary>The store-level panel opened from the level bar.</summary>
    public const string StoreLevelWidget = "StoreLevelWidget";

    /// <summary>How far <see cref="ResetUp"/> moves the top counter block.</summary>
    public const float ResetUpShift = 160f;

    /// <summary>Seconds after the first enable before the side-menu slides are built.</summary>
    public const float MenuSlideBuildDelay = 0.2f;

    /// <summary>Seconds one side-menu slide takes.</summary>
    public const float MenuSlideSeconds = 0.3f;

    /// <summary>Levels above this show "Max" on the level bar.</summary>
    public const int MaxShownLevel = 39;

    /// <summary>The furniture that makes the shop earn (its expected income and the compensation button follow it).</summary>
    public const int FirstFurniture = 1;

    /// <summary>
    /// The live one of this class, or nothing; kept by the screen manager or the run's session. A view made
    /// ahead of its opening (while the first screen shows) is not the main screen until it opens.
    /// </summary>
    public static MainUI? instance => ScreenLookup.View<MainUI>() is { WaitsToOpen: false } view ? view : null;

    /// <summary>Set on a view made ahead of its first opening, until it opens.</summary>
    public bool WaitsToOpen { get; set; }

    // ---- counters ----
    public Text? MoneyTxT;
    public Text? PopTxT;
    public Text? CannabisTxT;
    public Text? charmTxt;
    /// <summary>May be absent from the template.</summary>
    public Text? DiamondTxT;

    // ---- store level ----
    public Text? m_StoreLvText;
    public Image? expNumImg;
    public Button? openLvWidget;
    public GameObject? storeLvView;

    // ---- stamina, expected income, fever ----
    public SliderSelf? m_STASlider;
    public Text? m_STAText;
    public Button? m_STABtn;
    public Text? m_GainText;
    public GameObject? OphelimityParent;
    public Button? btnOphelimity;

    // ---- side menu ----
    public Button? MenuBtn;
    public RectTransform? LeftTop_OBJ;
    public RectTransform? MenuPoint;
    public RectTransform? MenuListPoint;
    public bool menuOpen;

    // ---- other texts and parts ----
    public Text? HotelCdTxT;
    public Text? mTxtAutoBuyFoodCount;
    public Text? mTxtAutoPickUpTimer;
    public Text? mTxtAutoPropagandaCount;
    public Text? txtBuyADTime;
    public Text? txtNewPlayerPackageTime;
    public Text? m_CustomerBuffText;
    public Image? satisfacImg;
    public GameObject? iconprize;
    public GameObject? iconprizeshadow;
    /// <summary>The rotating attention effect over the hotel button.</summary>
    public Transform? hotelEffect;
    public GameObject? goInitRankName;
    public InputField? inputFName;
    /// <summary>A developer tuning field of debug runs.</summary>
    public InputField? inputField;
    public GameObject? mRedPoint;
    public GameObject? shopUpGrade;
    public GameObject? shopUpGradeCopelte;
    public Text? timesText;
    public Text? desText;
    public Text? buyerText;
    public Image? buyerFill;
    /// <summary>The holder of the timed ad buttons.</summary>
    public Transform? goAdvparent;
    /// <summary>The holder of the floating ad buttons: under the side menu, which slides out over them.</summary>
    public Transform? goAdvparent2;

    // ---- held for the war test ----
    public List<int> playerBossIDList = new();
    public int map = 1;
    public int mBrotherNum = 1;

    /// <summary>The older view manager, taken when the view is made.</summary>
    public Game.UI.UIManager? uiManager;

    /// <summary>The expected income last written to <see cref="m_GainText"/>.</summary>
    private long m_ShownGain;

    /// <summary>
    /// The unit after the expected income: the number is the income report's forecast for one of its
    /// windows (three minutes), so the unit names that window, as the report's own label does.
    /// </summary>
    public const string GainUnitKey = "Text_MainPerWindow";

    [NotCloned] private Tween? m_MenuBtnSlide;
    [NotCloned] private Tween? m_LeftTopSlide;
    [NotCloned] private List<(string name, GameEventHandler handler)>? m_BusHandlers;
    [NotCloned] private Action<double>? m_MoneyChange;
    [NotCloned] private Action<double>? m_OnTotalMoney;
    private bool m_FirstEnableDone;

    /// <summary>The expected income the screen shows now.</summary>
    public long ShownGain => m_ShownGain;

    private static Player OwnPlayer => Player.Instance;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    private static bool IsTestMode => Global.Inst != null && Global.Inst.isTestMode;

    // ---- creation ----

    protected override void Awake()
    {
        base.Awake();
        Bind(openLvWidget, OpenStoreLevelWidget);
        SetHotelSelection(OwnPlayer.nonMandatorys.Contains(GuideIdHotel));
        if (IsTestMode && btnTest != null) btnTest.gameObject.SetActive(true);
        uiManager = Game.UI.UIManager.Instance;
        AdvGiveBackF();
        if (btnNewStore != null) btnNewStore.gameObject.SetActive(NewStoreScheduleDone() && OwnPlayer.newStoreTaskNum < NewStoreTaskLimit);
        Listen("TaskArrow", TaskArrow);
        Listen(EGameEvent.ForecastGain.ToString(), ExpectGain);
        Listen(FacilityClickController.WorldTipEvent, OnWorldTip);
        ListenToGoods();
        FollowLanguage();
    }

    /// <summary>A tip the shop world asks for (argument 0 is the text's key).</summary>
    private static void OnWorldTip(object[] args)
    {
        if (args.Length > 0 && args[0] is string key && key.Length > 0) Tip(key);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_BusHandlers != null)
            foreach (var (name, handler) in m_BusHandlers) Bus?.RemoveEvent(name, handler);
        m_BusHandlers = null;
        if (m_OnTotalMoney != null) Bus?.RemoveEvent(EGameEvent.UpdateMoney, m_OnTotalMoney);
        StopListeningToGoods();
        if (m_MoneyChange != null && Player.HasInstance) OwnPlayer.OnMoneyChange -= m_MoneyChange;
    }

    private void Listen(string name, GameEventHandler handler)
    {
        (m_BusHandlers ??= new()).Add((name, handler));
        // Events of the game's enumeration are registered through it, the others by their text.
        if (Enum.TryParse<EGameEvent>(name, false, out var evt) && evt.ToString() == name) Bus?.AddEvent(evt, handler);
        else Bus?.AddEvent(name, handler);
    }

    private void GuideTarget(string guideEvent, Component? target, Action onTap)
    {
        if (target != null) Game.Tutorial.GuideModel.Instance.ResetTf(guideEvent, target.transform);
        Listen(guideEvent, _ => onTap());
    }

    // ---- first enable ----

    protected override void Start()
    {
        base.Start();
        if (m_FirstEnableDone) return;
        m_FirstEnableDone = true;
        var player = OwnPlayer;

        PassTimer();
        Screens.GetController<PassController>()?.InitTask();
        Screens.GetController<NewPlayerPackageController>()?.SetNewPalyerPackageIconShow();
        GuideTarget(nameof(EGuideEvent.ClickMainMenu), MenuBtn, MenuView_rightMove);
        GuideTarget(nameof(EGuideEvent.ClickSettingBtn), btnSettings, OpenSetView);
        GuideTarget(nameof(EGuideEvent.ClickOnCollect), btnCollect, OpenCollect);
        Listen(EGameEvent.StoreLvUp.ToString(), _ => SetDissRed());
        m_OnTotalMoney = _ => SetDissRed();
        Bus?.AddEvent(EGameEvent.UpdateMoney, m_OnTotalMoney);
        var lvTarget = openLvWidget != null && openLvWidget.transform.childCount > 0 ? openLvWidget.transform.GetChild(0) : null;
        GuideTarget(nameof(EGuideEvent.ClickStoreLv), lvTarget, OpenStoreLevelWidget);
        GuideTarget(nameof(EGuideEvent.SlotBtnClick), btnSlot, OpenSlot);
        if (btnTask != null) Game.Tutorial.GuideModel.Instance.ResetTf(EGuideEvent.ClickTask, btnTask.transform);
        GuideTarget(nameof(EGuideEvent.ClickUnderShopBtn), btnTobaccoCounter, OpenUnderShop);
        if (btnGarden != null) Game.Tutorial.GuideModel.Instance.ResetTf(EGuideEvent.ClickGardenBtn, btnGarden.transform);
        SetParentActive(m_GainText, MapManager.Instance.HasFurniture(FirstFurniture));
        if (HotelCdTxT != null) HotelCdTxT.gameObject.SetActive(player.IsRank);
        SetTaskIcon(player.isGodTask || IsTestMode ? TaskIconGod : TaskIconGuide);
        CommonFunction.Instance.MakeSafeAreaFitter(rectTransform);
        Listen(nameof(EGuideEvent.ClickDecoration), _ => Screens.GetController<FitController>()?.OpenWindow());
        SetBottomBtn();
        if (btnCompen != null) btnCompen.gameObject.SetActive(player.isCompen && MapManager.Instance.HasFurniture(FirstFurniture));
        if (player.guideFinish)
        {
            SetBtnColorGray(btnFit, true);
            SetBtnColorGray(btnCustomer, true);
        }
        else
        {
            SetBtnColorGray(btnFit, false);
            SetBtnColorGray(btnEmployee, false);
            SetBtnColorGray(btnCustomer, false);
            Listen(nameof(EGuideEvent.ClickGun), _ => OpenMenuFunc());
        }
        OrderAndFetch(player.nonMandatorys.Contains(GuideIdPickUp));
        OrderAndFetchUnlimited(player.remainingTime < SubscriptionThreshold);
        OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()?.Init();
        DrawADUIController.SetRedPoint();
        Listen(nameof(EGuideEvent.ClickPropaganda), _ => OpenShopPublicity());
        Listen(nameof(EGuideEvent.ClickInfluence), _ => OpenHotelSelection());
        Listen(EGameEvent.HotelSelection.ToString(), _ => SetHotelSelectionReddot());
        Listen(EGameEvent.BuyFurniture.ToString(), OnBuyFurniture);
        Listen(EGameEvent.GardernTip.ToString(), GardenTips);
        if (player.isUnlockCollect) UnlockCollect();
        if (IsTestMode)
        {
            player.isShowTaskTip = true;
            player.isGodTask = true;
        }
        if (!player.guideFinish) Game.Tutorial.GuideController.Resume();
        InitTaskStrip();
        RestoreFurnitureMarks();
        WriteAllCounters();
        BindButtons();
        m_MoneyChange = UpdateMoney;
        player.OnMoneyChange += m_MoneyChange;
        if ((OwnFramework.UI.UIManager.Instance.GetController<Game.Services.AutoADUIController>()?.model.SelectGunNum ?? 0) > 0 && player.remainingTime <= SubscriptionThreshold - 1) DataManager.Instance.UpdateAutoBuy(0);
        Listen(EGameEvent.ConfirmSubscribe.ToString(), ConfirmSubscribe);
        GameSession.Current.Time.StartDelay(ScheduleUIModel.AlertDelaySeconds, ScheduleUIModel.Instance.CheckUnConfirmedSubs);
        if (player.CanOpenGarden)
            player.SetRedDotData(RedDotType.Garden, !player.HasOpenGarden, "OtherCommonUI|SignInUIimg_finish");
        InitAllRedDotStage();
        Game.Venues.MemorialModel.Instance.InitRed_Dot();
        OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.SetHotPoint();
        GameSession.Current.Time.StartDelay(MenuSlideBuildDelay, BuildMenuSlides);
        Bus?.DispatchEvent(EGameEvent.HotelSelection);
        if (player.godIndex > 0)
        {
            PaintWhite(btnSignIn, 1);
            Screens.GetController<SignInUIController>()?.OpenWindowForce();
        }
        if (btnCheakGame != null)
        {
            btnCheakGame.gameObject.SetActive(player.menuDatas.Exists(m => m != null && m.id == MysteryGun));
            btnCheakGame.onClick.AddListener(BtnCheakGame);
        }
        CheckOpenGodFather(false);
        UpdateCheakNum();
        Listen(EGameEvent.OpenOphelimity.ToString(), _ => OpenOphelimity());
        UpStorefront2();
        Screens.GetController<OphelimityController>()?.Init();
        foreach (var pick in MapManager.Instance.MapData?.pickGunDatas ?? new List<PickGunData>())
            if (pick != null) MapManager.Instance.worldController?.ChangeGun(pick.shootId - 1, pick.gunId);
        SlotRed();
        StartCoroutine(MainScreenPrebuild.Run());
    }

    private void InitTaskStrip()
    {
        var player = OwnPlayer;
        if (player.isShowTaskTip)
        {
            SetStripActive(true);
            if (player.isGodTask) OwnFramework.UI.UIManager.Instance.GetController<GodfatherController>()?.NewGodFather(1);
            else SetGuidanceTxt(false, true, false);
        }
        else SetStripActive(false);
    }

    /// <summary>Marks of the counter's third level and the income report come back from the placed furniture.</summary>
    private void RestoreFurnitureMarks()
    {
        var counter = MapManager.Instance.GetFurnitureData(CounterFurniture);
        if (counter != null && counter.id - counter.initialId > 1)
        {
            PaintWhite(btnRank, 1);
            if (GameManager.Instance != null) GameManager.Instance.isGuitaiLv3 = true;
        }
        if (MapManager.Instance.GetFurnitureData(MainUIModel.ReportFurniture) != null) PaintWhite(btnReport, 1);
    }

    /// <summary>The counters show the player's totals.</summary>
    private void WriteAllCounters()
    {
        var player = OwnPlayer;
        UpdateMoney(player.totalMoney);
        UpdatePoP(player.PopularityNum);
        UpdateCannabis(player.TotalCannabiisNum);
        UpdateCharm(player.charmNum);
        UpdateDiamond(player.diamondNum);
    }

    /// <summary>Re-applies every stored flat badge of the player, in stored order.</summary>
    private static void InitAllRedDotStage()
    {
        var player = OwnPlayer;
        foreach (var entry in player.RedDotDatas.ToArray()) player.SetRedDotData(entry.type, entry.IsShow);
    }

    // ---- each open ----

    public override void OnOpen(object? userData)
    {
        WaitsToOpen = false;
        base.OnOpen(userData);
        uiManager ??= Game.UI.UIManager.Instance;
        uiManager.ChangeCurrentScene(EScene.Main);
        ShowGardenBtn();
        RefreshStoreLv();
        RefreshSTA();
        m_ShownGain = (Screens.GetController<GraphUIController>()?.GetForecastGain() ?? 0);
        if (m_GainText != null) m_GainText.text = CommonFunction.num2string(m_ShownGain);
        CustomerBuffText();
    }

    // ---- each frame ----

    protected override void Update()
    {
        base.Update();
        anim();
        if (menuOpen && (Input.anyKeyDown || Input.GetMouseButtonDown(0)) && !(EventSystem.current != null && EventSystem.current.IsPointerOverGameObject()))
        {
            MenuView_leftMove();
        }
        if (inputField != null && !string.IsNullOrEmpty(inputField.text)
            && float.TryParse(inputField.text, NumberStyles.Float, CultureInfo.InvariantCulture, out var tuning))
            DeveloperTuning = tuning;
        if (OwnPlayer.newStoreTaskNum >= NewStoreTaskLimit)
        {
            if (btnNewStore != null && btnNewStore.gameObject.activeSelf) btnNewStore.gameObject.SetActive(false);
        }
        else NewStoreRedPoint();
        if (LaunchOptions.Current.Debug)
        {
            if (Input.GetKeyDown(KeyCode.Q)) OpenCity(true);
            if (Input.GetKeyDown(KeyCode.V)) OwnPlayer.flipADNum++;
        }
    }

    /// <summary>The developer tuning value typed into <see cref="inputField"/>.</summary>
    public static float DeveloperTuning { get; private set; }

    // ---- counters ----

    /// <summary>A step of the goods service's counting: the counter of that kind shows the value.</summary>
    public void ShowCounter(EGoodsType kind, double value) => this.Show(kind, value);

    public void UpdateMoney(double value) => GoodsCounters.Write(MoneyTxT, value);

    public void UpdatePoP(double value) => GoodsCounters.Write(PopTxT, value);

    public void UpdateCannabis(double value) => GoodsCounters.Write(CannabisTxT, value);

    public void UpdateCharm(double value) => GoodsCounters.Write(charmTxt, value);

    public void UpdateDiamond(double value) => GoodsCounters.Write(DiamondTxT, value);

    // ---- store level ----

    /// <summary>The level-up check and the bar's refresh.</summary>
    public void RefreshStoreLv() => DataManager.Instance.RefreshStoreLv();

    /// <summary>The bar shows the experience inside the level, its span and the level number.</summary>
    public void ShowStoreLevel(double exp, double span, int level)
    {
        if (ScreenLookup.Model<MainUIModel>() is { } model)
        {
            model.levelExp = exp;
            model.levelSpan = span;
            if (expNumImg != null) expNumImg.fillAmount = model.StoreExpSliderValue;
        }
        else if (expNumImg != null) expNumImg.fillAmount = span > 0 ? (float)(exp / span) : 0f;
        if (m_StoreLvText != null)
            m_StoreLvText.text = level > MaxShownLevel ? "Max" : level.ToString(CultureInfo.InvariantCulture);
    }

    // ---- other operations ----

    /// <summary>The stamina bar and its number show the player's stamina.</summary>
    public void RefreshSTA()
    {
        var max = GameSetting.Instance != null ? GameSetting.Instance.m_MaxSTA : 100;
        if (m_STASlider != null) m_STASlider.value = max > 0 ? (float)OwnPlayer.m_STA / max : 0f;
        if (m_STAText != null) m_STAText.text = OwnPlayer.m_STA.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The bonus-customer button shows the number of bonus customers waiting, only while there are some.</summary>
    public void CustomerBuffText()
    {
        var world = WorldController.instance;
        var waiting = world != null ? world.m_CustomerNum : 0;
        if (m_CustomerBuffText != null) m_CustomerBuffText.text = waiting.ToString(CultureInfo.InvariantCulture);
        if (btnCustomerBuff != null) btnCustomerBuff.gameObject.SetActive(waiting > 0);
    }

    /// <summary>
    /// Moves the top counter block out of a pay screen's way (mode 1) and back (mode 0); other modes
    /// do nothing. The shifts are relative, so each mode 1 needs one mode 0.
    /// </summary>
    public void ResetUp(int mode)
    {
        if (mode != 0 && mode != 1) return;
        var block = MoneyTxT != null ? MoneyTxT.transform.parent?.parent as RectTransform : null;
        var shift = mode == 1 ? -ResetUpShift : ResetUpShift;
        if (block != null)
        {
            block.offsetMin += new Vector2(shift, 0);
            block.offsetMax += new Vector2(shift, 0);
        }
        if (OphelimityParent != null) OphelimityParent.SetActive(mode == 0);
        if (storeLvView != null) storeLvView.SetActive(mode == 0);
    }

    /// <summary>Shows or hides the side-menu button.</summary>
    public void SetCeBianDaohang(bool shown)
    {
        if (MenuBtn != null) MenuBtn.gameObject.SetActive(shown);
    }

    /// <summary>The top of the view's object tree.</summary>
    public Transform getRoot() => transform.root;

    /// <summary>The satisfaction faces from angry to happy, loaded at their first showing.</summary>
    private readonly Sprite?[] satisfactionFaces = new Sprite?[3];

    /// <summary>The satisfaction face of a level.</summary>
    public void ChangeSatisfcImg(int n)
    {
        if (satisfacImg == null) return;
        // The three faces are kept once loaded: the face is set again at every change of mood.
        var kept = n is >= -1 and <= 1;
        var sprite = kept ? satisfactionFaces[n + 1] : null;
        sprite ??= Assets.loadSprite("CommonResource", "manyitou_" + n.ToString(CultureInfo.InvariantCulture));
        if (kept) satisfactionFaces[n + 1] = sprite;
        if (sprite != null) satisfacImg.sprite = sprite;
    }

    private static void SetParentActive(Component? child, bool active)
    {
        var parent = child != null ? child.transform.parent : null;
        if (parent != null) parent.gameObject.SetActive(active);
    }

    // ---- side menu ----

    /// <summary>Builds the two side-menu slides, paused and kept so they can play both ways.</summary>
    private void BuildMenuSlides()
    {
        if (this == null) return;
        if (MenuBtn != null && MenuListPoint != null)
            m_MenuBtnSlide = MenuBtn.transform.DOMove(MenuListPoint.position, MenuSlideSeconds).SetAutoKill(false).Pause();
        if (LeftTop_OBJ != null && MenuPoint != null)
            m_LeftTopSlide = LeftTop_OBJ.DOMove(MenuPoint.position, MenuSlideSeconds).SetAutoKill(false).Pause();
    }

    /// <summary>Slides the side menu out.</summary>
    public void MenuView_rightMove()
    {
        m_MenuBtnSlide?.PlayForward();
        m_LeftTopSlide?.PlayForward();
        menuOpen = true;
    }

    /// <summary>The side menu out at once, without its slide: a guide step points at a button in it.</summary>
    public void MenuView_rightMoveAtOnce()
    {
        MenuView_rightMove();
        m_MenuBtnSlide?.Complete();
        m_LeftTopSlide?.Complete();
    }

    /// <summary>Slides the side menu back in.</summary>
    public void MenuView_leftMove()
    {
        m_MenuBtnSlide?.PlayBackwards();
        m_LeftTopSlide?.PlayBackwards();
        menuOpen = false;
    }

    /// <summary>The menu button: it opens the side menu, and closes the menu it opened.</summary>
    public void ToggleMenu()
    {
        if (menuOpen) MenuView_leftMove();
        else MenuView_rightMove();
    }
}
