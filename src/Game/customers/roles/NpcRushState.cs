/*
 * Runs the follower to pointName, then plays the arrival steps once, guarded by arrived. The timer
 * grows only after arrival, so time spent walking does not count towards outTime. Once it passes
 * outTime, Execute hands over to LeaveState.
 */
namespace Game.Customers;

/// <summary>The follower rushes to his point, falls, talks and waits under his countdown.</summary>
public class NpcRushState : State<SubordinateNpcController>
{
    public float outTime = 300f;
    public string pointName = SubordinateNpcController.RushPoint;
    public float timer;
    public string? line;
    private bool arrived;

    public override void Enter(SubordinateNpcController npc)
    {
        if (npc.walker != null) npc.walker.m_speedDenominator = 2;
        npc.MoveToPoint(pointName);
        npc.ChangeAnimation("isRun");
        npc.clickable = true;
        line = FunctionalNpcController.Line("Tolbo", 0);
    }

    public override void Execute(SubordinateNpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        if (!arrived)
        {
            arrived = true;
            npc.ChangeAnimation("isFall");
            npc.AddTimeView();
            npc.SayLine(line);
            npc.BlockAround();
        }
        if (timer > outTime)
        {
            npc.LeaveState();
            return;
        }
        // The fall has the first 0.7 seconds after arrival to itself; from then on the talk is
        // requested on every Execute.
        if (timer > 0.7f) npc.ChangeAnimation("isTalk");
        timer += Time.deltaTime;
    }

    /// <summary>
    /// Also runs when he is sent off before arriving, so UnblockAround can come without an earlier
    /// BlockAround.
    /// </summary>
    public override void Exit(SubordinateNpcController npc)
    {
        npc.clickable = false;
        npc.npcBehavior?.ClearAllBehavior();
        npc.UnblockAround();
    }
}
