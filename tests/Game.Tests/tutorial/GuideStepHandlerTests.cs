/*
 * Drives the entries of GuideView.HighlightSteps through one cycle: set a step row on the view,
 * call Init, run game time past the step's delay, press the hole's button and look at what was
 * dispatched. The table supplies both the test cases and the expected delay, size and scale, so
 * these tests check that the view obeys the table, not that the table's numbers are right. The
 * remaining tests cover steps with side effects, such as the free ad and the battle pause, and the
 * cases of a missing control and an unknown event name.
 */
using Engine.UI;

namespace Game.Tests.Tutorial;

/// <summary>Every highlight-and-wait step: its wait, the hole's size, what the tap dispatches and with what.</summary>
public sealed class GuideStepHandlerTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Cases come from the table's keys, so a step added there is tested without a change here, and
    /// must then meet the expectations of the test below.
    /// </summary>
    public static IEnumerable<object[]> Family() => GuideView.HighlightSteps.Keys.Select(e => new object[] { e });

    private static readonly Vector2 ControlSize = new(120, 80);

    [Theory]
    [MemberData(nameof(Family))]
    public void AStepWaitsItsDelayThenHolesItsControlAndATapDispatchesItsEvent(EGuideEvent guideEvent)
    {
        var step = GuideView.HighlightSteps[guideEvent];
        var highlight = step.Highlight;
        // Highlight is the event whose registered control gets the hole and whose name the tap
        // dispatches; for a substituted step it differs from guideEvent.
        f.Control(highlight, ControlSize, new Vector2(100, -200));
        // The own event of a substituted step has a control of another size that must not be used.
        if (step.uses != null) f.Control(guideEvent, new Vector2(7, 7), Vector2.zero);
        // Without Distinct, a step that highlights its own event would be watched twice, one tap
        // would be recorded twice and Assert.Single would fail.
        f.Watch(new[] { guideEvent.ToString(), highlight.ToString() }.Distinct().ToArray());
        f.Player.guideFinish = true;
        var row = new GuideStateData { id = 9000, eventName = guideEvent.ToString(), isFinger = true, isClick = true, direction = 1 };
        f.Steps((9000, guideEvent.ToString(), 0, true, false));
        f.Model.curGuideId = 9000;
        var view = f.View();
        view.SetData(row, null);
        view.dialogueOnSetUp = true;
        view.Init();
        var catcher = (RectTransform)view.btn_Event!.transform;
        if (step.delay > 0)
        {
            // Looks 0.15 s before the delay ends, and the next run of 0.25 s lands 0.1 s after it:
            // a delay of 0.5 is checked at 0.35 and 0.6. Until then the veil's hole is as wide as
            // the screen and the catcher is off.
            f.Run(step.delay - 0.15);
            Assert.False(catcher.gameObject.activeSelf);
            Assert.Equal(view.ScreenSize.x, view.Veil!.GetFloat(HoleVeilMaterial.SliderX));
        }
        f.Run(0.25);
        Assert.True(catcher.gameObject.activeSelf);
        // A size in the table replaces the control's own size, and the scale applies to either
        // one: without a table size, 120 by 80 at a scale of 1.5 gives 180 by 120.
        var expected = (step.size ?? ControlSize) * step.scale;
        Assert.Equal(expected.x, catcher.sizeDelta.x, 2);
        Assert.Equal(expected.y, catcher.sizeDelta.y, 2);
        view.btn_Event.Press();
        var sent = Assert.Single(f.Dispatched);
        Assert.Equal(highlight.ToString(), sent.name);
        // ClickChooseClerk is the one event expected to carry an argument; the others must be sent
        // with none.
        if (guideEvent == EGuideEvent.ClickChooseClerk) Assert.Equal(new object[] { true }, sent.args);
        else Assert.Empty(sent.args);
        // The tap moved the sub-tutorial on.
        Assert.Equal(9001, f.Player.guideId);
    }

    [Fact]
    public void AnUnregisteredControlGetsTheWholeScreenHoleAndItsEventIsStillDispatched()
    {
        // Makes sure no control is registered for the event, so the lookup has nothing to size the
        // hole by.
        f.Model.RemoveTf(EGuideEvent.ClickCard);
        f.Watch(nameof(EGuideEvent.ClickCard));
        var view = f.View();
        view.SetData(new GuideStateData { id = 9000, eventName = "ClickCard", isFinger = true, isClick = true }, null);
        view.Init();
        f.Run(0.1);
        var catcher = (RectTransform)view.btn_Event!.transform;
        Assert.Equal(view.ScreenSize, catcher.sizeDelta);
        view.btn_Event.Press();
        Assert.Single(f.Dispatched);
    }

    [Fact]
    public void TheSlotButtonStepEnablesTheButtonTheReplayStepDoesNot()
    {
        f.Game.Host.RunFrames(1);
        var view = f.View();
        view.SetData(new GuideStateData { id = 9000, eventName = nameof(EGuideEvent.CLickSlotBtnFPS), isFinger = true, isClick = true }, null);
        view.dialogueOnSetUp = true;
        view.Init();
        // The same view is used for both steps: the first leaves the flag set, and Init of the
        // second has to clear it.
        Assert.True(view.dialogueOnSetUp);
        view.SetData(new GuideStateData { id = 9001, eventName = nameof(EGuideEvent.SlotBtnClick), isFinger = true, isClick = true }, null);
        view.Init();
        Assert.False(view.dialogueOnSetUp);
    }

    [Fact]
    public void TheRepairStepGrantsTheNextAdBeforeTheHoleShows()
    {
        GuideModel.isFreeAd = false;
        var view = f.View();
        view.SetData(new GuideStateData { id = 9000, eventName = nameof(EGuideEvent.ClickFixGunStand), isFinger = true, isClick = true }, null);
        view.Init();
        // No game time runs between Init and these checks, so the ad is granted at once while the
        // hole still waits for its delay.
        Assert.True(GuideModel.isFreeAd);
        Assert.False(view.btn_Event!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(EGuideEvent.FPSClickEnemy, false, true)]
    [InlineData(EGuideEvent.FPSClickChange, false, true)]
    [InlineData(EGuideEvent.ClickFPSDialogue, false, null)]
    [InlineData(EGuideEvent.FPSGuideFinshDialogue, false, true)]
    public void TheBattleStepsHoldTheBattleWhileTheyWaitAndLetItGoOnTheTap(EGuideEvent guideEvent, bool pausedAfter, bool? playing)
    {
        var step = GuideView.HighlightSteps[guideEvent];
        // Both flags start opposite to what is expected after the tap, so a tap that does nothing
        // fails the test. A null for playing means isPlayFPS is not checked for that step.
        Game.Battle.PausingBehaviour.pause = true;
        f.Player.isPlayFPS = false;
        var view = f.View();
        view.SetData(new GuideStateData { id = 9000, eventName = guideEvent.ToString(), isFinger = true, isClick = true }, null);
        view.Init();
        f.Run(step.delay + 0.05);
        // Steps with an init action must still hold the battle once the delay is over; only the
        // tap lets it go.
        if (step.init != null) Assert.True(Game.Battle.PausingBehaviour.pause);
        view.btn_Event!.Press();
        Assert.Equal(pausedAfter, Game.Battle.PausingBehaviour.pause);
        if (playing != null) Assert.Equal(playing.Value, f.Player.isPlayFPS);
    }

    [Fact]
    public void AnEventNameThatIsNoGuideEventRunsNothing()
    {
        var view = f.View();
        view.SetData(new GuideStateData { id = 9000, eventName = "NoSuchEvent", isFinger = true, isClick = true }, null);
        view.Init();
        // Time is run so that a hole shown late would be caught too; the bad name is logged and
        // the catcher stays off.
        f.Run(0.1);
        Assert.False(view.btn_Event!.gameObject.activeSelf);
        Assert.True(f.Game.Logged("引导事件不存在==》NoSuchEvent"));
    }
}
