namespace Engine;

/// <summary>
/// Queries against the 3D colliders of active objects: rays and overlaps, filtered by a bit mask
/// of object layers. Hits come nearest first; two hits at the same distance come front first
/// (lower world y, the one drawn on top in the shop's view), then in the order their colliders were
/// enabled.
/// </summary>
public static partial class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    private static readonly List<Collider> s_colliders = new();
    private static long s_sequence;

    internal static void ResetForRun()
    {
        s_colliders.Clear();
        queriesHitTriggers = true;
        ResetBodies();
    }

    /// <summary>Whether queries also find trigger colliders (true by default).</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    internal static void Register(Collider c)
    {
        if (s_colliders.Contains(c)) return;
        c.EnableSequence = ++s_sequence;
        s_colliders.Add(c);
    }

    internal static void Unregister(Collider c) => s_colliders.Remove(c);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var hits = RaycastAll(ray, maxDistance, layerMask);
        hitInfo = hits.Length > 0 ? hits[0] : default;
        return hits.Length > 0;
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(ray, out _, maxDistance, layerMask);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(new Ray(origin, direction), out hitInfo, maxDistance, layerMask);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Raycast(new Ray(origin, direction), out _, maxDistance, layerMask);

    /// <summary>Every collider the ray meets within the distance, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var hits = new List<(RaycastHit hit, long seq)>();
        foreach (var c in Live(layerMask))
            if (c.Raycast(ray, out var hit, maxDistance)) hits.Add((hit, c.EnableSequence));
        hits.Sort((a, b) =>
        {
            if (a.hit.distance != b.hit.distance) return a.hit.distance.CompareTo(b.hit.distance);
            var ya = a.hit.collider.transform.position.y; var yb = b.hit.collider.transform.position.y;
            if (ya != yb) return ya.CompareTo(yb);
            return a.seq.CompareTo(b.seq);
        });
        return hits.Select(h => h.hit).ToArray();
    }

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        RaycastAll(new Ray(origin, direction), maxDistance, layerMask);

    /// <summary>Colliders whose shape comes within a radius of a point.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers) =>
        Live(layerMask).Where(c => (c.ClosestPoint(position) - position).magnitude <= radius).ToArray();

    /// <summary>Colliders whose world box meets an axis-aligned box.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, int layerMask = AllLayers)
    {
        var box = new Bounds(center, halfExtents * 2f);
        return Live(layerMask).Where(c => c.bounds.Intersects(box)).ToArray();
    }

    /// <summary>
    /// Colliders whose world box meets a box turned about the up axis by <paramref name="yawDegrees"/>
    /// (its forward is (sin yaw, 0, cos yaw)), in the order the colliders were enabled, so the same
    /// scene always answers in the same order.
    /// </summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, float yawDegrees, int layerMask)
    {
        var ry = yawDegrees * Mathf.Deg2Rad;
        var fwd = new Vector2(MathF.Sin(ry), MathF.Cos(ry));
        var right = new Vector2(fwd.y, -fwd.x);
        var found = new List<Collider>();
        foreach (var c in Live(layerMask).OrderBy(c => c.EnableSequence))
        {
            var b = c.bounds;
            if (b.max.y < center.y - halfExtents.y || b.min.y > center.y + halfExtents.y) continue;
            if (OrientedRectMeetsBox(new Vector2(center.x, center.z), right * halfExtents.x, fwd * halfExtents.z,
                    new Vector2(b.center.x, b.center.z), new Vector2(b.extents.x, b.extents.z)))
                found.Add(c);
        }
        return found.ToArray();
    }

    /// <summary>Separating-axis test of a turned rectangle (centre, half axes) against an axis-aligned one on the ground plane.</summary>
    private static bool OrientedRectMeetsBox(Vector2 c, Vector2 ax, Vector2 az, Vector2 bc, Vector2 be)
    {
        var d = bc - c;
        // The world axes.
        if (MathF.Abs(d.x) > MathF.Abs(ax.x) + MathF.Abs(az.x) + be.x) return false;
        if (MathF.Abs(d.y) > MathF.Abs(ax.y) + MathF.Abs(az.y) + be.y) return false;
        // The turned box's own axes.
        foreach (var (axis, half) in new[] { (ax, az), (az, ax) })
        {
            var len = axis.magnitude;
            if (len < 1e-9f) continue;
            var n = axis / len;
            var r = len + MathF.Abs(half.x * n.x + half.y * n.y) + be.x * MathF.Abs(n.x) + be.y * MathF.Abs(n.y);
            if (MathF.Abs(d.x * n.x + d.y * n.y) > r) return false;
        }
        return true;
    }

    private static IEnumerable<Collider> Live(int layerMask) => ColliderQuery.Live(s_colliders, layerMask, queriesHitTriggers, static c => c.isTrigger);
}
