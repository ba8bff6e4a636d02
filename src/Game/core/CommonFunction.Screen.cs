using Engine.Rendering;
using Engine.UI;

namespace Game.Core;

/// <summary>Screen helpers of the utility object: which view is showing, and fitting a panel under the screen's notch.</summary>
public partial class CommonFunction
{
    /// <summary>False for a missing or destroyed view; otherwise whether the view's own object is switched on (its parents are not asked).</summary>
    public bool IsCurView(Component? view) => view != null && view && view.gameObject.activeSelf;

    /// <summary>Fits a panel's top under the notch of the window (the desktop window has none, so nothing changes there).</summary>
    public void MakeSafeAreaFitter(RectTransform rect) => MakeSafeAreaFitter(rect, Renderer.ScreenHeight, Renderer.ScreenHeight);

    /// <summary>
    /// With screen height H and safe-area height S, a screen taller than its safe area moves the
    /// panel's upper anchor to ((H − S) × 0.5 + S) / H; the horizontal anchor stays.
    /// </summary>
    public void MakeSafeAreaFitter(RectTransform rect, float screenHeight, float safeAreaHeight)
    {
        var notch = screenHeight - safeAreaHeight;
        if (notch <= 0) return;
        var max = rect.anchorMax;
        rect.anchorMax = new Vector2(max.x, (notch * 0.5f + safeAreaHeight) / screenHeight);
    }
}
