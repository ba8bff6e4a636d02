using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The model of the customer collection screen; for now the default customers of a new player and the liking share.</summary>
public class CustomerUIModel : BaseUIModel
{
    /// <summary>Unlocks the default customers 1, 2, 3 and 4, in that order, in the given record. Does not save.</summary>
    public static void InitDefaultData(CustomerSaver saver)
    {
        foreach (var id in CustomerSaver.DefaultCustomerIds) saver.AddUnlockedList(id);
    }

    /// <summary>Unlocks the default customers in the roles registry's record.</summary>
    public void InitDefaultData() => InitDefaultData(MapManager.Instance.rolesController.customerSaver);

    /// <summary>A customer's liking as a fraction of its full liking; 0 while it is not unlocked.</summary>
    public static float GetLikePercent(int id) =>
        MapManager.Instance.rolesController.customerSaver.GetLikePercent(id, ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id));
}
