namespace Game.Customers;

/// <summary>Expression wishes of the second kind.</summary>
public enum EexpressionL
{
    伤心 = 0,
    高兴 = 1,
    吐槽 = 2,
}
