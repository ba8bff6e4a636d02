namespace Game.Progression;

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    None = 0,
    /// <summary>The day's target customer served (the report's amount is the customer id).</summary>
    招待客人 = 1,
    /// <summary>Facilities built or upgraded.</summary>
    解锁或升级设施 = 2,
    /// <summary>Guns unlocked or upgraded.</summary>
    解锁或升级枪械 = 3,
    /// <summary>Flyers handed out.</summary>
    发放传单 = 4,
    /// <summary>Customers served.</summary>
    服务客人数量 = 5,
    /// <summary>Rewarded ads watched.</summary>
    观看广告 = 6,
    /// <summary>Reservations accepted or completed.</summary>
    接受或完成预约 = 7,
    /// <summary>Rubbish cleaned.</summary>
    清理垃圾 = 8,
    /// <summary>Daily progress: the day's other tasks claimed.</summary>
    每日进度 = 9,
    /// <summary>Daily gun progress: every gun of the every-gun set unlocked.</summary>
    每日枪械进度 = 10,
}
