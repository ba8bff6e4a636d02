/*
 * Runs single main-tutorial steps and checks their effects on the player, the dispatched events
 * and the analytics reports. Show installs a one-row step table and waits for the handler, Tap
 * presses the catcher, and f.Run then passes the step's own delay. Tests that read f.Dispatched
 * call f.Watch beforehand with the event names they need. Reports arrive through the static
 * UmManager.Reported event, which is why the class subscribes in its constructor and unsubscribes
 * in Dispose.
 */
namespace Game.Tests.Tutorial;

/// <summary>The main tutorial's own steps, one at a time on the overlay: what a tap does and when.</summary>
public sealed class MainTutorialStepTests : IDisposable
{
    private readonly GuideFixture f = new();
    private readonly List<(string name, IReadOnlyDictionary<string, string> args)> reported = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate that was added; a second lambda
    /// with the same body would not unsubscribe it.
    /// </summary>
    private readonly Action<string, IReadOnlyDictionary<string, string>> sink;

    public MainTutorialStepTests()
    {
        sink = (n, a) => reported.Add((n, a));
        UmManager.Reported += sink;
    }

    public void Dispose()
    {
        // The event is static and outlives the test, so a handler left on it would keep this
        // instance alive and still collecting.
        UmManager.Reported -= sink;
        f.Dispose();
    }

    /// <summary>Shows one step of the given event at the given id, in the main tutorial, and waits for its handler.</summary>
    private GuideView Show(int id, string evt, bool click = true)
    {
        f.Player.guideFinish = false;
        // The table must hold the row before GetDataById looks it up below.
        f.Steps((id, evt, 0, click, false));
        f.Model.curGuideId = id;
        var view = f.View();
        var row = f.Guide.stateConfig!.GetDataById(id)!;
        view.SetData(row, null);
        view.Init();
        // Tests tap only after this wait, so their own delays count from the tap and not from the
        // step's appearance.
        f.Run(0.6);
        return view;
    }

    /// <summary>
    /// Presses the button directly, without the mouse or a raycast, so nothing lying over it can
    /// affect the result.
    /// </summary>
    private static void Tap(GuideView view) => view.btn_Event!.Press();

    /// <summary>
    /// The query is lazy and reads the reports when it is enumerated, so it sees those made up to
    /// the assertion.
    /// </summary>
    private IEnumerable<string> UnlockGuests() =>
        reported.Where(r => r.name == "Event_NewGuide").Select(r => r.args["UnlockGuests"]);

    [Theory]
    [InlineData(3, new[] { "3" })]
    [InlineData(7, new string[0])]
    public void OnlyTheFitButtonStepThreeReportsItself(int id, string[] expected)
    {
        var view = Show(id, nameof(EGuideEvent.ClickDecoration));
        Tap(view);
        Assert.Equal(expected, UnlockGuests());
    }

    [Theory]
    [InlineData(11, 0.1, true)]
    [InlineData(9, 1.0, false)]
    public void ThePutUpStepMovesOnAfterItsWait(int id, double wait, bool waitsForCustomer)
    {
        f.Watch(nameof(EGuideEvent.ClickNextGuide), nameof(EGuideEvent.OpenPutUp));
        var view = Show(id, nameof(EGuideEvent.OpenPutUp));
        Tap(view);
        Assert.Contains(f.Dispatched, d => d.name == nameof(EGuideEvent.OpenPutUp));
        // Stops 0.06 s short of the wait and then runs 0.12 s, so the change is pinned between
        // 0.04 and 0.16 s for step 11 and between 0.94 and 1.06 s for step 9.
        f.Run(wait - 0.06);
        Assert.False(f.Player.isGuideFollowNpc);
        Assert.DoesNotContain(f.Dispatched, d => d.name == nameof(EGuideEvent.ClickNextGuide));
        f.Run(0.12);
        Assert.Equal(waitsForCustomer, f.Player.isGuideFollowNpc);
        Assert.Equal(waitsForCustomer, f.Model.customerDue);
        // The step of the last piece waits for the customer; the others move on.
        Assert.Equal(!waitsForCustomer, f.Dispatched.Any(d => d.name == nameof(EGuideEvent.ClickNextGuide)));
    }

    [Fact]
    public void TheTryGunStepMovesTheSavedStepOnWithoutShowingIt()
    {
        f.Watch(nameof(EGuideEvent.ClickNextGuide), "PlayGuide");
        var view = Show(14, nameof(EGuideEvent.ClickTryGun), click: false);
        f.Run(2);
        // Only the saved id advances to 15; the view still holds step 14 and no event asks for
        // another step.
        Assert.Equal(15, f.Player.guideId);
        Assert.Equal(14, view.data!.id);
        Assert.True(f.Player.isFirstCustomer);
        Assert.Empty(f.Dispatched);
    }

    [Fact]
    public void TheTaskTipStepLeavesThePlayerEightyMoney()
    {
        f.Player.totalMoney = 1234;
        var view = Show(18, nameof(EGuideEvent.ClickTaskTip));
        Tap(view);
        // The money is set to 80, not raised or lowered by it: 1234 becomes 80.
        Assert.Equal(80, f.Player.totalMoney);
        Assert.Equal(1, f.Player.taskGuideStep);
    }

    [Theory]
    [InlineData(nameof(EGuideEvent.ClickTaskOne))]
    [InlineData(nameof(EGuideEvent.ClickTaskTwo))]
    public void TheLastTaskStepsEndTheMainTutorialAndNextMeansPlayGuideFromThenOn(string evt)
    {
        f.Watch(nameof(EGameEvent.FinishGuide), evt, nameof(EGuideEvent.ClickNextGuide), "PlayGuide");
        var view = Show(19, evt);
        Tap(view);
        // The tap alone does not finish the tutorial; that happens within the following 0.2 s.
        Assert.False(f.Player.guideFinish);
        f.Run(0.2);
        Assert.True(f.Player.guideFinish);
        Assert.Contains(f.Dispatched, d => d.name == nameof(EGameEvent.FinishGuide));
        Assert.Contains(f.Dispatched, d => d.name == evt);
        Assert.False(f.Guide.IsOpen);
        // Clearing the record leaves only what BtnNextGuide dispatches for the checks below.
        f.Dispatched.Clear();
        view.BtnNextGuide();
        Assert.Equal(20, f.Player.guideId);
        Assert.Contains(f.Dispatched, d => d.name == "PlayGuide");
        Assert.DoesNotContain(f.Dispatched, d => d.name == nameof(EGuideEvent.ClickNextGuide));
    }

    [Fact]
    public void AStepsDelayedPartRunsEvenWhenAnotherStepIsShownMeanwhile()
    {
        f.Watch(nameof(EGuideEvent.ClickNextGuide));
        var view = Show(9, nameof(EGuideEvent.OpenPutUp));
        Tap(view);
        // Another step takes the overlay before the put-up step's wait is over.
        view.SetData(new GuideStateData { id = 500, eventName = nameof(EGuideEvent.ClickNextGuide), isFull = true }, null);
        // Longer than the one-second wait of step 9, which started at the tap before step 500 took
        // the view.
        f.Run(1.2);
        Assert.Contains(f.Dispatched, d => d.name == nameof(EGuideEvent.ClickNextGuide));
    }
}
