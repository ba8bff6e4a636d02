namespace Desktop;

/// <summary>
/// Runs the managed heap's youngest-generation collections in frames that have room, a little at a time.
/// What the game makes to keep (the shop it loads, the screens' templates it builds ahead, the pools it
/// fills, a full shop's people) stays young until a collection moves it; left to the runtime, the first
/// collection comes only when a large allocation budget runs out, at any moment of play, and copies all
/// of it at once (about 10 MB after a start, 20–30 ms in one frame). Here, once a megabyte has been
/// allocated since the last collection, the next light frame collects the youngest generation, which
/// costs about what of that megabyte is kept: a few milliseconds. A game that allocates nothing per frame
/// is never collected.
/// </summary>
public sealed class CollectionPacer
{
    /// <summary>Bytes allocated since the last collection that make the next light frame collect.</summary>
    public const long ThresholdBytes = 1 << 20;

    /// <summary>A frame that took less than this (update, drawing and showing) leaves room for a collection.</summary>
    public static readonly TimeSpan LightFrame = TimeSpan.FromMilliseconds(16);

    /// <summary>Frames at least between two collections the pacer runs.</summary>
    public const int FramesBetween = 6;

    private readonly Func<long> _allocated;
    private readonly Func<int> _collections;
    private readonly Action _collect;
    private long _allocatedAtLast;
    private int _countAtLast = -1;
    private int _framesSince;

    /// <param name="allocated">Bytes allocated by the process so far (tests give their own).</param>
    /// <param name="collections">How many youngest-generation collections have run so far.</param>
    /// <param name="collect">Collects the youngest generation.</param>
    public CollectionPacer(Func<long>? allocated = null, Func<int>? collections = null, Action? collect = null)
    {
        _allocated = allocated ?? (() => GC.GetTotalAllocatedBytes(precise: false));
        _collections = collections ?? (() => GC.CollectionCount(0));
        _collect = collect ?? (() => GC.Collect(0, GCCollectionMode.Forced, blocking: true));
    }

    /// <summary>
    /// Called as a frame starts, with how long the frame before took; collects when enough has been
    /// allocated since the last collection (the runtime's own included) and that frame was light.
    /// Returns whether it collected.
    /// </summary>
    public bool FrameStarts(TimeSpan lastFrame)
    {
        _framesSince++;
        var count = _collections();
        if (count != _countAtLast)
        {
            // A collection ran (or this is the first frame): what is young was counted from there.
            Restart(count);
            return false;
        }
        if (_framesSince < FramesBetween || lastFrame >= LightFrame) return false;
        if (_allocated() - _allocatedAtLast < ThresholdBytes) return false;
        _collect();
        Restart(_collections());
        return true;
    }

    private void Restart(int count)
    {
        _countAtLast = count;
        _allocatedAtLast = _allocated();
        _framesSince = 0;
    }
}
