namespace Game.Staff;

/// <summary>
/// The pick-up chore: the clerk walks to the fever coins lying on the walk map and picks up those in the
/// 5 × 5 block around it; coins lying off the walk map are left for the player.
/// </summary>
public class ClerkAutoPickState : ClerkChoreState
{
    /// <summary>Half the side of the searched block.</summary>
    public const int Radius = 2;

    protected override int SearchRadius => Radius;

    public override void Enter(ClerkNpcController npc)
    {
        base.Enter(npc);
        map = MapManager.Instance;
        npc.UpdateBehaviorSprite(false);
        FindFeverItem(npc);
        Debug.LogError("自动拾取活力币");
    }

    public override void Execute(ClerkNpcController npc)
    {
        IdleWander(npc);
        if (Arrived(npc)) FindFeverItem(npc);
    }

    public void FindFeverItem(ClerkNpcController npc)
    {
        var items = LyingPieces(npc, WorldController.FeverGroup, out var world);
        if (items == null) return;
        foreach (var go in items.ToList())
        {
            if (go == null || world.IsCollecting(go)) continue;
            var cell = CellOf(go.transform.position);
            if (searchArea.Contains(cell))
            {
                phase = EClerkState.Work;
                npc.StopWalking();
                npc.NpcView?.UpdateAnimator(ERoleAnimator.GetCoin, -1, 0);
                var at = cell;
                npc.PlayAct(() =>
                {
                    npc.NpcView?.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
                    npc.NpcView?.UpdateAnimator(ERoleAnimator.Walk, 0, 0);
                    world.ItemRelease(WorldController.FeverGroup, at);
                });
                return;
            }
            if (map!.WalkMap.Contains(cell))
            {
                npc.Move(cell);
                return;
            }
        }
        Wander(npc);
    }
}
