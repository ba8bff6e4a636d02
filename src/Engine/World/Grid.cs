namespace Engine;

/// <summary>
/// The layout of a tile grid: cells of <see cref="cellSize"/> from the object's position. A cell's
/// world point is its centre: origin + ((x + ½)·w, (y + ½)·h, z·d); a world point belongs to the
/// cell (⌊x⌋, ⌊y⌋, round(z)) of its offset from the origin, so
/// <c>WorldToCell(CellToWorld(c)) == c</c>. Tile maps are its children.
/// </summary>
public sealed class Grid : MonoBehaviour
{
    public Vector3 cellSize = Vector3.one;

    /// <summary>The world point at the centre of a cell (z carried as height).</summary>
    public Vector3 CellToWorld(Vector3Int cell)
    {
        var o = transform.position;
        var s = cellSize;
        return new Vector3(o.x + (cell.x + 0.5f) * s.x, o.y + (cell.y + 0.5f) * s.y, o.z + cell.z * s.z);
    }

    /// <summary>The same as <see cref="CellToWorld"/>: cells are addressed by their centres.</summary>
    public Vector3 GetCellCenterWorld(Vector3Int cell) => CellToWorld(cell);

    /// <summary>The cell a world point lies in.</summary>
    public Vector3Int WorldToCell(Vector3 world)
    {
        var o = transform.position;
        var s = cellSize;
        return new Vector3Int(
            (int)MathF.Floor((world.x - o.x) / Nz(s.x)),
            (int)MathF.Floor((world.y - o.y) / Nz(s.y)),
            (int)MathF.Round((world.z - o.z) / Nz(s.z), MidpointRounding.AwayFromZero));
    }

    /// <summary>The lower-left corner of a cell, at its height.</summary>
    public Vector3 CellToCorner(Vector3Int cell)
    {
        var o = transform.position;
        var s = cellSize;
        return new Vector3(o.x + cell.x * s.x, o.y + cell.y * s.y, o.z + cell.z * s.z);
    }

    /// <summary>A point in the grid's own space (cells of one unit from its origin) to the world.</summary>
    public Vector3 LocalToWorld(Vector3 local) => transform.TransformPoint(local);
    public Vector3 WorldToLocal(Vector3 world) => transform.InverseTransformPoint(world);

    private static float Nz(float v) => v == 0 ? 1 : v;
}
