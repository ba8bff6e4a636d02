namespace Game.Progression;

/// <summary>The column numbers of the daily-task sheet.</summary>
[Serializable]
public class DailyTaskDataRule
{
    public int Id;
    public int Desc = 1;
    public int Total = 2;
    public int Type = 3;
    public int AwardDesc = 4;
    public int AwardPara = 5;
    public int VipRewardIDs = 6;
    public int VipRewardNums = 7;
}
