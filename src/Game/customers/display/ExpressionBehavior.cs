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
        // A face shown while the last one still pops: the last one's widget went back to its pool, so its pop
        // is over for good and the same tween pops this face's widget.
        if (_pop.IsActive()) _pop.Kill();
        if (!_pop.TryRenewScale(widget.transform, Vector3.one, PopSeconds)) _pop = widget.transform.DOScale(Vector3.one, PopSeconds);
        _pop.SetEase(Ease.OutBounce);
        var skeleton = widget.GetComponentInChildren<SkeletonAnimation>();
        if (skeleton != null && args.Length > 0 && args[0] is string name)
            GameSession.Current.SkeletonAnimations.PlayAnim(skeleton, name, true, 0, 1f);
        var timed = widget.GetComponent<EffectController>();
        if (timed == null)
        {
            owner.DelBehavior(this);
            return;
        }
        timed.endCall = _onEnd;
    }

    public ExpressionBehavior()
    {
        _onEnd = End;
        _pop = ShortcutExtensions.UnplayedScale();
    }

    /// <summary>The face's end: the holder the bubble was shown for (its own) deletes it.</summary>
    private void End() => npcBehavior?.DelBehavior(Kind);

    // The pop, kept by the person's expression bubble from one face to the next (a customer shows a face on
    // most of its steps), and the end hook, both made with the bubble so a person's first face makes neither.
    private TweenerCore<Vector3> _pop;
    private readonly CallBack _onEnd;
}
