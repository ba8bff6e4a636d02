/*
 * Checks that what one engine run holds or changes does not carry over into the next. The tests
 * open a HeadlessGame, put something into its session or into a static, then build a second
 * EngineHost on the same clock and data folder and look again. Building that second host ends the
 * first session, so the checks on the ending come after it. The newer host is declared last and
 * therefore disposed first.
 */
using Game.Shop;
using Game.UI;

namespace Game.Tests.core;

/// <summary>A run's session: what it holds goes with it, and what holds work outside the run finishes it first.</summary>
public class SessionTests
{
    /// <summary>Records the session that was current when it was told the session ends.</summary>
    private sealed class OutsideWork : ISessionEnd
    {
        /// <summary>
        /// Holding the scopes themselves lets one list show both how often the call came and which
        /// session was current each time.
        /// </summary>
        public readonly List<SessionScope> endedIn = new();

        public void SessionEnds() => endedIn.Add(SessionScope.Current);
    }

    private sealed class StandIns : INetworkTime, IDojoProgress, IIdleScreens
    {
        public Task<long> Seconds() => Task.FromResult(5L);
        public int MainTask => 9;
        public bool OnPhone => true;
        public bool GuideViewCurrent => true;
        public bool OnlyMainScreen => false;
        public EScene SceneKind => EScene.OtherSence;
        public void OpenWidget(string name) { }
        public void ShowPublicityHand() { }
    }

    [Fact]
    public void AMemberHoldingOutsideWorkIsToldOnceWhileItsSessionIsStillCurrentAndTheNextRunHasNone()
    {
        using var g = new HeadlessGame();
        var first = SessionScope.Current;
        var work = new OutsideWork();
        first.Set(work);

        using var next = new EngineHost(g.Clock, g.DataDir);

        // An empty list would mean the work was never told, two entries that it was told twice,
        // and another scope that the current session had been switched before the call.
        Assert.Equal(new[] { first }, work.endedIn);
        Assert.NotSame(first, SessionScope.Current);
        Assert.Null(SessionScope.Current.Find<OutsideWork>());
    }

    [Fact]
    public void StandInsOfOneRunGiveWayToTheGamesOwnServicesInTheNext()
    {
        using var g = new HeadlessGame();
        var fake = new StandIns();
        var session = GameSession.Current;
        session.Set<INetworkTime>(fake);
        session.Set<IDojoProgress>(fake);
        session.Set<IIdleScreens>(fake);
        session.GoodsRandom = new Random(3);
        session.Set<IBadgeLook>(new BadgeLookStandIn());

        using var next = new EngineHost(g.Clock, g.DataDir);

        // The old reference still points at the ended run's session, so it must be read again
        // before the checks.
        session = GameSession.Current;
        Assert.IsType<WebNetworkTime>(session.NetworkTime);
        Assert.IsType<FirstDojoTask>(session.DojoProgress);
        Assert.IsType<GameIdleScreens>(session.IdleScreens);
        Assert.IsType<GameManagerVersion>(session.InstallVersion);
        Assert.IsType<PlayerCompensation>(session.Compensation);
        // With no override the goods draw from the shared generator, so the Random(3) set above
        // must be gone.
        Assert.Same(RandomSource.Generator, session.GoodsRandom);
        Assert.IsType<BadgeLook>(BadgeLook.Current);
        Assert.IsType<PlayerBadgeCounts>(session.Find<IBadgeCountStore>());
    }

    private sealed class BadgeLookStandIn : IBadgeLook
    {
        public Action<string>? CountText(GameObject badge) => null;
        public void PutPicture(GameObject badge, string path) { }
    }

    /// <summary>
    /// Each row has a label, a change to one piece of run state and a way to read it. The read is a
    /// delegate because it is called three times in a test: before the change, after it and in the
    /// next run. Where the state is a collection, its count is compared.
    /// </summary>
    public static TheoryData<string, Action, Func<object>> RunStates => new()
    {
        { "flip badge", () => DrawADUIController.flipBadge = true, () => DrawADUIController.flipBadge },
        { "battle pause", () => PausingBehaviour.pause = true, () => PausingBehaviour.pause },
        { "collected gold", () => DoublleToRewardModel.baseAmount = 300, () => DoublleToRewardModel.baseAmount },
        { "ad SDK knobs", () => { DesktopAdSdk.NoFill = true; DesktopAdSdk.VerifyTwice = true; }, () => (DesktopAdSdk.NoFill, DesktopAdSdk.VerifyTwice) },
        { "platform", () => SDKManager.platform = SDKManager.SDKPlatformEnum.IOS, () => SDKManager.platform },
        { "language kind", () => GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.TC, () => GlobalLanguageConfig.Instance.GetLanguageType },
        { "damaged files", () => DamagedContent.Report("Config/X.json"), () => DamagedContent.Files.Count },
        { "free ad", () => GuideModel.isFreeAd = true, () => GuideModel.isFreeAd },
        { "sound guard", () => AudioBridge.lastPlayTimes["sounds/x"] = 1f, () => AudioBridge.lastPlayTimes.Count },
    };

    [Theory]
    [MemberData(nameof(RunStates))]
    public void WhatARunChangedStartsAsNewInTheNextRun(string state, Action change, Func<object> read)
    {
        using var g = new HeadlessGame();
        // The value found before the change is the yardstick, so no row has to state a default.
        var fresh = read();
        change();
        // Without this check, a change that set the value already there would let the last
        // assertion pass without proving anything.
        Assert.NotEqual(fresh, read());

        using var next = new EngineHost(g.Clock, g.DataDir);

        // Equals compares the boxed values by content, so the tuple of the ad row works too, and
        // the label names the failing row.
        Assert.True(Equals(fresh, read()), state);
    }
}
