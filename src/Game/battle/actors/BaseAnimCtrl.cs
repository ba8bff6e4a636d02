namespace Game.Battle;

/// <summary>The animation control a war actor owns; this base plays nothing (an actor without an animator).</summary>
public class BaseAnimCtrl : ActorThing
{
    public BaseAnimCtrl(BaseActor? owner) : base(owner) { }

    public virtual bool playAnim(string clip, float fade, int layer, float start) => true;
    public virtual void setTimeScale(float scale) { }
    public virtual Animator? getAnimator() => null;
    public virtual void clearTimeScale() { }
    public virtual bool isEnd(string clip) => false;

    public bool playAnim(string clip) => playAnim(clip, 0, 0, 0);
    public bool playAnim(string clip, float fade) => playAnim(clip, fade, 0, 0);
    public bool playAnim(string clip, float fade, float start) => playAnim(clip, fade, 0, start);
    /// <summary>A form the actors call without effect.</summary>
    public bool playAnim(string clip, int layer, float start) => true;

    /// <summary>The animator's speed, when there is an animator.</summary>
    public void setAnimTimeScale(float speed)
    {
        if (getAnimator() is { } animator) animator.speed = speed;
    }
}
