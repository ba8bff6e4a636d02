/*
 * Stores an axis-aligned box as a centre and half-size, and derives size, min and max from them on
 * each read. Colliders build world boxes by starting at one point and calling Encapsulate for the
 * rest, and BoxCollider also runs its ray test through IntersectRay in local space.
 */
namespace Engine;

/// <summary>An axis-aligned box in world space, by its centre and size.</summary>
public struct Bounds
{
    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = size * 0.5f;
    }

    public Vector3 center;
    /// <summary>Half the size.</summary>
    public Vector3 extents;

    public Vector3 size { readonly get => extents * 2f; set => extents = value * 0.5f; }
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    public readonly bool Contains(Vector3 p) =>
        p.x >= center.x - extents.x && p.x <= center.x + extents.x &&
        p.y >= center.y - extents.y && p.y <= center.y + extents.y &&
        p.z >= center.z - extents.z && p.z <= center.z + extents.z;

    /// <summary>
    /// Comparisons are inclusive, so boxes that merely share a face count as intersecting.
    /// </summary>
    public readonly bool Intersects(Bounds o) =>
        min.x <= o.max.x && max.x >= o.min.x && min.y <= o.max.y && max.y >= o.min.y && min.z <= o.max.z && max.z >= o.min.z;

    /// <summary>Grows the box to hold a point.</summary>
    public void Encapsulate(Vector3 p)
    {
        // Both corners are taken before center or extents change, since min and max are computed
        // from them. A box spanning 0 to 2 that takes in 5 gets centre 2.5 and extent 2.5.
        var lo = new Vector3(MathF.Min(min.x, p.x), MathF.Min(min.y, p.y), MathF.Min(min.z, p.z));
        var hi = new Vector3(MathF.Max(max.x, p.x), MathF.Max(max.y, p.y), MathF.Max(max.z, p.z));
        center = (lo + hi) * 0.5f;
        extents = (hi - lo) * 0.5f;
    }

    /// <summary>
    /// Where a ray enters the box (slab test): the distance along the ray, 0 when it starts inside.
    /// </summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        distance = 0;
        // Starting tMin at 0 ignores entries behind the origin and rejects a box wholly behind it.
        float tMin = 0, tMax = float.PositiveInfinity;
        var o = ray.origin; var d = ray.direction; var lo = min; var hi = max;
        for (var axis = 0; axis < 3; axis++)
        {
            var oa = axis == 0 ? o.x : axis == 1 ? o.y : o.z;
            var da = axis == 0 ? d.x : axis == 1 ? d.y : d.z;
            var la = axis == 0 ? lo.x : axis == 1 ? lo.y : lo.z;
            var ha = axis == 0 ? hi.x : axis == 1 ? hi.y : hi.z;
            // A ray parallel to this slab never crosses its faces, so it misses unless it starts
            // between them; this also avoids dividing by zero.
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < la || oa > ha) return false;
                continue;
            }
            var t1 = (la - oa) / da; var t2 = (ha - oa) / da;
            // A ray heading in the negative direction meets the high face first.
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        distance = tMin;
        return true;
    }

    public override readonly string ToString() => $"Center: {center}, Extents: {extents}";
}
