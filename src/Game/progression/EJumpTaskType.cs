namespace Game.Progression;

/// <summary>Where an achievement's go button takes the player.</summary>
public enum EJumpTaskType
{
    None = 0,
    Main = 1,
    Build = 2,
    AddUpBuild = 3,
    Gun = 4,
    AddUpGun = 5,
    Publicity = 6,
    DailyTask = 7,
    Appointment = 8,
    Fetter = 9,
    Customer = 10,
    Bus = 11,
    SelectGun = 12,
}
