namespace Game.Customers;

/// <summary>
/// One kind of head bubble of one person: its layer (<see cref="Priority"/>), whether it follows the
/// head, whether it stays until replaced (<see cref="isProtracted"/>), and how its widget is filled.
/// </summary>
public abstract class BaseBehavior
{
    /// <summary>How far above the head point a bubble sits, in world units.</summary>
    public const float HeadGap = 0.6f;

    /// <summary>The person's bubble holder this bubble was last shown for.</summary>
    public NpcBehavior? npcBehavior;
    /// <summary>The bubble's widget; none until made and after it is released.</summary>
    public GameObject? behaviorObj;

    private EHand m_Hand = EHand.Hide;

    /// <summary>Seconds the bubble lasts, for the kinds that time themselves.</summary>
    public virtual int DelayTime => 0;
    /// <summary>The layer; the highest layer's active bubble is the one on top.</summary>
    public virtual int Priority => 1;
    public virtual bool IsFollow => true;
    /// <summary>A persistent bubble replaces everything shown; a passing one only hides the others.</summary>
    public virtual bool isProtracted => false;

    /// <summary>The kind this object stands for.</summary>
    public abstract NpcBehaviorControl.E_Behavior Kind { get; }

    public EHand eHand
    {
        get => m_Hand;
        set
        {
            m_Hand = value;
            switch (value)
            {
                case EHand.Hide:
                    ChangeAlpha(0f);
                    break;
                case EHand.Active:
                    if (npcBehavior != null) npcBehavior.activeBehavior = this;
                    ChangeAlpha(1f);
                    break;
                case EHand.Des:
                    ChangeAlpha(0f);
                    break;
            }
        }
    }

    public virtual void View(NpcBehavior owner) => npcBehavior = owner;

    /// <summary>Back as made, for a person's bubble holder used again: no owner, no widget, hidden.</summary>
    public virtual void Renew()
    {
        npcBehavior = null;
        behaviorObj = null;
        m_Hand = EHand.Hide;
    }

    public virtual void Control(NpcBehavior owner, object[] args) { }

    /// <summary>Puts the widget above the person's head point, flat on the canvas.</summary>
    public virtual void SetPosition() => Place(HeadGap);

    /// <summary>Places the widget once and notes in the owner whether this layer follows the head.</summary>
    public void SetFollow(NpcBehavior owner)
    {
        SetPosition();
        if (IsFollow) owner.notFollowDic.Remove(Priority);
        else owner.notFollowDic[Priority] = true;
    }

    public void ChangeAlpha(float alpha)
    {
        if (behaviorObj == null) return;
        var group = behaviorObj.GetComponent<CanvasGroup>();
        if (group != null) group.alpha = alpha;
    }

    /// <summary>The standard showing: make the widget, show it and place it.</summary>
    protected void StandardView(NpcBehavior owner)
    {
        npcBehavior = owner;
        owner.ChangeBehavior(Kind);
        eHand = EHand.Active;
        SetFollow(owner);
    }

    /// <summary>The widget's touch handler, now carrying the customer's id; null when there is no widget or handler.</summary>
    protected BehaviorClick? CustomerClick(NpcBehavior owner)
    {
        var click = behaviorObj != null ? behaviorObj.GetComponent<BehaviorClick>() : null;
        if (click == null) return null;
        click.id = owner.controller.customerData?.id ?? 0;
        return click;
    }

    protected void Place(float gap)
    {
        if (behaviorObj == null || npcBehavior == null) return;
        var head = npcBehavior.HeadPoint;
        if (head == null) return;
        var t = behaviorObj.transform;
        t.position = head.Value + Vector3.up * gap;
        var local = t.localPosition;
        t.localPosition = new Vector3(local.x, local.y, 0);
    }
}
