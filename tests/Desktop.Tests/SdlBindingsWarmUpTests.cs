using Desktop;

namespace Desktop.Tests;

public class SdlBindingsWarmUpTests
{
    /// <summary>
    /// The warm-up covers every group of SDL calls the window uses while it is made, and ends: a window library
    /// that renamed or moved them would leave the window to look them all up itself again.
    /// </summary>
    [Fact]
    public void CoversEveryGroupTheWindowUsesWhileItIsMade()
    {
        SdlBindingsWarmUp.Begin().Join();

        var groups = SdlBindingsWarmUp.Groups().Select(g => g.Name).ToHashSet();
        Assert.Superset(new HashSet<string> { "Window", "Display", "GL", "Mouse", "Keyboard", "Joystick", "GameController" }, groups);
    }
}
