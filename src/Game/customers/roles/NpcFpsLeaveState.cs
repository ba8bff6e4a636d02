/*
 * Starts the follower's run to the exit point on entry, then checks the walk on each Execute and
 * calls MoveLeave on arrival, or at once when MoveToPoint answers false.
 */
namespace Game.Customers;

/// <summary>The follower runs out by the exit point.</summary>
public class NpcFpsLeaveState : State<SubordinateNpcController>
{
    public override void Enter(SubordinateNpcController npc)
    {
        npc.curDoEvent = ENpcDoEvent.离开;
        if (npc.walker != null) npc.walker.m_speedDenominator = 2;
        npc.ChangeAnimation("isRun");
        if (!npc.MoveToPoint(FunctionalNpcController.ExitPoint)) npc.MoveLeave();
    }

    public override void Execute(SubordinateNpcController npc)
    {
        if (npc.GetEWalk() == EWalk.Arrivals) npc.MoveLeave();
    }

    public override void Exit(SubordinateNpcController npc) { }
}
