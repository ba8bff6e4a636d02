namespace Game.Core;

/// <summary>Animation steps of the battle actors: start a state, wait for it to play through, change playback speed.</summary>
public static partial class MyTools
{
    /// <summary>Cross-fades into the state with the given transition, layer and start offset.</summary>
    public static bool playAnim(Animator animator, string stateName, float transition, int layer, float offset)
    {
        animator.CrossFade(stateName, transition, layer, offset);
        return true;
    }

    /// <summary>
    /// Whether layer 0 has played the named state through: true only for a state that does not loop
    /// and has reached its end. When another state is playing, the named one is started (from its
    /// beginning) and the answer is false, so a state polled every frame is started by the first poll.
    /// </summary>
    public static bool isEnd(Animator animator, string stateName)
    {
        var info = animator.GetCurrentAnimatorStateInfo(0);
        if (info.IsName(stateName)) return !info.loop && info.normalizedTime >= 1f;
        animator.CrossFade(stateName, 0f, 0, 0f);
        return false;
    }

    /// <summary>True when layer 0 already plays the named state; otherwise starts it and answers false.</summary>
    public static bool isSameAction(Animator animator, string stateName)
    {
        if (animator.GetCurrentAnimatorStateInfo(0).IsName(stateName)) return true;
        animator.CrossFade(stateName, 0f, 0, 0f);
        return false;
    }

    public static void setTimeScale(Animator animator, float speed) => animator.speed = speed;

    public static void clearTimeScale(Animator animator) => animator.speed = 1f;

    /// <summary>The first clip of the animator's controller with that name, or null.</summary>
    public static AnimationClip? getAnimStateClip(Animator animator, string clipName) =>
        animator.runtimeAnimatorController?.FindClip(clipName);
}
