namespace Game.Core;

/// <summary>
/// Named per-frame countdowns that advance only while the game runs. A <see cref="CountdownKind.Seconds"/>
/// countdown calls its tick action at once with the full amount, then at each whole second of game time
/// with the rest while it is not negative; at 0 or less it runs its end action and is forgotten.
/// A <see cref="CountdownKind.Frame"/> countdown lowers the rest by each frame's time.
/// </summary>
public class CountdownMgr : SessionComponent<CountdownMgr>
{
    /// <summary>The name of the holder object, kept across scene loads.</summary>
    public const string ObjectName = "CountdownMgr";

    public enum CountdownKind
    {
        Seconds = 0,
        Frame = 1,
    }

    private sealed class Countdown
    {
        public string name = "";
        public float rest;
        public float carried;
        public CountdownKind kind;
        public Action<float>? tick;
        public Action? end;
    }

    private readonly Dictionary<string, Countdown> countdowns = new(StringComparer.Ordinal);
    private readonly List<Countdown> order = new();


    /// <summary>Creates a countdown; false (and nothing made) when the name already runs.</summary>
    public bool Create(string name, float seconds, Action<float>? tick, Action? end, CountdownKind kind = CountdownKind.Seconds)
    {
        if (countdowns.ContainsKey(name)) return false;
        var c = new Countdown { name = name, rest = seconds, kind = kind, tick = tick, end = end };
        countdowns[name] = c;
        order.Add(c);
        tick?.Invoke(c.rest);
        return true;
    }

    /// <summary>Adds seconds to a running countdown; nothing for a name that is not running.</summary>
    public void UpdateRestTime(string name, float seconds)
    {
        if (countdowns.TryGetValue(name, out var c)) c.rest += seconds;
    }

    public bool IsRunning(string name) => countdowns.ContainsKey(name);

    /// <summary>The seconds left of a running countdown, or 0.</summary>
    public float RestTime(string name) => countdowns.TryGetValue(name, out var c) ? c.rest : 0f;

    /// <summary>Forgets a countdown without running its end action.</summary>
    public void Remove(string name)
    {
        if (countdowns.Remove(name, out var c)) order.Remove(c);
    }

    protected override void Update()
    {
        if (order.Count == 0) return;
        var dt = Time.deltaTime;
        foreach (var c in order.ToArray())
        {
            if (!countdowns.TryGetValue(c.name, out var live) || !ReferenceEquals(live, c)) continue;
            if (c.kind == CountdownKind.Frame)
            {
                c.rest -= dt;
                if (c.rest >= 0) c.tick?.Invoke(c.rest);
            }
            else
            {
                c.carried += dt;
                while (c.carried >= 1f && c.rest > 0)
                {
                    c.carried -= 1f;
                    c.rest -= 1f;
                    if (c.rest >= 0) c.tick?.Invoke(c.rest);
                }
            }
            if (c.rest <= 0 && countdowns.TryGetValue(c.name, out live) && ReferenceEquals(live, c))
            {
                Remove(c.name);
                c.end?.Invoke();
            }
        }
    }
}
