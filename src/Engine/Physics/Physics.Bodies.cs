namespace Engine;

/// <summary>
/// The bodies' side of the physics: at every fixed step (after the fixed updates) each awake body
/// moves by its speeds, then every pair of shapes that overlap, on layers that meet, with a body on at
/// least one side, is a contact. Solid contacts push the bodies apart along the axis of least overlap and
/// take away the speed that closes them; both objects hear <c>OnCollisionEnter</c> when the contact
/// starts, <c>OnCollisionStay</c> each step it lasts and <c>OnCollisionExit</c> when it ends (triggers:
/// the trigger calls, and nothing is pushed). Shapes are taken as their world boxes.
/// </summary>
public static partial class Physics
{
    private static readonly List<Rigidbody> s_bodies = new();
    private static readonly LayerCollisionMatrix s_ignoreLayers = new();
    private static readonly HashSet<(Collider a, Collider b)> s_contacts = new();
    private static readonly HashSet<(Collider a, Collider b)> s_contactsNow = new();
    private static readonly List<(Collider collider, Rigidbody? body, Bounds box)> s_live = new();
    private static readonly List<(Collider a, Rigidbody? ba, Collider b, Rigidbody? bb, ContactPoint onA, bool started)> s_found = new();
    private static readonly List<ICollisionHandler> s_handlers = new();
    private static readonly List<Rigidbody> s_stepBodies = new();
    private static readonly List<(Collider a, Collider b)> s_ended = new();
    private static readonly List<(Collider a, Rigidbody? ba, Collider b, Rigidbody? bb, ContactPoint onA, bool started)> s_report = new();
    private static bool s_stepInstalled;

    public static Vector3 gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether bodies move and meet on their own at each fixed step (tests may step them by hand).</summary>
    public static bool autoSimulation { get; set; } = true;

    private static void ResetBodies()
    {
        s_bodies.Clear();
        s_contacts.Clear();
        s_ignoreLayers.Clear();
        s_stepInstalled = false;
        gravity = new Vector3(0, -9.81f, 0);
        autoSimulation = true;
    }

    internal static void RegisterBody(Rigidbody body)
    {
        if (!s_stepInstalled)
        {
            s_stepInstalled = true;
            EngineLoop.AddSystem(FramePhase.FixedStep, 0, AutoStep);
        }
        if (!s_bodies.Contains(body)) s_bodies.Add(body);
    }

    internal static void UnregisterBody(Rigidbody body) => s_bodies.Remove(body);

    /// <summary>Stops (or restarts) contacts between shapes of two layers.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => s_ignoreLayers.Ignore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => s_ignoreLayers.IsIgnored(layer1, layer2);

    private static void AutoStep()
    {
        if (autoSimulation) Simulate(Time.fixedDeltaTime);
    }

    /// <summary>One step of the given seconds: the bodies move, then the contacts are found, resolved and reported.</summary>
    public static void Simulate(float step)
    {
        if (step <= 0) return;
        // With no body nothing moves or meets: only contacts that were going on can end.
        if (s_bodies.Count == 0 && s_contacts.Count == 0) return;
        s_stepBodies.Clear();
        s_stepBodies.AddRange(s_bodies);
        foreach (var body in s_stepBodies)
            if (!body.IsDestroyed && body.isActiveAndEnabled) body.Integrate(step, gravity);
        FindContacts();
        Report();
    }

    private static void FindContacts()
    {
        s_live.Clear();
        foreach (var c in s_colliders)
        {
            if (c.IsDestroyed || !c.isActiveAndEnabled) continue;
            var body = c.GetComponentInParent<Rigidbody>();
            if (body != null && (body.IsDestroyed || !body.isActiveAndEnabled)) body = null;
            s_live.Add((c, body, c.bounds));
        }
        s_found.Clear();
        s_contactsNow.Clear();
        for (var i = 0; i < s_live.Count; i++)
        {
            var (a, ba, boxA) = s_live[i];
            for (var j = i + 1; j < s_live.Count; j++)
            {
                var (b, bb, boxB) = s_live[j];
                if (ba == null && bb == null) continue;
                if (ba != null && ReferenceEquals(ba, bb)) continue;
                if (ReferenceEquals(a.gameObject, b.gameObject)) continue;
                if (GetIgnoreLayerCollision(a.gameObject.layer, b.gameObject.layer)) continue;
                if (!Overlap(boxA, boxB, out var normal, out var depth, out var point)) continue;
                var key = a.EnableSequence < b.EnableSequence ? (a, b) : (b, a);
                s_contactsNow.Add(key);
                var onA = new ContactPoint(point, normal, -depth, a, b);
                if (!a.isTrigger && !b.isTrigger) Separate(ba, bb, normal, depth);
                s_found.Add((a, ba, b, bb, onA, !s_contacts.Contains(key)));
            }
        }
    }

    /// <summary>
    /// Whether two boxes overlap by more than a hair; the normal leads out of the second toward the
    /// first along the axis where they overlap least, and the point is the middle of the shared box.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b, out Vector3 normal, out float depth, out Vector3 point)
    {
        const float hair = 1e-4f;
        normal = Vector3.zero; depth = 0; point = Vector3.zero;
        var amin = a.min; var amax = a.max; var bmin = b.min; var bmax = b.max;
        var ox = MathF.Min(amax.x, bmax.x) - MathF.Max(amin.x, bmin.x);
        var oy = MathF.Min(amax.y, bmax.y) - MathF.Max(amin.y, bmin.y);
        var oz = MathF.Min(amax.z, bmax.z) - MathF.Max(amin.z, bmin.z);
        if (ox <= hair || oy <= hair || oz <= hair) return false;
        point = new Vector3(
            (MathF.Max(amin.x, bmin.x) + MathF.Min(amax.x, bmax.x)) / 2,
            (MathF.Max(amin.y, bmin.y) + MathF.Min(amax.y, bmax.y)) / 2,
            (MathF.Max(amin.z, bmin.z) + MathF.Min(amax.z, bmax.z)) / 2);
        var d = a.center - b.center;
        if (ox <= oy && ox <= oz) { depth = ox; normal = new Vector3(d.x < 0 ? -1 : 1, 0, 0); }
        else if (oy <= oz) { depth = oy; normal = new Vector3(0, d.y < 0 ? -1 : 1, 0); }
        else { depth = oz; normal = new Vector3(0, 0, d.z < 0 ? -1 : 1); }
        return true;
    }

    /// <summary>Pushes two solid bodies apart along the normal (by their share of the mass) and stops them closing.</summary>
    private static void Separate(Rigidbody? a, Rigidbody? b, Vector3 normal, float depth)
    {
        var ia = Share(a, normal); var ib = Share(b, normal);
        var total = ia + ib;
        if (total <= 0) return;
        if (a != null && ia > 0) a.transform.position += a.HoldPosition(normal * (depth * ia / total));
        if (b != null && ib > 0) b.transform.position -= b.HoldPosition(normal * (depth * ib / total));
        var va = a?.velocity ?? Vector3.zero; var vb = b?.velocity ?? Vector3.zero;
        var closing = Vector3.Dot(va - vb, normal);
        if (closing >= 0) return;
        var j = -closing / total;
        if (a != null && ia > 0) a.velocity += a.HoldPosition(normal * (j * ia));
        if (b != null && ib > 0) b.velocity -= b.HoldPosition(normal * (j * ib));
    }

    /// <summary>How easily a body gives way along an axis: its inverse mass, none when it is held or kinematic.</summary>
    private static float Share(Rigidbody? body, Vector3 axis)
    {
        if (body == null || body.isKinematic) return 0;
        return body.HoldPosition(axis).sqrMagnitude > 0 ? 1f / body.mass : 0;
    }

    private static void Report()
    {
        var ended = s_ended;
        ended.Clear();
        foreach (var pair in s_contacts)
            if (!s_contactsNow.Contains(pair)) ended.Add(pair);
        s_contacts.Clear();
        foreach (var pair in s_contactsNow) s_contacts.Add(pair);

        foreach (var (a, b) in ended)
        {
            var trigger = a.isTrigger || b.isTrigger;
            Send(a, b, trigger, 2, default);
            Send(b, a, trigger, 2, default);
        }
        s_report.Clear();
        s_report.AddRange(s_found);
        foreach (var (a, ba, b, bb, onA, started) in s_report)
        {
            var phase = started ? 0 : 1;
            if (a.isTrigger || b.isTrigger)
            {
                Send(a, b, true, phase, default);
                Send(b, a, true, phase, default);
                continue;
            }
            var rel = (ba?.velocity ?? Vector3.zero) - (bb?.velocity ?? Vector3.zero);
            var onB = new ContactPoint(onA.point, -onA.normal, onA.separation, b, a);
            Send(a, b, false, phase, new Collision(b, bb, rel, new[] { onA }));
            Send(b, a, false, phase, new Collision(a, ba, -rel, new[] { onB }));
        }
    }

    /// <summary>Tells the behaviours of a shape's object (and of its body's object) about a contact: 0 start, 1 lasting, 2 end.</summary>
    private static void Send(Collider to, Collider other, bool trigger, int phase, Collision? collision)
    {
        if (to.IsDestroyed || to.gameObject.IsDestroyed) return;
        if (!trigger && collision == null)
        {
            var body = other.IsDestroyed ? null : other.GetComponentInParent<Rigidbody>();
            collision = new Collision(other, body, Vector3.zero, Array.Empty<ContactPoint>());
        }
        s_handlers.Clear();
        s_handlers.AddRange(to.gameObject.GetComponents<ICollisionHandler>());
        var own = to.GetComponentInParent<Rigidbody>();
        if (own != null && !ReferenceEquals(own.gameObject, to.gameObject)) s_handlers.AddRange(own.gameObject.GetComponents<ICollisionHandler>());
        foreach (var h in s_handlers.ToArray())
        {
            if (h is MonoBehaviour mb && (mb.IsDestroyed || !mb.enabled)) continue;
            try
            {
                switch (trigger, phase)
                {
                    case (false, 0): h.OnCollisionEnter(collision!); break;
                    case (false, 1): h.OnCollisionStay(collision!); break;
                    case (false, _): h.OnCollisionExit(collision!); break;
                    case (true, 0): h.OnTriggerEnter(other); break;
                    case (true, 1): h.OnTriggerStay(other); break;
                    default: h.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
