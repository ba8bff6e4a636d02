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

    /// <summary>Whether layer 0 has played the clip through (nothing is started otherwise).</summary>
    public override bool isEnd(string clip)
    {
        if (mAnimator == null) return false;
        var info = mAnimator.GetCurrentAnimatorStateInfo(0);
        return info.IsName(clip) && !info.loop && info.normalizedTime >= 1f;
    }

    public AnimationClip? getAnimStateClip(string name) => mAnimator == null ? null : MyTools.getAnimStateClip(mAnimator, name);
}
