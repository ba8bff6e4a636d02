using Engine.UI;
using Game.Tests.core;
using Game.Tests.Play;
using Game.Tests.play;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Tutorial;

/// <summary>
/// Every guide step that shows the finger, played where the game plays it and tapped through as a
/// player does: at each step the whole hand stands on the 1080x1920 screen, its tip is on what the
/// step asks the player to press, and no other screen lies over that at the tip. Each case stages one guide (its chain of steps) and reads the finger
/// just before every tap.
/// </summary>
public sealed class GuideFingerTests
{
    private static GuideController Guide => UIManager.Instance.GetController<GuideController>()!;
    private static Player P => Player.Instance;

    /// <summary>A game on the main screen and the way it is brought to where a guide starts.</summary>
    internal sealed class Stage : IDisposable
    {
        public readonly StartScreensGame Game;
        public readonly NewPlayerBot Bot;

        public Stage(bool tutorial)
        {
            Game = new StartScreensGame(tutorial: tutorial);
            Game.StartToMainScreen();
            Bot = new NewPlayerBot(Game);
            if (!tutorial)
            {
                ButtonWalk.CloseAllOver(Game.Host);
                Bot.Wait(1);
            }
        }

        public void Wait(double seconds) => Bot.Wait(seconds);
        public void Dispose() => Game.Dispose();
    }

    /// <summary>The step played as the developer console's "guide" command plays it, over the main screen.</summary>
    private static void Play(int first)
    {
        Guide.guideModel.curGuideId = first;
        Guide.PlayGuide(first);
    }

    private static void Place(int furniture) =>
        MapManager.Instance.BuyGoodsToSetTile(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(furniture)!, false);

    /// <summary>How each guide is brought on screen, by its first step.</summary>
    internal static readonly Dictionary<int, Action<Stage>> Stagings = new()
    {
        // The main tutorial: a new player from the first start (the developer's sample panel of the test
        // game's debug start closed first).
        [1] = s =>
        {
            foreach (var panel in EngineObject.FindObjectsOfType<Game.UI.DebugSampleView>().ToList()) panel.Close();
        },
        // The first reservation's alarm closed after the tutorial.
        [101] = s => Global.Inst.GameEvent.DispatchEvent(PopSubsribeAlarm.TaskGuideEvent),
        [200] = s => MainUI.instance!.OpenShopPublicity(),
        [300] = s =>
        {
            var storefront = UIManager.Instance.GetController<DisseminateUIController>()!;
            storefront.Upgrade();
            storefront.Upgrade();
        },
        [400] = s =>
        {
            P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
            GuideStaging.ReachStoreLevel(s.Game, 5);
            GuideStaging.Own(6, 11);
            GuideStaging.BuyThroughFit(s.Game, 46);
            // The special customer walks in and introduces himself.
            for (var i = 0; i < 120 && !GuideTapper.OverlayOpen; i++) s.Wait(0.5);
        },
        [450] = s =>
        {
            P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
            GuideStaging.ReachStoreLevel(s.Game, 8);
            GuideStaging.Own(6, 11, 46);
            for (var gun = 2; P.menuDatas.Count <= 2; gun++)
                if (P.GetMenuLvByID(gun) == 0) P.SetMenuLvByID(gun);
            P.nonMandatorys.Add(GuideModel.Instance.adGuideId);
            GuideStaging.BuyThroughFit(s.Game, 16);
        },
        [500] = s => Play(500),
        [802] = s =>
        {
            P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
            GuideStaging.ReachStoreLevel(s.Game, GardenModel.OpenStoreLevel);
            // The new-store task's go button starts the lesson over the main screen, at the garden button.
            Global.Inst.GameEvent.DispatchEvent(nameof(EGuideEvent.ClickGarden), 0);
        },
        [600] = s =>
        {
            MainUI.instance!.btnFit!.Press();
            s.Wait(0.5);
            ScreenLookup.OpenView<FitUIView>()!.Armstoggle!.isOn = true;
        },
        [700] = s =>
        {
            foreach (var panel in EngineObject.FindObjectsOfType<Game.UI.DebugSampleView>().ToList()) panel.Close();
            s.Wait(0.5);
            Global.Inst.GameEvent.DispatchEvent(EGameEvent.UnlockCustomer, 4, false);
        },
        [900] = s =>
        {
            Place(81);
            P.storeLv = 20;
            P.totalMoney = 10_000_000;
            UIManager.Instance.GetController<ShopPublicityUIController>()!.OpenWindow();
        },
        // The war lesson comes only to a shop with a subordinate to send.
        [1200] = s =>
        {
            DataManager.Instance.AddGoods(EGoodsType.Submissve, 509);
            Play(1200);
        },
        [1300] = s =>
        {
            P.HasOpenGarden = true;
            s.Bot.World.OpenGarden();
            P.storeLv = StoreLevelUpView.CityGuideLevel;
            StoreLevelTemplates.OpenLevelUp(new List<int>());
            s.Wait(1);
            EngineObject.FindObjectsOfType<StoreLevelUpView>().Single(v => v.gameObject.activeInHierarchy).closeBtn!.Press();
        },
        [1400] = s =>
        {
            P.nonMandatorys.Add(GuideModel.Instance.dojoDoorGuideId);
            P.nonMandatorys.Add(GuideModel.Instance.dojoWarGuideId);
            P.mCurDaoChangID = 141;
            MapManager.Instance.UpdateDaoChang(141);
            P.isFristOpenDojo = true;
            ButtonWalk.CloseAllOver(s.Game.Host);
            s.Bot.World.facilityDic["daoChang"].GetComponent<FacilityClickController>()!.ToDaoChang();
        },
        [1500] = s =>
        {
            P.totalMoney = 1_000_000;
            UIManager.Instance.GetController<FPSGameUIController>()!.OpenWindow();
            s.Wait(0.5);
            EngineObject.FindObjectsOfType<FPSGameUIView>().Single(v => v.gameObject.activeInHierarchy).closeBtn!.Press();
        },
        // A buyer at the counter asks for a gun.
        [1600] = s =>
        {
            var check = UIManager.Instance.GetController<CheckUIController>()!;
            check.model.curCustomerId = 2;
            check.OpenWindow();
            s.Wait(0.5);
            Play(1600);
        },
        [1700] = s =>
        {
            P.totalMoney = 1_000_000;
            ScheduleUIController.CreatFun10Role();
        },
        [1800] = s => Play(1800),
        [1900] = s => Play(1900),
        [2000] = s => Play(2000),
        [2100] = s =>
        {
            DataManager.Instance.AddGoods(EGoodsType.Clerk, 501, null, 0, true);
            ShowCardWidget.ShowClerk(501)!.Close();
        },
        [2300] = s =>
        {
            // The special customer's own lesson has run: with the third stand and the locker both standing he
            // walks in first, and no other lesson starts over his walk-in.
            P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
            P.nonMandatorys.Add(GuideModel.Instance.adGuideId);
            foreach (var stand in new[] { 1, 6, 11 }) Place(stand);
            P.storeLv = 10;
            P.totalMoney = 1_000_000;
            var fit = UIManager.Instance.GetController<FitController>()!;
            fit.OpenWindow();
            fit.FitWidgetJump(ShootingStandUIModel.WearFurnitureId);
            s.Wait(0.5);
            EngineObject.FindObjectsOfType<FitWidget>().Single(w => w.gameObject.activeInHierarchy).btn_Up!.Press();
        },
        // The first shooting battle: the guide starts when the first enemy takes aim.
        [2600] = s =>
        {
            // The battle's opening talk is a guide of its own, played before.
            P.nonMandatorys.Add(GuideModel.Instance.fpsDialogueGuideId);
            BattleCtrl.StartBattle(ConfigManager.GetConfig<FPSGameConfig>()!.GetDataByID(1), false);
            for (var i = 0; i < 120 && !GuideTapper.OverlayOpen; i++) s.Wait(0.5);
        },
        [2200] = s => Global.Inst.GameEvent.DispatchEvent(EGameEvent.GuideCollect),
        [2400] = s => Play(2400),
    };

    /// <summary>
    /// Guides whose steps are not staged here: the coin guide, which nothing in play starts.
    /// </summary>
    public static readonly int[] NotStaged = { -1 };

    /// <summary>
    /// Steps that have no control to point at: the card draw's star-up steps, which come after the roster
    /// and for which no screen registers a control. They show the finger over the whole veil and move on
    /// at a tap anywhere.
    /// </summary>
    public static readonly int[] PointAtTheWholeScreen = { 1407, 1408 };

    /// <summary>Steps whose target another screen still covers when they show, looked at and not yet settled.</summary>
    public static readonly int[] UnderAnotherScreen = { };

    public static TheoryData<int> Chains() => new(Stagings.Keys.OrderBy(id => id));

    private static GuideStateConfig Table => ConfigManager.GetConfig<GuideStateConfig>()!;

    /// <summary>The finger steps of the guide that starts at a step: that step and the ones that follow it without a gap.</summary>
    private static List<int> FingerSteps(int first)
    {
        var ids = Table.infos.Select(r => r.id).ToHashSet();
        var steps = new List<int>();
        for (var id = first; ids.Contains(id); id++)
            if (Table.GetDataById(id) is { isFinger: true }) steps.Add(id);
        return steps;
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void EveryFingerOfTheGuideStandsOnTheScreenWithItsTipOnWhatItAsksToPress(int first)
    {
        using var stage = new Stage(tutorial: first == 1);
        Stagings[first](stage);
        stage.Wait(1);
        CheckFingers(stage, first, FingerSteps(first));
    }

    /// <summary>Taps the open guide through to its close and checks the finger at each of the expected steps.</summary>
    private static void CheckFingers(Stage stage, int first, List<int> expected)
    {
        Assert.True(GuideTapper.OverlayOpen, "the guide did not start");
        var read = new Dictionary<int, FingerPlacement>();
        var tapper = new GuideTapper(s => stage.Game.Run(s));
        Assert.True(tapper.PlayUntilClosed(first == 1 ? 400 : 60, () =>
        {
            if (FingerPlacement.Read(Guide.guideView) is { } placed) read[placed.Step] = placed;
            return false;
        }), "the guide did not close; seen " + string.Join(",", tapper.Seen));

        Assert.True(expected.All(read.ContainsKey), "no finger read at " + string.Join(",", expected.Where(id => !read.ContainsKey(id))) + "; seen " + string.Join(",", tapper.Seen));
        var problems = read.Values
            .Where(p => !(p.WholeScreen && PointAtTheWholeScreen.Contains(p.Step)))
            .Select(p => p.TapReaches != null && UnderAnotherScreen.Contains(p.Step) ? p with { TapReaches = null } : p)
            .Select(p => p.Problem()).OfType<string>().ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// A late shop that bought the first gun over the counter never saw the third stand's ask: the locked
    /// slot button starts the slot's lesson, and with no paper in the gun list to study the lesson goes from
    /// the machine's button to the first spin. Every finger it shows stands on a control in view, and the
    /// spin it asks for is made.
    /// </summary>
    [Fact]
    public void TheSlotLessonOfALateShopWithNoPaperToStudyPointsOnlyAtControlsInView()
    {
        using var stage = new Stage(tutorial: false);
        P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        P.nonMandatorys.Add(GuideModel.Instance.adGuideId);
        foreach (var gun in new[] { 2, 3, 4 })
            if (P.GetMenuLvByID(gun) == 0) P.SetMenuLvByID(gun);
        P.storeLv = 29;
        var sta = P.m_STA;
        MainUI.instance!.btnSlot!.transform.GetChild(3).GetComponent<Button>()!.Press();
        stage.Wait(1);
        var listSteps = new[] { nameof(EGuideEvent.SlotOpenPaper), nameof(EGuideEvent.SlotOnclickPaper), nameof(EGuideEvent.SlotSelectPaper) };
        CheckFingers(stage, 2000, FingerSteps(2000).Where(id => !listSteps.Contains(Table.GetDataById(id)!.eventName)).ToList());
        Assert.True(P.m_STA < sta, "the lesson's spins were not made");
        Assert.Contains(GuideModel.Instance.slotGuideId, P.nonMandatorys);
    }

    /// <summary>
    /// The slot lesson's made-gun panel grants the first paper when its OK is tapped, and the paper's tip
    /// opens over the guide's veil: the lesson's last step points at the machine's close button only once
    /// the tip is closed, so the tap the finger asks for closes the machine and no tip lies over it.
    /// </summary>
    [Fact]
    public void TheSlotLessonPointsAtTheMachinesCloseButtonOnlyOnceThePapersTipIsClosed()
    {
        using var stage = new Stage(tutorial: false);
        Stagings[2000](stage);
        stage.Wait(1);
        var closeStep = Table.infos.Single(r => r.eventName == nameof(EGuideEvent.SlotClose)).id;
        var tipSeen = false;
        var underTheTip = new List<int>();
        var tapper = new GuideTapper(s => stage.Game.Run(s));
        Assert.True(tapper.PlayUntilClosed(60, () =>
        {
            var tip = UIManager.Instance.GetUIForms(Game.Services.ShopRewardsTip.AssetName).Any(f => f is Component c && c && c.gameObject.activeInHierarchy);
            tipSeen |= tip;
            if (tip && FingerPlacement.Read(Guide.guideView) is { Step: var step } && step == closeStep) underTheTip.Add(step);
            return false;
        }), "the lesson did not close; seen " + string.Join(",", tapper.Seen));
        Assert.True(tipSeen, "the paper's tip never showed");
        Assert.Contains(closeStep, tapper.Seen);
        Assert.True(underTheTip.Count == 0, "the finger pointed at the close button under the paper's tip");
        Assert.Null(ScreenLookup.OpenView<Game.Minigames.SlotMachineView>());
    }

    /// <summary>
    /// The garden button opens the back street's panel, and the panel starts the lesson: its finger goes
    /// to the panel's unlock button, never to the garden button the panel covers.
    /// </summary>
    [Fact]
    public void TheBackStreetLessonStartedByItsPanelPointsOnlyAtThePanel()
    {
        using var stage = new Stage(tutorial: false);
        P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        GuideStaging.ReachStoreLevel(stage.Game, GardenModel.OpenStoreLevel);
        MainUI.instance!.btnGarden!.Press();
        stage.Wait(1);
        Assert.True(GuideTapper.OverlayOpen, "the lesson did not start");
        var read = new List<FingerPlacement>();
        var tapper = new GuideTapper(s => stage.Game.Run(s));
        tapper.PlayUntilClosed(20, () =>
        {
            if (FingerPlacement.Read(Guide.guideView) is { } placed) read.Add(placed);
            return false;
        });
        Assert.Contains(read, p => p.Step == 803);
        var problems = read.Select(p => p.Step == 802 ? "802: the finger points at the garden button under the panel" : p.Problem()).OfType<string>().Distinct().ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryFingerStepOfTheTableIsCheckedHereOrNamedAsLookedAtInTheGame()
    {
        var covered = Stagings.Keys.Concat(NotStaged).SelectMany(FingerSteps).ToHashSet();
        var left = Table.infos.Where(r => r.isFinger && !covered.Contains(r.id)).Select(r => r.id).ToList();
        Assert.Empty(left);
    }
}
