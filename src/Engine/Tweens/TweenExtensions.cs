namespace Engine.Tweens;

/// <summary>Control of a single tween: play, pause, direction, jumps, completion and kill, and queries.</summary>
public static class TweenExtensions
{
    /// <summary>Resumes a paused tween (nothing once it has completed forward or is back at its start going backward).</summary>
    public static T Play<T>(this T t) where T : Tween
    {
        if (t == null || !t.active || t.playing) return t!;
        var canMove = t.backwards ? t.FullPosition > 0 : !t.complete;
        if (!canMove) return t;
        t.playing = true;
        Tween.Fire(t.onPlay);
        return t;
    }

    public static T Pause<T>(this T t) where T : Tween
    {
        if (t == null || !t.active || !t.playing) return t!;
        t.playing = false;
        Tween.Fire(t.onPause);
        return t;
    }

    public static void TogglePause(this Tween t)
    {
        if (t.playing) t.Pause(); else t.Play();
    }

    /// <summary>Plays forward from where it is (a kept tween that ended stays at its end).</summary>
    public static void PlayForward(this Tween t)
    {
        if (t == null || !t.active) return;
        t.backwards = false;
        t.Play();
    }

    /// <summary>Plays backward from where it is toward its start.</summary>
    public static void PlayBackwards(this Tween t)
    {
        if (t == null || !t.active) return;
        t.backwards = true;
        t.Play();
    }

    /// <summary>Turns the direction of play.</summary>
    public static void Flip(this Tween t)
    {
        if (t == null || !t.active) return;
        t.backwards = !t.backwards;
    }

    /// <summary>Goes back to the start and plays forward again (its delay too, unless asked not to).</summary>
    public static void Restart(this Tween t, bool includeDelay = true)
    {
        if (t == null || !t.active) return;
        Rewind(t, includeDelay, fireCallback: false);
        t.backwards = false;
        t.playing = true;
    }

    /// <summary>Goes back to the start and pauses.</summary>
    public static void Rewind(this Tween t, bool includeDelay = true) => Rewind(t, includeDelay, fireCallback: true);

    private static void Rewind(Tween t, bool includeDelay, bool fireCallback)
    {
        if (t == null || !t.active) return;
        t.playing = false;
        t.backwards = false;
        if (includeDelay)
        {
            t.elapsedDelay = 0;
            t.delayComplete = t.delay <= 0;
        }
        var moved = t.FullPosition > 0 || t.complete;
        if (t.startupDone) t.Goto(0, silent: true);
        if (fireCallback && moved) Tween.Fire(t.onRewind);
    }

    /// <summary>Jumps to the end (firing completion) and, with auto-kill on, kills the tween. Endless loops can't complete.</summary>
    public static void Complete(this Tween t)
    {
        if (t == null || !t.active || t.loops < 0 || t.sequenceParent != null) return;
        t.delayComplete = true;
        t.Goto(t.FullDuration);
        t.playing = false;
        if (t.autoKill && t.active) t.KillNow(true);
    }

    /// <summary>Kills the tween, completing it first when asked.</summary>
    public static void Kill(this Tween t, bool complete = false)
    {
        if (t == null || !t.active) return;
        if (complete) t.Complete();
        t.KillNow(true);
    }

    /// <summary>Jumps to a time (loops included) and plays on from there or stays paused.</summary>
    public static void Goto(this Tween t, float to, bool andPlay = false)
    {
        if (t == null || !t.active) return;
        t.delayComplete = true;
        t.Goto(to);
        if (!t.active) return;
        t.playing = andPlay && !(t.complete && !t.backwards);
    }

    public static bool IsActive(this Tween t) => t != null && t.active;

    /// <summary>
    /// Whether the tween can be started again as a new one (<see cref="DOTween.Sequence(Sequence)"/>,
    /// <see cref="TweenerCore{T}.TryRenew"/>): it is dead, none of its callbacks is running and no live sequence holds it.
    /// </summary>
    public static bool CanRenew(this Tween t) => t != null && t.Renewable;
    public static bool IsPlaying(this Tween t) => t != null && t.active && t.playing;
    public static bool IsComplete(this Tween t) => t != null && t.active && t.complete;
    public static bool IsBackwards(this Tween t) => t != null && t.backwards;
    public static int CompletedLoops(this Tween t) => t.completedLoops;
    public static int Loops(this Tween t) => t.loops;
    public static float Delay(this Tween t) => t.delay;
    public static float ElapsedDelay(this Tween t) => t.delayComplete ? t.delay : t.elapsedDelay;

    public static float Duration(this Tween t, bool includeLoops = true) =>
        includeLoops ? (t.loops < 0 ? float.PositiveInfinity : t.duration * t.loops) : t.duration;

    public static float Elapsed(this Tween t, bool includeLoops = true)
    {
        if (t.duration <= 0) return 0;
        return includeLoops ? t.FullPosition : t.position;
    }

    public static float ElapsedPercentage(this Tween t, bool includeLoops = true)
    {
        if (t.duration <= 0) return t.complete ? 1 : 0;
        if (!includeLoops || t.loops < 0) return t.position / t.duration;
        return t.Elapsed() / (t.duration * t.loops);
    }

    /// <summary>A wait for routines that lasts until the tween completes or is killed.</summary>
    public static TweenWait WaitForCompletion(this Tween t) => new(t, untilKilled: false);

    /// <summary>A wait for routines that lasts until the tween is killed.</summary>
    public static TweenWait WaitForKill(this Tween t) => new(t, untilKilled: true);
}
