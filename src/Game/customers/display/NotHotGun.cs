namespace Game.Customers;

/// <summary>A customer that finds no popular gun: the wanted gun (first argument, a gun id) crossed out.</summary>
public class NotHotGun : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.NotHotGun;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        var click = behaviorObj != null ? behaviorObj.GetComponent<BehaviorClick>() : null;
        if (click == null || args.Length == 0 || args[0] is not int gun) return;
        var icon = BehaviorClick.GunIcon(gun);
        if (icon != null && behaviorObj!.transform.childCount > 1)
        {
            var gunImage = behaviorObj.transform.GetChild(1).GetComponent<Image>();
            if (gunImage != null)
            {
                gunImage.sprite = icon;
                gunImage.gameObject.SetActive(true);
            }
        }
    }
}
