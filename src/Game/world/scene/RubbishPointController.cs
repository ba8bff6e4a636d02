namespace Game.World;

/// <summary>A rubbish area marker ("Rubbish1" … "Rubbish4"): the block of cells around it where rubbish may lie.</summary>
public class RubbishPointController : MonoBehaviour
{
    /// <summary>Half side of the area, in cells.</summary>
    public int row;

    /// <summary>The cells of the block of half side <see cref="row"/> around the marker's own cell.</summary>
    public List<Vector3Int> GetArea()
    {
        var cells = new List<Vector3Int>();
        GetArea(cells);
        return cells;
    }

    /// <summary>Fills <paramref name="cells"/> (cleared first) with the area's cells, for a caller that keeps its list.</summary>
    public void GetArea(List<Vector3Int> cells) => CommonFunction.GetV3ints(Centre, row, cells);

    /// <summary>How many of the area's cells people can walk on.</summary>
    public int CountArea(InStoreModel walk)
    {
        var centre = Centre;
        var count = 0;
        for (var dx = -row; dx <= row; dx++)
            for (var dy = -row; dy <= row; dy++)
                if (walk.Contains(new Vector3Int(centre.x + dx, centre.y + dy, centre.z))) count++;
        return count;
    }

    /// <summary>
    /// The <paramref name="index"/>-th walkable cell of the area, in <see cref="GetArea()"/>'s order, found
    /// without listing the area; the marker's cell for an index past the walkable ones.
    /// </summary>
    public Vector3Int AreaCellAt(InStoreModel walk, int index)
    {
        var centre = Centre;
        for (var dx = -row; dx <= row; dx++)
            for (var dy = -row; dy <= row; dy++)
            {
                var cell = new Vector3Int(centre.x + dx, centre.y + dy, centre.z);
                if (walk.Contains(cell) && index-- == 0) return cell;
            }
        return centre;
    }

    private Vector3Int Centre
    {
        get
        {
            var world = WorldController.instance;
            return world != null ? world.WorldToCell(transform.position) : Vector3Int.zero;
        }
    }
}
