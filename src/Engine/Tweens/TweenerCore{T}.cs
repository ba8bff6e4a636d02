namespace Engine.Tweens;

/// <summary>
/// A value tween: reads the start through its getter when it first plays (or takes a fixed start),
/// then writes start + (end − start) × eased progress through its setter. Relative tweens add the
/// end to the start; incremental loops go on from where the last loop ended.
/// </summary>
public sealed class TweenerCore<T> : Tweener
{
    private DOGetter<T> _getter;
    private DOSetter<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T>? _add;
    private readonly Func<T, T, T>? _sub;
    internal Func<T, T>? snap;

    internal TweenerCore(DOGetter<T> getter, DOSetter<T> setter, T endValue, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T>? add, Func<T, T, T>? sub)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        _add = add;
        _sub = sub;
        this.endValue = endValue;
        this.duration = MathF.Max(0, duration);
    }

    public T startValue { get; internal set; } = default!;
    public T endValue { get; internal set; }
    public bool snapping { get; internal set; }

    internal override bool Startup()
    {
        if (!startFixed) startValue = _getter();
        if (relative && !isFrom && _add != null) endValue = _add(startValue, endValue);
        return true;
    }

    internal override void ApplyAt(float loopTime, int loopIndex, bool silent)
    {
        var t = EasedFraction(loopTime);
        var from = startValue;
        var to = endValue;
        if (loopType == LoopType.Incremental && loopIndex > 0 && _add != null && _sub != null)
        {
            var change = _sub(to, from);
            for (var i = 0; i < loopIndex; i++) { from = _add(from, change); to = _add(to, change); }
        }
        var v = _lerp(from, to, t);
        if (snapping && snap != null) v = snap(v);
        _setter(v);
    }

    /// <summary>Makes the tween run from <paramref name="isRelative"/>-adjusted end value back to the current value, jumping there now.</summary>
    internal void MakeFrom(bool isRelative)
    {
        var current = _getter();
        var from = isRelative && _add != null ? _add(current, endValue) : endValue;
        endValue = current;
        startValue = from;
        startFixed = true;
        isFrom = true;
        _setter(from);
    }

    internal void MakeFrom(T fromValue, bool setImmediately, bool isRelative)
    {
        var current = _getter();
        startValue = isRelative && _add != null ? _add(current, fromValue) : fromValue;
        startFixed = true;
        isFrom = true;
        if (setImmediately) _setter(startValue);
    }

    internal override void ResetForRenew()
    {
        base.ResetForRenew();
        startFixed = false;
        isFrom = false;
        startValue = default!;
        snapping = false;
    }

    /// <summary>
    /// Starts this tween again as a new one with the same getter and setter, as <see cref="DOTween.To(DOGetter{Vector3}, DOSetter{Vector3}, Vector3, float)"/>
    /// and the like make it: every setting, callback and the target as new, playing towards <paramref name="endValue"/>
    /// over <paramref name="duration"/>. Only a dead tween that nothing plays any more can be started again
    /// (killed or auto-killed, none of its callbacks running, no live sequence holding it); answers false, changing
    /// nothing, for one that can't. For an owner that keeps its tween and hands it to nobody else.
    /// </summary>
    public bool TryRenew(T endValue, float duration)
    {
        if (!Renewable) return false;
        ResetForRenew();
        this.endValue = endValue;
        this.duration = MathF.Max(0, duration);
        DOTween.Start(this);
        return true;
    }

    /// <summary>
    /// As <see cref="TryRenew(T, float)"/>, but the new tween reads its start through <paramref name="getter"/> and
    /// writes through <paramref name="setter"/>: a kept tween handed from one object to the next. Answers false,
    /// changing nothing (the old getter and setter included), for a tween that can't be started again.
    /// </summary>
    public bool TryRenew(T endValue, float duration, DOGetter<T> getter, DOSetter<T> setter)
    {
        if (!Renewable) return false;
        _getter = getter;
        _setter = setter;
        return TryRenew(endValue, duration);
    }

    /// <summary>Changes where the tween ends; with <paramref name="snapStartValue"/> it starts again from the current value.</summary>
    public TweenerCore<T> ChangeEndValue(T newEndValue, bool snapStartValue = false)
    {
        endValue = newEndValue;
        if (snapStartValue && startupDone) startValue = _getter();
        return this;
    }

    public TweenerCore<T> ChangeStartValue(T newStartValue)
    {
        startValue = newStartValue;
        startFixed = true;
        return this;
    }

    public TweenerCore<T> ChangeValues(T newStartValue, T newEndValue)
    {
        startValue = newStartValue;
        startFixed = true;
        endValue = newEndValue;
        return this;
    }
}
