namespace Engine;

/// <summary>
/// A small 2D body on its object. Every fixed step a dynamic body falls by the gravity (times
/// <see cref="gravityScale"/>), moves by its <see cref="velocity"/> and, through its circle colliders,
/// meets the other 2D colliders that are not triggers: it is pushed out of them and its speed into
/// each surface is bounced back by the larger bounciness of the two surfaces. A kinematic body moves
/// by its velocity alone and is met as it moves; a static one stays. Both objects hear
/// <c>OnCollisionEnter2D(Collision2D)</c> when a contact begins, <c>OnCollisionStay2D</c> while it lasts
/// and <c>OnCollisionExit2D</c> when it ends; the contact points carry the surface normal toward the
/// object told.
/// </summary>
public sealed class Rigidbody2D : MonoBehaviour
{
    private static readonly List<Rigidbody2D> s_bodies = new();
    private static bool s_installed;
    private static Dictionary<(Collider2D own, Collider2D other), Collision2D> s_touching = new();

    public RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    public Vector2 velocity;
    public float gravityScale = 1f;
    public float mass = 1f;
    public PhysicsMaterial2D? sharedMaterial;

    public bool isKinematic
    {
        get => bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public Vector2 position
    {
        get => new(transform.position.x, transform.position.y);
        set => transform.position = new Vector3(value.x, value.y, transform.position.z);
    }

    /// <summary>Adds a push: an impulse changes the speed by force / mass at once, a force by force / mass per second of this step.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic || mass <= 0) return;
        velocity += mode == ForceMode2D.Impulse ? force / mass : force / mass * Time.fixedDeltaTime;
    }

    protected internal override void OnEnable()
    {
        if (!s_installed)
        {
            s_installed = true;
            EngineLoop.AddSystem(FramePhase.FixedStep, 10, Step);
        }
        if (!s_bodies.Contains(this)) s_bodies.Add(this);
    }

    protected internal override void OnDisable() => s_bodies.Remove(this);
    protected internal override void OnDestroy() => s_bodies.Remove(this);

    internal static void ResetForRun()
    {
        s_bodies.Clear();
        s_touching.Clear();
        s_installed = false;
    }

    private static void Step()
    {
        var dt = Time.fixedDeltaTime;
        var now = new Dictionary<(Collider2D own, Collider2D other), Collision2D>();
        foreach (var body in s_bodies.ToArray())
        {
            if (body.IsDestroyed || !body.isActiveAndEnabled || body.bodyType == RigidbodyType2D.Static) continue;
            if (body.bodyType == RigidbodyType2D.Dynamic) body.velocity += Physics2D.gravity * (body.gravityScale * dt);
            body.position += body.velocity * dt;
            if (body.bodyType == RigidbodyType2D.Dynamic) body.Collide(now);
        }
        var before = s_touching;
        s_touching = now;
        foreach (var (pair, collision) in before)
        {
            if (now.ContainsKey(pair)) continue;
            Tell(pair.own, "OnCollisionExit2D", collision);
        }
        foreach (var (pair, collision) in now) Tell(pair.own, before.ContainsKey(pair) ? "OnCollisionStay2D" : "OnCollisionEnter2D", collision);
    }

    private static void Tell(Collider2D to, string message, Collision2D collision)
    {
        if (to.IsDestroyed || to.gameObject.IsDestroyed) return;
        Physics2D.Send(to, message, collision);
    }

    /// <summary>Meets every other solid collider with this body's circles: contacts, push-out, bounce.</summary>
    private void Collide(Dictionary<(Collider2D own, Collider2D other), Collision2D> now)
    {
        foreach (var own in GetComponents<CircleCollider2D>())
        {
            if (own.IsDestroyed || !own.isActiveAndEnabled || own.isTrigger) continue;
            foreach (var other in Physics2D.Registered.ToArray())
            {
                if (other == own || other.IsDestroyed || !other.isActiveAndEnabled || other.isTrigger || other.gameObject == gameObject) continue;
                if (Physics2D.GetIgnoreLayerCollision(gameObject.layer, other.gameObject.layer)) continue;
                var circle = own.WorldShape();
                var contacts = Contacts(circle, other.WorldShape(), own, other);
                if (contacts.Count == 0) continue;
                var otherBody = other.GetComponentInParent<Rigidbody2D>();
                var otherVelocity = otherBody != null && otherBody.bodyType != RigidbodyType2D.Static ? otherBody.velocity : Vector2.zero;
                var relative = velocity - otherVelocity;
                Resolve(contacts, otherVelocity, Bounciness(own, other, otherBody));
                now[(own, other)] = new Collision2D(own, other, contacts.ToArray(), relative);
                now[(other, own)] = new Collision2D(other, own, contacts.Select(c => new ContactPoint2D(c.point, -c.normal, c.separation, own, other)).ToArray(), -relative);
            }
        }
    }

    private float Bounciness(Collider2D own, Collider2D other, Rigidbody2D? otherBody)
    {
        var mine = (own.sharedMaterial ?? sharedMaterial)?.bounciness ?? 0f;
        var theirs = (other.sharedMaterial ?? otherBody?.sharedMaterial)?.bounciness ?? 0f;
        return MathF.Max(mine, theirs);
    }

    /// <summary>Pushes the body out along the contacts' mean normal by the deepest overlap and bounces its speed into that surface.</summary>
    private void Resolve(List<ContactPoint2D> contacts, Vector2 otherVelocity, float bounciness)
    {
        var normal = Vector2.zero;
        var depth = 0f;
        foreach (var c in contacts)
        {
            normal += c.normal;
            depth = MathF.Max(depth, -c.separation);
        }
        if (normal.sqrMagnitude < 1e-12f) return;
        normal = normal.normalized;
        position += normal * depth;
        var relative = velocity - otherVelocity;
        var into = Vector2.Dot(relative, normal);
        if (into >= 0) return;
        relative -= normal * ((1 + bounciness) * into);
        velocity = relative + otherVelocity;
    }

    /// <summary>
    /// The contacts of a circle with a shape: one per circle or closed outline it overlaps, at the middle of
    /// the part of the nearest edge inside the circle, the normal pointing from the shape toward the circle.
    /// </summary>
    internal static List<ContactPoint2D> Contacts(Shape2D circle, Shape2D shape, Collider2D own, Collider2D other)
    {
        var found = new List<ContactPoint2D>();
        var c = circle.Center;
        var r = circle.Radius;
        if (shape.IsCircle)
        {
            var d = c - shape.Center;
            var dist = d.magnitude;
            if (dist >= r + shape.Radius) return found;
            var n = dist > 1e-6f ? d / dist : Vector2.up;
            found.Add(new ContactPoint2D(shape.Center + n * shape.Radius, n, dist - r - shape.Radius, other, own));
            return found;
        }
        foreach (var path in shape.Paths)
        {
            if (path.Length < 2) continue;
            var best = float.MaxValue;
            Vector2 a = default, b = default, q = default;
            for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
            {
                var p = Closest(c, path[j], path[i]);
                var dd = (c - p).sqrMagnitude;
                if (dd < best) { best = dd; a = path[j]; b = path[i]; q = p; }
            }
            var inside = Physics2D.Inside(Shape2D.Polygons(new[] { path }), c);
            var dist = MathF.Sqrt(best);
            if (!inside && dist >= r) continue;
            Vector2 normal;
            float separation;
            if (inside)
            {
                normal = dist > 1e-6f ? (q - c) / dist : OutwardOf(a, b);
                separation = -(r + dist);
            }
            else
            {
                normal = dist > 1e-6f ? (c - q) / dist : OutwardOf(a, b);
                separation = dist - r;
            }
            found.Add(new ContactPoint2D(ChordMiddle(c, r, a, b, q), normal, separation, other, own));
        }
        return found;
    }

    private static Vector2 Closest(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = Vector2.Dot(ab, ab);
        var t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return a + ab * t;
    }

    /// <summary>The middle of the part of edge a–b inside the circle; the nearest point when the circle only grazes a corner.</summary>
    private static Vector2 ChordMiddle(Vector2 c, float r, Vector2 a, Vector2 b, Vector2 nearest)
    {
        var ab = b - a;
        var length = ab.magnitude;
        if (length < 1e-6f) return nearest;
        var u = ab / length;
        var along = Vector2.Dot(c - a, u);
        var across = MathF.Abs(u.x * (c.y - a.y) - u.y * (c.x - a.x));
        if (across >= r) return nearest;
        var half = MathF.Sqrt(r * r - across * across);
        var from = MathF.Max(0, along - half);
        var to = MathF.Min(length, along + half);
        return from <= to ? a + u * ((from + to) * 0.5f) : nearest;
    }

    private static Vector2 OutwardOf(Vector2 a, Vector2 b)
    {
        var e = (b - a).normalized;
        return new Vector2(e.y, -e.x);
    }
}
