namespace Game.Battle;

/// <summary>One named state of an actor's machine: start, per-frame and end functions and an optional natural end.</summary>
public class BaseState : ActorThing
{
    public string mName;
    public SimpleFun? mStartFun;
    public FloatFun? mUpdateFun;
    public UniversFunData? mEndFun;
    public BaseEnd? mNaturalEnd;

    public BaseState(BaseActor? owner, string name, SimpleFun? start, FloatFun? update, UniversFunData? end) : base(owner)
    {
        mName = name;
        mStartFun = start;
        mUpdateFun = update;
        mEndFun = end;
    }

    public void onStart() => mStartFun?.Invoke();
    public void doStart() => mStartFun?.Invoke();

    public void myUpdate(float dt) => doUpdate(dt);

    /// <summary>The update function, then the natural end with the owner's state time.</summary>
    public void doUpdate(float dt)
    {
        mUpdateFun?.Invoke(dt);
        judgeEnd();
    }

    public bool judgeEnd() => mNaturalEnd != null && mNaturalEnd.isEnd(mOwner?.mStateTime ?? 0);

    public void onEnd(bool run)
    {
        if (run) mEndFun?.doFun();
    }

    public void doNaturalEnd() => mEndFun?.doFun();

    public void myLatestUpdate(float dt) { }
    public void doInterruptEnd() { }

    /// <summary>Ends the state by itself after some seconds of its time.</summary>
    public BaseState setDuration(float seconds, UniversFun? callback, object? arg = null)
    {
        mNaturalEnd = new EndByTime(mOwner, seconds, new UniversFunData(callback, arg));
        return this;
    }

    /// <summary>Ends the state by itself once the animation has played out.</summary>
    public BaseState setAnimationEnd(string animName, UniversFun? callback, object? arg = null)
    {
        mNaturalEnd = new EndByAnimator(mOwner, animName, new UniversFunData(callback, arg));
        return this;
    }

    public void addStartFun(SimpleFun? f) => mStartFun = f;
    public void addUpdateFun(FloatFun? f) => mUpdateFun = f;
    public void addEndFun(UniversFunData? f) => mEndFun = f;
    public string getName() => mName;
}
