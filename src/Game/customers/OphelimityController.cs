using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The controller of the satisfaction screen; it owns the fever gauge that collected fever items fill.</summary>
public class OphelimityController : BaseUIController
{
    /// <summary>The fever value of a full gauge.</summary>
    public const int FeverCap = 300;

    public OphelimityController() : base("OphelimityView") { }

    /// <summary>Opens the fever screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<OphelimityController>();

    /// <summary>Fills the fever gauge by an amount (kept within 0 and the cap) while no fever runs, and shows it.</summary>
    public static void AddFeverProgress(int amount)
    {
        var player = GameManager.Instance != null ? GameManager.Instance.GamePlayer : null;
        if (player == null) return;
        if (!player.isPlayfever && player.feverprogress < FeverCap)
            player.feverprogress = Math.Clamp(player.feverprogress + amount, 0, FeverCap);
        MainUI.instance?.SetOphelimityViewChange("normal", player.feverprogress, player.isPlayfever);
    }
}
