using Desktop;
using Microsoft.Xna.Framework;

namespace Desktop.Tests;

public class GameSurfaceTests
{
    [Theory]
    // The screens' own shape and taller windows are filled whole.
    [InlineData(540, 960, 0, 540)]
    [InlineData(540, 1200, 0, 540)]
    [InlineData(541, 961, 0, 541)]
    // Wider windows keep 9:16, centred, with bars at the sides.
    [InlineData(1200, 700, 403, 394)]
    [InlineData(700, 1000, 69, 562)]
    [InlineData(1920, 1080, 656, 608)]
    // Degenerate sizes still give a surface to draw into.
    [InlineData(0, 0, 0, 1)]
    [InlineData(300, 1, 149, 1)]
    public void WiderWindowsKeepTheDesignShapeCentred(int width, int height, int x, int surfaceWidth)
    {
        var surface = GameSurface.Fit(width, height);

        Assert.Equal(new Rectangle(x, 0, surfaceWidth, Math.Max(1, height)), surface);
        Assert.True(surface.Right <= Math.Max(1, width));
    }

    [Fact]
    public void ThePointerIsToldFromTheSurfacesBottomLeft()
    {
        var surface = GameSurface.Fit(1200, 700);

        Assert.Equal(new Engine.Vector3(0, 699, 0), InputFeed.GamePoint(surface.X, 0, surface));
        Assert.Equal(new Engine.Vector3(surface.Width - 1, 0, 0), InputFeed.GamePoint(surface.Right - 1, 699, surface));
        // In a bar the pointer lies outside the game, where nothing is hit.
        Assert.True(InputFeed.GamePoint(10, 300, surface).x < 0);
        Assert.Equal(new Engine.Vector3(100, 859, 0), InputFeed.GamePoint(100, 100, GameSurface.Fit(540, 960)));
    }
}
