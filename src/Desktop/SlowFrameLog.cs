using System.Diagnostics;

namespace Desktop;

/// <summary>
/// With --debug: times each whole frame on the game thread, from the start of its update to the end
/// of showing it (the swap included, where a frame can be slow too), and logs every frame after the
/// first that takes longer than <see cref="Budget"/>, so hitches can be found in the log.
/// </summary>
public sealed class SlowFrameLog
{
    /// <summary>The longest a frame may take and still be smooth at 30 frames a second.</summary>
    public static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(33);

    private readonly Func<long> _now;
    private long _updateStart, _updateEnd, _drawStart, _drawEnd;
    private bool _updated;

    /// <param name="now">The timestamp source, in <see cref="Stopwatch"/> ticks (tests give their own).</param>
    public SlowFrameLog(Func<long>? now = null) => _now = now ?? Stopwatch.GetTimestamp;

    public void UpdateStarts() => _updateStart = _now();

    public void UpdateEnds()
    {
        _updateEnd = _now();
        _updated = true;
    }

    public void DrawStarts() => _drawStart = _now();

    /// <summary>The frame's drawing is done; what follows is showing it.</summary>
    public void DrawEnds() => _drawEnd = _now();

    /// <summary>Ends the frame once it has been shown; returns the line logged for a slow frame, or null.</summary>
    public string? PresentEnds(int frame)
    {
        var end = _now();
        var start = _updated ? _updateStart : _drawStart;
        var update = _updated ? Stopwatch.GetElapsedTime(_updateStart, _updateEnd) : TimeSpan.Zero;
        _updated = false;
        var whole = Stopwatch.GetElapsedTime(start, end);
        if (frame <= 1 || whole <= Budget) return null;
        var draw = Stopwatch.GetElapsedTime(_drawStart, _drawEnd);
        var present = Stopwatch.GetElapsedTime(_drawEnd, end);
        var line = FormattableString.Invariant(
            $"slow frame {frame}: {whole.TotalMilliseconds:F1} ms (update {update.TotalMilliseconds:F1}, draw {draw.TotalMilliseconds:F1}, present {present.TotalMilliseconds:F1})");
        Engine.Debug.Log(line);
        return line;
    }
}
