namespace Game.Progression;

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    None = 0,
    /// <summary>招待客人: a guest of a kind received (the amount is the customer id).</summary>
    招待客人 = 1,
    /// <summary>解锁或升级设施: furniture unlocked or upgraded.</summary>
    解锁或升级设施 = 2,
    /// <summary>解锁或升级枪械: guns unlocked or upgraded.</summary>
    解锁或升级枪械 = 3,
    /// <summary>服务客人数量: guests served.</summary>
    服务客人数量 = 5,
    /// <summary>观看广告: rewarded ads watched to the end.</summary>
    观看广告 = 6,
    /// <summary>接受或完成预约: reservations accepted or done.</summary>
    接受或完成预约 = 7,
    /// <summary>清理垃圾: rubbish cleaned.</summary>
    清理垃圾 = 8,
    /// <summary>发放传单: flyers handed out.</summary>
    发放传单 = 4,
    /// <summary>每日枪械进度: progress on the day's guns.</summary>
    每日枪械进度 = 9,
}
