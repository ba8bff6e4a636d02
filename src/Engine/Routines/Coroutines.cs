using System.Collections;

namespace Engine;

/// <summary>
/// The scheduler of waiting routines. A routine yields null (next frame), a wait in scaled or real
/// seconds, the end of the frame, a condition, an async operation, another routine, or a nested
/// iterator. Routines stop when their behaviour is destroyed or its object deactivated.
/// </summary>
public static class Coroutines
{
    private static readonly List<Coroutine> s_running = new();
    /// <summary>Ended routines that nobody holds, ready for the next <see cref="StartWithoutHandle"/>.</summary>
    private static readonly Stack<Coroutine> s_unheld = new();
    private static readonly Predicate<Coroutine> s_ended = c =>
    {
        if (!c.IsFinished) return false;
        if (c.Unheld) s_unheld.Push(c);
        return true;
    };

    internal static void Reset()
    {
        s_running.Clear();
        s_unheld.Clear();
    }

    /// <summary>How many routines are running (for tests and leak checks).</summary>
    public static int RunningCount => s_running.Count(c => !c.IsFinished);

    /// <summary>Starts a routine not bound to any behaviour; it runs until it ends or is stopped.</summary>
    public static Coroutine StartUnowned(IEnumerator routine) => Start(null, routine, null);

    /// <summary>
    /// Starts a routine as <see cref="MonoBehaviour.StartCoroutine(IEnumerator)"/> does, for a caller that keeps no
    /// handle to it (it can still be stopped with its behaviour): the scheduler's record of it is used again once it
    /// ends, so starting it makes no garbage.
    /// </summary>
    public static void StartWithoutHandle(MonoBehaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Start(owner, routine, null, unheld: true);
    }

    internal static Coroutine Start(MonoBehaviour? owner, IEnumerator routine, string? name, bool unheld = false)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Coroutine co;
        if (unheld && s_unheld.TryPop(out var kept)) { co = kept; co.Renew(owner, routine); }
        else co = new Coroutine(owner, routine, name) { Unheld = unheld };
        if (owner != null && (owner.IsDestroyed || owner.IsBeingDestroyed || !owner.gameObject.activeInHierarchy))
        {
            Debug.LogError($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            co.IsFinished = true;
            return co;
        }
        s_running.Add(co);
        Step(co);
        return co;
    }

    public static void Stop(Coroutine? co)
    {
        if (co == null) return;
        co.IsFinished = true;
    }

    internal static void Stop(MonoBehaviour owner, IEnumerator? routine)
    {
        if (routine == null) return;
        foreach (var co in s_running)
            if (ReferenceEquals(co.Owner, owner) && ReferenceEquals(co.Root, routine)) co.IsFinished = true;
    }

    internal static void Stop(MonoBehaviour owner, string name, bool prefixMatch = false)
    {
        foreach (var co in s_running)
            if (ReferenceEquals(co.Owner, owner) && co.Name != null && (prefixMatch ? co.Name.StartsWith(name, StringComparison.Ordinal) : co.Name == name))
                co.IsFinished = true;
    }

    internal static bool IsRunning(MonoBehaviour owner, string name, bool prefixMatch = false) =>
        s_running.Any(co => !co.IsFinished && ReferenceEquals(co.Owner, owner) && co.Name != null
            && (prefixMatch ? co.Name.StartsWith(name, StringComparison.Ordinal) : co.Name == name));

    internal static void StopAll(MonoBehaviour owner)
    {
        foreach (var co in s_running)
            if (ReferenceEquals(co.Owner, owner)) co.IsFinished = true;
    }

    /// <summary>Resumes every routine whose wait is over (end-of-frame waits excepted).</summary>
    private static readonly WalkCopy<Coroutine> s_walk = new();

    internal static void RunPhase(bool endOfFrame)
    {
        var frame = Time.frameCount;
        using var snapshot = s_walk.Of(s_running);
        for (var i = 0; i < snapshot.Count; i++)
        {
            var co = snapshot[i];
            if (co.IsFinished) continue;
            if (co.WaitEndOfFrame != endOfFrame) continue;
            if (co.LastStepFrame == frame && !endOfFrame) continue;
            if (!Ready(co)) continue;
            Step(co);
        }
        s_running.RemoveAll(s_ended);
    }

    private static bool Ready(Coroutine co)
    {
        if (co.WaitEndOfFrame) return true;
        switch (co.Waiting)
        {
            case null: return true;
            case WaitForSeconds: return Time.timeAsDouble + SceneRuntime.TimeEpsilon >= co.WaitUntilTime;
            case WaitForSecondsRealtime: return Time.realtimeSinceStartupAsDouble + SceneRuntime.TimeEpsilon >= co.WaitUntilTime;
            case WaitForFrames: return --co.WaitFrames <= 0;
            case CustomYieldInstruction cyi: return !cyi.keepWaiting;
            case Coroutine inner: return inner.IsFinished;
            default: return true;
        }
    }

    /// <summary>Advances a routine until its next wait.</summary>
    private static void Step(Coroutine co)
    {
        co.LastStepFrame = Time.frameCount;
        co.WaitEndOfFrame = false;
        co.Waiting = null;
        while (!co.IsFinished)
        {
            if (co.Owner is { } o && (o.IsDestroyed || o.IsBeingDestroyed || !o.gameObject.activeInHierarchy)) { co.IsFinished = true; return; }
            if (co.Top is not { } top) { co.IsFinished = true; return; }
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                co.IsFinished = true;
                Debug.LogException(e);
                return;
            }
            if (!moved)
            {
                co.Pop();
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case null:
                    return;
                case IEnumerator nested:
                    co.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.Waiting = w;
                    co.WaitUntilTime = Time.timeAsDouble + w.seconds;
                    return;
                case WaitForSecondsRealtime wr:
                    co.Waiting = wr;
                    co.WaitUntilTime = Time.realtimeSinceStartupAsDouble + wr.seconds;
                    return;
                case WaitForEndOfFrame:
                    co.WaitEndOfFrame = true;
                    return;
                case WaitForFrames wf:
                    co.Waiting = wf;
                    co.WaitFrames = wf.frames;
                    return;
                case CustomYieldInstruction c:
                    if (!c.keepWaiting) continue;
                    co.Waiting = c;
                    return;
                case Coroutine inner:
                    if (inner.IsFinished) continue;
                    co.Waiting = inner;
                    return;
                default:
                    return;
            }
        }
    }
}
