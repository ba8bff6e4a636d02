namespace Game.Customers;

/// <summary>A progress bar over a special customer; the first argument, when a number, is its fill.</summary>
public class RoleSlider : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.RoleSlider;
    public override int Priority => 2;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        var fill = args.Length > 0 && args[0] is float f ? f : 0f;
        owner.behaviorControl.ControlImgFillAmount(behaviorObj, fill);
    }
}
