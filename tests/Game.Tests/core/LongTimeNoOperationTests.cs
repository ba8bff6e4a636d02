/*
 * Checks the watcher that offers a hint after the player has left the game alone for a while.
 * WatchFixture builds one watcher on a fake clock and itself answers the watcher's questions about
 * the current screen and scene, recording what the watcher opens. A test sets those answers, calls
 * OpenCheck to begin a watch, and lets time pass with Seconds or Press. A watch ends when its hint
 * is shown or CloseCheck is called, and another needs a new OpenCheck.
 */
namespace Game.Tests.core;

public class LongTimeNoOperationTests
{
    /// <summary>A watcher in a bare scene on the fake clock, with the screens it reads played by the test.</summary>
    private sealed class WatchFixture : IDisposable, IIdleScreens
    {
        public readonly HeadlessGame Game = new();
        public readonly LongTimeNoOperation Watcher;
        public readonly List<string> Opened = new();
        public int HandsShown;
        public bool OnlyMain = true;
        public bool GuideViewCurrent;
        public EScene Scene = EScene.Main;
        public bool OnPhone { get; set; }

        public WatchFixture(bool editor = true)
        {
            // Registered before the watcher exists, so that the watcher finds these screens from
            // its first frame on.
            GameSession.Current.Set<IIdleScreens>(this);
            var go = new GameObject("LongTimeNoOperation");
            // The object is inactive while the component is added, which holds back its waking
            // until IsEditorOpen has been set.
            go.SetActive(false);
            Watcher = go.AddComponent<LongTimeNoOperation>();
            Watcher.IsEditorOpen = editor;
            go.SetActive(true);
            Game.Host.RunFrames(1);
        }

        /// <summary>
        /// Time moves in steps of 0.25 s, so a limit is noticed at the first step past it and not
        /// at the exact second.
        /// </summary>
        public void Seconds(double s) => Game.Host.RunSeconds(s, 0.25);

        /// <summary>
        /// Holds the button for one step and then releases it, so the watcher has a frame in which
        /// to see the press.
        /// </summary>
        public void Press()
        {
            Input.SetMouseButton(0, true);
            Game.Host.Step(0.25);
            Input.SetMouseButton(0, false);
        }

        bool IIdleScreens.GuideViewCurrent => GuideViewCurrent;
        bool IIdleScreens.OnlyMainScreen => OnlyMain;
        EScene IIdleScreens.SceneKind => Scene;
        void IIdleScreens.OpenWidget(string name) => Opened.Add(name);
        void IIdleScreens.ShowPublicityHand() => HandsShown++;

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Nothing opens by 179.5 s, and the log gives 180.25 as the idle time, the first
    /// quarter-second step beyond 180. Showing the hint ends the watch, so another 400 s add
    /// nothing until OpenCheck is called again.
    /// </summary>
    [Fact]
    public void OnTheBareMainScreenTheSmallGuideOpensOnceAfter180SecondsAndAgainAfterTheNextWatch()
    {
        using var f = new WatchFixture();
        f.Watcher.OpenCheck();
        Assert.True(f.Watcher.isChecking);
        f.Seconds(179.5);
        Assert.Empty(f.Opened);
        Assert.Equal(EGuideType.Main, f.Watcher.guideType);
        f.Seconds(1);
        Assert.Equal(new[] { LongTimeNoOperation.SmallGuideWidget }, f.Opened);
        Assert.False(f.Watcher.isChecking);
        Assert.True(f.Game.Logged(LongTimeNoOperation.IdleLog + "180.25"));
        f.Seconds(400);
        Assert.Single(f.Opened);

        // The player touches the shop again: a new watch.
        f.Watcher.OpenCheck();
        f.Seconds(179.5);
        Assert.Single(f.Opened);
        f.Seconds(1);
        Assert.Equal(2, f.Opened.Count);
    }

    /// <summary>
    /// In all 300 s pass without a hint, since the press in the middle restarts the count. Only 150
    /// + 31 = 181 s after it does the guide open.
    /// </summary>
    [Fact]
    public void APressRestartsTheIdleTime()
    {
        using var f = new WatchFixture();
        f.Watcher.OpenCheck();
        f.Seconds(150);
        f.Press();
        f.Seconds(150);
        Assert.Empty(f.Opened);
        f.Seconds(31);
        Assert.Single(f.Opened);
    }

    /// <summary>
    /// The watch is suspended, not ended: isChecking stays true and guideType is None, even after
    /// 400 s, more than twice the limit.
    /// </summary>
    [Theory]
    [InlineData(false, EScene.Main)]
    [InlineData(true, EScene.OtherSence)]
    [InlineData(true, EScene.City)]
    public void AScreenAboveTheMainScreenOrAnotherSceneSuspendsTheMainHint(bool onlyMain, EScene scene)
    {
        using var f = new WatchFixture();
        f.OnlyMain = onlyMain;
        f.Scene = scene;
        f.Watcher.OpenCheck();
        f.Seconds(400);
        Assert.Empty(f.Opened);
        Assert.True(f.Watcher.isChecking);
        Assert.Equal(EGuideType.None, f.Watcher.guideType);
    }

    [Fact]
    public void OnThePublicityScreenTheHandShowsAfter10Seconds()
    {
        using var f = new WatchFixture();
        f.OnlyMain = false;
        // The publicity hint is asked for by setting guideType before the watch. It has its own
        // limit of 10 s and shows a hand instead of opening a widget, even though the main screen
        // isn't the only one.
        f.Watcher.guideType = EGuideType.Publicity;
        f.Watcher.OpenCheck();
        f.Seconds(9.5);
        Assert.Equal(0, f.HandsShown);
        f.Seconds(1);
        Assert.Equal(1, f.HandsShown);
        Assert.False(f.Watcher.isChecking);
        Assert.Empty(f.Opened);
        f.Seconds(30);
        Assert.Equal(1, f.HandsShown);
    }

    [Fact]
    public void WhileTheGuideViewIsCurrentOrPlayIsAutomaticIdleTimeDoesNotGrow()
    {
        using var f = new WatchFixture();
        f.GuideViewCurrent = true;
        f.Watcher.OpenCheck();
        f.Seconds(400);
        Assert.Empty(f.Opened);
        // The 400 s spent under the guide view must not count: 179 s later there is still no hint,
        // and at 181 s there is.
        f.GuideViewCurrent = false;
        f.Seconds(179);
        Assert.Empty(f.Opened);
        f.Seconds(2);
        Assert.Single(f.Opened);
    }

    /// <summary>
    /// With neither the editor switch nor a phone, OpenCheck is ignored and no watch begins.
    /// </summary>
    [Fact]
    public void OnADesktopWithoutTheEditorSwitchOpenCheckLeavesTheWatcherOff()
    {
        using var f = new WatchFixture(editor: false);
        f.Watcher.OpenCheck();
        Assert.False(f.Watcher.isChecking);
        f.Seconds(400);
        Assert.Empty(f.Opened);
    }

    [Fact]
    public void OnAPhoneTheWatcherRunsAndAHeldTouchCountsAsOperating()
    {
        using var f = new WatchFixture(editor: false);
        f.OnPhone = true;
        f.Watcher.OpenCheck();
        Assert.True(f.Watcher.isChecking);
        // The button stays down for the whole 300 s, so each step counts as operating; the idle
        // time begins only at release, and 181 s later the guide opens.
        Input.SetMouseButton(0, true);
        f.Seconds(300);
        Input.SetMouseButton(0, false);
        Assert.Empty(f.Opened);
        f.Seconds(181);
        Assert.Single(f.Opened);
    }

    /// <summary>
    /// The second OpenCheck comes at 100 s, and the guide opens after 81 more. Had it restarted the
    /// watch, only 81 s would have counted. In the second half CloseCheck comes at 100 s, and the
    /// next 200 s bring nothing.
    /// </summary>
    [Fact]
    public void OpenCheckDuringAWatchKeepsItsStartAndCloseCheckStopsIt()
    {
        using var f = new WatchFixture();
        f.Watcher.OpenCheck();
        f.Seconds(100);
        f.Watcher.OpenCheck();
        f.Seconds(81);
        Assert.Single(f.Opened);

        f.Watcher.OpenCheck();
        f.Seconds(100);
        f.Watcher.CloseCheck();
        f.Seconds(200);
        Assert.Single(f.Opened);
    }

    [Fact]
    public void TheFirstWatcherStaysTheInstance()
    {
        using var f = new WatchFixture();
        var second = new GameObject("second").AddComponent<LongTimeNoOperation>();
        Assert.Same(f.Watcher, LongTimeNoOperation.Instance);
        Assert.NotSame(second, LongTimeNoOperation.Instance);
    }
}
