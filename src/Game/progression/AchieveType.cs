namespace Game.Progression;

/// <summary>What an achievement or a guidance step counts.</summary>
public enum AchieveType
{
    None = 0,
    /// <summary>服务客人: customers served.</summary>
    服务客人 = 1,
    /// <summary>解锁家具: one piece of furniture unlocked.</summary>
    解锁家具 = 4,
    /// <summary>累积解锁枪械: guns unlocked in total.</summary>
    累积解锁枪械 = 23,
    /// <summary>累计解锁家具: furniture unlocked in total.</summary>
    累计解锁家具 = 30,
}
