namespace Game.Customers;

/// <summary>A short animated face over the head (the first argument names the animation); it ends with its effect.</summary>
public class ExpressionBehavior : BaseBehavior
{
    public const float PopSeconds = 0.5f;

    public override NpcBehaviorControl.E_Behavior Kind => NpcBehaviorControl.E_Behavior.Expression;

    public override void View(NpcBehavior owner) => StandardView(owner);

    public override void Control(NpcBehavior owner, object[] args)
    {
        var widget = owner.behavior;
        if (widget == null) return;
        widget.transform.localScale = Vector3.zero;
        widget.transform.DOScale(Vector3.one, PopSeconds).SetEase(Ease.OutBounce);
        var skeleton = widget.GetComponentInChildren<SkeletonAnimation>();
        if (skeleton != null && args.Length > 0 && args[0] is string name)
            GameSession.Current.SkeletonAnimations.PlayAnim(skeleton, name, true, 0, 1f);
        var timed = widget.GetComponent<EffectController>();
        if (timed == null)
        {
            owner.DelBehavior(this);
            return;
        }
        timed.endCall = () => owner.DelBehavior(Kind);
    }
}
