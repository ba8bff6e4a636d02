using System.Diagnostics;

namespace Desktop;

/// <summary>Frames drawn per second of real time, averaged over about half a second.</summary>
public sealed class FrameRateCounter
{
    private const double Window = 0.5;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _windowStart;
    private int _frames;

    /// <summary>The latest average; 0 until the first half second has passed.</summary>
    public double FramesPerSecond { get; private set; }

    /// <summary>Counts one drawn frame.</summary>
    public void Tick()
    {
        _frames++;
        var now = _watch.Elapsed.TotalSeconds;
        var elapsed = now - _windowStart;
        if (elapsed < Window) return;
        FramesPerSecond = _frames / elapsed;
        _frames = 0;
        _windowStart = now;
    }
}
