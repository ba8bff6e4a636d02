namespace Game.Staff;

/// <summary>How a clerk was gained.</summary>
public enum UnlockType
{
    /// <summary>From the subordinate roster.</summary>
    Clerk = 0,
    /// <summary>A customer whose liking reached the top.</summary>
    Guest = 1,
}
