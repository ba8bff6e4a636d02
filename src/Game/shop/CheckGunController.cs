using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The controller of the identity-paper screen of the gun-buyer check.</summary>
public class CheckGunController : BaseUIController
{
    public CheckGunController() : base("CheckGunUI") { }

    /// <summary>Opens the paper of the deal at the counter.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<CheckGunController>();
}
