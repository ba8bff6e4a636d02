namespace Game.World;

/// <summary>One walkable cell of the walk map.</summary>
public class MapCube
{
    public Vector3Int cell;
    public EMapCubeState State = EMapCubeState.None;

    public MapCube(Vector3Int cell) => this.cell = cell;

    /// <summary>People can step on the cell unless a person holds it.</summary>
    public bool CanMove => State != EMapCubeState.Npc;
}
