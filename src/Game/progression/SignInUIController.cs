namespace Game.Progression;

/// <summary>A feature controller of tasks, pass, sign-in and schedule; its screen comes with its feature.</summary>
public class SignInUIController : OwnFramework.UI.BaseUIController
{
    /// <summary>The tip cabinet; the offline earnings are collected there, so the popup waits for it.</summary>
    public const int TipCabinetFurniture = 41;

    public SignInUIController() : base("SignInUI") { }

    /// <summary>Start-up's set-up of the feature.</summary>
    public override void Init() { }

    /// <summary>
    /// The start check of the main screen. It ends by offering the offline earnings when the cash box holds
    /// more than 30 % of its cap and the tip cabinet stands in the shop.
    /// </summary>
    public void OpenWindowForce()
    {
        if (OfflineEarningsCtrl.WorthOffering(Player.Instance) && MapManager.Instance.HasFurniture(TipCabinetFurniture))
            OfflineEarningsCtrl.OpenWindow();
    }
}
