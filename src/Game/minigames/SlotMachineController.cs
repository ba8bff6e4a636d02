namespace Game.Minigames;

/// <summary>The slot machine's screen controller and its stamina.</summary>
public class SlotMachineController : OwnFramework.UI.BaseUIController
{
    public SlotMachineController() : base("SlotMachineView") { }

    /// <summary>The open view, or nothing.</summary>
    public SlotMachineView? view;

    /// <summary>Adds stamina to the player (negative spends it); see <see cref="DataManager.UpdateSTA"/>.</summary>
    public static void AddSTA(int count) => DataManager.Instance.UpdateSTA(count);
}
