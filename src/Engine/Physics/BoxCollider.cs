/*
 * Represents an oriented box by doing the geometry in the object's own space and mapping the
 * results back through the transform. Ray and closest-point queries convert their input to local
 * space, while bounds sends the corners to world space.
 */
namespace Engine;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.one;

    public override Bounds bounds
    {
        get
        {
            // Seeds the box with the all-negative corner, so the world origin is not included by
            // accident. The bits of i pick the other seven: 5 gives +x, -y, +z.
            var b = new Bounds(transform.TransformPoint(center - size * 0.5f), Vector3.zero);
            for (var i = 1; i < 8; i++)
            {
                var corner = new Vector3((i & 1) != 0 ? 0.5f : -0.5f, (i & 2) != 0 ? 0.5f : -0.5f, (i & 4) != 0 ? 0.5f : -0.5f);
                b.Encapsulate(transform.TransformPoint(center + Vector3.Scale(corner, size)));
            }
            return b;
        }
    }

    internal override bool IntersectRay(Ray ray, out float distance, out Vector3 normal)
    {
        normal = Vector3.zero;
        // In the box's own space the ray is still a line with the same parameter, so the distance carries over.
        var o = transform.InverseTransformPoint(ray.origin);
        var d = transform.InverseTransformPoint(ray.origin + ray.direction) - o;
        var box = new Bounds(center, size);
        var local = new Ray(o, d);
        var dl = d.magnitude;
        if (dl < 1e-12f || !box.IntersectRay(local, out var t))
        {
            distance = 0;
            return false;
        }
        // Scales the local length t back to the world ray: with dl 0.5, a t of 3 becomes 6.
        distance = t / dl;
        var hitLocal = local.GetPoint(t) - center;
        var h = size * 0.5f;
        // The face whose plane lies nearest the hit supplies the normal; ties go to x, then y.
        float bx = MathF.Abs(MathF.Abs(hitLocal.x) - h.x), by = MathF.Abs(MathF.Abs(hitLocal.y) - h.y), bz = MathF.Abs(MathF.Abs(hitLocal.z) - h.z);
        var n = bx <= by && bx <= bz ? new Vector3(MathF.Sign(hitLocal.x), 0, 0) : by <= bz ? new Vector3(0, MathF.Sign(hitLocal.y), 0) : new Vector3(0, 0, MathF.Sign(hitLocal.z));
        // Subtracting two transformed points cancels the object's position and leaves a direction.
        normal = (transform.TransformPoint(center + n) - transform.TransformPoint(center)).normalized;
        return true;
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        var p = transform.InverseTransformPoint(position) - center;
        var h = size * 0.5f;
        // Clamping leaves a point inside the box unchanged and pulls one outside onto the surface.
        var c = new Vector3(Math.Clamp(p.x, -h.x, h.x), Math.Clamp(p.y, -h.y, h.y), Math.Clamp(p.z, -h.z, h.z));
        return transform.TransformPoint(center + c);
    }
}
