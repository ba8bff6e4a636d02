namespace Game.Progression;

/// <summary>The challenge a reservation sets.</summary>
public enum TaskType
{
    /// <summary>Only wait for the countdown.</summary>
    Auto = 1,
    ClickPromote = 2,
    ServeGuest = 3,
    GetCoin = 4,
    ViewAD = 5,
    MakeWish = 6,
}
