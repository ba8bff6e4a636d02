namespace Game.Staff;

/// <summary>A working clerk whose power needs no chore: it wanders the floor under its work bubble.</summary>
public class ClerkNpcWorkState : ClerkNpcState
{
    public override void Enter(ClerkNpcController npc)
    {
        base.Enter(npc);
        Wander(npc);
        npc.UpdateBehaviorSprite(false);
    }

    public override void Execute(ClerkNpcController npc)
    {
        IdleWander(npc);
        if (Arrived(npc)) Wander(npc);
    }
}
