namespace Game.Progression;

/// <summary>The dialogue of a schedule entry.</summary>
[Serializable]
public class ScheduleDialogueData
{
    public int id;
    public string name = "";
    public int characterId;
    public List<string> dialogueList = new();
}
