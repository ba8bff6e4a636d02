namespace Game.Customers;

/// <summary>
/// The follower's timer bubble: a 60-second circular count-down over a waiting subordinate or over
/// the customer who offers the gun check. The gun-check customer's bubble (and the customer) opens
/// the check at the first tap only; 60 seconds after it is shown every bubble of the person goes.
/// </summary>
public class XiaoDiTimeView : BaseBehavior
{
    public const int Seconds = 60;

    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.XiaoDiTips;
    public override int DelayTime => Seconds;
    public override int Priority => 1;
    public override bool IsFollow => false;
    public override bool isProtracted => true;

    /// <summary>The next <see cref="Control"/> binds the tap.</summary>
    public bool bindClick;

    public override void Renew()
    {
        base.Renew();
        bindClick = false;
    }

    public override void View(NpcBehavior owner)
    {
        StandardView(owner);
        if (behaviorObj == null) return;
        var countdown = behaviorObj.GetComponent<AddPeopleController>() ?? behaviorObj.AddComponent<AddPeopleController>();
        countdown.SetData(DelayTime);
    }

    public override void Control(NpcBehavior owner, object[] args)
    {
        if (args.Length > 0 && args[0] is bool bind) bindClick = bind;
        var shown = behaviorObj;
        if (bindClick && shown != null && owner.owner is { } person)
        {
            var done = false;
            void Once()
            {
                if (done) return;
                done = true;
                var b = shown.GetComponent<Button>();
                b?.onClick.RemoveAllListeners();
                if (person.NpcView != null) person.NpcView.tapOnce = null;
                person.ClickButGunGame();
            }
            var button = shown.GetComponent<Button>() ?? shown.AddComponent<Button>();
            if (button.targetGraphic == null) button.targetGraphic = shown.GetComponentInChildren<Graphic>(true);
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(Once);
            if (person.NpcView != null && person.NpcView.animator != null) person.NpcView.tapOnce = Once;
        }
        bindClick = false;
        GameSession.Current.Time.StartDelay(DelayTime, () =>
        {
            // A person that changed to another bubble meanwhile keeps it.
            if (behaviorObj != null && behaviorObj == shown) owner.ClearAllBehavior();
        });
    }
}
