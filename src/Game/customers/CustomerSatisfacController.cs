using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The controller of the customer satisfaction screen.</summary>
public class CustomerSatisfacController : BaseUIController
{
    public CustomerSatisfacController() : base("CustomerSatisfacView") { }

    /// <summary>Opens the customer satisfaction screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<CustomerSatisfacController>();
}
