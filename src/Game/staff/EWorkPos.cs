namespace Game.Staff;

/// <summary>The job of a clerk at work (values as stored); the member names are shown as they stand.</summary>
public enum EWorkPos
{
    None = -1,
    保洁员 = 0,
    专业宣传员 = 1,
    物品保管员 = 2,
    协调专家 = 3,
    职业射手 = 4,
    职业导购员 = 5,
    售货员 = 6,
    服务员 = 7,
    职业调酒师 = 8,
    保安 = 9,
    形象代言人 = 10,
}
