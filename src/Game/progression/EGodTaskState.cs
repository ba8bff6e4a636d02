namespace Game.Progression;

/// <summary>The kinds of progress the godfather task chain listens for.</summary>
public enum EGodTaskState
{
    FirearmsIncome = 0,
    BuildFurniture = 1,
    ServeCustomer = 7,
    AllUnlockGun = 8,
}
