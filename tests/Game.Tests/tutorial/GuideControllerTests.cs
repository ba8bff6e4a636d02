/*
 * Checks how GuideController picks, resumes, starts and queues steps, and how the step table and
 * GuideModel behind it answer. A test lays out a small table with f.Steps, sets the player's flags
 * and the current id, then calls the controller or dispatches an event on the bus and reads the
 * model. The fixture already holds a listening controller, so cases that build their own must
 * first drop its handlers. Each case gets a fresh fixture, because xUnit makes a new instance of
 * the class for every run.
 */
namespace Game.Tests.Tutorial;

/// <summary>The controller's rules: which handlers it listens with, advancing, resuming, starters and the queue.</summary>
public sealed class GuideControllerTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Heard only while the main tutorial is unfinished; the events in AnyTimeEvents are still
    /// heard once it is over.
    /// </summary>
    private static readonly string[] MainEvents = { nameof(EGuideEvent.ClickNextGuide), nameof(EGuideEvent.ClickRubbish), nameof(EGuideEvent.SecondGuide) };
    private static readonly string[] AnyTimeEvents = { "PlayGuide", nameof(EGuideEvent.ClickEvent), "GuideSellGun", "StoreLv", nameof(EGameEvent.GuideSlot) };

    /// <summary>Drops what the start-up controller listens to, so a controller made now is the only listener.</summary>
    private void ForgetStartUpHandlers()
    {
        // Removal goes by event name, so this must run before the new controller is made or its
        // handlers would go too.
        foreach (var e in MainEvents.Concat(AnyTimeEvents)) f.Bus.RemoveEvent(e);
    }

    /// <summary>
    /// Public because the public theory takes it as a parameter.
    /// </summary>
    public enum Case { SwitchOff, FinishedPlayer, ClickNextGuideSeven, ResumeAtSavePoint, ResumeAtTwelve, TakeBackFurniture, DroppedStarter, StarterRunsOnce, Queue }

    [Theory]
    [InlineData(Case.SwitchOff)]
    [InlineData(Case.FinishedPlayer)]
    [InlineData(Case.ClickNextGuideSeven)]
    [InlineData(Case.ResumeAtSavePoint)]
    [InlineData(Case.ResumeAtTwelve)]
    [InlineData(Case.TakeBackFurniture)]
    [InlineData(Case.DroppedStarter)]
    [InlineData(Case.StarterRunsOnce)]
    [InlineData(Case.Queue)]
    public void TheControllerFollowsItsRules(Case c)
    {
        var guide = f.Guide;
        var model = f.Model;
        // There is no default branch: a new Case needs both an InlineData line and a branch here,
        // or it is not run or passes with nothing checked.
        switch (c)
        {
            case Case.SwitchOff:
            {
                ForgetStartUpHandlers();
                GameManager.Instance.isGuide = false;
                // An unfinished player would normally bring in the MainEvents handlers, so their
                // absence can be put down to the switch.
                f.Player.guideFinish = false;
                _ = new GuideController();
                Assert.All(MainEvents.Concat(AnyTimeEvents), e => Assert.False(f.Bus.HasEvent(e), e));
                break;
            }
            case Case.FinishedPlayer:
            {
                ForgetStartUpHandlers();
                f.Player.guideFinish = true;
                var fresh = new GuideController();
                Assert.All(MainEvents, e => Assert.False(f.Bus.HasEvent(e), e));
                Assert.All(AnyTimeEvents, e => Assert.True(f.Bus.HasEvent(e), e));
                f.Steps((1, "ClickNextGuide", 0, false, true));
                // The new controller is handed the fixture's table, so a missing table is not the
                // reason that no step is played.
                fresh.stateConfig = guide.stateConfig;
                fresh.PlayGuide(Array.Empty<object>());
                Assert.Null(model.curStepData);
                break;
            }
            case Case.ClickNextGuideSeven:
            {
                ForgetStartUpHandlers();
                f.Player.guideFinish = false;
                var fresh = new GuideController();
                fresh.stateConfig = f.Steps((7, "ClickNextGuide", 0, false, true), (8, "ClickNextGuide", 0, false, true));
                f.Bus.DispatchEvent(nameof(EGuideEvent.ClickNextGuide), 7);
                // The id moves on at once, but the step's data follows only when time runs: still
                // null here, and row 8 within 0.1 s.
                Assert.Equal(8, model.curGuideId);
                Assert.Null(model.curStepData);
                f.Run(0.1);
                Assert.Equal(8, model.curStepData?.id);
                break;
            }
            case Case.ResumeAtSavePoint:
            {
                // The third value of a row is the step to resume at: a player who left at 6 is
                // shown 5 again.
                f.Steps((5, "ClickNextGuide", 0, false, true), (6, "ClickNextGuide", 5, false, true));
                f.Player.guideFinish = false;
                f.Player.taskGuideStep = 4;
                f.Player.isShowTaskTip = true;
                model.curGuideId = 6;
                guide.InitialGuide();
                Assert.Equal(5, model.curStepData?.id);
                // The current id stays at 6 while step 5 is on show, so finishing 5 leads to 6.
                Assert.Equal(6, model.curGuideId);
                // Resuming also resets the task guide, here from step 4 with its tip showing to
                // step 1 without it.
                Assert.Equal(1, f.Player.taskGuideStep);
                Assert.False(f.Player.isShowTaskTip);
                guide.NextGuide(new object[] { 5 });
                Assert.Equal(6, model.curGuideId);
                break;
            }
            case Case.ResumeAtTwelve:
            {
                // The rows have the same shape as in the save point case, 13 going back to 12, yet
                // here the overlay opens with no step data.
                f.Steps((12, "ClickNextGuide", 0, false, true), (13, "ClickNextGuide", 12, false, true));
                f.Player.guideFinish = false;
                model.curGuideId = 13;
                guide.InitialGuide();
                Assert.True(guide.IsOpen);
                Assert.Null(model.curStepData);
                break;
            }
            case Case.TakeBackFurniture:
            {
                var map = MapManager.Instance;
                // Makes sure the first stand is on the map, so that its absence after resuming
                // means it was taken back.
                Assert.True(map.HasFurniture(GuideController.FirstStandId));
                f.Steps((3, "ClickNextGuide", 0, false, true));
                f.Player.guideFinish = false;
                model.curGuideId = 3;
                guide.InitialGuide();
                Assert.All(GuideController.TakeBackFurniture, id => Assert.False(map.HasFurniture(id), id.ToString()));
                Assert.Equal(3, model.curStepData?.id);
                break;
            }
            case Case.DroppedStarter:
            {
                // With the overlay open, a starter is dropped: it neither marks its chain as run
                // nor changes the current id.
                guide.Open();
                var before = model.curGuideId;
                f.Bus.DispatchEvent("GuideSellGun");
                Assert.DoesNotContain(model.sellGunGuideId, f.Player.nonMandatorys);
                Assert.Equal(before, model.curGuideId);
                guide.guideView!.Close();
                // The frames let the close finish. The guide staying closed shows that the dropped
                // starter was not queued, so the event has to be sent again.
                f.Game.Host.RunFrames(2);
                Assert.False(guide.IsOpen);
                f.Bus.DispatchEvent("GuideSellGun");
                Assert.Contains(model.sellGunGuideId, f.Player.nonMandatorys);
                Assert.Equal(model.sellGunGuideId, model.curStepData?.id);
                break;
            }
            case Case.StarterRunsOnce:
            {
                // A chain already in nonMandatorys is not started again by its event.
                f.Player.nonMandatorys.Add(model.slotGuideId);
                var before = model.curGuideId;
                f.Bus.DispatchEvent(EGameEvent.GuideSlot);
                Assert.False(guide.IsOpen);
                Assert.Equal(before, model.curGuideId);
                break;
            }
            case Case.Queue:
            {
                Assert.Equal(-1, guide.GetNextGuide());
                guide.AddNextGuide(3);
                // The repeated 3 is ignored, so the queue holds 3 and 9. GetNextGuide takes them
                // out in that order and gives -1 once it is empty.
                guide.AddNextGuide(3);
                guide.AddNextGuide(9);
                Assert.Equal(new[] { 3, 9 }, guide.nextGuides);
                Assert.Equal(3, guide.GetNextGuide());
                Assert.Equal(9, guide.GetNextGuide());
                Assert.Equal(-1, guide.GetNextGuide());
                break;
            }
        }
    }

    [Fact]
    public void AGameWithoutMainTutorialStepsSaysSoAndPlaysOnAsAfterTheTutorial()
    {
        // The only row belongs to a sub-tutorial, so step 1 is not found. The controller logs that
        // the guide data is empty, marks the tutorial finished and leaves the overlay closed,
        // without raising an error.
        f.Steps((101, "ClickEvent", 0, true, false));
        f.Player.guideFinish = false;
        f.Model.curGuideId = 1;
        f.Guide.InitialGuide();
        Assert.True(f.Game.Logged("新手引导数据为空==》1  78"));
        Assert.True(f.Player.guideFinish);
        Assert.False(f.Guide.IsOpen);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void TheStepLookupKeepsEveryRowItPassesAndARepeatedIdGivesItsFirstRow()
    {
        // A lookup walks the rows in order and stores each one until it meets the id. Looking up 7
        // stores 3, 5 and 7; looking up 8 runs to the end, adds 9 and keeps "C" for 7 when it
        // passes the second row with that id.
        var table = f.Steps((3, "A", 0, false, false), (5, "B", 0, false, false), (7, "C", 0, false, false), (9, "D", 0, false, false), (7, "E", 0, false, false));
        Assert.Equal("C", table.GetDataById(7)!.eventName);
        Assert.Equal(new[] { 3, 5, 7 }, table.guideStateDataDic.Keys.OrderBy(k => k));
        Assert.Null(table.GetDataById(8));
        Assert.Equal(new[] { 3, 5, 7, 9 }, table.guideStateDataDic.Keys.OrderBy(k => k));
        Assert.Equal("C", table.GetDataById(7)!.eventName);
    }

    [Fact]
    public void TheModelRegistersControlsByEventAndReplacesOrForgetsThem()
    {
        var model = f.Model;
        var a = f.Control(EGuideEvent.ClickCard, new Vector2(10, 10), Vector2.zero);
        var b = f.Control(EGuideEvent.ClickCard, new Vector2(20, 20), Vector2.zero);
        Assert.Same(b, model.guideTfs[EGuideEvent.ClickCard]);
        model.RemoveTf(EGuideEvent.ClickCard);
        // Removing an event that is no longer registered must do nothing.
        model.RemoveTf(EGuideEvent.ClickCard);
        Assert.False(model.guideTfs.ContainsKey(EGuideEvent.ClickCard));
        // A name that matches no guide event is ignored and registers no control.
        model.ResetTf("NoSuchGuideEvent", a);
        Assert.DoesNotContain(model.guideTfs.Values, t => t == a);
        Assert.Equal((12, 15), (model.clickRoleId, model.m_SelectGuide));
        Assert.Equal(model.customerGuideId, model.dojoDoorGuideId);
    }

    [Fact]
    public void FinishingTheMainTutorialIsToldEachTimeAndUnfinishingIsNot()
    {
        var told = 0;
        f.Bus.AddEvent(EGameEvent.FinishGuide, _ => told++);
        f.Model.GuideFinish = false;
        Assert.Equal(0, told);
        f.Model.GuideFinish = true;
        // Setting true again, with no change in value, still dispatches FinishGuide, so two
        // assignments give a count of 2. Listeners must bear being told more than once.
        f.Model.GuideFinish = true;
        Assert.Equal(2, told);
        Assert.True(f.Game.Logged("player.guideFinish的值: True"));
    }
}
