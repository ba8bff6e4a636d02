namespace Game.Progression;

/// <summary>The goal kinds of the godfather chain; reports carry one of them with a value.</summary>
public enum EGodTaskState
{
    None = 0,
    CompleteLevel = 1,
    FirearmsIncome = 2,
    BuildBuilding = 3,
    Assignment = 4,
    UpBuilding = 5,
    BuildFurniture = 6,
    ServeCustomer = 7,
    AllUnlockGun = 8,
}
