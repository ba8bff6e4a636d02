namespace Engine.UI;

/// <summary>
/// Places the active children of its object (those with rect transforms that don't ignore layout)
/// inside its rectangle, after <see cref="padding"/>, aligned by <see cref="childAlignment"/>, and
/// offers the sizes it needs to its own parent.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutController
{
    private RectOffset _padding = new();
    [NotCloned] private List<RectTransform>? _rectChildren;
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;

    public RectOffset padding { get => _padding; set => _padding = value ?? new RectOffset(); }
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    protected List<RectTransform> rectChildren => _rectChildren ??= new List<RectTransform>();

    protected internal override void OnEnable() => UIRuntime.RegisterLayout(this);
    protected internal override void OnDisable() => UIRuntime.UnregisterLayout(this);
    protected internal override void OnDestroy() => UIRuntime.UnregisterLayout(this);

    public virtual void CalculateLayoutInputHorizontal()
    {
        var list = rectChildren;
        list.Clear();
        // By index over the child list itself: an enumerator through the read-only view would be garbage every pass.
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var t = children[i];
            if (t is not RectTransform rt || t.IsDestroyed || !t.gameObject.activeSelf) continue;
            if (Ignores(rt)) continue;
            list.Add(rt);
        }
    }

    private static bool Ignores(RectTransform rt)
    {
        var comps = rt.gameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutIgnorer { ignoreLayout: true } && comps[i] is not Behaviour { enabled: false }) return true;
        return false;
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public virtual float minWidth => _totalMin.x;
    public virtual float preferredWidth => _totalPreferred.x;
    public virtual float flexibleWidth => _totalFlexible.x;
    public virtual float minHeight => _totalMin.y;
    public virtual float preferredHeight => _totalPreferred.y;
    public virtual float flexibleHeight => _totalFlexible.y;
    public virtual int layoutPriority => 0;

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.x : _totalMin.y;
    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.x : _totalPreferred.y;
    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.x : _totalFlexible.y;

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0) { _totalMin.x = totalMin; _totalPreferred.x = totalPreferred; _totalFlexible.x = totalFlexible; }
        else { _totalMin.y = totalMin; _totalPreferred.y = totalPreferred; _totalFlexible.y = totalFlexible; }
    }

    /// <summary>Where the children's block starts on an axis, given the space it needs (without padding).</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? padding.horizontal : padding.vertical);
        var available = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        var surplus = available - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Puts a child at a distance from the left (axis 0) or top (axis 1) edge, keeping its size.</summary>
    protected void SetChildAlongAxis(RectTransform rect, int axis, float pos)
    {
        var size = axis == 0 ? rect.sizeDelta.x : rect.sizeDelta.y;
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);
    }

    /// <summary>Puts a child at a distance from the left or top edge with a size.</summary>
    protected void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size) =>
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);
}
