using System.Runtime.InteropServices;

namespace Engine.Tweens;

/// <summary>
/// Tweens, intervals and callbacks on one timeline: appended one after another, joined to start with
/// the last one, inserted at a time, or prepended. A nested tween takes its start values when the
/// sequence first reaches it, so chained moves go on from where the previous one ended. Callbacks fire
/// when the play head passes them, either way. A sequence loops, yoyos and plays backward as a whole.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>The timeline, kept as values: a sequence renewed with no more items than it had makes nothing new.</summary>
    private readonly List<SequenceItem> _items = new();
    private float _lastInsert;
    private bool _swept;
    private float _lastPos;
    private int _lastLoop;
    private bool _sorted;

    internal Sequence()
    {
        easeType = Ease.Linear;
    }

    internal override void ResetForRenew()
    {
        base.ResetForRenew();
        easeType = Ease.Linear;
        // The dead tweens it held are let go, free to be started again on their own or in another chain.
        foreach (var item in _items)
            if (item.Tween != null && ReferenceEquals(item.Tween.sequenceParent, this)) item.Tween.sequenceParent = null;
        _items.Clear();
        _lastInsert = 0;
        _swept = false;
        _lastPos = 0;
        _lastLoop = 0;
        _sorted = false;
    }

    private SequenceItem NewItem(Tween? tween, TweenCallback? callback, float start) =>
        new() { Tween = tween, Callback = callback, Start = start, Order = _items.Count };

    /// <summary>
    /// Makes room on the timeline for <paramref name="items"/> tweens and callbacks, for an owner that renews its
    /// sequence for chains of up to that many: filling it then makes nothing new.
    /// </summary>
    public void EnsureCapacity(int items) => _items.EnsureCapacity(items);

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween t) => Insert(duration, t);

    /// <summary>Adds a tween that starts with the last one added.</summary>
    public Sequence Join(Tween t) => Insert(_lastInsert, t);

    /// <summary>Adds a tween at a time from the start (its own delay shifts it further).</summary>
    public Sequence Insert(float atPosition, Tween t)
    {
        if (!Nest(t)) return this;
        atPosition = MathF.Max(0, atPosition);
        _items.Add(NewItem(t, null, atPosition + t.delay));
        t.delay = 0;
        t.delayComplete = true;
        _lastInsert = atPosition;
        duration = MathF.Max(duration, _items[^1].End);
        _sorted = false;
        return this;
    }

    /// <summary>Adds a tween at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween t)
    {
        if (!Nest(t)) return this;
        var length = t.delay + t.FullDuration;
        Shift(length);
        _items.Add(NewItem(t, null, t.delay));
        t.delay = 0;
        t.delayComplete = true;
        _lastInsert = 0;
        _sorted = false;
        return this;
    }

    public Sequence AppendInterval(float interval)
    {
        _lastInsert = duration;
        duration += MathF.Max(0, interval);
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        Shift(MathF.Max(0, interval));
        _lastInsert = 0;
        return this;
    }

    public Sequence AppendCallback(TweenCallback callback) => InsertCallback(duration, callback);

    public Sequence PrependCallback(TweenCallback callback) => InsertCallback(0, callback);

    public Sequence InsertCallback(float atPosition, TweenCallback callback)
    {
        if (callback == null) return this;
        atPosition = MathF.Max(0, atPosition);
        _items.Add(NewItem(null, callback, atPosition));
        _lastInsert = atPosition;
        duration = MathF.Max(duration, atPosition);
        _sorted = false;
        return this;
    }

    private void Shift(float by)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(_items)) item.Start += by;
        duration += by;
    }

    private bool Nest(Tween t)
    {
        if (t == null || !t.active || t.sequenceParent != null || ReferenceEquals(t, this))
        {
            Debug.LogWarning("a tween can join one sequence only, and only while it is alive");
            return false;
        }
        // Nested loops must end; an endless one plays once.
        if (t.loops < 0) t.loops = 1;
        t.sequenceParent = this;
        t.playing = false;
        return true;
    }

    internal override bool Startup()
    {
        SortItems();
        return true;
    }

    private void SortItems()
    {
        if (_sorted) return;
        _items.Sort((a, b) => a.Start != b.Start ? a.Start.CompareTo(b.Start) : a.Order.CompareTo(b.Order));
        _sorted = true;
    }

    internal override void ApplyAt(float loopTime, int loopIndex, bool silent)
    {
        SortItems();
        var pos = duration <= 0 ? 0 : EasedFraction(loopTime) * duration;
        if (!_swept)
        {
            _swept = true;
            Sweep(0, pos, true, silent);
        }
        else if (loopIndex != _lastLoop)
        {
            var forward = loopIndex > _lastLoop;
            if (loopType == LoopType.Yoyo)
            {
                // The play head turned at the end (or start) of the last loop.
                var turn = (_lastLoop % 2 == 0) == forward ? duration : 0;
                Sweep(_lastPos, turn, false, silent);
                Sweep(turn, pos, false, silent);
            }
            else if (forward)
            {
                Sweep(_lastPos, duration, false, silent);
                Sweep(duration, 0, false, true);
                Sweep(0, pos, true, silent);
            }
            else
            {
                Sweep(_lastPos, 0, false, silent);
                Sweep(0, duration, false, true);
                Sweep(duration, pos, false, silent);
            }
        }
        else Sweep(_lastPos, pos, false, silent);
        _lastPos = pos;
        _lastLoop = loopIndex;
    }

    /// <summary>Moves the play head from one time to another, updating every tween it crosses and firing callbacks it passes.</summary>
    private void Sweep(float from, float to, bool includeStart, bool silent)
    {
        if (to >= from)
        {
            for (var i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (item.Callback != null)
                {
                    if (!silent && item.Start <= to && (item.Start > from || (includeStart && item.Start >= from))) Fire(item.Callback);
                    continue;
                }
                var t = item.Tween!;
                if (!t.active || item.Start > to || item.End < from) continue;
                if (!includeStart && item.End == from && t.complete) continue;
                t.Goto(Math.Clamp(to - item.Start, 0, t.FullDuration), silent);
            }
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                if (item.Callback != null)
                {
                    if (!silent && item.Start >= to && item.Start < from) Fire(item.Callback);
                    continue;
                }
                var t = item.Tween!;
                if (!t.active || item.Start > from || item.End < to || !t.startupDone) continue;
                t.Goto(Math.Clamp(to - item.Start, 0, t.FullDuration), silent);
            }
        }
    }

    internal override void OnKilled()
    {
        foreach (var item in _items)
            item.Tween?.KillNow(false);
    }
}
