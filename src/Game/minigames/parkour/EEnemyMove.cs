namespace Game.Minigames;

/// <summary>A chasing enemy's colour: beside the runner's span (red), fully beside it (green), or neither.</summary>
public enum EEnemyMove
{
    None = 0,
    Red = 1,
    Yellow = 2,
    Green = 3,
}
