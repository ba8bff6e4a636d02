namespace Game.Progression;

/// <summary>The spreadsheet columns of the schedule dialogue table.</summary>
[Serializable]
public class ScheduleDialogueDataRule
{
    public int id, name, characterId;
}
