namespace Game.Customers;

/// <summary>How a special customer is tapped (carried with its row).</summary>
public enum EClick
{
    None = 0,
    KeepClicking = 1,
    TimeClicking = 2,
    ClickOne = 3,
}
