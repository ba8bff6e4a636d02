namespace Game.Minigames;

/// <summary>The slot machine's screen controller and its stamina.</summary>
public class SlotMachineController : OwnFramework.UI.BaseUIController
{
    public SlotMachineController() : base("SlotMachineView") { }

    /// <summary>The open view, or nothing.</summary>
    public SlotMachineView? view;

    /// <summary>Opens the slot machine; until its screen is in the game the player is told it is coming.</summary>
    public void OpenWindow()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        if (screens.HasScreen<SlotMachineController>()) screens.OpenUIForm<SlotMachineController>();
        else Game.UI.UIManager.Instance.ShowTips(Localization.Get(Game.UI.MainUI.ComingSlotKey));
    }

    /// <summary>Adds stamina to the player (negative spends it); see <see cref="DataManager.UpdateSTA"/>.</summary>
    public static void AddSTA(int count) => DataManager.Instance.UpdateSTA(count);
}
