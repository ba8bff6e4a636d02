/*
 * Shows the try-gun request: NpcBehavior.ChangeState calls View to make and place the bubble, then
 * Control to tie its click component to the customer.
 */
namespace Game.Customers;

/// <summary>The request to try a gun: a speech bubble that, once ready, sends the customer to a stand when touched.</summary>
public class NBehavior : BaseBehavior
{
    public const string BubbleSprite = "img_duihuakuang";
    public const string BubbleAtlas = "mainUI";

    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.Behavior;
    public override bool isProtracted => true;

    public override void View(NpcBehavior owner)
    {
        npcBehavior = owner;
        // Must come first: it creates the widget in behaviorObj that the next lines dress and
        // place.
        owner.ChangeBehavior(Kind);
        var image = behaviorObj != null ? behaviorObj.GetComponentInChildren<Image>() : null;
        var sprite = Assets.loadSprite(BubbleAtlas, BubbleSprite);
        if (image != null && sprite != null) image.overrideSprite = sprite;
        // NpcBehavior moves only a bubble marked Active with the head.
        eHand = EHand.Active;
        SetFollow(owner);
    }

    public override void Control(NpcBehavior owner, object[] args)
    {
        var click = CustomerClick(owner);
        if (click == null) return;
        // Starts the request untouched, since NpcBehavior.requestClicked reads this flag.
        click.isClick = false;
        click.isChangeEnd = true;
        click.controller = owner.controller;
    }
}
