namespace Game.UI;

/// <summary>
/// An image whose touches count only inside the shapes of its sub-areas: inside at least one
/// "combine" collider and no "subtract" collider. Without "combine" shapes nothing is accepted.
/// With <see cref="ShowImageGraphic"/> off it draws nothing and only catches touches.
/// </summary>
public class UGUICutomRaycastAreaImage : Image
{
    public bool ShowImageGraphic = true;
    public List<UGUICustomRaycastSubArea> SubArea2DList = new();

    private readonly List<Collider2D> _include = new();
    private readonly List<Collider2D> _exclude = new();
    private Action<Rect>? OnRectTransformChangedRectSize;
    private Vector2 _lastSize = new(float.NaN, float.NaN);

    protected override void Awake()
    {
        base.Awake();
        RebuildAreas();
    }

    /// <summary>Sorts the sub-areas' colliders into the include and exclude lists, in list order (done when created).</summary>
    public void RebuildAreas()
    {
        _include.Clear();
        _exclude.Clear();
        foreach (var area in SubArea2DList)
        {
            if (area == null || area.Collider2D == null) continue;
            (area.Type == UGUICustomRaycastSubAreaType.combine ? _include : _exclude).Add(area.Collider2D);
        }
    }

    /// <summary>Heard with the image's rectangle when it starts and whenever it is rebuilt.</summary>
    public void SetRectSizeChangedCallback(Action<Rect>? callback) => OnRectTransformChangedRectSize = callback;

    protected override void Start()
    {
        base.Start();
        RectChanged();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        var size = rectTransform.rect.size;
        if (size != _lastSize) RectChanged();
    }

    public override void SetVerticesDirty()
    {
        base.SetVerticesDirty();
        RectChanged();
    }

    private void RectChanged()
    {
        var rect = rectTransform.rect;
        _lastSize = rect.size;
        OnRectTransformChangedRectSize?.Invoke(rect);
        foreach (var area in SubArea2DList)
            if (area != null) area.OnImageRectSizeChanged?.Invoke(rect);
    }

    public override bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera)
    {
        if (!raycastTarget || _include.Count == 0) return false;
        // Screen canvases have the screen's pixels as their world; a camera maps world canvases.
        var world = eventCamera is IScreenProjection cam ? (Vector2)cam.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y, 0)) : screenPoint;
        var inside = false;
        foreach (var c in _include)
            if (c != null && c.isActiveAndEnabled && c.OverlapPoint(world)) { inside = true; break; }
        if (!inside) return false;
        foreach (var c in _exclude)
            if (c != null && c.isActiveAndEnabled && c.OverlapPoint(world)) return false;
        return true;
    }

    protected override void OnPopulateDraw(UIDrawContext ctx)
    {
        if (ShowImageGraphic) base.OnPopulateDraw(ctx);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _include.Clear();
        _exclude.Clear();
        SubArea2DList.Clear();
        OnRectTransformChangedRectSize = null;
    }
}
