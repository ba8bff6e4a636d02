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

    private static IEnumerable<Collider> Live(int layerMask)
    {
        foreach (var c in s_colliders.ToArray())
        {
            if (c.IsDestroyed || !c.isActiveAndEnabled) continue;
            if ((layerMask & (1 << c.gameObject.layer)) == 0) continue;
            if (c.isTrigger && !queriesHitTriggers) continue;
            yield return c;
        }
    }
}
