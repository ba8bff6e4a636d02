using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// A scripted behaviour with the engine's life cycle: <see cref="Awake"/> when it is created on an
/// active object, <see cref="OnEnable"/>/<see cref="OnDisable"/>, <see cref="Start"/> before its
/// first update, <see cref="FixedUpdate"/> every fixed step, <see cref="Update"/> and
/// <see cref="LateUpdate"/> every frame, <see cref="OnDestroy"/>, and the application's pause, focus
/// and quit. It hosts waiting routines. An exception thrown by one of these calls is logged and the
/// frame goes on.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal long CreationOrder;
    private BehaviourCallbacks? _callbacks;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool pause) { }
    protected internal virtual void OnApplicationFocus(bool focus) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Which of the per-frame calls this behaviour's class overrides.</summary>
    internal BehaviourCallbacks Callbacks => _callbacks ??= BehaviourCallbackCache.Of(GetType());

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Coroutines.Start(this, routine, null);

    /// <summary>Starts the routine returned by the named method of this behaviour.</summary>
    public Coroutine? StartCoroutine(string methodName, object? value = null)
    {
        var m = GetType().GetMethod(methodName, FieldFlags);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Debug.LogError($"Coroutine '{methodName}' couldn't be started: no such routine on {GetType().Name}");
            return null;
        }
        var args = m.GetParameters().Length == 0 ? null : new[] { value };
        return Coroutines.Start(this, (IEnumerator)m.Invoke(this, args)!, methodName);
    }

    public void StopCoroutine(Coroutine? routine) => Coroutines.Stop(routine);
    public void StopCoroutine(IEnumerator? routine) => Coroutines.Stop(this, routine);
    public void StopCoroutine(string methodName) => Coroutines.Stop(this, methodName);
    public void StopAllCoroutines() => Coroutines.StopAll(this);

    /// <summary>Calls the named method after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => StartInvoke(methodName, time, -1f);

    /// <summary>Calls the named method after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) => StartInvoke(methodName, time, repeatRate);

    public void CancelInvoke() => Coroutines.Stop(this, InvokePrefix, prefixMatch: true);
    public void CancelInvoke(string methodName) => Coroutines.Stop(this, InvokePrefix + methodName);
    public bool IsInvoking(string methodName) => Coroutines.IsRunning(this, InvokePrefix + methodName);

    /// <summary>Whether any call of this behaviour is waiting to be invoked.</summary>
    public bool IsInvoking() => Coroutines.IsRunning(this, InvokePrefix, prefixMatch: true);

    private const string InvokePrefix = "\u0001invoke:";

    private void StartInvoke(string methodName, float time, float repeatRate)
    {
        var m = GetType().GetMethod(methodName, FieldFlags, Type.EmptyTypes);
        if (m == null)
        {
            Debug.LogError($"Trying to Invoke method: {GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        Coroutines.Start(this, InvokeRoutine(m, time, repeatRate), InvokePrefix + methodName);
    }

    private IEnumerator InvokeRoutine(MethodInfo m, float time, float repeatRate)
    {
        if (time > 0) yield return new WaitForSeconds(time);
        else yield return null;
        while (true)
        {
            if (enabled) CallUnwrapped(m);
            if (repeatRate < 0) yield break;
            yield return repeatRate > 0 ? new WaitForSeconds(repeatRate) : null;
        }
    }

    /// <summary>Calls a method by reflection, letting its own exception through instead of the reflection wrapper.</summary>
    private void CallUnwrapped(MethodInfo m)
    {
        try
        {
            m.Invoke(this, null);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
        }
    }

    public static void print(object? message) => Debug.Log(message);
}
