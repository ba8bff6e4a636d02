namespace Game.Customers;

/// <summary>
/// What the thief and the harasser share: taps and clerks' hits fill a drive-away bar (a clerk's hit
/// 0.125; a player's tap 0.0625 with a swing of the hammer until a clerk has hit, 0.125 after), a full
/// bar sends them running;
/// and the rule that a troublemaker stuck in one place for 10 s wanders off.
/// </summary>
public abstract class Troublemaker : FunctionalTapState
{
    /// <summary>Seconds without moving after which a troublemaker wanders off.</summary>
    public const float StuckSeconds = 10f;
    /// <summary>The clerks' count of troublemakers driven away.</summary>
    public const string ClerkDriveEvent = "ClerkePowerCountChange" + "驱逐捣乱的客人";

    protected abstract string LineKey { get; }

    private Vector3 lastPosition;
    private float stillTime;

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        TapSound();
        npc.UpdateRoleSliderBehavior();
        float step;
        if (byClerk)
        {
            npc.clerkHit = true;
            step = FunctionalNpcController.ClerkHitStep;
        }
        else if (npc.clerkHit) step = FunctionalNpcController.ClerkHitStep;
        else
        {
            npc.NpcView?.GetClickChuiZi();
            step = FunctionalNpcController.PlayerTapStep;
        }
        npc.AddFill(step, () => DriveAway(npc));
    }

    private void DriveAway(FunctionalNpcController npc)
    {
        npc.SayLine(FunctionalNpcController.Line(LineKey));
        if (npc.walker != null) npc.walker.m_speedDenominator += 1;
        npc.LeaveState();
        npc.DoTaoPao();
        if (npc.clerkHit) Global.Inst?.GameEvent.DispatchEvent(ClerkDriveEvent);
    }

    /// <summary>A troublemaker that has not moved for 10 s walks to a random wander cell.</summary>
    protected void WatchStuck(FunctionalNpcController npc)
    {
        var v = npc.NpcView;
        if (v == null) return;
        var p = v.CachedTransform.position;
        if ((p - lastPosition).sqrMagnitude > 1e-6f)
        {
            lastPosition = p;
            stillTime = 0;
            return;
        }
        stillTime += Time.deltaTime;
        if (stillTime < StuckSeconds) return;
        stillTime = 0;
        npc.Move(MapManager.Instance.HuangOut());
        v.state = "HangOut";
    }

    /// <summary>Whether a cell lies in the 5 × 5 block around a centre.</summary>
    protected static bool InBlock(Vector3Int centre, Vector3Int cell) =>
        Math.Abs(cell.x - centre.x) <= 2 && Math.Abs(cell.y - centre.y) <= 2;
}
