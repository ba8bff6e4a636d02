using System.Collections;

namespace Game.UI;

/// <summary>
/// The delayed calls of windows and sub-panels: run on the owner's coroutines, so they only start
/// while the owner is active and are dropped when it is destroyed first.
/// </summary>
internal static class DelayedCalls
{
    /// <summary>A delay of 0 or less calls at once; otherwise, while the owner is active, after the delay (when it still exists).</summary>
    public static void After(MonoBehaviour owner, float delay, Action callback)
    {
        if (delay <= 0)
        {
            callback?.Invoke();
            return;
        }
        if (owner.gameObject.activeInHierarchy) owner.StartCoroutine(Run(owner, delay, callback));
    }

    /// <summary>While the owner is active, at the end of the frame (when it still exists); otherwise at once.</summary>
    public static void EndOfFrame(MonoBehaviour owner, Action callback)
    {
        if (owner != null && owner.gameObject.activeInHierarchy) owner.StartCoroutine(Run(owner, 0, callback));
        else callback?.Invoke();
    }

    /// <summary>While the owner is active, on the next frame; otherwise nothing.</summary>
    public static void NextFrame(MonoBehaviour owner, Action callback)
    {
        if (owner.gameObject.activeInHierarchy) owner.StartCoroutine(NextFrameRun(callback));
    }

    private static IEnumerator Run(MonoBehaviour owner, float delay, Action? callback)
    {
        if (delay != 0) yield return new WaitForSeconds(delay);
        else yield return new WaitForEndOfFrame();
        if (owner != null && owner.gameObject != null) callback?.Invoke();
    }

    private static IEnumerator NextFrameRun(Action? callback)
    {
        yield return null;
        callback?.Invoke();
    }
}
