namespace Game.Customers;

/// <summary>A clerk's work state over its head: the broom while working, the sleep mark while resting (first argument true).</summary>
public class ClerkStateBehavior : BaseBehavior
{
    /// <summary>The words the bubble stands for.</summary>
    public const string RestingText = "Resting", WorkText = "work";

    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.ClerkState;
    public override bool isProtracted => true;

    /// <summary>The bubble reads resting.</summary>
    public bool resting;

    /// <summary>What the bubble says: "Resting" or "work".</summary>
    public string Text => resting ? RestingText : WorkText;

    public override void Renew()
    {
        base.Renew();
        resting = false;
    }

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        resting = args.Length > 0 && args[0] is true;
        var click = behaviorObj != null ? behaviorObj.GetComponent<BehaviorClick>() : null;
        click?.SetSprite(BubbleTemplates.Bubble(resting ? "img_clerkRest" : "img_clerkWork"));
    }
}
