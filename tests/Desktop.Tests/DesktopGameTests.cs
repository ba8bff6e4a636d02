using Desktop;

namespace Desktop.Tests;

/// <summary>The window's rules that need no window (only one window may live in a process, so tests make none).</summary>
public class DesktopGameTests
{
    [Theory]
    [InlineData(60, 60)]
    [InlineData(30, 30)]
    [InlineData(1, 1)]
    [InlineData(120, 60)]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    public void FrameRateFollowsTheTargetUpToSixty(int target, int expected) =>
        Assert.Equal(expected, DesktopGame.FrameRateFor(target));
}
