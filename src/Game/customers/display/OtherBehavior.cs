namespace Game.Customers;

/// <summary>What the customer is about to use: the icon of its current activity.</summary>
public class OtherBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.OtherBehavior;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        CustomerClick(owner)?.SetSprit(owner.controller.curDoEvent);
    }
}
