namespace Game.Customers;

/// <summary>The gun a customer asks for: the icon of its chosen gun, or a plain gun bubble.</summary>
public class GunBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.GunBehavior;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        CustomerClick(owner)?.ShowGunIcon(owner.controller.testGun?.MenuID ?? 0);
    }
}
