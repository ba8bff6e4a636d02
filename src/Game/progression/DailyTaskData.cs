namespace Game.Progression;

/// <summary>One daily-task row.</summary>
[Serializable]
public class DailyTaskData
{
    public int Id;
    /// <summary>The base-language text ("DailyTask_" and the id); a type-1 text names the day's customer by "X客人" (or "X" in other languages).</summary>
    public string Desc = "";
    /// <summary>The count to reach.</summary>
    public int Total;
    public DailyTaskType Type;
    /// <summary>Not read by the game.</summary>
    public string AwardDesc = "";
    /// <summary>The reward multiplier.</summary>
    public float AwardPara;
    /// <summary>Member reward codes separated by "|": 2 money, 3 reputation, any other a favour item id paid as gold bars.</summary>
    public string VipRewardIDs = "";
    /// <summary>The matching amounts separated by "|".</summary>
    public string VipRewardNums = "";
}
