using Game.Core;

namespace Game.Battle;

/// <summary>A battle actor: runs its named run-logic timers with its own frame step.</summary>
public class BaseActor : MonoBehaviour
{
    private Dictionary<string, BaseTimer>? runLogics;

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
    public virtual void actorUpdate(float step)
    {
        if (runLogics == null || runLogics.Count == 0) return;
        foreach (var (name, timer) in runLogics.ToArray())
            if (timer.myUpdate(step)) runLogics.Remove(name);
    }
}
