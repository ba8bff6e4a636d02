namespace Engine;

/// <summary>
/// The animations a skeleton plays: one current entry per track, each with a queue of entries to
/// follow, and the completion event raised each time an entry reaches the end of its animation (for
/// a loop, at the end of every pass).
/// </summary>
public sealed class SkeletonAnimationState
{
    private readonly List<SkeletonTrackEntry?> _tracks = new();

    public SkeletonAnimationState(SkeletonData? data) { Data = data; }

    /// <summary>The skeleton's animations.</summary>
    public SkeletonData? Data { get; internal set; }

    /// <summary>Raised with the entry each time an entry completes its animation.</summary>
    public event Action<SkeletonTrackEntry>? Complete;

    /// <summary>The entry now playing on a track, or null.</summary>
    public SkeletonTrackEntry? GetCurrent(int trackIndex) =>
        trackIndex >= 0 && trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    /// <summary>The tracks' current entries in track order (empty tracks left out).</summary>
    public IEnumerable<SkeletonTrackEntry> Tracks => _tracks.Where(t => t != null)!;

    /// <summary>
    /// Plays the named animation on a track at once, replacing what played there and dropping its
    /// queue. Null (and an error line) when the skeleton has no such animation.
    /// </summary>
    public SkeletonTrackEntry? SetAnimation(int trackIndex, string animationName, bool loop)
    {
        var clip = Find(animationName);
        if (clip == null || trackIndex < 0) return null;
        var entry = new SkeletonTrackEntry(trackIndex, clip, loop);
        SetCurrent(trackIndex, entry);
        return entry;
    }

    /// <summary>
    /// Plays the named animation on a track at once as <see cref="SetAnimation"/> does, for a caller that keeps
    /// no entry: a track entry this made before is started again for it, so playing makes nothing once the
    /// track has one. Nothing (and an error line) when the skeleton has no such animation.
    /// </summary>
    public void Play(int trackIndex, string animationName, bool loop)
    {
        var clip = Find(animationName);
        if (clip == null || trackIndex < 0) return;
        if (GetCurrent(trackIndex) is { Unheld: true } kept) kept.Restart(clip, loop);
        else SetCurrent(trackIndex, new SkeletonTrackEntry(trackIndex, clip, loop) { Unheld = true });
    }

    /// <summary>
    /// Queues the named animation after the track's last entry. With a delay of 0 or less it starts
    /// when that entry ends (a loop: at the end of the pass it is in), moved by the delay; a positive
    /// delay counts from that entry's start. On an empty track it plays at once.
    /// </summary>
    public SkeletonTrackEntry? AddAnimation(int trackIndex, string animationName, bool loop, float delay = 0f)
    {
        var clip = Find(animationName);
        if (clip == null || trackIndex < 0) return null;
        var entry = new SkeletonTrackEntry(trackIndex, clip, loop);
        var last = GetCurrent(trackIndex);
        if (last == null)
        {
            SetCurrent(trackIndex, entry);
            return entry;
        }
        while (last.Next != null) last = last.Next;
        if (delay <= 0)
        {
            var d = last.Animation.duration;
            if (d > 0) delay += last.Loop ? d * (1 + (int)(last.TrackTime / d)) : Math.Max(d, last.TrackTime);
            else delay += last.TrackTime;
        }
        entry.Delay = Math.Max(0, delay);
        last.Next = entry;
        return entry;
    }

    /// <summary>Empties a track (its queue too).</summary>
    public void ClearTrack(int trackIndex)
    {
        if (trackIndex >= 0 && trackIndex < _tracks.Count) _tracks[trackIndex] = null;
    }

    public void ClearTracks() => _tracks.Clear();

    /// <summary>Moves every track on by <paramref name="delta"/> seconds, raising completions and starting queued entries.</summary>
    public void Update(float delta)
    {
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry == null) continue;
            var completed = entry.Advance(delta);
            if (completed)
            {
                Complete?.Invoke(entry);
                if (!ReferenceEquals(_tracks.ElementAtOrDefault(i), entry)) continue;
            }
            var next = entry.Next;
            if (next != null && entry.TrackTime >= next.Delay)
            {
                _tracks[i] = next;
                if (next.Advance(entry.TrackTime - next.Delay)) Complete?.Invoke(next);
            }
        }
    }

    private SkeletonClip? Find(string animationName)
    {
        var clip = Data?.FindAnimation(animationName);
        if (clip == null) Debug.LogError($"Animation not found: {animationName}");
        return clip;
    }

    private void SetCurrent(int trackIndex, SkeletonTrackEntry entry)
    {
        while (_tracks.Count <= trackIndex) _tracks.Add(null);
        _tracks[trackIndex] = entry;
    }
}
