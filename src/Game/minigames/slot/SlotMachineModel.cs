namespace Game.Minigames;

/// <summary>The slot machine's draw range, computed once for the model's life (0 until the first draw).</summary>
public class SlotMachineModel : OwnFramework.UI.BaseUIModel
{
    public int totalWeight;
}
