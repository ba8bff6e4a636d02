namespace Game.Progression;

/// <summary>The kind of an achievement and of a progress report (the words say what each counts).</summary>
public enum AchieveType
{
    /// <summary>A given customer unlocked.</summary>
    解锁人物 = 0,
    /// <summary>Customers served.</summary>
    服务客人 = 1,
    /// <summary>Customers unlocked, cumulative.</summary>
    累积解锁客人 = 2,
    /// <summary>Cash earned from customers.</summary>
    招待客人获得现金 = 3,
    /// <summary>A given furniture built.</summary>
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
    主题雕像升级 = 18,
    停车位升级 = 19,
    露天赛场升级 = 20,
    /// <summary>Buildings upgraded, cumulative.</summary>
    累积升级建筑 = 21,
    /// <summary>A given gun unlocked.</summary>
    解锁枪械 = 22,
    /// <summary>Guns unlocked, cumulative.</summary>
    累积解锁枪械 = 23,
    /// <summary>Guns upgraded, cumulative.</summary>
    累积升级枪械 = 24,
    /// <summary>Flyers handed out.</summary>
    分发传单 = 25,
    /// <summary>Rubbish cleaned.</summary>
    清理垃圾 = 26,
    /// <summary>Influence, counted as the store level.</summary>
    影响力 = 27,
    /// <summary>Daily tasks claimed, cumulative.</summary>
    累积完成日常任务 = 28,
    /// <summary>Reservations completed, cumulative.</summary>
    累积完成预约 = 29,
    /// <summary>Furniture built, cumulative (the guidance counter).</summary>
    累计解锁家具 = 30,
    羁绊解锁菜鸡互啄 = 31,
    羁绊解锁华人帮 = 32,
    羁绊解锁山口组 = 33,
    羁绊解锁黑手党 = 34,
    羁绊解锁都市丽人 = 35,
    羁绊解锁永恒相伴 = 36,
    羁绊解锁特殊身份 = 37,
    羁绊解锁音乐天才 = 38,
    羁绊解锁运动达人 = 39,
    羁绊解锁未来战士 = 40,
    /// <summary>The bus (ad car) used.</summary>
    累计使用巴士 = 41,
    /// <summary>A customer's favour at full.</summary>
    顾客好感度满值 = 42,
}
