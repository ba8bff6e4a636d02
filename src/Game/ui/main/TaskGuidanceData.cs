namespace Game.UI;

/// <summary>One step of the new players' guidance chain.</summary>
[Serializable]
public class TaskGuidanceData
{
    /// <summary>The step number; the chain runs 1, 2, 3 … up to the number of rows.</summary>
    public int Step;
    /// <summary>The step's description, used in analytics reports.</summary>
    public string Desc = "";
    /// <summary>The target amount, or the furniture id of an unlock-furniture step.</summary>
    public int TaskPara;
    /// <summary>What the step counts.</summary>
    public AchieveType Type;
    /// <summary>Money paid when the step is collected.</summary>
    public int Reward;
}
