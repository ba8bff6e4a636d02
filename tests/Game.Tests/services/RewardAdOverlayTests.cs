/*
 * Runs the RewardAdOverlay that SDKManager opens in a freshly booted headless game. Boot builds
 * the scene and steps three frames, then each test requests an ad and advances the host's clock to
 * see whether the reward or the failure action runs.
 */
namespace Game.Tests.services;

public class RewardAdOverlayTests
{
    private static HeadlessGame Boot()
    {
        var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        return g;
    }

    [Fact]
    public void TheStandInAdGrantsItsRewardOnceAfterItsSeconds()
    {
        using var g = Boot();
        int watched = 0, failed = 0;
        SDKManager.Instance!.ShowRewardAd("test", () => watched++, () => failed++);
        Assert.NotNull(RewardAdOverlay.Current);
        // Stops half a second short of the end, then passes it by half a second. The last five
        // seconds show that the reward is not repeated.
        g.Host.RunSeconds(RewardAdOverlay.AdSeconds - 0.5);
        Assert.Equal(0, watched);
        g.Host.RunSeconds(1);
        Assert.Equal((1, 0), (watched, failed));
        Assert.Null(RewardAdOverlay.Current);
        g.Host.RunSeconds(5);
        Assert.Equal(1, watched);
    }

    [Fact]
    public void SkippingCountsAsNotWatched()
    {
        using var g = Boot();
        int watched = 0, failed = 0;
        SDKManager.Instance!.ShowRewardAd("test", () => watched++, () => failed++);
        RewardAdOverlay.Current!.Finish(watched: false);
        g.Host.RunSeconds(5);
        Assert.Equal((0, 1), (watched, failed));
    }

    [Fact]
    public void TestAdsRewardAtOnce()
    {
        using var g = Boot();
        GameManager.Instance.UseTestAd = true;
        var watched = 0;
        SDKManager.Instance!.ShowRewardAd("test", () => watched++);
        // A test ad pays inside the call, without a frame or an overlay.
        Assert.Equal(1, watched);
        Assert.Null(RewardAdOverlay.Current);
    }
}
