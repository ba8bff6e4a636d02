using Game.Battle;

namespace Game.Core;

/// <summary>Makes the run-logic timers of battle actors.</summary>
public class BaseTimerFacory
{
    /// <summary>
    /// Builds a timer and gives it to the actor, which keeps it unless it keeps one of that name already
    /// and starts it in either case.
    /// </summary>
    public static BaseTimer createSimpleTimer(BaseActor actor, string name, float duration = -1f, SimpleFun? onStart = null,
        UniversFun? onEnd = null, object? arg = null)
    {
        var timer = new BaseTimer(name, duration, onStart, onEnd, arg);
        actor.addRunLogic(timer);
        return timer;
    }
}
