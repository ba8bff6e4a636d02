/*
 * Opens widgets by name through the screen manager and checks which form results, which layer
 * holds it, and what closing does to it and its secondary forms. A test first adds table rows with
 * `f.Row`, because the row decides the layer, pooling and whether several copies may be open; only
 * then can the name be opened. Serial ids tie the steps together: each successful opening takes
 * the next number, and 0 stands for no form. `FaultyWidget` at the end serves the test of a
 * failing set-up.
 */
using OwnFramework.UI;

namespace Game.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void ReopeningASingleInstanceWidgetByNameReplacesItButTheParentFormOfTheCallKeepsTheOpenOne()
    {
        using var f = new ScreenFixture();
        f.Row("Panel", UILayer.Common);
        f.Row("Parent", UILayer.Common, pause: false);
        var first = f.Screens.OpenUIFormWidgetToI("Panel", null);
        var second = f.Screens.OpenUIFormWidgetToI("Panel", null);
        // The first id is gone although the widget may be the same pooled object: an id names one
        // opening, not an object.
        Assert.False(f.Screens.HasUIForm(first));
        Assert.True(f.Screens.HasUIForm(second));
        Assert.Single(f.Screens.GetUIWidgetsDic("Panel")!);

        var parent = f.Screens.OpenUIFormWidgetToW("Parent", null)!;
        // Given a parent form, the call does not replace the open single instance: it returns 0
        // and the form stays as it was.
        Assert.Equal(0, f.Screens.OpenUIFormWidgetToI("Panel", parent.UIForm!, null));
        Assert.True(f.Screens.HasUIForm(second));
        Assert.Equal(0, f.Screens.OpenUIFormWidget("Panel", false, false, null));
    }

    [Fact]
    public void AMultiInstanceWidgetOpensTwoFormsAndEachIsFoundByItsSerialId()
    {
        using var f = new ScreenFixture();
        f.Row("Card", UILayer.Common, multi: true);
        var a = f.Screens.OpenUIFormWidgetToW("Card", null)!;
        var b = f.Screens.OpenUIFormWidgetToW("Card", null)!;
        Assert.NotSame(a, b);
        // Ids count up from 1 in a fresh fixture, which is why 2 finds the second card below.
        Assert.Equal((1, 2), (a.UIForm!.SerialId, b.UIForm!.SerialId));
        Assert.Same(b, f.Screens.GetUIWidgetDic("Card", 2));
        Assert.Equal(2, f.Screens.GetUIWidgetsDic("Card")!.Count);
    }

    [Fact]
    public void ClosingAFormClosesEveryOneOfItsSecondaryForms()
    {
        using var f = new ScreenFixture();
        f.Row("Parent", UILayer.Pop, pause: false);
        f.Row("Child", UILayer.Common, multi: true);
        var parent = f.Screens.OpenUIFormWidgetToW("Parent", null)!;
        var children = Enumerable.Range(0, 3).Select(_ => f.Screens.OpenUIFormWidgetToW("Child", parent.UIForm!, null)!).ToArray();
        // The children's row says `Common`, but a secondary form goes into its parent's layer,
        // here `Pop`.
        Assert.All(children, c => Assert.Equal("Pop", c.UIForm!.UIGroup!.Name));
        Assert.Equal(3, parent.UIForm!.SecondaryForms.Count);
        parent.Close();
        Assert.Empty(f.Screens.GetAllLoadedUIForms());
        Assert.Empty(f.Screens.GetUIWidgetsDic("Child")!);
        // This log text would appear if a child were removed from its parent's list when it was no
        // longer there, as could happen while the parent closes its children in turn.
        Assert.DoesNotContain(f.Game.Errors, e => e.Contains("移除次级界面"));
    }

    [Fact]
    public void AClosedWidgetGoesBackToItsPoolAndTheNextOpenTakesItAgain()
    {
        using var f = new ScreenFixture();
        f.Row("Pooled", UILayer.Common);
        f.Row("Thrown", UILayer.Common, pool: false);
        var pooled = f.Screens.OpenUIFormWidgetToW("Pooled", null)!;
        var thrown = f.Screens.OpenUIFormWidgetToW("Thrown", null)!;
        pooled.Close();
        thrown.Close();
        // The close takes effect over the following frame, so the pool and the destruction are
        // checked only after it.
        f.Frames();
        Assert.True(pooled != null);
        Assert.False(pooled.gameObject.activeSelf);
        Assert.Equal(0, pooled.UIForm!.SerialId);
        // The reference is still held, but a destroyed engine object compares equal to null.
        Assert.True(thrown == null);
        var again = f.Screens.OpenUIFormWidgetToW("Pooled", null)!;
        Assert.Same(pooled, again);
        Assert.True(again.gameObject.activeSelf);
        // Ids 1 and 2 went to the first two openings. The pooled form was set to 0 on its return
        // and takes a new id, 3, not its old one.
        Assert.Equal(3, again.UIForm!.SerialId);
    }

    /// <summary>
    /// A pooled pop-up opened again after a newer one of its layer was made draws above that one: the
    /// store level's clerk card, claimed in the store-level panel, used to open hidden under the panel.
    /// </summary>
    [Fact]
    public void APooledWidgetTakenAgainDrawsAboveTheWidgetsOfItsLayerOpenedBeforeIt()
    {
        using var f = new ScreenFixture();
        f.Row("Card", UILayer.Pop, pause: false);
        f.Row("Panel", UILayer.Pop, pause: false);
        // The card must be made and pooled before the panel exists; otherwise it would come later
        // among the siblings anyway and the test would prove nothing.
        f.Screens.OpenUIFormWidgetToW("Card", null)!.Close();
        f.Frames();
        var panel = f.Screens.OpenUIFormWidgetToW("Panel", null)!;

        var card = f.Screens.OpenUIFormWidgetToW("Card", null)!;

        Assert.Same(panel.transform.parent, card.transform.parent);
        // Siblings are drawn in index order, so the higher index is the one on top.
        Assert.True(card.transform.GetSiblingIndex() > panel.transform.GetSiblingIndex());
    }

    [Fact]
    public void WidgetCopiesAreNamedAfterTheirTemplateAndTheirChildrenAreFoundByPath()
    {
        using var f = new ScreenFixture();
        f.Row("Probe", UILayer.Common);
        var widget = f.Screens.OpenUIFormWidgetToW("Probe", null)!;
        Assert.Equal("Probe(Clone)", widget.name);
        Assert.NotNull(widget.transform.Find("Body/Inner"));
        Assert.Same(widget.transform.Find("Body/Inner")!.gameObject, GameObject.Find("UIManager/Common/Probe(Clone)/Body/Inner"));
    }

    [Fact]
    public void AWidgetThatFailsToSetUpStillOpens()
    {
        using var f = new ScreenFixture();
        f.Row("Faulty", UILayer.Common, logic: typeof(FaultyWidget));
        var id = f.Screens.OpenUIFormWidgetToI("Faulty", null);
        Assert.NotEqual(0, id);
        // The exception in `OnInit` must not stop the opening halfway: the form has an id and its
        // widget is visible.
        Assert.True(f.Form(id).Logic!.Visible);
    }

    [Fact]
    public void ALayerHolderClosesItselfAfterItsTime()
    {
        using var f = new ScreenFixture();
        // The data passed at opening is the holder's time in seconds: it is open at 0.8 and gone
        // by 1.0.
        var id = f.Screens.OpenUIFormWidgetToI("NullUIWidget_Guide", 0.9f);
        Assert.Equal("Guide", f.Form(id).UIGroup!.Name);
        f.Seconds(0.8);
        Assert.True(f.Screens.HasUIForm(id));
        f.Seconds(0.2);
        Assert.False(f.Screens.HasUIForm(id));
    }

    /// <summary>
    /// Throws on its second `OnInit`. The first call has to succeed, or the widget would fail
    /// before the form's own set-up, which is the step under test.
    /// </summary>
    public class FaultyWidget : BaseUIWidget
    {
        private bool _initialised;

        public override void OnInit(object? userData)
        {
            base.OnInit(userData);
            // The manager's own set-up passes no data; the form's set-up at open fails.
            if (_initialised) throw new InvalidOperationException("set-up failed");
            _initialised = true;
        }
    }
}
