namespace Game.Minigames;

/// <summary>The slot machine's screen controller.</summary>
public class SlotMachineController
{
    /// <summary>The open view, or nothing.</summary>
    public SlotMachineView? view;
}
