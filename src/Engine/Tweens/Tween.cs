namespace Engine.Tweens;

/// <summary>
/// Something animated over time: a value tween (<see cref="Tweener"/>) or a <see cref="Sequence"/>
/// of them. A tween waits its delay, then plays its loops; it is advanced once a frame after the
/// waiting routines, by scaled time unless set to real time. A finished tween is killed unless
/// auto-kill is off, in which case it can be played again, forward or backward. Tweens whose target
/// object is destroyed are killed quietly.
/// </summary>
public abstract class Tween
{
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType = LoopType.Restart;
    internal float delay;
    internal float elapsedDelay;
    internal bool delayComplete = true;
    internal float position;
    internal int completedLoops;
    internal bool playing;
    internal bool backwards;
    internal bool complete;
    internal bool startupDone;
    internal bool playedOnce;
    internal bool active = true;
    internal bool autoKill;
    internal bool independentUpdate;
    internal bool relative;
    internal Sequence? sequenceParent;
    internal Ease easeType;
    internal float easeOvershootOrAmplitude = 1.70158f;
    internal float easePeriod;
    internal EaseFunction? customEase;
    internal GameObject? link;

    public object? target { get; internal set; }
    public object? id { get; internal set; }
    /// <summary>Speed of this tween (2 plays twice as fast).</summary>
    public float timeScale { get; set; } = 1f;

    public TweenCallback? onStart;
    public TweenCallback? onPlay;
    public TweenCallback? onPause;
    public TweenCallback? onRewind;
    public TweenCallback? onUpdate;
    public TweenCallback? onStepComplete;
    public TweenCallback? onComplete;
    public TweenCallback? onKill;

    /// <summary>How many of the tween's own steps (an update, a jump, its kill) are running: a callback of it is on the stack.</summary>
    internal int busy;
    /// <summary>The tween is in the manager's list, where it stays until the pass after it dies.</summary>
    internal bool listed;

    protected Tween()
    {
        autoKill = DOTween.defaultAutoKill;
        easeType = DOTween.defaultEaseType;
        loopType = DOTween.defaultLoopType;
        independentUpdate = DOTween.defaultTimeScaleIndependent;
    }

    /// <summary>
    /// Whether the tween may be started again as a new one: it is dead (killed, or ended and auto-killed),
    /// none of its own steps is running, and no live sequence holds it.
    /// </summary>
    internal bool Renewable =>
        !active && busy == 0 && (sequenceParent == null || (!sequenceParent.active && sequenceParent.busy == 0));

    /// <summary>Puts every setting and every bit of play state back as a newly made tween has them (the target too).</summary>
    internal virtual void ResetForRenew()
    {
        duration = 0;
        loops = 1;
        loopType = DOTween.defaultLoopType;
        delay = 0;
        elapsedDelay = 0;
        delayComplete = true;
        position = 0;
        completedLoops = 0;
        playing = false;
        backwards = false;
        complete = false;
        startupDone = false;
        playedOnce = false;
        active = true;
        autoKill = DOTween.defaultAutoKill;
        independentUpdate = DOTween.defaultTimeScaleIndependent;
        relative = false;
        sequenceParent = null;
        easeType = DOTween.defaultEaseType;
        easeOvershootOrAmplitude = 1.70158f;
        easePeriod = 0;
        customEase = null;
        link = null;
        target = null;
        id = null;
        timeScale = 1f;
        onStart = onPlay = onPause = onRewind = onUpdate = onStepComplete = onComplete = onKill = null;
    }

    internal float FullDuration => loops < 0 ? float.PositiveInfinity : LoopLength * loops;
    /// <summary>Time on the whole timeline; at the end the position is a full loop, so that loop is not counted twice.</summary>
    internal float FullPosition => (position >= LoopLength && completedLoops > 0 ? completedLoops - 1 : completedLoops) * LoopLength + position;

    /// <summary>Takes the values the tween starts from (the first time it is reached); false ends it.</summary>
    internal abstract bool Startup();

    /// <summary>Shows the tween at a time within one loop (already mirrored for yoyo), in loop <paramref name="loopIndex"/>.</summary>
    internal abstract void ApplyAt(float loopTime, int loopIndex, bool silent);

    internal float EasedFraction(float loopTime)
    {
        if (duration <= 0) return loopTime >= LoopLength ? 1 : 0;
        if (customEase != null) return customEase(loopTime, duration, easeOvershootOrAmplitude, easePeriod);
        var e = easeType == Ease.Unset ? DOTween.defaultEaseType : easeType;
        return EaseManager.Evaluate(e, loopTime, duration, easeOvershootOrAmplitude, easePeriod);
    }

    /// <summary>Whether the object the tween animates (or is linked to) is gone.</summary>
    internal bool TargetGone =>
        (target is EngineObject eo && eo.IsDestroyed) || (link is { } l && l.IsDestroyed);

    internal bool EnsureStarted(bool fireOnStart)
    {
        if (!startupDone)
        {
            startupDone = true;
            bool ok;
            try { ok = Startup(); }
            catch (Exception e) { Debug.LogException(e); ok = false; }
            if (!ok) { KillNow(false); return false; }
        }
        if (!playedOnce && fireOnStart)
        {
            playedOnce = true;
            Fire(onStart);
        }
        return true;
    }

    /// <summary>A zero-length tween is treated as this long, so it ends on the first step that moves it.</summary>
    private const float MinDuration = 1e-6f;

    internal float LoopLength => duration > 0 ? duration : MinDuration;

    /// <summary>Moves to a time on the whole timeline (loops included, delay excluded).</summary>
    internal void Goto(float toFull, bool silent = false)
    {
        if (!active) return;
        busy++;
        try { GotoNow(toFull, silent); }
        finally { busy--; }
    }

    private void GotoNow(float toFull, bool silent)
    {
        if (!EnsureStarted(!silent)) return;
        var wasComplete = complete;
        var prevLoops = completedLoops;
        var length = LoopLength;
        var full = loops < 0 ? float.PositiveInfinity : length * loops;
        toFull = Math.Clamp(toFull, 0, full);
        var newLoops = (int)MathF.Floor(toFull / length);
        var newPos = toFull - newLoops * length;
        if (loops >= 0 && newLoops >= loops) { newLoops = loops; newPos = length; }
        completedLoops = newLoops;
        position = newPos;
        complete = loops >= 0 && completedLoops >= loops;

        var loopIndex = completedLoops;
        var loopTime = position;
        if (complete) { loopIndex = Math.Max(0, loops - 1); loopTime = length; }
        if (loopType == LoopType.Yoyo && loopIndex % 2 == 1) loopTime = length - loopTime;

        if (TargetGone) { KillNow(false); return; }
        try { ApplyAt(loopTime, loopIndex, silent); }
        catch (Exception e)
        {
            Debug.LogException(e);
            KillNow(false);
            return;
        }
        if (silent) return;
        Fire(onUpdate);
        if (completedLoops != prevLoops && !(complete && wasComplete)) Fire(onStepComplete);
        if (complete && !wasComplete) Fire(onComplete);
    }

    /// <summary>One frame: the delay, then the timeline, then the end of play in either direction.</summary>
    internal void Update(float dt)
    {
        if (!active || !playing) return;
        busy++;
        try { UpdateNow(dt); }
        finally { busy--; }
    }

    private void UpdateNow(float dt)
    {
        if (!delayComplete)
        {
            elapsedDelay += dt;
            if (elapsedDelay < delay) return;
            dt = elapsedDelay - delay;
            delayComplete = true;
        }
        var to = FullPosition + (backwards ? -dt : dt);
        Goto(to);
        if (!active) return;
        if (!backwards && complete)
        {
            playing = false;
            if (autoKill) KillNow(true);
        }
        else if (backwards && to <= 0)
        {
            playing = false;
            Fire(onRewind);
        }
    }

    internal void KillNow(bool fireOnKill)
    {
        if (!active) return;
        busy++;
        try
        {
            active = false;
            playing = false;
            if (fireOnKill) Fire(onKill);
            OnKilled();
        }
        finally { busy--; }
    }

    /// <summary>Lets a sequence kill what it holds.</summary>
    internal virtual void OnKilled() { }

    internal static void Fire(TweenCallback? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
