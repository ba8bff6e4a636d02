using System.Diagnostics;

namespace Desktop;

/// <summary>
/// With --debug: times each whole frame on the game thread, from the start of its first update to the
/// end of showing it (the swap included, where a frame can be slow too) or to its being held back, and
/// logs every frame after the first that takes longer than <see cref="Budget"/>, so hitches can be found
/// in the log.
/// </summary>
public sealed class SlowFrameLog
{
    /// <summary>The longest a frame may take and still be smooth at 30 frames a second.</summary>
    public static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(33);

    private readonly Func<long> _now;
    private long _frameStart, _updateStart, _drawStart, _drawEnd;
    private TimeSpan _update;
    private bool _updated;

    /// <param name="now">The timestamp source, in <see cref="Stopwatch"/> ticks (tests give their own).</param>
    public SlowFrameLog(Func<long>? now = null) => _now = now ?? Stopwatch.GetTimestamp;

    /// <summary>
    /// An update starts. A frame can run more than one (the fixed time step catching up after a slow one):
    /// the frame is timed from the first, and its update time is all of them.
    /// </summary>
    public void UpdateStarts()
    {
        _updateStart = _now();
        if (!_updated) _frameStart = _updateStart;
    }

    public void UpdateEnds()
    {
        _update += Stopwatch.GetElapsedTime(_updateStart, _now());
        _updated = true;
    }

    public void DrawStarts() => _drawStart = _now();

    /// <summary>The frame's drawing is done; what follows is showing it.</summary>
    public void DrawEnds() => _drawEnd = _now();

    /// <summary>Ends the frame once it has been shown; returns the line logged for a slow frame, or null.</summary>
    public string? PresentEnds(int frame)
    {
        var end = _now();
        return End(frame, end, Stopwatch.GetElapsedTime(_drawStart, _drawEnd), Stopwatch.GetElapsedTime(_drawEnd, end), held: false);
    }

    /// <summary>
    /// Ends a frame that is not drawn (the window keeps the last picture while one is still being read):
    /// its updates and the building of its draw list are what it took. Returns the line logged, or null.
    /// </summary>
    public string? DrawHeld(int frame)
    {
        var end = _now();
        return End(frame, end, Stopwatch.GetElapsedTime(_drawStart, end), TimeSpan.Zero, held: true);
    }

    private string? End(int frame, long end, TimeSpan draw, TimeSpan present, bool held)
    {
        var start = _updated ? _frameStart : _drawStart;
        var update = _update;
        (_updated, _update) = (false, TimeSpan.Zero);
        var whole = Stopwatch.GetElapsedTime(start, end);
        if (frame <= 1 || whole <= Budget) return null;
        var line = FormattableString.Invariant(
            $"slow frame {frame}: {whole.TotalMilliseconds:F1} ms (update {update.TotalMilliseconds:F1}, draw {draw.TotalMilliseconds:F1}, present {present.TotalMilliseconds:F1}){(held ? " not shown" : "")}");
        Engine.Debug.Log(line);
        return line;
    }
}
