using Game.Battle;

namespace Game.Core;

/// <summary>A named timer that a battle actor runs with its own frame step; a negative duration never finishes.</summary>
public class BaseTimer
{
    public string name;
    public float duration = -1f;
    public float elapsed;

    /// <summary>The elapsed time at the last update that did not finish.</summary>
    public float lastElapsed;

    public SimpleFun? onStart;
    public UniversFunData? onEnd;
    public bool restartable;
    public TIMER_STATE state = TIMER_STATE.END;

    public enum TIMER_STATE
    {
        END = 0,
        NORMAL = 1,
    }

    public BaseTimer(string name, float duration = -1f, SimpleFun? onStart = null, UniversFun? onEnd = null, object? arg = null)
    {
        this.name = name;
        this.duration = duration;
        this.onStart = onStart;
        if (onEnd != null) this.onEnd = new UniversFunData(onEnd, arg);
        state = TIMER_STATE.END;
    }

    /// <summary>Starts the timer from 0, unless it is running and not restartable.</summary>
    public void doStart()
    {
        if (!restartable && state == TIMER_STATE.NORMAL) return;
        state = TIMER_STATE.NORMAL;
        elapsed = 0f;
        onStart?.Invoke();
    }

    /// <summary>Advances by <paramref name="step"/> seconds and tells whether the timer is finished; the end callback runs once.</summary>
    public bool myUpdate(float step)
    {
        elapsed += step;
        if (duration < 0 || duration > elapsed)
        {
            lastElapsed = elapsed;
            return false;
        }
        doEnd();
        return true;
    }

    /// <summary>Ends a running timer and calls its end callback; nothing for an ended one.</summary>
    public void doEnd()
    {
        if (state != TIMER_STATE.NORMAL) return;
        state = TIMER_STATE.END;
        onEnd?.doFun();
    }

    public string getName() => name;
}
