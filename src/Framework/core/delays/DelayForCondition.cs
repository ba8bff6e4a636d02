namespace Game.Core;

/// <summary>
/// Fires as soon as the condition holds. A condition that already holds at construction fires the
/// callback at once, before the action is handed to the manager.
/// </summary>
public class DelayForCondition : DelayActionBase
{
    public Func<bool>? condition;

    public DelayForCondition(Func<bool>? condition, Action? callback) : base(callback)
    {
        this.condition = condition;
        if (condition != null && condition())
        {
            this.condition = null;
            Fire();
        }
    }

    public override void Update()
    {
        if (dead || condition == null) return;
        if (!condition()) return;
        condition = null;
        Fire();
    }
}
