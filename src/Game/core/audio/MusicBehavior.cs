namespace Game.Core;

/// <summary>
/// The crowd-drawing bubble of a visitor: a one-minute count-down over its head, after which all of
/// the visitor's bubbles are cleared. The minute is game time: a paused game holds it.
/// </summary>
public class MusicBehavior : BaseBehavior
{
    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.AddPeople;
    public override int DelayTime => 60;
    public override bool IsFollow => true;
    public override bool isProtracted => false;
    public override int Priority => 1;

    public override void View(NpcBehavior owner)
    {
        npcBehavior = owner;
        owner.ChangeBehavior(Kind);
        eHand = EHand.Active;
        SetFollow(owner);
    }

    public override void Control(NpcBehavior owner, object[] args)
    {
        // The minute belongs to this showing: a crowd bubble replaced meanwhile leaves the later bubbles alone.
        var shown = behaviorObj;
        GameSession.Current.Time.StartDelay(DelayTime, () =>
        {
            if (shown != null && ReferenceEquals(behaviorObj, shown)) owner.ClearAllBehavior();
        });
        var countdown = behaviorObj != null ? behaviorObj.GetComponent<AddPeopleController>() : null;
        countdown?.SetData(DelayTime);
    }
}
