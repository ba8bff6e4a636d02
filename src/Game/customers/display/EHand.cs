namespace Game.Customers;

/// <summary>How a head bubble is shown: filed but invisible, visible, or released.</summary>
public enum EHand
{
    Hide = 0,
    Active = 1,
    Des = 2,
}
