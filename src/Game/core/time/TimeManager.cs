using System.Collections;

namespace Game.Core;

/// <summary>
/// The game's named timed events: cooldowns, count-downs, daily resets and deadlines that outlive a
/// restart. Every frame it runs each timer; an ended timer is removed and the table written to
/// "/time.json". It also runs in-memory loop timers and offers the common scaled-time delay.
/// Deadlines are local seconds: seconds from 1970-01-01 00:00:00 to the device's wall-clock time,
/// without time-zone conversion, so moving the device clock forward brings every deadline nearer; a clock
/// found set back at start-up leaves the saved timers the time they had left (<see cref="KeepTimeLeftAfterClockSetBack"/>).
/// </summary>
public class TimeManager : SessionComponent<TimeManager>
{
    /// <summary>The name of the holder object, kept across scene loads.</summary>
    public const string ObjectName = "TimeManager";

    /// <summary>The save file of the timer table.</summary>
    public const string filepath = "/time.json";

    /// <summary>The saved table; null until it is loaded. Features may test its <c>timerDic</c> for a name.</summary>
    public TimerAllData? timerAllData;

    /// <summary>The loop timers by key; never saved.</summary>
    public Dictionary<string, TimerLoop> loopTimers = new();


    // ---- the clock ----

    /// <summary>Local seconds now, with millisecond resolution.</summary>
    internal static double NowSeconds() => LocalClock.NowSeconds();

    /// <summary>Local seconds now in whole seconds.</summary>
    internal static long NowWholeSeconds() => CommonFunction.LocalSecondsNow;

    // ---- loading and saving ----

    /// <summary>Loads the saved timers; start-up calls it once, before any feature registers a timer.</summary>
    public void Init()
    {
        LoadTime();
    }

    /// <summary>Reads "/time.json" into the table and rebuilds the name map; a missing or unreadable file gives an empty table.</summary>
    public void LoadTime()
    {
        var data = new TimerAllData();
        DataManager.Instance.LoadData(ref data, filepath, () => data.Init());
        timerAllData = data;
    }

    /// <summary>
    /// Called by start-up with the local seconds of the last play: when the device clock now reads earlier, it
    /// was set back meanwhile, and every saved timer moves back as far, keeping the time it had left then (the
    /// time the game was closed counts as none). Without this a timer would hold until the clock reached its
    /// old deadline again. A clock set forward moves nothing: the timers run out as the time passed.
    /// </summary>
    public void KeepTimeLeftAfterClockSetBack(long lastPlay)
    {
        var table = Table;
        var back = lastPlay - NowSeconds();
        // The last play is stored in whole seconds, rounded: less than a second earlier is the same time.
        if (lastPlay <= 0 || back < 1 || table.timers.Count == 0) return;
        foreach (var timer in table.timers)
        {
            timer.endtime -= back;
            timer.delayTime -= back;
            timer.currentTime -= back;
        }
        SaveData();
    }

    /// <summary>Writes the whole table to "/time.json", enciphered when the installation enciphers its saves.</summary>
    public void SaveData()
    {
        if (timerAllData == null) return;
        DataManager.Instance.SaveData(timerAllData, filepath, true);
    }

    /// <summary>The table; a feature that comes before start-up's <see cref="Init"/> gets the stored one.</summary>
    private TimerAllData Table
    {
        get
        {
            if (timerAllData == null) LoadTime();
            return timerAllData!;
        }
    }

    // ---- timed events ----

    /// <summary>
    /// Creates a timer that ends <paramref name="duration"/> seconds after its start delay, or, when a
    /// timer of that name exists, only attaches the handlers to it: its deadline, delay, mode, interval
    /// and extra value stay as they were. A new timer is saved at once.
    /// </summary>
    public void AddTimeEvent(string name, double duration, ETime mode, GameEventHandler? tick, GameEventHandler? end,
        float delay = 0f, float interval = 1f, object[]? objs = null) =>
        Add(name, duration, mode, tick, end, delay, interval, objs, null, out _);

    /// <summary>Adds a timer as <see cref="AddTimeEvent(string, double, ETime, GameEventHandler, GameEventHandler, float, float, object[])"/>
    /// does, into <paramref name="reuse"/> when given (a timer in no table); returns the timer of that name in the table.</summary>
    private Timer? Add(string name, double duration, ETime mode, GameEventHandler? tick, GameEventHandler? end,
        float delay, float interval, object[]? objs, Timer? reuse, out bool saved)
    {
        saved = false;
        var now = NowSeconds();
        var table = Table;
        if (table.timerDic.TryGetValue(name, out var existing))
        {
            existing.AddEvent(tick, end);
            return existing;
        }
        var timer = reuse ?? new Timer();
        timer.name = name;
        timer.currentTime = now;
        timer.intervalTime = interval;
        timer.eTime = mode;
        timer.endtime = now + duration + delay;
        timer.delayTime = now + delay;
        timer.isLoop = false;
        timer.objs = objs ?? Array.Empty<object>();
        timer.AddEvent(tick, end);
        foreach (var listed in table.timers)
            if (listed.name == name) return null;
        table.Add(timer);
        SaveData();
        saved = true;
        return timer;
    }

    public void AddTimeEvent(ETimeAction kind, double duration, ETime mode, GameEventHandler? tick, GameEventHandler? end,
        float delay = 0f, float interval = 1f, object[]? objs = null) =>
        AddTimeEvent(EnumNames.Of(kind), duration, mode, tick, end, delay, interval, objs);

    /// <summary>
    /// Starts the timer of that name afresh, as <see cref="RemoveTimer(string)"/> followed by
    /// <see cref="AddTimeEvent(string, double, ETime, GameEventHandler, GameEventHandler, float, float, object[])"/>,
    /// and returns the timer now in the table. A caller that keeps the returned timer and hands it back as
    /// <paramref name="reuse"/> has it reset and used again rather than a new one made, so a timer started
    /// again and again makes no garbage; the table is written once. It is not reused while it is in the table
    /// under another name, nor while its own handler is running (the pass then ends the old timer, not the new one).
    /// </summary>
    public Timer? RestartTimeEvent(string name, double duration, ETime mode, GameEventHandler? tick, GameEventHandler? end,
        Timer? reuse, float delay = 0f, float interval = 1f, object[]? objs = null)
    {
        // The table is written once, after the old timer is gone and the new one is in.
        var table = Table;
        var old = GetTimer(name);
        if (old != null)
        {
            table.Remove(old);
            old.Remove();
        }
        if (reuse != null && (ReferenceEquals(reuse, _running) || table.timers.Contains(reuse))) reuse = null;
        var timer = Add(name, duration, mode, tick, end, delay, interval, objs, reuse, out var saved);
        if (old != null && !saved) SaveData();
        return timer;
    }

    public Timer? RestartTimeEvent(ETimeAction kind, double duration, ETime mode, GameEventHandler? tick, GameEventHandler? end,
        Timer? reuse, float delay = 0f, float interval = 1f, object[]? objs = null) =>
        RestartTimeEvent(EnumNames.Of(kind), duration, mode, tick, end, reuse, delay, interval, objs);

    /// <summary>Removes the timer from the table, detaches its handlers and saves the table.</summary>
    public void RemoveTimer(Timer timer)
    {
        Table.Remove(timer);
        timer.Remove();
        SaveData();
    }

    /// <summary>Removes the timer of that name, if there is one, and saves the table.</summary>
    public void RemoveTimer(string name)
    {
        var timer = GetTimer(name);
        if (timer != null) RemoveTimer(timer);
    }

    public void RemoveTimer(ETimeAction kind) => RemoveTimer(EnumNames.Of(kind));

    /// <summary>Detaches both handlers; the timer stays in the table and nothing is saved.</summary>
    public void RemoveTimeEvent(Timer timer) => timer.Remove();

    public void RemoveTimeEvent(string name) => GetTimer(name)?.Remove();

    public void RemoveTimeEvent(ETimeAction kind) => RemoveTimeEvent(EnumNames.Of(kind));

    /// <summary>Whether the table holds a timer of that name.</summary>
    public bool JudgeIsHavingTimeAction(string name) => Table.timerDic.ContainsKey(name);

    public bool JudgeIsHavingTimeAction(ETimeAction kind) => JudgeIsHavingTimeAction(EnumNames.Of(kind));

    /// <summary>The timer of that name, or null.</summary>
    public Timer? GetTimer(string name) => Table.timerDic.TryGetValue(name, out var timer) ? timer : null;

    public Timer? GetTimer(ETimeAction kind) => GetTimer(EnumNames.Of(kind));

    /// <summary>Whether now is at or past the timer's deadline; false for a missing timer.</summary>
    public bool IsTimeOut(string name)
    {
        var timer = GetTimer(name);
        return timer != null && NowSeconds() >= timer.endtime;
    }

    /// <summary>Whether now is at or past the timer's deadline; a missing timer is logged and gives false.</summary>
    public bool IsTimeOut(ETimeAction kind)
    {
        var timer = GetTimer(kind);
        if (timer == null)
        {
            Debug.LogErrorFormat("不存在当前的Timer==>{0}", EnumNames.Of(kind));
            return false;
        }
        return NowSeconds() >= timer.endtime;
    }

    /// <summary>Whole seconds left until the deadline (negative once it has passed); no value, and a log line, for a missing timer.</summary>
    public long? RemainingTime(string name)
    {
        if (GetTimer(name) != null) return LastTime(name);
        Debug.LogError("不存在当前的Timer==>" + name);
        return null;
    }

    /// <summary>The deadline minus now, both truncated to whole seconds. The timer must exist.</summary>
    public long LastTime(string name)
    {
        var timer = GetTimer(name) ?? throw new ArgumentException("no timer named " + name, nameof(name));
        return (long)Math.Truncate(timer.endtime) - (long)Math.Truncate(NowSeconds());
    }

    /// <summary>Sets the timer's deadline, if it exists; the table is saved in either case.</summary>
    public void UpdateTimerTime(string name, double end)
    {
        var timer = GetTimer(name);
        if (timer != null) timer.endtime = end;
        SaveData();
    }

    public void UpdateTimerTime(ETimeAction kind, double end) => UpdateTimerTime(EnumNames.Of(kind), end);

    /// <summary>
    /// Brings an existing timer's deadline back to <paramref name="latest"/> seconds from now when it lies later,
    /// as it does once the device clock was set back after the timer was made; its start delay then ends by now,
    /// so the timer runs by the clock as it now is. Answers whether the deadline moved (the table is then saved).
    /// </summary>
    public bool LimitTimerEnd(string name, double latest)
    {
        var timer = GetTimer(name);
        var now = NowSeconds();
        if (timer == null || timer.endtime <= now + latest) return false;
        timer.endtime = now + latest;
        timer.delayTime = Math.Min(timer.delayTime, now);
        SaveData();
        return true;
    }

    /// <summary>Moves an existing timer's deadline by <paramref name="delta"/> seconds; nothing for a missing timer.</summary>
    public void UpdateTimerEndTime(string name, double delta)
    {
        var timer = GetTimer(name);
        if (timer != null) UpdateTimerTime(name, timer.endtime + delta);
    }

    public void UpdateTimerEndTime(ETimeAction kind, double delta) => UpdateTimerEndTime(EnumNames.Of(kind), delta);

    /// <summary>Sets the deadline to now (whole seconds) plus <paramref name="seconds"/>; the table is saved in either case.</summary>
    public void UpdateTimerNowTime(string name, double seconds) => UpdateTimerTime(name, NowWholeSeconds() + seconds);

    public void UpdateTimerNowTime(ETimeAction kind, double seconds) => UpdateTimerNowTime(EnumNames.Of(kind), seconds);

    // ---- loop timers ----

    /// <summary>
    /// Creates a loop timer, or replaces the count and interval of the existing one of that key and
    /// attaches the handler to it. An interval of -1 fires every frame.
    /// </summary>
    public void AddTimeEventLoop(string key, int count, GameEventHandler? handler, float interval = 1f)
    {
        if (loopTimers.TryGetValue(key, out var loop))
        {
            loop.interval = interval;
            loop.count = count;
            loop.AddEvent(handler);
            return;
        }
        loop = new TimerLoop { key = key, nowTime = NowSeconds(), count = count, interval = interval };
        loop.AddEvent(handler);
        loopTimers[key] = loop;
    }

    public void AddTimeEventLoop(ETimeAction kind, int count, GameEventHandler? handler, float interval = 1f) =>
        AddTimeEventLoop(EnumNames.Of(kind), count, handler, interval);

    public bool IsExistLoop(string key) => loopTimers.ContainsKey(key);

    public bool IsExistLoop(ETimeAction kind) => IsExistLoop(EnumNames.Of(kind));

    public bool IsExistLoop(TimerLoop loop) => IsExistLoop(loop.key);

    /// <summary>Removes the loop timer of that key without calling its handler.</summary>
    public void RemoveLoopTime(string key) => loopTimers.Remove(key);

    public void RemoveLoopTime(ETimeAction kind) => RemoveLoopTime(EnumNames.Of(kind));

    // ---- delays ----

    /// <summary>
    /// Calls back after <paramref name="seconds"/> of scaled game time (a time scale of 0 holds it).
    /// The returned routine may be stopped before it fires. Nothing of a delay is saved.
    /// </summary>
    public Coroutine StartDelay(float seconds, CallBack? callback) => StartCoroutine(DelaySeconds(seconds, callback));

    /// <summary>Calls back on the next frame.</summary>
    public Coroutine StartDelay(CallBack? callback) => StartCoroutine(DelayFrame(callback));

    /// <summary>
    /// Calls <paramref name="callback"/> with <paramref name="arg"/> after <paramref name="seconds"/> of scaled game
    /// time, as <see cref="StartDelay(float, CallBack)"/> does, for a caller that keeps no handle (the delay still
    /// ends with this service). What the call needs travels in <paramref name="arg"/>, so a callback made once
    /// serves every call, and the waiting itself is kept from delay to delay: a delay makes no garbage.
    /// </summary>
    public void Delay<T>(float seconds, Action<T> callback, T arg)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Coroutines.StartWithoutHandle(this, DelayCall<T>.Take(seconds, callback, arg));
    }

    /// <summary>
    /// Makes ahead the waits of <paramref name="count"/> delays with an argument of this kind in flight at once
    /// (made while a first screen shows, for moments when many callers wait at once), so such a moment makes none.
    /// </summary>
    public static void MakeDelaysAhead<T>(int count) => DelayCall<T>.MakeAhead(count);

    /// <summary>
    /// The waits of delays by their length, shared by every delay: the scheduler takes a wait's length when it is
    /// yielded and keeps nothing of it, so one wait serves every delay of its length at once (delays come in a few
    /// lengths: a shot of each gun, a retry, a re-plan). Past <see cref="KeptWaits"/> lengths a delay makes its own.
    /// </summary>
    private static readonly Dictionary<float, WaitForSeconds> s_waits = new();
    private const int KeptWaits = 256;

    private static WaitForSeconds WaitOf(float seconds)
    {
        if (s_waits.TryGetValue(seconds, out var wait)) return wait;
        wait = new WaitForSeconds(seconds);
        if (s_waits.Count < KeptWaits) s_waits[seconds] = wait;
        return wait;
    }

    /// <summary>The wait of one <see cref="Delay{T}"/>, handed back for the next once it has called back.</summary>
    private sealed class DelayCall<T> : IEnumerator
    {
        private static readonly Stack<DelayCall<T>> s_free = new();
        private static int s_made;

        /// <summary>Makes waits ahead until <paramref name="count"/> of this kind have been made, with room to keep them all.</summary>
        public static void MakeAhead(int count)
        {
            s_free.EnsureCapacity(count);
            for (; s_made < count; s_made++) s_free.Push(new DelayCall<T>());
        }
        private Action<T>? _callback;
        private T _arg = default!;
        private WaitForSeconds? _wait;
        private bool _waited;

        public static DelayCall<T> Take(float seconds, Action<T> callback, T arg)
        {
            if (!s_free.TryPop(out var call))
            {
                call = new DelayCall<T>();
                s_made++;
            }
            call._callback = callback;
            call._arg = arg;
            call._waited = false;
            if (call._wait == null || call._wait.seconds != seconds) call._wait = WaitOf(seconds);
            return call;
        }

        /// <summary>The wait, once the first step has yielded it.</summary>
        public object? Current => _waited ? _wait : null;

        public bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                return true;
            }
            var callback = _callback;
            var arg = _arg;
            _callback = null;
            _arg = default!;
            try { callback?.Invoke(arg); }
            finally { s_free.Push(this); }
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    internal static IEnumerator DelaySeconds(float seconds, CallBack? callback)
    {
        yield return new WaitForSeconds(seconds);
        callback?.Invoke();
    }

    internal static IEnumerator DelayFrame(CallBack? callback)
    {
        yield return null;
        callback?.Invoke();
    }

    // ---- the per-frame pass ----

    protected override void Update()
    {
        RunTimers();
        RunLoops();
    }

    /// <summary>The timer being run by the pass, while its handlers run.</summary>
    private Timer? _running;

    private void RunTimers()
    {
        var table = timerAllData;
        if (table == null) return;
        var timers = table.timers;
        for (var i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            _running = timer;
            try { timer.Run(); }
            finally { _running = null; }
            // Handlers may add, remove or re-attach timers: find this one again before going on, so that
            // no timer is run twice in a pass.
            var at = timers.IndexOf(timer);
            if (at < 0)
            {
                i--;
                continue;
            }
            i = at;
            if (!timer.isEnd) continue;
            timer.Remove();
            table.Remove(timer);
            SaveData();
            i--;
        }
    }

    private readonly List<KeyValuePair<string, TimerLoop>> _loopsToRun = new();

    private void RunLoops()
    {
        if (loopTimers.Count == 0) return;
        // Handlers may add or remove loops: the pass walks a copy, kept from frame to frame.
        _loopsToRun.Clear();
        _loopsToRun.AddRange(loopTimers);
        foreach (var (key, loop) in _loopsToRun)
        {
            loop.Run();
            if (loop.ended && loopTimers.TryGetValue(key, out var current) && ReferenceEquals(current, loop))
                loopTimers.Remove(key);
        }
        _loopsToRun.Clear();
    }
}
