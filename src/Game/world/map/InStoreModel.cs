namespace Game.World;

/// <summary>
/// The walk map: the walkable cells of the shop in slot order (a removed cell frees its slot, an added
/// cell takes the most recently freed one). Its 0-th cell is where new customers appear. People
/// standing still take their cell out and put it back when they leave it.
/// </summary>
public class InStoreModel
{
    /// <summary>Cell to walkable cell, in slot order.</summary>
    public readonly SlotOrderedMap<Vector3Int, MapCube> walkCells = new();
    /// <summary>The cells in order of addition.</summary>
    public readonly List<Vector3Int> walkCellList = new();
    /// <summary>Filled only by <see cref="AddObstacle"/>; path finding does not read it.</summary>
    public readonly HashSet<Vector3Int> obstacles = new();

    /// <summary>How many cells are walkable.</summary>
    public int Count => walkCells.Count;

    /// <summary>Whether people can walk on the cell.</summary>
    public bool Contains(Vector3Int cell) => walkCells.ContainsKey(cell);

    /// <summary>The cells of cells taken out, kept for when the cell is walkable again (people standing still take theirs out and back often).</summary>
    private readonly Dictionary<Vector3Int, MapCube> _removedCubes = new();

    /// <summary>Adds a walkable cell unless it is one already.</summary>
    public void MapSizeAdd(Vector3Int cell)
    {
        if (walkCells.ContainsKey(cell)) return;
        if (_removedCubes.Remove(cell, out var cube)) cube.State = EMapCubeState.None;
        else cube = new MapCube(cell);
        walkCells.Add(cell, cube);
        walkCellList.Add(cell);
    }

    /// <summary>Adds each cell, then repaints the walk overlay when it is shown.</summary>
    public void MapSizeAddList(IEnumerable<Vector3Int> cells)
    {
        foreach (var c in cells) MapSizeAdd(c);
        MapManager.Instance.CreatWalk();
    }

    /// <summary>Adds each cell of a list, then repaints the walk overlay when it is shown.</summary>
    public void MapSizeAddList(List<Vector3Int> cells)
    {
        foreach (var c in cells) MapSizeAdd(c);
        MapManager.Instance.CreatWalk();
    }

    /// <summary>Takes a cell out of the walk map when it is in it.</summary>
    public void RemoveMapSize(Vector3Int cell)
    {
        if (!walkCells.TryGetValue(cell, out var cube)) return;
        walkCells.Remove(cell);
        walkCellList.Remove(cell);
        _removedCubes[cell] = cube;
    }

    /// <summary>Takes each present cell out of the walk map.</summary>
    public void RemoveMapSize(IEnumerable<Vector3Int> cells)
    {
        foreach (var c in cells) RemoveMapSize(c);
    }

    /// <summary>The cells people standing still hold out of the walk map, until they give them back.</summary>
    private readonly HashSet<Vector3Int> _heldCells = new();

    /// <summary>A person standing still takes a cell out of the walk map for as long as it stands there.</summary>
    public void HoldCell(Vector3Int cell)
    {
        if (!Contains(cell)) return;
        RemoveMapSize(cell);
        _heldCells.Add(cell);
    }

    /// <summary>A person gives the cells it held back to the walk map (those a piece of furniture took since stay out).</summary>
    public void ReleaseCells(List<Vector3Int> cells)
    {
        foreach (var c in cells)
            if (_heldCells.Remove(c)) MapSizeAdd(c);
        MapManager.Instance.CreatWalk();
    }

    /// <summary>
    /// A piece of furniture takes its footprint out of the walk map. The cells people hold around them
    /// were left out only where the floor still hung together without them; with the footprint gone too
    /// they could close the last way round, so they open again (their holders give them back later as
    /// usual, and a held cell under the footprint stays out).
    /// </summary>
    public void RemoveFootprint(IEnumerable<Vector3Int> cells)
    {
        RemoveMapSize(cells);
        var footprint = cells as ICollection<Vector3Int> ?? cells.ToList();
        foreach (var c in _heldCells)
            if (!footprint.Contains(c)) MapSizeAdd(c);
        _heldCells.Clear();
    }

    /// <summary>The i-th walkable cell in slot order; an index outside 0 to count-1 is the caller's fault.</summary>
    public Vector3Int GetMapSizeV3ByIndex(int index) => walkCells.KeyAt(index);

    public void AddObstacle(Vector3Int cell) => obstacles.Add(cell);

    /// <summary>The eight neighbours of a cell, going once round it: each is a step (straight or diagonal) from the next.</summary>
    private static readonly Vector3Int[] s_round =
    {
        new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(-1, 1, 0),
        new(-1, 0, 0), new(-1, -1, 0), new(0, -1, 0), new(1, -1, 0),
    };

    /// <summary>
    /// Whether a walk from <paramref name="from"/> can reach <paramref name="to"/> over the walk map, people
    /// stepping to all eight neighbours. The start need not be on the map itself (a door, a spot by a
    /// counter): the walk leaves it to any neighbour that is.
    /// </summary>
    public bool Reaches(Vector3Int from, Vector3Int to)
    {
        if (!Contains(to)) return false;
        if (from == to) return true;
        // The search's cells are kept from search to search: a customer with no way looks for a floor it reaches
        // every few seconds, and a new set and queue each time would be garbage.
        var seen = _reachSeen;
        var queue = _reachQueue;
        seen.Clear();
        queue.Clear();
        seen.Add(from);
        queue.Enqueue(from);
        try
        {
            while (queue.Count > 0)
            {
                var c = queue.Dequeue();
                foreach (var step in s_round)
                {
                    var n = c + step;
                    if (n == to) return true;
                    if (!Contains(n) || !seen.Add(n)) continue;
                    queue.Enqueue(n);
                }
            }
            return false;
        }
        finally
        {
            seen.Clear();
            queue.Clear();
        }
    }

    private readonly HashSet<Vector3Int> _reachSeen = new();
    private readonly Queue<Vector3Int> _reachQueue = new();

    /// <summary>
    /// Whether taking <paramref name="cell"/> out, with the cells of <paramref name="closed"/> out as well,
    /// would part walkable cells that hang together now (people step to all eight neighbours). Open
    /// neighbours that touch one another round the cell stay together at once; otherwise the groups
    /// of them search outwards in turn, and the first group whose floor runs out before it meets the
    /// others is cut off. The work is bounded by the smaller side, so a cut-off corner is found quickly.
    /// </summary>
    public bool WouldPart(Vector3Int cell, ICollection<Vector3Int> closed)
    {
        bool Open(Vector3Int c) => c != cell && Contains(c) && !closed.Contains(c);

        // The open neighbours, grouped by touching round the cell: neighbours next to each other round
        // it touch, and so do two straight ones a corner apart (a diagonal step joins them).
        var group = _partGroup;
        var groups = 0;
        for (var i = 0; i < 8; i++) group[i] = Open(cell + s_round[i]) ? groups++ : -1;
        if (groups <= 1) return false;
        var root = _partRoot;
        for (var g = 0; g < groups; g++) root[g] = g;
        int Find(int g) => root[g] == g ? g : root[g] = Find(root[g]);
        bool Join(int a, int b)
        {
            a = Find(a);
            b = Find(b);
            if (a == b) return false;
            root[b] = a;
            return true;
        }
        var sets = groups;
        for (var i = 0; i < 8; i++)
        {
            if (group[i] < 0) continue;
            var next = group[(i + 1) % 8];
            if (next >= 0 && Join(group[i], next)) sets--;
            var across = group[(i + 2) % 8];
            if (i % 2 == 0 && across >= 0 && Join(group[i], across)) sets--;
        }
        if (sets <= 1) return false;

        // Several groups: each searches outwards one cell a turn. A cell reached from two groups joins them.
        var owner = _partOwner;
        owner.Clear();
        var queues = _partQueues;
        for (var g = 0; g < groups; g++) queues[g].Clear();
        for (var i = 0; i < 8; i++)
        {
            if (group[i] < 0) continue;
            var c = cell + s_round[i];
            owner[c] = group[i];
            queues[group[i]].Enqueue(c);
        }
        while (true)
        {
            for (var g = 0; g < groups; g++)
            {
                if (queues[g].Count == 0) continue;
                var c = queues[g].Dequeue();
                foreach (var d in s_round)
                {
                    var n = c + d;
                    if (!Open(n)) continue;
                    if (!owner.TryGetValue(n, out var other))
                    {
                        owner[n] = g;
                        queues[g].Enqueue(n);
                    }
                    else if (Join(g, other) && --sets == 1) return false;
                }
            }
            // A set of joined groups with nothing left to search has all its floor: the others are apart from it.
            for (var g = 0; g < groups; g++)
            {
                var r = Find(g);
                var searching = false;
                for (var h = 0; h < groups && !searching; h++) searching = Find(h) == r && queues[h].Count > 0;
                if (!searching) return true;
            }
        }
    }

    // What a search of WouldPart works with, kept from one search to the next: at most eight groups.
    private readonly int[] _partGroup = new int[8];
    private readonly int[] _partRoot = new int[8];
    private readonly Dictionary<Vector3Int, int> _partOwner = new();
    private readonly Queue<Vector3Int>[] _partQueues = { new(), new(), new(), new(), new(), new(), new(), new() };
}
