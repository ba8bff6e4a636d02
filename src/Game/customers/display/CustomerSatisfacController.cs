using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The customer opinion screen ("CustomerSatisfacUI"): the latest opinions and what the mood pays.</summary>
public class CustomerSatisfacController : BaseUIController
{
    public const string ScreenName = "CustomerSatisfacUI";

    public readonly CustomerSatisfacModel model;

    public CustomerSatisfacController() : base(ScreenName)
    {
        CustomerDisplayTemplates.Register();
        model = SetModel<CustomerSatisfacModel>();
    }

    /// <summary>Opens the customer satisfaction screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<CustomerSatisfacController>();
}
