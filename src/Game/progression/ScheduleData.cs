namespace Game.Progression;

/// <summary>One entry of the schedule table.</summary>
[Serializable]
public class ScheduleData
{
    public int id;
    /// <summary>Name in the base language; localized by "Schedule_" + id.</summary>
    public string name = "";
}
