/*
 * Opens a RevenueUI screen without its prefab and checks what it pays. Each test puts an offer in
 * the session's RevenueModel through Offer, which then opens the screen, and goes on to close the
 * screen or click the ad and have the fixture watch it. The results are read from the screen's
 * texts, the player's money and the fixture's recorded reports. The model outlives a single
 * opening, so the tests also check that its multiple is back at 2 after a payout or a close.
 */
using Engine;
using Game.Core;
using Game.Save;
using Game.Services;
using Game.UI;

namespace Game.Tests.Save;

/// <summary>The money reward screen: the offer it shows, what closing and the ad pay, and the minutes mode.</summary>
public sealed class MoneyRewardScreenTests : IDisposable
{
    /// <summary>
    /// Built before the constructor body runs, and anew for each test, so no money or offer carries
    /// over.
    /// </summary>
    private readonly GoodsFixture g = new();
    private readonly RevenueUI screen;

    public MoneyRewardScreenTests()
    {
        // The tests compare English sentences, so the language is set before any screen opens.
        Localization.SwitchLanguage("En");
        g.Settings = new GameInfoConfig { Minutes = 60 };
        var go = new GameObject("RevenueUI");
        screen = go.AddComponent<RevenueUI>();
        screen.GoldText = new GameObject("Gold").AddComponent<Engine.UI.Text>();
        screen.ADText = new GameObject("AD").AddComponent<Engine.UI.Text>();
        screen.text = new GameObject("Line").AddComponent<Engine.UI.Text>();
    }

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Looked up in the current session on each use, not kept in a field.
    /// </summary>
    private RevenueModel Model => SessionScope.Current.Get<RevenueController>().model;

    private void Offer(double amount, int multiple, string occasion, bool fromCashBox = false)
    {
        Model.rewardAmount = amount;
        Model.rewardMultiple = multiple;
        Model.isFromCashBox = fromCashBox;
        screen.whichOneOpen = occasion;
        // Opening comes last, after the model and the occasion hold the offer that the screen is
        // to show.
        screen.OnOpen();
    }

    [Fact]
    public void AGodfatherPrizeShowsItsAmountTimesTheMultiple()
    {
        Offer(220, 5, "GodFather");
        Assert.Equal("1,100", screen.GoldText!.text);
        Assert.Equal("220 * 5", screen.ADText!.text);
        Assert.Equal("Watch an ad for five times as much", screen.text!.text);
        Assert.Contains("Event_TipCounterShowAdNum", g.Reports);
    }

    /// <summary>
    /// Closing pays the bare 220, not 220 * 5 = 1100.
    /// </summary>
    [Fact]
    public void ClosingPaysTheAmountAndTheMultipleIsTwoAgain()
    {
        Offer(220, 5, "GodFather");
        screen.OnClickClose();
        Assert.Equal(220, g.Player.totalMoney);
        Assert.Equal(2, Model.rewardMultiple);
        Assert.False(screen.gameObject.activeSelf);
    }

    [Fact]
    public void TheAdPaysTheMultipleAndTheMultipleIsTwoAgain()
    {
        g.ReadyAds();
        Offer(220, 5, "GodFather");
        screen.OnClickAd();
        Assert.NotNull(g.AdShowing);
        Assert.True(g.Logged("Android==>GodFather"));
        // The click only starts the ad; the money stays at 0 until the ad has been watched.
        Assert.Equal(0, g.Player.totalMoney);
        g.WatchAd();
        Assert.Equal(1100, g.Player.totalMoney);
        Assert.Equal(2, Model.rewardMultiple);
        Assert.True(screen.adWatched);
        Assert.Contains("Event_GodFather", string.Join(",", g.Reports));
        Assert.True(g.Analytics.AdStage("Event_GodFatherMoreMoney", EAdvEvent.成功));
    }

    /// <summary>
    /// Of the 12000 offered only the cap of 10000 is paid, yet the box goes to 0: the 2000 above
    /// the cap are not left in it.
    /// </summary>
    [Fact]
    public void TheCashBoxOfferIsCappedAndEmptiesTheBox()
    {
        g.Player.MaxRewardsNum = 10000;
        g.Player.cashBoxTemp = 12000;
        Offer(12000, 2, "ManyMoney", fromCashBox: true);
        Assert.Equal("Watch an ad to double it", screen.text!.text);
        screen.OnClickClose();
        Assert.Equal(10000, g.Player.totalMoney);
        Assert.Equal(0, g.Player.cashBoxTemp);
    }

    [Fact]
    public void InMinutesModeOnlyTheAdPays()
    {
        // Here the amount is income per minute and the multiple is the minutes, so the ad pays 20
        // * 60 = 1200.
        g.ReadyAds();
        Offer(20, 60, "MoneyBox");
        Assert.Equal("Watch an ad for 60 minutes of income", screen.text!.text);
        screen.OnClickClose();
        Assert.Equal(0, g.Player.totalMoney);
        Assert.Equal(2, Model.rewardMultiple);

        // The close has put the multiple back to 2, so the offer is made again in full.
        Offer(20, 60, "MoneyBox");
        screen.OnClickAd();
        g.WatchAd();
        Assert.Equal(1200, g.Player.totalMoney);
        Assert.Equal(2, Model.rewardMultiple);
        Assert.True(g.Analytics.AdStage("Event_MoneyBoxAdv", EAdvEvent.成功));
    }
}
