namespace Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> applies a push: over the step, or at once.</summary>
public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}
