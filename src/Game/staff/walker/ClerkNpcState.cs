namespace Game.Staff;

/// <summary>
/// The base of every clerk state and the plain idle state: a clerk standing still for
/// <see cref="idleSeconds"/> walks off to a random wander cell.
/// </summary>
public class ClerkNpcState : State<ClerkNpcController>
{
    /// <summary>What a working state is busy with.</summary>
    public enum EClerkState
    {
        None = 0,
        /// <summary>Busy with a target.</summary>
        Work = 1,
        /// <summary>Wandering while nothing is in reach.</summary>
        HangOut = 2,
    }

    protected static readonly Vector3 NoPosition = new(1000, 1000, 1000);
    protected static readonly Vector3Int NoCell = new(1000, 1000, 1000);

    public ClerkNpcController? owner;
    public Vector3 lastPosition = NoPosition;
    public EClerkState phase = EClerkState.None;
    public int idleSeconds = 10;
    public float idleTimer;

    public override void Enter(ClerkNpcController npc)
    {
        owner = npc;
        idleTimer = 0;
    }

    public override void Execute(ClerkNpcController npc) => IdleWander(npc);

    public override void Exit(ClerkNpcController npc) { }

    /// <summary>Counts the seconds stood still; after <see cref="idleSeconds"/> the clerk walks to a wander cell.</summary>
    protected void IdleWander(ClerkNpcController npc)
    {
        var v = npc.NpcView;
        if (v == null) return;
        var p = v.CachedTransform.position;
        if (p != lastPosition)
        {
            idleTimer = 0;
            lastPosition = p;
            return;
        }
        idleTimer += Time.deltaTime;
        if (idleTimer < idleSeconds) return;
        idleTimer = 0;
        v.state = "HangOut";
        npc.Move(MapManager.Instance.HuangOut());
    }

    /// <summary>Wanders when the walk ended where it was last seen (or nothing was seen yet).</summary>
    public void EndNotChange(ClerkNpcController npc)
    {
        if (npc.walker == null) return;
        if ((Vector3)npc.walker.end != lastPosition && lastPosition != new Vector3(-1000, -1000, -1000)) return;
        lastPosition = npc.HangOut();
        phase = EClerkState.HangOut;
    }

    /// <summary>Whether the walker has just finished a walk.</summary>
    protected static bool Arrived(ClerkNpcController npc) => npc.GetEWalk() == EWalk.Arrivals;

    /// <summary>Wanders off and marks the clerk as having nothing in reach.</summary>
    protected void Wander(ClerkNpcController npc)
    {
        npc.HangOut();
        phase = EClerkState.HangOut;
    }
}
