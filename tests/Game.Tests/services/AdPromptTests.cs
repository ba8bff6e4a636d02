/*
 * Checks the ways a reward can be paid around an ad: by ticket, by watching to the end, or not at
 * all when the player gives up. Each test passes a counting callback or compares the player's
 * money, and drives windows through their handlers or buttons. Videos run on the host's fake
 * clock, so a test must advance it before a reward for watching can arrive.
 */
namespace Game.Tests.services;

/// <summary>The skip-ticket prompt and the test ad window.</summary>
public sealed class AdPromptTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// One ticket buys the whole reward, so the callback runs as often as times says: 2 tickets and
    /// 3 times leave 1 ticket and 3 runs. With times 0 the ticket is still spent, and without
    /// tickets nothing happens.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1, 3)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 3, 0, 0)]
    public void ATicketPaysTheRewardItsTimes(int tickets, int times, int ticketsLeft, int paid)
    {
        f.Player.ADFreeJumpCout = tickets;
        var runs = 0;
        var prompt = WindowAdUIView.Open("test", () => runs++, null, false, times)!;
        prompt.OnTicket();
        Assert.Equal((ticketsLeft, paid), (f.Player.ADFreeJumpCout, runs));
    }

    [Fact]
    public void WatchingFromThePromptNeverOpensThePromptAgain()
    {
        f.Player.ADFreeJumpCout = 2;
        var runs = 0;
        f.Sdk.ShowRewardAd("ticketed", () => runs++, null, true);
        var prompt = (WindowAdUIView)OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(WindowAdUIView.AssetName)![0];
        // The player still holds tickets here, which is what opened the prompt in the first place;
        // choosing to watch must lead to the video and leave both tickets unspent.
        prompt.OnWatch();
        Assert.NotNull(OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        AdHost.WatchToTheEnd(f.Host);
        Assert.Equal(1, runs);
        Assert.Equal(2, f.Player.ADFreeJumpCout);
    }

    [Fact]
    public void TheTestWindowPaysAtTheEndAndGivingUpPaysNothing()
    {
        GameManager.Instance.UseTestAd = true;
        GameManager.Instance.isUseSDK = false;
        f.Player.guideFinish = false;
        var runs = 0;
        f.Sdk.ShowRewardAd("test window", () => runs++);
        var view = Global.Inst.TopUIRoot.GetComponentInChildren<ADVideoView>()!;
        Assert.NotNull(view);
        f.Frames(2);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(7, view.time);
        // The game's time scale is 0 while the window shows, so the countdown has to run on time
        // that ignores the scale.
        f.Host.RunSeconds(view.time + 0.5);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(view.ended);
        view.btncloseAd!.Press();
        Assert.Equal(1, runs);
        f.Frames(2);

        f.Sdk.ShowRewardAd("given up", () => runs++);
        f.Frames(2);
        view = Global.Inst.TopUIRoot.GetComponentInChildren<ADVideoView>()!;
        // Closing before the end first asks for confirmation; OK gives up, restores the time
        // scale, and the 10 seconds that follow outlast the countdown without a payment.
        view.btncloseAd!.Press();
        Assert.True(view.tipsNode!.activeSelf);
        view.btnOk!.Press();
        Assert.Equal(1f, Time.timeScale);
        f.Host.RunSeconds(10);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void TheDoubleRewardPaysTheAmountOnceOrFiveTimesAfterTheAd()
    {
        DoublleToRewardModel.baseAmount = 300;
        var money = f.Player.totalMoney;
        DoublleToRewardController.OpenWindow();
        var view = OwnFramework.UI.ScreenLookup.OpenView<DoublleToRewardView>()!;
        view.OnTake();
        // The second press must not pay again, so the total grows by 300 and not 600.
        view.OnTake();
        Assert.Equal(money + 300, f.Player.totalMoney);

        f.Frames();
        // With no tickets the ad starts without the ticket prompt in between. The window closes at
        // once, but the money, 5 * 300 = 1500, comes after the video has ended.
        f.Player.ADFreeJumpCout = 0;
        DoublleToRewardController.OpenWindow();
        OwnFramework.UI.ScreenLookup.OpenView<DoublleToRewardView>()!.OnAd();
        Assert.Null(OwnFramework.UI.ScreenLookup.OpenView<DoublleToRewardView>());
        Assert.Equal(money + 300, f.Player.totalMoney);
        AdHost.WatchToTheEnd(f.Host);
        Assert.Equal(money + 300 + 1500, f.Player.totalMoney);
    }

    [Fact]
    public void DecliningTheAdOfferingCustomerStillLetsItLeave()
    {
        var left = new List<object>();
        // The listener is added before the window opens so that the leave event, which carries the
        // customer's id 12 as its first argument, is not missed.
        Global.Inst.GameEvent.AddEvent(EGameEvent.FunctionalNpcLeave, a => left.Add(a[0]));
        var ctl = f.Controller<AdGetController>();
        ctl.Open(12, 5000);
        ctl.View!.btnNo!.Press();
        Assert.Equal(new object[] { 12 }, left);
    }
}
