/*
 * Follows a rewarded-ad request from ShowRewardAd to its payment and counters. A request may pay
 * at once, open the ticket prompt, show the RewardAdOverlay video or do nothing, depending on the
 * static SDK and guide settings that a test changes before asking. AdHost then plays the video to
 * its end or closes it, and frames carry the result back to the player record. Other tests send
 * host callbacks, which are also handled on a later frame.
 */
namespace Game.Tests.services;

/// <summary>The rewarded-ad entry: which case a request takes, what it pays and which counters each case moves.</summary>
public sealed class RewardAdEntryTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    private int Sta => f.Player.m_STA;

    public enum Case { FreeAd, SkipTicket, NoSdk, Network, NotAndroid }

    private (int paid, int views) Request(Case c)
    {
        // Sets the state that selects one case, makes the request, watches a video if one opened,
        // and returns how often the reward and the ViewAD event ran.
        var paid = 0;
        var views = 0;
        Global.Inst.GameEvent.AddEvent(EGameEvent.ViewAD, _ => views++);
        var p = f.Player;
        // FreeAd and SkipTicket both start with two tickets and differ only in isFreeAd. This
        // shows that the free ad is taken first and pays without the prompt.
        p.ADFreeJumpCout = c is Case.FreeAd or Case.SkipTicket ? 2 : 0;
        GuideModel.isFreeAd = c == Case.FreeAd;
        GameManager.Instance.isUseSDK = c != Case.NoSdk;
        if (c == Case.NotAndroid) SDKManager.platform = SDKManager.SDKPlatformEnum.IOS;
        f.Sdk.ShowRewardAd("test", () => paid++, null, c is Case.FreeAd or Case.SkipTicket, false, 1);
        if (OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>() != null) AdHost.WatchToTheEnd(f.Host);
        f.Frames();
        return (paid, views);
    }

    /// <summary>
    /// The columns separate the counters: without the SDK the ad still counts as a view, a flip and
    /// a watch, but only a real network ad raises totalAdNum. The ticket prompt pays nothing until
    /// it is answered.
    /// </summary>
    [Theory]
    // case, paid, ViewAD, totalAdNum, flipADNum, WatchADNum, ticket prompt open
    [InlineData(Case.FreeAd, 1, 0, 0, 0, 0, false)]
    [InlineData(Case.SkipTicket, 0, 0, 0, 0, 0, true)]
    [InlineData(Case.NoSdk, 1, 1, 0, 1, 1, false)]
    [InlineData(Case.Network, 1, 1, 1, 1, 1, false)]
    [InlineData(Case.NotAndroid, 0, 0, 0, 0, 0, false)]
    public void EachCasePaysAndCountsAsItShould(Case c, int paid, int views, int total, int flips, int watched, bool prompt)
    {
        var (p, v) = Request(c);
        Assert.Equal((paid, views), (p, v));
        Assert.Equal((total, flips, watched), (f.Player.totalAdNum, f.Player.flipADNum, f.Player.WatchADNum));
        // A missing widget list gives null, and null > 0 is false, so a prompt that was not opened
        // counts as closed.
        Assert.Equal(prompt, OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(WindowAdUIView.AssetName)?.Count > 0);
        // The free-ad flag is spent by its request; left set, it would make the next ad free too.
        Assert.False(GuideModel.isFreeAd);
    }

    [Fact]
    public void TheNetworkPaysOnlyAfterTheVideoAndNothingWhenClosedEarly()
    {
        var paid = 0;
        f.Sdk.ShowRewardAd("early", () => paid++);
        Assert.NotNull(OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        // Closing one second before the end must pay nothing, and the ten seconds after it show
        // that no timer of the closed video pays later.
        f.Host.RunSeconds(ServicesSettings.Current.AdSeconds - 1);
        AdHost.Close(f.Host);
        f.Host.RunSeconds(10);
        Assert.Equal(0, paid);
        Assert.Equal(0, f.Player.totalAdNum);
        Assert.True(f.g.Logged("视频跳过"));

        f.Sdk.ShowRewardAd("full", () => paid++);
        AdHost.WatchToTheEnd(f.Host);
        // Payment comes when the video ends, while the overlay is still on screen. Closing it
        // afterwards adds nothing.
        Assert.Equal(1, paid);
        Assert.NotNull(OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        AdHost.Close(f.Host);
        Assert.Equal(1, paid);
        Assert.Equal(1, f.Player.totalAdNum);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheBackKeyClosesTheVideoAsItsCloseButtonDoes(bool watched, int paid)
    {
        var paidTimes = 0;
        f.Sdk.ShowRewardAd("back", () => paidTimes++);
        if (watched) AdHost.WatchToTheEnd(f.Host);
        else f.Host.RunSeconds(1);

        Assert.True(OwnFramework.UI.UIManager.Instance.Back());
        // Runs longer than a whole ad, so a video that went on in the background after the back
        // key would show up as a wrong payment.
        f.Host.RunSeconds(ServicesSettings.Current.AdSeconds + 1);

        Assert.Null(OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        Assert.Equal(paid, paidTimes);
    }

    public enum Unpaid { ClosedEarly, NoAdLoaded, NoWrapper }

    [Theory]
    [InlineData(Unpaid.ClosedEarly)]
    [InlineData(Unpaid.NoAdLoaded)]
    [InlineData(Unpaid.NoWrapper)]
    public void ANetworkAdThatDoesNotPayNeverRunsTheFailureAction(Unpaid how)
    {
        // The three ways are a video closed early, a helper that holds no ad, and no helper at
        // all. Neither action runs and no counter moves, so a caller cannot rely on the failure
        // action to learn of an unpaid network ad.
        var (paid, failed) = (0, 0);
        if (how == Unpaid.NoAdLoaded) SDKManager.adSdkHelper!.heldAd = null;
        if (how == Unpaid.NoWrapper) SDKManager.adSdkHelper = null;
        f.Sdk.ShowRewardAd("unpaid", () => paid++, () => failed++);
        if (OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>() != null) AdHost.Close(f.Host);
        f.Host.RunSeconds(10);
        Assert.Equal((0, 0), (paid, failed));
        Assert.Equal((0, 0, 0), (f.Player.totalAdNum, f.Player.flipADNum, f.Player.WatchADNum));
    }

    [Fact]
    public void AWatchedNetworkAdOpensTheNextFlipAndTheFirstGiveBackRow()
    {
        // The free flip is taken: the second card needs 15 counted ads, as does the first give-back row.
        f.Player.flipedNum = 1;
        f.Player.flipADNum = 0;
        f.Player.WatchADNum = 0;
        for (var i = 0; i < 15; i++)
        {
            // The reward action is empty, so the counters can only come from the ad entry itself.
            f.Sdk.ShowRewardAd("count", () => { });
            AdHost.WatchToTheEnd(f.Host);
            AdHost.Close(f.Host);
        }
        Assert.Equal(15, f.Player.flipADNum);
        Assert.True(f.Player.ADVPrize[0]);
        // adFlip is read after the flip window has opened and a frame has run, with flipADNum
        // already at 15.
        var flips = f.Controller<DrawADUIController>();
        flips.OpenWindow();
        f.Frames();
        Assert.True(f.Player.adFlip);
    }

    [Fact]
    public void TheMonthCardCountsTheAdWhoseGiftRedrawsIt()
    {
        var shop = f.Controller<ShopPayUIController>();
        shop.OpenWindow();
        var view = shop.View!;
        f.Player.ADFreeJumpCout = 0;
        view.btnEveryGet_1!.onClick.Invoke();
        AdHost.WatchToTheEnd(f.Host);
        AdHost.Close(f.Host);
        // The shop is not reopened, so the "1/" has to come from the redraw made by the gift. If
        // the ad were counted after the gift, the label would lag one behind.
        var label = view.btnMonth!.transform.GetChild(1).GetChild(0).GetComponent<Engine.UI.Text>()!;
        Assert.Equal((1, 1), (f.Player.AdTimes_1, f.Player.totalAdNum));
        Assert.StartsWith("1/", label.text);
    }

    [Fact]
    public void ASecondVerificationPaysNothing()
    {
        // The ad network reports the same video as verified twice. The second report finds no
        // reward waiting, logs that, and changes neither the payment nor the count.
        DesktopAdSdk.VerifyTwice = true;
        var paid = 0;
        f.Sdk.ShowRewardAd("twice", () => paid++);
        AdHost.WatchToTheEnd(f.Host);
        AdHost.Close(f.Host);
        Assert.Equal(1, paid);
        Assert.Equal(1, f.Player.totalAdNum);
        Assert.True(f.g.Logged("没有奖励事件"));
    }

    [Fact]
    public void WithoutAnAdOrBeforeTheSdkIsUpNothingShowsAndNothingPays()
    {
        var paid = 0;
        DesktopAdSdk.Reset();
        DesktopAdSdk.NoFill = true;
        f.Sdk.InitPlatform();
        // Asked in the same frame as InitPlatform, the request is refused because the SDK is not
        // up yet. Six frames later it is up but holds no ad, which is a different refusal with its
        // own log line.
        f.Sdk.ShowRewardAd("starting", () => paid++);
        Assert.Null(OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        Assert.True(f.g.Logged("广告SDK未初始化"));
        f.Frames(6);
        Assert.Null(SDKManager.adSdkHelper!.heldAd);
        f.Sdk.ShowRewardAd("nofill", () => paid++);
        Assert.Null(OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>());
        f.Host.RunSeconds(10);
        Assert.Equal(0, paid);
        Assert.True(f.g.Logged("没有加载视频"));
    }

    [Fact]
    public void HostCallbacksComeOnALaterFrameAndOnlyByTheirNames()
    {
        f.Sdk.HostCallback("onAdLoad", "x");
        // The callback is only queued here; it takes effect when frames run.
        Assert.False(AdManager.Instance.adLoaded);
        f.Frames(2);
        Assert.True(AdManager.Instance.adLoaded);

        f.Sdk.HostCallback("ExecuteAnything", "rm -rf");
        f.Frames(2);
        Assert.True(f.g.Logged("host callback ignored, not a known name: ExecuteAnything"));
        // Host callbacks are accepted by name from a fixed list. Adding or removing a name means
        // changing this count.
        Assert.Equal(8, SDKManager.CallbackNames.Count);
    }

    [Fact]
    public void TheShareRewardIsPaidOnceAndOnlyOnSuccess()
    {
        var before = Sta;
        // A "cancel" payload pays nothing and must not use up the one-time reward. Of the two
        // successes that follow before a frame runs, only one pays.
        f.Sdk.HostCallback("ShareOnFacebookSuccessCall", "cancel");
        f.Frames();
        Assert.Equal(0, Sta - before);
        f.Sdk.HostCallback("ShareOnFacebookSuccessCall", "onSuccess");
        f.Sdk.HostCallback("ShareOnFacebookSuccessCall", "onSuccess");
        f.Frames();
        Assert.Equal(SDKManager.SocialRewardGoldBars, Sta - before);
        Assert.True(f.Player.firstShareFaceBook);
    }

    [Fact]
    public void JoiningWithoutACommunityPageFailsAndPaysNothing()
    {
        f.Sdk.ToFacebook();
        f.Frames();
        Assert.False(f.Player.firstClubFaceBook);
        Assert.True(f.g.Logged("ToFacebook failed"));
    }
}
