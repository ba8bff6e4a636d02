namespace Game.Customers;

/// <summary>How a special customer is met; the member names are shown as they stand.</summary>
public enum EGetSpecialType
{
    不显示好感度和描述 = 1,
    签到 = 2,
    许愿池 = 3,
    限时获得 = 4,
    限时活动 = 5,
}
