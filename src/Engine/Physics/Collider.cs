namespace Engine;

/// <summary>
/// A 3D shape on a world object that rays and overlap queries find (see <see cref="Physics"/>).
/// Shapes follow the object's position and scale; boxes also its turn about z.
/// </summary>
public abstract class Collider : MonoBehaviour
{
    internal long EnableSequence;

    /// <summary>Triggers are found by queries too (see <see cref="Physics.queriesHitTriggers"/>).</summary>
    public bool isTrigger;

    /// <summary>The world box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Where a ray first meets the shape, within a distance.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (!IntersectRay(ray, out var distance, out var normal) || distance > maxDistance) return false;
        hitInfo = new RaycastHit { collider = this, distance = distance, point = ray.GetPoint(distance), normal = normal };
        return true;
    }

    /// <summary>The distance along the ray to where it enters the shape (0 when it starts inside).</summary>
    internal abstract bool IntersectRay(Ray ray, out float distance, out Vector3 normal);

    /// <summary>The point of the shape nearest to a point (the point itself when inside).</summary>
    public abstract Vector3 ClosestPoint(Vector3 position);

    protected internal override void OnEnable() => Physics.Register(this);
    protected internal override void OnDisable() => Physics.Unregister(this);
    protected internal override void OnDestroy() => Physics.Unregister(this);
}
