namespace Engine.UI;

/// <summary>
/// The placement of a UI element: a rectangle whose corners follow anchor points of the parent's
/// rectangle (<see cref="anchorMin"/>, <see cref="anchorMax"/> as fractions of it), offset by
/// <see cref="anchoredPosition"/> and grown by <see cref="sizeDelta"/>; <see cref="pivot"/> is the
/// point of the rectangle that the position names and that scale and turn happen about. Units are
/// canvas units; on a screen canvas the world position is in screen pixels, origin bottom-left.
/// </summary>
public class RectTransform : Transform
{
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private float _z;

    public Vector2 anchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 anchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 pivot { get => _pivot; set => _pivot = value; }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 anchoredPosition { get => _anchoredPosition; set => _anchoredPosition = value; }

    public Vector3 anchoredPosition3D
    {
        get => new(_anchoredPosition.x, _anchoredPosition.y, _z);
        set { _anchoredPosition = new Vector2(value.x, value.y); _z = value.z; }
    }

    /// <summary>The size beyond the span of the anchors (the whole size when both anchors meet).</summary>
    public Vector2 sizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = ComputeSize(ParentSize());
            return new Rect(-_pivot.x * size.x, -_pivot.y * size.y, size.x, size.y);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - Mul(_sizeDelta, _pivot);
        set
        {
            var offset = value - (_anchoredPosition - Mul(_sizeDelta, _pivot));
            _sizeDelta -= offset;
            _anchoredPosition += Mul(offset, Vector2.one - _pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + Mul(_sizeDelta, Vector2.one - _pivot);
        set
        {
            var offset = value - (_anchoredPosition + Mul(_sizeDelta, Vector2.one - _pivot));
            _sizeDelta += offset;
            _anchoredPosition += Mul(offset, _pivot);
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            var p = AnchorReference(ParentRect()) + _anchoredPosition;
            return new Vector3(p.x, p.y, _z);
        }
        set
        {
            _anchoredPosition = new Vector2(value.x, value.y) - AnchorReference(ParentRect());
            _z = value.z;
        }
    }

    /// <summary>Sets the size along an axis, keeping the anchors (sizeDelta absorbs the difference).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentSize();
        var d = _sizeDelta;
        var span = i == 0 ? (_anchorMax.x - _anchorMin.x) * parentSize.x : (_anchorMax.y - _anchorMin.y) * parentSize.y;
        if (i == 0) d.x = size - span; else d.y = size - span;
        _sizeDelta = d;
    }

    /// <summary>Pins the rectangle to one edge of the parent at an inset, with a size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        var axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var end = edge is Edge.Top or Edge.Right;
        var anchor = end ? 1f : 0f;
        if (axis == 0) { _anchorMin.x = anchor; _anchorMax.x = anchor; _sizeDelta.x = size; }
        else { _anchorMin.y = anchor; _anchorMax.y = anchor; _sizeDelta.y = size; }
        var piv = axis == 0 ? _pivot.x : _pivot.y;
        var pos = end ? -inset - size * (1 - piv) : inset + size * piv;
        if (axis == 0) _anchoredPosition.x = pos; else _anchoredPosition.y = pos;
    }

    /// <summary>A half turn about y shows the element mirrored left to right, one about x top to bottom.</summary>
    private protected override (float x, float y) HalfTurnMirror()
    {
        var e = localEulerAngles;
        if (e.x == 0 && e.y == 0) return (1f, 1f);
        return (MathF.Cos(e.y * Mathf.Deg2Rad) < 0 ? -1f : 1f, MathF.Cos(e.x * Mathf.Deg2Rad) < 0 ? -1f : 1f);
    }

    /// <summary>The four corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners == null || corners.Length < 4) throw new ArgumentException("needs an array of four", nameof(corners));
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>The four corners in world space (screen pixels on a screen canvas): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        for (var i = 0; i < 4; i++) corners[i] = TransformPoint(corners[i]);
    }

    /// <summary>Layout is worked out on demand here; kept for callers that ask for it.</summary>
    public void ForceUpdateRectTransforms() { }

    // ---- helpers shared with the canvas walk ----

    internal Vector2 ComputeSize(Vector2 parentSize) =>
        new((_anchorMax.x - _anchorMin.x) * parentSize.x + _sizeDelta.x, (_anchorMax.y - _anchorMin.y) * parentSize.y + _sizeDelta.y);

    /// <summary>Where the pivot sits in the parent's space, before the anchored offset.</summary>
    internal Vector2 AnchorReference(Rect parentRect) => new(
        parentRect.x + parentRect.width * (_anchorMin.x + (_anchorMax.x - _anchorMin.x) * _pivot.x),
        parentRect.y + parentRect.height * (_anchorMin.y + (_anchorMax.y - _anchorMin.y) * _pivot.y));

    /// <summary>Local position and size for a parent rectangle that the caller already knows.</summary>
    internal void ComputeLocal(Rect parentRect, out Vector2 localPos, out Vector2 size)
    {
        size = ComputeSize(parentRect.size);
        localPos = AnchorReference(parentRect) + _anchoredPosition;
    }

    private static Vector2 Mul(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);

    private Rect ParentRect() => parent is RectTransform p ? p.rect : default;
    private Vector2 ParentSize() => parent is RectTransform p ? p.rect.size : Vector2.zero;
}
