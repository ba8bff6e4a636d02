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
        Assert.False(GuideModel.isFreeAd);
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

    private static bool Press(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy) return false;
        button.Press();
        return true;
    }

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
        PlayToTheEnd(802, 802, 803);
        Assert.True(Player.HasOpenGarden);
    }

    [Fact]
    public void TheFirstNewGuestLeadsThroughTheGuestBookAndAGift()
    {
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.UnlockCustomer, 4, false);
        game.Run(1);
        Assert.NotNull(ScreenLookup.OpenView<UnlockCustomClerkUIView>());
        PlayToTheEnd(700, 700, 701, 702, 703, 704, 705, 706, 707, 708);
        Assert.Null(ScreenLookup.OpenView<CustomerUI>());
        Assert.True(CustomerUIModel.GetLikePercent(GuideView.GuideCustomerId) > 0);
    }
}
