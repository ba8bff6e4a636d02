namespace Game.Core;

/// <summary>Animation steps shared with <see cref="MyTools"/>; <see cref="playAnim"/> here plays at once from the start.</summary>
public partial class BaseTools
{
    /// <summary>Plays the state from its start on the first layer that has it; the other arguments are not used.</summary>
    public static bool playAnim(Animator animator, string stateName, float transition, int layer, float offset)
    {
        animator.Play(stateName, -1, 0f);
        return true;
    }

    /// <summary>The same play-through test as <see cref="MyTools.isEnd"/>.</summary>
    public static bool isEnd(Animator animator, string stateName) => MyTools.isEnd(animator, stateName);

    public static void setTimeScale(Animator animator, float speed) => animator.speed = speed;

    public static void clearTimeScale(Animator animator) => animator.speed = 1f;
}
