namespace Desktop;

/// <summary>
/// Chooses the em size whose glyphs draw a text. Glyphs are rasterized once per size, and a text that
/// grows or shrinks (a panel popping open, the shop zooming) passes through a new whole size almost every
/// frame: rasterizing each would stall those frames. A size becomes the font's own once it has been
/// drawn for <see cref="SteadyFrames"/> frames in a row or when no drawn size is near; until then the
/// nearest size already drawn, within <see cref="StandInReach"/> of it, stands in, scaled to the size
/// asked for. A text that keeps its size therefore draws from its own glyphs after a few frames, exactly
/// as before; only moving sizes borrow.
/// </summary>
public sealed class GlyphSizes
{
    /// <summary>Frames in a row a size is drawn before its own glyphs are made.</summary>
    public const int SteadyFrames = 3;

    /// <summary>How far (a share of the size asked for) a stand-in size may be from it.</summary>
    public const float StandInReach = 0.2f;

    private readonly HashSet<int> _own = new();
    private readonly Dictionary<int, (int lastFrame, int streak)> _asked = new();

    /// <summary>Sizes drawn with their own glyphs so far.</summary>
    public int OwnSizes => _own.Count;

    /// <summary>The em size to draw a text of em size <paramref name="em"/> with in frame <paramref name="frame"/>.</summary>
    public int Choose(int em, int frame)
    {
        if (_own.Contains(em)) return em;
        var streak = 1;
        if (_asked.TryGetValue(em, out var seen))
            streak = seen.lastFrame == frame ? seen.streak : seen.lastFrame == frame - 1 ? seen.streak + 1 : 1;
        _asked[em] = (frame, streak);
        if (streak < SteadyFrames && NearestOwn(em) is { } standIn) return standIn;
        _own.Add(em);
        _asked.Remove(em);
        return em;
    }

    private int? NearestOwn(int em)
    {
        int? best = null;
        var reach = em * StandInReach;
        foreach (var size in _own)
        {
            var off = Math.Abs(size - em);
            if (off > reach) continue;
            // Of two equally near, the larger: glyphs scaled down stay sharp.
            if (best is not { } b || off < Math.Abs(b - em) || (off == Math.Abs(b - em) && size > b)) best = size;
        }
        return best;
    }
}
