namespace Engine;

/// <summary>
/// An object that stays on a named point of a picture (a hand, the head) as the picture changes:
/// after the animations of each frame it moves to the point of the sprite its source shows now (in
/// every facing and frame that lists it), turns and mirrors as the point says, and makes the world
/// renderers under it sort with the source, one step in front of it or behind it. A picture without
/// the point leaves it where it was. A flipped source mirrors the point with it.
/// </summary>
public sealed class AttachPoint : MonoBehaviour
{
    /// <summary>The name of the point on the source's pictures.</summary>
    public string pointName = "";

    /// <summary>The renderer whose pictures carry the point; the parent's renderer when not set.</summary>
    public SpriteRenderer? source;

    /// <summary>Whether the current picture of the source has the point.</summary>
    public bool onPoint { get; private set; }

    /// <summary>
    /// The renderers under the point being followed, gathered again each frame into one list that every attach
    /// point shares (a point follows to the end before the next starts), so a newly made point grows no list of its own.
    /// </summary>
    [ThreadStatic] private static List<WorldRenderer>? t_renderers;

    /// <summary>The parent's renderer as last found, with the parent it was found on (a frame asks again only when either has gone or changed).</summary>
    [NotCloned] private SpriteRenderer? _parentRenderer;
    [NotCloned] private Transform? _parentSearched;

    /// <summary>The last picture looked into, the point name asked and what it said (pictures' points never change).</summary>
    [NotCloned] private Sprite? _lastSprite;
    [NotCloned] private string? _lastPointName;
    [NotCloned] private bool _lastHasPoint;
    [NotCloned] private SpritePoint _lastPoint;

    private SpriteRenderer? Source
    {
        get
        {
            if (source != null) return source;
            var parent = transform.parent;
            if (parent == null) return null;
            // The first live renderer found stays first: components are only ever added after it or destroyed.
            if (!ReferenceEquals(parent, _parentSearched) || _parentRenderer is null || _parentRenderer.IsDestroyed)
            {
                _parentSearched = parent;
                _parentRenderer = parent.GetComponent<SpriteRenderer>();
            }
            return _parentRenderer;
        }
    }

    private bool TryGetPoint(Sprite sprite, out SpritePoint point)
    {
        if (!ReferenceEquals(sprite, _lastSprite) || !ReferenceEquals(pointName, _lastPointName))
        {
            _lastSprite = sprite;
            _lastPointName = pointName;
            _lastHasPoint = sprite.points.TryGetValue(pointName, out _lastPoint);
        }
        point = _lastPoint;
        return _lastHasPoint;
    }

    protected internal override void LateUpdate() => Follow();

    /// <summary>Moves to the point of the source's current picture now.</summary>
    public void Follow()
    {
        var src = Source;
        var sprite = src != null ? src.sprite : null;
        if (src == null || sprite == null || !TryGetPoint(sprite, out var point))
        {
            onPoint = false;
            return;
        }
        onPoint = true;
        var offset = sprite.PointOffset(point);
        var mirror = point.mirror;
        var angle = point.angle;
        if (src.flipX)
        {
            offset = new Vector2(-offset.x, offset.y);
            mirror = !mirror;
            angle = -angle;
        }
        var t = transform;
        if (t.parent == src.transform)
            t.localPosition = new Vector3(offset.x, offset.y, t.localPosition.z);
        else
        {
            var s = src.transform.lossyScale;
            t.position = src.transform.position + new Vector3(offset.x * s.x, offset.y * s.y, 0);
        }
        t.localEulerAngles = new Vector3(0, 0, angle);
        var scale = t.localScale;
        t.localScale = new Vector3(mirror ? -MathF.Abs(scale.x) : MathF.Abs(scale.x), scale.y, scale.z);
        var renderers = t_renderers ??= new List<WorldRenderer>();
        GetComponentsInChildren(true, renderers);
        foreach (var r in renderers)
        {
            r.sortingAnchor = src.transform;
            r.sortingLayerName = src.sortingLayerName;
            r.sortingOrder = src.sortingOrder + point.order;
        }
        renderers.Clear();
    }

    /// <summary>The attach point of that name directly under an object, made when missing.</summary>
    public static AttachPoint Ensure(GameObject figure, string name)
    {
        var found = figure.transform.Find(name);
        // A point is there to hold something: room for its first held thing now, not at the first hand-over in play.
        found?.EnsureChildCapacity(1);
        if (found != null && found.GetComponent<AttachPoint>() is { } existing) return existing;
        var go = found != null ? found.gameObject : new GameObject(name);
        if (found == null) go.transform.SetParent(figure.transform, false);
        var a = go.AddComponent<AttachPoint>();
        a.pointName = name;
        go.transform.EnsureChildCapacity(1);
        a.Follow();
        return a;
    }
}
