namespace Game.Core;

/// <summary>The scene being played: the shop, the other (battle) scenes, the city and the dojo. A named sound plays only in its own scene.</summary>
public enum EScene
{
    Main = 0,
    OtherSence = 1,
    City = 2,
    DaoChang = 3,
}
