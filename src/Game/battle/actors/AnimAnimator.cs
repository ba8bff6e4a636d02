namespace Game.Battle;

/// <summary>The animation control of a war actor with an animator: cross-fades, speed and the end of a clip.</summary>
public class AnimAnimator : BaseAnimCtrl
{
    public Animator? mAnimator;

    public AnimAnimator(BaseActor? owner, Animator? animator) : base(owner) => mAnimator = animator;

    public override bool playAnim(string clip, float fade, int layer, float start)
    {
        mAnimator?.CrossFade(clip, fade, layer, start);
        return true;
    }

    public override Animator? getAnimator() => mAnimator;

    public override void setTimeScale(float scale)
    {
        if (mAnimator != null) mAnimator.speed = scale;
    }

    public override void clearTimeScale()
    {
        if (mAnimator != null) mAnimator.speed = 1;
    }

    /// <summary>Whether layer 0 has played the clip through; while another state plays, the clip is started and the answer is false.</summary>
    public override bool isEnd(string clip) => mAnimator != null && MyTools.isEnd(mAnimator, clip);

    public AnimationClip? getAnimStateClip(string name) => mAnimator == null ? null : MyTools.getAnimStateClip(mAnimator, name);
}
