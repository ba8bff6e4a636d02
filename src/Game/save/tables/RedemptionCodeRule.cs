namespace Game.Save;

/// <summary>The source-sheet column of each field of a code row; the game does not read it.</summary>
[Serializable]
public class RedemptionCodeRule
{
    public int name;
    public int code;
    public int deadline;
    public int prizesList;
}
