namespace Engine;

/// <summary>
/// Placement of a game object and its place in the object tree. Positions are 3D; rotation is kept
/// as Euler angles, and only the turn about z moves children (the game is drawn 2.5D).
/// </summary>
public class Transform : Component
{
    internal List<Transform> Children = new();
    /// <summary>
    /// The accessors tweens of this transform read and write through, made at the first such tween and
    /// kept: people walk by a tween per stretch, and new accessors for each would be garbage.
    /// </summary>
    private Tweens.DOGetter<Vector3>? _tweenPositionGet, _tweenLocalPositionGet, _tweenLocalScaleGet, _tweenLocalEulerGet;
    private Tweens.DOSetter<Vector3>? _tweenPositionSet, _tweenLocalPositionSet, _tweenLocalScaleSet, _tweenLocalEulerSet;

    internal Tweens.DOGetter<Vector3> TweenPositionGet => _tweenPositionGet ??= () => position;
    internal Tweens.DOSetter<Vector3> TweenPositionSet => _tweenPositionSet ??= x => position = x;
    internal Tweens.DOGetter<Vector3> TweenLocalPositionGet => _tweenLocalPositionGet ??= () => localPosition;
    internal Tweens.DOSetter<Vector3> TweenLocalPositionSet => _tweenLocalPositionSet ??= x => localPosition = x;
    internal Tweens.DOGetter<Vector3> TweenLocalScaleGet => _tweenLocalScaleGet ??= () => localScale;
    internal Tweens.DOSetter<Vector3> TweenLocalScaleSet => _tweenLocalScaleSet ??= x => localScale = x;
    internal Tweens.DOGetter<Vector3> TweenLocalEulerGet => _tweenLocalEulerGet ??= () => localEulerAngles;
    internal Tweens.DOSetter<Vector3> TweenLocalEulerSet => _tweenLocalEulerSet ??= x => localEulerAngles = x;
    /// <summary>The one axis last tweened alone (see <see cref="Tweens.TransformAxes"/>), 0 for none, and its accessors; a copy makes its own.</summary>
    [NotCloned] internal int TweenAxisKey;
    [NotCloned] internal Tweens.DOGetter<float>? TweenAxisGet;
    [NotCloned] internal Tweens.DOSetter<float>? TweenAxisSet;
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.one;
    private Vector3 _localEuler;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public int childCount => Children.Count;

    /// <summary>Makes room for at least that many children, so adding them later allocates nothing.</summary>
    public void EnsureChildCapacity(int count) => Children.EnsureCapacity(count);
    public Transform GetChild(int index) => Children[index];
    public IReadOnlyList<Transform> GetChildren() => Children;

    /// <summary>Position in the parent's space (a rect transform derives it from its anchors).</summary>
    public virtual Vector3 localPosition { get => _localPosition; set => _localPosition = value; }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }
    public Vector3 localEulerAngles { get => _localEuler; set => _localEuler = value; }

    public Vector3 eulerAngles
    {
        get => _parent == null ? _localEuler : _parent.eulerAngles + _localEuler;
        set => _localEuler = _parent == null ? value : value - _parent.eulerAngles;
    }

    public Vector3 lossyScale
    {
        get
        {
            if (_parent == null) return _localScale;
            return Vector3.Scale(_parent.lossyScale, _localScale);
        }
    }

    public Vector3 position
    {
        get => _parent == null ? localPosition : _parent.TransformPoint(localPosition);
        set => localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// The scale and the turn about z that carry this object's local points into the world, built up from the
    /// root. An element that shows a half turn about y (or x) mirrored counts it as a negative scale on x (or y),
    /// with its own turn about z going the other way round, as the canvas draws it; for anything else these are
    /// <see cref="lossyScale"/> and the turn about z of <see cref="eulerAngles"/>.
    /// </summary>
    internal void GetPlacement(out Vector3 scale, out float turnZ)
    {
        Vector3 s;
        float rz;
        if (_parent == null) { s = Vector3.one; rz = 0; }
        else _parent.GetPlacement(out s, out rz);
        var (mx, my) = HalfTurnMirror();
        scale = new Vector3(s.x * _localScale.x * mx, s.y * _localScale.y * my, s.z * _localScale.z);
        turnZ = mx * my < 0 ? rz - _localEuler.z : rz + _localEuler.z;
    }

    /// <summary>-1 on an axis that this object's own half turn shows mirrored, else 1; only UI elements show them.</summary>
    private protected virtual (float x, float y) HalfTurnMirror() => (1f, 1f);

    /// <summary>Local point to world point: scale, turn about z, then offset.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        GetPlacement(out var s, out var turn);
        var p = new Vector3(local.x * s.x, local.y * s.y, local.z * s.z);
        var rz = turn * Mathf.Deg2Rad;
        if (rz != 0)
        {
            var c = MathF.Cos(rz); var sn = MathF.Sin(rz);
            p = new Vector3(p.x * c - p.y * sn, p.x * sn + p.y * c, p.z);
        }
        return position + p;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = world - position;
        GetPlacement(out var s, out var turn);
        var rz = -turn * Mathf.Deg2Rad;
        if (rz != 0)
        {
            var c = MathF.Cos(rz); var sn = MathF.Sin(rz);
            p = new Vector3(p.x * c - p.y * sn, p.x * sn + p.y * c, p.z);
        }
        return new Vector3(s.x != 0 ? p.x / s.x : 0, s.y != 0 ? p.y / s.y : 0, s.z != 0 ? p.z / s.z : 0);
    }

    /// <summary>The object's forward direction on the ground plane, from its turn about y.</summary>
    public Vector3 forward
    {
        get
        {
            var ry = eulerAngles.y * Mathf.Deg2Rad;
            return new Vector3(MathF.Sin(ry), 0, MathF.Cos(ry));
        }
    }

    public Vector3 right
    {
        get
        {
            var ry = eulerAngles.y * Mathf.Deg2Rad;
            return new Vector3(MathF.Cos(ry), 0, -MathF.Sin(ry));
        }
    }

    public Vector3 up => Vector3.up;

    public void Translate(Vector3 delta) => position += delta;
    public void Translate(float x, float y, float z) => position += new Vector3(x, y, z);

    /// <summary>Turns the object about y so that its forward points at the target on the ground plane.</summary>
    public void LookAt(Vector3 target)
    {
        var d = target - position;
        if (MathF.Abs(d.x) < 1e-6f && MathF.Abs(d.z) < 1e-6f) return;
        var e = eulerAngles;
        e.y = MathF.Atan2(d.x, d.z) * Mathf.Rad2Deg;
        eulerAngles = e;
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves this object under a new parent (or to the root with null).</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (ReferenceEquals(newParent, _parent)) return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException("cannot parent an object under its own child");
        var wasActive = gameObject.activeInHierarchy;
        var worldPos = position;
        var worldScale = lossyScale;
        var worldEuler = eulerAngles;
        if (_parent != null) _parent.Children.Remove(this);
        else SceneRuntime.RemoveRoot(gameObject);
        _parent = newParent;
        GameObject.NoteHierarchyChanged();
        if (newParent != null) newParent.Children.Add(this);
        else if (!gameObject.IsTemplate) SceneRuntime.AddRoot(gameObject);
        if (worldPositionStays) SetWorldPlacement(worldPos, worldEuler, worldScale);
        var nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive) SceneRuntime.OnHierarchyActiveChanged(gameObject, nowActive);
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>The place among the parent's children (or among the scene's roots).</summary>
    public int GetSiblingIndex() => _parent?.Children.IndexOf(this) ?? SceneRuntime.RootIndex(gameObject);

    /// <summary>Moves the object to a place among its siblings (clamped to the ends); later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent == null)
        {
            SceneRuntime.SetRootIndex(gameObject, index);
            return;
        }
        _parent.Children.Remove(this);
        _parent.Children.Insert(Math.Clamp(index, 0, _parent.Children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of child names ("bg/img"), including inactive ones.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var t = this;
        // The path is walked part by part in place: a search a frame makes no garbage.
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            if (part.Length > 0)
            {
                Transform? next = null;
                foreach (var c in t.Children)
                    if (!c.gameObject.IsDestroyed && part.SequenceEqual(c.gameObject.name)) { next = c; break; }
                if (next == null) return null;
                t = next;
            }
            if (slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>Finds a descendant at any depth by name, breadth first, including inactive ones.</summary>
    public Transform? FindDeep(string childName)
    {
        var queue = new Queue<Transform>(Children);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.gameObject.name == childName && !t.gameObject.IsDestroyed) return t;
            foreach (var c in t.Children) queue.Enqueue(c);
        }
        return null;
    }

    public void DetachChildren()
    {
        foreach (var c in Children.ToArray()) c.SetParent(null, true);
    }

    /// <summary>Children in order, for foreach loops.</summary>
    public IEnumerator<Transform> GetEnumerator() => Children.ToList().GetEnumerator();

    internal void DetachForDestroy()
    {
        _parent?.Children.Remove(this);
        _parent = null;
        GameObject.NoteHierarchyChanged();
    }

    /// <summary>Sets world position, turn and scale at once (under the current parent).</summary>
    internal void SetWorldPlacement(Vector3 worldPosition, Vector3 worldEuler, Vector3 worldScale)
    {
        position = worldPosition;
        eulerAngles = worldEuler;
        var ps = _parent?.lossyScale ?? Vector3.one;
        _localScale = new Vector3(ps.x != 0 ? worldScale.x / ps.x : 0, ps.y != 0 ? worldScale.y / ps.y : 0, ps.z != 0 ? worldScale.z / ps.z : 0);
    }

    internal void AttachClonedChild(Transform child)
    {
        child._parent = this;
        GameObject.NoteHierarchyChanged();
        Children.Add(child);
    }

    internal void ClearParentOnly()
    {
        _parent = null;
        GameObject.NoteHierarchyChanged();
    }

    /// <summary>
    /// Hands this transform's place in the tree (parent slot, children, local placement) to a
    /// transform of another kind, which takes over the object; this one is left destroyed.
    /// </summary>
    internal void MoveTreeTo(Transform replacement)
    {
        replacement._parent = _parent;
        if (_parent != null) _parent.Children[_parent.Children.IndexOf(this)] = replacement;
        replacement.Children = Children;
        foreach (var c in Children) c._parent = replacement;
        replacement.localPosition = _localPosition;
        replacement._localScale = _localScale;
        replacement._localEuler = _localEuler;
        Children = new List<Transform>();
        _parent = null;
        GameObject.NoteHierarchyChanged();
        IsDestroyed = true;
    }
}
