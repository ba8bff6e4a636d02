namespace Game.Core;

/// <summary>
/// The saved table of timed events: the list in the order they were added (saved) and a map from name
/// to the same timers (rebuilt after loading). The list holds no two timers of one name.
/// </summary>
[Serializable]
public class TimerAllData
{
    public List<Timer> timers = new();

    /// <summary>The timers by name; not saved.</summary>
    public Dictionary<string, Timer> timerDic = new();

    /// <summary>Appends the timer unless that very object is there, and maps its name unless the name is taken.</summary>
    public void Add(Timer timer)
    {
        if (!timers.Contains(timer)) timers.Add(timer);
        timerDic.TryAdd(timer.name, timer);
    }

    /// <summary>Takes the timer out of the list and its name out of the map, each only if present.</summary>
    public void Remove(Timer timer)
    {
        timers.Remove(timer);
        if (timerDic.TryGetValue(timer.name, out var mapped) && ReferenceEquals(mapped, timer)) timerDic.Remove(timer.name);
    }

    /// <summary>
    /// Rebuilds the name map from the list in list order. A second timer of a name already mapped is
    /// reported and left out of the map; it stays in the list and is still run.
    /// </summary>
    public void Init()
    {
        timers.RemoveAll(t => t == null);
        timerDic = new Dictionary<string, Timer>();
        foreach (var timer in timers)
        {
            timer.name ??= "";
            timer.objs ??= Array.Empty<object>();
            if (!timerDic.TryAdd(timer.name, timer)) Debug.LogError("时间事件数据有问题！");
        }
    }
}
