namespace Game.Core;

/// <summary>
/// The debug lines drawn in the world (battle boxes, ranges): each line lasts its time of game
/// seconds. A world view that shows debug drawing reads <see cref="Active"/>.
/// </summary>
public static class DebugLines
{
    /// <summary>One line from a point to a point in a colour, shown until <see cref="Until"/> (game seconds).</summary>
    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);

    /// <summary>Most lines kept at once; the oldest go first.</summary>
    public const int Capacity = 4096;

    private static List<Line> s_lines => SessionScope.Current.Get<RunLines>().lines;

    public static void Add(Vector3 from, Vector3 to, Color color, float seconds)
    {
        Prune();
        if (s_lines.Count >= Capacity) s_lines.RemoveAt(0);
        s_lines.Add(new Line(from, to, color, Time.time + Math.Max(0f, seconds)));
        Debug.DrawLine(from, to, color, seconds);
    }

    /// <summary>The lines still shown now (a line lasting 0 seconds shows for its own frame).</summary>
    public static IReadOnlyList<Line> Active
    {
        get
        {
            Prune();
            return s_lines.ToArray();
        }
    }

    private static void Prune()
    {
        var now = Time.time;
        s_lines.RemoveAll(l => l.Until < now);
    }

    private sealed class RunLines
    {
        public readonly List<Line> lines = new();
    }
}
