namespace Game.Minigames;

/// <summary>The vehicle of a chasing enemy.</summary>
public enum EEnemyType
{
    Motorcycle = 0,
    Car = 1,
}
