namespace Engine;

/// <summary>
/// Frame time: scaled game time (with <see cref="timeScale"/>), unscaled time and real time since
/// start-up, and the frame count. The engine loop advances it once per frame from the clock.
/// </summary>
public static class Time
{
    private static IClock _clock = new SystemClock();
    private static double _lastReal;

    /// <summary>The clock behind every reading of "now".</summary>
    public static IClock Clock => _clock;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float deltaTime { get; private set; }
    /// <summary>Unscaled seconds of the current frame.</summary>
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since start-up, as of this frame.</summary>
    public static float time { get; private set; }
    /// <summary>Unscaled seconds since start-up, as of this frame.</summary>
    public static float unscaledTime { get; private set; }
    /// <summary>Real seconds since start-up, read from the clock at the moment of the call.</summary>
    public static float realtimeSinceStartup => (float)_clock.RealTimeSinceStartup;
    /// <summary>Real seconds since start-up as a double.</summary>
    public static double realtimeSinceStartupAsDouble => _clock.RealTimeSinceStartup;
    /// <summary>Frames begun since start-up.</summary>
    public static int frameCount { get; private set; }
    /// <summary>Multiplier of game time; 0 stops scaled time.</summary>
    public static float timeScale { get; set; } = 1f;
    /// <summary>The longest frame step that game time takes at once.</summary>
    public static float maximumDeltaTime { get; set; } = 0.3333333f;

    /// <summary>The device's local wall-clock time.</summary>
    public static DateTime LocalNow => _clock.LocalNow;

    /// <summary>Installs a clock and resets frame time (start-up and tests).</summary>
    public static void Reset(IClock clock)
    {
        _clock = clock;
        _lastReal = clock.RealTimeSinceStartup;
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0;
        frameCount = 0;
        timeScale = 1f;
    }

    /// <summary>Begins a frame: reads the clock and derives the frame's deltas.</summary>
    internal static void BeginFrame()
    {
        var now = _clock.RealTimeSinceStartup;
        var step = (float)Math.Max(0, now - _lastReal);
        _lastReal = now;
        unscaledDeltaTime = Math.Min(step, maximumDeltaTime);
        deltaTime = unscaledDeltaTime * timeScale;
        unscaledTime += unscaledDeltaTime;
        time += deltaTime;
        frameCount++;
    }
}
