using Engine.UI;
using System.Collections;

namespace OwnFramework.UI;

/// <summary>
/// The short animations of the screen framework (the opening scale of a screen, the fade of a
/// closing tip), run on game time from the frame's routines. Killing one stops it where it stands
/// without its completion.
/// </summary>
public sealed class ScreenTween
{
    public enum Ease { Linear, InQuad }

    private Coroutine? _routine;
    private Action? _onComplete;

    /// <summary>True while it runs (not finished and not killed).</summary>
    public bool IsPlaying => _routine != null && !_routine.IsFinished;

    /// <summary>Scales a transform from one uniform scale to another.</summary>
    public static ScreenTween Scale(Transform target, float from, float to, float duration, Ease ease, Action? onComplete = null)
    {
        target.localScale = new Vector3(from, from, from);
        return Run(duration, ease, k =>
        {
            if (target == null) return false;
            var s = from + (to - from) * k;
            target.localScale = new Vector3(s, s, s);
            return true;
        }, onComplete);
    }

    /// <summary>Fades a canvas group's alpha to a value.</summary>
    public static ScreenTween Fade(CanvasGroup target, float to, float duration, Ease ease, Action? onComplete = null)
    {
        var from = target.alpha;
        return Run(duration, ease, k =>
        {
            if (target == null) return false;
            target.alpha = from + (to - from) * k;
            return true;
        }, onComplete);
    }

    private static ScreenTween Run(float duration, Ease ease, Func<float, bool> apply, Action? onComplete)
    {
        var tween = new ScreenTween { _onComplete = onComplete };
        tween._routine = Coroutines.StartUnowned(tween.Body(duration, ease, apply));
        return tween;
    }

    private IEnumerator Body(float duration, Ease ease, Func<float, bool> apply)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += Time.deltaTime;
            var t = duration <= 0 ? 1f : Math.Min(1f, elapsed / duration);
            if (!apply(ease == Ease.InQuad ? t * t : t)) yield break;
        }
        if (duration <= 0 && !apply(1f)) yield break;
        var done = _onComplete;
        _onComplete = null;
        done?.Invoke();
    }

    /// <summary>Stops it where it stands; its completion does not run.</summary>
    public void Kill()
    {
        _onComplete = null;
        if (_routine != null) Coroutines.Stop(_routine);
        _routine = null;
    }
}
