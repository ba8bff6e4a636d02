namespace Engine;

/// <summary>The play head of one clip inside a <see cref="LegacyAnimation"/>: its time, speed and whether it plays.</summary>
public sealed class LegacyAnimationState
{
    internal LegacyAnimationState(LegacyAnimationClip clip) => this.clip = clip;

    public readonly LegacyAnimationClip clip;
    public string name => clip.name;
    public float length => clip.length;

    /// <summary>Seconds into the clip.</summary>
    public float time;
    /// <summary>Play rate: 1 forward, −1 backward, 0 holds the pose.</summary>
    public float speed = 1f;
    public bool enabled;
    public WrapMode wrapMode { get => clip.wrapMode; set => clip.wrapMode = value; }

    public float normalizedTime
    {
        get => length > 0 ? time / length : 0f;
        set => time = value * length;
    }
}
