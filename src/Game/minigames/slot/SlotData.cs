namespace Game.Minigames;

/// <summary>One prize row of the slot machine.</summary>
[Serializable]
public class SlotData
{
    public int index;
    public string name = "";
    public int weight;
    public EGoodsType type;
    /// <summary>The prize per unit of bet.</summary>
    public int num;
    /// <summary>The prize icon shown on top of the machine after a winning spin ("atlas|sprite").</summary>
    public string iconPath = "";
}
