namespace Game.Customers;

/// <summary>A clerk's work state: the broom while working (first argument true), the sleep mark at rest.</summary>
public class ClerkStateBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.ClerkState;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        var click = behaviorObj != null ? behaviorObj.GetComponent<BehaviorClick>() : null;
        var working = args.Length == 0 || args[0] is not false;
        click?.SetSprite(BubbleTemplates.Bubble(working ? "img_clerkWork" : "img_clerkRest"));
    }
}
