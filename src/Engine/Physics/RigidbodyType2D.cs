namespace Engine;

/// <summary>How a 2D body moves: pushed by gravity and contacts, moved by its velocity alone, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
