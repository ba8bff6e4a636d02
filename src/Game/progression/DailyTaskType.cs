namespace Game.Progression;

/// <summary>The kinds of daily tasks that features report progress on.</summary>
public enum DailyTaskType
{
    观看广告 = 6,
}
