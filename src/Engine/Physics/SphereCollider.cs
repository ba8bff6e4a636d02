/*
 * Works out a world-space ball from the transform on every query, so bounds, ray tests and closest
 * points follow moves and rescaling without an update step.
 */
namespace Engine;

/// <summary>A ball of <see cref="radius"/> around <see cref="center"/>; the radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    private float WorldRadius
    {
        get
        {
            var s = transform.lossyScale;
            return radius * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    private Vector3 WorldCenter => transform.TransformPoint(center);

    public override Bounds bounds => new(WorldCenter, Vector3.one * (2 * WorldRadius));

    internal override bool IntersectRay(Ray ray, out float distance, out Vector3 normal)
    {
        var c = WorldCenter;
        var r = WorldRadius;
        var oc = ray.origin - c;
        var b = Vector3.Dot(oc, ray.direction);
        var cc = Vector3.Dot(oc, oc) - r * r;
        distance = 0;
        normal = Vector3.zero;
        // An origin inside or on the ball hits at distance 0, its normal facing back along the
        // ray.
        if (cc <= 0)
        {
            normal = -ray.direction;
            return true;
        }
        // The quadratic's leading coefficient drops out because Ray keeps its direction at unit
        // length. Origin 3 before the centre, radius 1: b = -3, cc = 8, disc = 1, distance 2.
        var disc = b * b - cc;
        if (disc < 0 || b > 0) return false;
        distance = -b - MathF.Sqrt(disc);
        normal = (ray.GetPoint(distance) - c).normalized;
        return true;
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        var c = WorldCenter;
        var d = position - c;
        var r = WorldRadius;
        return d.magnitude <= r ? position : c + d.normalized * r;
    }
}
