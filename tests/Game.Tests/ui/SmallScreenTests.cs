/*
 * Drives a few small screens through their buttons and checks what is left afterwards. The
 * DescView tests build a row by hand under a HeadlessGame and set its data twice, while the
 * closing test opens its panels through the Screens of a ScreenFixture.
 */
using Engine.UI;
using OwnFramework.UI;

namespace Game.Tests.UI;

public class SmallScreenTests
{
    /// <summary>
    /// Fills in only the label and the button. The tests create their HeadlessGame before calling
    /// it.
    /// </summary>
    private static DescView Row()
    {
        var go = new GameObject("Desc", typeof(RectTransform));
        var row = go.AddComponent<DescView>();
        row.txt_Desc = new GameObject("txt", typeof(RectTransform)).AddComponent<Text>();
        row.txt_Desc.transform.SetParent(go.transform, false);
        row.m_JumpBtn = go.AddComponent<Button>();
        return row;
    }

    [Fact]
    public void ADescriptionRowWithoutACallbackHasAJumpButtonThatDoesNothing()
    {
        using var g = new HeadlessGame();
        var row = Row();
        var jumps = 0;
        row.SetData("icon", "first", "mainUI", () => jumps++);
        row.m_JumpBtn!.Press();
        row.m_JumpBtn.Press();
        Assert.Equal(2, jumps);
        // The row is reused on purpose: the null has to displace the earlier callback, or the next
        // press would raise the count to 3.
        row.SetData("icon", "second", "mainUI", null);
        row.m_JumpBtn.Press();
        Assert.Equal(2, jumps);
    }

    [Fact]
    public void TheWarningIconUnderlinesTheTextInBlueAndAnyOtherShowsItPlain()
    {
        using var g = new HeadlessGame();
        var row = Row();
        row.SetData(DescView.WarningIcon, "Careful", "mainUI", null);
        Assert.Equal(DescView.WarningColor, row.txt_Desc!.color);
        Assert.NotNull(row.txt_Desc.transform.Find("Underline"));
        // Setting the same row again shows that the underline is taken away and the colour put
        // back.
        row.SetData("img_other", "Fine", "mainUI", null);
        Assert.Equal(DescView.PlainColor, row.txt_Desc.color);
        Assert.Null(row.txt_Desc.transform.Find("Underline"));
    }

    [Fact]
    public void TheTipPanelClosesWithItsButtonAndTheSampleScreenClosesWithItsOwn()
    {
        using var f = new ScreenFixture();
        var panel = (SubTipsWidget)f.Screens.OpenUIFormWidgetToW(SubTipsWidget.AssetName, null)!;
        panel.m_CloseBtn!.Press();
        Assert.False(f.Screens.IsExistingUIForms(SubTipsWidget.AssetName));

        // Registered first, so that the lookup and the opening by type below have a controller to
        // find.
        f.Screens.RegisterController<TestUIController2>();
        var controller = f.Screens.GetController<TestUIController2>()!;
        Assert.IsType<TestUIModel2>(controller.UIModel);
        Assert.Same(controller, controller.UIModel!.Controller);
        f.Screens.OpenUIForm<TestUIController2>();
        ((TestUIView2)controller.UIView!).btnClose!.Press();
        // The form is looked up by its asset name, not by its controller's type.
        Assert.False(f.Screens.IsExistingUIForms("TestForm2"));
    }
}
