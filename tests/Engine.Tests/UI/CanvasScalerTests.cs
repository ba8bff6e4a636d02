/*
 * Checks how a canvas scale follows from the window size, first as a bare calculation and then
 * through a built frame, where the root is measured in canvas units and its world corners in
 * window pixels.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasScalerTests
{
    /// <summary>
    /// For 1080 × 2400 the width ratio is 1 and the height ratio 2400 / 1920 = 1.25. A match of 0.5
    /// averages their logarithms, giving √1.25 = 1.118034 and not the plain mean 1.125.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(1080, 2400, 0f, 1f)]
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(1080, 2400, 0.5f, 1.118034f)]
    [InlineData(1536, 2048, 1f, 1.0666667f)]
    public void ScaleFactorIsTheLogAverageOfWidthAndHeightRatios(int w, int h, float match, float expected)
    {
        using var f = new HeadlessFixture();
        var scaler = new GameObject("c", typeof(Canvas), typeof(CanvasScaler)).GetComponent<CanvasScaler>()!;
        scaler.matchWidthOrHeight = match;
        Assert.Equal(expected, scaler.ComputeScaleFactor(w, h), 4);
    }

    [Fact]
    public void RootCanvasCoversTheWindowInReferenceUnits()
    {
        using var f = new UiFixture(540, 1200);
        Renderer.BuildFrame();
        // Width matched: 540 / 1080 = 0.5, so the canvas is 1080 × 2400 units.
        Assert.Equal(0.5f, f.Canvas.scaleFactor, 4);
        Assert.Equal(new Vector2(1080, 2400), f.Root.rect.size);
        var corners = new Vector3[4];
        f.Root.GetWorldCorners(corners);
        // Corner 0 is the bottom-left and corner 2 the top-right.
        Assert.Equal(Vector3.zero, corners[0]);
        Assert.Equal(new Vector3(540, 1200, 0), corners[2]);
    }
}
