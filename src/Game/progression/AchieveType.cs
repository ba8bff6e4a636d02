namespace Game.Progression;

/// <summary>What an achievement or a guidance step counts.</summary>
public enum AchieveType
{
    None = 0,
    /// <summary>服务客人: customers served.</summary>
    服务客人 = 1,
    /// <summary>招待客人获得现金: cash earned from serving customers.</summary>
    招待客人获得现金 = 3,
    /// <summary>解锁家具: one piece of furniture unlocked.</summary>
    解锁家具 = 4,
    射击台1升级 = 5,
    射击台2升级 = 6,
    射击台4升级 = 7,
    枪械展柜升级 = 8,
    小费柜升级 = 9,
    固定靶升级 = 10,
    挂饰升级 = 11,
    移动靶升级 = 12,
    扭蛋机升级 = 13,
    饮料柜升级 = 14,
    地毯升级 = 15,
    餐桌升级 = 16,
    展示柜升级 = 17,
    /// <summary>累积升级建筑: furniture levels raised in total.</summary>
    累积升级建筑 = 21,
    /// <summary>解锁枪械: one gun unlocked.</summary>
    解锁枪械 = 22,
    /// <summary>累积解锁枪械: guns unlocked in total.</summary>
    累积解锁枪械 = 23,
    /// <summary>累积升级枪械: gun levels raised in total.</summary>
    累积升级枪械 = 24,
    /// <summary>累计解锁家具: furniture unlocked in total.</summary>
    累计解锁家具 = 30,
    /// <summary>分发传单: flyers handed out.</summary>
    分发传单 = 25,
}
