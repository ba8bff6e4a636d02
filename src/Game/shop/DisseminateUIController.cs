using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The controller of the storefront (publicity level) window.</summary>
public class DisseminateUIController : BaseUIController
{
    public DisseminateUIController() : base("DisseminateUI") { }

    /// <summary>Opens the storefront (publicity level) window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DisseminateUIController>();

    /// <summary>Finishes a running storefront upgrade.</summary>
    public void ShopUpgrade() { }
}
