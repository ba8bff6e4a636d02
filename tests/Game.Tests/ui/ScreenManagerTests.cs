/*
 * Pins down how the screen manager opens, hides, queues and closes forms, using probe screens
 * whose life-cycle calls land in the shared Calls list. Most tests take the six screens of
 * WithProbeScreens, open them by controller type, and check a form through its serial id, its
 * handle's active state or the order of Calls. What is shown depends on two things: which forms
 * share a layer's group, and how many forms are open in all, since that decides whether the main
 * screen counts as in view. Order matters throughout, because serial ids and waiting pop-ups
 * follow the order of opening.
 */
using OwnFramework.UI;
using static Game.Tests.UI.Probes;

namespace Game.Tests.UI;

/// <summary>
/// Calls is static and outlives a test; the ScreenFixture constructor empties it, and a test
/// interested only in a later step empties it again just before that step.
/// </summary>
public class ScreenManagerTests
{
    /// <summary>The probe screens: a main screen, a common screen, two pausing pop-ups, an only-main pop-up and a multi-instance screen.</summary>
    private static ScreenFixture WithProbeScreens()
    {
        var f = new ScreenFixture();
        // The main screen does not pause what it covers; the rows below keep the default and do,
        // which is what makes the waiting and hiding tests work.
        f.Row("MainProbe", UILayer.Main, hasController: true, pause: false);
        f.Row("CommonProbe", UILayer.Common, hasController: true);
        f.Row("PopA", UILayer.Pop, hasController: true);
        f.Row("PopB", UILayer.Pop, hasController: true);
        f.Row("OnlyMainPop", UILayer.Pop, hasController: true, onlyMain: true);
        // Not pooled, so closing it destroys the view, in contrast to CommonProbe, whose view is
        // kept for reuse.
        f.Row("MultiProbe", UILayer.Common, hasController: true, multi: true, pool: false);
        f.Screens.RegisterController<MainProbeController>();
        f.Screens.RegisterController<CommonProbeController>();
        f.Screens.RegisterController<PopAController>();
        f.Screens.RegisterController<PopBController>();
        f.Screens.RegisterController<OnlyMainPopController>();
        f.Screens.RegisterController<MultiProbeController>();
        return f;
    }

    [Fact]
    public void FindingAControllerAfterACollectionMakesNoGarbage()
    {
        using var f = WithProbeScreens();
        var common = f.Screens.GetController<CommonProbeController>();
        // The runtime forgets what it knew of a type at a collection; the name the lookup uses must not be made again.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = f.Screens.GetController<CommonProbeController>();
        // Read before the asserts, whose own allocations on this thread would otherwise count
        // towards the result.
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.NotNull(again);
        Assert.Same(common, again);
        Assert.Equal(0, made);
    }

    /// <summary>
    /// A view made ahead a share a step is there only after its last step, hidden, and an opening only
    /// shows it; an opening in the middle of the steps finishes the view in its own call, once, and the
    /// steps stop.
    /// </summary>
    [Fact]
    public void AViewMadeAheadInStepsIsWholeOnlyAtItsLastStepAndAnOpeningMidwayFinishesIt()
    {
        using var f = WithProbeScreens();
        // Hidden objects are included, because a view made ahead is inactive and a half-made or
        // doubled copy would otherwise go unnoticed.
        static int Copies(string name) => EngineObject.FindObjectsOfType<ProbeView>(true).Count(v => v.name == name);
        var common = f.Screens.GetController<CommonProbeController>()!;
        var pauses = 0;
        foreach (var _ in f.Screens.MakeUIFormAheadInSteps<CommonProbeController>(1))
        {
            Assert.Null(common.UIView);
            Assert.Equal(0, Copies("CommonProbe(Clone)"));
            pauses++;
            f.Frames();
        }
        // More than one pause shows that the work was really spread out; a view made in a single
        // go would pass the checks inside the loop without testing much.
        Assert.True(pauses > 1);
        var view = common.UIView!;
        Assert.False(view.gameObject.activeSelf);
        // With the view already made, asking again gives no steps at all.
        Assert.Empty(f.Screens.MakeUIFormAheadInSteps<CommonProbeController>(1).Cast<object>());
        Calls.Clear();
        var id = f.Screens.OpenUIForm<CommonProbeController>();
        Assert.Same(view, common.UIView);
        Assert.True(ScreenFixture.Shown(f.Form(id)));
        Assert.Equal("CommonProbe(Clone):view-open:False", Calls[0]);

        var pop = f.Screens.GetController<PopAController>()!;
        var steps = f.Screens.MakeUIFormAheadInSteps<PopAController>(1).GetEnumerator();
        // One step is taken and the enumerator is kept, so the opening below meets a view that is
        // only partly made.
        Assert.True(steps.MoveNext());
        f.Frames();
        var popId = f.Screens.OpenUIForm<PopAController>();
        var made = pop.UIView!;
        Assert.True(ScreenFixture.Shown(f.Form(popId)));
        // The opening finished the view, so the kept enumerator must end here; going on would make
        // a second copy, which the count of 1 below rules out.
        Assert.False(steps.MoveNext());
        Assert.Same(made, pop.UIView);
        Assert.Equal(1, Copies("PopA(Clone)"));
    }

    [Fact]
    public void SerialIdsStartAtOneAndReopeningASingleInstanceScreenClosesTheFirstForm()
    {
        using var f = WithProbeScreens();
        var first = f.Screens.OpenUIForm<CommonProbeController>();
        Assert.Equal(1, first);
        Calls.Clear();
        var second = f.Screens.OpenUIForm<CommonProbeController>();
        Assert.Equal(2, second);
        Assert.False(f.Screens.HasUIForm(first));
        Assert.True(f.Screens.HasUIForm(second));
        // The reopening itself closes the first form, and the controller hears of it before the
        // view does. Only the start is compared, since each entry ends in a flag.
        Assert.StartsWith("CommonProbe:controller-close", Calls.First(c => c.Contains("close")));
        Assert.Single(f.Screens.GetUIForms("CommonProbe"));
    }

    [Fact]
    public void AnUnregisteredControllerOpensNothingAndAControllerScreenHasOneFormAtATime()
    {
        using var f = WithProbeScreens();
        Assert.Equal(0, f.Screens.OpenUIForm<UnregisteredController>());
        Assert.Null(f.Screens.GetController<UnregisteredController>());
        // One controller has one view: even a multi-instance row cannot open it twice at once.
        var a = f.Screens.OpenUIForm<MultiProbeController>();
        var b = f.Screens.OpenUIForm<MultiProbeController>();
        // The ids are 1 and 2, so the refused opening of the unregistered controller above used up
        // none.
        Assert.Equal((1, 2), (a, b));
        Assert.False(f.Screens.HasUIForm(a));
        Assert.Single(f.Screens.GetUIForms("MultiProbe"));
    }

    [Fact]
    public void TheControllerOpensBeforeTheViewShowsAndClosesAfterItIsHidden()
    {
        using var f = WithProbeScreens();
        var id = f.Screens.OpenUIForm<CommonProbeController>();
        f.Screens.CloseUIForm(id);
        // The view can still be read after the close because this screen is pooled.
        var view = f.Screens.GetController<CommonProbeController>()!.UIView!;
        var name = view.Name;
        // The whole list is compared, so an extra or repeated call fails as well as a wrong order.
        // The view is told of the opening first and of the close last, with the controller's two
        // calls between them.
        Assert.Equal(new[]
        {
            name + ":view-open:False", "CommonProbe:controller-open:False", "CommonProbe:controller-close:False", name + ":view-close:False",
        }, Calls);
        Assert.Equal("CommonProbe(Clone)", name);
    }

    [Fact]
    public void APooledViewIsReusedAndAViewThatIsNotPooledIsMadeAgain()
    {
        using var f = WithProbeScreens();
        var controller = f.Screens.GetController<CommonProbeController>()!;
        f.Screens.CloseUIForm(f.Screens.OpenUIForm<CommonProbeController>());
        var first = controller.UIView!.gameObject;
        f.Screens.OpenUIForm<CommonProbeController>();
        Assert.Same(first, controller.UIView!.gameObject);

        var multi = f.Screens.GetController<MultiProbeController>()!;
        f.Screens.CloseUIForm(f.Screens.OpenUIForm<MultiProbeController>());
        // The destroyed view is gone only after a frame; then UIView reads null and the next
        // opening has to make a new one.
        f.Frames();
        Assert.Null(multi.UIView);
        f.Screens.OpenUIForm<MultiProbeController>();
        Assert.NotNull(multi.UIView);
    }

    /// <summary>
    /// A screen put on a layer before anything opened there (the hotel contest opened under a guide's
    /// veil) stands in that layer's group, under its canvas, and so does what opens there afterwards;
    /// a name that is no layer still finds nothing to make.
    /// </summary>
    [Fact]
    public void TheRootOfALayerNothingHasOpenedOnYetIsThatLayersGroupAndLaterFormsShareIt()
    {
        using var f = WithProbeScreens();
        Assert.Null(f.Screens.GetUIGroup(nameof(UILayer.Pop)));
        // Asking for the root makes the missing group: GetUIGroup gives null before this call and
        // the group after it.
        var root = f.Screens.GetLayerRoot(nameof(UILayer.Pop));
        Assert.NotSame(f.Screens.transform, root);
        Assert.NotNull(f.Screens.GetUIGroup(nameof(UILayer.Pop)));
        Assert.Equal(nameof(UILayer.Pop), root.name);
        var a = f.Screens.OpenUIForm<PopAController>();
        Assert.Same(root, f.Form(a).Handle.transform.parent);
        // An unknown layer name falls back to the manager's own transform.
        Assert.Same(f.Screens.transform, f.Screens.GetLayerRoot("NoSuchLayer"));
    }

    [Fact]
    public void APausingPopUpOpenedOverAnotherWaitsHiddenUntilTheFirstCloses()
    {
        using var f = WithProbeScreens();
        var a = f.Screens.OpenUIForm<PopAController>();
        var b = f.Screens.OpenUIForm<PopBController>();
        Assert.True(ScreenFixture.Shown(f.Form(a)));
        Assert.False(ScreenFixture.Shown(f.Form(b)));
        // The waiting pop-up is already the group's current form although it is hidden, so being
        // current does not mean being shown.
        Assert.Same(f.Form(b), f.Screens.GetUIGroup("Pop")!.CurrentUIForm);
        f.Screens.CloseUIForm(a);
        Assert.True(ScreenFixture.Shown(f.Form(b)));
    }

    [Fact]
    public void AScreenThatPausesWhatItCoversHidesTheScreensBelowInItsGroupUntilItCloses()
    {
        using var f = WithProbeScreens();
        var multi = f.Screens.OpenUIForm<MultiProbeController>();
        var common = f.Screens.OpenUIForm<CommonProbeController>();
        Assert.False(ScreenFixture.Shown(f.Form(multi)));
        // Depth in the group follows the order of opening: the multi screen came first and has 1,
        // the common screen above it has 2.
        Assert.Equal((1, 2), (f.Form(multi).DepthInUIGroup, f.Form(common).DepthInUIGroup));
        f.Screens.CloseUIForm(common);
        Assert.True(ScreenFixture.Shown(f.Form(multi)));
    }

    [Fact]
    public void AnOnlyMainPopUpWaitsWhileAnotherScreenHidesTheMainScreenAndShowsWhenItCloses()
    {
        using var f = WithProbeScreens();
        f.Screens.OpenUIForm<MainProbeController>();
        var common = f.Screens.OpenUIForm<CommonProbeController>();
        Assert.False(f.Screens.ShowUIFormToMain);
        // Passing userData picks the overload that can hold an only-main pop-up back; the typed
        // open without it does not.
        var pop = f.Screens.OpenUIForm<OnlyMainPopController>(userData: "data");
        Assert.False(ScreenFixture.Shown(f.Form(pop)));
        Assert.True(f.Screens.IsExistingUIForms("OnlyMainPop"));
        f.Screens.CloseUIForm(common);
        Assert.True(ScreenFixture.Shown(f.Form(pop)));
        // The main screen and the pop-up are both open now, and two open forms are enough for the
        // main screen not to count as in view.
        Assert.False(f.Screens.ShowUIFormToMain);
    }

    [Fact]
    public void AScreenThatClosesWhileItOpensLeavesTheMainScreenInViewForTheNextPopUps()
    {
        using var f = WithProbeScreens();
        f.Row("SelfClosing", UILayer.Pop, hasController: true, pause: false, logic: typeof(SelfClosingView));
        f.Screens.RegisterController<SelfClosingController>();
        f.Screens.OpenUIForm<MainProbeController>();
        f.Screens.OpenUIForm<SelfClosingController>();
        // The opening has returned and the form is already gone, leaving the main screen as the
        // one open form.
        Assert.False(f.Screens.IsExistingUIForms("SelfClosing"));
        Assert.True(f.Screens.ShowUIFormToMain);
        // A notice held for the main screen shows at once, and a pop-up opened after it is not held hidden under it.
        var notice = f.Screens.OpenUIForm<OnlyMainPopController>(userData: "data");
        Assert.True(ScreenFixture.Shown(f.Form(notice)));
        f.Screens.CloseUIForm(notice);
        var pop = f.Screens.OpenUIForm<PopAController>();
        Assert.True(ScreenFixture.Shown(f.Form(pop)));
    }

    [Fact]
    public void TheTypedOpenWithoutUserDataDoesNotHoldAnOnlyMainPopUp()
    {
        using var f = WithProbeScreens();
        f.Screens.OpenUIForm<MainProbeController>();
        f.Screens.OpenUIForm<CommonProbeController>();
        // Two forms are open, as in the waiting test, but without the userData argument the pop-up
        // shows at once.
        var pop = f.Screens.OpenUIForm<OnlyMainPopController>();
        Assert.True(ScreenFixture.Shown(f.Form(pop)));
    }

    [Fact]
    public void TheOldestOpenFormIsNeverResumedAsAWaitingPopUp()
    {
        using var f = WithProbeScreens();
        var common = f.Screens.OpenUIForm<CommonProbeController>();
        var multi = f.Screens.OpenUIForm<MultiProbeController>();
        // Naming userData picks the holding overload even when the value is null, so this pop-up
        // starts hidden.
        var pop = f.Screens.OpenUIForm<OnlyMainPopController>(userData: null);
        Assert.False(ScreenFixture.Shown(f.Form(pop)));
        // Neither close may show the pop-up. After the second it is the only form left, at index 0
        // of ExistingUIForms.
        f.Screens.CloseUIForm(common);
        f.Screens.CloseUIForm(multi);
        // The pop-up is now the one open form, the oldest: nothing resumes it.
        Assert.Same(f.Screens.ExistingUIForms[0], f.Form(pop));
        Assert.False(ScreenFixture.Shown(f.Form(pop)));
    }

    /// <summary>
    /// The single form of the second case is a common screen, not the main one, so the result rests
    /// on the number of open forms and not on which one it is.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, false)]
    public void TheMainScreenIsInViewWithAtMostOneFormOpen(int open, bool showToMain, bool onlyMain)
    {
        using var f = WithProbeScreens();
        if (open == 1) f.Screens.OpenUIForm<CommonProbeController>();
        Assert.Equal(showToMain, f.Screens.ShowUIFormToMain);
        Assert.Equal(onlyMain, f.Screens.UIFormToMain);
    }

    [Fact]
    public void AMainScreenEventWaitsForTheCloseThatLeavesTheMainScreenInViewAndRunsOnce()
    {
        using var f = WithProbeScreens();
        // Dispatching with no event waiting must do nothing and not throw.
        f.Screens.DispatchUIEvent();
        f.Screens.OpenUIForm<MainProbeController>();
        var common = f.Screens.OpenUIForm<CommonProbeController>();
        var runs = new List<string>();
        f.Screens.AddMainUIEvent("LevelUp", _ => runs.Add("first"));
        f.Screens.AddMainUIEvent("Reward", _ => runs.Add("second"));
        Assert.Empty(runs);
        var pop = f.Screens.OpenUIForm<PopAController>();
        // This close still leaves two forms, main and common, so both events keep waiting.
        f.Screens.CloseUIForm(pop);
        Assert.Empty(runs);
        // Only the main screen is left now. One close runs one event, the oldest; the second waits
        // for the next close that leaves the main screen alone.
        f.Screens.CloseUIForm(common);
        Assert.Equal(new[] { "first" }, runs);
        var again = f.Screens.OpenUIForm<PopAController>();
        f.Screens.CloseUIForm(again);
        Assert.Equal(new[] { "first", "second" }, runs);
        f.Screens.OpenUIForm<PopAController>();
        // Both events have run and been removed, so a third such close runs nothing and the count
        // stays 2.
        f.Screens.CloseUIForm(f.Screens.GetUIForms("PopA")[0]);
        Assert.Equal(2, runs.Count);
        Assert.Null(f.Screens.GetUIEvent("LevelUp"));
    }

    [Fact]
    public void AMainScreenEventAddedWhileTheMainScreenIsInViewRunsAtOnceAndAFailingHandlerDoesNotBreakTheClose()
    {
        using var f = WithProbeScreens();
        f.Screens.OpenUIForm<MainProbeController>();
        var ran = 0;
        f.Screens.AddMainUIEvent("Now", _ => ran++);
        Assert.Equal(1, ran);
        var common = f.Screens.OpenUIForm<CommonProbeController>();
        // Two forms are open, so the handler is queued and throws inside the CloseUIForm call
        // below. The close must still complete and leave the main screen as the one open form.
        f.Screens.AddMainUIEvent("Broken", _ => throw new InvalidOperationException("boom"));
        f.Screens.CloseUIForm(common);
        Assert.False(f.Screens.IsExistingUIForms("CommonProbe"));
        Assert.Single(f.Screens.ExistingUIForms);
    }

    [Fact]
    public void ClosingAFormTwiceClosesItOnce()
    {
        using var f = WithProbeScreens();
        var id = f.Screens.OpenUIForm<CommonProbeController>();
        // Taken before the first close, because Form looks up an open serial id and could not give
        // the form afterwards.
        var form = f.Form(id);
        f.Screens.CloseUIForm(form);
        f.Screens.CloseUIForm(form);
        Assert.Single(Calls, c => c.StartsWith("CommonProbe:controller-close"));
        // The second close is reported in the error log and does not throw.
        Assert.Contains(f.Game.Errors, e => e == "要移除的界面信息没有==》CommonProbe");
    }

    [Fact]
    public void ADelayedCloseWaitsAndDoesNotCloseTheFormOfALaterOpen()
    {
        using var f = WithProbeScreens();
        var id = f.Screens.OpenUIForm<CommonProbeController>();
        f.Screens.CloseUIFormDelay(f.Form(id), null);
        f.Frames(1);
        // One frame is too short for the delay, so the form is still open; after a further 0.1
        // seconds it is closed.
        Assert.True(f.Screens.HasUIForm(id));
        f.Seconds(0.1);
        Assert.False(f.Screens.HasUIForm(id));
        Assert.True(f.Game.Logged("fitUIDelayClose: CommonProbe"));

        var reopened = f.Screens.OpenUIForm<CommonProbeController>();
        var form = f.Form(reopened);
        // A delayed close is pending when the form is closed directly and the same screen is
        // opened again. The wait below must run out without touching the new form, though it has
        // the same controller and pooled view.
        f.Screens.CloseUIFormDelay(form, null);
        f.Screens.CloseUIForm(form);
        var later = f.Screens.OpenUIForm<CommonProbeController>();
        f.Seconds(0.1);
        Assert.True(f.Screens.HasUIForm(later));
    }

    [Fact]
    public void ClosingAGroupClosesEachOfItsFormsOnceAndShutdownClosesEverythingAndForgetsTheGroups()
    {
        using var f = WithProbeScreens();
        f.Screens.OpenUIForm<MultiProbeController>();
        // Closes the first MultiProbe form, which gives one controller-close entry; closing the
        // group gives the other of the 2 expected below.
        f.Screens.OpenUIForm<MultiProbeController>();
        f.Screens.OpenUIForm<CommonProbeController>();
        f.Screens.OpenUIForm<PopAController>();
        f.Screens.CloseUIGroup("Common");
        Assert.Empty(f.Screens.GetUIGroupLoadedUIForms("Common"));
        Assert.Equal(2, Calls.Count(c => c.StartsWith("MultiProbe:controller-close")));
        // Queues a tip so that Shutdown has one to drop; PopA, outside the closed group, is
        // likewise still open for it.
        Assert.True(f.Screens.AddTips("k", "text"));
        f.Screens.Shutdown();
        Assert.Empty(f.Screens.GetAllLoadedUIForms());
        Assert.Equal(0, f.Screens.UIGroupCount);
        Assert.Equal(0, f.Screens.PendingTipCount);
        // A group name that does not exist gives an empty result, not null or an exception.
        Assert.Empty(f.Screens.GetUIGroupLoadedUIForms("Nowhere"));
    }

    /// <summary>
    /// Each case pairs a layer with its number times 1000: Main has depth 3 and draws at 3000,
    /// AboveTop has 10 and draws at 10000.
    /// </summary>
    [Theory]
    [InlineData(UILayer.BelowBackground, 0)]
    [InlineData(UILayer.Main, 3000)]
    [InlineData(UILayer.Pop, 6000)]
    [InlineData(UILayer.AboveTop, 10000)]
    public void AGroupDrawsAtItsLayerNumberTimesAThousand(UILayer layer, int order)
    {
        using var f = new ScreenFixture();
        f.Row("Probe", layer);
        f.Screens.OpenUIFormWidgetToI("Probe", null);
        var group = f.Screens.GetUIGroup(layer.ToString())!;
        Assert.Equal((int)layer, group.Depth);
        var helper = (UGuiGroupHelper)group.Helper;
        // A frame runs before the canvas is read, so that its sorting order has been applied.
        f.Frames();
        Assert.Equal(order, helper.CachedCanvas.sortingOrder);
        Assert.Equal(layer.ToString(), helper.gameObject.name);
    }

    [Fact]
    public void AnUnknownNameOpensNothingAndUsesNoSerialId()
    {
        using var f = new ScreenFixture();
        Assert.Equal(0, f.Screens.OpenUIFormWidgetToI("Missing", null));
        Assert.Contains(f.Game.Errors, e => e == "没有当前数据==》Missing");
        // Fails as well: the table has no "Probe" row yet and the layer name is not a real one.
        // The id 1 of the opening below shows that neither failure used a serial id.
        Assert.Equal(0, f.Screens.OpenUIForm("Probe", "NotALayer"));
        f.Row("Probe", UILayer.Common);
        Assert.Equal(1, f.Screens.OpenUIFormWidgetToI("Probe", null));
    }
}
