namespace Game.Staff;

/// <summary>
/// The drive-away chore: once a second the clerk looks for a thief or a harasser inside the shop and
/// follows it at 1.4 times its speed; standing within one unit of it for two seconds it kicks it once,
/// which sends the troublemaker running.
/// </summary>
public class ClerkDriveAwayState : ClerkChoreState
{
    /// <summary>Half the side of the searched block.</summary>
    public const int Radius = 3;
    /// <summary>The clerk's walking speed while chasing.</summary>
    public const float ChaseSpeed = 1.4f;
    /// <summary>Seconds of contact before a kick.</summary>
    public const float ContactSeconds = 2f;
    /// <summary>World units within which a kick lands.</summary>
    public const float KickReach = 1f;

    protected override int SearchRadius => Radius;

    public FunctionalNpcController? target;
    public float doorColumn;
    public float exitRow;
    public float chaseInterval = 1f;
    public float chaseTimer;
    public float contactTimer;

    public override void Enter(ClerkNpcController npc)
    {
        base.Enter(npc);
        npc.UpdateBehaviorSprite(false);
        if (npc.walker != null) npc.walker.m_speedDenominator = ChaseSpeed;
        map = MapManager.Instance;
        // The door and exit lines come first, so the first search already leaves a troublemaker at the door alone.
        doorColumn = NpcController.MarkerCell("门口")?.x ?? 0;
        exitRow = NpcController.MarkerCell("离开1")?.y ?? 0;
        DriveAwayNpc(npc);
    }

    public override void Execute(ClerkNpcController npc)
    {
        DriveAway(npc);
        DetectDriveAway(npc);
    }

    public override void Exit(ClerkNpcController npc)
    {
        if (npc.walker != null) npc.walker.m_speedDenominator = 1f;
    }

    public void DriveAway(ClerkNpcController npc)
    {
        Area(npc);
        chaseTimer += Time.deltaTime;
        if (chaseTimer < chaseInterval) return;
        chaseTimer = 0;
        DriveAwayNpc(npc);
    }

    public void DriveAwayNpc(ClerkNpcController npc)
    {
        if (!Free(npc)) return;
        target = null;
        foreach (var f in npc.rolesController.functionalNpcControllers)
        {
            if (f == null || f.isDestroyed) continue;
            if (f.Kind is EFunctionalGuest.StealGold or EFunctionalGuest.ScareAway)
            {
                target = f;
                break;
            }
        }
        if (target == null)
        {
            phase = EClerkState.HangOut;
            npc.HangOut();
            return;
        }
        phase = EClerkState.Work;
        var v = target.NpcView;
        if (v == null) return;
        var cell = CellOf(v.CachedTransform.position);
        if (cell.x < doorColumn + 2 || cell.y < exitRow + 1) return;
        npc.Move(cell);
    }

    public void DetectDriveAway(ClerkNpcController npc)
    {
        if (target == null)
        {
            contactTimer = 0;
            return;
        }
        var free = Free(npc);
        if (free) contactTimer += Time.deltaTime;
        if (contactTimer <= ContactSeconds) return;
        contactTimer = 0;
        var tv = target.NpcView;
        var mine = npc.NpcView;
        if (tv == null || mine == null || !free) return;
        if (Vector3.Distance(mine.CachedTransform.position, tv.CachedTransform.position) > KickReach) return;
        phase = EClerkState.Work;
        var kicked = target;
        mine.UpdateAnimator(ERoleAnimator.TiRen, -1, 0);
        npc.StopWalking();
        kicked.StopMove();
        if (kicked.gun != null) kicked.gun.animationOver = false;
        npc.kickCount++;
        npc.PlayAct(() =>
        {
            var view = kicked.NpcView;
            if (kicked.gun != null) kicked.gun.animationOver = true;
            if (view == null || kicked.isDestroyed) return;
            view.UpdateAnimator(ERoleAnimator.Damage, -1, 0);
            view.clerkNpcId = npc.clerkId;
            view.Click(true);
        });
    }
}
