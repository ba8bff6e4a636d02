namespace Engine.Tweens;

/// <summary>What <see cref="DOTween.Init"/> returns, to set the capacity next.</summary>
public sealed class DOTweenInit
{
    internal DOTweenInit() { }

    public DOTweenInit SetCapacity(int tweenersCapacity, int sequencesCapacity)
    {
        DOTween.SetTweensCapacity(tweenersCapacity, sequencesCapacity);
        return this;
    }
}
