namespace Game.World;

/// <summary>A special customer's target cell, kept with the facility table.</summary>
[Serializable]
public class FunctionalNpcData
{
    public int id;
    public Vector3Int endV3;
}
