namespace Engine.UI;

/// <summary>
/// Sets the scale factor of the root canvas on its object. With <see cref="ScaleMode.ScaleWithScreenSize"/>
/// the canvas keeps the reference resolution's layout: the factor is the log-average of the width and
/// height ratios, weighted by <see cref="matchWidthOrHeight"/> (0 follows the width, 1 the height).
/// </summary>
[RequireComponent(typeof(Canvas))]
public sealed class CanvasScaler : UIBehaviour
{
    public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1, ConstantPhysicalSize = 2 }
    public enum ScreenMatchMode { MatchWidthOrHeight = 0, Expand = 1, Shrink = 2 }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(1080, 1920);
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    private float _match;
    /// <summary>0 matches the width, 1 the height, in between a log-space blend.</summary>
    public float matchWidthOrHeight { get => _match; set => _match = Mathf.Clamp01(value); }

    /// <summary>The factor used in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float scaleFactor { get; set; } = 1f;
    public float referencePixelsPerUnit { get; set; } = 100f;

    protected internal override void OnEnable() => GetComponent<Canvas>()?.DriveIfScreenRoot();

    /// <summary>Screen pixels per canvas unit for a screen of this size.</summary>
    public float ComputeScaleFactor(int screenWidth, int screenHeight)
    {
        if (uiScaleMode != ScaleMode.ScaleWithScreenSize) return scaleFactor > 0 ? scaleFactor : 1f;
        var rw = referenceResolution.x > 0 ? referenceResolution.x : 1f;
        var rh = referenceResolution.y > 0 ? referenceResolution.y : 1f;
        var wr = screenWidth / rw;
        var hr = screenHeight / rh;
        switch (screenMatchMode)
        {
            case ScreenMatchMode.Expand: return MathF.Min(wr, hr);
            case ScreenMatchMode.Shrink: return MathF.Max(wr, hr);
            default:
                var logW = MathF.Log2(wr);
                var logH = MathF.Log2(hr);
                return MathF.Pow(2f, logW + (logH - logW) * _match);
        }
    }
}
