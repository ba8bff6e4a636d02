namespace Game.Minigames;

/// <summary>Whether an obstacle is still in the run or has been taken out of it.</summary>
public enum EParkourType
{
    Exist = 0,
    Destroy = 1,
}
