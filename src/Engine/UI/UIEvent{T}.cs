/*
 * Keeps template listeners and run-time listeners in separate lists; Invoke calls the template
 * list first, and CloneForCopy carries only that list over to a copy.
 */
namespace Engine.UI;

/// <summary>A listener list whose calls take one argument (a toggle's new state, a slider's value).</summary>
public class UIEvent<T> : ICloneableField
{
    private readonly List<Action<T>> _persistent = new();
    private readonly List<Action<T>> _runtime = new();

    public void AddListener(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        (Prefabs.BuildingTemplate ? _persistent : _runtime).Add(call);
    }

    public void AddPersistentListener(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _persistent.Add(call);
    }

    /// <summary>
    /// Searches the run-time list only, so a template listener stays; of duplicates, one goes per
    /// call.
    /// </summary>
    public void RemoveListener(Action<T> call) => _runtime.Remove(call);
    public void RemoveAllListeners() => _runtime.Clear();
    public int GetPersistentEventCount() => _persistent.Count;
    public int listenerCount => _persistent.Count + _runtime.Count;

    public void Invoke(T arg)
    {
        if (_persistent.Count + _runtime.Count == 0) return;
        // Calls run from a snapshot, so a listener may add or remove listeners meanwhile; the
        // change shows at the next Invoke.
        var calls = new Action<T>[_persistent.Count + _runtime.Count];
        _persistent.CopyTo(calls, 0);
        _runtime.CopyTo(calls, _persistent.Count);
        foreach (var c in calls) c(arg);
    }

    public object CloneForCopy(Func<EngineObject, EngineObject> remap)
    {
        // Creating by run-time type keeps a subclass's type, which therefore needs a public
        // parameterless constructor.
        var copy = (UIEvent<T>)Activator.CreateInstance(GetType())!;
        foreach (var c in _persistent) copy._persistent.Add(ListenerCopier.Copy(c, remap));
        return copy;
    }
}
