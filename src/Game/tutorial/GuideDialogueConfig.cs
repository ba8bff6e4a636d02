namespace Game.Tutorial;

/// <summary>The guide's dialogue lines.</summary>
public class GuideDialogueConfig : ScriptableObject
{
    /// <summary>The authors' sheet; not read by the game.</summary>
    public string path = "";
    public GuideDialogueDataRule rule = new();
    public List<GuideDialogueData> infos = new();

    /// <summary>The first line with that id, or none.</summary>
    public GuideDialogueData? GetGuideDialogueData(int id) => infos.FirstOrDefault(row => row != null && row.id == id);
}
