using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The controller of the customer window.</summary>
public class CustomerUIController : BaseUIController
{
    public CustomerUIController() : base("CustomerUI") { }

    /// <summary>Opens the customer window through the screen manager.</summary>
    public void OpenWindow(int tab) => OwnFramework.UI.UIManager.Instance.OpenUIForm<CustomerUIController>();
}
