namespace Engine.Video;

/// <summary>
/// Plays a clip of frames at a frame rate: the current frame advances with game time while it plays.
/// The length of the clip is its frame count divided by its frame rate.
/// </summary>
public class VideoPlayer : MonoBehaviour
{
    /// <summary>Frames in the clip.</summary>
    public ulong frameCount;

    /// <summary>Frames per second.</summary>
    public float frameRate = 30f;

    /// <summary>Sprites shown in turn (optional); the frame picks one by its position in the clip.</summary>
    public List<Sprite> frames = new();

    /// <summary>The image the frames are drawn on (optional).</summary>
    public UI.Image? target;

    public bool isLooping;

    public bool isPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public double time { get; private set; }

    /// <summary>The frame now shown.</summary>
    public long frame => frameRate <= 0 ? 0 : Math.Min((long)(time * frameRate), (long)frameCount - 1);

    /// <summary>The clip's length in seconds.</summary>
    public double length => frameRate <= 0 ? 0 : frameCount / (double)frameRate;

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    public void Stop()
    {
        isPlaying = false;
        time = 0;
        Show();
    }

    protected internal override void Update()
    {
        if (!isPlaying) return;
        time += Time.unscaledDeltaTime;
        if (time >= length)
        {
            if (isLooping && length > 0) time %= length;
            else
            {
                time = length;
                isPlaying = false;
            }
        }
        Show();
    }

    private void Show()
    {
        if (target == null || frames.Count == 0 || frameCount == 0) return;
        var index = (int)(Math.Max(0, frame) * frames.Count / (long)frameCount);
        target.sprite = frames[Math.Clamp(index, 0, frames.Count - 1)];
    }
}
