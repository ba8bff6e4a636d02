namespace Game.UI;

/// <summary>The scene being played, as the older view manager keeps it.</summary>
public enum EScene
{
    Main = 0,
    OtherSence = 1,
    City = 2,
    DaoChang = 3,
}
