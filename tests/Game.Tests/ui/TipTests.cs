/*
 * Plays tips through on a headless screen system and checks when they show, fade, close and call
 * back. Two routes are covered: `ShowTips` on the older UI manager, which queues tips by key and
 * shows one at a time, and `BaseTipUI.CreateTip`, which opens a tip class directly. Time moves
 * only when a test calls `Seconds` or `Frames` on its fixture, so the checks sit just before and
 * just after an expected moment. A tip ends in two steps, first a fade during which it is still
 * available, then the close that returns it to its pool.
 */
using Engine.UI;
using OwnFramework.UI;
using OlderViews = Game.UI.UIManager;

namespace Game.Tests.UI;

public class TipTests
{
    /// <summary>
    /// Counts its `FunClose` calls, so that a test can tell a tip that ran to its end from one
    /// closed from outside.
    /// </summary>
    public class ProbeTip : BaseTipUI
    {
        public int funCloses;
        public override void FunClose() => funCloses++;
    }

    public class ClickProbeTip : BaseTipUI
    {
        /// <summary>
        /// The close type is set in the constructor so that it is in place before the tip opens and
        /// a timer could be started.
        /// </summary>
        public ClickProbeTip() => closeType = TipCloseType.CLICK;
    }

    /// <summary>
    /// Adds a table row for each probe class. `CreateTip` is given only the type, so the rows carry
    /// the class names; both lie in the Toast layer, which the pause test looks up by name.
    /// </summary>
    private static ScreenFixture WithTips()
    {
        var f = new ScreenFixture();
        f.Row(nameof(ProbeTip), UILayer.Toast, pause: false, mainAdd: false, logic: typeof(ProbeTip));
        f.Row(nameof(ClickProbeTip), UILayer.Toast, pause: false, mainAdd: false, logic: typeof(ClickProbeTip));
        return f;
    }

    /// <summary>
    /// Gives the tip now showing, or null when no tip widget was made or those listed have closed;
    /// the `Available` test keeps a closed one from counting.
    /// </summary>
    private static Tips? OpenTips(ScreenFixture f) => f.Screens.GetUIWidgetsDic(OlderViews.TipsWidgetName)?.OfType<Tips>().FirstOrDefault(t => t.Available);

    [Fact]
    public void AShortTipStaysFullyVisibleForASecondThenFadesAndCloses()
    {
        using var f = new ScreenFixture();
        var go = OlderViews.Instance.ShowTips("Not enough money", "Text_jinbibuzu");
        Assert.NotNull(go);
        var tips = go!.GetComponent<Tips>()!;
        Assert.Equal("Not enough money", tips.tip!.text);
        Assert.Equal("Tips(Clone)", go.name);
        // The checks fall at 0.95, 1.15 and 1.45 seconds: still opaque, fading, closed. The full
        // second of visibility and the fade are thus measured apart.
        f.Seconds(0.95);
        Assert.Equal(1f, go.GetComponent<CanvasGroup>()!.alpha);
        Assert.True(tips.Available);
        f.Seconds(0.2);
        Assert.True(go.GetComponent<CanvasGroup>()!.alpha < 1f);
        f.Seconds(0.3);
        Assert.False(tips.Available);
        Assert.False(go.activeSelf);
        Assert.Equal(0, f.Screens.PendingTipCount);
    }

    [Fact]
    public void ATipWhoseKeyIsPendingIsNotShownAgainUntilItHasClosed()
    {
        using var f = new ScreenFixture();
        Assert.NotNull(OlderViews.Instance.ShowTips("Full", "Text_full"));
        // The key is still pending, so the second request is dropped rather than queued, and the
        // count stays at 1.
        Assert.Null(OlderViews.Instance.ShowTips("Full", "Text_full"));
        Assert.Equal(1, f.Screens.PendingTipCount);
        f.Seconds(1.5);
        Assert.NotNull(OlderViews.Instance.ShowTips("Full", "Text_full"));
    }

    [Fact]
    public void ATipAskedForWhileAnotherShowsIsShownWhenThatOneCloses()
    {
        using var f = new ScreenFixture();
        OlderViews.Instance.ShowTips("first", "a");
        // Null here means queued, not refused: the key differs, so the tip waits and opens by
        // itself once the first has closed.
        Assert.Null(OlderViews.Instance.ShowTips("second", "b"));
        Assert.Equal("first", OpenTips(f)!.tip!.text);
        f.Seconds(1.5);
        Assert.Equal("second", OpenTips(f)!.tip!.text);
        f.Seconds(1.5);
        Assert.Null(OpenTips(f));
        Assert.Equal(0, f.Screens.PendingTipCount);
        // Key "a" belonged to the first tip; that it works again shows that closing frees the key.
        Assert.NotNull(OlderViews.Instance.ShowTips("third", "a"));
    }

    [Fact]
    public void ATipThatWaitedItsTurnKeepsItsTimeAndIcon()
    {
        // A save folder that can't be written to and a damaged save: two long messages, asked for at once.
        using var f = new ScreenFixture();
        OlderViews.Instance.ShowTips("first", "a", seconds: 2f);
        Assert.Null(OlderViews.Instance.ShowTips(Sprite.Placeholder("money"), "second, with a folder to read", "b", seconds: 5f));
        // At 3 seconds the first tip, with its 2 seconds and fade, is over and the second is up.
        f.Seconds(3);
        var second = OpenTips(f)!;
        Assert.Equal("second, with a folder to read", second.tip!.text);
        Assert.True(second.image!.gameObject.activeSelf);
        // Now 7 seconds have passed. The second tip began after the first one's 2 seconds and
        // still shows, which it could not do if waiting had cut its 5 seconds to the usual one. By
        // 9 seconds it is gone.
        f.Seconds(4);
        Assert.Equal("second, with a folder to read", OpenTips(f)?.tip!.text);
        f.Seconds(2);
        Assert.Null(OpenTips(f));
    }

    [Fact]
    public void ATipShowsItsIconOnlyWhenItHasOne()
    {
        using var f = new ScreenFixture();
        var tips = OlderViews.Instance.ShowTips(Sprite.Placeholder("money"), "with icon", "k")!.GetComponent<Tips>()!;
        Assert.True(tips.image!.gameObject.activeSelf);
        // The same tip object is shown again without a sprite, so an icon left over from the
        // earlier text must be hidden.
        tips.Show("without", 1f);
        Assert.False(tips.image.gameObject.activeSelf);
    }

    /// <summary>
    /// The closing second is the whole part of the time plus one: 0 and 0.5 give 1, 1 gives 2 and 2
    /// gives 3. A time that is already whole therefore lasts one second longer than it says.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 2)]
    [InlineData(2f, 3)]
    public void ATimedTipClosesAtTheFirstWholeSecondAboveItsTime(float time, int closesAfter)
    {
        using var f = WithTips();
        var calls = 0;
        var tip = BaseTipUI.CreateTip<ProbeTip>(time)!;
        tip.callBack = () => calls++;
        f.Seconds(closesAfter - 0.1);
        Assert.Equal(0, calls);
        f.Seconds(0.2);
        Assert.Equal(1, calls);
        // The callback comes when the fade begins, while the tip is still available; half a second
        // later the fade is over, the tip has closed and `FunClose` has run once.
        Assert.True(tip.Available);
        f.Seconds(0.5);
        Assert.False(tip.Available);
        Assert.Equal(1, tip.funCloses);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void PausedTimeDoesNotCountTowardATipsTime()
    {
        using var f = WithTips();
        var calls = 0;
        var tip = BaseTipUI.CreateTip<ProbeTip>(2)!;
        tip.callBack = () => calls++;
        // A time of 2 closes at 3 counted seconds. One passes here, the 1.5 under pause add
        // nothing, and 1.9 more make 2.9, so there is no call yet; the last 0.2 reach 3.1. Had the
        // pause counted, the callback would have run before the first check.
        f.Seconds(1);
        var group = f.Screens.GetUIGroup("Toast")!;
        group.Pause = true;
        Assert.False(tip.gameObject.activeSelf);
        f.Seconds(1.5);
        group.Pause = false;
        Assert.True(tip.gameObject.activeSelf);
        f.Seconds(1.9);
        Assert.Equal(0, calls);
        f.Seconds(0.2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AClickTipStaysUntilItsBackgroundIsClickedThenFadesAndRunsItsCallbackOnce()
    {
        using var f = WithTips();
        var calls = 0;
        var tip = BaseTipUI.CreateTip<ClickProbeTip>(1)!;
        tip.callBack = () => calls++;
        Assert.Equal(BaseTipUI.TipWindowTag, tip.tag);
        f.Seconds(5);
        Assert.True(tip.Available);
        // No timer was started, so the time of 1 given above has no effect on a click tip and 5
        // seconds leave it open.
        Assert.Equal(-1, tip.DelayCloseId);
        Click(f, 540, 960);
        // The second click lands while the tip is fading and must not run the callback again.
        Click(f, 540, 960);
        Assert.Equal(1, calls);
        f.Seconds(0.5);
        Assert.False(tip.Available);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Places the pointer first, then runs frames after the press and again after the release,
    /// since input is read per frame and a press undone within one frame would not be seen.
    /// </summary>
    private static void Click(ScreenFixture f, float x, float y)
    {
        Input.SetMousePosition(new Vector3(x, y, 0));
        Input.SetMouseButton(0, true);
        f.Frames();
        Input.SetMouseButton(0, false);
        f.Frames();
    }

    [Fact]
    public void ATipClosedFromOutsideDuringItsFadeEndsOnceAndItsPooledCopyShowsAgainInFull()
    {
        using var f = WithTips();
        var tip = BaseTipUI.CreateTip<ProbeTip>(0)!;
        // A time of 0 closes at second 1, so at 1.1 the fade is under way when `Close` cuts it
        // short.
        f.Seconds(1.1);
        Assert.True(tip.GetComponent<CanvasGroup>()!.alpha < 1f);
        tip.Close();
        Assert.False(tip.Available);
        var again = BaseTipUI.CreateTip<ProbeTip>(3)!;
        Assert.Same(tip, again);
        Assert.Equal(1f, again.GetComponent<CanvasGroup>()!.alpha);
        // The reopened tip is the same object, so a fade still running from its last use would
        // close it within this second. The zero count shows that closing from outside did not run
        // `FunClose`.
        f.Seconds(1);
        Assert.True(again.Available);
        Assert.Equal(0, again.funCloses);
        // A time of 3 closes at second 4; 4.6 seconds in total leave room for the fade.
        f.Seconds(3.6);
        Assert.False(again.Available);
        Assert.Equal(1, again.funCloses);
    }

    [Fact]
    public void TheNewFunctionNoticeShowsTheNameAndClosesTwoSecondsAfterItShows()
    {
        using var f = new ScreenFixture();
        OlderViews.Instance.ShowUnLockNewFunctionTip("btnSlot");
        var tip = (UnLockNewFunctionTip)f.Screens.GetUIWidgetsDic(UnLockNewFunctionTip.AssetName)![0];
        Assert.Equal("btnSlot", tip.icon_Name!.text);
        f.Seconds(1.9);
        Assert.True(tip.Available);
        f.Seconds(0.2);
        Assert.False(tip.Available);
    }
}
