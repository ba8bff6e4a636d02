namespace Engine.Tweens;

/// <summary>A tween or a callback placed on a sequence's timeline.</summary>
internal struct SequenceItem
{
    public Tween? Tween;
    public TweenCallback? Callback;
    public float Start;
    public readonly float End => Tween == null ? Start : Start + Tween.FullDuration;
    /// <summary>Insertion order, to keep items that start together in the order they were added.</summary>
    public int Order;
}
