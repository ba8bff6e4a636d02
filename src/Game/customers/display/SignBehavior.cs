namespace Game.Customers;

/// <summary>The exclamation over a person with news; red when the first argument is true.</summary>
public class SignBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.Sigh;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        var sigh = owner.behaviorControl.ControlSighController(behaviorObj);
        if (sigh == null) return;
        sigh.npcView = owner.controller.NpcView;
        if (args.Length > 0 && args[0] is true) sigh.SetRed();
    }
}
