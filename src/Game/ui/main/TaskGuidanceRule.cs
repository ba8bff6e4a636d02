namespace Game.UI;

/// <summary>The column numbers of the guidance table's authored sheet.</summary>
[Serializable]
public class TaskGuidanceRule
{
    public int Step;
    public int Desc = 1;
    public int TaskPara = 2;
    public int Type = 3;
    public int Reward = 4;
}
