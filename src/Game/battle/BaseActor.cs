using Game.Core;

namespace Game.Battle;

/// <summary>
/// An actor of the war scene (the director, the fighters, hit lights, the war camera): a scene component
/// driven by its named-state machine, with its own clock that can be slowed for a moment (the hit-stop),
/// named run-logic timers, links to its target and attacker, and a sleep that hands its object back to
/// the reuse pool. The war scene's actor manager updates every running actor once a frame, then late-updates it.
/// </summary>
public class BaseActor : MonoBehaviour
{
    public enum LIVE_TYPE
    {
        SLEEP = 0,
        NORMAL = 1,
        DEAD = 2,
    }

    public enum TIME_SCALE
    {
        PAUSE = 0,
        SCALE_TIME = 1,
        NORMAL_TIME = 2,
    }

    /// <summary>Below this distance a clock rate counts as 0 or 1.</summary>
    private const float RateEpsilon = 0.001f;

    public string? mFirstState;
    public string mCurStateName = "";
    [NotCloned] public Vector3 mLastPos;
    public Vector3 mStartPos;
    [NotCloned] public Vector3 mTarPos;
    [NotCloned] public Vector3 mMoveAngle;
    [NotCloned] public FSM? mFSM;
    [NotCloned] public AssociateMgr? mAssociateMgr;
    [NotCloned] public BaseAnimCtrl? mAnimCtrl;
    [NotCloned] public BaseActorData? mData;
    public LIVE_TYPE mLiveType = LIVE_TYPE.NORMAL;
    [NotCloned] public float mStateTime;
    [NotCloned] public float mLastStateTime;
    public float mTimeScale = 1;
    public float mTimeScaleSec = -1;
    [NotCloned] private Dictionary<string, BaseTimer>? runLogics;

    /// <summary>The named timers, made on first use.</summary>
    public Dictionary<string, BaseTimer>? mRunLogics => runLogics;

    protected override void Awake()
    {
        base.Awake();
        mAssociateMgr ??= new AssociateMgr(this);
        if (mAnimCtrl == null && GetComponent<Animator>() is { } own) mAnimCtrl = new AnimAnimator(this, own);
    }

    /// <summary>Makes the actor ready and puts it into its first state.</summary>
    public void init()
    {
        if (mAnimCtrl == null)
        {
            var animator = GetComponent<Animator>();
            if (animator == null)
                foreach (var child in transform.GetChildren())
                    if (child.GetComponent<Animator>() is { } a) { animator = a; break; }
            if (animator != null) mAnimCtrl = new AnimAnimator(this, animator);
        }
        if (string.IsNullOrEmpty(mFirstState) || mFirstState == "null") mFirstState = null;
        AppMgr.Ins?.mActorMgr?.addToRunActor(this);
        if (mAssociateMgr == null)
        {
            mAssociateMgr = new AssociateMgr(this);
            if (GetComponent<Animator>() is { } own) mAnimCtrl = new AnimAnimator(this, own);
        }
        runLogics?.Clear();
        initParams();
        mAssociateMgr.init();
        if (mFSM == null)
        {
            mFSM = new FSM(this);
            createFSM();
        }
        changeToFirstState();
    }

    public virtual void initParams()
    {
        mLiveType = LIVE_TYPE.NORMAL;
        mTimeScale = 1;
        mTimeScaleSec = -1;
    }

    /// <summary>Registers the actor's states; this base has none.</summary>
    public virtual void createFSM() { }

    public virtual void changeToFirstState()
    {
        mStateTime = mLastStateTime = 0;
        mFSM?.init();
    }

    public void changeState(string name)
    {
        mStateTime = mLastStateTime = 0;
        mFSM?.changeState(name);
    }

    public BaseState? addState(string name, SimpleFun? start, FloatFun? update, UniversFunData? end = null) =>
        (mFSM ??= new FSM(this)).addState(name, start, update, end);

    public BaseState? addAbsState(string name, SimpleFun? start, FloatFun? update, UniversFunData? end = null) =>
        (mFSM ??= new FSM(this)).addAbsState(name, start, update, end);

    public bool isState(string name) => mCurStateName == name;
    public bool isLive() => mLiveType == LIVE_TYPE.NORMAL;
    public bool isSleep() => mLiveType == LIVE_TYPE.SLEEP;
    public float getTime() => mStateTime;
    public void clearTime() => mStateTime = mLastStateTime = 0;

    /// <summary>Slows (or speeds) the actor's clock and animation for some real seconds; negative seconds: until cleared.</summary>
    public void setTimeScale(float rate, float seconds)
    {
        mTimeScale = rate;
        mTimeScaleSec = seconds;
        mAnimCtrl?.setAnimTimeScale(rate);
    }

    public void clearTimeScale()
    {
        mTimeScale = 1;
        mTimeScaleSec = -1;
        mAnimCtrl?.setAnimTimeScale(1);
    }

    /// <summary>
    /// One frame: the clock rate decides the step (a rate near 0 pauses the actor; its rate timer still
    /// runs in real time, and the frame that ends it is still taken at the old rate), then the state and
    /// the timers advance.
    /// </summary>
    public virtual void myUpdate(float dt)
    {
        var rate = mTimeScale;
        var mode = MathF.Abs(rate) < RateEpsilon ? TIME_SCALE.PAUSE
            : MathF.Abs(rate - 1) < RateEpsilon ? TIME_SCALE.NORMAL_TIME : TIME_SCALE.SCALE_TIME;
        if (mTimeScaleSec >= 0)
        {
            mTimeScaleSec -= dt;
            if (mTimeScaleSec <= 0) clearTimeScale();
        }
        if (mode == TIME_SCALE.PAUSE) return;
        if (mode == TIME_SCALE.SCALE_TIME) dt *= rate;
        mStateTime += dt;
        mFSM?.myUpdate(dt);
        RunTimers(dt);
    }

    public virtual void myLatestUpdate(float dt)
    {
        mLastPos = transform.position;
        mFSM?.myLatestUpdate(dt);
        actorLatestUpdate(dt);
        mLastStateTime = mStateTime;
    }

    /// <summary>The actor's own late-frame step; nothing here.</summary>
    public virtual void actorLatestUpdate(float dt) { }

    /// <summary>
    /// Keeps the timer under its name unless a timer of that name is kept already, then starts the
    /// given timer in either case.
    /// </summary>
    public void addRunLogic(BaseTimer timer)
    {
        runLogics ??= new Dictionary<string, BaseTimer>();
        runLogics.TryAdd(timer.getName(), timer);
        timer.doStart();
    }

    /// <summary>A named event of the actor's model animation; actors that act on one override this.</summary>
    public virtual void TriggerAnimationEvent(string name) { }

    /// <summary>Advances every kept timer by the step and drops those that report finished.</summary>
    public virtual void actorUpdate(float step) => RunTimers(step);

    private void RunTimers(float step)
    {
        if (runLogics == null || runLogics.Count == 0) return;
        foreach (var (name, timer) in runLogics.ToArray())
            if (timer.myUpdate(step)) runLogics.Remove(name);
    }

    /// <summary>Stops the state machine and parks the object in the sleeping pool; the runner drops it after this frame's update.</summary>
    public virtual void doSleep()
    {
        mFSM?.clearState();
        mLiveType = LIVE_TYPE.SLEEP;
        PathFindMgr.Ins?.removeFromList(this);
        IOTools.addToSleep(gameObject);
    }

    public void setAngle(float x, float y, float z, bool remember)
    {
        transform.eulerAngles = new Vector3(x, y, z);
        if (remember) mMoveAngle = new Vector3(x, y, z);
    }

    public void setLocalAngle(float x, float y, float z, bool remember)
    {
        transform.localEulerAngles = new Vector3(x, y, z);
        if (remember) mMoveAngle = new Vector3(x, y, z);
    }

    public void setMoveAngle(Vector3 angle) => mMoveAngle = angle;
    public Vector3 getMoveAngle() => mMoveAngle;
    public void setStartPos(Vector3 p) => mStartPos = p;
    public Vector3 getStartPos() => mStartPos;
    public void setTarPos(Vector3 p) => mTarPos = p;
    public Vector3 getTarPos() => mTarPos;
    public void initData(BaseActorData? data) => mData = data;
    public BaseActorData? getData() => mData;

    /// <summary>The move since the last late update.</summary>
    public Vector3 getDisVec() => transform.position - mLastPos;

    public void clearY()
    {
        var p = transform.position;
        transform.position = new Vector3(p.x, 0, p.z);
    }
}
