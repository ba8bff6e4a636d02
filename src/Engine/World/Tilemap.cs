namespace Engine;

/// <summary>
/// Tiles on the cells of the <see cref="Grid"/> above it. Each cell holds at most one tile; how a
/// cell draws is worked out by its tile when the cell is refreshed (placing or removing a tile
/// refreshes the cells its tiles name), and kept until the next refresh. A
/// <see cref="TilemapRenderer"/> on the same object draws it.
/// </summary>
public sealed class Tilemap : MonoBehaviour
{
    private readonly Dictionary<Vector3Int, TileBase> _tiles = new();
    private readonly Dictionary<Vector3Int, TileData> _data = new();
    private readonly HashSet<Vector3Int> _dirty = new();
    private readonly Dictionary<Vector3Int, Color> _colors = new();
    private readonly Dictionary<Vector3Int, Matrix4x4> _transforms = new();
    private List<Vector3Int>? _sorted;

    /// <summary>Moves on whenever a tile, a cell's colour or placement, or a refresh could change how the map draws.</summary>
    internal int DrawingVersion { get; private set; }

    /// <summary>Tint of the whole map.</summary>
    public Color color = Color.white;

    /// <summary>Where in its cell a tile's sprite pivot sits, as fractions of the cell (the centre by default).</summary>
    public Vector3 tileAnchor = new(0.5f, 0.5f, 0f);

    /// <summary>The grid this map lays its cells on (on its object or above it).</summary>
    public Grid? layoutGrid => GetComponentInParent<Grid>();

    // ---- tiles ----

    public void SetTile(Vector3Int position, TileBase? tile)
    {
        _tiles.TryGetValue(position, out var old);
        if (tile == null) _tiles.Remove(position);
        else _tiles[position] = tile;
        if (!ReferenceEquals(old, tile)) _sorted = null;
        _colors.Remove(position);
        _transforms.Remove(position);
        _data.Remove(position);
        _dirty.Add(position);
        DrawingVersion++;
        old?.RefreshTile(position, this);
        tile?.RefreshTile(position, this);
    }

    public void SetTiles(Vector3Int[] positions, TileBase?[] tiles)
    {
        for (var i = 0; i < positions.Length && i < tiles.Length; i++) SetTile(positions[i], tiles[i]);
    }

    public TileBase? GetTile(Vector3Int position) => _tiles.TryGetValue(position, out var t) ? t : null;
    public T? GetTile<T>(Vector3Int position) where T : TileBase => GetTile(position) as T;
    public bool HasTile(Vector3Int position) => _tiles.ContainsKey(position);

    public void ClearAllTiles()
    {
        _tiles.Clear();
        _data.Clear();
        _dirty.Clear();
        _colors.Clear();
        _transforms.Clear();
        _sorted = null;
        DrawingVersion++;
    }

    public int GetUsedTilesCount() => _tiles.Count;

    /// <summary>The cells that hold a tile, back to front: higher y first, then from the left.</summary>
    public IReadOnlyList<Vector3Int> GetUsedPositions()
    {
        if (_sorted != null) return _sorted;
        _sorted = _tiles.Keys.ToList();
        _sorted.Sort((a, b) => a.y != b.y ? b.y.CompareTo(a.y) : a.x != b.x ? a.x.CompareTo(b.x) : a.z.CompareTo(b.z));
        return _sorted;
    }

    /// <summary>The smallest box of cells that holds every tile.</summary>
    public BoundsInt cellBounds
    {
        get
        {
            if (_tiles.Count == 0) return default;
            int x0 = int.MaxValue, y0 = int.MaxValue, z0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue, z1 = int.MinValue;
            foreach (var c in _tiles.Keys)
            {
                x0 = Math.Min(x0, c.x); y0 = Math.Min(y0, c.y); z0 = Math.Min(z0, c.z);
                x1 = Math.Max(x1, c.x); y1 = Math.Max(y1, c.y); z1 = Math.Max(z1, c.z);
            }
            return new BoundsInt(new Vector3Int(x0, y0, z0), new Vector3Int(x1 - x0 + 1, y1 - y0 + 1, z1 - z0 + 1));
        }
    }

    // ---- drawing data ----

    /// <summary>Asks for a cell to be drawn anew: its tile's data is read again before the next use.</summary>
    public void RefreshTile(Vector3Int position)
    {
        _dirty.Add(position);
        DrawingVersion++;
    }

    public void RefreshAllTiles()
    {
        foreach (var c in _tiles.Keys) _dirty.Add(c);
        DrawingVersion++;
    }

    public Sprite? GetSprite(Vector3Int position) => HasTile(position) ? DataAt(position).sprite : null;
    public Color GetColor(Vector3Int position) => HasTile(position) ? DataAt(position).color : Color.white;
    public Matrix4x4 GetTransformMatrix(Vector3Int position) => HasTile(position) ? DataAt(position).transform : Matrix4x4.identity;
    public TileFlags GetTileFlags(Vector3Int position) => HasTile(position) ? DataAt(position).flags : TileFlags.None;

    /// <summary>Tints one cell, unless its tile locks its colour.</summary>
    public void SetColor(Vector3Int position, Color value)
    {
        if (!HasTile(position)) return;
        _colors[position] = value;
        _dirty.Add(position);
        DrawingVersion++;
    }

    /// <summary>Places one cell's sprite (turn, mirror, offset), unless its tile locks its transform.</summary>
    public void SetTransformMatrix(Vector3Int position, Matrix4x4 value)
    {
        if (!HasTile(position)) return;
        _transforms[position] = value;
        _dirty.Add(position);
        DrawingVersion++;
    }

    /// <summary>How a cell draws now, worked out again when the cell was refreshed.</summary>
    public TileData GetTileData(Vector3Int position) => HasTile(position) ? DataAt(position) : TileData.Default;

    private TileData DataAt(Vector3Int position)
    {
        if (!_dirty.Remove(position) && _data.TryGetValue(position, out var cached)) return cached;
        var data = TileData.Default;
        if (_tiles.TryGetValue(position, out var tile))
        {
            try { tile.GetTileData(position, this, ref data); }
            catch (Exception e) { Debug.LogException(e); }
            if ((data.flags & TileFlags.LockColor) == 0 && _colors.TryGetValue(position, out var c)) data.color = c;
            if ((data.flags & TileFlags.LockTransform) == 0 && _transforms.TryGetValue(position, out var m)) data.transform = m;
        }
        _data[position] = data;
        return data;
    }

    // ---- cells and the world ----

    /// <summary>The world point at the centre of a cell.</summary>
    public Vector3 CellToWorld(Vector3Int cell)
    {
        var g = layoutGrid;
        if (g == null) return transform.position + new Vector3(cell.x + 0.5f, cell.y + 0.5f, cell.z);
        return g.CellToWorld(cell) + (transform.position - g.transform.position);
    }

    public Vector3 GetCellCenterWorld(Vector3Int cell) => CellToWorld(cell);

    public Vector3Int WorldToCell(Vector3 world)
    {
        var g = layoutGrid;
        if (g == null)
        {
            var o = transform.position;
            return new Vector3Int((int)MathF.Floor(world.x - o.x), (int)MathF.Floor(world.y - o.y), (int)MathF.Round(world.z - o.z, MidpointRounding.AwayFromZero));
        }
        return g.WorldToCell(world - (transform.position - g.transform.position));
    }

    /// <summary>Where the sprite of a cell has its pivot: the cell's corner plus the tile anchor.</summary>
    public Vector3 GetAnchorWorld(Vector3Int cell)
    {
        var anchors = AnchorsNow();
        return anchors.At(cell);
    }

    /// <summary>The anchor placement of every cell, worked out once for a pass over many cells.</summary>
    internal readonly struct Anchors
    {
        private readonly Vector3 _origin;
        private readonly Vector3 _size;

        public Anchors(Vector3 origin, Vector3 size)
        {
            _origin = origin;
            _size = size;
        }

        public Vector3 At(Vector3Int cell) => new(_origin.x + cell.x * _size.x, _origin.y + cell.y * _size.y, _origin.z + cell.z * _size.z);
    }

    internal Anchors AnchorsNow()
    {
        var g = layoutGrid;
        var size = g?.cellSize ?? Vector3.one;
        // The centre of cell 0, moved from the centre to the anchor.
        var zero = CellToWorld(Vector3Int.zero);
        var origin = new Vector3(zero.x + (tileAnchor.x - 0.5f) * size.x, zero.y + (tileAnchor.y - 0.5f) * size.y, zero.z + tileAnchor.z * size.z);
        return new Anchors(origin, size);
    }
}
