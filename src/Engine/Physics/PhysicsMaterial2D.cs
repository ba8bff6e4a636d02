namespace Engine;

/// <summary>The surface of a 2D body or collider: how much of its speed into a surface a body keeps, bounced back (0 none, 1 all).</summary>
public sealed class PhysicsMaterial2D
{
    public PhysicsMaterial2D(float bounciness = 0f, float friction = 0.4f)
    {
        this.bounciness = bounciness;
        this.friction = friction;
    }

    public float bounciness;
    /// <summary>Kept with the material; the bounce steps keep a body's speed along a surface as it is.</summary>
    public float friction;
}
