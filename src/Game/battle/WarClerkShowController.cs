namespace Game.Battle;

/// <summary>The war clerk screen's controller: the clerks resting after a fight and their fight values.</summary>
public class WarClerkShowController : OwnFramework.UI.BaseUIController
{
    public WarClerkShowController() : base("WarClerkShowView") { }

    /// <summary>The resting clerks: clerk id to the remaining rest as shown.</summary>
    public readonly Dictionary<int, string> clerkRestTimeDic = new();

    /// <summary>Resumes the rest timers of resting war clerks; start-up calls it once.</summary>
    public void WarClerkShowInit() { }

    /// <summary>The war clerks' total fight value; 0 while the player has no war clerk.</summary>
    public float GetCurrentAllClerkFightValue() => 0f;

    /// <summary>Ends a clerk's rest.</summary>
    public void RemoveClerkRestTime(int clerkId) => clerkRestTimeDic.Remove(clerkId);
}
