namespace Game.World;

/// <summary>The shop's skins.</summary>
public enum ESkin
{
    Default = 0,
    ThanksgivingDay = 1,
    MerryChristmas = 2,
}
