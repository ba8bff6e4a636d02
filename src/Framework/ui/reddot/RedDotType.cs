namespace RedDot;

/// <summary>The kinds of flat badges on the main screen's buttons; each kind has one shown flag.</summary>
public enum RedDotType
{
    None = 0,
    MenuSystem = 1,
    UnShop = 2,
    UnRole = 3,
    Guest = 4,
    SignIn = 5,
    Fit = 6,
    Task = 7,
    ShopPublicity = 8,
    godfather = 9,
    hotel = 10,
    hemp = 11,
    AchApt = 12,
    Garden = 13,
    Collection = 14,
    ShopAD = 15,
    ShopPublicity2 = 16,
    Event = 17,
    Schedule = 18,
    DrawCard = 19,
    GiveBack = 20,
    End = 21,
}
