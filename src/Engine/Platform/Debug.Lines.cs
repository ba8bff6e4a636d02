namespace Engine;

/// <summary>
/// Debug lines in the world: while <see cref="drawLinesEnabled"/> is on (developer mode), each line
/// is drawn over the world by every camera for its duration of game seconds (a line of duration 0
/// for one frame); while it is off, lines are dropped.
/// </summary>
public static partial class Debug
{
    /// <summary>One line between world points, shown until <see cref="Until"/> (game seconds).</summary>
    internal readonly record struct WorldLine(Vector3 From, Vector3 To, Color Color, double Until);

    /// <summary>Most lines kept at once; the oldest go first.</summary>
    public const int MaxLines = 4096;

    private static readonly List<WorldLine> s_lines = new();

    internal static void ResetLinesForRun()
    {
        lock (s_lines) s_lines.Clear();
        drawLinesEnabled = false;
    }

    /// <summary>Whether debug lines are kept and drawn (off by default; developer mode turns it on).</summary>
    public static bool drawLinesEnabled { get; set; }

    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f)
    {
        if (!drawLinesEnabled) return;
        lock (s_lines)
        {
            if (s_lines.Count >= MaxLines) s_lines.RemoveAt(0);
            s_lines.Add(new WorldLine(start, end, color, Time.timeAsDouble + Math.Max(0f, duration)));
        }
        WorldDrawing.EnsureInstalled();
    }

    public static void DrawLine(Vector3 start, Vector3 end) => DrawLine(start, end, Color.white);

    /// <summary>A line from a point along a direction (its length is the direction's).</summary>
    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f) => DrawLine(start, start + dir, color, duration);

    /// <summary>The lines to draw this frame (those whose time is over are dropped).</summary>
    internal static WorldLine[] LinesNow()
    {
        lock (s_lines)
        {
            var now = Time.timeAsDouble;
            s_lines.RemoveAll(l => l.Until < now);
            return s_lines.ToArray();
        }
    }
}
