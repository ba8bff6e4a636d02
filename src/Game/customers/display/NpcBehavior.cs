namespace Game.Customers;

/// <summary>
/// The head bubbles of one person: which kind is shown now and with what. This holder keeps the
/// bubble's kind and arguments; the bubble widgets are drawn by the display side.
/// </summary>
public class NpcBehavior
{
    public readonly NpcBehaviorControl control;
    public readonly NpcController owner;

    public NpcBehavior(NpcController owner)
    {
        control = NpcBehaviorControl.Instance;
        this.owner = owner;
    }

    /// <summary>The kind of the bubble shown now.</summary>
    public NpcBehaviorControl.E_Behavior curBehaviorType { get; private set; } = NpcBehaviorControl.E_Behavior.NoBehavior;

    /// <summary>The arguments the shown bubble was asked with.</summary>
    public object[] curArgs { get; private set; } = Array.Empty<object>();

    /// <summary>The try-gun request has been tapped.</summary>
    public bool requestClicked;

    /// <summary>Whether a bubble is shown.</summary>
    public bool HasBubble => curBehaviorType != NpcBehaviorControl.E_Behavior.NoBehavior;

    /// <summary>Shows a bubble of a kind with its arguments.</summary>
    public void ChangeState(NpcBehaviorControl.E_Behavior kind, params object[] args)
    {
        curBehaviorType = kind;
        curArgs = args;
        if (kind == NpcBehaviorControl.E_Behavior.Behavior) requestClicked = false;
    }

    /// <summary>Removes the bubble of a kind when it is the one shown.</summary>
    public void DelBehavior(NpcBehaviorControl.E_Behavior kind)
    {
        if (curBehaviorType == kind) ClearAllBehavior();
    }

    /// <summary>Removes every bubble.</summary>
    public void ClearAllBehavior()
    {
        curBehaviorType = NpcBehaviorControl.E_Behavior.NoBehavior;
        curArgs = Array.Empty<object>();
    }
}
