namespace Game.World;

/// <summary>The kinds of building the back-street build widget offers.</summary>
public enum EGardenBuildType
{
    Fleet = 0,
    Statue = 1,
    Nursery = 2,
    City = 3,
    DaoChang = 4,
}
