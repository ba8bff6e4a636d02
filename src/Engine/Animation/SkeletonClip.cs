namespace Engine;

/// <summary>
/// One named animation of a skeleton: how long it lasts and, optionally, the sprite frames it shows,
/// spread evenly over its duration.
/// </summary>
[Serializable]
public sealed class SkeletonClip
{
    public string name = "";
    /// <summary>Seconds at time scale 1.</summary>
    public float duration;
    /// <summary>Indexes into the skeleton's sprites, shown one after another; empty for no frames.</summary>
    public int[] frames = Array.Empty<int>();

    public SkeletonClip() { }

    public SkeletonClip(string name, float duration, params int[] frames)
    {
        this.name = name;
        this.duration = duration;
        this.frames = frames;
    }

    /// <summary>The frame shown <paramref name="time"/> seconds into the clip; -1 when it has no frames.</summary>
    public int FrameAt(float time, bool loop)
    {
        if (frames.Length == 0) return -1;
        if (duration <= 0) return frames[^1];
        var t = loop ? time % duration : Math.Min(time, duration);
        var i = (int)(t / duration * frames.Length);
        return frames[Math.Clamp(i, 0, frames.Length - 1)];
    }
}
