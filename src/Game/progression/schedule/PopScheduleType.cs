namespace Game.Progression;

/// <summary>The style of the schedule alarm: go to the schedule, pay to carry out an entry, or not enough money.</summary>
public enum PopScheduleType
{
    Check = 0,
    Excute = 1,
    Info = 2,
}
