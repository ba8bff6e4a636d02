namespace Game.Tutorial;

/// <summary>One line of the guide: the text in the authors' language, the side and the speaker.</summary>
[Serializable]
public class GuideDialogueData
{
    public int id;
    /// <summary>The line in the authors' language; shown when the language table has no "GuideDialogue_" + id.</summary>
    public string dialogue = "";
    public bool isLeft;
    /// <summary>The speaker's key in the speaker table.</summary>
    public string npcID = "";
}
