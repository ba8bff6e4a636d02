/*
 * Gives None the value zero, so ExpressionController.Renew's reset to default selects it.
 */
namespace Game.Customers;

public enum EexpressionState
{
    None = 0,
    Click = 1,
    Show = 2,
}
