using System.Collections.Concurrent;
using System.Threading;

namespace Game.Core;

/// <summary>
/// The objects one run of the game holds one of. A run's start-up builds its scope; everything the
/// game keeps a single one of lives here and nowhere else, so a new engine run, which drops the
/// scope, starts from nothing: no instance of an earlier run can outlive it.
/// <para>
/// Look-ups are an array index: each type that is asked for gets a small number once, for the life
/// of the process, and each scope keeps its objects in an array by that number.
/// </para>
/// </summary>
public class SessionScope
{
    private static SessionScope? s_current;
    private static int s_nextSlot;
    private static readonly object s_lock = new();

    /// <summary>Builds the scope used when something is asked for before the start-up has made one.</summary>
    public static Func<SessionScope> Factory { get; set; } = () => new SessionScope();

    private static readonly ConcurrentDictionary<Type, int> s_slotOfClass = new();

    private object?[] _slots = new object?[64];

    static SessionScope() => EngineHost.ResetHooks += End;

    /// <summary>The scope of this run; made by <see cref="Factory"/> on first use.</summary>
    public static SessionScope Current
    {
        get
        {
            var current = s_current;
            if (current != null) return current;
            lock (s_lock) return s_current ??= Factory();
        }
    }

    /// <summary>Whether a scope exists for this run.</summary>
    public static bool HasCurrent => s_current != null;

    /// <summary>Makes <paramref name="scope"/> the scope of this run, ending any earlier one.</summary>
    public static T Begin<T>(T scope) where T : SessionScope
    {
        End();
        lock (s_lock) s_current = scope;
        return scope;
    }

    /// <summary>
    /// Ends this run's scope: the objects in it that hold on to something outside the run are told
    /// (while the scope is still the current one), then the scope is dropped with everything it held.
    /// </summary>
    public static void End()
    {
        var ended = s_current;
        if (ended == null) return;
        foreach (var held in (object?[])ended._slots.Clone())
            if (held is ISessionEnd member) member.SessionEnds();
        lock (s_lock)
            if (ReferenceEquals(s_current, ended)) s_current = null;
    }

    /// <summary>The object of type <typeparamref name="T"/>, or null when none has been made.</summary>
    public T? Find<T>() where T : class
    {
        var slot = Slot<T>.Index;
        var slots = _slots;
        return slot < slots.Length ? slots[slot] as T : null;
    }

    /// <summary>The object of type <typeparamref name="T"/>; made with its parameterless constructor on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        var found = Find<T>();
        if (found != null) return found;
        lock (s_lock)
        {
            found = Find<T>();
            if (found != null) return found;
            var made = new T();
            // The constructor may have stored itself already (a component does so as it wakes).
            found = Find<T>();
            if (found != null) return found;
            Set(made);
            return made;
        }
    }

    /// <summary>The object of type <typeparamref name="T"/>; made by <paramref name="make"/> on first use.</summary>
    public T Get<T>(Func<T> make) where T : class
    {
        var found = Find<T>();
        if (found != null) return found;
        var made = make();
        found = Find<T>();
        if (found != null) return found;
        Set(made);
        return made;
    }

    /// <summary>Stores <paramref name="value"/> as this scope's <typeparamref name="T"/> (null clears it).</summary>
    public void Set<T>(T? value) where T : class => SetSlot(Slot<T>.Index, value);

    /// <summary>Stores <paramref name="value"/> under its own class, so <c>Find</c> of that class finds it.</summary>
    public void Keep(object value) => SetSlot(SlotOfClass(value.GetType()), value);

    /// <summary>Clears the object stored under <paramref name="value"/>'s class when it is <paramref name="value"/>.</summary>
    public void Drop(object value)
    {
        var slot = SlotOfClass(value.GetType());
        var slots = _slots;
        if (slot < slots.Length && ReferenceEquals(slots[slot], value)) SetSlot(slot, null);
    }

    private static int SlotOfClass(Type type) =>
        s_slotOfClass.GetOrAdd(type, t => (int)typeof(Slot<>).MakeGenericType(t).GetField(nameof(Slot<object>.Index))!.GetValue(null)!);

    private void SetSlot(int slot, object? value)
    {
        lock (s_lock)
        {
            if (slot >= _slots.Length)
            {
                var grown = new object?[Math.Max(slot + 1, _slots.Length * 2)];
                Array.Copy(_slots, grown, _slots.Length);
                _slots = grown;
            }
            _slots[slot] = value;
        }
    }

    /// <summary>Clears this scope's <typeparamref name="T"/> when it is <paramref name="value"/>.</summary>
    public void Clear<T>(T value) where T : class
    {
        if (ReferenceEquals(Find<T>(), value)) Set<T>(null);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_nextSlot) - 1;
    }
}
