/*
 * Opens the money reward screen with a chosen offer and checks its texts and that closing it or
 * watching the ad pays once. Offer writes the amount and multiple into the controller's model
 * before OpenWindow, so the screen opens with them, and returns the live screen. The game must be
 * started before the ad host is made ready in the constructor.
 */
using Game.Tests.core;
using Engine.UI;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Save;

/// <summary>The money reward screen as the goods service opens it: what it shows and that it pays once.</summary>
public sealed class RevenueScreenTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public RevenueScreenTests()
    {
        g.Start();
        Game.Tests.services.AdHost.Ready(g.Host);
    }

    public void Dispose() => g.Dispose();

    private static RevenueUI Offer(double amount, int multiple)
    {
        var model = SessionScope.Current.Get<RevenueController>().model;
        model.rewardAmount = amount;
        model.rewardMultiple = multiple;
        model.isFromCashBox = false;
        RevenueController.OpenWindow();
        return ScreenLookup.Live<RevenueUI>()!;
    }

    [Fact]
    public void TheScreenOpensOverTheGameWithTheOffer()
    {
        var screen = Offer(220, 5);
        var widget = screen.GetComponent<RevenueUIWidget>()!;

        Assert.True(widget.Available);
        Assert.True(screen.gameObject.activeInHierarchy);
        Assert.Equal("1,100", screen.GoldText!.text);
        Assert.Equal("220 * 5", screen.ADText!.text);
        Assert.Equal("Watch an ad for five times as much", screen.text!.text);
    }

    [Fact]
    public void ClosingPaysTheAmountOnceAndClosesTheScreen()
    {
        var money = Player.Instance.totalMoney;
        var screen = Offer(220, 5);
        // Three presses, one payment: after the first, the second close and the ad button must do
        // nothing, so the money rises by 220, not by 440 or 1320.
        screen.closeBtn!.Press();
        screen.closeBtn.Press();
        screen.btn_advertise!.Press();

        Assert.Equal(money + 220, Player.Instance.totalMoney);
        Assert.False(screen.GetComponent<RevenueUIWidget>()!.Available);
        Assert.Empty(UIManager.Instance.GetUIWidgetsDic(RevenueController.UIName) ?? new List<BaseUIWidget>());
    }

    [Fact]
    public void TheAdPaysTheMultipleOnceAndTheScreenCanOpenAgain()
    {
        var money = Player.Instance.totalMoney;
        var screen = Offer(220, 5);
        screen.btn_advertise!.Press();
        Game.Tests.services.AdHost.WatchToTheEnd(g.Host);

        Assert.Equal(money + 1100, Player.Instance.totalMoney);
        // Offer had set 5; after the payout the model must be back at 2.
        Assert.Equal(2, SessionScope.Current.Get<RevenueController>().model.rewardMultiple);

        var again = Offer(100, 2);
        // The same screen object is used again, so its text must change from 1,100 to 100 * 2 =
        // 200.
        Assert.Same(screen, again);
        Assert.True(again.GetComponent<RevenueUIWidget>()!.Available);
        Assert.Equal("200", again.GoldText!.text);
    }
}
