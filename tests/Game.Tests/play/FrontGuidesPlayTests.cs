using Engine.UI;
using Game.Tests.core;
using Game.Tests.Tutorial;
using Game.Tests.Play;
using OwnFramework.UI;

namespace Game.Tests.play;

/// <summary>
/// The guides of the storefront, the city, the war zones, the gang and the broken stand, each started
/// where the game starts it and played to its end by a player who taps where the finger points.
/// </summary>
public sealed class FrontGuidesPlayTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly NewPlayerBot bot;
    private readonly GuideTapper tapper;

    public FrontGuidesPlayTests()
    {
        g.StartToMainScreen();
        bot = new NewPlayerBot(g);
        tapper = new GuideTapper(s => g.Run(s));
        ButtonWalk.CloseAllOver(g.Host);
        bot.Wait(1);
    }

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;
    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;

    private static void Place(int furniture) =>
        MapManager.Instance.BuyGoodsToSetTile(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(furniture)!, false);

    /// <summary>
    /// The third stand, placed here without its purchase, came with the special customer's walk-in and
    /// lesson: the purchases that follow bring no walk-in of their own.
    /// </summary>
    private static void SpecialCustomerMet() => P.nonMandatorys.Add(GuideModel.Instance.adGuideId);

    /// <summary>
    /// Plays the open guide to its close and checks what every guide must leave behind: its steps in
    /// order, its first step marked as run, no overlay, and a hole over a real control at every step that
    /// waits for a tap, on the screen (the whole screen only where <paramref name="wholeScreen"/> allows it).
    /// </summary>
    private void PlayToTheEnd(int first, int[] chain, params int[] wholeScreen)
    {
        Assert.True(GuideTapper.OverlayOpen, "the guide did not start");
        var whole = new HashSet<int>();
        var offScreen = new HashSet<int>();
        for (var i = 0; i < 60 && GuideTapper.OverlayOpen; i++)
        {
            var view = GuideTapper.Guide!.guideView!;
            var catcher = (RectTransform)view.btn_Event!.transform;
            var row = view.data;
            if (row is { isClick: true } && catcher.gameObject.activeInHierarchy)
            {
                if (catcher.sizeDelta == view.ScreenSize) whole.Add(row.id);
                var at = GuideTapper.Target();
                if (at.x < 0 || at.y < 0 || at.x > Engine.Rendering.Renderer.ScreenWidth || at.y > Engine.Rendering.Renderer.ScreenHeight) offScreen.Add(row.id);
            }
            tapper.PlayUntilClosed(1);
        }
        Assert.False(GuideTapper.OverlayOpen, "the guide did not close; seen " + string.Join(",", tapper.Seen));
        Assert.Equal(chain, tapper.Seen.Take(chain.Length));
        Assert.Empty(whole.Intersect(chain).Except(wholeScreen));
        Assert.Empty(offScreen);
        Assert.Contains(first, P.nonMandatorys);
        Assert.False(GuideModel.Instance.isGuiding);
    }

    /// <summary>
    /// A clerk is granted and its card closed over the main screen (the store level 3 clerk, or the
    /// tutorial card): the guide that puts a clerk to work opens the staff screen, its finger is on a
    /// showing control at every step, and a player who taps along ends with that clerk at work.
    /// </summary>
    [Theory]
    [InlineData(501)]
    [InlineData(SubmissiveItem.TutorialCardId)]
    public void TheClerkAtWorkGuideOpensTheStaffScreenItPointsIntoAndPutsTheClerkToWork(int clerk)
    {
        DataManager.Instance.AddGoods(EGoodsType.Clerk, clerk, null, 0, true);
        ShowCardWidget.ShowClerk(clerk)!.Close();
        bot.Wait(0.5);

        Assert.True(GuideTapper.OverlayOpen, "the guide did not start");
        var hidden = new List<string>();
        for (var i = 0; i < 20 && GuideTapper.OverlayOpen; i++)
        {
            var view = GuideTapper.Guide!.guideView!;
            if (view.data is { isClick: true } row && Enum.TryParse<EGuideEvent>(row.eventName, out var e))
            {
                var control = GuideModel.Instance.GetTf(e);
                var finger = GuideTapper.Target();
                if (control is not { gameObject.activeInHierarchy: true }) hidden.Add(row.eventName + " points at a hidden control");
                else if (Vector2.Distance(finger, (Vector2)view.GetMiddlePos(control)) > 1) hidden.Add(row.eventName + " points beside its control");
            }
            tapper.PlayUntilClosed(1);
        }
        Assert.False(GuideTapper.OverlayOpen, "the guide did not close; seen " + string.Join(",", tapper.Seen));
        Assert.Equal(new[] { 2100, 2101, 2102, 2103 }, tapper.Seen);
        Assert.True(hidden.Count == 0, "the finger went wrong: " + string.Join("; ", hidden));
        var card = MapManager.Instance.rolesController.customerSaver.clerkSaveDatas.Single(c => c.id == clerk);
        Assert.NotEqual(ClerkSaveData.NotAtWork, card.workIndex);
        Assert.Null(ScreenLookup.OpenLive<SelectWorkDetailView>());
    }

    [Fact]
    public void TheStorefrontGuideStartsOnTheFlyerScreenAndUpgradesTheStorefront()
    {
        Place(81);
        P.storeLv = 20;
        P.totalMoney = 10_000_000;
        var level = ScreenLookup.Model<DisseminateUIModel>()!.ShopLevel;

        Screens.GetController<ShopPublicityUIController>()!.OpenWindow();
        bot.Wait(0.5);

        PlayToTheEnd(900, new[] { 900, 901, 902 });
        Assert.Equal(level + 1, ScreenLookup.Model<DisseminateUIModel>()!.ShopLevel);
        Assert.True(ShopPublicityUIView.Instance!.btnShopUpgrade!.gameObject.activeSelf);

        // Back on the main screen, the flyer button opens the street again.
        ButtonWalk.CloseAllOver(g.Host);
        MainUI.instance!.GetComponentsInChildren<Button>(false).Single(b => b.name == "btnFlyers").Press();
        bot.Wait(0.5);
        Assert.True(ShopPublicityUIView.Instance is { } street && street.gameObject.activeInHierarchy, "the flyer street opens again");
    }

    [Fact]
    public void AfterTheBackStreetPanelClosesItselfACustomerNoticeShowsAndTheFlyerButtonOpensTheStreet()
    {
        P.HasOpenGarden = true;
        bot.World.OpenGarden();
        // With the back street open, its panel only confirms it and closes while it opens.
        Screens.GetController<Game.Venues.GardenController>()!.OpenWindow();
        bot.Wait(0.5);
        ButtonWalk.CloseAllOver(g.Host);
        Assert.True(Screens.ShowUIFormToMain, "the main screen is in view again");

        var notices = Screens.GetController<Game.Staff.UnlockCustomClerkUIController>()!;
        notices.ShowUnlockCustom(4, true);
        bot.Wait(0.5);
        Assert.True(notices.View is { } notice && notice.gameObject.activeInHierarchy, "the customer notice shows");
        bot.FollowGuide();
        ButtonWalk.CloseAllOver(g.Host);
        bot.DismissPopups();

        MainUI.instance!.GetComponentsInChildren<Button>(false).Single(b => b.name == "btnFlyers").Press();
        bot.Wait(0.5);
        Assert.True(ShopPublicityUIView.Instance is { } street && street.gameObject.activeInHierarchy, "the flyer street opens");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCityGuideStartsAtStoreLevelTenAndShowsTheCoffeeShopAndTheWayBack(bool backStreetOpen)
    {
        if (backStreetOpen)
        {
            P.HasOpenGarden = true;
            bot.World.OpenGarden();
        }
        P.storeLv = StoreLevelUpView.CityGuideLevel;
        StoreLevelTemplates.OpenLevelUp(new List<int>());
        bot.Wait(1);
        var popup = EngineObject.FindObjectsOfType<StoreLevelUpView>().Single(v => v.gameObject.activeInHierarchy);
        popup.closeBtn!.Press();
        bot.Wait(0.5);

        // Without the back street the city's door is out of reach: the step opens the whole screen instead.
        PlayToTheEnd(1300, new[] { 1300, 1301, 1302, 1303, 1304 }, backStreetOpen ? Array.Empty<int>() : new[] { 1301 });
        bot.Wait(1);
        Assert.False(CityBuildView.Instance is { Available: true });
        Assert.True(Screens.GetController<CityCtrl>()!.view is not { } city || !city.gameObject.activeInHierarchy);
        Assert.True(MainUI.instance!.gameObject.activeInHierarchy);
        Assert.DoesNotContain(ECity.kafeidian, MapManager.Instance.MapData!.communityIdDic.Keys);
    }

    /// <summary>
    /// The level-up popup to store level 10 closed while another guide's overlay shows: the city guide
    /// is not lost, it follows once that guide has closed.
    /// </summary>
    [Fact]
    public void TheCityGuideWaitsForAGuideThatIsOpenWhenTheLevelUpPopupCloses()
    {
        P.HasOpenGarden = true;
        bot.World.OpenGarden();
        P.totalMoney = 1_000_000;
        Screens.GetController<FPSGameUIController>()!.OpenWindow();
        bot.Wait(0.5);
        EngineObject.FindObjectsOfType<FPSGameUIView>().Single(v => v.gameObject.activeInHierarchy).closeBtn!.Press();
        bot.Wait(0.5);
        Assert.Equal(1500, GuideModel.Instance.curStepData?.id);

        P.storeLv = StoreLevelUpView.CityGuideLevel;
        StoreLevelTemplates.OpenLevelUp(new List<int>());
        bot.Wait(1);
        EngineObject.FindObjectsOfType<StoreLevelUpView>().Single(v => v.gameObject.activeInHierarchy).closeBtn!.Press();
        bot.Wait(0.5);
        Assert.Equal(1500, GuideModel.Instance.curStepData?.id);

        for (var i = 0; i < 80; i++)
        {
            if (!GuideTapper.OverlayOpen)
            {
                // The war zones the first guide opened are closed as a player does; the queued guide follows.
                if (WarZoneView.instance is { } zones && zones.gameObject.activeInHierarchy) zones.closeBtn?.Press();
                bot.Wait(1);
                if (!GuideTapper.OverlayOpen) break;
            }
            tapper.PlayUntilClosed(1);
        }
        Assert.False(GuideTapper.OverlayOpen, "a guide did not close; seen " + string.Join(",", tapper.Seen));
        Assert.Equal(new[] { 1500, 1501, 1502, 1300, 1301, 1302, 1303, 1304 }, tapper.Seen.Distinct());
        Assert.Contains(1300, P.nonMandatorys);
        Assert.False(GuideModel.Instance.isGuiding);
    }

    /// <summary>How the store gets past level 10 before the city lesson could start.</summary>
    public enum PastTen
    {
        /// <summary>One gain passes levels 10 and 11: one popup, of level 11.</summary>
        OneGainPassesBoth,
        /// <summary>A second gain reaches level 11 while the level 10 popup still shows.</summary>
        GainWhileThePopupShows,
        /// <summary>The level 10 popup is closed while another card shows; level 11 comes before that card is closed.</summary>
        GainWhileACardIsOpen,
    }

    private static double ExpToLeave(int level) => ConfigManager.GetConfig<StoreLevelConfig>()!.GetDataByID(level)!.needExp;

    private void GainReputationTo(double exp)
    {
        DataManager.Instance.AddGoods(EGoodsType.Reputation, exp - P.PopularityNum, null, 0, true);
        bot.Wait(1.5);
    }

    /// <summary>Closes the cards that keep a lesson waiting, the level-up popup among them, as a player does, until none is left.</summary>
    private void CloseTheCards(string? first = null)
    {
        var names = first == null ? GuideController.Cards : GuideController.Cards.Where(n => n == first);
        for (var round = 0; round < 8; round++)
        {
            var open = names.Select(n => Screens.GetUIForm(n)).Where(f => f != null).ToList();
            if (open.Count == 0) return;
            Screens.CloseUIForm(open[0]!);
            bot.Wait(0.5);
        }
    }

    /// <summary>
    /// The store passes level 10 while the city lesson waits for the cards to close (a row of level-ups,
    /// a gain that passes two levels): once the player has closed them the lesson still plays, once, and
    /// a later level-up does not bring it again.
    /// </summary>
    [Theory]
    [InlineData(PastTen.OneGainPassesBoth)]
    [InlineData(PastTen.GainWhileThePopupShows)]
    [InlineData(PastTen.GainWhileACardIsOpen)]
    public void TheCityLessonStillComesOnceWhenTheStorePassesLevelTenBeforeItStarts(PastTen how)
    {
        P.HasOpenGarden = true;
        bot.World.OpenGarden();
        // A shop at level 9 has the clerks of the levels below and has had the lessons of the dojo and of new customers.
        foreach (var clerk in new[] { 501, 502, 503 }) DataManager.Instance.AddGoods(EGoodsType.Clerk, clerk, null, 0, true);
        P.nonMandatorys.AddRange(new[] { GuideModel.Instance.dojoDoorGuideId, GuideModel.NewCustomerGuide });
        P.storeLv = StoreLevelUpView.CityGuideLevel - 1;
        P.PopularityNum = ExpToLeave(StoreLevelUpView.CityGuideLevel - 2);
        switch (how)
        {
            case PastTen.OneGainPassesBoth:
                GainReputationTo(ExpToLeave(StoreLevelUpView.CityGuideLevel));
                break;
            case PastTen.GainWhileThePopupShows:
                GainReputationTo(ExpToLeave(StoreLevelUpView.CityGuideLevel - 1));
                Assert.True(Screens.GetUIForm(StoreLevelUpView.AssetName) != null, "the level 10 popup does not show");
                GainReputationTo(ExpToLeave(StoreLevelUpView.CityGuideLevel));
                break;
            case PastTen.GainWhileACardIsOpen:
                Screens.GetController<Game.Progression.SignInUIController>()!.OpenWindow();
                GainReputationTo(ExpToLeave(StoreLevelUpView.CityGuideLevel - 1));
                CloseTheCards(StoreLevelUpView.AssetName);
                GainReputationTo(ExpToLeave(StoreLevelUpView.CityGuideLevel));
                break;
        }
        Assert.Equal(StoreLevelUpView.CityGuideLevel + 1, P.storeLv);
        Assert.False(GuideTapper.OverlayOpen, "lesson " + GuideModel.Instance.curStepData?.id + " started over the cards");

        CloseTheCards();
        bot.Wait(1);
        PlayToTheEnd(1300, new[] { 1300, 1301, 1302, 1303, 1304 });

        GainReputationTo(ExpToLeave(StoreLevelUpView.CityGuideLevel + 1));
        CloseTheCards();
        bot.Wait(1);
        Assert.False(GuideTapper.OverlayOpen && GuideModel.Instance.curStepData?.id == 1300, "the city lesson came again");
    }

    [Fact]
    public void TheWarZoneGuideStartsWhenTheGangsOfferIsRefusedAndOpensTheWarZones()
    {
        P.totalMoney = 1_000_000;
        Screens.GetController<FPSGameUIController>()!.OpenWindow();
        bot.Wait(0.5);
        var offer = EngineObject.FindObjectsOfType<FPSGameUIView>().Single(v => v.gameObject.activeInHierarchy);
        offer.closeBtn!.Press();
        bot.Wait(0.5);

        PlayToTheEnd(1500, new[] { 1500, 1501, 1502 });
        Assert.NotNull(WarZoneView.instance);
        Assert.True(P.isFpsGame);
    }

    [Fact]
    public void TheGangGuideStartsWhenTheFollowerComesInAndLeadsIntoTheBattleWhoseOwnGuideFollows()
    {
        P.totalMoney = 1_000_000;
        ScheduleUIController.CreatFun10Role();
        bot.Wait(0.2);

        // The battle's own dialogue guide follows on its first frame and is played too (its second step is a whole-screen one).
        PlayToTheEnd(1700, new[] { 1700, 1701, 1702, 2500, 2501 }, 2501);
        Assert.True(P.isFistFPSBattle);
        Assert.Contains(2500, P.nonMandatorys);
    }

    [Fact]
    public void TheBrokenStandGuideStartsWhenTheLockerIsBoughtAndRepairsTheStandWithoutAnAd()
    {
        // The new guest the locker brings has had its own guide (its free ad is not this guide's).
        P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        foreach (var stand in new[] { 1, 6, 11 }) Place(stand);
        SpecialCustomerMet();
        P.storeLv = 10;
        P.totalMoney = 1_000_000;
        var fit = Screens.GetController<FitController>()!;
        fit.OpenWindow();
        fit.FitWidgetJump(ShootingStandUIModel.WearFurnitureId);
        bot.Wait(0.5);
        var widget = EngineObject.FindObjectsOfType<FitWidget>().Single(w => w.gameObject.activeInHierarchy);
        widget.btn_Up!.Press();
        bot.Wait(0.5);
        Assert.Contains(Efacility.shejitai1, MapManager.Instance.MapData!.badShoots);

        PlayToTheEnd(2300, new[] { 2300, 2301, 2302 });
        bot.Wait(1);
        Assert.DoesNotContain(Efacility.shejitai1, MapManager.Instance.MapData!.badShoots);
        Assert.False(GuideModel.isFreeAd);
    }

    /// <summary>
    /// The third stand bought when the locker stands already: the special customer walks in under the
    /// screen's mask for his lesson, and the repair guide the same purchase would start waits for a later
    /// one. Started over the walk-in, its step could not be tapped through the mask, and its veil kept the
    /// special customer's lesson, which lifts the mask, from ever starting: the screen stayed dead.
    /// </summary>
    [Fact]
    public void TheThirdStandBoughtAfterTheLockerLetsTheSpecialCustomerInBeforeTheRepairGuide()
    {
        foreach (var furniture in new[] { 1, 31, 36, 6, ShootingStandUIModel.WearFurnitureId }) Place(furniture);
        // The third stand asks for a second gun.
        if (!P.menuDatas.Exists(m => m.id == 2)) P.menuDatas.Add(new ToolsData(2, 1));
        P.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        P.storeLv = 20;
        P.totalMoney = 100_000_000;
        Buy(11);
        Assert.Contains(MapManager.Instance.rolesController.AllFunctional(), npc => npc.Id == 8 && !npc.isDestroyed);
        Assert.False(GuideTapper.OverlayOpen, "a guide started over the special customer's walk-in: step " + GuideModel.Instance.curStepData?.id);
        Assert.True(Game.UI.UIManager.Instance.HasMask);

        // He walks up and speaks: his lesson starts and lifts the mask.
        for (var i = 0; i < 120 && !GuideTapper.OverlayOpen; i++) bot.Wait(0.5);
        bot.Wait(2);
        var his = new GuideTapper(s => g.Run(s));
        Assert.True(his.PlayUntilClosed(60), "stuck at " + GuideModel.Instance.curStepData?.id);
        Assert.Equal(new[] { 400, 401, 402 }, his.Seen);
        Assert.False(Game.UI.UIManager.Instance.HasMask);

        Buy(41);
        PlayToTheEnd(GuideModel.Instance.fixShootGuideId, new[] { 2300, 2301, 2302 });
    }

    /// <summary>
    /// A player who owned a second gun before opening the third stand's dialog never met its gun ask, which
    /// starts the slot's lesson: from that stand's store level a tap on the locked slot button starts the
    /// lesson, which walks through the machine and leaves its button open. Below that level the tap only
    /// says the slot is coming.
    /// </summary>
    [Fact]
    public void TheLockedSlotButtonStartsTheSlotLessonForAShopPastTheThirdStandsLevel()
    {
        var main = MainUI.instance!;
        var face = main.btnSlot!.transform.GetChild(3).GetComponent<Button>()!;
        var standLevel = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(Game.Shop.FitWidget.GuideRecord)!.Lv;
        for (var id = 2; P.menuDatas.Count < 3; id++)
            if (!P.menuDatas.Exists(m => m.id == id)) P.menuDatas.Add(new ToolsData(id, 1));
        Assert.DoesNotContain(MainUI.GuideIdSlot, P.nonMandatorys);

        P.storeLv = standLevel - 1;
        face.Press();
        bot.Wait(0.5);
        Assert.False(GuideTapper.OverlayOpen, "the slot lesson started below the third stand's level");

        P.storeLv = standLevel;
        face.Press();
        bot.Wait(0.5);
        // Owning the first gun already, this shop has no paper in the gun list to study: the lesson goes to the first spin.
        PlayToTheEnd(MainUI.GuideIdSlot, new[] { 2000, 2004 });
        main.SetBottomBtn();
        Assert.True(main.btnSlot.interactable, "the slot button stayed locked after its lesson");
    }

    /// <summary>
    /// The first purchase made from the store-level panel (its entry jumps to the furniture's dialog)
    /// starts the broken-stand guide: the panel closes first, as its steps point into the shop it covered.
    /// </summary>
    [Fact]
    public void ThePanelABuyWasMadeFromClosesBeforeTheBrokenStandGuidePointsIntoTheShop()
    {
        foreach (var stand in new[] { 1, 6, 11, ShootingStandUIModel.WearFurnitureId }) Place(stand);
        SpecialCustomerMet();
        P.storeLv = 10;
        P.totalMoney = 1_000_000;
        Screens.OpenUIFormWidgetToW(StoreLevelUI.AssetName, null);
        bot.Wait(0.5);
        Assert.NotNull(ScreenLookup.OpenLive<StoreLevelUI>());

        Buy(2);

        Assert.Null(ScreenLookup.OpenLive<StoreLevelUI>());
        PlayToTheEnd(2300, new[] { 2300, 2301, 2302 });
    }

    /// <summary>Buys a furniture row through its widget in the furniture screen, as a player does.</summary>
    private void Buy(int furniture)
    {
        var fit = Screens.GetController<FitController>()!;
        fit.OpenWindow();
        fit.FitWidgetJump(furniture);
        bot.Wait(0.5);
        var widget = EngineObject.FindObjectsOfType<FitWidget>().Single(w => w.gameObject.activeInHierarchy);
        widget.btn_Up!.Press();
        bot.Wait(0.5);
        Assert.True(MapManager.Instance.MapData!.FurnitureIdList.Contains(furniture), "not bought: " + furniture);
        // Another guide the purchase brought (a task's reward) is played through as a player does.
        var other = new GuideTapper(s => g.Run(s));
        for (var i = 0; i < 60 && GuideTapper.OverlayOpen && GuideModel.Instance.curStepData?.id / 100 != 23; i++) other.PlayUntilClosed(1);
        bot.Wait(0.5);
    }

    /// <summary>
    /// The locker bought before the third stand stands wears nothing, so the repair guide waits unmarked;
    /// the first purchase once three stands stand breaks the first stand and plays the guide, once.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 6, 11 }, new int[0])]
    [InlineData(new[] { 1, 6 }, new[] { 11 })]
    [InlineData(new int[0], new[] { 1, 6, 11 })]
    public void TheStandRepairGuidePlaysOnceWhenTheLockerAndThreeStandsStand(int[] standsBefore, int[] standsAfter)
    {
        foreach (var stand in standsBefore) Place(stand);
        SpecialCustomerMet();
        P.storeLv = 20;
        P.totalMoney = 100_000_000;
        var first = GuideModel.Instance.fixShootGuideId;
        Buy(ShootingStandUIModel.WearFurnitureId);
        if (standsAfter.Length > 0)
        {
            Assert.False(GuideTapper.OverlayOpen, "the repair guide started before three stands stood");
            Assert.DoesNotContain(first, P.nonMandatorys);
            Assert.Empty(MapManager.Instance.MapData!.badShoots);
            foreach (var stand in standsAfter) Place(stand);
            bot.Wait(0.5);
            Assert.False(GuideTapper.OverlayOpen, "the repair guide started without a purchase");
            Buy(41);
        }
        Assert.Equal(new[] { Efacility.shejitai1 }, MapManager.Instance.MapData!.badShoots);
        PlayToTheEnd(first, new[] { 2300, 2301, 2302 });
        bot.Wait(1);
        Assert.Empty(MapManager.Instance.MapData!.badShoots);

        // Later purchases leave it be: it has run.
        foreach (var furniture in new[] { 46, 51 }.Where(id => !MapManager.Instance.MapData!.FurnitureIdList.Contains(id))) Buy(furniture);
        Assert.False(GuideTapper.OverlayOpen, "the repair guide played again");
        Assert.Empty(MapManager.Instance.MapData!.badShoots);
        Assert.Equal(new[] { 2300, 2301, 2302 }, tapper.Seen.Where(id => id / 100 == 23).Distinct());
        Assert.Single(P.nonMandatorys, id => id == first);
    }
}
