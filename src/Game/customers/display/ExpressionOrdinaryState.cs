namespace Game.Customers;

/// <summary>Showing an expression: entering shows the named face as the person's expression bubble.</summary>
public class ExpressionOrdinaryState : State<NpcController>
{
    /// <summary>The face to show (an animation of the expression widget).</summary>
    public string expressionName = "";

    public override void Renew() => expressionName = "";

    public override void Enter(NpcController owner) =>
        owner.npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.Expression, expressionName);

    public override void Execute(NpcController owner) { }
    public override void Exit(NpcController owner) { }
}
