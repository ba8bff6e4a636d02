namespace Game.Save;

/// <summary>The source-sheet column of each field of the unlock-condition table.</summary>
[Serializable]
public class UnlockDataRule
{
    public int id;
    public int name;
    public int value;
}
