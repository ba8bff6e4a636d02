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
    public void GetArea(List<Vector3Int> cells)
    {
        var world = WorldController.instance;
        var centre = world != null ? world.WorldToCell(transform.position) : Vector3Int.zero;
        CommonFunction.GetV3ints(centre, row, cells);
    }
}
