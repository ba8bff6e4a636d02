/*
 * Settles what the visit left open, then starts the walk to the exit point; Execute calls
 * MoveLeave on arrival, and Enter calls it directly when MoveToPoint answers false.
 */
namespace Game.Customers;

/// <summary>A special customer walks out by the exit point and is taken off the map there.</summary>
public class NpcMoveLeaveState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc)
    {
        var v = npc.NpcView;
        Debug.Log("离开" + (v != null && v.CachedTransform.childCount > 0 ? v.CachedTransform.GetChild(0).name : ""));
        npc.curDoEvent = ENpcDoEvent.离开;
        // The debt screen hears of a time-out only when leavePending is not already set.
        if (npc.Kind == EFunctionalGuest.DebtCollection && !npc.leavePending)
        {
            OwnFramework.UI.UIManager.Instance.GetController<DebtCollectionController>()?.OnCollectorTimedOut();
        }
        // The thief (43) and the harasser (49) skip this, so their behaviours and isFristDrive
        // stay as they were.
        if (npc.Id != 43 && npc.Id != 49)
        {
            Player.Instance.isFristDrive = false;
            npc.npcBehavior?.ClearAllBehavior();
        }
        if (npc.Id == 49) Game.UI.UIManager.Instance.OpenSubTipsWidget();
        npc.NpcView?.animator?.SetFloat("Attack1", -1);
        if (!npc.MoveToPoint(FunctionalNpcController.ExitPoint)) npc.MoveLeave();
    }

    public override void Execute(FunctionalNpcController npc)
    {
        if (npc.GetEWalk() == EWalk.Arrivals) npc.MoveLeave();
    }

    public override void Exit(FunctionalNpcController npc) => npc.clickable = false;
}
