namespace Game.Customers;

/// <summary>The controller of a person in the shop. So far it carries what the world's pick-ups mark on a paying customer.</summary>
public class NpcController
{
    /// <summary>The next expression bubble is replaced by a bad comment (set by the world when coins pile up on the floor).</summary>
    public bool isBadComment;
}
