using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The controller of the satisfaction screen; it owns the fever gauge that collected fever items fill.</summary>
public class OphelimityController : BaseUIController
{
    /// <summary>The fever value of a full gauge.</summary>
    public const int FeverCap = 300;

    /// <summary>The lowest and highest satisfaction value.</summary>
    public const int MinOphelimity = 50, MaxOphelimity = 150;

    private int ophelimity = 100;

    public OphelimityController() : base("OphelimityView") { }

    /// <summary>The shop's satisfaction value (50 to 150, 100 at start): it scales what every customer pays.</summary>
    public int Ophelimity
    {
        get => ophelimity;
        set => ophelimity = Math.Clamp(value, MinOphelimity, MaxOphelimity);
    }

    /// <summary>The satisfaction value of the registered controller, 100 when there is none.</summary>
    public static int CurrentOphelimity => OwnFramework.UI.UIManager.Instance.GetController<OphelimityController>()?.Ophelimity ?? 100;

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
