namespace Engine.Tweens;

/// <summary>A routine wait that lasts until a tween completes (or is killed).</summary>
public sealed class TweenWait : CustomYieldInstruction
{
    private readonly Tween _tween;
    private readonly bool _untilKilled;

    internal TweenWait(Tween tween, bool untilKilled)
    {
        _tween = tween;
        _untilKilled = untilKilled;
    }

    public override bool keepWaiting => _tween.active && (_untilKilled || !_tween.complete);
}
