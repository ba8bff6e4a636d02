namespace Engine;

/// <summary>A state of a layer: it plays its clip at its speed and leaves by its transitions, in order.</summary>
public sealed class AnimatorState
{
    public string name = "";
    /// <summary>The clip's name; empty for the state's name.</summary>
    public string clip = "";
    public float speed = 1f;
    public string tag = "";
    public List<AnimatorStateTransition> transitions = new();

    public string clipName => string.IsNullOrEmpty(clip) ? name : clip;
}
