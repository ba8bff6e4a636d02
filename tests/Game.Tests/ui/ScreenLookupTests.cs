/*
 * Checks what ScreenLookup finds for a view, model or widget class as screens open, close, are
 * destroyed or the session ends. WithLookupScreens sets up one controller screen and one widget on
 * a new ScreenFixture; each test drives them through the screen manager and then compares the
 * lookup's answer with the object the controller or the open call gave. The small classes at the
 * top stand in for real screens and record just what a test has to read back.
 */
using OwnFramework.UI;

namespace Game.Tests.UI;

/// <summary>How the game finds a screen without a static of its own: views and models through their controller, widgets through the run's session.</summary>
public class ScreenLookupTests
{
    public sealed class CountingView : BaseUIView
    {
        /// <summary>
        /// Counts the OnBind calls over the life of this one view object, so a reused view keeps
        /// its count across a close and a reopening.
        /// </summary>
        public int binds;
        protected override void OnBind() => binds++;
    }

    public sealed class LookupModel : BaseUIModel { }

    public sealed class LookupController : BaseUIController
    {
        /// <summary>
        /// Setting the model in the constructor means it exists as soon as the controller is
        /// registered, before any view is opened.
        /// </summary>
        public LookupController() : base("LookupView") => SetModel<LookupModel>();
    }

    public sealed class LookupWidget : BaseUIWidget { }

    /// <summary>A model that notes, as it starts, whether its feature's template was there already.</summary>
    public sealed class TemplateAwareModel : BaseUIModel
    {
        public const string TemplatePath = "Prefab/UI/Lookup/OwnModelView";
        public bool templateReadyAtInit;
        /// <summary>
        /// The answer is taken once, at the moment of Init, so a template registered later cannot
        /// turn it true.
        /// </summary>
        public override void Init() => templateReadyAtInit = Prefabs.IsRegistered(TemplatePath);
    }

    public sealed class OwnModelController : BaseUIController<TemplateAwareModel>
    {
        /// <summary>
        /// The registration is handed to the base constructor rather than run in this body, which
        /// would be too late for a model started by the base.
        /// </summary>
        public OwnModelController() : base("OwnModelView", RegisterTemplates) { }
        private static void RegisterTemplates() => Prefabs.Register(TemplateAwareModel.TemplatePath, () => new GameObject("OwnModelView"));
    }

    private static ScreenFixture WithLookupScreens()
    {
        var f = new ScreenFixture();
        f.Row("LookupView", UILayer.Common, hasController: true, logic: typeof(CountingView));
        f.Row("LookupWidget", UILayer.Pop, pool: false, logic: typeof(LookupWidget));
        f.Screens.RegisterController<LookupController>();
        return f;
    }

    [Fact]
    public void AViewIsFoundThroughItsControllerAndCountsAsOpenOnlyBetweenItsOpenAndItsClose()
    {
        using var f = WithLookupScreens();
        var controller = f.Screens.GetController<LookupController>()!;
        Assert.Same(controller.UIModel, ScreenLookup.Model<LookupModel>());
        // The controller and its model are there already, but a view is found only once an open
        // has made it.
        Assert.Null(ScreenLookup.View<CountingView>());

        var id = f.Screens.OpenUIForm<LookupController>();
        var view = ScreenLookup.View<CountingView>();
        Assert.NotNull(view);
        Assert.Same(controller.UIView, view);
        Assert.Same(view, ScreenLookup.OpenView<CountingView>());

        f.Screens.CloseUIForm(f.Form(id));
        Assert.Null(ScreenLookup.OpenView<CountingView>());
    }

    [Fact]
    public void AControllerWithAModelOfItsOwnRegistersItsTemplatesBeforeItsModelStartsAndIsFoundThroughIt()
    {
        using var f = WithLookupScreens();
        // The row registers its template under "Test/UI/OwnModelView", not under TemplatePath, so
        // only RegisterTemplates can make the model's flag true.
        f.Row("OwnModelView", UILayer.Common, hasController: true, logic: typeof(CountingView));
        f.Screens.RegisterController<OwnModelController>();
        var controller = f.Screens.GetController<OwnModelController>()!;
        Assert.True(controller.model.templateReadyAtInit);
        Assert.Same(controller, controller.model.Controller);
        Assert.Same(controller.model, ScreenLookup.Model<TemplateAwareModel>());
    }

    [Fact]
    public void AScreenBindsItsButtonsOnceHoweverOftenItIsSetUpOrOpened()
    {
        using var f = WithLookupScreens();
        var id = f.Screens.OpenUIForm<LookupController>();
        var view = ScreenLookup.View<CountingView>()!;
        // Sets the same view up a second time by hand; the close and reopening below then bring it
        // back from the pool. The count must stay 1 through both.
        view.OnInit(null);
        f.Screens.CloseUIForm(f.Form(id));
        f.Screens.OpenUIForm<LookupController>();
        Assert.Equal(1, view.binds);
    }

    [Fact]
    public void TheNewestWidgetOfAClassIsTheLiveOneUntilItIsDestroyed()
    {
        using var f = WithLookupScreens();
        var first = (LookupWidget)f.Screens.OpenUIFormWidgetToW("LookupWidget", null)!;
        Assert.Same(first, ScreenLookup.Live<LookupWidget>());
        Assert.Same(first, ScreenLookup.OpenLive<LookupWidget>());

        // Made straight on a new object, without the screen manager, so being live does not depend
        // on having been opened.
        var second = new GameObject("Second").AddComponent<LookupWidget>();
        Assert.Same(second, ScreenLookup.Live<LookupWidget>());

        EngineObject.Destroy(second.gameObject);
        // The destroy gets a frame to take effect. The lookup then gives null and does not fall
        // back to the first widget, although that one was never closed.
        f.Frames();
        Assert.Null(ScreenLookup.Live<LookupWidget>());
    }

    [Fact]
    public void ANewRunKeepsNoScreenOfTheOldOne()
    {
        using var f = WithLookupScreens();
        f.Screens.OpenUIForm<LookupController>();
        f.Screens.OpenUIFormWidgetToW("LookupWidget", null);

        // Nothing is closed first: ending the session alone must empty the lookup of the view, the
        // model and the widget.
        SessionScope.End();

        Assert.Null(ScreenLookup.View<CountingView>());
        Assert.Null(ScreenLookup.Model<LookupModel>());
        Assert.Null(ScreenLookup.Live<LookupWidget>());
    }
}
