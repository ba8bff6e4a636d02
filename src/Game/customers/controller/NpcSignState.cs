namespace Game.Customers;

/// <summary>The exclamation: a customer with news waits at the "SignPop" marker until the player has tapped it and the news is over, then leaves.</summary>
public class NpcSignState : State<NpcController>
{
    public Transform? marker;
    public bool isFacing;
    public CustomerStateData? pendingEvent;
    /// <summary>Whether the player's tap has taken this visit's news (its conversation has started).</summary>
    public bool newsTaken;
    public List<Vector3Int> blockedCells = NpcController.BlockedCellsList(BlockRadius);
    /// <summary>How many cells round its place the standing customer closes.</summary>
    private const int BlockRadius = 2;
    public Vector3Int targetCell;

    public override void Renew()
    {
        marker = null;
        isFacing = false;
        pendingEvent = null;
        newsTaken = false;
        blockedCells.Clear();
        targetCell = Vector3Int.zero;
    }

    public override void Enter(NpcController npc)
    {
        pendingEvent = npc.rolesController.customerSaver.GetCustomerStateDatas();
        newsTaken = false;
        marker = NpcController.Marker("SignPop");
        targetCell = NpcController.MarkerCell("SignPop") ?? MapManager.Instance.HuangOut();
        npc.Move(targetCell);
    }

    public override void Execute(NpcController npc)
    {
        if (!isFacing)
        {
            if (npc.GetEWalk() != EWalk.Arrivals) return;
            isFacing = true;
            npc.EndRotate(marker);
            npc.walker?.SetDirType(EDirType.right);
            npc.BehaviorState(pendingEvent?.custState ?? CustomerState.None, true);
            blockedCells.Clear();
            NpcController.BlockCells(targetCell, BlockRadius, blockedCells);
        }
        if (npc.rolesController.DoEventNpcId.Count == 0) npc.CanChooseDoState(ENpcDoEvent.离开);
    }

    public override void Exit(NpcController npc)
    {
        NpcController.UnblockCells(blockedCells);
        var roles = npc.rolesController;
        if (pendingEvent == null || newsTaken) roles.customerSaver.RemoveCustomerStateData();
        else
        {
            // Sent away before the player tapped it (a troublemaker scared it off): the news waits for its
            // next visit, and the event table lets that visit, or another customer's news, come.
            var id = npc.saveData?.id ?? pendingEvent.id;
            if (roles.DoEventNpcId.TryGetValue(id, out var name) && (npc.NpcView == null || name == npc.NpcView.gameObject.name))
                roles.DoEventNpcId.Remove(id);
        }
        npc.npcBehavior?.ClearAllBehavior();
    }
}
