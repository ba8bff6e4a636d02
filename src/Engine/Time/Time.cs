namespace Engine;

/// <summary>
/// Frame time: scaled game time (with <see cref="timeScale"/>), unscaled time and real time since
/// start-up, the fixed step, and the frame count. The engine loop advances it once per frame from the
/// clock. Running totals are kept in double precision, so waits stay exact over long sessions.
/// </summary>
public static class Time
{
    public const float DefaultMaximumDeltaTime = 0.3333333f;
    public const float DefaultFixedDeltaTime = 0.02f;

    private static IClock _clock = new SystemClock();
    private static double _lastReal;
    private static float _timeScale = 1f;
    private static float _deltaTime;
    private static float _fixedDeltaTime = DefaultFixedDeltaTime;

    /// <summary>The clock behind every reading of "now".</summary>
    public static IClock Clock => _clock;

    /// <summary>Scaled seconds of the current frame; inside a fixed step, the fixed step.</summary>
    public static float deltaTime => inFixedTimeStep ? _fixedDeltaTime : _deltaTime;
    /// <summary>Unscaled seconds of the current frame.</summary>
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since start-up, as of this frame.</summary>
    public static float time => (float)timeAsDouble;
    /// <summary>Scaled seconds since start-up, as of this frame, in double precision.</summary>
    public static double timeAsDouble { get; private set; }
    /// <summary>Unscaled seconds since start-up, as of this frame.</summary>
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static double unscaledTimeAsDouble { get; private set; }
    /// <summary>Real seconds since start-up, read from the clock at the moment of the call.</summary>
    public static float realtimeSinceStartup => (float)_clock.RealTimeSinceStartup;
    /// <summary>Real seconds since start-up as a double.</summary>
    public static double realtimeSinceStartupAsDouble => _clock.RealTimeSinceStartup;
    /// <summary>Frames begun since start-up (the first frame is 1).</summary>
    public static int frameCount { get; private set; }

    /// <summary>Multiplier of game time; 0 stops scaled time. Negative values are refused.</summary>
    public static float timeScale
    {
        get => _timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0)
            {
                Debug.LogError($"Time.timeScale must be zero or more, not {value}");
                return;
            }
            _timeScale = value;
        }
    }

    /// <summary>The longest frame step that game time takes at once.</summary>
    public static float maximumDeltaTime { get; set; } = DefaultMaximumDeltaTime;

    /// <summary>The length of one fixed step in scaled seconds.</summary>
    public static float fixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = value > 0.0001f ? value : 0.0001f;
    }

    /// <summary>Scaled time at the start of the latest fixed step.</summary>
    public static float fixedTime => (float)fixedTimeAsDouble;
    public static double fixedTimeAsDouble { get; private set; }

    /// <summary>True while fixed-step callbacks run.</summary>
    public static bool inFixedTimeStep { get; internal set; }

    /// <summary>The device's local wall-clock time.</summary>
    public static DateTime LocalNow => _clock.LocalNow;

    /// <summary>Installs a clock and resets frame time and its settings (start-up and tests).</summary>
    public static void Reset(IClock clock)
    {
        _clock = clock;
        _lastReal = clock.RealTimeSinceStartup;
        _deltaTime = unscaledDeltaTime = 0;
        timeAsDouble = unscaledTimeAsDouble = fixedTimeAsDouble = 0;
        frameCount = 0;
        _timeScale = 1f;
        maximumDeltaTime = DefaultMaximumDeltaTime;
        _fixedDeltaTime = DefaultFixedDeltaTime;
        inFixedTimeStep = false;
    }

    /// <summary>Begins a frame: reads the clock and derives the frame's deltas.</summary>
    internal static void BeginFrame()
    {
        var now = _clock.RealTimeSinceStartup;
        var step = Math.Max(0, now - _lastReal);
        _lastReal = now;
        var unscaled = Math.Min(step, maximumDeltaTime);
        var scaled = unscaled * _timeScale;
        unscaledDeltaTime = (float)unscaled;
        _deltaTime = (float)scaled;
        unscaledTimeAsDouble += unscaled;
        timeAsDouble += scaled;
        frameCount++;
    }

    /// <summary>
    /// Moves fixed time one step when a whole step fits before the frame's game time; the loop calls
    /// this until it answers false.
    /// </summary>
    internal static bool TryBeginFixedStep()
    {
        var next = fixedTimeAsDouble + _fixedDeltaTime;
        if (next > timeAsDouble + 1e-9) return false;
        fixedTimeAsDouble = next;
        return true;
    }
}
