namespace Game.World;

/// <summary>
/// The grid path finder of the shop: eight directions at unit cost, the Manhattan distance as the
/// estimate, and the first route by which a cell was discovered kept for good. Its tie-breaks (the
/// first open cell in slot order with a strictly smaller score) and its neighbour order decide which
/// of several equal routes people take. The working state of a search belongs to the caller and is
/// passed to every step.
/// </summary>
public class AStarPathCtr : SingleMode<AStarPathCtr>
{
    /// <summary>Neighbour offsets in the order they are tried.</summary>
    private static readonly Vector3Int[] s_neighbourOrder =
    {
        new(0, 1, 0), new(1, 0, 0), new(-1, 0, 0), new(0, -1, 0),
        new(1, 1, 0), new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0),
    };


    /// <summary>The shop's walk map; the map manager fills it.</summary>
    public InStoreModel walkMap = new();
    /// <summary>Cells the neighbour filter refuses; nothing fills it.</summary>
    public HashSet<Vector3Int> obstacles = new();
    public Vector3Int startCell;
    public Vector3Int endCell;

    /// <summary>
    /// The search state the walkers use, one set for all: a search runs whole within one call and empties it
    /// after, so no walker needs its own (a new person's first walks would grow its own tables otherwise).
    /// </summary>
    internal readonly SlotOrderedMap<Vector3Int, int> searchOpen = new();
    internal readonly Dictionary<Vector3Int, int> searchSteps = new();
    internal readonly Dictionary<Vector3Int, Vector3Int> searchCameFrom = new();
    internal readonly HashSet<Vector3Int> searchDiscovered = new();

    /// <summary>
    /// The straight stretches of walks no walker is walking now, with their moves: a walker starting a walk
    /// takes its stretches from here and gives them back when that chain starts again, so the moves are
    /// made for the most walks under way at once rather than for each walker's longest walks.
    /// </summary>
    internal readonly Stack<SearchPath.Stretch> spareStretches = new();

    /// <summary>How many stretches the walkers share, spare or walked.</summary>
    internal int stretchesMade;

    /// <summary>
    /// Dead walk chains no walker needs: a walker that started a walk from the end of its last one holds a second
    /// chain for that walk, and once both are dead it hands one back here for the next walker in that case.
    /// </summary>
    internal readonly Stack<SearchPath.WalkChain> spareChains = new();

    /// <summary>
    /// Walkers that have arrived since their stretches were last taken back, each once: where a walk finds no
    /// spare stretch, it takes back those of these walkers' dead chains before making one. Room for a full
    /// shop's people is made from the start.
    /// </summary>
    internal readonly List<SearchPath> arrivedWalkers = new(ArrivedRoom);

    private const int ArrivedRoom = 256;

    /// <summary>Sets the cells of the search about to run.</summary>
    public void InitStartAndEndPoint(Vector3Int start, Vector3Int end)
    {
        startCell = start;
        endCell = end;
    }

    /// <summary>Seeds a search: the start is open with its estimate, zero steps, and came from itself.</summary>
    public void InitAStar(SlotOrderedMap<Vector3Int, int> openScores, Dictionary<Vector3Int, int> stepCounts,
        Dictionary<Vector3Int, Vector3Int> cameFrom, HashSet<Vector3Int> discovered)
    {
        // A search discovers at most every walkable cell and its start: with room for that made once (again
        // after the map grows), no search grows its tables, however far it has to look.
        var room = walkMap.Count + 1;
        openScores.EnsureCapacity(room);
        stepCounts.EnsureCapacity(room);
        cameFrom.EnsureCapacity(room);
        discovered.EnsureCapacity(room);
        if (!openScores.ContainsKey(startCell)) openScores.Add(startCell, GetHeuristic(startCell, endCell));
        stepCounts.TryAdd(startCell, 0);
        cameFrom.TryAdd(startCell, startCell);
        discovered.Add(startCell);
    }

    /// <summary>Runs the search until the end cell is taken or no open cell is left.</summary>
    public void AStarSearchPath(SlotOrderedMap<Vector3Int, int> openScores, Dictionary<Vector3Int, int> stepCounts,
        Dictionary<Vector3Int, Vector3Int> cameFrom, HashSet<Vector3Int> discovered)
    {
        while (openScores.Count > 0)
        {
            var current = GetShortestPos(openScores);
            if (current == endCell) return;
            var steps = stepCounts[current] + 1;
            var neighbours = _neighbours;
            FillNeighbors(current, neighbours);
            foreach (var next in neighbours)
            {
                if (discovered.Contains(next)) continue;
                stepCounts[next] = steps;
                openScores.Add(next, steps + GetHeuristic(next, endCell));
                cameFrom[next] = current;
                discovered.Add(next);
            }
        }
    }

    /// <summary>Takes the best open cell out: the first, in slot order, whose score is strictly below all before it.</summary>
    public Vector3Int GetShortestPos(SlotOrderedMap<Vector3Int, int> openScores)
    {
        var best = int.MaxValue;
        var bestCell = default(Vector3Int);
        var found = false;
        for (var i = 0; i < openScores.SlotCount; i++)
        {
            if (!openScores.TryGetSlot(i, out var cell, out var f) || f >= best) continue;
            best = f;
            bestCell = cell;
            found = true;
        }
        if (found) openScores.Remove(bestCell);
        return bestCell;
    }

    /// <summary>The Manhattan distance; z is ignored.</summary>
    public int GetHeuristic(Vector3Int a, Vector3Int b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    /// <summary>
    /// The walkable neighbours of a cell, in the order up, right, left, down, right-up, left-up,
    /// right-down, left-down, each with z 0. Diagonal steps do not look at the two side cells.
    /// </summary>
    public List<Vector3Int> GetNeighbors(Vector3Int cell)
    {
        var list = new List<Vector3Int>(8);
        FillNeighbors(cell, list);
        return list;
    }

    /// <summary>The search's neighbour list, filled again for every cell it takes (a search makes no lists).</summary>
    private readonly List<Vector3Int> _neighbours = new(8);

    private void FillNeighbors(Vector3Int cell, List<Vector3Int> list)
    {
        list.Clear();
        foreach (var d in s_neighbourOrder)
        {
            var n = cell + d;
            n.z = 0;
            if (walkMap.Contains(n) && !obstacles.Contains(n)) list.Add(n);
        }
    }

    /// <summary>
    /// The path from the end back to the first step (the start left out) and the direction of the
    /// step into each of its cells. Only call it when came-from holds the end cell.
    /// </summary>
    public void GetPath(Dictionary<Vector3Int, Vector3Int> cameFrom, List<Vector3Int> path, List<EDirType> dirs)
    {
        path.Clear();
        dirs.Clear();
        var current = endCell;
        while (current != startCell)
        {
            var parent = cameFrom[current];
            dirs.Add(DirOf(current - parent));
            path.Add(current);
            current = parent;
        }
    }

    /// <summary>The direction whose unit step is <paramref name="step"/> (x, y and z compared), none for any other step.</summary>
    public static EDirType DirOf(Vector3Int step)
    {
        if (step.z != 0) return EDirType.none;
        return (step.x, step.y) switch
        {
            (0, 1) => EDirType.up,
            (0, -1) => EDirType.down,
            (-1, 0) => EDirType.left,
            (1, 0) => EDirType.right,
            (1, 1) => EDirType.rightUp,
            (1, -1) => EDirType.rightDown,
            (-1, 1) => EDirType.leftUp,
            (-1, -1) => EDirType.leftDown,
            _ => EDirType.none,
        };
    }

    /// <summary>Empties the four containers of a search.</summary>
    public void ClearData(SlotOrderedMap<Vector3Int, int> openScores, Dictionary<Vector3Int, int> stepCounts,
        Dictionary<Vector3Int, Vector3Int> cameFrom, HashSet<Vector3Int> discovered)
    {
        openScores.Clear();
        stepCounts.Clear();
        cameFrom.Clear();
        discovered.Clear();
    }

    /// <summary>Search modes are not used; kept for callers that switch them.</summary>
    public void SwitchModel(int mode) { }

    public void InitObstacle() { }
}
