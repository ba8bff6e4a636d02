namespace Game.Services;

/// <summary>The dynamic ad offers: the ad bus, crazy shooting and the TV interview.</summary>
public enum ESuspensionType
{
    NONE = 0,
    ADCar = 1,
    Income2 = 2,
    Prestige = 3,
}
