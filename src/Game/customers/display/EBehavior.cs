namespace Game.Customers;

/// <summary>How a buyer's behaviour counts in the gun check: a warning sign, nothing, or a good sign.</summary>
public enum EBehavior
{
    Bad = -1,
    Normal = 0,
    Good = 1,
}
