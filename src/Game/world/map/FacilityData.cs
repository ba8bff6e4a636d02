namespace Game.World;

/// <summary>One facility kind's row: the cells people stand on to use it and how many it takes at once.</summary>
[Serializable]
public class FacilityData
{
    public Efacility efacility;
    /// <summary>The standing cells as authored.</summary>
    public List<Vector3Int> v3IntList = new();
    /// <summary>How many people the facility takes at once; the roles registry changes it at run time.</summary>
    public int peopleNum;

    /// <summary>The standing cells found on the map at start-up (read by the customers' states).</summary>
    [NonSerialized] public List<Vector3Int> v3IntList1 = new();
    /// <summary>The same cells, kept a second time (the shooting-stand test walks to its first).</summary>
    [NonSerialized] public List<Vector3Int> v3IntList2 = new();

    /// <summary>The standing cells found at start-up; when none were found, the authored cells.</summary>
    public List<Vector3Int> GetVector3Ints()
    {
        if (v3IntList1.Count == 0) v3IntList1.AddRange(v3IntList);
        return v3IntList1;
    }

    /// <summary>Adds a standing cell to both run-time lists unless the first already holds it.</summary>
    public void SetV3IntList2(Vector3Int cell)
    {
        if (v3IntList1.Contains(cell)) return;
        v3IntList1.Add(cell);
        v3IntList2.Add(cell);
    }
}
