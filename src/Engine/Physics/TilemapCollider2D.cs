namespace Engine;

/// <summary>
/// The shape of the tile grid on its object: one cell-sized box per tile, read again whenever the grid
/// changes, so a removed tile stops bodies at once.
/// </summary>
public sealed class TilemapCollider2D : Collider2D
{
    private Tilemap? _tilemap;

    private Tilemap? Map => _tilemap != null ? _tilemap : _tilemap = GetComponent<Tilemap>();

    public override bool OverlapPoint(Vector2 point)
    {
        var map = Map;
        return map != null && map.HasTile(map.WorldToCell(new Vector3(point.x, point.y, 0)));
    }

    public override Bounds bounds => Physics2D.BoundsOf(WorldShape(), transform.position.z);

    internal override Shape2D WorldShape()
    {
        var map = Map;
        if (map == null) return Shape2D.Polygons(Array.Empty<Vector2[]>());
        var size = map.layoutGrid is { } grid ? grid.cellSize : Vector3.one;
        var h = new Vector2(size.x * 0.5f, size.y * 0.5f);
        var cells = map.GetUsedPositions();
        var boxes = new Vector2[cells.Count][];
        for (var i = 0; i < cells.Count; i++)
        {
            var c = map.CellToWorld(cells[i]);
            var centre = new Vector2(c.x + offset.x, c.y + offset.y);
            boxes[i] = new[] { centre + new Vector2(-h.x, -h.y), centre + new Vector2(h.x, -h.y), centre + new Vector2(h.x, h.y), centre + new Vector2(-h.x, h.y) };
        }
        return Shape2D.Polygons(boxes);
    }
}
