namespace Game.Save;

/// <summary>The source-sheet column of each field of the treasure-hunt part table.</summary>
[Serializable]
public class TreasureHuntPartRule
{
    public int id;
    public int name;
    public int spritePath;
    public int size;
}
