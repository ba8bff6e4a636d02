namespace Game.Battle;

/// <summary>A state's natural end: a test on the state time and the callback run each time it holds.</summary>
public class BaseEnd : ActorThing
{
    public UniversFunData? mEndFunData;

    public BaseEnd(BaseActor? owner, UniversFunData? endFun) : base(owner) => mEndFunData = endFun;

    /// <summary>Runs the callback and answers true when the end holds at this state time.</summary>
    public bool isEnd(float time)
    {
        if (!judgeEnd(time)) return false;
        mEndFunData?.doFun();
        return true;
    }

    public virtual bool judgeEnd(float time) => false;
}

/// <summary>Ends a state once its time reaches a duration (a negative duration never ends it).</summary>
public class EndByTime : BaseEnd
{
    public float mDuration;

    public EndByTime(BaseActor? owner, float duration, UniversFunData? endFun) : base(owner, endFun) => mDuration = duration;

    public override bool judgeEnd(float time) => mDuration >= 0 && time >= mDuration;
}

/// <summary>Ends a state once the owner's animation of that name has played through.</summary>
public class EndByAnimator : BaseEnd
{
    public string mAnimName;

    public EndByAnimator(BaseActor? owner, string animName, UniversFunData? endFun) : base(owner, endFun) => mAnimName = animName;

    public override bool judgeEnd(float time) => mOwner?.mAnimCtrl != null && mOwner.mAnimCtrl.isEnd(mAnimName);
}
