namespace Engine;

/// <summary>How a force given to a body counts: over the step or at once, with or without the body's mass.</summary>
public enum ForceMode
{
    /// <summary>A force over the step, divided by the mass.</summary>
    Force = 0,
    /// <summary>An acceleration over the step, whatever the mass.</summary>
    Acceleration = 5,
    /// <summary>A push at once, divided by the mass.</summary>
    Impulse = 1,
    /// <summary>A change of speed at once, whatever the mass.</summary>
    VelocityChange = 2,
}
