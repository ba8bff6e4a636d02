/*
 * Exercises the view manager behind the OlderViews alias along with BaseView and BaseController:
 * queues of views by EView kind, windows opened through controllers, delayed calls, sub-panels,
 * the mask and the hide stack. Most tests hold a ScreenFixture for their whole length, build bare
 * objects with ViewObject, hand them to OlderViews.Instance and read activeSelf to see which view
 * the queue lets show. Where a window or sub-panel is loaded by path, a factory is registered with
 * Prefabs under that path first. The last test boots the real game scene in a HeadlessGame,
 * because it needs the roots that Global.Inst holds.
 */
using Engine.UI;
using OlderViews = Game.UI.UIManager;

namespace Game.Tests.UI;

public class OlderViewTests
{
    public class ProbeView : BaseView { }
    public class ProbeWidget : BaseViewWidget { }

    private sealed class ProbeController : BaseController
    {
        public ProbeController() : base("ProbeView", "Test/Older/ProbeView") { }
    }

    /// <summary>A model that notes, as it fills its data, whether its feature's template was there already.</summary>
    public sealed class TemplateAwareModel : BaseModel
    {
        public const string TemplatePath = "Test/Older/OwnModelView";
        /// <summary>
        /// Written only inside DataInit, so it keeps the answer as it was at that moment; a check
        /// made after construction could not tell which of the two steps came first.
        /// </summary>
        public bool templateReadyAtFill;
        public override void DataInit() => templateReadyAtFill = Prefabs.IsRegistered(TemplatePath);
    }

    private sealed class OwnModelController : BaseController<TemplateAwareModel>
    {
        /// <summary>
        /// The registration goes to the base constructor as a delegate, since a body here would run
        /// only after the base had already made and filled the model.
        /// </summary>
        public OwnModelController() : base("OwnModelView", TemplateAwareModel.TemplatePath, RegisterTemplates) { }
        private static void RegisterTemplates() => Prefabs.Register(TemplateAwareModel.TemplatePath, () => new GameObject("OwnModelView"));
    }

    [Fact]
    public void AWindowWithAModelOfItsOwnRegistersItsTemplatesBeforeTheModelFillsItsData()
    {
        var controller = new OwnModelController();
        Assert.True(controller.Model.templateReadyAtFill);
        Assert.Same(controller, controller.Model.Controller);
        // The cast reaches the untyped Model of the base class, which must hand out the same
        // object as the typed one.
        Assert.Same(controller.Model, ((BaseController)controller).Model);
    }

    /// <summary>
    /// Makes an active object whose ProbeView carries exactly the given kinds; the list is a fresh
    /// copy, so sorting one view's kinds cannot touch another's.
    /// </summary>
    private static GameObject ViewObject(string name, params EView[] kinds)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.AddComponent<ProbeView>().eViews = kinds.ToList();
        return go;
    }

    [Fact]
    public void ViewsOfOneKindShowOneAtATimeAndTheNextShowsWhenTheHeadLeaves()
    {
        using var f = new ScreenFixture();
        var views = OlderViews.Instance;
        var a = ViewObject("a", EView.PopUps);
        var b = ViewObject("b", EView.PopUps);
        var c = ViewObject("c", EView.PopUps);
        foreach (var v in new[] { a, b, c }) views.BaseViewQueueEnqueue(v, v.GetComponent<BaseView>()!.eViews);
        Assert.True(a.activeSelf);
        Assert.False(b.activeSelf);
        Assert.False(c.activeSelf);
        // Taking the head away must show b without a further call. Of three queued views b and c
        // remain, hence the count of 2: being shown does not take a view out of its queue.
        views.BaseViewQueueDequeueActive(a, EView.PopUps);
        Assert.True(b.activeSelf);
        Assert.Equal(2, views.GetViewQueue(EView.PopUps)!.Count);
    }

    [Fact]
    public void AViewOfTwoKindsIsQueuedUnderBothAndShowsAsTheHeadOfEither()
    {
        using var f = new ScreenFixture();
        var views = OlderViews.Instance;
        views.BaseViewQueueEnqueue(ViewObject("guide", EView.Guide), EView.Guide);
        // Second in the Guide queue but first in the Prompt queue, and being the head of one is
        // enough to show it.
        var both = ViewObject("both", EView.Guide, EView.Prompt);
        views.BaseViewQueueEnqueue(both, both.GetComponent<BaseView>()!.eViews);
        Assert.Contains(both, views.GetViewQueue(EView.Guide)!);
        Assert.Same(both, views.GetViewQueue(EView.Prompt)![0]);
        Assert.True(both.activeSelf);
    }

    [Fact]
    public void SortingPutsTheHigherKindFirstAndDropsDestroyedObjects()
    {
        using var f = new ScreenFixture();
        var views = OlderViews.Instance;
        var main = ViewObject("main", EView.Main);
        // Carries no BaseView, so only its tag can rank it; it goes in last and still has to come
        // out ahead of the Main view.
        var tip = new GameObject("tip") { tag = "TipWindow" };
        var gone = ViewObject("gone", EView.Prompt);
        views.BaseViewQueueEnqueue(main, EView.PopUps);
        views.BaseViewQueueEnqueue(gone, EView.PopUps);
        // Destroyed while it is queued, so that the next enqueue has a dead entry to drop.
        EngineObject.DestroyImmediate(gone);
        views.BaseViewQueueEnqueue(tip, EView.PopUps);
        Assert.Equal(new[] { tip, main }, views.GetViewQueue(EView.PopUps));
        // With neither a view nor a special tag, and queued under None, the object creates no
        // queue: the lookup gives null and not an empty list.
        var untagged = new GameObject("plain");
        views.BaseViewQueueEnqueue(untagged, EView.None);
        Assert.Null(views.GetViewQueue(EView.None));
    }

    [Fact]
    public void APlaceholderHoldsAKindForItsTime()
    {
        using var f = new ScreenFixture();
        var views = OlderViews.Instance;
        // Holds the head of the Guide queue for 2 seconds with no view of its own. The real view
        // waits behind it, and 2.1 seconds is just past the end, when the placeholder has left and
        // one entry remains.
        views.EffectView(EView.Guide, 2);
        var queued = ViewObject("next", EView.Guide);
        views.BaseViewQueueEnqueue(queued, EView.Guide);
        Assert.False(queued.activeSelf);
        f.Seconds(2.1);
        Assert.True(queued.activeSelf);
        Assert.Single(views.GetViewQueue(EView.Guide)!);
    }

    [Fact]
    public void OpeningAWindowTwiceShowsTheSameViewAndQueuesItOnce()
    {
        using var f = new ScreenFixture();
        Prefabs.Register("Test/Older/ProbeView", () =>
        {
            var go = new GameObject("ProbeView", typeof(RectTransform));
            // Listed with Prompt first on purpose: after opening, the view's kinds read PopUps,
            // Prompt, which shows that opening puts them in order.
            go.AddComponent<ProbeView>().eViews = new List<EView> { EView.Prompt, EView.PopUps };
            return go;
        });
        var controller = new ProbeController();
        var first = controller.OpenWindow()!;
        var second = controller.OpenWindow()!;
        Assert.Same(first, second);
        Assert.Equal(new[] { EView.PopUps, EView.Prompt }, first.eViews);
        Assert.Single(OlderViews.Instance.GetViewQueue(EView.PopUps)!);
        Assert.True(BaseView.ContainsView("ProbeView"));
        // With creation switched off, OpenWindow returns null and does not throw, so callers have
        // to expect a null view.
        OlderViews.Instance.IsCanCreatUI = false;
        Assert.Null(new ProbeController().OpenWindow());
    }

    [Fact]
    public void BeforeTheTutorialIsFinishedAWindowClosesAtOnce()
    {
        using var f = new ScreenFixture();
        var go = ViewObject("window", EView.PopUps);
        var view = go.GetComponent<ProbeView>()!;
        // Records the name that ContainsView looks up; Close has to remove it again, or the window
        // would still count as open.
        view.AddView("window");
        view.Close();
        f.Frames();
        // The local still holds a reference, so this is true only through the engine's own
        // equality, which treats a destroyed object as null; Assert.Null would compare the bare
        // reference.
        Assert.True(go == null);
        Assert.False(BaseView.ContainsView("window"));
    }

    [Fact]
    public void ADelayedCallOnAnInactiveWindowNeverRunsAndADelayOfZeroRunsAtOnce()
    {
        using var f = new ScreenFixture();
        var view = ViewObject("window", EView.PopUps).GetComponent<ProbeView>()!;
        var runs = new List<string>();
        // Deactivated before either call. The 0.5 second delay is lost, though a full second
        // passes, while the delay of 0 needs no waiting and still runs.
        view.gameObject.SetActive(false);
        view.DelayRun(0.5f, () => runs.Add("late"));
        view.DelayRun(0f, () => runs.Add("now"));
        f.Seconds(1);
        Assert.Equal(new[] { "now" }, runs);
    }

    [Fact]
    public void ARecordedSubPanelIsReturnedWithoutLoadingAndReplacedOnceDestroyed()
    {
        using var f = new ScreenFixture();
        var loads = 0;
        Prefabs.Register("Test/Older/Widget", () =>
        {
            loads++;
            var go = new GameObject("Widget", typeof(RectTransform));
            go.AddComponent<ProbeWidget>();
            return go;
        });
        var view = ViewObject("window", EView.PopUps).GetComponent<ProbeView>()!;
        var calls = 0;
        // No sub-panel is recorded yet, and this call must not run its callback before it returns;
        // calls is still 0 on the next line.
        view.GetWidgetByAB<ProbeWidget>("Test/Older/Widget", null, _ => calls++);
        Assert.Equal(0, calls);
        var first = view.GetWidget<ProbeWidget>("Test/Older/Widget", view.transform)!;
        // The parent differs from the first call, yet the recorded widget comes back: the lookup
        // does not depend on the parent.
        Assert.Same(first, view.GetWidget<ProbeWidget>("Test/Older/Widget", null));
        EngineObject.DestroyImmediate(first.gameObject);
        var second = view.GetWidget<ProbeWidget>("Test/Older/Widget", null)!;
        Assert.NotSame(first, second);
        // Now a live widget is recorded, so the callback runs within the call and calls goes to 1.
        // loads ends at 1 although two different widgets were handed out, so the factory did not
        // run again for the replacement.
        view.GetWidgetByAB<ProbeWidget>("Test/Older/Widget", view.transform, w => calls++);
        Assert.Equal(1, calls);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void TheSceneSetsTheUIRootOrderAndTheMaskAndHideStackBehave()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        var views = OlderViews.Instance;
        var root = Global.Inst.mUIRoot.GetComponent<Canvas>()!;
        views.ChangeCurrentScene(EScene.City);
        // The scene decides the sorting order of the root canvas: City gives 0 and Main gives 2.
        Assert.Equal((0, EScene.City), (root.sortingOrder, views.GetCurrentScene()));
        views.ChangeCurrentScene(EScene.Main);
        Assert.Equal(2, root.sortingOrder);

        views.CreatMask();
        // A second request must not stack another mask, and a second removal below must do no
        // harm.
        views.CreatMask();
        Assert.Single(Global.Inst.mEffectRoot.GetChildren(), t => t.name == "mask");
        views.RemoveMask();
        views.RemoveMask();
        Assert.False(views.HasMask);

        Assert.Null(views.LoadAtlasSprite("NoSuchAtlas", "money"));

        var hidden = Enumerable.Range(0, 3).Select(i => new GameObject("h" + i)).ToArray();
        foreach (var h in hidden) views.PushHideStack(h);
        Assert.All(hidden, h => Assert.False(h.activeSelf));
        // One pop brings back all three objects, not just the one pushed last.
        views.PopHideStack();
        Assert.All(hidden, h => Assert.True(h.activeSelf));
    }
}
