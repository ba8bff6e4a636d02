namespace Game.Customers;

/// <summary>A customer that finds no popular gun (the first argument is the gun it wanted): a gun crossed out.</summary>
public class NotHotGun : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.NotHotGun;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    /// <summary>The customer is kept as the bubble's id; the bubble shows the wanted gun (argument 0) and a crying face in turns.</summary>
    public override void Control(NpcBehavior owner, object[] args)
    {
        if (CustomerClick(owner) == null) return;
        if (args is { Length: > 0 } && args[0] is int gunId) behaviorObj!.GetComponent<NotHotGunController>()?.SetImage(gunId);
    }
}
