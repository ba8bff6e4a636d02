using Engine.UI;
using Game.Tests.core;
using OwnFramework.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// The early sub-tutorials played from the main screen: each starts on the event its feature sends
/// when the player reaches it, a player who taps where the finger points plays it to its end, it is
/// marked as run and no veil is left over the game.
/// </summary>
public sealed class EarlyGuidePlayTests : IDisposable
{
    private readonly StartScreensGame game = new();

    public EarlyGuidePlayTests() => game.StartToMainScreen();

    public void Dispose() => game.Dispose();

    private GuideTapper Tapper() => new(s => game.Run(s));
    private static GuideController Guide => OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!;
    private static Player Player => Player.Instance;
    private static int? Step => Guide.guideView?.data?.id;

    private void AssertEndedClean(IEnumerable<int> seen, int first, params int[] chain)
    {
        Assert.False(GuideTapper.OverlayOpen, "overlay still open at " + Step);
        Assert.Equal(chain, seen);
        Assert.Contains(first, Player.nonMandatorys);
        Assert.False(GuideModel.Instance.isGuiding);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheFirstVisitToTheStreetTeachesHandingOutFlyers()
    {
        MainUI.instance!.OpenShopPublicity();
        game.Run(1);
        Assert.True(GuideTapper.OverlayOpen);
        var tapper = Tapper();
        // The flyer step waits for the street: the player hands flyers to the guests walking by.
        Assert.False(tapper.PlayUntilClosed(stop: () => Step == 201));
        var view = Guide.guideView!;
        var street = OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()!.Street!;
        var handed = 0;
        for (var i = 0; i < 400 && Step == 201; i++)
        {
            var guest = street.guests.FirstOrDefault(g => g.notYetTapped && g.gameObject.activeInHierarchy);
            if (guest != null)
            {
                guest.OnClick();
                handed++;
            }
            game.Run(0.5);
        }
        Assert.Equal(view.flyerTotal, handed);
        Assert.Equal(view.flyerTotal, view.flyerIndex);
        var after = Tapper();
        Assert.True(after.PlayUntilClosed());
        AssertEndedClean(tapper.Seen.Append(201).Concat(after.Seen), 200, 200, 201, 202);
        // The close step took the player back out of the street.
        Assert.Null(ScreenLookup.OpenView<ShopPublicityUIView>());
    }

    /// <summary>Plays the open chain to its close and checks it ended clean.</summary>
    private void PlayToTheEnd(int first, params int[] chain)
    {
        Assert.True(GuideTapper.OverlayOpen, "the guide did not start");
        var tapper = Tapper();
        Assert.True(tapper.PlayUntilClosed(60), "stuck at " + Step);
        AssertEndedClean(tapper.Seen, first, chain);
    }

    private static bool Press(Button? button) => GuideStaging.Press(button);

    [Fact]
    public void TheGoodsMenuOpenedTheFirstTimeTeachesUpgradingTheSecondGun()
    {
        Assert.False(Player.isGun);
        Assert.True(Press(MainUI.instance!.btnFit));
        game.Run(0.5);
        var fit = ScreenLookup.OpenView<FitUIView>()!;
        fit.Armstoggle!.isOn = true;
        game.Run(1);
        var level = Player.GetMenuLvByID(2);
        PlayToTheEnd(600, 600, 601);
        Assert.True(Player.GetMenuLvByID(2) > level);
    }

    [Fact]
    public void TheSecondStorefrontLevelTeachesTheHotelContest()
    {
        var storefront = OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()!;
        storefront.Upgrade();
        storefront.Upgrade();
        game.Run(1);
        PlayToTheEnd(300, 300, 301, 302, 303, 304);
        Assert.True(MainUI.instance!.btnHotelSelection!.gameObject.activeInHierarchy);
        var hotel = Global.Inst.mUIRoot.GetComponentsInChildren<HotelSelectionView>(true).FirstOrDefault();
        Assert.False(hotel != null && hotel.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The store levels up twice while a lesson shows: no level-up card opens under its veil, and once the
    /// lesson is over one card shows the level reached.
    /// </summary>
    [Fact]
    public void LevelUpsDuringALessonShowOneCardAfterIt()
    {
        foreach (var panel in EngineObject.FindObjectsOfType<Game.UI.DebugSampleView>().ToList()) panel.Close();
        Player.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        var storefront = OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()!;
        storefront.Upgrade();
        storefront.Upgrade();
        game.Run(1);
        Assert.True(GuideTapper.OverlayOpen, "the hotel contest lesson did not start");
        static int Cards() => OwnFramework.UI.UIManager.Instance.GetUIForms(StoreLevelUpView.AssetName).Count(f => f.Handle.activeInHierarchy);
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        var from = Player.storeLv;
        DataManager.Instance.AddGoods(EGoodsType.Reputation, levels.GetDataByID(from)!.needExp - Player.PopularityNum);
        game.Run(1);
        DataManager.Instance.AddGoods(EGoodsType.Reputation, levels.GetDataByID(from + 1)!.needExp - Player.PopularityNum);
        game.Run(1);
        Assert.Equal(from + 2, Player.storeLv);
        Assert.True(GuideTapper.OverlayOpen);
        Assert.Equal(0, Cards());

        var tapper = Tapper();
        Assert.True(tapper.PlayUntilClosed(60, () => Cards() > 0), "a level-up card opened under the lesson at step " + Step);
        game.Run(1);
        // The guest the new levels bring is announced too; the player closes that first.
        ScreenLookup.OpenView<UnlockCustomClerkUIView>()?.OnClose();
        game.Run(1);
        Assert.Equal(1, Cards());
        Assert.Equal(from + 2, EngineObject.FindObjectsOfType<StoreLevelUpView>().Single(v => v.gameObject.activeInHierarchy).shownLevel);
    }

    [Fact]
    public void TheOpenedBackStreetIsIntroducedByItsGuide()
    {
        // The new guest this level brings has had its own guide.
        Player.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        DataManager.Instance.AddGoods(EGoodsType.Reputation, levels.GetDataByID(GardenModel.OpenStoreLevel - 1)!.needExp - Player.PopularityNum);
        // The level's other news and lessons come first.
        for (var i = 0; i < 4; i++)
        {
            new Game.Tests.play.NewPlayerBot(game).DismissPopups();
            Tapper().PlayUntilClosed(40);
            game.Run(1);
        }
        Assert.True(Press(MainUI.instance!.btnGarden));
        game.Run(1);
        // The button has opened the panel: the lesson starts at the panel's unlock button.
        PlayToTheEnd(802, 803);
        Assert.True(Player.HasOpenGarden);
    }

    [Fact]
    public void TheFirstNewGuestLeadsThroughTheGuestBookAndAGift()
    {
        // The developer panel counts as a screen over the shop and would keep the announcement waiting.
        foreach (var panel in EngineObject.FindObjectsOfType<Game.UI.DebugSampleView>().ToList()) panel.Close();
        game.Run(0.5);
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.UnlockCustomer, 4, false);
        game.Run(1);
        Assert.True(ScreenLookup.OpenView<UnlockCustomClerkUIView>()!.Visible);
        PlayToTheEnd(700, 700, 701, 702, 703, 704, 705, 706, 707, 708, 709, 710);
        Assert.False(GuideModel.isFreeAd);
        Assert.Null(ScreenLookup.OpenView<CustomerUI>());
        Assert.True(CustomerUIModel.GetLikePercent(GuideView.GuideCustomerId) > 0);
        // The guest book's first guest now works in the shop.
        Assert.True(HireCustomerWidget.IsHired(ShopClerkUIController.Clerks!, GuideView.GuideCustomerId));
    }

    private void ReachStoreLevel(int level) => GuideStaging.ReachStoreLevel(game, level);
    private static void Own(params int[] ids) => GuideStaging.Own(ids);
    private void BuyThroughFit(int id) => GuideStaging.BuyThroughFit(game, id);

    [Fact]
    public void TheFourthStandBoughtTeachesTheAutoPickUpAd()
    {
        // The new guests these levels bring have had their own guide.
        Player.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        ReachStoreLevel(8);
        Own(6, 11, 46);
        // The guns the stand asks for, unlocked as the goods menu would.
        for (var gun = 2; Player.menuDatas.Count <= 2; gun++)
            if (Player.GetMenuLvByID(gun) == 0) Player.SetMenuLvByID(gun);
        // The special customer's lesson belongs to another chain.
        Player.nonMandatorys.Add(GuideModel.Instance.adGuideId);
        BuyThroughFit(16);
        game.Run(1);
        // The guest the new stand brings waits for the lesson's end to announce itself.
        Assert.Null(ScreenLookup.OpenView<UnlockCustomClerkUIView>());
        PlayToTheEnd(450, 450, 451);
        game.Run(1);
        Assert.True(ScreenLookup.OpenView<UnlockCustomClerkUIView>() is { Visible: true }, "the new guest is announced after the lesson");
        Assert.False(GuideModel.isFreeAd);
        Assert.True(OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()!.JudgeIsHavingPickUpTime());
        Assert.True(MainUI.instance!.btnAutoFetch!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheSpecialCustomerIsIntroducedAndWokenByTwoTaps()
    {
        // The new guests these levels bring have had their own guide.
        Player.nonMandatorys.Add(GuideModel.Instance.unlockCustomerGuideId);
        ReachStoreLevel(5);
        Own(6, 11);
        BuyThroughFit(46);
        // The special customer walks in and introduces himself.
        for (var i = 0; i < 120 && !GuideTapper.OverlayOpen; i++) game.Run(0.5);
        Assert.NotNull(GuideView.FindSpecialCustomer());
        PlayToTheEnd(400, 400, 401, 402);
    }
}
