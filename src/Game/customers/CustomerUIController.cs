using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The controller of the customer collection screen.</summary>
public class CustomerUIController : BaseUIController<CustomerUIModel>
{
    public const string DetailAssetName = "CustomerDetail";

    public CustomerUIController() : base("CustomerUI") { }

    /// <summary>Opens the collection on a tab and gives its view.</summary>
    public CustomerUI? OpenWindow(int tab)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<CustomerUIController>(tab);
        return UIView as CustomerUI;
    }

    /// <summary>Opens the detail panel of a customer over the collection.</summary>
    public CustomerDetail? ShowCustomer(int id)
    {
        model.curCustomerId = id;
        var screens = OwnFramework.UI.UIManager.Instance;
        return (UIView?.UIForm is { } form ? screens.OpenUIFormWidgetToW(DetailAssetName, form, null) : screens.OpenUIFormWidgetToW(DetailAssetName, null)) as CustomerDetail;
    }
}
