namespace Game.Customers;

/// <summary>The debt collector's countdown bubble, touchable like a sigh; taking control starts the debt countdown.</summary>
public class DeptTimeBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.DeptTime;
    public override int DelayTime => 300;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        OwnFramework.UI.ScreenLookup.Model<DebtCollectionModel>()?.StartCountdown(owner.controller as FunctionalNpcController);
        var sigh = owner.behaviorControl.ControlSighController(behaviorObj);
        if (sigh != null) sigh.npcView = owner.controller.NpcView;
    }
}
