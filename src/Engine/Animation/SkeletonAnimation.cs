namespace Engine;

/// <summary>
/// A skeleton-animated picture: plays named animations of its <see cref="skeletonData"/> on tracks
/// at its own <see cref="timeScale"/> (0 freezes it on the current frame), raises completions
/// through its <see cref="AnimationState"/>, and picks the sprite that track 0's animation shows.
/// </summary>
public sealed class SkeletonAnimation : MonoBehaviour
{
    public SkeletonData? skeletonData;
    /// <summary>Speed of every track; 1 is normal, 0 freezes.</summary>
    public float timeScale = 1f;
    /// <summary>Runs on real time instead of scaled game time.</summary>
    public bool unscaledTime;
    /// <summary>Played on track 0 when the skeleton wakes, if set.</summary>
    public string startingAnimation = "";
    public bool startingLoop;
    /// <summary>The pictures the animations' frame indexes point into; may be empty.</summary>
    public Sprite[] sprites = Array.Empty<Sprite>();

    [NotCloned] private SkeletonAnimationState? _state;

    /// <summary>The animation state, made on first use.</summary>
    public SkeletonAnimationState AnimationState
    {
        get
        {
            _state ??= new SkeletonAnimationState(skeletonData);
            _state.Data = skeletonData;
            return _state;
        }
    }

    /// <summary>The frame index track 0 shows now; -1 when its animation has no frames or nothing plays.</summary>
    public int frameIndex { get; private set; } = -1;

    /// <summary>The sprite of <see cref="frameIndex"/>, when there is one.</summary>
    public Sprite? currentSprite => frameIndex >= 0 && frameIndex < sprites.Length ? sprites[frameIndex] : null;

    protected internal override void Awake()
    {
        if (!string.IsNullOrEmpty(startingAnimation)) AnimationState.Play(0, startingAnimation, startingLoop);
        UpdateFrame();
    }

    protected internal override void Update()
    {
        var dt = unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        AnimationState.Update(dt * timeScale);
        UpdateFrame();
    }

    private void UpdateFrame()
    {
        var e = _state?.GetCurrent(0);
        frameIndex = e == null ? -1 : e.Animation.FrameAt(e.TrackTime, e.Loop);
    }
}
