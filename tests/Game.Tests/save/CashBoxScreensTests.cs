/*
 * Presses the buttons of both collect screens in a fully started game and checks what reaches
 * totalMoney, what stays in cashBoxTemp and which windows remain open. The constructor fixes the
 * cap at 10000 and the money at 0, so expected payments follow from the box value a test sets
 * before it opens a screen. The popup pays the capped box once or twice over, the widget once or
 * sixty times over. Ads are ended through EndAd, which needs an overlay already on screen.
 */
using Game.Tests.core;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Save;

/// <summary>
/// The two collect screens of the cash box on the game's own start-up: the offline-earnings popup and the
/// tip cabinet widget, with the desktop ad host's overlay standing in for the rewarded ad.
/// </summary>
public sealed class CashBoxScreensTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public CashBoxScreensTests()
    {
        g.StartToMainScreen();
        P.MaxRewardsNum = 10000;
        P.totalMoney = 0;
    }

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Looked up on each use, so an assertion after a restart does not hold on to a Player read
    /// before it.
    /// </summary>
    private static Player P => Player.Instance;

    private static OfflineEarningsView OpenPopup()
    {
        OfflineEarningsCtrl.OpenWindow();
        var view = UIManager.Instance.GetController<OfflineEarningsCtrl>()!.view;
        Assert.NotNull(view);
        Assert.True(view!.gameObject.activeInHierarchy);
        return view;
    }

    private static bool PopupOpen => UIManager.Instance.HasUIForm(OfflineEarningsCtrl.UIName);

    /// <summary>Ends the ad overlay on screen, watched to the end or skipped.</summary>
    private void EndAd(bool watched)
    {
        // A press that opened no ad fails here, before the helper could pass over it silently.
        Assert.NotNull(ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        if (watched) Game.Tests.services.AdHost.WatchToTheEnd(g.Host);
        // An overlay watched to its end may already be gone, so Close runs only while one is live;
        // for a skipped ad it is the only step.
        if (ScreenLookup.Live<Game.Services.RewardAdOverlay>() != null) Game.Tests.services.AdHost.Close(g.Host);
    }

    /// <summary>
    /// The box holds 10010, ten over the cap, so the popup must show and pay 10000, or 2 × 10000
    /// after the ad, and the ten are dropped: the box still ends at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 10000)]
    [InlineData(true, 20000)]
    public void ThePopupOffersTheCappedBoxAndPaysItOnceOrDoubledAfterAnAd(bool ad, double paid)
    {
        P.cashBoxTemp = 10010;
        var view = OpenPopup();

        Assert.Equal("x 10,000", view.mMoneyText!.text);
        Assert.Contains("10,000", view.mCapText!.text);
        if (ad)
        {
            view.mAdvBtn!.Press();
            // The repeated press and the plain button both come while the ad is pending. If either
            // paid too, the total would not be exactly 20000.
            view.mAdvBtn.Press();
            view.mBtn!.Press();
            EndAd(watched: true);
        }
        else
        {
            view.mBtn!.Press();
            // No frame has run since the first press, so these two reach a popup that has already
            // paid and must add nothing.
            view.mBtn.Press();
            view.mAdvBtn!.Press();
        }
        g.Run(1);

        Assert.Equal(paid, P.totalMoney);
        Assert.Equal(0, P.cashBoxTemp);
        Assert.False(PopupOpen);
        Assert.Null(ScreenLookup.Live<Game.Services.RewardAdOverlay>());
    }

    [Fact]
    public void ASkippedAdLeavesTheOfferOpen()
    {
        P.cashBoxTemp = 500;
        var view = OpenPopup();

        view.mAdvBtn!.Press();
        Assert.NotNull(ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        EndAd(watched: false);

        Assert.Equal(0, P.totalMoney);
        Assert.Equal(500, P.cashBoxTemp);
        Assert.True(PopupOpen);
        Assert.True(view.mBtn!.interactable);
        // The plain button still has to work after a skipped ad, and it pays within the press: no
        // frame runs before the money is checked.
        view.mBtn.Press();
        Assert.Equal(500, P.totalMoney);
    }

    [Fact]
    public void ACollectReachesTheDiskAtOnce()
    {
        // The restart comes a day later; without income the box earns nothing while the shop is closed.
        P.GiveRewards = 0;
        P.cashBoxTemp = 700;
        OpenPopup().mBtn!.Press();

        // With quit: false the normal quit does not get the chance to save, so the 700 survives
        // only if the collect itself wrote the player.
        g.RestartToMainScreen(quit: false);

        Assert.Equal(700, P.totalMoney);
        Assert.Equal(0, P.cashBoxTemp);
    }

    /// <summary>
    /// The limit is 30 % of the 10000 cap and is exclusive: 3001 is offered, exactly 3000 is not,
    /// and 9000 is not offered without the cabinet.
    /// </summary>
    [Theory]
    [InlineData(3001, true, true)]
    [InlineData(3000, true, false)]
    [InlineData(9000, false, false)]
    public void TheStartCheckOffersThePopupOverThirtyPercentWithTheTipCabinetPlaced(float box, bool cabinet, bool offered)
    {
        var map = MapManager.Instance;
        map.MapData ??= new MapSaveData();
        // Removed first, so the result depends on the cabinet argument and not on what the started
        // game had placed.
        map.MapData.FurnitureIdList.Remove(SignInUIController.TipCabinetFurniture);
        if (cabinet) map.MapData.FurnitureIdList.Add(SignInUIController.TipCabinetFurniture);
        P.cashBoxTemp = box;
        UIManager.Instance.GetController<SignInUIController>()!.OpenWindowForce();
        Assert.Equal(offered, PopupOpen);
    }

    [Fact]
    public void AReturningPlayerWithTheTipCabinetIsOfferedTheBoxOnceTheGodfatherChainHasBegun()
    {
        var cabinet = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData((int)Efacility.xiaofeigui)!;
        MapManager.Instance.BuyGoodsToSetTile(cabinet, false);
        P.cashBoxTemp = 4000;
        P.godIndex = 0;

        g.RestartToMainScreen(closedSeconds: 60);
        Assert.True(MapManager.Instance.HasFurniture(cabinet.id));
        // The box is already worth offering here, so the closed popup can only be put down to
        // godIndex being 0.
        Assert.True(OfflineEarningsCtrl.WorthOffering(P));
        Assert.False(PopupOpen);

        P.godIndex = 1;
        g.RestartToMainScreen(closedSeconds: 60);
        Assert.True(PopupOpen);
        // Compared with the live box instead of 4000, because the closed minute of each restart
        // can add offline income.
        Assert.Equal(P.cashBoxTemp, UIManager.Instance.GetController<OfflineEarningsCtrl>()!.offlineAmount);
    }

    /// <summary>
    /// A box of 12000 counts as 10000, so the ad pays 10000 × 60 = 600000. At 2500 the slider
    /// stands at 0.25 and the full badge stays hidden.
    /// </summary>
    [Theory]
    [InlineData(2500, false, 2500)]
    [InlineData(12000, false, 10000)]
    [InlineData(12000, true, 600000)]
    public void TheWidgetShowsHowFullTheBoxIsAndPaysTheCappedBoxOnce(float box, bool ad, double paid)
    {
        P.cashBoxTemp = box;
        var widget = TipCabinetWidget.Open()!;
        Assert.NotNull(widget);
        var shown = Math.Min(box, 10000);

        Assert.Equal(CommonFunction.num2string(shown), widget.m_CurNumText!.text);
        Assert.Equal(CommonFunction.num2string(shown), widget.m_NomalNumText!.text);
        Assert.Equal("10,000", widget.m_MaxNumText!.text);
        Assert.Equal(CommonFunction.num2string(shown * 60), widget.adText!.text);
        Assert.Equal(shown / 10000, widget.slider!.value, 3);
        Assert.Equal(box >= 10000, widget.fullImg!.gameObject.activeSelf);

        if (ad)
        {
            widget.adBtn!.Press();
            // Pressed while the ad is pending; a plain payment here would add 10000 to the 600000.
            widget.m_NomalBtn!.Press();
            EndAd(watched: true);
        }
        else
        {
            widget.m_NomalBtn!.Press();
            widget.adBtn!.Press();
        }
        g.Run(1);

        Assert.Equal(paid, P.totalMoney);
        Assert.Equal(0, P.cashBoxTemp);
        Assert.False(UIManager.Instance.HasUIForm(TipCabinetWidget.AssetName));
        Assert.Null(ScreenLookup.Live<Game.Services.RewardAdOverlay>());
    }

    [Fact]
    public void ASkippedAdLeavesTheCabinetsOfferOpen()
    {
        P.cashBoxTemp = 2500;
        var widget = TipCabinetWidget.Open()!;
        widget.adBtn!.Press();
        EndAd(watched: false);

        Assert.Equal(0, P.totalMoney);
        Assert.True(UIManager.Instance.HasUIForm(TipCabinetWidget.AssetName));
        widget.m_NomalBtn!.Press();
        // Unlike the popup's skipped-ad test, frames run here before the payment is checked.
        g.Run(1);
        Assert.Equal(2500, P.totalMoney);
    }

    /// <summary>
    /// Exactly 10000 already counts as full. The scale is sampled at about 0.25 and 0.55 seconds,
    /// and the ranges are wide enough to absorb the frame step.
    /// </summary>
    [Fact]
    public void AFullBoxPulsesTheFullBadge()
    {
        P.cashBoxTemp = 10000;
        var badge = TipCabinetWidget.Open()!.fullImg!.transform;
        g.Run(0.25);
        Assert.InRange(badge.localScale.x, 1.05f, 1.25f);
        g.Run(0.3);
        Assert.InRange(badge.localScale.x, 1.1f, 1.3f);
    }
}
