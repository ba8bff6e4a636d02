using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, or a nested canvas that sorts on its own. Root screen canvases cover the
/// window: their rect transform is sized to the screen divided by the scale factor, so world
/// positions under them are screen pixels (origin bottom-left). Canvases draw by
/// <see cref="sortingOrder"/>, lowest first; a nested canvas sorts on its own only with
/// <see cref="overrideSorting"/> (screen groups use depth × 1000), otherwise it draws in its parent's place.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private int _sortingOrder;
    private float _scaleFactor = 1f;
    internal long EnableSequence;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>
    /// For world-space canvases: how world points reach the screen (a camera). When none is set the
    /// main camera is used, and with no camera at all world units map to pixels one to one.
    /// </summary>
    public IScreenProjection? worldCamera { get; set; }

    /// <summary>The projection a world-space canvas is drawn and hit through: its own camera, else the main camera.</summary>
    internal IScreenProjection? EffectiveWorldCamera => worldCamera ?? Camera.main;

    /// <summary>
    /// A world-space canvas seen through a camera is drawn only while that camera is on and its
    /// culling mask holds the canvas's layer.
    /// </summary>
    internal bool HiddenFromItsCamera =>
        EffectiveRenderMode == RenderMode.WorldSpace && rootCanvas.EffectiveWorldCamera is Camera cam
        && (!cam.isActiveAndEnabled || (cam.cullingMask & (1 << gameObject.layer)) == 0);

    public float planeDistance { get; set; } = 100f;
    public bool pixelPerfect { get; set; }
    public string sortingLayerName { get; set; } = "Default";
    public int sortingLayerID { get; set; }

    /// <summary>Whether a nested canvas sorts by its own order instead of drawing in its parent's place.</summary>
    public bool overrideSorting { get; set; }

    public int sortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    /// <summary>Screen pixels per canvas unit (set by a <see cref="CanvasScaler"/> when there is one).</summary>
    public float scaleFactor
    {
        get => isRootCanvas ? _scaleFactor : rootCanvas._scaleFactor;
        set => _scaleFactor = value > 0 ? value : 1f;
    }

    /// <summary>Sprite pixels per canvas unit used for native sizes.</summary>
    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>No enabled canvas above it.</summary>
    public bool isRootCanvas => ParentCanvas() == null;

    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = ParentCanvas(); p != null; p = p.ParentCanvas()) c = p;
            return c;
        }
    }

    /// <summary>The order this canvas draws at: its own when it is a root or overrides, else its parent's.</summary>
    public int renderOrder => isRootCanvas || overrideSorting ? _sortingOrder : ParentCanvas()!.renderOrder;

    /// <summary>Lays out every canvas now (layout groups, fitters, sizes), as drawing would.</summary>
    public static void ForceUpdateCanvases() => UIRuntime.Refresh(null);

    protected internal override void OnEnable()
    {
        UIRuntime.RegisterCanvas(this);
        DriveIfScreenRoot();
    }

    /// <summary>Places a root screen canvas over the window now (it is placed again every frame).</summary>
    internal void DriveIfScreenRoot()
    {
        if (isRootCanvas && renderMode != RenderMode.WorldSpace) DriveScreenRect(Renderer.ScreenWidth, Renderer.ScreenHeight);
    }
    protected internal override void OnDisable() => UIRuntime.UnregisterCanvas(this);
    protected internal override void OnDestroy() => UIRuntime.UnregisterCanvas(this);

    internal Canvas? ParentCanvas()
    {
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Canvas c && !c.IsDestroyed && c.enabled) return c;
        }
        return null;
    }

    /// <summary>The render mode of the root this canvas draws under.</summary>
    internal RenderMode EffectiveRenderMode => rootCanvas.renderMode;

    /// <summary>Sizes and places a root screen canvas over the window.</summary>
    internal void DriveScreenRect(int screenWidth, int screenHeight)
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null && scaler.enabled) _scaleFactor = scaler.ComputeScaleFactor(screenWidth, screenHeight);
        var s = _scaleFactor;
        var rt = rectTransform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(screenWidth / s, screenHeight / s);
        var ps = rt.parent?.lossyScale ?? Vector3.one;
        rt.localScale = new Vector3(ps.x != 0 ? s / ps.x : s, ps.y != 0 ? s / ps.y : s, 1f);
        rt.localEulerAngles = Vector3.zero;
        rt.position = new Vector3(screenWidth / 2f, screenHeight / 2f, 0f);
    }
}
