namespace Game.Customers;

/// <summary>What a piece of customer news is about (values as stored).</summary>
public enum CustomerState
{
    None = 0,
    /// <summary>A new-character dialogue waits.</summary>
    Unlock = 1,
    NewSchedule = 2,
    /// <summary>A reservation was offered.</summary>
    NewSubsribe = 3,
    MakeComplaints = 4,
}
