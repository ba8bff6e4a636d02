namespace Game.Progression;

/// <summary>The schedule dialogues: the customer whose dialogue each entry replays.</summary>
public class ScheduleDialogueConfig : ScriptableObject
{
    public List<ScheduleDialogueData> info = new();
    public ScheduleDialogueDataRule rule = new();

    /// <summary>The first row with that entry id, or null after the error line "无此ID数据！" and the id.</summary>
    public ScheduleDialogueData? GetInfoByID(int id)
    {
        var row = info.FirstOrDefault(s => s != null && s.id == id);
        if (row == null) Debug.LogError("无此ID数据！" + id);
        return row;
    }
}
