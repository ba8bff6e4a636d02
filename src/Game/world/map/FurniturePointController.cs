namespace Game.World;

/// <summary>On a facility's marker: the direction people line up in from its standing cell.</summary>
public class FurniturePointController : MonoBehaviour
{
    public EDirType dirType;

    /// <summary>The unit cell offset of <see cref="dirType"/>; left for none or any other value.</summary>
    public Vector3Int GetDir() => dirType switch
    {
        EDirType.left => new Vector3Int(-1, 0, 0),
        EDirType.right => new Vector3Int(1, 0, 0),
        EDirType.up => new Vector3Int(0, 1, 0),
        EDirType.down => new Vector3Int(0, -1, 0),
        EDirType.rightUp => new Vector3Int(1, 1, 0),
        EDirType.rightDown => new Vector3Int(1, -1, 0),
        EDirType.leftUp => new Vector3Int(-1, 1, 0),
        EDirType.leftDown => new Vector3Int(-1, -1, 0),
        _ => new Vector3Int(-1, 0, 0),
    };
}
