/*
 * Measures elapsed time with a stopwatch, so changing the device's time moves only LocalNow.
 */
using System.Diagnostics;

namespace Engine;

/// <summary>The machine's clocks.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public DateTime LocalNow => DateTime.Now;
    public double RealTimeSinceStartup => _watch.Elapsed.TotalSeconds;
}
