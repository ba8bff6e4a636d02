namespace Game.Minigames;

/// <summary>The column of each slot row field in the source sheet; only the table's builder reads it.</summary>
[Serializable]
public class SlotRule
{
    public int index;
    public int name;
    public int weight;
    public int type;
    public int num;
    public int iconPath;
}
