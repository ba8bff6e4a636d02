namespace Game.Customers;

/// <summary>Expression wishes of the first kind.</summary>
public enum EexpressionH
{
    日程 = 0,
    对话 = 1,
    预约 = 2,
    选枪 = 3,
    买东西 = 4,
    愤怒 = 5,
    害怕 = 6,
}
