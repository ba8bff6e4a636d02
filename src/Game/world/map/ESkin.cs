namespace Game.World;

/// <summary>The storefront skins.</summary>
public enum ESkin
{
    Default = 0,
    ThanksgivingDay = 1,
    MerryChristmas = 2,
}
