namespace Game.Customers;

/// <summary>A follower's countdown: stays where it was placed; its first argument, when a number, is its fill.</summary>
public class XiaoDiTimeView : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.XiaoDiTips;
    public override int DelayTime => 60;
    public override bool IsFollow => false;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        var fill = args.Length > 0 && args[0] is float f ? f : 1f;
        owner.behaviorControl.ControlImgFillAmount(behaviorObj, fill);
    }
}
