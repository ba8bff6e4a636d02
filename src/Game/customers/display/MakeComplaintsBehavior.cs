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
        if (timed != null) timed.endCall = _onEnd;
    }

    public MakeComplaintsBehavior() { _onEnd = End; }

    /// <summary>The complaint's end: the holder the bubble was shown for (its own) deletes it.</summary>
    private void End() => npcBehavior?.DelBehavior(Kind);

    /// <summary>The end hook, made with the bubble: a complaint a customer makes then makes none.</summary>
    private readonly CallBack _onEnd;
}
