namespace Game.Core;

/// <summary>How a count-down advances.</summary>
public enum ECouroutineType
{
    /// <summary>In whole-second steps.</summary>
    Seconds = 0,
    /// <summary>Smoothly, by every frame's time step.</summary>
    Frame = 1,
}
