namespace Game.Progression;

/// <summary>One task of the day as saved.</summary>
[Serializable]
public class DailyTaskSaveData
{
    public int Id;
    public int CurNum;
    /// <summary>The normal reward, fixed when the task was drawn.</summary>
    public int Reward;
    /// <summary>The normal reward is claimed.</summary>
    public bool Finished;
    /// <summary>The member rewards are claimed.</summary>
    public bool FinishedVip;
    public DailyTaskType Type;
}
