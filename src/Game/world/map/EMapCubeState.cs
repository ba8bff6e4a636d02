namespace Game.World;

/// <summary>What stands on a walkable cell.</summary>
public enum EMapCubeState
{
    None = 0,
    Npc = 1,
}
