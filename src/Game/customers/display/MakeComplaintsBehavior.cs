namespace Game.Customers;

/// <summary>A complaint in a speech bubble one unit above the head; it deletes itself when its effect ends.</summary>
public class MakeComplaintsBehavior : BaseBehavior
{
    /// <summary>The complaint sits higher than the other bubbles.</summary>
    public const float ComplaintGap = 1f;

    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.MakeComplaints;
    public override int Priority => 2;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void SetPosition() => Place(ComplaintGap);

    public override void Control(NpcBehavior owner, object[] args)
    {
        if (behaviorObj == null) return;
        if (behaviorObj.transform.childCount > 1 && args.Length > 0 && args[0] is string line)
        {
            var text = behaviorObj.transform.GetChild(1).GetComponent<Text>();
            if (text != null) text.text = line;
        }
        var timed = behaviorObj.GetComponent<EffectController>();
        if (timed != null) timed.endCall = () => owner.DelBehavior(Kind);
    }
}
