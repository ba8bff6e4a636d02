namespace Game.Core;

/// <summary>
/// Plays named animations on skeleton pictures, optionally reporting the end of one once, freezes a
/// picture, and reads an animation's length.
/// </summary>
public class SkeletonAnimationManager : SessionComponent<SkeletonAnimationManager>
{
    public const string ObjectName = "SkeletonAnimationManager";

    /// <summary>The completion handler of the last play with a callback, until it has run.</summary>
    public Action<SkeletonTrackEntry>? completeHandler;


    /// <summary>Sets the speed and plays the named animation on a track, replacing what played there.</summary>
    public void PlayAnim(SkeletonAnimation? graphic, string animName, bool loop = false, int track = 0, float timeScale = 1f)
    {
        if (graphic == null) return;
        if (graphic.timeScale != timeScale) graphic.timeScale = timeScale;
        graphic.AnimationState.Play(track, animName, loop);
    }

    /// <summary>
    /// Plays as above and runs <paramref name="done"/> the first time an animation of that picture
    /// completes (for a loop, at the end of its first pass); the handler then removes itself.
    /// </summary>
    public void PlayAnim(SkeletonAnimation? graphic, string animName, Action? done, bool loop = false, int track = 0, float timeScale = 1f)
    {
        if (graphic == null) return;
        PlayAnim(graphic, animName, loop, track, timeScale);
        var state = graphic.AnimationState;
        Action<SkeletonTrackEntry>? handler = null;
        handler = _ =>
        {
            try
            {
                done?.Invoke();
            }
            finally
            {
                state.Complete -= handler;
                if (completeHandler == handler) completeHandler = null;
            }
        };
        completeHandler = handler;
        state.Complete += handler;
    }

    /// <summary>Freezes the picture on its current frame; playing at time scale 1 starts it again.</summary>
    public void StopAnim(SkeletonAnimation? graphic)
    {
        if (graphic != null) graphic.timeScale = 0f;
    }

    /// <summary>The named animation's duration in seconds; 0 when the skeleton has no such animation.</summary>
    public float GetAnimLenght(SkeletonAnimation? graphic, string animName) =>
        graphic == null ? 0f : graphic.skeletonData?.FindAnimation(animName)?.duration ?? 0f;
}
