namespace Engine;

/// <summary>An animation playing (or queued) on one track of a skeleton's animation state.</summary>
public sealed class SkeletonTrackEntry
{
    internal SkeletonTrackEntry(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
    }

    public int TrackIndex { get; private set; }
    public SkeletonClip Animation { get; private set; }
    public bool Loop { get; set; }
    /// <summary>Speed of this entry on top of the skeleton's time scale.</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>Seconds this entry has played.</summary>
    public float TrackTime { get; set; }
    /// <summary>For a queued entry: the previous entry's track time at which this one starts.</summary>
    public float Delay { get; internal set; }
    /// <summary>The entry queued to follow this one.</summary>
    public SkeletonTrackEntry? Next { get; internal set; }

    /// <summary>Seconds into the animation (wrapped for a loop, held at the end otherwise).</summary>
    public float AnimationTime
    {
        get
        {
            var d = Animation.duration;
            if (d <= 0) return 0;
            return Loop ? TrackTime % d : Math.Min(TrackTime, d);
        }
    }

    /// <summary>True once the animation has reached its end at least once.</summary>
    public bool IsComplete => Animation.duration <= 0 ? _updated : TrackTime >= Animation.duration;

    private bool _updated;

    /// <summary>Moves the entry on; true when an end of the animation was reached during the step.</summary>
    internal bool Advance(float delta)
    {
        var before = TrackTime;
        TrackTime += delta * TimeScale;
        var first = !_updated;
        _updated = true;
        var d = Animation.duration;
        if (d <= 0) return first;
        if (Loop) return Math.Floor(TrackTime / d) > Math.Floor(before / d);
        return before < d && TrackTime >= d;
    }

    /// <summary>
    /// Made for <see cref="SkeletonAnimationState.Play"/> or <see cref="SkeletonAnimationState.Queue"/>, whose
    /// callers keep no entry: it may be started again in place, or kept for the next such call once it has left its track.
    /// </summary>
    internal bool Unheld { get; init; }

    /// <summary>Starts again as a new entry of that animation on that track would.</summary>
    internal void Restart(int trackIndex, SkeletonClip animation, bool loop)
    {
        TrackIndex = trackIndex;
        Restart(animation, loop);
    }

    /// <summary>Starts again as a new entry of that animation would: at its start, at its own speed, with nothing queued.</summary>
    internal void Restart(SkeletonClip animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
        TimeScale = 1f;
        TrackTime = 0;
        Delay = 0;
        Next = null;
        _updated = false;
    }

    public override string ToString() => Animation.name;
}
