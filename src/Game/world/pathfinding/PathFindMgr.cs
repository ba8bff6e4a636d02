namespace Game.World;

/// <summary>
/// The path finder of the war battle field: a rectangle of the ground plane (x and z) cut into rows
/// and columns of tiles. Registered actors mark the tiles they stand on every frame; an actor's path
/// is a breadth-first flood over four neighbours that treats tiles held by others as blocked. It has
/// nothing to do with the shop's walk map.
/// </summary>
public class PathFindMgr : SessionComponent<PathFindMgr>
{
    /// <summary>How far from its centre an actor reaches into neighbouring tiles.</summary>
    public const float ActorReach = 0.3f;

    /// <summary>The last battle-field path finder created.</summary>
    public static PathFindMgr? Ins => SessionScope.Current.Find<PathFindMgr>();

    /// <summary>The grid's corner relative to the actor container; x and z span the grid, y is the height of returned points.</summary>
    public Vector3 mStartPos;
    public float mWidth;
    public float mHeight;
    public float mTileW = 1;
    public float mTileH = 1;
    public int mRow = -1;
    public int mCol = -1;
    /// <summary>The battle's actor container, whose position moves the grid's origin.</summary>
    public Transform? mActorContainer;

    private bool[,] used = new bool[0, 0];
    private PathFindTile[,] tiles = new PathFindTile[0, 0];
    private List<Tile>? frontier;
    private List<Tile>? chain;
    private List<Vector3>? points;
    private List<BaseActor>? actors;

    /// <summary>A search record: a tile and the search record it was reached from.</summary>
    public sealed class Tile
    {
        public int row;
        public int col;
        public Tile? parent;

        public Tile(int row, int col, Tile? parent)
        {
            this.row = row;
            this.col = col;
            this.parent = parent;
        }
    }

    /// <summary>Sizes the grid (again only when its size changed), forgets the actors and clears the search state.</summary>
    public void init()
    {
        var rows = (int)(mHeight / mTileH);
        var cols = (int)(mWidth / mTileW);
        if (rows != mRow || cols != mCol)
        {
            mRow = rows;
            mCol = cols;
            used = new bool[Math.Max(0, rows), Math.Max(0, cols)];
            tiles = new PathFindTile[Math.Max(0, rows), Math.Max(0, cols)];
            for (var r = 0; r < rows; r++)
                for (var c = 0; c < cols; c++)
                    tiles[r, c] = new PathFindTile(r, c);
        }
        actors ??= new List<BaseActor>();
        frontier ??= new List<Tile>();
        chain ??= new List<Tile>();
        points ??= new List<Vector3>();
        actors.Clear();
        ClearSearch();
        foreach (var t in tiles) t.occupants.Clear();
    }

    public void addToList(BaseActor actor)
    {
        actors ??= new List<BaseActor>();
        if (!actors.Contains(actor)) actors.Add(actor);
    }

    public void removeFromList(BaseActor actor) => actors?.Remove(actor);

    private Vector3 Origin => mStartPos + (mActorContainer != null ? mActorContainer.position : Vector3.zero);

    /// <summary>The tile of a position; strict gives -1 beyond the last row or column, otherwise both are clamped into the grid.</summary>
    public (int row, int col) getRowColByPos(Vector3 pos, bool strict)
    {
        var o = Origin;
        var col = (int)((pos.x - o.x) / mTileW);
        var row = (int)((pos.z - o.z) / mTileH);
        if (strict)
        {
            if (row > mRow - 1) row = -1;
            if (col > mCol - 1) col = -1;
            return (row, col);
        }
        return (Math.Clamp(row, 0, Math.Max(0, mRow - 1)), Math.Clamp(col, 0, Math.Max(0, mCol - 1)));
    }

    /// <summary>A tile's centre at the grid's height.</summary>
    public Vector3 getPosByRowCol(int row, int col)
    {
        var o = Origin;
        return new Vector3(o.x + mTileW * col + mTileW * 0.5f, o.y, o.z + mTileH * row + mTileH * 0.5f);
    }

    protected override void Update() => MarkOccupants();

    /// <summary>Marks, for every registered actor, the tiles under the four points around its position.</summary>
    public void MarkOccupants()
    {
        foreach (var t in tiles) t.occupants.Clear();
        if (actors == null) return;
        foreach (var actor in actors)
        {
            if (!actor) continue;
            var p = actor.transform.position;
            foreach (var d in new[] { new Vector3(-ActorReach, 0, 0), new Vector3(ActorReach, 0, 0), new Vector3(0, 0, -ActorReach), new Vector3(0, 0, ActorReach) })
            {
                var (row, col) = getRowColByPos(p + d, true);
                if (row < 0 || col < 0) continue;
                var occupants = tiles[row, col].occupants;
                if (!occupants.Contains(actor)) occupants.Add(actor);
            }
        }
    }

    /// <summary>
    /// The path of an actor to a target position: the centres of the tiles from its first step to the
    /// target's tile, empty when it stands in the target's tile, null when no path exists. The caller
    /// gets its own list.
    /// </summary>
    public List<Vector3>? getPathAStar(BaseActor actor, Vector3 target)
    {
        ClearSearch();
        if (mRow <= 0 || mCol <= 0) return null;
        var (sr, sc) = getRowColByPos(actor.transform.position, false);
        var (tr, tc) = getRowColByPos(target, false);
        var next = new List<Tile>();
        var found = judgeSelf(sr, sc, null, actor, tr, tc, frontier!) == JUDGE_BINGLE.BINGLE;
        while (!found)
        {
            if (frontier!.Count == 0) return null;
            next.Clear();
            foreach (var tile in frontier)
            {
                if (judgeSelf(tile.row, tile.col, tile, actor, tr, tc, next) != JUDGE_BINGLE.BINGLE) continue;
                for (var t = tile; t != null; t = t.parent) chain!.Add(t);
                found = true;
                break;
            }
            if (!found && next.Count == 0) return null;
            (frontier, next) = (next, frontier);
        }
        chain!.Reverse();
        foreach (var t in chain) points!.Add(getPosByRowCol(t.row, t.col));
        return new List<Vector3>(points!);
    }

    /// <summary>Visits a tile for the search of an actor towards the target tile, appending its unvisited neighbours.</summary>
    private JUDGE_BINGLE judgeSelf(int row, int col, Tile? parent, BaseActor actor, int targetRow, int targetCol, List<Tile> into)
    {
        if (row == targetRow && col == targetCol) return JUDGE_BINGLE.BINGLE;
        if (used[row, col] || !tiles[row, col].CanEnter(actor)) return JUDGE_BINGLE.USED;
        used[row, col] = true;
        foreach (var (r, c) in new[] { (row, col - 1), (row, col + 1), (row - 1, col), (row + 1, col) })
        {
            if (r < 0 || c < 0 || r >= mRow || c >= mCol || used[r, c]) continue;
            into.Add(new Tile(r, c, parent));
        }
        return JUDGE_BINGLE.UN_USED;
    }

    private void ClearSearch()
    {
        if (used.Length > 0) Array.Clear(used);
        frontier?.Clear();
        chain?.Clear();
        points?.Clear();
    }
}
