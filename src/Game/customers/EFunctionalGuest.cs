namespace Game.Customers;

/// <summary>The kinds of special customers.</summary>
public enum EFunctionalGuest
{
    None = 0,
    AddPeople = 1,
    AdGet = 2,
    GameGet = 3,
    ClickGet = 4,
    StealGold = 5,
    ScareAway = 6,
    DebtCollection = 7,
    FPS = 8,
}
