namespace Engine.Tweens;

/// <summary>Settings and callbacks of a tween, chained as it is made.</summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween
    {
        t.easeType = ease;
        t.customEase = null;
        return t;
    }

    public static T SetEase<T>(this T t, Ease ease, float overshoot) where T : Tween
    {
        t.easeOvershootOrAmplitude = overshoot;
        return t.SetEase(ease);
    }

    public static T SetEase<T>(this T t, Ease ease, float amplitude, float period) where T : Tween
    {
        t.easePeriod = period;
        return t.SetEase(ease, amplitude);
    }

    public static T SetEase<T>(this T t, EaseFunction customEase) where T : Tween
    {
        t.customEase = customEase;
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1 for ever).</summary>
    public static T SetLoops<T>(this T t, int loops) where T : Tween
    {
        if (t.startupDone && t.sequenceParent != null) return t;
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        return t;
    }

    public static T SetLoops<T>(this T t, int loops, LoopType loopType) where T : Tween
    {
        t.SetLoops(loops);
        t.loopType = loopType;
        return t;
    }

    /// <summary>Waits this many seconds before it starts.</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        if (t.startupDone) return t;
        t.delay = MathF.Max(0, delay);
        t.elapsedDelay = 0;
        t.delayComplete = t.delay <= 0;
        return t;
    }

    /// <summary>The end value is added to the start value when the tween starts.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tween
    {
        if (!t.startupDone) t.relative = isRelative;
        return t;
    }

    /// <summary>Whether the tween is killed when it completes; a kept tween can be replayed.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKillOnCompletion = true) where T : Tween
    {
        t.autoKill = autoKillOnCompletion;
        return t;
    }

    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t.id = id;
        return t;
    }

    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.target = target;
        return t;
    }

    /// <summary>Kills the tween when the object is destroyed.</summary>
    public static T SetLink<T>(this T t, GameObject gameObject) where T : Tween
    {
        t.link = gameObject;
        return t;
    }

    /// <summary>With true the tween runs on real time, ignoring the time scale.</summary>
    public static T SetUpdate<T>(this T t, bool isIndependentUpdate) where T : Tween
    {
        t.independentUpdate = isIndependentUpdate;
        return t;
    }

    /// <summary>Round the values to whole numbers as they change.</summary>
    public static TweenerCore<Vector3> SetOptions(this TweenerCore<Vector3> t, bool snapping)
    {
        t.snapping = snapping;
        return t;
    }

    public static TweenerCore<Vector2> SetOptions(this TweenerCore<Vector2> t, bool snapping)
    {
        t.snapping = snapping;
        return t;
    }

    /// <summary>Runs from the end value (relative: current + end) to the current value, jumping to the start now.</summary>
    public static TweenerCore<T> From<T>(this TweenerCore<T> t, bool isRelative = false)
    {
        if (!t.startupDone) t.MakeFrom(isRelative);
        return t;
    }

    /// <summary>Runs from a given value to the end value.</summary>
    public static TweenerCore<T> From<T>(this TweenerCore<T> t, T fromValue, bool setImmediately = true, bool isRelative = false)
    {
        if (!t.startupDone) t.MakeFrom(fromValue, setImmediately, isRelative);
        return t;
    }

    public static T OnStart<T>(this T t, TweenCallback action) where T : Tween { t.onStart = action; return t; }
    public static T OnPlay<T>(this T t, TweenCallback action) where T : Tween { t.onPlay = action; return t; }
    public static T OnPause<T>(this T t, TweenCallback action) where T : Tween { t.onPause = action; return t; }
    public static T OnRewind<T>(this T t, TweenCallback action) where T : Tween { t.onRewind = action; return t; }
    public static T OnUpdate<T>(this T t, TweenCallback action) where T : Tween { t.onUpdate = action; return t; }
    public static T OnStepComplete<T>(this T t, TweenCallback action) where T : Tween { t.onStepComplete = action; return t; }
    public static T OnComplete<T>(this T t, TweenCallback action) where T : Tween { t.onComplete = action; return t; }
    public static T OnKill<T>(this T t, TweenCallback action) where T : Tween { t.onKill = action; return t; }
}
