namespace Engine.Tweens;

/// <summary>Tweens that drive nothing but a callback: delayed calls and values handed to a function.</summary>
public static class DOVirtual
{
    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds (real time unless told otherwise).</summary>
    public static Sequence DelayedCall(float delay, TweenCallback callback, bool ignoreTimeScale = true) =>
        DOTween.Sequence().AppendInterval(delay).OnComplete(callback).SetUpdate(ignoreTimeScale);

    /// <summary>Hands every step's value from <paramref name="from"/> to <paramref name="to"/> to <paramref name="onVirtualUpdate"/>.</summary>
    public static TweenerCore<float> Float(float from, float to, float duration, TweenCallback<float> onVirtualUpdate)
    {
        var v = from;
        return DOTween.To(() => v, x => { v = x; onVirtualUpdate(x); }, to, duration).ChangeStartValue(from);
    }

    public static TweenerCore<int> Int(int from, int to, float duration, TweenCallback<int> onVirtualUpdate)
    {
        var v = from;
        return DOTween.To(() => v, x => { v = x; onVirtualUpdate(x); }, to, duration).ChangeStartValue(from);
    }

    /// <summary>The value an ease gives part way (0..1) between two values.</summary>
    public static float EasedValue(float from, float to, float lifetimePercentage, Ease easeType) =>
        from + (to - from) * EaseManager.Evaluate(easeType == Ease.Unset ? DOTween.defaultEaseType : easeType, lifetimePercentage, 1f);
}
