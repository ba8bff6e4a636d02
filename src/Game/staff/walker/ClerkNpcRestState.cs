namespace Game.Staff;

/// <summary>A resting clerk: it strolls under its rest bubble and never stays on a cell another clerk stands on.</summary>
public class ClerkNpcRestState : ClerkNpcState
{
    public override void Enter(ClerkNpcController npc)
    {
        base.Enter(npc);
        npc.UpdateBehaviorSprite(true);
        npc.walker?.StopMove();
        if (npc.walker != null) npc.walker.isDischarge = true;
        npc.HangOut();
    }

    public override void Execute(ClerkNpcController npc)
    {
        if (!Arrived(npc)) return;
        foreach (var other in npc.rolesController.clerkNpcControllers)
            if (!ReferenceEquals(other, npc) && other.curCell == npc.curCell) npc.HangOut();
    }
}
