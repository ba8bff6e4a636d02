namespace Game.Battle;

/// <summary>
/// An actor of the shooting battle with numbered states: each state may have a handler run on entry, one
/// run when it is left in the regular way and one run every frame. <see cref="mTime"/> counts the seconds
/// in the state and <see cref="mPreTime"/> holds its value at the end of the previous frame, so a timed
/// act at T happens in the one frame with mPreTime &lt; T ≤ mTime: once per visit, never for T ≤ 0.
/// </summary>
public class BaseBattleActor : PausingBehaviour
{
    /// <summary>The state an actor keeps through initialisation (the helicopter gunman's first wait).</summary>
    public const int KeptState = -100;

    public float mTime;
    public float mPreTime;
    public int mState = -1;
    /// <summary>Stop updating once the battle is won or lost.</summary>
    public bool mOverStop = true;
    public bool mIsActive;

    [NotCloned] protected Dictionary<int, Action>? mStartFunDic;
    [NotCloned] protected Dictionary<int, Action>? mNaturalEndFunDic;
    [NotCloned] protected Dictionary<int, Action>? mUpdateFunDic;

    /// <summary>Fills the handler maps; actors register their states here.</summary>
    public virtual void initFunDic() { }

    public virtual void changeState(int state, bool runEnd, bool force)
    {
        if (!force && state == mState) return;
        mTime = mPreTime = 0;
        if (runEnd && mNaturalEndFunDic != null && mState >= 0 && mNaturalEndFunDic.TryGetValue(mState, out var end)) end();
        mState = state;
        if (mStartFunDic != null && mStartFunDic.TryGetValue(state, out var start)) start();
    }

    public virtual void init()
    {
        mIsActive = true;
        if (mState != KeptState) mState = -1;
        initFunDic();
    }

    /// <summary>The per-frame hook, before the state's update handler.</summary>
    public virtual void logic(float dt) { }

    /// <summary>Goes into the battle object pool under its name and switches off.</summary>
    public virtual void doSleep()
    {
        mIsActive = false;
        MyTools.addToSleep(gameObject);
        gameObject.SetActive(false);
    }

    protected override void Start()
    {
        base.Start();
        if (!mIsActive) init();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (mOverStop && BattleMgr.Ins is { } mgr && mgr.IsOver) return;
        if (mUpdateFunDic == null) return;
        var dt = getDeltaTime();
        mTime += dt;
        logic(dt);
        if (mUpdateFunDic.TryGetValue(mState, out var update)) update();
        mPreTime = mTime;
    }

    /// <summary>Whether the battle is won or lost, or the player is down.</summary>
    public static bool isGameOver()
    {
        var mgr = BattleMgr.Ins;
        if (mgr == null) return false;
        return mgr.IsOver || mgr.mPlayerMgr == null || !mgr.mPlayerMgr.isAlive;
    }

    public void clearTime() => mTime = mPreTime = 0;

    public virtual float getDeltaTime() => Time.deltaTime;

    /// <summary>Whether the state's time crossed <paramref name="t"/> in this frame.</summary>
    protected bool crossed(float t) => mPreTime < t && t <= mTime;

    /// <summary>Registers the handlers of one state.</summary>
    protected void addState(int state, Action? start, Action? update, Action? naturalEnd = null)
    {
        mStartFunDic ??= new Dictionary<int, Action>();
        mUpdateFunDic ??= new Dictionary<int, Action>();
        mNaturalEndFunDic ??= new Dictionary<int, Action>();
        if (start != null) mStartFunDic[state] = start;
        if (update != null) mUpdateFunDic[state] = update;
        if (naturalEnd != null) mNaturalEndFunDic[state] = naturalEnd;
    }
}
