using OwnFramework.UI;
using Lookup = OwnFramework.UI.Screens;

namespace Game.Tests.UI;

/// <summary>How the game finds a screen without a static of its own: views and models through their controller, widgets through the run's session.</summary>
public class ScreenLookupTests
{
    public sealed class CountingView : BaseUIView
    {
        public int binds;
        protected override void OnBind() => binds++;
    }

    public sealed class LookupModel : BaseUIModel { }

    public sealed class LookupController : BaseUIController
    {
        public LookupController() : base("LookupView") => SetModel<LookupModel>();
    }

    public sealed class LookupWidget : BaseUIWidget { }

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
        Assert.Same(controller.UIModel, Lookup.Model<LookupModel>());
        Assert.Null(Lookup.View<CountingView>());

        var id = f.Screens.OpenUIForm<LookupController>();
        var view = Lookup.View<CountingView>();
        Assert.NotNull(view);
        Assert.Same(controller.UIView, view);
        Assert.Same(view, Lookup.OpenView<CountingView>());

        f.Screens.CloseUIForm(f.Form(id));
        Assert.Null(Lookup.OpenView<CountingView>());
    }

    [Fact]
    public void AScreenBindsItsButtonsOnceHoweverOftenItIsSetUpOrOpened()
    {
        using var f = WithLookupScreens();
        var id = f.Screens.OpenUIForm<LookupController>();
        var view = Lookup.View<CountingView>()!;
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
        Assert.Same(first, Lookup.Live<LookupWidget>());
        Assert.Same(first, Lookup.OpenLive<LookupWidget>());

        var second = new GameObject("Second").AddComponent<LookupWidget>();
        Assert.Same(second, Lookup.Live<LookupWidget>());

        EngineObject.Destroy(second.gameObject);
        f.Frames();
        Assert.Null(Lookup.Live<LookupWidget>());
    }

    [Fact]
    public void ANewRunKeepsNoScreenOfTheOldOne()
    {
        using var f = WithLookupScreens();
        f.Screens.OpenUIForm<LookupController>();
        f.Screens.OpenUIFormWidgetToW("LookupWidget", null);

        SessionScope.End();

        Assert.Null(Lookup.View<CountingView>());
        Assert.Null(Lookup.Model<LookupModel>());
        Assert.Null(Lookup.Live<LookupWidget>());
    }
}
