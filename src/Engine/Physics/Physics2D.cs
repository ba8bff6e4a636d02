using System.Reflection;

namespace Engine;

/// <summary>
/// Queries against the 2D colliders of active objects, and their trigger contacts: after the fixed
/// updates of every fixed step, each pair of overlapping 2D colliders of which one is a trigger
/// (on different objects, on layers that collide) is found; a new pair sends
/// <c>OnTriggerEnter2D(other)</c> to the behaviours of both objects, a lasting one
/// <c>OnTriggerStay2D</c>, and a pair that came apart (or lost a collider) <c>OnTriggerExit2D</c>.
/// </summary>
public static class Physics2D
{
    public const int DefaultRaycastLayers = Physics.DefaultRaycastLayers;
    public const int AllLayers = ~0;

    private static readonly List<Collider2D> s_colliders = new();
    private static readonly List<(Collider2D a, Collider2D b)> s_touching = new();
    private static readonly LayerCollisionMatrix s_ignore = new();
    private static long s_sequence;
    private static bool s_installed;

    /// <summary>The pull on dynamic 2D bodies, in units per second squared.</summary>
    public static Vector2 gravity { get; set; } = DefaultGravity;
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    /// <summary>The enabled 2D colliders, in the order they were enabled.</summary>
    internal static IReadOnlyList<Collider2D> Registered => s_colliders;

    internal static void ResetForRun()
    {
        gravity = DefaultGravity;
        Rigidbody2D.ResetForRun();
        s_colliders.Clear();
        s_touching.Clear();
        s_ignore.Clear();
        s_installed = false;
        queriesHitTriggers = true;
    }

    public static bool queriesHitTriggers { get; set; } = true;

    internal static void Register(Collider2D c)
    {
        if (!s_installed)
        {
            s_installed = true;
            EngineLoop.AddSystem(FramePhase.FixedStep, 0, Step);
        }
        if (s_colliders.Contains(c)) return;
        c.EnableSequence = ++s_sequence;
        s_colliders.Add(c);
    }

    internal static void Unregister(Collider2D c) => s_colliders.Remove(c);

    /// <summary>Stops (or restarts) contacts between two layers.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => s_ignore.Ignore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => s_ignore.IsIgnored(layer1, layer2);

    /// <summary>The first collider (in the order they were enabled) that holds a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        foreach (var c in Live(layerMask))
            if (c.OverlapPoint(point)) return c;
        return null;
    }

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers) =>
        Live(layerMask).Where(c => c.OverlapPoint(point)).ToArray();

    /// <summary>The first collider that comes within a radius of a point, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var circle = Shape2D.Circle(point, radius);
        foreach (var c in Live(layerMask))
            if (ShapesOverlap(circle, c.WorldShape())) return c;
        return null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var circle = Shape2D.Circle(point, radius);
        return Live(layerMask).Where(c => ShapesOverlap(circle, c.WorldShape())).ToArray();
    }

    internal static bool Overlaps(Collider2D a, Collider2D b) => ShapesOverlap(a.WorldShape(), b.WorldShape());

    private static IEnumerable<Collider2D> Live(int layerMask) => ColliderQuery.Live(s_colliders, layerMask, queriesHitTriggers, static c => c.isTrigger);

    // ---- triggers ----

    private static readonly List<Collider2D> s_live = new();
    private static readonly List<(Collider2D a, Collider2D b)> s_now = new();
    private static readonly Dictionary<Collider2D, (Shape2D shape, Bounds box)> s_shapes = new(ReferenceEqualityComparer.Instance);

    /// <summary>One round of trigger contacts (run after every fixed step's fixed updates).</summary>
    internal static void Step()
    {
        s_live.Clear();
        var triggers = 0;
        foreach (var c in s_colliders)
            if (!c.IsDestroyed && c.isActiveAndEnabled)
            {
                s_live.Add(c);
                if (c.isTrigger) triggers++;
            }
        // Without a trigger nothing can touch: only contacts that were going on can end.
        if (triggers == 0 && s_touching.Count == 0) return;
        s_shapes.Clear();
        s_now.Clear();
        for (var i = 0; i < s_live.Count; i++)
        {
            var a = s_live[i];
            for (var j = i + 1; j < s_live.Count; j++)
            {
                var b = s_live[j];
                if (!a.isTrigger && !b.isTrigger) continue;
                if (ReferenceEquals(a.gameObject, b.gameObject)) continue;
                if (GetIgnoreLayerCollision(a.gameObject.layer, b.gameObject.layer)) continue;
                var sa = ShapeOf(a); var sb = ShapeOf(b);
                if (!BoxesMeet(sa.box, sb.box) || !ShapesOverlap(sa.shape, sb.shape)) continue;
                s_now.Add(a.EnableSequence < b.EnableSequence ? (a, b) : (b, a));
            }
        }
        // The sets and lists of a round are kept from round to round; a round started from a trigger
        // message of this one (a physics step run by hand) gets its own.
        var sets = s_roundSets ?? new RoundSets();
        s_roundSets = null;
        var before = sets.before;
        var after = sets.after;
        var ended = sets.ended;
        var now = sets.now;
        before.UnionWith(s_touching);
        after.UnionWith(s_now);
        foreach (var p in s_touching)
            if (!after.Contains(p)) ended.Add(p);
        now.AddRange(s_now);
        s_touching.Clear();
        s_touching.AddRange(now);
        try
        {
            SendRound(before, ended, now);
        }
        finally
        {
            sets.Clear();
            s_roundSets = sets;
        }
    }

    private sealed class RoundSets
    {
        public readonly HashSet<(Collider2D, Collider2D)> before = new();
        public readonly HashSet<(Collider2D, Collider2D)> after = new();
        public readonly List<(Collider2D a, Collider2D b)> ended = new();
        public readonly List<(Collider2D a, Collider2D b)> now = new();

        public void Clear()
        {
            before.Clear();
            after.Clear();
            ended.Clear();
            now.Clear();
        }
    }

    private static RoundSets? s_roundSets = new();

    private static void SendRound(HashSet<(Collider2D, Collider2D)> before, List<(Collider2D a, Collider2D b)> ended, List<(Collider2D a, Collider2D b)> now)
    {
        foreach (var (a, b) in ended)
        {
            Send(a, "OnTriggerExit2D", b);
            Send(b, "OnTriggerExit2D", a);
        }
        foreach (var (a, b) in now)
        {
            var name = before.Contains((a, b)) ? "OnTriggerStay2D" : "OnTriggerEnter2D";
            Send(a, name, b);
            Send(b, name, a);
        }
    }

    private static (Shape2D shape, Bounds box) ShapeOf(Collider2D c)
    {
        if (s_shapes.TryGetValue(c, out var known)) return known;
        var shape = c.WorldShape();
        var entry = (shape, BoundsOf(shape, 0));
        s_shapes[c] = entry;
        return entry;
    }

    private static readonly Dictionary<(Type, string, Type), MethodInfo?> s_receivers = new();

    /// <summary>Calls the method of that name taking the argument's kind on every enabled behaviour of the collider's object.</summary>
    internal static void Send(Collider2D to, string message, object other)
    {
        if (to.IsDestroyed) return;
        var go = to.gameObject;
        if (go.IsDestroyed) return;
        foreach (var c in go.GetComponents<MonoBehaviour>())
        {
            if (c.IsDestroyed || !c.enabled) continue;
            var argType = other.GetType();
            var key = (c.GetType(), message, argType);
            if (!s_receivers.TryGetValue(key, out var m))
            {
                // Any method of that name taking the argument (or one of its base kinds) hears it.
                m = c.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .FirstOrDefault(x => x.Name == message && x.GetParameters() is { Length: 1 } ps && ps[0].ParameterType.IsAssignableFrom(argType));
                s_receivers[key] = m;
            }
            if (m == null) continue;
            try { m.Invoke(c, new object[] { other }); }
            catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e); }
        }
    }

    // ---- geometry ----

    internal static Bounds BoundsOf(Shape2D s, float z)
    {
        if (s.IsCircle) return new Bounds(new Vector3(s.Center.x, s.Center.y, z), new Vector3(2 * s.Radius, 2 * s.Radius, 0));
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var path in s.Paths)
            foreach (var p in path)
            {
                x0 = MathF.Min(x0, p.x); y0 = MathF.Min(y0, p.y);
                x1 = MathF.Max(x1, p.x); y1 = MathF.Max(y1, p.y);
            }
        if (x0 > x1) return new Bounds(new Vector3(0, 0, z), Vector3.zero);
        return new Bounds(new Vector3((x0 + x1) / 2, (y0 + y1) / 2, z), new Vector3(x1 - x0, y1 - y0, 0));
    }

    private static bool BoxesMeet(Bounds a, Bounds b) =>
        a.min.x <= b.max.x && a.max.x >= b.min.x && a.min.y <= b.max.y && a.max.y >= b.min.y;

    /// <summary>Even-odd test over every outline of the shape (or the circle test).</summary>
    internal static bool Inside(Shape2D s, Vector2 p)
    {
        if (s.IsCircle) return (p - s.Center).magnitude <= s.Radius;
        var inside = false;
        foreach (var path in s.Paths)
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
            {
                var a = path[i]; var b = path[j];
                if ((a.y > p.y) != (b.y > p.y) && p.x < (b.x - a.x) * (p.y - a.y) / (b.y - a.y) + a.x) inside = !inside;
            }
        return inside || OnOutline(s, p);
    }

    private static bool OnOutline(Shape2D s, Vector2 p)
    {
        foreach (var path in s.Paths)
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
                if (SegmentDistance(p, path[j], path[i]) < 1e-5f) return true;
        return false;
    }

    internal static bool ShapesOverlap(Shape2D a, Shape2D b)
    {
        if (a.IsCircle && b.IsCircle) return (a.Center - b.Center).magnitude <= a.Radius + b.Radius;
        if (a.IsCircle) return CircleMeetsPolygons(a, b);
        if (b.IsCircle) return CircleMeetsPolygons(b, a);
        foreach (var pa in a.Paths)
            for (int i = 0, j = pa.Length - 1; i < pa.Length; j = i++)
                foreach (var pb in b.Paths)
                    for (int k = 0, l = pb.Length - 1; k < pb.Length; l = k++)
                        if (SegmentsCross(pa[j], pa[i], pb[l], pb[k])) return true;
        foreach (var pb in b.Paths)
            if (pb.Length > 0 && Inside(a, pb[0])) return true;
        foreach (var pa in a.Paths)
            if (pa.Length > 0 && Inside(b, pa[0])) return true;
        return false;
    }

    private static bool CircleMeetsPolygons(Shape2D circle, Shape2D poly)
    {
        if (Inside(poly, circle.Center)) return true;
        foreach (var path in poly.Paths)
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
                if (SegmentDistance(circle.Center, path[j], path[i]) <= circle.Radius) return true;
        return false;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = Vector2.Dot(ab, ab);
        var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return (p - (a + ab * t)).magnitude;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);

    private static bool SegmentsCross(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var d1 = Cross(q1, q2, p1); var d2 = Cross(q1, q2, p2);
        var d3 = Cross(p1, p2, q1); var d4 = Cross(p1, p2, q2);
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        return (d1 == 0 && SegmentDistance(p1, q1, q2) < 1e-6f) || (d2 == 0 && SegmentDistance(p2, q1, q2) < 1e-6f)
            || (d3 == 0 && SegmentDistance(q1, p1, p2) < 1e-6f) || (d4 == 0 && SegmentDistance(q2, p1, p2) < 1e-6f);
    }
}
