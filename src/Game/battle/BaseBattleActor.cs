namespace Game.Battle;

/// <summary>
/// A pooled battle actor with numbered states: each state may have an update, run with the time spent in
/// the state; going to sleep hides the actor until it is used again.
/// </summary>
public class BaseBattleActor : MonoBehaviour
{
    public int state;
    public float stateTime;
    public bool isSleep;
    protected readonly Dictionary<int, Action<float>> updateFunDic = new();

    public virtual void init()
    {
        isSleep = false;
        stateTime = 0;
    }

    public void changeState(int next)
    {
        state = next;
        stateTime = 0;
    }

    public virtual void actorUpdate(float step)
    {
        if (isSleep) return;
        stateTime += step;
        if (updateFunDic.TryGetValue(state, out var update)) update(step);
    }

    public void sleep()
    {
        isSleep = true;
        gameObject.SetActive(false);
    }
}
