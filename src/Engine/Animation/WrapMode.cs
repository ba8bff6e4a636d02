namespace Engine;

/// <summary>What a curve or a clip does before its first and after its last key.</summary>
public enum WrapMode
{
    /// <summary>Holds the end value.</summary>
    Clamp = 0,
    /// <summary>Starts over from the beginning.</summary>
    Loop = 1,
    /// <summary>Runs back and forth.</summary>
    PingPong = 2,
}
