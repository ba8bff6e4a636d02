namespace Game.Core;

/// <summary>
/// One named timed event: a deadline in local seconds, an optional start delay and a run mode. The tick
/// and end handlers are code and are never saved; after a restart a feature attaches them again by
/// registering its timer under the same name.
/// </summary>
[Serializable]
public class Timer
{
    /// <summary>Key of the timer, unique in the table; a kind's timer is named by the kind's member name.</summary>
    public string name = "";

    /// <summary>Clock at creation, at every run and whenever handlers are attached.</summary>
    public double currentTime;

    /// <summary>Clock of the last interval tick.</summary>
    [NonSerialized] public double lastTime;

    /// <summary>The deadline.</summary>
    public double endtime;

    /// <summary>Before this time no handler runs.</summary>
    public double delayTime;

    /// <summary>Seconds between ticks in interval mode.</summary>
    public float intervalTime = 1f;

    /// <summary>Tick handler, may be absent.</summary>
    public GameEventHandler? _gameEvent;

    public ETime eTime;

    /// <summary>End handler, may be absent.</summary>
    public GameEventHandler? endEvent;

    /// <summary>Kept for the file's layout; nothing sets it.</summary>
    public bool isLoop;

    /// <summary>The immediate first tick of interval mode has been given.</summary>
    [NonSerialized] public bool isFirst;

    /// <summary>The timer has ended; the manager's pass removes it.</summary>
    [NonSerialized] public bool isEnd;

    /// <summary>Extra value handed to the handlers in interval mode.</summary>
    [NonSerialized] public object[] objs = Array.Empty<object>();

    /// <summary>Whether the timer has ended. Assigning it has no effect.</summary>
    public bool End
    {
        get => isEnd;
        set { }
    }

    /// <summary>Attaches both handlers (either may be absent) and starts counting intervals from now.</summary>
    public void AddEvent(GameEventHandler? tick, GameEventHandler? end)
    {
        currentTime = LocalClock.NowSeconds();
        lastTime = currentTime;
        isFirst = false;
        isEnd = false;
        _gameEvent = tick;
        endEvent = end;
    }

    /// <summary>Detaches both handlers; the timer stays where it is.</summary>
    public void Remove()
    {
        _gameEvent = null;
        endEvent = null;
    }

    public void DoGameEvent(object[] args) => _gameEvent?.Invoke(args);

    public void DoEndEvent(object[] args) => endEvent?.Invoke(args);

    /// <summary>One run of the per-frame pass.</summary>
    public void Run()
    {
        var now = LocalClock.NowSeconds();
        currentTime = now;
        if (now <= delayTime)
        {
            lastTime = now;
            return;
        }
        switch (eTime)
        {
            case ETime.PreFrame:
                RunFrameMode();
                break;
            case ETime.PreInterva:
                RunIntervalMode();
                break;
        }
    }

    // The handlers' arguments: one array per timer and mode, made at its first call and filled again at
    // every later one (a frame-mode timer calls its handler every frame).
    private LentArgs<double>? m_FrameArgs;
    private LentArgs<float>? m_IntervalArgs;

    private object[] FrameArgs() => (m_FrameArgs ??= new LentArgs<double>()).With(endtime - currentTime);

    private object[] IntervalArgs() => (m_IntervalArgs ??= new LentArgs<float>(withSecond: true)).With((float)(endtime - currentTime), objs);

    private void RunFrameMode()
    {
        if (currentTime < endtime)
        {
            if (_gameEvent != null) DoGameEvent(FrameArgs());
            return;
        }
        if (endEvent != null) DoEndEvent(FrameArgs());
        // An end handler that detached its own timer keeps it from ending; otherwise it ends once,
        // whether or not a tick handler was ever attached.
        if (endEvent != null) isEnd = true;
    }

    private void RunIntervalMode()
    {
        if (currentTime < endtime)
        {
            // At most one tick per run: the immediate first tick and an elapsed interval that fall on
            // the same run are one tick.
            var ticked = false;
            if (currentTime - lastTime > intervalTime)
            {
                lastTime = currentTime;
                if (_gameEvent != null) DoGameEvent(IntervalArgs());
                ticked = true;
            }
            if (!isFirst)
            {
                if (!ticked && _gameEvent != null) DoGameEvent(IntervalArgs());
                if (_gameEvent != null) isFirst = true;
            }
            return;
        }
        if (endEvent != null) DoEndEvent(IntervalArgs());
        if (endEvent != null) isEnd = true;
    }
}
