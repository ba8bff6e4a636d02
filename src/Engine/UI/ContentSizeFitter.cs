/*
 * Resizes its own rectangle to the size LayoutUtility measures, one axis at a time. It is
 * registered with UIRuntime while enabled; the two SetLayout methods both end in Fit, each passing
 * its axis and that axis's mode.
 */
namespace Engine.UI;

/// <summary>Sizes its own rectangle to the minimum or preferred size of what it holds (a list's content, a text).</summary>
public class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    public enum FitMode { Unconstrained = 0, MinSize = 1, PreferredSize = 2 }

    public FitMode horizontalFit { get; set; } = FitMode.Unconstrained;
    public FitMode verticalFit { get; set; } = FitMode.Unconstrained;

    protected internal override void OnEnable() => UIRuntime.RegisterLayout(this);
    protected internal override void OnDisable() => UIRuntime.UnregisterLayout(this);
    protected internal override void OnDestroy() => UIRuntime.UnregisterLayout(this);

    public virtual void SetLayoutHorizontal() => Fit(0, horizontalFit);
    public virtual void SetLayoutVertical() => Fit(1, verticalFit);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var rt = rectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        // The axis number is cast directly, so 0 and 1 must stay the horizontal and vertical
        // values of RectTransform.Axis.
        rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }
}
