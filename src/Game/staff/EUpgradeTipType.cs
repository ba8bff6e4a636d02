namespace Game.Staff;

/// <summary>Which clerk's level rose, for the level-up tip.</summary>
public enum EUpgradeTipType
{
    /// <summary>A shop clerk's roster level.</summary>
    ShopClerk = 0,
    /// <summary>A war clerk's fight level.</summary>
    WarClerk = 1,
}
