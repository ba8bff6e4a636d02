namespace Game.Staff;

/// <summary>The state of a work slot.</summary>
public enum WorkState
{
    /// <summary>Open and empty.</summary>
    Rest = 0,
    /// <summary>A card works in it.</summary>
    Work = 1,
    /// <summary>Locked by the storefront level.</summary>
    Clock = 2,
    /// <summary>Open and empty while five cards work.</summary>
    Full = 3,
}
