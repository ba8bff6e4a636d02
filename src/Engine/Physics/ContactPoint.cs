namespace Engine;

/// <summary>Where two shapes touch: the point, and the direction that leads out of the other shape.</summary>
public readonly struct ContactPoint
{
    public ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.separation = separation;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
    }

    public readonly Vector3 point;
    /// <summary>Unit direction from the other shape toward this one.</summary>
    public readonly Vector3 normal;
    /// <summary>How far the shapes sink into each other (negative while they overlap).</summary>
    public readonly float separation;
    public readonly Collider thisCollider;
    public readonly Collider otherCollider;
}
