/*
 * Boots the whole game without a display and checks what start-up leaves in the screen manager.
 * Boot sets the launch options, builds the scene and runs a few frames; the tests then query the
 * static ScreenManager.Instance, so the game has to stay undisposed until the assertions are done.
 */
using Engine.UI;
using ScreenManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI;

public class ScreenStartUpTests
{
    private static HeadlessGame Boot(bool debug)
    {
        var g = new HeadlessGame(new DateTime(2026, 3, 10, 9, 30, 0));
        // The options are static and are set before the scene is built, so start-up code already
        // sees the chosen debug flag.
        LaunchOptions.Current = new LaunchOptions { Debug = debug };
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(5);
        return g;
    }

    [Fact]
    public void StartUpRegistersTheScreenControllersThatExistInTheirFixedOrder()
    {
        using var g = Boot(false);
        var screens = ScreenManager.Instance;
        Assert.NotNull(screens.GetController<PassController>());
        Assert.NotNull(screens.GetController<GuideController>());
        Assert.Equal("GodfatherView", screens.GetController<GodfatherController>()!.AssetName);
        // Turns each registered type into its position in the fixed list. Positions 0, 2, 5 pass
        // because gaps are allowed; 2, 0 fail because sorting changes them.
        var order = ScreenManager.ControllerTypesInOrder().Select(t => Array.IndexOf(GameScreens.ControllerOrder, t.Name)).ToList();
        Assert.Equal(order.OrderBy(i => i), order);
        Assert.True(order.Count >= 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSampleScreenOpensOnlyInADebugStart(bool debug)
    {
        using var g = Boot(debug);
        var screens = ScreenManager.Instance;
        Assert.Equal(debug, screens.IsExistingUIForms(DebugSampleView.AssetName));
        Assert.Equal(debug, screens.IsExistingUIForms(DebugSampleTip.AssetName));
        // A normal start has no sample view, so the lookup below would have nothing to index.
        if (!debug) return;
        var view = (DebugSampleView)screens.GetUIWidgetsDic(DebugSampleView.AssetName)![0];
        Assert.Equal(DebugSampleView.ItemCount, view.list!.totalCount);
        // Both bounds are inclusive, and the cells counted are the visible ones, not all ItemCount
        // rows.
        Assert.InRange(view.list.VisibleCells.Count, 6, 10);
        Assert.Equal(0.65f, view.progress!.value, 3);
        Assert.Equal("65%", view.valueText!.text);
    }
}
