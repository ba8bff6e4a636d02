namespace Game.Customers;

/// <summary>
/// The furniture activities that share one queue: walk to the place in the facility's line, step
/// forward as those in front leave, use the facility for 3 s at the front, pay its income and leave.
/// </summary>
public abstract class NpcQueueState : State<NpcController>
{
    /// <summary>Seconds a customer uses the facility at the front of the line.</summary>
    public const float UseSeconds = 3f;

    public Vector3Int baseCell;
    public int queuePos;
    public bool isUsing;
    public bool isFacing;
    private bool queued;

    /// <summary>The facility of this activity.</summary>
    public abstract Efacility Facility { get; }
    /// <summary>The step from one place of the line to the next.</summary>
    public abstract Vector3Int QueueStep { get; }
    protected abstract string LogLine { get; }

    public override void Renew()
    {
        baseCell = Vector3Int.zero;
        queuePos = 0;
        isUsing = false;
        isFacing = false;
        queued = false;
    }

    public override void Enter(NpcController npc)
    {
        var cells = npc.FacilityRow(Facility)?.GetVector3Ints();
        baseCell = cells != null && cells.Count > 0 ? cells[0] : Vector3Int.zero;
        queuePos = npc.rolesController.GetFacilityQueueNpcNum(Facility);
        queued = false;
        isUsing = false;
        Move(npc);
        Debug.Log(LogLine);
    }

    /// <summary>The cell of a place of the line.</summary>
    public Vector3Int PlaceCell(int pos) => baseCell + QueueStep * pos;

    /// <summary>
    /// The cell a customer walks to for a place: the place's own cell, or, where furniture stands on
    /// it, a walkable cell close to the front (so nobody is sent off the walk map).
    /// </summary>
    public Vector3Int WalkCell(int pos)
    {
        var cell = PlaceCell(pos);
        var walk = MapManager.Instance.WalkMap;
        if (pos == 0 || walk.Count == 0 || walk.Contains(cell)) return cell;
        // Ring by ring, each ring in the order of the square round the front (x outer, y inner).
        var near = t_near ??= new List<Vector3Int>();
        near.Clear();
        for (var r = 1; r <= 3; r++)
            for (var dx = -r; dx <= r; dx++)
                for (var dy = -r; dy <= r; dy++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != r) continue;
                    var c = new Vector3Int(baseCell.x + dx, baseCell.y + dy, baseCell.z);
                    if (walk.Contains(c) && !near.Contains(c)) near.Add(c);
                }
        for (var i = 1; i < pos; i++) near.Remove(PlaceCell(i));
        var chosen = near.Count == 0 ? cell : near[(pos - 1) % near.Count];
        near.Clear();
        return chosen;
    }

    /// <summary>The walkable cells round the front, kept from one look to the next (people step forward in the lines all the time).</summary>
    [ThreadStatic] private static List<Vector3Int>? t_near;

    public void Move(NpcController npc)
    {
        npc.Move(WalkCell(queuePos));
        npc.rolesController.UpdateFacility(Facility, npc);
    }

    public override void Execute(NpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        if (!queued)
        {
            queued = true;
            npc.rolesController.UpdateFacilityQueue(Facility, npc);
        }
        if (isUsing) return;
        if (!isFacing)
        {
            npc.EndRotate(NpcController.Marker(EnumNames.Of(Facility)));
            npc.walker?.SetDirType(EDirType.right);
            isFacing = true;
        }
        OnArrived(npc);
        var index = npc.rolesController.GetFacilityQueueIndex(Facility, npc);
        if (index == 0 && queuePos < 1)
        {
            npc.CreatBehavior(false);
            isUsing = true;
            GameSession.Current.Time.Delay(UseSeconds, s_used, (this, npc, npc.visit));
            return;
        }
        if (index >= 0 && index != queuePos)
        {
            queuePos = index;
            Move(npc);
        }
    }

    // Made once: the delay carries the state, its customer and the customer's visit, so starting one makes no garbage.
    private static readonly Action<(NpcQueueState state, NpcController npc, int visit)> s_used = static a => a.state.Used(a.npc, a.visit);

    /// <summary>The use is over: the customer pays and leaves, unless it left this state (or the shop) meanwhile.</summary>
    private void Used(NpcController npc, int visit)
    {
        if (!npc.IsOnVisit(visit) || !ReferenceEquals(npc.fsm?.CurrentState(), this)) return;
        isUsing = false;
        npc.GetGold(npc.UpMoney(Facility), 1);
        npc.npcBehavior?.ClearAllBehavior();
        npc.CanChooseDoState(ENpcDoEvent.离开);
    }

    /// <summary>What a facility shows on every frame after arrival.</summary>
    protected virtual void OnArrived(NpcController npc) { }

    public override void Exit(NpcController npc)
    {
        npc.rolesController.RemoveFacility(Facility, npc);
        npc.rolesController.RemoveFacilityQueue(Facility, npc);
        queued = false;
    }
}
