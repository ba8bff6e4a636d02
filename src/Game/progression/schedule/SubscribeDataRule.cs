namespace Game.Progression;

/// <summary>The spreadsheet column of each field of the reservation table.</summary>
[Serializable]
public class SubscribeDataRule
{
    public int id, name, desc, time, taskType, taskNum, bookcaseGet, popNum, prizes, roleID;
}
