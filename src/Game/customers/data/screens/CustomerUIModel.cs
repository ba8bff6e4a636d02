using OwnFramework.UI;

namespace Game.Customers;

/// <summary>
/// The model of the customer collection screen: the cells made, the customer whose detail is shown and
/// the cell it was opened from, the rule that unlocks the default customers and the liking share.
/// </summary>
public class CustomerUIModel : BaseUIModel
{
    /// <summary>The cells of the list made since the screen opened.</summary>
    public readonly List<CustomerItem> customerItems = new();
    /// <summary>The cell last opened.</summary>
    public CustomerItem? curItem;
    public readonly List<CustomerDetailItem> detailItems = new();
    public readonly List<DetailInfo> detailInfos = new();
    /// <summary>The customer whose detail is shown.</summary>
    public int curCustomerId;
    /// <summary>The list position (from 0) of the cell last opened.</summary>
    public int curPos;

    private static CustomerSaver? Saver => MapManager.Instance?.rolesController?.customerSaver;

    /// <summary>Unlocks the default customers in the roles registry's record.</summary>
    public void InitDefaultData() => MapManager.Instance.rolesController.customerSaver.UnlockDefaultCustomers();

    /// <summary>Whether the customer is unlocked in the record, or is a special customer met already.</summary>
    public static bool IsUnlocked(int id)
    {
        var saver = Saver;
        if (saver == null) return false;
        return saver.GetUnlockedCustomer(id) != null || MapManager.Instance.rolesController.GetUnlockSpecialCustomer(id);
    }

    /// <summary>A customer's liking as a fraction of its full liking; 0 while it is not unlocked.</summary>
    public static float GetLikePercent(int id) =>
        MapManager.Instance.rolesController.customerSaver.GetLikePercent(id, ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id));

    public void ClearData()
    {
        customerItems.Clear();
        detailItems.Clear();
        detailInfos.Clear();
    }
}
