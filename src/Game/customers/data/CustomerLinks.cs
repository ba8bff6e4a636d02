using Game.Staff;

namespace Game.Customers;

/// <summary>
/// Where the customer record reaches the clerk feature, which is not in the game yet: hiring a person
/// as a clerk (`ClerkControl.ClerkUnlock`) and the follower screen's work badge. Until the clerk feature
/// points them at itself the first hires the customer through the record (level 1, as the clerk
/// control does for a person who is not a clerk yet) and the second is the goods service's badge link.
/// </summary>
internal static class CustomerLinks
{
    /// <summary>Hires a person as a clerk (id, how it was gained).</summary>
    internal static Action<int, UnlockType> ClerkUnlock = (id, kind) =>
    {
        var roles = MapManager.Instance.rolesController;
        if (roles.customerSaver.GetClerkLevel(id) != -1) return;
        roles.customerSaver.AddClerkList(id, kind);
        roles.SaveCustomerData();
    };

    /// <summary>Recomputes the follower screen's work badge (`SubmissiveUIController.HaveSubWork`).</summary>
    internal static Action HaveSubWork = () => GoodsLinks.HaveSubWork();
}
