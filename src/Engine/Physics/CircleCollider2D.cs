namespace Engine;

/// <summary>A circle of <see cref="radius"/> around the offset; the radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    private float WorldRadius
    {
        get
        {
            var s = transform.lossyScale;
            return radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y));
        }
    }

    public override bool OverlapPoint(Vector2 point) => (point - ToWorld(Vector2.zero)).magnitude <= WorldRadius;

    public override Bounds bounds => new(new Vector3(ToWorld(Vector2.zero).x, ToWorld(Vector2.zero).y, transform.position.z), new Vector3(2 * WorldRadius, 2 * WorldRadius, 0));

    internal override Shape2D WorldShape() => Shape2D.Circle(ToWorld(Vector2.zero), WorldRadius);
}
