/*
 * Describes a box of grid cells by its lowest corner and its size. The corner properties are
 * worked out from those two fields on each read, so they follow a change at once. Contains and the
 * cell enumeration keep the same half-open rule.
 */
namespace Engine;

/// <summary>A box of whole cells: from <see cref="position"/> (included) to position + size (excluded).</summary>
public struct BoundsInt
{
    public BoundsInt(Vector3Int position, Vector3Int size)
    {
        this.position = position;
        this.size = size;
    }

    public Vector3Int position;
    public Vector3Int size;

    public readonly Vector3Int min => position;
    public readonly Vector3Int max => position + size;
    public readonly int xMin => position.x;
    public readonly int yMin => position.y;
    public readonly int zMin => position.z;
    public readonly int xMax => position.x + size.x;
    public readonly int yMax => position.y + size.y;
    public readonly int zMax => position.z + size.z;

    public readonly bool Contains(Vector3Int p) =>
        p.x >= xMin && p.x < xMax && p.y >= yMin && p.y < yMax && p.z >= zMin && p.z < zMax;

    /// <summary>Every cell of the box, row by row from the lowest.</summary>
    public readonly IEnumerable<Vector3Int> allPositionsWithin
    {
        get
        {
            // x runs fastest, then y, then z: size (2, 2, 1) at the origin yields (0,0,0),
            // (1,0,0), (0,1,0), (1,1,0). A size of zero or less on one axis yields nothing.
            for (var z = zMin; z < zMax; z++)
                for (var y = yMin; y < yMax; y++)
                    for (var x = xMin; x < xMax; x++)
                        yield return new Vector3Int(x, y, z);
        }
    }

    public override readonly string ToString() => $"Position: {position}, Size: {size}";
}
