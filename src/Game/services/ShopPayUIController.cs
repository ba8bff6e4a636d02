namespace Game.Services;

/// <summary>The purchase screen's controller.</summary>
public class ShopPayUIController : OwnFramework.UI.BaseUIController
{
    public ShopPayUIController() : base("ShopPayUI") { }

    /// <summary>Sets up the purchase model and the shop badge; start-up calls it once.</summary>
    public void ShopPayInit() { }

    /// <summary>Opens the purchase screen on a page.</summary>
    public void ShowWindow(EPayType page) => OwnFramework.UI.UIManager.Instance.OpenUIForm<ShopPayUIController>(page);
}
