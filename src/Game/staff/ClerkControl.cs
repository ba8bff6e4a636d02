namespace Game.Staff;

/// <summary>
/// The clerk control: for now only the hiring of a person as a clerk, which the customer record and the
/// customers ask for; the stage, powers and upgrades come with the clerk feature.
/// </summary>
public class ClerkControl : SingleMode<ClerkControl>
{
    static ClerkControl()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    /// <summary>A hire's charge count when its power has no charges.</summary>
    public const int NoCharges = -1;

    /// <summary>
    /// Hires a person as a clerk unless it has a clerk level already: the roles registry makes its record
    /// at level 1 (a subordinate's hire also fights) and saves the customer record.
    /// </summary>
    public void ClerkUnlock(int id, UnlockType kind)
    {
        var roles = MapManager.Instance.rolesController;
        if (roles.customerSaver.GetClerkLevel(id) >= 1) return;
        roles.AddCustromAsClerk(id, kind, NoCharges, 1);
    }
}
