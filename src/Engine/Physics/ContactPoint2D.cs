namespace Engine;

/// <summary>One point where two 2D shapes touch, with the surface's normal there pointing toward the body told of it.</summary>
public readonly struct ContactPoint2D
{
    public ContactPoint2D(Vector2 point, Vector2 normal, float separation, Collider2D collider, Collider2D otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.separation = separation;
        this.collider = collider;
        this.otherCollider = otherCollider;
    }

    public Vector2 point { get; }
    public Vector2 normal { get; }
    /// <summary>How far apart the shapes are along the normal: negative while they overlap.</summary>
    public float separation { get; }
    /// <summary>The collider of the other object.</summary>
    public Collider2D collider { get; }
    /// <summary>The collider of the object told of the contact.</summary>
    public Collider2D otherCollider { get; }
}
