namespace Game.Battle;

/// <summary>The war clerk screen's controller.</summary>
public class WarClerkShowController : OwnFramework.UI.BaseUIController
{
    public WarClerkShowController() : base("WarClerkShowView") { }

    /// <summary>Resumes the rest timers of resting war clerks; start-up calls it once.</summary>
    public void WarClerkShowInit() { }
}
