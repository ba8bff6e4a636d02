namespace Game.World;

/// <summary>The garden buildings whose unlock panel the world can point at.</summary>
public enum EGardenBuildType
{
    Fleet = 0,
    Statue = 1,
    Nursery = 2,
    City = 3,
    DaoChang = 4,
}
