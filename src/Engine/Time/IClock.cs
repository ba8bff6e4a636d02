namespace Engine;

/// <summary>
/// The one source of "now" for the whole game: the device's local wall clock and the real time
/// since start-up. Game time (scaled) is derived from real time by <see cref="Time"/> each frame.
/// </summary>
public interface IClock
{
    /// <summary>The local wall-clock time, as the device shows it (no time-zone conversion).</summary>
    DateTime LocalNow { get; }

    /// <summary>Seconds of real time since the clock was made.</summary>
    double RealTimeSinceStartup { get; }
}
