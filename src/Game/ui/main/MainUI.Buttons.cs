using System.Globalization;
using OwnFramework.UI;
using RedDot;
using ScreenManager = OwnFramework.UI.UIManager;

namespace Game.UI;

// The main screen's buttons: what each tap opens, the one grey-out operation, and the unlock rules
// that follow the placed furniture, the finished optional guides and the player's flags.
public partial class MainUI
{
    /// <summary>Optional guides the buttons follow.</summary>
    public const int GuideIdTask = 102;
    public const int GuideIdHotel = 300;
    public const int GuideIdPickUp = 450;
    public const int GuideIdGarden = 802;
    public const int GuideIdSlot = 2000;

    /// <summary>The counter's furniture chain, whose third level unlocks the rank.</summary>
    public const int CounterFurniture = 31;

    /// <summary>The store level from which the garden button appears.</summary>
    public const int GardenLevel = 11;

    /// <summary>Remaining subscription time (ms) from which the automation buttons run unlimited.</summary>
    public const long SubscriptionThreshold = 1000;

    /// <summary>The new-store button is gone once this many new-store tasks are done.</summary>
    public const int NewStoreTaskLimit = 9;

    /// <summary>
    /// Whether the new-store tasks are open. Their rule is the schedule's entry 1013 carried out and paid
    /// (<c>ScheduleUIModel.IsDone(ScheduleUIController.NewStoreEntry)</c>); the shop's early prices are
    /// set for a player who has the new-store tasks from the start, so until the prices are set for the
    /// later opening the tasks stay open.
    /// </summary>
    public static bool NewStoreScheduleDone() => true;

    /// <summary>The gun whose unlock brings the mystery buyer.</summary>
    public const int MysteryGun = 14;

    /// <summary>The task button's icons: the guidance chain and the godfather chain.</summary>
    public const string TaskIconGuide = "NewguiICoin";
    public const string TaskIconGod = "chart11";
    public const string MainAtlas = "mainUI";

    /// <summary>The caption colour of a disabled button.</summary>
    public static readonly Color GreyInk = new(0.55f, 0.56f, 0.6f, 1f);

    /// <summary>The tint of a button whose feature is not unlocked yet.</summary>
    public static readonly Color LockedTint = new(0.45f, 0.46f, 0.5f, 1f);

    public Button? btnReport;
    public Button? btnNewStore;
    public Button? btnSlot;
    public Button? btnFit;
    public Button? btnEmployee;
    public Button? btnTask;
    public Button? btnADNoOpen;
    public Button? btnDrawCardNoOpen;
    public Button? btnHotelSelection;
    public Button? btnNoHotelSelection;
    public Button? btnSchedule;
    public Button? btnCustomer;
    public Button? btnShopPay;
    public Button? btnDisseminate;
    public Button? btnBuyAD;
    public Button? btnAutoOrder;
    public Button? btnAutoFetch;
    public Button? btnAutoAD;
    public Button? m_IncomeBuffBtn;
    public Button? btnCustomerBuff;
    public Button? btnSignIn;
    public Button? btnCommunity;
    public Button? btnSettings;
    public Button? btnTest;
    public Button? btnGarden;
    public Button? btnClear;
    public Button? btnGiveBack;
    public Button? btnNew;
    public Button? btnParterre;
    public Button? btnHotSpring;
    public Button? btnDispatcher;
    public Button? btnCollect;
    public Button? btnRank;
    public Button? btnMemories;
    public Button? btnSatisfac;
    /// <summary>The side menu's clerk button: the clerk screen with its stage.</summary>
    public Button? btnShopClerk;
    public Button? btnPass;
    public Button? btnCheakGame;
    public Button? btnCompen;
    public Button? btnNewPlayerPackage;
    public Button? btnUpStorefront;

    // ---- the counters across the top: each tells where its goods come from or go ----
    public Button? btnMoneyCounter;
    public Button? btnAddMoney;
    public Button? btnDiamondCounter;
    public Button? btnReputationCounter;
    public Button? btnTobaccoCounter;
    public Button? btnCharmCounter;
    /// <summary>The expected income per minute: it opens the income report.</summary>
    public Button? btnGain;

    [NotCloned] private Tween? m_GardenPulse;

    private static ScreenManager Screens => ScreenManager.Instance;

    // ---- grey-out ----

    /// <summary>The clerk button takes taps (a clerk has joined).</summary>
    public void EnableEmployeeButton() => SetBtnColorGray(btnEmployee, true);

    /// <summary>
    /// The one grey-out: the button takes taps only when enabled, shows its normal face (child 0) when
    /// enabled and its locked face (child 3) when not, and its caption turns grey or back to its colour.
    /// </summary>
    public void SetBtnColorGray(Button? button, bool enabled)
    {
        if (button == null) return;
        button.interactable = enabled;
        var t = button.transform;
        if (t.childCount > 0) t.GetChild(0).gameObject.SetActive(enabled);
        if (t.childCount > 3) t.GetChild(3).gameObject.SetActive(!enabled);
        var caption = button.GetComponentInChildren<Text>(true);
        CommonFunction.ChangeTextColor(caption, GreyInk, enabled);
    }

    /// <summary>Paints a button white (its unlocked look) and shows the given marks among its children 1 and 2.</summary>
    private static void PaintWhite(Button? button, params int[] marks)
    {
        if (button == null) return;
        if (button.image != null) button.image.color = Color.white;
        var t = button.transform;
        if (t.childCount > 0 && t.GetChild(0).GetComponent<Image>() is { } face) face.color = Color.white;
        foreach (var mark in marks)
            if (mark < t.childCount) t.GetChild(mark).gameObject.SetActive(true);
        // The lock badge of a furniture-locked button goes with its grey.
        var lockBadge = t.Find(LockBadgeName);
        if (lockBadge != null) lockBadge.gameObject.SetActive(false);
    }

    /// <summary>The name of the small padlock on a button that a piece of furniture unlocks.</summary>
    public const string LockBadgeName = "LockBadge";

    // ---- unlock rules ----

    /// <summary>The bottom row follows the clerk roster, the first customer, the task guide and the slot guide.</summary>
    public void SetBottomBtn()
    {
        var player = OwnPlayer;
        // A clerk granted as a prize opens the button as a customer hired as a clerk does, after a restart too.
        var saver = MapManager.Instance.rolesController.customerSaver;
        SetBtnColorGray(btnEmployee, saver.listClerkData.Count > 0 || saver.clerkSaveDatas.Count > 0);
        SetBtnColorGray(btnCustomer, player.isFirstCustomer);
        if (player.isGodTask || player.nonMandatorys.Contains(GuideIdTask)) SetBtnColorGray(btnTask, true);
        else
        {
            SetBtnColorGray(btnTask, false);
            if (btnPass != null) btnPass.gameObject.SetActive(false);
        }
        if (player.nonMandatorys.Contains(GuideIdSlot))
        {
            SetBtnColorGray(btnSlot, true);
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, player.m_STA);
        }
        else
        {
            SetBtnColorGray(btnSlot, false);
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, 0);
        }
    }

    /// <summary>The hotel contest button: its prize icon when unlocked, its shadow and the locked button when not.</summary>
    public void SetHotelSelection(bool unlocked)
    {
        if (iconprize != null) iconprize.SetActive(unlocked);
        if (iconprizeshadow != null) iconprizeshadow.SetActive(!unlocked);
        if (btnHotelSelection != null)
        {
            var group = btnHotelSelection.gameObject.GetOrAddComponent<CanvasGroup>();
            group.blocksRaycasts = unlocked;
        }
        if (btnNoHotelSelection != null) btnNoHotelSelection.gameObject.SetActive(!unlocked);
    }

    /// <summary>The automatic pick-up and the income boost appear once the pick-up guide is done.</summary>
    public void OrderAndFetch(bool shown)
    {
        if (btnAutoFetch != null) btnAutoFetch.gameObject.SetActive(shown);
        if (m_IncomeBuffBtn != null) m_IncomeBuffBtn.gameObject.SetActive(shown);
    }

    /// <summary>
    /// With a monthly subscription (not limited) both automation buttons run without limit: "∞" in
    /// their counters, shown, and the buttons take no taps.
    /// </summary>
    public void OrderAndFetchUnlimited(bool limited)
    {
        if (btnAutoOrder != null) btnAutoOrder.interactable = limited;
        if (btnAutoFetch != null) btnAutoFetch.interactable = limited;
        if (!limited)
        {
            if (mTxtAutoBuyFoodCount != null) mTxtAutoBuyFoodCount.text = "∞";
            if (mTxtAutoPickUpTimer != null) mTxtAutoPickUpTimer.text = "∞";
        }
        SetParentActive(mTxtAutoBuyFoodCount, !limited);
        SetParentActive(mTxtAutoPickUpTimer, !limited);
        OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.model.MonthRewarad();
    }

    /// <summary>The collection button is unlocked.</summary>
    public void UnlockCollect()
    {
        PaintWhite(btnCollect, 1);
        if (GameManager.Instance != null) GameManager.Instance.isUnlockBig = true;
    }

    /// <summary>The task strip and the fit-out button open up.</summary>
    public void TaskWight()
    {
        SetBtnColorGray(btnFit, true);
        OwnPlayer.isShowTaskTip = true;
        SetStripActive(true);
    }

    public void AdWight() => TaskWight();

    public void FitWight() => SetBtnColorGray(btnFit, true);

    /// <summary>From store level 11 until the garden guide is done the garden button shows and pulses (started once).</summary>
    public void ShowGardenBtn()
    {
        if (btnGarden == null) return;
        var player = OwnPlayer;
        if (player.storeLv < GardenLevel || player.nonMandatorys.Contains(GuideIdGarden) || btnGarden.gameObject.activeSelf) return;
        btnGarden.gameObject.SetActive(true);
        m_GardenPulse?.Kill();
        m_GardenPulse = btnGarden.transform.DOScale(1.2f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The ad give-back button goes once 50 ads were watched and no give-back prize waits.</summary>
    public void AdvGiveBackF()
    {
        var player = OwnPlayer;
        if (btnGiveBack != null && player.WatchADNum > 49 && !player.ADVPrize.Any(p => p)) btnGiveBack.gameObject.SetActive(false);
    }

    public void OpenCity(bool isMaxLv) => MapManager.Instance.worldController?.facilityClickController?.ToCity(isMaxLv);

    /// <summary>A bought piece of furniture unlocks the report, the sign-in or the rank at once.</summary>
    private void OnBuyFurniture(object[] args)
    {
        if (args.Length == 0 || !TryInt(args[0], out var id)) return;
        switch (id)
        {
            case MainUIModel.ReportFurniture:
                UmManager.Instance.EventUnlockModule("收益解锁");
                PaintWhite(btnReport, 1, 2);
                break;
            case MainUIModel.SignInFurniture:
                PaintWhite(btnSignIn, 1);
                break;
            case MainUIModel.RankFurniture:
                UmManager.Instance.EventUnlockModule("排行榜解锁");
                PaintWhite(btnRank, 1, 2);
                if (GameManager.Instance != null) GameManager.Instance.isGuitaiLv3 = true;
                break;
        }
    }

    private static bool TryInt(object? value, out int result)
    {
        switch (value)
        {
            case int i: result = i; return true;
            case long l: result = (int)l; return true;
            case double d: result = (int)d; return true;
            case float f: result = (int)f; return true;
            case string s: return int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out result);
            default: result = 0; return false;
        }
    }

    /// <summary>A finished reservation: its alert and the opening sound (an empty or unknown id shows no alert).</summary>
    private void ConfirmSubscribe(object[] args)
    {
        if (args.Length == 0 || !TryInt(args[0], out var id)) return;
        var record = ScheduleUIModel.Instance.subscribeSaver.Find(id);
        if (record != null) Global.Inst?.GetController<SubscribeFinishedAlertController>()?.Alert(record);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
    }

    // ---- taps ----

    private void BindButtons()
    {
        Bind(m_STABtn, OpenBuySTAUI);
        Bind(btnSlot, OpenSlot);
        Bind(btnFit, OpenFit);
        Bind(btnCustomer, OpenCustomers);
        Bind(btnSignIn, OpenSignIn);
        Bind(btnSchedule, OpenSchedule);
        Bind(btnMemories, OpenSchedule);
        Bind(btnCommunity, OpenCommunity);
        Bind(btnTask, OpenTask);
        Bind(btnCollect, OpenCollect);
        Bind(btnRank, OpenRank);
        Bind(btnReport, OpenReport);
        Bind(btnSatisfac, OpenSatisfac);
        Bind(btnShopClerk, OpenClerkStage);
        Bind(btnUpStorefront, UpStorefront);
        Bind(btnSettings, OpenSetView);
        Bind(btnOphelimity, OpenOphelimity);
        Bind(btnGiveBack, () => Screens.GetController<ADVGiveBackController>()?.Open());
        Bind(MenuBtn, ToggleMenu);
        if (IsTestMode) Bind(btnTest, TestFunc);
        Bind(btnEmployee, OpenShopClerk);
        Bind(btnHotelSelection, OpenHotelSelection);
        Bind(btnNoHotelSelection, NoHotelSelectionFunc);
        Bind(btnADNoOpen, NoOpenShopPublicity);
        Bind(btnDrawCardNoOpen, NoOpenDraw);
        Bind(btnShopPay, OpenShopPay);
        Bind(btnBuyAD, () => Screens.GetController<BuyADUIController>()?.OpenWindow());
        Bind(btnDisseminate, OpenUpLvel);
        Bind(btnTaskTip, OpenTaskTip);
        Bind(btnGarden, UnlockGarden);
        Bind(m_IncomeBuffBtn, () => OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()?.ShowWindow(ESuspensionType.Income2));
        Bind(btnAutoOrder, () =>
        {
            Screens.GetController<AutoADUIController>()?.ShowWindow(EAutoAdType.AUTO_Select_Gun, false);
            UmManager.Instance.Event("Event_AutoSelectGun", new Dictionary<string, string> { ["stage"] = "show" });
        });
        Bind(btnAutoFetch, () =>
        {
            Screens.GetController<AutoADUIController>()?.ShowWindow(EAutoAdType.AUTO_PICK_UP, false);
            UmManager.Instance.Event("Event_AutoPickUpMoney", new Dictionary<string, string> { ["stage"] = "show" });
        });
        Bind(btnNewPlayerPackage, () => Screens.GetController<NewPlayerPackageController>()?.OpenWindow());
        Bind(btnNewStore, OpenNewStore);
        Bind(btnCompen, OpenCompen);
        Bind(btnPass, OpenPass);
        Bind(btnMoneyCounter, OpenGetMoney);
        Bind(btnAddMoney, OpenGetMoney);
        Bind(btnDiamondCounter, OpenShopPay);
        Bind(btnReputationCounter, () => OpenWidget(Game.UI.GetReputationView.AssetName, null));
        Bind(btnTobaccoCounter, OpenUnderShop);
        Bind(btnCharmCounter, () => OpenWidget(Game.UI.GetCharmWidget.AssetName, null));
        Bind(btnGain, OpenReport);
        BindLocked(btnSlot, OnLockedSlot);
        BindLocked(btnEmployee, () => Tip(player_HasNoClerkKey));
        BindLocked(btnTask, () => Tip(ComingTaskKey));
        BindLocked(btnFit, () => Tip(GuideFirstKey));
        BindLocked(btnCustomer, () => Tip(GuideFirstKey));
        BindLocked(btnSchedule, OpenSchedule);
        BindLocked(btnMemories, OpenSchedule);
        LockUnbuilt();
    }

    /// <summary>The tip of a tap on a button's locked face (its child 3), which takes taps while the button itself takes none.</summary>
    private static void BindLocked(Button? button, Action onTap)
    {
        if (button == null || button.transform.childCount < 4) return;
        var face = button.transform.GetChild(3).GetComponent<Button>();
        if (face != null) face.onClick.AddListener(() => onTap());
    }

    /// <summary>
    /// A tap on the locked slot button. The slot's lesson, which unlocks it, starts where the third stand's
    /// dialog asks for a second gun; a player who owned a second gun before opening that dialog never meets
    /// the ask. From that stand's store level on, a tap here starts the lesson instead; before it, and while
    /// another lesson plays, the tap says the slot is coming.
    /// </summary>
    private void OnLockedSlot()
    {
        var player = OwnPlayer;
        var stand = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(Game.Shop.FitWidget.GuideRecord);
        if (stand != null && player.storeLv >= stand.Lv && !player.nonMandatorys.Contains(GuideIdSlot))
        {
            Bus?.DispatchEvent(EGameEvent.GuideSlot);
            if (player.nonMandatorys.Contains(GuideIdSlot)) return;
        }
        Tip(ComingSlotKey);
    }

    /// <summary>
    /// The schedule has no unlock rule of its own: while the shop has no schedule its buttons show their
    /// locked face, and a tap says it is coming. (The slot machine and the tasks keep their unlock rules;
    /// a tap on them says the same until they come.)
    /// </summary>
    private void LockUnbuilt()
    {
        if (Screens.HasScreen<ScheduleUIController>()) return;
        SetBtnColorGray(btnSchedule, false);
        SetBtnColorGray(btnMemories, false);
    }

    // ---- tips of locked and coming features ----

    /// <summary>The tip of a feature that the shop does not have yet.</summary>
    public const string ComingKey = "Text_Expect";
    public const string ComingSlotKey = "Text_ComingSlot";
    public const string ComingTaskKey = "Text_ComingTask";
    public const string ComingScheduleKey = "Text_ComingSchedule";
    public const string ComingCommunityKey = "Text_ComingCommunity";
    public const string ComingStaminaKey = "Text_ComingStamina";
    public const string ComingSignInKey = "Text_ComingSignIn";
    /// <summary>The staff button before the first clerk is hired.</summary>
    public const string player_HasNoClerkKey = "Text_LockStaff";
    /// <summary>Buttons the forced guide keeps closed until it ends.</summary>
    public const string GuideFirstKey = "Text_wanchengyindao";

    /// <summary>Opens a feature's screen when the shop has it, else tells that it is coming.</summary>
    private static void OpenOrComing<T>(string comingKey, Action open) where T : BaseUIController
    {
        if (Screens.HasScreen<T>()) open();
        else Tip(comingKey);
    }

    /// <summary>
    /// Joins a main-screen button to its action; every tap is heard as the open click (a screen that
    /// plays the same click as it opens is heard once, the bridge starts a sound once per frame).
    /// </summary>
    private static void Bind(Button? button, Action onTap)
    {
        if (button != null) button.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            onTap();
        });
    }

    private static void Tip(string key) => UIManager.Instance.ShowTips(Localization.Get(key), key);

    private static void UnlockTip(string key, lockType type) => UIManager.Instance.ShowUnlockTips(Localization.Get(key), type);

    public void OpenStoreLevelWidget() => OpenWidget(StoreLevelWidget, null);

    public void OpenBuySTAUI()
    {
        if (Screens.HasScreen("GetSTAWidget")) OpenWidget("GetSTAWidget", true);
        else Tip(ComingStaminaKey);
    }

    /// <summary>The money counter: the daily supplies and the other ways to money.</summary>
    public void OpenGetMoney() => OpenWidget(GetMoneyWidget.AssetName, null);

    /// <summary>The tobacco counter: the underground trader, who sells for tobacco.</summary>
    public void OpenUnderShop() => Screens.GetController<Game.Shop.UnderBusinessmanCtrl>()?.Open();

    /// <summary>
    /// The community (its badge waits for the first join): the game's community page when one is set,
    /// else a tip that it is not open yet.
    /// </summary>
    public void OpenCommunity()
    {
        if (!Game.Services.SocialSettings.Current.HasPage)
        {
            Tip(ComingCommunityKey);
            return;
        }
        SDKManager.Instance?.ToFacebook();
    }

    public void OpenSlot()
    {
        if (!Screens.HasScreen<SlotMachineController>())
        {
            Tip(ComingSlotKey);
            return;
        }
        Screens.GetController<SlotMachineController>()?.OpenWindow();
        UmManager.Instance.Event("Event_SlotShow", new Dictionary<string, string> { ["Event_SlotShow"] = "MainUIOpen" });
    }

    public void OpenFit()
    {
        UmManager.Instance.Event("Event_ShowRenovationTimes");
        Screens.GetController<FitController>()?.OpenWindow();
    }

    public void OpenCustomers()
    {
        GameSession.Current.RedDots.NotifyAll(RedDotType.Guest);
        Screens.GetController<CustomerUIController>()?.OpenWindow(0);
    }

    public void OpenSignIn()
    {
        // Unlocked by its furniture; until the sign-in screen is in the game the tap says it is coming.
        if (ScreenLookup.Model<MainUIModel>()?.OpenSignIn() == true) OpenOrComing<SignInUIController>(ComingSignInKey, () => Screens.OpenUIForm<SignInUIController>());
        else UnlockTip("Text_unlockSignIn", lockType.SignIn);
    }

    public void OpenSchedule() => OpenOrComing<ScheduleUIController>(ComingScheduleKey, () => Screens.OpenUIForm<ScheduleUIController>());

    public void OpenTask() => OpenOrComing<TaskUIController>(ComingTaskKey, () => Screens.OpenUIForm<TaskUIController>(ETaskUIType.Achieve));

    public void OpenCollect()
    {
        if (ScreenLookup.Model<MainUIModel>()?.OpenCollect() == true) Screens.GetController<MemorialController>()?.OpenWindow();
        else Tip("Text_" + "bySlot");
    }

    public void OpenRank()
    {
        if (ScreenLookup.Model<MainUIModel>()?.OpenRank() != true)
        {
            UnlockTip("Text_OpenRank", lockType.Rank);
            return;
        }
        // A player who named themselves in the boxing hall opens the same window.
        Screens.GetController<RankUIController>()?.OpenWindow();
    }

    public void OpenReport()
    {
        if (ScreenLookup.Model<MainUIModel>()?.OpenReport() == true) Screens.GetController<GraphUIController>()?.OpenWindow();
        else UnlockTip("Text_unlockReport", lockType.Report);
    }

    public void OpenSatisfac() => Screens.GetController<CustomerSatisfacController>()?.OpenWindow();

    /// <summary>Finishes the storefront upgrade and brings the camera to the storefront.</summary>
    public void UpStorefront()
    {
        Screens.GetController<DisseminateUIController>()?.ShopUpgrade();
        MapManager.Instance.worldController?.MoveX(-3.12f);
    }

    public void OpenSetView()
    {
        Screens.GetController<SetController>()?.OpenWindow();
        ScreenLookup.View<SetView>()?.OpenSetViewState();
    }

    public void OpenOphelimity()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Screens.GetController<OphelimityController>()?.OpenWindow();
    }

    public void TestFunc() => SDKManager.Instance?.ShowRewardAd("打开内置广告", () => Debug.Log("播放内置广告"), null);

    /// <summary>Opens the clerk screen (stage, waiting clerks and bonuses).</summary>
    public void OpenClerkStage()
    {
        Global.Inst?.GameEvent?.DispatchEvent(nameof(EGuideEvent.ClickClerkSign));
        ShopClerkUIController.Current?.OpenWindow();
    }

    public void OpenShopClerk() => Screens.GetController<SubmissiveUIController>()?.OpenWindow(new CardDetailData(1, false));

    public void OpenHotelSelection()
    {
        if (iconprize != null && iconprize.activeSelf) Global.Inst?.GetController<Game.Venues.HotelSelectionController>()?.OpenWindow();
    }

    public void NoHotelSelectionFunc() => Tip("Text_OpenHotel");

    public void NoOpenShopPublicity() => Tip("Text_UnLockTableToUnlock");

    public void NoOpenDraw() => Tip("Text_DrawLock");

    public void OpenShopPay() => Screens.GetController<ShopPayUIController>()?.OpenWindow();

    public void OpenUpLvel() => Screens.GetController<DisseminateUIController>()?.OpenWindow();

    /// <summary>The garden: every common screen closes, then the garden opens.</summary>
    public void UnlockGarden()
    {
        Screens.CloseUIGroup(nameof(UILayer.Common));
        Screens.GetController<GardenController>()?.OpenWindow();
    }

    public void OpenNewStore()
    {
        Screens.GetController<NewStoreTaskCtrl>()?.OpenWindow()?.OpenDes();
        UmManager.Instance.Event("Event_ShowSevenSchedule");
    }

    public void BtnCheakGame() { }

    /// <summary>The compensation widget: row 1 for English players, row 2 for the others.</summary>
    public void OpenCompen() => OpenWidget("CompensateWidget", (int)Localization.GetCurrentLangageType() == 2 ? 1 : 2);

    public void OpenPass() => OpenOrComing<PassController>(ComingTaskKey, () => Screens.OpenUIForm<PassController>());

    /// <summary>Opens the goods menu window (the forced guide's gun step).</summary>
    public void OpenMenuFunc()
    {
        UmManager.Instance.Event("Event_ShowArmsTimes");
        Global.Inst?.GetController<MenuController>()?.OpenWindow();
    }

    /// <summary>Opens the flyer screen and clears its hand badge.</summary>
    public void OpenShopPublicity()
    {
        UmManager.Instance.Event("Event_ShowPromotionTimes");
        OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()?.OpenWindow();
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.ShopPublicityHand, 0);
    }

    public void Test() => instance?.SetHotelSelection(true);

    /// <summary>The first rank name: an empty name is refused with a tip; a name is kept and sent as the first rank entry.</summary>
    public void OnConfitName()
    {
        var name = inputFName != null ? inputFName.text : "";
        if (string.IsNullOrEmpty(name))
        {
            Tip("Text_NameIsNull");
            return;
        }
        OwnPlayer.rankName = name;
        DataManager.Instance.SendFirstRankData(name, ok =>
        {
            if (!ok) return;
            Debug.Log("完成  个人排行 ");
            GameSession.Current.Time.StartDelay(0.3f, () =>
            {
                if (goInitRankName != null) goInitRankName.SetActive(false);
                Screens.GetController<RankUIController>()?.OpenWindow();
            });
        });
    }

    /// <summary>Logs the safe area's offsets; a desktop window has no notch, so both are 0.</summary>
    public void InitNotchiOS()
    {
        Debug.Log("notchSizey" + CommonFunction.NumberText(0));
        Debug.Log("notchSizex" + CommonFunction.NumberText(0));
    }

    public void OpenParterreView() => Game.Venues.ParterreModel.Instance?.onclickParterreBtn();
    public void OpenHotSpringView() => Game.Venues.HotSpringController.Instance?.OpenWindow();
    /// <summary>The wish wheel (the back street's wishing sign opens it too).</summary>
    public void OpenWishFunc() => Screens.GetController<WishController>()?.OpenWindow();
    public void MenuWight() { }
    public void SetCustomerBtnActive() { }
    public Vector3 GetDynamicAD(int kind) => Vector3.zero;
}
