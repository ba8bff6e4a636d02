using System.Runtime.CompilerServices;

namespace Game.Core;

/// <summary>
/// A deferred callback run by the <see cref="DelayActionManager"/>. A one-shot action marks itself
/// dead when it fires and drops its callback, so it is never called twice.
/// </summary>
public abstract class DelayActionBase
{
    /// <summary>Identifies the action for removal.</summary>
    public int hash;

    /// <summary>Set when a one-shot action has fired.</summary>
    public bool dead;

    /// <summary>The callback; dropped after a one-shot action fires.</summary>
    public Action? action;

    protected DelayActionBase(Action? action)
    {
        this.action = action;
        dead = false;
        hash = RuntimeHelpers.GetHashCode(this);
    }

    /// <summary>Called once when the action is handed to the manager.</summary>
    public virtual void Init() { }

    /// <summary>Called on every pass of the manager.</summary>
    public virtual void Update() { }

    /// <summary>
    /// Called once the manager has let the action go: after it was found dead, or when it was removed. An owner
    /// that keeps its actions may hand this one out again from here, and not before (the manager still holds
    /// an action that has fired until its next pass).
    /// </summary>
    protected internal virtual void Dropped() { }

    /// <summary>Calls the callback once, drops it and marks the action dead.</summary>
    protected void Fire()
    {
        var callback = action;
        action = null;
        dead = true;
        callback?.Invoke();
    }

    /// <summary>Real seconds since the app started: the unscaled clock, which a time scale of 0 does not hold.</summary>
    protected static double RealNow => Time.realtimeSinceStartupAsDouble;
}
