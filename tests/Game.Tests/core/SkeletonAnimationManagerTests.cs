/*
 * Exercises the session's skeleton animation service on graphics built in memory with two clips of
 * known length. The tests start or stop an animation through the service, advance the headless
 * engine by a set time, then compare callbacks, time scale and track time with the clip lengths.
 * The figures passed to RunSeconds are therefore chosen against 1.2 and 0.5 seconds, and must
 * change along with those lengths.
 */
namespace Game.Tests.Core;

public class SkeletonAnimationManagerTests
{
    /// <summary>
    /// Makes new skeleton data on each call, so two graphics in one test share nothing. It touches
    /// engine objects, so a CoreHeadless is started before it is called.
    /// </summary>
    private static SkeletonAnimation Graphic()
    {
        var data = ScriptableObject.CreateInstance<SkeletonData>();
        data.animations.Add(new SkeletonClip("animation", 1.2f));
        data.animations.Add(new SkeletonClip("idle", 0.5f));
        var g = new GameObject("sgc").AddComponent<SkeletonAnimation>();
        g.skeletonData = data;
        return g;
    }

    [Fact]
    public void ALoopPlayedWithACallbackCallsItOnceAtTheEndOfItsFirstPassAndKeepsLooping()
    {
        using var core = new CoreHeadless();
        var g = Graphic();
        var calls = 0;
        var manager = GameSession.Current.SkeletonAnimations;
        manager.PlayAnim(g, "idle", () => calls++, loop: true);
        Assert.NotNull(manager.completeHandler);
        // Still 0.05 seconds short of the 0.5-second clip, so the callback must not have come yet.
        core.Host.RunSeconds(0.45, 0.05);
        Assert.Equal(0, calls);
        // Now 2.45 seconds in all, nearly five passes of the clip, yet the callback may come just
        // once.
        core.Host.RunSeconds(2, 0.05);
        Assert.Equal(1, calls);
        Assert.Null(manager.completeHandler);
        Assert.Equal("idle", g.AnimationState.GetCurrent(0)!.Animation.name);
        // Track time runs on across passes instead of wrapping at 0.5, which shows that the loop
        // outlived its callback.
        Assert.True(g.AnimationState.GetCurrent(0)!.TrackTime > 2);
    }

    [Fact]
    public void StopFreezesAndPlayingAtTheDefaultScaleGoesOnAtNormalSpeed()
    {
        using var core = new CoreHeadless();
        var g = Graphic();
        var manager = GameSession.Current.SkeletonAnimations;
        manager.PlayAnim(g, "animation", loop: false, timeScale: 2f);
        Assert.Equal(2f, g.timeScale);
        manager.StopAnim(g);
        core.Host.RunSeconds(1, 0.1);
        // No frame ran between play and stop, so a frozen track stands at exactly 0 after a
        // second.
        Assert.Equal(0f, g.AnimationState.GetCurrent(0)!.TrackTime);
        manager.PlayAnim(g, "animation");
        // Leaving out the scale sets it back to 1, so neither the earlier 2 nor the 0 of the stop
        // remains.
        Assert.Equal(1f, g.timeScale);
        core.Host.RunSeconds(0.5, 0.1);
        Assert.Equal(0.5f, g.AnimationState.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void AMissingGraphicDoesNothingAndRegistersNothing()
    {
        using var core = new CoreHeadless();
        var manager = GameSession.Current.SkeletonAnimations;
        var called = false;
        manager.PlayAnim(null, "animation", () => called = true);
        manager.PlayAnim(null, "animation");
        manager.StopAnim(null);
        Assert.Null(manager.completeHandler);
        Assert.False(called);
        Assert.Equal(0f, manager.GetAnimLenght(null, "animation"));
    }

    [Theory]
    [InlineData("animation", 1.2f)]
    [InlineData("idle", 0.5f)]
    [InlineData("none", 0f)]
    public void TheLengthOfAnAnimationComesFromTheSkeleton(string name, float seconds)
    {
        using var core = new CoreHeadless();
        // A name the skeleton does not have gives 0 instead of throwing.
        Assert.Equal(seconds, GameSession.Current.SkeletonAnimations.GetAnimLenght(Graphic(), name));
    }

    [Fact]
    public void TheServiceLivesOnItsOwnObjectKeptAcrossSceneLoads()
    {
        using var core = new CoreHeadless();
        var first = GameSession.Current.SkeletonAnimations;
        Assert.Same(first, GameSession.Current.SkeletonAnimations);
        Assert.Same(first.gameObject, GameObject.Find("SkeletonAnimationManager"));
        Assert.True(first.gameObject.KeepAcrossLoads);
    }

    [Fact]
    public void TwoGraphicsWaitingAtOnceEachReportTheirEndOnce()
    {
        using var core = new CoreHeadless();
        var a = Graphic();
        var b = Graphic();
        var ends = new List<string>();
        var manager = GameSession.Current.SkeletonAnimations;
        manager.PlayAnim(a, "idle", () => ends.Add("a"), loop: true);
        manager.PlayAnim(b, "animation", () => ends.Add("b"), loop: true);
        core.Host.RunSeconds(5, 0.05);
        // The 0.5-second clip ends before the 1.2-second one, hence the order. Five seconds hold
        // several passes of both, so a repeated report would show as extra entries.
        Assert.Equal(new[] { "a", "b" }, ends);
    }
}
