namespace Game.Progression;

/// <summary>The schedule dialogues: the customer whose dialogue each entry replays.</summary>
public class ScheduleDialogueConfig : ScriptableObject
{
    public List<ScheduleDialogueData> info = new();
    public ScheduleDialogueDataRule rule = new();

    /// <summary>The first row with that entry id, or null after the error line "无此ID数据！" and the id.</summary>
    public ScheduleDialogueData? GetInfoByID(int id) => TableCache.FirstOrLog(info, r => r.id, id);
}
