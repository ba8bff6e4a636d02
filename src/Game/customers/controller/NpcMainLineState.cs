namespace Game.Customers;

/// <summary>
/// The main-line customer of the schedule: it waits at the "MainLine" marker until the player has
/// taken the schedule task's coin. Without a schedule record to wait for it leaves at once.
/// </summary>
public class NpcMainLineState : State<NpcController>
{
    public Transform? marker;
    public bool isFacing;
    public List<Vector3Int> blockedCells = new();
    public Vector3Int targetCell;
    /// <summary>Whether the schedule task's coin has been taken; set by the schedule when it pays.</summary>
    public Func<bool>? isGotCoin;

    public override void Enter(NpcController npc)
    {
        marker = NpcController.Marker("MainLine");
        npc.rolesController.mainLineNpc = -1;
        targetCell = NpcController.MarkerCell("MainLine") ?? MapManager.Instance.HuangOut();
        npc.Move(targetCell);
        if (isGotCoin != null) return;
        // The schedule records are not kept in this game yet, so there is no task to wait for.
        Debug.LogError(string.Format("主线人物存在问题==>{0}", npc.Id));
        npc.ChooseDoState(ENpcDoEvent.离开);
    }

    public override void Execute(NpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        if (!isFacing)
        {
            isFacing = true;
            npc.EndRotate(marker);
            npc.walker?.SetDirType(EDirType.down);
            blockedCells = NpcController.BlockCells(targetCell, 2);
        }
        if (isGotCoin?.Invoke() == true) npc.ChooseDoState(ENpcDoEvent.离开);
    }

    public override void Exit(NpcController npc)
    {
        NpcController.UnblockCells(blockedCells);
        npc.rolesController.mainLineNpc = 0;
    }
}
