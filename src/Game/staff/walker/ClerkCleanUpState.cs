/*
 * Makes a clerk wander until there is rubbish to sweep. Enter searches at once, and Execute
 * searches again whenever the clerk has arrived. Each search heads for the first piece, or stops
 * and sweeps if pieces already lie in the block around the clerk.
 */
namespace Game.Staff;

/// <summary>
/// The clean-up chore: the clerk walks to the first rubbish on the floor and sweeps every piece lying in
/// the 5 × 5 block around it, turning it into gold.
/// </summary>
public class ClerkCleanUpState : ClerkChoreState
{
    /// <summary>Half the side of the swept block.</summary>
    public const int Radius = 2;

    protected override int SearchRadius => Radius;

    public override void Enter(ClerkNpcController npc)
    {
        base.Enter(npc);
        npc.UpdateBehaviorSprite(false);
        map = MapManager.Instance;
        npc.ShowBroom(false);
        FindRubbish(npc);
    }

    public override void Execute(ClerkNpcController npc)
    {
        IdleWander(npc);
        if (Arrived(npc)) FindRubbish(npc);
    }

    public void FindRubbish(ClerkNpcController npc)
    {
        var rubbish = LyingPieces(npc, WorldController.RubbishGroup, out var world);
        if (rubbish == null) return;
        var first = CellOf(rubbish[0].transform.position);
        // Only the first piece is tested: if it lies off the walk map, this search sweeps nothing.
        if (!map!.WalkMap.Contains(first))
        {
            Wander(npc);
            return;
        }
        // Provisional: the loop below stops this walk once a piece is found within the block.
        npc.Move(first);
        var bonus = SubmissiveUIModel.GetCleanSubQuantity() > 0;
        var swept = false;
        foreach (var go in rubbish.ToList())
        {
            if (go == null) continue;
            var cell = CellOf(go.transform.position);
            if (!searchArea.Contains(cell)) continue;
            phase = EClerkState.Work;
            npc.StopWalking();
            // One act serves the whole pass: three pieces in the block start it once but call
            // RubbishRelease three times.
            if (!swept)
            {
                swept = true;
                npc.NpcView?.UpdateAnimator(ERoleAnimator.ClearUp, -1, 0);
                npc.ShowBroom(true);
                npc.PlayAct(() =>
                {
                    npc.ShowBroom(false);
                    npc.NpcView?.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
                    npc.NpcView?.UpdateAnimator(ERoleAnimator.Walk, 0, 0);
                    Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.ClerkePowerCountChange.ToString() + EClerkSouvenirsType.自动收拾垃圾);
                });
            }
            // Runs during the loop, without waiting for the act's callback.
            world.RubbishRelease(cell, bonus);
        }
    }
}
