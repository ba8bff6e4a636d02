namespace Engine.Tweens;

/// <summary>A tween of one value from where it is (or a given start) to an end value.</summary>
public abstract class Tweener : Tween
{
    internal bool startFixed;
    internal bool isFrom;
}
