namespace Game.Customers;

/// <summary>
/// The kinds of unlock condition of a locked customer (values as stored; the same codes are the ids of
/// the customer table's unlock entries). The member names are shown as they stand.
/// </summary>
public enum LockType
{
    /// <summary>Reputation: met by a value at or above the parameter.</summary>
    知名度 = 1,
    书柜道具 = 2,
    家具 = 3,
    预约 = 4,
    日程 = 5,
    门面升级 = 6,
    签到 = 7,
    发传单 = 8,
    道场 = 9,
    新手礼包 = 10,
    社区建筑数量 = 11,
    社区建筑等级 = 12,
    前置人物 = 13,
    枪械 = 100,
}
