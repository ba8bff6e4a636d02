/*
 * Does nothing on entering, running or leaving; ExpressionController holds one instance.
 */
namespace Game.Customers;

public class ExpressionClickState : State<NpcController>
{
    public override void Enter(NpcController owner) { }
    public override void Execute(NpcController owner) { }
    public override void Exit(NpcController owner) { }
}
