namespace Engine;

/// <summary>
/// A clip of sprite frames: <see cref="frames"/> pictures at <see cref="fps"/>, looping or not, with
/// events at clip times. Its pictures are the sprites "&lt;sprite&gt;_&lt;facing&gt;_&lt;n&gt;" of the animator's
/// sheet (or "&lt;sprite&gt;_&lt;n&gt;" when the animator has no facing), &lt;sprite&gt; being
/// <see cref="sprite"/> or else the clip's name, n from 0. A clip without frames only keeps time.
/// </summary>
public sealed class AnimationClip
{
    public string name = "";
    public float fps = 8f;
    public int frames;
    public bool loop;
    /// <summary>Length in seconds when the clip has no frames (or to hold the last frame longer).</summary>
    public float duration;
    /// <summary>The first part of its sprite names; empty for the clip's name.</summary>
    public string sprite = "";
    public List<AnimationEvent> events = new();

    public float frameRate => fps;
    public bool isLooping => loop;
    public string spriteName => string.IsNullOrEmpty(sprite) ? name : sprite;

    /// <summary>Seconds: the longer of its frames' time and its set duration; never 0.</summary>
    public float length
    {
        get
        {
            var byFrames = frames > 0 && fps > 0 ? frames / fps : 0f;
            var l = MathF.Max(byFrames, duration);
            return l > 0 ? l : 1f / 60f;
        }
    }

    /// <summary>The frame shown at a time into the clip.</summary>
    public int FrameAt(float seconds)
    {
        if (frames <= 0) return -1;
        var i = (int)MathF.Floor(MathF.Max(0, seconds) * fps + 1e-4f);
        return loop ? i % frames : Math.Min(i, frames - 1);
    }
}
