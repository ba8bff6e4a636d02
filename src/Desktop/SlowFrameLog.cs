using System.Diagnostics;

namespace Desktop;

/// <summary>
/// With --debug: times each frame's update and draw on the game thread and logs every frame after
/// the first that takes longer than <see cref="Budget"/>, so hitches can be found in the log.
/// </summary>
public sealed class SlowFrameLog
{
    /// <summary>The longest a frame may take and still be smooth at 30 frames a second.</summary>
    public static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(33);

    private long _updateStart, _updateTicks, _drawStart;
    private bool _updated;

    public void UpdateStarts() => _updateStart = Stopwatch.GetTimestamp();

    public void UpdateEnds()
    {
        _updateTicks = Stopwatch.GetTimestamp() - _updateStart;
        _updated = true;
    }

    public void DrawStarts() => _drawStart = Stopwatch.GetTimestamp();

    /// <summary>Ends the frame; returns the line logged for a slow frame, or null.</summary>
    public string? DrawEnds(int frame)
    {
        var draw = Stopwatch.GetElapsedTime(_drawStart);
        var update = _updated ? Stopwatch.GetElapsedTime(0, _updateTicks) : TimeSpan.Zero;
        _updated = false;
        if (frame <= 1 || update + draw <= Budget) return null;
        var line = FormattableString.Invariant($"slow frame {frame}: {(update + draw).TotalMilliseconds:F1} ms (update {update.TotalMilliseconds:F1}, draw {draw.TotalMilliseconds:F1})");
        Engine.Debug.Log(line);
        return line;
    }
}
