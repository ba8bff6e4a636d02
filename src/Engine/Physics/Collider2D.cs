namespace Engine;

/// <summary>
/// A flat shape in the world's x/y plane on an object: point tests (touch areas) and trigger
/// contacts (see <see cref="Physics2D"/>). Shapes follow the object's position, scale and turn
/// about z. Behaviours on the object hear <c>OnTriggerEnter2D(Collider2D other)</c>,
/// <c>OnTriggerStay2D</c> and <c>OnTriggerExit2D</c> while it overlaps another 2D collider and one of
/// the two is a trigger.
/// </summary>
public abstract class Collider2D : MonoBehaviour
{
    internal long EnableSequence;

    public bool isTrigger;
    /// <summary>Shift of the shape from the object's position, in its own space.</summary>
    public Vector2 offset;
    /// <summary>The surface of the shape; without one the body's material counts.</summary>
    public PhysicsMaterial2D? sharedMaterial;

    /// <summary>Whether a world point lies inside the shape.</summary>
    public abstract bool OverlapPoint(Vector2 point);

    /// <summary>The world box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether the two shapes overlap now.</summary>
    public bool IsTouching(Collider2D other) => Physics2D.Overlaps(this, other);

    protected internal override void OnEnable() => Physics2D.Register(this);
    protected internal override void OnDisable() => Physics2D.Unregister(this);
    protected internal override void OnDestroy() => Physics2D.Unregister(this);

    /// <summary>The shape in world space: a circle (centre, radius) or a closed outline (one or more paths).</summary>
    internal abstract Shape2D WorldShape();

    internal Vector2 ToWorld(Vector2 local) => transform.TransformPoint(new Vector3(local.x + offset.x, local.y + offset.y, 0));
}

/// <summary>A world shape of a 2D collider: a circle, or polygons (each a closed list of points).</summary>
internal readonly struct Shape2D
{
    public readonly bool IsCircle;
    public readonly Vector2 Center;
    public readonly float Radius;
    public readonly Vector2[][] Paths;

    private Shape2D(bool circle, Vector2 center, float radius, Vector2[][] paths)
    {
        IsCircle = circle; Center = center; Radius = radius; Paths = paths;
    }

    public static Shape2D Circle(Vector2 center, float radius) => new(true, center, radius, Array.Empty<Vector2[]>());
    public static Shape2D Polygons(Vector2[][] paths) => new(false, default, 0, paths);
}
