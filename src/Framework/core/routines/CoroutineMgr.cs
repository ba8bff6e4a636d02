namespace Game.Core;

/// <summary>
/// Runs named count-downs on scaled game time: each has the seconds left, a tick callback told the
/// seconds left and an end callback. Nothing is saved; the names are separate from the saved timers.
/// </summary>
public class CoroutineMgr : SessionComponent<CoroutineMgr>
{
    /// <summary>The name of the holder object, kept across scene loads.</summary>
    public const string ObjectName = "CoroutineMgr";

    /// <summary>The count-downs by name.</summary>
    public Dictionary<string, CoroutineItem> items = new();


    /// <summary>
    /// Starts a count-down of <paramref name="seconds"/>. In <see cref="ECouroutineType.Seconds"/> mode
    /// the tick callback hears the full seconds at once. A name already in use is refused.
    /// </summary>
    public void CreateCoreutine(string name, float seconds, CallBack<float> onTick, CallBack onEnd, ECouroutineType type)
    {
        ArgumentNullException.ThrowIfNull(onTick);
        ArgumentNullException.ThrowIfNull(onEnd);
        if (items.ContainsKey(name))
        {
            Debug.LogError("count-down already running: " + name);
            return;
        }
        var item = new CoroutineItem(name, seconds, onTick, onEnd, type);
        items.Add(name, item);
        if (type == ECouroutineType.Seconds) onTick(seconds);
    }

    public bool IsHaveCoroutine(string name) => items.ContainsKey(name);

    /// <summary>Removes the count-down without calling its end callback.</summary>
    public void RemoveCoroutine(string name) => items.Remove(name);

    /// <summary>Adds <paramref name="seconds"/> (which may be negative) to the time left.</summary>
    public void UpdateRestTime(string name, float seconds)
    {
        if (items.TryGetValue(name, out var item)) item.remaining += seconds;
    }

    protected override void Update()
    {
        if (items.Count == 0) return;
        var step = Time.deltaTime;
        foreach (var (name, item) in items.ToArray())
        {
            // The pass runs on a snapshot: a count-down removed by an earlier callback of this pass still
            // runs (and may end) once more. Only the count-down itself leaves the map, never a newer one
            // that a callback entered under the same name.
            item.Run(step);
            if (item.remaining > 0) continue;
            item.onEnd();
            if (IsCurrent(name, item)) items.Remove(name);
        }
    }

    private bool IsCurrent(string name, CoroutineItem item) =>
        items.TryGetValue(name, out var current) && ReferenceEquals(current, item);

    /// <summary>One count-down.</summary>
    public class CoroutineItem
    {
        public string name;

        /// <summary>Scaled time gathered towards the next whole step.</summary>
        public float accumulated;

        /// <summary>Seconds left.</summary>
        public float remaining;

        public CallBack onEnd;
        public CallBack<float> onTick;
        public ECouroutineType type;

        /// <summary>The size of one step in whole-second mode.</summary>
        public float step = 1f;

        public CoroutineItem(string name, float seconds, CallBack<float> onTick, CallBack onEnd, ECouroutineType type)
        {
            this.name = name;
            remaining = seconds;
            this.onTick = onTick;
            this.onEnd = onEnd;
            this.type = type;
            accumulated = 0f;
        }

        /// <summary>Advances by one frame's scaled time step.</summary>
        public void Run(float deltaTime)
        {
            if (type == ECouroutineType.Frame)
            {
                remaining -= deltaTime;
                if (remaining >= 0) onTick(remaining);
                return;
            }
            accumulated += deltaTime;
            if (accumulated < step) return;
            // The part above one step is dropped, so each step lasts a little more than a second.
            accumulated = 0f;
            remaining -= step;
            if (remaining >= 0) onTick(remaining);
        }
    }
}
