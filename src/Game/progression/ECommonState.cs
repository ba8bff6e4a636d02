namespace Game.Progression;

/// <summary>The four-step state of claimable things (pass tasks and prizes, new-store tasks).</summary>
public enum ECommonState
{
    FullyLocked = 0,
    Lock = 1,
    /// <summary>Claimable.</summary>
    Usable = 2,
    /// <summary>Claimed.</summary>
    Used = 3,
}
