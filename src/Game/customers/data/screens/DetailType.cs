namespace Game.Customers;

/// <summary>The kinds of line on a customer's detail panel, in the order they are listed.</summary>
public enum DetailType
{
    Unlock = 0,
    Special = 1,
    Trigger = 2,
    Fetch = 3,
    Feature = 4,
}
