namespace Engine;

/// <summary>
/// The animations a skeleton plays: one current entry per track, each with a queue of entries to
/// follow, and the completion event raised each time an entry reaches the end of its animation (for
/// a loop, at the end of every pass).
/// </summary>
public sealed class SkeletonAnimationState
{
    private readonly List<SkeletonTrackEntry?> _tracks = new();
    /// <summary>Entries made for callers that keep none, off their tracks now: the next such play takes one of them.</summary>
    private readonly Stack<SkeletonTrackEntry> _spare = new();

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
    /// no entry: the track's entry made for such a caller is started again, else one kept from before is taken,
    /// so playing makes nothing once the skeleton has had one. Nothing (and an error line) when the skeleton
    /// has no such animation.
    /// </summary>
    public void Play(int trackIndex, string animationName, bool loop)
    {
        var clip = Find(animationName);
        if (clip == null || trackIndex < 0) return;
        if (GetCurrent(trackIndex) is { Unheld: true } kept)
        {
            SpareQueue(kept);
            kept.Restart(clip, loop);
        }
        else SetCurrent(trackIndex, Unheld(trackIndex, clip, loop));
    }

    /// <summary>
    /// Queues the named animation as <see cref="AddAnimation"/> does, for a caller that keeps no entry, taking
    /// an entry kept from before as <see cref="Play"/> does.
    /// </summary>
    public void Queue(int trackIndex, string animationName, bool loop, float delay = 0f)
    {
        var clip = Find(animationName);
        if (clip == null || trackIndex < 0) return;
        Enqueue(trackIndex, Unheld(trackIndex, clip, loop), delay);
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
        Enqueue(trackIndex, entry, delay);
        return entry;
    }

    private void Enqueue(int trackIndex, SkeletonTrackEntry entry, float delay)
    {
        var last = GetCurrent(trackIndex);
        if (last == null)
        {
            SetCurrent(trackIndex, entry);
            return;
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
    }

    /// <summary>Empties a track (its queue too).</summary>
    public void ClearTrack(int trackIndex)
    {
        if (trackIndex < 0 || trackIndex >= _tracks.Count) return;
        SpareAll(_tracks[trackIndex]);
        _tracks[trackIndex] = null;
    }

    public void ClearTracks()
    {
        foreach (var entry in _tracks) SpareAll(entry);
        _tracks.Clear();
    }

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
                Spare(entry);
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

    /// <summary>Puts an entry on a track, what played there and its queue leaving it.</summary>
    private void SetCurrent(int trackIndex, SkeletonTrackEntry entry)
    {
        while (_tracks.Count <= trackIndex) _tracks.Add(null);
        SpareAll(_tracks[trackIndex]);
        _tracks[trackIndex] = entry;
    }

    private SkeletonTrackEntry Unheld(int trackIndex, SkeletonClip clip, bool loop)
    {
        if (!_spare.TryPop(out var entry)) return new SkeletonTrackEntry(trackIndex, clip, loop) { Unheld = true };
        entry.Restart(trackIndex, clip, loop);
        return entry;
    }

    /// <summary>An entry and the entries queued after it leave the state; those no caller keeps are kept for the next play.</summary>
    private void SpareAll(SkeletonTrackEntry? entry)
    {
        if (entry == null) return;
        SpareQueue(entry);
        Spare(entry);
    }

    private void SpareQueue(SkeletonTrackEntry entry)
    {
        for (var queued = entry.Next; queued != null; queued = queued.Next) Spare(queued);
    }

    private void Spare(SkeletonTrackEntry entry)
    {
        if (entry.Unheld && !_spare.Contains(entry)) _spare.Push(entry);
    }
}
