namespace Game.Progression;

/// <summary>The spreadsheet column of each field of the schedule table.</summary>
[Serializable]
public class ScheduleDataRule
{
    public int id, name, desc, coinExpend, coinGet, popGet, bookcaseGet, favorDegreeGetType, favorDegreeGetNum, roleID;
}
