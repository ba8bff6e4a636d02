namespace Game.Customers;

/// <summary>No bubble: asking for it deletes the top bubble.</summary>
public class NoBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.NoBehavior;
    public override int Priority => 0;

    public override void View(NpcBehavior owner)
    {
        base.View(owner);
        owner.DelBehavior();
    }
}
