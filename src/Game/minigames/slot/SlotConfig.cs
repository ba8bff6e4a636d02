namespace Game.Minigames;

/// <summary>The slot machine's prize rows, in the order the draw walks them, and the weight of no prize.</summary>
public class SlotConfig : ScriptableObject
{
    public int noPrizeWeight;
    public List<SlotData> datas = new();
    public SlotRule dataRule = new();
}
