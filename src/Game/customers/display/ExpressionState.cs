/*
 * Serves as ExpressionController's starting state, set in its constructor and again by Renew.
 */
namespace Game.Customers;

/// <summary>No expression asked for.</summary>
public class ExpressionState : State<NpcController>
{
    public override void Enter(NpcController owner) { }
    public override void Execute(NpcController owner) { }
    public override void Exit(NpcController owner) { }
}
