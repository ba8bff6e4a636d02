namespace Game.Progression;

/// <summary>The state of one prayer card.</summary>
public enum EFlipType
{
    /// <summary>May be turned now.</summary>
    Can = 0,
    /// <summary>Turning needs a rewarded ad.</summary>
    NeedAD = 1,
    /// <summary>Turned.</summary>
    Fliped = 2,
}
