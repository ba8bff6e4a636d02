namespace Game.Core;

/// <summary>
/// An in-memory repeating timer, never saved: fires every <see cref="interval"/> seconds (or every
/// frame for -1) until its count runs out; a negative count never runs out.
/// </summary>
public class TimerLoop
{
    /// <summary>The interval value that means every frame.</summary>
    public const float EveryFrame = -1f;

    public string key = "";

    /// <summary>Clock at creation and at every run.</summary>
    public double nowTime;

    /// <summary>Clock of the last firing.</summary>
    public double lastFireTime;

    public float interval = 1f;

    /// <summary>Firings left; negative never runs out, 0 means finished.</summary>
    public int count;

    public GameEventHandler? handler;

    public bool ended;

    /// <summary>Whether the loop has finished. Assigning it has no effect.</summary>
    public bool End
    {
        get => ended;
        set { }
    }

    /// <summary>Attaches the handler and counts the next interval from the loop's last run.</summary>
    public void AddEvent(GameEventHandler? handler)
    {
        this.handler = handler;
        ended = false;
        lastFireTime = nowTime;
    }

    private LentArgs<double>? m_Args;

    public void RemoveEvent() => handler = null;

    public void DoGameEvent(object[] args) => handler?.Invoke(args);

    /// <summary>One run of the per-frame pass. Missed intervals are not made up.</summary>
    public void Run()
    {
        nowTime = LocalClock.NowSeconds();
        if (count == 0)
        {
            ended = true;
            return;
        }
        if (interval == EveryFrame)
        {
            if (count > 0) count--;
            DoGameEvent(Array.Empty<object>());
            return;
        }
        if (nowTime - lastFireTime >= interval)
        {
            if (count > 0) count--;
            DoGameEvent((m_Args ??= new LentArgs<double>()).With(nowTime));
            lastFireTime = nowTime;
        }
    }
}
