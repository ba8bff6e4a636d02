namespace Game.World;

/// <summary>One facility's footprint: the cells it covers, taken out of the walk map when it stands.</summary>
[Serializable]
public class FacilityMapTile
{
    /// <summary>The facility kind (<see cref="Efacility"/> value).</summary>
    public int id = -1;
    /// <summary>The name of the facility's scene object.</summary>
    public string name = "";
    public List<Vector3Int> vector3Ints = new();
    /// <summary>The facility stands from the start and needs no purchase.</summary>
    public bool isExist;
}
