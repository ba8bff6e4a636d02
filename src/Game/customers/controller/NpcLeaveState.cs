/*
 * Takes a departing customer out in two walks, with npc.isGoingOut telling which of them has just
 * ended. Enter clears the flag, so the first arrival seen by Execute checks favour and starts the
 * second walk, and the next arrival calls Des.
 */
namespace Game.Customers;

/// <summary>Leaving: to the first leave point (where favour is checked once), then to the exit cell, where the customer goes.</summary>
public class NpcLeaveState : State<NpcController>
{
    public override void Enter(NpcController npc)
    {
        npc.isGoingOut = false;
        npc.curDoEvent = ENpcDoEvent.离开;
        // Without a 离开1 marker the first walk already heads for the exit cell, and the second is
        // ordered to that same cell.
        var cell = NpcController.MarkerCell("离开1") ?? ExitCell(npc);
        npc.Move(cell);
        npc.rolesController.UpdateFacility(Efacility.离开, npc);
    }

    private static Vector3Int ExitCell(NpcController npc)
    {
        var cells = npc.FacilityRow(Efacility.离开)?.GetVector3Ints();
        return cells != null && cells.Count > 0 ? cells[0] : Vector3Int.zero;
    }

    public override void Execute(NpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        if (!npc.isGoingOut)
        {
            npc.CheckLikeAbility();
            npc.isGoingOut = true;
            npc.Move(ExitCell(npc));
            return;
        }
        npc.Des();
    }

    public override void Exit(NpcController npc) => npc.rolesController.RemoveFacility(Efacility.离开, npc);
}
