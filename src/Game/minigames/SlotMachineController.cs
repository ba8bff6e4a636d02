namespace Game.Minigames;

/// <summary>The slot machine's screen controller.</summary>
public class SlotMachineController : OwnFramework.UI.BaseUIController
{
    public SlotMachineController() : base("SlotMachineView") { }

    /// <summary>The open view, or nothing.</summary>
    public SlotMachineView? view;
}
