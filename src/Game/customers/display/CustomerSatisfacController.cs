using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The customer opinion screen ("CustomerSatisfacUI"): the latest opinions and what the mood pays.</summary>
public class CustomerSatisfacController : BaseUIController<CustomerSatisfacModel>
{
    public const string ScreenName = "CustomerSatisfacUI";

    public CustomerSatisfacController() : base(ScreenName, CustomerDisplayTemplates.Register) { }

    /// <summary>Opens the customer satisfaction screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<CustomerSatisfacController>();
}
