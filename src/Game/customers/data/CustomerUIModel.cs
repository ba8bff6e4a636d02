using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The model of the customer collection screen; for now only the default customers of a new player.</summary>
public class CustomerUIModel : BaseUIModel
{
    /// <summary>Unlocks the default customers 1, 2, 3 and 4, in that order, in the given record. Does not save.</summary>
    public static void InitDefaultData(CustomerSaver saver)
    {
        foreach (var id in CustomerSaver.DefaultCustomerIds) saver.AddUnlockedList(id);
    }

    /// <summary>Unlocks the default customers in the roles registry's record.</summary>
    public void InitDefaultData() => InitDefaultData(MapManager.Instance.rolesController.customerSaver);
}
