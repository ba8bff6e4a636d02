namespace Game.World;

/// <summary>
/// The walker every person on the shop map carries. Its controller sets <see cref="end"/>, calls
/// <see cref="StartSearch"/> from the person's cell and, when a road was found, <see cref="Move"/>:
/// the path is walked as a chain of timed straight stretches, the person facing each stretch. While
/// walking it watches the cells ahead and re-plans when one is taken; on arrival it calls back.
/// </summary>
public class SearchPath : MonoBehaviour
{
    /// <summary>Euler angles of the figure for each direction (index = <see cref="EDirType"/> value).</summary>
    private static readonly Vector3[] s_facing =
    {
        Vector3.zero,
        new(26, 243, 34),
        new(-26, 64, -34),
        new(-30, -42.5f, 31),
        new(30, 137.5f, -31),
        new(-42, 12, -3),
        new(2.5f, 100, -42),
        new(-2.5f, -80, 42),
        new(42, 192, 3),
    };

    // The search state, the path finder's (shared by every walker), emptied after every search.
    private SlotOrderedMap<Vector3Int, int> openScores => (pathFinder ??= AStarPathCtr.Instance).searchOpen;
    private Dictionary<Vector3Int, int> stepCounts => (pathFinder ??= AStarPathCtr.Instance).searchSteps;
    private Dictionary<Vector3Int, Vector3Int> cameFrom => (pathFinder ??= AStarPathCtr.Instance).searchCameFrom;
    private HashSet<Vector3Int> discovered => (pathFinder ??= AStarPathCtr.Instance).searchDiscovered;

    /// <summary>
    /// The cells a walker makes room for from the start: the longest walks across a full shop are some 32 cells,
    /// so a person's walks fill the walker's lists and chain without growing them (a list grown on a person's
    /// first long walk would be garbage in the middle of play).
    /// </summary>
    public const int LongestWalk = 64;
    /// <summary>The straight stretches a walker's chain makes room for: a walk has fewer stretches than cells.</summary>
    public const int MostStretches = LongestWalk / 2;
    /// <summary>The spare stretches room is made for: a full shop of people, most standing, has some hundreds made.</summary>
    private const int SpareStretchRoom = 2048;

    /// <summary>The current path, from the end cell back to the first step.</summary>
    public List<Vector3Int> pathList = new();
    /// <summary>The direction of the step into each cell of <see cref="pathList"/>.</summary>
    public List<EDirType> dirTypeList = new();
    /// <summary>The target cell, set by the controller before a search.</summary>
    public Vector3Int end;
    /// <summary>Euler angles of the current facing.</summary>
    public Vector3 direction;
    public EDirType dirType = EDirType.none;
    /// <summary>Seconds per cell = <see cref="m_speedMolecular"/> / <see cref="m_speedDenominator"/>.</summary>
    public float m_speedDenominator = 1;
    public float m_speedMolecular = 1;
    /// <summary>The walker has arrived.</summary>
    public bool isDischarge;
    private EWalk walk = EWalk.None;
    /// <summary>The fever speed-up is applied to the divisor.</summary>
    public bool feverBoosted;
    public float feverSpeedBonus = 1;
    /// <summary>The last search found a path.</summary>
    public bool isHasRoad = true;
    /// <summary>Called as each move starts, with the move's target cell.</summary>
    public Action<Vector3Int>? nextCall;
    /// <summary>Called on every update of a move.</summary>
    public Action? onUpdateCall;
    /// <summary>The moves' update hook, made once (every stretch of every walk shares it).</summary>
    private TweenCallback? _onMoveUpdate;
    /// <summary>Called on arrival.</summary>
    public Action? endCall;
    public AStarPathCtr? pathFinder;
    /// <summary>The start cell of the last search.</summary>
    public Vector3Int startv3;
    /// <summary>The running chain of moves.</summary>
    public Sequence? quence;
    /// <summary>The figure that turns to face each stretch; people drawn from sprite sheets read <see cref="dirType"/> instead.</summary>
    public Transform? figure;

    /// <summary>The walk state.</summary>
    public EWalk Walk => walk;

    public void SetWalk(EWalk state) => walk = state;

    protected override void Awake()
    {
        pathFinder = AStarPathCtr.Instance;
        // Here rather than where the lists are made: a person copied from its template gets lists of its own.
        pathList.EnsureCapacity(LongestWalk);
        dirTypeList.EnsureCapacity(LongestWalk);
    }

    private static WorldController? World => MapManager.Instance.worldController ?? WorldController.instance;

    private InStoreModel WalkMap => (pathFinder ??= AStarPathCtr.Instance).walkMap;

    /// <summary>Searches a path from <paramref name="start"/> to <see cref="end"/>, stopping the current walk first.</summary>
    public void StartSearch(Vector3Int start)
    {
        pathFinder ??= AStarPathCtr.Instance;
        Init(start);
        StartSearchPath();
        ShowPath();
    }

    /// <summary>Stops the walk and seeds a search from <paramref name="start"/>.</summary>
    public void Init(Vector3Int start)
    {
        StopMove();
        Seed(start);
    }

    private void Seed(Vector3Int start)
    {
        pathFinder ??= AStarPathCtr.Instance;
        isDischarge = false;
        startv3 = start;
        pathFinder.InitStartAndEndPoint(start, end);
        pathFinder.InitAStar(openScores, stepCounts, cameFrom, discovered);
    }

    /// <summary>Runs the seeded search and takes its result.</summary>
    public void StartSearchPath()
    {
        walk = EWalk.None;
        pathFinder!.AStarSearchPath(openScores, stepCounts, cameFrom, discovered);
        GetPath();
    }

    /// <summary>
    /// Takes the result of the search: the path and its directions, or no road. A person standing off
    /// the walk map is put on a wander cell and walks from there.
    /// </summary>
    public void GetPath()
    {
        if (cameFrom.ContainsKey(end))
        {
            isHasRoad = true;
            pathFinder!.GetPath(cameFrom, pathList, dirTypeList);
            pathFinder.ClearData(openScores, stepCounts, cameFrom, discovered);
            return;
        }

        walk = EWalk.NoWay;
        isHasRoad = false;
        var start = startv3;
        // Built only when the log takes them: with a crowd in the shop, walks that find no road are common.
        if (Debug.logEnabled)
        {
            Debug.Log($"<color=red>{string.Format("终点{0} {1}", WalkMap.Contains(end), gameObject.name)}</color>{end}");
            Debug.Log($"<color=red>{string.Format("起始点{0}", WalkMap.Contains(start))}</color>{start}");
        }
        // The failed search's state is dropped before any new search, so a restart plans from scratch.
        pathFinder!.ClearData(openScores, stepCounts, cameFrom, discovered);
        if (!WalkMap.Contains(start))
        {
            var cell = MapManager.Instance.HuangOut();
            PlaceAt(cell);
            ReStart(cell);
            Debug.LogError(string.Format("找寻不到可循路坐标，重置{0}  {1}  {2}", gameObject.name, cell, WalkMap.Count));
        }
        isDischarge = false;
    }

    /// <summary>Searches again from <paramref name="start"/> without stopping first, and walks the result.</summary>
    public void ReStart(Vector3Int start)
    {
        Seed(start);
        StartSearchPath();
        Move();
    }

    /// <summary>
    /// One walk's chain and its straight stretches, kept by the walker and started again for a later walk once
    /// the chain is dead and none of its callbacks runs (a walk started from the end of the last one takes the
    /// other set): a walk makes no new tweens. When a chain starts again, its stretches go back to the spare
    /// stretches every walker shares, and the new walk takes what it needs from there, so a walk longer than
    /// this walker's last ones makes nothing new while another walker has stretches to spare.
    /// </summary>
    internal sealed class WalkChain
    {
        public Sequence? chain;
        public readonly List<Stretch> stretches = new(MostStretches);
    }

    /// <summary>A straight stretch of a walk: its move, the walker it moves and what its start hook needs.</summary>
    internal sealed class Stretch
    {
        public TweenerCore<Vector3>? move;
        public SearchPath? walker;
        public Sequence? owner;
        public Vector3Int cell;
        public int walkIndex;
        public EDirType dir;
        public float g;
        /// <summary>The move's start hook, made once for the stretch.</summary>
        public readonly TweenCallback onStart;

        public Stretch()
        {
            onStart = () => walker?.OnMoveStart(owner!, cell, walkIndex, dir, g);
        }
    }

    private readonly List<WalkChain> _chains = new();
    private TweenCallback? _onChainComplete;

    /// <summary>Builds and starts the chain of moves along <see cref="pathList"/>.</summary>
    public void Move()
    {
        // One chain at a time: a walk started while another runs replaces it.
        quence?.Kill(false);
        var kept = FreeChain();
        SpareStretches(kept);
        var seq = DOTween.Sequence(kept.chain);
        if (!ReferenceEquals(seq, kept.chain)) seq.EnsureCapacity(MostStretches);
        kept.chain = seq;
        quence = seq;
        var g = m_speedMolecular / m_speedDenominator;
        if (pathList.Count > 0) walk = EWalk.Walking;

        var order = 0;
        var used = 0;
        var i = pathList.Count - 1;
        while (i >= 0)
        {
            var dir = dirTypeList[i];
            var first = i;
            var last = i;
            while (last - 1 >= 0 && dirTypeList[last - 1] == dir) last--;
            seq.Append(MoveTo(kept, used++, first, order, dir, g, g, seq));
            var further = first - last;
            if (further > 0) seq.Append(MoveTo(kept, used++, last, order + further, dir, g * further, g, seq));
            order += further + 1;
            i = last - 1;
        }
        seq.OnComplete(_onChainComplete ??= IsDischarge);
    }

    /// <summary>A kept chain that can be started again (the one whose end is calling back is not), or a new set.</summary>
    private WalkChain FreeChain()
    {
        foreach (var kept in _chains)
            if (kept.chain == null || kept.chain.CanRenew()) return kept;
        // A chain another walker handed back before a new one.
        var made = (pathFinder ??= AStarPathCtr.Instance).spareChains.TryPop(out var spare) ? spare : new WalkChain();
        _chains.Add(made);
        return made;
    }

    /// <summary>
    /// The stretches of this walker's chains that can start again (the one about to start among them) go back to
    /// the shared spares as a walk starts or stops and as the walker is put away: a walker holds the stretches of
    /// the walk it walks, not of the walks it walked. The walker keeps one dead chain (<paramref name="inUse"/>, the one its walk is about to start, when given);
    /// any other dead chain, unless it is the last one it walked, goes back to the shared spare chains.
    /// </summary>
    private void SpareStretches(WalkChain? inUse = null)
    {
        var finder = pathFinder ??= AStarPathCtr.Instance;
        var spare = finder.spareStretches;
        var keptOne = inUse != null;
        for (var i = 0; i < _chains.Count; i++)
        {
            var kept = _chains[i];
            if (kept.chain != null && !kept.chain.CanRenew()) continue;
            foreach (var stretch in kept.stretches)
            {
                stretch.walker = null;
                stretch.owner = null;
                spare.Push(stretch);
            }
            kept.stretches.Clear();
            if (ReferenceEquals(kept, inUse) || (kept.chain != null && ReferenceEquals(kept.chain, quence))) continue;
            if (!keptOne)
            {
                keptOne = true;
                continue;
            }
            _chains.RemoveAt(i--);
            finder.spareChains.Push(kept);
        }
    }

    /// <summary>
    /// A spare stretch for this walker; when none is spare, those of walkers that have arrived are taken back
    /// first, and a new one is made only when no arrived walker holds any.
    /// </summary>
    private Stretch TakeStretch()
    {
        var finder = pathFinder ??= AStarPathCtr.Instance;
        if (finder.spareStretches.Count == 0) TakeBackFromArrived(finder);
        if (!finder.spareStretches.TryPop(out var stretch))
        {
            stretch = new Stretch();
            finder.stretchesMade++;
            // The spares make room for a full shop's stretches with the first one made, not a doubling at a time
            // as stretches come back in the middle of play.
            finder.spareStretches.EnsureCapacity(SpareStretchRoom);
        }
        stretch.walker = this;
        return stretch;
    }

    /// <summary>
    /// Makes spare stretches, each with its move, until the walkers share <paramref name="count"/>, and the waits of a full
    /// shop's re-plans: the walks of a full shop then take stretches and waits made at load instead of making some
    /// whenever more people walk (or wait to walk again) at once than before.
    /// </summary>
    public static void MakeStretchesAhead(AStarPathCtr finder, int count)
    {
        finder.spareStretches.EnsureCapacity(SpareStretchRoom);
        for (; finder.stretchesMade < count; finder.stretchesMade++)
            finder.spareStretches.Push(new Stretch { move = ShortcutExtensions.UnplayedMove() });
        // A re-plan waits a moment: as many walkers as a full shop has may wait at once.
        TimeManager.MakeDelaysAhead<(SearchPath walker, Vector3Int from, int walks)>(FullShopWalkers);
    }

    /// <summary>About the most walkers a full shop has at once (people and clerks).</summary>
    public const int FullShopWalkers = 160;

    /// <summary>About the most stretches a full shop's walks hold at once (about 120 people walking, standing and queueing).</summary>
    public const int FullShopStretches = 640;

    /// <summary>
    /// A walker standing where its walk ended (at a stand, in a queue, at a wander cell) still holds the stretches
    /// of that walk until it walks again: in a full shop most people stand, so the stretches they hold, not the
    /// walks under way, would set how many there are. Their dead chains' stretches go back to the spares here,
    /// the last walker to arrive first, until there is one to take.
    /// </summary>
    private static void TakeBackFromArrived(AStarPathCtr finder)
    {
        var arrived = finder.arrivedWalkers;
        while (arrived.Count > 0 && finder.spareStretches.Count == 0)
        {
            var walker = arrived[^1];
            arrived.RemoveAt(arrived.Count - 1);
            walker._listedAsArrived = false;
            if (walker) walker.SpareStretches();
        }
    }

    /// <summary>The walker is among the path finder's arrived walkers.</summary>
    private bool _listedAsArrived;

    /// <summary>Lists the walker, once, as one whose stretches can be taken back when its chain is over.</summary>
    private void ListAsArrived()
    {
        if (_listedAsArrived) return;
        _listedAsArrived = true;
        (pathFinder ??= AStarPathCtr.Instance).arrivedWalkers.Add(this);
    }

    /// <summary>One straight move to the path cell at <paramref name="pathIndex"/>, with its start and update hooks.</summary>
    private Tween MoveTo(WalkChain kept, int index, int pathIndex, int walkIndex, EDirType dir, float seconds, float g, Sequence owner)
    {
        var cell = pathList[pathIndex];
        var world = World;
        var target = world != null ? world.CellToWorld(cell) : (Vector3)cell;
        if (index == kept.stretches.Count) kept.stretches.Add(TakeStretch());
        var stretch = kept.stretches[index];
        var move = stretch.move;
        if (move == null || !move.TryRenewMove(transform, target, seconds)) stretch.move = move = transform.DOMove(target, seconds);
        move.SetEase(Ease.Linear);
        stretch.owner = owner;
        stretch.cell = cell;
        stretch.walkIndex = walkIndex;
        stretch.dir = dir;
        stretch.g = g;
        move.OnStart(stretch.onStart);
        move.OnUpdate(_onMoveUpdate ??= () => onUpdateCall?.Invoke());
        return move;
    }

    private void OnMoveStart(Sequence owner, Vector3Int target, int walkIndex, EDirType dir, float g)
    {
        if (!ReferenceEquals(owner, quence)) return;
        ApplyFever();
        var targetIndex = pathList.Count - 1 - walkIndex;
        for (var k = Math.Min(targetIndex, pathList.Count - 1); k >= 0; k--)
        {
            if (WalkMap.Contains(pathList[k])) continue;
            ReStartSearch(MapManager.Instance);
            return;
        }
        nextCall?.Invoke(target);
        if (dir != dirType)
        {
            SetDirType(dir);
            if (figure != null) Turn(figure, g * 0.5f);
        }
    }

    /// <summary>
    /// Turns the figure towards the facing over some seconds. The last turn's tween is started again when it has
    /// ended (a turn still under way goes on beside a new one, as separate tweens do): turning makes no garbage.
    /// </summary>
    private void Turn(Transform turning, float seconds)
    {
        if (_turn != null && ReferenceEquals(_turnOf, turning) && _turn.TryRenew(direction, seconds))
        {
            _turn.SetTarget(turning);
            return;
        }
        _turn = turning.DOLocalRotate(direction, seconds);
        _turnOf = turning;
    }

    private TweenerCore<Vector3>? _turn;
    private Transform? _turnOf;

    /// <summary>Fever speeds people up from their next walk; the divisor goes back when it ends.</summary>
    private void ApplyFever()
    {
        var fever = Player.HasInstance && Player.Instance.isPlayfever;
        if (fever && !feverBoosted)
        {
            m_speedDenominator += feverSpeedBonus;
            feverBoosted = true;
        }
        else if (!fever && feverBoosted)
        {
            m_speedDenominator -= feverSpeedBonus;
            feverBoosted = false;
        }
    }

    /// <summary>
    /// Re-plans from where the person stands: towards the same end when it is still walkable, else
    /// towards a wander cell; a person standing off the walk map is put on a wander cell first.
    /// </summary>
    public void ReStartSearch(MapManager map)
    {
        pathList.Clear();
        quence?.Kill(false);
        quence = null;
        var world = World;
        var current = world != null ? world.WorldToCell(transform.position) : Vector3Int.zero;
        current.z = 0;
        if (WalkMap.Contains(current))
        {
            if (!WalkMap.Contains(end)) end = map.HuangOut();
            GameSession.Current.Time.Delay(ReplanDelay, s_restart, (this, current, walks));
            return;
        }
        var cell = map.HuangOut();
        PlaceAt(cell);
        GameSession.Current.Time.Delay(Time.deltaTime, s_restart, (this, cell, walks));
    }

    // Made once: the delay carries the walker, where it starts again and whose walks it was asked for,
    // so re-planning makes no garbage and a walker kept for another person ignores the last one's.
    private static readonly Action<(SearchPath walker, Vector3Int from, int walks)> s_restart = static a =>
    {
        if (a.walker && a.walker.walks == a.walks) a.walker.ReStart(a.from);
    };

    /// <summary>Counts the people this walker has carried; a delay asked for an earlier one is dropped.</summary>
    private int walks;

    /// <summary>
    /// Puts the walker away for another person: the walk is stopped and every setting is back to what a
    /// new walker has, and delays asked for until now come to nothing.
    /// </summary>
    public void ClearForReuse()
    {
        StopMove();
        walks++;
        walk = EWalk.None;
        dirTypeList.Clear();
        end = default;
        startv3 = default;
        direction = default;
        dirType = EDirType.none;
        m_speedDenominator = 1;
        m_speedMolecular = 1;
        isDischarge = false;
        feverBoosted = false;
        feverSpeedBonus = 1;
        isHasRoad = true;
        nextCall = null;
        onUpdateCall = null;
        endCall = null;
        figure = null;
    }

    /// <summary>Seconds a walker waits before walking a re-planned path.</summary>
    public const float ReplanDelay = 0.02f;

    private void PlaceAt(Vector3Int cell)
    {
        var world = World;
        transform.position = world != null ? world.CellToWorld(cell) : (Vector3)cell;
    }

    /// <summary>Stops the person where it stands: the path is dropped and the chain killed without completing.</summary>
    public void StopMove()
    {
        pathList.Clear();
        quence?.Kill(false);
        quence = null;
        walk = EWalk.Arrivals;
        SpareStretches();
    }

    public void PauseMove() => quence?.Pause();

    /// <summary>Sets the facing; a walking direction also sets the figure's angles.</summary>
    public void SetDirType(EDirType dir)
    {
        dirType = dir;
        var i = (int)dir;
        if (i >= 1 && i <= 8) direction = s_facing[i];
    }

    /// <summary>Whether the walk map holds the cell.</summary>
    public bool ActiveMap(Vector3Int cell) => WalkMap.Contains(cell);

    public void SwitchModel(int mode) => pathFinder?.SwitchModel(mode);

    /// <summary>The end of the chain: with a road, the walker has arrived and calls back.</summary>
    public void IsDischarge()
    {
        if (!isHasRoad) return;
        nextCall = null;
        // The state is set before the callback, so a walk the callback starts is not marked arrived.
        walk = EWalk.Arrivals;
        isDischarge = true;
        ListAsArrived();
        endCall?.Invoke();
    }

    /// <summary>A hook after each search; the path is not shown.</summary>
    public void ShowPath() { }

    protected override void OnDestroy()
    {
        quence?.Kill(false);
        quence = null;
        SpareStretches();
        if (_listedAsArrived) (pathFinder ??= AStarPathCtr.Instance).arrivedWalkers.Remove(this);
        _listedAsArrived = false;
    }
}
