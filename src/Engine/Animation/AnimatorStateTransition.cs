namespace Engine;

/// <summary>
/// A way out of a state (or from any state) to <see cref="to"/>: taken when every condition holds and,
/// with <see cref="hasExitTime"/>, once the state has played to <see cref="exitTime"/> (normalized).
/// The switch is immediate; <see cref="duration"/> is kept for the record. The new state starts at
/// <see cref="offset"/> (normalized).
/// </summary>
public sealed class AnimatorStateTransition
{
    public string to = "";
    public List<AnimatorCondition> conditions = new();
    public bool hasExitTime;
    public float exitTime = 1f;
    public float duration;
    public float offset;
    /// <summary>For transitions from any state: whether it may start the state it is already in.</summary>
    public bool canTransitionToSelf;
}
