/*
 * Checks the arithmetic of four custom widgets: sliced bar, progress bar, underline and nested
 * scroll view. The sliced bar and the underline are tested through static functions that need no
 * scene, while the other two are built as components inside a headless game that is disposed with
 * the test.
 */
using Engine.UI;

namespace Game.Tests.UI;

public class CustomWidgetTests
{
    [Theory]
    [InlineData(0.3f, new[] { 0f, 15f, 15f, 30f }, new[] { 0f, 15f, 85f, 100f })]
    [InlineData(0.8f, new[] { 0f, 20f, 60f, 80f }, new[] { 0f, 20f, 80f, 100f })]
    public void ASlicedBarKeepsItsCapsAndCutsThemBelowTheirWidth(float fill, float[] xs, float[] us)
    {
        Span<float> x = stackalloc float[4];
        Span<float> u = stackalloc float[4];
        // A 100-wide bar with borders of 20 on a 100-pixel sprite.
        CustomImage.SlicedRow(100, 20, 20, fill, 0, 20, 80, 100, x, u);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(xs[i], x[i], 3);
            Assert.Equal(us[i], u[i], 3);
        }
    }

    [Theory]
    [InlineData(15f, 10f, 1f)]
    [InlineData(-3f, 0f, 0f)]
    [InlineData(4f, 4f, 0.4f)]
    public void AProgressBarClampsItsValueAndFillsByValueOverMaximum(float set, float stored, float fill)
    {
        using var g = new HeadlessGame();
        var go = new GameObject("bar", typeof(RectTransform));
        var image = new GameObject("fill", typeof(RectTransform)).AddComponent<CustomImage>();
        // The bar is never handed its image, so the image is placed beneath it before the
        // component is added.
        image.transform.SetParent(go.transform, false);
        var bar = go.AddComponent<SliderSelf>();
        // The maximum comes first because the value is clamped against it: 15 is stored as 10 and
        // fills 1, and -3 is stored as 0.
        bar.maxValue = 10;
        bar.value = set;
        Assert.Equal(stored, bar.value);
        Assert.Equal(fill, image.fillAmount, 4);
    }

    /// <summary>
    /// Halves go to the even neighbour: 95 / 10 = 9.5 gives 10, but 85 / 10 = 8.5 gives 8 and not
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(95f, 10f, 10)]
    [InlineData(85f, 10f, 8)]
    [InlineData(30f, 10f, 3)]
    public void AnUnderlineHoldsTheWidthRatioRoundedToEven(float text, float ch, int count)
    {
        Assert.Equal(count, UnderLineText.UnderlineCount(text, ch));
    }

    /// <summary>
    /// The drag must be strictly longer along the view's own axis. An exact diagonal such as (5, 5)
    /// is not kept in either direction.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 5f, true)]
    [InlineData(true, 5f, 5f, false)]
    [InlineData(true, 5f, 3f, false)]
    [InlineData(false, 5f, 3f, true)]
    [InlineData(false, 4f, 4f, false)]
    public void ANestedScrollViewKeepsOnlyDragsAlongItsOwnDirection(bool vertical, float dx, float dy, bool keeps)
    {
        using var g = new HeadlessGame();
        var view = new GameObject("scroll", typeof(RectTransform)).AddComponent<VHScrollRect>();
        view.isVertical = vertical;
        Assert.Equal(keeps, view.KeepsDrag(new Vector2(dx, dy)));
    }
}
