namespace Game.Battle;

/// <summary>An actor's machine of named states: one current state, whose end runs before the next one starts.</summary>
public class FSM : ActorThing
{
    public readonly Dictionary<string, BaseState> states = new(StringComparer.Ordinal);
    public BaseState? curState;

    public FSM(BaseActor? owner) : base(owner) { }

    /// <summary>Registers a state; a name already registered is logged and keeps its first state.</summary>
    public BaseState addState(string name, SimpleFun? start, FloatFun? update, UniversFunData? end)
    {
        if (states.TryGetValue(name, out var existing))
        {
            Debug.LogError("FSM.addState repeatState(重复添加状态)： " + name);
            return existing;
        }
        var state = new BaseState(mOwner, name, start, update, end);
        states[name] = state;
        return state;
    }

    /// <summary>Registers a state, replacing one of that name.</summary>
    public BaseState addAbsState(string name, SimpleFun? start, FloatFun? update, UniversFunData? end)
    {
        states.Remove(name);
        return addState(name, start, update, end);
    }

    public void changeState(string name)
    {
        if (!states.TryGetValue(name, out var next))
        {
            Debug.LogError("FSM.changeState 没有 " + name + " 状态! 对象名：" + (mOwner != null ? mOwner.gameObject.name : ""));
            return;
        }
        curState?.onEnd(true);
        curState = next;
        if (mOwner != null) mOwner.mCurStateName = name;
        next.onStart();
    }

    public override void init()
    {
        if (mOwner != null && !string.IsNullOrEmpty(mOwner.mFirstState)) changeState(mOwner.mFirstState);
    }

    public void myUpdate(float dt) => curState?.myUpdate(dt);
    public void myLatestUpdate(float dt) => curState?.myLatestUpdate(dt);
    public void clearState() => curState = null;
    public BaseState? getCurState() => curState;
}
