namespace Game.Core;

/// <summary>How a timed event runs its handlers.</summary>
public enum ETime
{
    /// <summary>No handler ever runs: a stored deadline that features query and remove.</summary>
    None = 0,
    /// <summary>A tick every <see cref="Timer.intervalTime"/> seconds, then the end.</summary>
    PreInterva = 1,
    /// <summary>A tick every frame, then the end.</summary>
    PreFrame = 2,
}
