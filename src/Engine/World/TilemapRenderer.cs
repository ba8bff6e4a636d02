namespace Engine;

/// <summary>
/// Draws the <see cref="Tilemap"/> of its object through the world cameras. A tile's sprite has its
/// pivot at the cell's anchor, moved, turned and mirrored by the cell's transform. In
/// <see cref="Mode.Chunk"/> (the default, for floors) the whole map sorts as one picture at the map's
/// own y, its tiles back to front; in <see cref="Mode.Individual"/> (upright tiles such as walls)
/// every tile sorts by its own anchor y among the other renderers. It draws on the sorting layer
/// "Floor" unless told otherwise.
/// </summary>
public sealed class TilemapRenderer : WorldRenderer
{
    public enum Mode
    {
        Chunk = 0,
        Individual = 1,
    }

    public TilemapRenderer() => sortingLayerName = "Floor";

    public Mode mode = Mode.Chunk;

    private Tilemap? tilemap => GetComponent<Tilemap>();

    public override Bounds bounds
    {
        get
        {
            var map = tilemap;
            if (map == null || map.GetUsedTilesCount() == 0) return new Bounds(transform.position, Vector3.zero);
            var cb = map.cellBounds;
            var lo = map.CellToWorld(cb.min);
            var hi = map.CellToWorld(cb.max - Vector3Int.one);
            var b = new Bounds((lo + hi) * 0.5f, Vector3.zero);
            b.Encapsulate(lo - new Vector3(0.5f, 0.5f, 0));
            b.Encapsulate(hi + new Vector3(0.5f, 0.5f, 0));
            return b;
        }
    }

    /// <summary>What a cell draws that stays the same until the map changes: kept between frames.</summary>
    private struct CellDrawing
    {
        public Sprite? Sprite;
        public Vector3 Offset;
        public float Width, Height, Degrees;
        public bool Mirrored;
        public Color Color;
    }

    private CellDrawing[] _cells = Array.Empty<CellDrawing>();
    private Tilemap? _cellsOf;
    private IReadOnlyList<Vector3Int>? _cellsAt;
    private int _cellsVersion;

    /// <summary>The cells' drawing, worked out again from their tile data when the map has changed since the last frame.</summary>
    private CellDrawing[] CellsNow(Tilemap map, IReadOnlyList<Vector3Int> cells)
    {
        if (ReferenceEquals(map, _cellsOf) && ReferenceEquals(cells, _cellsAt) && map.DrawingVersion == _cellsVersion && _cells.Length == cells.Count)
            return _cells;
        if (_cells.Length != cells.Count) _cells = new CellDrawing[cells.Count];
        for (var i = 0; i < cells.Count; i++)
        {
            var data = map.GetTileData(cells[i]);
            var sprite = data.sprite;
            ref var c = ref _cells[i];
            c = default;
            if (sprite == null) continue;
            var m = data.transform;
            var sx = MathF.Sqrt(m.m00 * m.m00 + m.m10 * m.m10);
            var sy = MathF.Sqrt(m.m01 * m.m01 + m.m11 * m.m11);
            var det = m.m00 * m.m11 - m.m01 * m.m10;
            var mirrored = det < 0;
            // As a turn after a mirror in x: the first column is the turned (−sx, 0) when mirrored.
            var degrees = (mirrored ? MathF.Atan2(-m.m10, -m.m00) : MathF.Atan2(m.m10, m.m00)) * Mathf.Rad2Deg;
            var ppu = sprite.pixelsPerUnit > 0 ? sprite.pixelsPerUnit : 100f;
            c.Sprite = sprite;
            c.Offset = new Vector3(m.m03, m.m13, m.m23);
            // The object's scale is applied per frame, after these (the same products as one expression).
            c.Width = sprite.rect.width / ppu * sx;
            c.Height = sprite.rect.height / ppu * sy;
            c.Degrees = degrees;
            c.Mirrored = mirrored;
            c.Color = data.color;
        }
        _cellsOf = map;
        _cellsAt = cells;
        _cellsVersion = map.DrawingVersion;
        return _cells;
    }

    internal override void Collect(Camera camera, WorldDrawing.Batch batch)
    {
        var map = tilemap;
        if (map == null) return;
        var cells = map.GetUsedPositions();
        var drawing = CellsNow(map, cells);
        var mapY = transform.position.y;
        var tint = map.color;
        var anchors = map.AnchorsNow();
        var scale = transform.lossyScale;
        for (var i = 0; i < drawing.Length; i++)
        {
            ref readonly var c = ref drawing[i];
            var sprite = c.Sprite;
            if (sprite == null) continue;
            var anchor = anchors.At(cells[i]) + c.Offset;
            var w = c.Width * scale.x;
            var h = c.Height * scale.y;
            var color = c.Color * tint;
            if (color.a <= 0) continue;
            var sortY = mode == Mode.Chunk ? mapY : anchor.y;
            batch.AddSprite(this, camera, sprite, anchor, c.Mirrored ? -w : w, h, c.Degrees, false, false, color, sortY, i);
        }
    }
}
