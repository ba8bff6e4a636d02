namespace Game.Progression;

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    None = 0,
    解锁或升级设施 = 2,
    解锁或升级枪械 = 3,
    观看广告 = 6,
    每日枪械进度 = 9,
}
