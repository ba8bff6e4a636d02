namespace Game.World;

/// <summary>Where a walker is in its walk.</summary>
public enum EWalk
{
    None = 0,
    Walking = 1,
    NoWay = 2,
    Arrivals = 3,
}
