namespace Game.Customers;

/// <summary>
/// The main-line customer of the schedule: it waits at the "MainLine" marker until the player has
/// taken the schedule task's coin, then leaves. A customer only starts here while the schedule holds
/// the task it waits for (<see cref="FindSchedule"/>); otherwise it comes in as any other customer.
/// </summary>
public class NpcMainLineState : State<NpcController>
{
    public Transform? marker;
    public bool isFacing;
    public List<Vector3Int> blockedCells = NpcController.BlockedCellsList(BlockRadius);
    /// <summary>How many cells round its place the standing customer closes.</summary>
    private const int BlockRadius = 2;
    public Vector3Int targetCell;
    /// <summary>The schedule task the customer waits for; its coin taken sends the customer away.</summary>
    public ScheduleSaveData? schedule;

    /// <summary>
    /// The schedule task a main-line customer of this row waits for: the record of the schedule whose
    /// dialogue was opened last, when the row has schedule dialogues; null when there is none.
    /// </summary>
    public static ScheduleSaveData? FindSchedule(CustomerData? row)
    {
        if (row == null || row.scheduleTrigger == null || row.scheduleTrigger.ids.Count == 0) return null;
        var scheduleId = OwnFramework.UI.ScreenLookup.Model<DialogModel>()?.curScheduleId ?? 0;
        return SessionScope.Current.Get<ScheduleUIModel>().schedules.Find(s => s != null && s.id == scheduleId);
    }

    public override void Renew()
    {
        marker = null;
        isFacing = false;
        schedule = null;
        blockedCells.Clear();
        targetCell = Vector3Int.zero;
    }

    public override void Enter(NpcController npc)
    {
        marker = NpcController.Marker("MainLine");
        npc.rolesController.mainLineNpc = -1;
        targetCell = NpcController.MarkerCell("MainLine") ?? MapManager.Instance.HuangOut();
        npc.Move(targetCell);
        schedule = FindSchedule(npc.customerData);
        if (schedule != null) return;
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
            blockedCells.Clear();
            NpcController.BlockCells(targetCell, BlockRadius, blockedCells);
        }
        if (schedule?.isGotCoin == true) npc.ChooseDoState(ENpcDoEvent.离开);
    }

    public override void Exit(NpcController npc)
    {
        NpcController.UnblockCells(blockedCells);
        npc.rolesController.mainLineNpc = 0;
    }
}
