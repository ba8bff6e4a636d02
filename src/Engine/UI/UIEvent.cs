namespace Engine.UI;

/// <summary>
/// A list of listeners that a widget calls (a button's click). Listeners added while a template is
/// built belong to the template: its copies get them (re-pointed at the copy) and
/// <see cref="RemoveAllListeners"/> leaves them. Listeners added at run time belong to the one
/// object and are not copied.
/// </summary>
public class UIEvent : ICloneableField
{
    private readonly List<Action> _persistent = new();
    private readonly List<Action> _runtime = new();

    public void AddListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        (Prefabs.BuildingTemplate ? _persistent : _runtime).Add(call);
    }

    /// <summary>Adds a listener that copies of this object keep.</summary>
    public void AddPersistentListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _persistent.Add(call);
    }

    /// <summary>Adds a listener that runs before every listener added so far.</summary>
    public void PrependListener(Action call)
    {
        if (call != null) _runtime.Insert(0, call);
    }

    public void RemoveListener(Action call) => _runtime.Remove(call);

    /// <summary>Removes the run-time listeners; template listeners stay.</summary>
    public void RemoveAllListeners() => _runtime.Clear();

    public int GetPersistentEventCount() => _persistent.Count;
    public int listenerCount => _persistent.Count + _runtime.Count;

    /// <summary>Calls the template listeners, then the run-time ones, in the order they were added.</summary>
    public void Invoke()
    {
        if (_persistent.Count + _runtime.Count == 0) return;
        var calls = new Action[_persistent.Count + _runtime.Count];
        _persistent.CopyTo(calls, 0);
        _runtime.CopyTo(calls, _persistent.Count);
        foreach (var c in calls) c();
    }

    public object CloneForCopy(Func<EngineObject, EngineObject> remap)
    {
        var copy = (UIEvent)Activator.CreateInstance(GetType())!;
        foreach (var c in _persistent) copy._persistent.Add(ListenerCopier.Copy(c, remap));
        return copy;
    }
}
