namespace Engine;

/// <summary>
/// One or more closed outlines in the object's own space (concave ones too). A point inside an odd
/// number of outlines is inside the shape, so an outline within another cuts a hole.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private List<Vector2[]> _paths = new() { new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.5f, 0.5f), new Vector2(-0.5f, 0.5f) } };

    /// <summary>The points of the first outline.</summary>
    public Vector2[] points
    {
        get => _paths.Count > 0 ? (Vector2[])_paths[0].Clone() : Array.Empty<Vector2>();
        set
        {
            if (_paths.Count == 0) _paths.Add(Array.Empty<Vector2>());
            _paths[0] = (Vector2[])(value ?? Array.Empty<Vector2>()).Clone();
        }
    }

    public int pathCount
    {
        get => _paths.Count;
        set
        {
            var n = Math.Max(0, value);
            while (_paths.Count > n) _paths.RemoveAt(_paths.Count - 1);
            while (_paths.Count < n) _paths.Add(Array.Empty<Vector2>());
        }
    }

    public Vector2[] GetPath(int index) => (Vector2[])_paths[index].Clone();

    public void SetPath(int index, Vector2[] path)
    {
        if (index >= _paths.Count) pathCount = index + 1;
        _paths[index] = (Vector2[])(path ?? Array.Empty<Vector2>()).Clone();
    }

    public override bool OverlapPoint(Vector2 point) => Physics2D.Inside(WorldShape(), point);

    public override Bounds bounds => Physics2D.BoundsOf(WorldShape(), transform.position.z);

    internal override Shape2D WorldShape() => Shape2D.Polygons(_paths.Select(p => p.Select(ToWorld).ToArray()).ToArray());
}
