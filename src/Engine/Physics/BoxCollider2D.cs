/*
 * Tests points in the object's own space, but hands out its shape and bounds as a world-space
 * outline of four transformed corners.
 */
namespace Engine;

/// <summary>A rectangle of <see cref="size"/> around the offset, in the object's own space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.one;

    public override bool OverlapPoint(Vector2 point)
    {
        // Using the object's own z keeps the point in its plane, so depth cannot affect the
        // result.
        var local = transform.InverseTransformPoint(new Vector3(point.x, point.y, transform.position.z));
        return MathF.Abs(local.x - offset.x) <= size.x * 0.5f && MathF.Abs(local.y - offset.y) <= size.y * 0.5f;
    }

    public override Bounds bounds => Physics2D.BoundsOf(WorldShape(), transform.position.z);

    internal override Shape2D WorldShape()
    {
        var h = size * 0.5f;
        return Shape2D.Polygons(new[]
        {
            new[] { ToWorld(new Vector2(-h.x, -h.y)), ToWorld(new Vector2(h.x, -h.y)), ToWorld(new Vector2(h.x, h.y)), ToWorld(new Vector2(-h.x, h.y)) },
        });
    }
}
